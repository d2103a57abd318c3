namespace Brindlewick.Devkit;

/// <summary>Measures how many runs the worlds take a new player, world by world, and prints each of the runs.</summary>
public sealed class CampaignVerb : IVerb
{
    const int AllWorlds = 9, FirstWorlds = 3;

    /// <summary>Runs that the whole way may take, dungeons and events included.</summary>
    static readonly (int Fewest, int Most) WholeWay = (20, 150);

    /// <summary>
    /// Runs that the first three worlds may take of their own, without the dungeon that opens among them, whose runs are as many as
    /// its tries. The fewest is the lesson's run and one in each world: whether a world is too easy is judged over the seeds, as a
    /// walk-over, since one seed may win each of them at its first try.
    /// </summary>
    static readonly (int Fewest, int Most) FirstWay = (FirstWorlds + 1, 40);

    /// <summary>A world that takes a player more runs than this is a wall.</summary>
    const int WallRuns = 25;

    /// <summary>Seeds below which a world won at the first run may be luck rather than a walk-over.</summary>
    const int SeedsToJudge = 3;

    public string Name => "campaign";
    public string Usage => "--seed N|A-B [--worlds N] [--runs N] [--skip WORLD,...] [--season SEASON] [--dungeons N] [--jobs N]";

    public string Summary =>
        $"Plays from an empty data folder through all {AllWorlds} worlds, which must take {WholeWay.Fewest} to {WholeWay.Most} runs, "
        + $"and counts the runs of each world: one that takes more than {WallRuns} is a wall, and one that most of {SeedsToJudge} or "
        + $"more seeds finish at their first run there is a walk-over. --worlds stops after fewer; the first {FirstWorlds} must take "
        + $"{FirstWay.Fewest} to {FirstWay.Most} runs of their own. --runs stops early instead. --skip counts the worlds named as finished once the one "
        + "before each is, so that a later world is met with only what the earlier ones gave. --season starts on a day of an event "
        + "(festival, newyear, halloween), whose world the player enters too. --dungeons then enters each dungeon that is open that "
        + "many times more, from its card, the one opened last first. A room is impossible once nothing in it has fallen for "
        + $"{Patience.Quiet:0} s, or once it has lasted {Patience.Cap:0} s; each run names its longest room, and longest_room_s is "
        + "each seed's longest.";

    public void Run(Arguments arguments, Report report)
    {
        int worlds = arguments.Number("--worlds", AllWorlds);
        var bounds = worlds >= AllWorlds ? WholeWay : worlds == FirstWorlds ? FirstWay : ((int Fewest, int Most)?)null;
        int limit = arguments.Number("--runs", bounds?.Most ?? WholeWay.Most);
        int dungeonRuns = arguments.Number("--dungeons", 0);
        var skipped = arguments.Text("--skip", "").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(PlayVerb.WorldNamed).ToHashSet();
        var season = PlayVerb.SeasonNamed(arguments.Text("--season", "none"));
        var started = DateTime.UtcNow;
        var campaigns = Seeds.Play(arguments.Range("--seed", "1"), arguments, report, seed =>
        {
            using var game = HeadlessGame.InTutorial(seed, season);
            var campaign = new Campaign(game, seed);
            bool finished = false;
            while (!finished && campaign.Chapters.Count < limit)
            {
                campaign.Skip(skipped);
                var chapter = campaign.PlayNext();
                report.Say($"seed {seed}, run {campaign.Chapters.Count}: {chapter}");
                finished = campaign.WorldsFinished >= worlds;
            }

            int runs = worlds == FirstWorlds ? WorldRuns(campaign) : campaign.Chapters.Count;
            foreach (var dungeon in finished && dungeonRuns > 0 ? Campaign.OpenDungeons().Reverse().ToList() : [])
            {
                for (var n = 0; n < dungeonRuns; n++)
                    report.Say($"seed {seed}, {dungeon} run {n + 1}: {campaign.PlayDungeon(dungeon)}");
            }

            report.Say($"seed {seed}: {string.Join(", ", ByWorld(campaign).Select(world => $"{world.Key} {world.Value}"))}.");
            if (finished && bounds is var (fewest, most) && (runs < fewest || runs > most))
                report.Finding($"seed {seed}: the {worlds} worlds took {runs} runs.");
            else if (!finished && !arguments.Has("--runs"))
                report.Finding($"seed {seed}: {runs} runs finished only {campaign.WorldsFinished} worlds.");

            foreach (var (world, count) in ByWorld(campaign).Where(world => world.Value > WallRuns && Campaign.IsCampaignWorld(world.Key)))
                report.Finding($"seed {seed}: {world} is a wall, it took {count} runs.");

            return campaign;
        });

        var firstTries = campaigns.Count >= SeedsToJudge ? campaigns.SelectMany(FirstTries).GroupBy(first => first.World) : [];
        foreach (var world in firstTries)
        {
            if (world.Count(first => first.Won) * 2 > campaigns.Count)
                report.Finding($"{world.Key} is a walk-over: {world.Count(first => first.Won)} of {campaigns.Count} seeds finished it at their first run there.");
        }

        report["runs"] = campaigns.Select(campaign => campaign.Chapters.Count);
        report["runs_by_world"] = campaigns.Select(campaign => ByWorld(campaign).ToDictionary(world => $"{world.Key}", world => world.Value));
        report["rooms_reached"] = campaigns.Select(campaign => campaign.Chapters.Select(chapter => chapter.Run.RoomReached));
        report["longest_room_s"] = campaigns.Select(campaign => Math.Round(campaign.Chapters.Max(chapter => chapter.Run.Longest?.Seconds) ?? 0, 1));
        report["wall_s"] = Math.Round((DateTime.UtcNow - started).TotalSeconds);
        if (dungeonRuns > 0)
        {
            report["dungeon_rooms_reached"] = campaigns.Select(campaign => campaign.Chapters.Where(chapter => chapter.World is >= Constants.World.ID.Dungeon_Meadow and < Constants.World.ID.Custom_Snow)
                .GroupBy(chapter => $"{chapter.World}").ToDictionary(runs => runs.Key, runs => runs.Select(chapter => chapter.Run.RoomReached)));
        }
    }

    /// <summary>The runs in each world, in the order in which he first went there.</summary>
    static IEnumerable<KeyValuePair<Constants.World.ID, int>> ByWorld(Campaign campaign) =>
        campaign.Chapters.CountBy(chapter => chapter.World);

    /// <summary>The runs in the map's worlds alone.</summary>
    static int WorldRuns(Campaign campaign) => ByWorld(campaign).Where(world => Campaign.IsCampaignWorld(world.Key)).Sum(world => world.Value);

    /// <summary>Whether his first run in each of the map's worlds finished it.</summary>
    static IEnumerable<(Constants.World.ID World, bool Won)> FirstTries(Campaign campaign) =>
        campaign.Chapters.Where(chapter => Campaign.IsCampaignWorld(chapter.World)).DistinctBy(chapter => chapter.World)
            .Select(chapter => (chapter.World, chapter.Run.Won));
}
