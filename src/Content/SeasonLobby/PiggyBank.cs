/*
 * Builds the season's prize: a whole and a broken pig at the same spot, the effects and sound of
 * the burst, the prize value above and the coin piles around. DescribeDais models the fixed dais
 * and the screen behind it as part of the hall, from the same place and dimensions, so Build's
 * nodes rest on its top. The Piggy component receives both figures, and LobbyTour starts it
 * through RunAnim once the camera has shown it. Which piles are visible is settled at scene.Ready.
 */
using Content.App;
using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.Play;
using Content.Kit.Scenery;
using Content.Kit.Sound;
using Content.Kit.UI;
using Engine.Effects;
using Game.Core.Seasons;
using Lobby;

namespace Content.SeasonLobby;

/// <summary>The prize on its dais, with a pile of coins beside it for each game won.</summary>
internal static class PiggyBank
{
    private const float DaisRadius = 3.7f;
    private const float DaisHeight = 1.1f;

    /// <summary>A little aside, to show its flank.</summary>
    private static readonly Vector3 Stance = new(0, 22, 0);

    /// <summary>Degrees from the front, in the order in which the piles appear.</summary>
    private static readonly float[] PileAngles = [-32, 36, -62, 66, -94, 98];

    /// <summary>
    /// Serves twice: as it stands for the explosion, and in a changed copy for the steady fountain
    /// over the broken pig.
    /// </summary>
    private static readonly ParticleStyle CoinBurst = new()
    {
        Sprite = Icons.Coin,
        Burst = 130,
        Area = new(1),
        Cone = 55,
        Life = (1.6f, 2.6f),
        Speed = (5, 12),
        Size = (0.45f, 0.7f),
        Spin = (200, 500),
        Gravity = 10,
        Facing = ParticleFacing.Tumbling,
        Opacity = new((0.9f, 1), (1, 0)),
    };

    public static Piggy Build(Scene scene)
    {
        var root = LobbySet.PiggyPlace.AddNode(scene, "PiggyBank");
        // Everything on the dais hangs from this node, so heights below count from the dais's
        // surface at 1.1.
        var top = root.Add("Top", Vector3.Up * DaisHeight);
        var whole = top.Add("Whole", euler: Stance).With(PiggyModel.Whole, new() { Rim = 0.35f }).Pulsing(0.012f, 2.6f);
        var broken = top.Add("Broken", euler: Stance).With(PiggyModel.Broken);
        // Hidden until the pig bursts. The fountain added next is its child, so it stays hidden
        // along with it.
        broken.SetActive(false);
        broken.AddAmbientFx(
            Vector3.Up * 2,
            CoinBurst with
            {
                Burst = 0,
                Rate = 16,
                Cone = 22,
                Speed = (6, 9),
                Life = 1.5f,
            }
        );
        top.AddAmbientFx(Vector3.Up * 2.2f, Fx.Glitter with { Area = new(2.8f, 2, 2.8f), Size = (0.35f, 0.6f) });
        AddPiles(scene, top);

        // Lies 0.2 in front of the board that DescribeDais sets at the same height of 0.56.
        root.AddSign(new(0, 0.56f, DaisRadius + 0.25f), 300, 60)
            .AddText(Box.Fill(), "SEASON PRIZE", new TextStyle(38, Palette.Cream));
        return root.Add(
            new Piggy
            {
                tmpValue = AddValue(top),
                normalMesh = whole,
                breakMesh = broken,
                fxCoinExplosion = top.AddFx(
                    Vector3.Up * 2.2f,
                    CoinBurst,
                    Fx.Flash with
                    {
                        Size = 16,
                        Life = 0.4f,
                    },
                    Fx.Shards with
                    {
                        Burst = 40,
                        Area = new(1.4f),
                        Speed = (5, 10),
                        Size = (0.4f, 0.9f),
                        Colors = [PiggyModel.Glaze],
                    }
                ),
                audioBreak = Sounds.PiggyBurst,
            }
        );
    }

    public static void DescribeDais(SetBuilder set)
    {
        var m = LobbySet.PiggyPlace.Pen(set.Props);
        m.Grounded(0.6f).Paint(Palette.Teal, 0.3f).Cylinder(DaisRadius, DaisHeight - 0.15f, sides: 28);
        m.Paint(Palette.Gold, 0.6f).Cylinder(DaisRadius + 0.12f, 0.16f, sides: 28);
        // This rim ends at 1.08, and the red disc lies just above it at 1.1, level with Build's
        // "Top" node.
        m.Up(DaisHeight - 0.2f).Paint(Palette.Gold, 0.6f).Cylinder(DaisRadius + 0.15f, 0.18f, sides: 28);
        m.Up(DaisHeight).Paint(Palette.Crimson).Disc(DaisRadius - 0.15f, 28);
        m.At(0, 0.56f, DaisRadius + 0.05f).SignBoard(3.1f, 0.56f, Palette.Crimson);
        foreach (var face in m.Up(0.54f).Around(18, DaisRadius + 0.02f))
            face.Paint(Palette.Cream).Polygon(Outlines.Flower(0.24f, 6));
        // Turns of 0, 120 and 240 degrees look like 0, 30 and 60 for a square, so three squares
        // together come close to a circle. With sides of about 5.7 their outline stays between 3.3
        // and 4.1 from the centre, around the dais's radius of 3.7.
        foreach (var square in m.Around(3))
            square.Barrier(DaisRadius * 1.55f, LobbySet.Height, DaisRadius * 1.55f);
        Screen(LobbySet.PiggyPlace.Pen(set.Trim).At(0, 0, -DaisRadius - 0.2f));
    }

    /// <summary>A round screen of rays, which sets the pink off from the plaster.</summary>
    private static void Screen(MeshBuilder m)
    {
        const int Rays = 24;
        const float Radius = 4.6f;
        // The turn stands the disc upright, so its own "up" now points at the viewer; the bulbs
        // use that to sit 0.18 in front. Centred at 4.9 with a radius of 4.6, it clears the floor.
        var disc = m.Up(4.9f).Turn(x: 90);
        // An even number of rays, 15 degrees each, lets the two shades alternate all the way
        // round.
        foreach (var (i, ray) in disc.Around(Rays).Index())
            ray.Paint(Palette.Indigo.Lighter(i % 2 == 0 ? 0 : 0.14f), glow: 0.35f)
                .Ring(0, Radius, 360f / Rays, Rays * 2);
        disc.Paint(Palette.Gold, 0.6f, 0.2f).Torus(Radius, 0.17f, sides: 36, tubeSides: 5);
        foreach (var bulb in disc.Up(0.18f).Around(Rays, Radius))
            bulb.Paint(Palette.Candlelight, glow: 1).Sphere(0.13f, 5).Halo(0.55f, Palette.Candlelight);
    }

    private static Label AddValue(Node top)
    {
        // The canvas turns to the camera, and 0.0085 metres per unit makes the 420 wide text box
        // about 3.6 metres.
        var canvas = top.Add("Value", new(0, 5.55f, -0.8f))
            .Add(new WorldCanvas { FacesCamera = true, MetresPerUnit = 0.0085f })
            .Node;
        var value = canvas.AddText(
            Box.Centered(420, 170, 130, 0),
            "",
            TextStyle.Outlined(130, Theme.Highlight),
            Anchor.Left
        );
        // The coin is a child of the label, so it appears and vanishes with it. The label's box is
        // shifted right to make room, and its text grows away from the coin.
        value.Node.AddIcon(Box.At(Anchor.Left, -150, 0, 135, 135), Icons.Coin);
        return value;
    }

    private static void AddPiles(Scene scene, Node top)
    {
        foreach (var (i, angle) in PileAngles.Index())
        {
            var turn = new Vector3(0, angle, 0);
            // Turns the forward direction by the angle and goes 2.9 out: -32 degrees gives about
            // (-1.5, 0, 2.5). The same turn makes the pile face outwards.
            var pile = top.Add("Pile", Quaternion.Euler(turn) * Vector3.Forward * (DaisRadius - 0.8f), turn);
            pile.With(PiggyModel.Pile, castsShadow: false);
            // With a game index of 2, piles 0 and 1 show, at -32 and 36 degrees. Index 0 shows
            // none, and 6 shows them all.
            scene.On(scene.Ready, () => pile.SetActive(i < ChallengeModeManager.Required.DataSelected.gameIndex));
        }
    }
}
