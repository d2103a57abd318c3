using static Brindlewick.Constants.Items;

namespace Brindlewick.Content;

/// <summary>What a world's merchant sells: the run's merchant skills, and the world's materials.</summary>
static class MerchantGoods
{
    /// <summary>A material costs the coins of this many ordinary enemies.</summary>
    const int KillsPerMaterial = 10;

    public static MerchantItemsData Of(IEnumerable<Drop> materials, int coinsPerKill) => new()
    {
        includeSkills = true,
        items = [.. materials.Select(id => new MerchItem { item = WorldDrops.Item(id), price = coinsPerKill * KillsPerMaterial })],
    };
}
