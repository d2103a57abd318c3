namespace Brindlewick.Menu.Items;

/// <summary>A hero that the player can own, level and choose.</summary>
public sealed class CharacterData : DataAsset
{
    public Constants.Characters.ID charID;
    public string nameID = "";
    public string descriptionID = "";
    public int level = 1;
    public int maxLevel = 60;

    /// <summary>Base stats; none takes the default hero's.</summary>
    public StatsData? charStats;

    /// <summary>The first skin comes with the hero.</summary>
    public List<SkinData> skins = [];

    /// <summary>Price of the hero, in gems.</summary>
    public int unlockPrice;

    /// <summary>Coins for the step from level 1; each later step costs this much more.</summary>
    public int levelPrice;

    public int Level => level;

    public StatsData Stats => charStats ?? ConfigManager.globals.defaultPlayerStats;

    /// <summary>The default hero is always owned, and grows with the player's level.</summary>
    public bool IsDefault => charID == Constants.Characters.ID.Default;

    public bool IsOwned => IsDefault || Saved is { isOpen: true };

    public int NextLevelPrice => levelPrice * level;

    public CharacterSaveData? Saved => GameCore.db.userData.Progress.CharacterData.Find(charID);

    public SkinData GetSkin(int id) => GetSkin((Constants.Skins.ID)id);

    public SkinData GetSkin(Constants.Skins.ID id) => skins.Find(skin => skin.skinID == id) ?? skins[0];

    /// <summary>Records the hero as owned at a level. The caller asks for the upload.</summary>
    public void Own(int newLevel)
    {
        var saved = Saved;
        if (saved is null)
        {
            saved = new CharacterSaveData { characterID = charID, openedSkins = [skins[0].skinID] };
            GameCore.db.userData.Progress.CharacterData.characters.Add(saved);
        }

        saved.isOpen = true;
        saved.level = level = newLevel;
    }

    public bool HasOpened(SkinData skin) => skin == skins[0] || (Saved?.openedSkins.Contains(skin.skinID) ?? false);
}
