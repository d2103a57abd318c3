namespace Brindlewick.Battle.Skills;

/// <summary>An item's bonus to one stat.</summary>
[EditableSkill]
public class StatBoostItemSkill : ASkill
{
    [SkillParam]
    public Stats stat;

    [SkillParam]
    public float statValue;

    [SkillParam]
    public LevelingType levelingType;

    /// <summary>How the value is read.</summary>
    public enum LevelingType
    {
        absolute,

        /// <summary>Of the present value, so two such items compound.</summary>
        percentage,

        /// <summary>Changes nothing.</summary>
        percentage_complex,
    }

    public override void Init(AUnit owner)
    {
        if (levelingType == LevelingType.absolute)
            owner.stats.AddStat(stat, statValue);
        else if (levelingType == LevelingType.percentage)
            owner.stats.AddStat(stat, owner.stats.GetStatValue(stat) * statValue / 100);

        AddPick(owner);
    }
}
