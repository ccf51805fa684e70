/*
 * Joins the parts of one game: the scene hands the same instance's channels to controller, clock,
 * player, bots and HUD, which so needn't know each other.
 */
namespace Content.RedLight;

internal sealed class RedLightChannels
{
    /// <summary>Carries true when red starts.</summary>
    public SOBoolChannel Light { get; } = new();
    public SOFloatChannel PhaseLeft { get; } = new();
    public SOFloatChannel Clock { get; } = new();
    public SOVoidChannel Green { get; } = new();
    public SOVoidChannel Warning { get; } = new();
    public SOVoidChannel StartWaiting { get; } = new();
    public SOVoidChannel EndWaiting { get; } = new();
    public SOVoidChannel OutOfTime { get; } = new();
}
