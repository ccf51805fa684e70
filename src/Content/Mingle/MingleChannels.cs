/*
 * Groups the signals of a round, so that MingleHud can react to them without knowing who raises
 * them.
 */
namespace Content.Mingle;

internal sealed class MingleChannels
{
    /// <summary>Carries the group size.</summary>
    public SOIntChannel StartRound { get; } = new();
    public SOVoidChannel StartRotate { get; } = new();
    public SOFloatChannel StartSeek { get; } = new();
    /// <summary>
    /// Carries the seconds that the HUD shows.
    /// </summary>
    public SOFloatChannel Clock { get; } = new();
    public SOVoidChannel EndSeek { get; } = new();
    public SOVoidChannel WinRound { get; } = new();
}
