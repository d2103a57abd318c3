namespace Brindlewick.Analytics;

/// <summary>The price tiers of real-money purchases, which two services hear of as events without parameters.</summary>
public static class PurchaseTiers
{
    /// <summary>
    /// The highest prices in US dollars of the low and the middle tier. They are the single-precision values of 9.99 and 49.98,
    /// so that a price of exactly 9.99 is already in the middle tier and one of 49.98 in the high one.
    /// </summary>
    public static readonly double LowUpTo = 9.99f, MidUpTo = 49.98f;

    /// <summary>"Low_Tier_Purchase", "Mid_Tier_Purchase" or "High_Tier_Purchase"; none for a price that is not a number.</summary>
    public static string? Of(double priceUsd) => priceUsd switch
    {
        double.NaN => null,
        _ when priceUsd <= LowUpTo => "Low_Tier_Purchase",
        _ when priceUsd <= MidUpTo => "Mid_Tier_Purchase",
        _ => "High_Tier_Purchase",
    };
}
