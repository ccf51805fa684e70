namespace Engine.Inputs;

/// <summary>
/// The host posts events at any time; the game reads a state that changes once per frame. A key or a finger changes
/// at most once in a frame, so a press and release that arrive together are seen as a press and then a release.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Event> queue = new();
    private readonly List<Touch> touches = [];
    private int keysHeld;
    private int keysPressed;
    private int keysReleased;
    private int? primaryId;

    private enum Kind
    {
        PointerDown,
        PointerMove,
        PointerUp,
        KeyDown,
        KeyUp,
        Wheel,
        Text,
        ReleaseAll,
    }

    /// <summary>The input of the current world.</summary>
    public static InputState Current => World.Current.Input;

    /// <summary>In the order in which they began; a touch is listed for the last time in the frame it ends.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the mouse or the primary finger is, or was last.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1);

    /// <summary>The primary pointer's movement in this frame, in pixels.</summary>
    public Vector2 PointerDelta { get; private set; }

    public bool PointerPressed => Primary?.Phase == TouchPhase.Began;
    public bool PointerHeld => Primary is { IsOver: false };
    public bool PointerReleased => Primary is { IsOver: true };

    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>The touch that began while no other was the primary one.</summary>
    public Touch? Primary => primaryId is { } id ? FindTouch(id) : null;

    public Touch? FindTouch(int id) => IndexOf(id) is >= 0 and var index ? touches[index] : null;

    public bool IsHeld(Key key) => (keysHeld & Bit(key)) != 0;

    public bool WasPressed(Key key) => (keysPressed & Bit(key)) != 0;

    public bool WasReleased(Key key) => (keysReleased & Bit(key)) != 0;

    public void PostPointerDown(int id, Vector2 position) => queue.Enqueue(new(Kind.PointerDown, id, position));

    public void PostPointerMove(int id, Vector2 position) => queue.Enqueue(new(Kind.PointerMove, id, position));

    public void PostPointerUp(int id, Vector2 position) => queue.Enqueue(new(Kind.PointerUp, id, position));

    public void PostKey(Key key, bool isDown) => queue.Enqueue(new(isDown ? Kind.KeyDown : Kind.KeyUp, Bit(key)));

    public void PostWheel(float notches) => queue.Enqueue(new(Kind.Wheel, Point: new(0, notches)));

    public void PostText(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Lets go of every key and cancels every touch, as their releases will not be delivered.</summary>
    public void ReleaseAll() => queue.Enqueue(new(Kind.ReleaseAll));

    internal void BeginFrame()
    {
        if (PointerReleased)
            primaryId = null;
        touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        (keysPressed, keysReleased, Wheel, TypedText, PointerDelta) = (0, 0, 0, "", Vector2.Zero);

        while (queue.TryPeek(out var next) && !MustWait(next))
            Apply(queue.Dequeue());
    }

    private static int Bit(Key key) => 1 << (int)key;

    private bool MustWait(Event e) =>
        e.Kind switch
        {
            Kind.KeyDown or Kind.KeyUp => ((keysPressed | keysReleased) & e.Id) != 0,
            Kind.PointerDown or Kind.PointerMove or Kind.PointerUp => FindTouch(e.Id)
                is { Phase: TouchPhase.Began }
                    or { IsOver: true },
            _ => false,
        };

    private void Apply(Event e)
    {
        switch (e.Kind)
        {
            case Kind.PointerDown or Kind.PointerMove or Kind.PointerUp:
                ApplyPointer(e);
                break;
            case Kind.KeyDown:
                keysPressed |= e.Id & ~keysHeld;
                keysHeld |= e.Id;
                break;
            case Kind.KeyUp:
                keysReleased |= e.Id & keysHeld;
                keysHeld &= ~e.Id;
                break;
            case Kind.Wheel:
                Wheel += e.Point.Y;
                break;
            case Kind.Text:
                TypedText += e.Text;
                break;
            case Kind.ReleaseAll:
                keysReleased |= keysHeld;
                keysHeld = 0;
                for (int i = 0; i < touches.Count; i++)
                    touches[i] = touches[i] with { Phase = TouchPhase.Canceled };
                break;
        }
    }

    private void ApplyPointer(Event e)
    {
        int index = IndexOf(e.Id);
        if (index >= 0)
        {
            var touch = touches[index];
            var delta = touch.Delta + e.Point - touch.Position;
            var phase =
                e.Kind == Kind.PointerUp ? TouchPhase.Ended
                : delta != Vector2.Zero ? TouchPhase.Moved
                : TouchPhase.Stationary;
            touches[index] = new Touch(e.Id, phase, e.Point, delta);
        }
        else if (e.Kind == Kind.PointerDown)
        {
            touches.Add(new Touch(e.Id, TouchPhase.Began, e.Point, Vector2.Zero));
            primaryId ??= e.Id;
        }

        if (e.Id != (primaryId ?? Touch.MouseId))
            return;
        if (e.Kind == Kind.PointerMove)
            PointerDelta += e.Point - PointerPosition;
        PointerPosition = e.Point;
    }

    private int IndexOf(int id)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == id)
                return i;
        }
        return -1;
    }

    /// <param name="Id">A pointer's id or a key's bit.</param>
    private readonly record struct Event(Kind Kind, int Id = 0, Vector2 Point = default, string? Text = null);
}
