namespace Brindlewick.Devkit;

/// <summary>A missing row throws at the first hit of its type, and a repeated one at the start of the battle.</summary>
public sealed class DamageTypesHaveOneColour : RuleForEach<DamageColorsConfig>
{
    protected override IEnumerable<string> Mistakes(DamageColorsConfig config) =>
        from type in Enum.GetValues<DamageType>()
        where config.Colors.Count(row => row.dmgType == type) != 1
        select $"{type} needs exactly one row";
}
