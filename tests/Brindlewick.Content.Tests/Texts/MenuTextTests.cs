using Brindlewick.Devkit;
using Brindlewick.Localization;

namespace Brindlewick.Content.Tests;

/// <summary>Between runs the player stays in the menu, which speaks his language on every page and window.</summary>
public sealed class MenuTextTests
{
    /// <summary>Keys that the pages, windows and tips of the menu look up in code and write into their labels.</summary>
    static readonly string[] LookedUpInCode =
    [
        "MENU_WORLD_NUMBER", "MENU_ROOM_OF", "MENU_WORLD_DONE", "MENU_LEVEL", "MENU_LEVEL_OF", "MENU_CHOSEN", "MENU_UNLOCK", "MENU_WORN",
        "ID_SELECT", "ID_LABEL_UPGRADE", "ID_LABEL_EQUIP", "ID_LABEL_TAKE_OFF", "ID_LABEL_OPEN", "ID_FREE_TEXT", "ID_LOCKED",
        "ID_LEVEL_SHORT", "ID_LEVEL_FULL", "ID_LABEL_MAXLVL", "ID_LABEL_MERGE_SELECT", "ID_LABEL_MERGE_NOT_ENOUGH_ITEMS",
        "MENU_MERGE_READY", "MENU_HIGHEST_RARITY", "MENU_KEEP_SPARE_WEAPON", "MENU_NOT_ENOUGH_MONEY", "MENU_NOT_ENOUGH_RUNES",
        "MENU_PAYMENT_FAILED", "MENU_PRESS_AGAIN_TO_QUIT", "MENU_UNIT_SECONDS", "MENU_LEVEL_TIP", "MENU_WORLD_GOAL",
        "MENU_TALENT_SLOT_EMPTY", "MENU_TALENT_SLOT_LOCKED", "ID_COMING_SOON", "ID_LABEL_NOADS", "ID_TALENT_INFO_DESC", "ID_PERK_NAME_6",
        "ID_LABEL_DAYS", "ID_LABEL_GET_ALL", "ID_LABEL_DELETE_ALL", "ID_MAIL_WELCOME_TITLE", "ID_MAIL_WELCOME_TEXT", "ID_LABEL_SEASON",
        "ID_LABEL_REWARD_TEXT_HEAD", .. Enumerable.Range(1, 10).Select(season => $"ID_LABEL_SEASON_{season}"),
        "ID_AD_TEXT", "ID_CHESTINFO_TEXT_1", "ID_SHOP_MONEY", "ID_SHOP_GEMS", "ID_LABEL_FIRST", "ID_LABEL_TAKE", "ID_SHOP_OFF_SPECIAL",
        "ID_SIMPLE_TEXT", "ID_COMMON_TEXT", "ID_RARE_TEXT", "ID_LEGEND_TEXT", "ID_EPIC_TEXT", "ID_SHOP_SUBSCRIBE_WEEK_NAME",
        "ID_SHOP_SUBSCRIBE_MONTH_NAME", "ID_SHOP_SUBSCRIBE_INFO", "ID_LABEL_BANK_TIP_5", "ID_LABEL_BANK_TIP_6", "ID_LABEL_JACKPOT",
        "ID_LABEL_SPIN", "ID_LABEL_TIKET", "ID_LABEL_TIKETS_2", "ID_LABEL_REFRESHING", "ID_LABEL_TIPSFORPURCH", "ID_LABEL_ABLEAFTER",
        "ID_SHOP_CHESTS", "MENU_PASS_SEASON_1", "MENU_PASS_SEASON_2",
        "ID_DESELECT", "ID_MAX", "ID_SELECT_HELPER", "ID_HELPER_LOCK",
        "ID_HELPER_INFO_TIP", "ID_LABEL_HELPER", "ID_LABEL_HELPER_WND", "ID_LABEL_NENOUGH_MAT", "ID_LABEL_COLLECTED",
        "ID_LABEL_DES_DISMANTLE_1", "ID_LABEL_DES_DISMANTLE_2", "ID_LABEL_OPEN", "ID_LABEL_MAXLVL",
        "MENU_PET_NEED_SHARDS", "MENU_PET_CAN_UPGRADE",
    ];

    /// <summary>The labels of the pages, the bars and every window, the messages in code, and the names of stats and rarities.</summary>
    [Fact]
    public void Every_text_of_the_menu_and_its_windows_has_all_twelve_languages()
    {
        var keys = MenuSceneKeys()
            .Concat(LookedUpInCode)
            .Concat(Enum.GetValues<Stats>().Select(stat => LocaleManager.KeyOf(stat)).OfType<string>())
            .Concat(LocaleManager.RarityKeys)
            .ToHashSet();

        Assert.Contains("MENU_GIVE_UP", keys);
        Assert.Contains("ID_PERK_LEARN", keys);
        Translations.AssertInAllLanguages(keys);
    }

    /// <summary>
    /// The bag, the forge and the item preview name every item, describe it, and list its bonuses and its suit's; an offer's card
    /// names the suit's skill above its text.
    /// </summary>
    [Fact]
    public void Every_item_has_its_name_description_bonuses_and_suit_in_all_twelve_languages()
    {
        using var game = HeadlessGame.InMenu();
        var items = ConfigManager.dataBase.items;
        var pieces = items.OfType<EquipItemData>().ToList();
        var suits = pieces.Select(piece => piece.suit).Where(suit => suit != Constants.Suits.ID.Default).Distinct().ToList();
        var bonuses = ConfigManager.globals.SuitsConfig;
        IEnumerable<ASkill?> skills =
        [
            .. pieces.SelectMany(piece => piece.itemSkill),
            .. suits.Select(suit => bonuses.getSkill(suit, bonuses.itemsToAddSkill)?.skill),
        ];

        var keys = items.SelectMany(item => new[] { item.itemNameID, item.descriptionID })
            .Concat(skills.OfType<ASkill>().SelectMany(skill => new[] { skill.skillNameID, skill.skillDescriptionID }))
            .Concat(suits.Select(suit => LocaleManager.SuitKeys[(int)suit]))
            .ToHashSet();

        Assert.Contains(skills, skill => skill != null);
        Translations.AssertInAllLanguages(keys);
    }

    /// <summary>The bestiary names each kind on its grid and describes it on its own page, in whatever language the player reads.</summary>
    [Fact]
    public void Every_kind_in_the_bestiary_is_named_and_described_in_all_twelve_languages()
    {
        using var game = HeadlessGame.InMenu();
        var kinds = BestiaryBook.Pages.SelectMany(page => page.bookMobDatas).ToList();

        Translations.AssertInAllLanguages(kinds.SelectMany(kind => new[] { kind.mobNameID, kind.descriptionID }).ToHashSet());
    }

    /// <summary>
    /// Every campaign world that can be played has its page in the book, in the map's order; a page may wait for a world still to come.
    /// </summary>
    [Fact]
    public void Every_campaign_world_has_its_page_in_the_bestiary()
    {
        using var game = HeadlessGame.InMenu();
        var worlds = ConfigManager.dataBase.worldsIdRefs.Select(entry => entry.world_id).Where(world => world < Constants.World.ID.Dungeon_Meadow);
        var pages = BestiaryBook.Pages.Select(page => page.locID).ToList();

        Assert.Empty(worlds.Except(pages));
        Assert.All(pages, world => Assert.True(world < Constants.World.ID.Dungeon_Meadow));
        Assert.Equal(pages.Order(), pages);
    }

    /// <summary>The heroes' window, the talents page and the map name and describe what they offer.</summary>
    [Fact]
    public void Every_hero_talent_perk_and_world_has_its_texts_in_all_twelve_languages()
    {
        using var game = HeadlessGame.InMenu();
        var heroes = ConfigManager.dataBase.characters;
        var heroSkills = heroes.Select(hero => hero.skins[0].Skill).OfType<ACharSkill>().ToList();
        var perks = MenuCore.talents.passiveTalentConfig.PassiveTalantDatas;
        var worlds = ConfigManager.dataBase.worldsIdRefs.Select(entry => entry.world_ref.Get().Result).Distinct();
        var keys = heroes.SelectMany(hero => new[] { hero.nameID, hero.descriptionID })
            .Concat(heroSkills.SelectMany(skill => new[] { skill.skillNameID, skill.skillDescriptionID }))
            .Concat(TalentKit.All.SelectMany(talent => new[] { talent.nameID, talent.descriptionID }))
            .Concat(perks.SelectMany(perk => new[] { perk.NameID, perk.DescriptionID }))
            .Concat(worlds.Select(world => world.NameID))
            .ToHashSet();

        Assert.NotEmpty(heroSkills);
        Assert.Equal(4, heroes.Count);
        Translations.AssertInAllLanguages(keys);
    }

    /// <summary>
    /// The forge marks a piece that the hero wears with a word where other pieces show their level. In every language the word must
    /// be nearly as large as a level and fit its room: in the corner beside the type badge a long one shrank past reading.
    /// </summary>
    [Fact]
    public void The_forge_writes_that_a_piece_is_worn_nearly_as_large_as_a_level_in_every_language()
    {
        using var game = HeadlessGame.InMenu();
        game.Give(Constants.Items.Drop.Weapon_Harpoon).OpenEquipment();

        var small = Enum.GetValues<LocaleManager.Lang>().Select(language =>
        {
            UtilsManager.locales.ChangeLanguage(language);
            game.Press("Forge").Run(.5f);
            var cells = game.Find<ForgeSelectWindow>().cells.Shown;
            var worn = cells.First(cell => cell.State == ItemPreviewState.Equipped).note;
            var level = cells.First(cell => cell.State != ItemPreviewState.Equipped).caption;
            game.Press("Close");
            return (language, worn.Text, Shown: worn.Text.Length > 0,
                Share: worn.ShownFontSize / level.ShownFontSize, worn.Overflows);
        }).Where(shown => !shown.Shown || shown.Share < .75f || shown.Overflows).ToList();

        Assert.Empty(small);
    }

    /// <summary>The key of every translated label in the menu, shown or not, once each registered window has been built.</summary>
    /// <summary>Every purchase asks the practice store, and every ad runs the placard, whatever the player reads.</summary>
    [Fact]
    public void The_practice_store_and_the_ad_placard_have_all_twelve_languages()
    {
        using var game = HeadlessGame.InMenu();
        var dialogs = new PlatformDialogs();
        dialogs.ConfirmPurchase(new StoreProduct("gems", "Gems", "", 1, "0.99 USD", "USD"), _ => { });
        dialogs.ShowAd(rewarded: true, _ => { });
        dialogs.ShowAd(rewarded: false, _ => { });

        var keys = Scenes.FindAll<LocaleTranslator>(includeInactive: true).Select(label => label.locale_id)
            .Where(key => key.StartsWith("ID_LOCAL_", StringComparison.Ordinal)).ToHashSet();

        Assert.Equal(9, keys.Count);
        Translations.AssertInAllLanguages(keys);
    }

    static List<string> MenuSceneKeys()
    {
        using var game = HeadlessGame.InMenu();
        var windows = MenuCore.windows;
        var build = typeof(MenuWindowManager).GetMethod(nameof(MenuWindowManager.GetWindow))!;
        foreach (var kind in windows.Kinds.ToList())
            build.MakeGenericMethod(kind).Invoke(windows, null);

        return [.. Scenes.FindAll<LocaleTranslator>(includeInactive: true).Select(label => label.locale_id)];
    }
}
