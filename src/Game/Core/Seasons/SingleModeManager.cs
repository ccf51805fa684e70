/*
 * Gives singleton access to the single-mode save data and game list.
 */
using Game.Core.Saves;

namespace Game.Core.Seasons;

public sealed class SingleModeManager : Singleton<SingleModeManager>
{
    public required SOSingleModeData data;
    public required SOSingleModeConfig config;
}
