/*
 * Plays the shaman's attacks, totems, mark and souls in a headless run and checks their counts,
 * amounts and durations. RunWith enters a room with a shaman of the given stars. Most tests then
 * stop his AI, overwrite a skill's parameters with round numbers and either cast it through Cast
 * or call its hit handler directly. They advance the game by hand and read the result from stats,
 * totems or recorded shots. The AI has to be stopped before a cast by hand, or his own casts would
 * mix with it.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests;

public sealed class ShamanTests
{
    /// <summary>
    /// Searched anew on each use, and fails unless exactly one living shaman is on the player's
    /// team.
    /// </summary>
    static Shaman_BattleHelper Pet =>
        GameCore.battle.units.getUnitsByTeam(Team.Player)!.OfType<Shaman_BattleHelper>().Single(pet => pet.isAlive);

    static T Skill<T>() where T : AHelperSkill => Pet.data.skills.OfType<T>().Single();

    static TestRun RunWith(int stars) => new TestRun(arrange: (_, _) =>
    {
        // A copy, so that the stars and the parameters that tests overwrite stay out of the shared
        // definition.
        var pet = ConfigManager.gameData.helperData = Shaman.Definition.Copy();
        pet.stars = stars;
    }).Entered();

    static AUnit ToughDummy(TestRun run)
    {
        var dummy = run.Enemies.Single();
        // The limit goes up before the health, to make room for the added million.
        dummy.stats.AddStatLimiter(Stats.Health, 1e6f);
        dummy.stats.AddStat(Stats.Health, 1e6f);
        return dummy;
    }

    /// <summary>Casts a skill by hand, and answers a box that holds its cooldown once it has ended.</summary>
    static float?[] Cast(AHelperSkill skill)
    {
        // An array of one, because the callback needs a place to write that the caller can still
        // read later. It stays null while the skill runs.
        var cooldown = new float?[1];
        Pet.StartRoutine(skill.SkillAttackRoutine(Pet, seconds => cooldown[0] = seconds));
        return cooldown;
    }

    [Fact]
    public void A_full_grown_shaman_casts_every_skill_and_never_has_more_than_two_totems_standing()
    {
        using var run = RunWith(5);
        ToughDummy(run);
        var casts = new HashSet<Type>();
        var mostTotems = 0;
        Routine? last = null;
        for (var frame = 0; frame < 90 * Time.StepsPerSecond; frame++, run.Game.Step())
        {
            // A cast counts once, on the first frame its routine differs from that of the frame
            // before, so a long cast is not counted again and again.
            if (Pet.Helper_CurrentSkill is { } cast && cast != last)
                casts.Add(Pet.Helper_CurrentSkillLink!.GetType());

            last = Pet.Helper_CurrentSkill;
            // Sampled on every frame, since a third totem that stood only briefly would not show
            // at the end.
            mostTotems = Math.Max(mostTotems, Scenes.FindAll<ShamanTotem>().Count);
        }

        Assert.Equal(4, casts.Count);
        Assert.Equal(2, mostTotems);
        Assert.Equal(["Stage5"], Pet.ByLevelModels.Where(look => look.ActiveSelf).Select(look => look.Name));
    }

    [Theory]
    [InlineData(2.5f, 3)]
    [InlineData(0, 1)]
    public void A_burst_has_one_fireball_for_each_started_bullet(float bullets, int fireballs)
    {
        using var run = RunWith(1);
        ToughDummy(run);
        // AddStat adds, so the difference to the present value sets the count exactly.
        Pet.stats.AddStat(Stats.BulletCount, bullets - Pet.stats.GetStatValue(Stats.BulletCount));
        var shots = new List<int>();
        Pet.skills.SubscribeOnShoot((_, _, _, _, _, _, _) => shots.Add(Time.Frame));
        run.Game.RunUntil(() => shots.Count > 0, 8).Run(.6f);

        // Only shots within 0.6 s of the first belong to the burst. A count of 2.5 is rounded up
        // to 3, and 0 still gives one.
        Assert.Equal(fireballs, shots.Count(frame => frame - shots[0] < .6f * Time.StepsPerSecond));
    }

    /// <summary>30 a tick with a cap of 100: the hero gets 30 four times, and the totem stops.</summary>
    [Fact]
    public void A_life_totem_heals_the_hero_beside_it_until_it_has_handed_out_its_share()
    {
        using var run = RunWith(3);
        run.Cleared();
        var heal = Skill<HelperSkill_Shaman_TotemHeal>();
        var (power, health) = (Pet.stats.GetStatValue(Stats.SkillsPower), run.Hero.stats.GetStatLimit(Stats.Health));
        // The skill multiplies these by his power and by the hero's full health, so dividing first
        // leaves exactly 30 a tick and a cap of 100.
        heal.healPower = new HelperSkillParam { _value = 30 / power };
        heal.healMaxRestore = new HelperSkillParam { _value = 100 / health };
        heal.healDelay = new HelperSkillParam { _value = 1 };
        // Longer than the 12 s waited below, so the totem can only vanish in time by reaching its
        // cap.
        heal.totemLiveTime = new HelperSkillParam { _value = 20 };
        run.Hero.stats.AddStat(Stats.Health, -300);
        Pet.StopAI();

        var cooldown = Cast(heal);
        run.Game.RunUntil(() => cooldown[0] != null, 3).RunUntil(() => Scenes.FindAll<ShamanTotem>().Count == 0, 12);

        // After three ticks 90 is still under the cap, so a fourth whole tick follows and the
        // total is 120, not 100.
        Assert.Equal(health - 300 + 120, run.Hero.stats.GetStatValue(Stats.Health), tolerance: .5);
    }

    [Fact]
    public void An_energy_totem_fills_the_bar_by_the_whole_part_of_its_gift()
    {
        using var run = RunWith(4);
        run.Cleared();
        var mana = Skill<HelperSkill_Shaman_TotemMana>();
        mana.manaPower = new HelperSkillParam { _value = 2.7f };
        mana.manaDelay = new HelperSkillParam { _value = 1 };
        mana.manaMaxRestore = new HelperSkillParam { _value = 1 };
        run.Hero.Energy = 0;
        Pet.StopAI();

        Cast(mana);
        // Stops at the first gain, so a single gift is measured: 2.7 fills 2.
        run.Game.RunUntil(() => run.Hero.EnergyLevel > 0, 5);

        Assert.Equal(2, run.Hero.EnergyLevel);
    }

    [Fact]
    public void Totems_stand_two_at_a_time_and_a_new_room_takes_them_all()
    {
        using var run = RunWith(3);
        run.Cleared();
        Pet.StopAI();
        var heal = Skill<HelperSkill_Shaman_TotemHeal>();
        // Asked four times: with no totem, with one, with two, and after the change of room.
        var usable = new List<bool> { heal.CanUseSkill(Pet) };
        foreach (var _ in new[] { 1, 2 })
        {
            var cooldown = Cast(heal);
            run.Game.RunUntil(() => cooldown[0] != null, 3);
            usable.Add(heal.CanUseSkill(Pet));
        }

        run.Exit().Entered();
        usable.Add(heal.CanUseSkill(Pet));

        Assert.Equal([true, true, false, true], usable);
        Assert.Empty(Scenes.FindAll<ShamanTotem>());
    }

    [Fact]
    public void A_second_mark_changes_nothing_and_the_mark_wears_off_after_its_time()
    {
        using var run = RunWith(1);
        var dummy = ToughDummy(run);
        Pet.StopAI();
        var mark = Skill<HelperSkill_Shaman_Mark>();
        mark.markChance = new HelperSkillParam { _value = 100 };
        mark.markTime = new HelperSkillParam { _value = 1 };
        mark.damageAddon = new HelperSkillParam { _value = .3f };
        var before = dummy.stats.GetStatValue(Stats.Weakness);

        mark.OnUnitHit(Pet, dummy, null, 1, DamageType.Default);
        run.Game.Run(.5f);
        mark.OnUnitHit(Pet, dummy, null, 1, DamageType.Default);
        run.Game.Step();
        var marked = dummy.stats.GetStatValue(Stats.Weakness);
        // Now 1.1 s after the first hit but only 0.6 s after the second. A mark renewed by the
        // second hit would still be on.
        run.Game.Run(.6f);

        Assert.Equal((before + .3f, before), (marked, dummy.stats.GetStatValue(Stats.Weakness)));
    }

    [Fact]
    public void Souls_go_one_to_each_enemy_when_there_are_fewer_enemies_than_souls()
    {
        using var run = RunWith(2);
        var second = UtilsManager.objects.GetOrCreateObject<Soldier>(Anglerfish.Template);
        second.position = run.Enemies.Single().position + Vector3.UnitX * 2;
        second.Init(Anglerfish.Template);
        Pet.StopAI();
        var souls = Skill<HelperSkill_Shaman_Souls>();
        souls.soulsCount = new HelperSkillParam { _value = 5 };
        var targets = new List<AUnit?>();
        Pet.skills.SubscribeOnShoot((_, target, _, _, _, _, _) => targets.Add(target));

        var cooldown = Cast(souls);
        run.Game.RunUntil(() => cooldown[0] != null, 3);

        // Two different targets in just two shots means one soul each; the other three of the five
        // are not fired.
        Assert.Equal(2, targets.Distinct().Count());
        Assert.Equal(2, targets.Count);
    }
}
