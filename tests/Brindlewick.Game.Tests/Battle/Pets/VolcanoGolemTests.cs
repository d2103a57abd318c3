/*
 * Checks the volcano golem's beams, burn, kill of weakened monsters, rockets and laser wave.
 * RunWith enters a room with a golem whose unwanted skills are replaced by inert ones, so each
 * test sees only the skills it names and can still fetch them by their place in the list. Tests of
 * a single skill stop his AI, then start the skill's routine or call its hit handler by hand. The
 * game is advanced in exact amounts of time, and shots, hits and health are compared at chosen
 * moments.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests;

public sealed class VolcanoGolemTests
{
    /// <summary>
    /// Searched anew on each use, and fails unless exactly one living golem is on the player's
    /// team.
    /// </summary>
    static Volcanogolem_BattleHelper Golem =>
        GameCore.battle.units.getUnitsByTeam(Team.Player)!.OfType<Volcanogolem_BattleHelper>().Single(pet => pet.isAlive);

    static float Health(AUnit unit) => unit.stats.GetStatValue(Stats.Health);

    /// <summary>A run with the golem, who has the skills that he is given, in their places, and so many stars.</summary>
    static TestRun RunWith(int stars, params Type[] skills) => new TestRun(arrange: (_, _) =>
    {
        var pet = ConfigManager.gameData.helperData = VolcanoGolem.Definition.Copy();
        // Skills are replaced and not removed, because tests fetch them by index: burn 0, wave 1,
        // dust 2, rockets 3, homing 4. With no types given all become inert and only his basic
        // beam attack is left.
        pet.skills = [.. pet.skills.Select(skill => skills.Any(type => type.IsInstanceOfType(skill)) ? skill : Inert(skill))];
        pet.stars = stars;
    }).Entered();

    /// <summary>A passive that does nothing, which keeps the others in their places.</summary>
    static AHelperSkill Inert(AHelperSkill skill) => new HelperSkill_Volcanogolem_HomingRockets { Name = "Inert " + skill.Name };

    static AUnit ToughDummy(TestRun run)
    {
        var dummy = run.Enemies.Single();
        dummy.stats.AddStatLimiter(Stats.Health, 1e6f);
        dummy.stats.AddStat(Stats.Health, 1e6f);
        return dummy;
    }

    [Fact]
    public void A_full_grown_golem_casts_both_attacks_again_and_again_and_wears_his_fifth_look()
    {
        using var run = new TestRun(arrange: (_, _) => (ConfigManager.gameData.helperData = VolcanoGolem.Definition).stars = 5).Entered();
        ToughDummy(run);
        var casts = new List<AHelperSkill>();
        Routine? last = null;
        for (var frame = 0; frame < 60 * Time.StepsPerSecond; frame++, run.Game.Step())
        {
            // A new routine marks a new cast, so the same skill cast twice counts twice, but a
            // cast that lasts many frames counts once.
            if (Golem.Helper_CurrentSkill is { } cast && cast != last)
                casts.Add(Golem.Helper_CurrentSkillLink!);

            last = Golem.Helper_CurrentSkill;
        }

        Assert.True(casts.OfType<HelperSkill_Volcanogolem_LaserWave>().Count() >= 2);
        Assert.True(casts.OfType<HelperSkill_Volcanogolem_Rockets>().Count() >= 2);
        Assert.Equal(["Stage5"], Golem.ByLevelModels.Where(look => look.ActiveSelf).Select(look => look.Name));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Each_beam_attack_hurts_an_enemy_in_both_beams_once(int extraBeams)
    {
        using var run = RunWith(1);
        var dummy = ToughDummy(run);
        Golem.stats.AddStat(Stats.BulletCount, 1 + extraBeams);
        var hits = new List<AUnit>();
        Golem.skills.SubscribeOnHit((_, target, _, _, _) => hits.Add(target));
        run.Game.RunUntil(() => hits.Count > 0, 8);
        // Taken at the first hit, while the beams still stand, to compare with the state after the
        // attack.
        var (beams, afterHit) = (Golem.Beams.Count, Health(dummy));
        // Lets the beams burn for their full time. A second hit by the same or the other beam
        // would raise the count and lower the health.
        run.Game.Run(Golem.LaserTime);

        Assert.Equal((1 + extraBeams, 1, afterHit), (beams, hits.Count, Health(dummy)));
    }

    [Fact]
    public void A_beam_that_meets_nothing_ends_where_its_ray_ends()
    {
        using var run = RunWith(1);
        ToughDummy(run);
        (Golem.LaserLayerMask, Golem.WallLayerMask) = (0, 0);
        // With both masks at zero the ray can meet neither units nor walls, so the beam must take
        // its full length.
        run.Game.RunUntil(() => Golem.Beams.Count > 0, 8).Step();

        var line = Golem.Beams[0];
        var reach = line.GetPosition(1) - line.GetPosition(0);
        Assert.Equal(ABullet.rayLength, reach.Length(), tolerance: .01);
        // The product of two unit vectors is 1 only when they point the same way, so the beam runs
        // straight ahead of him.
        Assert.Equal(1, Vector3.Dot(Vector3.Normalize(reach), Golem.SceneObject.Forward), tolerance: .01);
    }

    /// <summary>With a tick every second and three ticks, the burn bites at 1/3, 5/3 and 3 s and is over at 4 s.</summary>
    [Fact]
    public void A_burn_ticks_three_times_and_a_second_hit_neither_restarts_nor_lengthens_it()
    {
        using var run = RunWith(1, typeof(HelperSkill_Volcanogolem_Burn));
        var dummy = ToughDummy(run);
        Golem.StopAI();
        var burn = (HelperSkill_Volcanogolem_Burn)Golem.data.skills[0];
        // The damage of one bite, by which the lost health is later divided to count the bites.
        var tick = Golem.stats.GetStatValue(Stats.SkillsPower) * burn.burnDamage.getVal(burn.SkillLevel);
        var full = Health(dummy);

        burn.OnUnitHit(Golem, dummy);
        var (lost, clock) = (new List<float>(), 0f);
        // Moments in seconds since the first hit, placed just before and after the bites. The
        // second hit comes at 1 s, between the first bite and the second.
        foreach (var (at, hitAgain) in new[] { (.3f, false), (.4f, false), (1f, true), (1.7f, false), (3.05f, false), (3.95f, false) })
        {
            // The times are absolute, so only the difference to the last one is run, such as 0.6 s
            // from 0.4 to 1.
            run.Game.Run(at - clock);
            clock = at;
            if (hitAgain)
                burn.OnUnitHit(Golem, dummy);

            lost.Add(MathF.Round((full - Health(dummy)) / tick));
        }

        // A burn restarted at 1 s would not yet have bitten twice at 1.7 s.
        Assert.Equal([0, 1, 1, 2, 3, 3], lost);
        Assert.True(dummy.skills.GetSkillData<bool>(HelperSkill_Volcanogolem_Burn.burn_skill_id));
        // Goes from 3.95 to 4.05 s, across the end of the burn. Had the second hit lengthened it,
        // the mark would still be set.
        run.Game.Run(.1f);
        Assert.False(dummy.skills.GetSkillData<bool>(HelperSkill_Volcanogolem_Burn.burn_skill_id));
    }

    /// <summary>
    /// The barrier is 0.3 of full health and counts as weakened itself, so 0.3 dies and 0.5 lives.
    /// A boss lives even at 0.1.
    /// </summary>
    [Theory]
    [InlineData(.2f, false, true)]
    [InlineData(.3f, false, true)]
    [InlineData(.5f, false, false)]
    [InlineData(.1f, true, false)]
    public void Burning_to_dust_kills_a_weakened_monster_but_never_a_boss(float share, bool boss, bool dies)
    {
        using var run = RunWith(3, typeof(HelperSkill_Volcanogolem_BurnToDust));
        var dummy = run.Enemies.Single();
        Golem.StopAI();
        var dust = (HelperSkill_Volcanogolem_BurnToDust)Golem.data.skills[2];
        // Makes the kill certain, so that only health and kind decide.
        dust.burnToDustChance = new HelperSkillParam { _value = 100 };
        dust.healthBarrier = new HelperSkillParam { _value = .3f };
        // Adds the difference to the wanted health: with 200 of 200 and a share of 0.2 that is
        // -160, which leaves 40.
        dummy.stats.AddStat(Stats.Health, share * dummy.stats.GetStatLimit(Stats.Health) - Health(dummy));
        if (boss)
            dummy._type = UnitType.Boss;

        dust.OnUnitHit(Golem, dummy);
        run.Game.Step(2);

        Assert.Equal(!dies, dummy.isAlive);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Rockets_go_one_to_each_enemy_from_right_then_left_and_seek_them_only_at_five_stars(int stars, bool homing)
    {
        // Both skills are present at four stars too, so the stars alone decide whether the rockets
        // seek.
        using var run = RunWith(stars, typeof(HelperSkill_Volcanogolem_Rockets), typeof(HelperSkill_Volcanogolem_HomingRockets));
        var second = UtilsManager.objects.GetOrCreateObject<Soldier>(Anglerfish.Template);
        second.position = run.Enemies.Single().position + Vector3.UnitX * 2;
        second.Init(Anglerfish.Template);
        Golem.StopAI();
        var rockets = (HelperSkill_Volcanogolem_Rockets)Golem.data.skills[3];
        // More rockets than the two enemies, to show that the surplus is not fired.
        rockets.rocketsCount = 6;
        var shots = new List<(AUnit? target, float damage, Vector3 start)>();
        var seeking = false;
        Golem.skills.SubscribeOnShoot((_, target, damage, _, start, _, _) =>
        {
            shots.Add((target, damage, start));
            // Looked up at each shot and kept once true, since a homing rocket may be gone by the
            // end of the cast.
            seeking |= Scenes.FindAll<ParabolaHomingBulletComponent>().Count > 0;
        });
        float? cooldown = null;

        Golem.StartRoutine(rockets.SkillAttackRoutine(Golem, seconds => cooldown = seconds));
        run.Game.RunUntil(() => cooldown != null, 5);

        var power = Golem.stats.GetStatValue(Stats.SkillsPower) * rockets.damagePower.getVal(rockets.SkillLevel);
        // The homing skill also raises the damage, but only when it is active; at four stars the
        // plain power is expected.
        var boost = homing ? ((HelperSkill_Volcanogolem_HomingRockets)Golem.data.skills[4]).Boost : 1;
        Assert.Equal(2, shots.Select(shot => shot.target).Distinct().Count());
        // Together with the two different targets above, this proves one rocket for each enemy.
        Assert.Equal(2, shots.Count);
        Assert.True(Vector3.Distance(shots[0].start, Golem.RightRocket.Position) < 1.5f);
        Assert.All(shots, shot => Assert.Equal(power * boost, shot.damage, tolerance: .01));
        Assert.Equal(homing, seeking);
    }

    [Fact]
    public void A_wave_without_a_target_ends_at_once_with_its_cooldown_and_stops_when_its_target_dies_between_shots()
    {
        using var run = RunWith(2, typeof(HelperSkill_Volcanogolem_LaserWave));
        var wave = (HelperSkill_Volcanogolem_LaserWave)Golem.data.skills[1];
        var dummy = run.Enemies.Single();
        // He must have chosen the dummy before his AI stops, as the wave is started by hand and
        // needs a target.
        run.Game.RunUntil(() => Golem.target == dummy, 5);
        Golem.StopAI();
        var shots = 0;
        Golem.skills.SubscribeOnShoot((_, _, _, _, _, _, _) => shots++);
        float? cooldown = null;

        Golem.StartRoutine(wave.SkillAttackRoutine(Golem, seconds => cooldown = seconds));
        run.Game.RunUntil(() => shots == 1, 3);
        // Falls after the first shot and before the next, so the second that follows must bring no
        // further shot, only the cooldown.
        TestRun.Kill(dummy);
        run.Game.Run(1);
        Assert.Equal((1, wave.skillColldown.getVal(wave.SkillLevel)), (shots, cooldown));

        // Cleared, so that the value seen below can only come from the second cast.
        cooldown = null;
        Golem.StartRoutine(wave.SkillAttackRoutine(Golem, seconds => cooldown = seconds));
        // Read without running a frame, so the routine must have ended within its start.
        Assert.NotNull(cooldown);
        Assert.False(Golem.Shoot_playingClip);
    }
}
