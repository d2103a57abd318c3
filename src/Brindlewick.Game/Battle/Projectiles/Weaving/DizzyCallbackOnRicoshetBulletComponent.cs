namespace Brindlewick.Battle.Projectiles;

/// <summary>A trap's weaving shot. The lead shot makes the trap fire another at its launch and at every bounce.</summary>
public class DizzyCallbackOnRicoshetBulletComponent : AWeavingBullet
{
    /// <summary>Set by the trap before every launch.</summary>
    public bool headBullet;

    StaticTrapUnitWithoutAttackAnimation? LedTrap =>
        headBullet && owner_unit.isAlive ? owner_unit as StaticTrapUnitWithoutAttackAnimation : null;

    public override void DestroyBullet(bool force)
    {
        LedTrap?.firstBulletIsAlive = false;
        base.DestroyBullet(force);
    }

    protected override IEnumerator BulletMovement()
    {
        LedTrap?.firstBulletIsAlive = true;
        return base.BulletMovement();
    }

    protected override void OnNewLeg() => LedTrap?.RicoshersDependentAttack(false);
}
