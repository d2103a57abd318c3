using Brindlewick.Content;

namespace Brindlewick.Game.Tests;

public sealed class DragonTests
{
    static PetFixture<Dragon_BattleHelper> With(int stars) => new(() => Dragon.Definition, stars);

    static HelperSkillParam Fixed(float value) => PetFixture<Dragon_BattleHelper>.Fixed(value);

    [Fact]
    public void A_full_grown_dragon_casts_each_of_his_skills_and_wears_his_fifth_look()
    {
        using var fixture = With(5);
        fixture.Walker(-2);
        fixture.Walker(2);

        var casts = fixture.WatchCasts(60).Select(skill => skill.GetType()).ToHashSet();

        Assert.Equal(5, casts.Count);
        Assert.Equal(["Stage5"], fixture.Pet.ByLevelModels.Where(look => look.ActiveSelf).Select(look => look.Name));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1.5f)]
    [InlineData(5, 2)]
    public void He_grows_a_quarter_with_each_star_above_the_first(int stars, float scale)
    {
        using var fixture = With(stars);

        Assert.Equal(scale, fixture.Pet.SceneObject.LocalScale.X, tolerance: .001);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void A_burst_has_one_ember_for_each_started_bullet_and_lasts_as_many_attack_speeds(float bullets, int embers)
    {
        using var fixture = With(1);
        var pet = fixture.Pet;
        pet.stats.AddStat(Stats.BulletCount, bullets - pet.stats.GetStatValue(Stats.BulletCount));
        pet.stats.AddStat(Stats.AttackSpeed, .3f - pet.stats.GetStatValue(Stats.AttackSpeed));
        var shots = new List<int>();
        pet.skills.SubscribeOnShoot((_, _, _, _, _, _, _) => shots.Add(Time.Frame));
        fixture.Game.RunUntil(() => shots.Count > 0, 8).Run(embers * .3f - .05f);

        Assert.Equal(embers, shots.Count);
    }

    [Fact]
    public void Of_two_equally_healthy_monsters_he_eats_the_nearer()
    {
        using var fixture = With(5);
        var pet = fixture.Still();
        var near = fixture.Walker(1);
        var far = fixture.Walker(4);
        PetFixture<Dragon_BattleHelper>.Tough(near, 5000);
        PetFixture<Dragon_BattleHelper>.Tough(far, 5000);
        pet.position = near.position - new Vector3(1, 0, 0);

        Assert.Same(near, fixture.Skill<HelperSkill_Dragon_EatMob>().SelectTarget(pet));
    }

    [Fact]
    public void The_breath_wants_the_closest_monster_strictly_within_its_reach()
    {
        using var fixture = With(1);
        var breath = fixture.Skill<HelperSkill_Dragon_FireBreath>();
        var pet = fixture.Still();
        pet.unitCollider.Enabled = false;
        var dummy = fixture.Dummy.position;

        pet.position = dummy - new Vector3(0, 0, breath.rangeToAttack);
        var atReach = breath.CanUseSkill(pet);
        pet.position = dummy - new Vector3(0, 0, breath.rangeToAttack - .01f);

        Assert.Equal((false, true), (atReach, breath.CanUseSkill(pet)));
    }

    [Fact]
    public void A_mark_is_set_once_and_a_unit_that_outlives_its_sign_stays_weakened_and_unmarkable()
    {
        using var fixture = With(3);
        var mark = fixture.Skill<HelperSkill_Dragon_DebuffArmor>();
        (mark.markTime, mark.damageAddon) = (Fixed(1), Fixed(.3f));
        fixture.Still();
        var dummy = fixture.Dummy;
        var before = dummy.stats.GetStatValue(Stats.Weakness);
        var shot = UtilsManager.objects.GetOrCreateObject(mark.bullet).Get<ABullet>()!;

        mark.OnBulletHit(shot, dummy);
        mark.OnBulletHit(shot, dummy);
        fixture.Game.Run(2);
        mark.OnBulletHit(shot, dummy);
        fixture.Game.Step();

        Assert.Equal(before + .3f, dummy.stats.GetStatValue(Stats.Weakness), tolerance: .001);
        Assert.True(dummy.skills.GetSkillData<bool>(HelperSkill_Dragon_DebuffArmor.mark_skill_id));
    }

    [Theory]
    [InlineData(3.5f, false, 4)]
    [InlineData(3.5f, true, 2)]
    public void Meteors_fall_one_for_each_started_count_until_the_room_changes(float count, bool roomChanges, int meteors)
    {
        using var fixture = With(4);
        var rain = fixture.Skill<HelperSkill_Dragon_MeteorsRain>();
        (rain.bulletsCount, rain.delayBetweenBulletInit) = (Fixed(count), .5f);
        var pet = fixture.Still();
        pet.brainsData.target = fixture.Dummy;
        var flying = new HashSet<ABullet>();
        var fallen = 0;
        fixture.Cast(rain);
        for (var frame = 0; frame < 4 * Time.StepsPerSecond; frame++)
        {
            // A pooled meteor may fall again, so each start is counted.
            var now = Scenes.FindAll<TopDownBulletComponent>().Where(meteor => meteor.InFlight).ToHashSet<ABullet>();
            fallen += now.Count(meteor => !flying.Contains(meteor));
            flying = now;
            if (roomChanges && fallen == 2)
                GameCore.events.Trigger(new GameEvents.Map.BeforeMapRebuild());

            fixture.Game.Step();
        }

        Assert.Equal(meteors, fallen);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2.5f, 5)]
    [InlineData(2.2f, 5)]
    public void The_tail_volley_has_two_sparks_for_each_cell_of_radius(float radius, int sparks)
    {
        using var fixture = With(2);
        var volley = fixture.Skill<HelperSkill_Dragon_TailParabolaRain>();
        volley.radiusOfAttack = Fixed(radius);
        var pet = fixture.Still();
        var fired = Scenes.FindAll<ParabolaBulletComponent>().Count(spark => spark.InFlight);

        volley.InitBullets(pet, fixture.Dummy.position);

        Assert.Equal(sparks, Scenes.FindAll<ParabolaBulletComponent>().Count(spark => spark.InFlight) - fired);
    }

    [Fact]
    public void A_prey_that_he_stopped_wakes_if_he_falls_before_he_eats_it()
    {
        using var fixture = With(5);
        var eat = fixture.Skill<HelperSkill_Dragon_EatMob>();
        eat.minDistToEatTarget = 100;
        var pet = fixture.Still();

        // Else the monster's blows leave him unhurtable for a second.
        pet.TakeDamageDelay = 0;
        var prey = fixture.Walker(1.5f);
        PetFixture<Dragon_BattleHelper>.Tough(prey, 3e6f);
        fixture.Game.RunUntil(() => prey.AI_Enabled, 2);
        fixture.Cast(eat);
        fixture.Game.RunUntil(() => !prey.AI_Enabled, 8);

        fixture.Game.RunUntil(() =>
        {
            TestRun.Kill(pet);
            return !pet.isAlive;
        }, .2f).Run(1);

        Assert.True(prey.AI_Enabled);
    }

    [Fact]
    public void Without_a_target_his_casts_end_at_once_with_their_cooldown()
    {
        using var fixture = With(5);
        var pet = fixture.Still();
        TestRun.Kill(fixture.Dummy);
        fixture.Game.Step();
        pet.brainsData.target = null;

        var skills = new AHelperSkill[]
        {
            fixture.Skill<HelperSkill_Dragon_DebuffArmor>(), fixture.Skill<HelperSkill_Dragon_FireBreath>(),
            fixture.Skill<HelperSkill_Dragon_MeteorsRain>(), fixture.Skill<HelperSkill_Dragon_TailParabolaRain>(),
        };

        Assert.All(skills, skill => Assert.NotNull(fixture.Cast(skill)[0]));
        Assert.True(pet.Helper_WaitFire == null);
    }
}
