/*
 * Defines four skills that raise a pet's stats, all offered from the same Platforms sources.
 * HeartyPet and FiercePet get three shrinking steps from Stacking, while GiftedPet and PackLeader
 * carry a single multiplier and a limit of 2.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The run's skills that strengthen pets.</summary>
[Roster]
public static class PetBoosts
{
    /// <summary>A hall's platform lends a pet to a hero without one, so whoever gets a skill there has a pet to use it on.</summary>
    const SkillDropFrom Platforms = SkillDropFrom.Boost_AD | SkillDropFrom.Dungeons;

    public static ASkill HeartyPet => Assets.Once(() => Stacking(Stats.Health, .3f)
        .Named("HeartyPet", "SKILL_NAME_HELPERHP", "SKILL_HELPERHP")
        .Offered(SkillClass.Helper_Defend, from: Platforms)
        .Pictured(Icons.Paw.With(Icons.Heart)));

    public static ASkill FiercePet => Assets.Once(() => Stacking(Stats.Damage, .3f)
        .Named("FiercePet", "SKILL_NAME_HELPERDMG", "SKILL_HELPERDMG")
        .Offered(SkillClass.Helper_Damage, from: Platforms)
        .Pictured(Icons.Paw.With(Icons.Sword)));

    /// <summary>
    /// MultiplyByDefault makes the .5 a factor and not half a point of SkillsPower.
    /// </summary>
    public static ASkill GiftedPet => Assets.Once(() =>
        new AddHelperStatsOnSpawn { addons = [new(Stats.SkillsPower, .5f, StatModType.MultiplyByDefault)] }
            .Named("GiftedPet", "SKILL_NAME_HELPERSKILLDMG", "SKILL_HELPERSKILLDMG")
            .Offered(SkillClass.Helper_Damage, limit: 2, from: Platforms)
            .Pictured(Icons.Paw.With(Icons.Sparkle), Violet));

    /// <summary>
    /// Differs from FiercePet in its condition: the skill class ties the .7 to the owner's running.
    /// </summary>
    public static ASkill PackLeader => Assets.Once(() =>
        new AddHelperStatsOnOwnerRun { addons = [new(Stats.Damage, .7f, StatModType.MultiplyByDefault)] }
            .Named("PackLeader", "SKILL_NAME_HELPER_DAMAGE", "SKILL_DAMAGE_HELPER")
            .Offered(SkillClass.Helper_Damage, limit: 2, from: Platforms)
            .Pictured(Icons.Paw.With(Icons.Boot)));

    /// <summary>
    /// Each step is a share of the first, so .3 gives .3, .24 and .18. Changing first scales all
    /// three.
    /// </summary>
    static HelperStatBoostSkill Stacking(Stats stat, float first) => new()
    {
        stackData = [new(stat, first), new(stat, first * .8f), new(stat, first * .6f)],
    };
}
