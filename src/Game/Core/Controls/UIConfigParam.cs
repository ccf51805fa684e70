/*
 * Edits the shared movement config through text fields. Settings ties a field to its present value
 * and a setter. OnEnable walks that table to fill the fields, and UpdateValue walks it to write
 * the parsed numbers back, so both follow the same rows. The popup is a separate node that starts
 * closed and is switched by the two buttons.
 */
using Game.Core.Movement;
using MLib;

namespace Game.Core.Controls;

/// <summary>A debug popup that edits the movement tuning while the game runs.</summary>
public sealed class UIConfigParam : Component
{
    public required SOCharacterMovementConfig movementConfig;
    public required Button btnOpen;
    public required Button btnClose;
    public required Node popup;
    public required InputField inputMoveSpeed;
    public required InputField inputMoveAirSpeed;
    public required InputField inputJumpSpeed;
    public required InputField inputGravity;
    public required InputField inputRotateSpeed;
    public required InputField inputCamFollowingSharpness;
    public required InputField inputCamRotationSharpness;

    /// <summary>
    /// Built anew at every read, so Value is the setting at that moment. A new tunable needs a row
    /// here, and the row order decides what UpdateValue applies before it stops.
    /// </summary>
    private (InputField Field, float Value, Action<float> Set)[] Settings =>
        [
            (inputMoveSpeed, movementConfig.MaxStableMoveSpeed, value => movementConfig.MaxStableMoveSpeed = value),
            (inputMoveAirSpeed, movementConfig.MaxAirMoveSpeed, value => movementConfig.MaxAirMoveSpeed = value),
            (inputJumpSpeed, movementConfig.JumpUpSpeed, value => movementConfig.JumpUpSpeed = value),
            (inputGravity, movementConfig.Gravity, value => movementConfig.Gravity = value),
            (inputRotateSpeed, movementConfig.RotateSpeed, value => movementConfig.RotateSpeed = value),
            (
                inputCamFollowingSharpness,
                movementConfig.CamFollowingSharpness,
                value => movementConfig.CamFollowingSharpness = value
            ),
            (
                inputCamRotationSharpness,
                movementConfig.CamRotationSharpness,
                value => movementConfig.CamRotationSharpness = value
            ),
        ];

    public void OpenPopup() => popup.SetActive(true);

    public void ClosePopup() => popup.SetActive(false);

    /// <summary>Applies the fields in order, up to the first that holds no number.</summary>
    public void UpdateValue()
    {
        foreach (var (field, _, set) in Settings)
        {
            // Rows already passed stay applied: with "8", "x" and "10" in the first three fields,
            // the move speed becomes 8 while the air and jump speeds keep their values. The finite
            // check is needed because TryParse accepts "NaN".
            if (!float.TryParse(field.Text, out float value) || !float.IsFinite(value))
                return;
            set(value);
        }
    }

    protected override void Awake() => ClosePopup();

    protected override void OnEnable()
    {
        btnOpen.AddListener(OpenPopup);
        btnClose.AddListener(ClosePopup);
        // Fields are filled on enabling, not on opening the popup. ToString and TryParse both
        // follow the current culture, so an untouched field can be read back.
        foreach (var (field, value, _) in Settings)
            field.Text = value.ToString();
    }

    protected override void OnDisable()
    {
        btnOpen.RemoveListener(OpenPopup);
        btnClose.RemoveListener(ClosePopup);
    }
}
