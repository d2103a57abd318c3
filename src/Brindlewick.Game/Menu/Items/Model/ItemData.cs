namespace Brindlewick.Menu.Items;

/// <summary>The definition of an item in one rarity. The database hands out copies, so a holder may change its own.</summary>
public class ItemData : DataAsset
{
    public Constants.Items.Drop drop;
    public ItemType itemType;
    public string itemNameID = "";
    public string descriptionID = "";
    public Sprite itemImage = null!;

    /// <summary>The pick-up that lies on the floor of a room.</summary>
    public SceneObject itemPrefab = null!;

    /// <summary>A copy with its own level or count, sharing pictures, stats and skills.</summary>
    public ItemData Duplicate() => (ItemData)MemberwiseClone();

    /// <summary>Whether the other item has this one's id and rarity.</summary>
    public bool IsSameKind(ItemData other) => drop == other.drop && itemType == other.itemType;
}
