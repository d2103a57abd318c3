namespace Brindlewick.Battle.World;

/// <summary>The entries of a drop list laid end to end by their chances.</summary>
public sealed class CachedRandDrop
{
    public readonly List<DropItemInfo> originalList;
    public readonly List<(float minChance, float maxChance, DropItemInfo item)> precachedItems = [];

    public CachedRandDrop(List<DropItemInfo> entries)
    {
        originalList = entries;
        foreach (var entry in entries)
            precachedItems.Add((MaxChance, MaxChance += entry.DropChance, entry));
    }

    public float MinChance => 0;
    public float MaxChance { get; }

    /// <summary>Leaves the list as it is: drops are drawn from the lists themselves, which the data file may replace.</summary>
    public void GetDropItems(int count, List<DropItemInfo> list)
    {
    }
}
