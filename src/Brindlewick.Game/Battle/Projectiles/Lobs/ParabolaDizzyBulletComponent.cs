namespace Brindlewick.Battle.Projectiles;

/// <summary>A lob that can bend its whole arc after <see cref="ABullet.target_unit"/>, and then lands on it as a direct hit.</summary>
public class ParabolaDizzyBulletComponent : ParabolaBulletComponent
{
    const float LandingHeight = 0.15f;

    public bool followTarget;

    AUnit? Followed => followTarget && target_unit != null ? target_unit : null;

    protected override IEnumerator BulletMovement()
    {
        float height = mid.Y;
        for (float progress = 0; progress < 1;)
        {
            progress = Advance();
            if (Followed is { } unit)
            {
                end = unit.position with { Y = LandingHeight };
                mid = Maths.Lerp(start, end, ApexShare).SwapCoord(y: height);
            }

            var point = CurveAt(progress);
            if (flyType == BulletFlyType.LookAtTarget && TimeRuns)
                direction = (point - b_position).Normalized;

            GlideTo(point);
            yield return null;
        }

        LandAndVanish(Followed);
    }
}
