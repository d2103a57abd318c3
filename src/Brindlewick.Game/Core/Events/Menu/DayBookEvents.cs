namespace Brindlewick.GameEvents.Menu.DayBook;

/// <summary>Raised when the player takes a bestiary reward.</summary>
public struct GetReward : IEventInfo;
