namespace Brindlewick.Devkit;

/// <summary>Measures how many runs the worlds take a new player, and prints each of them.</summary>
public sealed class CampaignVerb : IVerb
{
    const int FirstWorlds = 3, FewestRuns = 6, MostRuns = 40, RunsPerFurtherWorld = 8;

    public string Name => "campaign";
    public string Usage => "--seed N|A-B [--worlds N] [--runs N] [--skip WORLD,...] [--dungeons N] [--jobs N]";

    public string Summary =>
        $"Plays from an empty data folder through the first {FirstWorlds} worlds, which must take {FewestRuns} to {MostRuns} runs. "
        + "--worlds goes on through more of them, --runs stops early instead. --skip counts the worlds named as finished once the one "
        + "before each is, so that a later world is met with only what the earlier ones gave. --dungeons then enters each dungeon "
        + "that is open that many times, from its card, the one opened last first.";

    public void Run(Arguments arguments, Report report)
    {
        int worlds = arguments.Number("--worlds", FirstWorlds);
        int limit = arguments.Number("--runs", MostRuns + RunsPerFurtherWorld * Math.Max(0, worlds - FirstWorlds));
        int dungeonRuns = arguments.Number("--dungeons", 0);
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
            foreach (var dungeon in finished && dungeonRuns > 0 ? Campaign.OpenDungeons().Reverse().ToList() : [])
            {
                for (var n = 0; n < dungeonRuns; n++)
                    report.Say($"seed {seed}, {dungeon} run {n + 1}: {campaign.PlayDungeon(dungeon)}");
            }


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
        if (dungeonRuns > 0)
        {
            report["dungeon_rooms_reached"] = campaigns.Select(campaign => campaign.Chapters.Where(chapter => chapter.World is >= Constants.World.ID.Dungeon_Meadow and < Constants.World.ID.Custom_Snow)
                .GroupBy(chapter => $"{chapter.World}").ToDictionary(runs => runs.Key, runs => runs.Select(chapter => chapter.Run.RoomReached)));
        }
    }
}
