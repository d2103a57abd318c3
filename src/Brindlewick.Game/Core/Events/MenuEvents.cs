namespace Brindlewick.GameEvents.Menu;

/// <summary>Raised when the player taps an unlocked element of the world map.</summary>
public struct MapCameraShake : IEventInfo;

/// <summary>Raised when the currency amounts were set from a server reply, or a receive request had nothing to add.</summary>
public struct CurrencyChange : IEventInfo;

/// <summary>Raised when the menu's opening fade has ended.</summary>
public struct MenuStarted : IEventInfo;

/// <summary>Raised when the player starts watching an ad for a shop chest.</summary>
public struct AdChestBuy : IEventInfo;
