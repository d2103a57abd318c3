/*
 * Keeps the authored items and a working copy of them, grouped by id and rarity, from which the
 * Get methods for items duplicate what they return. The working copy is built on first use, and
 * InitDataBaseItems rebuilds it and lays the remote stats over it. Heroes, pets, skills and
 * talents are held in plain lists, and lookups return the shared objects themselves. GetCharacter
 * also refreshes the hero's level from the save.
 */
using Newtonsoft.Json;

namespace Brindlewick.Menu.Items;

/// <summary>The catalogue of everything that can be owned. Items are handed out as copies.</summary>
public sealed partial class ItemDataBase : ASingletonObject<ItemDataBase>
{
    /// <summary>The authored definitions, one for each rarity of each id. Never changed.</summary>
    public List<ItemData> items = [];

    public List<CharacterData> characters = [];
    public List<HelperData> allHelpers = [];
    public List<SubscribeObject> subscribes = [];
    public List<ASkill> allGameSkills = [];
    public List<TalentData> allGameTalents = [];

    /// <summary>The definitions with the items file applied.</summary>
    Dictionary<(Constants.Items.Drop, ItemType), List<ItemData>>? variants;

    /// <summary>
    /// Each read makes a new copy. The catalogue must hold a Simple coin, or this is null.
    /// </summary>
    public ItemData coin => GetItem(Constants.Items.Drop.Coin, ItemType.Simple)!;

    /// <summary>
    /// A new list, so a caller can reorder or remove entries without touching the catalogue; the
    /// skills in it are shared.
    /// </summary>
    public List<ASkill> AllBattleSkills => [.. allGameSkills];

    /// <summary>
    /// The list is new but its items are the working definitions, not duplicates. ApplyStats
    /// depends on that: a change made here shows in later copies.
    /// </summary>
    public List<EquipItemData> AllEquipItems => [.. Variants.Values.SelectMany(kind => kind).OfType<EquipItemData>()];

    Dictionary<(Constants.Items.Drop, ItemType), List<ItemData>> Variants => variants ??= CopyAuthored();

    /// <summary>Starts again from the authored definitions and applies the stats of the items file.</summary>
    public void InitDataBaseItems()
    {
        // Rebuilding first drops the stats of an earlier items file, so an entry that is gone from
        // the new one falls back to its authored stats.
        variants = CopyAuthored();
        try
        {
            // The text is parsed in full before any item changes, so a JsonException leaves the
            // authored stats in place.
            ApplyStats(GameCore.db.remoteConfig.GetRawData(DataConfigTypes.ItemsData));
        }
        catch (JsonException error)
        {
            Bugsnag.Notify(new InvalidDataException($"InitDataBaseItems -> {error.Message} - {error.StackTrace}"));
        }
    }

    /// <summary>Replaces default stats from a JSON object of "id_rarity" to a list of stat entries.</summary>
    public void ApplyStats(string? json)
    {
        if (JsonConvert.DeserializeObject<Dictionary<string, StatParam?[]?>>(json ?? "") is not { } overrides)
            return;

        foreach (var item in AllEquipItems)
        {
            // Id 12 in rarity 3 is looked up as "12_3". A missing or null entry keeps the item's
            // stats, while an empty list clears them. The array is replaced, not written into,
            // because duplicates share it with the authored item.
            if (overrides.GetValueOrDefault($"{(int)item.drop}_{(int)item.itemType}") is { } stats)
                item.DefaultStats = [.. stats.OfType<StatParam>()];
        }
    }

    public ItemData? GetItem(int drop, int rarity) => GetItem((Constants.Items.Drop)drop, (ItemType)rarity);

    /// <summary>
    /// Null when the catalogue lacks that id and rarity. Where several definitions share the pair,
    /// the first authored one is taken.
    /// </summary>
    public ItemData? GetItem(Constants.Items.Drop drop, ItemType type)
    {
        var item = Variants.GetValueOrDefault((drop, type))?[0].Duplicate();
        if (item is MaterialItemData material)
            material.count = 1;

        return item;
    }

    public EquipItemData? GetEquipItem(int drop, int type, int level) => GetEquipItem((Constants.Items.Drop)drop, (ItemType)type, level);

    /// <summary>
    /// Null also when the id belongs to something other than equipment. The level is set as given,
    /// without a check against maxLevel.
    /// </summary>
    public EquipItemData? GetEquipItem(Constants.Items.Drop drop, ItemType type, int level)
    {
        var item = GetItem(drop, type) as EquipItemData;
        item?.level = level;
        return item;
    }

    public MaterialItemData? GetMaterialItem(int drop, int count, int type)
    {
        return GetMaterialItem((Constants.Items.Drop)drop, count, (ItemType)type);
    }

    public MaterialItemData? GetMaterialItem(Constants.Items.Drop drop, int count, ItemType type)
    {
        var item = GetItem(drop, type) as MaterialItemData;
        item?.count = count;
        return item;
    }

    public ItemPackItemData? GetItemPack(int drop, int count, int type, int eType)
    {
        return GetItemPack((Constants.Items.Drop)drop, count, (ItemType)type, (EquipType)eType);
    }

    public ItemPackItemData? GetItemPack(Constants.Items.Drop drop, int count, ItemType type, EquipType eType)
    {
        // Packs of one id and rarity can differ only by slot, so the whole group is searched;
        // GetItem would give its first entry whatever the slot.
        var packs = Variants.GetValueOrDefault((drop, type))?.OfType<ItemPackItemData>();
        var pack = (ItemPackItemData?)packs?.FirstOrDefault(candidate => candidate.itemEquipType == eType)?.Duplicate();
        pack?.count = count;
        return pack;
    }

    /// <summary>A stack of the rune that upgrades a slot.</summary>
    public MaterialItemData GetRune(EquipType slot, int count)
    {
        // Slots and runes share their numbers, so Armor_Head (4) finds HeadArmor (4). First throws
        // if no rune is authored for the slot.
        var rune = items.OfType<MaterialItemData>().First(material => material.type == (RuneEffect)slot);
        return GetMaterialItem(rune.drop, count, rune.itemType)!;
    }

    public TalentData? GetTalent(int id) => GetTalent((Constants.Talents.ID)id);

    public TalentData? GetTalent(Constants.Talents.ID id) => allGameTalents.Find(talent => talent.id == id);

    public void ResetTalentsToDefault() => allGameTalents.ForEach(talent => talent.ResetTalent());

    public CharacterData GetCharacter(int id) => GetCharacter((Constants.Characters.ID)id);

    /// <summary>The hero of that id, else the first, with his saved level.</summary>
    public CharacterData GetCharacter(Constants.Characters.ID id)
    {
        // The hero is not copied, so the level written below is seen by everyone who holds him.
        // The list must not be empty.
        var hero = characters.Find(candidate => candidate.charID == id) ?? characters[0];
        // A hero without a save gets level 1, and so does a saved level of 0.
        hero.level = Math.Max(1, hero.Saved?.level ?? 1);
        return hero;
    }

    /// <summary>The bonuses of the opened skins of every owned hero, which count whoever fights.</summary>
    public StatParam[] GetAllOpenSkinsStats()
    {
        // HasOpened is true for a hero's first skin even without a save, so the ownership filter
        // must come first to keep out heroes not yet unlocked.
        var opened = characters.Where(hero => hero.IsOwned).SelectMany(hero => hero.skins.Where(hero.HasOpened));
        return [.. opened.SelectMany(skin => skin.stats).Select(entry => entry.Copy())];
    }

    /// <summary>
    /// Grouping keeps the authored order, which decides the entry that GetItem takes. Duplicates
    /// are shallow: their own fields can be set freely, but arrays and lists are still shared with
    /// the authored items.
    /// </summary>
    Dictionary<(Constants.Items.Drop, ItemType), List<ItemData>> CopyAuthored()
    {
        return items
            .GroupBy(item => (item.drop, item.itemType))
            .ToDictionary(kind => kind.Key, kind => kind.Select(item => item.Duplicate()).ToList());
    }
}
