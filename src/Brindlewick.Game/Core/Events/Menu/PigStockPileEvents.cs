namespace Brindlewick.GameEvents.Menu.PigStockPile;

/// <summary>Raised when the piggy bank's timer and gems are cleared.</summary>
public struct HideMenuIcon : IEventInfo;
