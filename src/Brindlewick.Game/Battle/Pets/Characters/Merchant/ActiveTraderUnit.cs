/*
 * Draws the merchant's two offers once at initialisation and keeps them for the visit. A touch by
 * the hero opens the trade window with that list, and the window calls back when he buys or
 * leaves.
 */
namespace Brindlewick.Battle.Pets;

/// <summary>The merchant: two offers from the world's list, for coins or gems.</summary>
public sealed class ActiveTraderUnit : ADealerUnit
{
    const int SoldState = 3;

    /// <summary>The two offers of this visit.</summary>
    public List<MerchItem> generatedItems { get; } = [];

    public void ItemsGenerator()
    {
        var stock = GameCore.battle.world.CurrentWorld.MerchantItemsData.getItems();
        if (stock.Count == 0)
            stock.Add(MerchItem.For(ConfigManager.globals.defaultSkill));

        // MerchItem compares by reference. A repeated draw gets one new try, so two equal offers
        // stay possible, and a stock of one gives the same offer twice.
        var first = stock.exRandomItem();
        var second = stock.exRandomItem();
        if (second == first)
            second = stock.exRandomItem();

        generatedItems.Clear();
        generatedItems.Add(first);
        generatedItems.Add(second);
    }

    /// <summary>
    /// Leaves out the base call, so a sale raises no HelperInteractionEnd here, while a refusal
    /// still does.
    /// </summary>
    public override void TakeUnit()
    {
        ReportInteraction(taken: true);
        Animator_SetState(SoldState);
    }

    protected override void OnInit()
    {
        base.OnInit();
        ItemsGenerator();
    }

    protected override void OnInteractionStart() =>
        CurrentRun.Windows.ForceOpen<TraderWindow>(new ATUdata { trader = this, items = generatedItems });
}
