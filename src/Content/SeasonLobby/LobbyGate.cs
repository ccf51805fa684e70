/*
 * Makes the lobby's gate in two parts that share the frame of LobbySet.GatePlace. DescribeFrame
 * draws the porch and passage into the set's model, while Build adds a node in the same place for
 * what moves or changes: bar, door leaves, light and sign. Build returns the GateLobby, which gets
 * the channels for the countdown's start and end. When GateOpen is raised, listeners added here
 * swing the leaves, switch on the light and play the sounds. The meshes are made on first use and
 * then shared.
 */
using Content.App;
using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.Play;
using Content.Kit.Scenery;
using Content.Kit.Sound;
using Content.Kit.UI;
using Game.Core.Seasons;
using Lobby;

namespace Content.SeasonLobby;

/// <summary>A barred double door under a sign that names the next game. Open, it pours light down the carpet.</summary>
internal static class LobbyGate
{
    /// <summary>Of the doorway.</summary>
    public const float Width = 6;

    /// <inheritdoc cref="Width"/>
    public const float Height = 5.2f;

    private const float PassageDepth = 6;
    private const float SignHeight = 6.55f;
    private const float SwingTime = 0.7f;
    private const int Arrows = 6;

    private static readonly Color Dawn = Color.Hex(0xFFF8D8);

    private static Mesh Leaf => field ??= MeshBuilder.Build(DescribeLeaf);
    private static Mesh Bar => field ??= MeshBuilder.Build(DescribeBar);
    private static Mesh Beam => field ??= MeshBuilder.Build(DescribeBeam);
    private static Mesh Arrow => field ??= MeshBuilder.Build(DescribeArrow);

    public static GateLobby Build(Scene scene, LobbyChannels channels)
    {
        var root = LobbySet.GatePlace.AddNode(scene, "Gate");
        // The bar and the collider that fills the doorway share one node, so they come and go
        // together. GateLobby gets it as goBlock; the GateOpen listeners below don't touch it.
        var block = root.Add("Block").With(Bar, castsShadow: false);
        block.Layer = Layers.Barrier;
        block.Add(new BoxCollider { Size = new(Width, Height, 1), Center = new(0, Height / 2, 0) });

        // This box lies between z = -3.6 and -1.6, behind the doors and behind the block's
        // collider, which ends at -0.5. A walker therefore meets the block first, and Point at -4
        // is deeper still.
        var entry = root.Add("Entry", new(0, Height / 2, -2.6f));
        entry.Add(new BoxCollider { Size = new(Width, Height, 2) });
        var gate = entry.Add(
            new GateLobby
            {
                goBlock = block,
                point = root.Add("Point", new(0, 0, -4)),
                startTimerChannel = channels.CountdownStart,
                endTimerChannel = channels.GateOpen,
            }
        );

        foreach (int side in (int[])[-1, 1])
        {
            // The node sits at the doorway's edge and the leaf is shifted back by a quarter of the
            // width, from 3 to 1.5. Turning the node thus swings the leaf about its outer edge,
            // not its middle.
            var hinge = root.Add("Hinge", new(side * Width / 2, 0, -0.2f));
            hinge.Add("Leaf", new(-side * Width / 4, 0, 0)).With(Leaf, castsShadow: false);
            // The sign of side turns the leaves in opposite senses, both inwards. At 86 degrees
            // they stop just short of lying flat along the passage walls.
            var open = Quaternion.Euler(0, -side * 86, 0);
            scene.On(channels.GateOpen, () => gate.TweenLocalRotate(hinge, open, SwingTime));
        }
        var light = AddLight(root);
        scene.On(channels.GateOpen, () => light.SetActive(true));
        scene.On(channels.GateOpen, Sounds.DoorOpen.Play);
        scene.On(channels.GateOpen, Sounds.Go.Play);
        AddSign(scene, root);
        return gate;
    }

    /// <summary>What never moves: the porch, and the passage of light behind the doors.</summary>
    public static void DescribeFrame(SetBuilder set)
    {
        var m = LobbySet.GatePlace.Pen(set.Trim);
        foreach (var side in m.BothSides())
        {
            var post = side.At(Width / 2 + 0.45f, 0, 0.3f);
            post.Pillar(7.4f, 0.45f);
            post.Barrier(0.9f, Height, 0.7f);
            post.At(1.15f, 7.4f, 0.5f).HangingLantern(0.5f, Palette.Vermilion, 1.3f);
            side.At(Width / 2, Height, 0.3f)
                .Paint(Palette.Gold, 0.6f)
                .Extrude([(0, 0), (-1.3f, 0), (-1, -0.3f), (-0.45f, -0.45f), (0, -1.1f)], 0.2f);
            // Together with the solids over the passage and at its end, these close it on all
            // sides but the front. Their inner faces lie at the doorway's edges.
            side.At(Width / 2 + 0.5f, 0, -PassageDepth / 2).Solid(1, Height, PassageDepth);
        }
        m.At(0, Height, 0.3f).Paint(Palette.Vermilion, 0.4f).Block(Width + 2.4f, 0.45f, 0.6f);
        m.At(0, Height, 0.1f).Paint(Palette.Teal).Block(Width + 0.8f, 2.3f, 0.4f, 0);
        m.At(0, SignHeight, 0.45f).SignBoard(5.5f, 1.4f, Palette.Indigo);
        m.At(0, 7.4f, 0.3f).Paint(Palette.Vermilion, 0.4f).Block(Width + 3.6f, 0.45f, 0.8f);
        m.At(0, 7.85f, 0.2f).Roof(Width + 4.4f, 3.6f, 1.4f, Palette.Teal, 0.55f);
        m.At(0, Height, -PassageDepth / 2).Solid(Width, LobbySet.Height - Height, PassageDepth);
        m.At(0, 0, -PassageDepth - 0.5f).Solid(Width, Height, 1);
        Passage(m);
    }

    private static void Passage(MeshBuilder m)
    {
        // The colour goes from tangerine at z = 0 to candlelight at -5 and holds from there on, so
        // the passage grows brighter inwards.
        var light = m.Paint(
            point => Color.Lerp(Palette.Tangerine, Palette.Candlelight, Mathf.Clamp01(-point.Z / 5)),
            glow: 1
        );
        var inside = light.At(0, 0, -PassageDepth / 2 - 0.3f);
        inside.Up(0.02f).Floor(Width, PassageDepth, cell: 2);
        inside.Up(Height).Turn(z: 180).Floor(Width, PassageDepth, cell: 2);
        foreach (var side in inside.BothSides())
            side.At(Width / 2, Height / 2, 0).Turn(y: -90).Quad(PassageDepth, Height);

        const int Rays = 14;
        // The hub of the rays is at 1.6. The backing quad is raised by 1 more to centre on Height
        // / 2 = 2.6, so a new Height needs a new offset here.
        var end = m.At(0, 1.6f, -PassageDepth);
        end.Up(1).Paint(Palette.Marigold.Lighter(0.3f), glow: 1).Quad(Width, Height);
        for (int i = 0; i < Rays; i++)
            end.At(0, 0, 0.05f)
                .Turn(z: 360f * i / Rays)
                .Gradient(Color.White, Palette.Candlelight, 0, 3, glow: 1)
                .Polygon([(0, 0), (0.5f, 4.4f), (-0.5f, 4.4f)]);
    }

    private static void AddSign(Scene scene, Node root)
    {
        var sign = root.AddSign(new(0, SignHeight, 0.65f), 530, 140);
        var step = sign.AddText(Box.Across(Anchor.Top, -6, 46), "", new TextStyle(38, Theme.Highlight));
        var name = sign.AddText(Box.Across(Anchor.Bottom, 6, 88), "", new TextStyle(72, Palette.Cream));
        // The texts start empty and are filled when the scene is ready. A finished season is
        // tested first, so no next game is looked up then. Otherwise the index counts from 0:
        // index 2 of 6 games reads "GAME 3 OF 6".
        scene.On(
            scene.Ready,
            () =>
            {
                var season = ChallengeModeManager.Required;
                (step.Text, name.Text) = season.DataSelected.justFinished
                    ? ("SEASON OVER", "Well played!")
                    : (
                        $"GAME {season.DataSelected.gameIndex + 1} OF {season.ConfigSelected.MiniGames.Count}",
                        season.GetMinigameOfSeasonSelected().Name
                    );
            }
        );
    }

    private static Node AddLight(Node root)
    {
        var light = root.Add("Light");
        light.SetActive(false);
        light.With(Beam, new() { Blend = BlendMode.Additive, IsUnlit = true }, castsShadow: false);
        light.Add(new Halos { Spots = [(new(0, 2.4f, 1.2f), 6.5f, Palette.Candlelight.WithAlpha(0.3f))] });
        light.AddAmbientFx(
            new(0, 2.2f, 1),
            Fx.Glitter with
            {
                Rate = 30,
                Area = new(Width / 2, 2, 1),
                Size = (0.35f, 0.7f),
            }
        );
        // The arrows lie at z = 2, 4.4 and on to 14. Phases one sixth apart make the pulse run
        // along the row; without the cast, integer division would give each of them 0.
        for (int i = 0; i < Arrows; i++)
            light
                .Add("Arrow", new(0, 0.07f, 2 + 2.4f * i))
                .With(Arrow, new() { IsUnlit = true }, castsShadow: false)
                .Pulsing(0.16f, 0.9f, phase: (float)i / Arrows);
        return light;
    }

    private static void DescribeLeaf(MeshBuilder m)
    {
        const float Half = Width / 2;
        m.Gradient(Palette.Teal.Darker(0.35f), Palette.Teal, 0, Height, 0.4f, 0.15f).Block(Half - 0.03f, Height, 0.24f);
        var brass = m.At(0, 0, 0.12f).Paint(Palette.Gold, 0.7f, 0.15f);
        foreach (float y in (float[])[0.45f, 1.2f, Height - 0.9f])
        {
            brass.Up(y).Panel(Half - 0.2f, 0.26f, 0.04f);
            foreach (var stud in brass.At(0, y, 0.04f).Row(5, Half - 0.7f))
                stud.Turn(x: 90).Dome(0.09f, sides: 6);
        }
        m.At(0, 3.2f, 0.16f).Emblem(0.72f, Palette.Crimson);
    }

    private static void DescribeBar(MeshBuilder m)
    {
        var bar = m.At(0, 1.95f, 0.15f);
        bar.Paint(Palette.DarkWood).Box(Width - 0.6f, 0.42f, 0.3f);
        var padlock = bar.At(0, -0.1f, 0.25f);
        padlock.Paint(Palette.Gold, 0.8f, 0.25f).RoundedBox(0.95f, 0.8f, 0.3f, 0.12f);
        padlock.Up(0.42f).Turn(x: 90).Paint(Palette.Tin, 0.8f, 0.2f).Torus(0.29f, 0.075f);
        var keyhole = padlock.At(0, 0.06f, 0.16f).Paint(Palette.Ink);
        keyhole.Polygon(Outlines.Circle(0.11f, 10)).Up(-0.14f).Quad(0.08f, 0.22f);
    }

    private static void DescribeBeam(MeshBuilder m)
    {
        const float Reach = 11;
        // The strip widens from 6 at the door to 11 at its far end. Its alpha falls with the
        // square of the remaining distance: 0.55 at the door, about 0.14 halfway and 0 at 11, so
        // no edge shows on the carpet.
        m.Up(0.06f)
            .Paint(point => Palette.Candlelight.WithAlpha(0.55f * MathF.Pow(Mathf.Clamp01(1 - point.Z / Reach), 2)))
            .Surface(1, 6, (u, v) => new((u - 0.5f) * (Width + 5 * v), 0, v * Reach));
    }

    /// <summary>
    /// Drawn upright, then laid flat with its tip towards -z, which leads into the doorway.
    /// </summary>
    private static void DescribeArrow(MeshBuilder m) =>
        m.Turn(x: -90)
            .Paint(Dawn)
            .Polygon([(0, 0.7f), (0.95f, -0.15f), (0.95f, -0.75f), (0, 0.1f), (-0.95f, -0.75f), (-0.95f, -0.15f)]);
}
