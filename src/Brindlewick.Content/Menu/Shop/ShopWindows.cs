using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The shop's windows: the opened chest, and what a chest holds.</summary>
public static class ShopWindows
{
    static readonly Wash[] Metals = [Wash.Wood, Wash.Gold, Wash.Red, Wash.Cyan];

    public static void Register(MenuWindowManager windows)
    {
        windows.Register<RewardWindow>(Reward);
        windows.Register<ChestInfoWindow>(ChestInfo);
    }

    /// <summary>A chest of one of the four metals; a chest of ten shows three of them.</summary>
    public static Icon ChestIcon(MenuChestsType type, bool open = false)
    {
        var metal = Metals[((int)type - 1) % Metals.Length];
        var one = Icons.Chest.Recolour(Wash.Gold, metal);
        if (open)
            one = Icons.Gems.At(32, 18, .7) + one;

        return (int)type > (int)MenuChestsType.EpicChest ? Icons.Pile(one) : one;
    }

    static SceneObject Reward()
    {
        var window = NewWindow<RewardWindow>("ID_LABEL_REWARDS", 1700, out var body, closable: false, width: 1040);
        var stage = body.AddGroup("Chest", Top(0, 200, 360, 360));
        var shine = stage.AddRays(Sized(640)).Spinning(20);
        var chest = stage.SceneObject.Add(new AnimationChest
        {
            closeChests = [.. Enumerable.Range(1, 8).Select(type => stage.AddIcon(ChestIcon((MenuChestsType)type), Sized(300)).Hidden().SceneObject)],
            openChests =
                [.. Enumerable.Range(1, 8).Select(type => stage.AddIcon(ChestIcon((MenuChestsType)type, true), Sized(320)).Hidden().SceneObject)],
            openEffect = Fx.Sparkle(stage.SceneObject, Palette.Title).InWindow().OnCue(),
            openSound = new AudioClipList(Sfx.ChestOpen),
        });

        var title = body.AddLabel("", Top(0, 410, 820, 70), 56, Palette.Title).Translated("MENU_CHEST_GOT").Named("Got");

        // Room for ten tiles of a big chest, four to a row.
        var grid = body.AddGrid(Top(0, 810, 940, 700), 300, 300, spacing: 12);
        grid.Alignment = Alignment.UpperCenter;

        var next = body.AddGroup("Next chest", Bottom(230, 100, 440, 150));
        next.AddLabel("", Top(0, -46, 440, 50), 34, Palette.Title).Translated("MENU_CHEST_NEXT").Named("Next chest text");
        var nextButton = next.AddBlankButton(Fill(), Palette.Buy).Named("Open next chest");
        var sale = nextButton.AddTag("-10%", TopLeft(20, 0, 150, 60), Palette.Badge);
        var control = next.SceneObject.Add(new NextChestCtrl
        {
            selfButton = nextButton,
            saleIcon = sale,
            saleText = sale.Caption(),
            priceIco = nextButton.AddImage(null, At(-110, 6, 80)),
            priceText = nextButton.AddLabel("", At(52, 6, 230, 76), 52).FollowsLanguage(false),
        });

        var claim = body.AddButton("ID_LABEL_CLAIM", Bottom(-250, 100, 400, 150), Palette.Action).Named("Claim chest");
        claim.Does(window.BtnCloseWindow);
        nextButton.Does(window.BtnOpenChest);

        window.previews = TilesIn<PreviewItem>(grid);
        window.itemsHolder = grid;
        window.collectButton = claim.Rect;
        window.claimButtonRect = claim.Rect;
        window.topTextScale = title.AddPop();
        window.shineScaller = shine.AddPop(from: .2, seconds: .4);
        window.claimButton = claim.AddPop();
        window.nextOpen = next.AddPop();
        window.openChestTextScale = next.SceneObject.Find("Next chest text")!.Require<Label>().AddPop();
        window.openChestButton = control;
        window.chestAnimator = chest;
        return window.SceneObject;
    }

    static SceneObject ChestInfo()
    {
        var window = NewWindow<ChestInfoWindow>("ID_CHESTINFO_NAME", 1560, out var body);
        var top = body.AddWell(Top(0, 170, 860, 320)).Named("Chest summary");
        window.iconImg = top.AddImage(null, Left(155, 0, 250));
        window.txtCards = top.AddLabel("", TopLeft(560, 56, 500, 70), 44, Palette.Title, TextAlign.Left).FollowsLanguage(false);
        window.rarityText = top.AddLabel("", BottomLeft(460, 126, 300, 210), 34, align: TextAlign.Left).FollowsLanguage(false);
        window.rarityPercentText = top.AddLabel("", BottomRight(130, 126, 200, 210), 34, align: TextAlign.Right);
        body.AddLabel("ID_CHESTINFO_TEXT_2", Top(0, 370, 820, 56), 40, Palette.Title);

        // The grid is the scrolled content itself: the window sizes it to its rows, and the view scrolls over all of them.
        var list = body.AddWell(Inset(0, 420, 0, 200)).AddScrollView(Fill(8));
        var grid = list.Content.SceneObject.Add(new GridLayout
        {
            CellSize = V(TileSize, TileSize),
            Spacing = V(20, 20),
            Alignment = Alignment.UpperCenter,
            Columns = 4,
            Padding = new Padding(8, 8, 12, 12),
        });
        window.itemsHolder = grid;
        window.tiles = TilesIn<InventoryItem>(grid);

        // Wide enough for the ad's call in every language, such as "Смотреть рекламу" or "Regarder une pub", at a size that reads.
        var buy = body.AddBlankButton(Bottom(0, 90, 640, 140), Palette.Buy).Named("Buy chest");
        window.buyButt = buy;
        window.buyButtonImage = buy.Image;
        // The label starts right of the icon, so that a long price text shrinks rather than runs under it.
        window.chestCostImg = buy.AddImage(null, At(-230, 6, 80));
        window.chestCostText = buy.AddLabel("", At(60, 6, 440, 76), 50).FollowsLanguage(false);
        window.typesOfPay = [Icons.Coin.ToSprite(), Icons.Gem.ToSprite()];
        return window.SceneObject;
    }
}
