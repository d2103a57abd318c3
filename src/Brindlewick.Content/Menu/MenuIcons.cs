/*
 * Builds the tables of pictures and colours that are looked up by kind. Catalogue returns an
 * IconBuilder, which MenuScene adds to its services, and Fill writes the item frames, stars and
 * slot pictures into the sprite database. The plain lists are positional, so an entry's place is
 * its meaning and reordering them changes what is shown. The rarity lists follow Enum.GetValues,
 * so a rarity's number serves as its index only while ItemType runs from 0 without gaps.
 */
using static Brindlewick.Constants.IAP;
using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Content;

/// <summary>The pictures that the game's code picks by kind.</summary>
public static class MenuIcons
{
    /// <summary>
    /// Keys and chests are both made from this list, so the same index gives a matching pair. The
    /// metal replaces the gold of the base picture, which leaves the second entry as it was drawn.
    /// </summary>
    static readonly Wash[] ChestMetals = [Wash.Wood, Wash.Gold, Wash.Red, Wash.Cyan];

    /// <summary>By equipment slot.</summary>
    public static Icon[] Slots => [Icons.Sword, Icons.Armour, Icons.Ring, Icons.Amulet, Icons.Helmet, Icons.Boot];

    public static IconBuilder Catalogue() => new()
    {
        buttons = [.. new[] { Palette.Buy, Palette.Disabled, Palette.Action, Palette.Violet }.Select(colour =>
            Skins.Panel(colour, 36, lip: 10))],
        currencies = [Icons.Coin, Icons.Gem, Icons.Bolt, ItemIcons.AnyRune, Icons.Experience, ItemIcons.PiggyGem, Icons.Ticket],
        rarityColors = [.. Enum.GetValues<ItemType>().Select(rarity => Palette.Tint(Palette.Lighter(Palette.Rarity((int)rarity), .25)))],
        locationColors = [Palette.Tint(0x2490E0), Palette.Tint(0x58C04A), Palette.Tint(0xE0903A)],
        adImage = Icons.Ad,
        progressReadyColor = Palette.Tint(Palette.Health),
        progressNotReadyColor = Palette.Tint(Palette.Selected),
        ticket = Icons.Ticket,
        bigCurrencies = [Icons.Coins, Icons.Gems, Icons.Pile(Icons.Bolt)],
        keys = [.. ChestMetals.Select(metal => Icons.Key.Recolour(Wash.Gold, metal).ToSprite())],
        chests = [.. ChestMetals.Select(metal => Icons.Chest.Recolour(Wash.Gold, metal).ToSprite())],
        candyPacks = [ItemIcons.Candy, Icons.Pile(ItemIcons.Candy), Icons.Pouch.With(ItemIcons.Candy), Icons.Chest.With(ItemIcons.Candy)],
        freePassBackground = Skins.Panel(Palette.Card),
        premiumPassBackground = Skins.Panel(Palette.Action),
        questBackgrounds = [Skins.Panel(Palette.Card), Skins.Panel(Palette.Violet), Skins.Panel(0x2E9E8A), Skins.Panel(Palette.Ribbon)],
        socialIcons = [Icons.Chat, Icons.Globe, Icons.Person],
        petOffers = Materials.PetShards.ToDictionary(shard => shard.Drop, shard => Skins.Panel(shard.Colour)),
        defaultDamageIcon = Icons.Sword,
        damageIcons = new()
        {
            [DamageType.Fire] = Icons.Flame,
            [DamageType.Explosion] = Icons.Blast,
            [DamageType.Ice] = Icons.Frost,
            [DamageType.Poison] = Icons.Venom,
            [DamageType.GasPoison] = Icons.Venom,
            [DamageType.Electro] = Icons.Thunder,
            [DamageType.Air] = Icons.Wind,
        },
        gemPacks = new()
        {
            [ProductID.gems_little] = Icons.Gem,
            [ProductID.gems_pile] = Icons.Gems,
            [ProductID.gems_sack] = Icons.Pouch.With(Icons.Gem),
            [ProductID.gems_bag] = Icons.Pouch.With(Icons.Gems),
            [ProductID.gems_big_sack] = Icons.Pile(Icons.Pouch).With(Icons.Gems),
            [ProductID.gems_chest] = Icons.Chest.With(Icons.Gems),
        },
        subscriptions = new()
        {
            [SubscribeType.WeekSubscribe] = (Icons.Calendar.With(Icons.Gem), Palette.Tint(Palette.Selected)),
            [SubscribeType.MounthSubscribe] = (Icons.Calendar.With(Icons.Gems), Palette.Tint(Palette.Violet)),
        },
    };

    /// <summary>
    /// Replaces each of these fields whole, so anything put into `moneyIcons` or the lists
    /// beforehand is lost. Frames and stars take the rarity's number as their rank, while
    /// `slotIcons` keeps the order of Slots.
    /// </summary>
    [Authors]
    static void Fill(SpritesDataBase sprites)
    {
        sprites.item_default_bg = Skins.ItemFrame(0);
        sprites.randomRune = ItemIcons.AnyRune;
        sprites.rarityFrames = [.. Enum.GetValues<ItemType>().Select(rarity => Skins.ItemFrame((int)rarity))];
        sprites.rarityStars = [.. Enum.GetValues<ItemType>().Select(rarity => Stars((int)rarity).ToSprite(192))];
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

    /// <summary>A row along the top of the grid: one to five gold stars, and then red ones in their place.</summary>
    static Icon Stars(int rank)
    {
        // Ranks count from 0. Rank 2 gives three gold stars; rank 6 stays at five, of which stars
        // 0 and 1 are red because 6 - 5 = 1. From rank 9 on all five are red.
        const int Most = 5;
        var count = Math.Min(rank + 1, Most);
        // The row is centred on x 32: three stars stand at 21.5, 32 and 42.5. Dividing by 2.0
        // keeps the half step that an even count needs, so two stand at 26.75 and 37.25. Aggregate
        // has no starting value and throws on an empty row, so the rank must not be negative.
        return Enumerable.Range(0, count)
            .Select(star => Icon.Burst(5, 34, 17, star <= rank - Most ? Wash.Red : Wash.Gold)
                .At(32 + (star - (count - 1) / 2.0) * 10.5, 8, .19))
            .Aggregate((row, star) => row + star);
    }
}
