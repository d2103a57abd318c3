/*
 * Plays the piggy bank through the real menu: the tests fill the save, reopen the menu so that a
 * cycle can start, press buttons by their captions, then read the save and the gem balance. Bank
 * is the stored state, Window is the open window if it is the bank's, and Icon is the menu's
 * button for it. A cycle ends in two ways, by a purchase that pays the gems and raises the level,
 * or by time running out, which drops the gems and leaves the level.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Events;

/// <summary>The piggy bank: a cycle that starts with the first gems, breaks for money once, and loses its gems when it runs out.</summary>
public sealed class PiggyBankTests : MenuTest
{
    static PigStockpileSaveData Bank => GameCore.db.userData.Progress.GetPigStockpile();

    static PigStockpileWindow? Window => MenuCore.windows.curOpenedWnd as PigStockpileWindow;

    /// <summary>The icon's component sits on its holder, which hides while the bank is closed.</summary>
    static OpenPigStockpile Icon => Scenes.FindAll<OpenPigStockpile>(includeInactive: true)[0];

    static int Gems => ConfigManager.gameData.HardCurrency;

    /// <summary>Comes back to the menu with gems in the bank, Meadow reached.</summary>
    HeadlessGame Collect(int gems)
    {
        // Both the reached world and the gems are set before the menu is reopened, because the
        // cycle starts with the menu.
        GameCore.db.userData.Progress.worldStages[(int)Constants.World.ID.Meadow] = 1;
        Bank.SetSafeCrystal(gems);
        return game.ReopenMenu().Run(1);
    }

    /// <summary>
    /// Indexes 0 and 1 share a product, and an index outside the levels, below zero as well as
    /// above, gets the last one.
    /// </summary>
    [Theory]
    [InlineData(0, Constants.IAP.ProductID.deal_pack_2)]
    [InlineData(1, Constants.IAP.ProductID.deal_pack_2)]
    [InlineData(2, Constants.IAP.ProductID.deal_pack_5)]
    [InlineData(4, Constants.IAP.ProductID.deal_pack_10)]
    [InlineData(5, Constants.IAP.ProductID.deal_pack_12)]
    [InlineData(9, Constants.IAP.ProductID.deal_pack_12)]
    [InlineData(-1, Constants.IAP.ProductID.deal_pack_12)]
    public void Each_level_breaks_with_its_own_product(int index, Constants.IAP.ProductID product) =>
        Assert.Equal(product, PigStockpileConfig.Product(index));

    [Fact]
    public void The_first_gems_start_a_cycle_and_breaking_the_bank_pays_them_up_to_its_capacity_once()
    {
        // 400 gems are more than the first bank holds, so only 300 are paid out below.
        Collect(400);
        Assert.True(Window!.startHolder.ActiveSelf);
        Assert.True(Bank.LastSafeTimer > 0);
        var gems = Gems;

        game.Press("See the bank").Run(2).Press("Break the bank").Run(1).Press("Buy").Run(3);

        Assert.Equal(gems + 300, Gems);
        // In order: the gems left, the time left and the level, which the purchase raises to 2.
        Assert.Equal((0, 0, 2), (Bank.GetSafeCrystal, Bank.LastSafeTimer, Bank.GetLvlSafe));
        Assert.False(MenuCore.level.IsBlocked);
        Assert.Null(Window);
        // A second menu start must not pay the same purchase again.
        game.ReopenMenu().Run(2);
        Assert.Equal(gems + 300, Gems);
    }

    /// <summary>The milestones 0, 60, 150 and 300 once stood evenly spread, so that a count of 169 stood before the 150.</summary>
    [Fact]
    public void Each_milestone_stands_under_the_bar_where_the_fill_reaches_its_value()
    {
        Collect(169);
        game.Press("See the bank").Run(3);
        var window = Window!;
        var bar = window.slider.Rect.ScreenBounds;

        // Labels without text mark no milestone, and parsing them as a number would throw.
        foreach (var milestone in window.txtGemValues.Where(label => label.Text.Length > 0))
        {
            // The label's value as a share of the whole bar: with a Max of 300, the label 150
            // belongs at half of the bar's width. The label's centre may be off by 1 at most.
            float share = int.Parse(milestone.Text) / (float)window.slider.Max;
            Assert.Equal(bar.X + share * bar.Width, milestone.Rect.ScreenBounds.Center.X, 1f);
        }
    }

    [Fact]
    public void A_bought_bank_whose_gems_go_unanswered_frees_the_screen_and_pays_them_once_later()
    {
        Collect(400);
        var gems = Gems;
        // The report is announced before the replies get lost, so that the network error counts as
        // expected.
        game.ExpectReport("NetworkError [").Press("See the bank").Run(2).Press("Break the bank").Run(1);
        // Replies are lost only from here on, so the menu and the bank's window still open
        // normally and just the purchase goes unanswered.
        game.Server.Faults.LoseReplies = true;
        game.Press("Buy").Run(3);

        Assert.False(MenuCore.level.IsBlocked);
        // The bank is emptied and raised although no gems have arrived yet; they are paid after
        // the restart, once replies come through again.
        Assert.Equal((0, 0, 2), (Bank.GetSafeCrystal, Bank.LastSafeTimer, Bank.GetLvlSafe));
        game.Server.Faults.LoseReplies = false;
        game.Restart().RunToFirstScene().CloseCalendar().Run(6);
        Assert.Equal(gems + 300, Gems);
        Assert.Equal(0, Bank.GetSafeCrystal);
    }

    [Fact]
    public void A_new_cycle_waits_behind_the_daily_calendar_that_greets_the_player()
    {
        // A last open day of yesterday makes the daily calendar due at the next start, and a
        // reached Meadow lets the bank's cycle begin.
        var progress = GameCore.db.userData.Progress;
        (progress.lastOpenDay, progress.worldStages[(int)Constants.World.ID.Meadow]) = (UtilsManager.time.iServerDay - 1, 1);
        Bank.SetSafeCrystal(100);
        // The edited progress is sent off and given half a second before the restart, which loads
        // the game anew.
        GameCore.db.remote.UpdateProgress();
        game.Run(.5f).Restart().RunToFirstScene().Run(1);

        Assert.IsType<DailyBonusWindow>(MenuCore.windows.curOpenedWnd);
        game.CloseCalendar().Run(1);
        Assert.True(Window!.startHolder.ActiveSelf);
    }

    [Fact]
    public void Too_few_gems_cannot_break_the_bank_and_a_cancelled_purchase_keeps_the_cycle()
    {
        Collect(30);
        game.Press("See the bank").Run(2).Press("Break the bank").Run(1);
        Assert.False(MenuCore.level.IsBlocked);
        // 60 is the first milestone above zero, and 30 gems fall short of it.
        Assert.Contains("60", Window!.txtSafeDesc.Text);

        // SetSafeCrystal adds to what the bank holds: 30 and 100 make the 130 checked at the end.
        Bank.SetSafeCrystal(100);
        // The window is already open, so it has to be told to take up the new amount.
        Window.DynamicChange();
        game.Run(2).Press("Break the bank").Run(1).Press("Cancel").Run(2);

        Assert.False(MenuCore.level.IsBlocked);
        Assert.Equal(130, Bank.GetSafeCrystal);
        Assert.True(Bank.LastSafeTimer > 0);
    }

    [Fact]
    public void A_cycle_whose_show_time_is_over_loses_its_gems_at_the_next_menu_start()
    {
        Collect(100);
        game.Press("Close").Run(1);
        // The shift comes after the cycle has begun, so that its time runs out between two menu
        // starts.
        game.Server.ClockShift += TimeSpan.FromDays(3);
        game.ReopenMenu().Run(2);

        // The level stays at 1, since a cycle that runs out counts as no purchase.
        Assert.Equal((0, 0, 1), (Bank.GetSafeCrystal, Bank.LastSafeTimer, Bank.GetLvlSafe));
        Assert.False(Icon.holder.ActiveSelf);
    }

    [Fact]
    public void Resuming_the_game_before_a_cycle_has_started_keeps_the_gems()
    {
        // The menu is not reopened after this, so the gems lie in a bank whose cycle has not
        // begun.
        Bank.SetSafeCrystal(50);
        // The icon's component sits on this holder, so it must be active for the component to take
        // part in the pause and the resume.
        Icon.holder.SetActive(true);
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.Run(1);

        Assert.Equal(50, Bank.GetSafeCrystal);
    }
}
