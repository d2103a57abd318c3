namespace Brindlewick.Battle.Projectiles;

/// <summary>A lob that releases a cluster where it lands or touches an enemy.</summary>
public abstract class AClusterLob : ParabolaBulletComponent
{
    public int ClustersCount = 4;
    public SceneObject ClusterBullet = null!;

    /// <summary>Degrees added to the full turn that a ring shares out.</summary>
    public float rotationOffset;

    /// <summary>The marker of each further lob.</summary>
    public SceneObject? CommonBulletsHighlight;

    /// <summary>Played where a wall disappears.</summary>
    public SceneObject? OnCollisionWallEffect;

    protected abstract ClusterKind? Kind { get; }

    protected override void OnHit(AUnit? unitHit)
    {
        base.OnHit(unitHit);
        if (Kind is not { } kind)
            return;

        var cluster = new Cluster(this, ClusterBullet, ClustersCount, rotationOffset)
        {
            Marker = CommonBulletsHighlight,
            WallPlace = end,
            WallEffect = OnCollisionWallEffect,
        };
        cluster.Release(kind);
    }
}
