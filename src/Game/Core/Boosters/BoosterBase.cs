namespace Game.Core.Boosters;

/// <summary>A help that a rewarded advertisement buys during a play.</summary>
public abstract class BoosterBase
{
    public required string nameTracking;

    /// <summary>The title of the offer.</summary>
    public required string nameItem;

    /// <summary>Shown both on the button and in the offer.</summary>
    public required string description;
    public Sprite? icon;

    public string NameTracking => nameTracking;
    public string NameItem => nameItem;
    public string Description => description;
    public Sprite? Icon => icon;

    public abstract void Perform();
}
