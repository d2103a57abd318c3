namespace Brindlewick.Devkit;

/// <summary>
/// A boss's attack waits for its clip's events, and a clip without them loses that attack for good, or freezes a boss whose AI it
/// stopped. The reload event also returns the boss to its idle clip, so it must come after the fire event.
/// </summary>
public sealed class BossClipsAreWhole : RuleForEach<BossUnit>
{
    protected override IEnumerable<string> Mistakes(BossUnit boss)
    {
        var states = boss.GetInChildren<Animator>(includeInactive: true)?.Controller?.States ?? [];
        foreach (var needed in new[] { UnitState.Shoot, UnitState.Die }.Where(number => !states.Any(state => state.Number == (int)number)))
            yield return $"it has no {needed} clip";

        foreach (var state in states.Where(state => state.Clip.HasEvent(AnimEvent.Fire) && !HandsOver(boss, state)))
        {
            float fire = state.Clip.Events.First(e => e.Name == AnimEvent.Fire).Time;
            if (!state.Clip.Events.Any(e => e.Name == AnimEvent.Reload && e.Time > fire))
                yield return $"its clip {state.Name} fires but raises no reload event after that";
        }
    }

    // Singul stays below ground after this clip: a return to its idle clip would bring it up in sight.
    static bool HandsOver(BossUnit boss, AnimatorState state) =>
        boss is SingulBossUnit && state.Number == (int)SingulBossUnit.CloudAnims.UndergroundAttackDown;
}
