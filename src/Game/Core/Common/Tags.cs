/*
 * Holds tag strings as compile-time constants, so a changed value reaches other assemblies only
 * once they are rebuilt.
 */
namespace Game.Core.Common;

public static class Tags
{
    public const string MC = "MainCharacter";
    public const string Actor = "Actor";
    public const string Enemy = "Enemy";
    public const string Interactable = "Interactable";
    public const string CameraMachine = "CameraMachine";
    public const string Item = "Item";
    public const string Ground = "Ground";
}
