namespace Brindlewick.Menu.Shop;

/// <summary>The shortcut to a section of the shop, where every lack of coins or gems leads.</summary>
public sealed class Btn_Buy_CoinsOrCrystalsFromMenu : Component
{
    public enum MoveToType
    {
        coins = 0,
        gems = 1,
        chests = 2,
    }

    const float ScrollSeconds = 0.2f;

    public UiRect contentHolder = null!;
    public UiRect coinSelection = null!;
    public UiRect gemsSelection = null!;
    public UiRect chestsSelection = null!;

    /// <summary>Room left above a section, in canvas units.</summary>
    public float offset;

    Routine? lerpCor;

    static bool IsShopLocked => MenuCore.buttonCtrl.GetLockStatus(MenuButtonsCtrl.ShopPage);

    /// <summary>Leads to the gems. While the shop is locked there is nowhere to go, so the open window stays.</summary>
    public void OfferGems()
    {
        if (IsShopLocked)
            ShowLackOfMoney();
        else
            BtnBuyCoinOrCrystal(MoveToType.gems);
    }

    public void BtnBuyCoinOrCrystal(bool coins) => BtnBuyCoinOrCrystal(coins ? MoveToType.coins : MoveToType.gems);

    public void BtnBuyCoinOrCrystal(MoveToType toType)
    {
        MenuCore.windows.CloseCurrentWindow();
        MoveSelectionInShop(toType switch
        {
            MoveToType.coins => coinSelection,
            MoveToType.gems => gemsSelection,
            _ => chestsSelection,
        });
        OpenShop();
    }

    void MoveSelectionInShop(UiRect section)
    {
        // The section's upper edge comes to the top of the page, whatever point of it the column places.
        float top = section.AnchoredPosition.Y + section.Height * (1 - section.Pivot.Y);
        var target = new Vector2(0, -top - offset);
        StopRoutine(lerpCor);
        if (MenuCore.buttonCtrl.selectionID == MenuButtonsCtrl.ShopPage)
            lerpCor = StartRoutine(ScrollTo(target));
        else
            contentHolder.AnchoredPosition = target;
    }

    static void ShowLackOfMoney() => MenuCore.effects.ShowTip("MENU_NOT_ENOUGH_MONEY", MenuCore.buttonCtrl.tabs[MenuButtonsCtrl.MapPage]);

    static void OpenShop()
    {
        if (IsShopLocked)
        {
            ShowLackOfMoney();
            return;
        }

        MenuCore.inventory.window.HideWindow();
        MenuCore.buttonCtrl.OpenMenu(MenuButtonsCtrl.ShopPage);
    }

    IEnumerator ScrollTo(Vector2 target)
    {
        for (var elapsed = 0f; elapsed < ScrollSeconds;)
        {
            yield return null;
            elapsed += Time.Delta;
            contentHolder.AnchoredPosition = Maths.Lerp(contentHolder.AnchoredPosition, target, elapsed / ScrollSeconds);
        }
    }
}
