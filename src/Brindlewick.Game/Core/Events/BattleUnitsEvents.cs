namespace Brindlewick.GameEvents.Battle.Units;

/// <summary>Raised when a unit is added to the unit registry.</summary>
public struct Spawned : IEventInfo
{
    /// <summary>The unit added.</summary>
    public AUnit unit;
}

/// <summary>Raised when a unit dies from damage.</summary>
public struct Killed : IEventInfo
{
    /// <summary>The unit killed.</summary>
    public AUnit unit;

    /// <summary>The unit that dealt the killing damage.</summary>
    public AUnit? killer;
}

/// <summary>Raised when a unit is removed from the unit registry with notification.</summary>
public struct Deleted : IEventInfo
{
    /// <summary>The unit removed.</summary>
    public AUnit unit;

    /// <summary>Units left in the unit's team after the removal; 0 when the registry holds no list for that team.</summary>
    public int unitsLeftInTeam;
}

/// <summary>A pet entered the battle. Reserved: nothing raises it.</summary>
public struct HelperSpawn : IEventInfo
{
    /// <summary>Pet unit.</summary>
    public HelperUnit helper;
}
