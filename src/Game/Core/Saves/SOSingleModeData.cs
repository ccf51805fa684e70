/*
 * Stores a map from int to int, empty by default, in SingleModeData.json.
 */
namespace Game.Core.Saves;

public sealed class SingleModeData
{
    public Dictionary<int, int> dictMinigames = [];
}

public sealed class SOSingleModeData : SOSaveDataGeneric<SingleModeData>;
