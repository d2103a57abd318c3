using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Offers;

public sealed class ShopPackTests : MenuTest
{
    public ShopPackTests()
    {
        game.Press("Shop tab").Run(1);
        ShopGallery.ScrollTo("Packs");
        game.Step(2);
    }

    static SpecialDeal Packs => Scenes.Find<SpecialDeal>()!;

    [Fact]
    public void Buying_a_pools_pack_brings_its_next_one_and_a_cancelled_purchase_keeps_it()
    {
        var first = Packs.currentOffers[ShopOffersType.starter];
        int gems = ConfigManager.gameData.HardCurrency;
        game.Press("Buy pack 1").Run(1).Press("Cancel").Run(2);
        Assert.Same(first, Packs.currentOffers[ShopOffersType.starter]);
        Assert.False(MenuCore.level.IsBlocked);

        game.Press("Buy pack 1").Run(1).Press("Buy").Run(3);

        Assert.Equal(gems + first.items.Where(entry => entry.item!.drop == Constants.Items.Drop.Crystal).Sum(entry => entry.count),
            ConfigManager.gameData.HardCurrency);
        Assert.NotSame(first, Packs.currentOffers[ShopOffersType.starter]);
        Assert.Equal(1, GameCore.localData.Get<Local_ShopData>().GetDealIndex((int)ShopOffersType.starter));
    }

    [Fact]
    public void A_pack_bought_while_the_shop_is_filled_anew_is_still_granted()
    {
        var first = Packs.currentOffers[ShopOffersType.starter];
        int gems = ConfigManager.gameData.HardCurrency;
        game.Press("Buy pack 1").Run(1);
        Packs.Init();
        game.Press("Buy").Run(3);

        Assert.Equal(gems + first.items.Where(entry => entry.item!.drop == Constants.Items.Drop.Crystal).Sum(entry => entry.count),
            ConfigManager.gameData.HardCurrency);
        Assert.Equal(1, GameCore.localData.Get<Local_ShopData>().GetDealIndex((int)ShopOffersType.starter));
    }

    [Fact]
    public void An_error_as_a_purchase_starts_frees_the_screen_and_keeps_the_pack()
    {
        var first = Packs.currentOffers[ShopOffersType.starter];
        game.ExpectReport("Purchase Error");
        Action<GameEvents.Purchases.Begin> broken = _ => throw new InvalidOperationException("store gone");
        GameCore.events.Subscribe(broken);
        game.Press("Buy pack 1").Run(1);
        GameCore.events.Unsubscribe(broken);

        Assert.False(MenuCore.level.IsBlocked);
        game.Press("Cancel").Run(2);
        Assert.Same(first, Packs.currentOffers[ShopOffersType.starter]);
        Assert.Equal(0, GameCore.localData.Get<Local_ShopData>().GetDealIndex((int)ShopOffersType.starter));
    }

    [Fact]
    public void A_page_shows_four_times_the_rounded_price_as_the_old_one()
    {
        var page = Packs.container[0];
        var product = GameCore.purchase.GetProductInfo(Packs.currentOffers[ShopOffersType.starter].productID)!;
        Assert.Equal($"{Math.Round(product.priceValue, MidpointRounding.ToEven) * 4:0.00} {product.currency}", page.oldPrice.Text);
    }

    /// <summary>
    /// The shop's prices are drawn in one form: the pack's new and old price, the gem packs and the subscriptions. Arabic reads the
    /// number first, from the right, and the currency's code after it; the other languages show the price as the store gives it.
    /// </summary>
    [Theory]
    [InlineData(LocaleManager.Lang.EN, @"^ ?\d+\.\d\d {1,2}USD$")]
    [InlineData(LocaleManager.Lang.AR, @"^USD \d+\.\d\d$")]
    public void Every_price_of_the_shop_is_drawn_in_one_form(LocaleManager.Lang language, string form)
    {
        game.ReopenMenuIn(language).Press("Shop tab").Run(1);
        var page = Packs.container[0];
        Label[] prices =
        [
            page.newPrice, page.oldPrice,
            .. Scenes.FindAll<BuyButtonCurrancy>().Where(pack => pack.Type == ButtonType.buy).Select(pack => pack.costText),
            .. MenuCore.shop.shopSubscires.Where(cell => cell.SceneObject.ActiveSelf).Select(cell => cell.priceText),
        ];

        Assert.True(prices.Length > 4);
        Assert.All(prices, price => Assert.Matches(form, Drawn(price)));

        static string Drawn(Label label) =>
            (label.RightToLeft ? string.Concat(label.Text.Reverse()) : label.Text).Replace('\u00A0', ' ');
    }

    /// <summary>
    /// A right-to-left label shows its text backwards; its numbers and Latin runs then read as in any language. A line may break
    /// between two entries but never inside one, between an item and its count, which would start a line with a bare "x5000", or
    /// between the words of a name such as "Golden Key", which would leave "Key x1" alone on a line.
    /// </summary>
    [Theory]
    [InlineData(LocaleManager.Lang.EN)]
    [InlineData(LocaleManager.Lang.AR)]
    [InlineData(LocaleManager.Lang.KO)]
    [InlineData(LocaleManager.Lang.PT)]
    public void A_pack_names_each_amount_in_its_contents_as_its_tile_does_one_blank_apart(LocaleManager.Lang language)
    {
        UtilsManager.locales.ChangeLanguage(language);
        var page = Packs.container[0];
        var deal = Packs.currentOffers[ShopOffersType.starter];

        page.setDescription(deal);

        var shown = language == LocaleManager.Lang.AR ? new string([.. page.dealInfo.Text.Reverse()]) : page.dealInfo.Text;
        Assert.All(deal.items.Where(entry => entry.item != null), entry => Assert.Contains($"x{entry.count}", shown));
        Assert.DoesNotMatch(@"\dx", shown);
        Assert.DoesNotMatch(@"\sx\d", shown.Replace('\u00A0', '_'));
        Assert.DoesNotContain("  ", shown);

        // The first blank follows the word for "contains"; every other one follows an entry's comma.
        Assert.All(page.dealInfo.Text.Split(' ')[1..^1], piece => Assert.EndsWith(",", piece));
    }

    [Fact]
    public void A_swipe_turns_one_page_however_far_it_goes_and_none_past_the_first()
    {
        var roll = Scenes.Find<OffersRoll>()!;
        var middle = Finger.MiddleOf(Packs.container[0].dealInfo);
        void Swipe(float by)
        {
            Finger.Drag(middle, middle + new Vector2(by, 0));
            game.Run(1);
        }

        Swipe(-300);
        Assert.Equal(2, roll.currentPoint);
        Swipe(900);
        Assert.Equal(1, roll.currentPoint);
        Swipe(300);
        Assert.Equal(1, roll.currentPoint);
        Assert.False(roll.leftArrow.ActiveSelf);
    }

    [Fact]
    public void Leaving_the_menu_while_a_pack_or_a_deal_waits_for_the_store_goes_quietly()
    {
        game.Press("Buy pack 1").Run(1);
        Assert.True(MenuCore.level.IsBlocked);
        game.ReopenMenu().Run(1).Press("Cancel").Run(1);

        game.ReachMeadow().Run(1).Press("Map tab").Run(1).Press("Offers").Run(1);
        game.Press(MenuCore.offers.window!.timerOffersCells[0].priceButton).Run(1);
        game.ReopenMenu().Run(1).Press("Cancel").Run(1);
        Assert.False(MenuCore.level.IsBlocked);
    }
}
