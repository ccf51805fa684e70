/*
 * Arranges a small stretch of the bridge as a photo set for the game's icon. Sprite passes Arrange
 * to GameIcons once, when the class is initialised; Arrange gets the land from Surroundings and
 * adds panes, shards and a leaping figure, all from the same parts as the playable scene.
 */
using Content.Kit.Characters;
using Content.Kit.Modelling;
using Content.Kit.Play;
using Content.Kit.Scenery;
using static Content.GlassBridge.BridgeLayout;

namespace Content.GlassBridge;

internal static class GlassBridgeIcon
{
    private const int StepsShown = 4;

    public static Sprite Sprite { get; } = GameIcons.Of(Arrange);

    private static PhotoSet Arrange()
    {
        var gorge = new Node("Gorge").With(MeshBuilder.Build(Surroundings));
        for (int step = 0; step < StepsShown; step++)
            foreach (float x in (float[])[-Lane, Lane])
            {
                // Just the first pane on the +x side is broken, and the shards below are placed
                // round that same spot.
                bool isBroken = step == 0 && x > 0;
                gorge.Add("Pane", new(x, 0, step * Pitch)).With(isBroken ? Glass.Stumps : Glass.Pane, Glass.Clear());
            }

        // Shards are drawn in to nine tenths of their home positions and scattered from 1.6 below
        // the glass to 0.6 above it.
        var dice = new RandomStream(3);
        foreach (var (shard, home) in Glass.Shards)
            gorge
                .Add("Shard", home * 0.9f + new Vector3(Lane, dice.Range(-1.6f, 0.6f), 0), dice.OnUnitSphere() * 60)
                .With(shard, Glass.Clear());
        var leaper = gorge.Add("Leaper", new(-1.3f, 0.35f, 0.2f), new(0, 195, 0));
        leaper.With(FigurePhotos.Posed(Skins.All[Skins.Default], FigurePhotos.Leaping)).LocalScale = new(1.5f);
        return GameIcons.Set(gorge, eye: new(0, 4.6f, -7.4f), lookAt: new(0, 1.3f, 1), 50, GorgeSet.Atmosphere);
    }

    private static void Surroundings(MeshBuilder m)
    {
        Gorge.MistFloor(m.At(0, MistLevel, 14));
        foreach (var side in m.BothSides())
        {
            for (int step = 0; step < StepsShown; step++)
                GorgeSet.Frame(side.At(Lane, 0, step * Pitch));
            side.LanternString(new(4, 4.4f, -1), new(4, 4.4f, 18), sag: 1.6f, radius: 0.36f);
            Gorge.Crag(side.At(17, 0, 40), 7, -5).PineTree();
        }
        Gorge.Crag(m.At(0, 0, 23), 7, 0).At(0, 0, -4.5f).Gate(7, 4, Palette.Teal);
    }
}
