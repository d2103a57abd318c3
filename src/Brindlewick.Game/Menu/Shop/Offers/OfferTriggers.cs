using Brindlewick.Battle.Pets;

namespace Brindlewick.Menu.Shop;

// The fourteen tests of an offer's trigger set, each a threshold against the player's progress, purchases, balance or pets.

/// <summary>Names the offer that this one follows; it never holds an offer back.</summary>
public sealed class ParentOfferTrigger : OfferTrigger
{
    public int parentID;

    protected override bool Passes() => true;
}

/// <summary>A world reached to at least a stage. A world never entered fails.</summary>
public sealed class IslandTrigger : OfferTrigger
{
    public Constants.World.ID location;
    public int levelFinish;

    protected override bool Passes() => Saved.Progress.worldStages.TryGetValue((int)location, out var stage) && stage >= levelFinish;
}

public sealed class DonaterTrigger : OfferTrigger
{
    public enum DonaterTypes
    {
        poor = 0,
        paying = 1,
    }

    public DonaterTypes donater;

    protected override bool Passes() => donater switch
    {
        DonaterTypes.poor => Stats.PurchasesSumm <= 0,
        DonaterTypes.paying => Stats.PurchasesSumm > 0,
        _ => false,
    };
}

public sealed class PayOverallTrigger : OfferTrigger
{
    public int paymantSum;

    protected override bool Passes() => Stats.PurchasesSumm >= paymantSum;
}

/// <summary>The average purchase; a player who has bought nothing has no average, and fails.</summary>
public sealed class AvrChekTrigger : OfferTrigger
{
    public int avrChek;

    protected override bool Passes() => Stats.PurchasesMedian >= avrChek;
}

/// <summary>Whole hours of play.</summary>
public sealed class LifeTimeTrigger : OfferTrigger
{
    public int hoursLeft;

    protected override bool Passes() => Stats.InGameTime / 3600 >= hoursLeft;
}

public sealed class WinTrigger : OfferTrigger
{
    public int winsCount;

    protected override bool Passes() => Stats.WinStrike >= winsCount;
}

public sealed class LoseTrigger : OfferTrigger
{
    public int loseCount;

    protected override bool Passes() => Stats.LoseStrike >= loseCount;
}

/// <summary>Chests opened; it never holds an offer back.</summary>
public sealed class ChestOpenTrigger : OfferTrigger
{
    public MenuChestsType chestType;
    public int opensCount;

    protected override bool Passes() => true;
}

public sealed class UserLevelTrigger : OfferTrigger
{
    public int level;

    protected override bool Passes() => ConfigManager.gameData.lvl >= level;
}

/// <summary>A balance strictly above or below a value.</summary>
public sealed class BalanceCurrencyPlayer : OfferTrigger
{
    public enum ValueCurrency
    {
        less = 0,
        more = 1,
    }

    public Constants.Items.Currency currency = Constants.Items.Currency.Hard;
    public ValueCurrency valueCurrency;
    public int value;

    protected override bool Passes()
    {
        int balance = GameCore.db.userData.Currency.Get(currency);
        return valueCurrency switch
        {
            ValueCurrency.more => balance > value,
            ValueCurrency.less => balance < value,
            _ => false,
        };
    }
}

public sealed class HelperOpenTrigger : OfferTrigger
{
    public HelperID helperID;

    protected override bool Passes() => PetOffers.Owns(helperID);
}

/// <summary>An owned pet of at least a level; a pet not owned fails.</summary>
public sealed class HelperLevelTrigger : OfferTrigger
{
    public HelperID helperID;
    public int helperLevel;

    protected override bool Passes() =>
        PetOffers.Owns(helperID) && MenuCore.helper.GetLoadedHelper((int)helperID) is { } pet && pet.level >= helperLevel;
}

/// <summary>A pet that still has stars to gain: one not owned passes.</summary>
public sealed class HelperStarsTrigger : OfferTrigger
{
    public HelperID helperID;
    public int helperStars;

    protected override bool Passes() =>
        !PetOffers.Owns(helperID) || MenuCore.helper.GetLoadedHelper((int)helperID) is not { } pet || pet.stars < helperStars;
}
