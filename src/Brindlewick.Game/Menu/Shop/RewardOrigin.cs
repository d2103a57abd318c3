using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Shop;

/// <summary>Where a reward came from, in the words of the server and of each kind of report.</summary>
public sealed record RewardOrigin(
    RecieveSource recieveSource,
    CoinReceiving coinReceiving,
    GemsReceiving gemsReceiving,
    EnergyGetFrom energyGetFrom,
    ActionPlace actionPlace,
    ItemRecieveSource itemRecieveSource,
    Constants.UserActions userActions)
{
    /// <summary>A key opens its chest at once instead of going to the bag.</summary>
    public bool openChestIfKey { get; init; }

    public static RewardOrigin MapChest { get; } = new(
        RecieveSource.MapChest,
        CoinReceiving.MapChest,
        GemsReceiving.MapChest,
        EnergyGetFrom.MapChest,
        ActionPlace.Get_MapChest,
        ItemRecieveSource.map_chest,
        Constants.UserActions.MapChest);

    public static RewardOrigin AdStore { get; } = new(
        RecieveSource.Ad_Store,
        CoinReceiving.ad_store,
        GemsReceiving.ad_store,
        EnergyGetFrom.ad_store,
        ActionPlace.Get_Ad_store,
        ItemRecieveSource.ad_store,
        Constants.UserActions.ad_store);

    public static RewardOrigin BattlePass { get; } = new(
        RecieveSource.BattlePass,
        CoinReceiving.battle_pass,
        GemsReceiving.battle_pass,
        EnergyGetFrom.BattlePass,
        ActionPlace.Get_BattlePass,
        ItemRecieveSource.battle_pass,
        Constants.UserActions.BattlePass)
    {
        openChestIfKey = true,
    };

    /// <summary>The calendar of the daily bonus. Its reports of materials name the storage, as it has no place of its own.</summary>
    public static RewardOrigin Daily { get; } = new(
        RecieveSource.Daily,
        CoinReceiving.daily_reward,
        GemsReceiving.daily_reward,
        EnergyGetFrom.DailyReward,
        ActionPlace.Get_Stor,
        ItemRecieveSource.daily_reward,
        Constants.UserActions.DailyReward);

    public static RewardOrigin Fortune { get; } = new(
        RecieveSource.Fortune,
        CoinReceiving.fortune,
        GemsReceiving.fortune,
        EnergyGetFrom.Fortune,
        ActionPlace.Get_Fortune,
        ItemRecieveSource.fortune,
        Constants.UserActions.Fortune);

    public static RewardOrigin AfterBattle { get; } = new(
        RecieveSource.Battle,
        CoinReceiving.after_battle,
        GemsReceiving.after_battle,
        EnergyGetFrom.after_battle,
        ActionPlace.Get_Battle,
        ItemRecieveSource.battle_reward,
        Constants.UserActions.AfterBattleReward);

    /// <summary>A level pays no items, so only the currency and energy codes are its own.</summary>
    public static RewardOrigin NewLevel { get; } = AfterBattle with
    {
        recieveSource = RecieveSource.NewLevel,
        coinReceiving = CoinReceiving.new_level_reward,
        gemsReceiving = GemsReceiving.new_level_reward,
        energyGetFrom = EnergyGetFrom.LevelUp,
    };

    public static RewardOrigin CoinsPack { get; } = AfterBattle with
    {
        recieveSource = RecieveSource.Storage,
        coinReceiving = CoinReceiving.open_coins_pack,
    };

    public static RewardOrigin Quests { get; } = new(
        RecieveSource.Quests,
        CoinReceiving.quest_reward,
        GemsReceiving.quest_reward,
        EnergyGetFrom.QuestReward,
        ActionPlace.Get_Quest,
        ItemRecieveSource.quest_reward,
        Constants.UserActions.QuestReward);

    /// <summary>The bestiary pays only gems.</summary>
    public static RewardOrigin DayBook { get; } = Quests with
    {
        recieveSource = RecieveSource.DayBook,
        gemsReceiving = GemsReceiving.daybook_mob_reward,
        userActions = Constants.UserActions.DayBook,
    };
}
