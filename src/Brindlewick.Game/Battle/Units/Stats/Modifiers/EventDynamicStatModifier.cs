/*
 * Scales a stat by the world factor, then by the curve of the band that holds the present room;
 * without a band or curve neither applies.
 */
using Newtonsoft.Json;

namespace Brindlewick.Battle.Units;

/// <summary>Banded growth for event worlds, scaled to how far the player has come in the campaign.</summary>
public class EventDynamicStatModifier : AStatModifier
{
    [JsonProperty("sp")]
    public DynamicStatHolder[] statConfig = [];

    public List<WorldStatModMap> PerWorldModifiers = [];

    public override void UpdateData(object? source) => statConfig = ParseRows<DynamicStatHolder>(source) ?? statConfig;

    public override float Modify(Stats stat, float value, int level)
    {
        var band = DynamicStatHolder.ForPresentRoom(statConfig, endIncluded: false);
        // Level 1 and below pass 0, which adds no growth unless the band is constant.
        return band?.CurveOf(stat) is { } curve ? UpdateStatValue(curve, value, Math.Max(level - 1, 0), band.constantNBoost) : value;
    }

    public virtual float UpdateStatValue(DynamicStatMod mod, float value, int level, bool constant)
    {
        int reached = (int?)GameCore.db.userData?.Stats?.CurrentWorldID ?? (int)Constants.World.ID.Atlantis;
        // A world without a row counts as 1. The factor applies before growth: 2 on a base of 100
        // in a constant band with the default curve gives 200 + 50 + 50 = 300.
        float factor = PerWorldModifiers.Find(row => (int)row.worldID == reached)?.modifier ?? 1;
        return Grow(factor * value, constant ? mod.Step : level, mod.boostPerLevel, mod.boostPerN, mod.Step);
    }
}
