namespace Brindlewick.Battle.Projectiles;

/// <summary>A boss's bouncing lob that fires a shot to each side at every bounce.</summary>
public class ParabolaFlipBulletComponentCustomCluster : ACustomFlipLob
{
    public SceneObject clusterBullet = null!;

    public void ClustersPop()
    {
        new Cluster(this, clusterBullet).FireToBothSides();
        OnCollisionFx();
    }

    protected override void OnHopEnded()
    {
        ClustersPop();
        base.OnHopEnded();
    }
}
