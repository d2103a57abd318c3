using Newtonsoft.Json;

namespace Brindlewick.Menu.Items;

/// <summary>An item as saves, server calls and rewards carry it. Unset members are -1.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ItemJson
{
    const int Unset = -1;

    [JsonProperty("id")]
    public int item_id = Unset;

    [JsonProperty("rar")]
    public int item_rar = Unset;

    /// <summary>The level; an item pack keeps its equipment slot here.</summary>
    [JsonProperty("lvl")]
    public int item_lvl = Unset;

    [JsonProperty("cnt")]
    public int item_cnt = Unset;

    public ItemJson()
    {
    }

    public ItemJson(int id, int rarity, int level, int count)
    {
        item_id = id;
        item_rar = rarity;
        item_lvl = level;
        item_cnt = count;
    }

    public ItemJson(Constants.Items.Drop id, ItemType rarity, int level, int count)
        : this((int)id, (int)rarity, level, count)
    {
    }

    public ItemJson(ItemData data, int level, int count)
        : this(data.drop, data.itemType, level, count)
    {
    }

    public Constants.Items.Drop ID => (Constants.Items.Drop)item_id;

    public ItemType Rarity => (ItemType)item_rar;

    public int Level => Math.Max(1, item_lvl);

    public int Count => Math.Max(1, item_cnt);

    public bool IsIdInited => item_id != Unset;
}
