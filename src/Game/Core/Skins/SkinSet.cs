namespace Game.Core.Skins;

/// <summary>One skin: what the shop shows of it, and the model parts that it is made of.</summary>
public sealed class SkinSet
{
    /// <summary>Equal to the skin's index in its wardrobe.</summary>
    public required int id;
    public Sprite? preview;
    public int price;
    public bool isDefault;
    public IReadOnlyList<Node> items = [];

    public int ID => id;
    public Sprite? Preview => preview;
    public int Price => price;
    public bool IsDefault => isDefault;

    public void SetId(int newId) => id = newId;

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    private void SetActive(bool active)
    {
        foreach (var item in items)
            item.SetActive(active);
    }
}
