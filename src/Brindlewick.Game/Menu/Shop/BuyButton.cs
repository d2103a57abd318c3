namespace Brindlewick.Menu.Shop;

/// <summary>A button that keeps a price and draws it as its way of paying asks.</summary>
public class BuyButton : ShopBaseOffer
{
    const float IconX = -62;
    const float WideIconX = -81;
    const float LongestNarrowPrice = 999;

    /// <summary>Canvas units between the icon and the price's first letter.</summary>
    const float IconGap = 6;

    static readonly Vector2 IconSize = new(63, 50);
    static readonly Vector2 KeySize = new(80, 65);

    public ButtonType type;

    /// <summary>The price, in gems.</summary>
    public float cost = 0.99f;

    public Label costText = null!;
    public ParticleEmitter buyEffect = null!;
    public Image buttonImg = null!;
    public Image adImg = null!;

    public float Cost => cost;

    public ButtonType Type
    {
        get => type;
        set
        {
            type = value;
            Redraw();
        }
    }

    void Redraw()
    {
        var icons = MenuCore.icons;
        // Texts of keys come shaped for Arabic; a price is shaped here.
        var free = UtilsManager.locales["ID_FREE_TEXT"];
        switch (type)
        {
            case ButtonType.buyByKey:
                Draw(UtilsManager.locales["ID_LABEL_OPEN"], IconBuilder.ButtonSprite.greenButton, adImg.Sprite, KeySize, WideIconX);
                break;
            case ButtonType.buyByGems:
                var x = cost > LongestNarrowPrice ? WideIconX : IconX;
                Draw(cost == 0 ? free : MenuCore.FixIfArabic($"x{cost}"), IconBuilder.ButtonSprite.greenButton, icons.GetCurrencyImage(CurrencyType.gem),
                    IconSize, x);
                break;
            case ButtonType.ad:
                Draw(free, IconBuilder.ButtonSprite.violetButton, icons.adImage, IconSize, IconX);
                break;
            default:
                costText.Text = "";
                break;
        }
    }

    void Draw(string price, IconBuilder.ButtonSprite colour, Sprite? icon, Vector2 iconSize, float iconX)
    {
        // Every price comes shaped for a right-to-left label in Arabic, the key's texts as well as the counts: a label that
        // is not set from the right would show "x40" as "04x".
        costText.RightToLeft = UtilsManager.locales.CurrentLanguage == LocaleManager.Lang.AR;
        costText.Text = price;
        buttonImg.Sprite = MenuCore.icons.GetButtonSprite(colour);
        adImg.Sprite = icon;
        adImg.Rect.SizeDelta = iconSize;
        adImg.Rect.AnchoredPosition = adImg.Rect.AnchoredPosition with { X = MathF.Min(iconX, BeforeText(iconSize.X)) };
    }

    /// <summary>Where the icon stands just before the price as it is shown, so that a long word such as "Бесплатно" does not cover it.</summary>
    float BeforeText(float iconWidth) =>
        costText.Rect.AnchoredPosition.X - MathF.Min(costText.TextSize.X, costText.Rect.Size.X) / 2 - IconGap - iconWidth / 2;
}
