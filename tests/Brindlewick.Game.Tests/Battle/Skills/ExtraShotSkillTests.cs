/*
 * Checks skills that launch further shots, or trade attack speed and damage for a larger volley. A
 * test picks the skill with a small table of its own, then either reports a shot or hit that
 * launches nothing itself, or really shoots, and lets arena time pass. After a mere report the
 * launched list holds just the skill's own shots, while after a real shot the shot itself comes
 * first.
 */
namespace Brindlewick.Game.Tests.Battle;

public class ExtraShotSkillTests : SkillTest
{
    /// <summary>
    /// Echoes come at .1, .2 and so on, each at 100 * (1 - .3) = 70. A wave count of 2.5 yields
    /// three, so a fraction buys a whole extra wave.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 70f, 70 })]
    [InlineData(2.5f, new[] { 70f, 70, 70 })]
    public void Echoes_follow_a_shot_one_delay_apart(float waves, float[] damage)
    {
        Pick(new RepeatBulletSkill { stackData = [new(waves, .3f, .1f)] });

        ReportShot();
        Arena.Wait(.15f);
        Assert.Single(Launched);

        Arena.Wait(.25f);
        Assert.Equal(damage, Launched.Select(shot => MathF.Round(shot.damage)));
        Assert.All(Launched, shot => Assert.Equal(1, shot.bulletIndex));
    }

    [Fact]
    public void A_burst_fades_and_picks_beyond_the_table_read_its_last_row_once()
    {
        // Three picks on two rows read the last row, and its count of 3 is not summed over picks.
        // Each shot halves the one before: 50, 25, 12.5.
        Pick(new RepeatShotSkill { stackData = [new(1, 0, .1f), new(3, .5f, .1f)] }, times: 3);

        ReportShot();
        Arena.Wait(.4f);

        Assert.Equal([50, 25, 12.5f], Launched.Select(shot => shot.damage));
    }

    /// <summary>
    /// Three shots over 60 degrees stand 30 apart around the aim. A single shot goes straight, and
    /// a reported index of 1 launches nothing, which keeps extra shots from breeding more.
    /// </summary>
    [Theory]
    [InlineData(3, 0, new[] { -30, 0, 30 })]
    [InlineData(1, 0, new[] { 0 })]
    [InlineData(3, 1, new int[0])]
    public void A_fan_opens_evenly_and_only_for_the_weapons_own_shots(int count, int index, int[] headings)
    {
        Pick(new DiagonalShotSkill { stackData = [new(100, .5f, count, 60)] });

        ReportShot(index);

        Assert.Equal(headings, Launched.Select(Heading));
        Assert.All(Launched, shot => Assert.Equal((50, 1), (shot.damage, shot.bulletIndex)));
    }

    [Fact]
    public void A_survivor_throws_side_shots_and_a_kill_a_ring()
    {
        Pick(new SurroundShotSkill { stackData = [new(.5f, 4)] });
        Pick(new SideShotSkill { stackData = [new(.3f)] });
        var enemy = Enemy();

        ReportHit(enemy, index: 1);
        ReportHit(enemy);
        Assert.Equal([(90, 1), (-90, 1)], Launched.Select(shot => (Heading(shot), shot.bulletIndex)));

        // The same report now finds the enemy dead, so the ring of four replaces the side shots.
        Hit(enemy, Ample);
        ReportHit(enemy);
        Assert.Equal(
            [(180, 0), (270, 0), (0, 0), (90, 0)], Launched.Skip(2).Select(shot => ((Heading(shot) + 360) % 360, shot.bulletIndex)));
    }

    [Fact]
    public void Splinters_fly_back_from_the_wall_off_centre()
    {
        Pick(new SplitOnHitSkill { stackData = [new(100, .5f, 3, 90, 1)] });

        Shoot(Vector3.UnitX);
        Arena.Until(() => Launched.Count > 1);

        // The shot flew at 90, so straight back is -90. Three splinters 30 apart start at -105,
        // which centres them on -75.
        Assert.Equal([(-105, 1), (-75, 2), (-45, 3)], Launched.Skip(1).Select(shot => (Heading(shot), shot.bulletIndex)));
    }

    [Fact]
    public void A_shot_passes_a_block_but_not_the_rooms_edge()
    {
        Pick(new WallsPanetratorSkill { stackData = [new(100, .5f, 1)] });
        Arena.Wall(0, 5);
        var hidden = Enemy(0, 8);

        Shoot(Vector3.UnitZ);
        Shoot(Vector3.UnitX);
        Arena.Wait(1);

        // Two shots plus one continuation behind the block make three. The continuation carries
        // half of 100, and the shot at the room's edge gets none.
        Assert.Equal((3, 50), (Launched.Count, Lost(hidden)));
    }

    [Fact]
    public void A_bounce_leaves_its_target_and_reaches_the_neighbour_in_range()
    {
        Pick(new RicochetUnitSkill { stackData = [new(100, .5f, 2, 4)] });
        var (first, near, far) = (Enemy(0, 6), Enemy(3, 6), Enemy(-5, 12));

        ReportHit(first);
        Arena.Wait(1);

        Assert.Equal((0, 50, 0), (Lost(first), Lost(near), Lost(far)));
        Assert.Single(Launched);
    }

    [Fact]
    public void Each_added_shot_costs_what_its_own_row_says()
    {
        Set(Player, Stats.AttackSpeed, 10);

        Pick(new AddBulletSkill { stackData = [new(.9f, .8f), new(.5f, .5f)] }, times: 3);

        // The third pick reuses the last row: speed 10 * .9 * .5 * .5 = 2.25, damage 100 * .8 * .5
        // * .5 = 20.
        Assert.Equal((2.25f, 20, 4), (Stat(Player, Stats.AttackSpeed), Stat(Player, Stats.Damage), Stat(Player, Stats.BulletCount)));
    }
}
