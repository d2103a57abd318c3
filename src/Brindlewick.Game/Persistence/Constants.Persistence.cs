namespace Brindlewick;

public static partial class Constants
{
    /// <summary>The kinds of action that the server logs. Sent by number.</summary>
    public enum UserActions
    {
        AfterBattleReward = 0,
        AdReward = 1,
        Donate = 2,
        DailyReward = 3,
        DayBook = 4,
        MailContent = 5,
        PromoContent = 6,
        QuestReward = 7,
        ChestItem = 8,
        ShopActions = 9,
        NewLevel = 10,
        Subscribe = 11,
        BattlePass = 12,
        LeaderBoard = 13,
        ForgeAction = 14,
        AdOffer = 15,
        GemOffer = 16,
        Fortune = 17,
        MapChest = 18,
        ad_store = 19,
        Event = 100,
        Event_Xmas = 101,
    }

    public static partial class Social
    {
        /// <summary>The ways into an account. Sent by name.</summary>
        public enum NetworkType
        {
            Anonymus = 0,
            PlatformSocial = 2,
            Facebook = 4,
        }

        /// <summary>How linking a social user to the account ended.</summary>
        public enum LinkStatus
        {
            Success = 0,
            Success_WasLinkedToMe = 1,
            Error_AlreadyLinked = 2,
            Error_FB_CantLogIn = 3,
            Error_WTF = 4,
            Unlinked = 5,
        }
    }
}
