/*
 * Builds the map's quest button and the two quest windows, and wires them to the components that
 * run them. Build registers the window builders and adds the button, whose tap goes to
 * QuestNotification. The main window has three tabs and three lists, matched by index, which share
 * one scroll view; its rows come from a single template made by ItemTemplate. Handlers are
 * attached after the component they call has been created, because they are methods of that
 * component.
 */
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The quest button on the map, the quest window with its three tabs and lists, and the window of one staged quest.</summary>
public static class QuestViews
{
    const double Width = 1000;
    /// <summary>
    /// Comes to 920, and a quest row is 20 narrower still, at 900.
    /// </summary>
    const double ListWidth = Width - 80;
    const double TabHeight = 120;

    /// <summary>Clear of the title's ribbon, so that the open tab's badge shows.</summary>
    const double TabsDown = 56;

    [AuthorsScene(Constants.System.Scene.Menu)]
    static void Build(SceneObject stage)
    {
        var windows = MenuScene.Windows(stage);
        windows.Register<QuestWindow>(Window);
        windows.Register<SingleQuestWindow>(OneQuest);
        AddButton(MenuScene.Page(stage, MenuButtonsCtrl.MapPage));
    }

    /// <summary>Left of the world, first of that side; it has a holder of its own, which the tutorial hides.</summary>
    static void AddButton(UiRect page)
    {
        var holder = MapPage.AddSideHolder(page, "Quests button holder", 170, 170);
        var button = MapPage.AddCaptionedSideButton(holder, Icons.Scroll, "ID_NAME_QUESTS").Named("Quests");
        // Starts hidden; QuestNotification receives the badge's object so that it can show it.
        var badge = button.AddGroup("Badge holder", Inset(right: 4, top: 4)).AddBadge().Hidden();
        var notification = button.SceneObject.Add(new QuestNotification { notification = badge.SceneObject });
        button.Does(notification.OpenMessageMenu);
    }

    static SceneObject Window()
    {
        // AddLists reads the body's width straight away, so the window has to be created at its
        // final width.
        var window = NewWindow<QuestWindow>("ID_NAME_QUESTS", 1640, out var body, width: Width);
        var lists = AddLists(window, body);
        window.questPref = ItemTemplate();
        window.tabs = [.. new[] { ("ID_NAME_QUESTS_DAY", Icons.Calendar), ("ID_NAME_QUESTS_WEEK", Icons.Clock), ("ID_NAME_QUESTS_SPECIAL", Icons.Map) }
            .Select((tab, index) => AddTab(lists, index, tab.Item1, tab.Item2))];

        // Where the menu's lesson points: back to the first tab, and out of the window.
        window.tabs[0].image.AddGroup("QuestTab", Fill());
        // Relies on NewWindow having made a child called "Close". The names of both pointer groups
        // are what a lesson can find them by, so renaming them would lose it.
        UiRect.Of(window.SceneObject.Find("Close")!).AddGroup("btnBack_Quests", Fill());
        return window.SceneObject;
    }

    /// <summary>The tabs share the width of the body, which is six levels above each of them.</summary>
    static UiRect AddLists(QuestWindow window, UiRect body)
    {
        var bar = body.AddGroup("Tab bar", Top(0, TabsDown, body.Width, TabHeight + 10));
        // Shelf, Rail and Track are there only for depth. From a tab the way up is Tab row, Track,
        // Rail, Shelf, Tab bar, body: six steps, and dropping or adding a group would end at the
        // wrong one.
        var row = bar.AddGroup("Shelf", Fill()).AddGroup("Rail", Fill()).AddGroup("Track", Fill()).AddGroup("Tab row", Fill());
        row.SceneObject.Add(new StackLayout { Horizontal = true, Spacing = 0, Alignment = Alignment.LowerCenter });

        // The inset is 56 + 120 + 10 = 186, using the same TabHeight + 10 as the tab bar's height.
        var well = body.AddWell(Inset(0, TabsDown + TabHeight + 10, 0, 0));
        window.mainScroll = well.AddScrollView(Fill(10));
        // Read before the scroll view's own content is destroyed below, as that content is the way
        // to the viewport.
        var viewport = window.mainScroll.Content.SceneObject.Parent!;
        var holders = new List<SceneObject>();
        var sizes = new List<ContentSizeController>();
        for (var tab = 0; tab < 3; tab++)
        {
            // Stretched between the viewport's two upper corners and pivoted at its own top
            // middle, so a list keeps its top in place and grows downwards.
            var list = UiRect.Of(viewport).AddGroup($"List {tab}", new Place(V(0, 1), V(1, 1), Vector2.Zero, Vector2.Zero));
            list.Pivot = V(.5, 1);
            list.SceneObject.Add(new StackLayout { Spacing = 0, Alignment = Alignment.UpperCenter });
            holders.Add(list.SceneObject);
            sizes.Add(list.SceneObject.Add<ContentSizeController>());
        }

        // The scroll view's first content gives way to the three lists. It is pointed at list 0 at
        // once, so that it does not keep a destroyed object; the other lists wait in the same
        // viewport.
        window.mainScroll.Content.SceneObject.Destroy();
        window.mainScroll.Content = UiRect.Of(holders[0]);
        window.questHolders = [.. holders];
        window.sizeController = [.. sizes];
        return row;
    }

    /// <summary>
    /// The index ties a tab to its list, as questHolders and sizeController are filled in the same
    /// order. The face starts with the selected look, which is also the first of the two states.
    /// </summary>
    static QuestTab AddTab(UiRect row, int index, string key, Icon icon)
    {
        var face = row.AddImage(Skins.Panel(Palette.Selected), Sized(200, 110)).Named($"Quest tab {index}");
        var button = face.Pressable();
        var tab = face.SceneObject.Add(new QuestTab
        {
            tabIndex = index,
            selfButt = button,
            image = face,
            states = [Skins.Panel(Palette.Selected), Skins.Panel(Palette.Card)],
            tabIco = face.AddIcon(icon, Sized(84)),
            tabNameText = face.AddLabel("", Inset(110, 14, 20, 14), 40, align: TextAlign.Left).Translated(key),
            notification = face.AddGroup("Badge holder", Inset(right: 4, top: 4)).AddBadge().Hidden().SceneObject,
        });
        button.Does(tab.SelectTab);
        return tab;
    }

    /// <summary>
    /// A template for the window's rows. Claim, start and timer are all placed 116 from the right
    /// edge and none is hidden here, so QuestItem has to pick which one shows.
    /// </summary>
    static QuestItem ItemTemplate()
    {
        var root = UiRect.Of(SceneObject.NewTemplate("Quest"));
        Sized(ListWidth - 20, QuestWindow.ItemHeight).ApplyTo(root);
        var glow = root.AddGlow(Fill(-10), Palette.Health, .5).Pulsing(.04);
        var background = root.AddPanel(Fill(6)).Named("Background");
        // Inside the card's lip, and clear of the reward slots on its right.
        var bar = background.AddBar(BottomLeft(219, 44, 390, 50), Palette.Selected);
        // The bar's own component is switched off because an ImageSlider, added below, is given
        // its fill to drive.
        bar.Enabled = false;
        var counter = bar.AddLabel("", Fill(4), 30);
        // Places name a middle, so measured from the right edge the claim button covers 11 to 221,
        // the points 226 to 326 and the reward 333 to 463. The description stops at 470, so
        // widening one of these means moving its neighbours too.
        var reward = AddReward(background, Right(398, 0, 130));
        // Clear of the claim button, whose lip reaches past its edge.
        var points = AddReward(background, Right(276, 0, 100));
        // Wide enough that a long word such as "Récupérer" or "Reclamar" keeps most of its size.
        var claim = background.AddButton("ID_LABEL_CLAIM", Right(116, 0, 210, 110), Palette.Buy).Named("Claim");
        // Its word takes the button's whole face.
        Inset(8, 6, 8, 14).ApplyTo(claim.Caption().Rect);
        var start = background.AddButton("ID_LABEL_START", Right(116, 0, 210, 110), Palette.Action).Named("Start");
        var timer = background.AddLabel("", Right(116, 0, 210, 70), 40, Palette.Title);
        var item = root.SceneObject.Add(new QuestItem
        {
            questDesc = background.AddText("", Inset(24, 14, 470, 78), 34, align: TextAlign.Left).FollowsLanguage(),
            questBG = background,
            flickering = glow.SceneObject,
            rewardContainer = reward,
            battlePassContainer = points,
            rewardButt = claim,
            progressSlider = bar.SceneObject.Add(new ImageSlider { fill = bar.Fill! }),
            counterText = counter,
            fillSlideImage = bar.Fill!,
            startQuestButton = start,
            timerText = timer,
        });
        // AddReward puts the button and the reward item on the same object, which is why the
        // button can be found from the item.
        reward.SceneObject.Require<Button>().Does(item.ShowRewatdInfo);
        points.SceneObject.Require<Button>().Does(item.ShowBattlePassItem);
        return item;
    }

    static QuestRewardItem AddReward(Component parent, Place place)
    {
        var slot = parent.AddItemSlot(place);
        slot.Frame.Pressable();
        var tick = slot.Frame.AddIcon(Icons.Tick, BottomRight(4, 4, 64)).Hidden();
        return slot.Frame.SceneObject.Add(new QuestRewardItem { rewardIcon = slot.Icon, countText = slot.Count, check = tick });
    }

    static SceneObject OneQuest()
    {
        var window = NewWindow<SingleQuestWindow>("ID_NAME_QUESTS_SPECIAL", 900, out var body);
        window.label = body.AddText("", Top(0, 40, 820, 160), 44).FollowsLanguage();
        // Starts empty. The window is given two tile templates, one for materials and one for
        // equipment, to fill this row from.
        window.rewardHolder = body.AddWell(Top(0, 380, 820, 300)).AddRow(Fill(20), spacing: 24).SceneObject;
        window.material = TileTemplate<MaterialItem>();
        window.equip = TileTemplate<InventoryItem>();
        // The claim button only calls CloseWindow; no reward is handed out by the code here.
        body.AddButton("ID_LABEL_CLAIM", Bottom(0, 76, 440, 140), Palette.Action).Named("Claim").Does(window.CloseWindow);
        return window.SceneObject;
    }
}
