/*
 * Checks the attacks of five bosses by running them in a simulated room and reading what they put
 * into play. A test spawns its boss and overwrites the attack's counts, angles and delays before
 * it calls Start or Play with the attack's name, so that the expected numbers follow from those
 * settings. Results come from two sources: Reported, which lists shots with their start, aim, time
 * and ricochets, and InPlay, which finds live objects by type. Time moves only through the room's
 * calls and the helpers built on them, so asserts written in a row look at the same instant. The
 * last test starts no attack and follows the king's separate head through two lives.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle.Bosses;

public sealed class LavaBossTests : BossTest
{
    [Fact]
    public void The_crabs_fountains_rise_one_by_one_to_half_again_their_size()
    {
        // Five fountains .1 s apart come up at about 0, .1, .2, .3 and .4 s, so one is active at
        // the first fire and all five are after the .45 s wait.
        var boss = Spawn<KrabslerBossUnit>(Cinderclaw.Boss);
        (boss.Attack_FontainsCount, boss.Attack_FontainsCreateDelay) = (5, .1f);
        Start(boss, "FontainsAttack");
        UntilItFires(boss);
        // Counting only active objects matters, because fountains that have not yet risen may
        // already exist.
        Assert.Single(InPlay<VfxPreBulletComponent>(), fountain => fountain.SceneObject.ActiveSelf);

        Room.Wait(.45f);
        var fountains = InPlay<VfxPreBulletComponent>().FindAll(fountain => fountain.SceneObject.ActiveSelf);
        Assert.Equal(5, fountains.Count);
        // Only the first three are measured. The last two are at most about .15 s old by then and
        // may still be growing.
        Assert.All(fountains[..3], fountain => Assert.Equal(1.5f, fountain.SceneObject.LocalScale.X, .01));
        // The reported aim is the start point itself, with one ricochet.
        Assert.All(Reported, shot => Assert.Equal((shot.Start, 1), (shot.Aim, shot.Ricochets)));
    }

    [Theory]
    [InlineData(2, "L-", "R+")]
    [InlineData(3, "L-", "R+", "L-")]
    public void The_crabs_balls_leave_its_claws_in_turn_and_weave_in_mirror_image(int count, params string[] throws)
    {
        // With no delay between throws, all the balls are out by the time the test looks.
        var boss = Spawn<KrabslerBossUnit>(Cinderclaw.Boss);
        (boss.Attack_BallsCount, boss.Attack_BallsBetweenDelay) = (count, 0);
        Start(boss, "BallsAttack");
        UntilItFires(boss);

        var balls = InPlay<DizzyBulletComponent>();
        // Each ball becomes a hand letter plus the sign of its side, and both lists are sorted, so
        // the order in which InPlay returns them does not matter. Three balls must give L- twice
        // and R+ once, and a missing or extra ball fails as well.
        Assert.Equal(throws.Order(), balls.Select(ball => Nearer(ball.startpoint, boss.Attack_LeftHand, boss.Attack_RightHand) + (ball.side > 0 ? "+" : "-")).Order());
    }

    [Fact]
    public void The_crabs_sparks_all_leave_its_chimney_for_markers_round_the_hero()
    {
        var boss = Spawn<KrabslerBossUnit>(Cinderclaw.Boss);
        boss.Attack_SparksCount = 8;
        Start(boss, "SparksAttack");
        UntilItFires(boss);

        var sparks = InPlay<ParabolaBulletComponent>();
        Assert.Equal(8, sparks.Count);
        Assert.All(sparks, spark => Assert.InRange(Vector3.Distance(boss.Attack_SparksSpawner.Position, spark.startpoint), 0, .1f));
        // Only the flat distance counts, so the height of a marker or of the hero cannot fail
        // this.
        Assert.All(Reported, shot => Assert.InRange(Vector3.Distance(shot.Aim.Flat, Hero.position.Flat), 0, 8.5f));
    }

    /// <summary>
    /// The arc begins at 45 degrees and steps down by 90 / count cut to a whole number. Eight pools
    /// step by 11 (90 / 8 = 11.25) and end at 45 - 7 * 11 = -32; seven step by 12 (12.86 cut, not
    /// rounded) and end at 45 - 6 * 12 = -27. A single pool lies at 45.
    /// </summary>
    [Theory]
    [InlineData(8, new[] { 45, 34, 23, 12, 1, -10, -21, -32 })]
    [InlineData(7, new[] { 45, 33, 21, 9, -3, -15, -27 })]
    [InlineData(1, new[] { 45 })]
    public void The_dragons_lava_flow_lays_pools_on_an_arc_in_whole_degrees(int count, int[] yaws)
    {
        var boss = Spawn<DracolunBossUnit>(Ashwyrm.Boss);
        // The angles below are measured from +Z, so the dragon must face that way. The hero is put
        // straight ahead, at the same x, so that turning towards it would not shift the arc.
        boss.SceneObject.EulerAngles = Vector3.Zero;
        boss.position = Room.At(0, 2);
        Hero.position = Room.At(0, 12);
        boss.Attack_LavaFlowCount = count;
        Start(boss, "LavaFlowAttack");
        UntilItFires(boss);
        // The wait grows with the number of pools, .96 s for eight, so that the last one is down
        // before they are counted.
        Room.Wait(.12f * count);

        var pools = InPlay<StaticPosionBulletComponent>().Where(pool => pool.SceneObject.ActiveSelf);
        var angles = pools.Select(pool => (int)Math.Round(Maths.SignedAngle(Vector3.UnitZ, (pool.b_position - boss.position).Flat, Vector3.UnitY)));
        Assert.Equal(yaws.Order(), angles.Order());
        // The radius is checked apart from the angles, since a pool at the right angle could still
        // lie too near or too far.
        Assert.All(pools, pool => Assert.Equal(6, Vector3.Distance(pool.b_position.Flat, boss.position.Flat), .01));
        Assert.False(boss.Attack_LavaFlowVFX.IsEmitting);
    }

    [Fact]
    public void The_dragon_stands_still_through_its_three_waves_of_fireballs()
    {
        var boss = Spawn<DracolunBossUnit>(Ashwyrm.Boss);
        (boss.Attack_FireballsCount, boss.Attack_FireballsWaves, boss.Attack_FiraballsDelayBetweenShots) = (1, 3, .5f);
        // The AI is switched on before the attack, so that finding it off after the third shot can
        // be put down to the attack and not to a boss that was never started.
        boss.StartAI();
        Start(boss, "FireBallsAttack");
        Room.Until(() => Reported.Count == 3, 15);
        Assert.False(boss.AI_Enabled);

        Room.Until(() => boss.AI_Enabled, 1);
        // Still three shots once the AI is back: the attack ended with its third wave.
        Assert.Equal(3, Reported.Count);
        // Times are rounded to a tenth of a second, and three distinct values show that the waves
        // did not leave together.
        Assert.Equal(3, Reported.Select(shot => Math.Round(shot.Time, 1)).Distinct().Count());
    }

    [Fact]
    public void The_dragons_crystals_fall_one_by_one_from_the_far_wall_after_the_shake()
    {
        var boss = Spawn<DracolunBossUnit>(Ashwyrm.Boss);
        (boss.Attack_CrystalFallCount, boss.Attack_CrystalFallDelayBetweenShots) = (4, .1f);
        Start(boss, "CrystalFallAttack");
        // Waits for the flag itself because the moment of firing is the zero point for the delay
        // measured below.
        Room.Until(() => boss.ShootBoss_canFire);
        float fired = (float)Time.Now;
        Room.Until(() => Reported.Count == 4, 2);

        // The first crystal comes .25 to .3 s after the fire event, and the other three follow at
        // steps of .1 s.
        Assert.InRange(Reported[0].Time - fired, .25, .3);
        Assert.Equal([.1, .1, .1], Reported.Zip(Reported.Skip(1), (a, b) => Math.Round(b.Time - a.Time, 2)));
        // The ricochet count rises with the crystal's place in the row, so the first has none and
        // the fourth has three.
        Assert.Equal([0, 1, 2, 3], Reported.Select(shot => shot.Ricochets));
        Assert.All(InPlay<TopDownBulletComponent>(), crystal => Assert.Equal(15, crystal.startpoint.Y));
    }

    /// <summary>
    /// An open arc has a shot on both ends, so the step is angle / (count - 1): 90 with four shots
    /// gives 30. A full circle divides by count instead, 360 / 3 = 120, or the last shot would fall
    /// on the first. One shot goes straight ahead with no division by zero, and counterclockwise
    /// only flips the sign.
    /// </summary>
    [Theory]
    [InlineData(90, 4, true, new[] { 0.0, 30, 60, 90 })]
    [InlineData(360, 3, true, new[] { 0.0, 120, -120 })]
    [InlineData(90, 4, false, new[] { 0.0, -30, -60, -90 })]
    [InlineData(90, 1, true, new[] { 0.0 })]
    public void The_brutes_sparks_turn_from_its_facing(float angle, int count, bool clockwise, double[] yaws)
    {
        var boss = Spawn<BeesterBossUnit>(Forgebrute.Boss);
        (boss.Attack_SpinSparksAngle, boss.Attack_SpinSparksCount, boss.isClockwise) = (angle, count, clockwise);
        (boss.Attack_SpinSparksSpins, boss.Attack_SpinSparksCreateDelay) = (2, 0);
        Play(boss, "SpinSparksAttack");

        // Two spins are set, so the same row of yaws must come twice, the second starting again
        // from the facing.
        Assert.Equal(yaws.Concat(yaws), Reported.Select(shot => Yaw(shot.Aim)));
        // The hand alternates within a spin and starts again at the left with the next one. Three
        // shots over two spins give L R L L R L, not L R L R L R.
        Assert.Equal(Enumerable.Range(0, 2 * count).Select(i => i % count % 2 == 1 ? "R" : "L"), Reported.Select(shot => Nearer(shot.Start, boss.Attack_LeftHandTransform, boss.Attack_RightHandTransform)));
    }

    [Fact]
    public void The_brutes_bombs_come_in_pairs_and_its_leap_lands_where_the_hero_stood()
    {
        var boss = Spawn<BeesterBossUnit>(Forgebrute.Boss);
        (boss.Attack_BomberCount, boss.Attack_BomberCreateDelay, boss.Attack_BomberJumpSpeed) = (5, .15f, 3);
        // Taken before the attack starts, as the leap must end at this spot.
        var landing = Hero.position;
        Start(boss, "BomberAttack");
        Room.Until(() => Reported.Count == 5, 5);

        var gaps = Reported.Zip(Reported.Skip(1), (a, b) => Math.Round(b.Time - a.Time, 2));
        // Five bombs leave as two pairs and a single one, at 0, 0, .15, .15 and .3 s, which makes
        // the gaps 0, .15, 0, .15.
        Assert.Equal([0, .15, 0, .15], gaps);
        // A null coroutine marks the end of the leap. Only then are the landing place and the
        // removal of the highlight worth checking.
        Room.Until(() => boss.jumpCoroutine == null, 5);
        Assert.InRange(Vector3.Distance(landing.Flat, boss.position.Flat), 0, .3f);
        Assert.Null(boss.highlightObject);
        Assert.True(HeroLoss > 0);
    }

    /// <summary>
    /// The columns are the distance to the hero, the distance to a wall, where 0 means no wall, and
    /// the expected slide. The hero 5 away stops the boss after 5; a wall 4 away stops it after 3,
    /// long before the hero at 10.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5)]
    [InlineData(10, 4, 3)]
    public void The_brutes_slide_ends_on_a_near_hero_or_a_step_short_of_a_wall(float heroAway, float wallAway, float slid)
    {
        var boss = Spawn<BeesterBossUnit>(Forgebrute.Boss);
        boss.position = Room.At(0, 12);
        Hero.position = Room.At(0, 12 - heroAway);
        if (wallAway > 0)
        {
            // The wall is five cells wide around the boss's line, so it cannot be passed at the
            // side. The extra half puts the cell centres at z 7.5, which for cells one unit deep
            // leaves the near face at 8, four from the boss at 12.
            for (int x = -2; x <= 2; x++)
                Room.Wall(x, 12 - wallAway - .5f);
        }

        Play(boss, "JumpSparksAttack");
        // Taking away the z of the room's origin turns the world position back into room cells
        // before it is compared with the start at 12.
        Assert.Equal(slid, 12 - (boss.position.Z - Room.At(0, 0).Z), .3);
        Assert.Equal(0, boss.position.Y);
        Assert.Equal(boss.Attack_JumpRicochetBallsCount, Reported.Count);
    }

    [Fact]
    public void The_scorpions_pincer_closes_from_behind_it_all_in_one_frame()
    {
        var boss = Spawn<KlatchBossUnit>(Glasstail.Boss);
        (boss.Attack_CrystalsPerSide, boss.Attack_CrystalsWaves, boss.Attack_CrystalsDelayBetween) = (9, 2, 0);
        Start(boss, "CrystalsAttack");
        UntilItFires(boss);

        var crystals = InPlay<ABullet>().FindAll(shot => shot.SceneObject.ActiveSelf && shot.owner_unit == boss);
        // A wave has nine crystals on both sides and one in the middle, 2 * 9 + 1 = 19, so two
        // waves make 38. The two middle ones are those that fly at yaw 0 below.
        Assert.Equal(38, crystals.Count);
        Assert.Empty(Reported);
        // The outermost crystals must be turned by more than 126.5 degrees, which is well behind
        // the boss: 170 * .75 = 127.5, less one degree of slack.
        Assert.Contains(crystals, crystal => Math.Abs(Yaw(crystal.direction)) > 170 * .75 - 1);
        Assert.Equal(2, crystals.Count(crystal => Yaw(crystal.direction) == 0));
    }

    /// <summary>
    /// The step is 120 / 2 = 60 on an open arc and 360 / 4 = 90 on a full circle. A shot straight
    /// back may be read as 180 or -180, so anything beyond 179.9 either way is folded into -179.99
    /// before comparing.
    /// </summary>
    [Theory]
    [InlineData(120, 3, true, new[] { 0.0, 60, 120 })]
    [InlineData(120, 3, false, new[] { 0.0, -60, -120 })]
    [InlineData(360, 4, true, new[] { 0.0, 90, -179.99, -90 })]
    [InlineData(360, 1, true, new[] { 0.0 })]
    public void The_scorpions_bouncing_balls_turn_from_its_facing_and_leave_at_its_tail(
        float angle, int count, bool clockwise, double[] yaws)
    {
        var boss = Spawn<KlatchBossUnit>(Glasstail.Boss);
        (boss.Attack_RicochetBallsAngle, boss.Attack_RicochetBallsCount, boss.isClockwise) = (angle, count, clockwise);
        boss.Attack_RicochetBallsDelayBetween = 0;
        Play(boss, "RicochetBallsAttack");

        // Back on its feet, the boss may have fought on with its fists.
        Assert.Equal(yaws, Reported.Take(count).Select(shot => Math.Abs(Yaw(shot.Aim)) > 179.9 ? -179.99 : Yaw(shot.Aim)));
        Assert.All(Reported.Take(count), shot => Assert.Equal(1.5f, shot.Start.Y));
    }

    [Fact]
    public void The_scorpions_lava_lands_around_the_hero_one_splash_after_another()
    {
        var boss = Spawn<KlatchBossUnit>(Glasstail.Boss);
        (boss.Attack_LavaSplashesCount, boss.Attack_LavaSplashesDelayBetween) = (4, .1f);
        Play(boss, "LavaSplashesAttack");

        Assert.Equal(4, Reported.Count);
        // Only the gap between the last two splashes is measured, rounded to hundredths to absorb
        // the length of a step.
        Assert.Equal(.1, Math.Round(Reported[3].Time - Reported[2].Time, 2));
        Assert.All(Reported, shot => Assert.InRange(Vector3.Distance(shot.Aim.Flat, Hero.position.Flat), 0, 5.5f));
    }

    /// <summary>
    /// The first shot leaves half the angle to the left, at -45 for 90 degrees, whichever way the
    /// fan turns. Clockwise it ends at 45, counterclockwise at -45 - 90 = -135. A lone shot goes
    /// straight ahead instead of to the edge.
    /// </summary>
    [Theory]
    [InlineData(15, 90, true, -45, 45)]
    [InlineData(15, 90, false, -45, -135)]
    [InlineData(1, 90, true, 0, 0)]
    public void The_kings_fireballs_fan_out_from_one_edge(int count, float angle, bool clockwise, double first, double last)
    {
        var boss = Spawn<UnderlordBossUnit>(KilnKing.Boss);
        (boss.Attack_FireballsCount, boss.Attack_FireballsAngle, boss.Attack_FireballsIsClockwise) = (count, angle, clockwise);
        Start(boss, "FireballsAttack");
        UntilItFires(boss);

        Assert.Equal(count, Reported.Count);
        Assert.Equal(first, Yaw(Reported[0].Aim), .01);
        Assert.Equal(last, Yaw(Reported[^1].Aim), .01);
        // One distinct time means the whole fan leaves in the same step.
        Assert.Single(Reported.Select(shot => shot.Time).Distinct());
    }

    [Fact]
    public void The_king_is_out_of_reach_in_its_flight_and_its_stones_fall_on_the_hero()
    {
        var boss = Spawn<UnderlordBossUnit>(KilnKing.Boss);
        boss.Attack_FlyCount = 3;
        List<Vector3> passes = [];
        Start(boss, "FlyAttack");
        Room.Until(() => Vector3.Distance(boss.position, boss.FlyAwayPoint) < 1, 10);
        // Taken once the king has reached its fly-away point, so that only harm done during the
        // passes counts.
        float lossBefore = HeroLoss;

        // Each pass begins with a leap to its start, out beyond the room.
        var centre = Battlefield.Map.MapCenter;
        // The variable last holds the position before the step, which lets the loop tell a leap
        // from ordinary flight. It goes on until three passes are noted and the king is down
        // again.
        for (var last = boss.position; passes.Count < 3 || boss.position.Y > 0; last = boss.position)
        {
            Room.Step();
            // A pass is counted when the boss jumps more than 3 units in one step and ends about
            // 35 from the map's centre, measured flat. Both are needed, since the way back to the
            // ground may also hold a leap.
            if (Vector3.Distance(last, boss.position) > 3 && Math.Abs(Vector3.Distance(boss.position.Flat, centre.Flat) - 35) < .5f)
                passes.Add(boss.position - centre);

            if (boss.position.Y > 0)
            {
                // A hit in the air must be refused by TakeDamage itself, and not just be ruled out
                // by the flag.
                Assert.False(boss.TakeDamage(Hero, 100, DamageType.Default, DmgSource.ByMap));
                Assert.False(boss.canBeAttacked);
            }
        }

        // Three passes start 360 / 3 = 120 degrees apart around the centre, the third read as
        // -120.
        Assert.Equal([0, 120, -120], passes.Select(start => Math.Round(Maths.SignedAngle(Vector3.UnitZ, start.Flat, Vector3.UnitY))));
        Assert.True(HeroLoss > lossBefore);
        Room.Until(() => boss.canBeAttacked, 15);
        Assert.Equal(0, boss.position.Y);
        Assert.True(boss.head!.unitCollider.Enabled);
        Assert.Equal(Vector3.One, boss.head.SceneObject.LocalScale);
    }

    [Fact]
    public void A_king_taken_away_in_mid_flight_leaves_no_head_behind()
    {
        var boss = Spawn<UnderlordBossUnit>(KilnKing.Boss);
        var head = boss.head!;
        Start(boss, "FlyAttack");
        // This is the moment at which the fake head hangs on no parent, so removing the boss's own
        // object would not take it along.
        Room.Until(() => boss.FakeHead.ActiveSelf && boss.FakeHead.Parent == null);

        Room.Game.RemoveEnemies();
        Room.Step(5);
        Assert.False(head.SceneObject.ActiveSelf);
        Assert.False(boss.FakeHead.ActiveSelf);
        // The fake head must be back under the boss, or a king used again would lack it.
        Assert.Equal(boss.SceneObject, boss.FakeHead.Parent);
    }

    /// <summary>Which hand a shot left from, by where the hands are a few frames later.</summary>
    static string Nearer(Vector3 point, SceneObject left, SceneObject right) =>
        Vector3.Distance(point, left.Position) < Vector3.Distance(point, right.Position) ? "L" : "R";

    [Fact]
    public void Every_king_sends_out_a_head_that_goes_when_the_body_dies()
    {
        // The second round runs on the king put back into the pool below, to show that a used one
        // gets its head again.
        for (int life = 0; life < 2; life++)
        {
            var boss = Spawn<UnderlordBossUnit>(KilnKing.Boss);
            var head = boss.head!;
            Assert.True(head.unitCollider.Enabled);
            Assert.Equal(UnitID.lava_Boss_Underlord_head, head.id);

            // The amount is a share of full health, so 2 is more than enough to kill.
            Wound(boss, 2);
            Room.Until(() => !head.SceneObject.ActiveSelf && !boss.SceneObject.ActiveSelf);
            Assert.NotNull(boss.FakeHead);
            Assert.Equal(boss.SceneObject, boss.FakeHead.Parent);
            Sandbox.PutFirstInPool(boss, KilnKing.Boss);
        }
    }
}
