/*
 * Covers what frames the menu's pages: the window queue and its blurred background, paging by
 * swipe and tab, the back key, and the windows that open by themselves after a level, a cleared
 * world or an unfinished run. Tests put the account into a state through `ConfigManager` or the
 * `HeadlessGame` helpers, then call `ReopenMenu`, since it is the opening of the menu that brings
 * such windows up. They then press through the windows in order and check the balances. A restart
 * at the end shows whether a reward or a notice would come a second time.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu;

public sealed class ShellTests : MenuTest
{
    static MenuWindowManager Windows => MenuCore.windows;

    static MenuButtonsCtrl Pages => MenuCore.buttonCtrl;

    /// <summary>
    /// The still is a blurred picture of the page held in a render texture. Blurred after blurred
    /// must reuse it undrawn, while a diagonal successor must switch it off and free it.
    /// </summary>
    [Theory]
    [InlineData(WindowBackType.blured, true)]
    [InlineData(WindowBackType.diagonal, false)]
    public void A_window_that_takes_the_place_of_a_blurred_one_keeps_its_still_of_the_page_only_if_blurred_too(
        WindowBackType kind, bool kept)
    {
        Windows.OpenWindow<InfoWindow>(WindowBackType.blured, WindowBGPos.overAll, closeOther: false);
        game.Run(.5f);
        // The id is the key under which the blur keeps its textures, so it is taken once and used
        // for both looks.
        var (background, id) = (Windows.background, Windows.background.SceneObject.Id);
        var taken = background.blur.GetRT(id);
        var page = background.blur.GetSet(id).RT_A;
        // The version rises when the texture is drawn to, so an equal number later means that the
        // page was not captured again.
        int drawn = page.Version;

        Windows.OpenWindow<ErrorWindow>(kind, WindowBGPos.overAll, closeOther: true);
        game.Run(.5f);

        Assert.Equal(kept, background.still.Enabled);
        // The same texture alone would not do, as it could have been redrawn; the version rules
        // that out.
        Assert.Equal(kept, background.blur.GetRT(id) == taken && page.Version == drawn);
        Assert.Equal(kept, page.IsCreated);
    }

    [Fact]
    public void Windows_wait_their_turn_unless_they_replace_the_open_one()
    {
        // The window's name is taken at the moment of the event, so the log also shows which
        // window was current when listeners were called.
        List<string> heard = [];
        Windows.OpenMenu += () => heard.Add($"open {Windows.curOpenedWnd?.GetType().Name}");
        Windows.CloseMenu += () => heard.Add($"close {Windows.curOpenedWnd?.GetType().Name}");

        var info = Open<InfoWindow>();
        Assert.Same(info, Open<InfoWindow>());
        // InfoWindow is still open, so this one only joins the queue and no event is heard.
        Open<StatInfoManager>();
        Windows.CallErrorWindow("Oh no");
        game.Press("OK");
        Windows.LockWindowOpen();
        // While opening is locked, a request gives null and leaves no event in the log.
        Assert.Null(Open<InfoWindow>());

        // Asking twice for InfoWindow is heard twice, though it is one window. The error replaces
        // it, and at that close nothing is current, hence the bare "close ". Pressing OK closes
        // the error when the waiting StatInfoManager is already current, so its name stands in the
        // last entry.
        Assert.Equal(["open InfoWindow", "open InfoWindow", "close ", "open ErrorWindow", "close StatInfoManager"], heard);

        static T? Open<T>() where T : MenuWindow => Windows.OpenWindow<T>(true, WindowBGPos.overAll, false);
    }

    [Fact]
    public void Swipes_and_tabs_turn_the_pages_but_never_to_a_locked_one()
    {
        var changes = 0;
        Pages.changeMenu += () => changes++;

        for (var swipe = 0; swipe < 2; swipe++)
        {
            // The finger moves left by 600, which asks for the next page to the right.
            Finger.Drag(new Vector2(800, 1700), new Vector2(200, 1700));
            game.Run(.5f);
        }

        game.Press("Talents tab").Press("Bestiary tab");

        // Four inputs, one change: neither the swipe or tab towards a locked page nor the tab of
        // the page already shown may raise the event.
        Assert.Equal((MenuButtonsCtrl.TalentsPage, 1), (Pages.selectionID, changes));
    }

    [Fact]
    public void The_back_key_closes_the_preview_then_the_window_then_the_page_and_quits_at_a_second_press()
    {
        // Builds three layers to peel off: a page other than the map, the forge window on it, and
        // an item preview on top.
        game.OpenEquipment().Press("Forge");
        MenuCore.inventory.ShowItemInfo(new RandomRuneShards { isRunePack = true, count = 3 });

        // Five strikes in all. The first closes the preview, the second the forge, the third
        // returns to the map, the fourth only readies the quitting and the fifth quits.
        Finger.Strike(Key.Back);
        Assert.True(Windows.HasOpenedWindow && !MenuCore.inventory.window.IsOpen);
        Finger.Strike(Key.Back);
        Assert.Equal((false, MenuButtonsCtrl.EquipmentPage), (Windows.HasOpenedWindow, Pages.selectionID));
        Finger.Strike(Key.Back);
        Finger.Strike(Key.Back);
        Assert.Equal((false, MenuButtonsCtrl.MapPage), (game.Runtime.QuitRequested, Pages.selectionID));
        Finger.Strike(Key.Back);
        Assert.True(game.Runtime.QuitRequested);
    }

    /// <summary>
    /// However a preview comes to be open with the calendar, the calendar that opened by itself can be used, and the back key closes
    /// it before the preview. The pages beside the shown one lie off the screen, where no finger reaches them.
    /// </summary>
    [Theory]
    [InlineData("a preview of a page, then the calendar", true)]
    [InlineData("the calendar, then a tap on the page beside", false)]
    [InlineData("a press on the page beside, the calendar, then the release", false)]
    public void The_calendar_that_opens_by_itself_is_in_front_of_any_preview(string way, bool previewBehind)
    {
        // The position is taken before anything opens, from a cell that is active but lies on a
        // neighbouring page.
        var beside = Finger.MiddleOf(Scenes.FindAll<SpecialDealItemView>().First(cell => cell.SceneObject.ActiveInHierarchy));
        switch (way)
        {
            case "a preview of a page, then the calendar":
                game.OpenEquipment();
                MenuCore.inventory.ShowItemInfo(new RandomRuneShards { isRunePack = true, count = 3 });
                DailyBonusManager.Instance.OpenDailyWindow();
                break;
            case "the calendar, then a tap on the page beside":
                DailyBonusManager.Instance.OpenDailyWindow();
                game.Run(1);
                Finger.Tap(beside);
                break;
            // The press begins before the calendar and ends after it has opened, so the release
            // must not open a preview over it.
            default:
                Finger.Press(beside);
                DailyBonusManager.Instance.OpenDailyWindow();
                Finger.Release();
                break;
        }

        game.Run(1);
        // Reachability is asked of the finger, so a preview lying over the calendar would fail
        // here even if the calendar counted as open.
        Assert.True(Finger.CanReach(game.Find<DailyBonusWindow>().windowItems[0].GetInChildren<Button>()!));
        Finger.Strike(Key.Back);
        // The calendar goes first; a preview is left behind it only in the case that opened one
        // beforehand.
        Assert.Equal((false, previewBehind), (Windows.HasOpenedWindow, MenuCore.inventory.window.IsOpen));
        Finger.Strike(Key.Back);
        Assert.False(MenuCore.inventory.window.IsOpen);
    }

    /// <summary>The request for a rating waits for the last of a run of level rewards, and never stands between two of them.</summary>
    [Fact]
    public void Each_gained_level_is_paid_once_and_the_third_asks_once_for_a_rating()
    {
        var table = ConfigManager.gameData.LevelValues;
        var rewards = MenuCore.configs.Get<LevelProgressionConfig>()!;
        // Enough for three levels at once, and 1 over, so the player goes from level 1 to 4.
        ConfigManager.gameData.AddExp(table.GetExpCount(1) + table.GetExpCount(2) + table.GetExpCount(3) + 1);

        game.ReopenMenu();
        var seen = new List<string>();
        // Each Claim brings up the next level's window, and the loop ends when another kind of
        // window, or none, is current.
        while (Windows.curOpenedWnd is NewLevelWindow window)
        {
            seen.Add(window.levelText.Text);
            game.Press("Claim");
        }

        Assert.Equal(["2", "3", "4"], seen);
        Assert.IsType<RateUsWindow>(Windows.curOpenedWnd);
        game.Press("Rate").Run(1);
        Assert.Equal(["market://details?id=" + game.Device.AppId], game.Device.OpenedLinks);
        Assert.False(Windows.HasOpenedWindow);

        // After a restart neither the rewards nor the request for a rating may return.
        game.Restart().RunToFirstScene();

        Assert.False(Windows.HasOpenedWindow);
        // `Range(2, 3)` is levels 2, 3 and 4, the ones reached. The sum must match exactly, so a
        // reward paid twice or left out fails.
        Assert.Equal(Enumerable.Range(2, 3).Sum(level => rewards.GetReward(level).coins), ConfigManager.gameData.SoftCurrency);
        Assert.Equal(20 + Enumerable.Range(2, 3).Sum(level => rewards.GetReward(level).energy), MenuCore.energy.CurrentEnergy);
    }

    /// <summary>
    /// The server books a level's coins and gems at once, while the level paid reaches the server's progress a few frames later:
    /// a crash in between shows the level again. Claimed again, it must pay nothing more.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_level_cut_off_by_a_crash_before_its_save_pays_once_when_claimed_again(int frames)
    {
        var rewards = MenuCore.configs.Get<LevelProgressionConfig>()!.GetReward(2);
        // One point past the first level's need, so that only level 2 is waiting to be paid.
        ConfigManager.gameData.AddExp(ConfigManager.gameData.LevelValues.GetExpCount(1) + 1);
        game.ReopenMenu().Run(2);
        var account = GameCore.db.remote.UserID!;
        // Income booked before the first claim is the base, since the account may already have
        // received something.
        var income = (game.Server.Income(account, Backend.LocalServer.Coins), game.Server.Income(account, Backend.LocalServer.Gems));

        // With 0 frames the crash follows the press at once; with 2 some frames run, but the save
        // has still not arrived. In both cases the window must come back.
        game.Press("Claim").Step(frames).Restart(crash: true).RunToFirstScene().Run(1);
        Assert.IsType<NewLevelWindow>(Windows.curOpenedWnd);
        game.Press("Claim").Run(2);

        Assert.False(Windows.HasOpenedWindow);
        // Two claims, yet the server's income grows by one reward.
        Assert.Equal((income.Item1 + rewards.coins, income.Item2 + rewards.gems), (game.Server.Income(account, Backend.LocalServer.Coins), game.Server.Income(account, Backend.LocalServer.Gems)));
        // The client must not have added the coins twice on its own side either.
        Assert.Equal(game.Server.Balance(account, Backend.LocalServer.Coins), ConfigManager.gameData.SoftCurrency);
    }

    [Fact]
    public void Readying_the_first_reward_ahead_grants_sends_reports_and_flies_nothing()
    {
        // Lets the menu's own start-up calls go by, so that whatever is recorded later comes from
        // readying the reward.
        game.Run(1);
        var sent = new List<string>();
        game.Server.Received = (function, _, _) => sent.Add(function);
        var probe = new AnalyticsProbe();
        var (coins, gems, energy) = (ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency, MenuCore.energy.CurrentEnergy);
        // Flying rewards are children of the effects object, so an unchanged count means that none
        // took off.
        int flying = MenuCore.effects.SceneObject.ChildCount;

        MenuCore.ReadyFirstReward();
        game.Run(1);

        Assert.Empty(sent);
        Assert.Empty(probe.Events);
        Assert.Equal((coins, gems, energy), (ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency, MenuCore.energy.CurrentEnergy));
        Assert.Equal(flying, MenuCore.effects.SceneObject.ChildCount);
    }

    [Fact]
    public void Clearing_a_world_opens_the_next_and_says_so_once()
    {
        game.Press("Next world");
        // The next world can be looked at while locked: its play button is hidden and the current
        // world stays Atlantis.
        Assert.False(MenuCore.map.playButt.ActiveSelf);
        Assert.Equal(Constants.World.ID.Atlantis, ConfigManager.gameData.CurrentWorldID);

        game.ClearWorld(Constants.World.ID.Atlantis).ReopenMenu().Press("Continue");

        Assert.True(MenuCore.map.playButt.ActiveSelf);
        Assert.Equal(Constants.World.ID.Meadow, ConfigManager.gameData.CurrentWorldID);
        // The stored mark for Atlantis is what the reopened menu is checked against: no second
        // greeting.
        Assert.True(GameCore.localData.Get<Local_WorldsData>().GetLockRewardState((int)Constants.World.ID.Atlantis));
        game.ReopenMenu();
        Assert.False(Windows.HasOpenedWindow);
    }

    /// <summary>Back from the run that cleared a world with a level gained, the level's rewards fly home before the greeting pops up.</summary>
    [Fact]
    public void The_new_world_s_greeting_opens_once_the_level_s_rewards_have_reached_their_counters()
    {
        ConfigManager.gameData.AddExp(300);
        // One frame after the claim the greeting is already the current window, but its opening
        // must not have begun.
        game.ClearWorld(Constants.World.ID.Atlantis).ReturnFromRun().Run(1).Press("Claim").Step();

        var greeting = Assert.IsType<NewWorldWindow>(Windows.curOpenedWnd);
        Assert.True(MenuCore.effects.SecondsToLanding > 0);
        // Progress 0 in all opening tweens means the window is waiting; after the landing and one
        // more second they must have reached 1.
        Assert.All(greeting.openTweens, tween => Assert.Equal(0, tween.Progress));

        game.RunUntil(() => MenuCore.effects.SecondsToLanding == 0).Run(1);
        Assert.All(greeting.openTweens, tween => Assert.Equal(1, tween.Progress));
    }

    [Fact]
    public void An_unfinished_run_must_be_settled_before_the_next_and_giving_up_keeps_its_loot()
    {
        game.LeaveRunUnfinished(room: 9, experience: 30, (Drop.Coin, 340), (Drop.RedRune, 3), (Drop.Head_Ranger, 2)).ReopenMenu();
        // The back key does not settle the run: pressing Play afterwards still leads to the choice
        // to give up.
        Finger.Strike(Key.Back);

        game.Press("Play").Press("Give up");
        // The loot is asked for once more after giving up; with 340 coins expected below, a second
        // call must add nothing.
        MenuCore.level.AddLastBattleItems();
        game.Run(1).Restart().RunToFirstScene();

        var player = ConfigManager.gameData;
        Assert.False(Windows.HasOpenedWindow);
        // Coins and experience are those of the abandoned run, and energy is untouched because no
        // new run began.
        Assert.Equal((340, 30, 20), (player.SoftCurrency, player.AllExp, MenuCore.energy.CurrentEnergy));
        // Gear is stored piece by piece, so two helmets make 2 entries, whereas the three runes
        // are one stack with a count of 3.
        Assert.Equal((2, 3), (player.GetStorageItems().Count, Assert.Single(player.GetStorageMaterials()).count));
        // Giving up still records the room reached as the world's progress.
        Assert.Equal(9, GameCore.localData.Get<Local_WorldsData>().GetWorldProgress((int)Constants.World.ID.Atlantis));
    }

    [Fact]
    public void A_loop_plays_once_for_its_key_follows_the_switch_and_is_silent_during_an_ad()
    {
        var sounds = GameCore.sounds;
        var hum = new AudioClip("Hum", 1, () => []);
        sounds.FX_PlayLoop("saw", hum);
        sounds.FX_PlayLoop("saw", hum);
        // `Single` proves that the second call under the same key did not start another source.
        var source = Assert.Single(sounds.SceneObject.GetAll<AudioSource>(), candidate => candidate.Clip == hum);

        sounds.FX(false);
        Assert.False(source.IsPlaying);
        sounds.FX(true);
        GameCore.events.Trigger(new GameEvents.Ads.OnAdStart());
        // During the ad the loop goes on playing at volume 0, so it need not be started again
        // afterwards.
        Assert.Equal((true, 0), (source.IsPlaying, source.Volume));
        GameCore.events.Trigger(new GameEvents.Ads.OnAdOverlayClosed());
        sounds.ClearLoops();
        // The volume is back at 1 once the ad has closed, while the stop comes from `ClearLoops`.
        Assert.Equal((false, 1), (source.IsPlaying, source.Volume));
    }
}
