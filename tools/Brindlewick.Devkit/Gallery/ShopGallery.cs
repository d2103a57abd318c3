/*
 * Photographs the menu's shop by sections and by the windows that open from it. InShop starts a
 * funded game, opens the shop tab and hands the game to ShowPage or ShowWindows, together with a
 * snap function that already waits for the Settled frames. Both scroll with ScrollTo, which moves
 * the page's content holder and so needs the menu to be running.
 */
using static Brindlewick.Constants.Items;

namespace Brindlewick.Devkit;

/// <summary>The shop page, section by section, and each of its windows.</summary>
public sealed class ShopGallery : IGalleryPage
{
    const int Settled = 40;

    public IEnumerable<GalleryEntry> Entries =>
    [
        InShop("menu/shop", ShowPage),
        InShop("menu/shop-windows", ShowWindows),
        .. MenuPage.Languages.Select(language => InShop($"menu/{language}/shop", ShowPage, language)),
    ];

    static GalleryEntry InShop(string name, Action<HeadlessGame, Action<string>> show, string? language = null) => new(name, studio =>
    {
        using var game = new HeadlessGame();
        // The language is set before Start, so the game starts up in it; null leaves the device as
        // it is.
        if (language != null)
            game.Device.Language = language;

        game.Start().SkipTutorial().RunToFirstScene().Fund(coins: 8450, gems: 1320).Give(Drop.Key, 2, ItemType.Rare).Run(3);
        Photographer.Attach();
        game.Press("Shop tab").Run(1);
        show(game, suffix => studio.Snap(suffix, Settled));
    });

    /// <summary>Scrolls the page so that the named section stands under the top bar.</summary>
    public static void ScrollTo(string section)
    {
        // The sum is the section's top edge, and its negative brings that edge to the top, less a
        // gap of 20. With y -1000, height 400 and pivot 0.5 the edge is at -800, so the content
        // goes to 780.
        var content = MenuCore.energy.toMenuMover.contentHolder;
        var target = content.SceneObject.Find(section)!.Require<UiRect>();
        content.AnchoredPosition = new Vector2(0, -(target.AnchoredPosition.Y + target.Height * (1 - target.Pivot.Y)) - 20);
    }

    static void ShowPage(HeadlessGame game, Action<string> snap)
    {
        snap("chests");
        ScrollTo("Chests");
        game.Step(2);
        var content = MenuCore.energy.toMenuMover.contentHolder;
        // Moves on from where ScrollTo left the page, so it must follow that call.
        content.AnchoredPosition += new Vector2(0, 1300);
        snap("big-chests");
        foreach (var section in new[] { "Trader", "Boxes", "Gems", "Subscriptions", "Coins" })
        {
            ScrollTo(section);
            snap(section.ToLowerInvariant());
        }
    }

    /// <summary>
    /// One continuous session: each window is closed or its reward claimed before the next button
    /// is pressed, so steps cannot be reordered freely.
    /// </summary>
    static void ShowWindows(HeadlessGame game, Action<string> snap)
    {
        game.Press("GoldChest info");
        snap("chest-info");
        game.Press("Close").Press("Buy GoldChest").Run(2);
        snap("opened-by-key");
        game.Press("Open next chest").Run(2);
        snap("next-chest");
        game.Press("Claim chest");
        ScrollTo("Chests");
        MenuCore.energy.toMenuMover.contentHolder.AnchoredPosition += new Vector2(0, 1300);
        game.Fund(gems: 1500).Step(2).Press("Buy GoldChest10").Run(2);
        snap("ten-chest");
        game.Press("Claim chest");
        ScrollTo("Boxes");
        game.Step(2).Press("Buy Runes box").Run(2);
        snap("box");
        game.Press("Claim box").Run(1);
        var trader = MenuCore.shop.BuyNewItemMan!;
        // Every slot is locked by hand, and CheckSoldOut then lets the trader take notice.
        Array.ForEach(trader.buyItems, slot => slot.LockItem());
        trader.CheckSoldOut();
        ScrollTo("Trader");
        snap("trader-sold-out");
        // Asking for 2500 more than the player owns keeps the price out of reach, whatever was
        // spent above.
        ExchangeWindow.Offer(ConfigManager.gameData.SoftCurrency + 2500);
        snap("exchange");
        game.Press("Close").Run(1);
        ScrollTo("Subscriptions");
        game.Run(1).Press("Subscription info 1").Run(1);
        snap("subscription-info");
        game.Press("Close").Run(1).Press("Subscribe 1").Run(1).Press("Buy").Run(3);
        snap("subscription-owned");
        ScrollTo("Gems");
        game.Step(2).Press("Buy gems_pile").Run(1);
        snap("store");
    }
}
