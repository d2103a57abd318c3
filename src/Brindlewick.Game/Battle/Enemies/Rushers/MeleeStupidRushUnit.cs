namespace Brindlewick.Battle.Enemies;

/// <summary>Has no attack: it hurts whoever it bumps into, and again and again whoever stays inside its trigger.</summary>
[DeafToOwnSide]
public class MeleeStupidRushUnit : EnemyUnit
{
    public DamageType DamageType = DamageType.Default;

    /// <summary>Seconds between two hits.</summary>
    public float DamageOnCollisionDelay = 0.5f;

    public float LastTimePlayerCollision;

    /// <summary>While this is held, nobody else who enters the trigger is noticed.</summary>
    public Routine? InTriggerDamageRoutine;

    protected override void OnInit()
    {
        End(ref InTriggerDamageRoutine);
        base.OnInit();
    }

    protected override void OnContactBegan(Contact contact) => DamageCollider(contact.Other);

    protected override void OnTriggerEntered(Collider other)
    {
        if (isAlive && InTriggerDamageRoutine == null && other.Get<Soldier>() is { isAlive: true } soldier && soldier.team != team)
            InTriggerDamageRoutine = StartRoutine(CollisionDamage(soldier));
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Get<Soldier>() != null)
            End(ref InTriggerDamageRoutine);
    }

    protected virtual IEnumerator CollisionDamage(Soldier victim)
    {
        var pause = Battlefield.Wait(DamageOnCollisionDelay);
        float damage = stats.GetStatValue(Stats.Damage);
        while (victim.isAlive && isAlive)
        {
            victim.TakeDamage(this, damage, DamageType, DmgSource.ByMelee);
            yield return pause;
        }

        InTriggerDamageRoutine = null;
    }

    /// <summary>Any bump starts the pause anew, even one against a wall. Teams play no part.</summary>
    protected void DamageCollider(Collider other)
    {
        if (!isDash && Time.Now < LastTimePlayerCollision + DamageOnCollisionDelay)
            return;

        LastTimePlayerCollision = Time.Now;
        if (other.Get<Soldier>() is { isAlive: true } soldier)
            Touch.Hurt(this, soldier, DamageType);
    }
}
