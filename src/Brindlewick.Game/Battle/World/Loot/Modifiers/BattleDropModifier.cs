using Newtonsoft.Json;

namespace Brindlewick.Battle.World;

/// <summary>What a modifier's range measures.</summary>
public enum DropModificatorType { Always, BySessions, ByBattles }

/// <summary>How a modifier's strength runs over its range.</summary>
public enum DropModificatorDrop { Solid, Linear_Ascending, Linear_Descending }

/// <summary>Which items a modifier touches.</summary>
public enum DropItemsMod { All, Currency, Materials, Items, CustomID }

/// <summary>Bends drop chances and counts during a stretch of a player's history. The factors are those at full strength.</summary>
public sealed class BattleDropModifier
{
    /// <summary>The world it applies to; <c>Undefined</c> for all.</summary>
    [JsonProperty("wf")] public Constants.World.ID worldFilter = Constants.World.ID.Undefined;

    [JsonProperty("mt")] public DropModificatorType modType = DropModificatorType.BySessions;
    [JsonProperty("md")] public DropModificatorDrop modDrop = DropModificatorDrop.Linear_Descending;
    [JsonProperty("af")] public int modActivaValFrom;
    [JsonProperty("at")] public int modActiveValTo = 10;
    [JsonProperty("ech")] public float ever_ChanceMod = 1;
    [JsonProperty("ecn")] public float ever_CountMod = 1;
    [JsonProperty("rtc")] public float reg_itemTriggerChance = 1;

    // The next two keys look swapped, but they are what the server sends.
    [JsonProperty("rchn")] public float reg_itemCounte = 1;
    [JsonProperty("rcnn")] public float reg_itemChance = 1;

    [JsonProperty("rch")] public float a;
    [JsonProperty("rcn")] public float b;
    [JsonProperty("dmi")] public DropItemsMod dropModItems;
    [JsonProperty("did")] public List<Constants.Items.Drop>? dropIDs = [];
}
