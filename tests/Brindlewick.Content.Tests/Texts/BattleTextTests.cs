using Brindlewick.Devkit;
using Brindlewick.Localization;
using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Content.Tests;

/// <summary>A new player meets the tutorial, the HUD and the battle windows first, in whatever language the system speaks.</summary>
public sealed class BattleTextTests
{
    /// <summary>Families of keys that belong wholly to the battle's windows (the gem packs among them) and to the tutorials.</summary>
    static readonly string[] Families = ["ID_BATTLE_WND_", "ID_MENU_TUTORIAL_TEXT_", "ID_SHOP_GEMS_"];

    /// <summary>Keys that the HUD and the windows look up in code and write into their labels.</summary>
    static readonly string[] LookedUpInCode =
    [
        "ID_LEVEL_SHORT", "ID_MOB_WAVE", "ID_LABEL_MAXLVL", "ID_BEST_SCORE", "ID_KILLS_SCORE", "ID_LABEL_DODGE", "ID_LABEL_HEADSHOT",
        "ID_INFO_USED_TALENT", "ID_DEALER_LEAVE", "ID_DEALER_REFUSE", "ID_DEALER_KEEP", "ID_DEALER_HOLD", "ID_DEALER_MAX_HEALTH",
        "ID_BATTLE_TIP_HEALER_JOINED",
    ];

    [Fact]
    public void Every_text_of_the_battle_screen_and_the_tutorials_has_all_twelve_languages()
    {
        var keys = BattleSceneKeys()
            .Concat(LookedUpInCode)
            .Concat(Translations.AllKeys.Where(key => Families.Any(family => key.StartsWith(family, StringComparison.Ordinal))))
            .ToHashSet();

        Assert.Contains("ID_PAUSE", keys);
        Translations.AssertInAllLanguages(keys);
    }

    /// <summary>
    /// The pick-up labels, the boss's chests, the merchant and the result name these items, and their hints describe them; the result
    /// also counts the coins and gems.
    /// </summary>
    [Fact]
    public void Every_item_that_a_battle_can_drop_or_offer_has_its_name_and_description_in_all_twelve_languages()
    {
        using var game = HeadlessGame.InMenu();
        var worlds = ConfigManager.dataBase.worldsIdRefs.Select(entry => entry.world_ref.Get().Result).Distinct().ToList();
        Assert.Equal(13, worlds.Count);
        var items = worlds.SelectMany(ItemsOf)
            .Concat([ConfigManager.dataBase.coin, ConfigManager.dataBase.GetItem(Drop.Crystal, ItemType.Simple)!])
            .Distinct()
            .ToList();

        Assert.Contains(items, item => item is EquipItemData);
        Assert.Contains(items, item => item.drop == Drop.Shard_Atlantis);
        Translations.AssertInAllLanguages(items.SelectMany(item => new[] { item.itemNameID, item.descriptionID }).ToHashSet());
    }

    /// <summary>What a world's enemies, chests, bosses and merchant can give.</summary>
    static IEnumerable<ItemData> ItemsOf(WorldInfo world)
    {
        var mobs = world.EnemiesDrop.Get<MobsDropList>()!;
        var chests = world.ChestsDrop.Get<ChestDropList>()!;
        BossDropList[] bosses = [world.BossDrop.Get<BossDropList>()!, world.FinalBossDrop.Get<BossDropList>()!];
        IEnumerable<DropItemInfo> entries =
        [
            .. ((ADropList[])[mobs, chests, .. bosses]).SelectMany(list => list.everyTimeDrop.Concat(list.dropList)),
            .. chests.damageDropData,
            .. bosses.SelectMany(boss => boss.bossDropData),
        ];
        return
        [
            .. entries.Select(entry => entry.DropData).OfType<ItemData>(),
            .. bosses.SelectMany(boss => boss.afterBossWindow_equip),
            .. bosses.SelectMany(boss => boss.afterBossWindow_regularDrop).Select(entry => entry.material).OfType<ItemData>(),
            .. world.MerchantItemsData.items.Select(offer => offer.item).OfType<ItemData>(),
        ];
    }

    /// <summary>
    /// The key of every translated label in a running battle, shown or not, since the HUD and each window are built with it; and the name
    /// and description of every skill that the skill choice can offer; and the world's name, which titles the result.
    /// </summary>
    static List<string> BattleSceneKeys()
    {
        using var game = HeadlessGame.InRun();
        game.Run(1);
        var skills = GameCore.battle.skills.GetAllSkils();
        Assert.NotEmpty(skills);
        return
        [
            .. Scenes.FindAll<LocaleTranslator>(includeInactive: true).Select(label => label.locale_id),
            .. skills.SelectMany(skill => new[] { skill.skillNameID, skill.skillDescriptionID }),
            GameCore.battle.world.CurrentWorld.NameID,
        ];
    }
}
