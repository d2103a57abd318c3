/*
 * Gives a stack of count runes for a slot picked at random, or a stack of pet shards, as
 * isRunePack decides.
 */
using Newtonsoft.Json;

namespace Brindlewick.Menu.Items;

/// <summary>A reward of one random kind of rune, or of pet shards.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RandomRuneShards
{
    [JsonProperty("isR")]
    public bool isRunePack;

    [JsonProperty("cnt")]
    public int count;

    MaterialItemData Shards => ConfigManager.dataBase.GetMaterialItem(Constants.Items.Drop.Helper_Shard, count, ItemType.Simple)!;

    public MaterialItemData getRunes()
    {
        // The slot is picked anew at each call, from the values EquipType declares, so a value
        // added to that enum joins the draw.
        return isRunePack ? ConfigManager.dataBase.GetRune(Rng.Pick(Enum.GetValues<EquipType>()), count) : Shards;
    }

    public Sprite getRuneIco() => isRunePack ? ConfigManager.sprites.randomRune : Shards.itemImage;

    public string getPackName(bool fix = true) => UtilsManager.locales[isRunePack ? "ID_ITEM_NAME_RANDOM_RUNE" : Shards.itemNameID, fix];

    public string getPackDesc(bool fix = true) => UtilsManager.locales[isRunePack ? "ID_ITEM_DES_RANDOM_RUNE" : Shards.descriptionID, fix];
}
