namespace Engine.Core;

/// <summary>Everything that a host decides for a run. The same options and input give the same run.</summary>
public sealed record WorldOptions
{
    public required int Seed { get; init; }
    public required string DataFolder { get; init; }
    public required TimeProvider WallClock { get; init; }
    public IReadOnlyList<ILogSink> LogSinks { get; init; } = [];

    /// <summary>A window asks the operating system; a run that must repeat is always online.</summary>
    public Func<bool> IsNetworkAvailable { get; init; } = () => true;

    /// <summary>The scenes of the game; a scene's position is its build index.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];
}
