/*
 * Checks how a player's saved state is read, changed and written back: levels, energy, worlds,
 * storage, talents, battle statistics, season dates and the battle pass. Each test puts raw values
 * into the records of the running game, calls the code that loads or advances them, and compares
 * what the game then holds or has saved. The records are reached through the game's static state,
 * so the rig must have started first. The rig's disposal asserts that no crash report is left, so
 * a test that feeds in damaged data has to take its reports itself.
 */
namespace Brindlewick.Game.Tests.Persistence;

public sealed class PlayerStateTests : SaveRig
{
    /// <summary>
    /// xUnit builds a new instance for every case, so each starts with its own data folder, server
    /// and one login already counted.
    /// </summary>
    public PlayerStateTests() => StartAndLogIn();

    /// <summary>
    /// The rig's needs are 0, 100 and 150. A total of 100 still lies within level 1, and 101 is 1
    /// into level 2. From there each level takes 150: 551 - 100 - 3 × 150 = 1, at level 5.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 100)]
    [InlineData(101, 2, 1)]
    [InlineData(251, 3, 1)]
    [InlineData(551, 5, 1)]
    public void A_level_rises_only_above_its_need_and_the_last_need_repeats(int total, int level, int within)
    {
        GameData.SetExp(total, checkNewLevel: false);

        Assert.Equal((level, within, total), (GameData.Level, GameData.CurExp, Progress.playerExperience));
        Assert.Equal(level, GameData.ConvertExpToLevel(total));
    }

    /// <summary>
    /// A point takes 480 seconds: 1000 seconds give 2 points and leave 40 on the stamp. A stamp in
    /// the future, or a store of 25, changes neither value.
    /// </summary>
    [Theory]
    [InlineData(5, 1000, 7, 40)]
    [InlineData(5, -1000, 5, -1000)]
    [InlineData(25, 1000, 25, 1000)]
    public void Energy_that_came_back_is_granted_once(int stored, int secondsAgo, int energy, int stampAge)
    {
        var now = UtilsManager.time.iServerTime;
        (Progress.currentPlayerEnergy, Progress.lastEnergyTimeAdd, Progress.isRegenerating) = (stored, now - secondsAgo, true);

        // The second call must find the stamp already moved on, or the same seconds would be paid
        // for twice.
        Record<Local_PlayerData>().InitEnergyData();
        Record<Local_PlayerData>().InitEnergyData();
        Assert.Equal((energy, stampAge), (Progress.currentPlayerEnergy, now - Progress.lastEnergyTimeAdd));
    }

    [Fact]
    public void The_furthest_open_world_is_a_campaign_world()
    {
        var worlds = Record<Local_WorldsData>();
        var rooms = ConfigManager.battle.GetTotalMaps(10);
        // World 1000 has far more progress than the others, yet must not be taken for the furthest
        // one.
        worlds.SaveProgress(1000, 999);
        worlds.SaveProgress(20, 1);
        worlds.SaveProgress(10, rooms - 1);
        Assert.Equal(10, worlds.LastOpenWorld);

        // Progress equal to the room count opens world 20, though world 10 does not yet count as
        // done.
        worlds.SaveProgress(10, rooms);
        Assert.Equal((20, false), (worlds.LastOpenWorld, worlds.IsWorldDone(10)));

        worlds.SaveProgress(20, 999);
        Assert.Equal((20, true), (worlds.LastOpenWorld, worlds.IsWorldDone(20)));
    }

    [Fact]
    public void Storage_is_rebuilt_around_a_damaged_text_and_saved_merged()
    {
        const string Harpoon = """{"id":7,"rar":0,"lvl":1,"cnt":1}""";
        const string Keys = """{"id":16,"rar":2,"lvl":1,"cnt":3}""";
        const string WeaponPacks = """{"id":900,"rar":0,"lvl":0,"cnt":2}""";
        const string ArmourPacks = """{"id":900,"rar":0,"lvl":1,"cnt":4}""";
        // The last harpoon has level 0 and no count; it is read as level 1 and count 1, and so
        // merges with the other. The two packs share an id and differ in "lvl", which keeps them
        // apart.
        User.Storage.Items =
            [WeaponPacks, Keys, "{oops", Harpoon, ArmourPacks, """{"id":4242,"rar":0}""", """{"id":7,"rar":0,"lvl":0}""", Keys];

        User.Storage.InitStorage();
        User.Storage.SaveStorage();
        Assert.Equal(2, GameData.StorItems.Count);
        Assert.Equal(
            ["""{"id":7,"rar":0,"lvl":1,"cnt":2}""", """{"id":16,"rar":2,"lvl":1,"cnt":6}""", WeaponPacks, ArmourPacks],
            User.Storage.Items);
        ExpectReports("User record: ");

        // Taking 7 of 6 keys removes the entry and logs a line. Both removals reach the saved list
        // without another call to save.
        GameData.RemoveStorageMaterial(GameData.GetStorageMaterials()[0], 7);
        GameData.RemoveStoragePack(GameData.GetStoragePacks()[1], 1);
        Assert.Equal([WeaponPacks, """{"id":900,"rar":0,"lvl":1,"cnt":3}"""], User.Storage.Items[1..]);
        Assert.Contains("Try remove more materials KEY, then has on storage!", Log);
    }

    [Fact]
    public void A_worn_item_that_is_moved_to_the_end_is_saved_there()
    {
        User.Storage.Equip = ["""{"id":7,"rar":0,"lvl":1,"cnt":1}""", """{"id":7,"rar":2,"lvl":4,"cnt":1}"""];
        // The expected order is copied before the swipe rewrites the saved list.
        var reversed = Enumerable.Reverse(User.Storage.Equip).ToList();
        User.Storage.InitEquipItems();

        GameData.SwipeEquipItem(GameData.GetEquipItemList()[0]);
        Assert.Equal(reversed, User.Storage.Equip);
    }

    [Fact]
    public void Giving_up_a_run_merges_only_loot_that_is_alike()
    {
        var snapshot = JsonText.Read<Local_BattleData>("""
            {"pl":[{"ID":7,"Level":1,"Rarity":0,"Count":1},{"ID":7,"Level":3,"Rarity":2,"Count":1},
            {"ID":7,"Level":1,"Rarity":0,"Count":2},{"ID":4242,"Level":-1,"Rarity":0,"Count":1}]}
            """)!;

        // Counts 1 and 2 of the same id, rarity and level add up to 3. The unknown id 4242 is
        // dropped without a crash report.
        Assert.Equal(
            [(ItemType.Simple, 1, 3), (ItemType.Rare, 3, 1)],
            snapshot.RestoreItems().Select(loot => (loot.Key.itemType, ((EquipItemData)loot.Key).level, loot.Value)));
    }

    [Fact]
    public void Bad_talent_entries_are_skipped()
    {
        ConfigManager.dataBase.allGameTalents = [.. Enumerable.Range(1, 5).Select(id => new TalentData { id = (Constants.Talents.ID)id })];
        Progress.SaveTalents(["", "x_1", "3"]);
        Progress.SaveCurrTalents([4, 9, 1, 2, 5]);

        Record<Local_TalentsData>().InitTalents();
        Record<Local_TalentsData>().InitActiveTalents();
        // The unknown id 9 leaves its slot empty, so 1 keeps the third place; the entries after
        // the third are dropped.
        Assert.Equal([4, 0, 1], GameData.ActiveTalents.Select(talent => (int?)talent?.id ?? 0));
        // Counted before ExpectReports, which empties the list.
        Assert.Equal(3, Crashes.Reports.Count);
        ExpectReports("User record: a damaged entry is skipped. Talent ");
    }

    [Fact]
    public void Help_comes_at_exact_marks_of_a_losing_streak()
    {
        var marks = new List<int>();
        for (var loss = 1; loss <= 300; loss++)
        {
            User.Stats.UpdateBattlesCount().LoseBattle();
            if (User.Stats.aux_mod)
                marks.Add(loss);
        }

        // The gaps between marks shrink from 100 to 70, 49 and 35, and then stay at 35.
        Assert.Equal([100, 170, 219, 254, 289], marks);
    }

    [Fact]
    public void Play_days_count_calendar_days_across_starts()
    {
        // The start after 0 days adds a session but no play day. With the constructor's login that
        // makes 4 sessions on 3 days.
        foreach (var days in new[] { 0, 1, 7 })
        {
            Clock.Advance(TimeSpan.FromDays(days));
            StartAndLogIn();
        }

        Assert.Equal((4, 3, 7, 8), (User.Stats.Session, User.Stats.PlayDay, User.Stats.SkipDaysLast, User.Stats.SkipDaysTotal));
        Assert.Equal(8, Remote.UserRegisterOffset / 86400);
    }

    [Theory]
    [InlineData(-11)]
    [InlineData(13)]
    public void Season_dates_and_cleared_tries_survive_a_restart_in_any_zone(int hours)
    {
        Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("far", TimeSpan.FromHours(hours), null, null);
        var league = Record<Local_LeaderboardData>();
        (league.lastTime, league.timerSave) = (new DateTime(2027, 3, 5, 10, 0, 0), 50400);
        league.SaveTimeNewSeason(takeReward: false);
        // 50400 seconds are 14 hours, which lead from 10:00 to midnight; the season starts 25
        // hours after that, whatever the zone.
        Assert.Equal(new DateTime(2027, 3, 7, 1, 0, 0), league.TimeStartNewSeason);

        league.ClearData();
        league.SaveTimeNewSeason(takeReward: false);
        Record<Local_DungeonData>().SaveDungeonTries(1000, 0);
        Record<Local_DungeonData>().SetDungeonTries(1000, 1);
        Record<Local_DungeonData>().ClearData();
        // Only what was written to the preferences outlives this, so the records are fetched anew
        // below.
        Start();
        Assert.Equal(DateTime.MaxValue, Record<Local_LeaderboardData>().TimeStartNewSeason);
        Assert.Equal(1, Record<Local_DungeonData>().countAdditiveTries);
    }

    /// <summary>
    /// Unlike a player's level, this one rises as soon as its step is reached: 100 points give
    /// level 2. The fraction is the share of the current step, 50 / 200 = 0.25, and the last step
    /// repeats: 750 - 600 = 150 of 300.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(100, 2, 0)]
    [InlineData(150, 2.25, 50)]
    [InlineData(750, 4.5, 150)]
    public void A_battle_pass_level_follows_its_steps(int points, float level, int within)
    {
        Assets.Add(new MenuConfigsHolder { configs = [new BattlePassConfig { levelProgression = [100, 200, 300] }] }).InitConfigs();
        var season = Progress.GetBattlePass().GetCurrentSeason();
        Assert.Equal(1, season.Level);

        season.AddExp(points);
        Assert.Equal((level, within), (season.Level, season.LevelExp));
    }
}
