namespace Brindlewick.GameEvents.Menu.Offers;

/// <summary>Raised when the special offer of the dragon pet is bought.</summary>
public struct BuyDragon : IEventInfo;
