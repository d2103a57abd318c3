namespace Brindlewick.Battle.Projectiles;

/// <summary>A ball or blade that its owner carries about. It hurts every unit of another team that touches it.</summary>
public class SupportBullet : Component
{
    /// <summary>Noted for the owner; the hit rule does not ask.</summary>
    public Team attackTarget = Team.Player;

    public DamageType damageType = DamageType.Default;
    public AUnit? owner;
    public float damage;

    public SceneObject bulletTransform
    {
        get => field ?? SceneObject;
        set;
    }

    public SupportBullet Init(AUnit owner, float damageMultiplier)
    {
        this.owner = owner;
        damage = owner.stats.GetStatValue(Stats.Damage) * damageMultiplier;
        return this;
    }

    public SupportBullet SetDamageType(DamageType dmg)
    {
        damageType = dmg;
        return this;
    }

    public SupportBullet SetDamagedUnit(Team team)
    {
        attackTarget = team;
        return this;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (owner != null && !other.IsTrigger && other.Get<AUnit>() is { } unit && unit.currentTeam != owner.currentTeam)
            OnHit(unit);
    }

    protected virtual void OnHit(AUnit target)
    {
        // The owner's skills expect a projectile with every hit.
        var carrier = ConfigManager.battle.GetFakeBullet();
        carrier.Init(owner!, damage, 1, owner!.position, Vector3.Forward, 0);
        if (!target.isAlive)
            return;

        bool killed = target.TakeDamage(owner, damage, damageType, DmgSource.BySupportBullet, true);
        owner.skills.OnHit(target, carrier, damage, DamageType.Default);
        if (killed)
            owner.skills.OnKill(target);
    }
}
