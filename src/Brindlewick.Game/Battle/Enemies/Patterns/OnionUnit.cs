namespace Brindlewick.Battle.Enemies;

/// <summary>Cries a stream of tears that weave out of step with each other.</summary>
public class OnionUnit : ANearFarUnit
{
    public const string WrongBullet = "Onion uses wrong bullet";

    /// <summary>A <see cref="DizzyBulletComponent"/>.</summary>
    public SceneObject CryBullet = null!;

    /// <summary>Seconds after each tear.</summary>
    public float CryFireDelay = 0.1f;

    Routine? cryRoutine;
    bool cryAttack;

    public override bool Shoot_canShoot => base.Shoot_canShoot && cryRoutine == null;

    public override bool Shoot_playingClip => playingClip || cryRoutine != null;

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming) => cryAttack = BeginAttack(unit);

    protected override void OnInit()
    {
        cryRoutine = null;
        base.OnInit();
    }

    protected override void OnFire()
    {
        if (cryAttack)
        {
            Restart(ref cryRoutine, CryAttack(Shoot_basicTarget!));
            return;
        }

        Walk_StopMovement(true);
        End(ref cryRoutine);
        Strike();
    }

    protected override void OnReload()
    {
    }

    IEnumerator CryAttack(AUnit unit)
    {
        float damage = stats.GetStatValue(Stats.Damage);
        float count = stats.GetStatValue(Stats.BulletCount);
        var start = Battlefield.AtShotHeight(position);
        var direction = (unit.position - position).Normalized;
        for (int i = 0; i < count; i++)
        {
            var tear = EnemyMoves.TakeShot<DizzyBulletComponent>(CryBullet, WrongBullet);
            tear.SetSideOffset(360 / count * i, true);
            tear.Init(this, damage, 0, start, direction, 1);
            this.ReportShot(damage, start, direction, 1);
            yield return Battlefield.Wait(CryFireDelay);
        }

        cryRoutine = null;
        Shoot_StartReloading(true);
    }
}
