/*
 * Switches model parts so that a character wears one skin of its wardrobe. The main character
 * follows EventCenter.OnSkinSelected while enabled, and others change only when PutOn is called or
 * through randomSkinOnStart. The catalogue role uses just the list of skins.
 */
using Game.Core.Saves;

namespace Game.Core.Skins;

/// <summary>A character's wardrobe. One that is on no node serves as the skin catalogue.</summary>
public sealed class CharacterSkin : Component
{
    /// <summary>Needed only by the main character.</summary>
    public SOGeneralData? generalData;
    public bool isMainCharacter;
    public bool randomSkinOnStart;
    public IReadOnlyList<Node> allPartsSkin = [];
    public required IReadOnlyList<SkinSet> skinsOrdered;

    public IReadOnlyList<SkinSet> AllSkins => skinsOrdered;

    /// <summary>
    /// The id doubles as the list index, so reordering the list without renumbering the skins
    /// returns the wrong one.
    /// </summary>
    public SkinSet GetSkinSet(int id) => skinsOrdered[id];

    public void PutOn(int id)
    {
        // Parts of the previous skin would stay visible otherwise; a part missing from
        // allPartsSkin is not cleared.
        TakeOffAll();
        GetSkinSet(id).Show();
    }

    public void TakeOff(int id) => GetSkinSet(id).Hide();

    public void TakeOffAll()
    {
        foreach (var part in allPartsSkin)
            part.SetActive(false);
    }

    public void OnSkinIDSelected(int id) => PutOn(id);

    public void OnSkinSetSelected(SkinSet newSkin) => PutOn(newSkin.ID);

    protected override void OnEnable()
    {
        if (!isMainCharacter)
            return;
        EventCenter.OnSkinSelected += OnSkinSetSelected;
        // Catches up with a selection made while this was disabled and not subscribed.
        if (generalData is { HasValue: true })
            PutOn(generalData.SaveValue.skinSelected);
    }

    protected override void Start()
    {
        if (randomSkinOnStart)
            PutOn(Rng.Effects.Range(0, skinsOrdered.Count));
    }

    protected override void OnDisable()
    {
        if (isMainCharacter)
            EventCenter.OnSkinSelected -= OnSkinSetSelected;
    }
}
