/*
 * Dresses each station in two steps that must agree. Describe adds the stall, its wares and the
 * mat to the static model of the set, while AddSign adds the live name board to the scene. Both
 * use the same Place and Yaw, so a change to either constant moves stall and sign together.
 */
using Content.Kit.Modelling;
using Content.Kit.Scenery;
using Content.Kit.UI;

namespace Content.Race;

/// <summary>The stall beside each station, stocked with its own toy, and the mat that is played on.</summary>
internal static class RaceStalls
{
    private const float Width = 4.8f;
    private const float CounterHeight = 1.05f;

    private const float Yaw = -50;

    /// <summary>From where the team stops. It faces the cameras, which look back along the track.</summary>
    private static readonly Vector3 Place = new(6.3f, 0, -0.4f);
    private static readonly Vector3 CounterSign = new(0, 0.5f, 1.2f);
    private static readonly Vector3 AwningSign = new(0, 2.55f, 1.55f);

    public static void Describe(SetBuilder set, Station station)
    {
        // Everything built through this is in the stall's own space, with +z towards the front of
        // the counter.
        MeshBuilder AtStall(MeshBuilder m) => m.OnTrack(station.Distance).At(Place).Turn(y: Yaw);

        var (props, trim) = (AtStall(set.Props), AtStall(set.Trim));
        props.Stall(Width, station.Color, hasWares: false);
        props.At(0, 0, 0.1f).Solid(Width, 3, 1.9f);
        trim.At(-0.2f, 0.35f, -0.4f).Scale(1.25f).Spectator();
        foreach (var (i, spot) in trim.At(0, CounterHeight, 0.75f).Row(4, Width - 1.3f).Index())
            station.Ware(spot.Detail(0.6f), i);

        var plinth = props.At(Width / 2 + 1.2f, 0, 0.4f);
        plinth.Barrel(1);
        // The stall's first ware again, enlarged on top of a barrel as an eye-catcher.
        station.Ware(plinth.Up(0.95f).Turn(y: -15).Scale(2.1f), 0);
        trim.At(-Width / 2 - 0.6f, 0, -0.6f).Balloons(5, 3.6f);
        trim.At(Width / 2 + 0.6f, 0, 2).Flowers(station.Color);
        trim.At(Width / 2 + 1.9f, 0, 2.6f).Scale(0.6f).Bush(station.Color);

        // Higher than the track's markings, which lie at 0.012, so that the mat covers them.
        Mat(set.Decals.OnTrack(station.Distance).At(station.Stage).Up(0.016f), station.Color);
    }

    /// <summary>The stall's name. Returns a node that stands where the stall does.</summary>
    public static Node AddSign(Node stop, Station station)
    {
        // The stop must stand at the station's distance and face along the track, or the sign
        // would miss the modelled stall.
        var stall = stop.Add("Stall", Place, new(0, Yaw, 0));
        var sign = stall.Add("Sign", station.HasSignOnAwning ? AwningSign : CounterSign, new(0, 180, 0));
        // At this scale the ribbon of 420 by 92 is about 4 metres by 0.87, within the stall's
        // width of 4.8.
        sign.Add(new WorldCanvas { MetresPerUnit = 0.0095f, MaxDistance = 45 });
        sign.AddRibbon(Box.Centered(420, 92), station.Name.ToUpperInvariant(), station.Tone);
        return stall;
    }

    private static void Mat(MeshBuilder m, Color color)
    {
        var chalk = m.Paint(Palette.Cream.WithAlpha(0.95f), glow: 0.15f);
        chalk.Ring(1.72f, 1.85f, sides: 48);
        m.Paint(color.WithAlpha(0.9f)).Ring(1.4f, 1.72f, sides: 48);
        m.Paint(Palette.Cream.WithAlpha(0.85f)).Disc(1.4f, 48);
        // This ring lies on the disc and needs a lift of its own; the outer rings only touch at
        // their edges. The stars are lifted too, and sit at 1.56, midway across the coloured ring
        // from 1.4 to 1.72.
        m.Up(0.002f).Paint(color.WithAlpha(0.3f)).Ring(0.95f, 1.02f, sides: 48);
        foreach (var stitch in chalk.Up(0.002f).Around(20, 1.56f))
            stitch.Turn(x: -90).Polygon(Outlines.Star(0.11f, 0.05f, 4));
    }
}
