namespace Brindlewick.Battle.Bosses;

// Charges, jumps and their landings.
public abstract partial class BossUnit
{
    /// <summary>Seconds for which the dust of a landing shows.</summary>
    protected const float LandingEffectTime = 1.5f;

    const float ChargeRayHeight = 0.5f;

    readonly List<AUnit> bystanders = [];

    /// <summary>That far straight ahead, or one step short of a wall on the way.</summary>
    protected Vector3 EndOfCharge(float distance) =>
        Physics.Raycast(position with { Y = ChargeRayHeight }, Forward, out var hit, distance, Layers.WallMask)
            ? (hit.Point - Forward).Flat
            : position + Forward * distance;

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
    protected bool HurtAround(float reach, float damage)
    {
        bool anyone = false;
        foreach (var enemy in Battlefield.Units.getEnemies(this, bystanders))
        {
            if (!enemy.isAlive || DistanceTo(enemy) >= reach)
                continue;

            enemy.TakeDamage(this, damage, DamageType.Default, DmgSource.ByAbility);
            anyone = true;
        }

        return anyone;
    }
}
