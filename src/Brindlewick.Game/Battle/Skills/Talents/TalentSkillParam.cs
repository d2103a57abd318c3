/*
 * Works out a talent's number as a base plus a boost for each level, optionally scaled by one of
 * the hero's stats for a preview. The asset's own fields count until UpdateParams has run, and the
 * server's set counts from then on. One flag, _updated, switches value, boost, format index and
 * calculation type together, so the two sets never mix.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>A number of a talent that grows with its level, and that the server may override.</summary>
public class TalentSkillParam
{
    public enum SkillValType
    {
        Original,
        MulByDamage,
        MulBySkillPower,
    }

    public float _value = 1;
    public float _boostPerLevel;

    /// <summary>The place in the description; -1 for none.</summary>
    public int _formatIndex = ShownParams.Hidden;

    public SkillValType _calcType;

    bool _updated;
    int _u_format = ShownParams.Hidden;
    float _u_value;
    float _u_boost;
    SkillValType _u_calc;

    public int StrFormatID => _updated ? _u_format : _formatIndex;

    /// <summary>
    /// The boost already counts at level 1: with a value of 1 and a boost of 0.5, level 1 gives 1.5
    /// and level 3 gives 2.5.
    /// </summary>
    public float getVal(int level) => _updated ? _u_value + _u_boost * level : _value + _boostPerLevel * level;

    public float getPreviewVal(int level, StatsComponent stats) => getVal(level) * (_updated ? _u_calc : _calcType) switch
    {
        SkillValType.MulByDamage => stats.GetStatValue(Stats.Damage),
        SkillValType.MulBySkillPower => stats.GetStatValue(Stats.SkillsPower),
        _ => 1,
    };

    public void UpdateParams(TalentSkill_Cfg data)
    {
        _updated = true;
        _u_calc = (SkillValType)data.calcType;
        _u_format = data.formatIndex;
        _u_value = data.value;
        _u_boost = data.boostPerLevel;
    }

    public TalentSkill_Cfg editor_GetParams() =>
        new() { value = _value, boostPerLevel = _boostPerLevel, formatIndex = _formatIndex, calcType = (int)_calcType };
}
