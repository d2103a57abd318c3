namespace Brindlewick.Battle.Skills;

/// <summary>Orders a talent's numbers by their places in its description.</summary>
public sealed class TalentSkillParamComparer : IComparer<TalentSkillParam>
{
    public int Compare(TalentSkillParam? px, TalentSkillParam? py) => Nullable.Compare(px?.StrFormatID, py?.StrFormatID);
}
