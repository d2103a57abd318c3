/*
 * Plays the campaign worlds in a headless game and checks the rooms as a run would meet them:
 * their kinds, looks, bosses, prizes and gates. Most tests enter a room by its index and run the
 * game until something has spawned or opened. Worlds are tested on their real content, while two
 * tests use the small TestRun to have exact numbers and a known grid. Every game is disposed at
 * the end of its test.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Game.Tests;

public class CampaignWorldTests
{
    [Theory]
    [InlineData(Constants.World.ID.Atlantis)]
    [InlineData(Constants.World.ID.Meadow)]
    [InlineData(Constants.World.ID.Aztec)]
    [InlineData(Constants.World.ID.Lava)]
    [InlineData(Constants.World.ID.Grave)]
    [InlineData(Constants.World.ID.Desert)]
    [InlineData(Constants.World.ID.Forest)]
    [InlineData(Constants.World.ID.Sky)]
    [InlineData(Constants.World.ID.Snow)]
    public void A_world_offers_every_kind_of_room_and_changes_its_look_between_chains(Constants.World.ID id)
    {
        using var game = HeadlessGame.InRun(world: id);
        var world = GameCore.battle.world.CurrentWorld;
        var turn = world.VisualsSingleGate.switchIndex;

        // Fixed rooms must cover each kind except DefaultMap, which is what a room is when nothing
        // else is set for it.
        Assert.Equal([MapListType.DefaultMap], Enum.GetValues<MapListType>().Except(world.FixedMaps.Select(rooms => rooms.type)));
        // The look is expected to change at switchIndex of the single-gate visuals, so the room
        // just before it must be no merged hall. The rooms on both sides of the turn are then
        // entered and must not share one list of blocks.
        Assert.False(GameCore.battle.world.IsMapMerged(turn - 1));
        Assert.NotSame(BlocksIn(turn - 1), BlocksIn(turn));

        List<BlockData> BlocksIn(int index)
        {
            game.EnterRoom(index, GameCore.battle.world.GetMapType(index));
            return GameCore.battle.map.CurrentMap.VisualPreset.Environment;
        }
    }

    /// <summary>A creature of one world that wears another world's body reads as a copy: each is to be a creature of its own.</summary>
    [Fact]
    public void No_creature_of_a_world_wears_the_body_of_another_worlds()
    {
        string[] worlds = ["atlantis_", "meadow_", "aztec_", "lava_", "grave_", "desert_", "forest_", "sky_", "snow_"];
        using var game = HeadlessGame.InMenu();

        // Bodies are grouped with the worlds of the creatures that wear them. One world may use a
        // body several times, since Distinct leaves it once; two prefixes in one group are a
        // mistake. Units whose id has no world's prefix are left out.
        Assert.Empty(
            from unit in Roster.Units.Where(Roster.Models.ContainsKey)
            let home = worlds.FirstOrDefault(unit.Require<AUnit>().id.ToString().StartsWith)
            where home != null
            group home by Roster.Models[unit] into body
            where body.Distinct().Count() > 1
            select $"{body.Key.Name}: {string.Join(", ", body.Distinct())}");
    }

    /// <summary>
    /// The number is that of the listed boss rooms plus the finish.
    /// </summary>
    [Theory]
    [InlineData(Constants.World.ID.Atlantis, 4)]
    [InlineData(Constants.World.ID.Meadow, 7)]
    [InlineData(Constants.World.ID.Aztec, 5)]
    [InlineData(Constants.World.ID.Lava, 5)]
    [InlineData(Constants.World.ID.Grave, 5)]
    [InlineData(Constants.World.ID.Desert, 5)]
    [InlineData(Constants.World.ID.Forest, 7)]
    [InlineData(Constants.World.ID.Sky, 5)]
    [InlineData(Constants.World.ID.Snow, 7)]
    public void Every_boss_room_of_a_world_has_a_boss_of_its_own(Constants.World.ID id, int bosses)
    {
        using var game = HeadlessGame.InRun(world: id);
        var world = GameCore.battle.world.CurrentWorld;
        // The finish is not in the list of boss rooms, so its index, TotalMaps, is added by hand.
        var rooms = world.FixedMaps.Single(maps => maps.type == MapListType.BossMaps).levels.Append(world.TotalMaps).ToList();

        Assert.Equal((bosses, bosses), (rooms.Count, rooms.Select(BossOf).Distinct().Count()));

        string BossOf(int index)
        {
            game.EnterRoom(index, MapListType.BossMaps).RunUntil(() => Battlefield.Units.getUnitsCount(Team.Enemy) > 0);
            // A boss may bring lesser bosses along; the room is told apart by all of them.
            var bosses = Battlefield.Units.getUnitsByTeam(Team.Enemy)!.Where(unit => unit.type == UnitType.Boss).ToList();
            Assert.NotEmpty(bosses);
            // Names are sorted, so the same group of bosses gives the same text in whatever order
            // it spawned.
            return string.Join(", ", bosses.Select(boss => boss.SceneObject.Name).Order());
        }
    }

    [Fact]
    public void A_later_world_starts_its_creatures_above_their_own_numbers()
    {
        using var run = new TestRun(shape: kit => kit.Growth(health: 0.1f, damage: 0, healthAtStart: 2)).Entered();

        run.Game.EnterRoom(6).RunUntil(() => run.Enemies.Count > 0);

        // The dummy's 150 is doubled by healthAtStart, and by room 6 the growth of 0.1 has come to
        // a factor of 1.5: 450 in all.
        Assert.Equal(150 * 2 * 1.5f, run.Enemies[0].stats.GetStatValue(Stats.Health), 0.1f);
    }

    [Fact]
    public void The_prize_of_a_hard_room_waits_for_the_clear_and_then_offers_a_skill()
    {
        // Puts the prize at the end of the dummy's row. Replace returns the grid unchanged when
        // the row isn't found, so this text must match the one in OneDummy.
        var grid = TestRun.OneDummy.Grid.Replace("m . . . . . .", "m . . . . . b");
        using var run = new TestRun(TestRun.OneDummy with { Grid = grid }).Entered();
        var prize = run.Game.RunUntil(() => run.Enemies.Count > 0).Find<BoostPlatformUnit>();
        // The hero stands on the prize for a second while an enemy lives, and no window opens. He
        // isn't moved again, so after the kill the clear alone must set it off.
        run.Hero.position = prize.position;
        run.Game.Run(1);
        Assert.Null(Scenes.Find<SelectSkillWindow>());

        run.KillAll().Game.RunUntil(() => Scenes.Find<SelectSkillWindow>() != null);

        Assert.False(prize.scrollHolder.ActiveSelf);
    }

    [Fact]
    public void The_branches_across_a_meadow_hall_draw_back_at_the_clear()
    {
        using var game = HeadlessGame.InRun(world: Constants.World.ID.Meadow).EnterRoom(2).Run(0.5f);
        var floor = GameCore.battle.map.CurrentMap.mapComponent;
        // The branches are collected before the enemies go, so the same objects are measured
        // twice: at full width first, and at a tenth or less one second after the gate opens.
        var boughs = Assert.IsType<MeadowGate>(floor.topCorridorGate).branchAnims.Select(tween => tween.SceneObject).ToList();
        Assert.All(boughs, bough => Assert.Equal(1, bough.LocalScale.X));

        game.RemoveEnemies().RunUntil(() => floor.gateOpened).Run(1);

        Assert.All(boughs, bough => Assert.InRange(bough.LocalScale.X, 0, 0.1f));
    }
}
