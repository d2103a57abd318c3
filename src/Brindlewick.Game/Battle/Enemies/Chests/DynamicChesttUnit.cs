/*
 * Lets the inherited attack begin only while a target is in near melee range, and ties sounds to
 * the hop, the attack and the death. Init hooks the hop sound to the step event and OnBeforeDie
 * unhooks it, while damage spills loot by the share of health left.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>A chest that hops after the hero and bites only when right beside him.</summary>
public class DynamicChesttUnit : EnemyUnit
{
    /// <summary>Plays at each hop.</summary>
    public AudioClipList? idleJumpsSounds;

    public AudioClipList? onDieOpenSounds;
    public AudioClipList? attackSounds;

    public override bool Shoot_canShoot => base.Shoot_canShoot && target != null && Battlefield.Units.checkNearMeeleRange(this, target);

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        base.Init(originalPrefab, unitStats);
        onFireOverrided = attackSounds;
        // Removing the handler first keeps it single when Init runs again on the same unit;
        // otherwise one hop would play several sounds.
        animEvents?.OnStep -= OnStepEffect;
        animEvents?.OnStep += OnStepEffect;
        if (Battlefield.Units.mainPlayerRef != null)
            Walk_LookAt(Battlefield.Units.mainPlayerRef.position);
    }

    protected override void OnBeforeDie()
    {
        base.OnBeforeDie();
        animEvents?.OnStep -= OnStepEffect;
        onDieOpenSounds?.playRandomClip(1);
    }

    protected override void OnTakeDamage(AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage, DmgSource src)
    {
        base.OnTakeDamage(damagger, dmgType, calculatedDamage, originalDamage, src);
        this.SpillLoot();
    }

    void OnStepEffect() => idleJumpsSounds?.playRandomClip(1);
}
