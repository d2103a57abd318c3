namespace Brindlewick.Devkit;

/// <summary>What a sensible player does with loot and coins: wear the best, merge what can be, and buy the cheapest gain first.</summary>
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
        where drop is Constants.Items.Drop.Money_Pack or Constants.Items.Drop.Item_Pack
        select new Errand($"open {drop}", Button("Equipment tab"), () => tile, Button("Open"));

    static IEnumerable<Errand> Merges() =>
        from plan in MergePlan.ForAllOwned()
        where plan.IsPossible
        let state = plan.Worn ? ItemPreviewState.Equipped : ItemPreviewState.inStorage
        select new Errand(
            $"merge {Describe(plan.Piece)}",
            Button("Equipment tab"),
            Button("Forge"),
            () => Scenes.Find<ForgeSelectWindow>()?.cells.Shown.Find(cell => cell.State == state && cell.data!.IsSamePiece(plan.Piece)),
            Button("Merge")) { Price = plan.Coins };

    static IEnumerable<Errand> BetterGear() =>
        from piece in Player.GetStorageItems().OrderByDescending(Worth)
        where Worth(piece) > Worth(MenuCore.inventory.GetWorn(piece.equipType))
        select new Errand(
            $"wear {Describe(piece)}",
            Button("Equipment tab"),
            () => MenuCore.storage.AllStorItems.Find(cell => cell.data!.IsSamePiece(piece)),
            Button("Equip"));

    static IEnumerable<Errand> Upgrades() =>
        from piece in Player.GetEquipItemList()
        let cost = UpgradeCost.Of(piece)
        where cost.CanPay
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

    static bool TalentsAreOpen => !MenuCore.buttonCtrl.GetLockStatus(MenuButtonsCtrl.TalentsPage);

    static Errand WithTalent(string verb, TalentItem talent, string button) =>
        new($"{verb} {talent.TalentData.id}", Button("Talents tab"), Button("Talent list"), () => talent, Button(button));
}
