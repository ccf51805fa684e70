/*
 * Drains SDL's event queue on each Pump and sorts every event through Handle. Keys, text, wheel
 * and pointers are posted to the world's input, focus and pause go to the world itself, and
 * closing or minimizing also sets a flag for the window's owner to read. Mouse and fingers share
 * one pointer scheme, told apart by id, with positions converted to pixels from the bottom left.
 * Once the queue is empty, text input is switched to match whether a UI field has focus.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Turns the window's events into a world's input, focus and pause.</summary>
internal sealed unsafe class EventPump(SDL_Window* window)
{
    private readonly Dictionary<(SDL_TouchID Device, SDL_FingerID Finger), int> touchIds = [];
    private readonly EchoFilter echoes = new();
    /// <summary>
    /// Raised before each use, so the first finger gets MouseId + 1 and no later finger shares an
    /// id with the mouse or an earlier touch.
    /// </summary>
    private int lastTouchId = Touch.MouseId;

    public bool IsCloseRequested { get; private set; }
    public bool IsMinimized { get; private set; }

    public void Pump(World world)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, world);
        AcceptText(world.UI.FocusedField is not null);
    }

    /// <summary>By position, so that the movement keys form the same cluster on every layout.</summary>
    private static Key? KeyAt(SDL_Scancode position) =>
        position switch
        {
            SDL_SCANCODE_W => Key.W,
            SDL_SCANCODE_A => Key.A,
            SDL_SCANCODE_S => Key.S,
            SDL_SCANCODE_D => Key.D,
            SDL_SCANCODE_C => Key.C,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            _ => null,
        };

    /// <summary>Only while it is wanted: an input method would swallow the movement keys, or raise a screen keyboard.</summary>
    private void AcceptText(bool isWanted)
    {
        // Asks SDL for its present state first, so the start or stop call goes out only on a
        // change and not on every pump.
        if (isWanted != SDL_TextInputActive(window))
            _ = isWanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    private void Handle(in SDL_Event e, World world)
    {
        var input = world.Input;
        var type = (SDL_EventType)e.type;
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocus(type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Maximizing counts as coming back, so a window that goes straight from minimized to
            // maximized is unpaused too.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimized = type == SDL_EVENT_WINDOW_MINIMIZED;
                world.SetPaused(this, IsMinimized);
                break;
            // Auto-repeats are skipped, so a held key posts one press. A key that KeyAt doesn't
            // map gives null, matches no case and is ignored.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && KeyAt(e.key.scancode) is { } key:
                input.PostKey(key, type == SDL_EVENT_KEY_DOWN);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.PostText(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PostPointerMove(Touch.MouseId, MousePixel(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var pressed = MousePixel(e.button.x, e.button.y);
                // The filter compares pixel positions and the events' own timestamps in
                // nanoseconds, not the time of handling, so a slow frame can't stretch the gap
                // between a click and its echo. A dropped press has its release dropped as well,
                // which keeps presses and releases paired.
                if (echoes.TakesPress(e.button.timestamp, pressed))
                    input.PostPointerDown(Touch.MouseId, pressed);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var released = MousePixel(e.button.x, e.button.y);
                if (echoes.TakesRelease(e.button.timestamp, released))
                    input.PostPointerUp(Touch.MouseId, released);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.PostWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger, input);
                break;
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent e, InputState input)
    {
        // A trackpad reports fingers too, but they are not on the picture, and it already moves the mouse.
        if (SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        // The device is part of the key, so equal finger ids on two touch screens stay apart.
        var finger = (e.touchID, e.fingerID);
        var pixel = Pixel(new Vector2(e.x, e.y));
        // A press stores a new id, a move looks it up, and a lift or a cancel removes it and posts
        // the pointer up. A finger with no stored press falls through every branch and posts
        // nothing.
        if (e.type == SDL_EVENT_FINGER_DOWN)
            input.PostPointerDown(touchIds[finger] = ++lastTouchId, pixel);
        else if (e.type == SDL_EVENT_FINGER_MOTION && touchIds.TryGetValue(finger, out int moved))
            input.PostPointerMove(moved, pixel);
        else if (touchIds.Remove(finger, out int lifted))
            input.PostPointerUp(lifted, pixel);
    }

    /// <summary>
    /// Mouse positions come in window units, which can differ from pixels on a dense screen, so
    /// they become fractions of the window first. Finger positions arrive as fractions already and
    /// skip this step.
    /// </summary>
    private Vector2 MousePixel(float x, float y)
    {
        int width,
            height;
        SDL_GetWindowSize(window, &width, &height);
        return Pixel(new Vector2(x / width, y / height));
    }

    /// <param name="fraction">Of the window, from its top left.</param>
    private Vector2 Pixel(Vector2 fraction)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // SDL measures y downwards and the world upwards, hence the flip: a fraction of (0.25,
        // 0.25) in 2560 by 1440 pixels gives (640, 1080).
        return new Vector2(fraction.X * width, (1 - fraction.Y) * height);
    }
}
