namespace Brindlewick.Content;

/// <summary>The numbers of the player's progress between runs.</summary>
public static class MenuTuning
{
    const int TabledLevels = 80;

    [Authors]
    static void Fill(GameDataConfig player)
    {
        var needs = Enumerable.Range(0, TabledLevels).Select(level => 100 * level + 10 * level * level);
        player.levelValues = new LevelProgressionValues { Name = "Player levels", levelProgress = [.. needs] };
    }

    [Authors]
    static void Fill(LevelProgressionConfig config)
    {
        config.rewards = [.. Enumerable.Range(2, TabledLevels).Select(level => new LevelReward(100 * level, level % 5 == 0 ? 50 : 20, 10))];
    }

    [Authors]
    static void Fill(NewItemCostConfig prices)
    {
        (prices.simplePriceCoin, prices.simplePriceGems) = (1_200, 20);
        (prices.commonPriceCoin, prices.commonPriceGems) = (3_000, 50);
        (prices.rarePriceCoin, prices.rarePriceGems) = (9_000, 150);
        (prices.legendPriceCoin, prices.legendPriceGems) = (36_000, 600);
        (prices.legend_goldPriceCoin, prices.legend_goldPriceGems) = (120_000, 2_000);
        (prices.legend_redPriceCoin, prices.legend_redPriceGems) = (360_000, 6_000);
        (prices.epic_goldPriceCoin, prices.epic_goldPriceGems) = (900_000, 15_000);
        (prices.epic_redPriceCoin, prices.epic_redPriceGems) = (2_400_000, 40_000);
    }
}
