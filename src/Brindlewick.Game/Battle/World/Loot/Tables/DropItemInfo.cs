using Newtonsoft.Json;

namespace Brindlewick.Battle.World;

/// <summary>One line of a drop list.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class DropItemInfo
{
    /// <summary>None when the data file names an item that the game does not know.</summary>
    public ItemData? DropData;

    [JsonProperty("cnt")] public int DropCount = 5;

    /// <summary>Percent for an every-time entry, a weight for a regular one.</summary>
    [JsonProperty("ch")] public float DropChance = 100;

    [JsonProperty("it")]
    public string? jsItem
    {
        get => DropItemText.Write(DropData);
        set => DropData = DropItemText.Read(value) is { } item ? ConfigManager.dataBase.GetItem(item.ID, item.Rarity) : null;
    }
}

/// <summary>A line that falls out of a boss or a chest while it is being beaten.</summary>
public sealed class BossDropItemInfo : DropItemInfo
{
    /// <summary>Share of its health at or below which the entry falls out.</summary>
    [JsonProperty("hp")] public float HpLevelToDrop = 0.1f;
}
