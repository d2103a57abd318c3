using static Brindlewick.Constants.Items;

namespace Brindlewick.Content;

/// <summary>A world's four drop lists and its merchant's goods, from the few things in which worlds differ.</summary>
public sealed record WorldDrops
{
    static readonly Drop[] Runes = [Drop.RedRune, Drop.GreenRune, Drop.BlueRune, Drop.YellowRune, Drop.VioletRune, Drop.OrangeRune];

    /// <summary>
    /// The rune of the weapon, the one slot that every hero fills from his first run. It is found as often as the other runes
    /// together, and every chest and boss leaves some, so that a new player can upgrade what he wears after his first run.
    /// </summary>
    const Drop WeaponRune = Drop.RedRune;

    /// <summary>From an ordinary enemy; chests and bosses give multiples.</summary>
    public int Coins { get; init; } = 4;

    /// <summary>From an ordinary enemy.</summary>
    public int Experience { get; init; } = 10;

    /// <summary>The equipment that is found here.</summary>
    public Drop[] Equipment { get; init; } = [];

    public ItemType Rarity { get; init; } = ItemType.Simple;

    /// <summary>What is found here besides runes, such as the shards of the world's pet.</summary>
    public Drop[] Materials { get; init; } = [];

    /// <summary>A seasonal event's token that any enemy may leave, in percent; chests give three times as many, bosses ten.</summary>
    public (Drop Token, float Chance)? EventToken { get; init; }

    public void ApplyTo(WorldInfo world)
    {
        world.EnemiesDrop = new(new MobsDropList
        {
            everyTimeDrop =
            [
                Entry(Drop.Experience, Experience),
                Entry(Drop.Coin, Coins, chance: 80),
                Entry(Drop.Heart, 1, chance: 5),
                Entry(Drop.Safe_crystal, 1, chance: 4),
                .. Token(1),
            ],
            RegularDropTriggerChance = 5,
            dropList = Finds(runes: 1, equipmentShare: 12),
        });
        world.ChestsDrop = new(new ChestDropList
        {
            everyTimeDrop =
            [
                Entry(Drop.Coin, Coins * 6), Entry(Drop.Heart, 1, chance: 50),
                .. Runes.Select(rune => Entry(rune, 1, chance: rune == WeaponRune ? 100 : 20)),
                .. PetGoods(worth: 1),
                .. Token(3),
            ],
            dropList = Finds(runes: 3, equipmentShare: 30),
            damageDropData = Spills(Coins * 2),
        });
        world.BossDrop = new(BossList(worth: 1));
        world.FinalBossDrop = new(BossList(worth: 2));
        world.MerchantItemsData = MerchantGoods.Of(Stacks, Coins);
    }

    /// <summary>The token in a list, several at a time; always from chests and bosses.</summary>
    DropItemInfo[] Token(int count) => EventToken is var (token, chance)
        ? [Entry(token, count, chance: count == 1 ? chance : 100)]
        : [];

    IEnumerable<Drop> Stacks => Runes.Concat(Materials);

    BossDropList BossList(int worth) => new()
    {
        everyTimeDrop =
        [
            Entry(Drop.Experience, Experience * 8), Entry(Drop.Coin, Coins * 12 * worth), Entry(Drop.Heart, 1),
            Entry(WeaponRune, 2 * worth), .. PetGoods(worth: 4 * worth),
            .. Token(10 * worth),
        ],
        dropList = Finds(runes: 3 * worth, equipmentShare: 50),
        bossDropData = [.. Spills(Coins * 3 * worth), Potion()],
        afterBossWindow_skillCount = 2,
        afterBossWindow_totalDropCountMin = 6,
        afterBossWindow_totalDropCountMax = 7,
        afterBossWindow_equipDropChance = 35 * worth,
        afterBossWindow_equip = [.. Equipment.Select(id => Item(id, Rarity)).Cast<EquipItemData>()],
        afterBossWindow_regularDrop =
            [.. Stacks.Select(
                id => new MaterialItemInfo { material = (MaterialItemData)Item(id), countVariants = [2 * worth, 3 * worth, 5 * worth] })],
    };

    /// <summary>
    /// Shard dust and pet tonics: a chest may hold some, a boss always leaves them, the last boss the stronger tonic. Worth 1 is a
    /// chest's.
    /// </summary>
    static IEnumerable<DropItemInfo> PetGoods(int worth) => worth == 1
        ? [Entry(Drop.Shard_Dust, 10, chance: 40), Entry(Drop.Helper_Flask, 1, chance: 25)]
        : [Entry(Drop.Shard_Dust, 10 * worth), Entry(Drop.Helper_Flask, 1, rarity: worth > 4 ? ItemType.Rare : ItemType.Common)];

    /// <summary>The weighted draw, in which all equipment together has the given share, in percent.</summary>
    List<DropItemInfo> Finds(int runes, float equipmentShare) =>
    [
        .. Stacks.Select(id => Entry(id, runes, (100 - equipmentShare) * Weight(id) / Stacks.Sum(Weight))),
        .. Equipment.Select(
            id => new DropItemInfo { DropData = Item(id, Rarity), DropCount = 1, DropChance = equipmentShare / Equipment.Length }),
    ];

    /// <summary>The weapon's rune weighs as much as the other runes together.</summary>
    static float Weight(Drop id) => id == WeaponRune ? Runes.Length - 1 : 1;

    /// <summary>Coins at every quarter of the health that is lost.</summary>
    static List<BossDropItemInfo> Spills(int coins) =>
        [.. new[] { 0.75f, 0.5f, 0.25f }.Select(
            left => new BossDropItemInfo { DropData = Item(Drop.Coin), DropCount = coins, HpLevelToDrop = left })];

    /// <summary>Help in the middle of a boss fight, for a hero who dares to fetch it.</summary>
    static BossDropItemInfo Potion()
    {
        var heart = Item(Drop.Heart);
        heart.itemPrefab = DropTemplates.Potion;
        return new BossDropItemInfo { DropData = heart, DropCount = 1, HpLevelToDrop = 0.4f };
    }

    static DropItemInfo Entry(Drop id, int count, float chance = 100, ItemType rarity = ItemType.Simple) =>
        new() { DropData = Item(id, rarity), DropCount = count, DropChance = chance };

    internal static ItemData Item(Drop id, ItemType rarity = ItemType.Simple) =>
        ConfigManager.dataBase.GetItem(id, rarity) ?? throw new KeyNotFoundException($"There is no {rarity} {id} to drop");
}
