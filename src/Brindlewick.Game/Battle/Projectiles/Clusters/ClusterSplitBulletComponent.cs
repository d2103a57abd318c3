namespace Brindlewick.Battle.Projectiles;

/// <summary>Splits at the wall that it flies to, into shots that leave it at 45 degrees to either side.</summary>
public class ClusterSplitBulletComponent : ClusterBulletComponent
{
    List<Vector3> splitPath = [];

    public override void ClustersPop()
    {
        var cluster = new Cluster(this, ClusterBullet);
        for (int i = 0; i < ClustersCount; i++)
            cluster.Fire(Battlefield.AtShotHeight(bullet_path[1]), splitPath[i % 2], ClustersRicochetCount);

        Fizzle();
    }

    protected override bool FindPath(Vector3 start, Vector3 direction, int ricochets)
    {
        if (BUtils.CalcBulletPathWithSplit(bullet_path, start, direction, ricochets) is not [{ Count: >= 2 }, var split])
            return false;

        splitPath = split;
        return true;
    }
}
