namespace Brindlewick.Menu.Items;

/// <summary>How one piece would be merged with equal ones from the bag into the next rarity.</summary>
public sealed class MergePlan
{
    /// <summary>The last step of the menu tutorial that still needs a spare weapon to equip.</summary>
    const int EquipTutorialStep = 1;

    /// <summary>One in the hand and a spare, wherever they are at the moment.</summary>
    const int WeaponsForTutorial = 2;

    public MergePlan(EquipItemData piece, bool worn, List<EquipItemData> bag)
    {
        var prices = MenuCore.configs.Get<ForgeParams>()!;
        Piece = piece;
        Worn = worn;
        Needed = prices.GetMergeCount(piece.itemType);
        Coins = prices.GetMergeCoins(piece.itemType);

        // The least upgraded go first, so that as little as possible of what was paid for is lost.
        var equals = bag.Where(piece.IsSameKind).OrderBy(spare => spare.level).ToList();
        if (!worn && equals.FindIndex(piece.IsSamePiece) is >= 0 and var self)
            equals.RemoveAt(self);

        Spares = [.. equals.Take(Needed - 1)];
        Result = ConfigManager.dataBase.GetEquipItem(piece.drop, piece.itemType + 1, Consumed.Max(consumed => consumed.level));

        var tutorialWaits = GameCore.db.userData.Progress is { MenuTutorFinish: false, MenuTutorStep: <= EquipTutorialStep };
        var weapons = bag.Concat(ConfigManager.gameData.GetEquipItemList()).Count(owned => owned.equipType == EquipType.Weapon);
        TakesLastSpareWeapon = tutorialWaits && piece.equipType == EquipType.Weapon && weapons - Spares.Count < WeaponsForTutorial;
    }

    public EquipItemData Piece { get; }

    /// <summary>The result takes the piece's place on the hero.</summary>
    public bool Worn { get; }

    /// <summary>The pieces that the bag adds; fewer than needed when it lacks some.</summary>
    public List<EquipItemData> Spares { get; }

    /// <summary>All pieces that the merge takes, the chosen one included.</summary>
    public int Needed { get; }

    public int Coins { get; }

    /// <summary>None at the highest rarity.</summary>
    public EquipItemData? Result { get; }

    public bool TakesLastSpareWeapon { get; }

    public IEnumerable<EquipItemData> Consumed => Spares.Prepend(Piece);

    /// <summary>The key of the text that says why the merge cannot be made, coins aside; none when it can.</summary>
    public string? Obstacle =>
        Result is null ? "MENU_HIGHEST_RARITY"
        : Spares.Count + 1 < Needed ? "ID_LABEL_MERGE_NOT_ENOUGH_ITEMS"
        : TakesLastSpareWeapon ? "MENU_KEEP_SPARE_WEAPON"
        : null;

    public bool IsPossible => Obstacle is null;

    /// <summary>A plan for each worn piece, and then for each piece of the bag.</summary>
    public static List<MergePlan> ForAllOwned()
    {
        var bag = ConfigManager.gameData.GetStorageItems();
        var worn = ConfigManager.gameData.GetEquipItemList().Order().Select(piece => new MergePlan(piece, worn: true, bag));
        return [.. worn, .. bag.Order().Select(piece => new MergePlan(piece, worn: false, bag))];
    }
}
