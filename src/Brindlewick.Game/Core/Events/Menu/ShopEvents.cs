namespace Brindlewick.GameEvents.Menu.Shop;

/// <summary>Raised when the player buys an item from the menu shop's item offer or from the battle trader.</summary>
public struct BuyNewItem : IEventInfo;

/// <summary>Raised when a shop chest is bought or opened with a key.</summary>
public struct ChestBuy : IEventInfo;

/// <summary>A special deal was closed. Reserved: nothing raises it.</summary>
public struct CloseDeal : IEventInfo;

/// <summary>Raised when the shop has set up its purchase offers, or the daily bonus window closes.</summary>
public struct ShowBankTip : IEventInfo;
