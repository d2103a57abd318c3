/*
 * Checks the item data from its stored form to its growth rules and random draws. Tests on the
 * real item database start a headless game, since the menu start fills it; those on records,
 * growth texts and level tables build their own objects and need no game. Where a test changes
 * shared or authored data, it also checks that the former values are back or were never touched.
 */
using Brindlewick.Devkit;
using Newtonsoft.Json;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu;

public sealed class ItemTests
{
    [Fact]
    public void An_item_record_keeps_its_stored_form()
    {
        Assert.Equal(
            """{"id":7,"rar":2,"lvl":3,"cnt":1}""", JsonConvert.SerializeObject(new ItemJson(Drop.Weapon_Harpoon, ItemType.Rare, 3, 1)));
        // Missing and zero fields are read as the least valid values: the level and the count
        // become 1, and the id counts as not set.
        Assert.Equal((false, 1, 1),
            JsonConvert.DeserializeObject<ItemJson>("""{"cnt":0}""") is { } read ? (read.IsIdInited, read.Level, read.Count) : default);
    }

    [Fact]
    public void Every_id_has_a_definition_with_a_picture_and_texts()
    {
        using var game = HeadlessGame.InMenu();
        var items = ConfigManager.dataBase.items;

        Assert.Empty(Enum.GetValues<Drop>().Except(items.Select(item => item.drop)));
        Assert.DoesNotContain(items, item => item.itemImage is null);
        // Looking up a key without a text gives back the key itself, so an equal result means a
        // missing translation.
        Assert.DoesNotContain(items.SelectMany(item => new[] { item.itemNameID, item.descriptionID }), key =>
            UtilsManager.locales[key] == key);
    }

    [Fact]
    public void The_items_file_changes_one_rarity_until_the_next_login()
    {
        using var game = HeadlessGame.InMenu();
        var database = ConfigManager.dataBase;
        var (common, rare) = (DamageOf(ItemType.Common), DamageOf(ItemType.Rare));

        // The key joins an item's id and a rarity, and stat 400 is the damage. Only the common
        // slingshot goes to 99; the rare one keeps its own figure.
        database.ApplyStats("""{"8_1":[{"st":400,"va":99}]}""");
        Assert.Equal((99, rare), (DamageOf(ItemType.Common), DamageOf(ItemType.Rare)));
        database.InitDataBaseItems();
        Assert.Equal(common, DamageOf(ItemType.Common));

        // Fetches the item anew at each call, so it sees the definitions as they stand at that
        // moment.
        float DamageOf(ItemType rarity) => database.GetEquipItem(Drop.Weapon_Slingshot, rarity, 1)!.GetStat(Stats.Damage);
    }

    [Fact]
    public void A_growth_text_patches_a_copy_and_leaves_the_authored_growth_alone()
    {
        ItemTypeStatsModifier Growth(int rarity) => new() { modifierType = rarity, StatsBoostPerOneLevel = .1f, modStats = [Stats.Damage] };
        var authored = new ItemStatsModifierController { modifiers = [new() { modifiers = [Growth(0), Growth(1)] },
            new() { modifiers = [Growth(0)] }] };
        var before = authored.ToString();

        var patched = authored.Copy();
        // In the text @ parts the groups, ! the entries within a group and | the fields. The empty
        // entry before the ! leaves the first growth alone, and the entry without brackets keeps
        // its stats, [400].
        patched.SetConfigParams("!1|0.5@0|2|[100]");

        Assert.Equal("0|0.1|[400]!1|0.5|[400]!@0|2|[100]!@", patched.ToString());
        // Common is rarity 1, whose growth is now 0.5 for each level above the first: 10 × (1 +
        // 0.5 × 2) = 20 at level 3.
        Assert.Equal(20, patched.GetModifier(new EquipItemData { itemType = ItemType.Common })!.Modify(Stats.Damage, 10, level: 3));
        Assert.Equal(before, authored.ToString());
        // Neither text has the shape of the growth it patches: the first has one group for two,
        // the second two entries for the last group's one.
        Assert.Throws<FormatException>(() => patched.SetConfigParams("0|1"));
        Assert.Throws<FormatException>(() => patched.SetConfigParams("@!0|1"));
    }

    [Fact]
    public void Random_equipment_respects_slot_rarity_and_exclusions()
    {
        using var game = HeadlessGame.InMenu();
        // With 200 draws, an item that breaks the slot, the rarity or the excluded suits would
        // hardly go unseen.
        var hats = JsonConvert.DeserializeObject<RandomRewardItem>("""{"rar":2,"typ":4,"cnt":200,"nUS":[0,1]}""")!.getItems();
        var artifacts = new RandomRewardItem { equipType = EquipType.Artifact, count = 200 }.getItems();

        Assert.Equal(
            200, hats.Count(hat => hat is { itemType: ItemType.Rare, equipType: EquipType.Armor_Head, suit: > Constants.Suits.ID.Ranger }));
        Assert.DoesNotContain(artifacts, item => item.drop is Drop.Artifact_Dice or Drop.Artifact_Midas);
    }

    /// <summary>
    /// The bare InlineData passes an empty table; the others hold nothing but a zero, or a zero
    /// after a paid level.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData(0)]
    [InlineData(0, 100, 0, 50)]
    public void A_level_table_with_a_free_level_is_refused(params int[] table)
    {
        var levels = new LevelProgressionValues { levelProgress = [0, 100] };

        Assert.Throws<ArgumentException>(() => levels.SetNewProgression(table));
        // Level 7 lies past the two entries and gets the last one, 100, which also shows that the
        // refused table changed nothing.
        Assert.Equal(100, levels.GetExpCount(7));
    }
}
