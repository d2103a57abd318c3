namespace Brindlewick.Menu.Events;

/// <summary>The autumn event: four quarters that open one after another before one finish, their boards and the candy shop.</summary>
public sealed class HalloweenConfig : DataAsset
{
    /// <summary>Quarter k above 0 opens this long before the finish, less two days for each quarter after the second.</summary>
    public const int FirstOpening = 691200, OpeningStep = 172800;

    /// <summary>Cells of a quarter's board.</summary>
    public const int BoardSize = 25;

    /// <summary>Times a quarter's index to give the seed of its board.</summary>
    public int randomSeed;

    public Quarter first_quarter = new(), second_quarter = new(), third_quarter = new(), fourth_quarter = new();

    /// <summary>The pool the board's cells are drawn from; entries may come up more than once.</summary>
    public List<RewardItem> randomItems = [];

    /// <summary>Candy packs: the price in gems, the item's count in candies.</summary>
    public List<ShopItem> topItems = [];

    /// <summary>The exchange: the price in candies, each row bought at most its own number of times.</summary>
    public List<ShopListItem> shopList = [];

    /// <summary>The end of the event, in server seconds. It ends the countdown only: the quarters stay open.</summary>
    public int finishEventTime = 1604188800;

    public int FinishTime => finishEventTime;

    /// <summary>The same event, ending at another time.</summary>
    public HalloweenConfig EndingAt(int finish)
    {
        var moved = (HalloweenConfig)MemberwiseClone();
        moved.finishEventTime = finish;
        return moved;
    }

    /// <summary>When quarter k opens; quarter 0 is always open.</summary>
    public int OpenTime(int quarter) => quarter <= 0 ? 0 : finishEventTime - FirstOpening + (quarter - 1) * OpeningStep;

    public Quarter GetQuarter(int quarterIndex) => quarterIndex switch
    {
        1 => second_quarter,
        2 => third_quarter,
        3 => fourth_quarter,
        _ => first_quarter,
    };

    public Quarter GetCurrentQuarter() => GetQuarter(MenuCore.halloween.CurQuartal);

    public List<ShopItem> GetTopShopItems() => topItems;

    public List<ShopListItem> GetShopItemsList() => shopList;

    /// <summary>The current quarter's board, drawn the same from the seed on every run and device, never stored.</summary>
    public List<RewardItem> GetAllItems()
    {
        var quarter = MenuCore.halloween.CurQuartal;
        return Board(randomSeed * quarter, randomItems, MenuCore.halloween.GetMainItem());
    }

    /// <summary>Draws 25 entries from the pool and puts the main reward over one of them.</summary>
    public static List<RewardItem> Board(int seed, List<RewardItem> pool, ItemData? main)
    {
        var draw = new Random(seed);
        var board = new List<RewardItem>(BoardSize);
        for (var cell = 0; cell < BoardSize; cell++)
            board.Add(pool[draw.Next(pool.Count)]);

        board[draw.Next(BoardSize)] = new RewardItem { item = main, count = 1 };
        return board;
    }
}

/// <summary>One quarter of the autumn event.</summary>
public sealed class Quarter
{
    public string quarterNameID = "";

    public Sprite? quarterIcon;

    /// <summary>Candies paid for each cell opened.</summary>
    public int candyCost = 300;

    /// <summary>The main rewards the player chooses among.</summary>
    public List<ItemData> mainRewardItems = [];

    public string QuarterNameID => quarterNameID;

    public string QuarterName => UtilsManager.locales[quarterNameID];

    public Sprite? QuarterImage => quarterIcon;

    public int CandyCost => candyCost;

    public List<ItemData> GetMainItems() => mainRewardItems;
}

/// <summary>A row of the candy exchange, which can be bought so many times.</summary>
public sealed class ShopListItem : ShopItem
{
    public int maxCount = 1;
}
