/*
 * Each frame turns the shot around its start point and then pushes it outward along the line from
 * that point, so the radius is about 0.1 plus the seconds flown. It fizzles when lifetime runs
 * out, or goes earlier on a hit if onHitDestroy is set.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>Spirals out from its start at one unit a second, turning ever more slowly.</summary>
public class SimpleSpiralBulletComponent : ABullet
{
    /// <summary>In degrees per second.</summary>
    const float FirstTurnRate = 200;

    /// <summary>
    /// Applied once a frame, not per second: at 60 frames a second about 91% is left after one
    /// second, so 200 degrees drop to about 183.
    /// </summary>
    const float TurnKeptPerFrame = 0.9985f;
    const float FirstRadius = 0.1f;

    /// <summary>In seconds.</summary>
    public float lifetime;

    /// <summary>Authored, but without effect.</summary>
    public float spiralBulletAngle;

    public SceneObject? Shadow;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        base.Init(owner, damage, index, start, direction, ricochets);
        // On the start point itself there would be no outward direction to follow and nothing for
        // the rotation to move.
        if (!finished)
            b_position = startpoint + Vector3.Forward * FirstRadius;
    }

    public override void DestroyBullet(bool force)
    {
        if (!force)
            Shadow?.SetActive(false);

        base.DestroyBullet(force);
    }

    protected override IEnumerator BulletMovement()
    {
        float turnRate = FirstTurnRate;
        for (float left = lifetime; left > 0; left -= Time.Delta)
        {
            // The steps below scale with the frame time and halt with it; this factor does not, so
            // it needs its own check.
            if (TimeRuns)
                turnRate *= TurnKeptPerFrame;

            SceneObject.RotateAround(startpoint, Vector3.Up, turnRate * Time.Delta);
            b_position += (b_position - startpoint).Normalized * Time.Delta;
            yield return null;
        }

        Fizzle();
    }

    protected override void OnHit(AUnit? unitHit)
    {
        base.OnHit(unitHit);
        if (onHitDestroy)
            DestroyBullet(false);
    }
}
