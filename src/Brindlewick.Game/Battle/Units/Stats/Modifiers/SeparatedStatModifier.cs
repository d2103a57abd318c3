using Newtonsoft.Json;

namespace Brindlewick.Battle.Units;

/// <summary>A growth curve of its own for each stat; level 1 is the base value.</summary>
public class SeparatedStatModifier : AStatModifier
{
    /// <summary>Rooms per unit level.</summary>
    public int mobLevelUp = 4;

    [JsonProperty("sp")]
    public SeparatedStatMod[] statConfig = [];

    public override int GetUnitLevelIndex(int mapLevelIndex) => mapLevelIndex / mobLevelUp + 1;

    public override void UpdateData(object? source) => statConfig = ParseRows<SeparatedStatMod>(source) ?? statConfig;

    public override float Modify(Stats stat, float value, int level) =>
        Array.Find(statConfig, row => row.stat == stat) is { } curve ? UpdateStatValue(curve, value, Math.Max(level - 1, 0)) : value;

    public virtual float UpdateStatValue(SeparatedStatMod mod, float value, int level) =>
        mod.nLevelValue == 0 ? value : Grow(value, level, mod.boostPerLevel, mod.boostPerN, mod.nLevelValue);
}
