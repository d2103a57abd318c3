namespace Brindlewick.Devkit;

/// <summary>Measures how many runs the worlds take a new player, and prints each of them.</summary>
public sealed class CampaignVerb : IVerb
{
    const int Worlds = 3, FewestRuns = 6, MostRuns = 40;

    public string Name => "campaign";
    public string Usage => "--seed N|A-B [--runs N] [--next N] [--jobs N]";

    public string Summary =>
        $"Plays from an empty data folder through the first {Worlds} worlds, which must take {FewestRuns} to {MostRuns} runs. "
        + "--runs stops early instead; --next then plays that many runs of the world after them, with what the player has earned.";

    public void Run(Arguments arguments, Report report)
    {
        int limit = arguments.Number("--runs", MostRuns);
        int further = arguments.Number("--next", 0);
        var campaigns = Seeds.Play(arguments.Range("--seed", "1"), arguments, report, seed =>
        {
            using var game = HeadlessGame.InTutorial(seed);
            var campaign = new Campaign(game, seed);
            bool finished = false;
            while (!finished && campaign.Chapters.Count < limit)
            {
                var chapter = campaign.PlayNext();
                report.Say($"seed {seed}, run {campaign.Chapters.Count}: {chapter}");
                finished = campaign.WorldsFinished >= Worlds;
            }

            int runs = campaign.Chapters.Count;
            if (finished && runs is < FewestRuns or > MostRuns)
                report.Finding($"seed {seed}: the worlds took {runs} runs.");
            else if (!finished && runs >= MostRuns)
                report.Finding($"seed {seed}: {runs} runs finished only {campaign.WorldsFinished} worlds.");

            var next = new List<int>();
            for (int run = 0; finished && run < further; run++)
            {
                var chapter = campaign.PlayNext();
                report.Say($"seed {seed}, next world, run {run + 1}: {chapter}");
                next.Add(chapter.Run.RoomReached);
            }

            return new Played(campaign, runs, next);
        });

        report["runs"] = campaigns.Select(played => played.Runs);
        report["runs_by_world"] = campaigns.Select(played =>
            played.Campaign.Chapters.Take(played.Runs).CountBy(chapter => $"{chapter.World}").ToDictionary());
        report["rooms_reached"] = campaigns.Select(played => played.Campaign.Chapters.Take(played.Runs).Select(chapter => chapter.Run.RoomReached));
        if (further > 0)
            report["next_world_rooms"] = campaigns.Select(played => played.Next);
    }

    /// <summary>A campaign through the first worlds, and the rooms that each further run reached in the world after them.</summary>
    sealed record Played(Campaign Campaign, int Runs, List<int> Next)
    {
        public override string ToString() => Next.Count == 0 ? $"{Campaign}" : $"{Campaign}; then {string.Join(", ", Next)} rooms";
    }
}
