/*
 * Works out how many gems cover a shortage of coins, lets the player adjust that with a slider,
 * and trades in two server steps: gems are spent first, and coins are requested once that payment
 * succeeds. Init must run before either buy method, since it sets the amounts and the slider.
 * After that crystalsNeeded follows the slider and is what Exchange charges. BuyMoney serves the
 * window and BuyMoneyForge the forge panel; the spending flag keeps both from starting a second
 * payment while one is pending.
 */
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Shop;

/// <summary>Turns gems into the coins that a purchase lacks. It serves as a window and as a panel inside the forge.</summary>
public sealed class ExchangeWindow : MenuWindow
{
    const int CoinsWhenNothingIsMissing = 1000;
    const int SmallestBuffer = 300;
    const int EffectPieces = 10;

    /// <summary>How far the bubble steps aside at the slider's ends, in canvas units for each digit.</summary>
    const float ShiftPerDigit = 20;

    public Slider slider = null!;
    public Button buyButton = null!;
    public UiRect pointer = null!;
    public UiRect coinsTip = null!;
    public Label buyButtonLabel = null!;
    public Label coinCountLabel = null!;
    public Label min_Coins = null!;
    public Label max_Coins = null!;

    /// <summary>How far the slider reaches below and above the missing coins, in percent.</summary>
    public float coinsBuffer = 25;

    int coinsNeeded;
    int crystalsNeeded;
    /// <summary>
    /// True from the moment a payment is sent until one of the three callbacks given to SpendMoney
    /// runs.
    /// </summary>
    bool spending;

    /// <summary>
    /// Coins given for one gem. It is used as a divisor, so it must not be 0.
    /// </summary>
    static int Rate => ConfigManager.globals.crystalsToCoins_Price;

    static int Gems => ConfigManager.gameData.HardCurrency;

    /// <summary>Opens the exchange for a price that the player cannot pay, or leads to the gems when there are none.</summary>
    public static void Offer(int itemPrice)
    {
        if (Gems < 1)
            MenuCore.energy.toMenuMover.OfferGems();
        else
            MenuCore.windows.OpenWindow<ExchangeWindow>(WindowBackType.diagonal, WindowBGPos.overAll, true)?.Init(itemPrice);
    }

    public void Init(int itemPrice)
    {
        var missing = itemPrice - ConfigManager.gameData.SoftCurrency;
        coinsNeeded = missing < 1 ? CoinsWhenNothingIsMissing : missing;
        // Division rounds down, so the added gem covers the remainder. At a rate of 50, 1000
        // missing coins give 21 gems, worth 1050 coins.
        crystalsNeeded = coinsNeeded / Rate + 1;
        // Listeners come off before SetupSlider and go back after it: a change raised while the
        // range is being set would let OnSliderChanged overwrite crystalsNeeded before it reaches
        // the slider. Clearing also avoids a second listener when Init runs again.
        slider.OnChanged.Clear();
        SetupSlider();
        UpdateCounters();
        slider.OnChanged.Add(OnSliderChanged);
        GameCore.events.Subscribe<GameEvents.Purchases.AfterItemsUpdated>(OnItemRecieved, true);
    }

    public override void OpenWindow()
    {
        ConfigManager.soundsDB.button_press.playRandomClip();
        base.OpenWindow();
    }

    public override void HideWindow()
    {
        slider.OnChanged.Clear();
        base.HideWindow();
    }

    public void SetupSlider()
    {
        ShiftBubble(0);
        // With 1000 coins missing, a rate of 50 and a buffer of 25, low is 750 / 50 = 15 gems.
        // High is 1300 / 50 = 26, because the smallest buffer of 300 exceeds the 250 that 25
        // percent gives.
        var low = Math.Max(1, (int)((100 - coinsBuffer) * coinsNeeded / 100) / Rate);
        var high = (coinsNeeded + Math.Max(SmallestBuffer, (int)(coinsBuffer * coinsNeeded / 100))) / Rate;
        slider.Min = low;
        slider.Max = high;
        slider.Value = crystalsNeeded;
        slider.WholeNumbers = true;
        min_Coins.Text = $"{Rate * low}";
        max_Coins.Text = $"{Rate * high}";
    }

    public void OnSliderChanged(float val)
    {
        crystalsNeeded = (int)slider.Value;
        UpdateCounters();
    }

    public void UpdateCounters()
    {
        buyButtonLabel.Text = $"x{crystalsNeeded}";
        buyButtonLabel.Color = Gems < crystalsNeeded ? Color.Red : Color.White;
        coinCountLabel.Text = $"{crystalsNeeded * Rate}";

        var shift = ShiftPerDigit * coinCountLabel.Text.Length;
        // The upper end is tested first and wins when both tests hold. With a range of 15 to 26
        // and a value of 21, both 20.8 and 22.5 are met, so a four-digit amount shifts by -80.
        ShiftBubble(slider.Value >= 0.8f * slider.Max ? -shift : slider.Value <= 1.5f * slider.Min ? shift + 10 : 0);
    }

    public void BuyMoney()
    {
        if (spending)
            return;

        var affordable = Gems >= crystalsNeeded;
        CloseWindow();
        if (affordable)
            Exchange(onCoinsAdded: null);
        else
            MenuCore.energy.OpenCrystalsTrade();
    }

    public void BuyMoneyForge()
    {
        if (spending)
            return;

        if (Gems < crystalsNeeded)
        {
            // Unlike BuyMoney, this leaves the panel open when gems are short.
            MenuCore.energy.OpenCrystalsTrade();
            return;
        }

        HideWindow();
        // The forge is told to refresh only once the coins have been added, not when the gems are
        // paid.
        Exchange(() => GameCore.events.Trigger(new GameEvents.Menu.Inventory.ForgeUpdAfterTrade()));
    }

    public void OnItemRecieved(GameEvents.Purchases.AfterItemsUpdated e) => UpdateCounters();

    protected override void OnDestroyed() => GameCore.events.Unsubscribe<GameEvents.Purchases.AfterItemsUpdated>(OnItemRecieved);

    /// <summary>The amounts are fixed here: the slider may stand elsewhere by the time that the server answers.</summary>
    void Exchange(Action? onCoinsAdded)
    {
        var gems = crystalsNeeded;
        var coins = gems * Rate;
        var origin = buyButton.SceneObject.Position;
        spending = true;
        GameCore.db.remote.SpendMoney(
            SpendSource.CurrencyExchange,
            new() { [(int)Constants.Items.Currency.Hard] = gems },
            [new ItemJson(Constants.Items.Drop.Coin, ItemType.Simple, 1, coins)],
            OnPaid,
            () => spending = false,
            MenuPayment.Unconfirmed(() => spending = false));

        void OnPaid()
        {
            spending = false;
            GameCore.analytics.Send_GemsSpend(gems, GemSpending.exchange_gems_to_coins, "Coin", coins);
            GameCore.db.remote.RecieveMoney(
                RecieveSource.CurrencyExchange, new() { [(int)Constants.Items.Currency.Soft] = coins }, OnAdded, null);
            GameCore.events.Trigger(new GameEvents.Purchases.AfterItemsUpdated());
            MenuCore.effects.ShowEffect(CurrencyType.coin, origin, EffectPieces);
        }

        // Coins are reported to analytics here, on arrival, whereas the gems were reported on
        // payment.
        void OnAdded()
        {
            GameCore.analytics.Send_CoinsReceive(coins, CoinReceiving.exchange_gems_to_coins);
            onCoinsAdded?.Invoke();
        }
    }

    void ShiftBubble(float x)
    {
        // The pointer takes the opposite offset to the bubble, so both must be set together.
        coinsTip.AnchoredPosition = coinsTip.AnchoredPosition with { X = x };
        pointer.AnchoredPosition = pointer.AnchoredPosition with { X = -x };
    }
}
