using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>The seasonal events' part of the battle configuration file.</summary>
public sealed class ServerEventsConfigs
{
    public HelloweenEventConfig? hell;
    public XMassEventConfig? xmas;
}

/// <summary>How many gifts the winter event lays in the rooms, and how it scales the drops of event loot, per world.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class XMassEventConfig
{
    /// <summary>Gifts a player may find in a play day.</summary>
    [JsonProperty("d")] public int giftsPerDay = 100;

    [JsonProperty("b")] public List<XMassGiftBattle> giftsPerBattle = [];

    [JsonProperty("m")] public List<XMassGiftDropMod> giftsDropMod = [];

    public int GetGiftPerDay() => giftsPerDay;

    /// <summary>The last entry for the world wins; 10 without one.</summary>
    public int GetPerBattleSpawn(Constants.World.ID world) => giftsPerBattle.LastOrDefault(entry => entry.world == world)?.count ?? 10;

    public float GetDropCountMod(Constants.World.ID world) => giftsDropMod.LastOrDefault(entry => entry.world == world)?.countMod ?? 1;

    public float GetDropChanceMod(Constants.World.ID world) => giftsDropMod.LastOrDefault(entry => entry.world == world)?.chanceMod ?? 1;
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class XMassGiftBattle
{
    [JsonProperty("w")] public Constants.World.ID world = (Constants.World.ID)(-1);

    /// <summary>Gifts in one run of the world.</summary>
    [JsonProperty("c")] public int count = 10;
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class XMassGiftDropMod
{
    [JsonProperty("w")] public Constants.World.ID world = (Constants.World.ID)(-1);

    [JsonProperty("c")] public float countMod = 1;

    [JsonProperty("p")] public float chanceMod = 1;
}

/// <summary>How many pumpkins the autumn event lays in the rooms.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class HelloweenEventConfig
{
    /// <summary>Pumpkins in one run of any world.</summary>
    [JsonProperty("w")] public int pumpkinsPerWorld = 10;

    /// <summary>Pumpkins a player may find in a play day.</summary>
    [JsonProperty("d")] public int pumpkinsPerDay = 100;
}
