/*
 * Tests a talent's cost, its skill's numbers and its description, with separate checks, so one
 * talent can yield several messages. Divisors supplies the numbers that depend on the class of the
 * skill.
 */
using System.Text.RegularExpressions;

namespace Brindlewick.Devkit;

/// <summary>A talent must be affordable, end by itself, and have a number for each place in its description.</summary>
public sealed class TalentsCanBeFired : RuleForEach<TalentData>
{
    protected override IEnumerable<string> Mistakes(TalentData talent)
    {
        var skill = talent.skill;
        // A cost equal to the limit passes. Without a SkillMaxEnergy entry the limit is null, a
        // comparison with null is false, and nothing is reported.
        if (skill.GetCost() > ConfigManager.globals.defaultPlayerStats.Params.Find(stat => stat.Stat == Stats.SkillMaxEnergy)?.Value)
            yield return "it costs more energy than the hero can hold";

        if (skill is Tutorial_PoisonThrow_ESkill)
            yield return "the tutorial's jar kills outright, so it cannot be a talent of the menu";

        if (Divisors(skill).Any(number => number <= 0))
            yield return "its tick times, heal counts and lifetimes must be above 0";

        // Counts occurrences, so "{0} for {1} s" needs two numbers, and "{0}" written twice also
        // counts as two.
        if (Regex.Count(UtilsManager.locales[talent.descriptionID, false], @"\{\d+\}") != skill.TalentParams.Count)
            yield return "its description's places do not match its shown numbers";
    }

    /// <summary>
    /// A skill without an arm here gives an empty array and passes.
    /// </summary>
    static float[] Divisors(AEpicSkill skill) => skill switch
    {
        BombThrow_ESkill bomb => [bomb.flameFieldDamaggerFriquency, bomb.FlameFieldLifetime.getVal(1)],
        FlameShield_ESkill ring => [ring.attackFrequency],
        Shield_ESkill shield => [shield.HealTicks.getVal(1), shield.SpellPowerDivider.getVal(1)],
        ESkill_Phoenix phoenix => [phoenix.flameFieldLifetime.getVal(1)],
        _ => [],
    };
}
