using Engine.Cameras;

namespace MiniGame.SixLegs;

/// <summary>What every station is wired to.</summary>
/// <param name="Detector">A trigger on the station's own node.</param>
public sealed record ChallengeFrame(
    SOVoidChannel EndTimer,
    SOVoidChannel Active,
    SOVoidChannel Complete,
    SOVoidChannel CompleteLast,
    VirtualCamera Camera,
    Collider Detector
);
