/*
 * Makes the item records for goods that stack, which ItemCatalogue adds to the database's list.
 * All joins the groups, and each group builds its records through Plain or Keyed, which add the
 * usual key prefixes, or straight through Describe, which takes whole keys and fills in the shared
 * fields. Amounts, rarities and slots are set on the record before it reaches Describe. Several
 * groups use a position in an array as a rarity or slot number, so the order of those arrays
 * matters.
 */
using static Brindlewick.Constants.Items;

namespace Brindlewick.Content;

/// <summary>Everything that stacks: currencies, runes, keys, purses, parcels and the pets' goods.</summary>
public static class Materials
{
    /// <summary>
    /// The third value ends the shard's text keys: Shard turns FYRON into
    /// ID_ITEM_NAME_FRAGMENT_FYRON and its description twin.
    /// </summary>
    public static IReadOnlyList<(Drop Drop, int Colour, string Pet)> PetShards { get; } =
    [
        (Drop.Shard_Atlantis, 0x3FC8E8, "PRUD"),
        (Drop.Shard_Medow, 0xFF9AD0, "MIRA"),
        (Drop.Shard_Aztek, 0x2FC49A, "BARTAGA"),
        (Drop.Shard_Lava, 0xFF6A2A, "FYRON"),
        (Drop.Shard_Dead_City, 0x8A7CF0, "OIJO"),
        (Drop.Shard_Desert, 0xFFC23D, "SETEM"),
        (Drop.Shard_Forest, 0x6CC43A, "HOBU"),
        (Drop.Shard_Dragon, 0xF0384A, "WISPY"),
    ];

    /// <summary>
    /// The spreads run the groups' deferred queries here, and each call makes new records.
    /// </summary>
    public static IEnumerable<MaterialItemData> All() => [.. Currencies(), .. Runes(), .. Keys(), .. Purses(), .. Parcels(), .. PetGoods()];

    /// <summary>
    /// The first four have keys outside the ID_ITEM_NAME_ pattern, so they call Describe with both
    /// keys written out.
    /// </summary>
    static IEnumerable<MaterialItemData> Currencies() =>
    [
        Describe(new MaterialItemData(), Drop.Coin, Icons.Coin, "ID_COIN_NAME", "ID_COIN_DES"),
        Describe(new MaterialItemData(), Drop.Crystal, Icons.Gem, "ID_GEM_NAME", "ID_GEM_DES"),
        Describe(new MaterialItemData(), Drop.Experience, Icons.Experience, "ID_EXP_NAME", "ID_EXP_DES"),
        Describe(new MaterialItemData(), Drop.BattlePass, Icons.Ticket, "ID_LABEL_PASS", "ID_LABEL_PASS_DES_EXP"),
        Plain(Drop.Heart, Icons.Heart, "HEART"),
        Plain(Drop.Energy, Icons.Bolt, "ENERGY"),
        Plain(Drop.Safe_crystal, ItemIcons.PiggyGem, "BONUS_GEM"),
        Plain(Drop.Event_Candy, ItemIcons.Candy, "CANDY"),
        Plain(Drop.Event_Pumpkin, ItemIcons.Pumpkin, "PUMPKIN"),
        Plain(Drop.Event_XMassOrb, ItemIcons.Bauble, "XMASTOY"),
        Plain(Drop.UNDEFINED, ItemIcons.AnyRune, "RANDOM_RUNE"),
    ];

    /// <summary>
    /// These pass a RuneEffect, where the plain currencies leave the parameter at NotDefined.
    /// </summary>
    static IEnumerable<MaterialItemData> Runes() =>
    [
        Plain(Drop.RedRune, ItemIcons.Rune(Wash.Red, "M32 48V16M22 27L32 16L42 27"), "RUNE_RED", RuneEffect.Weapon),
        Plain(Drop.GreenRune, ItemIcons.Rune(Wash.Green, "M32 16L43 32L32 48L21 32Z"), "RUNE_GREEN", RuneEffect.BodyArmor),
        Plain(Drop.BlueRune, ItemIcons.Rune(Wash.Cyan, "M38 16L24 28L40 36L26 48"), "RUNE_BLUE", RuneEffect.Acsessory),
        Plain(Drop.YellowRune, ItemIcons.Rune(Wash.Gold, "M32 16V48M21 23L43 41M43 23L21 41"), "RUNE_YELLOW", RuneEffect.Artifact),
        Plain(Drop.VioletRune, ItemIcons.Rune(Wash.Purple, "M32 48V16M21 18L32 32L43 18"), "RUNE_VIOLET", RuneEffect.HeadArmor),
        Plain(Drop.OrangeRune, ItemIcons.Rune(0xFF8A20, "M24 48V17L41 28V48"), "RUNE_ORANGE", RuneEffect.LegArmor),
    ];

    /// <summary>A key's rarity is the number of the chest that it opens.</summary>
    static IEnumerable<MaterialItemData> Keys() =>
    [
        Keyed(new MaterialItemData { itemType = ItemType.Common }, Drop.Key, Icons.Key.Recolour(Wash.Gold, Wash.Wood), "KEY_COMMON"),
        Keyed(new MaterialItemData { itemType = ItemType.Rare }, Drop.Key, Icons.Key, "KEY_RARE"),
        Keyed(new MaterialItemData { itemType = ItemType.Legend }, Drop.Key, Icons.Key.Recolour(Wash.Gold, Wash.Red), "KEY_LEGEND"),
        Keyed(new MaterialItemData { itemType = ItemType.Legend_gold }, Drop.Key, Icons.Key.Recolour(Wash.Gold, Wash.Cyan), "KEY_EPIC"),
        Plain(Drop.Key, Icons.Key.Recolour(Wash.Gold, Wash.Wood), "KEY_COMMON"),
    ];

    /// <summary>
    /// A purse's position is its rarity: RARE is at index 2, so it gets (ItemType)2, 900 coins and
    /// the name key ID_ITEM_NAME_MONEY_RARE. Inserting a size shifts the rarity of those after it.
    /// </summary>
    static IEnumerable<MaterialItemData> Purses()
    {
        (string Key, int Coins)[] sizes = [("SIMPLE", 100), ("COMMON", 300), ("RARE", 900), ("LEGEND", 2500), ("EPIC", 7000)];
        return sizes.Select((size, rarity) =>
            Keyed(new MoneyPackItemData { itemType = (ItemType)rarity, coins = size.Coins }, Drop.Money_Pack, Icons.Pouch,
                $"MONEY_{size.Key}"));
    }

    static IEnumerable<MaterialItemData> Parcels()
    {
        // Indexed by the number of the EquipType, so the order must follow the enum, and a slot
        // numbered above 5 would throw. Slots 2 and 3 share the ACCESSORY text.
        string[] slotKeys = ["WEAPON", "BODY", "ACCESSORY", "ACCESSORY", "HELMET", "LEG"];
        // Crosses four rarities with each slot, so six slots give 24 parcels. The query runs when
        // All spreads it.
        return
            from rarity in new[] { ItemType.Simple, ItemType.Common, ItemType.Rare, ItemType.Legend }
            from slot in Enum.GetValues<EquipType>()
            let icon = Icons.Gift.With(MenuIcons.Slots[(int)slot])
            select Keyed(
                new ItemPackItemData { itemType = rarity, itemEquipType = slot }, Drop.Item_Pack, icon, $"RANDOM_{slotKeys[(int)slot]}");
    }

    static IEnumerable<MaterialItemData> PetGoods()
    {
        // Level 1 needs 250 and level 10 needs 3,950: a chest's tonic is a fifth of a first level, the last boss's half a middling one.
        int[] flaskExperience = [50, 150, 400, 1200, 3000];
        // The flasks share one text key and differ by amount and rarity: 400 experience stands at
        // index 2 and gets (ItemType)2. The helper shard goes through Describe because its keys
        // have their own form.
        return
        [
            .. PetShards.Select(shard => Shard(shard.Drop, shard.Colour, shard.Pet)),
            Describe(new MaterialItemData { type = RuneEffect.Helper }, Drop.Helper_Shard, Icons.Shard, "ID_SHARD_HELPER_NAME",
                "ID_SHARD_HELPER_DES"),
            Plain(Drop.Shard_Dust, ItemIcons.Dust, "SHARD_DUST"),
            .. flaskExperience.Select((experience, rarity) =>
                Keyed(new FlaskItemData { itemType = (ItemType)rarity, expCount = experience }, Drop.Helper_Flask, Icons.Potion,
                    "HELPER_FLASK")),
        ];
    }

    /// <summary>A pet's shard, in that pet's colour.</summary>
    public static Icon ShardIcon(int colour) => Icons.Shard.Recolour(Wash.Purple, colour).With(Icons.Paw);

    static MaterialItemData Shard(Drop drop, int colour, string pet) => Plain(drop, ShardIcon(colour), $"FRAGMENT_{pet}", RuneEffect.Helper);

    /// <summary>
    /// itemType is not set here, so the record keeps its default, which Describe then writes into
    /// Name.
    /// </summary>
    static MaterialItemData Plain(Drop drop, Icon icon, string key, RuneEffect type = RuneEffect.NotDefined)
    {
        return Keyed(new MaterialItemData { type = type }, drop, icon, key);
    }

    /// <summary>
    /// Takes a ready record, so callers can pass a subclass such as FlaskItemData with its own
    /// fields already filled.
    /// </summary>
    static MaterialItemData Keyed(MaterialItemData item, Drop drop, Icon icon, string key)
    {
        return Describe(item, drop, icon, $"ID_ITEM_NAME_{key}", $"ID_ITEM_DES_{key}");
    }

    /// <summary>
    /// Changes the given record and returns that same object, so a subclass keeps its extra fields
    /// behind the base type.
    /// </summary>
    static MaterialItemData Describe(MaterialItemData item, Drop drop, Icon icon, string nameKey, string descriptionKey)
    {
        // Built from itemType, which must therefore be set before the call: a key of rarity Rare
        // becomes Key_Rare.
        item.Name = $"{drop}_{item.itemType}";
        item.drop = drop;
        item.itemImage = icon;
        item.itemNameID = nameKey;
        item.descriptionID = descriptionKey;
        return item;
    }
}
