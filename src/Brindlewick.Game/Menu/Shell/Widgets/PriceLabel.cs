/*
 * Fills an icon and an amount, and picks the amount's colour by comparing the price with the
 * player's balance at the time of the call. A later change of balance recolours nothing until a
 * Show method runs again.
 */
namespace Brindlewick.Menu.Shell;

/// <summary>An amount beside a currency's picture, red while the player cannot pay it.</summary>
public sealed class PriceLabel : Component
{
    public Image icon = null!;
    public Label amount = null!;
    public Color shortColor = Color.Red;

    /// <summary>
    /// A price equal to the balance counts as affordable: 50 coins against 50 stays white.
    /// </summary>
    public void ShowCoins(int price) =>
        Show(MenuCore.icons.GetCurrencyImage(CurrencyType.coin), $"{price}", price <= ConfigManager.gameData.SoftCurrency);

    public void ShowGems(int price) =>
        Show(MenuCore.icons.GetCurrencyImage(CurrencyType.gem), $"{price}", price <= ConfigManager.gameData.HardCurrency);

    public void Show(Sprite picture, string text, bool affordable)
    {
        icon.Sprite = picture;
        amount.Text = text;
        amount.Color = affordable ? Color.White : shortColor;
    }
}
