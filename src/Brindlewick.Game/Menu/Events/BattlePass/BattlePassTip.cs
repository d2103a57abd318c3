/*
 * Holds one offer at a time: the pass window works out the points and price, ShowTip stores and
 * displays them, and TryBuy spends that price. On success Bought adds the points, requests the
 * upload and refills the window if it is still showing, which hides the tip. With too few gems the
 * button looks grey, yet TryBuy leads to the gem shop.
 */
namespace Brindlewick.Menu.Events;

/// <summary>Sells for gems the points that are missing to the next level.</summary>
public sealed class BattlePassTip : MonoBase
{
    static readonly Color Dimmed = new(0.7f, 0.7f, 0.7f, 0.7f);

    public Image buttonImage = null!;
    public Label costText = null!;
    public ScaleTween scaler = null!;
    public BattlePassWindow owner = null!;

    public int gemsPrice;

    /// <summary>Points on sale.</summary>
    public int Count;

    /// <summary>
    /// Having exactly the price is enough: 10 gems against a price of 10 is not short.
    /// </summary>
    static bool Short(int price) => ConfigManager.gameData.HardCurrency < price;

    public void ShowTip(int count, int price)
    {
        Count = count;
        gemsPrice = price;
        costText.Text = $"x{price}";
        SceneObject.SetActive(true);
        scaler.Replay();
        costText.Color = Short(price) ? Dimmed : Color.White;
        buttonImage.Sprite = MenuCore.icons.GetButtonSprite(Short(price) ? IconBuilder.ButtonSprite.grayButton : IconBuilder.ButtonSprite.greenButton);
    }

    /// <summary>The points arrive only when the server has taken the gems; a refusal leaves everything as it was.</summary>
    public void TryBuy()
    {
        if (Short(gemsPrice))
        {
            MenuCore.MoveToGemsShop();
            return;
        }

        // Copied so that a later ShowTip cannot alter what this payment delivers.
        var (count, price) = (Count, gemsPrice);
        GameCore.db.remote.SpendMoney(
            SpendSource.BattlePass,
            new() { [(int)Constants.Items.Currency.Hard] = price },
            null,
            () => Bought(count, price),
            null);
    }

    public void HideTip() => SceneObject.SetActive(false);

    void Bought(int count, int price)
    {
        var cfg = MenuCore.configs.Get<BattlePassConfig>();
        var season = GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason();
        GameCore.analytics.Send_GemsSpend(price, Constants.Analytics.GemSpending.battle_pass, "battle_pass", 0);
        season.AddExp(count);
        GameCore.db.remote.UpdateProgress();
        // The reply may come after the window has closed; the points are already added by then,
        // and only the redraw is skipped.
        if (owner != null && owner.SceneObject.ActiveSelf)
            owner.Init();
        GameCore.analytics.Send_BattlePass_OpenReward((int)season.Level, Constants.Analytics.BattlePassOpenBy.Gems, cfg.seasonNumber);
    }
}
