/*
 * Carries the skin selection event, to which the main character's CharacterSkin subscribes.
 */
namespace Game.Core.Skins;

public static class EventCenter
{
    private static readonly WorldStatic<Action<SkinSet>?> onSkinSelected = new();

    public static ref Action<SkinSet>? OnSkinSelected => ref onSkinSelected.Value;
}
