namespace Brindlewick.GameEvents.Purchases;

/// <summary>Raised when a store purchase is started.</summary>
public struct Begin : IEventInfo
{
    /// <summary>Store product id.</summary>
    public string productID;
}

/// <summary>Raised when a store purchase is completed.</summary>
public struct Success : IEventInfo
{
    /// <summary>Store product id.</summary>
    public string productID;

    /// <summary>The product's localized price text.</summary>
    public string revenue;

    /// <summary>The price's currency.</summary>
    public string currency;

    /// <summary>The product's price from the price table.</summary>
    public float originalPrice;
}

/// <summary>Raised when a store purchase fails or is not completed.</summary>
public struct Failed : IEventInfo
{
    /// <summary>Store product id.</summary>
    public string productID;

    /// <summary>Why it failed.</summary>
    public string error;
}

/// <summary>Raised when coins were bought for gems, or a pack was bought in the battle's DonateWindow.</summary>
public struct AfterItemsUpdated : IEventInfo;
