namespace Brindlewick.Battle.Projectiles;

/// <summary>A weaving shot that grows as it flies.</summary>
public class GrowingDizzyBulletComponent : AWeavingBullet
{
    /// <summary>Seconds to reach <see cref="maxScale"/>.</summary>
    public float timeToGrove;

    public float maxScale = 1;

    protected override IEnumerator BulletMovement()
    {
        StartRoutine(Growing());
        return base.BulletMovement();
    }

    IEnumerator Growing()
    {
        for (float time = 0; time < timeToGrove; time += Time.Delta)
        {
            b_scale = new Vector3(Maths.Lerp(1, maxScale, time / timeToGrove));
            yield return null;
        }
    }
}
