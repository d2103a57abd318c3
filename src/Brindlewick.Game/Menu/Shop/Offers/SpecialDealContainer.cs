using System.Globalization;

namespace Brindlewick.Menu.Shop;

/// <summary>One page of the shop's packs: the offer's name, contents, old and new price, discount and items.</summary>
public sealed class SpecialDealContainer : Component
{
    /// <summary>Canvas units by which the line through the old price reaches past its letters, on both sides together.</summary>
    const float StrikeOverhang = 16;

    public Label dealNameText = null!;
    public Label dealInfo = null!;
    public Label oldPrice = null!;

    /// <summary>The line through the old price, as long as the price is wide.</summary>
    public Image? oldPriceStrike;

    public Label newPrice = null!;
    public Label percentOff = null!;
    public SpecialDealItemView[] specialDealItems = [];

    SpecialDealReward? deal;
    SpecialDeal? owner;
    ShopOffersType offerType;

    public void UpdateView(SpecialDeal newOwner, SpecialDealReward currentDeal, ShopOffersType type)
    {
        (owner, deal, offerType) = (newOwner, currentDeal, type);
        UpdateView();
        setDescription(currentDeal);
        var locales = UtilsManager.locales;
        var product = GameCore.purchase.GetProductInfo(currentDeal.productID);
        ProductInfo.Show(newPrice, product);

        // The old price is always four times the rounded price.
        var old = Math.Round((double)(product?.priceValue ?? 0), MidpointRounding.ToEven) * 4;
        ProductInfo.Show(oldPrice, old.ToString("0.00", CultureInfo.InvariantCulture), product?.currency ?? "");
        if (oldPriceStrike != null)
            oldPriceStrike.Rect.SizeDelta = oldPriceStrike.Rect.SizeDelta with { X = MathF.Min(oldPrice.TextSize.X, oldPrice.Rect.Size.X) + StrikeOverhang };

        percentOff.Text = currentDeal.discount == 0 ? "" : locales.FixIfArabic(currentDeal.offerDiscount == OfferDiscount.Discount
            ? $"-{currentDeal.discount}% {locales["ID_LABEL_SALE", false]}"
            : $"x{currentDeal.discount} {locales["ID_LABEL_VALUE", false]}!");
        ShowItems(currentDeal);
        GameCore.analytics.Send_Offers(Constants.Analytics.OfferActionType.view, currentDeal.Name, 0, Constants.Analytics.OfferActionCurrency.REal);
    }

    public void UpdateView()
    {
        if (deal != null)
            dealNameText.Text = UtilsManager.locales[deal.dealName, true];
    }

    public void setDescription(SpecialDealReward reward)
    {
        // One form in every language, as the tiles show it: the fix-up keeps "x500" a left-to-right run in Arabic, so the
        // count written after the sign would read "500x" there. Spaces that do not break hold each item's name and count on one
        // line, so that a long list wraps only between its items, never inside "Golden Key x1".
        var locales = UtilsManager.locales;
        static string Entry(string name, int count) => $"{name.Replace(' ', '\u00A0')}\u00A0x{count}";
        // A pack without runes or random items leaves their groups empty: one blank stands between those that are there.
        string[] groups =
        [
            locales["ID_LABEL_CONTAIN", false],
            string.Concat(reward.randomRunes.Select(runes => Entry(runes.getPackName(false), runes.count))),
            string.Concat(reward.randomItems.Select(random => Entry(random.getItemName(false), 1))),
            string.Join(", ", reward.items.Where(entry => entry.item != null)
                .Select(entry => Entry(locales[entry.item!.itemNameID, false], entry.count))),
        ];
        dealInfo.Text = locales.FixIfArabic(string.Join(" ", groups.Where(group => group.Length > 0)));
    }

    public void ShowItems(SpecialDealReward reward)
    {
        int cell = 0;
        foreach (var random in reward.randomItems.Take(specialDealItems.Length))
            Fill(specialDealItems[cell++], view => view.UpdateInfo(random));

        foreach (var runes in reward.randomRunes.Take(specialDealItems.Length - cell))
            Fill(specialDealItems[cell++], view => view.UpdateInfo(runes));

        foreach (var entry in reward.items.Where(entry => entry.item != null).Take(specialDealItems.Length - cell))
            Fill(specialDealItems[cell++], view => view.UpdateInfo(entry.item!, entry.count));

        for (; cell < specialDealItems.Length; cell++)
            specialDealItems[cell].HideItem();
    }

    public void ClickOnBuy()
    {
        if (owner != null && deal != null)
            owner.OnClick(deal, offerType);
    }

    static void Fill(SpecialDealItemView view, Action<SpecialDealItemView> show)
    {
        view.ShowItem();
        show(view);
    }
}
