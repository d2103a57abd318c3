using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Offers;

public sealed class DayChangeTests : MenuTest
{
    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    static List<int> FreeDeals => [.. MenuCore.offers.AllCheepDeals.GetOffers().Select(offer => offer.id)];

    HeadlessGame ComeBack(double days) =>
        game.Stop().Start(arrange: stopped => stopped.Server.ClockShift = TimeSpan.FromDays(days)).RunToFirstScene().Run(1);

    [Fact]
    public void Smoke()
    {
        game.ReachMeadow().Run(1);
        Assert.Equal(UtilsManager.time.iServerDay, Progress.lastSessionDay);
        Assert.NotEmpty(FreeDeals);
        game.Press("Offers").Run(1);
        Assert.IsType<ShopDealWindow>(MenuCore.windows.curOpenedWnd);
    }
}
