/*
 * Checks attacks, walking and death of the shaman, caterpillar, liana and snake bosses, mostly by
 * the directions, times and targets of their shots. Play is used where the finished attack is
 * judged from the reported shots, and Start where the hero has to move or the room has to be
 * watched while the attack is under way. Yaws are in degrees, with 0 straight ahead and negative
 * values to one side.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle.Bosses;

public sealed class AztecBossTests : BossTest
{
    [Fact]
    public void The_shaman_throws_a_ring_of_fireballs_that_bounce_once()
    {
        var boss = Spawn<ShamantBossUnit>(Cindermask.Boss);
        boss.Attack_FireBallCount = 5;
        Play(boss, "FireBallAttack");
        // Five shots lie 360 / 5 = 72 degrees apart. Yaw wraps past 180, so the fourth, at 216,
        // reads -144 and the fifth, at 288, reads -72.
        Assert.Equal([(0, 2), (72, 2), (144, 2), (-144, 2), (-72, 2)], Reported.Select(shot => (Yaw(shot.Aim), shot.Ricochets)));
    }

    [Theory]
    [InlineData("MeteorsAttack")]
    [InlineData("FireWallAttack")]
    public void The_shamans_spells_hit_a_hero_who_stands_on_their_marker(string spell)
    {
        var boss = Spawn<ShamantBossUnit>(Cindermask.Boss);
        boss.Attack_MeteorCount = boss.Attack_FireWallCount = 1;
        Start(boss, spell);
        // The marker exists only once the spell has begun, so the hero steps onto it afterwards.
        // With a count of one there is no other marker to hit him by chance.
        Hero.position = boss.Enemy_attackPoints[0].b_position.Flat;
        // No assertion follows, so this wait carries the test: the hero has to lose health within
        // four seconds.
        Room.Until(() => HeroLoss > 0, 4);
    }

    [Theory]
    [InlineData(1, -45, 0, 45)]
    [InlineData(5, -81, -63, -45, -27, -9, 0, 9, 27, 45, 63, 81)]
    public void The_caterpillars_spikes_lean_forward_towards_its_head(int pairs, params int[] yaws)
    {
        // Without a delay between spikes the whole volley is in play when the first bullet is
        // seen.
        var boss = Spawn<CatepillarBossUnit>(Thousandfoot.Boss);
        (boss.Attack_SpikePerSide, boss.Attack_SpikeCreateDelay) = (pairs, 0);
        Start(boss, "SpikesAttack");
        Room.Until(() => InPlay<ABullet>().Count > 0);
        // One spike flies straight ahead, and each side splits 90 degrees evenly with its spikes
        // in the middle of their shares. Five pairs give shares of 18 and yaws of 9, 27, 45, 63
        // and 81; one pair gives 45. Sorting makes the order of creation irrelevant.
        Assert.Equal(yaws, InPlay<ABullet>().Select(spike => (int)Math.Round(Yaw(spike.direction))).Order());
    }

    [Fact]
    public void The_caterpillar_is_busy_while_it_walks_and_free_once_stopped()
    {
        var boss = Spawn<CatepillarBossUnit>(Thousandfoot.Boss);
        boss.Walk_MoveByPath(new List<Vector2>());
        // Even an empty path keeps the caterpillar busy for a while: it is still so after .7
        // seconds and free by .8.
        Room.Wait(.7f);
        Assert.True(boss.Shoot_playingClip);
        Room.Wait(.1f);
        Assert.False(boss.Shoot_playingClip);

        boss.Walk_MoveByPath([new Vector2(10, 14)]);
        Room.Step(10);
        // Cuts the walk short after ten steps, far from its goal, and must free the boss in the
        // same call, without another step of the room.
        boss.Walk_StopMovement(true);
        Assert.False(boss.Shoot_playingClip);
        Assert.Equal((int)CatepillarBossUnit.CatepillarAnims.MoveEnd, (int)boss.Animator_CurrentState);
    }

    [Fact]
    public void Every_caterpillar_leaves_three_segments_that_can_be_hit()
    {
        // The second life runs in the same room, so anything the first leaves behind would show up
        // in its list of enemies or in the colliders.
        for (int life = 0; life < 2; life++)
        {
            var boss = Spawn<CatepillarBossUnit>(Thousandfoot.Boss);
            Wound(boss, 2);
            Room.Until(() => !boss.SceneObject.ActiveSelf);

            var segments = Battlefield.Units.getUnitsByTeam(Team.Enemy)!.ToList();
            Assert.Equal([boss.OnDeath_Start, boss.OnDeath_Middle, boss.OnDeath_End], segments.Select(segment => segment.originalPrefab));
            Assert.All(segments, segment => Assert.True(segment.unitCollider.Enabled));
            // The segments count as enemies themselves, so they have to die before the next
            // caterpillar is spawned, or the next list would hold more than three.
            segments.ForEach(segment => Wound(segment, 2));
            Room.Wait(1);
        }
    }

    [Theory]
    [InlineData(4, new[] { -45, -33.75, -22.5, -11.25 })]
    [InlineData(1, new[] { 0.0 })]
    public void The_lianas_pods_all_leave_to_one_side(int count, double[] yaws)
    {
        var boss = Spawn<LianaBossUnit>(Hivemother.Boss);
        (boss.Attack_ClusterCount, boss.Attack_ClusterRangeAngle) = (count, 45);
        Play(boss, "ClusterAttack");
        // Four pods over 45 degrees stand 45 / 4 = 11.25 apart, starting at -45 and ending one
        // step short of 0. A lone pod is a case of its own and goes straight ahead instead of to
        // -45.
        Assert.Equal(yaws, Reported.Select(shot => Yaw(shot.Aim)));
    }

    [Fact]
    public void The_hives_hurt_and_come_back_to_their_vines()
    {
        var boss = Spawn<LianaBossUnit>(Hivemother.Boss);
        // Copies the parents before the attack, to compare them hive by hive, in order, once it is
        // over.
        var hooks = boss.hivesCtrls.ConvertAll(hive => hive.SceneObject.Parent);
        Play(boss, "HivesAttack");
        Assert.True(HeroLoss > 0);
        Assert.Equal(hooks, boss.hivesCtrls.Select(hive => hive.SceneObject.Parent));
    }

    [Fact]
    public void Three_waves_of_scales_leave_half_a_second_apart_beginning_at_once()
    {
        var boss = Spawn<SnakeTutorBossUnit>(Hatchling.Boss);
        boss.Attack_ScalesRangeAngle = 90;
        float start = (float)Time.Now;
        Play(boss, "ScalesAttack");

        // Pairs each time with each yaw, nine shots in all, wave by wave. Times count from just
        // before the attack and are rounded to a tenth, so a frame of delay does not matter.
        Assert.Equal(
            from time in (double[])[0, .5, 1] from yaw in (double[])[-45, 0, 45] select (time, yaw),
            Reported.Select(shot => (Math.Round(shot.Time - start, 1), Yaw(shot.Aim))));
    }

    [Fact]
    public void One_ball_goes_to_each_corner()
    {
        Play(Spawn<SnakeBossUnit>(PlumedSerpent.Boss), "ClusterBallsAttack");
        var offsets = Reported.Select(ball => ball.Aim - Battlefield.Map.MapCenter);
        // Only the side of the map centre is compared, not the exact spot, but the order of the
        // four corners is fixed.
        Assert.Equal([(-1, -1), (1, -1), (-1, 1), (1, 1)], offsets.Select(at => (Math.Sign(at.X), Math.Sign(at.Z))));
    }

    [Theory]
    [InlineData(2, 3, true)]
    [InlineData(4, 8, false)]
    public void The_dragon_fire_sweeps_about_where_the_hero_stood(float x, float z, bool burns)
    {
        var boss = Spawn<SnakeBossUnit>(PlumedSerpent.Boss);
        Start(boss, "DragonFireAttack");
        Hero.position = Room.At(x, z);
        // Just short of twice the preparation time there must be no fire yet. The hero moved right
        // after the start, so what burns him depends on where the sweep was aimed, not on where he
        // stands now.
        Room.Wait(2 * boss.Attack_DragonFirePreparationTime - .1f);
        Assert.Empty(boss.fireBullets);

        Room.Until(() => boss.AI_Enabled, 1.2f);
        Assert.Equal(burns, HeroLoss > 0);
        Assert.Equal(-30, Yaw(boss.weaponHolder.Forward), .1);
    }
}
