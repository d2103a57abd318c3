namespace Brindlewick.Battle.Skills;

/// <summary>A talent that lobs something at an enemy, or else at a free cell.</summary>
public abstract class AThrowTalent : AEpicSkill
{
    /// <summary>How far the curve's control point stands over the middle of the way; the arc itself rises half as much.</summary>
    const float Lift = 8;

    public AudioClipList? throwSfx;

    /// <summary>The closest enemy, but only while the hero has a target at all.</summary>
    protected static AUnit? ClosestTarget(PlayerUnit owner) => owner.target != null ? Battlefield.Units.getClosestEnemy(owner) : null;

    /// <summary>Flies a pooled missile, shakes the camera, and calls <paramref name="land"/> with its last place and its aim.</summary>
    protected IEnumerator Lob(
        PlayerUnit owner, AUnit? target, SceneObject missile, float seconds, bool follows, Action<Vector3, Vector3> land)
    {
        throwSfx?.playRandomClip();
        var flying = Battlefield.Pool.GetOrCreateObject(missile);
        var aim = target != null ? target.position : BUtils.GetAnyFreeCellOnMap();
        var start = owner.center + (aim - owner.position).Normalized;
        var top = TopBetween(start, aim);
        aim.Y = FloorHeight;

        for (float time = 0; time < seconds; time += Time.Delta)
        {
            if (follows)
            {
                aim = target != null ? target.position with { Y = FloorHeight } : aim;
                top = TopBetween(start, aim);
            }

            flying.Position = BUtils.BezierPoint(start, top, aim, time / seconds);
            yield return null;
        }

        ShakeCamera();
        land(flying.Position, aim);
        Battlefield.Pool.Store(flying);
    }

    protected static void LeaveCloud(PlayerUnit owner, SceneObject cloud, float damage, Vector3 point) =>
        BUtils.a_InitSimpleBullet(cloud, owner, damage, 0, point, Vector3.Zero, 1, onGroundOffset: false);

    static Vector3 TopBetween(Vector3 start, Vector3 aim) => (start + aim) / 2 + Vector3.UnitY * Lift;
}
