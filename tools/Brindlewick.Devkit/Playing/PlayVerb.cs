namespace Brindlewick.Devkit;

/// <summary>Has the autoplayer play one run of a world for each seed, with the starting gear.</summary>
public sealed class PlayVerb : IVerb
{
    public string Name => "play";
    public string Usage => "--world ID [--seeds A-B] [--still] [--immortal] [--keys] [--from ROOM [--kind KIND]] [--to ROOM] [--rooms] [--pet NAME [--stars N]] [--jobs N]";

    public string Summary =>
        "Plays runs without a window. --still never moves in a fight, --immortal sees every room, --rooms prints each of them. " +
        "--kind makes the first room one of a kind, such as HardcoreMap. " +
        "--pet takes along the pet whose name holds NAME, full grown unless --stars says otherwise.";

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

        var pet = arguments.Has("--pet") ? arguments.Text("--pet") : null;
        var stars = arguments.Number("--stars", HelperData.MaxStars);
        var runs = Seeds.Play(arguments.Range("--seeds", "1"), arguments, report, seed =>
        {
            var petHits = 0;
            using var game = HeadlessGame.InRun(seed, world, pet == null ? null : menu =>
            {
                // The menu picks the saved pet in its first frame, and would put this one back.
                TakeAlong(menu.Step(), pet, stars);
            });

            // Every pet's hits are reported to its skills, whatever its weapon; one that is summoned again is watched too.
            if (pet != null)
                GameCore.events.Subscribe<GameEvents.Helper.Spawned>(spawned => spawned.helper.skills.SubscribeOnHit((_, _, _, _, _) => petHits++));

            if (GameCore.battle.world.CurrentWorld.WorldID != world)
                throw new StuckException($"The world {world} has no rooms.");

            if (first > 0)
                game.EnterRoom(first, kind ?? GameCore.battle.world.GetMapType(first));

            var player = new Autoplayer(style with { LeavesAfter = last }, seed);
            var run = game.PlayRun(player);
            if (arguments.Has("--rooms"))
                report.Say(string.Join('\n', run.Rooms.Select(room => $"seed {seed}: {room}")));

            if (pet != null && petHits == 0)
                report.Finding($"seed {seed}: the pet never hit anything");

            if (!run.Won && run.RoomReached <= last && (!run.Died || style.Immortal))
                report.Finding($"seed {seed}: the run ended before its time: {run}");

            return run;
        });

        report["rooms_reached"] = runs.Select(run => run.RoomReached);
        report["wins"] = runs.Count(run => run.Won);
        report["coins"] = runs.Select(run => run.Coins);
    }

    static void TakeAlong(HeadlessGame _, string name, int stars)
    {
        var pet = ConfigManager.dataBase.allHelpers.Find(each => each.Name.Contains(name, StringComparison.OrdinalIgnoreCase))?.Copy()
            ?? throw new UsageException($"There is no pet '{name}'.");
        pet.stars = Math.Clamp(stars, 1, HelperData.MaxStars);
        ConfigManager.gameData.helperData = pet;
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
