/*
 * Shows one offer with its icon, price and currency, and passes a click on it to the window that
 * owns the slot. The window calls Init before anything else, since the other methods read the
 * owner and the offer set there. The price colour follows the hero's funds and is worked out again
 * whenever the purchases event arrives.
 */
namespace Brindlewick.Battle.Pets;

/// <summary>One offer slot of the merchant's window.</summary>
public sealed class TraderUnit_MerchItem : Component
{
    public Window_DropSkillItem ItemIcon = null!;
    public Label ItemPrice = null!;
    public Image ItemCurrencyIcon = null!;
    public Sprite ItemCurrencyCoin = null!;
    public Sprite ItemCurrencyGem = null!;

    /// <summary>Shows <see cref="iName"/>, in a slot that has room for it.</summary>
    public Label? ItemName;

    TraderWindow Owner = null!;
    MerchItem iData = null!;
    /// <summary>
    /// Holds back buying only; the description can still be opened while it is false.
    /// </summary>
    bool canInteract;

    public string iName { get; private set; } = "";
    public string iDescription { get; private set; } = "";

    public void Init(TraderWindow owner, MerchItem offer)
    {
        Owner = owner;
        iData = offer;
        canInteract = true;
        ItemIcon.Init(offer.item, 1, false);
        (iName, iDescription) = offer.item switch
        {
            ASkill skill => (skill.GetName(), skill.GetDescription()),
            ItemData item => (UtilsManager.locales[item.itemNameID], UtilsManager.locales[item.descriptionID]),
            _ => ("", ""),
        };
        ItemName?.Text = iName;
        ItemCurrencyIcon.Sprite = offer.curr == Constants.Items.Currency.Soft ? ItemCurrencyCoin : ItemCurrencyGem;
        ItemPrice.Text = $"{offer.price}";
        TintPrice();
        GameCore.events.Subscribe<GameEvents.Purchases.AfterItemsUpdated>(OnFundsChanged, unsubscribe: true);
    }

    public void Interactable(bool state) => canInteract = state;

    public void OnSelect()
    {
        if (canInteract)
            Owner.OnItemSelected(iData);
    }

    public void OnTipSelect() => GameCore.ui.battle.battleWindowsController.ForceOpen<ItemDataTipWindow>(iData.item);

    /// <summary>
    /// Without this the event would go on calling a slot whose label is gone.
    /// </summary>
    protected override void OnDestroyed() => GameCore.events.Unsubscribe<GameEvents.Purchases.AfterItemsUpdated>(OnFundsChanged);

    void OnFundsChanged(GameEvents.Purchases.AfterItemsUpdated e) => TintPrice();

    /// <summary>
    /// Account and run loot count together, and an exact match is enough: at a price of 100, 60 and
    /// 40 give white, 59 and 40 give the TooDear colour.
    /// </summary>
    void TintPrice() => ItemPrice.Color = Purse.Of(iData.curr).Total < iData.price ? BattleOffers.TooDear : Color.White;
}
