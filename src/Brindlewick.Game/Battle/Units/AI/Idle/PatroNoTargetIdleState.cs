namespace Brindlewick.Battle.Units;

/// <summary>Wanders around its spawn cell between attacks.</summary>
public class PatroNoTargetIdleState : AAIState
{
    /// <summary>The ring around the spawn cell in which walks end, in cells.</summary>
    public float minWalkRange;

    public float walkRange = 5;

    /// <summary>The longest pause between two walks, in AI time.</summary>
    public float pathUpdateTime = 0.5f;

    public override void Activate(Soldier avatar, BrainsData data) => data.commonTimer = 0;

    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        var enemy = Units.getClosestEnemy(avatar);
        if (avatar.Shoot_canShoot && enemy != null)
        {
            data.pathV2 = null;
            data.target = enemy;
            return AIState.Attack;
        }

        if (!data.CountDown(timeout) && !avatar.isMoving)
        {
            data.commonTimer = Rng.Range(pathUpdateTime / 2, pathUpdateTime);
            WalkToCell(avatar, data, Map.GetAnyFreeCell(data.cellSpawnOrigin, walkRange, minWalkRange));
        }

        return AIState.Idle;
    }

    public override void Deactivate(Soldier avatar, BrainsData data) => data.commonTimer = 0;
}
