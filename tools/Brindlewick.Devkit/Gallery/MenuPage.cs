/*
 * Pictures the menu by driving a headless game through its buttons and snapping what comes up.
 * InMenu starts a fresh game past the tutorial, funds it, attaches the photographer and hands a
 * Show method the game and a snap callback. The Show methods are scripts whose steps build on one
 * another: a press relies on the window that the step before left open, and progress written in
 * one step lasts for the rest of that entry. Where a state would take long to play, they write
 * game data directly and then refresh or reopen the menu. No game is shared between entries.
 */
using static Brindlewick.Constants.Items;

namespace Brindlewick.Devkit;

/// <summary>Every page and window of the menu, reached by pressing its buttons.</summary>
public sealed class MenuPage : IGalleryPage
{
    /// <summary>Frames in which windows open and counters arrive.</summary>
    const int Settled = 40;

    /// <summary>
    /// Eight entries run without a set language, then seven for each of the four in Languages, 28
    /// in all; the item sheet is the one left out there. The side buttons are pictured in each
    /// value of the Lang enum instead.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        InMenu("menu/map", ShowMap),
        InMenu("menu/map-closed", ShowClosedMap),
        InMenu("menu/notice", ShowNotices),
        InMenu("menu/equipment", ShowEquipment),
        InMenu("menu/heroes", ShowHeroes),
        InMenu("menu/items", ShowItems),
        InMenu("menu/quests", ShowQuests),
        InMenu("menu/bestiary", ShowBestiary),
        .. Languages.SelectMany(language => new[]
        {
            InMenu($"menu/{language}/map", ShowMap, language),
            InMenu($"menu/{language}/map-closed", ShowClosedMap, language),
            InMenu($"menu/{language}/notice", ShowNotices, language),
            InMenu($"menu/{language}/equipment", ShowEquipment, language),
            InMenu($"menu/{language}/heroes", ShowHeroes, language),
            InMenu($"menu/{language}/quests", ShowQuests, language),
            InMenu($"menu/{language}/bestiary", ShowBestiary, language),
        }),
        .. Enum.GetValues<LocaleManager.Lang>().Select(language => InMenu($"menu/side-buttons/{language}", (game, snap) =>
        {
            // Here the language is an enum value and is switched once the menu is up, while the
            // entries above set the device's language before the start.
            game.ReopenMenuIn(language);
            ShowSideButtons(snap);
        })),
    ];

    /// <summary>The languages whose labels run longest or are drawn in a script of their own, in which the menu is pictured.</summary>
    public static readonly string[] Languages = ["de", "ru", "ar", "ko"];

    /// <summary>The menu; <paramref name="language"/> is the system's, as a fresh data folder takes it up.</summary>
    static GalleryEntry InMenu(string name, Action<HeadlessGame, Action<string>> show, string? language = null) => new(name, studio =>
    {
        using var game = new HeadlessGame();
        if (language != null)
            game.Device.Language = language;

        game.Start().SkipTutorial().RunToFirstScene().Fund(coins: 8450, gems: 320).Run(3);
        Photographer.Attach();
        // The callback adds the settling frames to each picture, so the Show methods pass only a
        // suffix.
        show(game, suffix => studio.Snap(suffix, Settled));
    });

    static void ShowMap(HeadlessGame game, Action<string> snap)
    {
        // Level and energy are written straight into the game's data, so the map is told to update
        // before it is pictured.
        ConfigManager.gameData.SetWorldLevelIndex(Constants.World.ID.Atlantis, 18);
        MenuCore.energy.CurrentEnergy = 18;
        MenuCore.map.UpdateCurrentWorld();
        snap("sunken-city");
        game.Press("Map chest").Run(1);
        snap("chest");
        // Claims the chest on show, then opens and claims the next, so the picture shows the chest
        // as it stands after two claims in a row.
        game.Press("Claim").Press("Map chest").Run(1).Press("Claim").Run(2);
        snap("shut-chest");
        // From here the worlds are cleared in order of play. Clearing one and reopening the menu
        // announces the next, and Continue leads on to its map, so a world added between two
        // others needs its own step at that place. After the meadow the announcement is passed
        // over without a picture.
        game.ClearWorld(Constants.World.ID.Atlantis).ReopenMenu();
        snap("new-world");
        game.Press("Continue");
        snap("meadow");
        game.ClearWorld(Constants.World.ID.Meadow).ReopenMenu().Press("Continue");
        snap("temple");
        game.ClearWorld(Constants.World.ID.Aztec).ReopenMenu();
        snap("new-world-mines");
        game.Press("Continue");
        snap("mines");
        game.ClearWorld(Constants.World.ID.Lava).ReopenMenu();
        snap("new-grave");
        game.Press("Continue");
        snap("grave");
        game.ClearWorld(Constants.World.ID.Grave).ReopenMenu();
        snap("new-desert");
        game.Press("Continue");
        snap("desert");
        game.ClearWorld(Constants.World.ID.Desert).ReopenMenu();
        snap("new-forest");
        game.Press("Continue");
        snap("forest");
        game.ClearWorld(Constants.World.ID.Forest).ReopenMenu();
        snap("new-sky");
        game.Press("Continue");
        snap("sky");
        game.ClearWorld(Constants.World.ID.Sky).ReopenMenu();
        snap("new-snow");
        game.Press("Continue");
        snap("snow");
        // Left for last, as no step here leads back from the transition to the menu.
        GameCore.transition.ChangeToTransition();
        snap("transition");
    }

    /// <summary>The world after the one in hand, as a player halfway through the first meets it by its arrow: shut, with no way to play it.</summary>
    static void ShowClosedMap(HeadlessGame game, Action<string> snap)
    {
        ConfigManager.gameData.SetWorldLevelIndex(Constants.World.ID.Atlantis, 18);
        MenuCore.map.UpdateCurrentWorld();
        game.Press("Next world");
        snap("");
    }

    /// <summary>Every button beside the world at once, with its badges, timers and hands, but for Halloween's: the seasons never meet.</summary>
    static void ShowSideButtons(Action<string> snap)
    {
        var map = MenuCore.map.SceneObject;
        foreach (var holder in new[] { "Left side buttons", "Right side buttons" }.SelectMany(side => map.Find(side)!.Children))
        {
            if (holder.Name != "Halloween")
                Reveal(holder);
        }

        snap("");

        static void Reveal(SceneObject piece)
        {
            // Goes down the whole tree, because a badge or timer inside a button may be switched
            // off on its own, and activating the button alone would leave it hidden.
            piece.SetActive(true);
            foreach (var child in piece.Children)
                Reveal(child);
        }
    }

    static void ShowNotices(HeadlessGame game, Action<string> snap)
    {
        game.Press("Buy energy");
        snap("energy");
        game.Press("Close").Press("Buy coins");
        snap("exchange");
        // This window and the info window after it are opened by direct calls, with no button
        // pressed to reach them.
        MenuCore.windows.CallErrorWindow(UtilsManager.locales["MENU_PAYMENT_FAILED"]);
        snap("error");
        MenuCore.windows.OpenWindow<InfoWindow>(WindowBackType.diagonal, WindowBGPos.overAll, true)!.Init(
            "ID_NAME_FORGE", "ID_NAME_FORGE_DESC");
        snap("info");
        // Leaves a run behind with its loot, which the reopened menu offers to resume; giving it
        // up leads to the level-up picture.
        game.LeaveRunUnfinished(9, 150, (Drop.Coin, 340), (Drop.RedRune, 3), (Drop.Weapon_Bow, 1), (Drop.Head_Ranger, 2)).ReopenMenu();
        snap("resume");
        game.Press("Give up").Run(1);
        snap("level-up");
        MenuCore.windows.OpenWindow<RateUsWindow>(transBG: false, WindowBGPos.overAll, closeOther: true);
        snap("rate-us");
        // The count must be written before the menu reopens, for the reward to come up there. It
        // is set back to zero once the picture is taken.
        GameCore.db.userData.Stats.SkipDaysLast = 6;
        game.ReopenMenu().Press("Claim").Run(3);
        snap("idle-reward");
        GameCore.db.userData.Stats.SkipDaysLast = 0;
    }

    static void ShowEquipment(HeadlessGame game, Action<string> snap)
    {
        // The page is pictured before any gift, since the items given below would stay in the bag
        // for the later pictures.
        game.OpenEquipment();
        snap("new-player");
        game.Give(Drop.Head_Ranger, rarity: ItemType.Rare).PressInBag(Drop.Head_Ranger).Press("Equip");
        game.Give(Drop.Body_Ranger, level: 4).PressInBag(Drop.Body_Ranger).Press("Equip");
        // These are given but not equipped, so the bag shows several rarities, stacks and kinds
        // beside the two ranger pieces being worn.
        game.Give(Drop.Weapon_Slingshot, 3, ItemType.Common).Give(Drop.Weapon_Staff, rarity: ItemType.Legend).Give(Drop.Legs_Miner);
        game.Give(Drop.Artifact_Atlantis).Give(Drop.Acsessory_Compass).Give(Drop.RedRune, 12).Give(Drop.GreenRune, 3)
            .Give(Drop.Money_Pack, 2);
        snap("page");
        game.PressSlot(EquipType.Armor_Body);
        snap("item");
        game.Press("Close").PressInBag(Drop.Money_Pack);
        snap("material");
        game.Press("Close").PressInBag(Drop.RedRune);
        snap("rune");
        game.Press("Close").Press("Hero stats");
        snap("stats");
        game.Press("Close").Press("Forge");
        snap("forge-empty");
        // The cell is taken by its position, so the Merge press below depends on the first shown
        // cell holding something that can be merged. Changing the gifts above may change which
        // item that is.
        game.Press(game.Find<ForgeSelectWindow>().cells.Shown[0]);
        snap("forge");
        game.Press("Merge");
        snap("merged");
    }

    static void ShowHeroes(HeadlessGame game, Action<string> snap)
    {
        game.OpenEquipment().Press("Heroes");
        // The names come from the database and not from the screen, so the pictures are labelled
        // rightly only while the window opens on the first character and steps on in the same
        // order. The press after the last hero has no picture.
        foreach (var hero in ConfigManager.dataBase.characters)
        {
            snap(hero.Name.ToLowerInvariant());
            game.Press("Next hero");
        }
    }

    static void ShowQuests(HeadlessGame game, Action<string> snap)
    {
        var quests = GameCore.quests.QuestHolders;
        // One quest is filled to its goal and its neighbour to half, so that the daily page shows
        // a finished quest beside one under way. The check must follow, as these writes go past
        // the normal counting.
        quests[0].dataHolder[0].curVal = quests[0].dataHolder[0].needToDone;
        quests[0].dataHolder[1].curVal = quests[0].dataHolder[1].needToDone / 2;
        GameCore.quests.CheckOnReady();
        snap("button");
        game.Press("Quests");
        snap("daily");
        game.Press("Claim");
        snap("claimed");
        game.Press("Quest tab 1").Run(.2f);
        snap("weekly");
        // The campaign tab needs progress in the first world, so the level is raised and the menu
        // reopened before the quests are opened again.
        ConfigManager.gameData.SetWorldLevelIndex(Constants.World.ID.Atlantis, 30);
        game.Press("Close").ReopenMenu().Press("Quests").Run(.2f).Press("Quest tab 2");
        snap("campaign");
        // Takes the first special quest in the list and throws if there is none.
        var ladder = GameCore.quests.Quests.OfType<SpecialQuestData>().First();
        MenuCore.windows.OpenWindow<SingleQuestWindow>(transBG: true, WindowBGPos.btwnPanels, closeOther: true)!.Init(ladder);
        snap("one-quest");
    }

    /// <summary>
    /// Worlds whose bestiary pages are looked up by ID, while the script presses the first five
    /// bookmarks by fixed number.
    /// </summary>
    static readonly Constants.World.ID[] LaterWorlds =
        [Constants.World.ID.Desert, Constants.World.ID.Forest, Constants.World.ID.Sky, Constants.World.ID.Snow];

    static void ShowBestiary(HeadlessGame game, Action<string> snap)
    {
        // Pictured first, because clearing the first world below unlocks the tab for the rest of
        // the script.
        game.Press("Bestiary tab");
        snap("locked");
        // Kill counts keyed by the unit's number. They stand in the log before the bestiary is
        // opened again, so its pages are drawn with them.
        GameCore.localData.Get<Local_DayBookData>().UpdateKillLog(new()
        {
            [(int)UnitID.atlantis_Anglerfish] = 64,
            [(int)UnitID.atlantis_Skeleton_Melee] = 9,
            [(int)UnitID.atlantis_Jellyfish] = 3,
            [(int)UnitID.meadow_Snail] = 12,
            [(int)UnitID.aztec_Boss_Snake] = 2,
            [(int)UnitID.desert_Loot_Boxes] = 3,
            [(int)UnitID.forest_Worm] = 1,
        });
        game.ClearWorld(Constants.World.ID.Atlantis).ReopenMenu().Press("Continue").Press("Bestiary tab").Run(1.5f);
        snap("sunken-city");
        game.Press("Bookmark 2").Run(1.5f);
        snap("meadow");
        game.Press("Bookmark 3").Run(1.5f).Press("Bestiary slot 12").Run(1.5f);
        snap("boss");
        game.Press("Close bestiary entry").Run(1.5f).Press("Bookmark 4").Run(1.5f);
        snap("caldera");
        game.Press("Bookmark 5").Run(1.5f);
        snap("graveyard");
        foreach (var world in LaterWorlds)
        {
            // Bookmarks count from one and FindIndex from zero, so a page at index 5 is pressed as
            // "Bookmark 6". A world without a page gives -1 + 1 = 0 and is skipped.
            int number = BestiaryBook.Pages.ToList().FindIndex(page => page.locID == world) + 1;
            if (number == 0)
                continue;

            game.Press($"Bookmark {number}").Run(1.5f);
            snap(world.ToString().ToLowerInvariant());
        }

        // Back to the first page for the reward: the entry is pictured before and after the
        // taking, then closed so that another slot can be pressed.
        game.Press("Bookmark 1").Run(1.5f).Press("Bestiary slot 1").Run(1.5f);
        snap("ready");
        game.Press("Take bestiary reward").Run(1);
        snap("claimed");
        game.Press("Close bestiary entry").Run(1.5f).Press("Bestiary slot 3").Run(1.5f);
        snap("unseen");
    }

    static void ShowItems(HeadlessGame game, Action<string> snap)
    {
        var sheet = Canvas.Create("Sheet", MenuScene.Order.Blocker).AddShade(1);
        var grid = sheet.AddGrid(Place.Fill(8), 124, 124, spacing: 8);
        // One icon for each drop, however many items share it. The last argument steps up after
        // every eight icons and wraps after 64: index 17 gives 2, index 63 gives 7 and index 64
        // gives 0 again.
        foreach (var (index, item) in ConfigManager.dataBase.items.DistinctBy(item => item.drop).Index())
            grid.AddItemSlot(Place.Sized(124), item.itemImage, index / 8 % 8);

        snap("icons");
        // The icons are destroyed so that the suits can fill the same sheet with nothing beneath
        // them.
        grid.SceneObject.Destroy();
        var wardrobe = sheet.AddGrid(Place.Fill(8), 260, 500, spacing: 4);
        // Items are gathered by suit number, and a negative number keeps an item out. Each
        // remaining suit is worn whole by one preview of the default hero.
        foreach (var suit in ConfigManager.dataBase.AllEquipItems.GroupBy(item => item.suit).Where(suit => suit.Key >= 0))
            wardrobe.AddGroup("Cell", Place.Sized(260, 500)).AddHeroPreview(Place.Sized(260, 340))
                .InitEquipItems([.. suit], Constants.Characters.ID.Default);

        snap("suits");
    }
}
