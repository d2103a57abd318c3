using System.Globalization;
using Brindlewick.Devkit;
using Newtonsoft.Json.Linq;
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Game.Tests;

public sealed class SenderTests
{
    [Fact]
    public void Every_service_hears_of_the_next_player_after_a_battle_has_emptied_the_bus()
    {
        using var game = HeadlessGame.InRun();
        // Taken before the login, because the wait below ends only when the ID differs from this
        // one.
        var before = GameCore.db.remote.UserID;

        GameCore.db.remote.LogIn_Facebook("another player");
        // The wait stops the moment the ID changes; the extra run leaves the senders time to hear
        // of it before the records are read.
        game.RunUntil(() => GameCore.db.remote.UserID != before).Run(1);

        var now = GameCore.db.remote.UserID;
        // The first player's ID stands earlier in the same records, so only the last call of each
        // kind tells whether the change arrived.
        Assert.Equal(now, (string?)ServiceRecords.Calls(game, AnalyticsRecords.Progress, "UserId")[^1]["id"]);
        Assert.Equal(now, (string?)ServiceRecords.Calls(game, AnalyticsRecords.Events, "SetUserId")[^1]["id"]);
        Assert.Equal(now, (string?)ServiceRecords.Calls(game, AnalyticsRecords.Partner, "post")[^1]["body"]!["uid"]);
        // The records reach back to the start of the game: one session for the first player and
        // one for the second.
        Assert.Equal(2, ServiceRecords.Calls(game, AnalyticsRecords.Progress, "StartSession").Count);
        Assert.Equal(GameCore.db.userData.Stats.Session, Scenes.Find<AppsFlyerSender>()!.session);
    }

    [Fact]
    public void After_a_log_out_the_start_up_scene_brings_no_second_sender_and_each_login_is_heard_once()
    {
        using var game = HeadlessGame.InMenu();
        // Reads the records afresh on each call, so the same four counts can be taken before and
        // after the second login. Their order is progress, events, attribution, partner.
        int[] Counts() =>
        [
            ServiceRecords.Calls(game, AnalyticsRecords.Progress, "UserId").Count,
            ServiceRecords.Calls(game, AnalyticsRecords.Events, "LogEvent").Count(line => (string?)line["name"] == "login"),
            ServiceRecords.Calls(game, AnalyticsRecords.Attribution, "sendEvent").Count(line => (string?)line["name"] == "login"),
            ServiceRecords.Calls(game, AnalyticsRecords.Partner, "post").Count(line => (string?)line["route"] == "login"),
        ];
        var before = Counts();

        // Waiting for the start-up scene first makes sure that RunToFirstScene sets out from there
        // and not from the menu that is still open.
        Scenes.Load((int)Constants.System.Scene.Load);
        game.RunUntil(() => game.Scene == Constants.System.Scene.Load).RunToFirstScene();

        // One more in each place is the whole point: a second sender would add two, and one that
        // no longer listens would add none.
        Assert.Equal(before.Select(count => count + 1), Counts());
        Assert.Equal(
            [1, 1, 1, 1],
            new[] { Scenes.FindAll<DevToDevSender>().Count, Scenes.FindAll<FirebaseSender>().Count, Scenes.FindAll<AppsFlyerSender>().Count, Scenes.FindAll<TavrelSender>().Count });
    }

    [Fact]
    public void Pausing_resuming_and_quitting_end_start_and_end_a_session_of_the_progress_analytics()
    {
        // Stopping is part of what is tested, so the game is stopped by hand and disposed of
        // afterwards, even when the assertion fails.
        var game = HeadlessGame.InMenu();
        try
        {
            game.Runtime.SetPaused(true);
            game.Runtime.SetPaused(false);
            game.Stop();

            // The first StartSession comes from reaching the menu; pausing, resuming and stopping
            // add the other three. The filter drops other calls but keeps the order, so a session
            // ended twice or started late would show.
            Assert.Equal(
                ["StartSession", "EndSession", "StartSession", "EndSession"],
                ServiceRecords.Read(game, AnalyticsRecords.Progress).Select(line => (string)line["call"]!).Where(call => call.EndsWith("Session")));
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void A_room_report_that_cannot_be_read_is_reported_by_each_service_under_its_name_and_the_event()
    {
        using var game = HeadlessGame.InRun();
        // The expected text comes from the middle of the message, since each report begins with
        // the name of its own service.
        game.ExpectReport("Sender [Battle_LevelProgress] - ");

        // Without its room, both halves of the progress analytics fail: the waiting one reports as the dispatch does.
        GameCore.analytics.Send_BattleLevelProgress(
            BattleAnalytic_LevelResult.Finish, Constants.World.ID.Atlantis, false, 2, Constants.MapData.MapListType.DefaultMap, null!, 3, false, false);
        // Gives the waiting half of the progress analytics its turn to fail; without this step its
        // report could be missing from the count.
        game.Step();

        // This would also pass with no reports at all; the list of names below is what demands
        // exactly three.
        Assert.All(game.Reports, report => Assert.IsType<MissingFieldException>(report));
        // Cuts "DevToDev Sender [Battle_LevelProgress] - ..." down to "DevToDev". Sorting makes
        // the order of arrival irrelevant, and DevToDev stands twice for its two halves.
        Assert.Equal(
            ["DevToDev", "DevToDev", "Firebase"],
            game.Reports.Select(report => report.Message.Split(" Sender [")[0]).Order());
    }

    [Fact]
    public void A_boss_fight_beyond_the_first_world_names_the_boss_with_its_stats_as_each_service_writes_them()
    {
        using var game = HeadlessGame.InRun(world: Constants.World.ID.Meadow);
        var world = GameCore.battle.world.CurrentWorld;
        // Single throws unless the world has exactly one list of boss maps, so a change in the
        // world's data fails here and not in a later assertion.
        int room = world.FixedMaps.Single(maps => maps.type == Constants.MapData.MapListType.BossMaps).levels[0];
        // The boss must be on the field before it is put in the cache and its stats are read.
        game.EnterRoom(room, Constants.MapData.MapListType.BossMaps).RunUntil(() => GameCore.battle.units.GetActiveBoss() != null);

        // As the battle keeps it when a boss room is reached through a chain of rooms.
        GameCore.battle.map.CachedMapData[MapManager.MAP_BOSS] = GameCore.battle.units.GetActiveBoss();
        var boss = RunFacts.Boss()!;

        GameCore.analytics.Send_BattleLevelProgress(
            BattleAnalytic_LevelResult.Start, Constants.World.ID.Meadow, false, room, Constants.MapData.MapListType.BossMaps,
            GameCore.battle.map.CurrentMap, 0, false, false);

        var events = ServiceRecords.Calls(game, AnalyticsRecords.Events, "LogEvent")[^1];
        var attribution = ServiceRecords.Calls(game, AnalyticsRecords.Attribution, "sendEvent")[^1];
        Assert.Equal(("island_boss_fight_started", "island_boss_fight_started"), ((string?)events["name"], (string?)attribution["name"]));
        float health = boss.stats.GetStatValue(Constants.Units.Stats.Health);
        // The event analytics receive the health as a number, unrounded; the float is widened to
        // double to match what the JSON holds.
        Assert.Equal((boss.SceneObject.Name, (double)health), ((string?)events["parameters"]!["bossName"], (double)events["parameters"]!["bossHealth"]!));
        // The attribution service takes only strings, so the health is rounded with halves away
        // from zero and the room index is written as text.
        Assert.Equal(
            (boss.SceneObject.Name, Math.Round(health, MidpointRounding.AwayFromZero).ToString(CultureInfo.InvariantCulture), "Meadow", EventData.Decimal(room)),
            ((string?)attribution["values"]!["bossName"], (string?)attribution["values"]!["bossHealth"], (string?)attribution["values"]!["island_name"], (string?)attribution["values"]!["stage_reached"]));
    }

    /// <summary>
    /// The path is completed, not just appended: a bare host gains "/v2/", one ending in "/v2"
    /// gains only the slash, and one ending in "/v2/" stays as it is. An ftp address is not taken.
    /// </summary>
    [Theory]
    [InlineData("https://live.example", "https://live.example/v2/")]
    [InlineData("https://live.example/v2", "https://live.example/v2/")]
    [InlineData("http://127.0.0.1:8080/v2/", "http://127.0.0.1:8080/v2/")]
    [InlineData("ftp://live.example", "")]
    [InlineData("", "")]
    public void The_partner_address_always_ends_in_the_version_path_and_one_that_is_none_leaves_them_off(string given, string used)
    {
        var folder = Directory.CreateTempSubdirectory("settings-");
        try
        {
            // The folder is new and empty and the lookup answers to one name only, so the given
            // address is the sole setting supplied from outside.
            var settings = GameSettings.Load(folder.FullName, name => name == "PARTNER_ANALYTICS_URI" ? given : null, _ => { });
            Assert.Equal(used, settings.PartnerAnalyticsUri);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Halves go away from zero: 1234.5 becomes 1235 and -2.5 becomes -3, where .NET's default
    /// rounding to even would give 1234 and -2.
    /// </summary>
    [Theory]
    [InlineData(1234.5f, "1235")]
    [InlineData(1234.4f, "1234")]
    [InlineData(-2.5f, "-3")]
    public void A_stat_goes_to_the_attribution_service_as_a_whole_number(float value, string text) =>
        Assert.Equal(text, AppsFlyerSender.WholeNumber(value));

    /// <summary>
    /// Halves go to the even number here, unlike in WholeNumber: 0.25 gives 2.5 and so 2, while
    /// 0.75 gives 7.5 and so 8. NaN and both infinities count as no value and give 0.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 0)]
    [InlineData(float.NegativeInfinity, 0)]
    [InlineData(0.25f, 2)]
    [InlineData(0.75f, 8)]
    [InlineData(1.5f, 15)]
    public void A_room_starts_with_ten_times_its_power_index_as_its_difficulty_and_none_without_a_value(float index, int difficulty) =>
        Assert.Equal(difficulty, DevToDevSender.Difficulty(index));

    /// <summary>
    /// The rows sit on both sides of each border: 9.99 is the first price of the middle tier and
    /// 49.98 the first of the high one.
    /// </summary>
    [Theory]
    [InlineData(4.99, "Low_Tier_Purchase", "4.99")]
    [InlineData(9.98, "Low_Tier_Purchase", "9.98")]
    [InlineData(9.99, "Mid_Tier_Purchase", "9.99")]
    [InlineData(49.97, "Mid_Tier_Purchase", "49.97")]
    [InlineData(49.98, "High_Tier_Purchase", "49.98")]
    [InlineData(49.99, "High_Tier_Purchase", "49.99")]
    public void A_purchase_falls_in_its_price_tier_and_its_revenue_is_written_with_a_point_in_any_language(double price, string tier, string revenue)
    {
        using var game = HeadlessGame.InMenu();
        // The culture belongs to the thread, which other tests may use later, so it is kept here
        // and put back in the finally block.
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // A language that writes a decimal comma.
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            // Only the clone can be changed; InvariantCulture itself is read-only.
            comma.NumberFormat.NumberDecimalSeparator = ",";
            CultureInfo.CurrentCulture = comma;
            GameCore.analytics.Send_RevenueBuy(true, "littleofgems", 1, "t", price, "EUR", price);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        // One purchase sends two attribution events, the tier first and then af_purchase, which
        // alone is checked for the revenue.
        var attribution = ServiceRecords.Calls(game, AnalyticsRecords.Attribution, "sendEvent").TakeLast(2).ToList();
        Assert.Equal([tier, "af_purchase"], attribution.Select(line => (string)line["name"]!));
        Assert.Equal(revenue, (string?)attribution[1]["values"]!["af_revenue"]);
        Assert.Equal(tier, (string?)ServiceRecords.Calls(game, AnalyticsRecords.Events, "LogEvent")[^1]["name"]);
    }

    /// <summary>
    /// In the cached JSON "10" holds the gems and "20" the coins. A currency missing beside a known
    /// one goes out as 0, so {"10":7} gives coins 0 and gems 7.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("""{"10":7}""", "coins_soft = 0, gems_hard = 7")]
    [InlineData("""{"10":7,"20":300}""", "coins_soft = 300, gems_hard = 7")]
    public void A_level_up_goes_out_with_the_balances_last_heard_from_the_server_or_without_any(string cached, string balances)
    {
        using var game = HeadlessGame.InMenu();
        // Has to come before the level-up, which takes its balances from this cached text.
        GameCore.db.remote.CachedData(CachedType.Currency, cached);

        GameCore.analytics.Send_LevelUp(4);

        var levelUp = ServiceRecords.Calls(game, AnalyticsRecords.Progress, "LevelUp")[^1];
        Assert.Equal((4, balances), ((int)levelUp["level"]!, ServiceRecords.Parameters(levelUp["balances"])));
    }

    [Fact]
    public void A_failed_event_reaches_the_crash_reporter_named_by_the_service_and_the_event_and_the_others_still_hear_it()
    {
        using var game = HeadlessGame.InMenu();
        game.ExpectReport("Sender [");
        // Created before the events are sent, so that it hears both of them.
        var probe = new AnalyticsProbe();

        // The day's start without the days that were skipped.
        GameCore.analytics.SendCustomEvent(CustomEventTypes.Game_DayStart, new() { [CustomEeventArgs.WORLD_ID] = 10 });
        GameCore.analytics.SendCustomEvent(CustomEventTypes.Menu_Item_Spend, []);
        game.Step();

        // Keeps each message up to and including "] - ", whose four characters are the 4 added to
        // the index; the exception's own text after it is left out.
        Assert.Equal(
            ["DevToDev Sender [Menu_Item_Spend] - ", "Firebase Sender [Game_DayStart] - "],
            game.Reports.Select(report => report.Message[..(report.Message.IndexOf("] - ", StringComparison.Ordinal) + 4)]).Order());
        // Both events reached the probe, so one service's failure does not keep an event from the
        // other listeners.
        Assert.Equal(2, probe.Events.Count);
    }

    /// <summary>The event types of each service's dispatch table, by number.</summary>
    public static TheoryData<string, int[]> DispatchTables => new()
    {
        {
            "progress",
            [
                34, 35, 36, 37, 38, 39, 40, 47, 48, 50, 51, 54, 55, 103,
                65, 66, 69, 70, 86, 99, 100, 101, 102, 104, 105, 106, 107,
                41, 42, 43, 57, 58, 59, 60, 61, 71, 72, 73, 74, 75, 76, 77, 78, 79, 80, 81, 82, 83, 84, 85,
                88, 89, 90, 91, 92, 93, 94, 95, 96, 97, 98, 108, 109, 110, 111, 112, 113, 114, 115, 116, 117, 118, 119, 120,
                10001, 10002, 10003, 10004, 10005, 10006,
            ]
        },
        {
            "events",
            [
                3, 5, 7, 10, 15, 31, 32, 33, 34, 35, 37, 38, 39, 40, 41, 42, 43, 46, 47, 50, 52, 56, 62, 64, 65, 66, 69, 70,
                80, 81, 82, 83, 84, 87, 99, 100, 101, 102, 103, 104, 105, 106, 107, 10001, 10005,
            ]
        },
        { "attribution", [3, 5, 7, 10, 34, 37, 47, 56, 62, 64, 65, 100, 103] },
    };

    [Theory]
    [MemberData(nameof(DispatchTables))]
    public void Each_service_handles_exactly_the_events_of_its_table(string service, int[] types)
    {
        // The senders are created bare, without a running game, since only their tables are read.
        // The last arm serves "attribution".
        IReadOnlyCollection<CustomEventTypes> handled = service switch
        {
            "progress" => new DevToDevSender().Handled,
            "events" => new FirebaseSender().Handled,
            _ => new AppsFlyerSender().Handled,
        };

        // Both sides are sorted but not made distinct, so an event added, dropped or listed twice
        // fails the test. A new handler therefore needs its number in DispatchTables.
        Assert.Equal(types.Order(), handled.Select(type => (int)type).Order());
    }

    [Fact]
    public void The_services_own_failures_cost_no_report_but_a_failed_login_set_up_is_reported_as_a_plain_error()
    {
        using var game = new HeadlessGame();
        // Announced before the start, because the login that fails happens on the way to the menu.
        game.ExpectReport("Set UID Error = ");
        game.Start(_ => game.Runtime.Services.With<IAnalyticsService>(new RefusingAnalytics()).With<IAttribution>(new RefusingAttribution()))
            .SkipTutorial()
            .RunToFirstScene();

        // The menu has opened, and the services have refused the events of the way there without a word.
        var report = Assert.Single(game.Reports);
        // Compares the exact type: the service's InvalidOperationException must arrive wrapped in
        // a plain Exception that carries its message.
        Assert.Equal(typeof(Exception), report.GetType());
        Assert.StartsWith("Set UID Error = The service is down. - ", report.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_event_analytics_take_a_whole_number_in_place_of_a_rooms_result()
    {
        using var game = HeadlessGame.InRun();
        game.RunToRoom();
        var room = GameCore.battle.map.CurrentMap;
        // Handed straight to the one sender, past GameCore.analytics, so that the result can be
        // given as an int instead of the enum value.
        Scenes.Find<FirebaseSender>()!.CustomEvent(CustomEventTypes.Battle_LevelProgress, new()
        {
            [CustomEeventArgs.LEVEL_RESULT] = (int)BattleAnalytic_LevelResult.Finish,
            [CustomEeventArgs.WORLD_INDEX] = (int)Constants.World.ID.Atlantis,
            [CustomEeventArgs.LEVEL_INDEX] = 0,
            [CustomEeventArgs.MAP_TYPE] = Constants.MapData.MapListType.DefaultMap,
            [CustomEeventArgs.MAP_REF] = room,
            [CustomEeventArgs.MAP_TIME] = 3f,
            [CustomEeventArgs.MAP_PAYMENTS] = false,
            [CustomEeventArgs.MAP_RESSURECTIONS] = false,
        });

        var sent = ServiceRecords.Calls(game, AnalyticsRecords.Events, "LogEvent").TakeLast(2).ToList();
        Assert.Equal(["map_progress", "lvl_win"], sent.Select(line => (string)line["name"]!));
        // The value is written as text: a JSON boolean cast to string would read "True" with a
        // capital.
        Assert.Equal("true", (string?)sent[0]["parameters"]!["win"]);
    }

    sealed class RefusingAnalytics : IAnalyticsService
    {
        public void SetUserId(string id) => throw new InvalidOperationException("The service is down.");

        public void SetUserProperty(string name, string value) => throw new InvalidOperationException("The service is down.");

        public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters) => throw new InvalidOperationException("The service is down.");
    }

    /// <summary>
    /// Init and Start succeed, so the set-up goes through and only the sending of events fails.
    /// </summary>
    sealed class RefusingAttribution : IAttribution
    {
        public void Init(string devKey, string? appId)
        {
        }

        public void Start()
        {
        }

        public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => throw new InvalidOperationException("The service is down.");
    }

    [Fact]
    public void With_analytics_switched_off_no_service_hears_anything()
    {
        using var game = new HeadlessGame();
        // Set before Start, so that it is already in place when the game comes up.
        game.Variables["ANALYTICS_OFF"] = "true";
        game.Start().SkipTutorial().RunToFirstScene().EnterWorld(Constants.World.ID.Atlantis);

        // Read skips files that do not exist, so a service that never opened its file counts as
        // silent too.
        Assert.All(AnalyticsRecords.All, service => Assert.Empty(ServiceRecords.Read(game, service)));
        Assert.Null(Scenes.Find<Tavrel.TavrelLiveAnalytics>());
    }

    [Fact]
    public void No_key_of_the_game_appears_in_any_log()
    {
        using var game = HeadlessGame.InTutorial();
        new Campaign(game, seed: 2).PlayNext(dodges: false);
        GameCore.analytics.Send_RevenueBuy(true, "littleofgems", 1, "t", 0.99, "EUR", 0.99);
        var settings = GameSettings.Current;
        // A key is looked for only if it is listed here, so one added to the settings must be
        // added to this list as well.
        string[] keys = [settings.ApplicationId, settings.CipherKey, settings.AdAppKey, settings.AnalyticsAppKey, settings.AnalyticsSecretKey, settings.AttributionDevKey];

        // Joins the log files on disk with the game's own log, taken as one further text.
        var logs = Directory.GetFiles(Path.Combine(game.Device.DataFolder, "logs")).Select(File.ReadAllText).Append(string.Join("\n", game.Log)).ToList();

        // Proves that the logs do hold service calls; without it the search below would pass on
        // empty logs.
        Assert.Contains(logs, log => log.Contains("\"call\":\"Initialize\""));
        Assert.All(keys, key => Assert.DoesNotContain(logs, log => log.Contains(key, StringComparison.OrdinalIgnoreCase)));
    }
}
