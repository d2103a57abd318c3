namespace Brindlewick.GameEvents.Menu.Map;

/// <summary>Raised when the player takes the reward of a chest on the world map.</summary>
public struct OpenChest : IEventInfo;
