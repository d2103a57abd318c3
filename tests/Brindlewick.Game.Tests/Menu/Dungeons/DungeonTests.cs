/*
 * Plays the dungeon window through a headless menu and compares what a card shows with the saved
 * progress, the daily record and the gem balance. Tests that need an open dungeon finish the
 * meadow first, often write tries and cooldown starts straight into the progress, and then open
 * the window to see them on the card. A card belongs to the window it was taken from, so it is
 * fetched again after the menu is reopened. The server tap counts the payments sent, and server
 * days pass either under a running menu or between two starts.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;
using Brindlewick.Game.Tests.Menu.Shop;
using World = Brindlewick.Constants.World.ID;

namespace Brindlewick.Game.Tests.Menu.Dungeons;

/// <summary>The dungeon window of the map: its cards, their tries, cooldowns and purchases, and the daily reset.</summary>
public sealed class DungeonTests : MenuTest
{
    /// <summary>
    /// The saved tries, cooldowns and stages are keyed by the number of the dungeon's world, not by
    /// that of the campaign meadow which opens it.
    /// </summary>
    const int Meadow = (int)World.Dungeon_Meadow;

    readonly ServerTap server;

    /// <summary>
    /// The tap needs the game that the base class holds, which a field initializer could not reach.
    /// </summary>
    public DungeonTests() => server = new ServerTap(game);

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    /// <summary>
    /// Asked for at each use, like the progress above, so that no assertion after a restart reads a
    /// record kept from before it.
    /// </summary>
    static Local_DungeonData Record => GameCore.localData.Get<Local_DungeonData>();

    static int Gems => ConfigManager.gameData.HardCurrency;

    /// <summary>
    /// Looks in the controller's current window, and throws if that has no card for the dungeon.
    /// </summary>
    static DungeonAction Card(World id) => DungeonsController.Instance.Window.dungeonActions.First(card => card.dungeonID == id);

    /// <summary>
    /// Server time in seconds, the unit in which a cooldown's start is saved.
    /// </summary>
    static int Now => UtilsManager.time.iServerTime;

    static Sprite Sprite(IconBuilder.ButtonSprite colour) => MenuCore.icons.GetButtonSprite(colour);

    /// <summary>Finishes the meadow and comes back to the menu, whose map marks it finished and so opens its dungeon.</summary>
    HeadlessGame FinishMeadow()
    {
        game.ClearWorld(World.Atlantis).ClearWorld(World.Meadow).ReopenMenu().Run(1);
        // Windows that the menu has opened by itself are closed one by one until none is left, so
        // that the next press reaches the map.
        while (MenuCore.windows.HasOpenedWindow)
            MenuCore.windows.CloseCurrentWindow();

        return game.Run(.5f);
    }

    HeadlessGame OpenDungeons() => game.Press("Dungeons").Run(.5f);

    /// <summary>Moves the server's day on, and the game's clock with it.</summary>
    void PassDays(double days)
    {
        // Both clocks have to move by the same span, or the game and its server would be on
        // different days. The shift adds up, so a call with -1 undoes a call with 1.
        game.Server.ClockShift += TimeSpan.FromDays(days);
        UtilsManager.time.UpdateServerTime(Now + (int)(days * TimeManager.SecondsPerDay));
    }

    /// <summary>
    /// The price is the seconds divided by six, rounded down, plus one: 59 gives 9 + 1 = 10, and 5
    /// gives 0 + 1 = 1, so a wait about to end still costs a gem.
    /// </summary>
    [Theory]
    [InlineData(600, 101)]
    [InlineData(59, 10)]
    [InlineData(6, 2)]
    [InlineData(5, 1)]
    public void Skipping_a_cooldown_costs_a_gem_and_one_more_for_every_six_seconds_left(int left, int gems) =>
        Assert.Equal(gems, DungeonAction.SkipPrice(left));

    [Fact]
    public void A_dungeon_stays_closed_until_its_campaign_world_is_finished_and_its_backdrop_toggles_the_tip()
    {
        OpenDungeons();
        var card = Card(World.Dungeon_Meadow);

        Assert.False(card.dungeonStartButton.SceneObject.ActiveSelf);
        // A closed dungeon shows zero for its limits too, not 0/5 or 0/100.
        Assert.Equal(("0/0", "0/0"), (card.txtTries.Text, card.txtLevelCompleted.Text));
        Assert.True(card.TipShown);
        game.Press(card.closeDungeonBg).Run(.5f);
        Assert.False(card.TipShown);
        game.Press(card.closeDungeonBg).Run(.5f);
        Assert.True(card.TipShown);

        game.Press("Close");
        FinishMeadow().Press("Dungeons").Run(.5f);
        // Reopening the menu brought a new window, so the card from before it would show nothing
        // of the change.
        card = Card(World.Dungeon_Meadow);

        // The lock state is kept under the campaign world's id, while the card goes by the
        // dungeon's.
        Assert.True(GameCore.localData.Get<Local_WorldsData>().GetLockRewardState((int)World.Meadow));
        Assert.True(card.dungeonStartButton.SceneObject.ActiveSelf && card.dungeonStartButton.Interactable);
        Assert.Equal(("5/5", "0/100"), (card.txtTries.Text, card.txtLevelCompleted.Text));
        Assert.False(card.timerHolder.ActiveSelf);
        Assert.True(card.tutHand.ActiveSelf);
        // The hand once lay over the energy price that it was meant to point beside.
        var price = UiRect.Of(card.dungeonStartButton.SceneObject.Find("Price")!).ScreenBounds;
        var hand = UiRect.Of(card.tutHand).ScreenBounds;
        Assert.True(hand.Overlaps(UiRect.Of(card.dungeonStartButton.SceneObject).ScreenBounds) && !hand.Overlaps(price), $"{hand} on {price}");
        // Finishing the meadow leaves the other dungeon closed.
        Assert.False(Card(World.Dungeon_IceVortex).dungeonStartButton.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Made ahead, the window shows each card as its opening does, and leaves the giving of a fresh day's tries and cooldowns to
    /// the opening.
    /// </summary>
    [Fact]
    public void The_window_made_ahead_shows_the_cards_as_they_open_and_gives_no_tries_before_it_opens()
    {
        // The steps of FinishMeadow are written out because quietFrames has to be raised before
        // any frame of the new menu runs, and that helper would first let a second pass.
        game.ClearWorld(World.Atlantis).ClearWorld(World.Meadow).ReopenMenu();
        Scenes.Find<WindowArt>()!.quietFrames = int.MaxValue;
        while (MenuCore.windows.HasOpenedWindow)
            MenuCore.windows.CloseCurrentWindow();

        game.Run(.5f);
        var window = (DungeonWindow)MenuCore.windows.MakeAhead(typeof(DungeonWindow))!;
        var ahead = Shown(window);

        // The card already reads as if it had its tries while nothing is saved, so showing the
        // window ahead must not write to the progress or the record.
        Assert.Empty(Progress.dungeonTries);
        Assert.Empty(Progress.dungeonCooldown);
        Assert.Empty(Record.dungeonsInfo);
        OpenDungeons();

        // The same window object is read again, and the arrays are compared value by value; the
        // opening has changed only what is saved, now 5 tries.
        Assert.Equal(ahead, Shown(window));
        Assert.Equal(5, Record.GetDungeonTries(Meadow));
        Assert.Equal("5/5", Card(World.Dungeon_Meadow).txtTries.Text);
    }

    /// <summary>What the cards show: their numbers and offers, and which of their parts are up.</summary>
    static object[] Shown(DungeonWindow window) =>
    [
        .. window.dungeonActions.SelectMany(card => new object[]
        {
            card.txtTries.Text, card.txtLevelCompleted.Text, card.txtDescSkip.Text, card.txtBtnSkipTimer.Text,
            card.dungeonStartButton.SceneObject.ActiveSelf, card.dungeonStartButton.Interactable, card.dungeonStartButton.Image.Sprite!,
            card.timerHolder.ActiveSelf, card.timerSkipHolder.ActiveSelf, card.timerPodlozhkaHolder.ActiveSelf, card.tutHand.ActiveSelf,
            card.TipShown,
        }),
    ];

    /// <summary>The pages stay put under the open window, and turn again once it is closed.</summary>
    [Fact]
    public void A_swipe_over_the_dungeon_window_turns_no_page()
    {
        var pages = MenuCore.buttonCtrl;
        OpenDungeons();
        Finger.Drag(new Vector2(800, 1200), new Vector2(200, 1200));
        game.Run(.5f);
        Assert.Equal(MenuButtonsCtrl.MapPage, pages.selectionID);

        game.Press("Close").Run(.5f);
        // The same drag now turns the page, which shows that it was long enough and that the open
        // window was what stopped it.
        Finger.Drag(new Vector2(800, 1200), new Vector2(200, 1200));
        game.Run(.5f);
        Assert.NotEqual(MenuButtonsCtrl.MapPage, pages.selectionID);
    }

    [Fact]
    public void Entering_a_dungeon_takes_energy_and_a_try_and_starts_the_cooldown_and_the_campaign_stays_where_it_was()
    {
        FinishMeadow();
        // With the meadow finished the campaign has moved on to the next world. This is the place
        // that the dungeon run must leave alone.
        Assert.Equal((int)World.Aztec, MenuCore.map.Shown.worldID);
        var energy = MenuCore.energy.CurrentEnergy;
        var stats = GameCore.db.userData.Stats.CurrentWorldID;
        OpenDungeons().Press(Card(World.Dungeon_Meadow).dungeonStartButton);

        // The cooldown is saved as the moment it started, not the moment it ends. No frame runs
        // between the press and this line, so the two times are equal.
        Assert.Equal((4, Now), (Record.GetDungeonTries(Meadow), Progress.dungeonCooldown[Meadow]));
        Assert.Equal(energy - 10, MenuCore.energy.CurrentEnergy);
        Assert.False(Progress.firstDungeonOpen);
        game.RunToScene(Constants.System.Scene.Battle);
        Assert.Equal(World.Dungeon_Meadow, GameCore.battle.world.CurrentWorld.WorldID);

        game.ReopenMenu().Run(1);
        Assert.Equal((int)World.Aztec, MenuCore.map.Shown.worldID);
        // The battle ran in the dungeon's world, yet neither the map, the stats nor the game data
        // took it over as the current world.
        Assert.Equal(stats, GameCore.db.userData.Stats.CurrentWorldID);
        Assert.Equal(World.Aztec, ConfigManager.gameData.CurrentWorldID);

        OpenDungeons();
        var card = Card(World.Dungeon_Meadow);
        Assert.True(card.timerHolder.ActiveSelf && card.timerSkipHolder.ActiveSelf);
        Assert.False(card.dungeonStartButton.Interactable);
        // The first entry cleared firstDungeonOpen, so the hand does not come back.
        Assert.False(card.tutHand.ActiveSelf);
    }

    [Fact]
    public void Without_the_energy_a_start_opens_the_energy_window_and_spends_no_try()
    {
        FinishMeadow();
        // One short of the 10 that an entry costs.
        MenuCore.energy.CurrentEnergy = 9;
        OpenDungeons().Press(Card(World.Dungeon_Meadow).dungeonStartButton).Run(.5f);

        Assert.IsType<EnergyPopupManager>(MenuCore.windows.curOpenedWnd);
        Assert.Equal((9, 5), (MenuCore.energy.CurrentEnergy, Record.GetDungeonTries(Meadow)));
        Assert.Equal(Constants.System.Scene.Menu, game.Scene);
    }

    [Fact]
    public void A_skip_is_paid_once_however_often_it_is_pressed_and_opens_the_dungeon_at_once()
    {
        FinishMeadow();
        game.Fund(gems: 300).Run(1);
        // Four tries and a cooldown that starts now stand for an entry just made. They are set
        // before the menu is reopened, so that both the map's timer and the card pick them up.
        Progress.dungeonTries[Meadow] = 4;
        Progress.dungeonCooldown[Meadow] = Now;
        game.ReopenMenu().Run(1);
        Assert.True(game.Find<DungeonMap>().timerHolder.ActiveSelf);
        OpenDungeons();
        var card = Card(World.Dungeon_Meadow);

        // A refused payment changes nothing and lets the player try again.
        game.ExpectReport("500").Server.Faults = new Backend.NetworkFaults { Status = 500, Only = "mSpend" };
        card.SkipTimerBuy();
        game.Run(2);
        Assert.Equal((300, true), (Gems, card.cooldownTest > 0));

        game.Server.Faults = new Backend.NetworkFaults();
        // Read only now, since the countdown went on during the two seconds of the refused payment
        // and the price fell with it.
        var price = DungeonAction.SkipPrice(card.cooldownTest);
        card.SkipTimerBuy();
        // No frame passes between the two calls, so the second comes while the first payment is
        // still unanswered.
        card.SkipTimerBuy();
        game.Run(2);

        // One call is the refused payment and the other the accepted one; the doubled press sent
        // none.
        Assert.Equal(2, server.Calls("mSpend").Count);
        Assert.Equal(300 - price, Gems);
        // A start time of 0 means that no cooldown runs.
        Assert.Equal(0, Progress.dungeonCooldown[Meadow]);
        Assert.False(game.Find<DungeonMap>().timerHolder.ActiveSelf);
        Assert.True(card.dungeonStartButton.Interactable);
    }

    [Fact]
    public void Out_of_tries_the_start_is_refused_and_two_refills_a_day_cost_100_and_200_gems()
    {
        FinishMeadow();
        game.Fund(gems: 320).Run(1);
        Progress.dungeonTries[Meadow] = 0;
        OpenDungeons();
        var card = Card(World.Dungeon_Meadow);

        Assert.Equal(Sprite(IconBuilder.ButtonSprite.grayButton), card.dungeonStartButton.Image.Sprite);
        // The grey button still takes presses: it answers with a tip instead of starting a run.
        game.Press(card.dungeonStartButton).Run(.5f);
        Assert.Equal((0, Constants.System.Scene.Menu), (Record.GetDungeonTries(Meadow), game.Scene));
        Assert.Equal(UtilsManager.locales["ID_LABEL_GAME_MODE_ERROR_3"], MenuCore.effects.smallTip.text.Text);
        Assert.Equal("100", card.txtBtnSkipTimer.Text);

        game.Press(card.btnSkip).Run(2);
        // The counter starts at 1 and the refill costs 100 gems times its value: 320 - 100 leaves
        // 220 and moves it to 2, and the next refill, at 200, leaves 20 and moves it to 3.
        Assert.Equal((5, 220, 2), (Record.GetDungeonTries(Meadow), Gems, Record.countAdditiveTries));
        Assert.Equal(Sprite(IconBuilder.ButtonSprite.orangeButton), card.dungeonStartButton.Image.Sprite);
        Assert.True(card.dungeonStartButton.Interactable);

        Progress.dungeonTries[Meadow] = 0;
        game.ReopenMenu().Run(1);
        OpenDungeons();
        Assert.Equal("200", Card(World.Dungeon_Meadow).txtBtnSkipTimer.Text);
        game.Press(Card(World.Dungeon_Meadow).btnSkip).Run(2);
        Assert.Equal((5, 20, 3), (Record.GetDungeonTries(Meadow), Gems, Record.countAdditiveTries));

        Progress.dungeonTries[Meadow] = 0;
        game.ReopenMenu().Run(1);
        OpenDungeons();
        card = Card(World.Dungeon_Meadow);
        // The offer is gone because the counter stands at 3, not because only 20 gems are left: a
        // player short of gems still sees the button.
        Assert.False(card.timerSkipHolder.ActiveSelf);
        // Called directly, so the refusal has to come from the method itself and not from the
        // button's state.
        card.BtnStart();
        Assert.Equal(0, Record.GetDungeonTries(Meadow));
    }

    [Fact]
    public void With_too_few_gems_a_purchase_leads_to_the_gem_offers_and_spends_nothing()
    {
        FinishMeadow();
        Progress.dungeonTries[Meadow] = 0;
        OpenDungeons().Press(Card(World.Dungeon_Meadow).btnSkip).Run(1);

        // The shortage is noticed in the game, before any payment is sent to the server.
        Assert.Empty(server.Calls("mSpend"));
        Assert.Equal(MenuButtonsCtrl.ShopPage, MenuCore.buttonCtrl.selectionID);
        Assert.Equal((0, 1), (Record.GetDungeonTries(Meadow), Record.countAdditiveTries));
    }

    [Fact]
    public void A_new_server_day_while_the_menu_runs_gives_fresh_tries_once_and_a_clock_set_back_gives_none()
    {
        FinishMeadow();
        // This is a day used to the full: no tries, a running cooldown and both refills bought.
        // The record's field is changed by hand, so Update has to be called to pass the change on.
        Progress.dungeonTries[Meadow] = 0;
        Progress.dungeonCooldown[Meadow] = Now;
        Record.countAdditiveTries = 3;
        GameCore.localData.Update<Local_DungeonData>();
        OpenDungeons();

        PassDays(1);
        game.Run(2);
        // The window stayed open over the change of day, so its card has to follow without being
        // opened again.
        Assert.Equal(("5/5", 1), (Card(World.Dungeon_Meadow).txtTries.Text, Record.countAdditiveTries));
        Assert.False(Card(World.Dungeon_Meadow).timerHolder.ActiveSelf);

        // Using one try makes a second reset visible, as it would bring the 4 back to 5. Going a
        // day back and forward again returns to a day that has had its tries.
        Record.SubstractTries(Meadow);
        PassDays(-1);
        game.Run(2);
        PassDays(1);
        game.ReopenMenu().Run(2);
        Assert.Equal(4, Record.GetDungeonTries(Meadow));

        // The reset was written down: a restart on the same day neither resets again nor brings back the bought refills.
        var shift = game.Server.ClockShift;
        // The shift is handed to the restarted game so that it wakes on the same server day.
        game.Restart(arrange: stopped => stopped.Server.ClockShift = shift).RunToFirstScene().Run(2);
        Assert.Equal((1, 4), (Record.countAdditiveTries, Record.GetDungeonTries(Meadow)));
    }

    /// <summary>
    /// A day of the dungeon as a player has it: five entries from its card, each wait after the first skipped for gems, until the
    /// start is refused, and a refill bought. On a later server day, with the game closed meanwhile, the menu's start brings five
    /// fresh tries and prices the refill anew, once, though no new day passes while it runs.
    /// </summary>
    [Fact]
    public void Five_entries_use_up_the_day_and_a_later_server_day_brings_fresh_tries_at_the_next_start()
    {
        FinishMeadow();
        // A wait lasts 600 seconds, so a skip costs 101 gems at most. Four skips and a refill need
        // no more than 504.
        game.Fund(gems: 1000).Run(1);
        // Five entries take 50 and leave 10, enough for a sixth, so the refusal further down comes
        // from the tries and not from the energy.
        MenuCore.energy.CurrentEnergy = 60;
        for (int entry = 1; entry <= 5; entry++)
        {
            OpenDungeons();
            var card = Card(World.Dungeon_Meadow);
            // The tries left before each entry: 5 on the first, 1 on the fifth.
            Assert.Equal($"{6 - entry}/5", card.txtTries.Text);
            if (entry > 1)
            {
                Assert.True(game.Find<DungeonMap>().timerHolder.ActiveSelf);
                var (gems, price) = (Gems, int.Parse(card.txtBtnSkipTimer.Text));
                game.Press(card.btnSkip).Run(1);
                Assert.Equal((gems - price, true), (Gems, card.dungeonStartButton.Interactable));
            }

            var energy = MenuCore.energy.CurrentEnergy;
            game.Press(card.dungeonStartButton);
            Assert.Equal((5 - entry, energy - 10), (Record.GetDungeonTries(Meadow), MenuCore.energy.CurrentEnergy));
            game.RunToScene(Constants.System.Scene.Battle).ReopenMenu().Run(1).CloseWindows();
        }

        OpenDungeons();
        var spent = Card(World.Dungeon_Meadow);
        // The fifth entry also started a cooldown, but without tries the button sells the refill
        // and not the skip.
        Assert.Equal(("0/5", "100"), (spent.txtTries.Text, spent.txtBtnSkipTimer.Text));
        Assert.Equal(Sprite(IconBuilder.ButtonSprite.grayButton), spent.dungeonStartButton.Image.Sprite);
        game.Press(spent.dungeonStartButton).Run(.5f);
        Assert.Equal((0, 10), (Record.GetDungeonTries(Meadow), MenuCore.energy.CurrentEnergy));
        game.Press(spent.btnSkip).Run(2);
        Assert.Equal((5, 2), (Record.GetDungeonTries(Meadow), Record.countAdditiveTries));
        // One bought try is used, so the 5/5 found after the restart cannot be what was left of
        // the refill.
        Record.SubstractTries(Meadow);

        // Only the server's clock is moved, and only while the game is stopped, so the new day has
        // to be noticed from the saved record at the start.
        var later = game.Server.ClockShift + TimeSpan.FromDays(1);
        game.Restart(arrange: stopped => stopped.Server.ClockShift = later).RunToFirstScene().Run(2).CloseWindows();
        OpenDungeons();
        Assert.Equal(("5/5", 1), (Card(World.Dungeon_Meadow).txtTries.Text, Record.countAdditiveTries));
        Assert.False(Card(World.Dungeon_Meadow).timerHolder.ActiveSelf);

        // The second start falls on the same day; another reset would turn this 4 back into 5.
        Record.SubstractTries(Meadow);
        game.Restart(arrange: stopped => stopped.Server.ClockShift = later).RunToFirstScene().Run(2);
        Assert.Equal(4, Record.GetDungeonTries(Meadow));
    }

    [Fact]
    public void After_time_away_the_countdown_is_read_again_from_the_start_time()
    {
        FinishMeadow();
        Progress.dungeonTries[Meadow] = 3;
        Progress.dungeonCooldown[Meadow] = Now;
        // More stages than the dungeon counts: 150 is shown as 100/100.
        Progress.worldStages[Meadow] = 150;
        OpenDungeons();
        var card = Card(World.Dungeon_Meadow);
        Assert.Equal("100/100", card.txtLevelCompleted.Text);

        game.Runtime.SetPaused(true);
        // The clock jumps while the game is paused and no frame runs, so a countdown that only
        // ticked would miss it. Read again from the start time, 600 - 400 leaves 200 seconds, with
        // a little room for time already passed.
        UtilsManager.time.UpdateServerTime(Now + 400);
        game.Runtime.SetPaused(false);

        Assert.InRange(card.cooldownTest, 190, 200);
        // A little over a second lets the card write its price again. With 199 seconds left, for
        // example, it is 33 + 1 = 34.
        game.Run(1.1f);
        Assert.Equal($"{DungeonAction.SkipPrice(card.cooldownTest)}", card.txtBtnSkipTimer.Text);
    }
}
