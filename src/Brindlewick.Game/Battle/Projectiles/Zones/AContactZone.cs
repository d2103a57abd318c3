namespace Brindlewick.Battle.Projectiles;

/// <summary>A zone that hurts those who stand in its trigger: the first as it enters, and then all at a steady beat.</summary>
public abstract class AContactZone : AZoneBullet
{
    /// <summary>Seconds between ticks.</summary>
    public float damageDelay = 0.75f;

    protected readonly Occupants targets = new();

    protected virtual float TickTime => damageDelay;

    protected override bool CanHit(AUnit unit) => unit.currentTeam != owner_unit.currentTeam;

    protected override void OnTriggerEntered(Collider other)
    {
        if (owner_unit is null || other.Get<AUnit>() is not { } unit || !CanHit(unit))
            return;

        targets.Enter(unit, other);
        KeepTicking();
    }

    protected override void OnTriggerLeft(Collider other) => targets.Leave(other);

    /// <summary>Whatever cuts its life short, a zone comes out of the pool as new.</summary>
    protected override void OnDisabled() => targets.Clear();

    protected virtual void KeepTicking() => targets.KeepTicking(this, TickTime, Tick);

    protected virtual void Tick(AUnit unit) => Hurt(unit);

    /// <summary>An end in which the zone goes on hurting for a moment while its effects fade.</summary>
    protected IEnumerator LiveAndLinger()
    {
        const float Lingering = 0.5f;
        yield return Battlefield.Wait(dieDelayTime);

        effects.exFullStop(false);
        yield return Battlefield.Wait(Lingering);

        ReturnToPool();
    }
}
