/*
 * Breaks the content of the piggy bank, the fortune wheel and the free rewards one mistake at a
 * time, and checks that the content rules name each one. The catalogue holds the objects that the
 * edits change, so running the rules again sees the new state. The edits stay in place and pile
 * up, so each finding must be absent just before its own edit, whatever was broken earlier.
 */
using Brindlewick.Devkit;
using Newtonsoft.Json;

namespace Brindlewick.Game.Tests.Menu.Events;

public sealed class EventRuleTests
{
    [Fact]
    public void Each_mistake_in_the_piggy_bank_the_wheel_or_the_free_rewards_is_found()
    {
        // The windows and configs read below come from the running menu, so the game must be up
        // before they are asked for.
        using var game = HeadlessGame.InMenu();

        // Copies, so that the mistakes stay out of what the game uses.
        var bank = MenuCore.windows.GetWindow<PigStockpileWindow>();
        bank.config = new PigStockpileConfig
        {
            gemValuesList = [.. bank.config.gemValuesList.Select(row => new GemValue { gemValues = [.. row.gemValues] })],
        };
        // Writing to JSON and reading back gives a deep copy; copying the object alone would still
        // share its reward items, whose weights are edited below.
        var wheel = JsonConvert.DeserializeObject<FortunaConfig>(JsonConvert.SerializeObject(MenuCore.configs.Get<FortunaConfig>()))!;
        var free = new FreeRewardScriptable { countReward = [5, 300, 0], timeNextReward = [600, 1800, 0], costToFreeReward = [5, 10, 20] };
        var content = new Catalogue(bank, MenuCore.windows.GetWindow<FortunaWheelWindow>(), wheel, free);
        IContentRule[] rules = [new PiggyBankHoldsEveryLevel(), new FortuneWheelFitsItsSectors(), new FreeRewardsNeedTheirAds()];
        var mistakes = new Dictionary<string, Action>
        {
            ["rows of milestones for 6 levels"] = () => bank.config.gemValuesList.RemoveAt(5),
            ["level 1 can be broken with no gems"] = () => bank.config.gemValuesList[0].gemValues[1] = 0,
            ["level 2's milestones do not rise"] = () => bank.config.gemValuesList[1].gemValues[2] = 10,
            ["level 3 has 3 milestones for 4 labels"] = () => bank.config.gemValuesList[2].gemValues = [0, 200, 450],
            ["11 sectors hold rewards, for 10 rewards"] = () => wheel.items = wheel.items[..10],
            ["a weight is below 0"] = () => wheel.items[0].dropChance = -1,
            ["reward 1 needs no ad"] = () => free.costToFreeReward[1] = 0,
            ["reward 0 gives nothing"] = () => free.countReward[0] = 0,
        };

        foreach (var (finding, make) in mistakes)
        {
            Assert.DoesNotContain(finding, Findings(), StringComparison.Ordinal);
            make();
            Assert.Contains(finding, Findings(), StringComparison.Ordinal);
        }

        string Findings() => string.Join('\n', rules.SelectMany(rule => rule.Check(content)));
    }
}
