/*
 * Builds the battle pass's screens from code and leaves their behaviour to the components it
 * attaches. Build hands the menu two window-making methods and puts the pass's button on the map
 * page. Each making method draws its pieces first, then stores them in the fields of a component
 * such as BattlePassWindow or RewardComponent, and ties the buttons to that component's methods.
 * Labels for changing values start empty and the bars start at 0, so what they show must come from
 * those components. AddReceived and AddShopCell are public so that other menu screens can use the
 * same pieces.
 */
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The pass's button on the map, the window of its levels, the window that sells it and its cell in the shop.</summary>
public static class BattlePassWindows
{
    /// <summary>
    /// Width of one level row, from which the columns are also derived: a heading's centre lies 820
    /// / 4 = 205 from the middle, and a cell's centre 820 / 4 - 40 = 165 from the row's edge.
    /// </summary>
    const int RowWidth = 820;
    const int CellSize = 250;

    [AuthorsScene(Constants.System.Scene.Menu, Order = 10)]
    static void Build(SceneObject stage)
    {
        var windows = MenuScene.Windows(stage);
        // The methods themselves are registered, not finished windows, so Window and BuyWindow
        // must be able to build everything they need without help from Build.
        windows.Register<BattlePassWindow>(Window);
        windows.Register<BattlePassBuyWindow>(BuyWindow);
        AddButton(MenuScene.Page(stage, MenuButtonsCtrl.MapPage));
    }

    /// <summary>Left of the world, with the season's level under it.</summary>
    static void AddButton(UiRect page)
    {
        var holder = MapPage.AddSideHolder(page, "Battle pass button", 170, 230);
        var button = holder.AddIconButton(Icons.Ticket, Top(0, 85, 170, 170), Palette.Violet).Named("Battle pass");
        // The negative inset pushes the glow 18 past the button on each side, 206 across against
        // 170. It starts hidden, and its object goes to BattlePassButton as shineImage.
        var shine = button.AddGlow(Fill(-18), Palette.Title, .6).Pulsing(.05).Hidden();
        var bar = holder.AddBar(Bottom(0, 6, 170, 44), Palette.Action, 0);
        var level = bar.AddLabel("", Fill(2), 30);
        var season = holder.AddLabel("", Bottom(0, 48, 200, 40), 26, Palette.Title).FollowsLanguage();
        var pass = holder.SceneObject.Add(new BattlePassButton
        {
            buttonParent = holder.SceneObject,
            progressSlider = bar,
            progressText = level,
            seasonText = season,
            shineImage = shine.SceneObject,
            notification = button.AddBadge().Hidden().SceneObject,
        });
        // Tied last, because the handler is a method of the component, which needs the bar, labels
        // and badge to exist before it is made.
        button.Does(pass.OpenBattlePassWindow);
    }

    static SceneObject Window()
    {
        // NewWindow gives back the component and, through body, the area to fill; the rest of the
        // method adds to body and records in the component what it has to change later.
        var window = NewWindow<BattlePassWindow>("ID_LABEL_PASS", 1760, out var body);
        window.seasonNumbText = body.AddLabel("", Top(-200, 10, 400, 60), 40, Palette.Title).FollowsLanguage();
        window.seasonNameText = body.AddLabel("", Top(-200, 70, 400, 50), 32, Palette.SoftText).FollowsLanguage();
        var timer = body.AddCounter(Icons.Clock, "", Top(230, 20, 300, 70));
        window.timer = timer.SceneObject.Add(new TimerText { text = timer.Caption() });

        window.levelProgress = body.AddBar(Top(-155, 150, 330, 56), Palette.Action, 0);
        window.levelProgressText = body.AddIcon(Icons.Star, Top(-350, 136, 96)).AddLabel("", Fill(), 36);
        window.pointsText = window.levelProgress.AddLabel("", Fill(2), 30);

        // Three or four lines of the smallest text: the button says what the premium track gives, in every language.
        window.buyPassButton = body.AddButton("ID_LABEL_PASS_DES_1", Top(245, 132, 400, 158), Palette.Buy).Named("Open premium");
        (window.buyPassButton.Caption().FontSize, window.buyPassButton.Caption().MinFontSize) = (26, 26);
        // Size and minimum size are both 26, so the text cannot shrink to fit; wrapping is what
        // keeps a long translation inside the 400-wide button.
        window.buyPassButton.Caption().Wraps = true;

        // Each heading has its whole column, so that a long name such as "Бойова перепустка" keeps its size.
        body.AddLabel("", Top(-RowWidth / 4, 302, RowWidth / 2 - 20, 50), 34, Palette.SoftText).Translated("Free");
        // The two headings are 390 wide and centred at -205 and 205, so they span -400 to -10 and
        // 10 to 400, with a gap of 20 between them.
        body.AddLabel("ID_LABEL_PASS", Top(RowWidth / 4, 302, RowWidth / 2 - 20, 50), 34, Palette.Action);
        // The lower inset of 340 keeps the list clear of what stands beneath it: the info button
        // is centred 296 from the bottom and 76 high, so it reaches 334. Moving either means
        // changing this number too.
        var well = body.AddWell(Inset(0, 352, 0, 340));
        var scroll = well.AddScrollList(Fill(10), spacing: 0);
        window.blocksParent = scroll.Content;
        // No level is added to the list here; the window gets the list's content as the parent and
        // this one block as the pattern for its rows.
        window.blockPref = BlockTemplate(window);

        // A child of the body and not of the scroll list, so it stays in place while the levels
        // scroll.
        var top = body.AddPanel(Bottom(0, 130, RowWidth, 240), Palette.Violet).Named("Top reward");
        top.BlocksPointer = true;
        var info = body.AddIconButton(Icons.Info, Bottom(RowWidth / 2 - 50, 296, 76)).Named("Pass info");
        window.tipsBtn = info.SceneObject;
        info.Does(window.Tips);
        var finish = top.SceneObject.Add(new TopBattlePassReward
        {
            rewardImage = top.AddImage(null, Left(140, 0, 180)),
            descText = top.AddText("", Inset(260, 20, 20, 20), 32, Palette.Bone, TextAlign.Left).FollowsLanguage(),
        });
        top.SceneObject.Add(new Button { Image = top }).Does(finish.GetItem);
        window.finishReward = finish;

        // The two pop-ups are added after the rest of the body so that they are drawn over it.
        window.tip = AddTip(body, window);
        window.reciveWindow = AddReceived(body);
        return window.SceneObject;
    }

    static BattlePassBlock BlockTemplate(BattlePassWindow window)
    {
        var root = UiRect.Of(SceneObject.NewTemplate("Pass level"));
        Sized(RowWidth, 325).ApplyTo(root);
        var back = root.AddPanel(Inset(6, 8, 6, 8), Palette.Darker(Palette.Window, .2)).Named("Level");
        // The backdrop lets the pointer through; the reward cells, which carry buttons, take it
        // themselves.
        back.BlocksPointer = false;
        var free = root.AddGlow(Left(RowWidth / 4 - 40, 0, CellSize + 60, CellSize + 60), Palette.SoftText, .35);
        var premium = root.AddGlow(Right(RowWidth / 4 - 40, 0, CellSize + 60, CellSize + 60), Palette.Action, .45);
        // As high as the row, and the list has a spacing of 0, so the lines of neighbouring rows
        // join into one track. Change the height here and in the row's size together.
        var line = root.AddWell(Top(0, 0, 26, 325), rounding: 10);
        var fill = line.AddImage(Skins.Panel(Palette.Action, 8, 4, 0), Fill(4));
        fill.Fill = FillMode.TopToBottom;

        // Inside the line, so that it is drawn over its fill.
        var medal = line.AddPanel(At(0, 0, 100, 100), Palette.Bar, 50);
        var star = line.AddIcon(Icons.Star, Top(0, 0, 70));
        var block = root.SceneObject.Add(new BattlePassBlock
        {
            levelBG = back.SceneObject,
            progressLine = fill,
            progressStar = star.Rect,
            blockIDText = medal.AddLabel("", Fill(), 46, Palette.Title),
            freeReward = AddCell(root, Left(RowWidth / 4 - 40, 0, CellSize, CellSize), "Free reward"),
            topReward = AddCell(root, Right(RowWidth / 4 - 40, 0, CellSize, CellSize), "Premium reward"),
        });
        block.freeLine = free.SceneObject;
        block.donateLine = premium.SceneObject;
        return block;
    }

    /// <summary>
    /// Builds both looks of a reward in the same space, "Item" with rarity and count and "Chest"
    /// with a large picture, and hides neither; RewardComponent receives both roots and can switch
    /// between them. The initializer's order is also the drawing order: the ready mark, the lock
    /// and the tick are added last and so lie over the pictures.
    /// </summary>
    static RewardComponent AddCell(UiRect row, Place place, string name)
    {
        var cell = row.AddImage(null, place).Named(name);
        cell.BorderScale = .6f;
        cell.BlocksPointer = true;
        var small = cell.AddGroup("Item", Fill());
        var rarity = small.AddPanel(Fill(14), Palette.Rarity(0), 14).Named("Rarity");
        var big = cell.AddGroup("Chest", Fill());
        var reward = cell.SceneObject.Add(new RewardComponent
        {
            BGImage = cell,
            rewardObjectSmall = small.SceneObject,
            rarityImage = rarity,
            rewardImageSmall = small.AddImage(null, Top(0, 110, 150)),
            rarityText = rarity.AddLabel("", Top(0, 18, 220, 40), 26),
            smallRewardCountText = small.AddLabel("", Bottom(0, 16, 220, 56), 40),
            rewardImageBigHoder = big.SceneObject,
            rewardImageBig = big.AddImage(null, At(0, 0, 190)),
            activeImage = AddReady(cell),
            lockImage = cell.AddIcon(Icons.Lock, TopRight(30, 30, 70)).SceneObject,
            checkImage = cell.AddIcon(Icons.Tick, At(0, 0, 120)).SceneObject,
        });
        // No action is tied here, unlike the other buttons; the component receives the button as
        // getButton.
        reward.getButton = cell.SceneObject.Add(new Button { Image = cell });
        return reward;
    }

    /// <summary>What marks a reward that can be taken: a glow round the cell and a badge on its corner.</summary>
    static SceneObject AddReady(Image cell)
    {
        // One group holds glow and badge, so that switching this object shows or hides both.
        var ready = cell.AddGroup("Ready", Fill());
        ready.AddGlow(Fill(-20), Palette.Title, .9).Pulsing(.06);
        ready.AddGroup("Badge holder", Inset(right: 8, top: 8)).AddBadge();
        return ready.SceneObject;
    }

    /// <summary>Floats over the window: the points to the next level and their price.</summary>
    static BattlePassTip AddTip(UiRect body, BattlePassWindow window)
    {
        // Buy spans -220 to 80 and close 120 to 220, so the pair sits centred on the panel. In the
        // buy button the gem ends at 50 + 35 = 85 and the price starts at 90.
        var panel = body.AddPanel(At(0, 200, 620, 300), Palette.Bar).Named("Level purchase").Hidden();
        panel.AddLabel("ID_LABEL_PASS_LVL_2", Top(0, 30, 560, 60), 40, Palette.Title);
        var buy = panel.AddBlankButton(Bottom(-70, 100, 300, 120), Palette.Buy).Named("Buy level");
        buy.AddIcon(Icons.Gem, Left(50, 0, 70));
        var tip = panel.SceneObject.Add(new BattlePassTip
        {
            owner = window,
            buttonImage = buy.Image!,
            costText = buy.AddLabel("", Inset(90, 10, 20, 10), 44),
            scaler = panel.AddPop(),
        });
        buy.Does(tip.TryBuy);
        panel.AddIconButton(Icons.Close, Bottom(170, 100, 100, 100), Palette.Badge).Named("Close level purchase").Does(tip.HideTip);
        return tip;
    }

    /// <summary>Shows a reward just taken until it is tapped.</summary>
    public static FortuneReciveTip AddReceived(UiRect body)
    {
        // The component sits on the full-size group, not on the panel, so hiding that one object
        // takes the panel, rays and texts with it.
        var shade = body.AddGroup("Received", Fill()).Hidden();
        var panel = shade.AddPanel(At(0, 0, 560, 560), Palette.Violet).Named("Received reward");
        panel.AddRays(Top(0, 240, 420, 420), Palette.Title);
        var tip = shade.SceneObject.Add(new FortuneReciveTip
        {
            rewardIcon = panel.AddImage(null, Top(0, 240, 220)),
            nameText = panel.AddLabel("", Top(0, 40, 500, 64), 40, Palette.Title).FollowsLanguage(),
            countText = panel.AddLabel("", Bottom(0, 130, 400, 70), 50),
        });
        panel.AddButton("ID_LABEL_CLAIM", Bottom(0, 24, 300, 100), Palette.Action).Named("Close reward").Does(tip.CloseWindow);
        return tip;
    }

    static SceneObject BuyWindow()
    {
        var window = NewWindow<BattlePassBuyWindow>("ID_LABEL_PASS", 1000, out var body);
        body.AddRays(Top(0, 300, 560, 560), Palette.Title);
        body.AddIcon(Icons.Ticket, Top(0, 300, 330));
        window.seasonText = body.AddLabel("", Top(0, 40, 820, 70), 46, Palette.Title).FollowsLanguage();
        body.AddText("ID_LABEL_PASS_DES_1", Top(0, 560, 760, 160), 40);
        var buy = body.AddBlankButton(Bottom(0, 60, 420, 140), Palette.Buy).Named("Buy pass");
        window.gemSprite = buy.AddIcon(Icons.Gem, Left(60, 0, 76)).SceneObject;
        window.costText = buy.AddLabel("", Inset(40, 10, 40, 10), 50);
        // Does hands back a button, so one line both ties the purchase and stores the button for
        // the window.
        window.getButton = buy.Does(window.BuyPass);
        return window.SceneObject;
    }

    /// <summary>The shop's pass cell, above the gem packs.</summary>
    public static BattlePassShopOffer AddShopCell(UiRect cells)
    {
        var card = cells.AddPanel(Fill(), Palette.Violet).Named("Pass offer");
        card.AddRays(Left(170, 0, 300, 300), Palette.Title);
        card.AddIcon(Icons.Ticket, Left(170, 0, 220));
        card.AddLabel("ID_LABEL_PASS", Top(160, 40, 560, 64), 46, Palette.Title);
        card.AddText("ID_LABEL_PASS_DES_1", Top(160, 110, 560, 110), 32);
        var buy = card.AddBlankButton(BottomRight(230, 100, 340, 120), Palette.Buy).Named("Buy pass offer");
        // The holder is the parent of the given cells, so they must already be attached to one
        // when this is called; the "!" only quiets the compiler and checks nothing.
        var offer = card.SceneObject.Add(new BattlePassShopOffer
        {
            holder = cells.SceneObject.Parent!,
            gemSprite = buy.AddIcon(Icons.Gem, Left(50, 0, 70)).SceneObject,
            priceText = buy.AddLabel("", Inset(30, 10, 30, 10), 46),
        });
        buy.Does(offer.BuyOffer);
        return offer;
    }
}
