using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Content;

/// <summary>The pictures that the game's code picks by kind.</summary>
public static class MenuIcons
{
    /// <summary>By equipment slot.</summary>
    public static Icon[] Slots => [Icons.Sword, Icons.Armour, Icons.Ring, Icons.Amulet, Icons.Helmet, Icons.Boot];

    public static IconBuilder Catalogue() => new()
    {
        buttons = [.. new[] { Palette.Buy, Palette.Disabled, Palette.Action, Palette.Violet }.Select(colour => Skins.Panel(colour, 36, lip: 10))],
        currencies = [Icons.Coin, Icons.Gem, Icons.Bolt, ItemIcons.AnyRune, Icons.Experience, ItemIcons.PiggyGem, Icons.Ticket],
        rarityColors = [.. Enum.GetValues<ItemType>().Select(rarity => Palette.Tint(Palette.Lighter(Palette.Rarity((int)rarity), .25)))],
        locationColors = [Palette.Tint(0x2490E0), Palette.Tint(0x58C04A), Palette.Tint(0xE0903A)],
        adImage = Icons.Ad,
        progressReadyColor = Palette.Tint(Palette.Health),
        progressNotReadyColor = Palette.Tint(Palette.Selected),
    };

    [Authors]
    static void Fill(SpritesDataBase sprites)
    {
        sprites.item_default_bg = Skins.ItemFrame(0);
        sprites.randomRune = ItemIcons.AnyRune;
        sprites.rarityFrames = [.. Enum.GetValues<ItemType>().Select(rarity => Skins.ItemFrame((int)rarity))];
        sprites.slotIcons = [.. Slots.Select(icon => icon.ToSprite(64))];
        sprites.moneyIcons = new()
        {
            [Drop.Coin] = Icons.Coin,
            [Drop.Crystal] = Icons.Gem,
            [Drop.Energy] = Icons.Bolt,
            [Drop.Experience] = Icons.Experience,
            [Drop.Safe_crystal] = ItemIcons.PiggyGem,
        };
    }
}
