namespace Desktop.Windowing;

/// <summary>
/// Through the X input extension, a click from a synthetic pointer, such as a test tool's or a remote desktop's, can
/// arrive twice over: a second press and release a fraction of a millisecond after the first, at the same spot. No hand
/// clicks that fast, and the echo would press whatever the first click had just opened, so it is dropped.
/// </summary>
internal sealed class EchoFilter
{
    private const ulong EchoNanoseconds = 5_000_000;

    private ulong releasedAt;
    private Vector2 releasedWhere = new(float.NaN);
    private bool isDroppingPress;

    public bool TakesPress(ulong nanoseconds, Vector2 where)
    {
        isDroppingPress = where == releasedWhere && nanoseconds - releasedAt < EchoNanoseconds;
        return !isDroppingPress;
    }

    public bool TakesRelease(ulong nanoseconds, Vector2 where)
    {
        if (isDroppingPress)
        {
            isDroppingPress = false;
            return false;
        }
        (releasedAt, releasedWhere) = (nanoseconds, where);
        return true;
    }
}
