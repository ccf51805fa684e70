/*
 * Arranges a small still scene for the game's icon: three runners side by side on a strip of
 * track, joined by sashes. Arrange poses each runner through Stride and lays the sashes by hand,
 * because no AnkleTie is there to place them.
 */
using Content.Kit.Characters;
using Content.Kit.Modelling;
using Content.Kit.Play;
using Content.Kit.Scenery;

namespace Content.Race;

internal static class RaceIcon
{
    /// <summary>
    /// Skins from left to right. It must stay above Sprite: static initialisers run in textual
    /// order, and Arrange reads this array.
    /// </summary>
    private static readonly int[] Runners = [2, 0, 4];

    public static Sprite Sprite { get; } = GameIcons.Of(Arrange);

    private static PhotoSet Arrange()
    {
        var track = new Node("Track").With(MeshBuilder.Build(DescribeTrack));
        foreach (var (place, skin) in Runners.Index())
            track
                .Add("Runner", Vector3.Right * (place - 1) * Team.Spacing)
                .With(FigurePhotos.Posed(Skins.All[skin], pose => Stride(pose, place)));
        foreach (int side in (int[])[-1, 1])
            track
                .Add("Sash", new(side * Team.Spacing / 2, 0.27f, side * 0.16f))
                .With(AnkleTie.Sash, new() { BaseColor = Palette.Sky });
        return GameIcons.Set(track, eye: new(0.5f, 1.6f, 4.9f), lookAt: new(0, 0.95f, 0), 46, RaceSet.Morning);
    }

    private static void Stride(Engine.Animation.Pose pose, int place)
    {
        // The phases are 0.6, 0.1 and 0.6, so the middle runner is out of step with both
        // neighbours. The leans come after the run pose, and only on legs that have a neighbour to
        // be tied to.
        ContestantClips.Run(pose, 0.6f - place % 2 * 0.5f, ContestantClips.FullRunSpeed);
        if (place > 0)
            pose.Turn(ContestantRig.LeftThigh, 0, 0, -24);
        if (place < Runners.Length - 1)
            pose.Turn(ContestantRig.RightThigh, 0, 0, 24);
    }

    private static void DescribeTrack(MeshBuilder m)
    {
        m.Up(-0.02f).Paint(Palette.Leaf).Floor(400, 400);
        m.Paint(0xE88A62).Floor(3.8f, 60);
        foreach (var side in m.BothSides())
        {
            side.At(1.9f, 0.01f, 0).Paint(Color.White).Floor(0.14f, 60);
            side.At(4.2f, 0, -13).Tree();
        }

        m.At(0, 0, -9).Gate(5.5f, 3.6f, Palette.Teal);
        m.Bunting(new(-3, 3.1f, -2), new(3, 3.1f, -2), 0.4f, 0.4f);
    }
}
