/*
 * Builds the notices for a new level, a new world, an unfinished game, idle rewards, rating,
 * information and errors. Each public method makes a frame with NewWindow, fills its body, keeps
 * the pieces that change in the window component's fields, and returns the window's object for the
 * manager. Text known only on opening starts as an empty label. Windows made with closable: false
 * rely on their own buttons as the way out, so those must stay bound.
 */
using static Brindlewick.Constants.Items;
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The windows that the menu opens by itself.</summary>
public static class NoticeWindows
{
    /// <summary>
    /// Centred 76 above the bottom and 140 tall, it reaches up to 146; whatever shares the body
    /// with it must end above that.
    /// </summary>
    static Place MainButton => Bottom(0, 76, 440, 140);

    public static SceneObject NewLevel()
    {
        var window = NewWindow<NewLevelWindow>("MENU_LEVEL_UP", 1100, out var body, closable: false);
        body.AddRays(Top(0, 240, 620));
        // The number sits inside the burst: an inset of 70 on each side of the 340 wide icon
        // leaves it 200.
        window.levelText = body.AddIcon(Icon.Burst(10, 30, 23, Wash.Purple), Top(0, 240, 340)).AddLabel("", Fill(70), 140);
        body.AddLabel("ID_LABEL_REWARDS", Top(0, 490, 700, 60), 42, Palette.Title);
        window.rewards = body.AddRow(Top(0, 640, 860, TileSize), spacing: 28).AsRewardGrid();
        body.AddButton("ID_LABEL_CLAIM", MainButton, Palette.Action).Named("Claim").Does(window.CloseWindow);
        return window.SceneObject;
    }

    public static SceneObject NewWorld()
    {
        var window = NewWindow<NewWorldWindow>("ID_LABEL_NEW_LOCATION", 1300, out var body, closable: false);
        window.worldName = body.AddLabel("", Top(0, 70, 820, 100), 76, Palette.Title).FollowsLanguage();
        body.AddRays(At(0, 30, 860));
        // Uses the map page's own stand, so a change to AddStand shows here as well. It is added
        // after the rays, to lie over them.
        window.stand = MapPage.AddStand(body, -40, scale: .66);
        body.AddButton("ID_CONTINUE", MainButton, Palette.Action).Named("Continue").Does(window.CloseWindow);
        return window.SceneObject;
    }

    public static SceneObject Resume()
    {
        var window = NewWindow<ResumeGameWindow>("MENU_RESUME_TITLE", 1140, out var body, closable: false);
        window.worldName = body.AddLabel("", Top(0, 64, 820, 90), 64, Palette.Title).FollowsLanguage();
        body.AddText("", Top(0, 190, 820, 130), 38).Translated("MENU_RESUME_TEXT");
        // The reward grid is the scrolling content, not the well around it, so that a long list of
        // loot scrolls within the 500 high frame.
        window.loot = body.AddWell(Top(0, 530, 860, 500)).AddScrollGrid(Fill(6), TileSize, TileSize).Content.AsRewardGrid();
        // Two buttons 400 wide at -220 and 220 leave a gap of 40, the same layout as in the rating
        // window.
        body.AddTextButton("Give up", "MENU_GIVE_UP", Bottom(-220, 76, 400, 140)).Does(window.GiveUp);
        body.AddButton("ID_CONTINUE", Bottom(220, 76, 400, 140), Palette.Action).Named("Resume").Does(window.Resume);
        return window.SceneObject;
    }

    public static SceneObject IdleReward()
    {
        var window = NewWindow<IdleRewardWindow>("MENU_IDLE_REWARD_TITLE", 1100, out var body);
        // The frame makes the heading, so it is looked up by its name; if "Heading" were renamed
        // there, this would fail as the window is built.
        window.headerText = window.SceneObject.Find("Heading")!.Require<Label>();
        body.AddRays(Top(0, 200, 520));
        // Two lines high, so that a longer greeting (the German) shrinks onto two rather than leave its last word on a third.
        body.AddText("", Top(0, 60, 820, 100), 38).Translated("MENU_IDLE_REWARD_TEXT");
        window.rewardHolder = body.AddWell(Top(0, 470, 860, 420)).AddGrid(Fill(24), TileSize, TileSize, spacing: 24).SceneObject;
        window.material = TileTemplate<MaterialItem>();
        window.invetoryItem = TileTemplate<InventoryItem>();
        // The lists hold three and five rewards, as their names say; the longer one also gives
        // more of each kind that they share. Regular reads ConfigManager.dataBase at once, so the
        // data must be loaded before this window is built.
        window.rewardList3 = [Regular(Drop.Coin, 300), Regular(Drop.Crystal, 10), RandomRunes(3)];
        window.rewardList5 = [Regular(Drop.Coin, 800), Regular(Drop.Crystal, 25), RandomRunes(6), Regular(Drop.Energy, 10), RandomPiece()];
        body.AddButton("ID_CONTINUE", MainButton, Palette.Action).Named("Continue").Does(window.CloseWindow);
        return window.SceneObject;
    }

    /// <summary>
    /// Leaves typeOfItem at its default, unlike the two random kinds below. The count goes both to
    /// the material item and to the reward around it, and the two should agree.
    /// </summary>
    static UltimateItem Regular(Drop drop, int count) => new()
    {
        regularItem = new RewardItem { item = ConfigManager.dataBase.GetMaterialItem(drop, count, ItemType.Simple), count = count },
    };

    /// <summary>
    /// typeOfItem and the field that is filled go together: randomRuneShard with randomRune here,
    /// randomItem with randomItem in RandomPiece.
    /// </summary>
    static UltimateItem RandomRunes(int count) =>
        new() { typeOfItem = UltimateItem.ItemKind.randomRuneShard, randomRune = new RandomRuneShards { isRunePack = true, count = count } };

    static UltimateItem RandomPiece() => new()
    {
        typeOfItem = UltimateItem.ItemKind.randomItem,
        randomItem = new RandomRewardItem { rarity = ItemType.Common, equipType = EquipType.Weapon, count = 1 },
    };

    public static SceneObject RateUs()
    {
        const double StarStep = 150;
        var window = NewWindow<RateUsWindow>("ID_SETTINGS_TEXT_9", 880, out var body);
        body.AddLabel("ID_LABEL_NAME_RATE", Top(0, 70, 820, 90), 60, Palette.Title);
        body.AddText("ID_LABEL_DES_RATE", Top(0, 190, 820, 110), 38);
        var row = body.AddGroup("Stars", Top(0, 400, 5 * StarStep, 140));
        // Star 0 stands at -300, star 2 in the middle and star 4 at 300, 22 apart at a width of
        // 128. ToList builds them once; a query left lazy would add another set of stars each time
        // it was read.
        var stars = Enumerable.Range(0, 5).Select(star => AddStar(row, At((star - 2) * StarStep, 0, 128))).ToList();
        window.stars = row.SceneObject.Add(new StarsCtrl { stars = stars });
        body.AddTextButton("Support", "ID_SETTINGS_TEXT_6", Bottom(-220, 76, 400, 140)).Does(window.OpenSupport);
        var rate = body.AddButton("ID_SETTINGS_TEXT_9", Bottom(220, 76, 400, 140), Palette.Action).Named("Rate").Does(window.OpenLinqStor);
        // The button's pop is handed to the window, which thus holds the tween to play it.
        window.wndTweens = [rate.AddPop(from: .8, seconds: .3)];
        return window.SceneObject;
    }

    public static SceneObject Info()
    {
        var window = NewWindow<InfoWindow>("", 760, out var body);
        // The heading is made empty and filled per message, so it is set to follow the language
        // here.
        window.title = window.SceneObject.Find("Heading")!.Require<Label>().FollowsLanguage();
        window.text = AddMessage(window, body);
        return window.SceneObject;
    }

    public static SceneObject Error()
    {
        var window = NewWindow<ErrorWindow>("ID_ERROR", 640, out var body);
        window.text = AddMessage(window, body);
        return window.SceneObject;
    }

    /// <summary>An empty star, and over it the one that lights up in its turn.</summary>
    static SceneObject AddStar(UiRect row, Place place)
    {
        // The lit star is a child of the empty one and fills it, so both share a place. The lit
        // one is returned, so StarsCtrl switches only that and the empty star stays in view.
        var star = row.AddIcon(Icons.EmptyStar, place).AddIcon(Icons.Star, Fill()).Hidden();
        // Enabled while the star is still hidden, so that the pop, from twice the size, belongs to
        // the moment the star is shown.
        star.AddPop(from: 2, seconds: .25).Enabled = true;
        return star.SceneObject;
    }

    /// <summary>
    /// Shared by Info and Error. The text stops 180 above the bottom, 34 clear of the button's top
    /// edge at 146. The label is returned because each caller stores it in its own window type's
    /// text field.
    /// </summary>
    static Label AddMessage(MenuWindow window, UiRect body)
    {
        body.AddButton("ID_LABEL_OK", MainButton, Palette.Action).Named("OK").Does(window.CloseWindow);
        return body.AddText("", Inset(20, 20, 20, 180), 42).FollowsLanguage();
    }
}
