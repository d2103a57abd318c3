namespace Brindlewick.Battle.Pets;

/// <summary>One tunable number of a pet skill, which grows with the skill's level.</summary>
public sealed class HelperSkillParam
{
    /// <summary>What the menu multiplies the number by when it previews it.</summary>
    public enum SkillValType
    {
        Original = 0,
        MulBySkillDamage = 1,
        MulBySkillLevel = 2,
        MulBySkillArmor = 3,
    }

    public float _value = 1;
    public float _boostPerLevel;
    public Sprite? _previewIcon;

    /// <summary>The number's place in the skill's description; -1 when it is not shown.</summary>
    public int _formatIndex = ShownParams.Hidden;

    public SkillValType _calcType;

    public int StrFormatID => _formatIndex;

    public Sprite? PreviewIcon => _previewIcon;

    public float getVal(int level) => _value + _boostPerLevel * level;

    public float getPreviewVal(int level, HelperData helper) => getVal(level) * _calcType switch
    {
        SkillValType.MulBySkillDamage => BaseStat(helper, Stats.SkillsPower),
        SkillValType.MulBySkillLevel => level,
        SkillValType.MulBySkillArmor => BaseStat(helper, Stats.Armor),
        _ => 1,
    };

    static float BaseStat(HelperData pet, Stats stat) =>
        pet.stats.Params.Exists(param => param.Stat == stat) ? pet.stats.GetStatParamValue(stat) : 1;
}

/// <summary>Orders the numbers of a skill as its description shows them.</summary>
public sealed class HelperSkillParamComparer : Comparer<HelperSkillParam>
{
    public override int Compare(HelperSkillParam? x, HelperSkillParam? y) => Nullable.Compare(x?._formatIndex, y?._formatIndex);
}
