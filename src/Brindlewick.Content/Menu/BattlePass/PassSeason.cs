using static Brindlewick.Constants.Items;

namespace Brindlewick.Content;

/// <summary>The season that the game carries. The server's menu configuration may replace it with the season of the day.</summary>
public static class PassSeason
{
    /// <summary>Unix seconds of 1 January 2025: the authored season is running on any day a player can play.</summary>
    const int Start = 1_735_689_600;

    /// <summary>Unix seconds of 1 January 2035.</summary>
    const int End = 2_051_222_400;

    const int Week = 7 * 86_400;

    [Authors]
    static void Fill(BattlePassConfig pass)
    {
        pass.productID = Constants.IAP.ProductID.deal_pack_8;
        pass.passCost = 900;
        pass.seasonNumber = 1;
        pass.seasonNameID = "MENU_PASS_SEASON_1";
        pass.startTime = Start;
        pass.endTime = End;
        pass.hideTime = End + Week;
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

    static RewardItem Of(Drop drop, int count) =>
        new() { item = ConfigManager.dataBase.GetMaterialItem(drop, 1, ItemType.Simple), count = count };

    static RewardItem Key(ItemType rarity) => new() { item = ConfigManager.dataBase.GetMaterialItem(Drop.Key, 1, rarity), count = 1 };
}
