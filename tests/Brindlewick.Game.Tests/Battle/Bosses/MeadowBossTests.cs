/*
 * Tests the attacks and movement of the meadow bosses, from the rabbit to the young tree, in a
 * simulated room. A test spawns a boss, may set its attack fields and the hero's position, then
 * starts an attack by name and lets the room's time run until a condition holds. It then compares
 * health, positions and objects in play with values worked out from the settings. Wound takes a
 * share of full health, so .5 halves it and 2 kills. Several tests disturb an attack halfway, by
 * moving the hero, killing the boss or stopping its AI, so the order of waits and changes is part
 * of what they check.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle.Bosses;

public sealed class MeadowBossTests : BossTest
{
    /// <summary>
    /// The rows form pairs on both sides of an edge: z 2.1 and 1.9 straddle the reach straight
    /// ahead, x 1.5 and 1.8 the side of the cone at z 4.
    /// </summary>
    [Theory]
    [InlineData(0, 2.1, true)]
    [InlineData(0, 1.9, false)]
    [InlineData(1.5, 4, true)]
    [InlineData(1.8, 4, false)]
    public void The_roar_hits_once_within_its_cone_and_blows_the_hero_away(float x, float z, bool hits)
    {
        var boss = Spawn<RabbitBossUnit>(BaronBurrow.Boss);
        Hero.position = Room.At(x, z);
        Start(boss, "RoarAttack");
        Room.Until(() => boss.AI_Enabled);

        // The loss must equal the damage stat within .5, so a second hit from the same roar would
        // fail here.
        Assert.Equal(hits ? boss.stats.GetStatValue(Stats.Damage) : 0, HeroLoss, .5);
        // A hit has to push the hero more than .2 towards lower z, and a miss must not.
        Assert.Equal(hits, Hero.position.Z < Room.At(x, z).Z - .2f);
    }

    [Fact]
    public void The_rabbit_eats_back_its_share_and_in_the_tutorial_only_throws_and_roars()
    {
        var boss = Spawn<RabbitBossUnit>(BaronBurrow.Boss);
        (boss.Attack_EatHeal, boss.Attack_EatCooldown) = (.15f, 0);
        Wound(boss, .5f);
        Play(boss, "EatCarrotAttack");
        // The heal is a share of full health, not of what is missing: .5 + .15 = .65, where a
        // share of the missing half would give only .575.
        Assert.Equal(.65, HealthOf(boss) / boss.stats.GetStatLimit(Stats.Health), .001);

        // The flag is set before the second rabbit is spawned, whose pool must then hold just
        // these two attacks in this order.
        Battlefield.Run.tutorialActive = true;
        Assert.Equal(["ThrowCarrotAttack", "RoarAttack"], Ready(Spawn<RabbitBossUnit>(BaronBurrow.Boss)));
    }

    [Fact]
    public void Onions_grow_on_distinct_cells_near_the_hero_until_their_grower_dies()
    {
        var boss = Spawn<OnionBossUnit>(GrannyShallot.Boss);
        Start(boss, "GrowOnions");
        var cells = boss.Enemy_attackPoints.ConvertAll(marker => marker.b_position.Flat);
        // Two markers on one cell, or one too far from the hero, would both bring the count below
        // GrowCount.
        Assert.Equal(boss.GrowCount, cells.Distinct().Count(cell => Vector3.Distance(cell, Hero.position) <= boss.GrowPlayerMaxDist));

        UntilItFires(boss);
        // One or two onions may be up at this point, so the number is noted and compared with
        // later instead of being fixed.
        int grown = InPlay<BullePoisonBombComponent>().Count;
        Wound(boss, 2);
        Room.Wait(.3f);
        Assert.InRange(grown, 1, 2);
        // After the death no further onion grows, and the markers still waiting for one are gone,
        // which leaves one highlight for each onion.
        Assert.Equal((grown, grown), (InPlay<BullePoisonBombComponent>().Count, InPlay<BulletHighlightComponent>().Count));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void The_laser_fires_where_its_aim_froze(float dodge, bool hurts)
    {
        var boss = Spawn<ButterflyTutorBossUnit>(Mothling.Boss);
        boss.Attack_LaserRicochets = 1;
        Start(boss, "LaserAttack");
        UntilItFires(boss);
        // The hero moves only after the shot is set off. At x 0 it stands in the frozen line and
        // is hit; at x 2 it has left the line, and the laser must not follow.
        Hero.position = Room.At(dodge, 2);
        Room.Wait(.65f);
        // No harm may come in the first .65 s; the damage is due within the next 1.5 s.
        Assert.Equal(0, HeroLoss);

        Room.Wait(1.5f);
        Assert.Equal(hurts ? boss.stats.GetStatValue(Stats.Damage) : 0, HeroLoss, .5);
        // The clip must still run 2.15 s after firing and be over .2 s later.
        Assert.True(boss.Shoot_playingClip);
        Room.Wait(.2f);
        Assert.False(boss.Shoot_playingClip);
    }

    [Fact]
    public void The_aim_lines_follow_the_hero_and_stay_inside_the_room()
    {
        var boss = Spawn<ButterflyBossUnit>(Empress.Boss);
        Start(boss, "LaserAttack");
        // The hero sweeps the room in quarter steps with one room step after each, so the lines
        // must catch up within a single step, also near the side walls.
        for (float x = -5; x <= 5; x += .25f)
        {
            Hero.position = Room.At(x, 3);
            Room.Step();
            Assert.All(boss.laserPath.SelectMany(path => path), point => Assert.InRange(point.X, -5.6f, 5.6f));
            // The second path is the one that points at the hero; its second point gives the
            // direction, compared within half a degree.
            Assert.Equal(0, Maths.Angle((boss.laserPath[1][1] - boss.position).Flat, Hero.position - boss.position), .5);
        }
    }

    [Fact]
    public void A_butterfly_glides_without_turning()
    {
        var boss = Spawn<ButterflyBossUnit>(Empress.Boss);
        boss.Walk_MoveByPath([new Vector2(10, 12)]);
        Room.Until(() => !boss.isMoving);
        // Shows that the boss has really travelled sideways, as a yaw of 0 would prove nothing for
        // one that stayed put.
        Assert.True(boss.position.X > 3);
        Assert.Equal(0, Yaw(boss.SceneObject.Forward));
    }

    [Fact]
    public void The_balls_meet_at_the_heros_feet_and_scatter_all_round()
    {
        var boss = Spawn<ButterflyBossUnit>(Empress.Boss);
        (boss.Attack_BulletsCount, boss.Attack_BulletsAngle) = (3, 3);
        Start(boss, "BulletsAttack");
        UntilItFires(boss);

        var balls = InPlay<ParabolaRicochetBulletComponent>().OrderBy(ball => ball.moveOffset);
        // Three balls share a width of 3, which puts them at -1.5, 0 and 1.5, and split the full
        // circle into steps of 360 / 3 = 120 for the bounce. Sorting by offset gives them a fixed
        // order.
        Assert.Equal([(-1.5f, 0), (0, 120), (1.5f, -120)], balls.Select(ball => (ball.moveOffset, Yaw(ball.ricochetVector))));
        // The offset shapes only the way there: all three end within .1 of the hero.
        Assert.All(balls, ball => Assert.InRange(Vector3.Distance(ball.end.Flat, Hero.position), 0, .1f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_leech_takes_a_fifth_of_the_heros_energy_and_heals_only_a_living_bee(bool killed)
    {
        var boss = Spawn<BumblebeeBossUnit>(Bumbleduke.Boss);
        boss.Attack_SuckRestore = .1f;
        Wound(boss, .5f);
        Hero.Energy = 50;
        Start(boss, "SuckAttack");
        Room.Until(() => HeroLoss > 0);
        // The fifth is taken from the maximum, not from the 50 the hero has, and cut to a whole
        // number. A maximum of 100 would leave 30.
        Assert.Equal(50 - (int)(Hero.stats.GetStatValue(Stats.SkillMaxEnergy) * .2f), Hero.Energy, 1.0);

        // The kill falls between the theft and the heal, so the returning energy finds a dead bee
        // and must not lift its health from 0.
        if (killed)
            Wound(boss, 2);

        Room.Wait(1.1f);
        // A living bee goes from .5 to .6 through the restore of .1.
        Assert.Equal(killed ? 0 : .6, HealthOf(boss) / boss.stats.GetStatLimit(Stats.Health), .001);
        Assert.DoesNotContain(InPlay<DelayedObjectDestroyer>(), effect => effect.SceneObject.Name == boss.Attack_SuckReturnEnergy.Name);
    }

    [Fact]
    public void Rain_falls_from_fifteen_cells_up_one_drop_after_another()
    {
        var boss = Spawn<BumblebeeBossUnit>(Bumbleduke.Boss);
        (boss.Attack_RainDropsCount, boss.Attack_RainDropDelay) = (15, .15f);
        Play(boss, "RainAttack");

        // A drop starts at height 15 exactly above its aim, so only Y may differ between the two
        // points.
        Assert.Equal(15, Reported.Count(drop => drop.Start == drop.Aim with { Y = 15 }));
        // Fifteen drops have fourteen gaps, 14 * .15 = 2.1 s from first to last.
        Assert.Equal(14 * .15, Reported[^1].Time - Reported[0].Time, .02);
    }

    [Fact]
    public void Five_lanes_of_spikes_lie_lopsided_ahead_and_behind()
    {
        var boss = Spawn<TreeBossUnit>(Oakenscowl.Boss);
        (boss.Attack_GroundHandsCount, boss.Attack_GroundHandsWidth) = (2, 5);
        Start(boss, "GroundHandsAttack");
        UntilItFires(boss);

        var spikes = InPlay<AZoneBullet>().Select(spike => spike.b_position - boss.position).OrderBy(at => at.X).ToList();
        // Five lanes one unit apart cannot be centred on half cells, so a row leans to one side.
        // The row behind runs from -2.5 to 1.5 and the one ahead from -1.5 to 2.5, each being the
        // other turned by 180 degrees.
        Assert.Equal([-2.5, -1.5, -.5, .5, 1.5], spikes.Where(at => Math.Round(at.Z) == -2).Select(at => Math.Round(at.X, 1)));
        Assert.Equal([-1.5, -.5, .5, 1.5, 2.5], spikes.Where(at => Math.Round(at.Z) == 2).Select(at => Math.Round(at.X, 1)));
    }

    [Fact]
    public void The_rocks_fly_out_and_come_back_to_their_circle()
    {
        var boss = Spawn<TreeBossUnit>(Oakenscowl.Boss);
        // Measures the farthest rock, so a single one left behind shows up.
        float Reach() => boss.ballsCtrls.Max(rock => Vector3.Distance(rock.b_position.Flat, boss.position));
        Start(boss, "RocksAttack");
        Room.Until(() => Reach() > 7);
        Room.Until(() => Ready(boss).Length == 1);

        // Moving the boss after the attack tests that the rocks circle it again, and not the place
        // where they were thrown.
        boss.position = Room.At(2, 10);
        Room.Step(2);
        Assert.Equal(boss.Attack_RocksAttackBulletRadius, Reach(), .05);
    }

    [Fact]
    public void The_young_tree_lobs_in_waves_and_passes_over_markers_that_are_gone()
    {
        var boss = Spawn<TreeTutorBossUnit>(Blossom.Boss);
        Start(boss, "RangeParabolaAttack");
        UntilItFires(boss);
        // Stopping the AI after the first shot must not swallow the rest: the full count is still
        // expected once the attack is ready again.
        boss.StopAI();
        Room.Until(() => Ready(boss).Length == 1);
        Assert.Equal(boss.Attack_RangeParabolaCount, Reported.Count);
    }
}
