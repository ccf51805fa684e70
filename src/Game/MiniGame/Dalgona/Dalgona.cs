using Game.Core.Audio;
using Platform.Device;

namespace MiniGame.Dalgona;

public interface ITakeNeedleHit
{
    void TakeHit(Needle needle);
}

/// <summary>One candy, with one shape stamped into it.</summary>
public sealed class Dalgona : Component
{
    /// <summary>Around the shape: all of them have to go.</summary>
    public required DalgonaPart[] partsOutSide;

    /// <summary>The shape itself: none may be touched.</summary>
    public required DalgonaPart[] partsInSide;

    public DalgonaPart[] PartsOutSide => partsOutSide;
    public DalgonaPart[] PartsInSide => partsInSide;
    public int TotalPartsOutSide => partsOutSide.Length;
}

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

/// <summary>A stretch of the guide path, which lights up once the needle has been there.</summary>
public sealed class Segment : Component, ITakeNeedleHit
{
    public required SOIntChannel increasePathChannel;
    public required Collider hitbox;
    public required MeshRenderer mesh;
    public bool isTaked;

    public void TakeHit(Needle needle)
    {
        if (isTaked)
            return;
        isTaked = true;
        increasePathChannel.Raise(1);
        mesh.Enabled = true;
        HapticManager.I?.PlayHaptic(HapticType.MediumImpact);
    }

    protected override void Awake()
    {
        mesh.Enabled = false;
        isTaked = false;
    }
}
