/*
 * Tests the battle pass from its configuration to the saved rewards, with a headless game and its
 * server. Serve puts a season into the menu configuration and calls Restart, since the game takes
 * that configuration at its login; ShortSeason and Record build the data. OpenPass, Cell and Take
 * then work the window through its buttons. Restart gets a new server, so it carries over the
 * clock shift and the served season and makes a new tap. Config, Season, Coins and Window are
 * looked up on each read, so they also hold after a restart.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;
using Brindlewick.Game.Tests.Menu.Shop;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Events;

/// <summary>The battle pass: its season, its window with both tracks and the top reward, the level purchase and the premium pass.</summary>
public sealed class BattlePassTests : MenuTest
{
    const int Day = 86_400;

    /// <summary>
    /// Watches the calls to the current server. Restart must assign a new one, or the tap would
    /// stay with the server from before.
    /// </summary>
    ServerTap server;

    public BattlePassTests()
    {
        server = new ServerTap(game);
    }

    static BattlePassConfig Config => MenuCore.configs.Get<BattlePassConfig>();

    static SeasonSaveData Season => GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason();

    static int Coins => ConfigManager.gameData.SoftCurrency;

    static int Gems => ConfigManager.gameData.HardCurrency;

    /// <summary>
    /// Expects the window to exist in the scene, so open or make it before reading this.
    /// </summary>
    static BattlePassWindow Window => Scenes.Find<BattlePassWindow>()!;

    /// <summary>
    /// Server time in whole seconds, the same scale as a season's start, end and hiding times.
    /// </summary>
    static int Now => UtilsManager.time.iServerTime;

    /// <summary>A season of three levels of 100 points, coins on the free track, gems on the premium one and 7 gems on top.</summary>
    static JObject ShortSeason(int start, int end, int hide, int number = 7, int[]? steps = null, string? lists = null) => new()
    {
        ["pur"] = (int)Constants.IAP.ProductID.deal_pack_8,
        ["prog"] = new JArray(steps ?? [100]),
        ["cost"] = 900,
        ["numb"] = number,
        ["start"] = start,
        ["end"] = end,
        ["finish"] = hide,
        ["sName"] = "MENU_PASS_SEASON_1",
        ["season"] = lists ?? JsonConvert.SerializeObject(new
        {
            di = new[] { Record(Drop.Crystal, 5), Record(Drop.Crystal, 6), Record(Drop.Crystal, 7) },
            pi = new[] { Record(Drop.Coin, 100), Record(Drop.Coin, 200), Record(Drop.Coin, 300) },
            ti = Record(Drop.Crystal, 7),
        }),
    };

    /// <summary>
    /// One reward in the shape that the season's lists expect. In ShortSeason, di feeds the premium
    /// track, pi the free one, and ti is the top reward.
    /// </summary>
    static object Record(Drop drop, int count, int rarity = 0) => new { id = (int)drop, rar = rarity, lvl = 1, cnt = count };

    /// <summary>
    /// Kept so that each later Restart publishes the same season again; null leaves the authored
    /// season in force.
    /// </summary>
    JObject? served;

    /// <summary>Serves the season in the menu configuration, which the game takes at its login.</summary>
    HeadlessGame Serve(JObject season)
    {
        served = season;
        return Restart();
    }

    /// <summary>Starts the game again; the server, started anew, serves the same season.</summary>
    HeadlessGame Restart()
    {
        // The season goes into the file as a string of JSON, and its reward lists are a string
        // inside that one, so both levels of nesting must be kept.
        var file = served is { } season ? new JObject { ["bpj"] = season.ToString(Formatting.None) }.ToString(Formatting.None) : null;
        // Read before the restart, so that the new server can be given the same shift.
        var shift = game.Server.ClockShift;
        // arrange works on the started server before the game logs in, so the clock and the
        // configuration are already in place when the login asks for them.
        game.Restart(arrange: started =>
        {
            started.Server.ClockShift = shift;
            if (file != null)
                started.Server.Data.Publish("menuConfig", 99, file);
        }).RunToFirstScene().Run(1);
        server = new ServerTap(game);
        return game;
    }

    /// <summary>Taps a reward cell, and the pop-up of what it gave away when there is one.</summary>
    HeadlessGame Take(RewardComponent cell)
    {
        // Brings the cell into the visible part of the list first, and half a second lets the
        // scrolling settle before the press.
        Window.blocksParent.GetInParents<ScrollView>()!.Reveal(cell.SceneObject.Require<UiRect>());
        game.Run(.5f).Press(cell.getButton).Run(1);
        if (Window.reciveWindow.SceneObject.ActiveSelf)
            game.Press("Close reward").Run(.5f);
        return game;
    }

    /// <summary>Takes the day's reward from the calendar that greets the player; none when it does not.</summary>
    static DailyRewardItem? TakeTheDay(HeadlessGame game)
    {
        // Gives null when another window or none is open, and when no day is open to take. The
        // season test relies on that null to show that a day can't be had twice.
        var today = (MenuCore.windows.curOpenedWnd as DailyBonusWindow)?.windowItems.Find(day => day.ItemStage == DailyItemStage.Open);
        if (today != null)
            game.Run(1).Press(today.SceneObject.GetInChildren<Button>()!).Run(2);
        return today;
    }

    HeadlessGame OpenPass()
    {
        // Marks the sales offer as already shown; otherwise the first tap would open
        // BattlePassBuyWindow instead of the pass.
        GameCore.localData.Get<Local_ShopData>().showedBattlePass = true;
        return game.Press("Battle pass").Run(1);
    }

    /// <summary>
    /// topReward is the block's premium cell, not the top reward of the season, which is the
    /// window's finishReward.
    /// </summary>
    static RewardComponent Cell(int block, bool free) =>
        free ? Window.battleBlocks[block].freeReward : Window.battleBlocks[block].topReward;

    /// <summary>Made ahead, the window holds its blocks as its opening fills them; only the opening is reported.</summary>
    [Fact]
    public void The_window_made_ahead_holds_its_blocks_as_they_open_and_only_the_opening_is_reported()
    {
        // Holds back the menu's own preparing of windows, so that the MakeAhead call below is what
        // fills this one.
        Scenes.Find<WindowArt>()!.quietFrames = int.MaxValue;
        var probe = new AnalyticsProbe();
        var window = (BattlePassWindow)MenuCore.windows.MakeAhead(typeof(BattlePassWindow))!;
        // ToList takes a copy, so the later comparison would notice blocks that were rebuilt by
        // the opening.
        var blocks = window.battleBlocks.ToList();
        var ahead = Shown(window);

        Assert.Equal(Config.GetSeason().pureItems.Count, blocks.Count);
        Assert.Empty(probe.Of(Constants.Analytics.CustomEventTypes.Menu_BP_OpenWindow));
        OpenPass();

        Assert.Equal(blocks, window.battleBlocks);
        Assert.Equal(ahead, Shown(window));
        Assert.Single(probe.Of(Constants.Analytics.CustomEventTypes.Menu_BP_OpenWindow));
    }

    /// <summary>
    /// Made ahead while the menu's lessons keep the pass shut, the window is empty; once the pass is open, the menu fills it ahead
    /// when it next hands the unopened windows over, as its opening would.
    /// </summary>
    [Fact]
    public void A_window_made_ahead_before_the_pass_was_open_is_filled_ahead_once_it_is()
    {
        // An unfinished tutorial at the last closed step keeps the pass shut, and ReopenMenu then
        // builds the menu under that state.
        var progress = GameCore.db.userData.Progress;
        (progress.MenuTutorStep, progress.MenuTutorFinish) = (MenuGate.LastClosedStep, false);
        game.ReopenMenu();
        // Looked up after the menu was reopened, then set to one quiet frame and one second, so
        // that the 3 seconds run below are enough for it to prepare windows.
        var art = Scenes.Find<WindowArt>()!;
        (art.quietFrames, art.renewSeconds) = (1, 1);
        game.Run(3);
        var window = MenuCore.windows.GetWindow<BattlePassWindow>();
        Assert.Empty(window.battleBlocks);

        progress.MenuTutorFinish = true;
        // Nothing is opened here: the blocks have to appear through the menu's renewal alone.
        game.Run(3);
        var ahead = Shown(window);
        Assert.NotEmpty(window.battleBlocks);

        MenuCore.windows.OpenWindow<BattlePassWindow>(WindowBackType.diagonal, WindowBGPos.overAll, closeOther: true);
        game.Run(1);
        Assert.Equal(ahead, Shown(window));
    }

    /// <summary>What the window shows of its season and of each block and cell.</summary>
    static object?[] Shown(BattlePassWindow window) =>
    [
        window.seasonNumbText.Text, window.seasonNameText.Text, window.pointsText.Text, window.levelProgressText.Text,
        window.finishReward.descText.Text, window.finishReward.rewardImage.Sprite,
        .. window.battleBlocks.SelectMany(Row),
    ];

    /// <summary>
    /// Spreads the block's own marks and both its cells into one flat list, so comparing two
    /// windows goes value by value.
    /// </summary>
    static object?[] Row(BattlePassBlock block) =>
        [block.blockIDText.Text, block.levelBG.ActiveSelf, block.progressStar.SceneObject.ActiveSelf, .. Cell(block.freeReward), .. Cell(block.topReward)];

    static object?[] Cell(RewardComponent cell) =>
    [
        cell.smallRewardCountText.Text, cell.rewardImageSmall.Sprite, cell.rewardImageBig.Sprite, cell.lockImage.ActiveSelf,
        cell.activeImage.ActiveSelf, cell.checkImage.ActiveSelf,
    ];

    [Fact]
    public void The_authored_season_runs_today_and_its_tracks_can_be_shown()
    {
        Assert.True(Config.IsActiveNow);
        // Fault gives null for a season that can be played; the refused seasons below are the
        // other case.
        Assert.Null(Config.Fault());
        Assert.True(game.Find<BattlePassButton>().SceneObject.ActiveInHierarchy);
    }

    /// <summary>Each authored season runs four weeks and the next follows at once, so the window counts down no more than that.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(27.9)]
    [InlineData(28)]
    [InlineData(3000)]
    public void The_authored_seasons_follow_one_another_four_weeks_each(double daysIn)
    {
        // RunningAt fills a bare config from the time it is given. Day 27.9 is still season 1, day
        // 28 is the first second of season 2, and day 3000 gives 1 + 107 = 108.
        var pass = new BattlePassConfig();
        int now = PassSeason.FirstStart + (int)(daysIn * Day);
        PassSeason.RunningAt(pass, now);

        // Length - 1 makes the end exclusive: the second in which a season ends already belongs to
        // the next.
        Assert.InRange(now - pass.startTime, 0, PassSeason.Length - 1);
        Assert.Equal(pass.startTime + PassSeason.Length, pass.endTime);
        Assert.Equal(1 + (int)(daysIn / 28), pass.seasonNumber);
        Assert.True(pass.hideTime > pass.endTime);
    }

    [Fact]
    public void The_pass_window_counts_down_the_weeks_left_in_its_season()
    {
        OpenPass();

        var shown = Window.timer.text.Text;
        // The day part admits 0 to 27, because a running season of 28 days always has less than 28
        // left.
        Assert.Matches(@"^(1?\d|2[0-7])d:\d{1,2}:\d\d:\d\d$", shown);
    }

    /// <summary>
    /// A device clock five weeks off the server's would date the authored season one that the server hides. The game dates it by
    /// the server's time at the login, and at the next start by the offset that the login kept, before any reply; the points and
    /// rewards saved under that season's number are read, and an earlier season's stay in the save.
    /// </summary>
    [Theory]
    [InlineData(35)]
    [InlineData(-35)]
    public void The_pass_shows_the_season_of_the_server_s_time_when_the_device_clock_is_weeks_off(int deviceDaysAhead)
    {
        // To the game, a server moved back by 35 days is the same as a device clock 35 days ahead.
        game.Server.ClockShift = TimeSpan.FromDays(-deviceDaysAhead);
        Restart();
        // Works out the season twice, by server time and by device time. 35 days are longer than a
        // season's 28, so the two numbers must differ, or the rest of the test would prove
        // nothing.
        var running = new BattlePassConfig();
        PassSeason.RunningAt(running, Now);
        int number = running.seasonNumber;
        var byDevice = new BattlePassConfig();
        PassSeason.RunningAt(byDevice, UtilsManager.time.TimeStamp32);
        Assert.NotEqual(number, byDevice.seasonNumber);
        Assert.Equal((number, true), (Config.SeasonNumber, Config.IsActiveNow));

        var saved = """
            {"battlePassData":{"seasons":{
                "EARLIER":{"free":{"0":true,"1":true},"donate":{},"isBuy":true,"exp":400},
                "RUNNING":{"free":{"0":true},"donate":{},"isBuy":false,"exp":150}}}}
            """;
        // EARLIER and RUNNING become the numbers of the two seasons. The text is then merged into
        // the live progress and sent off, so that the next start finds it in the save.
        JsonConvert.PopulateObject(
            saved.Replace("EARLIER", $"{number - 1}").Replace("RUNNING", $"{number}"), GameCore.db.userData.Progress);
        GameCore.db.remote.UpdateProgress();
        game.Restart(arrange: started => started.Server.ClockShift = TimeSpan.FromDays(-deviceDaysAhead));
        // The game has started but has no server time yet, so the right season number can come
        // only from the offset kept since the last login.
        Assert.False(UtilsManager.time.IsServerTimeKnown);
        Assert.Equal(number, GameContent.Config<BattlePassConfig>().seasonNumber);

        game.RunToFirstScene().Run(1);
        Assert.Equal((number, 150, true, false), (Config.SeasonNumber, Season.AllExp, Season.GetFree(0), Season.GetFree(1)));
        // The two seasons must stay apart: the running one has 150 points and one reward taken,
        // the one before has 400 points, two rewards taken and the pass bought.
        var earlier = GameCore.db.userData.Progress.GetBattlePass().GetSeason(number - 1);
        Assert.Equal((400, 2, true), (earlier.AllExp, earlier.OpenedFree, earlier.WasBuyed));
        game.CloseWindows();
        OpenPass();
        Assert.True(Cell(0, free: true).checkImage.ActiveSelf);
        Assert.True(Cell(1, free: true).activeImage.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    public void The_server_s_own_season_runs_from_yesterday_for_four_weeks_on_any_day(int daysAhead)
    {
        // Restarts the game directly and not through Restart(), because here the server has to
        // publish its own season and not one built by the test.
        game.Restart(arrange: started =>
        {
            started.Server.ClockShift = TimeSpan.FromDays(daysAhead);
            started.Server.Data.PublishOwn("menuConfig", 99);
        }).RunToFirstScene().Run(1);

        // The integer division drops the hours and leaves the start of the day. From a day before
        // it to 27 days after it makes 28 days.
        var today = Now / Day * Day;
        Assert.Equal((2, today - Day, today + 27 * Day), (Config.seasonNumber, Config.startTime, Config.endTime));
        Assert.True(Config.IsActiveNow);
        Assert.Null(Config.Fault());
    }

    /// <summary>
    /// The season lasts 100 seconds and is hidden 100 seconds later, so one that began 150 seconds
    /// ago is over but still on show. The cases lie 50 seconds from the nearest boundary, which
    /// leaves room for the time a restart takes.
    /// </summary>
    [Theory]
    [InlineData(-50, false, false)]
    [InlineData(50, true, true)]
    [InlineData(150, false, true)]
    [InlineData(250, false, false)]
    public void A_season_runs_from_its_start_to_its_end_and_shows_until_its_hiding(int since, bool active, bool possible)
    {
        var start = Now - since;
        Serve(ShortSeason(start, start + 100, start + 200));

        Assert.Equal((active, possible), (Config.IsActiveNow, Config.IsPossible));
        Assert.Equal(possible, game.Find<MapController>().SceneObject.Find("Battle pass button")!.ActiveSelf);
    }

    /// <summary>
    /// Dates from 0 to int.MaxValue keep these seasons running at the time of the test, so a
    /// refusal must come from the named fault and not from the calendar.
    /// </summary>
    public static TheoryData<string, JObject> Broken => new()
    {
        { "no steps", ShortSeason(0, int.MaxValue, int.MaxValue, steps: []) },
        { "a step of 0", ShortSeason(0, int.MaxValue, int.MaxValue, steps: [100, 0]) },
        { "a negative step", ShortSeason(0, int.MaxValue, int.MaxValue, steps: [-5]) },
        { "no lists", new JObject(ShortSeason(0, int.MaxValue, int.MaxValue).Properties().Where(member => member.Name != "season")) },
        { "unequal tracks", ShortSeason(0, int.MaxValue, int.MaxValue, lists: JsonConvert.SerializeObject(
            new { di = new[] { Record(Drop.Crystal, 5) }, pi = new[] { Record(Drop.Coin, 1), Record(Drop.Coin, 2) }, ti = Record(Drop.Coin, 1) })) },
        { "an unknown item", ShortSeason(0, int.MaxValue, int.MaxValue, lists: JsonConvert.SerializeObject(
            new { di = new[] { Record((Drop)4242, 5) }, pi = new[] { Record(Drop.Coin, 1) }, ti = Record(Drop.Coin, 1) })) },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_season_that_cannot_be_played_is_reported_and_the_authored_one_stays(string fault, JObject season)
    {
        // Read before Serve, so that an unchanged number afterwards shows that the served season
        // was not taken over. The report, too, must be expected before the restart that raises it.
        var authored = Config.seasonNumber;
        game.ExpectReport("battle pass season is refused");
        Serve(season);

        // Assert.True is used for its message, which names the failing case by its fault text.
        Assert.True(Config.seasonNumber == authored, fault);
        OpenPass();
        Assert.True(Window.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_free_reward_is_taken_once_and_stays_taken_after_a_restart()
    {
        OpenPass();
        var coins = Coins;
        var free = Cell(0, free: true);
        Assert.True(free.activeImage.ActiveSelf);

        Take(free);
        // The second tap meets a cell already taken. Take copes with a missing pop-up, and the
        // coins must have gone up by 300 just once.
        Take(free);

        Assert.Equal(coins + 300, Coins);
        Assert.True(free.checkImage.ActiveSelf);
        Assert.True(Cell(0, free: false).lockImage.ActiveSelf);
        Restart();
        Assert.True(Season.GetFree(0));
        OpenPass();
        Assert.False(Cell(0, free: true).activeImage.ActiveSelf);
    }

    [Fact]
    public void A_power_cut_just_after_a_reward_or_the_pass_keeps_what_was_taken_and_bought()
    {
        OpenPass();
        var coins = Coins;
        // Reveals and presses by hand, because Take would run the game on after the press. Here
        // the crash follows the press at once, so the reward must already be stored by then.
        Window.blocksParent.GetInParents<ScrollView>()!.Reveal(Cell(0, free: true).SceneObject.Require<UiRect>());
        game.Run(.5f).Press(Cell(0, free: true).getButton).Restart(crash: true).RunToFirstScene().Run(3).CloseCalendar();

        Assert.True(Season.GetFree(0));
        Assert.Equal(coins + 300, Coins);

        MenuCore.windows.OpenWindow<BattlePassBuyWindow>(WindowBackType.diagonal, WindowBGPos.overAll, true);
        // RunUntil stops as soon as the pass counts as bought, so the crash comes right after the
        // grant.
        game.Run(1).Press("Buy pass").Run(1).Press("Buy").RunUntil(() => Season.WasBuyed).Restart(crash: true).RunToFirstScene().Run(3);
        Assert.True(Season.WasBuyed);
    }

    [Fact]
    public void A_player_without_the_pass_is_offered_it_on_his_first_tap_and_shown_the_pass_after()
    {
        // Leaves showedBattlePass alone, unlike OpenPass, since the offer on the first tap is the
        // thing under test.
        game.Press("Battle pass").Run(1);
        Assert.NotNull(Scenes.Find<BattlePassBuyWindow>());
        Assert.Null(Scenes.Find<BattlePassWindow>());

        game.Press("Close").Run(1).Press("Close").Run(1).Press("Battle pass").Run(1);
        Assert.True(Window.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_premium_pass_bought_in_the_store_opens_the_premium_track_and_takes_the_shop_cell_away()
    {
        game.Press("Battle pass").Run(1).Press("Buy pass").Run(1).Press("Buy").Run(3);

        Assert.True(Season.WasBuyed);
        Assert.False(MenuCore.level.IsBlocked);
        Assert.True(Window.SceneObject.ActiveSelf);
        // Read after the purchase, so the 30 gems come from the first premium cell alone.
        var gems = Gems;
        game.Press(Cell(0, free: false).getButton).Run(2);
        Assert.Equal(gems + 30, Gems);
        Assert.False(MenuCore.shop.battlePass!.holder.ActiveSelf);
    }

    [Fact]
    public void A_cancelled_purchase_frees_the_screen_and_a_later_purchase_is_granted_once()
    {
        game.Press("Battle pass").Run(1).Press("Buy pass").Run(1).Press("Cancel").Run(3);
        Assert.False(Season.WasBuyed);
        Assert.False(MenuCore.level.IsBlocked);
        Assert.False(game.Find<BattlePassBuyWindow>().getButton.Interactable);

        game.Press("Close").Run(1).Press("Close").Run(1);
        // Clearing the flag brings the offer back on the next tap. This is needed because the
        // button of the cancelled offer stays off.
        GameCore.localData.Get<Local_ShopData>().showedBattlePass = false;
        game.Press("Battle pass").Run(1).Press("Buy pass").Run(1).Press("Buy").Run(3);
        Assert.True(Season.WasBuyed);
    }

    [Fact]
    public void The_shop_cell_sells_the_pass_behind_the_blocker_and_hides_once_it_is_bought()
    {
        game.Press("Shop tab").Run(1);
        ShopGallery.ScrollTo("Battle pass");
        var cell = MenuCore.shop.battlePass!;
        Assert.True(cell.holder.ActiveSelf);
        Assert.False(cell.gemSprite.ActiveSelf);
        // The price is the store's own text for the product, and so the cell shows no gem beside
        // it.
        Assert.Equal(GameCore.purchase.GetProductInfo(Config.productID)!.normPrice, cell.priceText.Text);

        game.Press("Buy pass offer").Run(1);
        // The blocker is up while the store waits for an answer. The purchase must take it down
        // again, or the menu would stay locked.
        Assert.True(MenuCore.level.IsBlocked);
        game.Press("Buy").Run(3);

        Assert.True(Season.WasBuyed);
        Assert.False(MenuCore.level.IsBlocked);
        Assert.False(cell.holder.ActiveSelf);
    }

    /// <summary>
    /// The steps are points per level, so levels end at 100, 300 and 600. From 250 it is 50 to 300,
    /// and 50 / 4 = 12.5 is cut to 12; from 200 it is 100 for 25; from 297 it is 3, and 0.75
    /// becomes 0, so the level costs nothing.
    /// </summary>
    [Theory]
    [InlineData(250, 50, 12)]
    [InlineData(200, 100, 25)]
    [InlineData(297, 3, 0)]
    public void The_level_purchase_sells_the_missing_points_at_a_gem_for_four(int points, int missing, int price)
    {
        Serve(ShortSeason(Now - Day, Now + Day, Now + 2 * Day, steps: [100, 200, 300]));
        Season.AddExp(points);
        game.Fund(gems: 100);
        OpenPass();
        // Drops the calls made so far, so that Assert.Single counts the purchase alone. One mSpend
        // is expected even when the price is 0.
        server.Forget();
        var gems = Gems;

        Window.ShowTip();
        Assert.Equal((missing, price), (Window.tip.Count, Window.tip.gemsPrice));
        game.Press("Buy level").Run(2);

        Assert.Equal(points + missing, Season.AllExp);
        Assert.Equal(gems - price, Gems);
        Assert.Single(server.Calls("mSpend"));
    }

    [Fact]
    public void The_top_reward_pays_the_entry_s_count_once_per_level_past_the_track()
    {
        // Three blocks of 100 points use up 300, so 400 points earn one top reward. It is saved as
        // free reward 3, the index after the track's own 0 to 2.
        Serve(ShortSeason(Now - Day, Now + Day, Now + 2 * Day));
        for (var block = 0; block < 3; block++)
            Season.OpenFree(block);
        Season.AddExp(400);
        OpenPass();
        var gems = Gems;

        // The second press finds the one earned level already paid and must add nothing.
        game.Press("Top reward").Run(2).Press("Top reward").Run(2);

        Assert.Equal(gems + 7, Gems);
        Assert.True(Season.GetFree(3));
        // Another 100 points make one more level past the track, so the same button pays 7 gems
        // again.
        Season.AddExp(100);
        game.Press("Top reward").Run(2);
        Assert.Equal(gems + 14, Gems);
    }

    [Fact]
    public void A_top_reward_of_keys_opens_one_chest_and_tells_of_one_key_spent()
    {
        // With a single block the top reward has index 1 and is earned at 200 points. Its entry
        // holds three keys, which tells the entry's count apart from the number of chests opened.
        Serve(ShortSeason(Now - Day, Now + Day, Now + 2 * Day, lists: JsonConvert.SerializeObject(
            new { di = new[] { Record(Drop.Crystal, 5) }, pi = new[] { Record(Drop.Coin, 100) }, ti = Record(Drop.Key, 3, rarity: 2) })));
        Season.OpenFree(0);
        Season.AddExp(200);
        OpenPass();
        var opened = 0;
        MenuCore.shop.OnChestBougth += () => opened++;
        var probe = new AnalyticsProbe();

        game.Press("Top reward").Run(2);

        Assert.Equal(1, opened);
        Assert.True(Season.GetFree(1));
        var key = Assert.Single(probe.Of(Constants.Analytics.CustomEventTypes.Keys_Action));
        // The object? type argument lets the enum values and the number be compared in one list.
        Assert.Equal<object?>(
            [Constants.Analytics.ActionType.Spend, Constants.Analytics.ActionPlace.Spend_BattlePass, 1], [key["ACTION"], key["PLACE"], key["COUNT"]]);
    }

    [Fact]
    public void Over_a_whole_season_each_reward_of_the_pass_and_each_day_is_had_once_also_across_restarts()
    {
        // The season ends after 3 days and hides after 5, while the loop goes on for 4. The last
        // round therefore takes rewards from a season that is over but still on show.
        Serve(ShortSeason(Now - 60, Now + 3 * Day, Now + 5 * Day));
        var (coins, gems) = (Coins, Gems);
        game.Press("Battle pass").Run(1).Press("Buy pass").Run(1).Press("Buy").Run(3);
        for (var day = 0; day < 4; day++)
        {
            // The points are added to the live progress, so they are sent to the server before the
            // restart loads it again.
            Season.AddExp(100);
            GameCore.db.remote.UpdateProgress();
            game.Server.ClockShift += TimeSpan.FromDays(1);
            // The first restart of the day may bring a calendar reward; the second, on the same
            // day, must bring none.
            TakeTheDay(Restart());
            Assert.Null(TakeTheDay(Restart()));
            OpenPass();
            // Taps the cells that are lit as ready. A taken cell that lit up again in a later
            // round would be taken twice and push the sums below too high.
            foreach (var cell in Window.battleBlocks.SelectMany(block => new[] { block.freeReward, block.topReward }))
            {
                if (cell.activeImage.ActiveSelf)
                    Take(cell);
            }

            game.Press("Top reward").Run(1).Press("Close").Run(1);
        }

        // The calendar's days 2 to 5 came with the season's four days; only the fourth holds gems.
        Assert.Equal(coins + 600, Coins);
        // 5 + 6 + 7 come from the premium track, 7 from the one top reward earned at 400 points,
        // and 10 from the calendar. The 600 coins are the free track's 100 + 200 + 300.
        Assert.Equal(gems + 5 + 6 + 7 + 7 + 10, Gems);
        Assert.Equal(4, GameCore.db.userData.Progress.currentDailyDay);
        // Makes six days in all, which is past the hiding time, so the button has to be gone.
        game.Server.ClockShift += TimeSpan.FromDays(2);
        Restart();
        Assert.False(game.Find<MapController>().SceneObject.Find("Battle pass button")!.ActiveSelf);
    }

    [Fact]
    public void A_key_description_names_each_rarity_in_its_colour_made_lighter()
    {
        var text = RewardComponent.SetDescription("ID_CHEST_RAR_DES");
        var rare = MenuCore.icons.GetBGColor(ItemType.Rare);
        // Lightens a channel by 1.3 and clamps it: 0.5 becomes 0.65, times 255 is 165.75, rounded
        // to 166 or A6. From about 0.77 upwards the result is FF.
        static string Hex(float value) => ((int)MathF.Round(Math.Clamp(value * 1.3f, 0, 1) * 255)).ToString("X2");

        Assert.Contains($"<color=#{Hex(rare.R)}{Hex(rare.G)}{Hex(rare.B)}>{UtilsManager.locales["ID_RARE_TEXT"]}</color>", text);
    }
}
