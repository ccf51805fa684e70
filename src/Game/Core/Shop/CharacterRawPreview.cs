using Game.Core.Skins;

namespace Game.Core.Shop;

/// <summary>The figure that tries skins on, filmed into a texture only while the shop shows it.</summary>
public sealed class CharacterRawPreview : Singleton<CharacterRawPreview>
{
    /// <summary>Holds the figure and its camera.</summary>
    public required Node container;
    public required CharacterSkin skin;

    public void Show() => container.SetActive(true);

    public void Hide() => container.SetActive(false);

    public void SetSkin(int id) => skin.PutOn(id);

    protected override void Start() => Hide();
}
