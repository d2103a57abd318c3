/*
 * Extends the shared drop lists with entries tied to a boss's health and with the contents of the
 * chests that follow. UpdateData lets Take fill the shared part first, then copies the rest from
 * the same record.
 */
namespace Brindlewick.Battle.World;

/// <summary>What a world's bosses drop, and what the chests after their defeat hold.</summary>
public sealed class BossDropList : ADropList
{
    public List<BossDropItemInfo> bossDropData = [];
    public int afterBossWindow_skillCount;
    public int afterBossWindow_totalDropCountMin;
    public int afterBossWindow_totalDropCountMax;
    public float afterBossWindow_equipDropChance;
    public List<EquipItemData> afterBossWindow_equip = [];
    public List<MaterialItemInfo> afterBossWindow_regularDrop = [];

    public override void UpdateData(object? source)
    {
        // Without a readable record the present values all stay.
        if (Take<BossDropInfo>(source) is not { } record)
            return;

        bossDropData = Present(record.bossDropData);
        afterBossWindow_skillCount = record.window_SkillsCount;
        afterBossWindow_equipDropChance = record.window_EquipChance;
        afterBossWindow_totalDropCountMin = record.window_DropMin;
        afterBossWindow_totalDropCountMax = record.window_DropMax;
        afterBossWindow_regularDrop = Present(record.dropList);
        // The inner call drops null records before their fields are read, the outer one null
        // results of the lookup.
        afterBossWindow_equip = Present(
            Present(record.equipList).Select(item => ConfigManager.dataBase.GetEquipItem(item.ID, item.Rarity, item.Level)));
    }
}
