/*
 * Checks how the seasonal events plan and place their objects in a run. The date is set first, and
 * entering a world then makes the plan: spawnMaps gets one room index for each gift or pumpkin.
 * Entering a planned room lays its gifts and adds them to a daily count in the progress, which
 * limits later plans. Tests that change that count call the world start handler themselves to have
 * the plan made again.
 */
using Brindlewick.Devkit;
using static Brindlewick.Menu.Events.EventsConfig;

namespace Brindlewick.Game.Tests.Menu.Events;

public sealed class SeasonalBattleTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.InMenu();

    static EventsConfig Events => ConfigManager.events;

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    /// <summary>
    /// The day's count of gifts laid, the same entry that the limit is checked against.
    /// </summary>
    static int Placed => Progress.GetEventData<int>(event_xmass_data_kills);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Serves the other dates too, Halloween and the new year. The date must come before the world,
    /// since the mode and the plan are settled on entering it.
    /// </summary>
    HeadlessGame EnterFestival(DateTimeOffset when, Constants.World.ID world = Constants.World.ID.Custom_Snow) =>
        game.At(when).EnterWorld(world).RunToRoom();

    /// <summary>
    /// Gifts stand among the enemy units and are told apart by the prefab they came from. The
    /// result is a fresh list, so units may be killed while going through it, and it is empty when
    /// the team has no list.
    /// </summary>
    List<AUnit> Gifts() =>
        GameCore.battle.units.getUnitsByTeam(Team.Enemy)?.Where(unit => unit.originalPrefab == Events.xmassObj_Gift).ToList() ?? [];

    [Fact]
    public void Out_of_season_a_run_plans_nothing_and_its_event_loot_drops_as_its_list_says()
    {
        game.EnterWorld(Constants.World.ID.Custom_Snow).RunToRoom();
        Events.NeedCacheUnits(out var cached);
        var (count, chance) = (3, 0.2f);

        Events.DropMods(ref count, ref chance);

        Assert.Equal(EventMode.None, Events.Mode);
        Assert.Empty(cached);
        Assert.Equal((3, 0.2f), (count, chance));
    }

    [Fact]
    public void A_festival_run_cuts_its_rooms_into_equal_stretches_and_lays_a_gift_in_each_planned_room()
    {
        EnterFestival(SeasonArrangements.FestivalEve);
        var world = GameCore.battle.world.CurrentWorld;
        var perBattle = Events.xmassConfigData.GetPerBattleSpawn(world.WorldID);
        // Two of the world's rooms are left out of the division. With 22 rooms and 4 gifts a
        // stretch is 5 rooms long, so the first gift falls in rooms 1 to 6 and the second in 6 to
        // 11.
        var stretch = (world.TotalMaps - 2) / (float)perBattle;

        Assert.Equal(EventMode.Christmas, Events.Mode);
        Assert.Equal(perBattle, Events.spawnMaps.Count);
        for (var entry = 0; entry < perBattle; entry++)
            Assert.InRange(Events.spawnMaps[entry], MathF.Round(1 + entry * stretch), MathF.Round(1 + (entry + 1) * stretch));

        var room = Events.spawnMaps[0];
        game.EnterRoom(room);
        // Neighbouring stretches share a border room, so one room can be planned twice and then
        // holds two gifts.
        Assert.Equal(Events.spawnMaps.Count(index => index == room), Gifts().Count);
        Assert.Equal(Gifts().Count, Placed);
    }

    [Fact]
    public void Gifts_laid_again_from_the_pool_after_others_were_broken_can_be_hit()
    {
        EnterFestival(SeasonArrangements.FestivalEve);
        var broken = new List<AUnit>();
        var rooms = Events.spawnMaps.Distinct().Order().ToList();
        // All planned rooms but the last are cleared, so that the last one can draw on the broken
        // gifts.
        foreach (var room in rooms[..^1])
        {
            game.EnterRoom(room);
            broken.AddRange(Gifts());
            Gifts().ForEach(TestRun.Kill);
            game.RunUntil(() => Gifts().Count == 0);
        }

        game.EnterRoom(rooms[^1]);

        // The same object must come back, or the collider check below would say nothing about
        // reused gifts.
        Assert.Contains(Gifts(), gift => broken.Any(old => ReferenceEquals(old, gift)));
        Assert.All(Gifts(), gift => Assert.True(gift.SceneObject.Require<Collider>().Enabled));
    }

    /// <summary>
    /// The limit is 100 a day: after 98 only 2 of this world's 4 gifts are planned, and after 100
    /// none.
    /// </summary>
    [Theory]
    [InlineData(98, 2)]
    [InlineData(100, 0)]
    public void The_days_limit_caps_the_plan(int placedToday, int planned)
    {
        EnterFestival(SeasonArrangements.FestivalEve);
        Progress.SetEventData(event_xmass_data_kills, placedToday);
        // Entering the world has already made a plan, which must go before the handler is called
        // again.
        Events.spawnMaps.Clear();

        Events.Events_OnWorldStart11();

        Assert.Equal(planned, Events.spawnMaps.Count);
    }

    [Fact]
    public void A_new_play_day_starts_the_count_again()
    {
        EnterFestival(SeasonArrangements.FestivalEve);
        Progress.SetEventData(event_xmass_data_kills, 100);
        // The count of 100 belongs to the play day before, so it falls back to 0 and no longer
        // holds up the plan.
        Progress.SetEventData(event_xmass_data_day, GameCore.db.userData.Stats.PlayDay - 1);

        Events.Events_OnWorldStart11();

        Assert.Equal(0, Placed);
        Assert.NotEmpty(Events.spawnMaps);
    }

    [Fact]
    public void From_the_new_year_the_festival_plans_no_gifts_and_scales_its_worlds_drops()
    {
        EnterFestival(SeasonArrangements.NewYear);
        // Puts its own factors in place of the settings: 3 × 1.5 = 4.5 is cut to 4 pieces, and the
        // chance of 0.2 doubles to 0.4.
        Events.xmassConfigData.giftsDropMod = [new() { world = Constants.World.ID.Custom_Snow, countMod = 1.5f, chanceMod = 2 }];
        var (count, chance) = (3, 0.2f);

        Events.DropMods(ref count, ref chance);

        Assert.Empty(Events.spawnMaps);
        Assert.Equal((4, 0.4f), (count, chance));
    }

    /// <summary>
    /// Custom_Snow has an entry of its own in the settings, while Atlantis has none and gets the
    /// fallback of 10 gifts and a factor of 1.
    /// </summary>
    [Theory]
    [InlineData(Constants.World.ID.Custom_Snow, 4, 1.5f)]
    [InlineData(Constants.World.ID.Atlantis, 10, 1f)]
    public void The_server_settings_hold_per_world_with_ten_gifts_and_no_scaling_elsewhere(Constants.World.ID world, int gifts, float countMod)
    {
        EnterFestival(SeasonArrangements.FestivalEve, world);

        Assert.Equal((gifts, countMod), (Events.xmassConfigData.GetPerBattleSpawn(world), Events.xmassConfigData.GetDropCountMod(world)));
    }

    [Fact]
    public void Halloween_lays_pumpkins_by_its_own_counter()
    {
        EnterFestival(SeasonArrangements.HalloweenNight, Constants.World.ID.Atlantis);

        Assert.Equal(EventMode.Halloween, Events.Mode);
        Assert.Equal(Events.helloweenConfigData.pumpkinsPerWorld, Events.spawnMaps.Count);
        // Halloween stamps the play day under its own key, apart from the festival's.
        Assert.Equal(GameCore.db.userData.Stats.PlayDay, Progress.GetEventData<int>(event_helloween_data_day));
    }
}
