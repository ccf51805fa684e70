using Game.Core.Audio;
using Platform.Device;

namespace MiniGame.Dalgona;

/// <summary>A piece of candy, which the first touch of the needle breaks off.</summary>
public sealed class DalgonaPart : Component, ITakeNeedleHit
{
    /// <summary>False for a piece of the shape.</summary>
    public required bool isValidBreak;
    public required SOIntVariable countPartBroke;
    public required SOBoolChannel checkValidPartChannel;

    /// <summary>Lets the scene show the piece coming away.</summary>
    public Action? onBreak;

    public bool IsValidBreak => isValidBreak;

    public void TakeHit(Needle needle)
    {
        HapticManager.I?.PlayHaptic(isValidBreak ? HapticType.MediumImpact : HapticType.Warning);
        Break();
        checkValidPartChannel.Raise(isValidBreak);
    }

    public void Break()
    {
        Node.SetActive(false);
        if (isValidBreak)
            countPartBroke.Value++;
        onBreak?.Invoke();
    }
}
