namespace Brindlewick.Battle.Projectiles;

/// <summary>A plain shot that grows faster and faster as it flies.</summary>
public class BulletExpandingComponent : BulletComponent
{
    /// <summary>Ten times the growth per frame after one second of flight.</summary>
    public float expandingCoefficient = 1;

    /// <summary>The growth stops at this length of the scale vector.</summary>
    public float maxSize = 5;

    Vector3 memScale;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        memScale = b_scale;
        base.Init(owner, damage, index, start, direction, ricochets);
        StartRoutine(Expand());
    }

    public override void DestroyBullet(bool force)
    {
        b_scale = memScale;
        base.DestroyBullet(force);
    }

    IEnumerator Expand()
    {
        for (float time = 0; !finished && b_scale.Length() < maxSize; time += Time.Delta)
        {
            if (TimeRuns)
                b_scale += new Vector3(expandingCoefficient * time / 10);

            yield return null;
        }
    }
}
