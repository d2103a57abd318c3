namespace Brindlewick.Persistence;

/// <summary>The answer to a promo code.</summary>
public sealed class PromoResponse
{
    public bool success;
    public PromoReward reward = new();
}

/// <summary>What a promo code gives. The server credits none of it; the client does.</summary>
public sealed class PromoReward
{
    public List<ItemJson> items = [];
    public Dictionary<int, int> currency = [];
    public float experience;
    public float energy;
}
