using static Brindlewick.Constants.Items;

namespace Brindlewick.Content;

/// <summary>
/// The seasons that the game carries: four weeks each, one after another since the first began, each with a number of its own and
/// the two authored names in turn. The game holds the one that runs by the server's time at its login; the server's menu
/// configuration may replace it with a season of its own.
/// </summary>
public static class PassSeason
{
    /// <summary>Unix seconds of 1 January 2025, when the first season began.</summary>
    public const int FirstStart = 1_735_689_600;

    /// <summary>A season's length, in seconds.</summary>
    public const int Length = 28 * 86_400;

    /// <summary>
    /// In a game that runs past a season's end the season stays in the menu so long, in seconds, for its rewards to be taken; the
    /// next start brings the next season.
    /// </summary>
    const int Week = 7 * 86_400;

    static readonly string[] Names = ["MENU_PASS_SEASON_1", "MENU_PASS_SEASON_2"];

    [Authors]
    static void Fill(BattlePassConfig pass)
    {
        pass.calendar = RunningAt;
        RunningAt(pass, UtilsManager.time.ServerTimeOrGuess);
        pass.productID = Constants.IAP.ProductID.deal_pack_8;
        pass.passCost = 900;
        pass.levelProgression = [100, 120, 140, 160, 180, 200, 220, 240, 260, 300];
        pass.season = new BattlePassSeason
        {
            pureItems =
            [
                Of(Drop.Coin, 300), Of(Drop.Energy, 5), Of(Drop.RedRune, 3), Of(Drop.Crystal, 10), Key(ItemType.Common),
                Of(Drop.Coin, 500), Of(Drop.GreenRune, 3), Of(Drop.Energy, 10), Of(Drop.Crystal, 15), Key(ItemType.Rare),
                Of(Drop.Coin, 800), Of(Drop.BlueRune, 4), Of(Drop.Energy, 10), Of(Drop.Crystal, 20), Key(ItemType.Rare),
            ],
            donateItems =
            [
                Of(Drop.Crystal, 30), Key(ItemType.Rare), Of(Drop.Coin, 1500), Of(Drop.YellowRune, 5), Of(Drop.Energy, 20),
                Of(Drop.Crystal, 50), Key(ItemType.Legend), Of(Drop.Coin, 2500), Of(Drop.RedRune, 8), Of(Drop.Energy, 25),
                Of(Drop.Crystal, 80), Key(ItemType.Legend), Of(Drop.Coin, 4000), Of(Drop.GreenRune, 10), Key(ItemType.Legend_gold),
            ],
            topItems = [Of(Drop.Crystal, 20)],
        };
    }

    /// <summary>Dates, numbers and names the season that runs at that moment, in unix seconds.</summary>
    public static void RunningAt(BattlePassConfig pass, int now)
    {
        int round = Math.Max(0, (now - FirstStart) / Length);
        pass.seasonNumber = round + 1;
        pass.seasonNameID = Names[round % Names.Length];
        pass.startTime = FirstStart + round * Length;
        pass.endTime = pass.startTime + Length;
        pass.hideTime = pass.endTime + Week;
    }

    static RewardItem Of(Drop drop, int count) =>
        new() { item = ConfigManager.dataBase.GetMaterialItem(drop, 1, ItemType.Simple), count = count };

    static RewardItem Key(ItemType rarity) => new() { item = ConfigManager.dataBase.GetMaterialItem(Drop.Key, 1, rarity), count = 1 };
}
