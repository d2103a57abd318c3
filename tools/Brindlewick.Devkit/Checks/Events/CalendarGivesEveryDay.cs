namespace Brindlewick.Devkit;

/// <summary>
/// The calendar's window shows fourteen days and reads an item on each: a day without one breaks the window, a rune that is no
/// material cannot be stored by its count, and a random day whose pack holds nothing gives nothing.
/// </summary>
public sealed class CalendarGivesEveryDay : RuleForEach<DailyRewardList>
{
    static readonly Constants.Items.Drop[] Runes =
    [
        Constants.Items.Drop.RedRune, Constants.Items.Drop.GreenRune, Constants.Items.Drop.BlueRune, Constants.Items.Drop.YellowRune,
        Constants.Items.Drop.VioletRune, Constants.Items.Drop.OrangeRune,
    ];

    protected override IEnumerable<string> Mistakes(DailyRewardList calendar)
    {
        if (calendar.rewardList.Count != DailyBonusManager.Days)
            yield return $"it has {calendar.rewardList.Count} days for {DailyBonusManager.Days}";

        foreach (var (index, day) in calendar.rewardList.Index())
        {
            if (day.rewardItem.item is not { } item)
                yield return $"day {index + 1} names no item";
            else if (day.IsRandom && day.randomRunes.count < 1)
                yield return $"day {index + 1}'s pack holds nothing";
            else if (Runes.Contains(item.drop) && item is not MaterialItemData)
                yield return $"day {index + 1}'s rune is no material";
            else if (!day.IsRandom && day.rewardItem.count < 1)
                yield return $"day {index + 1} gives nothing";
        }
    }
}
