/*
 * Merges pieces in two steps, choosing and paying, with `plan` as the state between them. Opening
 * fills the list with freshly built plans; a tap hands one to `Choose`, which stores it and draws
 * the recipe. `CraftItem` takes the coins for the stored plan, and `Merge` then changes the
 * inventory. As plans are computed from the bag when the list is filled, the list must be filled
 * again after a merge.
 */
using Brindlewick.GameEvents.Menu.Inventory;
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Items;

/// <summary>Merges equal pieces into one of the next rarity.</summary>
public sealed class ForgeWindow : MenuWindow
{
    const float MissingAlpha = 0.35f;

    public ForgeSelectWindow selection = null!;
    public CellPool<InventoryItem> ingredients = null!;
    public InventoryItem result = null!;
    public StatTable stats = null!;

    /// <summary>All that shows only once a piece is chosen.</summary>
    public SceneObject recipe = null!;

    public Label hint = null!;
    public Button mergeButton = null!;
    public PriceLabel price = null!;
    public ExchangeWindow exchange = null!;

    MergePlan? plan;

    public override void OpenWindow()
    {
        exchange.HideWindow();
        base.OpenWindow();
        GameCore.analytics.Send_MenuWindow_Forge();
        selection.Fill(Choose);
        Choose(null);
    }

    /// <summary>
    /// The list of owned pieces as the opening fills it, so that the opening refills cells that are there already and their pictures
    /// are on the card; only the opening reports the window and looks for pieces that can be merged.
    /// </summary>
    public override void MakeAhead()
    {
        selection.Fill(Choose, check: false);
        Choose(null);
    }

    public override void WhenEnable() => GameCore.events.Subscribe<ForgeUpdAfterTrade>(OnCoinsBought);

    public override void WhenDisable() => GameCore.events.Unsubscribe<ForgeUpdAfterTrade>(OnCoinsBought);

    public void Choose(MergePlan? chosen)
    {
        plan = chosen;
        // Hidden both without a choice and for a piece of the highest rarity, which has a plan but
        // no result; the hint still gives the reason.
        recipe.SetActive(plan?.Result is not null);
        hint.Text = UtilsManager.locales[plan is null ? "ID_LABEL_MERGE_SELECT" : plan.Obstacle ?? "MENU_MERGE_READY"];
        if (plan?.Result is null)
            return;

        ingredients.Show(Enumerable.Range(0, plan.Needed), ShowIngredient);
        result.UpdateInventoryItem(plan.Result, ItemPreviewState.Preview, false);
        stats.Show(plan.Piece, plan.Result);
        price.ShowCoins(plan.Coins);
        // Coins play no part in `IsPossible`, so the button stays active when they are short and
        // `CraftItem` deals with that.
        mergeButton.Interactable = plan.IsPossible;
    }

    public void CraftItem()
    {
        // The local `chosen` ties the payment's callback to the plan that was paid for, even if
        // the field changes before it runs.
        if (plan is not { IsPossible: true, Result: { } merged } chosen)
            return;

        var player = ConfigManager.gameData;
        if (chosen.Coins > player.SoftCurrency && player.HardCurrency > 0)
        {
            exchange.OpenWindow();
            exchange.Init(chosen.Coins);
            return;
        }

        MenuPayment.SpendCoins(SpendSource.Craft, chosen.Coins, [new ItemJson(merged, merged.level, 1)], () => Merge(chosen, merged));
    }

    void Merge(MergePlan paid, EquipItemData merged)
    {
        // Spares leave out the chosen piece, which `Replace` handles by itself, worn or not.
        paid.Spares.ForEach(ConfigManager.gameData.RemoveStorageItem);
        MenuCore.inventory.Replace(paid.Piece, merged, paid.Worn);

        foreach (var consumed in paid.Consumed)
            GameCore.analytics.Send_ItemSpend(consumed, ItemSpendTarget.craft, 1);

        GameCore.analytics.Send_ItemCraft(merged, merged.level, new() { [merged.drop] = paid.Needed });
        GameCore.events.Trigger(new ItemQualityUpgrade());
        MenuCore.inventory.CheckOnPossibleUpgrade();

        ConfigManager.soundsDB.buy_new_item.playRandomClip();
        selection.Fill(Choose);
        Choose(null);
        MenuCore.inventory.ShowItemInfo(merged);
    }

    void ShowIngredient(InventoryItem cell, int index)
    {
        // The chosen piece comes first: with 3 needed and one spare, indices 0 and 1 are owned and
        // index 2 gives null, drawn faint at level 1.
        var owned = plan!.Consumed.ElementAtOrDefault(index);
        cell.UpdateInventoryItem(owned ?? plan.Piece.AtLevel(1), ItemPreviewState.Preview, false);
        cell.SceneObject.GetOrAdd<UiGroup>().Alpha = owned is null ? MissingAlpha : 1;
    }

    /// <summary>
    /// Only redraws the same plan; the merge needs another press.
    /// </summary>
    void OnCoinsBought(ForgeUpdAfterTrade e) => Choose(plan);
}
