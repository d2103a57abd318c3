/*
 * Checks a pet's data first, its levels, shards and skill cooldowns, and then the battle unit that
 * the data points to, for its looks and skill clips.
 */
using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>A pet hangs on a skill clip without its events or on a level that needs nothing, and never rests at a cooldown of 0.</summary>
public sealed class PetsCannotHang : RuleForEach<HelperData>
{
    const int HighestSkillLevel = 15;

    protected override IEnumerable<string> Mistakes(HelperData pet)
    {
        // With a levelClamp of 100, a levelStep of 99 is reported and 100 passes.
        if (pet.levelClamp <= 0 || pet.levelStep < pet.levelClamp)
            yield return "its first level needs no experience";

        if (pet.sharksToNextRar.Length == 0)
            yield return "it lists no shards for its stars";

        foreach (var skill in pet.skills)
        {
            // GetField finds public fields only, so a skill without a public skillCooldown of this
            // type is passed over. The lower of the values at levels 1 and 15 must stay above 0.
            if (skill.GetType().GetField("skillCooldown")?.GetValue(skill) is HelperSkillParam cooldown
                && Math.Min(cooldown.getVal(1), cooldown.getVal(HighestSkillLevel)) <= 0)
                yield return $"the cooldown of {skill.Name} falls to 0";
        }

        var unit = pet.BattleUnit.Result.Require<ABattleHelperUnit>();
        if (unit.ByLevelModels.Count != HelperData.MaxStars + 1)
            yield return "it needs one look per star, and one more";

        foreach (var state in unit.GetInChildren<Animator>(includeInactive: true)?.Controller?.States ?? [])
        {
            // Numbers above Die are taken for skill clips, and each needs both events.
            if (state.Number > (int)UnitState.Die && !(state.Clip.HasEvent(AnimEvent.Fire) && state.Clip.HasEvent(AnimEvent.Reload)))
                yield return $"its skill clip {state.Number} lacks the fire or the reload event";
        }
    }
}
