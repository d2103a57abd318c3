/*
 * Gives the reasons that accompany each currency movement: SpendSource goes with
 * IRemoteDbRepo.SpendMoney, RecieveSource with RecieveMoney. As the names are what is sent,
 * renaming a member changes what the server receives.
 */
namespace Brindlewick.Persistence;

/// <summary>Why currency is spent. Sent by name.</summary>
public enum SpendSource
{
    Undefined = 0,
    BattleMerchant = 1,
    BattleSkill = 2,
    BattleAdSkill = 3,
    BattleBossReroll = 4,
    BattleGemsTrade = 5,
    Store = 11,
    Upgrade = 12,
    Forge = 13,
    Craft = 14,
    Energy = 15,
    Talents = 16,
    Dungeons = 17,
    Helpers = 18,
    CurrencyExchange = 19,
    Offers = 20,
    Event = 21,
    BattlePass = 22,
    LuckyWheel = 23,
    Event_Xmas = 24,
    Charaters = 25,
    Perks = 26,
}

/// <summary>Why currency is granted. Sent by name.</summary>
public enum RecieveSource
{
    Undefined = 0,
    /// <summary>
    /// The two enums are numbered independently: Store is 1 here but 11 in SpendSource, so never
    /// cast between them.
    /// </summary>
    Store = 1,
    Battle = 2,
    Mail = 3,
    NewLevel = 4,
    Offers = 5,
    Storage = 6,
    Daily = 7,
    DayBook = 8,
    Quests = 9,
    Subscribe = 10,
    Leaderboard = 11,
    CurrencyExchange = 12,
    Event = 13,
    Promo = 14,
    Campaign = 15,
    BattlePass = 16,
    Fortune = 17,
    Moneybox = 18,
    Event_Xmas = 19,
    Ad_Store = 20,
    MapChest = 21,
}
