namespace Brindlewick.Battle.UI;

/// <summary>Turns gems into coins of the run when the merchant asks for more than the player has.</summary>
public sealed class MoreGoldWindow : AWindow
{
    /// <summary>The slider reaches at least this many coins beyond what is missing.</summary>
    const int LeastExtraCoins = 300;

    const float CloseDelay = 0.5f;

    public Slider slider = null!;
    public Button buyButton = null!;
    public UiRect sliderButton = null!;
    public UiRect coinsTip = null!;
    public Label buyButtonLabel = null!;
    public Label coinCountLabel = null!;
    public Label min_Coins = null!;
    public Label max_Coins = null!;

    /// <summary>How far the slider reaches to either side of the missing coins, in percent.</summary>
    public float coinsBuffer = 25;

    public SceneObject CoinsOrigin = null!;
    public SceneObject CoinsPrefab = null!;

    MoreGoldWindowData data = null!;
    int coinsNeeded;
    int crystalsNeeded;

    /// <summary>Set from the press until the next showing, so that a double click pays once.</summary>
    bool buying;

    static int CoinsPerGem => ConfigManager.globals.crystalsToCoins_Price;

    public override void Show(object? data)
    {
        base.Show(data);
        this.data = (MoreGoldWindowData)data!;
        buying = false;
        coinsNeeded = this.data.count;
        crystalsNeeded = coinsNeeded / CoinsPerGem + 1;
        SetupSlider();
        UpdateCounters();
        slider.OnChanged.Add(OnSliderChanged);
        GameCore.events.Subscribe<GameEvents.Purchases.AfterItemsUpdated>(OnItemsUpdated, unsubscribe: true);
    }

    public override void Close()
    {
        slider.OnChanged.Clear();
        base.Close();
    }

    public void SetupSlider()
    {
        var min = Math.Max(1, (int)((100 - coinsBuffer) * coinsNeeded / 100) / CoinsPerGem);
        var max = (coinsNeeded + Math.Max(LeastExtraCoins, (int)(coinsBuffer * coinsNeeded / 100))) / CoinsPerGem;
        slider.Min = min;
        slider.Max = max;
        slider.WholeNumbers = true;
        slider.Value = crystalsNeeded;
        min_Coins.Text = (CoinsPerGem * min).ToString();
        max_Coins.Text = (CoinsPerGem * max).ToString();
    }

    public void UpdateCounters()
    {
        BattleOffers.ShowPrice(buyButtonLabel, crystalsNeeded);
        coinCountLabel.Text = (crystalsNeeded * CoinsPerGem).ToString();
    }

    public void OnSliderChanged(float value)
    {
        crystalsNeeded = (int)value;
        UpdateCounters();
    }

    public void BuyMoney()
    {
        if (buying || closing)
            return;

        var gems = crystalsNeeded;
        if (CurrentRun.Gems < gems)
        {
            BuyHard(gems - CurrentRun.Gems);
            return;
        }

        buying = true;
        var coins = gems * CoinsPerGem;

        // The server expects the amount in the record's level.
        var record = new ItemJson(Constants.Items.Drop.Coin, ItemType.Simple, level: coins, count: 1);
        BattleOffers.SpendGems(SpendSource.BattleGemsTrade, gems, () => OnPaid(gems, coins), Close, [record]);
    }

    public void BuyHard(int gemsNeeded)
    {
        if (GameCore.purchase.IsPurchaseInitialized)
            CurrentRun.Windows.ForceOpen<DonateWindow>(new DonateWindowData { count = gemsNeeded, parent = data.parent });
    }

    protected override void OnDestroyed() => GameCore.events.Unsubscribe<GameEvents.Purchases.AfterItemsUpdated>(OnItemsUpdated);

    void OnItemsUpdated(GameEvents.Purchases.AfterItemsUpdated e) => UpdateCounters();

    void OnPaid(int gems, int coins)
    {
        GameCore.analytics.Send_GemsSpend(gems, Constants.Analytics.GemSpending.buy_coins_battle, "Coin", coins);

        // Only a kind that the hero holds can be added to, and he may not have found a coin yet.
        var loot = CurrentRun.Hero.loot;
        if (loot.UnitStorage.Keys.Any(item => item.drop == Constants.Items.Drop.Coin))
            loot.AddCount(Constants.Items.Drop.Coin, coins);
        else
            loot.Collect(ConfigManager.dataBase.coin, coins);

        GameCore.events.Trigger(new GameEvents.Purchases.AfterItemsUpdated());
        StartRoutine(WindowEffects.After(CloseDelay, Close));
        FlyingMoney.Launch(CoinsPrefab, CoinsOrigin, data.parent.CoinsPoint.SceneObject);
    }
}
