namespace Brindlewick.Menu.Shop;

/// <summary>
/// The window of an opened chest: the chest opens, the items show one tile each, and the next chest of the same type is
/// offered at once, with a key, at full price or, after a chest bought with gems, a tenth cheaper.
/// </summary>
public sealed class RewardWindow : MenuWindow
{
    /// <summary>The share of the full price that the next chest costs after one bought with gems.</summary>
    const float SaleShare = 0.9f;

    const float BigCell = 225, SmallCell = 300;
    const float ClaimX = -250;
    const float RevealDelay = 0.5f;

    public CellPool<PreviewItem> previews = null!;
    public GridLayout itemsHolder = null!;
    public UiRect collectButton = null!;
    public UiRect claimButtonRect = null!;
    public Tween topTextScale = null!, shineScaller = null!, claimButton = null!, nextOpen = null!, openChestTextScale = null!;
    public NextChestCtrl openChestButton = null!;
    public AnimationChest chestAnimator = null!;

    public List<EquipItemData> finalReward = [];

    /// <summary>The price of the next chest; 0 when a key opens it.</summary>
    public int newPrice;

    public bool nextIsKey;

    /// <summary>Runs after the window closes; cleared on every opening.</summary>
    public Action? onCloseAction;

    Routine? reveal;

    /// <summary>Puts rewarded items into the bag, and saves it once more.</summary>
    public static void Store(List<EquipItemData> rewardData)
    {
        rewardData.ForEach(MenuCore.storage.AddToStorage);
        GameCore.db.userData.Storage.SaveStorage();
    }

    /// <summary>Takes the items into the bag and shows them.</summary>
    public void Init(List<EquipItemData> rewardData, bool isChest, bool big)
    {
        Store(rewardData);
        Show(rewardData, isChest, big);
    }

    /// <summary>Shows items that are already in the bag.</summary>
    public void Show(List<EquipItemData> rewardData, bool isChest, bool big)
    {
        float cell = big ? BigCell : SmallCell;
        itemsHolder.CellSize = new Vector2(cell, cell);
        nextIsKey = false;
        finalReward = rewardData;
        previews.Show<EquipItemData>([], (_, _) => { });
        HideReveal();

        if (!isChest)
        {
            collectButton.AnchoredPosition = collectButton.AnchoredPosition with { X = 0 };
            claimButtonRect.AnchoredPosition = claimButtonRect.AnchoredPosition with { X = 0 };
            openChestButton.HideButton();
            chestAnimator.SceneObject.SetActive(false);
            StartReveal(isChest: false);
            return;
        }

        OfferNextChest();
        chestAnimator.SceneObject.SetActive(true);
        chestAnimator.Init(this);
    }

    public override void OpenWindow()
    {
        ConfigManager.soundsDB.button_press.playRandomClip();
        base.OpenWindow();
        onCloseAction = null;
    }

    public override void HideWindow()
    {
        StopRoutine(reveal);
        previews.Show<EquipItemData>([], (_, _) => { });
        base.HideWindow();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        onCloseAction?.Invoke();
    }

    /// <summary>The close button. The window goes through the manager, so that windows waiting behind it come.</summary>
    public void BtnCloseWindow()
    {
        if (MenuCore.windows.curOpenedWnd == this)
            CloseWindow();
        else
            HideWindow();
    }

    /// <summary>The next chest, at the price that the window offers it for.</summary>
    public void BtnOpenChest()
    {
        openChestButton.DisableButton();
        if (nextIsKey)
            newPrice = 0;

        var shop = MenuCore.shop;
        var type = shop.CurrentChestType;
        bool byKey = nextIsKey;
        shop.Buy(type, newPrice, byKey ? () =>
        {
            newPrice = 0;
            shop.RemoveShopKey(type);
        } : null, sale: shop.CurrChestCost != 0, adsChest: false);
    }

    /// <summary>The chest has opened: the items show, then the claim and the next chest.</summary>
    public IEnumerator showReward(bool isChest)
    {
        Restart(topTextScale);
        Restart(shineScaller);
        previews.Show(finalReward, (tile, item) => tile.Init(item));
        yield return UtilsManager.yields.WaitFor(RevealDelay);

        nextOpen.SceneObject.SetActive(isChest);
        openChestTextScale.SceneObject.SetActive(isChest);
        if (isChest)
        {
            Restart(nextOpen);
            Restart(openChestTextScale);
        }

        Restart(claimButton);
    }

    public void StartReveal(bool isChest)
    {
        StopRoutine(reveal);
        reveal = StartRoutine(showReward(isChest));
    }

    void OfferNextChest()
    {
        var shop = MenuCore.shop;
        int full = shop.GetChestCost(shop.CurrentChestType);
        newPrice = (int)MathF.Ceiling(full * SaleShare);
        collectButton.AnchoredPosition = collectButton.AnchoredPosition with { X = 0 };
        claimButtonRect.AnchoredPosition = claimButtonRect.AnchoredPosition with { X = ClaimX };
        openChestButton.EnableButton();

        int gems = ConfigManager.gameData.HardCurrency;
        bool boughtWithGems = shop.CurrChestCost != 0;
        if (shop.GetKeyCount(shop.CurrentChestType) >= 1)
        {
            openChestButton.InitButtonByKey();
            nextIsKey = true;
        }
        else if (!boughtWithGems && gems >= full)
        {
            newPrice = full;
            openChestButton.InitFullByGems(newPrice);
        }
        else if (boughtWithGems && gems >= newPrice)
        {
            openChestButton.InitSaleByGems(newPrice);
        }
        else
        {
            if (!boughtWithGems)
                newPrice = full;

            openChestButton.InitDeactivate(newPrice);
        }
    }

    void HideReveal()
    {
        foreach (var tween in new[] { topTextScale, shineScaller, claimButton, nextOpen, openChestTextScale })
            tween.SceneObject.SetActive(false);
    }

    static void Restart(Tween tween)
    {
        tween.SceneObject.SetActive(true);
        tween.ResetToStart();
        tween.PlayForward();
    }
}
