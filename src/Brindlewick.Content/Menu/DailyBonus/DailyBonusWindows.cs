/*
 * Sets up the daily bonus from its data to its screen. Calendar fills the reward list, while Build
 * registers the window's builder and gives the manager that list through GameContent. Window then
 * lays out a grid with one cell for each day the manager counts, and a press on a cell goes to its
 * GetReward. The list and the cells are made apart, so the number of days must agree between them.
 */
using static Brindlewick.Constants.Items;
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The calendar of the daily bonus: fourteen days, a key at the end of each week.</summary>
public static class DailyBonusWindows
{
    const int CellWidth = 196;
    const int CellHeight = 236;

    /// <summary>
    /// The stage must already hold the menu's windows and an object named "Menu services", whose
    /// lookup is used without a null check.
    /// </summary>
    [AuthorsScene(Constants.System.Scene.Menu, Order = 10)]
    static void Build(SceneObject stage)
    {
        MenuScene.Windows(stage).Register<DailyBonusWindow>(Window);
        stage.Find("Menu services")!.Add(new DailyBonusManager { rewardsList = [GameContent.Config<DailyRewardList>()] });
    }

    /// <summary>
    /// Position in the list is the day: entry 0 is day 1 with 200 coins, entry 6 the common key of
    /// day 7 and entry 13 the rare key of day 14.
    /// </summary>
    [Authors]
    static void Calendar(DailyRewardList calendar) => calendar.rewardList =
    [
        Day(Drop.Coin, 200), Day(Drop.Energy, 5), Day(Drop.RedRune, 3), Day(Drop.Crystal, 10), Random(3), Day(Drop.Coin, 500),
        Day(Drop.Key, 1, ItemType.Common),
        Day(Drop.Coin, 800), Day(Drop.Energy, 10), Day(Drop.GreenRune, 5), Day(Drop.Crystal, 20), Random(5), Day(Drop.Coin, 1200),
        Day(Drop.Key, 1, ItemType.Rare),
    ];

    /// <summary>
    /// The database is asked for the material with a fixed 1, and the day's amount goes on the
    /// reward: Day(Drop.Coin, 200) is the coin item with a count of 200.
    /// </summary>
    static RewardDaily Day(Drop drop, int count, ItemType rarity = ItemType.Simple) =>
        new() { rewardItem = new RewardItem { item = ConfigManager.dataBase.GetMaterialItem(drop, 1, rarity), count = count } };

    /// <summary>A day of one rune drawn at random.</summary>
    static RewardDaily Random(int count) => new()
    {
        rewardItem = new RewardItem { item = ConfigManager.dataBase.GetMaterialItem(Drop.UNDEFINED, 1, ItemType.Simple), count = 1 },
        randomRunes = new RandomRuneShards { isRunePack = true, count = count },
    };

    static SceneObject Window()
    {
        var window = NewWindow<DailyBonusWindow>("ID_LABEL_DAILY_BONUS", 1160, out var body);
        // Four rows of 236 and three gaps of 16 make 992; four columns of 196 make 832 across.
        // Half the height is added to 30 because a place is given by its middle, which leaves the
        // grid's top edge at 30. Fourteen days fill three rows and half of the fourth.
        const int GridHeight = 4 * CellHeight + 3 * 16;
        var grid = body.AddGrid(Top(0, 30 + GridHeight / 2, 4 * CellWidth + 3 * 16, GridHeight), CellWidth, CellHeight, spacing: 16);
        window.windowItems = [.. Enumerable.Range(1, DailyBonusManager.Days).Select(day => AddCell(grid, day))];
        var hand = body.AddIcon(Icons.Hand, TopLeft(200, 220, 110)).Pulsing(.12);
        hand.BlocksPointer = false;
        window.tutorialHand = hand.SceneObject;
        return window.SceneObject;
    }

    static DailyRewardItem AddCell(GridLayout grid, int day)
    {
        // The grid places the holder, while the pop is put on the face inside it, so the animation
        // leaves the grid's own child alone.
        var holder = grid.AddGroup($"Day {day}", Sized(CellWidth, CellHeight));
        var face = holder.AddImage(Skins.Panel(Palette.Card), Fill()).Named($"Daily day {day}");
        face.BlocksPointer = true;
        var shine = face.AddGlow(Fill(-14), Palette.Title, .8).Pulsing(.06);
        var icon = face.AddImage(null, Top(0, 112, 120));
        var done = face.AddIcon(Icons.Tick, At(0, 10, 110));
        // The cell receives the parts and panels of its different states together, and none is
        // chosen or hidden here. The two day labels share one rectangle, so showing both would
        // print one over the other.
        var cell = holder.SceneObject.Add(new DailyRewardItem
        {
            bgImage = face,
            shineImg = shine.SceneObject,
            rewardIco = icon,
            dayText = face.AddLabel("", Top(0, 30, CellWidth - 20, 44), 30, Palette.Title).FollowsLanguage(),
            dayText_Checked = face.AddLabel("", Top(0, 30, CellWidth - 20, 44), 30, Palette.SoftText).FollowsLanguage(),
            rewardAmmount = face.AddLabel("", Bottom(0, 16, CellWidth - 20, 50), 36),
            lockImg = face.AddIcon(Icons.Lock, TopRight(30, 30, 50)).SceneObject,
            doneImg = done.SceneObject,
            doneImgTween = done.AddPop(),
            startScale = face.AddPop(.4, .25),
            sparks = Fx.Sparkle(face.SceneObject, Palette.Title).InWindow(),
            hideState = Skins.Panel(Palette.Darker(Palette.Card, .35)),
            activeState = Skins.Panel(Palette.Action),
            openState = Skins.Panel(Palette.Card),
            rareStateChest = Skins.Panel(Palette.Violet),
            epicStateChest = Skins.Panel(Palette.Ribbon),
        });
        face.SceneObject.Add(new Button { Image = face }).Does(cell.GetReward);
        return cell;
    }
}
