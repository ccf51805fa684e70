using Content.Kit.Modelling;
using Content.Kit.UI;
using MiniGame.SixLegs;

namespace Content.Race;

/// <summary>One of the race's four stalls as authored.</summary>
internal sealed record Station
{
    /// <summary>In the order in which they are run.</summary>
    public static IReadOnlyList<Station> All { get; } =
    [DdakjiStation.Station, GonggiStation.Station, TopStation.Station, StoneStation.Station];

    public required string Name { get; init; }

    /// <summary>Where the team stops, along the track.</summary>
    public required float Distance { get; init; }
    public required Tone Tone { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>The middle of the play, seen from the team.</summary>
    public required Vector3 Stage { get; init; }

    /// <summary>The way the camera looks, seen from the team: back along the track, so that it shows their faces.</summary>
    public required float StageYaw { get; init; }
    public required StationView View { get; init; }

    /// <summary>Draws the n-th of the things on the stall's counter.</summary>
    public required Action<MeshBuilder, int> Ware { get; init; }
    public required Func<StationSite, ChallengeBase> Build { get; init; }

    /// <summary>For a play that hides the counter, where the sign otherwise is.</summary>
    public bool HasSignOnAwning { get; init; }

    public Color Color => Tone.Face;
}

/// <summary>Where a station's camera stands, in metres from the stage, and how far down it looks.</summary>
internal readonly record struct StationView(float Back, float Height, float Pitch, float FieldOfView = 50);
