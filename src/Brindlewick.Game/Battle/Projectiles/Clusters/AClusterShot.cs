namespace Brindlewick.Battle.Projectiles;

/// <summary>Flies from wall to wall and releases further shots at each touch and at its end. It outlives a room change.</summary>
public abstract class AClusterShot : ABullet
{
    public SceneObject ClusterBullet = null!;

    /// <summary>Authored, but without effect.</summary>
    public SceneObject? ClusterPopHighlight;

    /// <summary>Degrees added to the full turn that a star shares out.</summary>
    public float rotationOffset;

    /// <summary>The flight ends this far short of its last wall.</summary>
    public float beforeTheWallDist;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        if (!FindPath(start, direction, ricochets))
        {
            DestroyBullet(false);
            return;
        }

        ArmWithoutSplash(owner, damage, index, start, direction);
        b_position = start;
        Orient(bullet_path[1]);
        BuildPathMap();
        EnableVisuals();
        StartMoving();
    }

    public abstract void ClustersPop();

    protected virtual bool FindPath(Vector3 start, Vector3 direction, int ricochets) =>
        BUtils.CalcBulletPath(bullet_path, start, direction, ricochets).Count >= 2;

    protected override void OnBounce(Vector3 nextPoint) => TurnIntoLeg(nextPoint);

    protected override IEnumerator BulletMovement()
    {
        while (pathStage < totalDist - beforeTheWallDist)
        {
            b_position = AdvanceAlongPath();
            yield return null;
        }

        ClustersPop();

        // Out of sight for its die delay.
        b_position = Vector3.Zero;
        ReportMiss();
        Fizzle();
    }
}
