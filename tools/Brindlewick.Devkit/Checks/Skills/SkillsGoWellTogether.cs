/*
 * Searches the whole catalogue for combinations that go wrong although each part looks right
 * alone. Check gathers the skills once for the two checks across all of them, then walks the skill
 * carriers and the worlds separately, and yields each message as it is found.
 */
namespace Brindlewick.Devkit;

/// <summary>Mistakes that lie between skills, or between a skill and who carries it.</summary>
public sealed class SkillsGoWellTogether : IContentRule
{
    public IEnumerable<string> Check(Catalogue content)
    {
        var skills = content.All<ASkill>().ToList();
        // Groups by name, so three skills of one name give one message, not three.
        foreach (var (name, _) in skills.CountBy(skill => skill.Name).Where(entry => entry.Value > 1))
            yield return $"{name}: skills of one name stack as one, and saves cannot tell them apart";

        if (skills.OfType<MoreDropSkill>().Count() > 1)
            yield return $"The loot asks only the hero's first {nameof(MoreDropSkill)}, so there can be only one";

        foreach (var host in content.All<SkillComponent>())
        {
            // The comparison with true makes a missing list of default skills count as no
            // reflecting skill.
            if (host.DefaultSkills?.Any(skill => skill is ReflectDamageSkill or ReflectDamageOnDodge) == true)
                yield return $"{Catalogue.NameOf(host)}: it would reflect the hero's reflections back and forth";
        }

        foreach (var world in content.All<WorldInfo>())
        {
            // Mira is left out, so a world need not offer her a skill.
            foreach (var source in Enum.GetValues<SkillDropFrom>().Where(source => source != SkillDropFrom.Mira))
            {
                if (!world.SkillsAvailable.Any(skill => skill.CanDropFrom(source)))
                    yield return $"{Catalogue.NameOf(world)}: no skill of its pool is offered by {source}";
            }
        }
    }
}
