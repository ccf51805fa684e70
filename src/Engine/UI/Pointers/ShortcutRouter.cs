namespace Engine.UI;

/// <summary>Lets keys press controls. The click comes with the key's press, and the control stays down while it is held.</summary>
internal sealed class ShortcutRouter(ScreenUI ui)
{
    /// <summary>Keys count down from here; handlers commonly keep -1 for no pointer.</summary>
    private const int FirstKeyId = -2;

    private static readonly Key[] keys = Enum.GetValues<Key>();

    private readonly Dictionary<Key, (Node Node, PointerEvent Pointer)> held = [];

    public void Route(InputState input)
    {
        foreach (var key in keys)
        {
            if (input.WasPressed(key))
                Press(key);
            if (!input.IsHeld(key) && held.Remove(key, out var press))
                Handlers.Up(press.Node, press.Pointer);
        }
    }

    /// <summary>Of several reachable controls with the key, the one enabled last takes it.</summary>
    private void Press(Key key)
    {
        for (int i = ui.Controls.Count - 1; i >= 0; i--)
        {
            var control = ui.Controls[i];
            if (!control.Shortcuts.Contains(key) || !ui.TakesKeys(control))
                continue;
            var center = control.Node.ScreenRect.Center;
            var pointer = new PointerEvent(FirstKeyId - (int)key, center, center);
            held[key] = (control.Node, pointer);
            Handlers.Down(control.Node, pointer);
            Handlers.Click(control.Node, pointer);
            return;
        }
    }
}
