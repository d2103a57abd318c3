using System.Globalization;
using Newtonsoft.Json;

namespace Brindlewick.Menu.Items;

/// <summary>Linear growth of an item's stats. Its text form is "rarity|boost|[stats]".</summary>
public sealed class ItemTypeStatsModifier : AStatModifier
{
    /// <summary>The rarity that this growth is for.</summary>
    public int modifierType;

    /// <summary>The share of the level 1 value that each further level adds.</summary>
    public float StatsBoostPerOneLevel;

    /// <summary>The stats that grow; all others keep their value.</summary>
    public List<Stats> modStats = [];

    public override float Modify(Stats stat, float value, int level)
    {
        return modStats.Contains(stat) ? value + StatsBoostPerOneLevel * (Math.Max(1, level) - 1) * value : value;
    }

    public override void UpdateData(object? source)
    {
        if (source is not string text || text.Split('|') is not [var rarity, var boost, .. var rest])
            throw new FormatException("An item modifier needs a rarity and a boost.");

        modifierType = int.Parse(rarity, CultureInfo.InvariantCulture);
        StatsBoostPerOneLevel = float.Parse(boost, CultureInfo.InvariantCulture);
        if (rest is [var stats, ..])
            modStats = JsonConvert.DeserializeObject<List<Stats>>(stats) ?? throw new FormatException("The list of stats is empty.");
    }

    public override string ToString()
    {
        return string.Create(
            CultureInfo.InvariantCulture, $"{modifierType}|{StatsBoostPerOneLevel}|{JsonConvert.SerializeObject(modStats)}");
    }
}
