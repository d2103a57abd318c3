namespace Brindlewick.Menu.Shop;

/// <summary>How an offer is paid.</summary>
public enum OfferPayTypes
{
    AdsOffer = 0,
    GemsOffer = 1,
    RealOffer = 2,
    Free = 3,
}

/// <summary>How an offer's discount figure applies to its price.</summary>
public enum OfferDiscount
{
    /// <summary>The price is the cost divided by the figure.</summary>
    Value = 0,

    /// <summary>The figure is a percentage taken off.</summary>
    Discount = 1,
}
