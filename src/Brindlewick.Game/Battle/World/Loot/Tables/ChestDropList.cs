/*
 * Adds entries tied to the chest's health to the shared lists; without a readable record they stay
 * unchanged.
 */
namespace Brindlewick.Battle.World;

/// <summary>What a world's chests drop.</summary>
public sealed class ChestDropList : ADropList
{
    public List<BossDropItemInfo> damageDropData = [];

    public override void UpdateData(object? source)
    {
        if (Take<ChestDropInfo>(source) is { } record)
            damageDropData = Present(record.damageDrop);
    }
}
