namespace Brindlewick.Devkit;

/// <summary>Every skill needs an icon, and texts without places left to fill.</summary>
public sealed class SkillsCanBeShown : RuleForEach<ASkill>
{
    protected override IEnumerable<string> Mistakes(ASkill skill)
    {
        if (skill.skillSprite == null)
            yield return "it has no icon";

        foreach (string key in (string[])[skill.skillNameID, skill.skillDescriptionID])
        {
            string text = UtilsManager.locales[key, false];
            if (text == key || text.Contains('{'))
                yield return $"\"{key}\" has no finished text";
        }
    }
}
