namespace Brindlewick.Battle.Units;

/// <summary>One behaviour of a brain, shared by all units that use it.</summary>
public abstract class AAIState : DataAsset
{
    protected static UnitsManager Units => Battlefield.Units;
    protected static LevelMapData Map => Battlefield.Map;

    public virtual void Activate(Soldier avatar, BrainsData data)
    {
    }

    /// <summary>One tick; answers which state should run next. <paramref name="timeout"/> is a frame's time, not the tick's.</summary>
    public abstract AIState Progress(Soldier avatar, BrainsData data, float timeout);

    public virtual void Deactivate(Soldier avatar, BrainsData data)
    {
    }

    protected static float OrDefaultPathTick(float tick) => tick == 0 ? ConfigManager.globals.AiPathfinderTickDelay : tick;

    protected static List<Vector2> PlanPath(Soldier avatar, BrainsData data, Vector2 cell) =>
        data.pathV2 = Map.CalcPath(avatar.mapCell, cell, true);

    protected static void WalkToCell(Soldier avatar, BrainsData data, Vector2 cell) => avatar.Walk_MoveByPath(PlanPath(avatar, data, cell));

    /// <summary>What an attack state answers when it cannot begin a shot now; none when it can.</summary>
    protected static AIState? WhyNotShoot(Soldier avatar, BrainsData data)
    {
        if (!data.HasLivingTarget)
            return AIState.Idle;

        if (avatar.Shoot_playingClip)
            return AIState.Attack;

        return avatar.Shoot_canShoot ? null : AIState.Idle;
    }
}
