/*
 * Holds the turret's cycles of fire, one of which Activate starts in attackRoutine according to
 * turretMode. Each cycle waits a short offset and then loops while the turret lives, running its
 * steps one after another through Step. Each step has its own handle, so that it can be ended
 * apart from the cycle that waits for it. The following cycle shares the target field: CheckTarget
 * fills it, and LookAt and Aim read it every frame.
 */
namespace Brindlewick.Battle.Enemies;

// The three cycles and their steps.
public partial class StaticTurretUnit
{
    const float SearchPeriod = 0.15f;
    const float WarningTime = 0.5f;
    const float ShotGrowsFor = 0.25f;
    const float ShotStaysFor = 0.5f;
    const float ShotDissolvesFor = 3;

    /// <summary>One strike of the cone.</summary>
    public void OnFire()
    {
        targets.Clear();
        foreach (var enemy in Battlefield.Units.getEnemies(this))
        {
            // The cone opens around the unit's own facing, not the gun's. With toxic_angle at 60,
            // an enemy 29 degrees off the middle is hit (58 is under 60) and one at 31 is not.
            if (Hazard.InCone(this, enemy, toxic_angle) && DistanceTo(enemy) < meleeDistance)
                targets.Add(enemy);
        }

        foreach (var enemy in targets)
        {
            // The list was filled before the first blow, so an enemy in it may have died since.
            if (enemy.isAlive)
                enemy.TakeDamage(this, Hazard.ConeDamage, damageType, DmgSource.ByMelee);
        }
    }

    protected virtual IEnumerator AttackRoutine_Delay()
    {
        yield return Hazard.StartOffset();
        var cooldown = Battlefield.Wait(stats.GetStatValue(Stats.Cooldown));
        while (isAlive)
        {
            // MeleeFire never ends, so a melee turret stays at this wait and strikes every
            // meeleCooldown; the cooldown below paces only the other types. A trap with a cooldown
            // of 2 and the default fireDelay of 0.15 fires about every 2.15 seconds, plus
            // WarningTime if it has a warning effect.
            if (type == UnitType.Melee)
                yield return Step(ref meleeRoutine, MeleeFire());
            else if (type == UnitType.Trap)
                yield return Step(ref fireRoutine, Fire());

            yield return cooldown;
        }

        attackRoutine = null;
    }

    protected virtual IEnumerator AttackRoutine_Rotate()
    {
        yield return Hazard.StartOffset();
        while (isAlive)
        {
            yield return Step(ref fireRoutine, Fire());
            yield return Step(ref actionRoutine, Rotate());
        }

        attackRoutine = null;
    }

    protected virtual IEnumerator AttackRoutine_Follow()
    {
        yield return Hazard.StartOffset();
        while (isAlive)
        {
            yield return Step(ref actionRoutine, CheckTarget());
            yield return Step(ref actionRoutine, LookAt());
            // Without a target there is nothing to aim at, so the search starts over. CheckTarget
            // gives up at least one frame, which keeps this loop from spinning.
            if (target == null)
                continue;

            yield return Step(ref actionRoutine, Aim());
            yield return Step(ref fireRoutine, Fire());
        }

        attackRoutine = null;
    }

    protected virtual IEnumerator LookAt()
    {
        for (float time = 0; time < aimTime && target != null; time += Time.Delta)
        {
            gunObject.LookAt(target.position);
            yield return null;
        }

        actionRoutine = null;
    }

    protected virtual IEnumerator Aim()
    {
        // The line exists only where OnAwake made it, for AimAtPlayer; other modes must not run
        // this step.
        aimLine!.SceneObject.SetActive(true);
        for (float time = 0; time < aimTime && target != null; time += Time.Delta)
        {
            gunObject.LookAt(target.position);
            AimLineFan.Trace(aimLine, position with { Y = AimLineFan.RayHeight }, (target.position - position).Normalized, bulletRicochets);
            yield return null;
        }

        // Gun and line no longer follow here, and Fire shoots along the gun's last facing, so the
        // target has this time to step aside. With the default times, the volley begins about 0.75
        // + 0.75 + 0.5 = 2 seconds after a target is found.
        yield return Battlefield.Wait(aimPreFireDelay);
        aimLine.SceneObject.SetActive(false);
        actionRoutine = null;
    }

    protected virtual IEnumerator Rotate()
    {
        // The cooldown is the length of the turn here, not a pause after it.
        float seconds = stats.GetStatValue(Stats.Cooldown);
        var from = gunObject.LocalEulerAngles;
        var to = from.AddCoords(y: rotateStepAngle);
        for (float time = 0; time < seconds; time += Time.Delta)
        {
            gunObject.LocalEulerAngles = Maths.Lerp(from, to, time / seconds);
            yield return null;
        }

        // The loop stops short of the full step; setting the exact angle keeps the error from
        // adding up over many turns. It also makes a cooldown of 0 turn the gun at once.
        gunObject.LocalEulerAngles = to;
        actionRoutine = null;
    }

    protected virtual IEnumerator Fire()
    {
        // Facing, start and damage are taken before the warning, so the volley keeps to them
        // whatever changes during that wait.
        var forward = gunObject.Forward;
        var start = gunObject.Position with { Y = bulletHeight };
        float damage = stats.GetStatValue(Stats.Damage);
        var fan = ShotFan.OfShots(bulletsCount, rangeAngle, isClockwise);
        if (preShootVfx != null)
        {
            preShootVfx.Play();
            GameCore.ui.camera.cameraController.Shake();
            yield return Battlefield.Wait(WarningTime);
        }

        ShootSound?.playRandomClip(1);
        for (int i = 0; i < bulletsCount; i++)
            Launch(start, fan.Direction(forward, i), damage);

        yield return Battlefield.Wait(fireDelay);
    }

    protected virtual IEnumerator MeleeFire()
    {
        while (true)
        {
            OnFire();
            yield return Battlefield.Wait(meeleCooldown);
        }
    }

    IEnumerator CheckTarget()
    {
        // Waits a frame before the first search, even when an enemy is already there.
        yield return null;
        while ((target = Battlefield.Units.getClosestEnemy(this)) == null)
            yield return Battlefield.Wait(SearchPeriod);
    }

    void Launch(Vector3 start, Vector3 direction, float damage)
    {
        var shot = Battlefield.Pool.GetOrCreateObject<ABullet>(bulletPrefab);
        shot.b_rotation_e = new Vector3(0, Rng.Range(0f, 360f), 0);
        // Each shot is pushed out along its own direction, so a fan starts on an arc around the
        // gun rather than in one point.
        shot.Init(this, damage, 0, start + direction * rangeDistanceFromStart, direction, bulletRicochets);
        if (isDelayedDestroy)
        {
            shot.SceneObject.Require<DelayedObjectDestroyer>()
                .InitDissolve(ShotStaysFor, ShotGrowsFor, ShotDissolvesFor, Vector3.One, Vector3.Zero, EaseType.linear);
        }
    }

    /// <summary>Runs a step in its handle, and answers what to wait for.</summary>
    Routine? Step(ref Routine? handle, IEnumerator step)
    {
        Restart(ref handle, step);
        return handle;
    }
}
