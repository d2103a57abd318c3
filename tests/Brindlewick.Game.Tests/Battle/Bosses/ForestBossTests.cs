/*
 * Checks the attacks and life changes of the forest bosses: the angles and numbers of their shots,
 * the ground they hurt, when a summons is ready again, and how the elf, the golem and the worm
 * change form, die or hide. Tests set the boss's public tuning fields, start an attack by name or
 * run its routine directly, then step the room and read bullets, reports or hero loss. Expected
 * angles often carry the integer rounding of the attack itself, so they are exact results and not
 * ideal geometry. Where a golem is tested in an attack, it is first left to finish growing and its
 * AI is stopped.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle.Bosses;

public sealed class ForestBossTests : BossTest
{
    /// <summary>
    /// Keeps bullets that are active, in flight and named with the given prefix, so switched-off
    /// objects and shots not yet loosed don't enter the counts.
    /// </summary>
    static List<ABullet> Flying(string name) =>
        [.. InPlay<ABullet>().Where(shot => shot.SceneObject.ActiveSelf && shot.InFlight && shot.SceneObject.Name.StartsWith(name))];

    /// <summary>
    /// The first thorn sits at minus half the spread, cut to a whole degree: two thorns span 15, so
    /// -7.5 becomes -7 and the next is -7 + 15 = 8. Four span 45, giving -22, -7, 8, 23.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, new[] { 0 })]
    [InlineData(new[] { 2 }, new[] { -7, 8 })]
    [InlineData(new[] { 4 }, new[] { -22, -7, 8, 23 })]
    [InlineData(new int[0], new int[0])]
    public void The_trolls_waves_start_at_a_whole_degree_left_of_its_facing(int[] waves, int[] yaws)
    {
        var troll = Spawn<GrudaBossUnit>(Thornfist.Boss);
        (troll.bulletsInWave, troll.angleBetweenBulletsInit) = (waves, 15);
        Start(troll, "ZidanAttack");
        UntilItFires(troll);

        // Sorting makes the check independent of the order in which the thorns appear.
        Assert.Equal(yaws, Flying("Thornfist's thorn").Select(thorn => (int)Math.Round(Yaw(thorn.direction))).Order());
    }

    /// <summary>
    /// The circles lie 0 and 3 units from the fist. With the hero at the fist, a range of 3.5 takes
    /// in both and a range of 2 only the first. With the fist 2 units off he is hit by neither, so
    /// a distance equal to the range counts as outside.
    /// </summary>
    [Theory]
    [InlineData(0, 3.5f, 2)]
    [InlineData(0, 2, 1)]
    [InlineData(2, 2, 0)]
    public void Sore_ground_ticks_twelve_times_on_a_circle_at_the_fist_and_one_three_cells_ahead(float heroBehind, float range, int circles)
    {
        var troll = Spawn<GrudaBossUnit>(Thornfist.Boss);
        var fist = Hero.position + Vector3.UnitZ * heroBehind;
        // Three seconds at a tick each quarter second make the 12 ticks; the wait of 3.5 s lets
        // the last one land.
        troll.StartRoutine(troll.MassAttackRoutine(3, .25f, 1, fist, Vector3.UnitZ, range));
        Room.Wait(3.5f);

        Assert.Equal(12 * circles * troll.stats.GetStatValue(Stats.Damage), HeroLoss, 1);
    }

    [Fact]
    public void Each_spinning_fist_looses_an_arrowhead_small_on_the_left_and_large_on_the_right()
    {
        var troll = Spawn<GrudaBossUnit>(Thornfist.Boss);
        (troll.spinAttacksCount, troll.bulletSizes) = (1, [.5f, 1, 1.5f]);
        Start(troll, "SpinAttack");
        UntilItFires(troll);

        // The shots of one arrowhead share a direction, so grouping by it, rounded to two places,
        // separates the two fists.
        var heads = Flying("Thornfist's arrowhead").GroupBy(shot => (Math.Round(shot.direction.X, 2), Math.Round(shot.direction.Z, 2))).ToList();
        Assert.Equal(2, heads.Count);
        foreach (var head in heads)
        {
            var outward = head.First().direction.Flat.Normalized;
            var right = BUtils.Turned(outward, 90);
            // The three sizes differ, so scale alone tells which shot is the left one, the tip and
            // the right one. Single also fails if a size is missing or doubled.
            var (left, tip, large) = (head.Single(shot => shot.b_scale.X == .5f), head.Single(shot => shot.b_scale.X == 1),
                head.Single(shot => shot.b_scale.X == 1.5f));

            // Measured along the flight direction, the tip leads the small shot by 1; measured to
            // the right, the large shot lies 1.5 from it.
            Assert.Equal(1, Vector3.Dot(tip.b_position - left.b_position, outward), .01);
            Assert.Equal(1.5, Vector3.Dot(large.b_position - left.b_position, right), .01);
        }
    }

    /// <summary>
    /// The count is halved in whole numbers and the fan runs from minus that many steps up to, but
    /// not including, plus that many. Six gives -30 to 20; five halves to 2 and gives four shots
    /// from -20 to 10; one halves to 0 and gives none.
    /// </summary>
    [Theory]
    [InlineData(6, 10, -30, -20, -10, 0, 10, 20)]
    [InlineData(5, 10, -20, -10, 0, 10)]
    [InlineData(1, 10)]
    public void The_woodpeckers_fan_leans_left_and_an_odd_count_loses_a_shot(int count, int step, params int[] yaws)
    {
        var bird = Spawn<ShrederBossUnit>(Sawbeak.Boss);
        (bird.conusBulletsCount, bird.angleBetwenBulletsInit) = (count, step);
        Start(bird, "ConusBullets");
        UntilItFires(bird);

        Assert.Equal(yaws, Flying("Sawbeak's").Select(shot => (int)Math.Round(Yaw(shot.direction))).Order());
    }

    /// <summary>
    /// The limit is most minus spawners but at least 1: 5 - 3 = 2, 4 - 3 = 1, and 3 - 3 = 0 is
    /// raised to 1.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 2)]
    [InlineData(4, 3, 1)]
    [InlineData(3, 3, 1)]
    public void The_woodlice_are_drummed_out_again_only_once_few_are_left(int most, int spawners, int limit)
    {
        var bird = Spawn<ShrederBossUnit>(Sawbeak.Boss);
        (bird.Attack_MaxSummonedUnits, bird.Attack_SummonCount, bird.cooldownMobSpawner) = (most, spawners, 3);
        Start(bird, "MobSpawner");
        Room.Until(() => Minions().Count == spawners, 10);
        // Leaves one minion more than the limit. In the first row that is all three, so none is
        // wounded.
        foreach (var minion in Minions().Skip(limit + 1))
            Wound(minion, 2);

        // Outlasts the cooldown, so that only the number of living minions can still hold the
        // attack back.
        Room.Wait(bird.cooldownMobSpawner);
        Assert.DoesNotContain("MobSpawner", Ready(bird));
        // This death brings the number down to the limit, and the attack must become ready soon
        // after.
        Wound(Minions()[0], 2);
        Room.Wait(.4f);
        Assert.Contains("MobSpawner", Ready(bird));

        // Builds a new list on every call, so wounding minions inside the loop above can't disturb
        // the enumeration.
        static List<AUnit> Minions() => [.. Battlefield.Units.getUnitsByID(UnitID.boss_minion).Where(unit => unit.isAlive)];
    }

    [Fact]
    public void Lobs_and_hops_from_one_start_each_keep_their_own_way()
    {
        var bird = Spawn<ShrederBossUnit>(Sawbeak.Boss);
        Hero.position = bird.position + Vector3.UnitZ * -6;
        var ways = bird.Spread(bird.position, 8, 0, 0);

        // Assert.All passes on an empty list, so the number of ways is checked first.
        Assert.Equal(8, ways.Count);
        Assert.All(ways, way => Assert.Equal(Hero.position, way.Finish));
    }

    /// <summary>
    /// The amount is rounded down to an even number: 5 throws 4 and 1 throws nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    [InlineData(5, 4)]
    public void The_sprites_row_of_acorns_has_one_more_ahead_and_an_odd_count_loses_one(int amount, int thrown)
    {
        var sprite = Spawn<VertuBossUnit>(Whirligig.Boss);
        (sprite.arcBulletsAmount, sprite.delayBetweenArcBulletsInit) = (amount, .02f);
        Start(sprite, "ArcFlyingBullets");
        UntilItFires(sprite);
        // Ten delays of .02 s, ample for the four acorns of the largest row.
        Room.Wait(.2f);

        Assert.Equal(thrown, Flying("Whirligig's acorn").Count);
    }

    /// <summary>
    /// The sprite's rows fit one hop for every 3 units: 6 gives 2 and 9 gives 3. The woodpecker's
    /// long row accepts a range of hops.
    /// </summary>
    [Theory]
    [InlineData("Whirligig", 6, 2, 2)]
    [InlineData("Whirligig", 9, 3, 3)]
    [InlineData("Sawbeak", 1.5f, 1, 1)]
    [InlineData("Sawbeak", 10, 3, 5)]
    public void Hopping_shots_hop_once_for_each_whole_stride_of_their_way(string boss, float heroAhead, int fewest, int most)
    {
        var thrower = Spawn<BossUnit>(Template(boss));
        // One shot and no sideways offset, so that a single lob can be picked out and its way is
        // the straight distance to the hero.
        if (thrower is VertuBossUnit sprite)
            (sprite.jumpingBulletsAmount, sprite.sideOffsetMultJump) = (1, 0);
        else if (thrower is ShrederBossUnit bird)
            (bird.straightBulletsCount, bird.clusterBulletParabolaOffset) = (1, 0);

        // The sprite's seeds start two cells ahead of it, the woodpecker's chips one to two.
        Hero.position = thrower.position + thrower.SceneObject.Forward * (heroAhead + (thrower is VertuBossUnit ? 2 : 1.5f));
        Start(thrower, thrower is VertuBossUnit ? "JumpingBullets" : "StraightAttack");
        UntilItFires(thrower);

        int hops = Assert.Single(InPlay<ABouncingLob>(), shot => shot.SceneObject.ActiveSelf && shot.SceneObject.Name.StartsWith(boss)).flipCount;
        Assert.InRange(hops, fewest, most);
    }

    [Fact]
    public void The_sprites_plain_throw_also_drops_a_shot_where_the_hero_stands_at_once()
    {
        var sprite = Spawn<VertuBossUnit>(Whirligig.Boss);
        var standing = Hero.position;
        // Called directly, with no frame stepped before the check, so the extra shot has to be
        // there when the call returns.
        sprite.Shoot_BasicAttack(Hero, Hero.position, false);

        var extra = Assert.Single(InPlay<ABullet>(), shot => shot.SceneObject.ActiveSelf && shot.SceneObject.Name.StartsWith("Whirligig's spring"));
        Assert.Equal(standing.Flat, extra.b_position.Flat);
    }

    /// <summary>
    /// Two marks are needed: at 50, percent and 1 - percent give the same share, and only the row
    /// of 40 tells them apart.
    /// </summary>
    [Theory]
    [InlineData(50)]
    [InlineData(40)]
    public void The_elf_worn_to_its_mark_comes_down_a_golem_with_the_same_share_of_health_gone(int percent)
    {
        var elf = Spawn<ElfBossUnit>(Sylvanel.Boss);
        elf.percentHpToChange = percent;
        elf.StartRoutine(elf.HpInspector());
        // Wounds by a hundredth more than needed to reach the mark, so rounding can't leave the
        // elf just above it.
        Wound(elf, 1 - percent / 100f + .01f);

        // The limit covers 2.4 s, two change durations for going up and coming down, and a second
        // to spare.
        Room.Until(() => Golems().Count == 1, 2.4f + 2 * elf.changeDuration + 1);
        var golem = Golems()[0];
        Assert.False(elf.SceneObject.ActiveSelf);
        Assert.Equal(0, golem.position.Y);
        // For a mark of 40 the golem must hold 1 - 0.4 = 0.6 of its own limit.
        Assert.Equal(1 - percent / 100f, HealthOf(golem) / golem.stats.GetStatLimit(Stats.Health), 3);
    }

    [Fact]
    public void An_elf_struck_down_as_it_comes_down_dies_as_an_elf()
    {
        var elf = Spawn<ElfBossUnit>(Sylvanel.Boss);
        elf.StartRoutine(elf.HpInspector());
        Wound(elf, .6f);
        Room.Until(() => elf.changing, 3);
        // Stops .05 s short of the end of the change, so the killing blow falls just before the
        // golem would take over.
        Room.Wait(2 * elf.changeDuration - .05f);
        Wound(elf, 1);

        Room.Wait(1);
        Assert.Empty(Golems());
        Assert.False(elf.isAlive);
    }

    static List<ElfGolemBossUnit> Golems() =>
        [.. Battlefield.Units.getUnitsByTeam(Team.Enemy)!.OfType<ElfGolemBossUnit>().Where(golem => golem.isAlive)];

    /// <summary>
    /// Beams run from edge to edge, spread over count minus one apart: 120 / 2 = 60. A single beam
    /// points straight ahead.
    /// </summary>
    [Theory]
    [InlineData(3, 120, -60, 0, 60)]
    [InlineData(1, 120, 0)]
    [InlineData(2, 70, -35, 35)]
    public void The_golems_beams_spread_evenly_about_its_facing(int count, float spread, params int[] yaws)
    {
        var golem = Spawn<ElfGolemBossUnit>(Oakheart.Boss);
        Room.Wait(golem.timeToScaleUp + .1f);
        // The brain is stopped so that it can't begin an attack of its own beside the one under
        // test.
        golem.StopAI();
        (golem.RangeCount, golem.RangeAngle) = (count, spread);
        Start(golem, "LaserAttack");
        UntilItFires(golem);

        // Yaw is taken from the line's first point to its second. The result isn't sorted, so the
        // beams must be listed from left to right.
        Assert.Equal(yaws, golem.lazers.Select(beam => (int)Math.Round(Yaw(beam.GetPosition(1) - beam.GetPosition(0)))));
    }

    [Fact]
    public void A_beam_that_meets_nothing_hurts_no_one_and_leaves_the_others_burning()
    {
        var golem = Spawn<ElfGolemBossUnit>(Oakheart.Boss);
        Room.Wait(golem.timeToScaleUp + .1f);
        golem.StopAI();
        (golem.RangeCount, golem.RangeAngle, golem.LaserLayerMask) = (3, 120, Layers.PlayerMask);
        // The hero stands in the middle beam. The mask lets beams meet only the player, so the two
        // at 60 degrees to either side hit nothing.
        Hero.position = (golem.position + golem.SceneObject.Forward * 4).Flat;
        Start(golem, "LaserAttack");
        UntilItFires(golem);
        // Damage done up to the first firing is taken off, leaving exactly three frames of one
        // beam.
        float before = HeroLoss;
        Room.Step(3);

        Assert.Equal(3 * golem.stats.GetStatValue(Stats.Damage) * golem.laserBulletDamageMult, HeroLoss - before, 1);
        Assert.Equal(3, golem.lazers.Count);
    }

    [Fact]
    public void A_golem_struck_down_mid_beam_takes_its_beams_with_it()
    {
        var golem = Spawn<ElfGolemBossUnit>(Oakheart.Boss);
        Room.Wait(golem.timeToScaleUp + .1f);
        golem.StopAI();
        Start(golem, "LaserAttack");
        UntilItFires(golem);
        Assert.NotEmpty(golem.lazers);

        Wound(golem, 2);
        // Two frames are allowed for the clearing up; then neither the list nor a visible line may
        // remain.
        Room.Step(2);
        Assert.Empty(golem.lazers);
        Assert.DoesNotContain(InPlay<LineRenderer>(), line => line.SceneObject.ActiveInHierarchy && line.Enabled);
    }

    [Fact]
    public void The_thorn_field_covers_the_room_from_two_rows_before_it_wherever_the_room_lies()
    {
        var golem = Spawn<ElfGolemBossUnit>(Oakheart.Boss);
        var room = Battlefield.Map;
        // The room is moved before its first row is read. A field laid out from fixed coordinates
        // would miss by 30.
        room.staticObstacklesHolder.Position += new Vector3(0, 0, 30);
        float firstRow = room.MapGridToWorldCoords(Vector2.Zero).Z - .5f;
        var field = golem.BushField();

        // Columns are mirrored about a middle one, so their number is always odd: a width of 10 or
        // 11 gives 11. The 2 added to the height are the rows in front of the room.
        Assert.Equal((room.width / 2 * 2 + 1) * (room.height + 2), field.Count);
        Assert.Equal((firstRow - 2, firstRow + room.height - 1), (field.Min(point => point.Z), field.Max(point => point.Z)));
    }

    [Fact]
    public void No_thorn_grows_within_its_reach_of_the_hero()
    {
        var golem = Spawn<ElfGolemBossUnit>(Oakheart.Boss);
        Room.Wait(golem.timeToScaleUp + .1f);
        golem.StopAI();
        Start(golem, "BushesAttack");
        UntilItFires(golem);
        // His place is taken as the attack fires, because that is the point the gap in the field
        // is measured from.
        var hero = Hero.position.Flat;
        Room.Wait(golem.growthSlowerDown);

        var bushes = InPlay<BushBulletWithTimer>().Where(bush => bush.SceneObject.ActiveSelf).ToList();
        Assert.NotEmpty(bushes);
        Assert.All(bushes, bush => Assert.True(Vector3.Distance(bush.b_position.Flat, hero) >= golem.distToPlayerBush));
    }

    [Fact]
    public void The_golems_plain_blow_pounds_round_its_right_fist()
    {
        var golem = Spawn<ElfGolemBossUnit>(Oakheart.Boss);
        Room.Wait(golem.timeToScaleUp + .1f);
        golem.StopAI();
        Hero.position = golem.rightHand.Position.Flat;
        golem.Shoot_BasicAttack(Hero, false);
        Room.Until(() => HeroLoss > 0, 4);
        // Two more frames let a second hit arrive, which is why the range below runs from one hit
        // to two, with 1 to spare at either end.
        Room.Step(2);

        Assert.InRange(HeroLoss, golem.stats.GetStatValue(Stats.Damage) - 1, 2 * golem.stats.GetStatValue(Stats.Damage) + 1);
    }

    [Fact]
    public void After_its_third_attack_the_worm_sinks_out_of_reach_and_comes_up_again()
    {
        var worm = Spawn<WormBossUnit>(Rootworm.Boss);
        Hero.SetTarget(worm);
        // Two attacks are already counted, so the one played next is the third and sends the worm
        // down.
        worm.attacksCounter = 2;
        Play(worm, "GasAttack");
        Assert.True(worm.dibilAttack);
        Assert.False(worm.canBeAttacked);
        // The hero must lose his target as well, or he would go on aiming at a worm he can't hit.
        Assert.Null(Hero.target);
        Assert.True(worm.Shoot_playingClip);

        Room.Until(() => worm.canBeAttacked, WormBossUnit.hiding_time + worm.undergroundTime + WormBossUnit.appearing_time + 1);
        Assert.False(worm.dibilAttack);
        // The worm must stand at the hole its index names, height left aside.
        Assert.Equal(worm.dirkaList[worm.currentIndex].Position.Flat, worm.position.Flat);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void A_worm_with_one_or_two_holes_always_comes_up_at_the_first(int holes)
    {
        var worm = Spawn<WormBossUnit>(Rootworm.Boss);
        worm.dirkaList = worm.dirkaList[..holes];
        for (int time = 0; time < 5; time++)
        {
            worm.currentIndex = -1;
            worm.StartRoutine(worm.MoveOutOfHole());
            // Read straight after the start, so the hole has to be chosen before the routine first
            // yields. The loop repeats this five times in case the choice is random.
            Assert.Equal(0, worm.currentIndex);
        }
    }

    [Theory]
    [InlineData("LaserAttack", 5)]
    [InlineData("ParabolaBombs", 4)]
    [InlineData("GasAttack", 0)]
    public void Without_a_delay_the_worm_looses_a_whole_volley_in_one_frame_and_its_gas_goes_unreported(string attack, int reports)
    {
        var worm = Spawn<WormBossUnit>(Rootworm.Boss);
        (worm.Attack_LasersCount, worm.Attack_LasersDelay, worm.Attack_BombsCount, worm.Attack_BombsDelay) = (5, 0, 4, 0);
        Start(worm, attack);
        UntilItFires(worm);

        Assert.Equal(reports, Reported.Count);
        // One distinct time means a single frame. DefaultIfEmpty supplies one element when nothing
        // was reported, so the gas row passes too.
        Assert.Single(Reported.Select(shot => shot.Time).Distinct().DefaultIfEmpty());
    }

    [Fact]
    public void A_worm_told_to_throw_no_bombs_still_throws_one()
    {
        var worm = Spawn<WormBossUnit>(Rootworm.Boss);
        // Zero is treated as one: the first bomb flies whatever the count says.
        worm.Attack_BombsCount = 0;
        Start(worm, "ParabolaBombs");
        UntilItFires(worm);

        Assert.Single(Reported);
    }

    [Fact]
    public void The_worms_holes_go_with_it_when_the_room_changes()
    {
        var worm = Spawn<WormBossUnit>(Rootworm.Boss);
        // Copied while the worm lives, so the holes can still be examined after its death.
        var holes = worm.dirkaList.ToList();
        Assert.All(holes, hole => Assert.True(hole.ActiveInHierarchy));

        Wound(worm, 2);
        Room.Game.EnterRoom(2);
        Assert.All(holes, hole => Assert.False(hole.ActiveInHierarchy));
    }

    [Fact]
    public void A_worm_in_its_next_life_starts_at_its_first_hole_and_shows_it_taken()
    {
        var worm = Spawn<WormBossUnit>(Rootworm.Boss);
        int HoleShows(int hole) => worm.dirkaList[hole].GetInChildren<Animator>()!.GetInt(AAnimatedUnit.AnimationState);
        // Sets the first two holes to the opposite of what a new life should show, so the checks
        // pass only if spawning resets both.
        worm.dirkaList[0].GetInChildren<Animator>()!.SetInt(AAnimatedUnit.AnimationState, WormBossUnit.HoleEmpty);
        worm.dirkaList[1].GetInChildren<Animator>()!.SetInt(AAnimatedUnit.AnimationState, WormBossUnit.HoleTaken);
        Wound(worm, 2);
        Room.Until(() => !worm.SceneObject.ActiveSelf);

        // It must be the same object out of the pool; a freshly built worm would prove nothing
        // about the reset.
        Assert.Same(worm, Room.Spawn(Rootworm.Boss));
        Assert.Equal(WormBossUnit.HoleTaken, HoleShows(0));
        Assert.All(Enumerable.Range(1, worm.dirkaList.Count - 1), hole => Assert.Equal(WormBossUnit.HoleEmpty, HoleShows(hole)));
    }
}
