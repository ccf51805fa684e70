namespace Content.App;

/// <summary>The channels that cross scenes. One that stays inside a scene is made by that scene.</summary>
public sealed class Channels
{
    public static Channels Shared => GameAssets.Current.Channels;

    public SOVoidChannel GameStart { get; } = new();
    public SOVoidChannel GameEnd { get; } = new();
    public SOVoidChannel GameWin { get; } = new();
    public SOVoidChannel GameLose { get; } = new();
    public SOBoolChannel GamePause { get; } = new();

    /// <summary>Carries true when game time runs.</summary>
    public SOBoolChannel TimeScale { get; } = new();

    public SOIntChannel Coin { get; } = new();
    public SOFloatChannel MusicVolume { get; } = new();
    public SOFloatChannel SoundVolume { get; } = new();
}
