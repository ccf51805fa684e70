namespace Game.Core.Boosters;

/// <summary>Every use adds to the bonus time.</summary>
public sealed class BoosterMoreTime : BoosterBase
{
    public required float duration;
    public required SOFloatVariable rewardTime;

    public override void Perform() => rewardTime.Value += duration;
}

/// <summary>A second use adds nothing.</summary>
public sealed class BoosterPower : BoosterBase
{
    public float percentUp = 0.5f;
    public required SOFloatVariable sharedMultiply;

    public override void Perform() => sharedMultiply.Value = 1 + percentUp;
}

/// <summary>A second use adds nothing.</summary>
public sealed class BoosterSpeed : BoosterBase
{
    public float percentUp = 0.15f;
    public required SOFloatVariable sharedMultiply;

    public override void Perform() => sharedMultiply.Value = 1 + percentUp;
}
