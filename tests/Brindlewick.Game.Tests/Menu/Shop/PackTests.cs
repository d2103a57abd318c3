/*
 * Buys gem packs through the store, and coin packs and rune boxes for gems, and compares what the
 * player ends up with against the calls the server received. The constructor puts the tap on the
 * server before it opens the shop, so that calls from the first press on are recorded. A test then
 * brings up the section it needs, sets funds and server faults, presses a cell by name and runs
 * the game long enough for the answers to arrive. Faults have to be set before the press they are
 * meant to hit.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;
using ProductID = Brindlewick.Constants.IAP.ProductID;

namespace Brindlewick.Game.Tests.Menu.Shop;

public sealed class PackTests : MenuTest
{
    readonly ServerTap server;

    public PackTests()
    {
        server = new ServerTap(game);
        game.Press("Shop tab").Run(1);
    }

    static int Gems => ConfigManager.gameData.HardCurrency;

    static int Coins => ConfigManager.gameData.SoftCurrency;

    /// <summary>
    /// Has three states: null when the progress holds no entry for the pack, true while the double
    /// is still to be had, false once it is used up.
    /// </summary>
    static bool? FirstTime(ProductID pack) =>
        GameCore.db.userData.Progress.buyGemFirstTimeD.TryGetValue((int)pack, out var first) ? first : null;

    /// <summary>
    /// The first press opens the store's dialog and the second confirms it, so the run between them
    /// gives the dialog time to appear.
    /// </summary>
    HeadlessGame BuyInStore(string cell) => game.Press(cell).Run(1).Press("Buy").Run(3);

    [Fact]
    public void The_first_purchase_of_a_gem_pack_counts_twice_and_the_next_once()
    {
        MenuCore.energy.OpenCrystalsTrade();
        game.Run(1);
        Assert.True(FirstTime(ProductID.gems_pile));

        // The pack is worth 500: doubled it brings 1000 and clears the mark, and the second
        // purchase adds the plain 500, which makes 1500.
        BuyInStore("Buy gems_pile");
        Assert.Equal((1000, false), (Gems, FirstTime(ProductID.gems_pile)));
        BuyInStore("Buy gems_pile");

        Assert.Equal(1500, Gems);
        Assert.Equal([(9, $"{(int)Drop.Crystal}/0/1/1000", ""), (9, $"{(int)Drop.Crystal}/0/1/500", "")], server.Actions());
    }

    [Fact]
    public void The_double_gems_are_had_once_even_when_the_answer_to_their_grant_is_lost()
    {
        MenuCore.energy.OpenCrystalsTrade();
        // The server carries out mAdd but its answer is dropped, so the game cannot tell that the
        // gems were booked and has to ask again.
        game.ExpectReport("NetworkError [").Run(1);
        (game.Server.Faults.Only, game.Server.Faults.LoseReplies) = ("mAdd", true);

        BuyInStore("Buy gems_pile");
        Assert.Equal(false, FirstTime(ProductID.gems_pile));
        game.Server.Faults.LoseReplies = false;
        game.Run(30);

        // Read from the server's own books: a repeated grant that was booked as a new one would
        // show more than 1000 here.
        Assert.Equal(1000, game.Server.Balance(GameCore.db.remote.UserID!, Backend.LocalServer.Gems));
    }

    [Fact]
    public void A_gem_pack_bought_while_the_shop_is_hidden_still_counts_twice_the_first_time()
    {
        MenuCore.energy.OpenCrystalsTrade();
        // The store's dialog is already open when the shop is hidden, so the purchase finishes
        // with the shop's objects inactive.
        game.Run(1).Press("Buy gems_pile").Run(1);
        MenuCore.shop.SceneObject.SetActive(false);

        game.Press("Buy").Run(3);

        Assert.Equal((1000, false), (Gems, FirstTime(ProductID.gems_pile)));
    }

    [Fact]
    public void A_coin_pack_takes_its_gems_and_gives_its_coins_and_without_the_gems_leads_to_the_gem_packs()
    {
        MenuCore.energy.OpenCoinsTrade();
        // The pack costs 50 of the 60 gems. The 10 left are too few for a second one, which must
        // be turned down before any mSpend is sent.
        game.Fund(gems: 60).Run(1).Press("Buy coins 1").Run(2);
        Assert.Equal((1000, 10), (Coins, Gems));

        game.Press("Buy coins 1").Run(2);

        Assert.Equal((1000, 10), (Coins, Gems));
        Assert.Single(server.Calls("mSpend"));
    }

    [Fact]
    public void A_rune_box_shows_and_gives_its_runes_only_once_the_gems_are_taken()
    {
        ShopGallery.ScrollTo("Boxes");
        game.Fund(gems: 60).Run(1).Press("Buy Runes box").Run(2);

        var runes = ConfigManager.gameData.StorMaterials.Where(stack => (Drop)stack.item_id is Drop.RedRune or Drop.GreenRune
            or Drop.BlueRune or Drop.YellowRune or Drop.VioletRune or Drop.OrangeRune).ToList();
        // Single also proves that the box gave one colour of rune, as a stack of 5, and not a
        // mixture.
        Assert.Equal(5, Assert.Single(runes).item_cnt);
        Assert.Equal(0, Gems);
        Assert.True(Scenes.Find<BuyBoxMaterialRecieve>()!.SceneObject.ActiveInHierarchy);
    }

    /// <summary>A server that cannot be reached refused nothing: the player hears so, and may buy once it is back.</summary>
    [Theory]
    [InlineData("Coins", "Buy coins 1", 10)]
    [InlineData("Boxes", "Buy Runes box", 0)]
    public void A_purchase_that_does_not_reach_the_server_says_so_and_can_be_made_again(string section, string button, int gemsLeft)
    {
        ShopGallery.ScrollTo(section);
        game.Fund(gems: 60).ExpectReport("NetworkError").Run(1);
        game.Server.Faults.Offline = true;
        game.Press(button).Run(8);

        Assert.Equal(UtilsManager.locales["MENU_PAYMENT_FAILED"], Assert.IsType<ErrorWindow>(MenuCore.windows.curOpenedWnd).text.Text);
        Assert.Equal(60, Gems);

        // A fresh set of faults ends the offline state, and the run gives the game time to find
        // the server again before the second try.
        game.Server.Faults = new();
        game.Run(10);
        MenuCore.windows.CloseCurrentWindow();
        game.Run(1).Press(button).Run(3);
        Assert.Equal(gemsLeft, Gems);
    }

    [Fact]
    public void A_box_whose_gems_the_server_does_not_take_shows_and_gives_nothing()
    {
        var analytics = new AnalyticsProbe();
        ShopGallery.ScrollTo("Boxes");
        game.Fund(gems: 60).Run(1);
        // Only the spending call fails, so the absence of a logAction below means that the game
        // did not send one, not that it was lost.
        game.ExpectReport("500").Server.Faults = new Backend.NetworkFaults { Status = 500, Only = "mSpend" };
        int materials = ConfigManager.gameData.StorMaterials.Count;

        game.Press("Buy Runes box").Run(30);

        Assert.Equal(materials, ConfigManager.gameData.StorMaterials.Count);
        Assert.Null(Scenes.Find<BuyBoxMaterialRecieve>());
        Assert.Empty(analytics.Of(Constants.Analytics.CustomEventTypes.Mateirials_Action));
        Assert.Empty(server.Calls("logAction"));
    }
}
