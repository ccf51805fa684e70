/*
 * Applies the remote order to the season at index 0 and to the single-mode list, and leaves both
 * as they are when the remote values or a readable list are missing.
 */
using System.Text.Json;
using Game.Services.RemoteConfig;

namespace Game.Core.Seasons;

/// <summary>Reorders the first season and the single-mode list by the remote list of ids.</summary>
public sealed class MiniGameSorter : Component
{
    public required SOChallengeConfig challengeConfig;
    public required SOSingleModeConfig singleModeConfig;

    public void SortMiniGamesByRemote()
    {
        if (RemoteConfigControl.Instance is not { } remote)
        {
            Log.Error("remote values not found");
            return;
        }
        if (Parse(remote.GetText(EnumRemoteVariable.sorted_games) ?? "") is not { } listID)
            return;
        // Saved progress is a position, not a game id, so after the sort the same gameIndex may
        // point to another game.
        challengeConfig.Seasons[0].SortMiniGamesByID(listID);
        singleModeConfig.SortMiniGamesByID(listID);
    }

    private static List<int>? Parse(string text)
    {
        try
        {
            // The JSON text null parses without an exception, so it is turned into one to share
            // the logging below.
            return JsonSerializer.Deserialize<List<int>>(text) ?? throw new JsonException("It is null.");
        }
        catch (JsonException exception)
        {
            Log.Error($"{EnumRemoteVariable.sorted_games} is not an array of ids: {exception.Message}");
            return null;
        }
    }
}
