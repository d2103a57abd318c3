namespace Brindlewick.GameEvents.Menu.Events;

/// <summary>Raised when the fortune wheel is spun.</summary>
public struct WheelRoll : IEventInfo;
