namespace Brindlewick.Battle.Skills;

/// <summary>A passive talent that grants a percentage.</summary>
public sealed class PassiveTalentPercent : PassiveTalantData
{
    public enum PercentDifferent
    {
        Experience = 0,
        Helper = 1,
        ActiveTalent = 2,
        Bestiary = 3,
        Endurance = 4,
        Avenger = 5,
        AddSkill = 6,
    }

    /// <summary>Empty takes the server's list.</summary>
    public List<float> valueServer = [];

    public PercentDifferent type;

    public override List<float> Value => valueServer = OrServers(valueServer);

    /// <summary>As a fraction.</summary>
    public override float GetStat(int level) => ValueAt(level) / 100;
}
