namespace Brindlewick.GameEvents.Battle;

/// <summary>Raised when the battle world's start routine has preloaded its objects, right before the first room is built.</summary>
public struct PreBattle : IEventInfo
{
    /// <summary>The world being played.</summary>
    public WorldInfo world;
}

/// <summary>Raised when the battle is being left.</summary>
public struct PostBattle : IEventInfo;
