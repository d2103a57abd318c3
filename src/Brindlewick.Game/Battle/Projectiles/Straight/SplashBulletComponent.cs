namespace Brindlewick.Battle.Projectiles;

/// <summary>Bursts at every unit that it passes, and at the end of its way.</summary>
public class SplashBulletComponent : ABullet
{
    /// <summary>The radius of each burst.</summary>
    public float splashValue = 3;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        base.Init(owner, damage, index, start, direction, ricochets);
        splash = splashValue;
    }

    protected override IEnumerator BulletMovement()
    {
        while (pathStage < totalDist)
        {
            b_position = AdvanceAlongPath();
            yield return null;
        }

        FinishPath(burst: true);
    }
}
