/*
 * Decides whether a pet's next star can be paid for and binds one button to match. Init compares
 * shards and coins with the price, then EnableUpButt or DisableUpButt sets the look and the click
 * handler together. A green click goes to HelperWindow.UpgradeToNextStar, which disables this row
 * before it spends; a grey one goes to OpenCoinTradeWindow. Both need the window that Init stores.
 */
namespace Brindlewick.Menu.Helpers;

/// <summary>The star row of the upgrade tab: the pet's shards against the next star's need, its coin price and the button.</summary>
public sealed class HelperStatComponent : Component
{
    static readonly Color Dimmed = new(0.7f, 0.7f, 0.7f, 0.7f);

    public Label paramName = null!;
    public Button buyButton = null!;
    public Label costText = null!;
    public Image coinActive = null!;
    public PositionTween upgradeArrow = null!;
    /// <summary>
    /// Shard count as of the last Init; OpenCoinTradeWindow judges by it, so Init must run again
    /// after the shards change.
    /// </summary>
    public int boostersBalance;
    public HelperWindow? owner;
    public HelperData? localData;

    public void Init(HelperWindow window, HelperData data, int hasBoosters, bool resetTweens)
    {
        owner = window;
        localData = data;
        boostersBalance = hasBoosters;
        int coins = ConfigManager.gameData.SoftCurrency;
        int needed = data.ShardsToNextRar;
        int price = data.CostToNextRar;
        buyButton.OnClick.Clear();
        costText.Text = $"x{price}";
        // Tested first, so that a pet with all its stars gets a button without a handler, however
        // many shards it has.
        if (data.stars >= HelperData.MaxStars)
        {
            costText.Text = UtilsManager.locales["ID_MAX"];
            DisableUpButt(false);
        }
        else if (hasBoosters < needed || coins < price)
        {
            DisableUpButt(true);
        }
        else
        {
            EnableUpButt(resetTweens);
        }

        paramName.Text = $"{hasBoosters} / {needed}";
    }

    public void EnableUpButt(bool updateTweens)
    {
        buyButton.Image.Sprite = MenuCore.icons.GetButtonSprite(IconBuilder.ButtonSprite.greenButton);
        upgradeArrow.SceneObject.SetActive(true);
        if (updateTweens)
        {
            upgradeArrow.ResetToStart();
            upgradeArrow.PlayForward();
        }

        coinActive.Color = costText.Color = Color.White;
        buyButton.OnClick.Clear();
        buyButton.OnClick.Add(Upgrade);
    }

    /// <summary>
    /// Passing false leaves the button with no handler, so a second click cannot start another
    /// payment until the button is bound again.
    /// </summary>
    public void DisableUpButt(bool setBackStap)
    {
        buyButton.Image.Sprite = MenuCore.icons.GetButtonSprite(IconBuilder.ButtonSprite.grayButton);
        buyButton.OnClick.Clear();
        upgradeArrow.SceneObject.SetActive(false);
        coinActive.Color = costText.Color = Dimmed;
        if (setBackStap)
            buyButton.OnClick.Add(OpenCoinTradeWindow);
    }

    /// <summary>The grey button leads to what is missing: shards first, then coins.</summary>
    public void OpenCoinTradeWindow()
    {
        if (localData == null || owner == null)
            return;

        if (boostersBalance < localData.ShardsToNextRar)
            owner.ShowShardWindow();
        else if (ConfigManager.gameData.HardCurrency < 1)
            MenuCore.MoveToGemsShop();
        else
            MenuCore.windows.OpenWindow<ExchangeWindow>(WindowBackType.diagonal, WindowBGPos.overAll, true)?.Init(localData.CostToNextRar);
    }

    void Upgrade() => owner?.UpgradeToNextStar(this);
}
