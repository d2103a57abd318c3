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

    /// <summary>The number of <see cref="normPrice"/>, as it stands there.</summary>
    public string priceNumber = NumberIn(product.PriceText);

    /// <summary>The number of the price for buttons, read as the player's device writes numbers; 0 when it reads none.</summary>
    public float priceValue = ValueOf(NumberIn(product.PriceText));

    /// <summary>Shows the product's price on a button, as <see cref="Show(Label, string, string)"/> does; nothing without a product.</summary>
    public static void Show(Label label, ProductInfo? product)
    {
        if (product is null)
            label.Text = "";
        else
            Show(label, product.priceNumber, product.currency, product.normPrice);
    }

    /// <summary>
    /// Shows a price on a label: the number and the currency's code. Arabic reads the number first, from the right, and the code
    /// after it, as it sets every amount before its unit, so that every price of the menu is drawn "USD 3.99" there.
    /// </summary>
    public static void Show(Label label, string number, string currency) => Show(label, number, currency, $"{number} {currency}");

    static void Show(Label label, string number, string currency, string written)
    {
        if (UtilsManager.locales.CurrentLanguage != LocaleManager.Lang.AR)
        {
            label.Text = written;
            return;
        }

        // Code and number make one run of Latin letters and digits, which a label set from the right draws whole and forwards: the
        // code, written first, stands on the left.
        MenuCore.ShowInReadingOrder(label, $"{currency} {number.Trim()}".Trim());
    }

    // The padding puts white space on both sides of the dot that an abbreviated currency name leaves behind.
    static string NumberIn(string priceText) => LoneSeparator().Replace(NotOfANumber().Replace($"UAH {priceText} $", ""), "");

    static float ValueOf(string number) =>
        float.TryParse(number, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out var value) ? value : 0;

    [GeneratedRegex(@"[^\d,.\s]")]
    private static partial Regex NotOfANumber();

    [GeneratedRegex(@"\s[,.]\s")]
    private static partial Regex LoneSeparator();
}
