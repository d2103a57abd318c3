namespace Brindlewick.Battle.Enemies;

/// <summary>Takes no damage and is no target. Since nothing kills it, it leaves with the room.</summary>
public abstract class AUntouchableUnit : EnemyUnit
{
    public override bool TakeDamage(AUnit? damagger, float damage, DamageType dmgType, DmgSource src, bool fadeFx = false) => false;

    protected override void OnInit()
    {
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(BeforeMapRebuild, true);
        base.OnInit();
        canBeAttacked = false;
    }

    void BeforeMapRebuild(GameEvents.Map.BeforeMapRebuild e) => Hazard.Leave(this, BeforeMapRebuild);
}
