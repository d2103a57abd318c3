using Newtonsoft.Json;

namespace Brindlewick.Battle.World;

/// <summary>The battle configuration file. Each member is itself a JSON text.</summary>
public sealed class BattleConfigsHolder
{
    [JsonProperty("p")] public string? playerLeveling;
    [JsonProperty("m")] public string? enemiesModifiers;
    [JsonProperty("e")] public string? eventsConfig;
}

/// <summary>The texts for one world's four stat modifiers.</summary>
public sealed class StatModSet
{
    [JsonProperty("m")] public string mobs = "";
    [JsonProperty("b")] public string boss = "";
    [JsonProperty("p")] public string pay = "";
    [JsonProperty("f")] public string fail = "";
}
