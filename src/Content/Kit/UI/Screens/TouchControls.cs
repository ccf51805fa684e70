/*
 * Creates the three on-screen controls under one parent and exposes their components, so that
 * hiding the parent, as PlayScreen does after a decided play, removes them together.
 */
using Game.Core.Controls;
using Game.Core.Movement;

namespace Content.Kit.UI;

/// <summary>What <see cref="PlayerInputMovement"/> reads: a joystick, a jump button, and the rest of the screen to drag.</summary>
public sealed class TouchControls
{
    public TouchControls(Node parent, SOCharacterMovementConfig config, SOPlayerCharacterInputs input)
    {
        // Added first, so that the joystick and the jump button come in front of the drag area.
        Look = parent.Add("Look").Add(new InputRotateCamera { config = config, sharedInput = input });

        // The node is 216 square but the drawn base only 164, which leaves 26 units around it.
        var stick = parent.Add("Joystick", Box.At(Anchor.BottomLeft, 8, 16, 216, 216));
        stick.AddImage(Box.Centered(164, 164), Skin.StickBase);
        Joystick = stick.Add(new Joystick { Knob = stick.AddImage(Box.Centered(76, 76), Skin.Knob).Node, Radius = 54 });

        var jump = parent.AddIconButton(
            "Jump",
            Box.At(Anchor.BottomRight, -52, 60, 124, 124),
            Icons.Jump,
            Tone.Gold,
            round: true,
            Key.Space
        );
        Jump = jump.Silent().Node.Add(new InputJump());
    }

    public Joystick Joystick { get; }
    public InputJump Jump { get; }
    public InputRotateCamera Look { get; }
}
