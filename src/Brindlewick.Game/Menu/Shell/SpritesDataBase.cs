namespace Brindlewick.Menu.Shell;

/// <summary>The item pictures that both the menu and the battle's windows use.</summary>
public sealed class SpritesDataBase : ASingletonObject<SpritesDataBase>
{
    public Sprite item_default_bg = null!;
    public Sprite randomRune = null!;

    /// <summary>Tile frames, by rarity.</summary>
    public Sprite[] rarityFrames = [];

    /// <summary>Rows of stars to lay over a frame, by rarity.</summary>
    public Sprite[] rarityStars = [];

    /// <summary>Silhouettes, by equipment slot.</summary>
    public Sprite[] slotIcons = [];

    public Dictionary<Constants.Items.Drop, Sprite> moneyIcons = [];

    public Sprite? getMoneyIcon(Constants.Items.Drop drop) => moneyIcons.GetValueOrDefault(drop);

    public Sprite getItemsBg(ItemData? item) =>
        (item is null ? null : rarityFrames.ElementAtOrDefault((int)item.itemType)) ?? item_default_bg;

    /// <summary>The slot that a piece fills or a rune upgrades; none for other items.</summary>
    public Sprite? getItemsType(ItemData? item) => item switch
    {
        EquipItemData piece => slotIcons[(int)piece.equipType],
        MaterialItemData { IsRune: true } rune => slotIcons[(int)rune.type],
        _ => null,
    };
}
