using Newtonsoft.Json;

namespace Brindlewick.Menu.Meta;

/// <summary>One action of a player's exported log: when, what, and the items that came and went.</summary>
public sealed class AllLogItemJson
{
    [JsonProperty("t")] public int time = -1;
    [JsonProperty("a")] public Constants.UserActions action;

    /// <summary>A log that leaves the list out had nothing of that side.</summary>
    [JsonProperty("r")] public List<LogItemJson>? recived;

    [JsonProperty("s")] public List<LogItemJson>? spended;

    [JsonIgnore] public int Time => time;
    [JsonIgnore] public Constants.UserActions Action => action;
    [JsonIgnore] public IReadOnlyList<LogItemJson> Recived => recived ?? [];
    [JsonIgnore] public IReadOnlyList<LogItemJson> Spended => spended ?? [];
}

/// <summary>An item of the exported log. Two are the same item when they share id and rarity.</summary>
public sealed class LogItemJson : IEquatable<LogItemJson>
{
    [JsonProperty("r")] public int item_rar;
    [JsonProperty("i")] public int item_id;
    [JsonProperty("l")] public int item_lvl = -1;
    [JsonProperty("c")] public int item_cnt;

    [JsonIgnore] public Constants.Items.Drop Drop => (Constants.Items.Drop)item_id;
    [JsonIgnore] public ItemType Type => (ItemType)item_rar;
    [JsonIgnore] public int Level => item_lvl;
    [JsonIgnore] public int Count => item_cnt;

    /// <summary>The key of the balance: id, then rarity.</summary>
    public override string ToString() => $"{item_id}|{item_rar}";

    public bool Equals(LogItemJson? other) => other != null && other.item_id == item_id && other.item_rar == item_rar;

    public override bool Equals(object? obj) => Equals(obj as LogItemJson);

    public override int GetHashCode() => HashCode.Combine(item_id, item_rar);
}
