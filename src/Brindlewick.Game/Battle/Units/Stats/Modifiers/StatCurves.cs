using Newtonsoft.Json;

namespace Brindlewick.Battle.Units;

/// <summary>How one stat grows within a band of rooms.</summary>
public class DynamicStatMod
{
    const int FallbackStep = 5;

    [JsonProperty("s")]
    public Stats stat = Stats.Health;

    /// <summary>Share of the base value gained with each level.</summary>
    [JsonProperty("bl")]
    public float boostPerLevel = 0.05f;

    /// <summary>Share of the base value gained every <see cref="nLevelValue"/> levels.</summary>
    [JsonProperty("bn")]
    public float boostPerN = 0.25f;

    [JsonProperty("n")]
    public int nLevelValue = 5;

    internal int Step => nLevelValue == 0 ? FallbackStep : nLevelValue;
}

/// <summary>The curves in force up to a room.</summary>
public class DynamicStatHolder
{
    /// <summary>The room index at which the band ends.</summary>
    [JsonProperty("ml")]
    public int maxLevel;

    /// <summary>Scale by a fixed level, the curve's step, in every room of the band.</summary>
    [JsonProperty("co")]
    public bool constantNBoost;

    [JsonProperty("sl")]
    public DynamicStatMod[]? statList;

    /// <summary>The band that holds the room being played; the last one when none does.</summary>
    internal static DynamicStatHolder? ForPresentRoom(DynamicStatHolder[]? bands, bool endIncluded)
    {
        if (bands is not { Length: > 0 })
            return null;

        int room = GameCore.battle.world.ActiveMapIndex;
        int start = 0;
        foreach (var band in bands)
        {
            if (start <= room && (endIncluded ? room <= band.maxLevel : room < band.maxLevel))
                return band;

            start = band.maxLevel;
        }

        return bands[^1];
    }

    internal DynamicStatMod? CurveOf(Stats stat) => statList?.FirstOrDefault(curve => curve?.stat == stat);
}

/// <summary>How one stat grows over the whole run.</summary>
public class SeparatedStatMod
{
    [JsonProperty("s")]
    public Stats stat = Stats.Health;

    [JsonProperty("bl")]
    public float boostPerLevel = 0.05f;

    [JsonProperty("bn")]
    public float boostPerN = 0.25f;

    [JsonProperty("n")]
    public int nLevelValue = 5;
}

/// <summary>A factor for players who have reached a world.</summary>
public class WorldStatModMap
{
    public Constants.World.ID worldID = Constants.World.ID.Atlantis;
    public float modifier = 1;
}

/// <summary>A factor on one stat.</summary>
public class StatModPair
{
    public Stats stat = Stats.Health;
    public float modifier = 1;
}
