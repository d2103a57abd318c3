/*
 * Fills in the button that offers another chest after an opening. RewardWindow first calls
 * EnableButton, then one of the Init methods, which sets the badge, icon and price and passes
 * through Finish. Finish therefore has the last word on whether the button can be pressed, and
 * InitDeactivate can undo what EnableButton allowed.
 */
namespace Brindlewick.Menu.Shop;

/// <summary>The reward window's offer of the next chest: by key, at full price, a tenth cheaper, or out of reach.</summary>
public sealed class NextChestCtrl : Component
{
    static readonly Color Greyed = new(0.7f, 0.7f, 0.7f, 1);

    public Button selfButton = null!;
    public Image saleIcon = null!;
    public Label saleText = null!;
    public Image priceIco = null!;
    public Label priceText = null!;

    public void InitSaleByGems(int price)
    {
        // ByGems switches the sale badge off, so it has to run before the badge is switched on.
        // The price arrives already reduced; nothing is subtracted here.
        ByGems(price);
        saleIcon.SceneObject.SetActive(true);
        saleText.Text = "-10%";
    }

    public void InitFullByGems(int price) => ByGems(price);

    public void InitButtonByKey()
    {
        saleIcon.SceneObject.SetActive(false);
        priceIco.Sprite = MenuCore.icons.GetKeySprite(MenuCore.shop.CurrentChestType);
        Finish(UtilsManager.locales["ID_LABEL_OPEN"], Color.White, interactable: true);
    }

    public void InitDeactivate(int price)
    {
        saleIcon.SceneObject.SetActive(false);
        priceIco.Sprite = MenuCore.icons.GetCurrencyImage(CurrencyType.gem);
        Finish(MenuCore.FixIfArabic($"x{price}"), Greyed, interactable: false);
    }

    public void HideButton() => SceneObject.SetActive(false);

    public void EnableButton()
    {
        SceneObject.SetActive(true);
        selfButton.Interactable = true;
    }

    /// <summary>
    /// RewardWindow calls this as a purchase starts, so a second press cannot start another; the
    /// next EnableButton lifts it.
    /// </summary>
    public void DisableButton() => selfButton.Interactable = false;

    void ByGems(int price)
    {
        saleIcon.SceneObject.SetActive(false);
        priceIco.Sprite = MenuCore.icons.GetCurrencyImage(CurrencyType.gem);
        Finish(MenuCore.FixIfArabic($"x{price}"), Color.White, interactable: true);
    }

    void Finish(string text, Color colour, bool interactable)
    {
        priceText.Text = text;
        priceText.Color = colour;
        selfButton.Interactable = interactable;
    }
}
