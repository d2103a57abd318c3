namespace Brindlewick.Battle.Projectiles;

/// <summary>Stands in for a shot, for one frame, when skills must hear of a hit that no projectile dealt.</summary>
public class FakeBulletComponent : BulletComponent
{
    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        this.direction = direction;
        startpoint = start;
        bulletIndex = index;
        StartRoutine(LeaveNextFrame());
    }

    IEnumerator LeaveNextFrame()
    {
        yield return null;

        finished = true;
        ReturnToPool();
    }
}
