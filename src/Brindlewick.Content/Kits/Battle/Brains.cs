namespace Brindlewick.Content;

/// <summary>The usual minds. Each call makes a new brain, whose <c>cfg_</c> fields may then be changed.</summary>
public static class Brains
{
    // In AI time, which runs six times slower than the clock: about half a second.
    const float Replan = .08f;

    /// <summary>AI time for that many seconds on the clock: use it for aim times and the states' timers.</summary>
    public static float Seconds(double seconds) => (float)(seconds / 6);

    /// <summary>Walks up to its target and strikes.</summary>
    public static EnemyBrains_Params Chaser() => Tuned(brain => brain.cfg_canRangeAttack = false);

    /// <summary>Stands still and attacks from anywhere.</summary>
    public static EnemyBrains_Params Turret() => Tuned(brain => brain.cfg_canWalk = false);

    /// <summary>Strolls between attacks, within that many cells of where it appeared; 0 for the whole room.</summary>
    public static EnemyBrains_Params Wanderer(double range = 0, bool needsSight = false) => Tuned(brain =>
    {
        brain.cfg_followTarget = false;
        brain.cfg_searchInWalkRange = false;
        brain.cfg_unitWalkRange = (float)range;
        brain.cfg_canAttackThruWalls = !needsSight;
    });

    /// <summary>
    /// Comes after its target until it has a clear shot, and with <paramref name="inRange"/> until its <c>Range</c> stat reaches.
    /// </summary>
    public static EnemyBrains_Params Hunter(bool inRange = false) => Tuned(brain =>
    {
        brain.cfg_canAttackThruWalls = false;
        brain.cfg_attackInUnitsRange = inRange;
    });

    /// <summary>Bounces from wall to wall, and charges a target within that many cells.</summary>
    public static EnemyBrains Bouncer(double chargeWithin = 3)
    {
        var patrol = new StupidPatrolState { AgroRange = (float)chargeWithin, PlayerAgrTimer = Replan };
        return Of(patrol, patrol);
    }

    public static EnemyBrains Of(AAIState idle, AAIState attack) => new() { IdleState = idle, AttackState = attack };

    /// <summary>The configurable brain with its two states.</summary>
    public static EnemyBrains_Params Tuned(Action<EnemyBrains_Params>? tune = null)
    {
        var brain =
            new EnemyBrains_Params { IdleState = new IdleState_Params { pathFinderTick = Replan }, AttackState = new AttackState_Params() };
        tune?.Invoke(brain);
        return brain;
    }
}
