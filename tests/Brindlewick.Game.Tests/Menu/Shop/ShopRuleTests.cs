/*
 * Breaks the shop's tables in one way after another and checks that the ShopCanSell rule reports
 * each break. Mistakes pairs a part of the expected finding with the action that causes it. The
 * actions change the live shop, trader and configs and are not undone between steps, so the breaks
 * pile up, and no entry may cause the finding of a later one.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Shop;

public sealed class ShopRuleTests : MenuTest
{
    static ShopManager Shop => MenuCore.shop;

    static BuyNewItemManager Trader => Shop.BuyNewItemMan!;

    static readonly Dictionary<string, Action> Mistakes = new()
    {
        ["the free chest comes back at once"] = () => Shop.adChest!.reloadTimer = 0,
        ["the EpicChest10 draws 3 items, not 10"] = () => Shop.chestData = Without(MenuChestsType.EpicChest10, Shop.chestData.rewards
            .Where(table => table.type == MenuChestsType.EpicChest10)
            .Select(table => new ChestRewardConfig { type = table.type, dropItemsCount = 3, items = table.items })),
        ["the NormalChest has no drop table"] = () => Shop.chestData = Without(MenuChestsType.NormalChest, []),
        ["the GoldChest has no price"] = () => MenuCore.configs.Get<ShopChestsConfig>().UpdateItemsData("""[{"cost": 0}, {"cost": 60}, {"cost": 0}]"""),
        ["the Runes box holds nothing"] = () => MenuCore.configs.Get<BoxRewardData>().UpdateData(
            """[{"boxType": 0, "randomRunes": {"isR": false, "cnt": 10}}, {"boxType": 1, "randomRunes": {"isR": true, "cnt": 0}}]"""),
        ["the trader renews his offer at every second"] = () => Trader.fullTimerTime = 0,
        ["the trader gives Rare pieces away"] = () => Trader.costConfig = new NewItemCostConfig(),
        ["fewer than his 3 slots"] = () => Trader.unusedIDs = [.. ConfigManager.dataBase.AllEquipItems.Select(item => item.suit).Distinct().Skip(2)],
    };

    /// <summary>
    /// Copies the current tables with those of one type swapped for others; an empty replacement
    /// leaves the type without a table. Both lists are read in full before the caller assigns the
    /// result, so a replacement may itself be a query over the old tables.
    /// </summary>
    static ChestsData Without(MenuChestsType type, IEnumerable<ChestRewardConfig> instead) => new()
    {
        dontDrop = Shop.chestData.dontDrop,
        rewards = [.. Shop.chestData.rewards.Where(table => table.type != type), .. instead],
    };

    [Fact]
    public void Each_mistake_in_the_shops_tables_is_found()
    {
        var rule = new ShopCanSell();
        try
        {
            foreach (var (finding, make) in Mistakes)
            {
                // The finding must be absent first, or its presence afterwards would not show that
                // this mistake caused it.
                Assert.DoesNotContain(finding, Findings(), StringComparison.Ordinal);
                make();
                Assert.Contains(finding, Findings(), StringComparison.Ordinal);
            }
        }
        finally
        {
            // Empties the two configs even when an assertion fails, so that the zero prices and
            // the empty box do not stay behind in them.
            MenuCore.configs.Get<ShopChestsConfig>().ClearList();
            MenuCore.configs.Get<BoxRewardData>().UpdateData("[]");
        }

        string Findings() => string.Join('\n', rule.Check(new Catalogue()));
    }
}
