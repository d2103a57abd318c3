namespace Brindlewick.Battle.Skills;

/// <summary>A stat and a share of it: 0.1 is a tenth.</summary>
public record struct StatVal(Stats stat, float val);

/// <summary>A stat and the factor to put on it.</summary>
public record struct StatsBoost(Stats stat, float val);

/// <summary>How a <see cref="StatVal_Mod"/> reads its value.</summary>
public enum StatModType
{
    /// <summary>The amount itself.</summary>
    Static,

    /// <summary>A share of the stat as it stands.</summary>
    MultiplyByDefault,
}

/// <summary>A bonus to one stat, which a skill gives and later takes back.</summary>
public record struct StatVal_Mod(Stats stat, float val, StatModType type = StatModType.Static)
{
    /// <summary>The bonus for a stat that stands at <paramref name="present"/>.</summary>
    public readonly float AmountOn(float present) => type switch
    {
        StatModType.Static => val,
        StatModType.MultiplyByDefault => val * present,
        _ => 0,
    };
}
