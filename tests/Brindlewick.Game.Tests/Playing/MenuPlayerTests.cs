using Brindlewick.Backend;
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

/// <summary>The player of the fault runs, on whom their audits rest.</summary>
public class MenuPlayerTests
{
    [Fact]
    public void A_claiming_player_takes_the_mail_the_leagues_chest_and_each_code_once()
    {
        using var game = new HeadlessGame();
        game.Start().SkipTutorial().RunToFirstScene().EndLeagueSeason().ReopenMenu().Run(1);

        game.UseMenu(new MenuPlayer { Spends = false, Claims = true }).Run(2);

        var account = GameCore.db.remote.UserID!;
        Assert.Equal(
            [new("Mail", LocalServer.Coins, 300, 300), new("Mail", LocalServer.Gems, 30, 30), new("Campaign", LocalServer.Coins, 3000, 3000),
                new ClaimTally("Campaign", LocalServer.Gems, 120, 120)],
            game.Server.Claims(account));
        Assert.Empty(ClaimAudit.PaidTwice(game.Server, account));
    }

    [Fact]
    public void A_claiming_player_takes_the_timed_rewards_that_are_ready_and_a_shopping_one_breaks_the_piggy_bank_and_buys_the_pass()
    {
        using var game = new HeadlessGame();
        game.Start().SkipTutorial().RunToFirstScene();
        var progress = GameCore.db.userData.Progress;
        progress.worldStages[(int)Constants.World.ID.Meadow] = 1;
        progress.GetBattlePass().GetCurrentSeason().AddExp(150);
        progress.GetPigStockpile().SetSafeCrystal(200);
        game.ReopenMenu().Run(1);

        game.UseMenu(new MenuPlayer { Spends = false, Claims = true }).Run(2);

        var season = progress.GetBattlePass().GetCurrentSeason();
        Assert.True(season.GetFree(0));
        Assert.Equal((1, true), (progress.adFreeRewardWatchCount, progress.adfreeRewardWatchOne));
        Assert.True(progress.WheelData.Rolls >= 1);
        Assert.Equal(0, progress.WheelData.Tickets);

        game.UseMenu(new MenuPlayer { Claims = true, Shops = true }).Run(2);

        Assert.True(season.WasBuyed);
        Assert.Equal((0, 2), (progress.GetPigStockpile().GetSafeCrystal, progress.GetPigStockpile().GetLvlSafe));
        Assert.Empty(ClaimAudit.PaidTwice(game.Server, GameCore.db.remote.UserID!));
    }

    /// <summary>A short life of the crash run begins with any kind of gift, so that the kinds that come last are met too.</summary>
    [Theory]
    [InlineData(0, "claim the mail")]
    [InlineData(1, "claim the league's chest")]
    [InlineData(7, "open a new pet")]
    [InlineData(8, "redeem BRINDLE")]
    public void A_claiming_player_begins_with_the_kind_of_gift_he_is_given_and_goes_round_to_all_the_others(int first, string begun)
    {
        using var game = new HeadlessGame();
        game.Start().SkipTutorial().RunToFirstScene().EndLeagueSeason().ClearWorld(Constants.World.ID.Atlantis);
        game.Give(Constants.Items.Drop.Shard_Atlantis, 1).ReopenMenu().Run(1);
        List<string> done = [];

        game.UseMenu(new MenuPlayer { Spends = false, Claims = true, FirstGift = first, Done = done.Add }).Run(2);

        Assert.Equal(begun, done[0]);
        Assert.Superset(
            new HashSet<string>
                { "claim the mail", "claim the league's chest", "open a new pet", "redeem BRINDLE", "redeem DEEPBREATH" },
            done.ToHashSet());
    }

    /// <summary>
    /// A code's claim is made by its send, as a letter's is by its press, whether or not an answer comes before a kill; and a game
    /// started again, which has no memory of what it typed, types a code that the player has not redeemed before one he has, and a
    /// used one only when it is to type one whatever the answer.
    /// </summary>
    [Fact]
    public void A_claiming_player_has_claimed_a_code_once_it_is_sent_and_types_one_still_good_first()
    {
        using var game = new HeadlessGame();
        game.Start().SkipTutorial().RunToFirstScene();
        var account = GameCore.db.remote.UserID!;
        int codes = MenuPlayer.GiftNamed("promo codes")!.Value;
        List<string> done = [];
        var shift = game.Server.ClockShift;
        MenuPlayer.KnowUsedCodes(code => game.Server.HasUsedCode(account, code), retypes: false);
        game.Server.Faults = new NetworkFaults { Delay = TimeSpan.FromHours(1), Only = ParseRequestManager.FUNC_TAKE_PROMO };

        game.UseMenu(new MenuPlayer { Spends = false, Claims = true, FirstGift = codes, Done = done.Add })
            .RunUntil(() => done.Exists(errand => errand.StartsWith("redeem ", StringComparison.Ordinal)));

        Assert.Equal("redeem BRINDLE", done.Find(errand => errand.StartsWith("redeem ", StringComparison.Ordinal)));
        Assert.True(game.Server.HasUsedCode(account, "brindle"));

        done.Clear();
        game.Restart(crash: true, restarted => restarted.Server.ClockShift = shift).RunToFirstScene();
        MenuPlayer.KnowUsedCodes(code => game.Server.HasUsedCode(account, code), retypes: false);
        game.UseMenu(new MenuPlayer { Spends = false, Claims = true, FirstGift = codes, Done = done.Add })
            .RunUntil(() => done.Exists(errand => errand.StartsWith("redeem ", StringComparison.Ordinal)));

        Assert.Equal("redeem DEEPBREATH", done.Find(errand => errand.StartsWith("redeem ", StringComparison.Ordinal)));

        foreach (var retypes in new[] { false, true })
        {
            done.Clear();
            game.Restart(crash: true, restarted => restarted.Server.ClockShift = shift).RunToFirstScene();
            MenuPlayer.KnowUsedCodes(code => game.Server.HasUsedCode(account, code), retypes);
            game.UseMenu(new MenuPlayer { Spends = false, Claims = true, FirstGift = codes, Done = done.Add }).Run(2);

            Assert.Equal(retypes, done.Contains("redeem BRINDLE"));
        }
    }

    /// <summary>The first world opens the first pet, whose first shard pays for it.</summary>
    /// <summary>
    /// A piece at the top of its levels grows no more, so a rarer one that the coins and runes at hand raise past it takes its place;
    /// without them he keeps the stronger piece that he has.
    /// </summary>
    [Theory]
    [InlineData(0, ItemType.Common)]
    [InlineData(20_000, ItemType.Rare)]
    public void A_spending_player_trades_a_piece_that_can_grow_no_more_for_a_rarer_one_that_his_coins_raise_past_it(int coins, ItemType worn)
    {
        using var game = HeadlessGame.InMenu().Fund(coins).Give(Constants.Items.Drop.RedRune, coins / 100)
            .Give(Constants.Items.Drop.Weapon_Harpoon, rarity: ItemType.Common, level: 20)
            .Give(Constants.Items.Drop.Weapon_Harpoon, rarity: ItemType.Rare);
        var topped = ConfigManager.dataBase.GetEquipItem(Constants.Items.Drop.Weapon_Harpoon, ItemType.Common, 20)!.GetStat(Stats.Damage);

        game.UseMenu(new MenuPlayer());

        var weapon = MenuCore.inventory.GetWorn(EquipType.Weapon)!;
        Assert.Equal(worn, weapon.itemType);
        Assert.True(weapon.GetStat(Stats.Damage) >= topped);
    }

    [Fact]
    public void A_claiming_player_opens_the_pet_that_its_first_shard_pays_for_and_takes_it_along()
    {
        using var game = new HeadlessGame();
        game.Start().SkipTutorial().RunToFirstScene().ClearWorld(Constants.World.ID.Atlantis);
        game.Give(Constants.Items.Drop.Shard_Atlantis, 1).ReopenMenu().Run(1);

        game.UseMenu(new MenuPlayer { Spends = false, Claims = true }).Run(2);

        var progress = GameCore.db.userData.Progress;
        Assert.Equal((int)UnitID.player_helper_cherepachka, progress.currentHelper);
        Assert.True(progress.helpersData.ContainsKey(progress.currentHelper));
    }

    /// <summary>A notice over the calendar is closed first: its reward cannot be pressed through it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claiming_player_takes_the_day_s_reward_that_greets_him_on_a_later_visit(bool underNotice)
    {
        using var game = new HeadlessGame();
        game.Start().SkipTutorial().RunToFirstScene();
        GameCore.db.userData.Progress.lastOpenDay = UtilsManager.time.iServerDay - 1;
        GameCore.db.remote.UpdateProgress();
        game.Run(1).Restart().RunToFirstScene().Run(2);
        Assert.IsType<DailyBonusWindow>(MenuCore.windows.curOpenedWnd);
        if (underNotice)
            Notice.Show("ID_CLOSE", "ID_CLOSE");

        game.UseMenu(new MenuPlayer { Spends = false, Claims = true }).Run(3);

        Assert.Null(Scenes.FindByName("Notice"));
        Assert.True(DailyBonusManager.TakenToday);
        Assert.Equal(1, GameCore.db.userData.Progress.currentDailyDay);
    }

    [Fact]
    public void A_player_who_finds_the_league_s_chest_lying_open_opens_and_claims_it_to_get_out()
    {
        using var game = HeadlessGame.InMenu();
        game.EndLeagueSeason().ReopenMenu().Run(1).Press("League").Run(2).Press("Claim chest").Run(1);

        game.UseMenu(new MenuPlayer { Spends = false }).Run(2);

        Assert.Null(MenuCore.windows.curOpenedWnd);
    }

    [Fact]
    public void The_player_closes_the_support_desks_notice_before_he_goes_on()
    {
        using var game = HeadlessGame.InMenu();
        game.Press("Settings").Press("Support").Run(.5f);
        Assert.NotNull(Scenes.FindByName("Notice"));

        game.UseMenu(new MenuPlayer { Spends = false }).Run(1);

        Assert.Null(Scenes.FindByName("Notice"));
        Assert.Null(MenuCore.windows.curOpenedWnd);
    }

    [Fact]
    public void A_shopping_player_takes_each_deal_of_the_day_that_his_gems_pay_for_once()
    {
        using var game = new HeadlessGame();
        game.Start().SkipTutorial().RunToFirstScene().Enrich().ReachMeadow().Run(1);
        var progress = GameCore.db.userData.Progress;
        var deals = MenuCore.offers.AllCheepDeals.GetOffers().Where(offer => offer.offerType == OfferPayTypes.GemsOffer).ToList();
        Assert.NotEmpty(deals);

        game.UseMenu(new MenuPlayer { Shops = true }).Run(1);

        Assert.All(deals, deal => Assert.True(progress.GetFreeSoldOffers(deal.id), $"deal {deal.id}"));
        Assert.Null(MenuCore.windows.curOpenedWnd);
    }

    /// <summary>The chest of a league row only shows that chest, so the way out of the table is its close button.</summary>
    [Fact]
    public void The_player_leaves_the_league_table_that_offers_its_chest()
    {
        using var game = new HeadlessGame();
        game.Start().SkipTutorial().RunToFirstScene().EndLeagueSeason().ReopenMenu().Run(1).Press("League").Run(1);
        Assert.True(Hands.Reachable("Claim chest") is { } chest && chest.GetInParents<LeaderboardElement>() != null);

        game.UseMenu(new MenuPlayer { Spends = false }).Run(1);

        Assert.Null(MenuCore.windows.curOpenedWnd);
    }

    /// <summary>A gem pack of the offers leaves the menu free while the store's own screen asks, which lies above it all the same.</summary>
    [Fact]
    public void The_player_answers_the_store_that_asks_over_a_menu_that_does_not_wait()
    {
        using var game = HeadlessGame.InMenu();
        game.Press("Shop tab").Run(1);
        Assert.True(GameCore.purchase.Buy(Constants.IAP.ProductID.gems_pile, 0, []));
        game.Run(.5f);
        Assert.False(MenuCore.level.IsBlocked);
        Assert.NotNull(MenuPlayer.StoreScreen());

        game.UseMenu(new MenuPlayer { Spends = false }).Run(2);

        Assert.Null(MenuPlayer.StoreScreen());
        Assert.Equal(MenuButtonsCtrl.MapPage, MenuCore.buttonCtrl.selectionID);
    }

    /// <summary>
    /// A bought box's pop-up lies over the shop page without being a window, and takes the wheel that would scroll the page: the
    /// free chest above it is reached only once the pop-up is claimed.
    /// </summary>
    [Fact]
    public void The_player_claims_the_box_that_lies_over_the_shop_before_he_scrolls_to_the_free_chest()
    {
        using var game = HeadlessGame.InMenu();
        game.Fund(gems: 1000).Press("Shop tab").Run(1);
        ShopGallery.ScrollTo("Boxes");
        game.Step(2).Press("Buy Runes box").Run(2);
        var chest = MenuCore.shop.adChest!;
        Assert.Equal(ButtonType.ad, chest.Type);
        Assert.NotNull(Hands.Reachable("Claim box"));
        Assert.False(Hands.CanPress(chest.SceneObject.Find("Buy NormalChest")!.Get<Button>()!));

        game.UseMenu(new MenuPlayer { Spends = false, Claims = true, FirstGift = MenuPlayer.GiftNamed("free chest")!.Value }).Run(1);

        Assert.NotEqual(ButtonType.ad, chest.Type);
        Assert.Null(Scenes.FindByName("Box reward"));
    }
}
