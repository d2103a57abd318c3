using Newtonsoft.Json;

namespace Brindlewick.Battle.Units;

/// <summary>One stat entry of a unit, an item, a skin or a hero.</summary>
public class StatParam
{
    [JsonProperty("st")]
    public Stats Stat = Stats.Health;

    [JsonProperty("ty")]
    public Constants.Units.StatTypes Type;

    /// <summary>The resists that an entry of the stat <c>Resist</c> carries in place of a value.</summary>
    [JsonProperty("rm")]
    public List<ResistParam> ResistMap = [];

    [JsonProperty("va")]
    public float Value;

    [JsonProperty("il")]
    public bool IgnoreLimiter;

    [JsonProperty("tl")]
    public bool TimeLimited;

    /// <summary>How long a time-limited entry lasts, in seconds.</summary>
    [JsonProperty("ti")]
    public float Timer;

    public StatParam()
    {
    }

    public StatParam(Stats stat, float value, Constants.Units.StatTypes type = Constants.Units.StatTypes.Additive)
    {
        Stat = stat;
        Value = value;
        Type = type;
    }

    public StatParam Copy()
    {
        var copy = (StatParam)MemberwiseClone();
        copy.ResistMap = [.. ResistMap ?? []];
        return copy;
    }
}

/// <summary>Armour against one type of damage.</summary>
public struct ResistParam(DamageType type, float value)
{
    public DamageType Type = type;
    public float Value = value;
}
