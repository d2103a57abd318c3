/*
 * Plays the snow bosses, from the queen and the yeti to the spider, Santa and the deer, through
 * their attacks in a simulated room. Each test spawns a boss, overrides its tuning fields and
 * starts or plays one attack, then checks the reported shots, the hero's loss, the objects in play
 * and whether the attack is ready again. Several tests kill the boss or stop its AI partway, to
 * see that beams, markers and ice paths are cleared up. Objects are pooled, so a spent one may
 * still be found in play and is filtered by its active state.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle.Bosses;

public sealed class SnowBossTests : BossTest
{
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    public void The_queen_offers_only_the_attacks_that_are_switched_on(bool cones, bool hurricanes, bool drones)
    {
        var boss = Spawn<QueenBossUnit>(QueenRimelda.Boss);
        (boss.onConusThrowAttack, boss.onHurricanesAttack, boss.onDronsAttack) = (cones, hurricanes, drones);
        // Init runs a second time because the pool has to be built from the switches set just
        // above, not from those the queen was spawned with.
        boss.Init(QueenRimelda.Boss, null);

        // The names stay in this fixed order and only those switched on are kept: true, false,
        // true gives the cones and then the drones.
        string[] expected = [.. new[] { (cones, "ConusThrowAttacMain"), (hurricanes, "HurricanesAttackMain"), (drones, "DronsAttackMain") }
            .Where(attack => attack.Item1).Select(attack => attack.Item2)];
        Assert.Equal(expected, Ready(boss));
    }

    [Fact]
    public void Each_set_of_the_queen_throws_a_cone_from_each_hand_turned_away_from_her_facing_and_strikes_once_with_her_weapon()
    {
        // Seven bullets to a hand lie 10 degrees apart, one hand covering -60 to 0 and the other 0
        // to 60. Both fans include 0 and the weapon adds one more, hence three zeros and fifteen
        // shots to a set.
        var boss = Spawn<QueenBossUnit>(QueenRimelda.Boss);
        (boss.conusAttackSetsCount, boss.conusBulletsCount, boss.conusAttackCooldown) = (2, 7, 0);
        Play(boss, "ConusThrowAttacMain");

        // Only the first fire event of a set is the attack's own: the second fires her weapon as well, along her facing.
        double[] cone = [-60, -50, -40, -30, -20, -10, 0, 0, 0, 10, 20, 30, 40, 50, 60];
        // Both sides are sorted before they are paired, so the order in which the hands and the
        // weapon fire does not matter.
        Assert.All(cone.Concat(cone).Order().Zip(Reported.Select(shot => Yaw(shot.Aim)).Order()),
            pair => Assert.InRange(pair.Second - pair.First, -1.5, 1.5));
    }

    [Fact]
    public void The_queens_drones_leave_one_by_one_and_do_not_hold_her_turn()
    {
        var boss = Spawn<QueenBossUnit>(QueenRimelda.Boss);
        (boss.dronBulletsCount, boss.dronDelayBetweenBulletsInit, boss.dronsAttackCooldown) = (5, .25f, 0);
        Start(boss, "DronsAttackMain");
        UntilItFires(boss);
        // At the first launch one drone alone is active; a second would mean that they leave
        // together.
        Assert.Single(InPlay<DronBulletComponent>(), drone => drone.SceneObject.ActiveSelf);

        // The fifth drone leaves 4 * 0.25 = 1 second after the first, so 1.1 seconds is just
        // enough.
        Room.Wait(1.1f);
        Assert.Equal(5, InPlay<DronBulletComponent>().Count(drone => drone.SceneObject.ActiveSelf));
        Assert.Empty(Reported);
    }

    /// <summary>
    /// Waves are equal and whole: 22 markers over 3 waves make 7 to a wave, so 21 fall and the odd
    /// one is dropped.
    /// </summary>
    [Theory]
    [InlineData(21, 3, 21)]
    [InlineData(22, 3, 21)]
    [InlineData(5, 1, 5)]
    public void The_yetis_rage_drops_whole_waves_and_no_remainder(int marked, int waves, int falls)
    {
        var boss = Spawn<YetiBossUnit>(OldShagfoot.Boss);
        (boss.Attack_RageCount, boss.Attack_RageWavesCount, boss.Attack_RageSplashRadius) = (marked, waves, 1);
        Play(boss, "RageAttack");

        Assert.Equal(falls, Reported.Count);
        // Times are rounded to hundredths, so that the falls of one wave count as a single moment.
        Assert.Equal(waves, Reported.Select(shot => Math.Round(shot.Time, 2)).Distinct().Count());
        Assert.All(Reported, shot => Assert.Equal(45, shot.Start.Y));
    }

    [Fact]
    public void The_yetis_rage_ends_and_comes_back_when_its_markers_are_taken_away_between_waves()
    {
        var boss = Spawn<YetiBossUnit>(OldShagfoot.Boss);
        (boss.Attack_RageCount, boss.Attack_RageWavesCount, boss.Attack_RageCooldown) = (21, 3, 0);
        Start(boss, "RageAttack");
        UntilItFires(boss);
        // Stopping the AI after the first wave takes the markers from the two waves still to come.
        // The attack must run to its end all the same, or it would never be ready again.
        boss.StopAI();

        Room.Until(() => Ready(boss).Contains("RageAttack"), 5);
        // 21 markers over 3 waves is 7, so only the first wave has fallen.
        Assert.Equal(7, Reported.Count);
    }

    [Fact]
    public void The_yetis_spikes_stand_in_a_row_square_to_its_facing_and_then_fly_at_the_hero()
    {
        var boss = Spawn<YetiBossUnit>(OldShagfoot.Boss);
        boss.Attack_SpikesCount = 10;
        Start(boss, "SpikesAttack");
        UntilItFires(boss);

        // The name and the active state single out the yeti's own live spikes from other bullets
        // and from those resting in the pool.
        var spikes = InPlay<BulletComponent>().FindAll(spike => spike.SceneObject.ActiveSelf && spike.SceneObject.Name.StartsWith("Shagfoot"));
        Assert.Equal(10, spikes.Count);
        // Ten spikes one cell apart and centred on the yeti stand at -4.5, -3.5 and so on up to
        // 4.5. Sorting makes the order in which they appear irrelevant.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i - 4.5), spikes.Select(spike => Math.Round(spike.b_position.X - boss.position.X, 2) + 0).Order());

        Room.Wait(2.2f);
        Assert.All(spikes, spike => Assert.True(spike.direction.Z < 0));
    }

    /// <summary>
    /// A wallAt of 0 means no wall, and the path then has its full range of 7. A wall at 4 cuts it
    /// to about 3.5.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(4, 3.5)]
    public void A_wall_ahead_shortens_the_ice_path(float wallAt, float length)
    {
        var boss = Spawn<YetiBossUnit>(OldShagfoot.Boss);
        Hero.position = Room.At(4, 2);
        boss.Attack_IceRushRange = 7;
        if (wallAt != 0)
            Room.Wall(0, wallAt);

        Play(boss, "IceRushAttack");
        Assert.Equal(length, Vector3.Distance(boss.iceLine!.GetPosition(0), boss.iceLine.GetPosition(3)), .55);
        Assert.True(boss.AI_Enabled);
    }

    /// <summary>
    /// At speed 7 the slide takes many steps. At 10,000 it is over within a single one, and the
    /// rush must still be switched off and the AI switched on.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(10_000)]
    public void The_yeti_lands_and_thinks_again_however_short_its_slide(float speed)
    {
        var boss = Spawn<YetiBossUnit>(OldShagfoot.Boss);
        boss.Attack_IceRushYetiSpeed = speed;
        Start(boss, "IceRushAttack");
        Room.Until(() => boss.AI_Enabled, 6);

        // The slide runs on the ice, which lies a little above the floor.
        Assert.False(boss.isRushing);
        Assert.Equal(0.1, boss.position.Y, 3);
    }

    /// <summary>
    /// With a factor of 0 the hero loses nothing, which shows that the slide itself misses him at
    /// this spot. The double damage in the other row therefore comes from the landing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void The_yetis_landing_hurts_only_when_tuned_to(float factor, float hits)
    {
        var boss = Spawn<YetiBossUnit>(OldShagfoot.Boss);
        Hero.position = Room.At(3, 3);
        (boss.Attack_IceRushDamageMult, boss.Attack_IceRushJump, boss.Attack_IceRushRange) = (factor, 5, 7);
        Start(boss, "IceRushAttack");
        Room.Until(() => boss.AI_Enabled, 6);
        Assert.Equal(hits * boss.stats.GetStatValue(Stats.Damage), HeroLoss, .5);
    }

    [Fact]
    public void The_sliding_yeti_hurts_whom_it_runs_into_once_and_freezes_whom_its_path_reaches()
    {
        var boss = Spawn<YetiBossUnit>(OldShagfoot.Boss);
        // The hero stands in the yeti's way here, and a landing factor of 0 leaves the slide as
        // the only thing that can hurt him.
        Hero.position = Room.At(0, 4);
        (boss.Attack_IceRushDamageMult, boss.Attack_IceRushJump, boss.Attack_IceRushRange) = (0, 5, 7);
        bool frozen = false;
        Start(boss, "IceRushAttack");
        // The freeze is latched, because it may have worn off by the time the slide begins. It
        // stands to the left of the && so that it is sampled on every check, also before the rush.
        Room.Until(() => (frozen |= !TimedHold.IsOpenTo(Hero)) && boss.isRushing, 6);
        Room.Until(() => boss.AI_Enabled, 6);
        Assert.Equal(boss.stats.GetStatValue(Stats.Damage), HeroLoss, .5);
    }

    [Fact]
    public void A_dying_yeti_leaves_alone_an_ice_path_that_has_gone_back_to_the_pool()
    {
        var boss = Spawn<YetiBossUnit>(OldShagfoot.Boss);
        Start(boss, "IceRushAttack");
        Room.Until(() => boss.AI_Enabled, 6);
        // With the AI stopped the yeti does not begin another rush, which could lay a new path
        // while the old one melts.
        boss.StopAI();
        Room.Wait(2.5f);
        var path = boss.iceLine!.SceneObject;
        Assert.False(path.ActiveSelf);

        // Taking the path out again plays the part of a new owner. The yeti still holds its
        // reference in iceLine, so its death must not switch off an object that is no longer its
        // own.
        var reused = Battlefield.Pool.GetOrCreateObject(boss.IcePath);
        Assert.Same(path, reused);
        Wound(boss, 2);
        // The wait is as long as the one that let the path melt, so a delayed switch-off would
        // show too.
        Room.Wait(2.5f);
        Assert.True(reused.ActiveSelf);
    }

    [Fact]
    public void A_yeti_killed_in_its_slide_melts_its_path()
    {
        var boss = Spawn<YetiBossUnit>(OldShagfoot.Boss);
        Start(boss, "IceRushAttack");
        UntilItFires(boss);
        // The path is kept before the wound, so that the check does not depend on what the dying
        // yeti does with iceLine.
        var path = boss.iceLine!.SceneObject;
        Wound(boss, 2);
        Room.Wait(2.5f);
        Assert.False(path.ActiveSelf);
    }

    /// <summary>
    /// The fan starts at minus half the angle, and clockwise adds to the yaw. Four shots over 90
    /// degrees are 90 / 3 = 30 apart; a full turn is divided by the count, 360 / 3 = 120, so that
    /// the last shot does not land on the first. A single shot goes straight ahead.
    /// </summary>
    [Theory]
    [InlineData(90, 4, true, new[] { -45.0, -15, 15, 45 })]
    [InlineData(90, 4, false, new[] { -45.0, -75, -105, -135 })]
    [InlineData(360, 3, true, new[] { -180.0, -60, 60 })]
    [InlineData(360, 1, true, new[] { 0.0 })]
    public void The_spiders_storm_repeats_the_same_fan_in_each_wave(float angle, int count, bool clockwise, double[] yaws)
    {
        var boss = Spawn<FrostSpiderBossUnit>(Frostweaver.Boss);
        (boss.Attack_StormAngle, boss.Attack_StormCount, boss.Attack_StormIsClockwise) = (angle, count, clockwise);
        (boss.Attack_StormWavesCount, boss.Attack_StormDelayBetween, boss.Attack_StormCooldown) = (2, 0, 0);
        // The facing is taken before the attack, so that a turn during it cannot shift the
        // expected directions.
        var facing = boss.SceneObject.Forward;
        Play(boss, "StormAttack");

        var expected = yaws.Concat(yaws).Select(yaw => BUtils.Turned(facing, (float)yaw));
        Assert.Equal(2 * count, Reported.Count);
        Assert.All(expected.Zip(Reported), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second.Aim.Normalized), 0, .01));
    }

    [Theory]
    [InlineData(4, 90)]
    [InlineData(7, 51)]
    public void The_spiders_ice_circles_points_whole_degrees_apart(int lines, int step)
    {
        var boss = Spawn<FrostSpiderBossUnit>(Frostweaver.Boss);
        (boss.Attack_IceLinesCount, boss.Attack_IceRadius) = (lines, 3);
        var facing = boss.SceneObject.Forward;
        Start(boss, "IceAttack");
        UntilItFires(boss);

        // Steps are whole degrees, 360 / 7 cut to 51, so the seventh point lies at 6 * 51 = 306
        // degrees from the facing.
        var expected = Enumerable.Range(0, lines).Select(i => boss.position + BUtils.Turned(facing, step * i) * 3);
        Assert.All(expected.Zip(Reported), pair => Assert.InRange(Vector3.Distance(pair.First.Flat, pair.Second.Aim.Flat), 0, .01));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_spiders_beams_run_in_one_chain_through_its_spikes_and_go_out_with_it(bool killed)
    {
        var boss = Spawn<FrostSpiderBossUnit>(Frostweaver.Boss);
        (boss.Attack_LaserSpikesCount, boss.Attack_LaserChargeTime, boss.Attack_LaserTime) = (4, .2f, 2);
        Start(boss, "LaserAttack");
        Room.Until(() => boss.lazers.Count > 0);
        Room.Step(2);

        Assert.Equal(4, boss.lazers.Count);
        // Each beam must start exactly where the one before it ends, which makes the four a single
        // chain.
        Assert.All(boss.lazers.Zip(boss.lazers.Skip(1)), pair => Assert.Equal(pair.First.GetPosition(1), pair.Second.GetPosition(0)));
        if (killed)
            Wound(boss, 2);

        // The beams burn for 2 seconds. A wait of 0.2 after the kill is too short for them to burn
        // out, so only the death can have ended them, while 2.2 lets them run their time.
        Room.Wait(killed ? .2f : 2.2f);
        Assert.Empty(boss.lazers);
        Assert.DoesNotContain(InPlay<LineRenderer>(), line => line.SceneObject.ActiveSelf && line.Enabled && line.SceneObject.Name.StartsWith("Boss beam"));
        Assert.Equal(!killed, boss.AI_Enabled);
    }

    /// <summary>
    /// With no delay all five bags leave at one moment; with 0.15 seconds between them there are
    /// five.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(.15f, 5)]
    public void Santa_throws_a_bag_at_each_marker_in_turn(float delay, int moments)
    {
        var boss = Spawn<SantaBossUnit>(GrandfatherYule.Boss);
        (boss.Attack_BagCount, boss.Attack_BagDelay) = (5, delay);
        Play(boss, "BagAttack");

        Assert.Equal(5, Reported.Count);
        Assert.Equal(moments, Reported.Select(shot => Math.Round(shot.Time, 2)).Distinct().Count());
        // A bag starts at the very point it is aimed at, so its start tells which marker it
        // belongs to.
        Assert.All(Reported, shot => Assert.Equal(shot.Start, shot.Aim));
    }

    /// <summary>
    /// Three minions and a summons of three fit under 6, so the staff is ready at once. Under 4
    /// only one may be left (1 + 3 = 4), so two have to die first.
    /// </summary>
    [Theory]
    [InlineData(3, 6, 0)]
    [InlineData(3, 4, 2)]
    public void Santas_staff_comes_back_once_few_enough_minions_are_left(int spawn, int most, int toKill)
    {
        var boss = Spawn<SantaBossUnit>(GrandfatherYule.Boss);
        (boss.Attack_SummonSpawnCount, boss.Attack_SummonMaxSummonedCount, boss.Attack_StaffCooldown) = (spawn, most, 1);
        Start(boss, "StaffAttack");
        Room.Until(() => Battlefield.Units.getUnitsCountByID(UnitID.boss_minion) == spawn, 6);
        // The wait outlasts the one second cooldown, so that what still holds the staff back is
        // the number of minions.
        Room.Wait(1.5f);
        Assert.Equal(toKill == 0, Ready(boss).Contains("StaffAttack"));

        foreach (var minion in Battlefield.Units.getUnitsByID(UnitID.boss_minion).Take(toKill))
            Wound(minion, 2);

        Room.Wait(.7f);
        Assert.Contains("StaffAttack", Ready(boss));
    }

    /// <summary>
    /// The expected loss is the same for one line and for three: lines that overlap on the hero
    /// share a single hit.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void All_of_santas_ice_lines_together_hurt_the_hero_once(int lines)
    {
        var boss = Spawn<SantaBossUnit>(GrandfatherYule.Boss);
        Hero.position = Room.At(0, 5);
        (boss.Attack_SplashLinesCount, boss.Attack_SplashLinesSpread, boss.Attack_SplashCollisionsSplash) = (lines, 5, 1.5f);
        Play(boss, "SplashAttack");
        Assert.Equal(boss.stats.GetStatValue(Stats.Damage) * boss.Attack_SplashDamageMult, HeroLoss, .5);
    }

    [Fact]
    public void Santas_frozen_beam_goes_out_with_him()
    {
        var boss = Spawn<SantaBossUnit>(GrandfatherYule.Boss);
        // Five seconds of burning is far longer than the few steps taken here, so the beam can go
        // out only through Santa's death.
        boss.Attack_LaserTime = 5;
        Start(boss, "FrozenLazerAttack");
        Room.Until(() => boss.laser != null);
        Room.Step(3);
        Assert.True(HeroLoss > 0);

        Wound(boss, 2);
        Room.Step(2);
        Assert.Null(boss.laser);
        Assert.Null(boss.impact);
        Assert.DoesNotContain(InPlay<LineRenderer>(), line => line.SceneObject.ActiveSelf && line.Enabled && line.SceneObject.Name.StartsWith("Boss beam"));
    }

    /// <summary>
    /// A count of 0 still brings down one meteor.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 4)]
    public void The_deer_brings_a_meteor_down_on_each_marker_and_at_least_one(int count, int meteors)
    {
        var boss = Spawn<DeerBossUnit>(Blitzhoof.Boss);
        (boss.Attack_MeteorCount, boss.Attack_MeteorDelay) = (count, 0);
        Play(boss, "MeteorAttack");
        Assert.Equal(meteors, Reported.Count);
        Assert.All(Reported, shot => Assert.InRange(Vector3.Distance(shot.Aim.Flat, Hero.position.Flat), 0, 5.5f));
    }

    /// <summary>
    /// Each of the three colours goes at one moment when there is no delay. With a delay its 4
    /// balls leave one by one, 3 * 4 = 12 moments.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(.05f, 12)]
    public void The_deers_garland_goes_out_colour_by_colour_and_lights_again_after_the_cooldown(float delay, int moments)
    {
        var boss = Spawn<DeerBossUnit>(Blitzhoof.Boss);
        (boss.Attack_BallsCount, boss.Attack_BallsDelay, boss.Attack_BallsBigDelay, boss.Attack_BallsCooldown) = (4, delay, .5f, 1);
        Start(boss, "BallsAttack");
        UntilItFires(boss);
        // This is long enough for the whole first colour and shorter than the 0.5 second pause
        // before the second, so red alone must be out.
        Room.Wait(.3f + 4 * delay);
        Assert.Equal((false, true, true), (Lit(boss.redLamps), Lit(boss.yellowLamps), Lit(boss.greenLamps)));

        Room.Until(() => Ready(boss).Contains("BallsAttack"), 5);
        Assert.Equal((true, true, true), (Lit(boss.redLamps), Lit(boss.yellowLamps), Lit(boss.greenLamps)));
        Assert.Equal(moments, Reported.Select(shot => Math.Round(shot.Time, 2)).Distinct().Count());
    }

    /// <summary>
    /// One dark lamp is enough to make a colour count as not lit.
    /// </summary>
    static bool Lit(List<ParticleEmitter> lamps) => lamps.TrueForAll(lamp => lamp.IsEmitting);

    [Theory]
    [InlineData("Frostbrute", typeof(BeesterBossUnit), "SpinSparksAttack")]
    [InlineData("Rimetail", typeof(KlatchBossUnit), "RicochetBallsAttack")]
    public void The_snow_brute_and_scorpion_fight_as_their_kin_of_the_forges(string name, Type kind, string attack)
    {
        var boss = Spawn<BossUnit>(Template(name));
        // IsType accepts only the exact class, so a type derived from the kin would fail as well.
        Assert.IsType(kind, boss);
        Play(boss, attack);
        Assert.NotEmpty(Reported);
    }
}
