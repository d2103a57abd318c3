namespace Brindlewick.Battle.Enemies;

/// <summary>Strikes a near target. At a far one it throws a shot, and arrives with a blast wherever that ends.</summary>
public class ElmaxUnit : EnemyUnit
{
    public const int ThrowState = 4;

    const float EffectTime = 1;

    /// <summary>Carries an <see cref="ElmaxBulletComponent"/>.</summary>
    public SceneObject RangeBullet = null!;

    public SceneObject? teleportStartVfx;
    public SceneObject? teleportFnishVfx;
    public SceneObject? shootVfx;

    /// <summary>Whole degrees by which a throw may stray.</summary>
    public int randomAngle;

    /// <summary>The radius of the blast.</summary>
    public int massAttackRange;

    Routine? rangeRoutine;
    bool rangeAttack;

    public override bool Shoot_canShoot => base.Shoot_canShoot && rangeRoutine == null;
    public override bool Shoot_playingClip => playingClip || rangeRoutine != null;

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        Shoot_basicTarget = unit;
        rangeAttack = !Battlefield.Units.checkFarMeeleRange(this, unit);
        Shoot_BasicAttackNoTarget((int)UnitState.Shoot);
        if (rangeAttack)
            Animator_SetState(ThrowState);
    }

    /// <summary>The blast comes even when the thrower has died since.</summary>
    public void Relocate(Vector3 pos)
    {
        DelayedObjectDestroyer.Play(teleportStartVfx, position, EffectTime);
        DelayedObjectDestroyer.Play(teleportFnishVfx, pos, EffectTime);
        BUtils.a_MassAttack(this, pos, massAttackRange, stats.GetStatValue(Stats.Damage), DamageType.Default, DmgSource.ByBullet);
        position = pos;
    }

    protected override void OnInit()
    {
        End(ref rangeRoutine);
        base.OnInit();
    }

    protected override void OnFire()
    {
        Walk_StopMovement(true);
        End(ref rangeRoutine);
        if (rangeAttack)
            rangeRoutine = StartRoutine(TeleportAttack());
        else
            this.StrikeAndReload();
    }

    protected override void OnReload()
    {
    }

    IEnumerator TeleportAttack()
    {
        yield return null;

        var start = weaponHolder.Position;
        float damage = stats.GetStatValue(Stats.Damage);
        var direction = BUtils.Turned(SceneObject.Forward, Rng.Range(-randomAngle, randomAngle));
        DelayedObjectDestroyer.Play(shootVfx, start, EffectTime);
        this.FireShot(RangeBullet, damage, start, direction, 1);
        rangeRoutine = null;
        Shoot_StartReloading(true);
    }
}
