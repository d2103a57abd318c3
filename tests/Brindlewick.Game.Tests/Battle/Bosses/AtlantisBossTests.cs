/*
 * Runs single attacks of the skeleton, anglerfish, Ctulhu and underlord bosses in a simulated room
 * and checks shots, positions and the hero's lost health. A test spawns a boss, often sets its
 * public fields so the expected numbers are known, and names the attack by string. Play serves
 * tests that judge the finished attack, while Start is followed by stepping the room by hand, so
 * that a test can look or move the hero midway. Fields must be set before the attack starts.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle.Bosses;

public sealed class AtlantisBossTests : BossTest
{
    [Theory]
    [InlineData(.5, 0)]
    [InlineData(.51, 8)]
    public void The_skeleton_throws_fireballs_only_below_half_health(float lost, int fireballs)
    {
        var boss = Spawn<SkeletonBossUnit>(CaptainMarrow.Boss);
        boss.FireballsCount = 8;
        // The amount is a share of health, so .5 leaves the boss at exactly half, where it must
        // still hold its fire, and .51 takes it just below.
        Wound(boss, lost);
        Play(boss, "FireBallsAttack");

        Assert.Equal(fireballs, Reported.Count);
        // Eight shots over a full circle lie 360 / 8 = 45 degrees apart. Taking the expected yaws
        // by the count leaves an empty list in the row without shots, so one assertion serves both
        // rows.
        Assert.Equal(new double[] { 0, -45, -90 }.Take(fireballs), Reported.Take(3).Select(shot => Yaw(shot.Aim)));
        Assert.All(Reported, shot => Assert.Equal(1.5f, shot.Start.Y));
    }

    [Theory]
    [InlineData(6, 3)]
    [InlineData(4, 1)]
    [InlineData(2, 1)]
    public void A_summons_lines_the_walls_and_returns_when_few_minions_are_left(int most, int left)
    {
        var boss = Spawn<SkeletonBossUnit>(CaptainMarrow.Boss);
        (boss.SpawnMimionCount, boss.MaxSummonedUnits, boss.SpawnMinionsCooldown) = (3, most, 2);
        // This minion and the three summoned ones make the four that the loop below counts down
        // from. A cap of 6 leaves room for another three at 3 alive, and a cap of 4 at 1. A cap of
        // 2 could never fit three, yet the attack must still return at 1.
        Room.Spawn(boss.Minions[0], 3, 12);
        Start(boss, "SpawnMinions");
        UntilItFires(boss);
        var cells = InPlay<CustomSpawnerComponent>().ConvertAll(mark => Battlefield.Map.WorldToMapGrid(mark.position));
        Assert.Equal(3, cells.Count);
        Assert.All(cells, cell => Assert.True(cell.X is 0 or 10 || cell.Y is 0 or 14, $"{cell} is not at a wall"));

        // Outlasts the two-second cooldown, so that an attack still missing from the pool is held
        // back by the number of minions and not by the timer.
        Room.Wait(3);
        for (int alive = 4; alive > left; alive--)
        {
            Assert.Empty(Ready(boss));
            Wound(InPlay<AUnit>().First(unit => unit is { id: UnitID.boss_minion, isAlive: true }), 2);
            Room.Wait(.4f);
        }

        Assert.Equal(["SpawnMinions"], Ready(boss));
    }

    [Theory]
    [InlineData("Captain Marrow", .4)]
    [InlineData("Old Belfry", .15)]
    [InlineData("Kiln King", .15)]
    public void Cracks_creep_a_cell_at_a_time_and_only_one_line_hurts(string name, float secondsPerCrack)
    {
        // No spread lays the lines on top of each other and the wide splash lets each reach the
        // hero, so counting the damage of more than one line would show as a multiple.
        var boss = Spawn<BossUnit>(Template(name));
        if (boss is SkeletonBossUnit skeleton)
            (skeleton.Power_AttackLinesSpread, skeleton.Power_AttackLinesSplash) = (0, 2.9f);
        else if (boss is CtulhuBossUnit belfry)
            (belfry.Power_AttackLinesCount, belfry.Power_AttackLinesSpread, belfry.Power_CollisionsSplash) = (3, 0, 2.9f);
        else if (boss is UnderlordBossUnit king)
        {
            // Its head rushes about on its own, and would bite the hero too.
            (king.Attack_SplashLinesCount, king.Attack_SplashLinesSpread, king.Attack_SplashCollisionsSplash) = (3, 0, 2.9f);
            king.head!.StopAI();
            king.head.position = Room.At(-4, 12);
        }

        Start(boss, boss is UnderlordBossUnit ? "SplashAttack" : "PowerAttack");
        UntilItFires(boss);
        Room.Wait(secondsPerCrack * 1.5f);
        // After one and a half intervals each of the three lines has two cracks, 3 * 2 = 6, and
        // none has reached the hero yet.
        Assert.Equal((6, 0), (InPlay<RendererPropsController>().Count, HeroLoss));

        Room.Wait(8);
        Assert.Equal(boss.stats.GetStatValue(Stats.Damage), HeroLoss, .5);
    }

    [Fact]
    public void The_spin_hits_once_stops_a_cell_short_of_the_wall_and_gives_its_effect_back()
    {
        var boss = Spawn<SkeletonBossUnit>(CaptainMarrow.Boss);
        Start(boss, "SpinAttack");
        Room.Until(() => (int)boss.Animator_CurrentState == (int)SkeletonBossUnit.SkeletonAnims.CircleAttack_F);
        Assert.Equal(boss.stats.GetStatValue(Stats.Damage), HeroLoss, .5);
        Assert.Equal(Room.At(0, .5f).Z, boss.position.Z, .3);

        Room.Wait(1);
        Assert.Null(boss.SceneObject.Find(boss.SpinAttackEffect.Name));
    }

    [Fact]
    public void The_shield_refuses_every_hit_and_shocks_twice_a_second()
    {
        var boss = Spawn<AngelFishBossUnit>(LadyLumen.Boss);
        boss.ShieldDuration = 4;
        Hero.position = Room.At(0, 6.55f);
        Start(boss, "ShieldAttack");
        Wound(boss, 2);
        Assert.Equal(boss.stats.GetStatLimit(Stats.Health), HealthOf(boss));

        Room.Wait(4.3f);
        // Two shocks a second over four seconds make eight. The extra .3 seconds let the shield
        // run out, so the same blow that did nothing before now kills.
        Assert.Equal(8 * boss.stats.GetStatValue(Stats.Damage), HeroLoss, .5);
        Wound(boss, 2);
        Assert.False(boss.isAlive);
    }

    [Fact]
    public void The_anglerfish_lobs_around_where_the_hero_stood()
    {
        var boss = Spawn<AngelFishBossUnit>(LadyLumen.Boss);
        Start(boss, "ForwardAttack");
        // Lets the attack take its aim before the hero leaves, since the landing points are
        // measured from his old place.
        Room.Step(2);
        Hero.position = Room.At(5, 14);

        // A short lob lands before the last one leaves.
        HashSet<Vector3> ends = [];
        // The condition also collects: it runs again and again until the boss has its brain back,
        // and the set keeps one copy of an end seen many times.
        Room.Until(() =>
        {
            ends.UnionWith(InPlay<ParabolaBulletComponent>().Select(lob => lob.end));
            return boss.AI_Enabled;
        });
        Assert.Equal(5, ends.Count);
        Assert.All(ends, end => Assert.InRange(Vector3.Distance(end.Flat, Room.At(0, 2)), .49f, 3.01f));
    }

    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(.5, 5, false)]
    public void The_jump_lands_on_a_hero_in_range_and_else_goes_its_full_length(float heroAt, float landsAt, bool hurts)
    {
        var boss = Spawn<CtulhuBossUnit>(OldBelfry.Boss);
        boss.Jump_Distance = hurts ? 7 : 3;
        Hero.position = Room.At(0, heroAt);
        Play(boss, "JumpAttack");

        // The boss sets out from 8. A hero at 2 is 6 away, within the 7 of the jump, so it lands
        // on him; one at .5 is 7.5 away, beyond 3, so it stops at 8 - 3 = 5.
        Assert.Equal(Room.At(0, landsAt).Z, boss.position.Z, .2);
        Assert.Equal(hurts ? boss.stats.GetStatValue(Stats.Damage) * boss.Jump_DamageMult : 0, HeroLoss, .5);
    }
}
