using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Offers;

/// <summary>A player who has reached the meadow, so that the offers run, and whose server clock can be moved.</summary>
public abstract class OfferRig : MenuTest
{
    protected OfferRig() => game.ReachMeadow().Run(1);

    protected static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    protected static SpecialDealController Offers => MenuCore.offers;

    protected static ShopDealWindow? Window => MenuCore.windows.curOpenedWnd as ShopDealWindow;

    protected static List<int> FreeDeals => [.. Offers.AllCheepDeals.GetOffers().Select(offer => offer.id)];

    /// <summary>The pop-up types with an offer on display.</summary>
    protected static List<OfferTypes> OnDisplay =>
        [.. SpecialDealController.PopUpTypes.Where(type => Progress.popUpOffers.GetValueOrDefault(type, -1) is not (-1 or 1))];

    /// <summary>Closes the game and starts it again with the server's clock that far ahead of the device's.</summary>
    protected HeadlessGame ComeBack(TimeSpan shift) =>
        game.Stop().Start(arrange: stopped => stopped.Server.ClockShift = shift).RunToFirstScene().Run(1);

    /// <summary>Moves the server's clock on within the visit; the next answer brings the time.</summary>
    protected HeadlessGame Later(TimeSpan span)
    {
        game.Server.ClockShift += span;
        return game.Fund(coins: 1);
    }

    protected HeadlessGame CloseWindow()
    {
        MenuCore.windows.CloseCurrentWindow();
        return game.Run(1);
    }
}
