/*
 * Keeps the shop's rows in step with the config's list. OpenWindow calls Init, which loads the
 * config and then fills the rows through UpdateShopList; a row calls UpdateShopList again after a
 * purchase, so gems spent there restyle all rows. Closing leads back to the event's choose window.
 */
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Events;

/// <summary>The winter shop: its rows sell for gems, as often as the player likes.</summary>
public sealed class XmasShopWindow : MenuWindow
{
    public SceneObject itemsHolder = null!;
    public XmasShopItem itemPref = null!;

    public XmasConfig cfg = null!;

    public override void OpenWindow()
    {
        base.OpenWindow();
        Init();
        GameCore.analytics.Send_NY_OpenWindow(NY_WindowPlace.Shop, GameCore.db.userData.Progress.XmasData.Toys);
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        MenuCore.windows.OpenWindow<XmasChooseWindow>(false, WindowBGPos.btwnPanels, true);
    }

    public void Init()
    {
        cfg = MenuCore.configs.Get<XmasConfig>()!;
        UpdateShopList();
    }

    public void UpdateShopList()
    {
        var rows = itemsHolder.Children;
        for (var row = 0; row < cfg.ShopList.Count; row++)
        {
            // Existing children are reused before the prefab is copied: with 4 children and 6
            // items, rows 0 to 3 are refilled and 4 and 5 are new.
            var view = row < rows.Count ? rows[row].Require<XmasShopItem>() : itemPref.SceneObject.Copy(itemsHolder).Require<XmasShopItem>();
            view.SceneObject.SetActive(true);
            view.Init(this, cfg.ShopList[row]);
        }

        // Surplus rows are hidden, not destroyed, so a longer list can use them again.
        for (var row = cfg.ShopList.Count; row < itemsHolder.Children.Count; row++)
            itemsHolder.Children[row].SetActive(false);

        itemsHolder.Get<Layout>()?.Rebuild();
    }
}
