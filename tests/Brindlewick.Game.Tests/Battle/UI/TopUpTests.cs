/*
 * Follows a hero who is short of coins at a merchant: the top-up window turns gems into coins, and
 * when the gems run short too it leads on to the packs sold in the store. AskFor opens the
 * merchant's window and the top-up on it; tests then buy, close or leave the battle at awkward
 * moments. They compare the balances, the open windows and the labels afterwards.
 */
namespace Brindlewick.Game.Tests;

public sealed class TopUpTests : BattleInterfaceTest
{
    /// <summary>
    /// A gem buys 60 coins. 600 coins need 10 gems and the slider starts at 11; 10000 need 166.7
    /// and it starts at 167. An exact match still goes one higher, as 60 coins show with 2.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 2, 6)]
    [InlineData(600, 7, 11, 15)]
    [InlineData(10000, 125, 167, 208)]
    public void The_slider_starts_just_above_the_missing_coins(int missing, float min, float value, float max)
    {
        var slider = AskFor(missing).slider;
        Assert.Equal((min, value, max), (slider.Min, slider.Value, slider.Max));
    }

    [Fact]
    public void A_double_click_buys_once_even_for_a_hero_who_has_found_no_coin_yet()
    {
        SetGems(50);
        var window = AskFor(600);

        DoubleClick(window.buyButton);
        Game.Run(2);

        // The starting value of 11 gems is spent once: 50 - 11 = 39 gems, and 11 * 60 = 660 coins.
        Assert.Equal((39, 660, false), (Gems, Coins, window.IsOpen));
    }

    [Fact]
    public void Missing_gems_lead_to_the_packs_which_stay_open_until_the_store_has_answered()
    {
        SetGems(4);
        var coins = AskFor(600);
        Game.Press(coins.buyButton).Run(Settle);
        var packs = Game.Find<DonateWindow>();
        // The slider asks for 11 gems and the player has 4, so 7 are missing.
        Assert.Equal(7, packs.NeedGems);

        var pack = Game.Find<DonatePackItem>();
        Game.Press(pack.GetInChildren<Button>()!);
        // Closing is asked for while the store is still waiting for an answer. The window must
        // hold on until "Buy" has been pressed and the gems have arrived.
        packs.Close();
        Game.Run(Settle).Press("Buy").Run(3);

        Assert.Equal(4 + Constants.IAP.ProductsIDCount.GetGemsCount(pack.Info.PackID), Gems);
        Assert.Same(coins, Windows.ActiveWindows[^1]);
        Assert.Equal(Color.White, coins.buyButtonLabel.Color);
    }

    /// <summary>
    /// A pack pressed while its window is on its way out would leave the store asking over a battle that no window holds any more:
    /// the hero could not move until it was answered, and a purchase there would take the money and grant nothing.
    /// </summary>
    [Fact]
    public void A_pack_pressed_while_its_window_closes_asks_the_store_for_nothing()
    {
        SetGems(4);
        Game.Press(AskFor(600).buyButton).Run(Settle);
        var packs = Game.Find<DonateWindow>();

        // Here the order is reversed: the window starts to close first, and the press reaches a
        // pack that is on its way out.
        packs.Close();
        Game.Press(Game.Find<DonatePackItem>().GetInChildren<Button>()!).Run(Settle);

        Assert.False(packs.SceneObject.ActiveSelf);
        // The pattern also accepts a purchase dialog that does not exist, since null never matches
        // it.
        Assert.False(Scenes.FindByName("Purchase") is { ActiveInHierarchy: true });
    }

    [Fact]
    public void The_merchants_counters_stop_listening_with_the_battle()
    {
        // The references are taken while the battle runs, because the windows cannot be found once
        // the menu is loaded.
        var label = AskFor(600).buyButtonLabel;
        var counter = Game.Find<Window_MoneyItem>().count;
        var price = Game.Find<TraderUnit_MerchItem>().ItemPrice;
        GameCore.ExitBattle(Hero);
        Game.RunToScene(Constants.System.Scene.Menu);
        (label.Text, counter.Text, price.Color) = ("", "", Color.Clear);

        // The texts and the colour were blanked just before. A counter that still listened would
        // fill them in again on this event.
        GameCore.events.Trigger(new GameEvents.Purchases.AfterItemsUpdated());

        Assert.Equal(("", "", Color.Clear), (label.Text, counter.Text, price.Color));
    }

    [Fact]
    public void Gems_that_a_slow_server_credits_after_the_run_arrive_quietly()
    {
        SetGems(0);
        Game.Press(AskFor(600).buyButton).Run(Settle);
        var pack = Game.Find<DonatePackItem>();
        // Only the call that credits the gems is held back for 5 seconds. One second later the
        // hero leaves, so the answer comes while the menu is open.
        Game.Server.Faults = new() { Only = "mAdd", Delay = TimeSpan.FromSeconds(5) };
        Game.Press(pack.GetInChildren<Button>()!).Press("Buy").Run(1);

        GameCore.ExitBattle(Hero);
        Game.RunToScene(Constants.System.Scene.Menu).Run(6);

        Assert.Equal(Constants.IAP.ProductsIDCount.GetGemsCount(pack.Info.PackID), Gems);
    }

    MoreGoldWindow AskFor(int coins)
    {
        var ware = new MerchItem { item = ConfigManager.globals.defaultSkill, price = coins };
        var merchant = ConfigManager.globals.traderData.Value.Require<ActiveTraderUnit>();
        // The merchant's window has to be open first, as the top-up takes it as its parent.
        var trader = Open<TraderWindow>(new ATUdata { trader = merchant, items = [ware, ware] });
        return Open<MoreGoldWindow>(new MoreGoldWindowData { count = coins, parent = trader });
    }
}
