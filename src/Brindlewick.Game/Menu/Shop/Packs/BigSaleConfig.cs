namespace Brindlewick.Menu.Shop;

/// <summary>A sale with a fixed end: runs its countdown and rewrites prices and their labels while it lasts.</summary>
public sealed class BigSaleConfig : DataAsset
{
    /// <summary>30 November 2020, 00:00 UTC, in unix seconds.</summary>
    const int SaleEnd = 1606694400;

    public List<BigSale> bigSalesList = [];

    /// <summary>Seconds of sale left at the last <see cref="TimerSet"/>; 0 or less means no sale.</summary>
    public int timerCheck;

    public List<BigSale> BigSalesList => bigSalesList;

    public void TimerSet(Label txtTimer, SceneObject labelBF)
    {
        int left = SaleEnd - UtilsManager.time.iServerTime;
        txtTimer.SceneObject.Require<TimerText>().StartTimer(left, () =>
        {
            labelBF.SetActive(false);
            MenuCore.shop.InitPurchases();
        });
        timerCheck = left;
    }

    /// <summary>Divides the price by <paramref name="discount"/>, once for each entry of the section.</summary>
    public void ChangePriceItem(
        ShopSection shopSection, ref int price, Label txtNewPrice, Label txtOldPrice, int indexPriceList, int discount, bool finishSale)
    {
        if (!ShowSale(finishSale, txtOldPrice))
        {
            txtNewPrice.Text = "x" + price;
            return;
        }

        foreach (var _ in EntriesOf(shopSection))
        {
            txtOldPrice.Text = "x" + price;
            price /= discount;
            txtNewPrice.Text = "x" + price;
        }
    }

    public void ChangePrice(
        ShopSection shopSection, ref float price, Label txtNewPrice, Label txtOldPrice, int indexPriceList, bool finishSale)
    {
        if (!ShowSale(finishSale, txtOldPrice))
        {
            txtNewPrice.Text = "x" + price;
            return;
        }

        foreach (var entry in EntriesOf(shopSection))
        {
            price = entry.newPrice[indexPriceList];
            txtNewPrice.Text = "x" + MenuCore.FixIfArabic($"{entry.newPrice[indexPriceList]}");
            txtOldPrice.Text = "x" + entry.oldPrice[indexPriceList];
        }
    }

    public void ChangeGemValue(
        ShopSection shopSection, ref int gemValue, Label txtNewGemValue, Label txtOldGemValue, int indexPriceList, bool finishSale)
    {
        if (!ShowSale(finishSale, txtOldGemValue))
        {
            txtNewGemValue.Text = $"{gemValue}";
            return;
        }

        foreach (var entry in EntriesOf(shopSection))
        {
            gemValue = entry.newPrice[indexPriceList];
            txtNewGemValue.Text = $"{gemValue}";
            txtOldGemValue.Text = $"{entry.oldPrice[indexPriceList]}";
        }
    }

    IEnumerable<BigSale> EntriesOf(ShopSection section) => bigSalesList.Where(entry => entry.idSection == section);

    /// <summary>Shows the old price only while the sale runs, and answers whether it does.</summary>
    bool ShowSale(bool finishSale, Label oldPrice)
    {
        bool runs = !finishSale && timerCheck >= 1;
        oldPrice.SceneObject.SetActive(runs);
        return runs;
    }
}
