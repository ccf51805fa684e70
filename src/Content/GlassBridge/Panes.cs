/*
 * Builds the playable bridge: a Bridge node at the first step, a Step for each row, and two panes
 * in each Step. AddPane gives a pane its trigger, its solid glass and its CellOfBridge, and
 * AddShards prepares the breakage, which stays switched off until needed. The two panes of a step
 * differ only in x, and nothing here marks one as safe.
 */
using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.Play;
using Content.Kit.Sound;
using Engine.Effects;
using MiniGame.GlassBridge;
using static Content.GlassBridge.BridgeLayout;

namespace Content.GlassBridge;

/// <summary>Puts the bridge's glass together. Every pane is built alike, so nothing gives the safe ones away.</summary>
internal static class Panes
{
    private const float Thickness = 0.15f;

    /// <summary>How far the trigger stands out from the glass on every side.</summary>
    private const float Feel = 0.05f;

    /// <summary>Takes a bot's last jump well onto the far terrace, and into the final zone.</summary>
    private const float LastJump = PaneSize / 2 + Gap + 1.1f;

    private static ParticleStyle Glints =>
        field ??= Fx.Glitter with
        {
            Rate = 0.9f,
            Area = new(PaneSize * 0.45f, 0, PaneSize * 0.45f),
            Size = (0.35f, 0.7f),
            Gravity = 0,
            Colors = [Color.White, Glass.Tint.Lighter(0.5f)],
        };

    /// <summary>
    /// Borrows the area and colours of Glints, so a change there also changes the burst.
    /// </summary>
    private static ParticleStyle Splinters =>
        field ??= Fx.Shards with { Burst = 44, Area = Glints.Area, Cone = 55, Speed = (2, 7), Colors = Glints.Colors };

    public static Bridge AddBridge(Scene scene)
    {
        var node = scene.Add("Bridge", new(0, 0, FirstStep));
        float waitingLine = -FirstStep - 1.2f;
        var bridge = node.Add(
            new Bridge
            {
                sceneLoadedChannel = scene.Ready,
                space = Pitch,
                readyPoints = [new(-Lane, 0, waitingLine), new(Lane, 0, waitingLine)],
                allSteps = [.. Enumerable.Range(0, Steps).Select(_ => AddStep(node.Add("Step")))],
            }
        );
        // The steps were all added without a position, so this has to wait until space and
        // allSteps are set.
        bridge.AlignSteps();
        return bridge;
    }

    private static Step AddStep(Node node) =>
        node.Add(new Step { allCells = [AddPane(node, -Lane), AddPane(node, Lane)] });

    private static CellOfBridge AddPane(Node step, float x)
    {
        var node = step.Add("Pane", new(x, 0, 0));
        // Half a thickness down puts the top face at y = 0, level with the terraces; the glass
        // fills -0.15 to 0 and the trigger -0.2 to 0.05.
        var (size, centre) = (new Vector3(PaneSize, Thickness, PaneSize), Vector3.Down * Thickness / 2);
        node.Add(
            new BoxCollider
            {
                Size = size + new Vector3(2 * Feel),
                Center = centre,
                IsTrigger = true,
            }
        );

        // Off the ground's layer, so that the camera looks through the glass.
        var glass = node.Add("Glass");
        glass.Layer = Layers.Prop;
        // The solid box, the mesh and the glints share this node, so switching it off removes them
        // together, while the trigger and the shards stay on the pane.
        glass.Add(new BoxCollider { Size = size, Center = centre });
        glass.AddAmbientFx(Vector3.Up * 0.1f, Glints);
        return node.Add(
            new CellOfBridge
            {
                standingBox = glass,
                finalDistance = LastJump,
                audioBreak = Sounds.GlassShatter,
                matHighlight = Glass.Marked(),
                meshGlass = glass.Add(new MeshRenderer { Mesh = Glass.Pane, Material = Glass.Clear() }),
                effectBreak = AddShards(node),
            }
        );
    }

    private static EffectBreak AddShards(Node pane)
    {
        var stumps = pane.Add("Stumps").With(Glass.Stumps, Glass.Clear());
        var node = pane.Add("Shards");
        // Shatter reads the stumps' state to tell a first break from a later one, so they must
        // start switched off. They sit beside the shards' node, not under it, and so remain when
        // Shatter switches that off.
        stumps.SetActive(false);
        // Switched off before Shatter is added, or its OnEnable would start the fall at once.
        node.SetActive(false);
        var shards = Array.ConvertAll(
            Glass.Shards,
            shard => (node.Add("Shard", shard.Home).With(shard.Mesh), shard.Home)
        );
        node.Add(
            new Shatter
            {
                shards = shards,
                stumps = stumps,
                burst = pane.AddFx(Vector3.Zero, Splinters, Fx.Flash with { Size = 4 }),
            }
        );
        // Comes after the shards exist, and must ask for inactive children because their parent is
        // off.
        return node.Add(
            new EffectBreak { _meshRenderers = [.. node.GetAllInChildren<MeshRenderer>(includeInactive: true)] }
        );
    }
}
