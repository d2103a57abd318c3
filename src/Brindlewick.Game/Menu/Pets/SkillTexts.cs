namespace Brindlewick.Menu.Helpers;

/// <summary>A pet skill's description, filled with its numbers at its present level.</summary>
public static class SkillTexts
{
    public const string SKILL_LEVEL = "%SKILL_LEVEL%";

    /// <summary>The card's rule: the larger a number, the fewer decimals it shows.</summary>
    public static string CardNumber(float value) =>
        value.ToString(value < 10 ? "0.##" : value < 100 ? "0.#" : "0", UtilsManager.locales.NumberFormat);

    public static string WholeNumber(float value) => value.ToString("0", UtilsManager.locales.NumberFormat);

    /// <summary>The description with "%SKILL_LEVEL%" and each shown number filled in, in the order of the skill's numbers.</summary>
    public static string Describe(HelperData pet, AHelperSkill skill, Func<float, string> number)
    {
        string text = UtilsManager.locales[skill.skillDescID, false].Replace(SKILL_LEVEL, $"{skill.SkillLevel}");
        if (skill.SkillParams.Count > 0)
        {
            var values = skill.SkillParams.Select(param => (object)number(param.getPreviewVal(skill.SkillLevel, pet))).ToArray();
            try
            {
                text = string.Format(UtilsManager.locales.NumberFormat, text, values);
            }
            catch (FormatException error)
            {
                Bugsnag.Notify(new InvalidDataException($"Pets Error: Skill Text = [{skill.skillDescID}] - {error.Message}", error));
            }
        }

        return MenuCore.FixIfArabic(text);
    }
}
