using static Brindlewick.Constants.Analytics;
using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Menu.Events;

/// <summary>The reward past the end of the free track, taken again for every further level.</summary>
public sealed class TopBattlePassReward : MonoBase
{
    /// <summary>Pictures of a currency or energy burst, whatever the amount.</summary>
    const int BurstPictures = 10;

    public Image rewardImage = null!;
    public Label descText = null!;

    /// <summary>The free-track key under which the next top reward is recorded.</summary>
    public int index;

    ItemData data = null!;

    static SeasonSaveData Season => GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason();

    static BattlePassConfig Config => MenuCore.configs.Get<BattlePassConfig>();

    /// <summary>Past the free track, or past the keys already taken when the top rewards have run beyond it.</summary>
    static int NextIndex => Math.Max(Config.GetSeason().pureItems.Count, Season.OpenedFree);

    public void InitReward(RewardItem item)
    {
        // A copy that carries the entry's count, so that a pack of coins pays the whole pack and the shared definition stays as it is.
        data = item.item!.Duplicate();
        if (data is MaterialItemData material)
            material.count = item.count;

        index = NextIndex;
        rewardImage.Sprite = data.drop == Drop.Key
            ? MenuCore.icons.GetChestSprite((MenuChestsType)(int)data.itemType)
            : data.itemImage;
        descText.Text = MenuCore.FixIfArabic(
            UtilsManager.locales["ID_LABEL_PASS_DES_2", false].Replace("%VALUE%", Config.levelProgression[^1].ToString()));
    }

    /// <summary>The first needs the level past the free track and one more; each further one a level more.</summary>
    public void GetItem()
    {
        if (Season.Level - 1 > index && !Season.GetFree(index))
            AddReward();
    }

    /// <summary>Coins and gems come from the server and burst once it has paid; a key opens its one chest whatever the count.</summary>
    public void AddReward()
    {
        var analytics = GameCore.analytics;
        var count = data is MaterialItemData material ? material.count : 1;
        var at = SceneObject.Position;
        switch (data)
        {
            case MaterialItemData { drop: Drop.Coin }:
                Receive(Constants.Items.Currency.Soft, count, () =>
                {
                    analytics.Send_CoinsReceive(count, CoinReceiving.battle_pass);
                    Burst(CurrencyType.coin, at);
                });
                break;
            case MaterialItemData { drop: Drop.Crystal }:
                Receive(Constants.Items.Currency.Hard, count, () =>
                {
                    analytics.Send_GemsReceive(count, GemsReceiving.battle_pass);
                    Burst(CurrencyType.gem, at);
                });
                break;
            case MaterialItemData { drop: Drop.Energy }:
                MenuCore.energy.CurrentEnergy += count;
                MenuCore.effects.ShowEffect(CurrencyType.energy, at, BurstPictures);
                analytics.Send_EnergyGet(count, EnergyGetFrom.BattlePass);
                break;
            case MaterialItemData { drop: Drop.Key } key:
                MenuCore.shop.Buy((MenuChestsType)(int)key.itemType, 0, null, false, false);
                analytics.Send_KeysAction(ActionType.Spend, ActionPlace.Spend_BattlePass, key, 1);
                break;
            case MaterialItemData or EquipItemData:
                // The storage and its reports are the pass's own kind of reward grant.
                MenuCore.CollectReward(data.Duplicate(), RewardOrigin.BattlePass, reward: Name);
                break;
        }

        Save();
    }

    public void Save()
    {
        Season.OpenFree(index);

        // Where the next opening of the window would put it: a key already taken leaves the panel waiting, as that would.
        index = NextIndex;

        // Sent in the frame of the grant, so that a power cut cannot keep the one without the other.
        GameCore.db.remote.UpdateProgress();
        GameCore.db.remote.FlushUploads();
        GameCore.events.Trigger(new GameEvents.Menu.BattlePass.OpenPassItem());
    }

    /// <summary>The answer to a grant that had to be sent again may find the player in a run, where nothing flies.</summary>
    static void Burst(CurrencyType currency, Vector3 at)
    {
        if (Scenes.ActiveIndex == (int)Constants.System.Scene.Menu)
            MenuCore.effects.ShowEffect(currency, at, BurstPictures);
    }

    void Receive(Constants.Items.Currency currency, int count, Action onGranted) =>
        GameCore.db.remote.RecieveMoney(RecieveSource.BattlePass, new() { [(int)currency] = count }, onGranted, null, Name);

    /// <summary>The name of the grant of the reward at <see cref="index"/>, which pays once.</summary>
    string Name => RewardNames.PassTop(Config.seasonNumber, index);
}
