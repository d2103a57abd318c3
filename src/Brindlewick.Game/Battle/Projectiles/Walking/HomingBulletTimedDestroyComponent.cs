/*
 * MoveLerpPath closes in on the target for explosionTimer seconds and then fizzles, whether or not
 * anyone was touched. Meanwhile the trigger events keep the list of foes inside, and Drain runs on
 * them at a beat of half a second, hurting the unit and healing the owner. The die delay empties
 * that list and shuts out new touches.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>A cloud that drifts after its target for a while, draining those inside it to heal its owner.</summary>
public class HomingBulletTimedDestroyComponent : WalkingBullet
{
    const float TickTime = 0.5f;

    protected Vector3 start;
    protected int ricochets;
    protected bool isHoming;

    /// <summary>Touches count from the launch until the die delay begins.</summary>
    protected bool isInited;

    /// <summary>Those inside, with the routine that drains them.</summary>
    readonly Occupants targets = new();

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, AUnit target, int ricochets)
    {
        // The same object can be launched again, so occupants of an earlier flight must not be
        // drained in this one.
        targets.Clear();
        this.start = start;
        this.ricochets = ricochets;
        isHoming = true;
        isInited = true;
        ForgetPath();
        Aim(owner, damage, index, start, direction, target);
        EnableVisuals();
        AlwaysListenForNewMap();
        StopRoutine(moveRoutine);
        moveRoutine = StartRoutine(MoveLerpPath(explosionTimer));
    }

    public override bool SendDamage(float damage, AUnit target, DamageType damageType)
    {
        // The heal is the full damage asked for, not the health that the target really lost, and a
        // killing blow gives none here.
        bool killed = base.SendDamage(damage, target, damageType);
        if (!killed)
            owner_unit.Heal(damage, true);

        return killed;
    }

    protected override void OnHit(AUnit? unitHit) => DoDamage(unitHit);

    protected override void OnTriggerEntered(Collider other)
    {
        if (!isInited || other.Get<AUnit>() is not { } unit || !Occupants.IsFoe(owner_unit, unit))
            return;

        targets.Enter(unit, other);
        targets.KeepTicking(this, TickTime, Drain);
    }

    protected override void OnTriggerLeft(Collider other) => targets.Leave(other);

    protected override IEnumerator DieDelay()
    {
        // There is no yield in this method, so the draining stops at the call itself and not at
        // the routine's first step.
        targets.Clear();
        isInited = false;
        return base.DieDelay();
    }

    protected virtual IEnumerator MoveLerpPath(float timeToMove)
    {
        for (float time = 0; time < timeToMove; time += Time.Delta)
        {
            CloseIn(target.position);
            yield return null;
        }

        Fizzle();
    }

    void Drain(AUnit unit)
    {
        Hurt(unit, damage, damageType);
        owner_unit.Heal(damage, true);
        owner_unit.skills.OnHit(unit, this, damage, damageType);
    }
}
