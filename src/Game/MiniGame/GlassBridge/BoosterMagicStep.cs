using Game.Core.Boosters;

namespace MiniGame.GlassBridge;

/// <summary>Marks the safe pane of every step for the rest of the scene.</summary>
public sealed class BoosterMagicStep : BoosterBase
{
    public override void Perform()
    {
        foreach (var step in Bridge.Required.AllSteps)
            step.HighlightSafeCell();
    }
}
