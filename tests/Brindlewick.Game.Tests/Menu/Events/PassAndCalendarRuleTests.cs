/*
 * Checks that the three content rules for the pass season, the daily calendar and the event hub
 * each notice faulty data. The test builds one catalogue from copies of the menu's own settings,
 * then spoils it one mistake at a time. Before each mistake its finding must be absent, and after
 * it the finding must be there. The mistakes are never undone, so they pile up in the same objects
 * and later entries work on data that earlier ones have already changed.
 */
using Brindlewick.Devkit;
using Newtonsoft.Json;

namespace Brindlewick.Game.Tests.Menu.Events;

public sealed class PassAndCalendarRuleTests
{
    [Fact]
    public void Each_mistake_in_the_pass_season_the_calendar_or_the_hub_is_found()
    {
        using var game = HeadlessGame.InMenu();

        // Copies, so that the mistakes stay out of what the game uses.
        var season = JsonConvert.DeserializeObject<BattlePassConfig>(JsonConvert.SerializeObject(MenuCore.configs.Get<BattlePassConfig>()))!;
        var calendar = new DailyRewardList
        {
            rewardList = [.. DailyBonusManager.Instance.GetCurrentRewardList().rewardList.Select(day => new RewardDaily
            {
                rewardItem = new RewardItem { item = day.rewardItem.item, count = day.rewardItem.count },
                randomRunes = new RandomRuneShards { isRunePack = day.randomRunes.isRunePack, count = day.randomRunes.count },
            })],
        };
        // The hub is the menu's live window, so only its schedule list is swapped for a copy; its
        // previews stay as they are.
        var hub = MenuCore.windows.GetWindow<MyEventWindow>();
        hub.scriptableEvents = new ScriptableEvents
        {
            singleEventParams = [.. hub.scriptableEvents.singleEventParams.Select(schedule => new SingleEventParams
            {
                dayEventFirst = schedule.dayEventFirst,
                dayEventSecond = schedule.dayEventSecond,
                timeEventFirstStart = schedule.timeEventFirstStart,
                timeEventFirstEnd = schedule.timeEventFirstEnd,
                timeEventSecondStart = schedule.timeEventSecondStart,
                timeEventSecondEnd = schedule.timeEventSecondEnd,
            })],
        };
        var content = new Catalogue(season, calendar, hub);
        IContentRule[] rules = [new PassSeasonCanBePlayed(), new CalendarGivesEveryDay(), new HubSchedulesEachPreview()];
        // Each key is a piece of the expected finding, and each action makes the mistake that
        // causes it. The findings count days from 1 and the lists from 0, so day 5 is
        // rewardList[4].
        var mistakes = new Dictionary<string, Action>
        {
            ["refuse it: a level step has no points"] = () => season.levelProgression[1] = 0,
            ["it does not run today"] = () => season.endTime = season.startTime,
            ["it leaves the menu before it ends"] = () => season.hideTime = season.endTime - 1,
            ["day 2 names no item"] = () => calendar.rewardList[1].rewardItem.item = null,
            ["day 5's pack holds nothing"] = () => calendar.rewardList[4].randomRunes.count = 0,
            ["day 6 gives nothing"] = () => calendar.rewardList[5].rewardItem.count = 0,
            ["it has 13 days for 14"] = () => calendar.rewardList.RemoveAt(13),
            ["event 2 has a spell that never runs"] = () => hub.scriptableEvents.singleEventParams[1].timeEventSecondEnd = 16,
            ["3 previews for 2 schedules"] = () => hub.scriptableEvents.singleEventParams.RemoveAt(2),
        };

        foreach (var (finding, make) in mistakes)
        {
            Assert.DoesNotContain(finding, Findings(), StringComparison.Ordinal);
            make();
            Assert.Contains(finding, Findings(), StringComparison.Ordinal);
        }

        // Runs all the rules anew at each call, so every call sees the mistakes made so far.
        string Findings() => string.Join('\n', rules.SelectMany(rule => rule.Check(content)));
    }
}
