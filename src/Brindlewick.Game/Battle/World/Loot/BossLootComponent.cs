namespace Brindlewick.Battle.World;

/// <summary>A boss's loot: part of it falls while the boss is being beaten, and its death brings the chests.</summary>
public class BossLootComponent : LootComponent
{
    readonly List<BossDropItemInfo> dropInStock = [];

    public BossDropList bossDropInfo = null!;

    public override void Init()
    {
        bossDropInfo = GameCore.battle.world.CurrentWorld.getBossDrop;
        base.Init();
        UseEntriesOf(bossDropInfo);
        dropInStock.Clear();
        dropInStock.AddRange(bossDropInfo.bossDropData);
    }

    /// <param name="hpLevel">The share of its health that the boss has left.</param>
    public void TryDropOnDamage(float hpLevel) => DropFromStock(dropInStock, hpLevel);

    public override IEnumerator EveryTimeDropRoutine()
    {
        GameCore.ui.battle.battleWindowsController.AddToQueue<BossVictoryWindow>(null);
        yield return base.EveryTimeDropRoutine();
    }
}
