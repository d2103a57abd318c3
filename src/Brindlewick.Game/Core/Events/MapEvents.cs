namespace Brindlewick.GameEvents.Map;

/// <summary>Raised when a new room is about to be built.</summary>
public struct BeforeMapRebuild : IEventInfo
{
    /// <summary>The room being replaced; null when no room has been built yet.</summary>
    public LevelMapData? oldMap;
}

/// <summary>Raised when the new room is built.</summary>
public struct AfterMapRebuild : IEventInfo
{
    /// <summary>The new room.</summary>
    public LevelMapData newMap;
}

/// <summary>Raised when the hero has been placed in the new room.</summary>
public struct AfterTransition : IEventInfo
{
    /// <summary>The new room; null when raised for a resumed run.</summary>
    public LevelMapData? newMap;
}

/// <summary>Raised when a room build starts.</summary>
public struct BeforeTransition : IEventInfo;

/// <summary>Raised right after AfterTransition, once the room's spawners are triggered and its boost platforms placed.</summary>
public struct AfterSpawners : IEventInfo;

/// <summary>Raised when the current room is cleared.</summary>
public struct LevelCleared : IEventInfo;

/// <summary>Raised once a second during the 10 s wait before the next wave, and at its end.</summary>
public struct WaveTick : IEventInfo
{
    /// <summary>Whole seconds left before the next wave, then 0.</summary>
    public float timeLeft;
}

/// <summary>Raised when the hero enters the room's exit trigger.</summary>
public struct MapChangeTriggerEntered : IEventInfo
{
    /// <summary>The kind of room behind the chosen exit.</summary>
    public Constants.MapData.MapListType mapType;

    /// <summary>Always 0.</summary>
    public int nextMapIndex;
}

/// <summary>Raised when the map manager moves on to the next wave.</summary>
public struct MobWaveCleared : IEventInfo;
