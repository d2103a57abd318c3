namespace Brindlewick.Battle.Enemies;

/// <summary>Single steps of an attack that many families of enemies share.</summary>
public static class EnemyMoves
{
    const float WallFeelerHeight = 0.5f;

    /// <summary>A blow of the weapon at the attack's target, reported to the skills. The caller restarts the reload.</summary>
    public static void StrikeInMelee(this AShootingUnit unit)
    {
        float damage = unit.stats.GetStatValue(Stats.Damage);
        unit.weaponComponent.FireAt(unit.Shoot_basicTarget, damage, 0, unit.position, Vector3.Zero, 0);
        unit.ReportShot(damage, unit.position, Vector3.Zero, 0);
    }

    /// <summary>A blow after which the unit is idle at once, with its reload running from now.</summary>
    public static void StrikeAndReload(this AShootingUnit unit)
    {
        unit.StrikeInMelee();
        unit.Shoot_StartReloading(true);
    }

    /// <summary>Starts the blow's clip, or the far attack's unless <paramref name="measuredTo"/> is near. True for the far one.</summary>
    public static bool OpenAttack(this AShootingUnit unit, AUnit victim, AUnit? measuredTo)
    {
        unit.Shoot_basicTarget = victim;
        bool far = !Battlefield.Units.checkFarMeeleRange(unit, measuredTo);
        unit.Shoot_BasicAttackNoTarget((int)UnitState.Shoot);
        if (far)
            unit.Animator_SetState(ASwitcher.RangeState);

        return far;
    }

    /// <summary>Sends a shot along a direction and reports it to the skills.</summary>
    public static ABullet FireShot(
        this AShootingUnit unit, SceneObject template, float damage, Vector3 start, Vector3 direction, int ricochets)
    {
        var shot = TakeShot<ABullet>(template);
        shot.b_position = start;
        shot.SceneObject.LookAt(start + direction);
        shot.Init(unit, damage, 0, start, direction, ricochets);
        unit.ReportShot(damage, start, direction, ricochets);
        return shot;
    }

    public static void ReportShot(this AShootingUnit unit, float damage, Vector3 start, Vector3 direction, int ricochets) =>
        unit.skills.OnShoot(unit.Shoot_basicTarget, damage, 0, start, direction, ricochets);

    /// <summary>For an attack that stopped the AI and then waited: a corpse must not get its brain back.</summary>
    public static void ResumeAI(this Soldier unit)
    {
        if (unit.isAlive)
            unit.StartAI();
    }

    /// <summary>Takes a shot from the pool, where a template of another class is a mistake in the content.</summary>
    public static T TakeShot<T>(SceneObject template, string? complaint = null)
        where T : ABullet => template.Get<T>() == null
            ? throw new MissingComponentException(complaint ?? $"{template.Name} has no {typeof(T).Name}.")
            : Battlefield.Pool.GetOrCreateObject<T>(template);

    /// <summary>Carries the unit along an arc whose middle control point stands at <paramref name="height"/>.</summary>
    public static IEnumerator LeapTo(this AUnit unit, Vector3 finish, float height, float seconds)
    {
        var start = unit.position;
        var mid = ((start + finish) / 2).SwapCoord(y: height);
        for (float time = 0; time < seconds; time += Time.Delta)
        {
            unit.position = BUtils.BezierPoint(start, mid, finish, time / seconds);
            yield return null;
        }

        unit.position = finish;
    }

    /// <summary>Where a rush along the unit's facing ends: one cell before a wall within that length, if there is one.</summary>
    public static Vector3? StopBeforeWall(this AUnit unit, float length)
    {
        var forward = unit.SceneObject.Forward;
        return Physics.Raycast(unit.position with { Y = WallFeelerHeight }, forward, out var hit, length, Layers.WallMask)
            ? (hit.Point - forward).Flat
            : null;
    }

    /// <summary>Grows a unit's own marker to its full size and hides it again. Without a marker it only takes as long.</summary>
    public static IEnumerator ShowCharge(BulletHighlightComponent? area, float seconds)
    {
        area?.SceneObject.SetActive(true);
        yield return area == null ? Battlefield.Wait(seconds) : area.ScaleUp(seconds).scaleRoutine;
        area?.SceneObject.SetActive(false);
    }

    /// <summary>An effect at the muzzle that emits for <paramref name="lasting"/> seconds and then fades.</summary>
    public static void PlayAtMuzzle(this AShootingUnit unit, SceneObject effect, bool turnedAhead, float lasting, float fadeOut)
    {
        var muzzle = unit.weaponHolder.Position;
        if (turnedAhead)
            BUtils.PlayVFXwithFadeOutTime(effect, muzzle, Quaternion.LookRotation(unit.SceneObject.Forward), lasting, fadeOut);
        else
            BUtils.PlayVFXwithFadeOutTime(effect, muzzle, lasting, fadeOut);
    }
}
