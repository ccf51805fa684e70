namespace Engine.Inputs;

public enum Key
{
    W,
    A,
    S,
    D,
    C,
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Escape,
    Backspace,
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger, or the mouse while its button is down. Points are pixels from the bottom left.</summary>
/// <param name="Delta">The change of position since the last frame.</param>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public const int MouseId = 0;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
