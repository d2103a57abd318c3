using Newtonsoft.Json;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Devkit;

/// <summary>Puts a player in the menu into the state that hours of play would.</summary>
public static class MenuArrangements
{
    /// <summary>Has the server grant the amounts, and waits for them.</summary>
    public static HeadlessGame Fund(this HeadlessGame game, int coins = 0, int gems = 0)
    {
        var granted = false;
        var amounts = new Dictionary<int, int> { [(int)Currency.Soft] = coins, [(int)Currency.Hard] = gems };
        GameCore.db.remote.RecieveMoney(RecieveSource.Undefined, amounts, () => granted = true, null);
        return game.RunUntil(() => granted);
    }

    /// <summary>Puts a stack of a material, or that many pieces of equipment, into the bag.</summary>
    public static HeadlessGame Give(this HeadlessGame game, Drop drop, int count = 1, ItemType rarity = ItemType.Simple, int level = 1)
    {
        var database = ConfigManager.dataBase;
        if (database.GetMaterialItem(drop, count, rarity) is { } stack)
        {
            MenuCore.storage.AddToStorage(stack);
            return game.Step();
        }

        for (var piece = 0; piece < count; piece++)
            MenuCore.storage.AddToStorage(database.GetEquipItem(drop, rarity, level));

        return game.Step();
    }

    /// <summary>Makes a player of some standing, who has many coins and gems and a full bag.</summary>
    public static HeadlessGame Enrich(this HeadlessGame game)
    {
        ConfigManager.gameData.AddExp(20_000);
        for (var gift = 0; gift < 5; gift++)
            GiveAllowance();

        return game.Fund(gems: 600);
    }

    /// <summary>How far the server's clock is moved to bring the first league season into its claim period.</summary>
    public static readonly TimeSpan SeasonOver = TimeSpan.FromDays(3.2);

    /// <summary>
    /// Joins the league under a name, tops its table and moves the server's clock into the claim period, so that the season's chest
    /// waits at the next menu.
    /// </summary>
    public static HeadlessGame EndLeagueSeason(this HeadlessGame game, string name = "Sprat")
    {
        var (named, scored) = (false, false);
        GameCore.localData.Get<Local_LeaderboardData>().SaveNamePlayer(name);
        GameCore.db.remote.SetRatingName(name, () => named = true);
        GameCore.db.remote.RatingProgress(50_000, () => scored = true);
        game.RunUntil(() => named && scored);
        game.Server.ClockShift += SeasonOver;
        return game;
    }

    /// <summary>Coins, runes and gear for a few purchases, and full energy. The coins come with the server's reply.</summary>
    public static void GiveAllowance()
    {
        Drop[] gear = [Drop.Weapon_Harpoon, Drop.Weapon_Slingshot, Drop.Head_Aqualang, Drop.Body_Aqualang, Drop.Legs_Aqualang];
        foreach (var piece in gear.Select(drop => ConfigManager.dataBase.GetEquipItem(drop, ItemType.Simple, 1)!))
        {
            MenuCore.storage.AddToStorage(piece);
            MenuCore.storage.AddToStorage(UpgradeCost.Of(piece).Runes);
        }

        MenuCore.energy.CurrentEnergy = MenuCore.energy.MaxEnergy;
        GameCore.db.remote.RecieveMoney(RecieveSource.Undefined, new() { [(int)Currency.Soft] = 1000 }, null, null);
    }

    /// <summary>Saves a run as if the game had been closed in that room.</summary>
    public static HeadlessGame LeaveRunUnfinished(this HeadlessGame game, int room, int experience, params (Drop Drop, int Count)[] loot)
    {
        var run = new
        {
            ub = true,
            ph = 100,
            px = experience,
            pl = loot.Select(entry => new Local_BattleData.LootInfo((int)entry.Drop, 1, (int)ItemType.Simple, entry.Count)),
            wi = (int)Constants.World.ID.Atlantis,
            li = room,
        };
        JsonConvert.PopulateObject(JsonConvert.SerializeObject(run), GameCore.localData.Get<Local_BattleData>());
        GameCore.localData.Update<Local_BattleData>();
        return game;
    }

    /// <summary>Gives the player a stage of the meadow, from which on the special offers run, and builds the menu anew.</summary>
    public static HeadlessGame ReachMeadow(this HeadlessGame game)
    {
        ConfigManager.gameData.SetWorldLevelIndex(Constants.World.ID.Meadow, 1);
        return game.ReopenMenu();
    }

    /// <summary>Builds the menu anew as the return from a run does, the run having had kills.</summary>
    public static HeadlessGame ReturnFromRun(this HeadlessGame game)
    {
        ConfigManager.gameData.lastBattleKillog = new() { [1] = 1 };
        return game.ReopenMenu();
    }

    /// <summary>
    /// Clears the eight worlds before the last and stands ten rooms into the last, the map showing it, as a player does who has
    /// come that far: the greetings of the worlds that opened on the way are behind him.
    /// </summary>
    public static HeadlessGame ReachLastWorld(this HeadlessGame game)
    {
        var worlds = MemoryRunVerb.Campaign;
        foreach (var world in worlds[..^1])
            game.ClearWorld(world);

        ConfigManager.gameData.SetWorldLevelIndex(worlds[^1], 10);
        ConfigManager.gameData.CurrentWorldID = worlds[^1];
        GameCore.localData.Get<Local_WorldsData>().LastPlayedWorld = (int)worlds[^1];
        GameCore.localData.Update<Local_WorldsData>();
        return game.ReopenMenu().CloseWindows();
    }

    /// <summary>Closes the windows that stand over the menu, those queued behind them too.</summary>
    public static HeadlessGame CloseWindows(this HeadlessGame game)
    {
        for (var tries = 0; tries < 20 && MenuCore.windows.HasOpenedWindow; tries++)
        {
            MenuCore.windows.CloseCurrentWindow();
            game.Run(.5f);
        }

        return game;
    }

    public static HeadlessGame ClearWorld(this HeadlessGame game, Constants.World.ID world)
    {
        ConfigManager.gameData.SetWorldLevelIndex(world, ConfigManager.battle.GetTotalMaps((int)world) + 1);
        return game;
    }

    /// <summary>Records that many kills of each kind on the world's page of the bestiary, as the ends of its runs would.</summary>
    public static HeadlessGame Hunt(this HeadlessGame game, Constants.World.ID world, int kills)
    {
        var kinds = MenuCore.dayBook.bookMarks.Where(mark => mark.pageData.locID == world).SelectMany(mark => mark.pageData.bookMobDatas);
        GameCore.localData.Get<Local_DayBookData>().UpdateKillLog(kinds.ToDictionary(kind => (int)kind.id, _ => kills));
        return game;
    }

    /// <summary>Brings the first quest of the day's and of the week's draw to its target, and saves it.</summary>
    public static HeadlessGame FinishFirstQuests(this HeadlessGame game)
    {
        foreach (var pool in GameCore.quests.QuestHolders.Take(2))
            pool.dataHolder[0].curVal = pool.dataHolder[0].needToDone;

        GameCore.localData.Get<Local_QuestsData>().SaveQuests();
        return game;
    }

    /// <summary>Closes the calendar of the daily bonus, which greets a player on a new day, when it stands in front.</summary>
    public static HeadlessGame CloseCalendar(this HeadlessGame game)
    {
        if (MenuCore.windows.curOpenedWnd is DailyBonusWindow calendar)
            game.Run(1).Press(calendar.SceneObject.Find("Close")!.Require<Button>()).Run(1);
        return game;
    }

    /// <summary>Builds the menu anew, as the return from a run does.</summary>
    public static HeadlessGame ReopenMenu(this HeadlessGame game)
    {
        GameCore.transition.ChangeToTransition();
        GameCore.transition.LoadMenu();
        return game.RunToScene(Constants.System.Scene.Menu);
    }

    /// <summary>Builds the menu anew in the language, so that its labels are made in it, as when the player picks one in the settings.</summary>
    public static HeadlessGame ReopenMenuIn(this HeadlessGame game, LocaleManager.Lang language)
    {
        UtilsManager.locales.ChangeLanguage(language);
        return game.ReopenMenu();
    }

    /// <summary>Presses a language in the open list of the settings, and waits for the menu that is built anew in it.</summary>
    public static HeadlessGame ChooseLanguage(this HeadlessGame game, LocaleManager.Lang language)
    {
        var menu = game.Find<MenuButtonsCtrl>();
        return game.Press($"Language {language}").RunUntil(() => menu == null).RunToScene(Constants.System.Scene.Menu);
    }

    /// <summary>Presses the equipment tab and waits for its page to come to rest.</summary>
    public static HeadlessGame OpenEquipment(this HeadlessGame game) => game.Press("Equipment tab").Run(.5f);

    /// <summary>Taps the first tile of the bag that shows the item.</summary>
    public static HeadlessGame PressInBag(this HeadlessGame game, Drop drop)
    {
        ItemTile[] tiles = [.. MenuCore.storage.AllStorItems, .. MenuCore.storage.AllStorMats];
        return game.Press(tiles.First(tile => tile.Item!.drop == drop));
    }

    public static HeadlessGame PressSlot(this HeadlessGame game, EquipType slot) =>
        game.Press(MenuCore.inventory.slots.Single(cell => cell.slot == slot).tile);
}
