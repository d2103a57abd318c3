/*
 * Reports what happens to the player's items, talents and pets, and what the menu gives out. Each
 * handler reads its values from the event's data, adds the player's level or the record world
 * where the event calls for them, and hands the pairs to Send. KindOf gives the type, rarity and
 * level for events that accept any item. Handlers that cannot do without an object throw when it
 * is missing, which stops the event before it is sent; the equipment handlers return quietly
 * instead.
 */
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Analytics.CustomEeventArgs;

namespace Brindlewick.Analytics;

// Items, keys and materials, talents, pets, the menu's rewards and four of its windows.
public sealed partial class DevToDevSender
{
    /// <summary>
    /// The service receives these texts as event names, so changing one splits the event's figures
    /// from those already collected under the old text.
    /// </summary>
    public const string EVENT_MENU_ITEM_GET = "menu_item_get";
    public const string EVENT_MENU_ITEM_EQUIP = "menu_item_equip";
    public const string EVENT_MENU_ITEM_UPGRADE = "menu_item_upgrade";
    public const string EVENT_MENU_ITEM_FORGE = "menu_item_forge";
    public const string EVENT_MENU_ITEM_CRAFT = "menu_item_craft";
    public const string EVENT_MENU_ITEM_SPEND = "menu_item_spend";
    public const string EVENT_KEYS_ACTIONS = "_keys";
    public const string EVENT_MATERIALS_ACTIONS = "_materials";
    public const string EVENT_SPELL_UPGRADE = "spell_upgrade";
    public const string EVENT_PERK_UPGRADE = "passive_talent_upgrade";
    public const string EVENT_HELPER_OPEN = "helper_open";
    public const string EVENT_HELPER_TAKE = "helper_take";
    public const string EVENT_HELPER_UP_LEVEL = "helper_upgrade_level";
    public const string EVENT_HELPER_UP_STARS = "helper_upgrade_stars";
    public const string EVENT_HELPER_UP_SKILL = "helper_upgrade_skill";
    public const string EVENT_MENU_DAILY_REWARD = "menu_daily_reward";
    public const string EVENT_MENU_BESTIARY_REWARD = "menu_bestiary_reward";
    public const string EVENT_MENU_QUEST_REWARD = "menu_quest_reward";
    public const string EVENT_MENU_OPEN_OFFERS = "menu_open_offers";
    public const string EVENT_MENU_OPEN_BANK = "menu_open_bank";
    public const string EVENT_MENU_OPEN_FORGE = "menu_open_forge";
    public const string EVENT_MENU_OPEN_HELPER = "menu_open_helpers";
    public const string EVENT_MENU_MAP_CHEST_OPEN = "menu_map_chest_open";

    /// <summary>"item_type", "item_rarity" and the level, the same for every item event: only equipment has a rarity and a level.</summary>
    public static (string Type, string Rarity, int Level) KindOf(ItemData item) => item switch
    {
        MaterialItemData material => ($"material_{NameOf(material.type)}", "none", 0),
        EquipItemData piece => (NameOf(piece.equipType), NameOf(piece.itemType), piece.level),
        _ => ("material", "none", 0),
    };

    /// <summary>
    /// Throws when the entry yields no ItemData, so no event goes out with the item's fields blank.
    /// Handlers that merely skip unsuitable items read the entry themselves.
    /// </summary>
    static ItemData Item(Dictionary<string, object?> data, string key = ITEM) =>
        data.Object<ItemData>(key) ?? throw new InvalidCastException($"{key} holds no item.");

    void OnItem_Get(Dictionary<string, object?> data)
    {
        var item = Item(data);
        // The level is dropped: this event has no field for it.
        var (type, rarity, _) = KindOf(item);
        var place = NameOf(data.Enum<ItemRecieveSource>(SOURCE));
        int count = data.Int(COUNT);
        List<(string, object?)> values =
        [
            ("item_name", NameOf(item.drop)),
            ("item_type", type),
            ("item_rarity", rarity),
            ("place", place),
            ("item_count", count),
            ("user_level", UserLevel),
            ("island", RecordWorld),
        ];
        // The two marks are added only when they hold, as the text "true"; a missing mark means
        // no. They are tested apart, so an item may carry both, one or neither.
        if (data.Bool(BUY))
            values.Add(("HW_EVENT_BUY", "true"));

        if (data.Bool(EARN))
            values.Add(("HW_EVENT_EARNED", "true"));

        Send(EVENT_MENU_ITEM_GET, [.. values]);
    }

    /// <summary>Only equipment has a level to report; anything else is let pass without a word.</summary>
    void OnItem_Equip(Dictionary<string, object?> data)
    {
        // The type asked for is the narrower EquipItemData, so a material ends here too.
        if (data.Object<EquipItemData>(ITEM) is not { } piece)
            return;

        Send(
            EVENT_MENU_ITEM_EQUIP,
            ("item_name", NameOf(piece.drop)),
            ("item_type", NameOf(piece.equipType)),
            ("item_rarity", NameOf(piece.itemType)),
            ("item_level", piece.level),
            ("user_level", UserLevel),
            ("island", RecordWorld));
    }

    /// <summary>An upgrade, a forging or a crafting: they differ in the event's name and in what the new level is called.</summary>
    void OnItem_Levelled(Dictionary<string, object?> data, string name, string levelName)
    {
        // The same quiet exit as for equipping, for any item that is not equipment.
        if (data.Object<EquipItemData>(ITEM) is not { } piece)
            return;

        // The level is the one the event names, not piece.level, so it does not matter whether the
        // piece was raised before or after the event.
        Send(
            name,
            ("item_name", NameOf(piece.drop)),
            ("item_type", NameOf(piece.equipType)),
            ("item_rarity", NameOf(piece.itemType)),
            (levelName, data.Int(LEVEL_INDEX)),
            ("user_level", UserLevel),
            ("island", RecordWorld));
    }

    void OnItem_Spend(Dictionary<string, object?> data)
    {
        var item = Item(data);
        // Unlike the equipment events, this one takes any item. A material is sent as "material_"
        // and its type, with rarity "none" and level 0.
        var (type, rarity, level) = KindOf(item);
        Send(
            EVENT_MENU_ITEM_SPEND,
            ("item_name", NameOf(item.drop)),
            ("item_type", type),
            ("item_rarity", rarity),
            ("place", NameOf(data.Enum<ItemSpendTarget>(TARGET))),
            ("item_count", data.Int(COUNT)),
            ("item_level", level),
            ("user_level", UserLevel),
            ("island", RecordWorld));
    }

    /// <summary>
    /// The rarity is read straight from itemType, since KindOf would answer "none" for anything but
    /// equipment.
    /// </summary>
    void OnKeysAction(Dictionary<string, object?> data) =>
        Send(
            EVENT_KEYS_ACTIONS,
            ("action", NameOf(data.Enum<ActionType>(ACTION))),
            ("place", NameOf(data.Enum<ActionPlace>(PLACE))),
            ("rarity", NameOf(Item(data).itemType)),
            ("island", RecordWorld),
            ("item_count", data.Int(COUNT)));

    /// <summary>
    /// Two things differ from the other item events: item_name is the item's Name and not its drop
    /// id, and the balance comes with the event instead of being looked up.
    /// </summary>
    void OnMaterialAction(Dictionary<string, object?> data) =>
        Send(
            EVENT_MATERIALS_ACTIONS,
            ("action", NameOf(data.Enum<ActionType>(ACTION))),
            ("place", NameOf(data.Enum<ActionPlace>(PLACE))),
            ("rarity", NameOf(Item(data).itemType)),
            ("island", RecordWorld),
            ("item_count", data.Int(COUNT)),
            ("item_name", Item(data).Name),
            ("on_balance", data.Int(BALANCE)));

    /// <summary>
    /// LEVEL_INDEX holds the level reached, not the one before.
    /// </summary>
    void OnTalentUpgrade(Dictionary<string, object?> data) =>
        Send(
            EVENT_SPELL_UPGRADE,
            ("spell_name", data.Text(ABILITY_ID)),
            ("spell_new_level", data.Int(LEVEL_INDEX)),
            ("user_level", UserLevel),
            ("island", RecordWorld));

    /// <summary>
    /// LEVEL_RESULT is read as a number here, the total of opened talents, whereas the room events
    /// keep a battle result under the same key.
    /// </summary>
    void OnPerkUpgraded(Dictionary<string, object?> data) =>
        Send(
            EVENT_PERK_UPGRADE,
            ("name", data.Text(ABILITY_ID)),
            ("level", data.Int(LEVEL_INDEX)),
            ("cost", data.Int(SPENT)),
            ("total_opened", data.Int(LEVEL_RESULT)));

    /// <summary>
    /// Throws when UNIT holds no pet. The callers use it while they build their values, so the
    /// exception comes before Send and no event goes out.
    /// </summary>
    static string HelperName(Dictionary<string, object?> data) =>
        (data.Object<HelperData>(UNIT) ?? throw new InvalidCastException($"{UNIT} holds no pet.")).Name;

    void OnHelperOpen(Dictionary<string, object?> data) =>
        Send(EVENT_HELPER_OPEN, ("helper_name", HelperName(data)), ("user_level", UserLevel), ("island", RecordWorld));

    /// <summary>
    /// The island is left out here, unlike in the other pet events.
    /// </summary>
    void OnHelperTake(Dictionary<string, object?> data) => Send(EVENT_HELPER_TAKE, ("helper_name", HelperName(data)), ("user_level", UserLevel));

    void OnHelperUpLevel(Dictionary<string, object?> data) =>
        Send(
            EVENT_HELPER_UP_LEVEL,
            ("helper_name", HelperName(data)),
            ("helper_new_level", data.Int(LEVEL_INDEX)),
            ("user_level", UserLevel),
            ("island", RecordWorld));

    /// <summary>
    /// LEVEL_INDEX carries the new number of stars in this event.
    /// </summary>
    void OnHelperUpStars(Dictionary<string, object?> data) =>
        Send(
            EVENT_HELPER_UP_STARS,
            ("helper_name", HelperName(data)),
            ("helper_new_stars", data.Int(LEVEL_INDEX)),
            ("user_level", UserLevel),
            ("island", RecordWorld));

    /// <summary>
    /// Needs both a pet and a skill. The pet is looked up first, so when both are missing the
    /// exception names UNIT.
    /// </summary>
    void OnHelperUpSkill(Dictionary<string, object?> data) =>
        Send(
            EVENT_HELPER_UP_SKILL,
            ("helper_name", HelperName(data)),
            ("helper_skill_name", (data.Object<AHelperSkill>(SKILL) ?? throw new InvalidCastException($"{SKILL} holds no pet skill.")).Name),
            ("skill_new_level", data.Int(LEVEL_INDEX)),
            ("user_level", UserLevel),
            ("island", RecordWorld));

    /// <summary>
    /// The day of the reward travels under LEVEL_INDEX.
    /// </summary>
    void OnReward_Daily(Dictionary<string, object?> data) =>
        Send(EVENT_MENU_DAILY_REWARD, ("reward_day", data.Int(LEVEL_INDEX)), ("user_level", UserLevel));

    /// <summary>
    /// The island is the one the event names, sent as its number, and not the record world that
    /// most item events give.
    /// </summary>
    void OnReward_Bestiary(Dictionary<string, object?> data) =>
        Send(
            EVENT_MENU_BESTIARY_REWARD,
            ("island", (int)data.Enum<Constants.World.ID>(WORLD_ID)),
            ("unit_id", NameOf(data.Enum<Constants.Units.ID>(UNIT_ID))),
            ("level", data.Int(LEVEL_INDEX)),
            ("gems_take", data.Int(GEMS)),
            ("user_level", UserLevel));

    void OnReward_Quest(Dictionary<string, object?> data)
    {
        // Quest and item are both required and are fetched before anything is sent; a missing
        // quest is the first to be noticed.
        var quest = data.Object<QuestData>(QUEST) ?? throw new InvalidCastException($"{QUEST} holds no quest.");
        var item = Item(data);
        var (type, rarity, _) = KindOf(item);
        Send(
            EVENT_MENU_QUEST_REWARD,
            ("quest_id", quest.Name),
            ("quest_type", NameOf(quest.questType)),
            ("user_level", UserLevel),
            ("item_name", NameOf(item.drop)),
            ("item_type", type),
            ("item_rarity", rarity));
    }

    void OnMenuMapChestOpen(Dictionary<string, object?> data)
    {
        // The chest's own world, sent both as number and as name. It may differ from the record
        // world, which this event does not carry.
        var world = data.Enum<Constants.World.ID>(WORLD_ID);
        Send(
            EVENT_MENU_MAP_CHEST_OPEN,
            ("item", Item(data).Name),
            ("count", data.Int(COUNT)),
            ("island", (int)world),
            ("island_name", NameOf(world)),
            ("reward_number", data.Int(LEVEL_INDEX)));
    }

    /// <summary>
    /// The caller's name is the event's name, so another window needs only a new constant and no
    /// new method.
    /// </summary>
    void OnMenuWindow(string name) => Send(name, ("user_level", UserLevel), ("island", RecordWorld));
}
