/*
 * Lays out the score, stars, money and loot of a finished run, with a plain and a multiplied way
 * to collect. The window gets templates for its money and loot entries, and containers to put them
 * in. Texts that depend on the run start empty.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The look of the window that ends a run.</summary>
static class ResultView
{
    public static void Add(BattleWindowsUI windows)
    {
        var window = new VictoryWindow { MoneyItemPrefab = MoneyRow(), DropItemPrefab = BattleCells.Item };
        var frame = windows.AddBattleWindow(window, "", height: 1400, closable: false);
        var body = frame.Body;
        window.Frame = frame.Panel.Rect;

        // No fanfare: the same window follows a death.
        window.OpenSound = new AudioClipList(Sfx.Reward);
        window.title = frame.Title.FollowsLanguage();

        // Added before the stars and the score so that it shines from behind them.
        window.CounterShine = body.AddImage(FxSprites.Rays, Top(0, 140, 520)).Tinted(Title, .55).Rect;
        // Each entry is the bright star alone; the empty one beneath it stays in view whether or
        // not the star was earned.
        window.stars = [AddStar(body, Top(-220, 160, 190), 12), AddStar(body, Top(0, 120, 240), 0), AddStar(body, Top(220, 160, 190), -12)];
        window.currScoreText = body.AddLabel("", Top(0, 320, 800, 70), 56).FollowsLanguage();
        window.bestScoreText = body.AddLabel("", Top(0, 386, 800, 50), 36, Title).FollowsLanguage();
        window.CoinsContaier = body.AddRow(Top(0, 490, 860, 90), 70).Rect;

        window.DropContaier = body.AddGroup("Loot", Top(0, 815, 860, 490));
        // Inside the container, so the heading disappears together with the loot.
        window.DropContaier.AddLabel("ID_BATTLE_WND_COLLECT_ITEMS", Top(0, 28, 800, 56), 42, Title);
        window.DropList = window.DropContaier.AddLootGrid(Inset(top: 64));

        window.RegularDropBttn = body.AddButton("ID_CONTINUE", Bottom(-215, 76, 400, 140), Palette.Action).Calls(window.ReturnToMenu);
        window.DoubleDropBttn = body.AddButton("", Bottom(215, 76, 400, 140), Buy, Icons.Ad).Calls(window.DoubleDrop);
        // The button's own caption, built empty, so writing the multiplier changes the button's
        // text.
        window.MultiplierLabel = window.DoubleDropBttn.Caption();
        window.DoubleDropBttn.AddIcon(Icons.Coins, TopRight(16, 4, 84));
        window.hintController = frame.Root.AddHint();
    }

    /// <summary>An empty star, and over it the hidden one that pops in when it is switched on.</summary>
    static SceneObject AddStar(UiRect body, Place place, double tilt)
    {
        // The bright star is a child of the tilted one and so takes on its tilt and size.
        var star = body.AddIcon(Icons.EmptyStar, place).Tilted(tilt).AddIcon(Icons.Star, Fill()).Hidden();
        // Starts at 2.2 times the size and shrinks onto the empty star.
        star.AddPop(from: 2.2, seconds: .25).Enabled = true;
        return star.SceneObject;
    }

    static SceneObject MoneyRow()
    {
        var row = Ui.Template("Money row", 330, 84);
        var counter = row.AddCounter(Icons.Coin, "", Fill());
        row.SceneObject.Add(new VictoryWindow_MoneyItem { ItemIcon = counter.IconImage(), ItemCount = counter.Caption() });
        return row.SceneObject;
    }
}
