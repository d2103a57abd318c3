using System.Globalization;
using System.Text.RegularExpressions;

namespace Brindlewick.Menu.Shop;

/// <summary>The store's description of one product.</summary>
public sealed partial class ProductInfo(StoreProduct product)
{
    public string id = product.Id;
    public string name = product.Title;
    public string description = product.Description;

    /// <summary>The price as the store writes it.</summary>
    public string price = product.PriceText;

    /// <summary>The price for buttons: the number and the currency's code, since the fonts lack most currency signs.</summary>
    public string normPrice = $"{NumberIn(product.PriceText)} {product.Currency}";

    public string currency = product.Currency;

    /// <summary>The number of the price for buttons, read as the player's device writes numbers; 0 when it reads none.</summary>
    public float priceValue = ValueOf(NumberIn(product.PriceText));

    // The padding puts white space on both sides of the dot that an abbreviated currency name leaves behind.
    static string NumberIn(string priceText) => LoneSeparator().Replace(NotOfANumber().Replace($"UAH {priceText} $", ""), "");

    static float ValueOf(string number) =>
        float.TryParse(number, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out var value) ? value : 0;

    [GeneratedRegex(@"[^\d,.\s]")]
    private static partial Regex NotOfANumber();

    [GeneratedRegex(@"\s[,.]\s")]
    private static partial Regex LoneSeparator();
}
