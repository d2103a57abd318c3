using Newtonsoft.Json;

namespace Brindlewick.Battle.World;

/// <summary>A material that a boss's chests may hold, with the amounts in which it comes.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class MaterialItemInfo
{
    public MaterialItemData? material;

    [JsonProperty("cnt")] public List<int> countVariants = [];

    [JsonProperty("it")]
    public string? jsItem
    {
        get => DropItemText.Write(material);
        set => material = DropItemText.Read(value) is { } item
            ? ConfigManager.dataBase.GetMaterialItem(item.ID, item.Count, item.Rarity) : null;
    }
}
