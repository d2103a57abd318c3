/*
 * Gives fixed numbers to the ways items and materials come and go, as four enums nested in
 * Constants.Analytics, a partial class that the tutorial values extend too. The first two deal
 * with items. ActionType and ActionPlace deal with materials, and a place has to be paired with
 * the matching direction by the caller, since nothing here ties them together.
 */
namespace Brindlewick;

public static partial class Constants
{
    public static partial class Analytics
    {
        /// <summary>Where an item came from.</summary>
        public enum ItemRecieveSource
        {
            battle_reward = 0,
            ads_chest = 1,
            bank_chest = 2,
            daily_reward = 3,
            bank_item_buy = 4,
            offer_buy = 5,
            quest_reward = 6,
            event_hw = 7,
            mail = 8,
            battle_pass = 9,
            fortune = 10,
            event_xmas = 11,
            map_chest = 12,
            ad_store = 13,
        }

        /// <summary>What consumed an item.</summary>
        public enum ItemSpendTarget
        {
            forge = 0,
            craft = 1,
            upgrade = 2,
            open_helper = 3,
        }

        /// <summary>Whether a material came or went.</summary>
        public enum ActionType
        {
            Get = 0,
            Spend = 1,
        }

        /// <summary>Where a material was got (from 0) or spent (from 100).</summary>
        public enum ActionPlace
        {
            Get_Quest = 0,
            Get_Ads = 1,
            Get_Battle = 2,
            Get_Offer = 3,
            Get_ShardStor = 4,
            Get_Stor = 5,
            Get_BattlePass = 6,
            Get_Fortune = 7,
            Get_Event_Xmas = 8,
            Get_MapChest = 9,
            Get_Ad_store = 10,
            /// <summary>
            /// Spending starts at 100, so a new Get place can take 11 without moving a Spend
            /// number.
            /// </summary>
            Spend_Chest = 100,
            Spend_ShardStor = 101,
            Spend_Helper_Stars = 102,
            Spend_Helper_Level = 103,
            Spend_Upgrade_Item = 104,
            Spend_BattlePass = 105,
        }
    }
}
