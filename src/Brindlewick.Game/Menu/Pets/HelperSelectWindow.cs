namespace Brindlewick.Menu.Helpers;

/// <summary>
/// Every pet as a tile, the one taken into battle as a large tile, the player's shard dust, the dragon's offers and the way to
/// the shard store.
/// </summary>
public sealed class HelperSelectWindow : MenuWindow
{
    /// <summary>The dragon's tile: it is the last pet of the list.</summary>
    public const int DragonTile = 7;

    public SceneObject? helperTile;
    public UiRect helpersHolder = null!;
    public HelperWindowElement[] helpersMass = [];
    public HelperWindowElement selectedHelper = null!;
    public SceneObject txtHeader = null!;
    public Label txtShardDust = null!;
    public Label txtHeadedSelected = null!;

    /// <summary>The card of the dragon's own offer, which it holds, and the card of the shard offer that is due.</summary>
    public SpecialDealAction? helperDragonPack, shardDragonPack;

    public OfferContainerDonatHelper? containerDonatHelper;

    public HelperWindow? helperWindow;

    static List<HelperData> AllPets => ConfigManager.dataBase.allHelpers;

    public override void OpenWindow()
    {
        base.OpenWindow();
        Deselected();
        Init();
        GameCore.analytics.Send_MenuWindow_Helpers();
    }

    public override void WhenDisable()
    {
        base.WhenDisable();
        GameCore.events.Unsubscribe<GameEvents.Menu.Offers.BuyDragon>(BuyDragonHelper);
        GameCore.events.Trigger(new GameEvents.Menu.Helpers.HelpersMapNotification { value = Saved.Progress.currentHelper == 0 });
    }

    public void Init()
    {
        for (var i = 0; i < AllPets.Count && i < helpersMass.Length; i++)
        {
            if (MenuCore.helper.GetLoadedHelper((int)AllPets[i].id) is not { } data)
                continue;

            bool selected = PetGoods.IsSelected(data);
            helpersMass[i].Init(data, this, PetGoods.IsOwned(data), selected);
            if (selected)
                Selected(helpersMass[i], data, false);
        }

        DragonInit(Saved.Progress.helpersData);
        foreach (var surplus in helpersMass.Skip(AllPets.Count))
            surplus.SceneObject.SetActive(false);

        txtShardDust.Text = $"{MenuCore.helper.GetDustShard().count}";
        MenuCore.helper.MarkStarsDue(PetGoods.ShardsOf);
        SetNotificationUpLevel();
    }

    public void Deselected()
    {
        foreach (var tile in helpersMass.Take(AllPets.Count))
            tile.SceneObject.SetActive(true);

        txtHeadedSelected.Text = UtilsManager.locales["ID_LABEL_HELPER"];
        Init();
        selectedHelper.SceneObject.SetActive(false);
        txtHeader.SetActive(false);
        SetNotificationSelect(true);
    }

    public void Selected(HelperWindowElement helper, HelperData helperData, bool backToPull)
    {
        if (backToPull && selectedHelper.SceneObject.ActiveSelf)
        {
            foreach (var tile in helpersMass.Take(AllPets.Count))
                tile.SceneObject.SetActive(true);

            Init();
        }

        txtHeadedSelected.Text = UtilsManager.locales["ID_SELECT_HELPER"];
        selectedHelper.SceneObject.SetActive(true);
        selectedHelper.Init(helperData, this, true, true);
        helper.SceneObject.SetActive(false);
        txtHeader.SetActive(true);
        SetNotificationSelect(false);
        if (MenuCore.helper.GetHelpersUp().TryGetValue((int)helperData.id, out bool up))
            selectedHelper.SetNotificationUpLevel(up);
    }

    /// <summary>
    /// The dragon is sold: while the player lacks it, its tile gives way to its own offer; once owned, its shard offers follow one
    /// another until it has all its stars.
    /// </summary>
    public void DragonInit(Dictionary<int, List<int>> helpersData)
    {
        GameCore.events.Subscribe<GameEvents.Menu.Offers.BuyDragon>(BuyDragonHelper, unsubscribe: true);
        helperDragonPack?.SceneObject.SetActive(false);
        shardDragonPack?.SceneObject.SetActive(false);
        int dragon = (int)UnitID.player_helper_dragon;
        if (!helpersData.ContainsKey(dragon))
        {
            if (helperDragonPack?.SpecialDeal is { CanShowOffer: true } pack && containerDonatHelper?.GetInventoryItemDragon() is { } cell)
                ShowDragonOffer(helperDragonPack, cell, pack);

            if (AllPets.FindIndex(pet => pet.id == UnitID.player_helper_dragon) is var index and >= 0 && index < helpersMass.Length)
                helpersMass[index].SceneObject.SetActive(false);

            return;
        }

        if (MenuCore.helper.GetLoadedHelper(dragon) is not { stars: < HelperData.MaxStars })
            return;

        if (shardDragonPack != null && containerDonatHelper?.GetInventoryItemDragonShard() is { } shardCell)
            ShowDragonOffer(shardDragonPack, shardCell, containerDonatHelper.SelectOffer());
    }

    public void BuyDragonHelper(GameEvents.Menu.Offers.BuyDragon e)
    {
        if (PetGoods.IsOwned((int)UnitID.player_helper_dragon))
            GameCore.localData.Get<Local_ShopData>().AddDonatDragonOfferIndex();
        else if (helperDragonPack?.SpecialDeal is { } pack)
            SpecialDealActionVisualOffer.OpenPackHelper(pack);

        Init();
    }

    /// <summary>Opens the pets' window on this pet.</summary>
    public void SelectHelper(HelperData data)
    {
        helperWindow = MenuCore.windows.OpenWindow<HelperWindow>(WindowBackType.random, WindowBGPos.btwnPanels, true);
        helperWindow?.ShowFor(data);
    }

    public void OpenShardsStoreWindow() =>
        MenuCore.windows.OpenWindow<ShardsStoreWindow>(WindowBackType.random, WindowBGPos.btwnPanels, true)?.Init();

    public void SetNotificationSelect(bool value)
    {
        int owned = Saved.Progress.helpersData.Count;
        for (var k = 0; k < owned && k < helpersMass.Length; k++)
            helpersMass[k].SetNotificationSelect(value);
    }

    public void SetNotificationUpLevel()
    {
        int k = 0;
        foreach (var (_, up) in MenuCore.helper.GetHelpersUp())
        {
            if (k >= helpersMass.Length)
                break;

            helpersMass[k++].SetNotificationUpLevel(up);
        }
    }

    /// <summary>A card is filled afresh after each purchase: the offer that follows a bought one is not sold.</summary>
    static void ShowDragonOffer(SpecialDealAction card, SpecialDealItemView cell, SpecialDealReward? offer)
    {
        card.HideImgFunc(false);
        card.DragonUpdateDeal(cell, offer, OfferTypes.DragonHelper);
    }
}
