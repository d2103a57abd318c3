/*
 * Chooses between a stream of tears and a plain strike. Shoot_BasicAttack stores the choice in
 * cryAttack, and OnFire acts on it when the clip fires. A held cryRoutine marks a cry in progress:
 * it blocks new shots and counts as a playing clip until CryAttack clears it and starts the
 * reload.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>Cries a stream of tears that weave out of step with each other.</summary>
public class OnionUnit : ASwitcher
{
    public const string WrongBullet = "Onion uses wrong bullet";

    /// <summary>A <see cref="DizzyBulletComponent"/>.</summary>
    public SceneObject CryBullet = null!;

    /// <summary>Seconds after each tear.</summary>
    public float CryFireDelay = 0.1f;

    /// <summary>The attack under way is the cry.</summary>
    public bool cryAttack;

    Routine? cryRoutine;

    public override bool Shoot_canShoot => base.Shoot_canShoot && cryRoutine == null;

    public override bool Shoot_playingClip => playingClip || cryRoutine != null;

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming) => cryAttack = this.OpenAttack(unit, unit);

    protected override void OnInit()
    {
        // A handle left from an earlier use would keep Shoot_canShoot false.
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
        this.StrikeAndReload();
    }

    IEnumerator CryAttack(AUnit unit)
    {
        float damage = Damage;
        float count = stats.GetStatValue(Stats.BulletCount);
        var start = Battlefield.AtShotHeight(position);
        // Start and direction are taken once, so the whole stream keeps to one line even if the
        // target moves.
        var direction = (unit.position - position).Normalized;
        for (int i = 0; i < count; i++)
        {
            var tear = EnemyMoves.TakeShot<DizzyBulletComponent>(CryBullet, WrongBullet);
            // Spreads the offsets evenly over 360: four tears get 0, 90, 180 and 270.
            tear.SetSideOffset(360 / count * i, true);
            tear.Init(this, damage, 0, start, direction, 1);
            this.ReportShot(damage, start, direction, 1);
            yield return Battlefield.Wait(CryFireDelay);
        }

        cryRoutine = null;
        Shoot_StartReloading(true);
    }
}
