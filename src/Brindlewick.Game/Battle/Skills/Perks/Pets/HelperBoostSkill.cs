using static Brindlewick.Battle.Skills.StatPerkSkill;

namespace Brindlewick.Battle.Skills;

/// <summary>Adds a passive talent's value to a stat of every pet.</summary>
public sealed class HelperBoostSkill : APetPerk
{
    public Stats stat;

    /// <summary>The compounding kind does nothing here.</summary>
    public LevelingType levelingType;

    /// <summary>Set for each battle.</summary>
    public float value;

    public override void Init(AUnit owner, int level, PassiveTalantData? data)
    {
        if (data != null)
            value = data.ValueAt(Maths.Clamp(level, 1, data.Value.Count));

        AwaitPets();
    }

    protected override void Apply(ABattleHelperUnit pet)
    {
        if (levelingType != LevelingType.percentage_complex)
            pet.stats.AddStat(stat, levelingType == LevelingType.absolute ? value : pet.stats.GetStatValue(stat) * value / 100);
    }
}
