/*
 * Keeps the skin set that was selected in the save when LoadSkinSet was last called; it is null
 * before the first call.
 */
using Game.Core.Saves;

namespace Game.Core.Skins;

public sealed class MainCharacterManager : Singleton<MainCharacterManager>
{
    public required SOGeneralData generalData;
    public required CharacterSkin catalogue;

    public SkinSet? SkinSet { get; private set; }

    public void LoadSkinSet() => SkinSet = catalogue.GetSkinSet(generalData.SaveValue.skinSelected);
}
