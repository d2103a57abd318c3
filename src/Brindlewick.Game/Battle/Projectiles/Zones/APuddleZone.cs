/*
 * Lets a zone hurt only during its use: Init opens it and turns the collider on, OnDisabled closes
 * it. A subclass's DieDelay is expected to call StopHurting, linger if it likes, then call
 * Disappear, which hands the object back to the pool.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>A contact zone whose ticks count as hits for its owner's skills.</summary>
public abstract class APuddleZone : AContactZone
{
    bool isInited;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        isInited = true;
        bCollider?.Enabled = true;
        targets.Clear();
        base.Init(owner, damage, index, start, direction, ricochets);
    }

    protected override bool CanHit(AUnit unit) => isInited && Occupants.IsFoe(owner_unit, unit);

    protected override void Tick(AUnit unit)
    {
        base.Tick(unit);
        owner_unit.skills.OnHit(unit, this, damage, damageType);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        isInited = false;
    }

    protected void StopHurting()
    {
        effects.exFullStop(false);
        // Clear also stops the damage routine, so no tick comes while the zone lingers.
        targets.Clear();
        bCollider?.Enabled = false;
    }

    protected void Disappear()
    {
        effects.exFullClear(true);
        ReturnToPool();
    }
}
