/*
 * Edits Text from the frame's input while this field is the UI's FocusedField, the one record of
 * which field has focus. OnPointerDown takes the focus, Update applies the keys, and EndEdit gives
 * it up and reports the text. Each change goes through ShowText, which adds the caret while
 * focused.
 */
namespace Engine.UI;

/// <summary>One line of text, edited at its end. A press starts the edit; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class InputField : Selectable
{
    private const string Caret = "|";

    public event Action<string>? EditEnded;

    public required Label Label { get; init; }
    public int CharacterLimit { get; init; } = 32;

    public string Text
    {
        get;
        set
        {
            field = value;
            // Text set earlier is shown by OnEnable.
            if (IsRunning)
                ShowText();
        }
    } = "";

    public bool IsFocused => World.Current.UI.FocusedField == this;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        World.Current.UI.FocusedField = this;
        ShowText();
    }

    public void EndEdit()
    {
        if (!IsFocused)
            return;
        // Cleared before the event, so the caret is gone and a handler that calls EndEdit again
        // returns at once.
        World.Current.UI.FocusedField = null;
        ShowText();
        EditEnded?.Invoke(Text);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Label.IsRich = false;
        ShowText();
    }

    protected internal override void Update()
    {
        if (!IsFocused)
            return;
        var input = InputState.Current;
        if (input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        foreach (char typed in input.TypedText)
        {
            // The limit holds for typing only, not for text set from code. Surrogates are refused
            // because Backspace removes a single char and would split a pair.
            if (Text.Length < CharacterLimit && !char.IsControl(typed) && !char.IsSurrogate(typed))
                Text += typed;
        }

        // A field with no point left to press loses its focus.
        bool isCovered = World.Current.UI.FindPressPoint(this) is null;
        if (isCovered || input.WasPressed(Key.Enter) || input.WasPressed(Key.Escape))
            EndEdit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    private void ShowText() => Label.Text = IsFocused ? Text + Caret : Text;
}
