using Newtonsoft.Json;

namespace Brindlewick.Menu.Shop;

/// <summary>
/// Runs the special offers of the menu: the day's timed deal and free deals, drawn once a server day; the pop-up offers of seven
/// types that take turns after a battle, each type and each offer under its own cooldown; the records of what was shown and
/// bought. It alone carries the day change of the whole progress record.
/// </summary>
public sealed partial class SpecialDealController : Singleton<SpecialDealController>
{
    /// <summary>The pop-up types, in the order of the multi-deal view.</summary>
    public static readonly OfferTypes[] PopUpTypes =
    [
        OfferTypes.OneShot, OfferTypes.GemShot, OfferTypes.Conversion, OfferTypes.Chest, OfferTypes.VisualHelper,
        OfferTypes.VisualPlayer, OfferTypes.OneItemOffer,
    ];

    /// <summary>Draws at the day's timed deal before the day goes without one.</summary>
    const int TimedDraws = 50;

    public ItemOffersAlgorithm gemOffersAlgorithm = null!;
    public List<SpecialDealReward> AllSpecDeals = [];
    public List<SpecialDealReward> OneShotDeals = [];
    public List<SpecialDealReward> OneShotDealsConversion = [];
    public List<SpecialDealReward> OneShotDealsChest = [];
    public List<SpecialDealReward> OneShotDealsVisualHelper = [];
    public List<SpecialDealReward> OneShotDealsVisualPlayer = [];
    public List<SpecialDealReward> OneShotDealsOneItemOffer = [];
    public OffersPool AllCheepDeals = new();
    public SpecialDealReward? freeFirstPurchaseOffer;

    /// <summary>Seconds left in the server day.</summary>
    public int timer;

    /// <summary>The offers button, its glow and its badge.</summary>
    public SceneObject? specialDeal;
    public ParticleEmitter? shining;
    public SceneObject? notification;

    public ShopDealWindow? window;
    public bool isOneDeal;

    /// <summary>The pop-up offers handed to the multi-deal view; a bought one leaves.</summary>
    public Dictionary<OfferTypes, SpecialDealReward> popUpDeals = [];

    OffersLoader tempReward = new();
    OfferTimersData timersData = new();

    public ShopDealWindow? Window => window;

    public List<SpecialDealReward> AllDealsProperty => AllSpecDeals;

    public OfferTimersData TimersData => timersData;

    static DB_UserGameProgress Progress => Saved.Progress;

    static Local_ShopData Shop => GameCore.localData.Get<Local_ShopData>();

    static RandomStream Draws => Rng.Stream("offers");

    static int Now => Saved.ServerTime;

    protected override void OnStarted() => StartRoutine(MenuStart());

    protected override void OnDestroyed()
    {
        Shop.SaveDealTimer();
        if (UpdateManager.Instance is { } ticks)
            ticks.secondTick -= TimerTicker;
    }

    IEnumerator MenuStart()
    {
        DeserializeOffers();
        timersData = OfferTimersData.Read();
        if (GameCore.localData.Get<Local_WorldsData>().GetWorldProgress((int)Constants.World.ID.Meadow) < 1)
        {
            specialDeal?.SetActive(false);
            yield break;
        }

        UpdateOffersIfNeed();
        if (ConfigManager.gameData.lastBattleKillog is { Count: > 0 })
            OneOfferCalcPriorty();

        while (!GameCore.purchase.IsPurchaseInitialized)
            yield return null;

        specialDeal?.SetActive(GameCore.purchase.IsPurchaseInitialized);
        var ticks = UpdateManager.Instance;
        ticks.secondTick -= TimerTicker;
        ticks.secondTick += TimerTicker;
        CheckOnAdOffer();
        ShiningActive();
    }

    /// <summary>The day change: runs at the first menu start of a later server day, and draws the day's deals.</summary>
    public void UpdateOffersIfNeed()
    {
        if (Shop.IsNewDay)
        {
            var events = GameCore.events;
            events.Trigger(new GameEvents.Menu.FreeReward.FreeRewardUpdate());
            events.Trigger(new GameEvents.Menu.Campaign.CampaignUpdate());
            events.Trigger(new GameEvents.Menu.Dungeons.UpdateDungeon());
            ClearData();
            GetTimerOffers(draw: true);
            AllCheepDeals.GetOffers(draw: true);
            ReloadTimer();
            Progress.UpdateLastSession();
        }
        else if (Progress.soldTimeOffers is { Count: > 0 })
        {
            timer = Shop.GetDealTimer();
        }
    }

    /// <summary>The day's timed deal. Only the day change draws; every other call reads the day's record.</summary>
    public List<SpecialDealReward> GetTimerOffers(bool draw = false)
    {
        var sold = Progress.soldTimeOffers ??= [];
        if (!draw || sold.Count > 0)
            return [.. AllSpecDeals.Where(offer => sold.ContainsKey(offer.id))];

        var result = GetTriggeredActions(1, AllSpecDeals, Shop.OffersList);
        GameCore.localData.Update<Local_ShopData>();
        foreach (var offer in result)
            Progress.SaveTimeSoldOffers(offer.id, false, false);

        result.Sort();
        return result;
    }

    /// <summary>Shows one pop-up of the type whose turn it is, unless as many are on display as the limit allows.</summary>
    public void OneOfferCalcPriorty()
    {
        Shop.PopUpOffersFill(-1);
        if (Progress.popUpPriority.Count == 0)
            Shop.PopUpOffersPriorityFill(1);

        ExpireShownPopUps();

        // Two rotations at most: a refill gives every type its turn again.
        for (int rotation = 0; rotation < 2; rotation++)
        {
            int shown = Progress.popUpOffers.Count(entry => PopUpTypes.Contains(entry.Key) && entry.Value is not (-1 or 1));
            if (shown >= Progress.popUpLimitCount)
                return;

            bool gemFirst = shown == 2 && Progress.popUpOffers.GetValueOrDefault(OfferTypes.GemShot, -1) is -1 or 1;
            var turn = Progress.popUpPriority.FirstOrDefault(entry => entry.Value == 1 && entry.Key != OfferTypes.Special);
            if (turn.Value != 1)
            {
                Shop.PopUpOffersPriorityFill(1);
                continue;
            }

            Progress.popUpPriority[turn.Key]--;

            // The gem offer takes the third place, and the turn is used up all the same. A player for whom none is found sees
            // none until one of the two on display is bought or runs out.
            if (gemFirst)
                Progress.popUpPriority[OfferTypes.GemShot]--;

            OpenOneOffersWindow(gemFirst ? OfferTypes.GemShot : turn.Key, false);
            return;
        }
    }

    /// <summary>Tries to show a pop-up of one type, and answers whether one was. <paramref name="test"/> skips the type's reload wait.</summary>
    public bool OpenOneOffersWindow(OfferTypes offerTypes, bool test)
    {
        if (!test)
        {
            int reload = Progress.popUpOffers.GetValueOrDefault(offerTypes, -1) == -1
                ? timersData.GetReloadTimeBuy(offerTypes) : timersData.GetReloadTimeNotBuy(offerTypes);
            if (Now - Shop.GetOneOfferTime(offerTypes) < reload * 60)
                return false;
        }

        var candidates = offerTypes == OfferTypes.GemShot ? gemOffersAlgorithm.SearchItem() : ListOf(offerTypes);
        var cooling = CheckEachOfferTimer(candidates, Shop.GetOneOfferTime(offerTypes));
        candidates = [.. candidates.Select(offer => (offer, key: Draws.Value)).OrderBy(pair => pair.key).Select(pair => pair.offer)
            .Where(offer => !cooling.Contains(offer))];
        if (offerTypes == OfferTypes.VisualPlayer)
            DropWornSuits(candidates);

        var chosen = candidates.Find(offer => IsShowable(offer, offerTypes));
        if (chosen == null)
            return false;

        if (offerTypes == OfferTypes.GemShot)
        {
            if (chosen.items.FirstOrDefault()?.item is null)
                return false;

            gemOffersAlgorithm.SavePriorityItemOffer();
        }

        Progress.popUpCooldownEachOffer[chosen.id] = 2 * timersData.GetReloadTimeNotBuy(offerTypes);
        Shop.SetOneOfferTime(offerTypes);
        Progress.popUpOffers[offerTypes] = chosen.id;
        if (offerTypes == OfferTypes.GemShot)
        {
            var item = chosen.items[0].item!;
            Progress.oneGemOfferItem.Clear();
            Progress.oneGemOfferItem[item.drop] = item.itemType;
        }

        // A later show of the type puts the new offer in the multi-deal view.
        popUpDeals.Remove(offerTypes);
        Saved.UploadProgress();
        OpenOneOfferWindow(chosen, offerTypes);
        return true;
    }

    /// <summary>The multi-deal view: the day's deals, the pop-ups on display and the free first-purchase offer.</summary>
    public void CallWindow()
    {
        Shop.PopUpOffersFill(-1);
        Open(FillMultiDeal, closeOther: true);
    }

    /// <summary>Fills the multi-deal view with what is on offer when it comes up.</summary>
    public void FillMultiDeal(ShopDealWindow shown) => FillMultiDeal(shown, ahead: false);

    /// <summary>
    /// Fills the multi-deal view; <paramref name="ahead"/> of its opening, with the same deals on a copy of the pop-up list, and
    /// without setting up the first-purchase gift or the form's flag, which the opening does.
    /// </summary>
    public void FillMultiDeal(ShopDealWindow shown, bool ahead)
    {
        var deals = ahead ? new Dictionary<OfferTypes, SpecialDealReward>(popUpDeals) : popUpDeals;
        foreach (var type in PopUpTypes)
        {
            if (deals.ContainsKey(type) || FindShown(type) is not { } offer)
                continue;

            deals[type] = offer;
        }

        shown.ShowMultiDeal(GetTimerOffers(), AllCheepDeals.GetOffers(), deals, freeFirstPurchaseOffer, ahead);
        shown.UpdateFreefreeFirstPurchaseOffer(FreeFirstPurchase(setUp: !ahead), ahead);
        if (!ahead)
            isOneDeal = false;
    }

    /// <summary>Opens the window, or queues it, to be filled when it is on screen.</summary>
    ShopDealWindow? Open(Action<ShopDealWindow> fill, bool closeOther)
    {
        var shown = MenuCore.windows.GetWindow<ShopDealWindow>();
        shown.Present(fill);
        window = MenuCore.windows.OpenWindow<ShopDealWindow>(WindowBackType.diagonal, WindowBGPos.btwnPanels, closeOther);
        if (window == null)
            shown.Withdraw();

        return window;
    }

    /// <summary>Records a purchase once its reward is granted. The type is the one under which the offer was shown.</summary>
    public void BuyOffer(SpecialDealReward reward, OfferTypes offerType)
    {
        switch (offerType)
        {
            case OfferTypes.DragonHelper:
                GameCore.events.Trigger(new GameEvents.Menu.Offers.BuyDragon());
                break;
            case OfferTypes.Free:
                Progress.SaveFreeSoldOffers(reward.id, true, false);
                break;
            case OfferTypes.Special:
                Progress.SaveTimeSoldOffers(reward.id, true, false);
                break;
            default:
                Progress.popUpOffers[offerType] = -1;
                Progress.popUpCooldownEachOffer[reward.id] = 2 * timersData.GetReloadTimeBuy(offerType);
                popUpDeals.Remove(offerType);
                if (offerType is OfferTypes.OneShot or OfferTypes.VisualHelper)
                    SpecialDealActionVisualOffer.OpenPackHelper(reward);

                Saved.UploadProgress();
                break;
        }

        if (reward.offerType == OfferPayTypes.AdsOffer)
            notification?.SetActive(false);

        ShiningActive();
        if (isOneDeal && MenuCore.windows.curOpenedWnd is ShopDealWindow)
            MenuCore.windows.CloseCurrentWindow();
    }

    /// <summary>Sets the badge: an ad deal of the day waits while the first free deal is one and the ad deal is not taken.</summary>
    public bool CheckOnAdOffer()
    {
        Progress.soldFreeOffers ??= [];
        bool waiting = AdOfferWaiting;
        notification?.SetActive(waiting);
        return waiting;
    }

    /// <summary>Whether the badge is due, without setting it.</summary>
    public bool AdOfferWaiting
    {
        get
        {
            var free = AllCheepDeals.GetOffers();
            return free.Count > 0 && free[0].offerType == OfferPayTypes.AdsOffer
                && !((Progress.soldFreeOffers ?? []).TryGetValue(AdDealId, out var taken) && taken);
        }
    }

    /// <summary>The id of the day's ad deal, which the badge watches.</summary>
    public const int AdDealId = 14;

    /// <summary>
    /// The free first-purchase offer, stamped at its first set-up, which <paramref name="setUp"/> false leaves to later; none once
    /// it was taken.
    /// </summary>
    public SpecialDealReward? FreeFirstPurchase(bool setUp = true)
    {
        if (freeFirstPurchaseOffer == null || Progress.claimFreeFirstPurchaseOffer)
            return null;

        if (setUp && Progress.timeFreeFirstPurchaseOffer == 0)
        {
            Progress.timeFreeFirstPurchaseOffer = Now;
            Saved.UploadProgress();
        }

        return freeFirstPurchaseOffer;
    }

    public void CloseAll(GameEvents.Menu.Shop.CloseDeal e) => GameCore.events.Unsubscribe<GameEvents.Menu.Shop.CloseDeal>(CloseAll);

    /// <summary>An editing aid: puts the reference timers on the clipboard, as the server's value would hold them.</summary>
    public string CopyTimerStruct()
    {
        timersData = new OfferTimersData();
        timersData.CopyTimerStruct();
        string text = JsonConvert.SerializeObject(timersData);
        Platform.Device.Clipboard = text;
        return text;
    }

    /// <summary>A pet offer whose pet is not in the game, or a hero offer of no equipment, is never shown.</summary>
    public static bool IsShowable(SpecialDealReward offer, OfferTypes type)
    {
        if (!offer.CanShowOffer)
            return false;

        return type switch
        {
            OfferTypes.OneShot or OfferTypes.VisualHelper => PetOffers.Exists(PetOffers.PetOf(offer)),
            OfferTypes.VisualPlayer or OfferTypes.GemShot => offer.items.Any(entry => entry.item is EquipItemData),
            _ => true,
        };
    }

    List<SpecialDealReward> ListOf(OfferTypes type) => type switch
    {
        OfferTypes.OneShot => OneShotDeals,
        OfferTypes.Conversion => OneShotDealsConversion,
        OfferTypes.Chest => OneShotDealsChest,
        OfferTypes.VisualHelper => OneShotDealsVisualHelper,
        OfferTypes.VisualPlayer => OneShotDealsVisualPlayer,
        OfferTypes.OneItemOffer => OneShotDealsOneItemOffer,
        _ => [],
    };

    /// <summary>The offer on display for a type, as the saved record names it.</summary>
    SpecialDealReward? FindShown(OfferTypes type)
    {
        int id = Progress.popUpOffers.GetValueOrDefault(type, -1);
        if (id is -1 or 1)
            return null;

        if (type != OfferTypes.GemShot)
            return ListOf(type).Find(offer => offer.id == id);

        var offer = gemOffersAlgorithm.ItemOffersConfig.offersItemLists.SelectMany(band => band.offersList).FirstOrDefault(o => o.id == id);
        if (offer == null || Progress.oneGemOfferItem.Count == 0)
            return null;

        var (drop, rarity) = Progress.oneGemOfferItem.First();
        if (ConfigManager.dataBase.GetItem(drop, rarity) is not { } item)
            return null;

        offer.items = [new RewardItem { item = item, count = 1 }];
        if (offer.gemsPrice <= 0)
            offer.gemsPrice = offer.PriceFrom(gemOffersAlgorithm.CostConfig.GetCost(false, rarity));

        return offer;
    }

    /// <summary>
    /// A pop-up whose display time is over counts as run out, as its card would mark it: a player who never opens the offers
    /// must not keep the limit full for good.
    /// </summary>
    void ExpireShownPopUps()
    {
        foreach (var type in PopUpTypes)
        {
            bool shown = Progress.popUpOffers.GetValueOrDefault(type, -1) is not (-1 or 1);
            if (shown && Now - Shop.GetOneOfferTime(type) > timersData.GetReloadTimeHide(type) * 60)
                Progress.popUpOffers[type] = 1;
        }
    }

    /// <summary>The candidates under their own cooldown; an ended cooldown is forgotten.</summary>
    HashSet<SpecialDealReward> CheckEachOfferTimer(List<SpecialDealReward> candidates, int lastShow)
    {
        var cooling = new HashSet<SpecialDealReward>();
        foreach (var offer in candidates)
        {
            if (!Progress.popUpCooldownEachOffer.TryGetValue(offer.id, out var minutes))
                continue;

            if (Now - lastShow < minutes * 60)
                cooling.Add(offer);
            else
                Progress.popUpCooldownEachOffer.Remove(offer.id);
        }

        return cooling;
    }

    /// <summary>For each worn piece of an allowed suit, the first offer of a piece of that suit goes: the hero wears one already.</summary>
    void DropWornSuits(List<SpecialDealReward> candidates)
    {
        foreach (var worn in ConfigManager.gameData.equipItems)
        {
            if (ConfigManager.dataBase.GetEquipItem(worn.ID, ItemType.Simple, 1) is not { } piece
                || !gemOffersAlgorithm.CheckOnCorrectSuit(piece.suit))
                continue;

            int index = candidates.FindIndex(offer => offer.items.FirstOrDefault()?.item is EquipItemData first && first.suit == piece.suit);
            if (index >= 0)
                candidates.RemoveAt(index);
        }
    }

    void OpenOneOfferWindow(SpecialDealReward offer, OfferTypes type)
    {
        if (!GameCore.purchase.IsPurchaseInitialized)
            return;

        var opened = Open(shown =>
        {
            shown.StartRoutine(shown.ShowOneDeal(offer, type));
            isOneDeal = true;
        }, closeOther: false);
        if (opened == null)
            return;

        Saved.UploadProgress();
        GameCore.localData.Update<Local_ShopData>();
    }

    /// <summary>Draws up to <paramref name="count"/> distinct offers whose triggers pass, in at most fifty tries.</summary>
    List<SpecialDealReward> GetTriggeredActions(int count, List<SpecialDealReward> candidates, List<int> indexes)
    {
        indexes.Clear();
        var result = new List<SpecialDealReward>();
        for (int draw = 0; draw < TimedDraws && result.Count < count && candidates.Count > 0; draw++)
        {
            int index = Draws.Range(0, candidates.Count);
            if (!indexes.Contains(index) && candidates[index].CanShowOffer)
            {
                result.Add(candidates[index]);
                indexes.Add(index);
            }
        }

        return result;
    }

    void ClearData()
    {
        Shop.OffersList.Clear();
        Shop.FreeOffersList.Clear();
        (Progress.soldTimeOffers ??= []).Clear();
        (Progress.soldFreeOffers ??= []).Clear();
        Saved.UploadProgress();
    }

    /// <summary>The glow plays while any deal of the day is not bought yet.</summary>
    void ShiningActive()
    {
        if (shining == null)
            return;

        bool waiting = (Progress.soldFreeOffers ?? []).ContainsValue(false) || (Progress.soldTimeOffers ?? []).ContainsValue(false);
        if (waiting)
            shining.Play();
        else
            shining.Stop();
    }

    void TimerTicker()
    {
        if (timer < 1)
            ReloadTimer();
        else
            window?.UpdateTimer(UpdateManager.TimeToStr(timer));

        timer--;
    }

    void ReloadTimer()
    {
        timer = TimeManager.SecondsPerDay - Now % TimeManager.SecondsPerDay;
        Shop.SaveDealTimer();
    }
}
