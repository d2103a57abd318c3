/*
 * Collects the states that a Catalogue finds from the unit's brain and yields a message for each
 * that the brain's or the unit's class cannot serve; a unit without a brain passes.
 */
namespace Brindlewick.Devkit;

/// <summary>Some states read their settings from one kind of brain, or drive one kind of unit.</summary>
public sealed class BrainsFitTheirStates : RuleForEach<Soldier>
{
    protected override IEnumerable<string> Mistakes(Soldier unit)
    {
        foreach (var state in unit.brain == null ? [] : new Catalogue(unit.brain).All<AAIState>())
        {
            if (state is AttackState_Params or IdleState_Params && unit.brain is not EnemyBrains_Params)
                yield return $"{state.GetType().Name} needs an {nameof(EnemyBrains_Params)}";

            if (state is Attack_FightState && unit is not ActiveBattleUnit)
                yield return $"{nameof(Attack_FightState)} drives only a room's helper";

            // Compares the exact type, so a state derived from ArcherAttackState passes.
            if (state.GetType() == typeof(ArcherAttackState))
                yield return $"{nameof(ArcherAttackState)} never fires";
        }
    }
}
