using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Shop;

/// <summary>
/// One offer card: the offer's name, items, price and countdown, and its purchase by an ad, gems, the store or for free. Only
/// one purchase is pending at a time; its listeners go at the first outcome, and all go with the card.
/// </summary>
public sealed class SpecialDealAction : Component
{
    public SpecialDealReward? specialDeal;
    public SpecialDealActionVisualOffer? visualOffer;
    public OfferTypes type;

    /// <summary>The card's item tiles, and how many fit on it: an offer of more shows its first ones.</summary>
    public CellPool<PreviewItem> tiles = null!;
    public int mostTiles = int.MaxValue;

    public Label dealNameText = null!;
    public SceneObject timerHolder = null!;
    public Label timerTxt = null!;
    public SceneObject offTextHolder = null!;
    public Label offText = null!;
    public Label priceText = null!;
    public Button priceButton = null!;
    public Image priceIcon = null!;
    public SceneObject freeNotification = null!;
    public SceneObject? hideImg;
    public SceneObject btnBuy = null!;
    public Image? bgFonOffer;

    /// <summary>Seconds left of a pop-up offer's display, and of a daily offer's day.</summary>
    public int timer, timerPack;

    /// <summary>Minutes that the pop-up stays on display.</summary>
    public int hideTime;

    bool pending;
    bool sold;

    public SpecialDealReward? SpecialDeal => specialDeal;

    public bool IsSold => sold;

    public OfferTypes Type
    {
        get => type;
        set => type = value;
    }

    static DB_UserGameProgress Progress => Saved.Progress;

    /// <summary>
    /// Shows the offer, or hides the card when there is none, its ad cannot play or it holds goods that the game cannot grant.
    /// The sold state is cleared. A card filled <paramref name="ahead"/> of its window's opening shows the same and does nothing
    /// more: it reports no view, leaves its countdown still and lets a pop-up that has run out go only from its look.
    /// </summary>
    public void UpdateSpecialDeal(SpecialDealReward? newReward, OfferTypes offerType, bool visualOfferShow, bool visualBGChange,
        bool ahead = false)
    {
        (type, specialDeal) = (offerType, newReward);
        LeaveTicks();
        if (newReward is not { CanGrant: true } || newReward.offerType == OfferPayTypes.AdsOffer && !GameCore.ads.CanPlayAd(AdTypes.Rewarded))
        {
            SceneObject.SetActive(false);
            return;
        }

        SceneObject.SetActive(true);
        HideImgFunc(false);
        UpdateDealView(visualOfferShow, visualBGChange, ahead);
    }

    public void UpdateDealView(bool visualOfferShow, bool visualBGChange, bool ahead = false)
    {
        var offer = specialDeal!;
        dealNameText.Text = UtilsManager.locales[offer.dealName, true];
        if (type == OfferTypes.Special)
            AddTimerToPackOffer(ahead);
        else if (type is >= OfferTypes.OneShot and <= OfferTypes.OneItemOffer)
            AddTimerToPopUpOffer(ahead);
        else
            timerHolder.SetActive(false);

        ShowItems(offer);
        ShowPrice(offer, ahead);
        if (visualOfferShow && visualOffer != null)
            visualOffer.Init(offer, offText, type, offTextHolder);

        if (visualBGChange && bgFonOffer != null && offer.items.FirstOrDefault()?.item is { } first)
        {
            var picture = type == OfferTypes.VisualHelper ? MenuCore.icons.GetThreePlaceOfferSprite(first.drop)
                : type == OfferTypes.OneShot ? MenuCore.icons.GetOneShardOfferSprite(first.drop) : null;
            bgFonOffer.SceneObject.SetActive(true);
            if (picture != null)
                bgFonOffer.Sprite = picture;
        }
    }

    public void OnClick()
    {
        if (specialDeal is not { } offer || pending || sold)
            return;

        var analytics = GameCore.analytics;
        switch (offer.offerType)
        {
            case OfferPayTypes.AdsOffer:
                if (!GameCore.ads.CanPlayRewarded(btnBuy))
                    return;

                Begin();
                GameCore.ads.PlayRewarded(AdWatchTypes.Menu_ChestAd, WatchAd, WatchAdFail);
                analytics.Send_Offers(OfferActionType.buy, offer.Name, 0, OfferActionCurrency.Ads);
                break;
            case OfferPayTypes.GemsOffer:
                var bought = offer.items.FirstOrDefault()?.item is { } first ? new List<ItemJson> { new(first.drop, first.itemType, 1, 1) } : [];
                int price = offer.gemsPrice;
                MenuPayment.SpendGems(SpendSource.Offers, price, bought, () =>
                {
                    SavePriorityItemOffer();
                    AddReward();
                    analytics.Send_Offers(OfferActionType.buy, offer.Name, price, OfferActionCurrency.Gems);
                });
                break;
            case OfferPayTypes.RealOffer:
                Begin();
                PurchasesSubscribe();
                analytics.Send_Offers(OfferActionType.buy, offer.Name, GameCore.purchase.GetProductInfo(offer.productID)?.priceValue ?? 0,
                    OfferActionCurrency.REal);

                // A purchase that the store turns down at once sends no outcome; one put off frees the screen and keeps listening.
                if (!GameCore.purchase.Buy(offer.productID, offer.id, offer.getDropList(), onDeferred: () => MenuCore.level.HideBlocker()))
                    End();
                break;
            case OfferPayTypes.Free:
                AddReward();
                Progress.claimFreeFirstPurchaseOffer = true;
                Saved.UploadProgress();
                break;
        }
    }

    /// <summary>Shows or clears the sold state; a sold card leaves its countdown, so it cannot write over the purchase.</summary>
    public void HideImgFunc(bool active)
    {
        sold = active;
        if (hideImg == null)
            return;

        priceButton.Interactable = !active;
        hideImg.SetActive(active);
        btnBuy.SetActive(!active);
        if (!active)
            return;

        timer = 0;
        timerHolder.SetActive(false);
        LeaveTicks();
    }

    /// <summary>Fills a card of the dragon's offers in the pets' window, or hides it when there is no offer or its goods cannot be granted.</summary>
    public void DragonUpdateDeal(SpecialDealItemView cellMat, SpecialDealReward? newReward, OfferTypes offerType)
    {
        if (newReward is not { CanGrant: true })
        {
            SceneObject.SetActive(false);
            return;
        }

        (type, specialDeal) = (offerType, newReward);
        SceneObject.SetActive(true);
        dealNameText.Text = UtilsManager.locales[newReward.dealName, true];
        if (newReward.items.FirstOrDefault() is { item: MaterialItemData material } entry)
            cellMat.UpdateInfo(material, entry.count);

        ShowDiscount(newReward);
        ProductInfo.Show(priceText, GameCore.purchase.GetProductInfo(newReward.productID));
    }

    public void AddTimerToPopUpOffer(bool ahead = false)
    {
        hideTime = OfferTimersData.Read().GetReloadTimeHide(type);
        timer = GameCore.localData.Get<Local_ShopData>().GetOneOfferTime(type) + hideTime * 60 - Saved.ServerTime;
        timerTxt.Text = UpdateManager.TimeToStr(Math.Max(0, timer));
        if (timer < 0)
        {
            Expire(write: !ahead);
            return;
        }

        LeaveTicks();
        if (!ahead)
            UpdateManager.Instance.secondTick += TimerTicker;
        timerHolder.SetActive(true);
    }

    public void TimerTicker()
    {
        if (timer < 0)
            Expire();
        else
            timerTxt.Text = UpdateManager.TimeToStr(timer);

        timer--;
    }

    public void AddTimerToPackOffer(bool ahead = false)
    {
        timerPack = GameCore.localData.Get<Local_ShopData>().GetDealTimer();
        timerTxt.Text = UpdateManager.TimeToStr(timerPack);
        LeaveTicks();
        if (timerPack < 0)
            return;

        if (!ahead)
            UpdateManager.Instance.secondTick += TimerTickerPack;
        timerHolder.SetActive(true);
    }

    public void TimerTickerPack()
    {
        if (timerPack < 0)
        {
            LeaveTicks();
            timerTxt.Text = UpdateManager.TimeToStr(0);
        }
        else
        {
            timerTxt.Text = UpdateManager.TimeToStr(timerPack);
        }

        timerPack--;
    }

    /// <summary>
    /// Grants the deal. One that nothing pays for is taken in the progress a little later than its coins and gems are granted, under
    /// the deal's name: taken again after a crash in between, it pays nothing more. Those that are paid for go with their payment.
    /// </summary>
    public void AddReward()
    {
        End();
        ConfigManager.soundsDB.buy_new_item.playRandomClip();
        var offer = specialDeal!;
        var reward = offer.offerType switch
        {
            OfferPayTypes.AdsOffer => RewardNames.Deal(Progress.lastSessionDay, offer.id),
            OfferPayTypes.Free => RewardNames.FirstPurchaseGift,
            _ => null,
        };
        offer.AddRewardToStorage(SceneObject.Position, offer.offerType, reward);
        HideImgFunc(true);
        MenuCore.offers.BuyOffer(offer, type);
        if (MenuCore.offers.window is { } window && window != null)
            window.UpdateNotification();
    }

    public void SavePriorityItemOffer() => ItemOffersAlgorithm.MoveBoughtToFront();

    public void PurchasesSubscribe()
    {
        GameCore.events.Subscribe<GameEvents.Purchases.Success>(ApplyBuy, true);
        GameCore.events.Subscribe<GameEvents.Purchases.Failed>(OnFail, true);
    }

    public void PurchasesUnsubscribe()
    {
        GameCore.events.Unsubscribe<GameEvents.Purchases.Success>(ApplyBuy);
        GameCore.events.Unsubscribe<GameEvents.Purchases.Failed>(OnFail);
    }

    public void ApplyBuy(GameEvents.Purchases.Success e) => AddReward();

    public void OnFail(GameEvents.Purchases.Failed e) => End();

    public void WatchAd(GameEvents.Ads.RewardRecieved e) => AddReward();

    public void WatchAdFail(GameEvents.Ads.Canceled e) => End();

    /// <summary>A card goes with the menu, whose blocker goes too: only the listeners are left to drop.</summary>
    protected override void OnDestroyed()
    {
        pending = false;
        End();
        LeaveTicks();
    }

    void Begin()
    {
        pending = true;
        MenuCore.level.ShowBlocker();
    }

    /// <summary>The pending purchase is over, whatever its outcome: the screen is free and no listener is left.</summary>
    void End()
    {
        if (pending)
            MenuCore.level.HideBlocker();

        pending = false;
        PurchasesUnsubscribe();
        AdsManager.StopHearing(WatchAd, WatchAdFail);
    }

    /// <summary>
    /// The pop-up's display time is over: the type is free for its next pop-up, and the card goes. Without <paramref name="write"/>
    /// only the card goes, and the record is left to the card's next showing.
    /// </summary>
    void Expire(bool write = true)
    {
        if (write)
        {
            Progress.popUpOffers[type] = 1;
            Saved.UploadProgress();
        }

        LeaveTicks();
        timerTxt.Text = UpdateManager.TimeToStr(0);
        SceneObject.SetActive(false);
    }

    void LeaveTicks()
    {
        if (Scenes.Find<UpdateManager>() is not { } ticks)
            return;

        ticks.secondTick -= TimerTicker;
        ticks.secondTick -= TimerTickerPack;
    }

    void ShowItems(SpecialDealReward offer)
    {
        var entries = offer.randomItems.Select(random => (Action<PreviewItem>)(tile => tile.UpdateAsRandomItem(random)))
            .Concat(offer.randomRunes.Select(runes => (Action<PreviewItem>)(tile => tile.UpdateAsRandomItem(runes))))
            .Concat(offer.items.Where(entry => entry.item is EquipItemData or MaterialItemData).Select(entry => (Action<PreviewItem>)(tile =>
            {
                var copy = entry.item!.Duplicate();
                if (copy is MaterialItemData material)
                    material.count = entry.count;

                tile.Init(copy);
            })));
        tiles.Show(entries.Take(mostTiles), (tile, fill) => fill(tile));
    }

    void ShowPrice(SpecialDealReward offer, bool ahead)
    {
        // Filled ahead, the card is not seen yet: its opening reports the view.
        var analytics = ahead ? null : GameCore.analytics;
        var locales = UtilsManager.locales;
        switch (offer.offerType)
        {
            case OfferPayTypes.AdsOffer:
                freeNotification.SetActive(true);
                offTextHolder.SetActive(false);
                priceIcon.SceneObject.SetActive(true);
                priceIcon.Sprite = MenuCore.icons.adImage;
                priceText.Text = locales["ID_FREE_TEXT", true];
                priceButton.Image.Sprite = MenuCore.icons.GetButtonSprite(IconBuilder.ButtonSprite.violetButton);
                analytics?.Send_Offers(OfferActionType.view, offer.Name, 0, OfferActionCurrency.Ads);
                break;
            case OfferPayTypes.GemsOffer:
                freeNotification.SetActive(false);
                ShowDiscount(offer);
                priceIcon.SceneObject.SetActive(true);
                priceIcon.Sprite = MenuCore.icons.GetCurrencyImage(CurrencyType.gem);
                priceText.Text = locales.FixIfArabic($"{offer.gemsPrice}");
                priceButton.Image.Sprite = MenuCore.icons.GetButtonSprite(IconBuilder.ButtonSprite.greenButton);
                analytics?.Send_Offers(OfferActionType.view, offer.Name, offer.gemsPrice, OfferActionCurrency.Gems);
                break;
            case OfferPayTypes.RealOffer:
                freeNotification.SetActive(false);
                ShowDiscount(offer);
                priceIcon.SceneObject.SetActive(false);
                var product = GameCore.purchase.GetProductInfo(offer.productID);
                ProductInfo.Show(priceText, product);
                priceButton.Image.Sprite = MenuCore.icons.GetButtonSprite(IconBuilder.ButtonSprite.greenButton);
                analytics?.Send_Offers(OfferActionType.view, offer.Name, product?.priceValue ?? 0, OfferActionCurrency.REal);
                break;
            case OfferPayTypes.Free:
                // Claimable once a store purchase has come after the offer was first set up.
                bool claimable = Progress.timeFreeFirstPurchaseOffer < GameCore.db.userData.Stats.LastPurchaseTime;
                freeNotification.SetActive(claimable);
                offTextHolder.SetActive(false);
                priceIcon.SceneObject.SetActive(false);
                priceText.Text = locales["Free", true];
                priceButton.Image.Sprite = MenuCore.icons.GetButtonSprite(
                    claimable ? IconBuilder.ButtonSprite.violetButton : IconBuilder.ButtonSprite.grayButton);
                priceButton.Interactable = claimable;
                break;
        }
    }

    void ShowDiscount(SpecialDealReward offer)
    {
        if (offer.discount == 0)
        {
            offText.Text = "";
            offTextHolder.SetActive(false);
            return;
        }

        var locales = UtilsManager.locales;
        offText.Text = locales.FixIfArabic(offer.offerDiscount == OfferDiscount.Discount
            ? $"-{offer.discount}% {locales["ID_LABEL_SALE", false]}"
            : $"x{offer.discount} {locales["ID_LABEL_VALUE", false]}!");
        offTextHolder.SetActive(true);
    }
}
