namespace Brindlewick.Menu.Shop;

/// <summary>Whether an offer, by its id, is marked. The shop keeps the form, but nothing stores or reads one.</summary>
public sealed class SaveOfferData
{
    public int ID;
    public bool value;
}
