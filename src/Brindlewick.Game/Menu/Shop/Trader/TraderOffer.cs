namespace Brindlewick.Menu.Shop;

/// <summary>
/// The trader's choice of three pieces from the player's own equipment and suits: a suit's missing piece when one or three
/// of it are worn, else pieces like those owned, of different suits, at about the rarity the player owns.
/// </summary>
public sealed class TraderOffer(List<EquipItemData> allVariants, Func<Constants.Suits.ID, bool> allowed)
{
    public const int Size = 3;

    /// <summary>The shop's own draws, which leave the sequence of the fights as it was.</summary>
    static RandomStream Draws => Rng.Stream("shop");

    /// <summary>The highest rarity that the trader aims at.</summary>
    const int TopTarget = (int)ItemType.Rare;

    /// <summary>Draws that may fail before the offer is left short, which only an almost empty database makes happen.</summary>
    const int MostAttempts = 500;

    /// <summary>The piece offered from a suit of which three were worn completes it.</summary>
    public bool CompletesSuit { get; private set; }

    /// <summary>0 without owned pieces, else the mean of (rarity + 1) rounded half to even, less 1, at most <see cref="TopTarget"/>.</summary>
    public static int TargetRarity(IReadOnlyCollection<EquipItemData> owned)
    {
        if (owned.Count == 0)
            return 0;

        double mean = owned.Average(item => (int)item.itemType + 1);
        return Math.Min(TopTarget, (int)Math.Round(mean, MidpointRounding.ToEven) - 1);
    }

    public List<EquipItemData> Pick(List<EquipItemData> equipped, List<EquipItemData> stored)
    {
        CompletesSuit = false;
        var owned = equipped.Concat(stored).Where(item => allowed(item.suit)).ToList();
        var copies = owned.Select(Copy).ToList();
        int target = TargetRarity(copies);
        var worn = equipped.Select(Copy).ToList();
        var offer = new List<EquipItemData>();

        for (int attempt = 0; offer.Count < Size && attempt < MostAttempts; attempt++)
        {
            if (offer.Count == 0 && worn.Count > 0 && SuitOffer(worn, target) is { } piece)
            {
                offer.Add(piece);
                continue;
            }

            var candidate = copies.Count > 0 ? TakeOwned(copies) : AnyVariant(target);
            if (candidate != null && Fits(candidate, offer))
                offer.Add(candidate);
        }

        return offer;
    }

    static EquipItemData Copy(EquipItemData item) => (EquipItemData)item.Duplicate();

    static EquipItemData TakeOwned(List<EquipItemData> copies)
    {
        int index = Draws.Range(0, copies.Count);
        var taken = copies[index];
        copies.RemoveAt(index);
        return Copy(taken);
    }

    EquipItemData? AnyVariant(int target)
    {
        if (allVariants.Count == 0)
            return null;

        var drawn = Copy(Draws.Pick(allVariants));
        var rarity = (ItemType)Draws.Range(0, target + 1);
        return ConfigManager.dataBase.GetEquipItem(drawn.drop, rarity, 1) ?? drawn;
    }

    bool Fits(EquipItemData candidate, List<EquipItemData> offer) =>
        candidate.equipType != EquipType.Artifact
        && !offer.Exists(item => item.itemNameID == candidate.itemNameID && item.itemType == candidate.itemType)
        && !offer.Exists(item => item.suit == candidate.suit)
        && allowed(candidate.suit);

    /// <summary>With one or three pieces of the chosen suit worn, one of the suit's missing pieces at the target rarity.</summary>
    EquipItemData? SuitOffer(List<EquipItemData> worn, int target)
    {
        if (ChooseSuit(worn) is not { } suit)
            return null;

        var set = new List<EquipItemData>();
        foreach (var variant in allVariants.Where(item => item.suit == suit))
        {
            if (set.Count < 4 && !set.Exists(piece => piece.equipType == variant.equipType))
                set.Add(variant);
        }

        var wornOfSuit = new List<EquipItemData>();
        for (int k = 0; k < 4 && k < worn.Count; k++)
        {
            var found = worn.Find(item => item.suit == suit && !wornOfSuit.Exists(piece => piece.equipType == item.equipType));
            if (found == null)
                break;

            wornOfSuit.Add(found);
        }

        if (wornOfSuit.Count is not (1 or 3))
            return null;

        // A suit may lack a slot type; then only the pieces it has are offered, and none when every one is worn.
        var missing = set.FindAll(piece => !wornOfSuit.Exists(wornPiece => wornPiece.equipType == piece.equipType));
        if (missing.Count == 0)
            return null;

        var chosen = Draws.Pick(missing);
        CompletesSuit = wornOfSuit.Count == 3;
        return ConfigManager.dataBase.GetEquipItem(chosen.drop, (ItemType)target, 1) ?? Copy(chosen);
    }

    /// <summary>The first allowed suit worn, or, in one case of n, the first other allowed suit.</summary>
    Constants.Suits.ID? ChooseSuit(List<EquipItemData> worn)
    {
        var first = worn.Find(item => allowed(item.suit));
        if (first == null)
            return null;

        var entries = Enumerable.Repeat(first, worn.Count).ToList();
        if (worn.Count >= 2)
            entries[1] = worn.Find(item => allowed(item.suit) && item.suit != first.suit) ?? first;

        return Draws.Pick(entries).suit;
    }
}
