/*
 * Carries together one button's sprites for rest, hover and press.
 */
namespace Content.Kit.UI;

public sealed record ButtonFaces(Sprite Normal, Sprite Hovered, Sprite Pressed);
