namespace Brindlewick.Battle.Enemies;

/// <summary>Strikes a near target. At a far one it throws a shot, and arrives with a blast wherever that ends.</summary>
public class ElmaxUnit : ASwitcher
{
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

    public override bool Shoot_canShoot => base.Shoot_canShoot && rangeRoutine == null;
    public override bool Shoot_playingClip => playingClip || rangeRoutine != null;

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming) => rangeAttack = this.OpenAttack(unit, unit);

    /// <summary>The blast comes even when the thrower has died since.</summary>
    public void Relocate(Vector3 pos)
    {
        DelayedObjectDestroyer.Play(teleportStartVfx, position, EffectTime);
        DelayedObjectDestroyer.Play(teleportFnishVfx, pos, EffectTime);
        BUtils.a_MassAttack(this, pos, massAttackRange, Damage, DamageType.Default, DmgSource.ByBullet);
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

    IEnumerator TeleportAttack()
    {
        yield return null;

        var start = weaponHolder.Position;
        var direction = BUtils.Turned(SceneObject.Forward, Rng.Range(-randomAngle, randomAngle));
        DelayedObjectDestroyer.Play(shootVfx, start, EffectTime);
        this.FireShot(RangeBullet, Damage, start, direction, 1);
        rangeRoutine = null;
        Shoot_StartReloading(true);
    }
}
