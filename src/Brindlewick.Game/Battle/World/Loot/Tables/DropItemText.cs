using Newtonsoft.Json;

namespace Brindlewick.Battle.World;

/// <summary>The item record that the drop data file carries as a text inside its entries.</summary>
static class DropItemText
{
    public static string? Write(ItemData? item) => item == null ? null : JsonConvert.SerializeObject(new ItemJson(item, 1, 1));

    public static ItemJson? Read(string? text) => string.IsNullOrEmpty(text) ? null : JsonConvert.DeserializeObject<ItemJson>(text);
}
