namespace Brindlewick.Battle.World;

/// <summary>A chest's loot, part of which spills out at every few hits.</summary>
public class ChestLootComponent : LootComponent
{
    readonly List<BossDropItemInfo> dropInStock = [];

    public ChestDropList chestDropInfo = null!;

    public override void Init()
    {
        chestDropInfo = GameCore.battle.world.CurrentWorld.ChestsDrop.Get<ChestDropList>()!;
        base.Init();
        UseEntriesOf(chestDropInfo);
        dropInStock.Clear();
        dropInStock.AddRange(chestDropInfo.damageDropData);
    }

    /// <param name="hpLevel">The share of its health that the chest has left.</param>
    public void TryDropOnDamage(float hpLevel) => DropFromStock(dropInStock, hpLevel);
}
