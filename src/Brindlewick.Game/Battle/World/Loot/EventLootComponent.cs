namespace Brindlewick.Battle.World;

/// <summary>Loot of the seasonal events, whose counts and chances the running event may scale. The drop list itself stays as it is.</summary>
public sealed class EventLootComponent : LootComponent
{
    public override void Init()
    {
        base.Init();
        UpdateWithModifiers();
    }

    public void UpdateWithModifiers()
    {
        regularDropList = [.. dropListInfo.dropList.Select(Modified)];
        dropList = [.. dropListInfo.everyTimeDrop.Select(Modified)];
    }

    static DropItemInfo Modified(DropItemInfo entry)
    {
        var (count, chance) = (entry.DropCount, entry.DropChance);
        ConfigManager.events.DropMods(ref count, ref chance);
        return new DropItemInfo { DropData = entry.DropData, DropCount = count, DropChance = chance };
    }
}
