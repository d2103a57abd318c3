/*
 * Maps the short keys of the drop data file to fields. A DropSet holds texts that are JSON
 * themselves, and ADropList.Take deserializes such a text into one of the records below it.
 */
using Newtonsoft.Json;

namespace Brindlewick.Battle.World;

/// <summary>One world's entry in the drop data file. Each member is the JSON text of one list.</summary>
public sealed class DropSet
{
    [JsonProperty("m")] public string? mobs;
    [JsonProperty("c")] public string? chests;
    [JsonProperty("b")] public string? boss;
    [JsonProperty("fb")] public string? final;
}

/// <summary>
/// Take copies these fields as they are, so a missing number arrives as 0 and replaces the list's
/// own default, while a missing list becomes empty.
/// </summary>
public class MobDropInfo
{
    [JsonProperty("cnt")] public int dropCount;
    [JsonProperty("ch")] public float dropChance;
    [JsonProperty("reg")] public List<DropItemInfo>? regularDrop;
    [JsonProperty("evr")] public List<DropItemInfo>? everyTimeDrop;
}

public sealed class ChestDropInfo : MobDropInfo
{
    [JsonProperty("dmg")] public List<BossDropItemInfo>? damageDrop;
}

public sealed class BossDropInfo : MobDropInfo
{
    [JsonProperty("bd")] public List<BossDropItemInfo>? bossDropData;
    [JsonProperty("ws")] public int window_SkillsCount;
    [JsonProperty("wdl")] public int window_DropMin;
    [JsonProperty("wdt")] public int window_DropMax;
    [JsonProperty("wec")] public float window_EquipChance;
    /// <summary>
    /// Only identifies the equipment; BossDropList looks up the actual items by ID, rarity and
    /// level.
    /// </summary>
    [JsonProperty("el")] public List<ItemJson>? equipList;
    [JsonProperty("ml")] public List<MaterialItemInfo>? dropList;
}
