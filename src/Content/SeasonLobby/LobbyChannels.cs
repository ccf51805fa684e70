namespace Content.SeasonLobby;

internal sealed class LobbyChannels
{
    public SOFloatChannel CountdownStart { get; } = new();
    public SOFloatChannel CountdownChanged { get; } = new();

    /// <summary>The end of the countdown.</summary>
    public SOVoidChannel GateOpen { get; } = new();

    /// <summary>Raised just before the prize is paid.</summary>
    public SOVoidChannel FinishSeason { get; } = new();
}
