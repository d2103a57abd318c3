namespace Brindlewick.Menu.Shop;

/// <summary>
/// The window of special offers: the multi-deal form with the day's deals, the pop-ups on display and the free first-purchase
/// offer, beside the gem packs; or the one-deal form of one pop-up, on a plain card or on the large card with a model.
/// </summary>
public sealed class ShopDealWindow : MenuWindow
{
    /// <summary>Seconds before the large card shows, while its model settles.</summary>
    const float VisualDelay = 0.15f;

    public SceneObject oneDealWindow = null!;
    public SceneObject oneDealWindowNewVisual = null!;
    public SceneObject multiDealWindow = null!;

    /// <summary>The daily deal's cards; the pop-ups on display take cards from the end.</summary>
    public SpecialDealAction[] timerOffersCells = [];
    public SpecialDealAction[] freeOffersCells = [];
    public SpecialDealAction specialOfferCells = null!;
    public SpecialDealAction oneDealOfferVisual = null!;
    public SpecialDealAction freeFirstPurchaseOfferPlace = null!;
    public SpecialDealAction oneShotHelperOffer = null!;
    public SpecialDealAction threeShotHelperOffer = null!;
    public Label timerText = null!;
    public SceneObject packsWindow = null!;
    public SceneObject notification = null!;
    public Toggle toggle1 = null!;
    public SceneObject toggleHolder = null!;
    public OffersOrderController? offersOreder;

    /// <summary>The rows of the multi-deal form, each hidden while none of its cards shows.</summary>
    public SceneObject[] sections = [];
    public Layout? sectionsLayout;

    /// <summary>
    /// What the window is to show when it comes up. A window that waits behind another is filled only then: its cards cannot be
    /// set up while it is hidden, as its routines do not run.
    /// </summary>
    Action<ShopDealWindow>? content;

    public Toggle Toggle1 => toggle1;
    public SceneObject OneDealWindowNewVisual => oneDealWindowNewVisual;
    public SpecialDealAction FreeFirstPurchaseOfferPlace => freeFirstPurchaseOfferPlace;

    public override void OpenWindow()
    {
        ConfigManager.soundsDB.button_press.playRandomClip();
        base.OpenWindow();
        toggle1.IsOn = true;
        packsWindow.SetActive(false);
        if (offersOreder != null)
            offersOreder.SetOrderElements();

        // Shown without being asked for anything, the window shows the day's deals rather than empty cards.
        var fill = content ?? MenuCore.offers.FillMultiDeal;
        content = null;
        fill(this);
    }

    /// <summary>
    /// The day's deals on their cards as the opening would show them now, so that the opening's first frame finds their letters
    /// and pictures on the card. Only the opening reports the window and the views, takes the pop-ups into the controller's list,
    /// sets up the first-purchase gift, sets the offers' badge and starts the countdowns.
    /// </summary>
    public override void MakeAhead()
    {
        toggle1.IsOn = true;
        packsWindow.SetActive(false);
        if (offersOreder != null)
            offersOreder.SetOrderElements();

        MenuCore.offers.FillMultiDeal(this, ahead: true);
    }

    /// <summary>A pop-up's one deal hid the multi-deal form, which the map's control opens, and may have changed its deals.</summary>
    public override bool MakesAheadAgain => MenuCore.offers.isOneDeal;

    /// <summary>Sets what the window shows: at once when it is up, else when it comes up.</summary>
    public void Present(Action<ShopDealWindow> fill)
    {
        if (MenuCore.windows.curOpenedWnd == this)
            fill(this);
        else
            content = fill;
    }

    /// <summary>Forgets what was to be shown, for a window that was not let open.</summary>
    public void Withdraw() => content = null;

    public void TogglePacksChange(bool active)
    {
        oneDealWindow.SetActive(false);
        oneDealWindowNewVisual.SetActive(false);
        packsWindow.SetActive(active);
        multiDealWindow.SetActive(!active);
    }

    public void ShowMultiDeal(
        List<SpecialDealReward> specOffers,
        List<SpecialDealReward> freeOffers,
        Dictionary<OfferTypes, SpecialDealReward> popUpOffers,
        SpecialDealReward? freeFirstPurchaseOffer,
        bool ahead = false)
    {
        if (!GameCore.purchase.IsPurchaseInitialized)
            return;

        if (!ahead)
            GameCore.analytics.Send_MenuWindow_Offers();
        oneDealWindow.SetActive(false);
        oneDealWindowNewVisual.SetActive(false);
        multiDealWindow.SetActive(true);
        toggleHolder.SetActive(true);

        for (int i = 0; i < timerOffersCells.Length; i++)
            timerOffersCells[i].UpdateSpecialDeal(specOffers.ElementAtOrDefault(i), OfferTypes.Special, false, false, ahead);

        for (int i = 0; i < freeOffersCells.Length; i++)
            freeOffersCells[i].UpdateSpecialDeal(freeOffers.ElementAtOrDefault(i), OfferTypes.Free, false, false, ahead);

        oneShotHelperOffer.UpdateSpecialDeal(null, OfferTypes.OneShot, false, true, ahead);
        threeShotHelperOffer.UpdateSpecialDeal(null, OfferTypes.VisualHelper, false, true, ahead);
        int k = 0;
        foreach (var (type, offer) in popUpOffers)
        {
            // The pets have cards of their own, but count in the places all the same; what finds no card is not shown.
            if (type == OfferTypes.VisualHelper)
                threeShotHelperOffer.UpdateSpecialDeal(offer, type, false, true, ahead);
            else if (type == OfferTypes.OneShot)
                oneShotHelperOffer.UpdateSpecialDeal(offer, type, false, true, ahead);
            else if (timerOffersCells.Length - 1 - k is var index and >= 0)
                timerOffersCells[index].UpdateSpecialDeal(offer, type, false, false, ahead);

            k++;
        }

        // A card is marked sold only for the deal it shows.
        var progress = Saved.Progress;
        foreach (var cell in timerOffersCells.Where(cell => cell.Type == OfferTypes.Special && cell.SpecialDeal is { } deal
            && progress.GetTimeSoldOffers(deal.id)))
            cell.HideImgFunc(true);

        foreach (var cell in freeOffersCells.Where(cell => cell.SpecialDeal is { } deal && progress.GetFreeSoldOffers(deal.id)))
            cell.HideImgFunc(true);

        foreach (var section in sections)
            section.SetActive(section.GetAllInChildren<SpecialDealAction>(includeInactive: true).Exists(card => card.SceneObject.ActiveSelf));

        sectionsLayout?.Rebuild();
        if (ahead)
            notification.SetActive(MenuCore.offers.AdOfferWaiting);
        else
            UpdateNotification();
    }

    public IEnumerator ShowOneDeal(SpecialDealReward deal, OfferTypes offerTypes)
    {
        oneDealWindowNewVisual.SetActive(false);
        oneDealWindow.SetActive(false);
        toggleHolder.SetActive(false);
        multiDealWindow.SetActive(false);
        packsWindow.SetActive(false);
        if (offerTypes is OfferTypes.OneShot or OfferTypes.GemShot or OfferTypes.VisualHelper or OfferTypes.VisualPlayer)
        {
            oneDealOfferVisual.UpdateSpecialDeal(deal, offerTypes, true, false);
            yield return UtilsManager.yields.WaitFor(VisualDelay);
            oneDealWindowNewVisual.SetActive(true);
        }
        else
        {
            oneDealWindow.SetActive(true);
            specialOfferCells.UpdateSpecialDeal(deal, offerTypes, false, false);
        }
    }

    public void UpdateFreefreeFirstPurchaseOffer(SpecialDealReward? freeFirstPurchaseOffer, bool ahead = false)
    {
        freeFirstPurchaseOfferPlace.UpdateSpecialDeal(freeFirstPurchaseOffer, OfferTypes.Free, false, false, ahead);
        foreach (var section in sections.Where(section => section.GetAllInChildren<SpecialDealAction>(includeInactive: true)
            .Contains(freeFirstPurchaseOfferPlace)))
            section.SetActive(freeFirstPurchaseOffer != null);

        sectionsLayout?.Rebuild();
    }

    public void UpdateTimer(string currentTime) => timerText.Text = currentTime;

    public void UpdateNotification() => notification.SetActive(MenuCore.offers.CheckOnAdOffer());
}
