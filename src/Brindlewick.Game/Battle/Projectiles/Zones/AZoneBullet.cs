namespace Brindlewick.Battle.Projectiles;

/// <summary>A shot that lies where it is put. Its die delay is its life, and begins at once; it makes no ordinary hits.</summary>
public abstract class AZoneBullet : ABullet
{
    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        Place(owner, damage, start);
        ShowChildren();
        BeginLife();
    }

    protected void Place(AUnit owner, float damage, Vector3 start)
    {
        this.damage = damage;
        owner_unit = owner;
        b_position = start;
    }

    protected void BeginLife() => dieRoutine = StartRoutine(DieDelay());

    /// <summary>For the one zone that can also fly.</summary>
    protected void Fly(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets) =>
        base.Init(owner, damage, index, start, direction, ricochets);

    protected override void OnHit(AUnit? unitHit)
    {
    }

    protected void Hurt(AUnit unit) => Hurt(unit, damage, damageType);
}
