/*
 * Drives the attack states of bosses by hand, calling Activate and Progress with a fixed tick, and
 * reads the outcome from the returned AIState, the boss's brainsData and its pool of ready
 * attacks. The last test instead lets a MultiAttackUnit live in the room under its own brain.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle.Bosses;

public sealed class BossStateTests : BossTest
{
    /// <summary>
    /// An eighth is exact in binary, so timers counted down by it can be compared without a
    /// tolerance.
    /// </summary>
    const float Tick = .125f;

    [Fact]
    public void With_an_empty_pool_the_default_state_strikes_only_within_reach()
    {
        var boss = Spawn<OnionBossUnit>(GrannyShallot.Boss);
        var state = new Boss_DefaultBossAttackState();
        // With no special attack to pick, only the basic strike is left, and that depends on the
        // hero's distance.
        boss.ShootBoss_canUseAttack.Clear();
        Assert.Equal(AIState.Idle, state.Progress(boss, boss.brainsData, Tick));

        Hero.position = Room.At(0, 6.5f);
        Assert.Equal(AIState.Attack, state.Progress(boss, boss.brainsData, Tick));
        Assert.Equal(UnitState.Shoot, boss.Animator_CurrentState);
    }

    [Theory]
    [InlineData(typeof(Boss_CtulhuAttackState), "Old Belfry", 1, 1.5)]
    [InlineData(typeof(Boss_SkeletonAttackState), "Captain Marrow", 2, 2.5)]
    [InlineData(typeof(Boss_AngelFishAttackState), "Lady Lumen", .25, .5)]
    public void A_timed_state_walks_until_its_first_pick(Type kind, string name, float least, float most)
    {
        var boss = Spawn<BossUnit>(Template(name));
        var state = (AAIState)Activator.CreateInstance(kind)!;
        int attacks = Ready(boss).Length;
        state.Activate(boss, boss.brainsData);
        Assert.InRange(boss.brainsData.commonTimer, least, most);

        // Stops with at most one tick left, so the single Progress after the loop is the one that
        // runs the timer out, takes one attack from the pool and resets the timer to
        // MinSkillAttackDelay.
        while (boss.brainsData.commonTimer > Tick)
            Assert.Equal(AIState.Attack, state.Progress(boss, boss.brainsData, Tick));

        Assert.True(boss.isMoving);
        Assert.Equal(attacks, Ready(boss).Length);
        state.Progress(boss, boss.brainsData, Tick);
        Assert.Equal((attacks - 1, boss.MinSkillAttackDelay), (Ready(boss).Length, boss.brainsData.commonTimer));
    }

    [Fact]
    public void The_jellyfish_state_bounces_from_afar_and_charges_within_six_cells()
    {
        var unit = Spawn<OnionBossUnit>(GrannyShallot.Boss);
        var state = new Boss_JellyfishState();
        // The unit stands at 8, so the hero is 6.1 away here and 5.5 after his move, either side
        // of the default AgroRange of 6.
        Hero.position = Room.At(0, 1.9f);
        state.Activate(unit, unit.brainsData);
        Assert.Equal(AIState.Attack, state.Progress(unit, unit.brainsData, Tick));
        Assert.Equal(3, unit.brainsData.pathV3!.Count);

        Hero.position = Room.At(0, 2.5f);
        state.Progress(unit, unit.brainsData, Tick);
        Assert.Empty(unit.brainsData.pathV3);
        // The charge starts its timer at .5 and spends a tick of it in the same call: .5 - .125 =
        // .375.
        Assert.Equal(.5f - Tick, unit.brainsData.commonTimer);
    }

    [Fact]
    public void A_multi_attack_enemy_roams_near_its_spawn_and_runs_what_its_pool_is_given()
    {
        var unit = Room.Spawn<MultiAttackUnit>(UnitKit.Enemy("Juggler", UnitID.dungeon_mob, Model.Of<CrabModel>(), new MultiAttackUnit())
            .Brain(BossKit.Roamer(new Boss_MultiAttackState { walkRange = 3 })).Weapon(WeaponKit.Gun(ShotKit.Orb)).Build());
        Room.Until(() => Vector3.Distance(unit.position, Room.At(0, 8)) > 1);
        Room.Wait(10);
        // The walk range of 3, with half a cell of slack.
        Assert.InRange(Vector3.Distance(unit.position, Room.At(0, 8)), 0, 3.5f);

        bool fired = false;
        IEnumerator Juggle()
        {
            unit.Enemy_StartAttack(UnitState.Shoot, hookBasicAttack: true);
            yield return unit.Enemy_OnFireWait;
            fired = unit.Enemy_canFire;
        }

        // Calling the iterator runs none of its body; that happens only when the unit's brain
        // takes it from the pool.
        unit.Enemy_canUseAttack.Add(Juggle());
        Room.Until(() => fired, 10);
        // The unit carries a gun, yet the hooked attack only signals the moment to fire and leaves
        // the shot to the routine.
        Assert.Empty(InPlay<ABullet>());
    }
}
