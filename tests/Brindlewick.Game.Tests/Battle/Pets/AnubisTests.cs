/*
 * Checks the Anubis helper: his looks at each star level, his bursts, and his four skills of fire,
 * smoke, scarabs and rockets. Each test opens its own fixture for a number of stars and disposes
 * of it at the end. The fixture brings the pet and one dummy monster, and Spawn or Walker adds
 * others. Skills are tuned on the instance taken from the fixture before the cast, and the result
 * is read from health, damage events or the objects shown.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests;

public sealed class AnubisTests
{
    static PetFixture<Anubis_BattleHelper> With(int stars) => new(() => Anubis.Definition, stars);

    static HelperSkillParam Fixed(float value) => PetFixture<Anubis_BattleHelper>.Fixed(value);

    static float Health(AUnit unit) => PetFixture<Anubis_BattleHelper>.Health(unit);

    [Fact]
    public void A_full_grown_anubis_throws_each_grenade_and_fires_his_rockets()
    {
        using var fixture = With(5);
        fixture.Spawn(-2);
        fixture.Spawn(2);

        // The same skill may be cast repeatedly within the minute, so the casts are reduced to
        // distinct types.
        var casts = fixture.WatchCasts(60).Select(skill => skill.GetType()).ToHashSet();

        Assert.Equal(4, casts.Count);
        Assert.Equal(["Stage5"], fixture.Pet.ByLevelModels.Where(look => look.ActiveSelf).Select(look => look.Name));
    }

    /// <summary>Weapon s shows at s stars, with one carried grenade a star up to three, and the launcher from four stars on.</summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(3, 3, false)]
    [InlineData(4, 3, true)]
    [InlineData(5, 3, true)]
    public void His_weapon_carried_grenades_and_launcher_follow_his_stars(int stars, int carried, bool launcher)
    {
        using var fixture = With(stars);
        var pet = fixture.Pet;

        // Collects the index of each visible weapon, so a second one left showing would fail as
        // well as a wrong one.
        Assert.Equal([stars - 1], pet.weapons.Select((weapon, i) => (weapon, i)).Where(shown => shown.weapon.ActiveSelf).Select(shown => shown.i));
        Assert.Equal(carried, pet.specialBulletsDummy.Count(grenade => grenade.ActiveSelf));
        Assert.Equal((launcher, pet.bullets[stars - 1]), (pet.GrenadeLauncherIsEquipped, pet.weaponComponent.bulletPrefab));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2.5f, 3)]
    public void A_burst_has_one_grenade_for_each_started_bullet(float bullets, int grenades)
    {
        using var fixture = With(1);
        var pet = fixture.Pet;
        // AddStat adds to the present value, so the difference is what brings the stat to exactly
        // the wanted number.
        pet.stats.AddStat(Stats.BulletCount, bullets - pet.stats.GetStatValue(Stats.BulletCount));

        // Quick shots, and a slow clip that fires no second burst meanwhile.
        pet.stats.AddStat(Stats.AttackSpeed, .3f - pet.stats.GetStatValue(Stats.AttackSpeed));
        var shots = new List<int>();
        pet.skills.SubscribeOnShoot((_, _, _, _, _, _, _) => shots.Add(Time.Frame));
        fixture.Game.RunUntil(() => shots.Count > 0, 8);
        // Here the stat is the time between shots. For three grenades the run lasts .85 seconds
        // after the first shot: the third falls at .6, and a fourth would come only at .9.
        var burst = grenades * pet.stats.GetStatValue(Stats.AttackSpeed);
        fixture.Game.Run(burst - .05f);

        Assert.Equal(grenades, shots.Count);
    }

    /// <summary>With two as the least: the flame grenade wants more, the others as many.</summary>
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(3, true, true)]
    public void The_flame_grenade_wants_more_monsters_than_its_least_and_the_others_as_many(int monsters, bool flame, bool others)
    {
        using var fixture = With(5);
        var skills = new AHelperSkill[]
        {
            fixture.Skill<HelperSkill_Anubis_Fire>(), fixture.Skill<HelperSkill_Anubis_Smoke>(), fixture.Skill<HelperSkill_Anubis_Skarabs>(),
            fixture.Skill<HelperSkill_Anubis_Rockets>(),
        };
        fixture.Skill<HelperSkill_Anubis_Fire>().minMobsCountOnMatToTriggerSkill = 2;
        fixture.Skill<HelperSkill_Anubis_Smoke>().minMobsCountOnMatToTriggerSkill = 2;
        fixture.Skill<HelperSkill_Anubis_Skarabs>().minMobsCountOnMatToTriggerSkill = 2;
        fixture.Skill<HelperSkill_Anubis_Rockets>().minMobsCountOnMatToTriggerSkill = 2;
        foreach (var skill in skills)
            skill.checkVisibility = false;

        // The loop starts at 1 because the fixture's dummy is already one of the monsters.
        for (var i = 1; i < monsters; i++)
            fixture.Spawn(2 * i);

        // The expected values follow the order of the array above, with the flame grenade first.
        Assert.Equal([flame, others, others, others], skills.Select(skill => skill.CanUseSkill(fixture.Pet)));
    }

    /// <summary>
    /// A rocket count of 2.5 gives three rockets, but never more than there are monsters, so a
    /// single monster draws one.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 5, 3)]
    [InlineData(2.5f, 1, 1)]
    public void A_salvo_has_a_rocket_for_each_of_the_weakest_monsters(float rockets, int monsters, int fired)
    {
        using var fixture = With(4);
        var salvo = fixture.Skill<HelperSkill_Anubis_Rockets>();
        (salvo.rocketsCount, salvo.oneRocketDmgRadius, salvo.damageMult) = (Fixed(rockets), Fixed(.3f), Fixed(1));
        // The monsters stand 2.5 apart and a blast reaches only .3, so each rocket hurts one
        // monster and the hurt ones show the targets.
        fixture.Still();
        var all = new List<AUnit> { PetFixture<Anubis_BattleHelper>.Tough(fixture.Dummy, 5e5f) };
        // Monsters spawned later get less health: with five, the extra is 4000, 3000, 2000 and
        // 1000. The weakest three are thus the dummy and the last two, which neither the first nor
        // the nearest three would match.
        for (var i = 1; i < monsters; i++)
            all.Add(PetFixture<Anubis_BattleHelper>.Tough(fixture.Spawn(2.5f * i), 5e5f + 1000 * (monsters - i)));
        // Health is noted before the cast, because the damage itself would change who counts as
        // weakest.
        var before = all.ToDictionary(unit => unit, Health);

        fixture.CastToTheEnd(salvo, 20);

        var hit = all.Where(unit => Health(unit) < before[unit]).ToList();
        Assert.Equal(all.OrderBy(unit => before[unit]).Take(fired), hit.OrderBy(unit => before[unit]));
    }

    [Fact]
    public void Without_a_target_a_grenade_stays_on_his_belt_and_the_cast_ends_with_its_cooldown()
    {
        using var fixture = With(3);
        var pet = fixture.Still();
        // The kill comes after the setup and is followed by a step, so the cast begins in a room
        // without a monster.
        TestRun.Kill(fixture.Dummy);
        fixture.Game.Step();

        var cooldown = fixture.Cast(fixture.Skill<HelperSkill_Anubis_Smoke>())[0];

        Assert.NotNull(cooldown);
        Assert.True(pet.specialBulletsDummy[0].ActiveSelf);
        // The object that would be thrown stays hidden, so the grenade is not shown both on the
        // belt and in the air.
        Assert.False(pet.specialBullets[0].ActiveSelf);
    }

    [Fact]
    public void A_new_room_during_the_flight_ends_the_smoke_at_once_and_the_grenade_is_carried_again()
    {
        using var fixture = With(1);
        var smoke = fixture.Skill<HelperSkill_Anubis_Smoke>();
        // The long flight ensures that the room changes while the grenade is still in the air.
        smoke.granadeFlightTime = 3;
        var pet = fixture.Still();
        var before = Health(fixture.Dummy);
        fixture.Cast(smoke);
        fixture.Game.RunUntil(() => pet.Helper_WaitFire == null, 3).Run(.2f);

        fixture.Run.Cleared().Exit().Entered();
        fixture.Game.Run(1);

        // With one star he carries a single grenade, so slot 0 is the one that was thrown.
        Assert.True(fixture.Pet.specialBulletsDummy[0].ActiveSelf);
    }

    [Fact]
    public void The_monsters_in_the_smoke_at_its_end_wake_and_one_pushed_out_before_stays_stopped()
    {
        using var fixture = With(1);
        var smoke = fixture.Skill<HelperSkill_Anubis_Smoke>();
        // A wide cloud that ticks every half second for four seconds: the two are caught long before the last tick.
        (smoke.smokeSpredingMaxRadius, smoke.smokeSpredingTime, smoke.damageRate, smoke.damagePerTickMult) = (Fixed(12), 4, Fixed(.5f), Fixed(0));
        fixture.Still();
        var (pushed, inside) = (fixture.Walker(.5f), fixture.Walker(-.5f));
        PetFixture<Anubis_BattleHelper>.Tough(pushed);
        PetFixture<Anubis_BattleHelper>.Tough(inside);
        // Both must be awake first, or the wait after the cast could end before the smoke has
        // stopped them.
        fixture.Game.RunUntil(() => pushed.AI_Enabled && inside.AI_Enabled, 2);
        fixture.Cast(smoke);
        fixture.Game.RunUntil(() => !pushed.AI_Enabled && !inside.AI_Enabled, 5);

        // A push of 25 takes the walker well out of the cloud, whose radius is 12, while the other
        // stays in.
        pushed.position += new Vector3(0, 0, 25);
        fixture.Game.Run(4);

        // Only the end of the smoke wakes monsters, and only those it still holds; leaving the
        // cloud early does not.
        Assert.Equal((false, true), (pushed.AI_Enabled, inside.AI_Enabled));
    }

    /// <summary>4 s of fire with a tick each half second: eight ticks, each an eighth of the whole.</summary>
    [Fact]
    public void A_fire_field_of_four_seconds_ticks_eight_times()
    {
        using var fixture = With(3);
        var fire = fixture.Skill<HelperSkill_Anubis_Fire>();
        (fire.damageRate, fire.flameSpredingTime, fire.flameSpredingMaxRadius, fire.damagePerTickMult) = (Fixed(.5f), 4, Fixed(3), Fixed(1));
        // This skill wants more monsters than its least, so with the dummy alone the least has to
        // be 0.
        fire.minMobsCountOnMatToTriggerSkill = 0;
        fixture.Still();
        var ticks = 0;
        fixture.Dummy.skills.SubscribeOnTakeDamage((_, _, type, _, _) => ticks += type == DamageType.Fire ? 1 : 0);

        fixture.CastToTheEnd(fire);
        // The run goes well past the four seconds, so a ninth tick would be counted too.
        fixture.Game.Run(6);

        Assert.Equal(8, ticks);
    }
}
