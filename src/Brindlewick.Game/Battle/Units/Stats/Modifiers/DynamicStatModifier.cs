/*
 * Scales a stat by the curve that the present room's band holds for it, and leaves it unchanged
 * where there is no band or curve.
 */
using Newtonsoft.Json;

namespace Brindlewick.Battle.Units;

/// <summary>Growth curves that change from one band of rooms to the next.</summary>
public class DynamicStatModifier : AStatModifier
{
    /// <summary>Rooms per unit level.</summary>
    public int mobLevelUp = 4;

    [JsonProperty("sp")]
    public DynamicStatHolder[] statConfig = [];

    /// <summary>
    /// Integer division: with 4 rooms per level, rooms 0 to 3 give level 1 and room 4 gives 2.
    /// </summary>
    public override int GetUnitLevelIndex(int mapLevelIndex) => mapLevelIndex / mobLevelUp + 1;

    public override void UpdateData(object? source) => statConfig = ParseRows<DynamicStatHolder>(source) ?? statConfig;

    public override float Modify(Stats stat, float value, int level)
    {
        var band = DynamicStatHolder.ForPresentRoom(statConfig, endIncluded: true);
        return band?.CurveOf(stat) is { } curve ? UpdateStatValue(curve, value, level < 0 ? 1 : level, band.constantNBoost) : value;
    }

    /// <summary>
    /// In a constant band the default curve turns 100 into 100 + 25 + 25 = 150, whatever the level.
    /// </summary>
    public virtual float UpdateStatValue(DynamicStatMod mod, float value, int level, bool constant) =>
        Grow(value, constant ? mod.Step : level, mod.boostPerLevel, mod.boostPerN, mod.Step);
}
