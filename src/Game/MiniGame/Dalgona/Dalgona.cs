namespace MiniGame.Dalgona;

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
