/*
 * Unlike its base it keeps no occupants: the first touch of another team's unit ends the shot and
 * returns it to the pool. MoveLerpPath chases for timeToMove seconds and then flies a path laid
 * along its last step.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>Chases its target for a while and then flies straight on. A hit that does not kill heals its owner.</summary>
public class HomingBulletTimedNonHomingComponent : HomingBulletTimedDestroyComponent
{
    const float Height = 1;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!finished && other.Get<AUnit>() is { } unit && unit.currentTeam != owner_unit.currentTeam)
            OnHit(unit);
    }

    protected override void OnHit(AUnit? unitHit)
    {
        HitAndEnd(unitHit);
        ReturnToPool();
    }

    protected override IEnumerator MoveLerpPath(float timeToMove)
    {
        var step = Vector3.Zero;
        for (float time = 0; time < timeToMove; time += Time.Delta)
        {
            var aim = target.position with { Y = Height };
            // While TimeRuns is false the earlier step is kept, as the straight flight takes its
            // heading from it.
            if (TimeRuns)
                step = CloseIn(aim);

            SceneObject.LookAt(aim);
            yield return null;
        }

        BUtils.CalcBulletPath(bullet_path, b_position, step, 1);
        BuildPathMap();
        yield return BulletMovement();
    }
}
