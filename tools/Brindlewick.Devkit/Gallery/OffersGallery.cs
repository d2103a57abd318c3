using static Brindlewick.Constants.Items;

namespace Brindlewick.Devkit;

/// <summary>The offers window in each of its forms, and the ad store of the shop.</summary>
public sealed class OffersGallery : IGalleryPage
{
    const int Settled = 40;

    public IEnumerable<GalleryEntry> Entries =>
    [
        Shot("menu/offers", ShowWindows),
        Shot("menu/offers-popups", ShowPopUps),
        Shot("menu/offers-pets", ShowPetOffers),
        .. MenuPage.Languages.Select(language => Shot($"menu/{language}/offers", ShowWindows, language)),
        .. MenuPage.Languages.Select(language => Shot($"menu/{language}/offers-popups", ShowPopUps, language)),
    ];

    static GalleryEntry Shot(string name, Action<HeadlessGame, Action<string>> show, string? language = null) => new(name, studio =>
    {
        using var game = new HeadlessGame();
        if (language != null)
            game.Device.Language = language;

        game.Start().SkipTutorial().RunToFirstScene().Fund(coins: 2400, gems: 480).ReachMeadow().Run(3);
        Photographer.Attach();
        show(game, suffix => studio.Snap(suffix, Settled));
    });

    static void ShowWindows(HeadlessGame game, Action<string> snap)
    {
        // Pop-ups on display join the day's deals: the pets' on cards of their own, the others in place of the timed deals.
        foreach (var type in new[] { OfferTypes.OneShot, OfferTypes.VisualHelper, OfferTypes.Chest })
        {
            MenuCore.offers.OpenOneOffersWindow(type, test: true);
            game.Run(1);
            MenuCore.windows.CloseCurrentWindow();
            game.Run(1);
        }

        game.Press("Offers").Run(1);
        snap("deals");
        var list = MenuCore.offers.window!.multiDealWindow.GetInChildren<ScrollView>()!;
        list.Content.AnchoredPosition += new Vector2(0, 1100);
        game.Step(2);
        snap("free-deals");
        list.Content.AnchoredPosition += new Vector2(0, 1100);
        game.Step(2);
        snap("pet-deals");
        game.Press("Close").Press("Shop tab").Run(1);
        ShopGallery.ScrollTo("Packs");
        snap("packs");
        game.Press("Next pack").Run(1);
        snap("packs-second");
        ShopGallery.ScrollTo("Ad store");
        snap("ad-store");
    }

    /// <summary>Every pet offer, each with its own pet on the card.</summary>
    static void ShowPetOffers(HeadlessGame game, Action<string> snap)
    {
        var offers = MenuCore.offers;
        foreach (var (type, list) in new[] { (OfferTypes.OneShot, offers.OneShotDeals), (OfferTypes.VisualHelper, offers.OneShotDealsVisualHelper) })
        {
            foreach (var offer in list.ToList())
            {
                list.Clear();
                list.Add(offer);
                GameCore.db.userData.Progress.popUpCooldownEachOffer.Clear();
                offers.OpenOneOffersWindow(type, test: true);
                game.Run(1);
                snap($"{offer.id}-{PetOffers.PetOf(offer)}");
                MenuCore.windows.CloseCurrentWindow();
                game.Run(1);
            }
        }
    }

    /// <summary>Each kind of pop-up, one after another, as a return from a run would bring it.</summary>
    static void ShowPopUps(HeadlessGame game, Action<string> snap)
    {
        game.Give(Drop.Head_Aqualang, 1, ItemType.Common).Give(Drop.Body_Aqualang, 1, ItemType.Common).Run(1);

        // A player of a few sessions, whom the merge search serves too.
        GameCore.db.userData.Stats.Session = 6;
        foreach (var type in SpecialDealController.PopUpTypes)
        {
            MenuCore.offers.OpenOneOffersWindow(type, test: true);
            game.Run(1);
            if (MenuCore.windows.curOpenedWnd is ShopDealWindow)
            {
                snap(type.ToString().ToLowerInvariant());
                if (type == OfferTypes.VisualPlayer)
                {
                    game.Press("Suit skill").Step(10);
                    snap("suit-skill");
                }

                MenuCore.windows.CloseCurrentWindow();
                game.Run(1);
            }
        }

        // A pet offer bought for a pet that the player lacks greets the pet.
        MenuCore.windows.OpenWindow<HelperShowcaseWindow>(WindowBackType.diagonal, WindowBGPos.btwnPanels, true)!
            .Init(MenuCore.helper.GetLoadedHelper((int)HelperID.prud)!);
        game.Run(1);
        snap("pet-showcase");
    }
}
