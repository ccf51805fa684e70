using Content.Kit.UI;
using Engine.Cameras;
using MiniGame.SixLegs;

namespace Content.Race;

/// <summary>A station's place in a scene, with what all stations have in common, for its own play to be built on.</summary>
internal sealed class StationSite
{
    private const float DetectorRadius = 0.4f;

    public StationSite(Scene scene, Station station, RaceChannels channels, RaceHud hud)
    {
        Hud = hud;
        Stop = scene.AddOnTrack(station.Name, station.Distance);
        Stage = Stop.Add("Stage", station.Stage, new(0, station.StageYaw, 0));
        Gui = hud.StationLayer.Add(station.Name);

        var (back, height, pitch, fieldOfView) = station.View;
        var view = Stage.Add("View", new(0, height, -back), new(pitch, 0, 0));
        Node = Stop.Add("Challenge", Vector3.Forward * (DetectorRadius + Team.Reach));
        Frame = new(
            channels.OutOfTime,
            channels.StationActive,
            channels.StationComplete,
            channels.LastStationComplete,
            view.Add(new VirtualCamera { Enabled = false, FieldOfView = fieldOfView }),
            Node.Add(new SphereCollider { Radius = DetectorRadius, IsTrigger = true })
        );
    }

    public RaceHud Hud { get; }

    /// <summary>Where the team stands.</summary>
    public Node Stop { get; }

    /// <summary>The middle of the play, with +z away from the camera and +x to its right.</summary>
    public Node Stage { get; }

    /// <summary>Holds the detector, and takes the station's component.</summary>
    public Node Node { get; }
    public Node Gui { get; }
    public ChallengeFrame Frame { get; }

    /// <summary>A hidden layer of the station's GUI, with the line that says what to do while it shows.</summary>
    public Node AddControls(string name, string? hint = null)
    {
        var controls = Gui.Add(name);
        controls.SetActive(false);
        if (hint is not null)
            HintStrip.AddTo(controls, hint);
        return controls;
    }

    /// <summary>A rigid body's node on the stage, tagged as something that is thrown or hit.</summary>
    public Node AddItem(string name, Vector3 at, float yaw = 0)
    {
        var item = Stage.Add(name, at, new(0, yaw, 0));
        (item.Tag, item.Layer) = (Tags.Item, Layers.Prop);
        return item;
    }
}
