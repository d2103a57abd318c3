namespace Brindlewick.Battle.Skills;

/// <summary>A passive talent that adds to a stat, which the menu counts too.</summary>
public sealed class PassiveTalentStat : PassiveTalantData
{
    /// <summary>The key of its bonus in the hero's menu stats.</summary>
    public SuitStat suitStat = null!;

    /// <summary>Empty takes the server's list.</summary>
    public List<float> value = [];

    public override List<float> Value => value = OrServers(value);
}
