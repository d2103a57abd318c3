/*
 * Exercises the machinery that picks, times and ends boss attacks, using bosses from several
 * regions. A table of names and attack lists feeds the broadest test, which breaks off the clip
 * and target of each listed attack and waits for it to become ready again. A second theory kills
 * bosses partway through an attack and spawns them anew to see that no state is left over. The
 * remaining tests take a single boss and probe one rule, such as the delay between attacks or the
 * fire events. They all watch the same state: the list of ready attacks, the shooting and clip
 * flags, and the shots in Reported.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle.Bosses;

/// <summary>What holds for all bosses: the pool, the waits, and the ways in which a fight used to hang.</summary>
public sealed class RotationTests : BossTest
{
    /// <summary>
    /// Pairs a boss's name with its attacks, split at spaces. The order counts, because the list is
    /// compared as a sequence with the pool of a fresh boss, so a change to a boss's pool needs the
    /// same change here.
    /// </summary>
    public static TheoryData<string, string> Pools => new()
    {
        { "Captain Marrow", "SpawnMinions PowerAttack SpinAttack FireBallsAttack" },
        { "Lady Lumen", "ForwardAttack CircleAttack ShieldAttack" },
        { "Old Belfry", "RoarAttack PowerAttack JumpAttack" },
        { "Baron Burrow", "ThrowCarrotAttack RoarAttack SummonAttack EatCarrotAttack" },
        { "Granny Shallot", "GrowOnions ThrowOnions" },
        { "Empress", "LaserAttack TornadoAttack BulletsAttack" },
        { "Mothling", "LaserAttack TornadoAttack" },
        { "Bumbleduke", "SummonAttack SuckAttack RainAttack" },
        { "Oakenscowl", "RocksAttack ForestSpiritsAttack GroundHandsAttack" },
        { "Blossom", "RangeRicochetAttack RangeParabolaAttack" },
        { "Cindermask", "MeteorsAttack FireWallAttack FireBallAttack" },
        { "Thousandfoot", "SpikesAttack SurroundAttack SpheresAttack" },
        { "Hivemother", "HivesAttack ClusterAttack" },
        { "Plumed serpent", "ScalesAttack DragonFireAttack ClusterBallsAttack" },
        { "Hatchling", "ScalesAttack ClusterBallsAttack" },
        { "Gloomcap", "ShockAttack ShootAttack JumpAttack TentaclesAttack" },
        { "Lanternhorn", "GlowwormsAttack RunAttack RandomCellOnMapAttack LinkedBullets" },
        { "Weathervane", "LasersAttack AutoAimingBulletsAttack UndergroundAttack HeadAttack" },
        { "Yule Pine", "CircleCannonAttack ConeCannonAttackCtrl FireworkAttack TransformerAttack" },
        { "Bristlebough", "HedgehogAttack NeedlesAttack BoolsAttack RootsAttack" },
        { "Thornbloom", "SmallBallsAttack BigShotAttack MinionSpawnAttack MinesAttack" },
        { "Croakmire", "StrekoziAttack SlimeBallsAttack JumpAttack" },
        { "Quillgrinder", "RollingAttack SplashAttack SpikesAttack EarthChewAttack" },
        { "The Gilded One", "LazerAttack SonicAttack ShieldAttack RocksAttack" },
    };

    [Theory]
    [MemberData(nameof(Pools))]
    public void Every_attack_comes_back_though_its_clip_is_cut_and_its_target_lost(string name, string pool)
    {
        // A new boss is spawned for each attack, so one attack cannot hide behind what another
        // left behind.
        foreach (string attack in pool.Split(' '))
        {
            var boss = Spawn<BossUnit>(Template(name));
            // Checked before Start, while the pool is still whole.
            Assert.Equal(pool.Split(' '), Ready(boss));
            Start(boss, attack);
            // Ten steps bring the attack under way before it is disturbed.
            Room.Step(10);

            // As around a resurrection. Without a brain the boss starts nothing that could free the attack.
            var brain = boss.brain;
            boss.StopAI();
            boss.brain = null;
            // Both the unit's target and the one kept for shooting are cleared, so the attack has
            // to finish with nothing to aim at.
            boss.SetTarget(null);
            boss.Shoot_basicTarget = null;
            boss.StartAI();
            Room.Wait(2);
            // Summoned minions are cleared away, as nobody here fights them and an attack might
            // otherwise wait for their end.
            InPlay<AUnit>().FindAll(unit => unit.id == UnitID.boss_minion).ForEach(minion => minion.Destroy());
            // Being ready again is not enough: the clip flag must be down and the boss open to
            // attack. The attack's name goes along so that a timeout can tell which one hung.
            Room.Until(() => Ready(boss).Contains(attack) && !boss.Shoot_playingClip && boss.canBeAttacked, 40, attack);

            // The brain goes back before the boss is destroyed, since the same instance can be
            // handed out again by a later spawn.
            boss.brain = brain;
            boss.Destroy();
        }
    }

    /// <summary>
    /// The number is the delay in seconds between the start of the attack and the kill, chosen for
    /// each attack.
    /// </summary>
    [Theory]
    [InlineData("Lady Lumen", "ForwardAttack", .2)]
    [InlineData("Baron Burrow", "RoarAttack", 1)]
    [InlineData("Empress", "LaserAttack", 1.3)]
    [InlineData("Thousandfoot", "SpikesAttack", .3)]
    [InlineData("Hivemother", "HivesAttack", 1.2)]
    [InlineData("Plumed serpent", "DragonFireAttack", 2.2)]
    [InlineData("Gloomcap", "TentaclesAttack", 1.5)]
    [InlineData("Weathervane", "UndergroundAttack", 1.2)]
    [InlineData("Weathervane", "HeadAttack", 1)]
    [InlineData("Yule Pine", "TransformerAttack", 1.5)]
    [InlineData("Bristlebough", "NeedlesAttack", .8)]
    [InlineData("Croakmire", "JumpAttack", 1.6)]
    [InlineData("Quillgrinder", "RollingAttack", 1.2)]
    [InlineData("The Gilded One", "LazerAttack", 2)]
    public void A_boss_killed_in_mid_attack_stays_dead_and_comes_back_as_new(string name, string attack, float after)
    {
        var boss = Spawn<BossUnit>(Template(name));
        // Counts the meshes under the boss's first child, so that a part lost or left attached by
        // the broken attack shows after the respawn.
        int Parts() => boss.SceneObject.Child(0).GetAllInChildren<MeshRenderer>().Count;
        int parts = Parts();
        Start(boss, attack);
        Room.Wait(after);
        Wound(boss, 2);
        // The assert sits inside the condition so that it runs at each check until the body is
        // gone, and catches an attack that switches the AI on again for a dead boss.
        Room.Until(() =>
        {
            Assert.False(boss.AI_Enabled);
            return !boss.SceneObject.ActiveSelf;
        });

        // Spawning must return the very same object; otherwise the checks below would say nothing
        // about leftovers.
        Assert.Same(boss, Room.Spawn(Template(name)));
        Room.Step(2);
        Assert.True(boss is { Shoot_playingClip: false, Shoot_canShoot: true, canBeAttacked: true });
        Assert.Equal(parts, Parts());
    }

    [Fact]
    public void The_next_attack_waits_for_the_clip_and_then_for_the_delay()
    {
        var boss = Spawn<OnionBossUnit>(GrannyShallot.Boss);
        boss.MinSkillAttackDelay = 3;
        // The call starts an attack and returns the delay in force, here 3.
        Assert.Equal(3, boss.RandomAttack());
        float clip = boss.Animator_Ctrl!.EnteringLength;

        // The delay counts from the end of the clip. At clip + 2.9 s the boss must still be
        // waiting, and at clip + 3.1 s it may attack.
        Room.Wait(clip + 2.9f);
        Assert.False(boss.CanUseRandomAttack() || boss.Shoot_canShoot);
        Room.Wait(.2f);
        Assert.True(boss.CanUseRandomAttack());

        boss.ShootBoss_canUseAttack.Clear();
        // With an empty pool there is nothing to start, and the result is 0.
        Assert.Equal(0, boss.RandomAttack());
    }

    [Fact]
    public void The_timer_ends_though_no_new_clip_is_ever_entered()
    {
        var boss = Spawn<OnionBossUnit>(GrannyShallot.Boss);
        Room.Wait(1);
        // Asking for Idle from a boss that has been standing for a second brings no new clip, so
        // the timer must run out without one.
        boss.ShootBoss_StartAttack((int)UnitState.Idle);
        Room.Until(boss.CanUseRandomAttack, 1.1f + 1.2f + boss.MinSkillAttackDelay);
    }

    [Fact]
    public void An_attack_whose_wait_is_armed_anew_goes_on()
    {
        var boss = Spawn<ShamantBossUnit>(Cindermask.Boss);
        Start(boss, "FireBallAttack");
        boss.StopAI();
        Room.Wait(3);
        // Three seconds without a shot show that the attack is still waiting for its fire event
        // after the AI was stopped.
        Assert.Empty(Reported);

        // Arming the triggers again must not strand the attack that waits on them: it goes on and
        // fires its full count.
        boss.Boss_ResetFireTriggers();
        Room.Until(() => Reported.Count == boss.Attack_FireBallCount);
    }

    [Fact]
    public void Only_the_first_fire_event_belongs_to_the_attack()
    {
        var boss = Spawn<AngelFishBossUnit>(LadyLumen.Boss);
        boss.ShootBoss_StartAttack((int)UnitState.Idle);
        // The first event is used up by the attack that was just started, so no ordinary shot
        // comes of it. The second one finds no claim on it and fires a single shot.
        boss.animEvents!.anim_OnFire();
        Assert.Empty(Reported);
        boss.animEvents.anim_OnFire();
        Assert.Single(Reported);
    }

    [Fact]
    public void A_boss_keeps_its_side_and_spills_loot_as_it_weakens()
    {
        var boss = Spawn<OnionBossUnit>(GrannyShallot.Boss);
        boss.SetNewTeam(Team.Player);
        Assert.Equal(Team.Enemy, boss.currentTeam);

        // The loot comes between 80 and 70 percent of health: a loss of .2 drops nothing within a
        // second, and another .1 does.
        Wound(boss, .2f);
        Room.Wait(1);
        Assert.Empty(InPlay<ADrop>());
        Wound(boss, .1f);
        Room.Until(() => InPlay<ADrop>().Count > 0, 1);
    }

    [Fact]
    public void A_shot_of_the_wrong_kind_ends_only_its_own_attack()
    {
        var boss = Spawn<ShamantBossUnit>(Cindermask.Boss);
        // Swaps in a bullet of a kind the meteor attack cannot use, before the attack begins.
        boss.Attack_MeteorBullet = ShotKit.Orb;
        Start(boss, "MeteorsAttack");
        Room.Game.ExpectReport("Shaman Boss unit uses wrong bullet");
        Room.Wait(10);
        // Ten seconds later the attack is still not offered again, so it is not tried over and
        // over with the same bullet.
        Assert.Empty(Ready(boss));
    }
}
