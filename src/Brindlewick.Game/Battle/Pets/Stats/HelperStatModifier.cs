namespace Brindlewick.Battle.Pets;

/// <summary>Grows some of a pet's stats in a straight line, with a jump every few levels and a factor per world.</summary>
public sealed class HelperStatModifier : AStatModifier
{
    public List<WorldStatModMap> PerWorldModifiers = [];

    /// <summary>Share of the base value that each level adds.</summary>
    public float StatsBoostPerOneLevel = 1.05f;

    /// <summary>Share of the base value that every <see cref="NLevels"/> levels add on top.</summary>
    public float StatsBoostPerNLevels = 1.2f;

    public int NLevels = 10;
    public Stats[] AffectedStats = [];

    public override float Modify(Stats stat, float val, int level) =>
        Array.IndexOf(AffectedStats, stat) >= 0 ? UpdateStatValue(val, level - 1) : val;

    public float UpdateStatValue(float original, int modLevel)
    {
        var world = GameCore.battle.world.CurrentWorld?.WorldID;
        var factor = PerWorldModifiers.Find(row => row.worldID == world)?.modifier ?? 1;
        return original * (factor + StatsBoostPerNLevels * (modLevel / NLevels) + StatsBoostPerOneLevel * modLevel);
    }
}
