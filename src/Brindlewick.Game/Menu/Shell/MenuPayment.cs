namespace Brindlewick.Menu.Shell;

/// <summary>A purchase that holds the whole menu still until the server has answered, so that it is paid and applied once.</summary>
public static class MenuPayment
{
    /// <summary>Spends coins; with too few, offers the exchange and spends nothing.</summary>
    public static void SpendCoins(SpendSource source, int coins, List<ItemJson> bought, Action onPaid)
    {
        if (coins > ConfigManager.gameData.SoftCurrency)
            ExchangeWindow.Offer(coins);
        else
            Spend(source, Constants.Items.Currency.Soft, coins, bought, onPaid, ShowFailure);
    }

    /// <summary>Spends gems; with too few, leads to the shop and spends nothing.</summary>
    public static void SpendGems(SpendSource source, int gems, List<ItemJson> bought, Action onPaid)
    {
        if (gems > ConfigManager.gameData.HardCurrency)
            MenuCore.energy.toMenuMover.OfferGems();
        else
            Spend(source, Constants.Items.Currency.Hard, gems, bought, onPaid, ShowFailure);
    }

    /// <summary>
    /// For callers that check the purse, and answer a refusal in their own way. A server that could not be reached, or whose
    /// answer cannot be read, refused nothing: the player hears that the purchase was not confirmed.
    /// </summary>
    /// <param name="onUnanswered">Told after the player has heard that the purchase was not confirmed.</param>
    public static void Spend(
        SpendSource source,
        Constants.Items.Currency currency,
        int amount,
        List<ItemJson>? bought,
        Action onPaid,
        Action? onFailed,
        Action? onUnanswered = null)
    {
        var menu = MenuCore.level;
        if (menu.IsBlocked)
            return;

        menu.ShowBlocker();
        GameCore.db.remote.SpendMoney(
            source,
            new() { [(int)currency] = amount },
            bought,
            () =>
            {
                menu.HideBlocker();
                onPaid();
            },
            () =>
            {
                menu.HideBlocker();
                onFailed?.Invoke();
            },
            () =>
            {
                menu.HideBlocker();
                ShowFailure();
                onUnanswered?.Invoke();
            });
    }

    /// <summary>
    /// For a spend that a caller makes itself: a server that could not be reached, or whose answer cannot be read, refused
    /// nothing, so the player hears that the purchase was not confirmed before <paramref name="free"/> lets him try again.
    /// </summary>
    public static Action Unconfirmed(Action free) => () =>
    {
        ShowFailure();
        free();
    };

    static void ShowFailure() => MenuCore.windows.CallErrorWindow(UtilsManager.locales["MENU_PAYMENT_FAILED"]);
}
