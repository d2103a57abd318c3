using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>One season of the battle pass: its dates, its level steps, its two tracks and the pass that opens the premium one.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BattlePassConfig : DataAsset
{
    /// <summary>The store product of the premium pass.</summary>
    [JsonProperty("pur")] public Constants.IAP.ProductID productID;

    public BattlePassSeason? season;

    /// <summary>Points of each level step; the last one repeats.</summary>
    [JsonProperty("prog")] public List<int> levelProgression = [];

    /// <summary>Gems the pass costs where it is sold for gems.</summary>
    [JsonProperty("cost")] public int passCost;

    /// <summary>Keys the season's save and is shown to the player.</summary>
    [JsonProperty("numb")] public int seasonNumber;

    /// <summary>Unix seconds from which the pass is gone from the menu.</summary>
    [JsonProperty("finish")] public int hideTime;

    /// <summary>Unix seconds from which quests add no points; the window counts down to it.</summary>
    [JsonProperty("end")] public int endTime;

    /// <summary>Unix seconds after which the season runs.</summary>
    [JsonProperty("start")] public int startTime;

    [JsonProperty("sName")] public string seasonNameID = "";

    /// <summary>
    /// For a season that follows the calendar, such as the authored one: dates, numbers and names the season that runs at a
    /// moment, in server seconds. None for a season of fixed dates, such as the server's.
    /// </summary>
    public Action<BattlePassConfig, int>? calendar;

    /// <summary>The three reward lists as item-record text.</summary>
    [JsonProperty("season")]
    public string seasonsString
    {
        get => JsonConvert.SerializeObject(GetSeason().ToLists());
        set => GetSeason().SetRewards(JsonConvert.DeserializeObject<BattlePassLists>(value) ?? new BattlePassLists());
    }

    public Constants.IAP.ProductID ProductID => productID;

    public List<int> LevelProgress => levelProgression;

    public int EndTime => endTime;

    public int SeasonNumber => seasonNumber;

    public int PassCost => passCost;

    public string SeasonNameID => seasonNameID;

    /// <summary>Quests add points and the pass is sold.</summary>
    public bool IsActiveNow => startTime < Now && Now < endTime;

    /// <summary>The menu shows the pass: its rewards can still be taken after the season's end.</summary>
    public bool IsPossible => startTime < Now && Now < hideTime;

    static int Now => UtilsManager.time.iServerTime;

    public BattlePassSeason GetSeason() => season ??= new BattlePassSeason();

    /// <summary>Dates a season that follows the calendar by that moment, in server seconds; one of fixed dates stays as it is.</summary>
    public void DateAt(int now) => calendar?.Invoke(this, now);

    /// <summary>
    /// What makes this season unplayable, or none. A step of no points would never end, and the window reads both tracks at every
    /// block and the top reward past them.
    /// </summary>
    public string? Fault()
    {
        if (levelProgression.Count == 0)
            return "it has no level steps";
        if (levelProgression.Exists(step => step <= 0))
            return "a level step has no points";
        if (season is not { } lists || lists.topItems.Count == 0)
            return "it has no rewards";
        if (lists.donateItems.Count != lists.pureItems.Count || lists.pureItems.Count == 0)
            return "its tracks differ in length";
        if (lists.donateItems.Concat(lists.pureItems).Concat(lists.topItems).Any(entry => entry?.item == null))
            return "a reward names no item";
        return null;
    }
}
