namespace Brindlewick.Battle.Skills;

/// <summary>A number of a hero skill that grows with the hero's level.</summary>
public class CharSkillParam
{
    public enum SkillValType
    {
        Original,
        MulByDamage,
    }

    public float _value = 1;
    public float _boostPerLevel;

    /// <summary>The place in the description; -1 for none.</summary>
    public int _formatIndex = ShownParams.Hidden;

    public SkillValType _calcType;

    public int StrFormatID => _formatIndex;

    public float getVal(int level) => _value + _boostPerLevel * level;

    public float getPreviewVal(int level, StatsComponent stats) =>
        getVal(level) * (_calcType == SkillValType.MulByDamage ? stats.GetStatValue(Stats.Damage) : 1);
}
