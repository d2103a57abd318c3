namespace Brindlewick.Menu.Shop;

/// <summary>
/// When an offer may be shown: every trigger must pass, tested in this order. The settings are authored and carry no JSON
/// names, so a set read from a file is always a new one, which passes.
/// </summary>
public sealed class OfferTriggresList
{
    public ParentOfferTrigger parentTrigger = new();
    public IslandTrigger islandTrigger = new();
    public DonaterTrigger donaterTrigger = new();
    public PayOverallTrigger OverallTrigger = new();
    public AvrChekTrigger chekTrigger = new();
    public LifeTimeTrigger lifeTimeTrigger = new();
    public WinTrigger winTrigger = new();
    public LoseTrigger loseTrigger = new();
    public ChestOpenTrigger chestsTrigger = new();
    public UserLevelTrigger userLevelTrigger = new();
    public BalanceCurrencyPlayer balanceCurrencyPlayer = new();
    public HelperOpenTrigger helperOpenTrigger = new();
    public HelperLevelTrigger helperLevelTrigger = new();
    public HelperStarsTrigger helperStarsTrigger = new();

    /// <summary>Reads the live values at each call and stops at the first trigger that fails.</summary>
    public bool CanShowOffer()
    {
        OfferTrigger[] all =
        [
            parentTrigger, islandTrigger, donaterTrigger, OverallTrigger, chekTrigger, lifeTimeTrigger, winTrigger, loseTrigger,
            chestsTrigger, userLevelTrigger, balanceCurrencyPlayer, helperOpenTrigger, helperLevelTrigger, helperStarsTrigger,
        ];
        return all.All(trigger => trigger.CheckOnTrigger());
    }
}
