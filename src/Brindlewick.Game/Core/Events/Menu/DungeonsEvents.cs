namespace Brindlewick.GameEvents.Menu.Dungeons;

/// <summary>Raised when the special deals see a new day.</summary>
public struct UpdateDungeon : IEventInfo;

/// <summary>Raised when the player pays to skip a dungeon's entry timer.</summary>
public struct SkipTimerDungeonEnter : IEventInfo;
