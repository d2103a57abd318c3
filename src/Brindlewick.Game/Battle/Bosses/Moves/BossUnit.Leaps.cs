namespace Brindlewick.Battle.Bosses;

// Charges, jumps and their landings.
public abstract partial class BossUnit
{
    /// <summary>Seconds for which the dust of a landing shows.</summary>
    protected const float LandingEffectTime = 1.5f;

    const float ChargeRayHeight = 0.5f;

    readonly List<AUnit> bystanders = [];

    /// <summary>That far straight ahead, or one step short of a wall on the way.</summary>
    protected Vector3 EndOfCharge(float distance) => WallAhead(Forward, distance) ?? position + Forward * distance;

    /// <summary>
    /// Where a move along <paramref name="direction"/> must stop, on the ground <paramref name="gap"/> short of the first wall within
    /// <paramref name="distance"/>; none when no wall is that near.
    /// </summary>
    /// <param name="setBack">How far behind the boss the ray begins, so that a wall that it touches is found.</param>
    protected Vector3? WallAhead(
        Vector3 direction, float distance, float gap = 1, float rayHeight = ChargeRayHeight, float setBack = 0) =>
        Physics.Raycast((position - direction * setBack) with { Y = rayHeight }, direction, out var hit, distance, Layers.WallMask)
            ? (hit.Point - direction * gap).Flat
            : null;

    /// <summary>
    /// Moves in a straight line through whatever is in the way, until its death or until <paramref name="stops"/> says so.
    /// </summary>
    /// <param name="stops">Asked after each step; it is also where a charge hurts those that it passes.</param>
    protected IEnumerator Charge(Vector3 start, Vector3 finish, float speed, Func<bool>? stops = null)
    {
        float seconds = Vector3.Distance(start, finish) / speed;
        for (float time = 0; time < seconds && isAlive; time += Time.Delta)
        {
            position = Maths.Lerp(start, finish, time / seconds);
            bool stopped = stops?.Invoke() ?? false;
            yield return null;
            if (stopped)
                yield break;
        }

        if (isAlive)
            position = finish;
    }

    /// <summary>Shows a mark of a charge's way and stretches it from nothing to its whole length over that many seconds.</summary>
    /// <param name="whole">The mark's width, and the charge's length.</param>
    protected static IEnumerator StretchMark(SpriteRenderer mark, Vector2 whole, float seconds)
    {
        mark.Enabled = true;
        mark.Size = whole with { Y = 0 };
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
        {
            mark.Size = Maths.Lerp(mark.Size, whole, elapsed / seconds);
            yield return null;
        }

        mark.Size = whole;
    }

    /// <summary>Flies a curve whose control point lies that high above its middle, facing its end. It stops a frame short of it.</summary>
    protected IEnumerator Leap(Vector3 start, Vector3 finish, float height, float seconds)
    {
        var top = (start + finish) / 2 + Vector3.UnitY * height;
        for (float time = 0; time < seconds; time += Time.Delta)
        {
            position = BUtils.BezierPoint(start, top, finish, time / seconds);
            Walk_LookAt(finish);
            yield return null;
        }
    }

    /// <summary>Hurts every enemy within reach of the boss's feet. False when there was none.</summary>
    /// <param name="edgeToo">One who stands exactly at the reach is hurt as well.</param>
    protected bool HurtAround(float reach, float damage, bool edgeToo = false)
    {
        bool anyone = false;
        foreach (var enemy in Battlefield.Units.getEnemies(this, bystanders))
        {
            float distance = DistanceTo(enemy);
            if (!enemy.isAlive || distance > reach || (distance == reach && !edgeToo))
                continue;

            enemy.TakeDamage(this, damage, DamageType.Default, DmgSource.ByAbility);
            anyone = true;
        }

        return anyone;
    }

    /// <summary>A slam on a point: every enemy strictly within the range of it is hurt.</summary>
    public void MassAttack(float dmgMult, Vector3 origin, float range)
    {
        float damage = Damage(dmgMult);
        foreach (var enemy in Battlefield.Units.getEnemies(this, bystanders))
        {
            if (enemy.isAlive && Vector3.Distance(enemy.position, origin) < range)
                enemy.TakeDamage(this, damage, DamageType.Default, DmgSource.ByAbility);
        }
    }
}
