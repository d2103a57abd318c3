namespace Brindlewick.Devkit;

/// <summary>Has the autoplayer play one run of a world for each seed, with the starting gear.</summary>
public sealed class PlayVerb : IVerb
{
    public string Name => "play";
    public string Usage => "--world ID [--seeds A-B] [--still] [--immortal] [--keys] [--from ROOM [--kind KIND]] [--to ROOM] [--rooms] [--jobs N]";

    public string Summary =>
        "Plays runs without a window. --still never moves in a fight, --immortal sees every room, --rooms prints each of them. " +
        "--kind makes the first room one of a kind, such as HardcoreMap.";

    public void Run(Arguments arguments, Report report)
    {
        var world = WorldNamed(arguments.Text("--world"));
        int first = arguments.Number("--from", 0);
        int last = arguments.Number("--to", int.MaxValue);
        var kind = arguments.Has("--kind") ? KindNamed(arguments.Text("--kind")) : (Constants.MapData.MapListType?)null;
        var style = new PlayStyle
        {
            Dodges = !arguments.Has("--still"),
            Immortal = arguments.Has("--immortal"),
            UsesKeys = arguments.Has("--keys"),
        };

        var runs = Seeds.Play(arguments.Range("--seeds", "1"), arguments, report, seed =>
        {
            using var game = HeadlessGame.InRun(seed, world);
            if (GameCore.battle.world.CurrentWorld.WorldID != world)
                throw new StuckException($"The world {world} has no rooms.");

            if (first > 0)
                game.EnterRoom(first, kind ?? GameCore.battle.world.GetMapType(first));

            var player = new Autoplayer(style with { LeavesAfter = last }, seed);
            var run = game.PlayRun(player);
            if (arguments.Has("--rooms"))
                report.Say(string.Join('\n', run.Rooms.Select(room => $"seed {seed}: {room}")));

            if (!run.Won && run.RoomReached <= last && (!run.Died || style.Immortal))
                report.Finding($"seed {seed}: the run ended before its time: {run}");

            return run;
        });

        report["rooms_reached"] = runs.Select(run => run.RoomReached);
        report["wins"] = runs.Count(run => run.Won);
        report["coins"] = runs.Select(run => run.Coins);
    }

    static Constants.MapData.MapListType KindNamed(string text) =>
        Enum.TryParse(text, ignoreCase: true, out Constants.MapData.MapListType kind) && Enum.IsDefined(kind)
            ? kind
            : throw new UsageException($"There is no kind of room '{text}'.");

    public static Constants.World.ID WorldNamed(string text) =>
        Enum.TryParse(text, ignoreCase: true, out Constants.World.ID world) && Enum.IsDefined(world)
            ? world
            : throw new UsageException($"There is no world '{text}'.");
}
