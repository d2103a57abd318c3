/*
 * Checks that the seconds left on the big sale decide whether a shop price is divided by the
 * discount and the old price shown beside it.
 */
namespace Brindlewick.Game.Tests;

public sealed class BigSaleTests
{
    /// <summary>
    /// The division drops the half: 75 / 2 gives 37. With 0 seconds left the price stays 75.
    /// </summary>
    [Theory]
    [InlineData(60, 37, "x37", true)]
    [InlineData(0, 75, "x75", false)]
    public void The_traders_price_is_halved_only_while_the_sale_runs(int secondsLeft, int paid, string shown, bool showsOld)
    {
        using var runtime = new Runtime();
        var sale = new BigSaleConfig { timerCheck = secondsLeft, bigSalesList = [new() { idSection = ShopSection.BuyItem }, new()] };
        var newPrice = new SceneObject("New").Add<Label>();
        var oldPrice = new SceneObject("Old").Add<Label>();
        int price = 75;

        sale.ChangePriceItem(ShopSection.BuyItem, ref price, newPrice, oldPrice, 0, discount: 2, finishSale: false);

        Assert.Equal((paid, shown, showsOld), (price, newPrice.Text, oldPrice.SceneObject.ActiveSelf));
    }
}
