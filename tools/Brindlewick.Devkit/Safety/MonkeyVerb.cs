namespace Brindlewick.Devkit;

/// <summary>Sets a <see cref="Monkey"/> on the game for each seed.</summary>
public sealed class MonkeyVerb : IVerb
{
    const int UsualInputs = 20_000;

    /// <summary>Without a season named, the players who have much to spend take turns at these days, so that the events are met.</summary>
    static readonly string[] Seasons = ["none", "festival", "newyear", "halloween"];

    /// <summary>
    /// The windows of the menu's features, by what they belong to, of which a whole run must meet at least one each: chance alone
    /// seldom reaches them, so a run that meets none has not tried them.
    /// </summary>
    static readonly (string Feature, string[] Windows)[] Features =
    [
        ("pets", ["HelperWindow", "HelperSelectWindow", "HelperShowcaseWindow", "ShardsStoreWindow"]),
        ("events", ["XmasEventWindow", "XmasShopWindow", "HalloweenWindow", "HalloweenShopWindow", "HalloweenRewardWindow", "MyEventWindow"]),
        ("dungeons", ["DungeonWindow"]),
        ("offers", ["ShopDealWindow"]),
        ("the pass", ["BattlePassWindow", "BattlePassBuyWindow"]),
        ("the wheel", ["FortunaWheelWindow"]),
        ("quests", ["QuestWindow"]),
        ("the mail", ["MessagesWindowAll"]),
    ];

    /// <summary>So many seeds played out at full length go through every season at least twice, and are expected to meet every feature.</summary>
    const int WholeRun = 2 * 2 * 4;

    public string Name => "monkey";
    public string Usage => "--seeds A-B [--inputs N] [--season SEASON] [--jobs N]";
    public string Summary =>
        "Sends random clicks, drags and keys through menu and battle, with a slow and failing server and a clock that jumps forward and back.";

    public void Run(Arguments arguments, Report report)
    {
        int inputs = arguments.Number("--inputs", UsualInputs);
        var named = arguments.Has("--season") ? arguments.Text("--season") : null;
        var seeds = arguments.Range("--seeds", "1").ToList();
        var monkeys = Seeds.Play(seeds, arguments, report, seed =>
        {
            using var game = new HeadlessGame(seed);
            var monkey = new Monkey(game, seed, PlayVerb.SeasonNamed(named ?? Seasons[seed / 2 % Seasons.Length])).Play(inputs);

            // A short run may miss one of these by chance.
            if (inputs >= UsualInputs && (monkey.InputsInMenu == 0 || monkey.InputsInBattle == 0 || monkey.NetworkReports == 0
                || monkey.JumpsForward == 0 || monkey.JumpsBack == 0))
                report.Finding($"seed {seed}: the menu, the battle, the failing server or the clock's jumps were never tried: {monkey}");

            return monkey;
        });

        var seen = monkeys.SelectMany(monkey => monkey.Seen).ToHashSet();
        if (inputs >= UsualInputs && monkeys.Count >= WholeRun)
        {
            foreach (var (feature, windows) in Features.Where(feature => !feature.Windows.Any(seen.Contains)))
                report.Finding($"No seed reached a window of {feature}: {string.Join(", ", windows)}.");
        }

        report["inputs"] = monkeys.Sum(monkey => monkey.Inputs);
        report["clock_jumps_forward"] = monkeys.Sum(monkey => monkey.JumpsForward);
        report["clock_jumps_back"] = monkeys.Sum(monkey => monkey.JumpsBack);
        report["network_reports"] = monkeys.Sum(monkey => monkey.NetworkReports);
        report["claims_paid"] = monkeys.Sum(monkey => monkey.ClaimsPaid);
        report["rewards_paid_once_by_source"] = new SortedDictionary<string, int>(monkeys.SelectMany(monkey => monkey.RewardsPaid)
            .GroupBy(entry => entry.Key).ToDictionary(source => source.Key, source => source.Sum(entry => entry.Value)));
        report["deals_taken"] = monkeys.Sum(monkey => monkey.DealsBought);
        report["ad_goods_taken"] = monkeys.Sum(monkey => monkey.AdGoodsTaken);
        report["offers_taken_on_the_way_out"] = monkeys.Sum(monkey => monkey.OffersTaken);
        report["windows"] = seen.Order();
    }
}
