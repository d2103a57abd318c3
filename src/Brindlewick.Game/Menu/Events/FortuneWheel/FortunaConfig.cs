using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>The fortune wheel: its sectors and their weights, the week days it is open, its star payouts and its ticket packs.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class FortunaConfig : DataAsset
{
    /// <summary>Weight of the jackpot sector, against the sum of every weight.</summary>
    [JsonProperty("cos")] public int chanceOfStar = 10;

    /// <summary>Gems paid on the second star of a week.</summary>
    [JsonProperty("twsr")] public int twoStarsReward = 100;

    /// <summary>Gems paid on the third star of a week.</summary>
    [JsonProperty("thsr")] public int threeStarsReward = 500;

    /// <summary>The reward sectors in wheel order, from sector 1 on.</summary>
    [JsonProperty("i")] public ItemWithChance[] items = [];

    [JsonProperty("sd")] public WeekDay startDay = WeekDay.Monday;

    /// <summary>The last open day; before the start day when the open days run over Sunday.</summary>
    [JsonProperty("ed")] public WeekDay endDay = WeekDay.Friday;

    /// <summary>The ticket shop's packs, in shop order.</summary>
    [JsonProperty("st")] public List<TicketItem> shopItems = [];

    public int ChanceOfStar => chanceOfStar;

    public int TwoStarsReward => twoStarsReward;

    public int ThreeStarsReward => threeStarsReward;

    public ItemWithChance[] Items => items;

    public WeekDay StartDay => startDay;

    static int Today => UtilsManager.time.iServerWeekDay;

    /// <summary>Whether today is an open day. Equal days keep it open all week.</summary>
    public bool IsActiveNow => startDay < endDay
        ? startDay <= (WeekDay)Today && (WeekDay)Today <= endDay
        : (WeekDay)Today >= startDay || (WeekDay)Today <= endDay;

    /// <summary>The last open day counted from this week's Monday: past Sunday when the open days run over it.</summary>
    public int EndDay => endDay >= startDay || Today <= (int)endDay ? (int)endDay : (int)endDay + 7;

    /// <summary>A pack by its place in the shop; past the end, the last pack.</summary>
    public TicketItem GetShopItem(int index) => shopItems[Math.Min(index, shopItems.Count - 1)];

    /// <summary>
    /// What makes this wheel unplayable, or none. A roll walks the weights and grants the sector's item, and the shop reads a pack
    /// for each of its rows.
    /// </summary>
    public string? Fault()
    {
        if (items.Length == 0)
            return "it has no sectors";
        if (items.Any(entry => entry is null || entry.dropChance < 0) || chanceOfStar < 0)
            return "a weight is below 0";
        if (chanceOfStar + items.Sum(entry => entry.dropChance) < 1)
            return "its weights add up to nothing";
        if (items.Any(entry => entry.Data is null))
            return "a sector names no item";
        if (shopItems.Count == 0 || shopItems.Exists(pack => pack is null || pack.itemsCount < 1 || pack.itemPrice < 1))
            return "a ticket pack sells nothing or for nothing";
        return null;
    }
}
