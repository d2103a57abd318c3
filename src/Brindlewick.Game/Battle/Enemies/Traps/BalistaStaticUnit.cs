/*
 * Runs a turret with a fixed span of life. OnInit keeps the AI off; BalistaInit then sets the
 * damage and the time and starts Lifetime, which switches the AI on for the shooting period and
 * off again before the death animation. In between, OnFire sends pooled bolts at
 * Shoot_basicTarget. The end of Lifetime and a map rebuild both go out through Leave, which also
 * drops the event subscription.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>The ballista that a talent sets up. It cannot be hurt or moved, and shoots until its time is up.</summary>
public sealed class BalistaStaticUnit : ARootedUnit
{
    /// <summary>The animation state that follows a shot.</summary>
    public const int Recoil = 10;

    const float ArmingTime = 1;
    const float DyingTime = 1;
    const float EffectTime = 1;
    const float MuzzleTime = 0.5f;

    /// <summary>Carries an <see cref="AutoAimBulletComponent"/>.</summary>
    public SceneObject balistaBullet = null!;

    public SceneObject effectOnSpawn = null!;
    public SceneObject effectOnDestroy = null!;
    public SceneObject effectOnFire = null!;
    public AUnit? owner_unit;

    float lifetime;

    /// <summary>Arms the ballista, once it has been initialised as a unit.</summary>
    public void BalistaInit(float time, float damage, AUnit owner)
    {
        stats.AddStat(Stats.Damage, float.MinValue);
        stats.AddStat(Stats.Damage, damage);
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(BeforeMapRebuild);
        owner_unit = owner;
        // Set before the routine starts, because Lifetime reads this field. With a time of 10 the
        // ballista arms for 1 second, shoots for 10 and spends 1 dying, so it leaves after about
        // 12.
        lifetime = time;
        StartRoutine(Lifetime());
        SceneObject.LookAt(Map.origin + new Vector3(0, 1, Map.height));
        BUtils.PlayVFX(effectOnSpawn, position, EffectTime);
    }

    public override bool TakeDamage(AUnit? damagger, float damage, DamageType dmgType, DmgSource src, bool fadeFx = false) => false;

    protected override void OnInit()
    {
        base.OnInit();
        StopAI();
    }

    protected override void OnFire()
    {
        if (Shoot_basicTarget != null)
            RangeAttack(Shoot_basicTarget);
    }

    IEnumerator Lifetime()
    {
        yield return Battlefield.Wait(ArmingTime);
        StartAI();
        for (float time = 0; time < lifetime; time += Time.Delta)
        {
            // The look orders do nothing in a standing unit, so the scene object is turned
            // directly, frame by frame. Without a target it keeps its last facing.
            if (Shoot_basicTarget != null)
                SceneObject.LookAt(Shoot_basicTarget.position);

            yield return null;
        }

        StopAI();
        Animator_SetState(UnitState.Die);
        yield return Battlefield.Wait(DyingTime);
        BUtils.PlayVFX(effectOnDestroy, position, EffectTime);
        Leave();
    }

    void RangeAttack(AUnit victim)
    {
        weaponComponent?.PlayCustomClip();
        // Flat drops the height between muzzle and victim, so the bolt sets off level.
        BulletShoot((victim.position - weaponHolder.Position).Flat.Normalized);
    }

    void BulletShoot(Vector3 direction)
    {
        float damage = stats.GetStatValue(Stats.Damage);
        var muzzle = weaponHolder.Position;
        var bolt = Battlefield.Pool.GetOrCreateObject<AutoAimBulletComponent>(balistaBullet);
        bolt.SetTarget(Shoot_basicTarget);
        bolt.Init(this, damage, 0, muzzle, direction, 1);
        skills.OnShoot(Shoot_basicTarget, damage, 0, muzzle, direction, 1);
        BUtils.PlayVFX(effectOnFire, muzzle, rotation, MuzzleTime);
        Animator_SetState(Recoil);
    }

    void BeforeMapRebuild(GameEvents.Map.BeforeMapRebuild e) => Leave();

    void Leave() => Hazard.Leave(this, BeforeMapRebuild);
}
