/*
 * Runs enemy brains in the sandbox and checks what they lead to: hits on the hero, aiming time,
 * turns between attacks, loss of a target and movement. A test picks a brain from Brains, hands it
 * to a drafted enemy with a weapon where one is needed, and lets the arena's clock run until
 * something happens. Expected damage rests on the 100 that Draft gives its units.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class BrainTests : ArenaTest
{
    public static TheoryData<string> Fighters => ["chaser", "turret", "hunter", "wanderer", "follower", "patrol", "rusher"];

    [Theory]
    [MemberData(nameof(Fighters))]
    public void Every_kind_of_fighter_finds_the_hero_and_hurts_him(string kind)
    {
        // The short delays let the rusher strike well within the 20 seconds allowed below.
        var rush = new MeleeRushAttackState { dashDelay = .05f, dashCooldown = .05f, pathFinderTick = .05f };
        // The flag beside the brain picks the weapon: true gives a fist, false a gun. The rusher
        // has no case of its own and falls to the last arm.
        var (brain, melee) = kind switch
        {
            "chaser" => (Brains.Chaser(), true),
            "turret" => (Brains.Turret(), false),
            "hunter" => (Brains.Hunter(), false),
            "wanderer" => (Brains.Of(new PatroNoTargetIdleState(), new ShootPlayerAttackState()), false),
            "follower" => (Brains.Of(new FollowIdleState(), new BasicAttackState()), true),
            "patrol" => (Brains.Of(new PatrolIdleState(), new BasicAttackState()), false),
            _ => (Brains.Of(new PatrolIdleState(), rush), true),
        };
        Arena.Spawn<EnemyUnit>(
            Draft(new EnemyUnit()).Brain(brain).Weapon(melee ? WeaponKit.Fist() : WeaponKit.Gun(ShotKit.Orb)).Build(), 2, 10);

        // The wait ends at the first loss of health, so the check for 100 sees a single hit at the
        // draft's full damage.
        Arena.Until(() => Lost(Player) > 0, seconds: 20);

        Assert.Equal(100, Lost(Player));
    }

    [Fact]
    public void A_brain_that_its_own_attack_has_stopped_can_fall_idle_without_a_target()
    {
        var brain = Brains.Turret();
        var unit = Arena.Spawn<EnemyUnit>(Draft(new EnemyUnit()).Brain(brain).Weapon(WeaponKit.Gun(ShotKit.Orb)).Build(), 0, 8);
        // The brain must already be stopped here, since the test then drives the change to the
        // idle state by hand.
        unit.StopAI();

        brain.UpdateState(brain.IdleState, unit, unit.brainsData);

        Assert.Null(unit.target);
    }

    /// <summary>
    /// Aimer asks for 0.5 seconds, and six times that is 3 on the clock; the tolerance accepts 2.95
    /// to 3.25 from the start of aiming to the start of the clip.
    /// </summary>
    [Fact]
    public void An_aim_runs_six_times_slower_than_the_clock()
    {
        var aimer = Arena.Spawn<Aimer>(Draft(new Aimer()).Brain(Brains.Turret()).Weapon(WeaponKit.Gun(ShotKit.Orb)).Build(), 0, 8);
        Arena.Until(() => aimer.IsAiming);
        // Read only once aiming has begun, so that the time spent finding the target is not
        // counted.
        float began = Time.Now;

        Arena.Until(() => aimer.playingClip);

        Assert.Equal(3.1, Time.Now - began, 0.15);
        Assert.Equal(0.125f, aimer.AimFireDelay);
    }

    [Fact]
    public void A_custom_attack_takes_the_weapons_turn_until_it_cools_down()
    {
        var enemy = Arena.Spawn<EnemyUnit>(Draft(new EnemyUnit()).Brain(Brains.Turret()).Weapon(WeaponKit.Gun(ShotKit.Orb)).Build(), 0, 8);
        List<string> attacks = [];
        enemy.skills.SubscribeOnShoot((_, _, _, _, _, _, _) => attacks.Add("weapon"));
        // Queued before the clock moves, which is why the custom attack comes ahead of the
        // weapon's first shot.
        enemy.Shoot_CustomAttack(Custom());

        Arena.Until(() => attacks.Count == 3);

        Assert.Equal(["custom", "weapon", "custom"], attacks);

        // The routine hands a fresh copy of itself to the reload with a cooldown of 3. The weapon
        // gets its turn in that gap, and then the custom attack comes round again, giving custom,
        // weapon, custom.
        IEnumerator Custom()
        {
            enemy.Animator_SetState(UnitState.Shoot);
            yield return enemy.Shoot_OnFireWait;

            attacks.Add("custom");
            enemy.Shoot_ReloadSkill(Custom(), 3);
        }
    }

    [Fact]
    public void A_hero_who_turns_invisible_is_left_alone()
    {
        var chaser = Arena.Spawn<EnemyUnit>(Draft(new EnemyUnit()).Brain(Brains.Chaser()).Weapon(WeaponKit.Fist()).Build(), 0, 10);
        // The target has to be held first, or the null below would prove nothing.
        Arena.Until(() => chaser.target == Player);

        Player.SetTransparent(true);
        Arena.Wait(0.3f);

        Assert.Null(chaser.target);
    }

    [Fact]
    public void A_bouncer_keeps_moving_and_stays_in_the_room()
    {
        var bouncer = Arena.Spawn<EnemyUnit>(Draft(new EnemyUnit()).Brain(Brains.Bouncer(0)).Build(), 1, 9);
        // Sums the straight distance between one-second samples. A bounce inside a second shortens
        // its sample, so the total may fall below the path really covered, and the accepted range
        // reaches down to 30.
        float travelled = 0;
        for (int second = 0; second < 20; second++)
        {
            var before = bouncer.position;
            Arena.Wait(1);
            travelled += Vector3.Distance(before, bouncer.position);
            Assert.True(Battlefield.Map.IsInsideMap(bouncer.position, 0.2f, 0.2f));
        }

        Assert.InRange(travelled, 30, 41);
    }

    [Fact]
    public void Starting_all_brains_passes_over_a_unit_that_has_none()
    {
        var mindless = Enemy();

        // Stopping first makes the start act on all units anew, the brainless one among them,
        // which must stay disabled without an error.
        Battlefield.Units.AI_Stop();
        Battlefield.Units.AI_Start();
        Arena.Wait(0.5f);

        Assert.False(mindless.AI_Enabled);
    }

    sealed class Aimer : EnemyUnit
    {
        public override float AimTime => 0.5f;
    }
}
