using static Brindlewick.Constants.Analytics;
using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Core;

public static partial class MenuCore
{
    /// <summary>
    /// The one way a reward reaches the player: by its kind to the server, the energy, the piggy bank, a chest opening or the
    /// storage, with the action log and reports of its origin.
    /// </summary>
    public static void CollectReward(
        ItemData? rewardData,
        bool openChestIfKey,
        RecieveSource recieveSource,
        CoinReceiving coinReceiving,
        GemsReceiving gemsReceiving,
        EnergyGetFrom energyGetFrom,
        ActionPlace actionPlace,
        ItemRecieveSource itemRecieveSource,
        Constants.UserActions userActions)
    {
        var origin = new RewardOrigin(
            recieveSource, coinReceiving, gemsReceiving, energyGetFrom, actionPlace, itemRecieveSource, userActions)
        {
            openChestIfKey = openChestIfKey,
        };
        CollectReward(rewardData, origin);
    }

    /// <inheritdoc cref="CollectReward(ItemData?, bool, RecieveSource, CoinReceiving, GemsReceiving, EnergyGetFrom, ActionPlace, ItemRecieveSource, Constants.UserActions)"/>
    /// <param name="reportCurrency">Off where the caller has reported the coins or gems itself.</param>
    /// <param name="reward">Names the reward of a claim, so that its coins or gems are paid once.</param>
    public static void CollectReward(ItemData? rewardData, RewardOrigin origin, bool reportCurrency = true, string? reward = null)
    {
        var analytics = GameCore.analytics;
        var count = CountOf(rewardData);
        switch (rewardData)
        {
            case MaterialItemData { drop: Drop.Coin }:
                Grant(Constants.Items.Currency.Soft, () => analytics.Send_CoinsReceive(count, origin.coinReceiving));
                break;
            case MaterialItemData { drop: Drop.Crystal }:
                Grant(Constants.Items.Currency.Hard, () => analytics.Send_GemsReceive(count, origin.gemsReceiving));
                break;
            case MaterialItemData { drop: Drop.Energy }:
                energy.CurrentEnergy += count;
                analytics.Send_EnergyGet(count, origin.energyGetFrom);
                break;
            case MaterialItemData { drop: Drop.Safe_crystal }:
                GameCore.db.userData.Progress.GetPigStockpile().SetSafeCrystal(count);
                analytics.Send_MoneyBox_GetGems((Constants.World.ID)GameCore.localData.Get<Local_WorldsData>().LastPlayedWorld, count);
                break;
            case MaterialItemData { drop: Drop.Key } key when origin.openChestIfKey:
                analytics.Send_KeysAction(ActionType.Get, origin.actionPlace, key, 1);

                // The key is spent as it comes: it never reaches the bag, and the opening writes the log.
                shop.Buy((MenuChestsType)(int)key.itemType, 0, null, false, false);
                break;
            case MaterialItemData or EquipItemData:
                Store(rewardData, count, origin);
                break;
        }

        void Grant(Constants.Items.Currency currency, Action onGranted)
        {
            GameCore.db.remote.RecieveMoney(origin.recieveSource, new() { [(int)currency] = count }, reportCurrency ? onGranted : null, null, reward);
        }
    }

    /// <summary>
    /// Does ahead, unseen and unsent, what the first reward paid in the process would otherwise do for the first time in its press,
    /// such as the claim of the first level that the player reaches: the grant's arguments are written once and the burst looks up
    /// where it flies. Nothing is granted, sent or shown.
    /// </summary>
    public static void ReadyFirstReward()
    {
        ParseRequestManager.ReadGrantShapeAhead();
        effects.ReadyFlights();
    }

    public static void ShowCollectEffect(ItemData rewardData, Vector3 pos)
    {
        var count = CountOf(rewardData);
        CurrencyType? currency = rewardData.drop switch
        {
            Drop.Coin => CurrencyType.coin,
            Drop.Crystal => CurrencyType.gem,
            Drop.Energy => CurrencyType.energy,
            _ => null,
        };

        if (currency is { } burst)
            effects.ShowEffect(burst, pos, (int)MathF.Sqrt(count));
        else if (rewardData is MaterialItemData)
            effects.ShowCustomEffect(rewardData.itemImage, pos, count);
        else
            effects.ShowItemEffect(rewardData, pos);
    }

    static int CountOf(ItemData? item) => item is MaterialItemData material ? material.count : 1;

    static void Store(ItemData item, int count, RewardOrigin origin)
    {
        if (item is MaterialItemData { drop: Drop.Key } key)
            GameCore.analytics.Send_KeysAction(ActionType.Get, origin.actionPlace, key, 1);

        storage.AddToStorage(item);
        GameCore.analytics.Send_ItemRecieve(item, count, origin.itemRecieveSource, false, false);
        if (item is MaterialItemData material)
            GameCore.analytics.Send_MaterialsAction(ActionType.Get, origin.actionPlace, material, count, 0);

        GameCore.db.remote.LogAction(origin.userActions, [new ItemJson(item, 1, count)], []);
    }
}
