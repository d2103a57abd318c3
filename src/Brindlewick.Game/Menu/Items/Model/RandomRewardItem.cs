/*
 * Describes a reward by rarity, slot and number, and turns it into pieces of equipment when
 * getItems is called. The name, text and icon depend on the slot alone, so they can be shown
 * before anything is drawn. A second call draws again, so a caller that shows and grants the
 * pieces must keep one list for both.
 */
using Newtonsoft.Json;

namespace Brindlewick.Menu.Items;

/// <summary>A reward of random equipment of one rarity and slot.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RandomRewardItem
{
    [JsonProperty("rar")]
    public ItemType rarity;

    [JsonProperty("typ")]
    public EquipType equipType;

    [JsonProperty("cnt")]
    public int count = 1;

    /// <summary>Suits whose pieces are never drawn.</summary>
    [JsonProperty("nUS")]
    public List<Constants.Suits.ID> notUsedSuits = [];

    string KeySuffix => equipType switch
    {
        EquipType.Weapon => "WEAPON",
        EquipType.Armor_Body => "BODY",
        EquipType.Armor_Head => "HELMET",
        EquipType.Armor_Legs => "LEG",
        _ => "ACCESSORY",
    };

    /// <summary>A fresh draw, with repetition; empty when nothing fits.</summary>
    public List<EquipItemData> getItems()
    {
        var candidates = ConfigManager.dataBase.AllEquipItems.FindAll(CanDraw);
        var drawn = new List<EquipItemData>();
        // A pick stays among the candidates, so one candidate and a count of 3 give three copies
        // of it. Duplicating keeps the reward's pieces apart from the database's own entries.
        while (candidates.Count > 0 && drawn.Count < count)
            drawn.Add((EquipItemData)Rng.Pick(candidates).Duplicate());

        return drawn;
    }

    public string getItemName(bool fix = true) => UtilsManager.locales[$"ID_ITEM_NAME_RANDOM_{KeySuffix}", fix];

    public string getItemDesc(bool fix = true) => UtilsManager.locales[$"ID_ITEM_DES_RANDOM_{KeySuffix}", fix];

    public Sprite getItemIcon() => ConfigManager.sprites.slotIcons[(int)equipType];

    bool CanDraw(EquipItemData item)
    {
        return item.itemType == rarity
            && item.equipType == equipType
            && !notUsedSuits.Contains(item.suit)
            && item.drop is not (Constants.Items.Drop.Artifact_Dice or Constants.Items.Drop.Artifact_Midas);
    }
}
