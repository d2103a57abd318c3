/*
 * Checks the chest classes among the enemies for loot, rush speed, shield effects and the clip
 * events that AwaitedEvents lists for their attacks, which it looks up through
 * SwitchersCanAttack.Raises.
 */
namespace Brindlewick.Devkit;

/// <summary>A living chest must spill its loot, finish its attacks and, if it sleeps, wake up.</summary>
public sealed class LivingChestsWork : RuleForEach<EnemyUnit>
{
    protected override IEnumerable<string> Mistakes(EnemyUnit unit)
    {
        bool spills = unit is DynamicChesttUnit or DynamicChestJumperAOEUnit or DynamicChestJumper_RusherAOEUnit
            or DynamicChestOverWallShotingUnit;
        if (spills && unit.Get<ChestLootComponent>() == null)
            yield return $"it needs a {nameof(ChestLootComponent)}";

        // One state with the number and the event is enough, so the events may be spread over
        // clips that share a number. A listed unit without an Animator fails for each pair.
        foreach (var (state, clipEvent) in AwaitedEvents(unit).Where(each => !SwitchersCanAttack.Raises(unit, each.State, each.Event)))
            yield return $"state {state} lacks {clipEvent}";

        if (unit is DynamicChestJumper_RusherAOEUnit { rushSpeed: <= 0 })
            yield return "its rush has no speed";

        if (unit is ForestChestUnit { hitShield.Count: < ForestChestUnit.ShieldLayers })
            yield return "it needs an effect for each shield layer";
    }

    /// <summary>
    /// The over-wall shooter needs no Fire in state 5, only Reload.
    /// </summary>
    static (int State, string Event)[] AwaitedEvents(EnemyUnit unit) => unit switch
    {
        DynamicChestJumper_RusherAOEUnit => [(4, AnimEvent.Fire), (4, AnimEvent.Reload), (5, AnimEvent.Fire), (5, AnimEvent.Reload)],
        DynamicChestOverWallShotingUnit => [(4, AnimEvent.Fire), (4, AnimEvent.Reload), (5, AnimEvent.Reload)],
        _ => [],
    };
}
