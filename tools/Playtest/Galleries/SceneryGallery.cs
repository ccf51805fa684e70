/*
 * Lays the scenery kit out in three rows on sample grounds and photographs it, close up at noon
 * and then as a whole in each atmosphere. Describe builds the set once, and LineUp spaces each
 * array of pieces along its row. Shoot then changes only the camera and the atmosphere.
 */
using Content.Kit.Modelling;
using Content.Kit.Scenery;

namespace Playtest.Galleries;

/// <summary>Every piece of the scenery kit, and then the lot at each time of day.</summary>
public sealed class SceneryGallery : IGallery
{
    /// <summary>
    /// Array order is the order along the row, and the row grows with the array.
    /// </summary>
    private static readonly Action<MeshBuilder>[] Small =
    [
        m => m.Crate(),
        m => m.Barrel(),
        m => m.Jar(),
        m => m.Drum(),
        m => m.Bench(),
        m => m.Spectator(),
        m => m.StoneLantern(),
        m => m.Bush(Palette.Blossom),
        m => m.Flowers(),
        m => m.GrassTuft(),
        m => m.Rock(),
    ];

    private static readonly Action<MeshBuilder>[] Medium =
    [
        m => m.Stall(3.4f, Palette.Teal),
        m => m.Parasol(1.5f, 2.8f, Palette.Vermilion),
        m => m.Fence(3),
        m => m.BannerPole(4.5f, Palette.Indigo),
        m => m.StoneWall(3.4f, 1.3f),
        m => m.Flag(4, Palette.Marigold),
        m => m.Balloons(),
    ];

    private static readonly Action<MeshBuilder>[] Large =
    [
        m => m.Tree(),
        m => m.Hall(7, 5, 3.6f, Palette.Indigo),
        m => m.BlossomTree(),
        m => m.Gate(6, 6, Palette.Teal),
        m => m.Pavilion(4, 4, 3.4f, Palette.Vermilion),
        m => m.Tower(4.5f, 3, Palette.Teal),
        m => m.PineTree(),
    ];

    public void Shoot(Studio studio)
    {
        studio.Open(scene => new SetModel(Describe).Place(scene));
        studio.Scene.Atmosphere = Atmospheres.Noon;
        studio.Look(from: new(5, 3, -9), at: new(5, 1.5f, 0));
        studio.Shot("scenery-right");
        studio.Look(from: new(-5, 3, -9), at: new(-5, 1.5f, 0));
        studio.Shot("scenery-left");

        studio.Look(from: new(0, 6, -16), at: new(0, 3.5f, 6));
        // Each public property of Atmospheres gets a picture named after it, so a new time of day
        // needs no change here. The property must be static and hold an Atmosphere, or this loop
        // throws.
        foreach (var time in typeof(Atmospheres).GetProperties())
        {
            studio.Scene.Atmosphere = (Atmosphere)time.GetValue(null)!;
            studio.Shot($"scenery-{time.Name}");
        }
    }

    private static void Describe(SetBuilder set)
    {
        // The strips are 10 wide and centred on x -10, 0 and 10; together they cover the 30 by 20
        // that the grass then surrounds.
        foreach (var (i, covering) in new[] { Grounds.Planks, Grounds.Flagstones, Grounds.Sand }.Index())
            set.Ground(covering).At(i * 10 - 10, 0, 0).Floor(10, 20);
        set.Ground(Grounds.Grass).FloorAround(30, 20);
        LineUp(set.Props, Small, spacing: 2);
        LineUp(set.Props.At(0, 0, 6), Medium, spacing: 3.6f);
        LineUp(set.Props.At(0, 0, 20), Large, spacing: 8);
        set.Props.At(0, 3, 3).Lamp(Palette.Candlelight);
        set.Glows.At(0, 0.03f, -4).Patch(3, Palette.Candlelight.WithAlpha(0.4f));
        set.Backdrop.Hills();
        set.Backdrop.Clouds();
    }

    private static void LineUp(MeshBuilder m, Action<MeshBuilder>[] pieces, float spacing)
    {
        // Row takes the full length, which is one gap fewer than the pieces: 11 small ones at
        // spacing 2 make 20. Each piece is turned half round, as the cameras stand at negative z.
        foreach (var (spot, piece) in m.Row(pieces.Length, spacing * (pieces.Length - 1)).Zip(pieces))
            piece(spot.Turn(y: 180));
    }
}
