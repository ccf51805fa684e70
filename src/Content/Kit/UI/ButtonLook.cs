/*
 * Maps the control's state to a face sprite, an opacity and an offset, setting each outright so
 * that repeated calls to Present add nothing up.
 */
namespace Content.Kit.UI;

/// <summary>Keeps a button's face in step with its state.</summary>
public sealed class ButtonLook : Component
{
    private const float DisabledAlpha = 0.55f;

    public required Selectable control;
    public required Image face;
    public required CanvasGroup content;
    public required Tone tone;
    public bool isRound;

    protected override void OnEnable() => Present();

    protected override void Present()
    {
        var state = control.State;
        // Slate replaces the tone only for display; the field keeps its value for when the control
        // is enabled again.
        var shown = state == ControlState.Disabled ? Tone.Slate : tone;
        var faces = isRound ? shown.RoundButton : shown.Button;
        face.Sprite = state switch
        {
            ControlState.Hovered => faces.Hovered,
            ControlState.Pressed => faces.Pressed,
            _ => faces.Normal,
        };
        content.Alpha = state == ControlState.Disabled ? DisabledAlpha : 1;
        // Y points up here, unlike in painting, so the negative offset lowers the content.
        content.Node.LocalPosition = new(0, state == ControlState.Pressed ? -Tone.PressDepth : 0, 0);
    }
}
