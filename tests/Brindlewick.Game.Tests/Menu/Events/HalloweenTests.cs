/*
 * Plays the Halloween event on a clock set to its season: the four quarters with their boards of
 * doors, the exchange shop and the candy packs. A quarter first asks for a main prize, and its
 * board is then drawn from a seed around that prize; doors and exchanges cost candies. The helpers
 * walk through the menu to a quarter or to the shop. Results are read from the saved event data
 * and from the server's coins, which are booked at different moments, and the crash test works in
 * the gap between.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Events;

public sealed class HalloweenTests : MenuTest
{
    static HalloweenConfig Config => MenuCore.configs.Get<HalloweenConfig>()!;

    static HalloweenSaveData Save => GameCore.db.userData.Progress.GetHalloweenData();

    static int Candies => MenuCore.halloween.GetStorCandy();

    int ServerCoins => game.Server.Balance(GameCore.db.remote.UserID!, Backend.LocalServer.Coins);

    /// <summary>
    /// Reduces a reward to drop, type and count, so that boards can be compared by what they hold
    /// and not by object.
    /// </summary>
    static (Drop, ItemType, int) Kind(RewardItem cell) => (cell.item!.drop, cell.item.itemType, cell.count);

    /// <summary>
    /// Coins with the counts 1, 2, 3 and so on, so that the entries of a pool can be told apart.
    /// </summary>
    static List<RewardItem> Pool(int entries) =>
        [.. Enumerable.Range(0, entries).Select(count => new RewardItem { item = ConfigManager.dataBase.coin, count = count + 1 })];

    /// <summary>
    /// Quarters are counted from 0 in the code and from 1 on the buttons, so quarter 0 presses the
    /// first button.
    /// </summary>
    HeadlessGame OpenQuarter(int quarter) =>
        game.At(SeasonArrangements.HalloweenNight).Press("Halloween button").Run(1).Press($"Quarter {quarter + 1} button").Run(1);

    HeadlessGame ChooseFirstPrize() => game.Press("Choose 1").Run(.5f).Press("Apply grand prize").Run(1);

    /// <summary>
    /// In these rows the seed is 7 times the quarter, which gives the first quarter 0. The board in
    /// use must equal one drawn here from that seed with the same pool and prize, and hold the main
    /// prize once.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 7)]
    [InlineData(2, 14)]
    [InlineData(3, 21)]
    public void A_quarters_board_is_drawn_from_its_own_seed_and_the_first_quarter_always_from_0(int quarter, int seed)
    {
        var main = ConfigManager.dataBase.GetItem(Drop.Head_Vampire, ItemType.Rare);
        // The quarter is opened before the prize is set, because the saved prize belongs to the
        // open quarter.
        MenuCore.halloween.OpenQuartal(quarter);
        Save.SetNewMainItem(main!);

        var board = Config.GetAllItems();

        var expected = HalloweenConfig.Board(seed, Config.randomItems, main);
        Assert.Equal(expected.Select(Kind), board.Select(Kind));
        Assert.Single(board, cell => cell.item!.IsSameKind(main!));
    }

    /// <summary>
    /// A pool smaller than the board is used again and again: its one entry fills 24 cells beside
    /// the main reward.
    /// </summary>
    [Fact]
    public void A_pool_of_one_fills_every_cell_but_the_main_rewards()
    {
        var main = ConfigManager.dataBase.GetItem(Drop.Head_Vampire, ItemType.Rare);

        var board = HalloweenConfig.Board(5, Pool(1), main);

        Assert.Equal(24, board.Count(cell => cell.item!.drop == Drop.Coin));
        Assert.Equal(HalloweenConfig.BoardSize, board.Count);
    }

    /// <summary>
    /// Neither too high nor negative an index may fail; both give the very same object as the first
    /// quarter.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    public void A_quarter_out_of_range_reads_as_the_first(int quarter) => Assert.Same(Config.first_quarter, Config.GetQuarter(quarter));

    [Fact]
    public void The_quarters_open_eight_six_and_four_days_before_the_finish_and_a_visit_is_counted_only_where_it_happened()
    {
        // 86400 is the seconds in a day. The first quarter's opening time is 0, so it has no later
        // date to wait for.
        Assert.Equal([0, Config.FinishTime - 8 * 86400, Config.FinishTime - 6 * 86400, Config.FinishTime - 4 * 86400],
            Enumerable.Range(0, 4).Select(Config.OpenTime));
        // Asking about a quarter never visited answers 0 and must not leave a record of it behind.
        Assert.Equal(0, Save.GetOpenPallets(2));
        Assert.Empty(Save.quartalsData);
    }

    [Fact]
    public void A_quarter_without_a_prize_asks_for_one_and_a_door_opened_with_exactly_its_price_grants_what_it_hides()
    {
        // Exactly the price of one door, so an exact match must be enough and nothing may be left.
        game.Give(Drop.Event_Candy, Config.first_quarter.CandyCost);
        OpenQuarter(0);
        Assert.IsType<HalloweenRewardSelectWindow>(MenuCore.windows.curOpenedWnd);
        ChooseFirstPrize();
        var board = game.Find<HalloweenRewardWindow>();
        // A door that hides coins, as their arrival can be read from the server's balance.
        var door = Array.FindIndex(board.paletteItems, cell => cell.data.item is MaterialItemData { drop: Drop.Coin });
        var coins = ServerCoins;

        board.paletteItems[door].OpenItem();
        game.Run(2);

        Assert.Equal(0, Candies);
        Assert.Equal(coins + board.paletteItems[door].data.count, ServerCoins);
        Assert.Equal([door], Save.GetOpenedPallets());

        // Leaves the board and comes back: the door must still be open and the cells must hold the
        // same rewards.
        game.Press("Quarters").Run(1).Press("Quarter 1 button").Run(1);
        Assert.True(game.Find<HalloweenRewardWindow>().paletteItems[door].isOpen);
        Assert.Equal(board.paletteItems.Select(cell => Kind(cell.data)), game.Find<HalloweenRewardWindow>().paletteItems.Select(cell => Kind(cell.data)));
    }

    /// <summary>
    /// One candy short of the price: the door stays shut and the candies stay in the bag.
    /// </summary>
    [Fact]
    public void A_door_is_not_opened_for_fewer_candies_than_its_price()
    {
        game.Give(Drop.Event_Candy, Config.first_quarter.CandyCost - 1);
        OpenQuarter(0);
        ChooseFirstPrize();

        game.Find<HalloweenRewardWindow>().paletteItems[0].OpenItem();

        Assert.Empty(Save.GetOpenedPallets());
        Assert.Equal(Config.first_quarter.CandyCost - 1, Candies);
    }

    [Fact]
    public void An_exchange_row_is_bought_up_to_its_limit_and_its_coins_come_once_though_pressed_twice()
    {
        game.Give(Drop.Event_Candy, 5000);
        game.At(SeasonArrangements.HalloweenNight).Press("Halloween button").Run(1).Press("Halloween shop").Run(1);
        var coins = ServerCoins;
        var row = Config.shopList[0];

        // No time passes between the two presses, so the second comes before the first has
        // settled. Both count as purchases: twice the coins, twice the price and two fewer left on
        // the row.
        game.Press("Trade 1").Run(0).Press("Trade 1").Run(2);

        Assert.Equal(coins + row.Item.count * 2, ServerCoins);
        Assert.Equal(2, Save.GetBuyCounts(0));
        Assert.Equal(5000 - 2 * row.Price, Candies);
        Assert.Contains($"{row.maxCount - 2}", game.Find<HalloweenShopWindow>().shopItems[0].buyCounter.Text);
    }

    /// <summary>
    /// Row 1 pays coins and is not reported, while rows 3 and 5 give other goods and are reported
    /// once to each of the two events.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 1)]
    public void An_exchange_row_keeps_no_action_log_and_only_its_goods_other_than_coins_are_reported(int row, int reports)
    {
        game.Give(Drop.Event_Candy, 5000);
        OpenShop();
        // Attached after the shop is open, so that the steps leading there are not among what is
        // recorded.
        var server = new Shop.ServerTap(game);
        var analytics = new AnalyticsProbe();

        game.Press($"Trade {row}").Run(2);

        Assert.Equal(1, Save.GetBuyCounts(row - 1));
        Assert.Empty(server.Actions());
        Assert.Equal(reports, analytics.Of(Constants.Analytics.CustomEventTypes.GameEvent_Shop).Count);
        Assert.Equal(reports, analytics.Of(Constants.Analytics.CustomEventTypes.Menu_Item_Get).Count);
    }

    [Fact]
    public void A_pumpkin_of_the_halloween_window_hops_when_tapped_and_takes_no_second_tap_at_once()
    {
        game.At(SeasonArrangements.HalloweenNight).Press("Halloween button").Run(1);
        var pumpkin = game.Find<HalloweenWindow>().SceneObject.GetAllInChildren<InteractibleObject>().First();
        var hop = pumpkin.tweeners.Single();
        int hops = 0;
        hop.Started.Add(() => hops++);

        // The second tap comes three frames into the hop and is ignored; the third comes a second
        // later and counts. Three taps make two hops.
        game.Press(pumpkin).Step(3).Press(pumpkin).Run(1).Press(pumpkin).Run(1);

        Assert.Equal(2, hops);
        Assert.Equal(1, hop.Progress);
    }

    long Income => game.Server.Income(GameCore.db.remote.UserID!, Backend.LocalServer.Coins);

    HeadlessGame OpenShop() => game.At(SeasonArrangements.HalloweenNight).Press("Halloween button").Run(1).Press("Halloween shop").Run(1);

    /// <summary>
    /// The server books a door's coins, or an exchange's, at once, while the opened door or the purchase and the candies it took
    /// reach the server a few frames later: a crash in between offers them again. Taken again, they must pay nothing more.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    [InlineData(true, 2)]
    public void Coins_of_a_door_or_an_exchange_cut_off_by_a_crash_before_their_save_pay_once_when_taken_again(bool exchange, int frames)
    {
        var candies = exchange ? 5000 : Config.first_quarter.CandyCost;
        game.Give(Drop.Event_Candy, candies);
        int coins;
        // Kept as an action that looks the window up each time, because after the restart the old
        // window is gone and the same step must work on the new one.
        Action take;
        if (exchange)
        {
            OpenShop();
            coins = Config.shopList[0].Item.count;
            take = () => game.Press("Trade 1");
        }
        else
        {
            OpenQuarter(0);
            ChooseFirstPrize();
            var door = Array.FindIndex(game.Find<HalloweenRewardWindow>().paletteItems, cell => cell.data.item is MaterialItemData { drop: Drop.Coin });
            coins = game.Find<HalloweenRewardWindow>().paletteItems[door].data.count;
            take = () => game.Find<HalloweenRewardWindow>().paletteItems[door].OpenItem();
        }

        var income = Income;
        take();
        // The crash comes 0 or 2 frames after the door or trade. The season has to be set again,
        // as the restarted game does not keep it.
        game.Step(frames).Restart(crash: true).RunToFirstScene().At(SeasonArrangements.HalloweenNight).CloseCalendar();
        // Nothing of the purchase was saved: the candies are all back, and neither a trade nor an
        // open door is recorded.
        Assert.Equal((candies, 0, 0), (Candies, Save.GetBuyCounts(0), Save.GetOpenPallets(0)));
        game.Press("Halloween button").Run(1).Press(exchange ? "Halloween shop" : "Quarter 1 button").Run(1);

        take();
        game.Run(2);

        // The server's income has grown by one payment although the coins were asked for twice,
        // and the game shows the same balance.
        Assert.Equal(income + coins, Income);
        Assert.Equal(game.Server.Balance(GameCore.db.remote.UserID!, Backend.LocalServer.Coins), ConfigManager.gameData.SoftCurrency);
        Assert.Equal(1, exchange ? Save.GetBuyCounts(0) : Save.GetOpenPallets(0));
    }

    [Fact]
    public void A_traded_energy_goes_onto_the_counter_and_a_spent_out_row_refuses()
    {
        game.Give(Drop.Event_Candy, 5000);
        game.At(SeasonArrangements.HalloweenNight).Press("Halloween button").Run(1).Press("Halloween shop").Run(1);
        var energy = MenuCore.energy.CurrentEnergy;
        var row = Config.shopList[1];

        // One press more than the row allows. The last is refused, so energy and candies change by
        // the limit only.
        for (var press = 0; press < row.maxCount + 1; press++)
            game.Press("Trade 2").Run(1);

        Assert.Equal(energy + row.maxCount * row.Item.count, MenuCore.energy.CurrentEnergy);
        Assert.Equal(5000 - row.maxCount * row.Price, Candies);
        Assert.Contains("0", game.Find<HalloweenShopWindow>().shopItems[1].buyCounter.Text);
    }

    [Fact]
    public void A_candy_pack_is_paid_in_gems_and_lands_in_the_bag()
    {
        game.Fund(gems: 100).At(SeasonArrangements.HalloweenNight).Press("Halloween button").Run(1).Press("Halloween shop").Run(1);
        var pack = Config.topItems[0];

        game.Press("Buy candy pack 1").Run(2);

        Assert.Equal(pack.Item.count, Candies);
        // Read from the server, so the price has really been paid there and not just taken off the
        // counter.
        Assert.Equal(100 - pack.Price, game.Server.Balance(GameCore.db.remote.UserID!, Backend.LocalServer.Gems));
    }

    [Fact]
    public void The_board_of_a_quarter_without_a_prize_gives_way_to_the_choice_of_one()
    {
        game.At(SeasonArrangements.HalloweenNight);
        // Makes the third quarter the open one without choosing a prize, and the board is then
        // opened directly, past the button that would lead to the choice.
        MenuCore.halloween.OpenQuartal(2);

        MenuCore.windows.OpenWindow<HalloweenRewardWindow>(false, WindowBGPos.overAll, true);
        game.Run(1);

        Assert.IsType<HalloweenRewardSelectWindow>(MenuCore.windows.curOpenedWnd);
    }
}
