namespace Brindlewick.Devkit;

/// <summary>Sets a <see cref="Monkey"/> on the game for each seed.</summary>
public sealed class MonkeyVerb : IVerb
{
    const int UsualInputs = 20_000;

    public string Name => "monkey";
    public string Usage => "--seeds A-B [--inputs N] [--season SEASON] [--jobs N]";
    public string Summary => "Sends random clicks, drags and keys through menu and battle, with a slow and failing server.";

    public void Run(Arguments arguments, Report report)
    {
        int inputs = arguments.Number("--inputs", UsualInputs);
        var season = PlayVerb.SeasonNamed(arguments.Text("--season", "none"));
        var monkeys = Seeds.Play(arguments.Range("--seeds", "1"), arguments, report, seed =>
        {
            using var game = new HeadlessGame(seed);
            var monkey = new Monkey(game, seed, season).Play(inputs);

            // A short run may miss one of these by chance.
            if (inputs >= UsualInputs && (monkey.InputsInMenu == 0 || monkey.InputsInBattle == 0 || monkey.NetworkReports == 0))
                report.Finding($"seed {seed}: the menu, the battle or the failing server was never tried: {monkey}");

            return monkey;
        });

        report["inputs"] = monkeys.Sum(monkey => monkey.Inputs);
        report["claims_paid"] = monkeys.Sum(monkey => monkey.ClaimsPaid);
        report["deals_taken"] = monkeys.Sum(monkey => monkey.DealsBought);
        report["ad_goods_taken"] = monkeys.Sum(monkey => monkey.AdGoodsTaken);
        report["offers_taken_on_the_way_out"] = monkeys.Sum(monkey => monkey.OffersTaken);
        report["windows"] = monkeys.SelectMany(monkey => monkey.Seen).Distinct().Order();
    }
}
