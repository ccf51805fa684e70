namespace Content.Candy;

/// <summary>The channels and variables that stay within the scene.</summary>
internal sealed class CandyChannels
{
    public SOVector3Channel TinChosen { get; } = new();

    /// <summary>Carries false for a piece of the figure.</summary>
    public SOBoolChannel PieceBroke { get; } = new();
    public SOIntChannel PathLit { get; } = new();
    public SOFloatChannel Clock { get; } = new();
    public SOVoidChannel OutOfTime { get; } = new();

    public SOIntVariable PiecesRemoved { get; } = new();
    public SOBoolVariable NeedleHeld { get; } = new();
    public SOVector3Variable NeedleAim { get; } = new();
}
