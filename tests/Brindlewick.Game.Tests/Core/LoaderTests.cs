/*
 * Drives the loader from a cold start to the first scene and checks what it does when things go
 * wrong: slow, refusing or absent servers, failed downloads, damaged records, settings and
 * databases. Faults are set in the callback of Start or written to the data folder while the game
 * is stopped, and the tests then run game time forward. Belongings gives a text snapshot of the
 * player's things, which the tests on damaged accounts compare before and after a restart.
 */
using Brindlewick.Backend;
using Brindlewick.Devkit;
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.System;

namespace Brindlewick.Game.Tests;

public sealed class LoaderTests : IDisposable
{
    readonly HeadlessGame game = new();

    GameBaseLoader Loader => game.Find<GameBaseLoader>();

    /// <summary>What the server keeps of the player's things, and what he holds.</summary>
    static string Belongings()
    {
        // Items and gear are sorted, so a reload that lists them in another order still yields the
        // same text.
        var record = GameCore.db.userData;
        return string.Join(" | ", string.Join(' ', record.Storage.Items.Order()), string.Join(' ', record.Storage.Equip.Order()),
            ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency, record.Progress.playerExperience);
    }

    /// <summary>A player with gear, coins and experience, whose progress on the server then takes the members given.</summary>
    string PlayedAndDamaged(string members)
    {
        game.Start().SkipTutorial().RunToFirstScene().Enrich();
        // The inventory is saved and given a second to settle before the snapshot. The damage
        // comes last, and the returned text describes the player as he was before it.
        GameCore.db.userData.Storage.SaveAllInventory();
        game.Run(1);
        var before = Belongings();
        ParseRequestManager.Get().SaveClass(GameCore.db.remote.UserID, members, SaveClasses.UserProgress, null);
        game.Step(3);
        return before;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_starts_armed_in_the_tutorial_and_keeps_the_account()
    {
        game.Start().RunToFirstScene();
        string? account = GameCore.db.remote.UserID;

        Assert.Equal(Scene.Battle, game.Scene);
        Assert.Equal(Constants.Items.Drop.Weapon_Harpoon, Assert.Single(ConfigManager.gameData.equipItems).ID);

        // The second start must neither make a new account nor hand out a second harpoon.
        game.Restart().RunToFirstScene();
        Assert.Equal(account, GameCore.db.remote.UserID);
        Assert.Single(ConfigManager.gameData.equipItems);
    }

    [Theory]
    [InlineData(2, Scene.Battle)]
    [InlineData(3, Scene.Menu)]
    [InlineData(4, Scene.Menu)]
    public void Whoever_reached_the_last_lesson_goes_to_the_menu(int step, Scene first)
    {
        // The step is set between login and first scene, because the loader picks the scene from
        // the record after the login.
        game.Start().RunToLogin();
        GameCore.db.userData.Progress.BattleTutorial_Step = step;

        Assert.Equal(first, game.RunToFirstScene().Scene);
    }

    [Theory]
    [InlineData("1006", true)]
    [InlineData("1005", false)]
    [InlineData("soon", false)]
    public void Only_a_newer_build_on_the_server_stops_the_start(string build, bool stops)
    {
        // Five seconds is enough for a start that is not stopped to leave the loading scene.
        // "1005" is not newer, and "soon" is no number and must not block the player.
        game.Start(_ => game.Server.Data.Configuration["build_version"] = build).Run(5);

        Assert.Equal(stops, game.Scene == Scene.Load);
        if (stops)
            Assert.Equal(["market://details?id=" + game.Device.AppId], game.Press("Update").Device.OpenedLinks);
    }

    [Fact]
    public void A_login_that_stays_unanswered_is_tried_again_after_the_time_out()
    {
        // An hour's delay stands for no answer at all, since the test runs 25 seconds of game
        // time.
        game.Start(_ => game.Server.Faults = new NetworkFaults { Delay = TimeSpan.FromHours(1) });
        int attempts = 0;
        GameCore.events.Subscribe<GameEvents.Login.Started>(_ => attempts++);

        game.Run(10);
        Assert.Equal(1, attempts);
        // One attempt after 10 seconds and three after 25 show that each silent attempt gives way
        // to another after its time-out.
        game.Run(15);
        Assert.Equal(3, attempts);
        game.Press(Loader.support);
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == UtilsManager.locales["ID_LOADER_SUPPORT"]);

        // Lifting the fault without a restart shows that the waiting loader recovers by itself.
        game.Server.Faults = new NetworkFaults();
        game.RunToFirstScene();
    }

    /// <summary>A server that refuses the game itself is no slow one: the player learns why he waits, and the attempts go on.</summary>
    [Theory]
    [InlineData(403, true)]
    [InlineData(401, true)]
    [InlineData(500, false)]
    public void A_server_that_refuses_the_game_is_told_of_while_the_login_keeps_trying(int status, bool refused)
    {
        // The fault is limited to the login call, so the rest of the server keeps answering.
        game.ExpectReport("HttpError").Start(_ => game.Server.Faults = new NetworkFaults { Status = status, Only = "cloudLogin" });
        int attempts = 0;
        GameCore.events.Subscribe<GameEvents.Login.Started>(_ => attempts++);
        game.Run(9);

        // A range, because the exact number depends on how the pauses between attempts fall within
        // the nine seconds.
        Assert.InRange(attempts, 3, 5);
        Assert.Equal(refused, Loader.tip.SceneObject.ActiveSelf && Loader.tip.text.Text == UtilsManager.locales[GameBaseLoader.RefusedNotice]);
        Assert.All(game.Reports, report => Assert.IsType(refused ? typeof(UnauthorizedAccessException) : typeof(TimeoutException), report));
        // A refusal is reported once however often the login is retried, while status 500 gives
        // one report, a TimeoutException, for each attempt.
        Assert.Equal(refused ? 1 : attempts, game.Reports.Count);

        game.Server.Faults = new NetworkFaults();
        game.RunToLogin().Run(0.1f);
        // The notice must go once the login succeeds; the short run gives the loader frames to
        // hide it.
        Assert.False(Loader.tip.SceneObject.ActiveSelf);
    }

    /// <summary>The refusal is the only word that the player gets: it stands whole in the tip, and readable, in every language.</summary>
    [Fact]
    public void The_refusal_reads_whole_in_every_language()
    {
        game.ExpectReport("HttpError").Start(_ => game.Server.Faults = new NetworkFaults { Status = 403, Only = "cloudLogin" }).Run(4);
        // Brings up the real tip through a refusal, then swaps the text in place, so that every
        // language is measured in the label the player sees.
        var text = Loader.tip.text;
        var poor = new List<string>();
        foreach (var language in Enum.GetValues<LocaleManager.Lang>())
        {
            UtilsManager.locales.ChangeLanguage(language);
            text.Text = UtilsManager.locales[GameBaseLoader.RefusedNotice];
            // The label may shrink its text to fit, but not below three quarters of its set size:
            // 40 may be shown at 30, not at 29. Failures are collected so that one run names all
            // poor languages.
            if (text.Overflows || text.ShownFontSize < .75f * text.FontSize)
                poor.Add($"{language}: at {text.ShownFontSize:0} of {text.FontSize:0}, overflowing {text.Overflows}");
        }

        Assert.Empty(poor);
    }

    /// <summary>
    /// Each answer comes after the loader has given up on its request, so a loader that dropped
    /// late answers would retry without end.
    /// </summary>
    [Theory]
    [InlineData(11)]
    [InlineData(15)]
    [InlineData(23)]
    public void A_server_that_always_answers_after_the_time_out_still_lets_the_player_in(int seconds)
    {
        game.Start(_ => game.Server.Faults = new NetworkFaults { Delay = TimeSpan.FromSeconds(seconds), Only = "cloudLogin" });

        // Running on for the length of the delay lets answers to later attempts arrive as well;
        // they must not pull the player out of the battle.
        Assert.Equal(Scene.Battle, game.RunToFirstScene().Run(seconds).Scene);
    }

    [Fact]
    public void A_failed_asset_download_holds_the_start_and_is_tried_every_three_seconds()
    {
        var source = new FlakyAssets(failures: 2);
        game.Start(_ => game.Runtime.Services.With<IAssetSource>(source)).Run(6);
        // Two failed requests in six seconds match the three-second pause; the scene has not moved
        // on.
        Assert.Equal((Scene.Load, 2), (game.Scene, source.Asked.Count));

        game.RunToFirstScene();
        // The third request for "basic" succeeds, and only then is the next label asked for.
        Assert.Equal(["basic", "basic", "basic", "loc_01"], source.Asked);
    }

    [Fact]
    public void Offline_the_tip_shows_for_a_second_and_the_login_keeps_trying()
    {
        game.Device.IsOnline = false;
        game.ExpectReport("NetworkError").Start(_ => game.Server.Faults.Offline = true).Run(0.7f);
        // Pressing the tip's button must not close it early; the next check finds it still shown.
        game.Press(Loader.tip.GetInChildren<Button>()!);
        Assert.True(Loader.tip.SceneObject.ActiveSelf);

        game.Run(6);
        Assert.False(Loader.tip.SceneObject.ActiveSelf);
        Assert.True(Loader.fader.SceneObject.ActiveSelf);
        // After the tip has gone, the bar still stands at 35%: the loader waits at the login and
        // does not fall back or go on.
        Assert.Equal("35%", Loader.loadingBar.loadText.Text);

        game.Device.IsOnline = true;
        game.Server.Faults.Offline = false;
        game.RunToFirstScene();
    }

    [Fact]
    public void The_local_server_hands_out_the_authored_drop_modifiers()
    {
        game.Start().RunToLogin();

        // The served text is read by the game's own parser and written again before comparing, so
        // differences in layout do not count.
        var served = ConfigManager.dropMod.UpdateJSON(GameCore.db.remote.GetCfgVal(RemoteDataManager.CFG_DROP_CONFIGS));
        Assert.Equal(ConfigManager.dropMod.GetJSON(), JsonText.Write(served));
    }

    /// <summary>
    /// A damaged or missing tutorial mark of an account that has played is no new player: he keeps his things and comes to the menu.
    /// </summary>
    [Theory]
    [InlineData("""{"BattleTutorial_Finished":"yes"}""", null)]
    [InlineData("""{"BattleTutorial_Finished":[true]}""", null)]
    [InlineData("""{"BattleTutorial_Finished":null}""", null)]
    [InlineData("{}", "json_remove(data, '$.Parts.progress.BattleTutorial_Finished')")]
    public void A_player_whose_tutorial_mark_is_damaged_keeps_his_things(string members, string? stored)
    {
        var before = PlayedAndDamaged(members);
        // The stored accounts are altered only after the game has stopped, and the next start
        // reads the result.
        game.Stop(crash: true);
        // An empty set of members changes nothing through the save request, so for that case the
        // mark is cut out of the stored record itself.
        if (stored != null)
            AlterAccounts(stored);

        game.ExpectReport("User record: ").Start().RunToFirstScene();

        Assert.Equal(Scene.Menu, game.Scene);
        Assert.Equal(before, Belongings());
        Assert.True(GameCore.db.userData.Progress.BattleTutorial_Finished);
    }

    /// <summary>Rewrites every account's stored data with an expression of SQL over its "data".</summary>
    void AlterAccounts(string data)
    {
        // Without pooling, disposing the connection closes the database file, leaving no handle
        // open when the game starts again.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={Path.Combine(game.Device.DataFolder, LocalServer.FileName)};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // The text is placed in the statement as an expression, because a parameter would be
        // stored as a literal string and not evaluated.
        command.CommandText = $"UPDATE accounts SET data = {data}";
        // An update that touched no account would leave the test proving nothing, so at least one
        // row must change.
        Assert.True(command.ExecuteNonQuery() > 0);
    }

    [Fact]
    public void A_player_with_things_and_an_unfinished_tutorial_is_not_cleared_for_the_first_battle()
    {
        // A plain false is a valid mark, so unlike a damaged one it sends the player to the
        // tutorial battle, but his things must survive that.
        var before = PlayedAndDamaged("""{"BattleTutorial_Finished":false}""");

        game.Restart(crash: true).RunToFirstScene();

        Assert.Equal(Scene.Battle, game.Scene);
        Assert.Equal(before, Belongings());
        // The second restart reads the record again, which shows that entering the battle did not
        // save a cleared one.
        game.Restart().RunToLogin();
        Assert.Equal(before, Belongings());
    }

    /// <summary>
    /// Two things must meet: a mark that is missing or unreadable, and signs of play. Experience of
    /// 20000 without a mark counts as lost, but the same experience with a valid false does not.
    /// Experience of 0 or 300 of currency "10" is no sign of play.
    /// </summary>
    [Theory]
    [InlineData("""{"progress":"cut","currency":{"20":5}}""", true)]
    [InlineData("""{"progress":{"BattleTutorial_Finished":"no"},"storage":{"Items":["{\"id\":7}"],"Equip":[]}}""", true)]
    [InlineData("""{"progress":{"BattleTutorial_Finished":"no","playerExperience":0}}""", false)]
    [InlineData("""{"progress":{"BattleTutorial_Finished":false,"lastLvl":"?","worldStages":{"10":2}}}""", false)]
    [InlineData("""{"progress":{"playerExperience":20000}}""", true)]
    [InlineData("""{"currency":{"10":300}}""", false)]
    [InlineData("""{"progress":{"lastLvl":1},"currency":{"10":300}}""", false)]
    [InlineData("""{"progress":{"BattleTutorial_Finished":false,"playerExperience":20000}}""", false)]
    [InlineData("""{}""", false)]
    public void Only_a_damaged_mark_on_an_account_that_has_played_counts_as_lost(string userData, bool lost)
    {
        game.ExpectReport("User record: ").Start();

        var record = DB_UserData.Read(userData)!;

        Assert.Equal(lost, record.LostTutorialMark(startItems: 1));
    }

    /// <summary>A fault in the settings file costs the settings after it; a record that the key left with them is kept aside.</summary>
    [Theory]
    [InlineData("""{"CIPHER_KEY":"?","ADS_APP_KEY":"b71d4e0c",}}""", true)]
    [InlineData("""{"CIPHER_KEY":"?" "SERV_APP_ID":"x"}""", true)]
    [InlineData("""{"ADS_APP_KEY":"b71d4e0c",,"CIPHER_KEY":"?"}""", false)]
    public void A_faulty_settings_file_is_shown_and_costs_no_saved_record(string faulty, bool keyKept)
    {
        // The key is "5a" repeated 42 times, 84 characters. The first run uses a sound settings
        // file with it, so the login record is saved under that key.
        string key = string.Concat(Enumerable.Repeat("5a", 42)), path = Path.Combine(game.Device.DataFolder, GameSettings.FileName);
        File.WriteAllText(path, $$"""{"CIPHER_KEY":"{{key}}"}""");
        game.Start().SkipTutorial().RunToFirstScene().Stop();
        string? login = Stored("LocalData.Local_LoginData");

        // The question mark in each case becomes the real key. In the first two cases the key
        // stands before the fault and is still read; in the third it follows the fault and is
        // lost.
        File.WriteAllText(path, faulty.Replace("?", key));
        game.ExpectReport(GameSettings.FileName).Start().RunToFirstScene();

        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == UtilsManager.locales["ID_LOADER_SETTINGS"]);
        Assert.Equal(Scene.Menu, game.Scene);
        game.Stop();
        // With the key kept, the record stays readable and no copy is set aside, so null is
        // expected. With the key lost, the copy must equal the stored text from the first run.
        Assert.Equal(keyKept ? null : login, Stored("LocalData.Local_LoginData.damaged-%"));
    }

    /// <summary>The preference that the game wrote under a key like this one.</summary>
    string? Stored(string key)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={Path.Combine(game.Device.DataFolder, Brindlewick.Desktop.SqlitePreferences.FileName)};Pooling=False");
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT value FROM preferences WHERE key LIKE $key";
        // LIKE lets the caller end the key with % to match any suffix. The result is null when no
        // row matches, and the first row's value otherwise.
        query.Parameters.AddWithValue("$key", key);
        return (string?)query.ExecuteScalar();
    }

    [Fact]
    public void Coming_back_to_the_loader_doubles_no_service()
    {
        game.Start().SkipTutorial().RunToFirstScene();
        var locales = UtilsManager.locales;

        Scenes.Load((int)Scene.Load);
        // Waits until the loader scene is really there; otherwise the run to the menu could end at
        // once in the menu being left.
        game.RunUntil(() => game.Scene == Scene.Load).RunToScene(Scene.Menu);

        Assert.Same(locales, Assert.Single(Scenes.FindAll<LocaleManager>()));
        Assert.Single(Scenes.FindAll<TransitionManager>());
    }

    [Fact]
    public void An_unreadable_server_database_is_kept_and_the_player_is_told()
    {
        // 4096 letters are no SQLite database, so the server cannot open the file and must move it
        // aside unchanged.
        File.WriteAllText(Path.Combine(game.Device.DataFolder, LocalServer.FileName), new string('x', 4096));

        game.Start().RunToFirstScene();

        Assert.Equal(new string('x', 4096), File.ReadAllText(game.Server.SetAsidePath!));
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == UtilsManager.locales["ID_LOADER_SET_ASIDE"]);
        game.Press("Close").Step();
        // Closing the notice must remove it from the scene; the extra step lets that happen.
        Assert.Null(Scenes.FindByName("Notice"));
    }

    [Fact]
    public void The_play_time_up_to_the_last_frame_survives_quitting()
    {
        game.Start().SkipTutorial().RunToFirstScene().Run(40).Restart().RunToLogin();

        // The 40 seconds must all be counted, including those since the last regular save. The
        // upper bound leaves room for the time spent starting and logging in.
        Assert.InRange(GameCore.db.userData.Stats.InGameTime, 40, 46);
    }

    [Fact]
    public void The_server_clock_ticks_with_game_time_and_twenty_minutes_are_reported_once()
    {
        game.Start().SkipTutorial().RunToFirstScene().Run(1);
        var probe = new AnalyticsProbe();
        var time = UtilsManager.time;
        // The Unix epoch was a Thursday, so five whole days later is a Tuesday. iServerWeekDay
        // gives 1 for it, while DayOfWeek.Tuesday is 2.
        const int FirstTuesday = 5 * TimeManager.SecondsPerDay;
        time.UpdateServerTime(FirstTuesday);
        // 1200 seconds are the twenty minutes, so the event falls due in the run that follows.
        GameCore.db.userData.Stats.InGameTime = 1200;

        game.Run(3);
        // With game time frozen, three more seconds must not move the clock: the result is 3 past
        // the start, not 6.
        Time.Scale = 0;
        game.Run(3);

        Assert.Equal((FirstTuesday + 3, 1, DayOfWeek.Tuesday), (time.iServerTime, time.iServerWeekDay, time.ServerDayWeek));
        Assert.Single(probe.Of(CustomEventTypes.Game_Play20Min));
    }

    /// <summary>
    /// Fails the first requests, as many as given, and lets the later ones succeed, recording each
    /// label.
    /// </summary>
    sealed class FlakyAssets(int failures) : IAssetSource
    {
        public List<string> Asked { get; } = [];

        public Task Download(string label, Action<float> progress)
        {
            Asked.Add(label);
            // The current request is already in the list: with two failures allowed, counts 1 and
            // 2 fail and 3 succeeds.
            return Asked.Count > failures ? Task.CompletedTask : Task.FromException(new IOException());
        }
    }
}
