using Brindlewick.Content;

namespace Brindlewick.Game.Tests;

public sealed class MiraTests
{
    static PetFixture<Mira_BattleHelper> With(int stars) => new(() => Mira.Definition, stars);

    static HelperSkillParam Fixed(float value) => PetFixture<Mira_BattleHelper>.Fixed(value);

    static float Health(AUnit unit) => PetFixture<Mira_BattleHelper>.Health(unit);

    static AUnit Tough(AUnit unit, float health) => PetFixture<Mira_BattleHelper>.Tough(unit, health);

    [Fact]
    public void A_full_grown_mira_casts_each_of_her_skills_and_wears_her_fifth_look()
    {
        using var fixture = With(5);
        fixture.Spawn(-2);
        fixture.Spawn(2);
        fixture.Hero.stats.AddStat(Stats.Health, -fixture.Hero.stats.GetStatValue(Stats.Health) / 2);

        var casts = fixture.WatchCasts(60).Select(skill => skill.GetType()).ToHashSet();

        Assert.Equal(4, casts.Count);
        Assert.Equal(["Stage5"], fixture.Pet.ByLevelModels.Where(look => look.ActiveSelf).Select(look => look.Name));
    }

    [Fact]
    public void The_heal_waits_for_a_hurt_friend_and_heals_each_friend_by_her_skill_power()
    {
        using var fixture = With(1);
        var heal = fixture.Skill<HelperSkill_Mira_Heal>();
        heal.healPower = Fixed(2);
        var (hero, pet) = (fixture.Hero, fixture.Still());
        var usableWhole = heal.CanUseSkill(pet);
        hero.stats.AddStat(Stats.Health, -500);
        var before = Health(hero);

        fixture.CastToTheEnd(heal);

        Assert.False(usableWhole);
        Assert.Equal(before + 2 * pet.stats.GetStatValue(Stats.SkillsPower), Health(hero), tolerance: .5);
    }

    /// <summary>3 s of poison with a tick each second: ticks at 0, 1 and 2 s, and each of two poisonings takes 70 % of the speed that it finds.</summary>
    [Fact]
    public void Poison_ticks_at_once_then_every_tick_and_each_poisoning_gives_back_its_own_slow()
    {
        using var fixture = With(2);
        var poison = fixture.Skill<HelperSkill_Mira_Poison>();
        (poison.poisonTime, poison.poisonTickDelay, poison.slowdownPower, poison.poisonRadius) =
            (Fixed(3), Fixed(1), Fixed(.3f), Fixed(2));
        poison.poisonDamagePower = Fixed(1);
        fixture.Still();
        var dummy = fixture.Dummy;
        dummy.stats.AddStatLimiter(Stats.Speed, 10);
        dummy.stats.AddStat(Stats.Speed, 5 - dummy.stats.GetStatValue(Stats.Speed));
        var speed = dummy.stats.GetStatValue(Stats.Speed);
        var hits = new List<int>();
        dummy.skills.SubscribeOnTakeDamage((_, _, type, _, _) =>
        {
            if (type == DamageType.GasPoison)
                hits.Add(Time.Frame);
        });

        fixture.CastToTheEnd(poison);
        var once = dummy.stats.GetStatValue(Stats.Speed);
        fixture.CastToTheEnd(poison);
        var twice = dummy.stats.GetStatValue(Stats.Speed);
        fixture.Game.Run(4);

        Assert.Equal(.3f * speed, once, tolerance: .01);
        Assert.Equal(.09f * speed, twice, tolerance: .01);
        Assert.Equal(speed, dummy.stats.GetStatValue(Stats.Speed), tolerance: .01);
        Assert.Equal(6, hits.Count);
        Assert.Subset(hits.ToHashSet(), new HashSet<int> { hits[0], hits[0] + Time.StepsPerSecond, hits[0] + 2 * Time.StepsPerSecond });
    }

    [Fact]
    public void A_lured_monster_fights_for_the_pet_and_goes_back_after_its_time_unless_it_dies()
    {
        using var fixture = With(4);
        var lure = fixture.Skill<HelperSkill_Mira_Lure>();
        (lure.skillChance, lure.lureTime) = (Fixed(100), Fixed(2));
        lure.checkVisibility = false;
        fixture.Still();
        var first = fixture.Walker(2);
        var second = fixture.Walker(-2);
        Tough(first, 2e6f);

        fixture.CastToTheEnd(lure);
        var lured = first.currentTeam;
        fixture.Game.Run(2.2f);
        var back = first.currentTeam;
        Tough(second, 3e6f);
        fixture.CastToTheEnd(lure);
        TestRun.Kill(second);
        fixture.Game.Run(2.2f);

        Assert.Equal((Team.Player, Team.Enemy, Team.Player), (lured, back, second.currentTeam));
    }

    [Fact]
    public void The_hero_is_saved_from_a_deadly_hit_once_a_battle_though_she_is_called_again()
    {
        using var fixture = With(5);
        var rescue = fixture.Skill<HelperSkill_Mira_Ressurection>();
        rescue.ressurectionChance = Fixed(100);
        rescue.LastBattleID = -1;
        fixture.Game.Step(2);
        var hero = fixture.Hero;

        hero.TakeDamage(null, 1e9f, DamageType.Reset, DmgSource.ByMap);
        var savedOnce = hero.isAlive;
        TestRun.Kill(fixture.Pet);
        hero.InitHelper(ConfigManager.gameData.helperData!);
        fixture.Game.Run(3);
        hero.TakeDamage(null, 1e9f, DamageType.Reset, DmgSource.ByMap);

        Assert.Equal((true, false), (savedOnce, hero.isAlive));
    }

    [Fact]
    public void After_a_blessing_the_hero_keeps_his_share_of_health_under_the_lowered_limit()
    {
        using var fixture = With(3);
        var blessing = fixture.Skill<HelperSkill_Mira_Blessing>();
        (blessing.healBoost, blessing.activeTime) = (Fixed(100 / fixture.Pet.stats.GetStatValue(Stats.SkillsPower)), Fixed(1));
        fixture.Still();
        var hero = fixture.Hero;
        var limit = hero.stats.GetStatLimit(Stats.Health);

        fixture.CastToTheEnd(blessing);
        var raised = hero.stats.GetStatLimit(Stats.Health);
        hero.stats.AddStat(Stats.Health, raised / 2 - Health(hero));
        fixture.Game.Run(1.2f);

        Assert.Equal(limit + 100, raised, tolerance: .5);
        Assert.Equal(limit / 2, Health(hero), tolerance: .5);
    }
}
