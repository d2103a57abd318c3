/*
 * Plays the balloon, cloud, knight and lord bosses in a simulated room and checks which attacks
 * they offer, where their shots go and what the hero suffers. A test spawns a boss, sets its
 * tuning fields, then starts an attack and steps the room itself, or plays the attack through. The
 * outcome is read from the reported shots, the objects still in play, the hero's loss and the list
 * of ready attacks. Tuning comes before the start, so that the whole attack runs on the test's
 * numbers.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle.Bosses;

public sealed class SkyBossTests : BossTest
{
    [Theory]
    [InlineData(false, false, false, false, false, new string[0])]
    [InlineData(true, true, true, true, true,
        new[] { "SummonAttack", "MineLenderBulletsAttack", "LaserCircleBulletAttack", "LaserWavesAttack", "LazerArchBulletsRain" })]
    [InlineData(false, true, false, true, false, new[] { "MineLenderBulletsAttack", "LaserWavesAttack" })]
    public void The_balloon_offers_only_the_attacks_that_are_switched_on_in_its_own_order(
        bool summon, bool mines, bool circles, bool waves, bool rain, string[] pool)
    {
        var balloon = Spawn<BaloonBossUnit>(CaptainGasbag.Boss);
        (balloon.useSummonAttack, balloon.useRandomLaserFlyingBulletAttack, balloon.useLaserCircleBulletsAttack, balloon.useLaserWaves,
            balloon.useArchRainAttack) = (summon, mines, circles, waves, rain);
        // The balloon has already been spawned with its template's switches, so Init has to run
        // again for the new ones to count. The row with every switch off expects an empty pool, so
        // this second Init must replace the earlier pool and not add to it.
        balloon.Init(CaptainGasbag.Boss);

        Assert.Equal(pool, Ready(balloon));
    }

    [Theory]
    [InlineData("LaserCircleBulletAttack")]
    [InlineData("LazerArchBulletsRain")]
    public void Balloon_shots_go_to_cells_of_the_ring_each_once_and_none_to_the_worlds_origin_once_the_cells_run_out(string attack)
    {
        // Twenty shots are asked of a ring of radius 0 to 1, far more than it has cells, so the
        // supply of cells runs out in mid-attack.
        var balloon = Spawn<BaloonBossUnit>(CaptainGasbag.Boss);
        (balloon.minRadiusTothrowBullet, balloon.maxRadiusTothrowBullet, balloon.laserCircleBulletsCount) = (0, 1, 20);
        (balloon.minRadToSelectSpot, balloon.maxRadToSelectSpot, balloon.archBulletsCount) = (0, 1, 20);
        (balloon.delayBetweenLaserBulletsInit, balloon.betweenBulletsInit) = (0, 0);
        // Ten seconds of flight keeps each shot in the air well past the 1.5 second wait, so that
        // all of them can still be counted.
        balloon.circleLaserBullet = Shots.Falling(new("Slow laser drop"), drop => drop.timeToFly = 10);
        balloon.laserArchRainBullet = Shots.Lob(new("Slow laser arc"), arc => arc.timeToFly = 10);
        var ring = BUtils.GetAllFreeMapCellsInMinMaxRadious(balloon.position, 0, 1);
        Start(balloon, attack);
        Room.Wait(1.5f);

        var aims = InPlay<ATimedBullet>().Select(shot => shot.end).ToList();
        // One shot per cell is expected, not twenty: the surplus must not be fired at all. A
        // surplus shot sent to a default position would raise this count.
        Assert.Equal(ring.Count, aims.Count);
        Assert.All(aims, aim => Assert.Contains(ring, cell => Vector3.Distance(cell.Flat, aim.Flat) < .01f));
        // With equal counts and every aim inside the ring, distinct aims mean that each cell is
        // used exactly once.
        Assert.Equal(aims.Count, aims.Select(aim => aim.Flat).Distinct().Count());
    }

    /// <summary>
    /// With room for 6 and 3 to a summons, 3 living leave space (3 + 3 = 6) and 4 do not (4 + 3 =
    /// 7). With room for only 3 the same sum would demand none living, yet one survivor is still
    /// allowed and two are not.
    /// </summary>
    [Theory]
    [InlineData(6, 3, 3, true)]
    [InlineData(6, 3, 4, false)]
    [InlineData(3, 3, 1, true)]
    [InlineData(3, 3, 2, false)]
    public void The_balloons_summons_comes_back_only_once_its_minions_are_few(int most, int count, int living, bool back)
    {
        var balloon = Spawn<BaloonBossUnit>(CaptainGasbag.Boss);
        (balloon.attack_SummonMaxSummonedCount, balloon.attack_SummonSpawnCount, balloon.cooldownSummonAttack) = (most, count, 0);
        // Emptying the list makes FirstOrDefault return null below, so the loop falls back to the
        // gull template.
        balloon.minions = [];
        for (int i = 0; i < living; i++)
            Room.Toughen(Room.Spawn(balloon.minions.FirstOrDefault() ?? Template("Storm gull"), -3 + i, 12));

        Start(balloon, "SummonAttack");
        // The cooldown is zero, so after four seconds only the number of living minions can still
        // hold the attack back.
        Room.Wait(4);

        Assert.Equal(back, Ready(balloon).Contains("SummonAttack"));
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(2.5f, false)]
    public void Each_laser_wave_strikes_those_close_to_the_balloon(float away, bool hurt)
    {
        // A wave with no bullets leaves the blow around the balloon as the only source of harm.
        // Two waves of radius 2 reach a hero at 1.5 twice and one at 2.5 not at all.
        var balloon = Spawn<BaloonBossUnit>(CaptainGasbag.Boss);
        (balloon.massAttackRadius, balloon.laserWaveBulletsCount, balloon.laserWaveBulletsAttacksCount) = (2, 0, 2);
        Hero.position = balloon.position + Vector3.UnitX * away;
        Play(balloon, "LaserWavesAttack");

        Assert.Equal(hurt ? 2 * balloon.stats.GetStatValue(Stats.Damage) * balloon.damageMultlaserWaveAttack : 0, HeroLoss, .5);
    }

    [Fact]
    public void The_cloud_offers_all_four_attacks_in_its_own_order()
    {
        var cloud = Spawn<CloudBossUnit>(OldThunderhead.Boss);

        // The comparison covers the order as well as the names, so reordering the cloud's attacks
        // fails here.
        Assert.Equal(["LightningThrowAttack", "HandBurrelsAttack", "PunchCloudsWavesAttack", "LightningsStrikeAttack"], Ready(cloud));
    }

    [Fact]
    public void The_clouds_hand_shots_land_three_cells_apart_across_the_hero()
    {
        var cloud = Spawn<CloudBossUnit>(OldThunderhead.Boss);
        Start(cloud, "HandBurrelsAttack");
        UntilItFires(cloud);

        var aims = InPlay<ATimedBullet>().Select(shot => shot.end.Flat).ToList();
        // One and a half to either side of the hero makes the three cells between the two shots.
        var right = cloud.SceneObject.Right.Flat * 1.5f;
        // With exactly two aims, and the two expected points three apart, each of the checks below
        // must be met by a different shot.
        Assert.Equal(2, aims.Count);
        Assert.Contains(aims, aim => Vector3.Distance(aim, Hero.position.Flat - right) < .05f);
        Assert.Contains(aims, aim => Vector3.Distance(aim, Hero.position.Flat + right) < .05f);
    }

    [Fact]
    public void A_lightning_throw_waits_for_three_fire_events_and_with_no_scatter_every_bolt_falls_on_the_hero()
    {
        // Zero shift takes the scatter away, and five bolts to a throw over three fire events make
        // the fifteen expected below.
        var cloud = Spawn<CloudBossUnit>(OldThunderhead.Boss);
        (cloud.lightningThrowAttackTargetPointShiftMult, cloud.lightningThrowAttackBulletsCountInOneThow) = (0, 5);
        // The bolts must outlast the attack itself, because they are counted only when it is ready
        // again.
        cloud.lightningThrowAttackBullet = Shots.Meteor(new("Slow bolt"), bolt => bolt.timeToFly = 10);
        Start(cloud, "LightningThrowAttack");
        Room.Until(() => Ready(cloud).Contains("LightningThrowAttack"), 15);

        var bolts = InPlay<ATimedBullet>();
        Assert.Equal(15, bolts.Count);
        Assert.All(bolts, bolt => Assert.True(Vector3.Distance(Hero.position.Flat, bolt.end.Flat) < .05f));
    }

    [Theory]
    [InlineData(4, false, 4)]
    [InlineData(6, false, 6)]
    [InlineData(8, true, 2.25)]
    public void The_knight_dashes_its_length_in_a_second_and_stops_short_of_a_wall_without_leaving_the_room(
        float length, bool wall, float covered)
    {
        var knight = Spawn<SkyKnightBossUnit>(SirZephyr.Boss);
        Hero.position = Room.At(4, 2);
        knight.Walk_LookAt(Room.At(0, 0));
        // The dash is expected to last one second, so its speed equals its length: speed 4 covers
        // 4 cells. The 1.5 second wait below leaves time for it to end.
        knight.Attack_DashSpeed = length;
        if (wall)
            Room.Wall(0, 4);

        var start = knight.position;
        Start(knight, "DashAttack");
        UntilItFires(knight);
        Room.Wait(1.5f);

        Assert.Equal(covered, Vector3.Distance(start.Flat, knight.position.Flat), .35);
    }

    [Fact]
    public void A_dash_hits_the_hero_it_passes_once()
    {
        var knight = Spawn<SkyKnightBossUnit>(SirZephyr.Boss);
        knight.Attack_DashSpeed = 8;
        Play(knight, "DashAttack");

        // The loss equals a single hit within half a point, so a dash that struck again on a later
        // step would fail.
        Assert.Equal(knight.stats.GetStatValue(Stats.Damage) * knight.Attack_DashDamageMult, HeroLoss, .5);
    }

    /// <summary>
    /// Without clockwise the yaws fall from half the opening, with it they rise: 45 then -45, or 45
    /// then 135. Three shots over 90 degrees are 90 / 2 = 45 apart, while four over 180 are 180 / 4
    /// = 45 apart and so stop at -45. A single shot goes straight ahead.
    /// </summary>
    [Theory]
    [InlineData("SonicWavesAttack", 2, 90, false, new[] { 45.0, -45 })]
    [InlineData("SonicWavesAttack", 2, 90, true, new[] { 45.0, 135 })]
    [InlineData("SonicWavesAttack", 4, 180, false, new[] { 90.0, 45, 0, -45 })]
    [InlineData("SonicWavesAttack", 1, 90, false, new[] { 0.0 })]
    [InlineData("CannonAttack", 3, 90, false, new[] { 45.0, 0, -45 })]
    [InlineData("CannonAttack", 3, 90, true, new[] { 45.0, 90, 135 })]
    public void Knight_and_lord_fan_out_from_half_their_opening(string attack, int count, float angle, bool clockwise, double[] yaws)
    {
        BossUnit boss;
        if (attack == "CannonAttack")
        {
            var lord = Spawn<FinalSkyBossUnit>(HighLordZenith.Boss);
            (lord.Attack_CannonCount, lord.Attack_CannonAngle, lord.isClockwise, lord.Attack_CannonDelayBetween) = (count, angle, clockwise, 0);
            boss = lord;
        }
        else
        {
            var knight = Spawn<SkyKnightBossUnit>(SirZephyr.Boss);
            (knight.Attack_SonicWavesCount, knight.Attack_SonicWavesAngle, knight.isClockwise, knight.Attack_SonicWavesDelayBetween) =
                (count, angle, clockwise, 0);
            boss = knight;
        }

        Start(boss, attack);
        Room.Until(() => Reported.Count >= count);

        Assert.Equal(yaws, Reported.Select(wave => Yaw(wave.Aim)));
        // The delay between shots is zero, so the whole fan must leave at the same moment.
        Assert.All(Reported, wave => Assert.Equal(Reported[0].Time, wave.Time));
    }

    [Fact]
    public void A_shield_of_the_wrong_kind_is_reported_and_its_throw_never_comes_back()
    {
        var knight = Spawn<SkyKnightBossUnit>(SirZephyr.Boss);
        // An orb is not the kind of bullet the shield throw works with, which sets off the report
        // expected below.
        knight.Attack_ShieldThrowBullet = ShotKit.Orb;
        Start(knight, "ShieldThrowAttack");
        Room.Game.ExpectReport("SkyKnightBoss unit uses wrong bullet");
        Room.Wait(10);

        Assert.Empty(Ready(knight));
    }

    [Fact]
    public void The_knight_fires_each_spike_on_a_clip_of_its_own_and_keeps_turning_to_the_hero()
    {
        var knight = Spawn<SkyKnightBossUnit>(SirZephyr.Boss);
        knight.Attack_SpikeShootWaves = 3;
        Start(knight, "SpikeShootAttack");
        // The hero moves only after the attack has begun, so the last spike can point his way only
        // if the knight turns during the attack.
        Hero.position = Room.At(5, 8);
        Room.Until(() => Reported.Count == 3, 10);

        // The flag is read at the third shot, while the attack still runs, and again once it is
        // ready, when it must have been cleared.
        Assert.True(knight.dibilAttack);
        Assert.InRange(Math.Abs(Yaw(Reported[^1].Aim)), 80, 90);
        Room.Until(() => Ready(knight).Contains("SpikeShootAttack"), 10);
        Assert.False(knight.dibilAttack);
    }

    [Fact]
    public void The_lords_crystals_circle_in_slots_a_third_of_a_turn_apart_and_fly_home_to_hide()
    {
        var lord = Spawn<FinalSkyBossUnit>(HighLordZenith.Boss);
        Start(lord, "CrystalAttack");
        UntilItFires(lord);
        Room.Wait(1);

        var slots = lord.ballsCtrls.Select(crystal => (crystal.SceneObject.Position - lord.position).Flat).ToList();
        Assert.All(slots, slot => Assert.Equal(lord.Attack_CrystalDistanceFromCenter, slot.Length(), .1));
        // Three crystals share the circle, 360 / 3 = 120 degrees. Slots are taken relative to the
        // lord and flattened, so height plays no part.
        Assert.Equal(120, Maths.Angle(slots[0], slots[1]), 1);
        Room.Wait(16);
        Assert.All(lord.ballsCtrls, crystal => Assert.False(crystal.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// The step is cut to whole degrees: 360 / 7 is 51.4, and 51 is expected.
    /// </summary>
    [Theory]
    [InlineData(4, 90)]
    [InlineData(3, 120)]
    [InlineData(7, 51)]
    public void The_lords_beams_stand_a_whole_number_of_degrees_apart(int count, double apart)
    {
        var lord = Spawn<FinalSkyBossUnit>(HighLordZenith.Boss);
        (lord.Attack_LaserCount, lord.Attack_LaserAngleSpeed) = (count, 0);
        Hero.position = Room.At(0, 1);
        Start(lord, "LaserAttack");
        UntilItFires(lord);
        Room.Step(3);

        var ways = lord.laserList.Select(beam => (beam.GetPosition(1) - beam.GetPosition(0)).Flat).ToList();
        Assert.Equal(count, ways.Count);
        // Only neighbours in the list are paired. For seven beams the gap that closes the circle
        // is wider, 360 - 6 * 51 = 54, and is not among the pairs.
        Assert.All(ways.Zip(ways.Skip(1)), pair => Assert.Equal(apart, Maths.Angle(pair.First, pair.Second), .05));
    }

    [Fact]
    public void A_beam_that_meets_nothing_leaves_the_others_burning()
    {
        var lord = Spawn<FinalSkyBossUnit>(HighLordZenith.Boss);
        (lord.Attack_LaserCount, lord.Attack_LaserAngleSpeed, lord.LaserLayerMask) = (4, 0, Layers.PlayerMask);
        // The mask holds only the player, so a beam that misses him meets nothing. He stands 270
        // degrees round, three steps of 90 from the lord's facing, and is hurt only if a beam
        // burns there despite the others' misses.
        Hero.position = (lord.position + BUtils.Turned(lord.SceneObject.Forward, 270) * 3).Flat;
        Start(lord, "LaserAttack");
        UntilItFires(lord);
        Room.Step(5);

        Assert.True(HeroLoss > 0);
    }

    [Fact]
    public void The_lords_crystals_and_beams_go_back_when_it_dies_mid_attack()
    {
        var lord = Spawn<FinalSkyBossUnit>(HighLordZenith.Boss);
        // Both routines are started directly on the lord so that they overlap, and one death has
        // to clean up after both.
        lord.StartRoutine(lord.CrystalAttack());
        lord.StartRoutine(lord.LaserAttack());
        UntilItFires(lord);
        Room.Step(10);
        Wound(lord, 1);
        Room.Wait(1);

        Assert.Empty(InPlay<SpinningBulletWithReturnComponent>());
        Assert.DoesNotContain(InPlay<LineRenderer>(), line => line.Enabled);
    }
}
