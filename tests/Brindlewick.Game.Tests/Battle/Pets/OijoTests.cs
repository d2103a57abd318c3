using Brindlewick.Content;

namespace Brindlewick.Game.Tests;

public sealed class OijoTests
{
    static PetFixture<Oijo_BattleHelper> With(int stars) => new(() => Oijo.Definition, stars);

    static HelperSkillParam Fixed(float value) => PetFixture<Oijo_BattleHelper>.Fixed(value);

    static float Health(AUnit unit) => PetFixture<Oijo_BattleHelper>.Health(unit);

    [Fact]
    public void A_full_grown_oijo_casts_each_of_his_attacks_and_wears_his_fifth_look()
    {
        using var fixture = With(5);
        fixture.Spawn(-2);

        var casts = fixture.WatchCasts(60).Select(skill => skill.GetType()).ToHashSet();

        Assert.Equal(4, casts.Count);
        Assert.Equal(["Stage5"], fixture.Pet.ByLevelModels.Where(look => look.ActiveSelf).Select(look => look.Name));
    }

    /// <summary>A new soul starts while no more than the cap are counted, so one more than the cap may live; a fraction of the cap is dropped.</summary>
    [Theory]
    [InlineData(.5f, 1)]
    [InlineData(2, 3)]
    [InlineData(2.9f, 3)]
    public void Hits_free_souls_up_to_one_more_than_the_cap(float cap, int souls)
    {
        using var fixture = With(5);
        var fury = fixture.Skill<HelperSkill_Oijo_FurySouls>();
        (fury.skillMaxSouls, fury.skillChance, fury.skillLiveTime) = (Fixed(cap), Fixed(100), Fixed(5));
        var pet = fixture.Still();
        var shot = UtilsManager.objects.GetOrCreateObject(fury.suulBulletPrefab).Get<ABullet>()!;
        shot.bulletIndex = 0;

        for (var hit = 0; hit < 6; hit++)
            fury.SkillProgress(pet, fixture.Dummy, shot, 1, DamageType.Default);
        var counted = fury.soulsCount;
        shot.bulletIndex = 1;
        fury.SkillProgress(pet, fixture.Dummy, shot, 1, DamageType.Default);

        Assert.Equal((souls, souls), (counted, fury.soulsCount));
    }

    [Theory]
    [InlineData(2.5f, 3)]
    [InlineData(0, 0)]
    public void Spirits_are_one_for_each_started_count_and_the_cast_still_ends_with_its_cooldown(float count, int spirits)
    {
        using var fixture = With(1);
        var skill = fixture.Skill<HelperSkill_Oijo_Spirits>();
        (skill.spiritCount, skill.skillCooldown) = (Fixed(count), Fixed(7));
        fixture.Still();

        var cooldown = fixture.CastToTheEnd(skill);

        Assert.Equal(7, cooldown);
        Assert.Equal(spirits, Scenes.FindAll<GhostBulletBombComponent>().Count(ghost => ghost.InFlight));
    }

    /// <summary>With a reach of 2 and an angle of 45°: an enemy just at either is spared.</summary>
    [Theory]
    [InlineData(0, 1.9f, true)]
    [InlineData(0, 2, false)]
    [InlineData(1, 1, false)]
    [InlineData(.9f, 1, true)]
    public void A_slash_hurts_only_enemies_strictly_within_its_reach_and_angle(float sideways, float ahead, bool hurt)
    {
        using var fixture = With(3);
        var sieve = fixture.Skill<HelperSkill_Oijo_Sieve>();
        (sieve.slashDistance, sieve.slashAngle, sieve.slashDamage) = (Fixed(2), Fixed(45), Fixed(1));
        var pet = fixture.Still();
        pet.position = fixture.Dummy.position - new Vector3(sideways, 0, ahead);
        pet.rotation = Quaternion.Identity;
        var before = Health(fixture.Dummy);

        sieve.SlashAttackProcess(pet);

        Assert.Equal(hurt, Health(fixture.Dummy) < before);
    }

    [Fact]
    public void The_dash_stops_half_a_unit_short_of_what_blocks_it()
    {
        using var fixture = With(3);
        var sieve = fixture.Skill<HelperSkill_Oijo_Sieve>();
        (sieve.rushDistance, sieve.rushMask) = (Fixed(5), Layers.EnemyMask);
        var pet = fixture.Still();

        // Raised, so that the ray meets the dummy's body rather than the round foot of it.
        pet.position = fixture.Dummy.position + new Vector3(0, .5f, -3);
        pet.rotation = Quaternion.Identity;
        pet.brainsData.target = fixture.Dummy;
        Physics.Raycast(pet.position, Vector3.UnitZ, out var hit, 5, Layers.EnemyMask);

        fixture.Cast(sieve);
        fixture.Game.Run(3);

        Assert.Equal(hit.Point.Z - .5f, pet.position.Z, tolerance: .05);
    }

    [Fact]
    public void The_orb_bursts_at_once_on_an_enemy_already_beside_the_pet()
    {
        using var fixture = With(2);
        var pursuit = fixture.Skill<HelperSkill_Oijo_Pursuit>();
        pursuit.bulletDamage = Fixed(1);
        var pet = fixture.Still();
        var before = Health(fixture.Dummy);

        // Bodiless, so that the dummy does not push it away.
        pet.unitCollider.Enabled = false;
        pet.position = fixture.Dummy.position + new Vector3(.3f, 0, 0);
        fixture.Cast(pursuit);
        fixture.Game.RunUntil(() => pet.Helper_WaitFire == null, 3).Step(2);

        Assert.True(Health(fixture.Dummy) < before);
    }

    [Fact]
    public void Without_an_enemy_the_attacks_that_need_one_end_at_once_with_their_cooldown()
    {
        using var fixture = With(4);
        var pet = fixture.Still();
        TestRun.Kill(fixture.Dummy);
        fixture.Game.Step();

        var cooldowns = new AHelperSkill[] { fixture.Skill<HelperSkill_Oijo_Pursuit>(), fixture.Skill<HelperSkill_Oijo_Vortex>() }
            .Select(skill => fixture.Cast(skill)[0]);

        Assert.All(cooldowns, cooldown => Assert.NotNull(cooldown));
        Assert.Null(pet.Helper_WaitFire);
    }
}
