/*
 * Looks through a helper unit's children, clip and brain and yields a message for each piece it
 * lacks, asking only an ActiveBattleUnit for more than the trigger.
 */
namespace Brindlewick.Devkit;

/// <summary>A room character is met through a trigger, and a companion's ability waits for two events of its clip.</summary>
public sealed class CharactersCanBeMet : RuleForEach<InteractableHelperUnit>
{
    protected override IEnumerable<string> Mistakes(InteractableHelperUnit character)
    {
        // A trigger on an inactive child is enough.
        if (!character.SceneObject.GetAllInChildren<Collider>(includeInactive: true).Exists(collider => collider.IsTrigger))
            yield return "it has no trigger for the hero to touch";

        if (character is not ActiveBattleUnit)
            yield break;

        // Without an animator or controller the list is empty, so the unit gets the clip's message
        // below instead of an exception.
        var states = character.GetInChildren<Animator>(includeInactive: true)?.Controller?.States ?? [];
        var ability = states.FirstOrDefault(state => state.Number == character.Helper_AnimIndex)?.Clip;
        if (ability is null || !ability.HasEvent(AnimEvent.Custom) || !ability.HasEvent(AnimEvent.CustomEnd))
            yield return "its ability needs a clip with both custom events";

        if (character.brain == null)
            yield return "without a brain it never follows the hero";
    }
}
