namespace Brindlewick.Menu.Items;

/// <summary>An item in a frame of its rarity, with its level or count. A tap shows the item's details.</summary>
public class ItemTile : Component
{
    public Image frame = null!;
    public Image icon = null!;
    public Image typeBadge = null!;
    public Label caption = null!;

    /// <summary>
    /// A word in place of the number, such as that a piece is worn, on a plate of its own across the tile's foot: in the corner
    /// beside the type badge a long word shrinks too small to read.
    /// </summary>
    public Label note = null!;

    public SceneObject notePlate = null!;

    /// <summary>Tells the rarity of equipment to those who cannot tell the frames' colours apart.</summary>
    public Image stars = null!;

    /// <summary>Points out that something can be done with the item.</summary>
    public SceneObject mark = null!;

    /// <summary>Takes the place of the details at a tap.</summary>
    public Action<ItemTile>? Tapped;

    public ItemData? Item { get; private set; }

    public ItemPreviewState State { get; private set; }

    public void Show(ItemData? item, ItemPreviewState state)
    {
        var text = item switch
        {
            EquipItemData piece => LevelText.ShortLeftToRight(piece.level),
            MaterialItemData stack => $"x{CurrencyText.Shorten(stack.count, UtilsManager.locales.NumberFormat)}",
            _ => "",
        };
        Draw(ConfigManager.sprites.getItemsBg(item), item?.itemImage, ConfigManager.sprites.getItemsType(item), text);
        stars.SceneObject.SetActive(item is EquipItemData);
        stars.Sprite = item is EquipItemData ? ConfigManager.sprites.rarityStars[(int)item.itemType] : null;
        Item = item;
        State = state;
    }

    public void UpdateAsRandomItem(RandomRuneShards reward) =>
        Draw(ConfigManager.sprites.item_default_bg, reward.getRuneIco(), null, $"x{reward.count}");

    public void UpdateAsRandomItem(RandomRewardItem reward)
    {
        Draw(ConfigManager.sprites.rarityFrames[(int)reward.rarity], reward.getItemIcon(), null, $"x{reward.count}");
    }

    /// <summary>Shows a word on the plate at the tile's foot, which hides the number and the type badge beneath it.</summary>
    public void ShowNote(string text)
    {
        caption.Text = "";
        typeBadge.SceneObject.SetActive(false);
        note.Text = text;
        notePlate.SetActive(true);
    }

    public void Press()
    {
        if (Tapped is not null)
            Tapped(this);
        else if (Item is not null)
            MenuCore.inventory.window.SetItemInfo(Item, State);
    }

    protected void Draw(Sprite background, Sprite? picture, Sprite? badge, string text)
    {
        Item = null;
        frame.Sprite = background;
        icon.Sprite = picture;
        icon.SceneObject.SetActive(picture is not null);
        typeBadge.Sprite = badge;
        typeBadge.SceneObject.SetActive(badge is not null);
        caption.Text = text;
        notePlate.SetActive(false);
        stars.SceneObject.SetActive(false);
        mark.SetActive(false);
    }
}
