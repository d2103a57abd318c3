namespace Brindlewick.Battle.Projectiles;

/// <summary>A falling shot that is given a direction rather than a point: it comes down along it to where it meets the ground.</summary>
public class SlantingFallBulletComponent : AFallingBullet
{
    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets) =>
        base.Init(owner, damage, index, start, Landing(start, direction), ricochets);

    /// <summary>Where the line meets the ground; straight below the start for a direction that does not point down.</summary>
    public static Vector3 Landing(Vector3 start, Vector3 direction) =>
        direction.Y < 0 ? start + direction * ((start.Y - Ground) / -direction.Y) : start with { Y = Ground };
}
