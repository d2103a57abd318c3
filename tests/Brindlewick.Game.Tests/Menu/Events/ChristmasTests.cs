/*
 * Drives a headless game through the winter festival: its button on the map, the lesson's hand,
 * the festival world, the tree with its gifts and the shop. A test sets the clock with At, presses
 * buttons by name and runs the game between presses so that windows can open, then compares the
 * save, the counters or the server's books with values read beforehand. Toys and tries are written
 * straight into the save where playing for them would take too long. Two tests also restart the
 * game to see what outlives it.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Events;

public sealed class ChristmasTests : MenuTest
{
    /// <summary>
    /// Read through the database at each use, so after a restart the tests see the progress loaded
    /// then and not an object kept from before.
    /// </summary>
    static XmasSaveData Save => GameCore.db.userData.Progress.XmasData;

    static XmasConfig Config => MenuCore.configs.Get<XmasConfig>()!;

    static int Energy => MenuCore.energy.CurrentEnergy;

    static bool ButtonShown => Scenes.Find<XmasButton>() is { } button && button.SceneObject.ActiveSelf;

    int ServerGems => game.Server.Balance(GameCore.db.remote.UserID!, Backend.LocalServer.Gems);

    /// <summary>
    /// Starts from the map and needs a date within the festival, since the button is shown only
    /// then. It returns the game so that a press on a gift can follow in the same chain.
    /// </summary>
    HeadlessGame OpenTree() => game.Press("Winter festival button").Run(1).Press("Open tree").Run(1);

    [Fact]
    public void The_festival_button_shows_only_while_the_festival_runs_and_wears_its_badge_from_the_new_year()
    {
        Assert.False(ButtonShown);
        game.At(SeasonArrangements.FestivalEve);
        Assert.True(ButtonShown);
        Assert.False(Scenes.Find<XmasButton>()!.notification.ActiveSelf);

        game.At(SeasonArrangements.NewYear);
        Assert.True(Scenes.Find<XmasButton>()!.notification.ActiveSelf);
    }

    /// <summary>The festival's hand lies on the map; a window in front of the map hides it until it closes.</summary>
    [Fact]
    public void The_festival_lessons_hand_waits_behind_a_window()
    {
        game.At(SeasonArrangements.FestivalEve);
        var hand = Scenes.Find<XmasButton>()!.tutorialHand;
        Assert.Equal(1, Seen(hand));

        MenuCore.windows.OpenWindow<DailyBonusWindow>(false, WindowBGPos.btwnPanels, false);
        // Half a second lets the fade finish; the comparison with 0 is exact, so a half-faded hand
        // would fail.
        game.Run(.5f);
        Assert.Equal(0, Seen(hand));

        MenuCore.windows.CloseCurrentWindow();
        game.Run(.5f);
        Assert.Equal(1, Seen(hand));
    }

    /// <summary>How much of a piece is drawn: nothing when it is off, else the product of the fades above it.</summary>
    static float Seen(SceneObject piece)
    {
        // An inactive piece starts at 0, which no fade above can raise. Otherwise two groups at .5
        // each, one above the other, give .25, and a parent without a group counts as 1.
        float alpha = piece.ActiveInHierarchy ? 1 : 0;
        for (var at = piece; at != null; at = at.Parent)
            alpha *= at.Get<UiGroup>()?.Alpha ?? 1;

        return alpha;
    }

    [Fact]
    public void The_festival_lessons_hand_stands_whole_on_the_screen_with_its_fingertip_on_the_map_button()
    {
        game.At(SeasonArrangements.FestivalEve);
        var holder = Scenes.Find<XmasButton>()!;
        var hand = UiRect.Of(holder.tutorialHand);
        var bounds = hand.ScreenBounds;
        var button = UiRect.Of(holder.SceneObject.Find("Winter festival button")!).ScreenBounds;

        Assert.True(hand.SceneObject.ActiveInHierarchy);
        Assert.True(bounds.X >= 0 && bounds.Y >= 0 && bounds.XMax <= Canvas.ReferenceSize.X && bounds.YMax <= Canvas.ReferenceSize.Y, $"{bounds}");
        // The glove's fingertip stands at the top of its picture, a little left of the middle.
        Assert.True(button.Contains(new Vector2(bounds.X + bounds.Width * .38f, bounds.YMax - bounds.Height * .05f)), $"{bounds} {button}");
    }

    [Fact]
    public void A_play_of_the_festival_world_takes_a_try_and_its_energy_and_starts_a_run_there()
    {
        game.At(SeasonArrangements.FestivalEve).Press("Winter festival button").Run(1);
        // Taken once the window is open and just before the play, so the difference is the play's
        // cost alone.
        var energy = Energy;

        game.Press("Play festival").Run(3);

        Assert.Equal(Config.MaxTryes - 1, Save.PlayTries);
        Assert.Equal(energy - Config.EnergyCost, Energy);
        Assert.Equal(Constants.World.ID.Custom_Snow, ConfigManager.gameData.CurrentWorldID);
        // The world is checked twice: first as the one chosen in the game data, then as the one
        // the room was really built from.
        Assert.Equal(Constants.World.ID.Custom_Snow, game.RunToRoom().Find<WorldComponent>().worldID);
    }

    [Fact]
    public void During_the_cooldown_a_play_does_nothing_and_bought_tries_come_in_fives_for_gems()
    {
        game.Fund(gems: 300).At(SeasonArrangements.FestivalEve).Press("Winter festival button").Run(1);
        // Uses one try and starts the cooldown in the save, without the window knowing; UpdateInfo
        // then makes the window show it.
        Save.PlayOnLocation();
        Scenes.Find<XmasLocation>()!.UpdateInfo();
        var energy = Energy;

        game.Press("Play festival").Run(1);
        Assert.Equal((Config.MaxTryes - 1, energy), (Save.PlayTries, Energy));

        game.Press("Buy tries").Run(2);
        // One try was used and five were bought: MaxTryes - 1 + 5 = MaxTryes + 4. Bought tries may
        // therefore go above the maximum.
        Assert.Equal(Config.MaxTryes + 4, Save.PlayTries);
        Assert.Equal(300 - Config.TryCost, ServerGems);
    }

    /// <summary>
    /// Lit groups are the toys divided by forty, rounded down and capped at the groups there are:
    /// 199 gives 4, while 500 would give 12 but stops at 3.
    /// </summary>
    [Theory]
    [InlineData(39, 5, 0)]
    [InlineData(40, 5, 1)]
    [InlineData(199, 5, 4)]
    [InlineData(200, 5, 5)]
    [InlineData(500, 3, 3)]
    public void The_tree_lights_a_group_for_each_forty_toys_up_to_all_of_them(int toys, int groups, int lit)
    {
        // UpdateProgress takes no arguments, so the count has to be in the save before it is
        // called.
        Save.AddToys(toys);
        var decorations = new XmasTreeGiftsController
        {
            gifts = [.. Enumerable.Range(0, groups).Select(_ => new GiftsContainer { gifts = [new SceneObject("Bauble")] })],
        };

        decorations.UpdateProgress();

        Assert.Equal(lit, decorations.gifts.Count(group => group.gifts[0].ActiveSelf));
    }

    [Fact]
    public void The_toys_that_each_gift_needs_stand_clear_of_the_tree_and_of_every_gift()
    {
        // With no toys every gift still waits, so each shows what it needs.
        game.At(SeasonArrangements.FestivalEve);
        OpenTree();
        var window = MenuCore.windows.GetWindow<XmasEventWindow>();
        var tree = UiRect.Of(window.SceneObject.Find("Tree")!).ScreenBounds;
        // The list holds the gift's own picture too, so a plate may not cover even the gift it
        // belongs to.
        var gifts = window.giftItems.Select(gift => UiRect.Of(gift.image.SceneObject).ScreenBounds).ToList();

        Assert.All(window.giftItems, gift =>
        {
            Assert.True(gift.counterBG.ActiveInHierarchy);
            var plate = UiRect.Of(gift.counterBG).ScreenBounds;
            Assert.False(plate.Overlaps(tree), $"{plate} over the tree's {tree}");
            Assert.DoesNotContain(gifts, other => plate.Overlaps(other));
        });
    }

    [Fact]
    public void Each_gift_is_claimed_once_from_the_new_year_on_also_across_a_restart()
    {
        Save.AddToys(Config.Gifts[0].ScoreToGet);
        game.At(SeasonArrangements.FestivalEve);
        OpenTree();
        var tree = game.Find<XmasEventWindow>();
        // The toys already suffice here; only the date holds the gift back.
        Assert.False(tree.giftItems[0].notification.ActiveSelf);
        var (coins, energy) = (ConfigManager.gameData.SoftCurrency, Energy);

        game.At(SeasonArrangements.NewYear);
        OpenTree().Press("Gift 1 button").Run(2).Press("Take gift").Run(2);
        // Buttons count gifts from 1 and the save from 0, so gift 1 is stored as 0.
        Assert.Equal([0], Save.GetedRewards);
        Assert.Equal((coins + 1500, energy + 10), (ConfigManager.gameData.SoftCurrency, Energy));

        game.Restart().RunToFirstScene().At(SeasonArrangements.NewYear).CloseCalendar();
        // No window to take the gift is expected now, so the gift is only pressed and the sums
        // below must stay as they were.
        OpenTree().Press("Gift 1 button").Run(2);

        Assert.Equal([0], Save.GetedRewards);
        Assert.Equal(coins + 1500, ConfigManager.gameData.SoftCurrency);
        Assert.False(game.Find<XmasEventWindow>().giftItems[0].notification.ActiveSelf);
    }

    /// <summary>
    /// The server books the gift's coins at once, while the claimed gift reaches the server's progress a few frames later: a crash
    /// in between offers the gift again. Claimed again, it must pay nothing more.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_gift_cut_off_by_a_crash_before_its_save_pays_once_when_claimed_again(int frames)
    {
        Save.AddToys(Config.Gifts[0].ScoreToGet);
        // Sends the toys to the server before the crash; left only in the running game they would
        // be lost with it, and the gift could not be claimed again.
        GameCore.db.remote.UpdateProgress();
        game.At(SeasonArrangements.NewYear);
        var account = GameCore.db.remote.UserID!;
        var income = game.Server.Income(account, Backend.LocalServer.Coins);

        OpenTree().Press("Gift 1 button").Step(frames).Restart(crash: true).RunToFirstScene().At(SeasonArrangements.NewYear).CloseCalendar();
        // Proves that the crash came before the claim was saved. Without this the second claim
        // would not be put to the test.
        Assert.Empty(Save.GetedRewards);
        OpenTree().Press("Gift 1 button").Run(2).Press("Take gift").Run(2);

        Assert.Equal([0], Save.GetedRewards);
        Assert.Equal(income + 1500, game.Server.Income(account, Backend.LocalServer.Coins));
        // The client's counter must agree with the server too, or the repeated claim would show
        // coins that were not paid.
        Assert.Equal(game.Server.Balance(account, Backend.LocalServer.Coins), ConfigManager.gameData.SoftCurrency);
    }

    [Fact]
    public void The_shop_sells_a_row_again_and_again_and_its_energy_goes_onto_the_counter()
    {
        game.Fund(gems: 200).At(SeasonArrangements.FestivalEve).Press("Winter festival button").Run(1).Press("Open festival shop").Run(1);
        var energy = Energy;

        game.Press("Buy festival row").Run(2).Press("Buy festival row").Run(2);

        // Two purchases together bring 40 energy and cost 120 gems, which leaves 80 of the 200.
        Assert.Equal(energy + 40, Energy);
        Assert.Equal(200 - 120, ServerGems);
        Assert.DoesNotContain(ConfigManager.gameData.GetStorageMaterials(), stack => stack.drop == Drop.Energy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_of_the_festival_closes_its_own_window_and_leaves_another_open(bool shopOpen)
    {
        // Seven seconds leave time to open one window or both, at a second each, while the
        // festival still runs; the eight seconds below then carry the clock past its end.
        game.At(DateTimeOffset.FromUnixTimeSeconds(Config.EventFinishTime).AddSeconds(-7)).Press("Winter festival button").Run(1);
        if (shopOpen)
            game.Press("Open festival shop").Run(1);

        game.Run(8);

        // With the shop open it must remain the current window; without it, the festival's own
        // window must be gone and no shop in its place.
        Assert.Equal(shopOpen, MenuCore.windows.curOpenedWnd is XmasShopWindow);
        Assert.False(MenuCore.windows.curOpenedWnd is XmasChooseWindow);
    }
}
