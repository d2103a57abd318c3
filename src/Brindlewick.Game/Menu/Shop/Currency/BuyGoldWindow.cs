/*
 * Holds a snapshot of the gem balance and rereads it on a slider move or an AfterItemsUpdated
 * event. ShowWindow connects both sources. The setup and buying methods have empty bodies, so
 * calling them changes nothing.
 */
namespace Brindlewick.Menu.Shop;

/// <summary>A coin window that sells nothing and that no scene holds; <see cref="ExchangeWindow"/> does the trade.</summary>
[NamedOnly("ExchangeWindow does the trade.")]
public sealed class BuyGoldWindow : Component
{
    public Slider slider = null!;
    public Button buyButton = null!;
    public Button sliderButton = null!;
    public UiRect coinsTip = null!;
    public Label buyButtonLabel = null!;
    public Label coinCountLabel = null!;
    public Label min_Coins = null!;
    public Label max_Coins = null!;
    public float coinsBuffer = 25;
    public SceneObject CoinsOrigin = null!;

    /// <summary>The gem balance when it was last looked at.</summary>
    public int Gems { get; private set; }

    public void ShowWindow()
    {
        slider.OnChanged.Add(OnSliderChanged);
        GameCore.events.Subscribe<GameEvents.Purchases.AfterItemsUpdated>(OnItemRecieved, true);
    }

    /// <summary>
    /// Only switches the object off; the event subscription lasts until OnDestroyed.
    /// </summary>
    public void CloseWindow() => SceneObject.SetActive(false);

    public void UpdateCounters() => Gems = ConfigManager.gameData.HardCurrency;

    /// <summary>
    /// The slider's value is ignored: a move is just an occasion to reread the balance.
    /// </summary>
    public void OnSliderChanged(float val) => UpdateCounters();

    public void OnItemRecieved(GameEvents.Purchases.AfterItemsUpdated e) => UpdateCounters();

    public void SetupSlider()
    {
    }

    public void BuyMoney()
    {
    }

    public void BuyHard(int gemsNeeded)
    {
    }

    /// <summary>
    /// Ends the subscription made in ShowWindow, so that the event bus does not keep calling a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroyed() => GameCore.events.Unsubscribe<GameEvents.Purchases.AfterItemsUpdated>(OnItemRecieved);
}
