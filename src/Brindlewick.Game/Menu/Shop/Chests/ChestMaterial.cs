namespace Brindlewick.Menu.Shop;

/// <summary>A material that a chest could hold, with its chance; kept for its stored form.</summary>
public sealed class ChestMaterial
{
    public Sprite? spriteItem;
    public Constants.Items.Drop dropType;
    public int value;
    public float chance;

    /// <summary>The picture of the plain item of this id.</summary>
    public Sprite? GetItemMaterial() => spriteItem = ConfigManager.dataBase.GetItem(dropType, ItemType.Simple)?.itemImage;
}
