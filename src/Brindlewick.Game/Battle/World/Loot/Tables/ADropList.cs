using Newtonsoft.Json;

namespace Brindlewick.Battle.World;

/// <summary>What a kind of unit drops: entries rolled one by one at every death, and a rarer weighted draw.</summary>
public abstract class ADropList : DataAsset, IDataUpdatable
{
    /// <summary>The entries of the weighted draw.</summary>
    public List<DropItemInfo> dropList = [];

    /// <summary>Chance of the weighted draw, in percent.</summary>
    public float RegularDropTriggerChance = 15;

    /// <summary>The most entries that one draw gives.</summary>
    public int RegularDropMaxCount = 1;

    public List<DropItemInfo> everyTimeDrop = [];

    public CachedRandDrop regularDropCache => field ??= new(dropList);
    public CachedRandDrop everyTimeDropCache => field ??= new(everyTimeDrop);

    public abstract void UpdateData(object? source);

    /// <summary>Fills the list with picks of the every-time entries, weighted by their chances in whole numbers.</summary>
    public void GetRandomItem(int count, ref List<RewardHolder> list)
    {
        list.Clear();
        var total = everyTimeDrop.Sum(entry => (int)entry.DropChance);
        for (var i = 0; i < count; i++)
        {
            var draw = Rng.Range(0, total);
            if (everyTimeDrop.Find(entry => (draw -= (int)entry.DropChance) < 0) is { DropData: { } item } picked)
                list.Add(new RewardHolder { item = item, count = picked.DropCount });
        }
    }

    /// <summary>Takes over the part that all records share and answers the record; none when there is no text to read.</summary>
    protected T? Take<T>(object? source) where T : MobDropInfo
    {
        if (source is not string { Length: > 0 } json || JsonConvert.DeserializeObject<T>(json) is not { } record)
            return null;

        RegularDropTriggerChance = record.dropChance;
        RegularDropMaxCount = record.dropCount;
        everyTimeDrop = Present(record.everyTimeDrop);
        dropList = Present(record.regularDrop);
        return record;
    }

    /// <summary>A list that the record leaves out is empty.</summary>
    protected static List<T> Present<T>(IEnumerable<T?>? entries) => [.. entries?.OfType<T>() ?? []];
}
