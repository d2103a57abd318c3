/*
 * Plays single attacks of the desert bosses and checks where they land, how many shots they make
 * and what state they leave behind. Most tests spawn a boss with its AI stopped, set its tuning
 * fields, and only then call Start, which empties the pool of attacks; the attack's name showing
 * up in Ready again is therefore the sign that it has been given back. Shots are read from
 * Reported when their aim matters and from Flying when the live bullets do. Marks on the floor are
 * read from Enemy_attackPoints, often with no frame stepped after the start.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle.Bosses;

public sealed class DesertBossTests : BossTest
{
    /// <summary>
    /// The hero is shifted sideways from the point five ahead, so the shift is his whole distance
    /// from the blow. With a splash of 3, a hero at 2.9 is caught and one at 3.2 is not.
    /// </summary>
    [Theory]
    [InlineData(2.9f, true)]
    [InlineData(3.2f, false)]
    public void The_sultans_hand_comes_down_five_cells_ahead_and_hurts_whoever_stands_within_its_reach(float aside, bool hurt)
    {
        var sultan = Spawn<GinBossUnit>(SultanSirocco.Boss);
        sultan.Attack_HandSplash = 3;
        Hero.position = sultan.position + sultan.SceneObject.Forward * 5 + Vector3.UnitX * aside;
        Start(sultan, "HandAttack");
        Room.Until(() => Ready(sultan).Contains("HandAttack"), 15);

        Assert.Equal(hurt, HeroLoss > 0);
        // The mark must be gone by the time the attack is ready again.
        Assert.Empty(sultan.Enemy_attackPoints);
    }

    [Fact]
    public void A_hand_whose_mark_was_taken_back_strikes_nothing_and_still_comes_back()
    {
        var sultan = Spawn<GinBossUnit>(SultanSirocco.Boss);
        Hero.position = sultan.position + sultan.SceneObject.Forward * 5;
        Start(sultan, "HandAttack");
        // Two frames let the attack get under way, so that there is a mark to take back while the
        // hand has yet to strike.
        Room.Step(2);
        sultan.CleaAttackPoints();

        Room.Until(() => Ready(sultan).Contains("HandAttack"), 15);

        Assert.Equal(0, HeroLoss);
    }

    /// <summary>
    /// The rows stand on either side of the limit. With a most of 6 the summons returns at three
    /// living and not at four; with a most of 3 it returns at one and not at two. That fits half of
    /// the most, not room for another batch, since one living plus three new would already pass 3.
    /// </summary>
    [Theory]
    [InlineData(false, 6, 3, 3, true)]
    [InlineData(false, 6, 3, 4, false)]
    [InlineData(true, 3, 3, 1, true)]
    [InlineData(true, 3, 3, 2, false)]
    public void The_summons_of_the_sultan_and_the_pharaoh_come_back_only_once_their_minions_are_few(
        bool pharaoh, int most, int count, int living, bool back)
    {
        // The two classes name their summon fields differently, so each boss is tuned under its
        // own type before being handled as a BossUnit. The empty Minions list leaves the test's
        // own wisps as the living, and the cooldown of 0 leaves their number as the thing that
        // holds the attack back.
        BossUnit boss;
        if (pharaoh)
        {
            var king = Spawn<PharaohBossUnit>(PharaohNebkhet.Boss);
            (king.Attack_SummonMaxSummonedCount, king.Attack_SummonSpawnCount, king.Attack_SummonCooldown, king.Minions) = (most, count, 0, []);
            boss = king;
        }
        else
        {
            var sultan = Spawn<GinBossUnit>(SultanSirocco.Boss);
            (sultan.Attack_GinMaxSummonedCount, sultan.Attack_GinSpawnCount, sultan.Attack_GinCooldown, sultan.Minions) = (most, count, 0, []);
            boss = sultan;
        }

        for (int i = 0; i < living; i++)
            Room.Toughen(Room.Spawn(Template("Sand wisp"), -3 + i, 12));

        Start(boss, "SummonAttack");
        // A fixed wait, not an Until, because half of the rows must show that the attack stays
        // away.
        Room.Wait(4);

        Assert.Equal(back, Ready(boss).Contains("SummonAttack"));
    }

    /// <summary>
    /// She starts at z 8 and the hero stands at z 2, six away. A reach of 7 covers that and she
    /// lands on him; a reach of 3 takes her to 8 - 3 = 5.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 2)]
    [InlineData(3, 0, 5)]
    public void The_queen_leaps_onto_a_hero_within_her_reach_and_a_full_leap_toward_one_beyond_it(float reach, float x, float z)
    {
        var queen = Spawn<DesertSnakeBossUnit>(QueenSekhara.Boss);
        queen.Jump_Distance = reach;
        Start(queen, "JumpAttack");
        // The first report to her skills serves as the sign that she has landed.
        Room.Until(() => Reported.Count > 0, 10);

        // Landed on the hero, the two push each other apart a little.
        Assert.Equal(0, Vector3.Distance(Room.At(x, z).Flat, queen.position.Flat), .1);
    }

    /// <summary>
    /// With a splash of 2, a way of 7.9 holds three whole steps (3.95 rounded down) and gives three
    /// lobs. A way of 1.5 holds none, yet one lob still falls on the hero.
    /// </summary>
    [Theory]
    [InlineData(7.9f, 3)]
    [InlineData(1.5f, 1)]
    public void The_queens_poison_falls_a_splash_apart_along_her_way_to_the_hero_the_last_on_him(float away, int lobs)
    {
        var queen = Spawn<DesertSnakeBossUnit>(QueenSekhara.Boss);
        queen.Attack_PoisonBallsSplash = 2;
        Hero.position = queen.position - Vector3.UnitZ * away;
        // Started directly, because this attack enters the pool only with her second form. Its
        // marks are down as soon as the call returns, so no frame is stepped.
        queen.StartRoutine(queen.SecondForm_PoisonBallsAttack());

        Assert.Equal(lobs, queen.Enemy_attackPoints.Count);
        Assert.Equal(0, Vector3.Distance(Hero.position.Flat, queen.Enemy_attackPoints[^1].b_position.Flat), .01);
    }

    /// <summary>
    /// Five gusts over 90 degrees start at -45 and step by 90 / (5 - 1) = 22.5. Turned the other
    /// way they start from the same edge and walk outward to -135, so the fan is not mirrored. A
    /// full circle steps by 360 / 4 = 90, which keeps the last gust off the first, and a single
    /// gust flies straight.
    /// </summary>
    [Theory]
    [InlineData(5, 90, true, new[] { -45, -22.5, 0, 22.5, 45 })]
    [InlineData(5, 90, false, new[] { -45, -67.5, -90, -112.5, -135 })]
    [InlineData(4, 360, true, new[] { 180.0, -90, 0, 90 })]
    [InlineData(1, 90, true, new[] { 0.0 })]
    public void The_queens_gusts_fan_out_from_half_her_opening_in_her_own_steps(int count, float angle, bool clockwise, double[] yaws)
    {
        var queen = Spawn<DesertSnakeBossUnit>(QueenSekhara.Boss);
        (queen.Attack_WindStormCount, queen.Attack_WindAngle, queen.Attack_WindIsClockwise) = (count, angle, clockwise);
        Start(queen, "WindAttack");
        Room.Until(() => Reported.Count >= count);

        Assert.Equal(yaws, Reported.Take(count).Select(gust => Yaw(gust.Aim)));
    }

    /// <summary>
    /// A blow of 70% sheds the helmet alone, however far her health falls. The wings and then the
    /// breastplate each need a further blow, and 1% is enough; a first blow of 20% sheds nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { .7f }, true, false, true, true)]
    [InlineData(new[] { .7f, .01f }, false, false, false, true)]
    [InlineData(new[] { .7f, .01f, .01f }, false, false, false, false)]
    [InlineData(new[] { .2f }, true, true, true, true)]
    public void The_queen_sheds_one_piece_of_armour_a_blow_as_her_health_falls(float[] blows, bool jumps, bool helmet, bool wings, bool body)
    {
        var queen = Spawn<DesertSnakeBossUnit>(QueenSekhara.Boss);
        foreach (var share in blows)
            Wound(queen, share);

        Assert.Equal((helmet, wings, body), (queen.isArmorHelmet, queen.isArmorWings, queen.isArmorBody));
        // The leap leaves the pool together with the wings.
        Assert.Equal(jumps, Ready(queen).Contains("JumpAttack"));
    }

    [Fact]
    public void Once_her_breastplate_is_gone_the_queen_fights_on_in_her_bare_body_with_its_own_three_attacks()
    {
        var queen = Spawn<DesertSnakeBossUnit>(QueenSekhara.Boss);
        Wound(queen, .7f);
        Wound(queen, .01f);
        Wound(queen, .01f);
        // The old attacks are withdrawn at once, while the new ones come only with the second
        // body.
        Assert.Empty(Ready(queen));

        Room.Until(() => queen.Body2.ActiveSelf, 8);

        Assert.False(queen.Body1.ActiveSelf);
        Assert.Equal(["SecondForm_PoisonBallsAttack", "SecondForm_SummonScarabsAttack", "SecondForm_RedCrystalAttack"], Ready(queen));
        // Spawn stopped the AI before she changed form. It is stopped again so that only the
        // attack under test adds to Reported.
        queen.StopAI();
        Reported.Clear();
        Start(queen, "SecondForm_RedCrystalAttack");
        Room.Until(() => Reported.Count == queen.Attack_RedCrystalCount, 10);
        Room.Until(() => HeroLoss > 0, 5);
    }

    /// <summary>
    /// The middle row is kept at least two rows from either end: row 0 gives 2, row 7 stays 7, and
    /// row 14 gives 12. The Min with height - 3 below applies the same margin to the far end of the
    /// room.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(7, 7)]
    [InlineData(14, 12)]
    public void The_pharaohs_sand_lies_across_the_whole_room_on_the_heros_rows_or_against_the_nearer_end(int heroRow, int middleRow)
    {
        var pharaoh = Spawn<PharaohBossUnit>(PharaohNebkhet.Boss);
        var room = Battlefield.Map;
        Hero.position = room.MapGridToWorldCoords(new Vector2(1, heroRow));
        Start(pharaoh, "SandAttack");

        var strip = Assert.Single(pharaoh.Enemy_attackPoints);
        Assert.Equal(room.MapGridToWorldCoords(new Vector2(room.width / 2, Math.Min(middleRow, room.height - 3))).Flat, strip.b_position.Flat);
    }

    [Fact]
    public void Sand_whose_strip_was_taken_back_is_not_laid_and_still_comes_back()
    {
        var pharaoh = Spawn<PharaohBossUnit>(PharaohNebkhet.Boss);
        Start(pharaoh, "SandAttack");
        // The strip is already down when Start returns, so it can be taken back without stepping a
        // frame.
        pharaoh.CleaAttackPoints();

        Room.Until(() => Ready(pharaoh).Contains("SandAttack"), 15);

        Assert.DoesNotContain(InPlay<StaticPosionBulletComponent>(), sand => sand.SceneObject.ActiveSelf);
        Assert.Equal(0, HeroLoss);
    }

    /// <summary>
    /// Half the number is taken in whole magnets and then doubled: 5 gives 2 a row and 4 in all,
    /// and 1 gives none. The attack must return to the pool even then.
    /// </summary>
    [Theory]
    [InlineData(6, 6)]
    [InlineData(5, 4)]
    [InlineData(1, 0)]
    public void The_asps_magnets_rise_in_two_rows_of_half_their_number(int amount, int risen)
    {
        var asp = Spawn<CloakSnakeBossUnit>(VeiledAsp.Boss);
        asp.MagnetoAttackBulletsAmount = amount;
        Start(asp, "MagnetoAttack");
        UntilItFires(asp);

        Assert.Equal(risen, Flying(asp.MagnetoBullet).Count);
        Room.Until(() => Ready(asp).Contains("MagnetoAttack"), 15);
    }

    [Theory]
    [InlineData(5, 5, 5)]
    [InlineData(4, 5, 4)]
    [InlineData(5, 0, 0)]
    public void The_asps_rays_fan_out_from_a_point_ahead_of_her_and_none_leave_without_a_spacing(int count, int spacing, int rays)
    {
        var asp = Spawn<CloakSnakeBossUnit>(VeiledAsp.Boss);
        (asp.RaysAttackBulletsAmount, asp.RaysAttackBulletAngle) = (count, spacing);
        Start(asp, "RaysAttack");
        UntilItFires(asp);

        var fired = Flying(asp.RayBullet);
        Assert.Equal(rays, fired.Count);
        // With no rays this passes over an empty list, so in that row the count above decides.
        Assert.All(fired, ray => Assert.Equal(7, Vector3.Distance(ray.startpoint.Flat, asp.position.Flat), .1));
        Room.Until(() => Ready(asp).Contains("RaysAttack"), 15);
    }

    [Fact]
    public void The_small_snake_that_the_asp_leaves_can_be_hit_in_every_fight()
    {
        // Two fights share one room, so anything that the first snake's death leaves switched off
        // would show on the second.
        for (int fight = 0; fight < 2; fight++)
        {
            var asp = Spawn<CloakSnakeBossUnit>(VeiledAsp.Boss);
            Wound(asp, 2);
            Room.Step(30);
            var small = Assert.Single(Battlefield.Units.getUnitsByTeam(Team.Enemy)!, unit => unit.SceneObject.Name.Contains("hatchling"));

            Assert.True(small.SceneObject.Get<Collider>()!.Enabled);
            // Killed before the next round, so that the search by team finds a single hatchling
            // again.
            Wound(small, 2);
            Room.Step(30);
        }
    }

    /// <summary>
    /// Both edges are filled, with a step of angle / (count - 1): three over 60 give -30, 0 and 30.
    /// Over 360 the first and last therefore share a direction, unlike the queen's gusts. A wave of
    /// one takes the middle, not the edge.
    /// </summary>
    [Theory]
    [InlineData(1, 60, new[] { 0.0 })]
    [InlineData(2, 60, new[] { -30.0, 30 })]
    [InlineData(3, 60, new[] { -30.0, 0, 30 })]
    [InlineData(3, 360, new[] { -180.0, 0, 180 })]
    public void The_shrines_dust_wave_spans_its_whole_opening_and_a_wave_of_one_goes_straight(int count, float angle, double[] yaws)
    {
        var shrine = Spawn<RuinedShrineBossUnit>(DuneShrine.Boss);
        (shrine.bulletsInWaveAmount, shrine.bulletsAngle) = (count, angle);
        Start(shrine, "DustWaveAttack");
        UntilItFires(shrine);

        // Signs are dropped because straight back may read as 180 or -180, and both sides are
        // sorted because the bullets are found in no promised order.
        Assert.Equal(yaws.Select(Math.Abs).Order(), Flying(shrine.dustBullet).Select(dust => Math.Abs(Yaw(dust.direction))).Order());
    }

    /// <summary>
    /// Rocks are counted from nought while below the amount, so 4.5 lets 0 to 4 through and gives
    /// five.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 5)]
    [InlineData(3, 3)]
    public void The_shrines_rock_storm_throws_while_its_count_is_not_reached(float amount, int rocks)
    {
        var shrine = Spawn<RuinedShrineBossUnit>(DuneShrine.Boss);
        shrine.rocksAttackRocksAmount = amount;
        Start(shrine, "RocksAttack");
        UntilItFires(shrine);
        var flying = new HashSet<ABullet>();
        int thrown = 0;
        for (int frame = 0; frame < 160; frame++)
        {
            var now = shrine.rockBullets.SelectMany(Flying).ToHashSet();
            // A rock counts when it flies now and did not in the frame before, so a bullet object
            // that is used again counts again. The set starts empty, which takes in the rocks
            // already thrown by UntilItFires.
            thrown += now.Count(rock => !flying.Contains(rock));
            flying = now;
            Room.Step();
        }

        Assert.Equal(rocks, thrown);
    }

    [Fact]
    public void The_shrines_fists_hurt_only_while_it_glides()
    {
        var shrine = Spawn<RuinedShrineBossUnit>(DuneShrine.Boss);
        Assert.False(shrine.leftFist.Enabled || shrine.rightFist.Enabled);
        // Two ahead puts the hero in the way of the glide.
        Hero.position = shrine.position + shrine.SceneObject.Forward * 2;
        Start(shrine, "FlyingFistAttack");
        UntilItFires(shrine);
        Assert.True(shrine.leftFist.Enabled && shrine.rightFist.Enabled);

        Room.Until(() => Ready(shrine).Contains("FlyingFistAttack"), 20);

        Assert.True(HeroLoss > 0);
        Assert.False(shrine.leftFist.Enabled || shrine.rightFist.Enabled);
    }

    /// <summary>
    /// Matches by the start of the name, so a copy whose name carries a suffix is still found.
    /// Inactive bullets are passed over.
    /// </summary>
    static List<ABullet> Flying(SceneObject template) =>
        InPlay<ABullet>().FindAll(shot => shot.SceneObject.ActiveSelf && shot.SceneObject.Name.StartsWith(template.Name, StringComparison.Ordinal));
}
