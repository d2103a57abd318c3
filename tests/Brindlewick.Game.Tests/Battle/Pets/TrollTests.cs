/*
 * Checks the troll's spores, mushrooms, growth and stun, and how his casts end without a target.
 * Each test builds a PetFixture, which enters a room with a troll of the given stars and a dummy
 * too tough to fall. Tests of a single skill call Still first, so that his AI casts nothing of its
 * own, then set the skill's parameters and cast it through the fixture. Results are read from
 * recorded hits and shots, stats, scale or AI state after the game has run for a set time.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests;

public sealed class TrollTests
{
    static PetFixture<Troll_BattleHelper> With(int stars) => new(() => Troll.Definition, stars);

    static HelperSkillParam Fixed(float value) => PetFixture<Troll_BattleHelper>.Fixed(value);

    static float Health(AUnit unit) => PetFixture<Troll_BattleHelper>.Health(unit);

    [Fact]
    public void A_full_grown_troll_casts_each_of_his_skills_and_wears_his_fifth_look()
    {
        using var fixture = With(5);
        fixture.Spawn(-2);

        var casts = fixture.WatchCasts(60);

        Assert.Equal(5, casts.Select(skill => skill.GetType()).Distinct().Count());
        Assert.Equal(["Stage5"], fixture.Pet.ByLevelModels.Where(look => look.ActiveSelf).Select(look => look.Name));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2.5f, 3)]
    public void A_burst_has_one_spore_for_each_started_bullet(float bullets, int spores)
    {
        using var fixture = With(1);
        var pet = fixture.Pet;
        pet.stats.AddStat(Stats.BulletCount, bullets - pet.stats.GetStatValue(Stats.BulletCount));

        // Quick shots, and a slow clip that fires no second burst meanwhile.
        pet.stats.AddStat(Stats.AttackSpeed, .3f - pet.stats.GetStatValue(Stats.AttackSpeed));
        var shots = new List<int>();
        pet.skills.SubscribeOnShoot((_, _, _, _, _, _, _) => shots.Add(Time.Frame));
        // Three spores leave at 0, 0.3 and 0.6 s, and the watch ends at 0.85 s, before a fourth
        // could follow at 0.9. For one spore it ends at 0.25 s.
        fixture.Game.RunUntil(() => shots.Count > 0, 8).Run(spores * .3f - .05f);

        Assert.Equal(spores, shots.Count);
    }

    /// <summary>With a radius of 2, a frequency of 1 and a rounding of 0.65 the places are the 13 within two steps.</summary>
    [Theory]
    [InlineData(2, 1, 13)]
    [InlineData(.9f, 1, 0)]
    [InlineData(1, 2, 13)]
    public void The_planting_places_form_a_diamond(float radius, float frequency, int places)
    {
        using var fixture = With(1);
        var blue = fixture.Skill<HelperSkill_Troll_BlueExplosiveMushroom>();
        // Emptied first, so that only the places from this call are counted.
        blue.pairsList = [];

        blue.PosListInit(radius, frequency, .65f);

        // Two steps each way give 1 + 4 + 8 = 13. Half the radius at twice the frequency gives the
        // same 13, while a radius below one step gives none.
        Assert.Equal(places, blue.pairsList.Count);
        Assert.All(blue.pairsList, place => Assert.True(Math.Abs(place.Item1) + Math.Abs(place.Item2) <= 2));
    }

    [Fact]
    public void Two_and_a_half_mushrooms_are_three_that_share_the_damage_by_two_and_a_half()
    {
        using var fixture = With(1);
        var blue = fixture.Skill<HelperSkill_Troll_BlueExplosiveMushroom>();
        (blue.mushroomsAmount, blue.damageMult, blue.mushroomsSpredingMaxRadius) = (Fixed(2.5f), Fixed(1), Fixed(0));
        // With no spread the mushrooms stand together, and this radius lets each of them reach the
        // dummy.
        blue.singleMushroomDmgRad = 3;
        var pet = fixture.Still();
        var hits = new List<float>();
        fixture.Dummy.skills.SubscribeOnTakeDamage((_, _, type, _, original) =>
        {
            if (type == DamageType.Explosion)
                hits.Add(Math.Abs(original));
        });

        fixture.CastToTheEnd(blue);
        // The cast ends before the mushrooms have all gone off, so the game runs on to collect the
        // late blasts.
        fixture.Game.Run(4);

        // The damage is divided by 2.5 and not by 3: a power of 100 gives three hits of 40, 120 in
        // all.
        var share = pet.stats.GetStatValue(Stats.SkillsPower) / 2.5f;
        Assert.Equal([share, share, share], hits, new ToleranceComparer(.01f));
    }

    [Fact]
    public void A_new_room_during_the_growth_skips_the_leap_and_he_still_shrinks_and_loses_his_boosts()
    {
        using var fixture = With(5);
        var growth = fixture.Skill<HelperSkill_Troll_Growth>();
        (growth.growthEffectLasting, growth.dmgMult) = (Fixed(1), Fixed(1));
        var pet = fixture.Still();
        var damage = pet.stats.GetStatValue(Stats.Damage);
        fixture.Cast(growth);
        // Leaves him 0.3 s into the growth, so the change of room falls in the middle of it.
        fixture.Game.RunUntil(() => pet.Helper_WaitFire == null, 3).Run(.3f);

        fixture.Run.Cleared().Exit().Entered();
        fixture.Game.Run(1);
        var grown = (pet.SceneObject.LocalScale.X, pet.stats.GetStatValue(Stats.Damage));
        fixture.Game.Run(4);

        Assert.True(grown.X > Troll_BattleHelper.BaseScale);
        // A multiplier of 1 is added to his own damage, which doubles it.
        Assert.Equal(2 * damage, grown.Item2, tolerance: .01);
        // Compared exactly, so a boost taken off only in part would show.
        Assert.Equal((Troll_BattleHelper.BaseScale, damage), (pet.SceneObject.LocalScale.X, pet.stats.GetStatValue(Stats.Damage)));
    }

    [Fact]
    public void Monsters_stunned_by_his_landing_wake_even_if_he_falls_meanwhile()
    {
        using var fixture = With(5);
        var growth = fixture.Skill<HelperSkill_Troll_Growth>();
        (growth.stunLasting, growth.stunRadius, growth.stunDamageMult) = (Fixed(1.5f), Fixed(3), Fixed(0));
        growth.checkVisibility = false;
        var pet = fixture.Still();
        var walker = fixture.Walker(1);
        PetFixture<Troll_BattleHelper>.Tough(walker);
        // The walker must be awake first, or the wait for its stun below would be over at once.
        fixture.Game.RunUntil(() => walker.AI_Enabled, 2);
        fixture.Cast(growth);
        fixture.Game.RunUntil(() => !walker.AI_Enabled, 6);

        TestRun.Kill(pet);
        // Longer than the stun of 1.5 s, which has to run out although its caster is dead.
        fixture.Game.Run(2);

        Assert.True(walker.AI_Enabled);
    }

    [Fact]
    public void Without_a_target_his_casts_end_at_once_with_their_cooldown_and_no_glow()
    {
        using var fixture = With(5);
        var pet = fixture.Still();
        TestRun.Kill(fixture.Dummy);
        fixture.Game.Step();

        var skills = new AHelperSkill[]
        {
            fixture.Skill<HelperSkill_Troll_Dragonfly>(), fixture.Skill<HelperSkill_Troll_Growth>(),
            fixture.Skill<HelperSkill_Troll_BlueExplosiveMushroom>(), fixture.Skill<HelperSkill_Troll_FireMushroom>(),
        };

        // No frame runs between the cast and the read, so each routine must report its cooldown as
        // soon as it is started.
        Assert.All(skills, skill => Assert.NotNull(fixture.Cast(skill)[0]));
        Assert.False(pet.pentuha.IsEmitting);
        Assert.False(pet.dragonsCastEffect.ActiveSelf);
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        /// <summary>
        /// The tolerance is a share of the expected value, but never less than that share of 1.
        /// </summary>
        public bool Equals(float x, float y) => Math.Abs(x - y) <= tolerance * Math.Max(1, Math.Abs(x));

        /// <summary>
        /// Nearly equal values cannot be promised equal hashes of their own, so all share one and
        /// Equals decides.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
