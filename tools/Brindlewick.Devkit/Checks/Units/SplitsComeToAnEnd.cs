/*
 * Follows the clones from unit to unit through HeirOf, then checks that the first clone suits its
 * parent; it stops at the first mistake.
 */
namespace Brindlewick.Devkit;

/// <summary>An endless chain of clones keeps the room shut, and a clone must be able to go on in its parent's state.</summary>
public sealed class SplitsComeToAnEnd : RuleForEach<EnemyUnit>
{
    protected override IEnumerable<string> Mistakes(EnemyUnit unit)
    {
        HashSet<AUnit> line = [unit];
        for (var heir = HeirOf(unit); heir != null; heir = HeirOf(heir))
        {
            // Add is false for a unit already met: A to B to A fails at the second A. Each pass
            // adds a new unit, so the walk itself ends.
            if (!line.Add(heir))
                return ["its chain of clones never ends"];
        }

        // Clusters are checked for loops only.
        if (unit is EnemyUnitWithCluster || HeirOf(unit) is not { } clone)
            return [];

        if (clone is not StupidRushSlicingUnit rusher)
            return ["its clone must be a splitting rusher"];

        return unit.brain is EnemyBrains_Params && (rusher.brain is not EnemyBrains_Params || rusher.weapon == null)
            ? ["its clone inherits a state that needs a configurable brain and a weapon"]
            : [];
    }

    static AUnit? HeirOf(AUnit unit) => (unit switch
    {
        StupidRushSlicingUnit splitter => splitter.SliceTo,
        SurroundSplashUnit shooter => shooter.SliceTo,
        EnemyUnitWithCluster cluster => cluster.clusterObject,
        _ => null,
    })?.Get<AUnit>();
}
