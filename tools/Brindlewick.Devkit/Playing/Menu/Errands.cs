namespace Brindlewick.Devkit;

/// <summary>What a sensible player does with loot and coins: wear what can grow the strongest, merge what can be, and buy the cheapest gain first.</summary>
static class Errands
{
    /// <summary>A point of damage is taken to be worth this much health.</summary>
    const float HealthPerDamage = 12;

    static GameDataConfig Player => ConfigManager.gameData;

    /// <summary>The first world that is not finished, or the last one.</summary>
    public static MapElement NextWorld =>
        MenuCore.map.worlds.Find(world => !GameCore.localData.Get<Local_WorldsData>().IsWorldDone(world.worldID))
        ?? MenuCore.map.worlds[^1];

    public static Errand ShowMap => new("turn to the map", Button("Map tab"));

    /// <summary>Turns the map one world towards the next unfinished one, or starts a run there.</summary>
    public static Errand Travel()
    {
        var map = MenuCore.map;
        return Math.Sign(map.worlds.IndexOf(NextWorld) - map.worlds.IndexOf(map.Shown)) switch
        {
            0 => new Errand("start a run", Button("Play")),
            1 => new Errand("turn to the next world", () => map.next),
            _ => new Errand("turn to the previous world", () => map.previous),
        };
    }

    public static Errand? NextImprovement() =>
        Parcels().Concat(Merges()).Concat(BetterGear()).Concat(FreeTalents())
            .Concat(Upgrades().Concat(Perks()).Concat(TalentLevels()).Concat(PetErrands.Upgrades()).OrderBy(errand => errand.Price))
            .FirstOrDefault(errand => errand.Price <= Player.SoftCurrency);

    /// <summary>
    /// What the shop and the map give: a chest of the map that is ready, a chest for a key or for gems, the trader's first piece
    /// that the coins or gems pay for, a material box, a coin pack, and the first gem pack.
    /// </summary>
    /// <param name="done">What he has done so far: what he has done least comes first, so that one kind does not take all the gems.</param>
    /// <param name="pays">Whether he also buys for money from the store.</param>
    public static Errand? NextPurchase(IReadOnlyCollection<string> done, bool pays = true) =>
        MapChests().Concat(Chests()).Concat(TraderPieces()).Concat(Boxes()).Concat(CoinPacks())
            .Concat(pays ? FirstGemPack().Concat(PiggyBank()).Concat(PremiumPass()) : []).Concat(Tickets())
            .OrderBy(errand => done.Count(what => what == errand.What)).FirstOrDefault();

    /// <summary>An offer or a good of the ad store, what he has done least first, and among those from the kind that he begins with.</summary>
    /// <param name="first">The kind of offer that he turns to first, counted in the order of <see cref="Offers"/>.</param>
    public static Errand? NextOffer(IReadOnlyCollection<string> done, int first = 0) =>
        Offers(first).OrderBy(errand => done.Count(what => what == errand.What)).FirstOrDefault();

    static IEnumerable<Errand> MapChests()
    {
        if (MenuCore.map.chest is { } chest && chest.SceneObject.ActiveInHierarchy && chest.readyMark.ActiveSelf)
            yield return new Errand("open a chest of the map", Button("Map tab"), Button("Map chest"), Button("Claim"));
    }

    static IEnumerable<Errand> Chests() =>
        from cell in MenuCore.shop.chestButtons
        where cell.SceneObject.ActiveInHierarchy && !cell.isLocked
            && (cell.KeysInStor > 0 || cell.Type == ButtonType.buyByGems && cell.Cost > 0 && cell.Cost <= Player.HardCurrency)
        select new Errand($"open a {cell.ChestType}", Button("Shop tab"), Part(cell, $"Buy {cell.ChestType}"), Button("Claim chest"));

    static IEnumerable<Errand> TraderPieces() =>
        from slot in MenuCore.shop.BuyNewItemMan?.buyItems ?? []
        where !slot.IsLock && !slot.IsPending
            && slot.price <= (slot.priceType == CurrencyType.coin ? Player.SoftCurrency : Player.HardCurrency)
        select new Errand($"buy {Describe(slot.itData)} from the trader", Button("Shop tab"), () => slot.buyButton);

    /// <summary>A deal of the day that the gems pay for, which a shopper takes before all else: it is cheap, and gone tomorrow.</summary>
    public static Errand? NextDeal() => GemDeals().FirstOrDefault();

    /// <summary>A free deal of the day that the gems pay for, bought from the offers window.</summary>
    static IEnumerable<Errand> GemDeals()
    {
        // The map's offers button lies under the pets' button once that shows, and what a finger cannot reach is no errand.
        var offers = MenuCore.offers;
        if (offers == null || offers.specialDeal is not { ActiveSelf: true } || Hands.Reachable("Offers") == null)
            yield break;

        var deal = offers.AllCheepDeals.GetOffers().Find(offer => offer.offerType == OfferPayTypes.GemsOffer
            && offer.gemsPrice <= Player.HardCurrency && !GameCore.db.userData.Progress.GetFreeSoldOffers(offer.id));
        if (deal == null)
            yield break;

        yield return new Errand(
            $"buy the deal {deal.id} for gems",
            Button("Map tab"),
            Button("Offers"),
            () => offers.window?.freeOffersCells.FirstOrDefault(card => card.SpecialDeal?.id == deal.id && !card.IsSold)?.priceButton,
            Button("Close"));
    }

    /// <summary>
    /// The offers: the goods of the ad store, the deal of the day and the pop-ups on display that are sold for money, the free deals
    /// that ads pay for, the shop's pack in front, and the ad store's reroll.
    /// </summary>
    /// <remarks>While the menu's lesson runs, it keeps the windows to itself.</remarks>
    static IEnumerable<Errand> Offers(int first)
    {
        if (!GameCore.db.userData.Progress.MenuTutorFinish)
            return [];

        Func<IEnumerable<Errand>>[] kinds = [AdGoods, MoneyDeals, AdDeals, ShopPack, AdStoreReroll];
        return Enumerable.Range(0, kinds.Length).SelectMany(k => kinds[(first + k) % kinds.Length]());
    }

    static bool AdsPlay => GameCore.ads.CanPlayAd(AdTypes.Rewarded);

    static IEnumerable<Errand> AdGoods() =>
        from good in MenuCore.shop.adSection?.items ?? []
        where AdsPlay && good.SceneObject.ActiveInHierarchy && good.getButton.SceneObject.ActiveSelf
        select new Errand($"take the ad good {good.itemIndex + 1}", Button("Shop tab"), Part(good, $"Take ad good {good.itemIndex + 1}"));

    static IEnumerable<Errand> AdStoreReroll()
    {
        if (MenuCore.shop.adSection is { } store && AdsPlay && store.rerollButton.SceneObject.ActiveInHierarchy
            && store.items.All(good => !good.getButton.SceneObject.ActiveSelf))
            yield return new Errand("reroll the ad store", Button("Shop tab"), () => store.rerollButton);
    }

    /// <summary>A free deal of the day that an ad pays for.</summary>
    static IEnumerable<Errand> AdDeals()
    {
        if (!OffersShown(out var offers) || !AdsPlay)
            yield break;

        foreach (var deal in offers.AllCheepDeals.GetOffers().Where(offer => offer.offerType == OfferPayTypes.AdsOffer
            && !GameCore.db.userData.Progress.GetFreeSoldOffers(offer.id)).Take(1))
        {
            yield return new Errand($"take the ad deal {deal.id}", Button("Map tab"), Button("Offers"),
                () => DealCard(offers.window?.freeOffersCells, deal), Button("Close"));
        }
    }

    /// <summary>
    /// The deal of the day, or a pop-up on display, that the store sells, as the offers window showed it when it was last open: a
    /// pop-up has a card only while there is room for it. Until the window has been open once, he only looks.
    /// </summary>
    static IEnumerable<Errand> MoneyDeals()
    {
        if (!OffersShown(out var offers))
            yield break;

        if (offers.window is not { } window || window == null)
        {
            yield return new Errand("look at the offers", Button("Map tab"), Button("Offers"), Button("Close"));
            yield break;
        }

        var progress = GameCore.db.userData.Progress;
        bool OnSale(SpecialDealAction card) => card.SpecialDeal is { offerType: OfferPayTypes.RealOffer } deal && !card.IsSold
            && card.SceneObject.ActiveSelf && (card.Type == OfferTypes.Special
                ? !progress.GetTimeSoldOffers(deal.id)
                : progress.popUpOffers.GetValueOrDefault(card.Type, -1) == deal.id && card.timer > 0);

        foreach (var shown in MoneyCards(window).Where(OnSale).Take(1))
        {
            var deal = shown.SpecialDeal!;
            yield return new Errand($"buy the offer {deal.id}", Button("Map tab"), Button("Offers"),
                () => MoneyCards(window).FirstOrDefault(card => card.SceneObject.ActiveInHierarchy && card.SpecialDeal?.id == deal.id
                    && !card.IsSold)?.priceButton,
                InStore("Buy"), Button("Close"));
        }
    }

    static IEnumerable<SpecialDealAction> MoneyCards(ShopDealWindow window) =>
        window.timerOffersCells.Append(window.oneShotHelperOffer).Append(window.threeShotHelperOffer);

    /// <summary>The shop's pack that is in front, from the store.</summary>
    static IEnumerable<Errand> ShopPack() =>
        from pack in Offers<SpecialDeal>()
        where pack.roller.currentPoint >= 1
        select new Errand("buy the shop's pack", Button("Shop tab"), Part(pack, $"Buy pack {pack.roller.currentPoint}"), InStore("Buy"));

    static bool OffersShown(out SpecialDealController offers)
    {
        offers = MenuCore.offers;
        return offers != null && offers.specialDeal is { ActiveSelf: true };
    }

    /// <summary>The buy button of the card that shows the deal unsold, once the offers window is open.</summary>
    static Button? DealCard(SpecialDealAction[]? cards, SpecialDealReward deal) =>
        cards?.FirstOrDefault(card => card.SceneObject.ActiveInHierarchy && card.SpecialDeal?.id == deal.id && !card.IsSold)?.priceButton;

    static IEnumerable<Errand> Boxes() =>
        from box in Offers<BuyButtonBox>()
        where box.Cost <= Player.HardCurrency
        select new Errand($"buy the {box.boxType} box", Button("Shop tab"), Part(box, $"Buy {box.boxType} box"), () => box.windowReward.CloseBtn);

    static IEnumerable<Errand> CoinPacks() =>
        from pack in Offers<BuyButtonCurrancy>()
        where pack.Type == ButtonType.buyByGems && pack.Cost <= Player.HardCurrency
        select new Errand($"buy {pack.countLocal} coins", Button("Shop tab"), () => pack.button);

    /// <summary>
    /// The first gem pack, once, while it counts twice: the store's own screen lies above the menu and its blocker, and its button
    /// is pressed there. The others would bring more gems than a life has the time to spend.
    /// </summary>
    static IEnumerable<Errand> FirstGemPack() =>
        from pack in Offers<BuyButtonCurrancy>().Where(pack => pack.Type == ButtonType.buy).Take(1)
        where GameCore.db.userData.Progress.buyGemFirstTimeD.GetValueOrDefault((int)pack.productID)
        select new Errand($"buy the gem pack {pack.productID}", Button("Shop tab"), () => pack.button, InStore("Buy"));

    /// <summary>Breaks the piggy bank for money once it holds enough; the store's screen is answered while the menu waits.</summary>
    static IEnumerable<Errand> PiggyBank()
    {
        var bank = GameCore.db.userData.Progress.GetPigStockpile();
        var levels = Content.GameContent.Config<PigStockpileConfig>().gemValuesList;
        if (Scenes.Find<OpenPigStockpile>() is { icon.ActiveSelf: true } && bank.LastSafeTimer > 0
            && bank.GetSafeCrystal >= levels[Math.Clamp(bank.GetLvlSafe - 1, 0, levels.Count - 1)].Least)
            yield return new Errand("break the piggy bank", Button("Map tab"), Button("Piggy bank"), Button("Break the bank"), InStore("Buy"));
    }

    /// <summary>The premium pass from its cell in the shop, for money.</summary>
    static IEnumerable<Errand> PremiumPass() =>
        from offer in Offers<BattlePassShopOffer>()
        where offer.holder.ActiveInHierarchy
        select new Errand("buy the premium pass", Button("Shop tab"), Part(offer, "Buy pass offer"), InStore("Buy"));

    /// <summary>The smallest pack of the wheel's tickets, while the wheel is open and the gems pay for it.</summary>
    static IEnumerable<Errand> Tickets()
    {
        var wheel = MenuCore.configs.Get<FortunaConfig>();
        if (Scenes.Find<FortunaButton>() != null && wheel.shopItems.Count > 0 && wheel.GetShopItem(0).ItemPrice <= Player.HardCurrency)
        {
            yield return new Errand(
                "buy wheel tickets", Button("Map tab"), Button("Fortune wheel"), Button("Buy tickets"), Button("Buy ticket pack 1"));
        }
    }

    static IEnumerable<T> Offers<T>() where T : ShopBaseOffer =>
        MenuCore.shop.shopBaseOffers.OfType<T>().Where(offer => offer.SceneObject.ActiveInHierarchy);

    static Func<Component?> Button(string name) => () => Hands.Reachable(name);

    /// <summary>A button of a shop cell, which the hands scroll to wherever the page stands.</summary>
    static Func<Component?> Part(Component cell, string name) => () => cell.SceneObject.Find(name)?.Get<Button>();

    /// <summary>A button of the store's own screen, which answers none until that screen is shown.</summary>
    static Func<Component?> InStore(string name) =>
        () => MenuPlayer.StoreScreen() is { } store ? Hands.ReachableIn(store, name) : null;

    static string Describe(EquipItemData piece) => $"{piece.itemType} {piece.drop} {piece.level}";

    static float Worth(EquipItemData? piece) =>
        piece == null ? -1 : piece.GetStat(Stats.Health) + piece.GetStat(Stats.Damage) * HealthPerDamage;

    static IEnumerable<Errand> Parcels() =>
        from tile in MenuCore.storage.AllStorMats
        let drop = tile.Item!.drop
        where EquipmentIsOpen && drop is Constants.Items.Drop.Money_Pack or Constants.Items.Drop.Item_Pack
        select new Errand($"open {drop}", Button("Equipment tab"), () => tile, Button("Open"));

    static IEnumerable<Errand> Merges() =>
        from plan in MergePlan.ForAllOwned()
        where EquipmentIsOpen && plan.IsPossible
        let state = plan.Worn ? ItemPreviewState.Equipped : ItemPreviewState.inStorage
        select new Errand(
            $"merge {Describe(plan.Piece)}",
            Button("Equipment tab"),
            Button("Forge"),
            () => Scenes.Find<ForgeSelectWindow>()?.cells.Shown.Find(cell => cell.State == state && cell.data!.IsSamePiece(plan.Piece)),
            Button("Merge")) { Price = plan.Coins };

    /// <summary>
    /// What a piece would be worth once the coins and runes of its slot at hand raised it as far as they reach. A rarer piece that
    /// starts low but climbs higher thus takes the place of one at the top of its levels, which no coins make stronger.
    /// </summary>
    static float Prospect(EquipItemData? piece)
    {
        if (piece == null)
            return -1;

        var prices = MenuCore.configs.Get<ForgeParams>()!;
        var (coins, runes) = (Player.SoftCurrency, MenuCore.storage.CountOf(ConfigManager.dataBase.GetRune(piece.equipType, 1)));
        var level = piece.level;
        for (var step = piece; !step.IsMaxLevel; step = piece.AtLevel(++level))
        {
            (coins, runes) = (coins - prices.GetUpgradeCoins(step), runes - prices.GetUpgradeRunes(step));
            if (coins < 0 || runes < 0)
                break;
        }

        return Worth(piece.AtLevel(level));
    }

    static IEnumerable<Errand> BetterGear() =>
        from piece in Player.GetStorageItems().OrderByDescending(Prospect)
        where EquipmentIsOpen && Prospect(piece) > Prospect(MenuCore.inventory.GetWorn(piece.equipType))
        select new Errand(
            $"wear {Describe(piece)}",
            Button("Equipment tab"),
            () => MenuCore.storage.AllStorItems.Find(cell => cell.data!.IsSamePiece(piece)),
            Button("Equip"));

    static IEnumerable<Errand> Upgrades() =>
        from piece in Player.GetEquipItemList()
        let cost = UpgradeCost.Of(piece)
        where EquipmentIsOpen && cost.CanPay
        select new Errand(
            $"upgrade {Describe(piece)}",
            Button("Equipment tab"),
            () => MenuCore.inventory.slots.Find(cell => cell.slot == piece.equipType)?.tile,
            Button("Upgrade")) { Price = cost.Coins };

    static IEnumerable<Errand> Perks()
    {
        if (!TalentsAreOpen || !MenuCore.talents.CanLearn)
            yield break;

        yield return new Errand("learn a perk", Button("Talents tab"), Button("Perk cards"), Button("Learn perk"), Button("Continue"))
        {
            Price = MenuCore.talents.passiveTalentConfig.GetUpgradeCost(),
        };
    }

    static IEnumerable<Errand> FreeTalents() =>
        from talent in MenuCore.talents.Talents
        where TalentsAreOpen && MenuCore.talents is { ShowTalents: true, IsFull: false } && talent is { isLock: false, IsSelected: false }
        select WithTalent("equip", talent, "EquipTalentButton");

    static IEnumerable<Errand> TalentLevels() =>
        from talent in MenuCore.talents.Talents
        let prices = MenuCore.talents.TalentConfig
        where TalentsAreOpen && talent.IsSelected && prices.CanUpgrade(talent.TalentData)
        select WithTalent("upgrade", talent, "Upgrade talent") with { Price = prices.GetUpgradeCost(talent.TalentData.Level) };

    /// <summary>A lesson keeps the equipment page shut until it leads there; its tab then does not turn to it.</summary>
    static bool EquipmentIsOpen => !MenuCore.buttonCtrl.GetLockStatus(MenuButtonsCtrl.EquipmentPage);

    static bool TalentsAreOpen => !MenuCore.buttonCtrl.GetLockStatus(MenuButtonsCtrl.TalentsPage);

    static Errand WithTalent(string verb, TalentItem talent, string button) =>
        new($"{verb} {talent.TalentData.id}", Button("Talents tab"), Button("Talent list"), () => talent, Button(button));
}
