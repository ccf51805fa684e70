namespace Game.Core.Boosters;

/// <summary>Every use adds to the extra lives.</summary>
public sealed class BoosterMoreLife : BoosterBase
{
    public int number = 1;
    public required SOIntVariable sharedLifeReward;

    public override void Perform() => sharedLifeReward.Value += number;
}
