namespace Brindlewick.Menu.Shop;

/// <summary>One test of whether an offer may be shown. A trigger that is not switched on passes.</summary>
public abstract class OfferTrigger
{
    public bool needCheck;

    public bool CheckOnTrigger() => !needCheck || Passes();

    protected abstract bool Passes();

    protected static DB_StatisticsData Stats => GameCore.db.userData.Stats;
}
