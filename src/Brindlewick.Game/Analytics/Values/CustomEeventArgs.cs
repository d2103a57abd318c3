/*
 * Fixes the text keys under which an event's values travel in the dictionary handed to a sender's
 * CustomEvent. A handler such as TavrelSender.OnRevenue takes a value out by its constant and
 * casts it, so the reporting side must use the same key and the exact type that the handler
 * expects. Reading a key that was not put in throws KeyNotFoundException. Most constants spell
 * their own name, but some revenue keys have another text, so look values up by the constant and
 * not by a literal.
 */
namespace Brindlewick;

public static partial class Constants
{
    public static partial class Analytics
    {
        /// <summary>The keys of an event's data. Senders look values up by these texts, misspellings included.</summary>
        public static class CustomEeventArgs
        {
            public const string ATTEMPT = "ATTEMPT";
            public const string NAME = "NAME";
            public const string TIME = "TIME";
            public const string ISLAND = "ISLAND";
            public const string ACTION = "ACTION";
            public const string GAID = "GAID";
            public const string DELAY = "DELAY";
            public const string ACTIVE = "ACTIVE";
            public const string COUNT = "COUNT";
            public const string RECIEVE = "RECIEVE";
            public const string NUMBER = "NUMBER";
            public const string QUARTER = "QUARTER";
            public const string USED = "USED";
            /// <summary>
            /// TavrelSender.OnRevenue unboxes this as a bool before it reads any other key; on
            /// false it returns, so it needs none of the revenue keys for a failed purchase.
            /// </summary>
            public const string SUCCESS = "SUCCESS";
            public const string TYPE = "TYPE";
            public const string SOURCE = "SOURCE";
            public const string TARGET = "TARGET";
            /// <summary>
            /// FirebaseSender goes on only if this is an EquipItemData: null or another type ends
            /// the report quietly, while a missing key throws and is passed to Bugsnag.
            /// </summary>
            public const string ITEM = "ITEM";
            public const string INDEX = "INDEX";
            public const string ITEM_WANT = "ITEM_WANT";
            public const string RARITY = "RARITY";
            public const string STATUS = "STATUS";
            public const string ITEM_COUNT = "ITEM_COUNT";
            public const string SPENT = "SPENT";
            public const string PLACE = "PLACE";
            public const string SEASON = "SEASON";
            public const string OPENED = "OPENED";
            public const string OPENED_TOTAL = "OPENED_TOTAL";
            public const string BALANCE = "BALANCE";
            public const string BUY = "BUY";
            public const string EARN = "EARN";
            public const string TUTORIAL_ID = "TUTORIAL_ID";
            /// <summary>
            /// Holds a Tutorial_Steps value; TavrelSender reports the start at
            /// tutorial_connect_to_server, the end at tutorial_first_level_opened, and nothing for
            /// other steps.
            /// </summary>
            public const string TUTORIAL_STEP = "TUTORIAL_STEP";
            public const string STEP = "STEP";
            public const string WORLD_INDEX = "WORLD_INDEX";
            public const string LEVEL = "LEVEL";
            /// <summary>
            /// TavrelSender unboxes this as an int on Player_LevelUp, so a boxed long would throw
            /// InvalidCastException; only the value 3 sends its level packet.
            /// </summary>
            public const string LEVEL_INDEX = "LEVEL_INDEX";
            public const string LEVEL_RESULT = "LEVEL_RESULT";
            public const string PLAYER_LEVEL = "PLAYER_LEVEL";
            public const string PLAY_TIME = "PLAY_TIME";
            public const string PLAY_DAY = "PLAY_DAY";
            public const string SKIP_DAY = "SKIP_DAY";
            public const string PLAY_DAY_FROM_REGISTER = "PLAY_DAY_FROM_REGISTER";
            /// <summary>
            /// Must hold a boxed double: TavrelSender narrows it to float after unboxing, and a
            /// boxed float would already fail at the cast.
            /// </summary>
            public const string REVENUE_SUMM = "REVENUE_ITEM_SUMM";
            public const string REVENUE_SUMM_USD = "REVENUE_ITEM_SUMM_USD";
            /// <summary>
            /// Its text differs from that of CURRENCY, so one event can carry both without one
            /// overwriting the other.
            /// </summary>
            public const string REVENUE_CURRENCY = "REVENUE_ITEM_CURRENCY";
            public const string CURRENCY = "CURRENCY";
            public const string REVENUE_TRANSACTION = "REVENUE_TRANSACTION";
            public const string REVENUE_ITEM_ID = "REVENUE_ITEM_ID";
            /// <summary>
            /// The text ends in COUTN, so a literal spelled like the constant's name would not find
            /// the value.
            /// </summary>
            public const string REVENUE_ITEM_COUNT = "REVENUE_ITEM_COUTN";
            public const string REVENUE_LAST_BUY_TIME = "REVENUE_LAST_BUY_TIME";
            public const string REVENUE_LAST_BUY_DELAY = "REVENUE_LAST_BUY_DELAY";
            public const string REVENUE_PURCHASE_NUMBER = "REVENUE_PURCHASE_NUMBER";
            public const string AD_REWARD = "AD_REWARD";
            public const string MAP_PAYMENTS = "MAP_PAYMENTS";
            public const string MAP_RESSURECTIONS = "MAP_RESSURECTIONS";
            public const string SOCIAL_ID = "SOCIAL_ID";
            public const string WORLD_ID = "WORLD_ID";
            public const string MAP_REF = "MAP_REF";
            public const string MAP_TYPE = "MAP_TYPE";
            public const string MAP_TIME = "MAP_TIME";
            public const string MAP_PORTAL_TYPE = "MAP_PORTAL_TYPE";
            public const string SPECIAL_MAP = "SPECIAL_MAP";
            public const string ABILITY_ID = "ABILITY_ID";
            public const string SKILL_ID = "SKILL_ID";
            public const string UNIT_ID = "UNIT_ID";
            public const string UNIT = "UNIT";
            public const string SKILL = "SKILL";
            public const string QUEST = "QUEST";
            public const string OFFER_ID = "OFFER_ID";
            public const string OFFER_ACTION = "OFFER_ACTION";
            public const string COINS_BEFORE = "COINS_BEFORE";
            public const string COINS_AFTER = "COINS_AFTER";
            public const string GEMS_BEFORE = "GEMS_BEFORE";
            public const string GEMS_AFTER = "GEMS_AFTER";
            public const string GEMS = "GEMS";
            public const string COINS = "COINS";
            public const string PRICE = "PRICE";
            public const string DAMAGE = "DAMAGE";
            public const string HEALTH = "HEALTH";
            public const string MAP_LEVEL = "MAP_LEVEL";
            public const string SKILLS = "SKILLS";
            public const string ITEMS = "ITEMS";
            public const string BOSS_KILLS = "BOSS_KILLS";
        }
    }
}
