/*
 * Checks perks that come with a level and a list of values, and skills that strengthen the hero's
 * pets. Levels count from 1, and what happens beyond the list differs between perks. Pet tests
 * compare a bare pet with one made after the skill was given; NewPet destroys the present pet
 * first, so its stats must be read before the next call. Unlike the skill tests next to it, this
 * class builds on ArenaTest directly and sets the hero's stats where a test needs them.
 */
using Brindlewick.Content;
using static Brindlewick.Battle.Skills.StatPerkSkill;

namespace Brindlewick.Game.Tests.Battle;

public sealed class PerkTests : ArenaTest
{
    /// <summary>
    /// Level 3 reads 10 from the list: plain 200 + 10, or 10 percent for 220, or 10 percent once
    /// per level, 200 * 1.1^3 = 266.2. Level 4 has no entry and adds nothing.
    /// </summary>
    [Theory]
    [InlineData(LevelingType.absolute, 3, 210)]
    [InlineData(LevelingType.percentage, 3, 220)]
    [InlineData(LevelingType.percentage_complex, 3, 266.2)]
    [InlineData(LevelingType.absolute, 4, 200)]
    public void A_stat_perk_adds_the_value_of_its_level_and_nothing_beyond_its_list(LevelingType type, int level, float result)
    {
        Set(Player, Stats.Damage, 200);
        new StatPerkSkill { stat = Stats.Damage, levelingType = type }.Init(Player, level, Valued(1, 2, 10));
        Assert.Equal(result, Player.stats.GetStatValue(Stats.Damage), .01f);
    }

    /// <summary>
    /// The share is 20 percent of health really lost, and overkill is subtracted from what the hero
    /// gets back. At 50 health a blow of 55 costs 50, which gives 10, less 5 overkill, leaving 5; a
    /// blow of 60 leaves 0. The attacker loses 10 in each case.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 60)]
    [InlineData(50, 55, 5)]
    [InlineData(50, 60, 0)]
    public void The_avenger_takes_back_a_share_of_the_health_lost_less_the_overkill(float health, float blow, float left)
    {
        var attacker = Enemy();
        Set(Player, Stats.Accuracy, 1e9f);
        Set(Player, Stats.Health, health);
        new AvengerPerkSkill().Init(Player, 1, Valued(20));
        Hit(Player, blow, by: attacker);
        Assert.Equal((10, left), (MathF.Round(Lost(attacker)), MathF.Round(HealthOf(Player))));
    }

    [Fact]
    public void The_avenger_ignores_a_dodge()
    {
        var attacker = Enemy();
        // Wounds the attacker first, so that both further damage and healing would show as a
        // change from 500.
        Hit(attacker, 500);
        new AvengerPerkSkill().Init(Player, 1, Valued(20));
        Player.skills.OnTakeDamage(attacker, DamageType.Dodged, 50, 50);
        Assert.Equal((500, 0), (Lost(attacker), Lost(Player)));
    }

    [Fact]
    public void Pet_perks_act_on_each_new_pet_until_the_battle_ends()
    {
        // Measured before a perk is given, as the base for all cases.
        float bare = DamageOf(NewPet());
        (Action Give, float Damage)[] cases =
        [
            (() => PetGifts.DesertWrath.passiveSkill.Init(Player, 1, null), bare),
            (() => PetGifts.DesertWrath.passiveSkill.Init(Player, 2, null), bare + 20),
            (() => Dragon.Definition.passiveSkill!.passiveSkill.Init(Player, 2, null), bare + 30),
            (() => Boost(LevelingType.percentage).Init(Player, 3, Valued(5, 10, 15)), bare * 1.15f),
            (() => Boost(LevelingType.absolute).Init(Player, 9, Valued(5, 10, 15)), bare + 15),
            (() => Boost(LevelingType.percentage_complex).Init(Player, 1, Valued(5)), bare),
        ];
        foreach (var (give, damage) in cases)
        {
            give();
            Assert.Equal(damage, DamageOf(NewPet()), .01f);
            // The end of the battle must drop the perk, or it would also count in the next case.
            GameCore.events.Trigger(new GameEvents.Battle.PostBattle());
            Assert.Equal(bare, DamageOf(NewPet()), .01f);
        }
    }

    [Fact]
    public void Picks_add_up_on_a_present_pet_but_a_later_pet_gets_only_the_last_row()
    {
        var pet = NewPet();
        float health = HealthOf(pet);
        PetBoosts.HeartyPet.Init(Player);
        PetBoosts.HeartyPet.Init(Player);
        // The present pet gets both rows in turn, 1.3 and then 1.24. A later pet gets only the
        // 1.24 of the last one.
        Assert.Equal(health * 1.3f * 1.24f, HealthOf(pet), .1f);
        Assert.Equal(health * 1.24f, HealthOf(NewPet()), .1f);
    }

    [Fact]
    public void A_lasting_bonus_counts_each_pick_on_a_present_pet_and_one_on_a_later_pet()
    {
        var pet = NewPet();
        float bare = DamageOf(pet);
        var skill = new AddHelperStatsOnSpawn { addons = [new(Stats.Damage, 5)] };

        skill.Init(Player);
        skill.Init(Player);
        // A boost without rows and one with empty talent data are added to show that neither
        // throws nor changes the sums below.
        new HelperStatBoostSkill { Name = "No rows" }.Init(Player);
        Boost(LevelingType.absolute).Init(Player, 1, new PassiveTalantData());

        // The present pet got 5 from each pick, but a pet that arrives later gets 5 once.
        Assert.Equal(bare + 10, DamageOf(pet));
        Assert.Equal(bare + 5, DamageOf(NewPet()));
    }

    [Fact]
    public void A_grown_trolls_gift_arms_every_new_pet_with_venom()
    {
        // Shows that the venom is not there by default, so the check after the gift proves
        // something.
        Assert.DoesNotContain(ElementSkills.Venom, NewPet().skills.SkillList);

        Troll.Definition.passiveSkill!.passiveSkill.Init(Player, 2, null);

        Assert.Contains(ElementSkills.Venom, NewPet().skills.SkillList);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 150)]
    public void The_turtles_gift_acts_from_its_second_level(int level, float gain)
    {
        float bare = HealthOf(NewPet());

        Prud.Definition.passiveSkill!.passiveSkill.Init(Player, level, null);

        Assert.Equal(bare + gain, HealthOf(NewPet()));
    }

    [Fact]
    public void Two_copies_of_the_walking_bonus_are_both_taken_back()
    {
        var pet = NewPet();
        float bare = DamageOf(pet);
        var skill = new AddHelperStatsOnOwnerRun { addons = [new(Stats.Damage, 5)] };
        skill.Init(Player);
        skill.Init(Player);
        // Really walks the hero instead of reporting a walk, so the short waits are needed for the
        // skill to notice the start and the stop.
        Arena.Steer(Vector2.UnitX);
        Arena.Wait(.2f);
        Assert.Equal(bare + 10, DamageOf(pet), .01f);

        Arena.Steer(Vector2.Zero);
        Arena.Wait(.2f);
        Assert.Equal(bare, DamageOf(pet), .01f);
    }

    static HelperBoostSkill Boost(LevelingType type) => new() { stat = Stats.Damage, levelingType = type };

    static PassiveTalentPercent Valued(params float[] values) => new() { valueServer = [.. values] };

    static float DamageOf(AUnit unit) => unit.stats.GetStatValue(Stats.Damage);

    ABattleHelperUnit NewPet()
    {
        // Removes the pets already there, so that the first helper found below is the new one.
        Battlefield.Units.GetHelpers(Player).ForEach(pet => pet.Destroy());
        Player.InitHelper(Prud.Definition);
        // The helper is not counted on to exist at once, so the arena runs until it is listed.
        Arena.Until(() => Battlefield.Units.GetHelpers(Player).Count > 0);
        return Battlefield.Units.GetHelpers(Player)[0];
    }
}
