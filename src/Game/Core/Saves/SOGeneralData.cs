/*
 * Keeps the player's coins, settings and skins in one record, and tells the rest of the game when
 * coins or the selected skin change. A fresh record gets the default skin through the same methods
 * that a player's choice uses, so the same events go out. A loaded record passes through Repair
 * before it is used.
 */
using Game.Core.Skins;
using Game.Services.Analytics;

namespace Game.Core.Saves;

/// <summary>The names and the order of the fields are the file format.</summary>
public sealed class GeneralData
{
    public string? name;
    public int coin;
    public float music = 1;
    public float sound = 1;
    public bool vibration = true;
    public int skinSelected;
    public HashSet<int> skinsUnlocked = [];

    public bool CheckSkinUnlocked(int id) => skinsUnlocked.Contains(id);

    public bool CheckSkinSelected(int id) => id == skinSelected;
}

/// <summary>Coins, settings and skins.</summary>
public sealed class SOGeneralData : SOSaveDataGeneric<GeneralData>
{
    /// <summary>The skin catalogue.</summary>
    public required CharacterSkin characterSkin;
    public required SOIntChannel coinChannel;

    public int Coin
    {
        get => SaveValue.coin;
        set
        {
            SaveValue.coin = value;
            // Raised after the store, so a listener that reads Coin gets the new balance.
            coinChannel.Raise(value);
        }
    }

    private SkinSet? DefaultSkin => characterSkin.AllSkins.FirstOrDefault(skin => skin.IsDefault);

    /// <summary>Stops at the largest balance, where a plain sum would turn into a debt.</summary>
    public void AddCoins(int amount) => Coin = int.CreateSaturating((long)Coin + amount);

    public void UnlockSkin(int id)
    {
        SaveValue.skinsUnlocked.Add(id);
        AnalyticsManager.Instance?.LogEvent("Unlock_Skin", "SkinName", $"{id}");
    }

    /// <summary>
    /// Doesn't check that the skin is unlocked; that is up to the caller. The id is stored before
    /// the event, so handlers that ask for the selected skin get the new one.
    /// </summary>
    public void SelectSkin(int id)
    {
        SaveValue.skinSelected = id;
        var skin = characterSkin.GetSkinSet(id);
        EventCenter.OnSkinSelected?.Invoke(skin);
        AnalyticsManager.Instance?.LogEvent("Select_Skin", "SkinName", $"{id}");
    }

    public bool CheckSkinUnlocked(int id) => SaveValue.CheckSkinUnlocked(id);

    public bool CheckSkinSelected(int id) => SaveValue.CheckSkinSelected(id);

    public SkinSet GetSkinSetSelected() => characterSkin.GetSkinSet(SaveValue.skinSelected);

    public override void InitValue()
    {
        base.InitValue();
        // With no default skin in the catalogue, the record keeps id 0 selected and nothing
        // unlocked.
        if (DefaultSkin is not { } skin)
            return;
        UnlockSkin(skin.ID);
        SelectSkin(skin.ID);
    }

    protected override IEnumerable<string> Repair()
    {
        var data = SaveValue;
        int defaultId = DefaultSkin?.ID ?? 0;
        // The selection is mended before the unlocked set, which is built from it below.
        if (characterSkin.AllSkins.OutOfRange(data.skinSelected))
        {
            data.skinSelected = defaultId;
            yield return nameof(data.skinSelected);
        }
        if (data.skinsUnlocked is null)
        {
            // The selected skin stays usable even when the list is lost: default 0 and selected 3
            // give {0, 3}, and equal ids give a single entry.
            data.skinsUnlocked = [defaultId, data.skinSelected];
            yield return nameof(data.skinsUnlocked);
        }

        // A level above 1 would be a gain of up to any number of decibels.
        if (data.music is < 0 or > 1)
        {
            data.music = Mathf.Clamp01(data.music);
            yield return nameof(data.music);
        }
        if (data.sound is < 0 or > 1)
        {
            data.sound = Mathf.Clamp01(data.sound);
            yield return nameof(data.sound);
        }
    }
}
