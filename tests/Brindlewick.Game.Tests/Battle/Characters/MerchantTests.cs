/*
 * Drives the travelling merchant through a headless game: walking up to him, buying, failing to
 * buy, leaving, and the windows that hang on his shop. Visit sets up most cases by fixing the
 * stock and both purses before the hero walks up, so the order of its steps matters. The tests
 * then press buttons by label and let game time pass with Run or RunUntil. Results are read from
 * the server's balance, the hero's loot and the analytics probe. IsClosed serves both to await a
 * window's closing and, negated, its opening.
 */
using Brindlewick.Backend;
using Brindlewick.Devkit;
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests;

public sealed class MerchantTests : IDisposable
{
    const int Price = 125;

    readonly HeadlessGame game = HeadlessGame.InRun();
    readonly ItemData ware = TestRun.Item(Drop.Shard_Atlantis);
    readonly AnalyticsProbe probe = new();

    ActiveTraderUnit Merchant => game.Find<ActiveTraderUnit>();
    /// <summary>
    /// Read from the server and not from the client's own figure, so a charge that the client
    /// merely believes in would not pass.
    /// </summary>
    int AccountCoins => game.Server.Balance(GameCore.db.remote.UserID!, LocalServer.Coins);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The price is 125. With 30 in the account and 100 in the loot, the account gives its 30 and
    /// the loot the other 95, which leaves 5. The reported amounts differ by case: a purchase that
    /// the account covers alone yields two reports of 125, while one that the loot shares in yields
    /// a single report of the loot's part.
    /// </summary>
    [Theory]
    [InlineData(200, 10, 75, 10, new[] { 125, 125 })]
    [InlineData(30, 100, 0, 5, new[] { 95 })]
    [InlineData(0, 125, 0, 0, new[] { 125 })]
    public void The_account_pays_first_and_the_loot_the_rest(int account, int run, int accountLeft, int runLeft, int[] reported)
    {
        Visit(account, run);

        game.Press("Buy").RunUntil(IsClosed<TraderWindow>);

        Assert.Equal((accountLeft, runLeft, 1), (AccountCoins, game.Hero.loot.GetCount(Drop.Coin), game.Hero.loot.GetCount(ware.drop)));
        Assert.Equal(reported, probe.Values(CustomEventTypes.Coins_Spend, "COUNT").Cast<int>());
        Assert.False(Merchant.Helper_CanInteract);
    }

    /// <summary>
    /// The balance of exactly 275 proves a single charge, although Buy was pressed twice and, in
    /// one case, the server's reply never came back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_the_server_thinks_neither_a_second_tap_nor_leaving_does_anything(bool replyLost)
    {
        Visit(account: 400, run: 0);
        game.Server.Faults.Delay = TimeSpan.FromSeconds(2);
        game.Server.Faults.LoseReplies = replyLost;
        if (replyLost)
            game.ExpectReport("NetworkError [0] :: ");

        // The 2.5 seconds outlast the 2 second delay, so the first answer has come, or has been
        // lost, before the faults are lifted. From then on requests are answered normally and the
        // purchase can finish.
        game.Press("Buy").Press("Buy").Press("Leave").Run(2.5f);
        game.Server.Faults = new NetworkFaults();
        game.RunUntil(IsClosed<TraderWindow>).Run(3);

        Assert.Equal((400 - Price, 1), (AccountCoins, game.Hero.loot.GetCount(ware.drop)));
        Assert.False(Merchant.Helper_CanInteract);
    }

    [Fact]
    public void One_coin_short_the_price_is_red_and_a_tap_offers_a_top_up()
    {
        // 24 and 100 make 124, one less than the price, so this also checks that the two purses
        // are added up before they are compared with it.
        Visit(account: 24, run: 100);
        Assert.Equal(BattleOffers.TooDear, game.Find<TraderUnit_MerchItem>().ItemPrice.Color);

        game.Press("Buy");

        Assert.False(IsClosed<MoreGoldWindow>());
        Assert.Equal(0, game.Hero.loot.GetCount(ware.drop));
    }

    [Fact]
    public void A_failed_charge_closes_the_window_and_gives_nothing()
    {
        Visit(account: 0, run: 200);
        // The status is limited to mSpend, so other requests still work. The loot holds enough for
        // the price, hence an unchanged 200 shows that a refused charge costs the hero nothing.
        game.ExpectReport("500").Server.Faults = new NetworkFaults { Status = 500, Only = "mSpend" };

        game.Press("Buy").RunUntil(IsClosed<TraderWindow>);

        Assert.Equal((200, 0), (game.Hero.loot.GetCount(Drop.Coin), game.Hero.loot.GetCount(ware.drop)));
    }

    [Fact]
    public void After_a_refusal_he_can_be_asked_again_and_he_stays_behind_in_his_room()
    {
        Visit(account: 0, run: 0);
        // Held on to here because the hero moves on to another room below, and the last checks are
        // about this very unit.
        var merchant = Merchant;

        game.Press("Leave").RunUntil(IsClosed<TraderWindow>);
        // He must first get more than 3 away, and then a fresh approach has to open the window
        // again. Each of the two departures adds one "ignored" to the analytics.
        game.Walk(Key.S, until: () => game.Hero.DistanceTo(merchant) > 3).Walk(Key.W, until: () => !IsClosed<TraderWindow>());
        game.Press("Leave").RunUntil(IsClosed<TraderWindow>).EnterRoom(1);

        Assert.Equal(["ignored", "ignored"], probe.Values(CustomEventTypes.Battle_TraderInteraction, "ITEM"));
        Assert.False(merchant.SceneObject.ActiveSelf);
        Assert.Null(Scenes.FindByName("Rug"));
    }

    /// <summary>He need not walk away and come back: the first touch opens the window, however the hero comes up.</summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(3f, false)]
    [InlineData(0f, true)]
    public void The_first_approach_opens_his_window(float dawdle, bool dragFromTheSide)
    {
        // Enters the room directly, since Visit would already walk up to the merchant. The dawdle
        // lets time pass before the first step.
        game.EnterRoom(9, Constants.MapData.MapListType.MerchantMaps).Run(dawdle);
        var merchant = Merchant;
        if (dragFromTheSide)
        {
            // The hero starts 1.5 to the side and the finger drags back at a slant, so he comes up
            // diagonally and not straight ahead. The finger stays down until the window opens, and
            // is released afterwards so that the press does not linger.
            game.Hero.position += new Vector3(1.5f, 0, 0);
            var start = new Vector2(270, 800);
            Finger.Press(start);
            Finger.MoveTo(start + new Vector2(-30, 80), steps: 5);
            game.RunUntil(() => !IsClosed<TraderWindow>());
            Finger.Release();
        }
        else
        {
            game.Walk(Key.W, until: () => !IsClosed<TraderWindow>());
        }

        Assert.InRange(game.Hero.DistanceTo(merchant), 0, 1.5f);
    }

    [Fact]
    public void With_nothing_left_to_sell_he_offers_the_default_skill()
    {
        Visit(account: 0, run: 0, stocked: false);

        // Checked for null first, because two empty offers would otherwise equal two missing
        // skills and the test would pass for nothing.
        var filler = ConfigManager.globals.defaultSkill;
        Assert.NotNull(filler);
        Assert.Equal([filler, filler], Merchant.generatedItems.Select(offer => offer.item));
    }

    [Fact]
    public void A_gem_pack_is_paid_out_once_and_a_cancelled_one_frees_the_window()
    {
        Visit(account: 0, run: 0);
        game.Press("More Hard").Run(0.5f);
        var pack = game.Find<DonatePackItem>();
        int before = ConfigManager.gameData.HardCurrency;

        // The cancelled purchase must clear IsBuying before the second try starts. The gain of
        // exactly 80 then shows that one pack was paid out, not two and not none.
        game.Press(pack.GetInChildren<Button>()!).Press("Cancel").RunUntil(() => !pack.IsBuying);
        game.Press(pack.GetInChildren<Button>()!).Press("Buy").Run(3);

        Assert.Equal(before + 80, ConfigManager.gameData.HardCurrency);
    }

    [Fact]
    public void Nothing_is_sold_while_the_window_closes_after_leaving()
    {
        Visit(account: 400, run: 0);

        // No time passes between Leave and Buy, so the second press lands while the window is
        // still on its way out. The 400 coins rule out a lack of money as the reason that nothing
        // is sold.
        game.Run(1).Press("Leave").Press("Buy").Run(2);

        Assert.Equal((400, 0), (AccountCoins, game.Hero.loot.GetCount(ware.drop)));
    }

    [Fact]
    public void The_tip_lists_the_stats_of_equipment_and_hides_them_for_a_skill()
    {
        var windows = GameCore.ui.battle.battleWindowsController;
        var weapon = ConfigManager.tutorial.startItemsList[0];
        game.RunToRoom();

        var tip = windows.ForceOpen<ItemDataTipWindow>(weapon);
        Assert.NotEmpty(tip.ItemStatsHolder.GetAllInChildren<Window_StatData>());

        // The same window is shown again with a skill, so rows left over from the weapon would be
        // found here.
        tip.Show(ConfigManager.globals.defaultSkill);
        Assert.Empty(tip.ItemStatsHolder.GetAllInChildren<Window_StatData>());
        Assert.Equal(ConfigManager.globals.defaultSkill.GetName(), tip.ItemName.Text);
    }

    [Fact]
    public void A_window_that_is_handed_something_else_closes_and_frees_the_hero()
    {
        game.RunToRoom();

        // A string takes the place of the visit that the window expects. It has to close within a
        // second and leave the hero's AI switched on, or he would be stuck.
        GameCore.ui.battle.battleWindowsController.ForceOpen<TraderWindow>("no visit");
        game.RunUntil(IsClosed<TraderWindow>, seconds: 1);

        Assert.True(game.Hero.AI_Enabled);
    }

    static bool IsClosed<T>() where T : AWindow => Scenes.Find<T>() == null;

    /// <summary>
    /// Stocks the merchant before the room is entered and then walks the hero up until the window
    /// opens; the last 0.4 seconds give it time to settle before a button is pressed. The account
    /// is credited by an addition, so the exact balances above count on a fresh game.
    /// </summary>
    void Visit(int account, int run, bool stocked = true)
    {
        GameCore.battle.world.CurrentWorld.MerchantItemsData = new MerchantItemsData
        {
            items = stocked ? [new MerchItem { item = ware, price = Price }] : [],
        };
        GameCore.db.remote.RecieveMoney(RecieveSource.Undefined, new() { [(int)Currency.Soft] = account });
        game.EnterRoom(9, Constants.MapData.MapListType.MerchantMaps);
        game.Hero.loot.Collect(TestRun.Item(Drop.Coin), run);
        game.Walk(Key.W, until: () => !IsClosed<TraderWindow>()).Run(0.4f);
    }
}
