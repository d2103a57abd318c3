/*
 * Adds one scatter of puddles to the base cone, which works as before. After delaySpawn seconds
 * ClusterSpawner has a cell marked for each puddle, takes the puddle through a Cluster and starts
 * it there with the cone's owner and damage. They are laid in one go, with no wait between them.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>A cone that also scatters puddles over the whole room.</summary>
public class StaticAngleClusterFullMapComponent : StaticAngleBulletComponent
{
    /// <summary>The puddle.</summary>
    public SceneObject ClusterBullet = null!;

    /// <summary>At least one is laid.</summary>
    public int ClustersCount = 8;

    /// <summary>Seconds before the scatter.</summary>
    public float delaySpawn = 0.5f;

    public SceneObject CommonBulletsHighlight = null!;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        base.Init(owner, damage, index, start, direction, ricochets);
        StartRoutine(ClusterSpawner(delaySpawn));
    }

    IEnumerator ClusterSpawner(float delay)
    {
        yield return Battlefield.Wait(delay);

        // Written back to the field: a count of 0 or less becomes 1 and stays so for this object's
        // later uses.
        ClustersCount = Math.Max(1, ClustersCount);
        for (int i = 0; i < ClustersCount; i++)
        {
            var point = Cluster.MarkAnyCell(CommonBulletsHighlight, hidden: true).b_position with { Y = PuddleHeight };
            var puddle = new Cluster(this, ClusterBullet).Take<StaticPosionBulletComponent>();
            puddle.Init(owner_unit, damage, 0, point, point, 1);
            puddle.b_rotation_e = new Vector3(0, Rng.Range(0f, 360f), 0);
            Cluster.Dissolve(puddle);
        }
    }
}
