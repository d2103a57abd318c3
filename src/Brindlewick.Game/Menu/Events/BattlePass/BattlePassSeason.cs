using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>The two tracks of a season, entry i being the reward of level block i, and the top reward that repeats past them.</summary>
public sealed class BattlePassSeason
{
    /// <summary>The premium track.</summary>
    public List<RewardItem> donateItems = [];

    /// <summary>The free track.</summary>
    public List<RewardItem> pureItems = [];

    /// <summary>One entry.</summary>
    public List<RewardItem> topItems = [];

    public List<RewardItem> DonateItems => donateItems;

    public List<RewardItem> PureItems => pureItems;

    public RewardItem? TopItems => topItems.FirstOrDefault();

    public void SetRewards(BattlePassLists lists)
    {
        donateItems = [.. lists.donateItems.Select(Entry)];
        pureItems = [.. lists.pureItems.Select(Entry)];
        topItems = [Entry(lists.topItem)];
    }

    public BattlePassLists ToLists() => new()
    {
        donateItems = [.. Records(donateItems)],
        pureItems = [.. Records(pureItems)],
        topItem = Records(topItems).FirstOrDefault() ?? new ItemJson(),
    };

    static RewardItem Entry(ItemJson record) => new()
    {
        item = ConfigManager.dataBase.GetItem(record.item_id, record.item_rar),
        count = record.Count,
    };

    static IEnumerable<ItemJson> Records(IEnumerable<RewardItem?> entries) =>
        entries.Where(entry => entry?.item != null).Select(entry => new ItemJson(entry!.item!, 1, entry.count));
}

/// <summary>How the season's reward lists travel in the menu configuration.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BattlePassLists
{
    [JsonProperty("di")] public List<ItemJson> donateItems = [];

    [JsonProperty("pi")] public List<ItemJson> pureItems = [];

    [JsonProperty("ti")] public ItemJson topItem = new();
}
