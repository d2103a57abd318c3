/*
 * Init aims the shot and StartChase sets two routines going: RecalculatePath plans a new grid walk
 * every 0.2 seconds, and TimeToLive clears isHoming once explosionTimer has run out. The planner
 * sees the cleared flag when it next wakes, lays a bullet path from the shot's present place and
 * facing, and hands over to StartMoving. A hit sets isHitted, which keeps the planner from doing
 * either.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>Follows its target over the grid for a while, and then flies on the way it faces.</summary>
public class HomingBulletComponent : WalkingBullet
{
    const float ReplanTime = 0.2f;

    protected Vector3 start;
    protected int ricochets;
    protected bool isHoming;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, AUnit target, int ricochets)
    {
        this.start = start;
        this.ricochets = ricochets;
        isHoming = true;
        ForgetPath();
        Aim(owner, damage, index, start, direction, target);
        EnableVisuals();
        AlwaysListenForNewMap();
        StopRoutine(moveRoutine);
        StartChase();
    }

    protected override bool CanHit(AUnit unit) => unit.currentTeam != owner_unit.currentTeam;

    protected override void OnHit(AUnit? unitHit)
    {
        isHitted = true;
        HitAndEnd(unitHit);
    }

    protected override IEnumerator RecalculatePath()
    {
        while (isHoming && !isHitted)
        {
            Replan();
            yield return Battlefield.Wait(ReplanTime);
        }

        // A hit ends the loop above as well, and without this check the spent shot would be
        // launched again.
        if (isHitted)
            yield break;

        BUtils.CalcBulletPath(bullet_path, b_position, SceneObject.Forward, ricochets);
        bCollider?.Enabled = true;
        finished = false;
        pathIndex = 0;
        pathStage = 0;
        BuildPathMap();
        StartMoving();
    }

    protected override IEnumerator MovePathCoroutine(List<Vector2> path, bool checkBorders) => WalkPath(path, checkBorders);

    protected override IEnumerator TimeToLive(float timer)
    {
        yield return Battlefield.Wait(timer);

        isHoming = false;
    }
}
