namespace Brindlewick.Battle.Units;

/// <summary>Weakens the listed stats at every level.</summary>
public class NerfStatModifier : AStatModifier
{
    /// <summary>What the stats are divided by.</summary>
    public float multiplier = 1;

    public List<Stats> AffectedStats = [];

    public override float Modify(Stats stat, float value, int level) => AffectedStats.Contains(stat) ? value / multiplier : value;
}
