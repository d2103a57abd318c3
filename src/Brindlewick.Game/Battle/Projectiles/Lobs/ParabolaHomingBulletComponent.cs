namespace Brindlewick.Battle.Projectiles;

/// <summary>A lob whose landing point follows <see cref="ABullet.target_unit"/> while that lives.</summary>
public class ParabolaHomingBulletComponent : ParabolaBulletComponent
{
    protected override IEnumerator BulletMovement()
    {
        for (float progress = 0; progress < 1;)
        {
            if (target_unit != null && target_unit.isAlive)
                end = target_unit.position;

            progress = Advance();
            GlideTo(CurveAt(progress));
            yield return null;
        }

        LandAndVanish();
    }
}
