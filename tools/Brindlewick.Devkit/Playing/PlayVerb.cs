/*
 * Turns the command line into a world, a style of play, gear, a pet and a season, then plays one
 * headless game per seed through Seeds.Play. Within a seed the order matters: the menu is arranged
 * before the run, the world is checked, the first room may be replaced, and only then does the
 * autoplayer start. Suspicious runs become findings, and the finished records are summed up in the
 * report.
 */
namespace Brindlewick.Devkit;

/// <summary>Has the autoplayer play one run of a world for each seed, with the starting gear or the gear that it is given.</summary>
public sealed class PlayVerb : IVerb
{
    public string Name => "play";
    public string Usage =>
        "--world ID [--seeds A-B] [--still] [--immortal] [--keys] [--from ROOM [--kind KIND]] [--to ROOM] [--rooms] " +
        "[--wear ITEM,ITEM... [--rarity R]] [--pet NAME [--stars N]] [--season SEASON] [--jobs N]";

    public string Summary =>
        "Plays runs without a window. --still never moves in a fight, --immortal sees every room, --rooms prints each of them. " +
        $"A room is impossible once nothing in it has fallen for {Patience.Quiet:0} s, or once it has lasted {Patience.Cap:0} s; each " +
        "run names its longest room, whose seconds are longest_room_s. " +
        "--kind makes the first room one of a kind, such as HardcoreMap. --wear dresses the hero in those items alone, each at its " +
        "highest level, of the rarity that --rarity names (Rare unless it says otherwise). " +
        "--pet takes along the pet whose name holds NAME, full grown unless --stars says otherwise. --season plays on a day of the " +
        "festival, of its New Year or of Halloween (festival, newyear, halloween); the festival's own world is played in the " +
        "festival unless it says none.";

    public void Run(Arguments arguments, Report report)
    {
        var world = WorldNamed(arguments.Text("--world"));
        int first = arguments.Number("--from", 0);
        int last = arguments.Number("--to", int.MaxValue);
        var kind = arguments.Has("--kind") ? KindNamed(arguments.Text("--kind")) : (Constants.MapData.MapListType?)null;
        var gear = arguments.Has("--wear") ? arguments.Text("--wear").Split(',').Select(ItemNamed).ToArray() : null;
        // Parsed even without --wear, so an unknown rarity stops the command either way.
        var rarity = Named<ItemType>(arguments.Text("--rarity", nameof(ItemType.Rare)), "rarity");
        var season = SeasonNamed(arguments.Text("--season", world == Constants.World.ID.Custom_Snow ? "festival" : "none"));
        var style = new PlayStyle
        {
            Dodges = !arguments.Has("--still"),
            Immortal = arguments.Has("--immortal"),
            UsesKeys = arguments.Has("--keys"),
        };

        var pet = arguments.Has("--pet") ? arguments.Text("--pet") : null;
        var stars = arguments.Number("--stars", HelperData.MaxStars);
        // The seeds run on several threads and share the values parsed above, so the lambda must
        // only read them; the pet's hits are counted in a local of its own. An exception in here
        // becomes a finding of its seed and leaves that seed without a result, whereas a bad name
        // above ends the command before any game starts.
        var runs = Seeds.Play(arguments.Range("--seeds", "1"), arguments, report, seed =>
        {
            var petHits = 0;
            using var game = HeadlessGame.InRun(seed, world, pet == null && gear == null && season == null ? null : menu =>
            {
                if (season is { } day)
                    menu.At(day);

                if (gear != null)
                    Wear(gear, rarity);

                // The menu picks the saved pet in its first frame, and would put this one back.
                if (pet != null)
                    TakeAlong(menu.Step(), pet, stars);
            });

            // Every pet's hits are reported to its skills, whatever its weapon; one that is summoned again is watched too.
            if (pet != null)
                GameCore.events.Subscribe<GameEvents.Helper.Spawned>(spawned => spawned.helper.skills.SubscribeOnHit((_, _, _, _, _) => petHits++));

            if (GameCore.battle.world.CurrentWorld.WorldID != world)
                throw new StuckException($"The world {world} has no rooms.");

            // Room 0, the default, leaves the run where it began, and the kind is then not used.
            if (first > 0)
                game.EnterRoom(first, kind ?? GameCore.battle.world.GetMapType(first));

            // The style is copied for this seed. Without --to the last room is int.MaxValue, a
            // bound that no run reaches.
            var player = new Autoplayer(style with { LeavesAfter = last }, seed);
            var run = game.PlayRun(player);
            if (arguments.Has("--rooms"))
                report.Say(string.Join('\n', run.Rooms.Select(room => $"seed {seed}: {room}")));

            if (pet != null && petHits == 0)
                report.Finding($"seed {seed}: the pet never hit anything");

            // With --to 5, a run that ends alive and unwon in room 5 is a finding, and one that
            // ends in room 6 is not. A death is an ordinary end, except with --immortal, where it
            // is a finding too.
            if (!run.Won && run.RoomReached <= last && (!run.Died || style.Immortal))
                report.Finding($"seed {seed}: the run ended before its time: {run}");

            return run;
        });

        // Seeds that threw are missing from the runs, so these lists can be shorter than the range
        // of seeds and a position need not match a seed.
        report["rooms_reached"] = runs.Select(run => run.RoomReached);
        report["wins"] = runs.Count(run => run.Won);
        report["coins"] = runs.Select(run => run.Coins);
        report["longest_room_s"] = runs.Select(run => Math.Round(run.Longest?.Seconds ?? 0, 1));
    }

    /// <summary>
    /// The game is not used here. The parameter makes the caller pass menu.Step(), which is
    /// evaluated first, so the menu's first frame is over before the pet is set.
    /// </summary>
    static void TakeAlong(HeadlessGame _, string name, int stars)
    {
        // The first pet whose name contains the text wins, in any case of letters. The stars are
        // set on a copy, not on the database's own entry.
        var pet = ConfigManager.dataBase.allHelpers.Find(each => each.Name.Contains(name, StringComparison.OrdinalIgnoreCase))?.Copy()
            ?? throw new UsageException($"There is no pet '{name}'.");
        // Out of range values are pulled in: 0 stars become 1.
        pet.stars = Math.Clamp(stars, 1, HelperData.MaxStars);
        ConfigManager.gameData.helperData = pet;
    }

    /// <summary>In the menu, before the run: the player wears these items alone.</summary>
    static void Wear(Constants.Items.Drop[] items, ItemType rarity)
    {
        var player = ConfigManager.gameData;
        player.ClearEquips();
        foreach (var id in items)
        {
            // The item is fetched at level 1 to learn its highest level, then again at that level;
            // if that lookup finds nothing, the level 1 item is worn.
            var item = ConfigManager.dataBase.GetEquipItem(id, rarity, 1)
                ?? throw new UsageException($"There is no {rarity} {id} to wear.");
            player.AddNewEquipItem(ConfigManager.dataBase.GetEquipItem(id, rarity, item.maxLevel) ?? item);
        }
    }

    /// <summary>
    /// Null means that the game's day is left alone.
    /// </summary>
    public static DateTimeOffset? SeasonNamed(string text) => text.ToLowerInvariant() switch
    {
        "none" => null,
        "festival" => SeasonArrangements.FestivalEve,
        "newyear" => SeasonArrangements.NewYear,
        "halloween" => SeasonArrangements.HalloweenNight,
        _ => throw new UsageException($"There is no season '{text}'."),
    };

    static Constants.Items.Drop ItemNamed(string text) => Named<Constants.Items.Drop>(text.Trim(), "item");

    /// <summary>
    /// TryParse also accepts numbers, even those that no member has, so IsDefined is needed to turn
    /// away a text such as "99999".
    /// </summary>
    static T Named<T>(string text, string what) where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase: true, out T value) && Enum.IsDefined(value)
            ? value
            : throw new UsageException($"There is no {what} '{text}'.");

    static Constants.MapData.MapListType KindNamed(string text) =>
        Enum.TryParse(text, ignoreCase: true, out Constants.MapData.MapListType kind) && Enum.IsDefined(kind)
            ? kind
            : throw new UsageException($"There is no kind of room '{text}'.");

    public static Constants.World.ID WorldNamed(string text) =>
        Enum.TryParse(text, ignoreCase: true, out Constants.World.ID world) && Enum.IsDefined(world)
            ? world
            : throw new UsageException($"There is no world '{text}'.");
}
