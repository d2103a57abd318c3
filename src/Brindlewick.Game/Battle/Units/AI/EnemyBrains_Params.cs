namespace Brindlewick.Battle.Units;

/// <summary>An enemy brain that carries the tuning of <see cref="IdleState_Params"/> and <see cref="AttackState_Params"/>.</summary>
public class EnemyBrains_Params : EnemyBrains
{
    /// <summary>Cells around the spawn cell in which the unit wanders; 1 or less for the whole room.</summary>
    public float cfg_unitWalkRange;

    /// <summary>Walk around obstacles, not straight.</summary>
    public bool cfg_usePathfinder = true;

    /// <summary>Keep straight walks out of walls.</summary>
    public bool cfg_checkBordersOnWalk;

    public bool cfg_canWalk = true;

    /// <summary>Walk to the target, not to random cells.</summary>
    public bool cfg_followTarget = true;

    /// <summary>Take a new path as soon as the last one ends.</summary>
    public bool cfg_moveNonStop;

    /// <summary>Notice targets only within the walk range.</summary>
    public bool cfg_searchInWalkRange = true;

    /// <summary>Turn back when the target is beyond the walk range.</summary>
    public bool cfg_guardSpawnMode = true;

    public bool cfg_lookBeforeAttack = true;

    /// <summary>Run the unit's aiming before each attack.</summary>
    public bool cfg_tryToAim = true;

    /// <summary>Attack from a distance, not only within melee reach.</summary>
    public bool cfg_canRangeAttack = true;

    public bool cfg_canAttackThruWalls = true;

    /// <summary>Attack only within the <c>Range</c> stat.</summary>
    public bool cfg_attackInUnitsRange;

    protected override bool ShouldDrop(Soldier avatar, AUnit target) => !target.isAlive || IsOffLimits(avatar, target);
}
