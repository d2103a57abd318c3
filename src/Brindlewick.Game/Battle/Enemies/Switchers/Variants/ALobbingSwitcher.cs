namespace Brindlewick.Battle.Enemies;

/// <summary>A switcher that turns to a far target as its clip starts, and throws at points instead of along a fan.</summary>
public abstract class ALobbingSwitcher : MeeleRangeUnit
{
    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        rangeAttack = this.OpenAttack(unit, target);
        if (rangeAttack)
            Walk_LookAt(PlanThrow(unit));
    }

    /// <summary>Answers the point to face.</summary>
    protected virtual Vector3 PlanThrow(AUnit unit) => unit.position;

    /// <summary>The skills hear of a shot that starts where it lands.</summary>
    protected void Lob(ABullet lob, float damage, Vector3 landing)
    {
        lob.Init(this, damage, 0, weaponHolder.Position, landing, 1);
        this.ReportShot(damage, landing, landing, 1);
    }
}
