namespace Brindlewick.Battle.Skills;

/// <summary>Orders a hero skill's numbers by their places in its description.</summary>
public sealed class CharSkillParamComparer : IComparer<CharSkillParam>
{
    public int Compare(CharSkillParam? x, CharSkillParam? y) => Nullable.Compare(x?.StrFormatID, y?.StrFormatID);
}
