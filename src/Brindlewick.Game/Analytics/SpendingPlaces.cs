namespace Brindlewick.Analytics;

/// <summary>
/// What the analytics services call each kind of coin or gem spending, by the kind's name alone: the coins' and the gems'
/// buy_shop_item are one entry. A name without an entry goes out as it is.
/// </summary>
public static class SpendingPlaces
{
    public static readonly IReadOnlyDictionary<string, string> Map = new Dictionary<string, string>
    {
        ["buy_shop_offers"] = "buy_shop_offers",
        ["buy_shop_item"] = "buy_shop_item",
        ["buy_trader_offers"] = "buy_battle_trader",
        ["upgrade_rune"] = "upgrade_item_rune",
        ["upgrade_craft"] = "upgrade_item_craft",
        ["upgrade_forge"] = "upgrade_item_forge",
        ["upgrade_talent"] = "upgrade_talent",
        ["upgrade_helper_skill"] = "upgrade_helper_skill",
        ["buy_item_offers"] = "buy_shop_item_offers",
        ["buy_energy"] = "buy_energy",
        ["buy_resurrection"] = "buy_battle_ressurection",
        ["shop_chest"] = "buy_shop_chest",
        ["buy_boost_battle"] = "buy_boost_battle",
        ["buy_boss_reroll_battle"] = "buy_boss_reroll_battle",
        ["buy_coins_shop"] = "buy_shop_coins",
        ["buy_coins_battle"] = "buy_battle_coins",
        ["exchange_gems_to_coins"] = "exchange_gems_to_coins",
        ["shop_material_box"] = "shop_material_box",
        ["battle_pass"] = "battle_pass",
    };

    public static string Of(string kind) => Map.GetValueOrDefault(kind, kind);
}
