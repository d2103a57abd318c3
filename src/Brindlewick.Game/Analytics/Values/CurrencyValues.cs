/*
 * Lists, for coins, gems and energy, the reasons an amount was gained or spent, as enums nested in
 * the partial Analytics class. For coin and gem spending the member's name itself matters:
 * SpendingPlaces looks it up as text and turns it into the services' word. The numbers run
 * separately in each enum, so a value means something only together with its type: battle_pass is
 * 8 among the coin sources and 11 among the gem sources.
 */
namespace Brindlewick;

public static partial class Constants
{
    public static partial class Analytics
    {
        /// <summary>What coins were spent on.</summary>
        public enum CoinSpending
        {
            buy_shop_offers = 0,
            /// <summary>
            /// SpendingPlaces turns this name into "buy_battle_trader"; a rename here without the
            /// same change to the map's key would let the new name go out untranslated.
            /// </summary>
            buy_trader_offers = 1,
            buy_shop_item = 2,
            upgrade_craft = 3,
            upgrade_forge = 4,
            upgrade_rune = 5,
            upgrade_talent = 6,
            upgrade_helper_skill = 7,
        }

        /// <summary>What gems were spent on.</summary>
        public enum GemSpending
        {
            buy_resurrection = 0,
            buy_energy = 1,
            buy_coins_shop = 2,
            buy_coins_battle = 3,
            buy_boost_battle = 4,
            buy_boss_reroll_battle = 5,
            buy_item_offers = 6,
            shop_chest = 7,
            /// <summary>
            /// Shares one SpendingPlaces entry with the coins' member of the same name, though the
            /// numbers differ (8 here, 2 there), so the translated name does not tell which
            /// currency paid.
            /// </summary>
            buy_shop_item = 8,
            exchange_gems_to_coins = 9,
            shop_material_box = 10,
            battle_pass = 11,
        }

        /// <summary>Where coins came from.</summary>
        public enum CoinReceiving
        {
            quest_reward = 0,
            open_coins_pack = 1,
            daily_reward = 2,
            buy_offer_pack = 3,
            new_level_reward = 4,
            exchange_gems_to_coins = 5,
            after_battle = 6,
            campaign = 7,
            battle_pass = 8,
            fortune = 9,
            event_xmas = 10,
            leader_board = 11,
            MapChest = 12,
            Forge = 13,
            ads = 14,
            adsFreeOne = 15,
            ad_store = 16,
        }

        /// <summary>Where gems came from.</summary>
        public enum GemsReceiving
        {
            quest_reward = 0,
            daybook_mob_reward = 1,
            daily_reward = 2,
            buy_shop_offer = 3,
            buy_offer_pack = 4,
            new_level_reward = 5,
            subscribe_reward = 6,
            buy_battle_pack = 7,
            ads = 8,
            after_battle = 9,
            campaign = 10,
            battle_pass = 11,
            fortune = 12,
            event_xmas = 13,
            leader_board = 14,
            MapChest = 15,
            ad_store = 16,
        }

        /// <summary>The names of the two currencies at the services.</summary>
        public enum GameCurrency
        {
            coins_soft = 0,
            gems_hard = 1,
        }

        /// <summary>Where energy came from.</summary>
        public enum EnergyGetFrom
        {
            Ads = 0,
            LevelUp = 1,
            DailyReward = 2,
            Buy = 3,
            BuyOffer = 4,
            QuestReward = 5,
            BattlePass = 6,
            Fortune = 7,
            Xmas_Event = 8,
            MapChest = 9,
            /// <summary>
            /// The number is 10 here but 16 among the coin and gem sources, so a cast between these
            /// enums would change the meaning.
            /// </summary>
            ad_store = 10,
            after_battle = 11,
        }

        /// <summary>What energy was spent on.</summary>
        public enum EnergySpend
        {
            Campaign = 0,
            Event = 1,
        }
    }
}
