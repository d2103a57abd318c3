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
            .Concat(Upgrades().Concat(Perks()).Concat(TalentLevels()).OrderBy(errand => errand.Price))
            .FirstOrDefault(errand => errand.Price <= Player.SoftCurrency);

    /// <summary>
    /// What the shop and the map give: a chest of the map that is ready, a chest for a key or for gems, the trader's first piece
    /// that the coins or gems pay for, a material box, a coin pack, and the first gem pack.
    /// </summary>
    /// <param name="done">What he has done so far: what he has done least comes first, so that one kind does not take all the gems.</param>
    public static Errand? NextPurchase(IReadOnlyCollection<string> done) =>
        MapChests().Concat(Chests()).Concat(TraderPieces()).Concat(Boxes()).Concat(CoinPacks()).Concat(FirstGemPack())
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
