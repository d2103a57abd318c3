/*
 * Strikes without a projectile: FireAt checks facing, reach and life, hurts those around the
 * target, then the target itself, and reports the result to the owner's skills. Splash victims are
 * reported when killed, not when hit.
 */
namespace Brindlewick.Battle.Units;

/// <summary>A blow that lands when the target is still near and in front.</summary>
public class FistWeaponComponent : AWeapon
{
    // The cosine of 60 degrees.
    const float InFront = 0.5f;

    /// <summary>The share of the owner's damage that those around the target take.</summary>
    public float splashMultiplier = 1;

    public bool isSplash;
    public DamageType damageType = DamageType.Default;
    protected float splash;

    public override ABullet? FireAt(AUnit? target, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        // Played before the checks, so a blow that misses is heard too.
        customSounds?.playRandomClip(1);
        splash = owner.stats.GetStatValue(Stats.SplashRadius);
        // A target 45 degrees off gives about 0.71 and passes; one straight to the side gives 0
        // and fails.
        if (target == null || Vector3.Dot(owner.SceneObject.Forward, (target.position - owner.position).Normalized) < InFront
            || !Reaches(target))
            return null;

        if (splash > 0)
        {
            var bystanders = BUtils.OtherTeamsInSphere(owner, target.position, splash);
            // The sphere is centred on the target and finds it as well; without this it would be
            // hurt twice.
            bystanders.Remove(target);
            DoDamageSplash(bystanders);
        }

        bool killed = target.TakeDamage(owner, damage, damageType, DmgSource.ByMelee);
        // The owner may be gone once the blow has landed, and the report reads its position and
        // skills.
        if (owner == null)
            return null;

        var carrier = ConfigManager.battle.GetFakeBullet();
        carrier.Init(owner, damage, 0, owner.position, owner.SceneObject.Forward, 0);
        Report(target, carrier, damage, damageType, killed);
        return null;
    }

    protected virtual void DoDamageSplash(List<AUnit> splashTargets)
    {
        // Starts from the owner's stat, not from the damage of this blow: 40 with a multiplier of
        // 0.5 deals 20 to each.
        float damage = owner.stats.GetStatValue(Stats.Damage) * splashMultiplier;
        foreach (var unit in splashTargets)
        {
            if (unit.isAlive && unit.TakeDamage(owner, damage, DamageType.Default, DmgSource.ByMelee) && owner != null)
                owner.skills.OnKill(unit);
        }
    }

    protected bool Reaches(AUnit target) => Battlefield.Units.checkFarMeeleRange(owner, target) && target.isAlive;

    protected void Report(AUnit target, ABullet? carrier, float damage, DamageType type, bool killed)
    {
        owner.skills.OnHit(target, carrier, damage, type);
        if (killed)
            owner.skills.OnKill(target);
    }
}
