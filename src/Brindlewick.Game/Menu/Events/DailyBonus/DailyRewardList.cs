namespace Brindlewick.Menu.Events;

/// <summary>One day of the calendar: an entry, or on a random day (the placeholder item) a pack of runes or shards.</summary>
public sealed class RewardDaily
{
    public RewardItem rewardItem = new();
    public RandomRuneShards randomRunes = new();

    public bool IsRandom => rewardItem.item?.drop == Constants.Items.Drop.UNDEFINED;

    public RewardItem? GetRewardItem() => rewardItem.item == null ? null : rewardItem;

    public RandomRuneShards GetRandomRune() => randomRunes;
}

/// <summary>The fourteen days of the daily bonus, in order.</summary>
public sealed class DailyRewardList : DataAsset
{
    public List<RewardDaily> rewardList = [];

    /// <summary>The 1-based day; every day past the list's end gives its last day.</summary>
    public RewardDaily GetReward(int day) => rewardList[Math.Clamp(day - 1, 0, rewardList.Count - 1)];
}

public enum DailyItemStage
{
    Locked = 0,
    Open = 1,
    Checked = 2,
}
