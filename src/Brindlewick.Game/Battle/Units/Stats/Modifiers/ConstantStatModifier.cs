namespace Brindlewick.Battle.Units;

/// <summary>A fixed factor for each listed stat, whatever the level.</summary>
public class ConstantStatModifier : AStatModifier
{
    public StatModPair[] AffectedStats = [];

    public override float Modify(Stats stat, float value, int level) =>
        value * (Array.Find(AffectedStats, pair => pair.stat == stat)?.modifier ?? 1);
}
