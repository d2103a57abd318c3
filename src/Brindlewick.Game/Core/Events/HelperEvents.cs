namespace Brindlewick.GameEvents.Helper;

/// <summary>Raised when the hero starts setting up its pet, before the pet unit exists.</summary>
public struct Init : IEventInfo
{
    /// <summary>The hero's pet definition; null when the hero has no pet.</summary>
    public HelperData? data;

    /// <summary>Always null: the pet does not exist yet.</summary>
    public ABattleHelperUnit? helper;
}

/// <summary>
/// Raised when the pet unit has been placed and initialised, in the hero's pet set-up or on a summon from the pet's battle icon.
/// </summary>
public struct Spawned : IEventInfo
{
    /// <summary>The pet definition.</summary>
    public HelperData data;

    /// <summary>The pet unit now placed on the map.</summary>
    public ABattleHelperUnit helper;
}

/// <summary>Raised when the pet unit dies.</summary>
public struct Killed : IEventInfo
{
    /// <summary>The pet definition.</summary>
    public HelperData data;

    /// <summary>The pet unit.</summary>
    public ABattleHelperUnit helper;
}
