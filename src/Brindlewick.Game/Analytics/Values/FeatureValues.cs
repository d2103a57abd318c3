namespace Brindlewick;

public static partial class Constants
{
    public static partial class Analytics
    {
        /// <summary>Where Halloween candy came from.</summary>
        public enum Event_CandySource
        {
            Battle = 0,
            RewardedChest = 1,
            EventShop = 2,
            FreeReward = 3,
        }

        /// <summary>The placements of ads.</summary>
        public enum AdWatchTypes
        {
            Menu_ChestAd = 0,
            Menu_EnergyAd = 1,
            Menu_FreeIdleRewardAd = 2,
            Battle_BossChestReroll = 3,
            Battle_SkillBoostAd = 4,
            Battle_DoubleFinalReward = 5,
            Battle_Ressurection = 6,
            Battle_SkillsReroll = 7,
            interstitial_battle_lose = 8,
            Menu_Ad_Stor = 10,
        }

        /// <summary>What the player did with an offer.</summary>
        public enum OfferActionType
        {
            view = 0,
            buy = 1,
        }

        /// <summary>What an offer is paid with.</summary>
        public enum OfferActionCurrency
        {
            Ads = 0,
            Gems = 1,
            Coins = 2,
            REal = 3,
        }

        /// <summary>What the player did with the piggy bank.</summary>
        public enum MoneyBoxAction
        {
            View = 0,
            Buy = 1,
        }

        /// <summary>What the premium pass was paid with.</summary>
        public enum BattlePassCurrency
        {
            Real = 0,
            Gems = 1,
        }

        /// <summary>Where the pass was bought or opened.</summary>
        public enum BattlePassPlace
        {
            Shop = 0,
            BattlePassPanel = 1,
        }

        /// <summary>What opened a step of the pass.</summary>
        public enum BattlePassOpenBy
        {
            Gems = 0,
            XP = 1,
        }

        /// <summary>The track of a pass reward.</summary>
        public enum BattlePassRewardType
        {
            Premium = 0,
            Free = 1,
        }

        /// <summary>Where a wheel ticket came from.</summary>
        public enum LuckyWheel_TicketSource
        {
            DailyReward = 0,
            Buy = 1,
            RollStar = 2,
        }

        /// <summary>Which New Year screen was opened.</summary>
        public enum NY_WindowPlace
        {
            Event = 0,
            Shop = 1,
            Tree = 2,
            Island = 3,
        }

        /// <summary>Where gems went during the New Year event.</summary>
        public enum NY_SpendPlace
        {
            EventShop = 0,
            LocationTry = 1,
        }
    }
}
