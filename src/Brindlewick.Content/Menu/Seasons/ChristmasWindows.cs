using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The winter festival in the menu: its button, the choose window with the festival's world, the tree and the shop.</summary>
public static class ChristmasWindows
{
    const int Pine = 0x2F8A5A, PineShade = 0x1A5A48;
    const int Gifts = 6, DecorationGroups = 5, BaublesPerGroup = 4;

    /// <summary>How far left of the bar the gifts stand, clear of it at their largest.</summary>
    const double IconsLeftOfBar = 170;
    const double BarHeight = 1100;

    [AuthorsScene(Constants.System.Scene.Menu, Order = 10)]
    static void Build(SceneObject stage)
    {
        var windows = MenuScene.Windows(stage);
        windows.Register<XmasChooseWindow>(Choose);
        windows.Register<XmasEventWindow>(Tree);
        windows.Register<XmasShopWindow>(Shop);
        AddButton(MenuScene.Page(stage, MenuButtonsCtrl.MapPage));
    }

    /// <summary>Left of the world, between the pets and the pass. Halloween takes the same place in its own season.</summary>
    static void AddButton(UiRect page)
    {
        var holder = MapPage.AddSideHolder(page, "Winter festival", 170, 220);
        var button = holder.AddIconButton(Icons.Gift, Top(0, 85, 170, 170), Palette.Ice).Named("Winter festival button");
        // Wider than the holder, it leans inwards, away from the screen's edge, as the piggy bank's does.
        var timer = holder.AddCounter(Icons.Clock, "", Bottom(24, 6, 184, 48));
        var xmas = holder.SceneObject.Add(new XmasButton
        {
            notification = button.AddBadge().Pulsing(.15).SceneObject,
            timer = timer.SceneObject.Add(new TimerText { text = timer.Caption() }),
            // The fingertip, near the top of the picture and a little left of its middle, rests on the button's right side: on its
            // left the hand would stand off the screen, and lower down on the timer. Further out it pointed beside the button.
            tutorialHand = button.AddIcon(Icons.Hand, Right(0, -20, 100)).Pulsing(.12).WaitsBehindWindows().SceneObject,
        });
        button.Does(xmas.OpenWindow);
    }

    static SceneObject Choose()
    {
        var window = NewWindow<XmasChooseWindow>("ID_LABEL_XMASEVENT", 1500, out var body);
        var ends = body.AddCounter(Icons.Clock, "", Top(0, 40, 360, 70));
        window.eventTimer = ends.SceneObject.Add(new TimerText { text = ends.Caption() });

        var card = body.AddPanel(Top(0, 500, 840, 760), Palette.Ice).Named("Festival world");
        card.AddGlow(Top(0, 250, 700, 420), Palette.White, .5);
        card.AddModel(Model.Of("Festival tree", m => DecoratedTree(m)), Top(0, 250, 360, 380));
        var location = card.SceneObject.Add(new XmasLocation
        {
            locName = card.AddLabel("", Top(0, 480, 760, 80), 52, Palette.Title).FollowsLanguage(),
        });
        var progress = card.AddWell(Top(-200, 575, 320, 80));
        progress.AddIcon(Icons.Map, Left(44, 0, 60));
        location.progressText = progress.AddLabel("", Inset(80, 6, 14, 6), 40);
        var tries = card.AddWell(Top(200, 575, 320, 80));
        tries.AddIcon(Icons.Ticket, Left(44, 0, 60));
        location.triesText = tries.AddLabel("", Inset(80, 6, 60, 6), 40);
        var buy = tries.AddIconButton(Icons.Plus, Right(-10, 0, 76), Palette.Buy).Named("Buy tries");
        buy.Does(location.BuyTryes);
        var cost = card.AddPrice(Icons.Gem, "", Top(200, 650, 240, 56));
        location.costText = cost.Caption();
        var cooldown = card.AddCounter(Icons.Clock, "", Top(-200, 650, 280, 56)).Hidden();
        location.timerGO = cooldown.SceneObject;
        location.timer = cooldown.SceneObject.Add(new TimerText { text = cooldown.Caption() });
        var play = card.AddBlankButton(Bottom(0, -60, 460, 150), Palette.Action).Named("Play festival");
        play.AddLabel("ID_PLAY", At(-70, 8, 260, 110), 72);
        var energy = play.AddWell(At(130, 6, 150, 84), 0xB85A10);
        energy.AddIcon(Icons.Bolt, Left(40, 0, 60));
        location.energyCostText = energy.AddLabel("", Inset(66, 6, 10, 6), 44);
        location.playButton = play.Does(location.Play);
        window.location = location;

        var tree = body.AddButton("ID_LABEL_XMASTREE", Bottom(-215, 90, 400, 140), Palette.Button, Icons.Gift).Named("Open tree");
        tree.Does(window.OpenEventWindow);
        // The fingertip, at the picture's upper left, rests on the button's lower right, below its caption in every language.
        window.tutorialHand = tree.AddIcon(Icons.Hand, TopRight(38, 158, 110)).Named("Hand").Pulsing(.12).SceneObject;
        body.AddTextButton("Open festival shop", "ID_LABEL_XMASSHOP", Bottom(215, 90, 400, 140), Palette.Buy, Icons.Shop, wraps: true)
            .Does(window.OpenShopWindow);
        return window.SceneObject;
    }

    static SceneObject Tree()
    {
        var window = NewWindow<XmasEventWindow>("ID_LABEL_XMASTREE", 1640, out var body);
        var toys = body.AddCounter(ItemIcons.Bauble, "", TopLeft(130, 40, 260, 76));
        window.toysCounter = toys.Caption();
        window.tipButton = body.AddIconButton(Icons.Info, TopLeft(305, 40, 70)).Named("Bauble tip").Does(window.ShowBollTip);
        var newYear = body.AddCounter(Icons.Gift, "", TopRight(160, 40, 320, 76));
        window.startTimer = newYear.SceneObject.Add(new TimerText { text = newYear.Caption() });
        var ends = body.AddCounter(Icons.Clock, "", TopRight(160, 126, 320, 76));
        window.finishTimer = ends.SceneObject.Add(new TimerText { text = ends.Caption() });

        var scene = body.AddWell(Inset(30, 220, 330, 60)).Named("Tree");
        scene.AddGlow(Top(0, 360, 620, 620), Palette.Title, .45);
        scene.AddModel(Model.Of("Winter tree", m => DecoratedTree(m, bare: true)), Inset(40, 80, 40, 260));
        window.giftsCtrl = scene.SceneObject.Add(new XmasTreeGiftsController
        {
            gifts = [.. Enumerable.Range(0, DecorationGroups).Select(group => AddDecorations(scene, group))],
        });
        window.cloth = scene.AddHeroPreview(BottomLeft(120, 150, 220, 280));

        var bar = body.AddBar(Right(70, -40, 44, BarHeight), Palette.Title, 0).Named("Toys bar");
        bar.Vertical = true;
        window.slider = bar.SceneObject.Add(new XmasSlider { slider = bar });
        window.sliderRect = bar.Rect;
        var icons = bar.AddGroup("Gift icons", Inset(-IconsLeftOfBar, 0, IconsLeftOfBar, 0));
        window.giftItems = [.. Enumerable.Range(0, Gifts).Select(gift => AddGift(icons, gift))];

        var received = body.AddPanel(At(0, 0, 800, 760), Palette.Window).Named("Received").Hidden();
        received.AddLabel("ID_LABEL_REWARDS", Top(0, 80, 700, 80), 52, Palette.Title);
        var sub = received.SceneObject.Add(new MenuReciveSubWindow
        {
            cells = received.AddGrid(Top(0, 340, 720, 400), TileSize, TileSize, spacing: 24).AsRewardGrid(),
        });
        received.AddButton("ID_LABEL_CLAIM", Bottom(0, 80, 440, 140), Palette.Action).Named("Take gift").Does(sub.CloseWindow);
        window.reciveWindow = sub;
        return window.SceneObject;
    }

    /// <summary>A gift on the bar; the window sets its height and size from its toys.</summary>
    static XmasGiftItem AddGift(Component bar, int index)
    {
        var icon = bar.AddGroup($"Gift {index + 1}", Bottom(0, 0, 150, 150));
        var shine = icon.AddRays(Sized(260), Palette.Title).Spinning().Hidden();
        var face = icon.AddImage(Icons.Gift.ToSprite(), Fill());
        var button = face.Pressable().Named($"Gift {index + 1} button");
        // The toys a gift needs stand on the bar at its height, clear of the tree's well and of the largest gift.
        var counterPlate = icon.AddTag("", At(IconsLeftOfBar, 0, 104, 50), Palette.Well);
        var pop = icon.AddPanel(Left(-260, 0, 460, 240), Palette.Window).Named("Contents").Hidden();
        var row = pop.AddRow(Fill(20), spacing: 14);
        var gift = icon.SceneObject.Add(new XmasGiftItem
        {
            notification = icon.AddBadge().Pulsing(.15).SceneObject,
            shine = shine.SceneObject,
            image = face,
            getButton = button,
            counterBG = counterPlate.SceneObject,
            counter = counterPlate.Caption(),
            tweener = pop.AddPop(.7, .2),
            rewards = [.. Enumerable.Range(0, 3).Select(_ => (ItemTile)row.AddTile<PreviewItem>(Sized(130, 130)))],
            unactive = Icons.Gift.With(Icons.Lock).ToSprite(),
            active = Icons.Gift.ToSprite(),
            current = Icons.Gift.With(Icons.Star).ToSprite(),
        });
        button.Does(gift.Tap);
        return gift;
    }

    /// <summary>
    /// Baubles hung across the tree, one group a little higher than the last and narrower, as the tree is: the lowest hangs from its
    /// lowest boughs, the outermost baubles inside its edge.
    /// </summary>
    static GiftsContainer AddDecorations(Component scene, int group)
    {
        var baubles = new SceneObject[BaublesPerGroup];
        for (var bauble = 0; bauble < BaublesPerGroup; bauble++)
        {
            var outermost = 24 + (DecorationGroups - 1 - group) * 34.0;
            var x = (bauble - (BaublesPerGroup - 1) / 2.0) * outermost / 1.5;
            var y = -226 + group * 120 + (bauble % 2) * 24;
            baubles[bauble] = scene.AddIcon(ItemIcons.Bauble, At(x, y, 64)).Named($"Bauble {group}-{bauble}").Hidden().SceneObject;
        }

        return new GiftsContainer { gifts = baubles };
    }

    static SceneObject Shop()
    {
        var window = NewWindow<XmasShopWindow>("ID_LABEL_XMASSHOP", 1500, out var body);
        var list = body.AddScrollList(Inset(30, 30, 30, 40), spacing: 20);
        window.itemsHolder = list.Content.SceneObject;
        window.itemPref = ShopRow();
        return window.SceneObject;
    }

    static XmasShopItem ShopRow()
    {
        var row = Ui.Template("Festival row", 820, 220);
        var background = row.AddPanel(Fill(), Palette.Card);
        var equipment = row.AddTile<InventoryItem>(Left(120, 0, TileSize));
        var material = row.AddTile<MaterialItem>(Left(120, 0, TileSize));
        var arrow = row.AddImage(Icons.Next.ToSprite(), At(-40, 0, 80));
        var buy = row.AddBlankButton(Right(170, 0, 280, 130), Palette.Buy).Named("Buy festival row");
        buy.AddIcon(Icons.Gem, Left(50, 0, 60));
        var view = row.SceneObject.Add(new XmasShopItem
        {
            itemCell = equipment,
            materialCell = material,
            bgImage = background,
            priceText = buy.AddLabel("", Inset(90, 6, 14, 6), 44),
            buyButton = buy,
            arrow = arrow,
            activeArrow = Icons.Next.ToSprite(),
            unactiveArrow = Icons.Next.With(Icons.Lock).ToSprite(),
        });
        buy.Does(view.TryToBuy);
        return view;
    }

    /// <summary>A pine in the festival's dress: baubles and a star, or bare, when the tree window hangs its own.</summary>
    public static void DecoratedTree(Model m, bool bare = false)
    {
        m.Drum(V(0, 0, 0), .16, .35, 0x8A5A3A);
        m.Lathe(V(0, .3, 0), Pine, .9, 0, .55, .7, .75, .7, .38, 1.4, .5, 1.4, 0, 2.4).Fade(PineShade);
        m.Ball(V(0, 2.75, 0), V(.18, .18, .06), Palette.Brass).Glow();
        if (bare)
            return;

        int[] colours = [0xFF7FA0, Palette.Brass, 0x3FD0FF, 0xFFF4DA];
        for (var bauble = 0; bauble < 9; bauble++)
        {
            var height = .6 + bauble * .2;
            var radius = .85 - bauble * .07;
            var angle = bauble * 2.3;
            m.Ball(V(Math.Sin(angle) * radius, height, Math.Abs(Math.Cos(angle)) * radius), V(.12), colours[bauble % 4]).Gloss();
        }
    }
}
