/*
 * Shows the combined total of one currency and keeps it current: Init draws the count and
 * subscribes to item updates, and each update redraws it. Set priceType before Init, which reads
 * it at once.
 */
using Currency = Brindlewick.Constants.Items.Currency;

namespace Brindlewick.Battle.UI;

/// <summary>Shows the coins or gems of the account and the run together, and reports a tap.</summary>
public sealed class Window_MoneyItem : Component
{
    public Currency priceType;
    public Label count = null!;

    /// <summary>Where bought money flies to.</summary>
    public UiRect origin = null!;

    Action<Currency>? onClickResponse;

    public UiRect m_trans => origin;

    public UiRect rTrans => UiRect.Of(SceneObject);

    public Currency currency => priceType;

    public void Init(Action<Currency>? callback)
    {
        onClickResponse = callback;
        UpdateCounters();
        GameCore.events.Subscribe<GameEvents.Purchases.AfterItemsUpdated>(OnItemRecieved, unsubscribe: true);
    }

    /// <summary>
    /// Only Soft and Hard are looked up in the purse; another currency shows 0.
    /// </summary>
    public void UpdateCounters() => count.Text = $"{(priceType is Currency.Soft or Currency.Hard ? Purse.Of(priceType).Total : 0)}";

    public void OnClick() => onClickResponse?.Invoke(priceType);

    /// <summary>
    /// Ends the subscription made in Init, so that the event does not reach a destroyed cell.
    /// </summary>
    protected override void OnDestroyed() => GameCore.events.Unsubscribe<GameEvents.Purchases.AfterItemsUpdated>(OnItemRecieved);

    void OnItemRecieved(GameEvents.Purchases.AfterItemsUpdated e) => UpdateCounters();
}
