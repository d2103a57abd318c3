namespace Brindlewick.Battle.Projectiles;

/// <summary>Follows its target over the grid for a while, and then flies on the way it faces.</summary>
public class HomingBulletComponent : WalkingBullet
{
    const float ReplanTime = 0.2f;

    int ricochets;
    bool isHoming;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, AUnit target, int ricochets)
    {
        this.ricochets = ricochets;
        isHoming = true;
        Aim(owner, damage, index, start, direction, target);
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
        while (isHoming && !finished)
        {
            Replan();
            yield return Battlefield.Wait(ReplanTime);
        }

        if (finished)
            yield break;

        BUtils.CalcBulletPath(bullet_path, b_position, SceneObject.Forward, ricochets);
        BuildPathMap();
        StartMoving();
    }

    protected override IEnumerator MovePathCoroutine(List<Vector2> path, bool checkBorders) => WalkGrid(map, path, checkBorders);

    protected override IEnumerator TimeToLive(float timer)
    {
        yield return Battlefield.Wait(timer);

        isHoming = false;
    }
}
