using SkiaSharp;
using static Brindlewick.Content.Place;
using World = Brindlewick.Constants.World.ID;

namespace Brindlewick.Content;

/// <summary>The bestiary page: a book with a bookmark for each world, a grid of the world's kinds and the detail page of one.</summary>
public static class BestiaryPage
{
    const int Cover = 0x5A3A9E;
    const int Paper = Palette.Bone;
    const int MarkColour = 0x7A52C8;

    /// <summary>Enough for the largest page, in the grid's tightest layout of five rows of three.</summary>
    const int Slots = 15;

    const int DamageIcons = 4;
    const double MarksHeight = 126;

    /// <summary>Nearly the screen's width: with a bookmark for each world, the open one's name needs all the room it can get.</summary>
    const double MarksWidth = 1056;
    const double BookTop = TopBar.Height + 40 + MarksHeight;

    [AuthorsScene(Constants.System.Scene.Menu)]
    static void Build(SceneObject stage)
    {
        var page = MenuScene.Page(stage, MenuButtonsCtrl.BestiaryPage);
        var tab = stage.GetInChildren<MenuButtonsCtrl>(includeInactive: true)!.tabs[MenuButtonsCtrl.BestiaryPage];
        tab.lockedTipID = "MENU_BESTIARY_LOCKED";

        var book = page.AddPanel(Inset(6, BookTop, 6, TabBar.Height + 20), Cover, rounding: 36).Named("Book");
        var paper = book.AddPanel(Fill(14), Paper, rounding: 24).Named("Paper");
        paper.AddImage(Skins.Flat(Palette.Ink), new Place(V(.5, 0), V(.5, 1), V(0, 0), V(6, -40))).Tinted(Palette.Ink, .12);

        var grid = paper.AddGroup("Grid page", Inset(0, 16, 0, 8));
        var detail = paper.AddGroup("Detail page", Fill(8)).Hidden();
        var controller = page.SceneObject.Add(new DayBookController
        {
            notification = tab.badge,
            menuShining = Fx.Sparkle(tab.SceneObject).OnCue(),
            allMobsPage = grid.SceneObject,
            mobPageGO = detail.SceneObject,
            inProcessColor = Palette.Tint(Palette.Energy),
            finishColor = Palette.Tint(Palette.Health),
            actGemSprite = Icons.Gem.ToSprite(),
            unactGemSprite = GreyedGem,
        });

        AddGrid(grid, controller);
        AddDetail(detail, controller);
        AddMarks(page, controller);
        controller.anim = BookLeaf.Add(paper.Rect);
    }

    static void AddMarks(UiRect page, DayBookController book)
    {
        var bar = page.AddGroup("Bookmarks", Top(0, BookTop - MarksHeight / 2 + 10, MarksWidth, MarksHeight));
        bar.SceneObject.Add(new StackLayout { Horizontal = true, Spacing = 0, Alignment = Alignment.LowerCenter });
        book.bookMarks = [.. BestiaryBook.Pages.Select((data, index) => AddMark(bar, index + 1, data))];
    }

    static Bookmark AddMark(UiRect bar, int number, PageData data)
    {
        var face = bar.AddPanel(Sized(MarksWidth / BestiaryBook.Pages.Count, 104), MarkColour, rounding: 20).Named($"Bookmark {number}");
        var button = face.Pressable();
        var mark = face.SceneObject.Add(new Bookmark
        {
            markIndex = number,
            pageData = data,
            tabImg = face,
            // With a bookmark for each world the open one is narrow: a long name takes two lines rather than shrink.
            indexText = face.AddLabel("", Inset(6, 8, 6, 16), 26, Palette.Title).Wrapping().FollowsLanguage(),
            locIco = face.AddIcon(Landmark(data.locID), Inset(10, 8, 10, 16)).Hidden(),
            // On the corner, clear of the open bookmark's name, whose first line reaches the right edge.
            notification = face.AddGroup("Badge holder", Inset(right: -8, top: -14)).AddBadge().Hidden().SceneObject,
        });
        button.Does(mark.OpenPage);
        return mark;
    }

    /// <summary>The gem without its colours, for a reward that cannot be taken yet.</summary>
    static Sprite GreyedGem => Picture.Paint("Greyed gem", 128, 128, canvas =>
    {
        float[] grey = [.3f, .59f, .11f, 0, 0, .3f, .59f, .11f, 0, 0, .3f, .59f, .11f, 0, 0, 0, 0, 0, .8f, 0];
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(grey) };
        canvas.SaveLayer(paint);
        canvas.DrawIcon(Icons.Gem, 0, 0, 128);
        canvas.Restore();
    });

    static Icon Landmark(World world) => world switch
    {
        World.Atlantis => Icons.Anchor,
        World.Meadow => Icons.Leaf,
        World.Aztec => Icons.Crown,
        World.Lava => Icons.Flame,
        World.Grave => Icons.Skull,
        World.Desert => Icons.Pyramid,
        World.Forest => Icons.Bow,
        World.Sky => Icons.Wing,
        World.Snow => Icons.Snowflake,
        _ => Icons.Globe,
    };

    static void AddGrid(UiRect page, DayBookController book)
    {
        page.SceneObject.Add(new GridLayout { CellSize = new Vector2(336, 430), Alignment = Alignment.UpperCenter });
        book.mobsHolder = page.SceneObject.Require<GridLayout>();
        book.mobs = [.. Enumerable.Range(0, Slots).Select(index => AddSlot(page, index))];
    }

    /// <summary>A drawing of the kind on the bare page, with its name under it; an empty slot shows nothing.</summary>
    static BookMobElement AddSlot(UiRect grid, int index)
    {
        var button = grid.AddTapArea(Sized(336, 430)).Named($"Bestiary slot {index + 1}");
        var slot = button.SceneObject.Add(new BookMobElement
        {
            mobImg = button.AddImage(null, Inset(18, 6, 18, 58)),
            // A long name takes a second line under its first rather than shrink out of reading.
            mobNameText = button.AddLabel("", Bottom(0, 34, 310, 76), 32).Wrapping().FollowsLanguage(),
            notification = button.AddGroup("Badge holder", Inset(right: 24, top: 14)).AddBadge().Hidden().SceneObject,
        });
        button.Does(slot.SetMobActive);
        return slot;
    }

    static void AddDetail(UiRect page, DayBookController book)
    {
        page.AddIconButton(Icons.Back, TopLeft(70, 70, 112)).Named("Close bestiary entry").Does(book.CloseMobInfo);
        page.AddGlow(Top(0, 290, 600), Palette.Title, .55);
        book.mobIcon = page.AddImage(null, Top(0, 290, 480));
        book.mobNameText = page.AddLabel("", Top(0, 590, 820, 96), 64, Palette.Title).FollowsLanguage();

        var damage = page.AddRow(Top(0, 700, 800, 104), spacing: 24);
        book.damageTypes = damage.SceneObject.Add(new DaybookDamageType
        {
            images = [.. Enumerable.Range(0, DamageIcons).Select(index => AddDamage(damage, index))],
        });

        book.descriptionText = page.AddText("", Top(0, 880, 860, 200), 40, Palette.Ink).FollowsLanguage();
        book.killsInfoText = page.AddText("", Top(0, 1040, 860, 70), 34, Palette.Ink).FollowsLanguage();

        var bar = page.AddBar(Top(0, 1150, 760, 70), Palette.Energy);
        bar.Enabled = false;
        book.progressImage = bar.Fill!;
        book.progressSlider = bar.SceneObject.Add(new ImageSlider { fill = bar.Fill! });
        book.progressText = bar.AddLabel("", Fill(6), 36);
        bar.AddIcon(Icons.Skull, Left(-10, 0, 96));

        var claim = page.AddBlankButton(Bottom(0, 70, 520, 160), Palette.Action).Named("Take bestiary reward");
        book.getAwardButton = claim;
        book.getText = claim.AddLabel("ID_LABEL_CLAIM", Left(150, 0, 250, 90), 46);
        var cost = claim.AddGroup("Reward", Right(130, 0, 220, 110));
        book.costButt = cost.SceneObject;
        book.gemImage = cost.AddIcon(Icons.Gem, Left(48, 0, 96));
        book.costText = cost.AddLabel("", Right(60, 0, 120, 80), 44);
        book.buttNotification = claim.AddGroup("Badge holder", Inset(right: 6, top: 6)).AddBadge().Hidden().SceneObject;
    }

    static DamageTypeItem AddDamage(Component row, int index)
    {
        var well = row.AddWell(Sized(104), rounding: 28).Named($"Damage {index + 1}");
        return well.SceneObject.Add(new DamageTypeItem { selfImage = well.AddImage(null, Fill(8)) });
    }
}
