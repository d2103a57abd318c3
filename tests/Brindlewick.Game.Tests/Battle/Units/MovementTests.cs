/*
 * Covers how units move, how they find enemies, and where bosses place their attack markers.
 * Positions are given in the arena's own coordinates, and Arena.At turns them into world positions
 * for comparison. The marker tests read Enemy_attackPoints after each call, which then holds the
 * markers of that call alone.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class MovementTests : ArenaTest
{
    [Fact]
    public void A_path_of_cells_is_walked_from_its_end_at_the_units_speed()
    {
        var walker = Enemy(0, 6);
        var start = walker.mapCell;
        // The list runs from the goal back to the start, so the last entry is walked first: three
        // cells up, then three across.
        walker.Walk_MoveByPath([start + new Vector2(3, 3), start + new Vector2(0, 3)]);

        Arena.Wait(1);
        Assert.Equal(2, Vector3.Distance(walker.position, Arena.At(0, 6)), 0.1);
        // Still at X = 0 after two units of way, which proves that he went up first and did not
        // head straight for the goal.
        Assert.Equal(0, walker.position.X, 0.01);
        Arena.Until(() => !walker.isMoving);

        // Arrival is counted within melee range of the goal, so the walker need not stand exactly
        // on it.
        Assert.True(Vector3.Distance(walker.position, Arena.At(3, 9)) < walker.meleeRange);
        Assert.Equal(UnitState.Idle, walker.Animator_CurrentState);
    }

    [Fact]
    public void A_dash_stops_half_a_cell_before_a_wall()
    {
        var dasher = Enemy(0, 6);
        Arena.Wall(0, 9.5f);

        dasher.Walk_Rush(Vector3.UnitZ, 5, true);
        Arena.Until(() => !dasher.isDash);

        // The wall is centred on 9.5 and its cell begins at 9; stopping half a cell short gives
        // 8.5.
        Assert.Equal(Arena.At(0, 8.5f).Z, dasher.position.Z, 0.01);
    }

    [Fact]
    public void The_nearest_visible_enemy_is_not_the_one_behind_a_wall()
    {
        var viewer = Ally(0, 3);
        var hidden = Enemy(0, 7);
        var open = Enemy(4, 8);
        Arena.Wall(0, 5);

        // The hidden enemy stands exactly 4 away, so the range includes its limit, and 3.9 finds
        // nobody. The open one is about 6.4 away and is found only when sight matters.
        Assert.Same(hidden, Battlefield.Units.getClosestEnemy(viewer, 4));
        Assert.Null(Battlefield.Units.getClosestEnemy(viewer, 3.9f));
        Assert.Same(open, Battlefield.Units.getClosestVisibleEnemy(viewer));
        Assert.False(Battlefield.Units.checkVisibility(viewer, hidden));
    }

    [Fact]
    public void Neither_neutrals_nor_the_own_side_are_enemies_even_to_a_unit_outside_the_registry()
    {
        var enemy = Enemy();
        var prop = Arena.Spawn<PropUnit>(Draft(new PropUnit()).Side(Team.Neutral, Layers.Default).Build(), 3, 6);
        Ally();
        // Taken out of the registry, the hero must still be judged by his own side: he gets the
        // one enemy, not the ally or the prop.
        Battlefield.Units.removeUnit(Player, false);

        Assert.Equal([enemy], Battlefield.Units.getEnemies(Player));
        Assert.Equal([enemy], Battlefield.Units.getEnemies(prop));
    }

    /// <summary>
    /// In the middle, target row 7 gives a first row of 5 and a centre on 7. Target row 1 would
    /// start at -1, so it is held at 0 and the centre moves to 2. At the far end the centre is
    /// drawn back from 13 to 12.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 7)]
    [InlineData(1, 0, 2)]
    [InlineData(13, 11, 12)]
    public void A_band_across_the_room_stays_inside_it(int targetRow, int firstRow, int middleRow)
    {
        var boss = Enemy(0, targetRow);

        var first = boss.SetBigAreaNearTargetOnCells(ShotKit.LaneMarker, boss, 4);

        Assert.Equal(new Vector2(0, firstRow), first);
        Assert.Equal(Arena.At(0, middleRow), Assert.Single(boss.Enemy_attackPoints).b_position);
    }

    [Fact]
    public void Markers_line_up_and_settle_for_the_farthest_cell_when_none_is_far_enough()
    {
        var boss = Enemy(-4, 1);

        boss.SetAttackPointsInHalfLine(ShotKit.Marker, 4, 1, Vector3.Zero, new Vector3(8, 0, 0));
        Assert.Equal([5, 6, 7, 8], boss.Enemy_attackPoints.Select(marker => marker.b_position.X));

        // No cell lies 1000 away, so the farthest one is taken instead of none. A single marker
        // also shows that the four earlier ones are gone.
        boss.SetAttackRandomFarFromOwner(ShotKit.Marker, 0, 1, boss, 1000);
        Assert.True(Vector3.Distance(Assert.Single(boss.Enemy_attackPoints).b_position, boss.position) > 10);
    }

    [Fact]
    public void Markers_drawn_about_the_room_or_near_a_unit_by_the_wall_all_lie_where_the_hero_can_stand()
    {
        var map = Battlefield.Map;
        // Placed beside the side wall and the bottom edge, so that many spots around the boss fall
        // outside the room and have to be rejected.
        var boss = Enemy(-(map.width / 2 - 1), 0.2f);

        boss.SetAttackPointsRandom(ShotKit.Marker, 60, 1);
        // Copied at once, since the query is lazy and the next call replaces the markers it reads.
        var random = boss.Enemy_attackPoints.Select(marker => marker.b_position).ToList();
        boss.SetAttackPointsNearTarget(ShotKit.Marker, 60, 1, boss, 0, 5);
        var near = boss.Enemy_attackPoints.Select(marker => marker.b_position).ToList();

        Assert.All(random.Concat(near), point => Assert.True(map.IsInsideMap(point) && !map.IsCellOccupied(point), $"{point}"));
    }
}
