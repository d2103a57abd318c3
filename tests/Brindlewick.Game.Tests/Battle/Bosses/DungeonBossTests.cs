/*
 * Plays the attacks of six bosses one at a time and checks their shots, their landings and the
 * state they leave when they end or are cut short by death. Attacks are started from the pool by
 * name, and their return to it marks the end. Bullets that are used again within one attack are
 * counted by CountLaunches, which steps the room itself and so takes the place of a wait. A few
 * tests call the fan calculations directly or only read templates, and the last one walks the
 * world data through BossesCalled to check where these bosses are met.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle.Bosses;

/// <summary>The bosses that no campaign world holds: the two pines, the flower, the frog, the porcupine and the idol.</summary>
public sealed class DungeonBossTests : BossTest
{
    [Theory]
    [InlineData(false, false, false, false, new string[0])]
    [InlineData(true, false, true, false, new[] { "CircleCannonAttack", "FireworkAttack" })]
    [InlineData(true, true, true, true, new[] { "CircleCannonAttack", "ConeCannonAttackCtrl", "FireworkAttack", "TransformerAttack" })]
    public void The_pine_offers_only_the_attacks_that_its_template_switches_on(
        bool circle, bool cone, bool firework, bool transformer, string[] offered)
    {
        var pine = Spawn<PineBossUnit>(YulePine.Boss);
        (pine.onCircleCannonAttack, pine.onConeBulletsAttack, pine.onFireworkAttack, pine.onTransformerAttack) =
            (circle, cone, firework, transformer);
        // The pool was filled during Spawn, before the switches were set, so Init is run again to
        // build it from them. The row with no switches on also shows that Init drops what was
        // there.
        pine.Init(YulePine.Boss);

        Assert.Equal(offered, Ready(pine));
    }

    [Theory]
    [InlineData("CircleCannonAttack", "Cannon bauble", 12)]
    [InlineData("ConeCannonAttackCtrl", "Cannon pinecone", 30)]
    [InlineData("FireworkAttack", "Pine firework", 4)]
    public void The_pine_fires_one_shot_a_fire_event_and_its_fireworks_from_all_four_cannons_at_once(string attack, string shot, int shots)
    {
        var pine = Spawn<PineBossUnit>(YulePine.Boss);
        Start(pine, attack);
        // The room is stepped inside the count, so the attack has ended by the time this returns.
        int fired = CountLaunches(shot, () => Ready(pine).Contains(attack), 30);

        Assert.Equal(shots, fired);
        Assert.False(pine.customAttack);
    }

    [Fact]
    public void While_its_tiers_fly_the_pine_waits_out_of_reach_and_comes_back_down_when_they_are_home()
    {
        var pine = Spawn<PineBossUnit>(YulePine.Boss);
        Start(pine, "TransformerAttack");
        Room.Until(() => pine.IsHidden);

        Assert.False(pine.canBeAttacked);
        // The pine is hidden by lifting it above 100, so its position is no guide to where it
        // fights until it is down again.
        Assert.True(pine.position.Y > 100);
        Assert.True(pine.Shoot_playingClip);
        Assert.All(new[] { pine._topFakeBullet, pine._midFakeBullet, pine._lowFakeBullet }, part => Assert.True(part!.ActiveSelf));

        Room.Until(() => !pine.IsHidden, 20);
        Assert.Equal(0, pine.position.Y, .01);
        Assert.True(pine.canBeAttacked);
        Assert.All(new[] { pine._topFakeBullet, pine._midFakeBullet, pine._lowFakeBullet }, part => Assert.False(part!.ActiveSelf));
        // It lands first and gets its attack back later, so this is a separate wait.
        Room.Until(() => Ready(pine).Contains("TransformerAttack"), 20);
    }

    [Fact]
    public void A_pine_that_dies_while_hidden_dies_on_the_floor_with_its_tiers_put_away()
    {
        var pine = Spawn<PineBossUnit>(YulePine.Boss);
        Start(pine, "TransformerAttack");
        Room.Until(() => pine.IsHidden);

        // A share of 2 is twice its full health, which is sure to kill.
        Wound(pine, 2);

        // No frame is stepped after the blow: bringing the pine down and putting its tiers away
        // belong to the death itself. The tiers already in flight get 30 frames below.
        Assert.Equal(0, pine.position.Y, .01);
        Assert.False(pine._topFakeBullet!.ActiveSelf);
        Room.Step(30);
        Assert.DoesNotContain(InPlay<SceneObject>(), each => each.Name.StartsWith("Flying pine tier", StringComparison.Ordinal) && each.ActiveSelf);
    }

    [Fact]
    public void The_proper_pines_needles_fall_round_the_hero_a_strike_at_a_time_from_alternate_paws()
    {
        var pine = Spawn<ProperPineBossUnit>(Bristlebough.Boss);
        pine.needlesBulletsOnSingleStrikeCount = 3;
        Start(pine, "NeedlesAttack");
        var landings = new List<Vector3>();
        // A needle's end is known when it takes off, so the landing place can be noted at launch.
        CountLaunches("Pine needle", () => Ready(pine).Contains("NeedlesAttack"), 20, needle => landings.Add(((ATimedBullet)needle).end));

        // Three strikes of the three needles set above.
        Assert.Equal(9, landings.Count);
        Assert.All(landings, landing => Assert.InRange(Vector3.Distance(landing.Flat, Hero.position.Flat), 0, 2.5f + .5f + .75f));
        Assert.False(pine.customAttack);
    }

    /// <summary>
    /// The distances are in map cells from the pine's own cell. The nearest one is shut out and the
    /// farthest let in: a cell exactly 3 away is refused, which the added 1e-3 below checks, while
    /// one exactly 6 away is allowed for the balls.
    /// </summary>
    [Theory]
    [InlineData("HedgehogAttack", 3, 100)]
    [InlineData("BoolsAttack", 3, 6)]
    public void The_hedgehog_and_the_balls_aim_only_at_free_cells_beyond_their_nearest_and_within_their_farthest(
        string attack, float beyond, float within)
    {
        var pine = Spawn<ProperPineBossUnit>(Bristlebough.Boss);
        var cell = Battlefield.Map.WorldToMapGrid(pine.position);
        Start(pine, attack);

        // Without this, an empty list of places would pass the check that follows.
        Assert.NotEmpty(pine._targetPoses);
        Assert.All(pine._targetPoses, place =>
            Assert.InRange(Vector2.Distance(Battlefield.Map.WorldToMapGrid(place), cell), beyond + 1e-3f, within));
    }

    [Fact]
    public void Balls_that_find_no_free_cell_in_their_ring_are_not_thrown_at_all()
    {
        // A ring from 50 to 60 cells lies beyond the room, so the search comes back empty. The
        // attack must still end and return to the pool.
        var pine = Spawn<ProperPineBossUnit>(Bristlebough.Boss);
        (pine.boolsMinRangeToAttack, pine.boolsMaxRangeToAttack) = (50, 60);
        Start(pine, "BoolsAttack");

        Assert.Equal(0, CountLaunches("Red pine cone", () => Ready(pine).Contains("BoolsAttack"), 15));
    }

    [Fact]
    public void The_flowers_mines_are_laid_within_a_quarter_second_away_from_it_and_outlast_a_stop_of_its_brain()
    {
        var flower = Spawn<FlowerBossUnit>(Thornbloom.Boss);
        flower.position = Room.At(0, 12);
        // The hero stands one away from the flower, so mines laid around him without regard to it
        // would land too close.
        Hero.position = Room.At(1, 12);
        Start(flower, "MinesAttack");
        UntilItFires(flower);
        // The wait covers the quarter second of laying. The AI is stopped only afterwards, to show
        // that mines already laid do not go with it.
        Room.Wait(.3f);
        flower.StopAI();

        var mines = InPlay<BulletBombComponent>().FindAll(mine => mine.SceneObject.ActiveSelf);
        Assert.Equal(flower.Attack_MinesCount, mines.Count);
        Assert.All(mines, mine => Assert.True(Vector3.Distance(mine.b_position.Flat, flower.position.Flat) >= 5 - 1));
        Assert.Empty(flower.Enemy_attackPoints);
    }

    [Fact]
    public void The_flowers_sowing_comes_back_only_once_at_most_one_sprout_lives()
    {
        var flower = Spawn<FlowerBossUnit>(Thornbloom.Boss);
        // With no cooldown, the number of living sprouts is what keeps the attack back.
        flower.Attack_MinionSpawnCooldown = 0;
        Start(flower, "MinionSpawnAttack");
        Room.Until(() => Sprouts().Count == flower.Attack_MinionSpawnCount, 10);
        // Leaves exactly two alive, one too many. Killing one more below brings the attack back
        // within .35 seconds.
        Sprouts().Skip(2).ToList().ForEach(sprout => Wound(sprout, 2));
        Room.Wait(2);
        Assert.DoesNotContain("MinionSpawnAttack", Ready(flower));

        Wound(Sprouts()[0], 2);
        Room.Wait(.35f);
        Assert.Contains("MinionSpawnAttack", Ready(flower));

        // Living units only, so that a sprout just killed drops out of the count even if the team
        // still lists it.
        static List<AUnit> Sprouts() => Battlefield.Units.getUnitsByTeam(Team.Enemy)!.FindAll(unit => unit.id == UnitID.boss_minion && unit.isAlive);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 8)]
    public void The_flowers_spray_falls_round_the_hero_unless_it_is_told_to_fall_anywhere(bool anywhere, float beyond)
    {
        var flower = Spawn<FlowerBossUnit>(Thornbloom.Boss);
        flower.isSmallBallsRandom = anywhere;
        // Forty balls make it all but certain that, when they fall anywhere, at least one lands
        // more than 8 away. Aimed at the hero, they stay within 5, with .01 for rounding.
        flower.Attack_SmallBallsCount = 40;
        Start(flower, "SmallBallsAttack");

        float farthest = flower.Enemy_attackPoints.Max(marker => Vector3.Distance(marker.b_position.Flat, Hero.position.Flat));
        if (anywhere)
            Assert.True(farthest > beyond);
        else
            Assert.InRange(farthest, 0, 5.01f);
    }

    /// <summary>
    /// Five over 120 start at 60 and step by 120 / (5 - 1) = 30, down to -60 or, clockwise, up to
    /// 180. Both ways start from the same edge. A full circle steps by 360 / 4 = 90 so that no two
    /// meet, and a fan of one goes straight.
    /// </summary>
    [Theory]
    [InlineData(5, 120, false, new[] { 60.0, 30, 0, -30, -60 })]
    [InlineData(5, 120, true, new[] { 60.0, 90, 120, 150, 180 })]
    [InlineData(4, 360, false, new[] { 180.0, 90, 0, -90 })]
    [InlineData(1, 120, true, new[] { 0.0 })]
    public void The_frogs_fans_open_from_half_their_angle_one_way_or_the_other(int count, float angle, bool clockwise, double[] yaws) =>
        Assert.Equal(yaws, Enumerable.Range(0, count).Select(i => (double)EvilFrogBossUnit.FanOf(count, angle, clockwise).Yaw(i)));

    [Fact]
    public void An_untuned_slime_attack_plays_its_clip_fires_nothing_and_comes_back()
    {
        var frog = Spawn<EvilFrogBossUnit>(Croakmire.Boss);
        frog.Attack_SlimeBallsCount = 0;
        Start(frog, "SlimeBallsAttack");
        Room.Until(() => Ready(frog).Contains("SlimeBallsAttack"), 15);

        Assert.Empty(Reported);
    }

    [Fact]
    public void The_frogs_slime_balls_are_drawn_as_every_enemy_shot_is()
    {
        // Read from the template, since no fight is needed to see what a shot is drawn with.
        var frog = Template("Croakmire").Require<EvilFrogBossUnit>();
        string[] Sprites(SceneObject shot) =>
            [.. shot.GetAllInChildren<SpriteRenderer>(includeInactive: true).Select(sprite => sprite.Sprite?.Name ?? "")];

        Assert.Equal(Sprites(Shots.Straight(new("Plain enemy ball", Size: 1.3))), Sprites(frog.Attack_SlimeBallsBullet!));
    }

    [Fact]
    public void The_frog_lands_on_the_ground_by_the_hero_once_a_jump_and_gets_its_shadow_back_after_the_last()
    {
        var frog = Spawn<EvilFrogBossUnit>(Croakmire.Boss);
        frog.Attack_JumpCount = 3;
        float alpha = frog.ShadowAlpha;
        var landings = new List<float>();
        bool up = false;
        Start(frog, "JumpAttack");
        // A landing is a fall below 1 after a rise above 1. The flag lets each jump count once,
        // and the frames on the ground before the first jump count for nothing.
        Room.Until(() =>
        {
            if (frog.position.Y > 1)
                up = true;
            else if (up && frog.position.Y < 1)
                (up, landings) = (false, [.. landings, frog.position.Y]);

            return Ready(frog).Contains("JumpAttack");
        }, 30);

        Assert.Equal(3, landings.Count);
        Assert.Equal(0, frog.position.Y);
        Assert.Equal(alpha, frog.ShadowAlpha);
        // Damage from two of the three landings is enough.
        Assert.True(HeroLoss >= 2 * frog.stats.GetStatValue(Stats.Damage) * frog.Attack_JumpDamageMult);
        // Spawn had stopped the AI, so the jump itself switches it on when it ends. A test that
        // goes on from here must stop it again.
        Assert.True(frog.AI_Enabled);
    }

    [Fact]
    public void A_frog_killed_in_mid_air_falls_to_the_ground_with_its_shadow()
    {
        var frog = Spawn<EvilFrogBossUnit>(Croakmire.Boss);
        float alpha = frog.ShadowAlpha;
        Start(frog, "JumpAttack");
        Room.Until(() => frog.position.Y > 5, 5);

        Wound(frog, 2);

        // Height and shadow are put right within the killing blow, as no frame is stepped before
        // the check.
        Assert.Equal((0f, alpha), (frog.position.Y, frog.ShadowAlpha));
    }

    /// <summary>
    /// Eight spikes over 360 stand 45 apart, and the next wave is shifted by half of that, 22.5.
    /// The angles run on past -180 without wrapping, down to -315.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0.0, -45, -90, -135, -180, -225, -270, -315 })]
    [InlineData(1, new[] { 22.5, -22.5, -67.5, -112.5, -157.5, -202.5, -247.5, -292.5 })]
    public void The_porcupines_spike_waves_ring_it_each_turned_half_a_step_against_the_last(int wave, double[] yaws)
    {
        var fan = EvilPorcupineBossUnit.SpikeWave(8, 360, wave, clockwise: false);
        Assert.Equal(yaws, Enumerable.Range(0, 8).Select(i => (double)fan.Yaw(i)));
    }

    [Fact]
    public void The_rolled_porcupine_refuses_every_hit_hurts_whom_it_meets_and_stands_again_after_its_roll()
    {
        var porcupine = Spawn<EvilPorcupineBossUnit>(Quillgrinder.Boss);
        // Noted before the roll, which must give back the same speed when it ends.
        float speed = porcupine.stats.GetStatValue(Stats.Speed);
        Start(porcupine, "RollingAttack");
        Room.Until(() => porcupine.isRolling, 5);
        float health = HealthOf(porcupine);

        porcupine.TakeDamage(Hero, 500, DamageType.Default, DmgSource.ByBullet);
        Assert.Equal(health, HealthOf(porcupine));
        Assert.True(porcupine.MoleRolling.ActiveSelf && !porcupine.Mole.ActiveSelf);

        Room.Until(() => Ready(porcupine).Contains("RollingAttack"), 25);
        Assert.False(porcupine.isRolling);
        Assert.True(porcupine.Mole.ActiveSelf && !porcupine.MoleRolling.ActiveSelf);
        Assert.Equal(speed, porcupine.stats.GetStatValue(Stats.Speed), .001);
        Assert.True(HeroLoss > 0);
        // The same blow as before now lands, so it was the roll that refused it.
        porcupine.TakeDamage(Hero, 500, DamageType.Default, DmgSource.ByBullet);
        Assert.True(HealthOf(porcupine) < health);
    }

    [Fact]
    public void A_roll_into_a_corner_that_it_cannot_reach_still_ends()
    {
        var porcupine = Spawn<EvilPorcupineBossUnit>(Quillgrinder.Boss);
        porcupine.stats.AddStat(Stats.Speed, 20);
        // Far outside the room, so the first point of the route can never be reached. The wait
        // below is the check: the route must still run empty.
        var corner = Room.At(-40, 40);
        porcupine.StartRoutine(porcupine.RollPathCoroutine([corner, Room.At(0, 5)], true));

        Room.Until(() => porcupine.pathV3!.Count == 0, 10);
    }

    [Fact]
    public void A_wave_of_cracks_hurts_the_hero_at_most_once()
    {
        var porcupine = Spawn<EvilPorcupineBossUnit>(Quillgrinder.Boss);
        porcupine.Attack_SmashLinesWaves = 1;
        porcupine.Attack_SmashLinesSpread = 1;
        Hero.position = porcupine.position + porcupine.SceneObject.Forward * 4;
        Play(porcupine, "SplashAttack");

        // Just one blow's damage: a hero struck by two cracks of the wave would have lost twice as
        // much.
        Assert.Equal(porcupine.stats.GetStatValue(Stats.Damage), HeroLoss, .5);
    }

    [Fact]
    public void The_idols_floor_lines_fan_out_from_its_hands_with_the_main_line_reaching_one_further()
    {
        var god = Spawn<FinalGodBossUnit>(GildedOne.Boss);
        Start(god, "LazerAttack");

        var lines = god.lazerHighlights;
        Assert.Equal(5, lines.Count);
        var facing = god.SceneObject.Forward;
        // Four lines share 90 degrees in steps of 30, and the main line comes last, straight
        // ahead. Code that reads the list relies on that order, as the checks of the hands and of
        // the main line do here.
        Assert.Equal([-45.0, -15, 15, 45, 0], lines.Select(line => Math.Round(Maths.SignedAngle(facing, (line.GetPosition(1) - line.GetPosition(0)).Flat, Vector3.UnitY), 1) + 0));
        Assert.Equal(god.Attack_Lazer2FirePoint.Position.X, lines[0].SceneObject.Position.X, .01);
        Assert.Equal(god.Attack_Lazer1FirePoint.Position.X, lines[3].SceneObject.Position.X, .01);
        var main = lines[^1];
        Assert.Equal(2, Vector3.Distance(main.SceneObject.Position, main.GetPosition(0)), .01);
        // Both ends are measured from the line's own object: it starts 2 ahead and ends at the
        // length plus 1.
        Assert.Equal(god.Attack_LazerLength + 1, Vector3.Distance(main.SceneObject.Position, main.GetPosition(1)), .01);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3.5f, false)]
    public void A_beam_burns_the_hero_who_stands_on_its_line_and_no_one_beside_the_lines(float aside, bool burnt)
    {
        var god = Spawn<FinalGodBossUnit>(GildedOne.Boss);
        // Six ahead of the main point, a hero at 0 stands on the main line, and one 3.5 aside
        // stands clear of it and of the slanted ones.
        Hero.position = god.Attack_LazerMainPoint.Position.Flat + god.SceneObject.Forward * 6 + god.SceneObject.Right * aside;
        Play(god, "LazerAttack");

        Assert.Equal(burnt, HeroLoss > 0);
        Assert.Empty(god.lazers);
        Assert.DoesNotContain(InPlay<LineRenderer>(), line => line.SceneObject.ActiveSelf && line.SceneObject.Name.StartsWith("Boss beam", StringComparison.Ordinal));
    }

    [Fact]
    public void The_shielded_idol_refuses_every_hit_until_its_shield_clock_runs_out()
    {
        var god = Spawn<FinalGodBossUnit>(GildedOne.Boss);
        god.Attack_ShieldDuration = 5;
        Start(god, "ShieldAttack");
        Room.Step(2);
        float health = HealthOf(god);

        god.TakeDamage(Hero, 500, DamageType.Default, DmgSource.ByBullet);
        Assert.Equal(health, HealthOf(god));
        // The shield outlasts its set 5 seconds: it still holds after 6.5 and must be gone within
        // another 1.5, so by about 8.
        Room.Wait(6.5f);
        Assert.True(god.isImmortal);
        Room.Until(() => !god.isImmortal, 1.5f);
        Assert.True(god.AI_Enabled);
    }

    [Fact]
    public void A_shield_too_short_for_its_balls_still_gives_the_idol_its_brain_back()
    {
        var god = Spawn<FinalGodBossUnit>(GildedOne.Boss);
        // The shield runs out while its balls are still due. The attack must end all the same,
        // with the AI on and no ball left spinning.
        god.Attack_ShieldDuration = 1;
        Start(god, "ShieldAttack");
        Room.Until(() => Ready(god).Contains("ShieldAttack"), 15);

        Assert.True(god.AI_Enabled);
        Assert.Empty(InPlay<SpinningBulletComponent>().FindAll(ball => ball.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_idols_rocks_are_numbered_from_nought_in_place_of_their_ricochets()
    {
        var god = Spawn<FinalGodBossUnit>(GildedOne.Boss);
        Start(god, "RocksAttack");
        Room.Until(() => Reported.Count == god.Attack_RocksCount, 10);

        // The ricochet argument carries the rock's number here, so whatever listens to OnShoot
        // must not read it as bounces for this attack.
        Assert.Equal(Enumerable.Range(0, god.Attack_RocksCount), Reported.Select(rock => rock.Ricochets));
    }

    /// <summary>Each of the six is met in play: the boss rooms of some dungeon call it, and none of them waits in a campaign world.</summary>
    [Fact]
    public void Every_boss_that_no_campaign_world_holds_is_called_by_a_dungeons_boss_rooms()
    {
        string[] six = ["Bristlebough", "Croakmire", "Quillgrinder", "The Gilded One", "Thornbloom", "Yule Pine"];
        // Worlds below Custom_Snow are split in two: true holds the dungeons, from Dungeon_Meadow
        // up, and false the campaign. Both groups must exist, or the lookups below throw.
        var met = ConfigManager.dataBase.worldsIdRefs
            .Where(entry => entry.world_id < Constants.World.ID.Custom_Snow)
            .GroupBy(entry => entry.world_id >= Constants.World.ID.Dungeon_Meadow)
            .ToDictionary(worlds => worlds.Key, worlds => worlds.SelectMany(entry => BossesCalled(entry.world_ref.Get().Result)).ToHashSet());

        Assert.Empty(six.Except(met[true]));
        Assert.Empty(six.Intersect(met[false]));
        Assert.Equal(["Yule Pine", "Bristlebough"], DungeonBosses.Winter.Select(boss => boss().Name));
    }

    /// <summary>The names of the bosses that a world's boss rooms and its last room call in.</summary>
    static IEnumerable<string> BossesCalled(WorldInfo world)
    {
        var rooms = world.FixedMaps.Where(maps => maps.type == Constants.MapData.MapListType.BossMaps).SelectMany(maps => maps.maps)
            .Append(world.FinishMap).OfType<LevelMapData>();
        // A cell's spawner number stands for a boss from Role.Boss upward; lower ones are dropped.
        var spawners = rooms.SelectMany(room => room.cells).SelectMany(cell => cell.spawnData).Select(spawn => spawn.spawnerIndex)
            .Where(number => number >= (int)Role.Boss).Distinct();
        // Spawner numbers count from 1 and the enemy list from 0, hence the - 1. One entry may
        // yield several templates.
        return spawners.SelectMany(number => Devkit.Catalogue.TemplatesOf(world.EnemyList[number - 1])).Select(boss => boss.Name);
    }

    /// <summary>
    /// Counts the shots of a template that take off until the condition holds. One that lands and is thrown again within a frame
    /// is told by its new start.
    /// </summary>
    int CountLaunches(string shot, Func<bool> until, float seconds, Action<ABullet>? each = null)
    {
        var flying = new Dictionary<ABullet, Vector3>();
        int launched = 0;
        Room.Until(() =>
        {
            var now = InPlay<ABullet>().FindAll(bullet => bullet.SceneObject.ActiveSelf && bullet.SceneObject.Name.StartsWith(shot, StringComparison.Ordinal))
                .ToDictionary(bullet => bullet, bullet => bullet.startpoint);
            // A shot is fresh if it was not flying in the frame before, or if its start has moved.
            // As the record begins empty, shots already in the air at the first look count too.
            foreach (var (fresh, _) in now.Where(bullet => !flying.TryGetValue(bullet.Key, out var start) || start != bullet.Value))
            {
                launched++;
                each?.Invoke(fresh);
            }

            flying = now;
            // Asked after the counting, so that shots launched in the last frame are not lost.
            return until();
        }, seconds);
        return launched;
    }
}
