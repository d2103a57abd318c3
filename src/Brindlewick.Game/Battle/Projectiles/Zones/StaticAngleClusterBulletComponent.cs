/*
 * Adds a trail of puddles to the base cone, whose own damage and life go on as before. Each frame
 * ClusterSpawner turns the present facing into four grid corners and lays a pooled puddle on each
 * free cell between them that mapCells doesn't hold yet. If ClusterBullet carries no puddle
 * component, the loop ends without laying any.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>A cone that leaves one puddle on every free cell that it sweeps over.</summary>
public class StaticAngleClusterBulletComponent : StaticAngleBulletComponent
{
    /// <summary>The puddle.</summary>
    public SceneObject ClusterBullet = null!;

    readonly HashSet<Vector2> mapCells = [];

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        base.Init(owner, damage, index, start, direction, ricochets);
        // The set outlives a use of a pooled object; left full, it would keep the next use off
        // those cells.
        mapCells.Clear();
        StartRoutine(ClusterSpawner());
    }

    IEnumerator ClusterSpawner()
    {
        var map = Battlefield.Map;
        var corners = new Vector2[4];
        while (ClusterBullet.Get<StaticPosionBulletComponent>() != null)
        {
            var reach = SceneObject.Forward * distance;
            corners[0] = map.WorldToMapGrid(b_position);
            corners[1] = map.WorldToMapGrid(b_position + BUtils.Turned(reach, -toxic_angle / 2));
            corners[2] = map.WorldToMapGrid(b_position + BUtils.Turned(reach, toxic_angle / 2));
            corners[3] = map.WorldToMapGrid(b_position + reach);
            foreach (var cell in map.GetFreeCellsInQuadrangle(corners)!)
            {
                // Add is false for a known cell, so a cone held still lays nothing new.
                if (mapCells.Add(cell))
                    LayPuddle(map.MapGridToWorldCoords(cell) with { Y = PuddleHeight });
            }

            yield return null;
        }
    }

    void LayPuddle(Vector3 point)
    {
        var puddle = Battlefield.Pool.GetOrCreateObject<StaticPosionBulletComponent>(ClusterBullet);
        puddle.Init(owner_unit, damage, 0, point, Vector3.Zero, 1);
        Cluster.Dissolve(puddle);
    }
}
