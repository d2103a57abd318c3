namespace Brindlewick.Devkit;

/// <summary>Measures how many runs the worlds take a new player, and prints each of them.</summary>
public sealed class CampaignVerb : IVerb
{
    const int FirstWorlds = 3, FewestRuns = 6, MostRuns = 40, RunsPerFurtherWorld = 8;

    public string Name => "campaign";
    public string Usage => "--seed N|A-B [--worlds N] [--runs N] [--skip WORLD,...] [--jobs N]";

    public string Summary =>
        $"Plays from an empty data folder through the first {FirstWorlds} worlds, which must take {FewestRuns} to {MostRuns} runs. "
        + "--worlds goes on through more of them, --runs stops early instead. --skip counts the worlds named as finished once the one "
        + "before each is, so that a later world is met with only what the earlier ones gave.";

    public void Run(Arguments arguments, Report report)
    {
        int worlds = arguments.Number("--worlds", FirstWorlds);
        int limit = arguments.Number("--runs", MostRuns + RunsPerFurtherWorld * Math.Max(0, worlds - FirstWorlds));
        var skipped = arguments.Text("--skip", "").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(PlayVerb.WorldNamed).ToHashSet();
        var campaigns = Seeds.Play(arguments.Range("--seed", "1"), arguments, report, seed =>
        {
            using var game = HeadlessGame.InTutorial(seed);
            var campaign = new Campaign(game, seed);
            bool finished = false;
            while (!finished && campaign.Chapters.Count < limit)
            {
                campaign.Skip(skipped);
                var chapter = campaign.PlayNext();
                report.Say($"seed {seed}, run {campaign.Chapters.Count}: {chapter}");
                finished = campaign.WorldsFinished >= worlds;
            }

            int runs = campaign.Chapters.Count;
            if (worlds > FirstWorlds)
                report.Say($"seed {seed}: {worlds} worlds took {runs} runs.");
            else if (finished && runs is < FewestRuns or > MostRuns)
                report.Finding($"seed {seed}: the worlds took {runs} runs.");
            else if (!finished && runs >= MostRuns)
                report.Finding($"seed {seed}: {runs} runs finished only {campaign.WorldsFinished} worlds.");

            return campaign;
        });

        report["runs"] = campaigns.Select(campaign => campaign.Chapters.Count);
        report["runs_by_world"] = campaigns.Select(campaign => campaign.Chapters.CountBy(chapter => $"{chapter.World}").ToDictionary());
        report["rooms_reached"] = campaigns.Select(campaign => campaign.Chapters.Select(chapter => chapter.Run.RoomReached));
    }
}
