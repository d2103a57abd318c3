/*
 * Reports clips of armed shooters that lack the fire or the reload event, and a hero's death clip
 * that lacks the die event.
 */
namespace Brindlewick.Devkit;

/// <summary>A unit waits for its clips' events, and waits for ever when one is missing.</summary>
public sealed class ClipsRaiseTheirEvents : RuleForEach<AAnimatedUnit>
{
    protected override IEnumerable<string> Mistakes(AAnimatedUnit unit)
    {
        var states = unit.GetInChildren<Animator>(includeInactive: true)?.Controller?.States ?? [];
        if (unit is AShootingUnit { weapon: not null } and not (ActiveBattleUnit or InteractableHelperUnit))
        {
            foreach (var mistake in Missing(UnitState.Shoot, AnimEvent.Fire).Concat(Missing(UnitState.Shoot, AnimEvent.Reload)))
                yield return mistake;
        }

        if (unit is PlayerUnit && Missing(UnitState.Die, AnimEvent.Die).FirstOrDefault() is { } neverEnds)
            yield return neverEnds;

        // Gives a message per clip, not per number: of two Shoot states, one without Fire, it
        // reports one. With no state of that number it gives nothing.
        IEnumerable<string> Missing(UnitState number, string wanted) =>
            states.Where(state => state.Number == (int)number && !state.Clip.HasEvent(wanted))
                .Select(_ => $"the {number} clip lacks {wanted}");
    }
}
