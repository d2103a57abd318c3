/*
 * Shows one ticket pack and sells it: Init fills the labels from the pack, and BuyOffer either
 * sends a player short of gems to the gem shop or asks the server to take the price. Tickets,
 * effect and analytics follow in the callback of that request.
 */
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Events;

/// <summary>A pack of tickets in the ticket shop, bought for gems.</summary>
public sealed class FortunaShopItem : MonoBase
{
    public Label countText = null!;
    public Label priceText = null!;
    public Sprite ticketSprite = null!;

    public TicketItem item = new();
    public int gemPrice = 10;

    public void Init(TicketItem pack)
    {
        item = pack;
        gemPrice = pack.ItemPrice;
        priceText.Text = $"x{gemPrice}";
        // A count below 2 takes the first word, so 1 uses ID_LABEL_TIKET and 5 uses
        // ID_LABEL_TIKETS_2.
        var word = UtilsManager.locales[pack.ItemsCount < 2 ? "ID_LABEL_TIKET" : "ID_LABEL_TIKETS_2", false];
        MenuCore.ShowInReadingOrder(countText, $"{pack.ItemsCount} {word}");
    }

    /// <summary>The tickets come only with the server's answer, so a refused spend gives none.</summary>
    public void BuyOffer()
    {
        if (ConfigManager.gameData.HardCurrency < gemPrice)
        {
            MenuCore.MoveToGemsShop();
            return;
        }

        // Held in a local so the callback grants the pack that was paid for, even if Init has put
        // another in the field meanwhile.
        var pack = item;
        GameCore.db.remote.SpendMoney(SpendSource.LuckyWheel, new() { [(int)Constants.Items.Currency.Hard] = gemPrice }, [], () =>
        {
            var wheel = GameCore.db.userData.Progress.WheelData;
            wheel.BuyTickets(pack.ItemsCount);
            MenuCore.effects.ShowCustomEffect(ticketSprite, priceText.SceneObject.Position, pack.ItemsCount);
            GameCore.analytics.Send_LuckyWheel_TicketGet(pack.ItemsCount, LuckyWheel_TicketSource.Buy, pack.ItemPrice, wheel.Tickets);
            GameCore.db.remote.UpdateProgress();
        });
    }
}
