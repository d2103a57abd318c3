/*
 * Asks the world which room comes at an index and checks the answer against its pools and fixed
 * rooms. Choose goes through GetMapData, which returns a room and also leaves the kinds of the
 * following gates in NextMapTypes, so some calls are made only for that effect. The world keeps
 * what earlier calls chose, which makes the order of calls matter.
 */
using Brindlewick.Content;
using static Brindlewick.Constants.MapData.MapListType;
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Game.Tests;

public class RoomChoiceTests
{
    static Room Named(string name) => TestRun.OneDummy with { Name = name };

    static string Choose(int index, MapListType gate = DefaultMap)
    {
        GameCore.battle.world.GetMapData(index, gate, out var map, out _);
        return map!.Name;
    }

    [Fact]
    public void Gates_offer_the_fixed_kinds_of_the_next_index()
    {
        using var run = new TestRun(shape: kit => kit
            .Fixed(TreasureMaps, [5, 7, 9], Named("Treasure"))
            .Fixed(HardcoreMap, [7], Named("Hardcore"))
            .Fixed(BossMaps, [9], Named("Boss"))).Entered();

        // Index 3 looks ahead to 4, where nothing is fixed. At 5 the treasure joins the default
        // room, at 7 two fixed kinds push the default out, and at 9 the boss stands alone although
        // a treasure is due as well.
        Assert.Equal([DefaultMap], GatesOf(3));
        Assert.Equal([DefaultMap, TreasureMaps], GatesOf(4));
        Assert.Equal([TreasureMaps, HardcoreMap], GatesOf(6));
        Assert.Equal([BossMaps], GatesOf(8));

        List<MapListType> GatesOf(int index)
        {
            Choose(index);
            return run.World.NextMapTypes;
        }
    }

    [Fact]
    public void A_resumed_run_meets_the_boss_that_is_due_and_not_the_first_again()
    {
        using var run = new TestRun(shape: kit => kit.Fixed(BossMaps, [10, 20, 30, 35], Named("A"), Named("B"), Named("C"))).Entered();

        // Three rooms serve four boss indexes, so the fourth, 35, stays with the last room.
        Assert.Equal(["A", "B", "C", "C"], new[] { 10, 20, 30, 35 }.Select(BossAfterResume));

        string BossAfterResume(int index)
        {
            run.World.ResetMapIndex(index - 1);
            Choose(index - 1);
            return Choose(index, BossMaps);
        }
    }

    [Fact]
    public void A_pool_never_repeats_one_of_its_last_three_rooms_and_has_its_own_first_and_last()
    {
        using var run = new TestRun().Entered();
        var rooms = Enumerable.Range(2, 20).Select(index => Choose(index)).ToList();
        // Twenty choices hold 17 windows of four, and in each all four rooms of the pool must
        // differ.
        Assert.All(Enumerable.Range(0, 17), at => Assert.Equal(4, rooms.Skip(at).Take(4).Distinct().Count()));

        run.World.CurrentWorld.RegularMapPool[0].lastMapLevel = 9;
        run.World.CurrentWorld.RegularMapPool.Add(
            new MapPoolInfo { lastMapLevel = 19, startMap = Named("First").Build(), mapList = [Named("Only").Build()],
                endMap = Named("Last").Build() });
        // The second pool covers 10 to 19: its ends use startMap and endMap, and its single room
        // may repeat between them.
        Assert.Equal(["First", "Only", "Only", "Last"], new[] { 10, 11, 12, 19 }.Select(index => Choose(index)));
    }

    [Fact]
    public void Saved_spawner_positions_are_fitted_to_the_lists()
    {
        using var run = new TestRun(shape: kit => kit.Cast(Role.Shooter, [.. Enumerable.Repeat(() => TutorialUnits.Dummy, 3)]))
            .Entered();

        run.World.ResetSpawnersData([7, 4]);

        // In a list of one unit 7 becomes 0, in the list of three 4 becomes 1, and lists without a
        // saved value start at 0.
        Assert.Equal([0, 1, .. new int[run.World.CurrentWorld.EnemyList.Count - 2]], run.World.GetSpawnersData());
    }

    [Fact]
    public void A_world_that_cannot_be_loaded_is_reported_and_still_calls_back()
    {
        using var game = Devkit.HeadlessGame.InMenu().ExpectReport("LoadWorld -> worldData is null [Lava]");
        ConfigManager.dataBase.worldsIdRefs.Clear();
        var calls = 0;

        _ = ConfigManager.dataBase.LoadWorldData(40, () => calls++);

        game.Step();
        Assert.Equal((1, 1), (calls, game.Reports.Count));
    }
}
