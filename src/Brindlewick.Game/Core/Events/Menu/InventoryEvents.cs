namespace Brindlewick.GameEvents.Menu.Inventory;

/// <summary>Raised when the inventory shows the preview of an equipment item.</summary>
public struct OpenItemPreviewEvent : IEventInfo;

/// <summary>Raised when the inventory shows the preview of a material, or the rune window is filled.</summary>
public struct OpenMaterialPreviewEvent : IEventInfo;

/// <summary>Raised when the player equips an item.</summary>
public struct EquipItemEvent : IEventInfo
{
    /// <summary>Slot of the equipment just equipped.</summary>
    public int type;
}

/// <summary>Raised when the inventory preview window is hidden.</summary>
public struct ClosePreviewEvent : IEventInfo;

/// <summary>Raised when an item upgrade has succeeded.</summary>
public struct ItemUpgrade : IEventInfo;

/// <summary>Raised when a forge merge raised an item's rarity.</summary>
public struct ItemQualityUpgrade : IEventInfo;

/// <summary>An item was picked for the preview. Reserved: nothing raises it.</summary>
public struct SelectPreviewItem : IEventInfo;

/// <summary>Raised when the inventory or storage changed in a way that may make an upgrade possible.</summary>
public struct NeedCheckOnUpgrade : IEventInfo;

/// <summary>Raised when equipment was added to the storage, or the forge selection starts.</summary>
public struct NeedCheckOnForge : IEventInfo;

/// <summary>Raised when the forge check of the inventory notification has run.</summary>
public struct CheckOnForgeNotification : IEventInfo
{
    /// <summary>Equipment of which enough copies of the same id and rarity are owned to be merged, sorted.</summary>
    public List<EquipItemData> list;

    /// <summary>True when at least one merge is possible.</summary>
    public bool craftCheck;
}

/// <summary>Raised when a material whose RuneEffect is an equipment slot is added to the storage.</summary>
public struct AddedNewRune : IEventInfo;

/// <summary>Raised when a pet shard or a flask is shown in the storage.</summary>
public struct AddedNewShard : IEventInfo
{
    /// <summary>The pet shard or flask shown.</summary>
    public MaterialItemData shard;
}

/// <summary>Raised when pet shards are removed from the storage.</summary>
public struct RemovedShard : IEventInfo
{
    /// <summary>The pet shard removed.</summary>
    public MaterialItemData shard;
}

/// <summary>Raised when coins were bought for gems from the forge.</summary>
public struct ForgeUpdAfterTrade : IEventInfo;

/// <summary>Raised when an item is equipped or unequipped, or equipment is added to the storage.</summary>
public struct EquipPutOnNotification : IEventInfo
{
    /// <summary>Equipment slot.</summary>
    public int equipType;

    /// <summary>True when the slot is now filled.</summary>
    public bool equip;
}
