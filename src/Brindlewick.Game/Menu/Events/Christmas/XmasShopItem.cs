/*
 * Draws one item for sale and carries out its purchase. Init picks the cell for equipment or
 * material and styles the row by the player's gems. TryToBuy charges the gems and, in the
 * payment's callback, hands the goods over through EventGrant. The callback then has the owner
 * rebuild its list, which runs Init again and so renews the row's look and its button.
 */
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Events;

/// <summary>A row of the winter shop.</summary>
public sealed class XmasShopItem : Component
{
    static readonly Color Short = new(1, 1, 1, 0.6f);

    public InventoryItem itemCell = null!;
    public MaterialItem materialCell = null!;
    public Image bgImage = null!;
    public Label priceText = null!;
    public Button buyButton = null!;
    public Image arrow = null!;
    public Sprite? activeArrow, unactiveArrow;

    public XmasShopWindow owner = null!;
    public ShopItem data = null!;

    public void Init(XmasShopWindow owner, ShopItem item)
    {
        (this.owner, data) = (owner, item);
        switch (item.Item.item)
        {
            case EquipItemData piece:
                itemCell.SceneObject.SetActive(true);
                materialCell.SceneObject.SetActive(false);
                itemCell.UpdateInventoryItem(piece, ItemPreviewState.Preview, false);
                break;
            case MaterialItemData material:
                itemCell.SceneObject.SetActive(false);
                materialCell.SceneObject.SetActive(true);
                // Counted sets the amount on a duplicate, so the config's own material keeps its
                // count; a material always comes back as a material, which the cast relies on.
                materialCell.UpdateItemInfo((MaterialItemData)EventGrant.Counted(material, item.Item.count)!, ItemPreviewState.inStorage);
                break;
            default:
                // An item of neither kind, null included, hides the whole row; UpdateShopList
                // switches rows on before Init, so this has the last word.
                SceneObject.SetActive(false);
                return;
        }

        priceText.Text = $"x{item.Price}";
        // Rows are reused, so this undoes the disabling in TryToBuy. It stays on for an
        // unaffordable item too, because that tap leads to the gem shop.
        buyButton.Interactable = true;
        var affordable = ConfigManager.gameData.HardCurrency >= item.Price;
        priceText.Color = affordable ? Color.White : Short;
        arrow.Sprite = affordable ? activeArrow : unactiveArrow;
        buyButton.Image.Sprite = MenuCore.icons.GetButtonSprite(affordable ? IconBuilder.ButtonSprite.greenButton : IconBuilder.ButtonSprite.grayButton);
        bgImage.Alpha = affordable ? 1 : 0.3f;
    }

    public void TryToBuy()
    {
        if (ConfigManager.gameData.HardCurrency < data.Price)
        {
            MenuCore.MoveToGemsShop();
            return;
        }

        // Blocks a second tap while the payment is under way; the next Init enables the button
        // again.
        buyButton.Interactable = false;
        buyButton.Image.Sprite = MenuCore.icons.GetButtonSprite(IconBuilder.ButtonSprite.grayButton);
        // The callback runs later, when Init may have given this view another item, so the
        // purchase keeps its own reference.
        var row = data;
        var bought = EventGrant.Counted(row.Item.item, row.Item.count)!;
        GameCore.db.remote.SpendMoney(
            SpendSource.Event_Xmas,
            new() { [(int)Constants.Items.Currency.Hard] = row.Price },
            [new ItemJson(bought, 1, row.Item.count)],
            () =>
            {
                var from = (bought is EquipItemData ? itemCell.SceneObject : materialCell.SceneObject).Position;
                EventGrant.Give(bought, RecieveSource.Event_Xmas, Constants.UserActions.Event_Xmas, from, winter: true);
                GameCore.analytics.Send_NY_Spends(NY_SpendPlace.EventShop, row.Price, bought);
                owner.UpdateShopList();
            });
    }
}
