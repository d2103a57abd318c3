/*
 * Builds Halloween's map button and its four windows, and wires each control to the component that
 * acts on it. The button opens the event through OpenHelloweenWindow. From there the windows lead
 * to one another: the choice of a grand prize goes on to the board or back to the quarters, and
 * the board leads to the shop or the quarters. Repeated parts are made by one method per part,
 * which hands the window a component; most of these know their window as owner and their place by
 * an index.
 */
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>Halloween in the menu: its button, the four quarters, the choice of a grand prize, the board of doors and the shop.</summary>
public static class HalloweenWindows
{
    const int Dusk = 0x6A3AA8, Pumpkin = 0xFF8A2E;
    /// <summary>
    /// Each number is the length of an array the window receives, and the layouts below are sized
    /// for them: four packs fill the shop's row and six exchanges fill its grid.
    /// </summary>
    const int Candidates = 3, Packs = 4, Exchanges = 6;
    /// <summary>
    /// Doors are 150 wide on a step of 160, which leaves a gap of 10 between neighbours.
    /// </summary>
    const double Cell = 150, CellStep = 160;

    [AuthorsScene(Constants.System.Scene.Menu, Order = 10)]
    static void Build(SceneObject stage)
    {
        var windows = MenuScene.Windows(stage);
        // The registry is given the builder methods, not finished windows, so each builder must be
        // able to run on its own, whatever the order of opening.
        windows.Register<HalloweenWindow>(Quarters);
        windows.Register<HalloweenRewardSelectWindow>(Select);
        windows.Register<HalloweenRewardWindow>(Board);
        windows.Register<HalloweenShopWindow>(Shop);
        AddButton(MenuScene.Page(stage, MenuButtonsCtrl.MapPage));
    }

    /// <summary>Where the winter festival's button stands in its own season; the two never run together.</summary>
    static void AddButton(UiRect page)
    {
        var holder = MapPage.AddSideHolder(page, "Halloween", 170, 200);
        var button = holder.AddIconButton(ItemIcons.Pumpkin, Top(0, 85, 170, 170), Dusk).Named("Halloween button");
        var open = holder.SceneObject.Add(new OpenHelloweenWindow());
        button.Does(open.OpenWindow);
    }

    static SceneObject Quarters()
    {
        var window = NewWindow<HalloweenWindow>("ID_LABEL_HALLOWEEN", 1560, out var body);
        var ends = body.AddCounter(Icons.Clock, "", Top(0, 40, 360, 70));
        window.timer = ends.SceneObject;
        window.timerText = ends.Caption();
        body.AddText("ID_LABEL_HALLOWEEN_DES2", Top(0, 130, 820, 90), 36);
        // Two cards of 400 and a gap of 20 make 820, so the four quarters fall into two rows of
        // two.
        var grid = body.AddGrid(Top(0, 620, 820, 820), 400, 400, spacing: 20);
        window.quarters = [.. Enumerable.Range(0, 4).Select(quarter => AddQuarter(grid, quarter))];
        body.AddButton("ID_LABEL_SHOP", Bottom(0, 80, 440, 140), Palette.Buy, Icons.Shop).Named("Halloween shop").Does(window.OpenShop);
        // The shop's button reaches 220 to each side and a pumpkin covers 260 to 400, which leaves
        // 40 between them.
        AddPumpkin(body, -330, 1);
        AddPumpkin(body, 330, 2);
        return window.SceneObject;
    }

    /// <summary>A pumpkin beside the shop's button that hops when tapped, for the fun of it.</summary>
    static void AddPumpkin(Component body, double x, int number)
    {
        var pumpkin = body.AddIcon(ItemIcons.Pumpkin, Bottom(x, 80, 140, 140)).Named($"Pumpkin {number}");
        // Lets the picture catch the pointer itself, which the tap needs, as there is no button on
        // it.
        pumpkin.BlocksPointer = true;
        pumpkin.SceneObject.Add(new InteractibleObject { tweeners = [pumpkin.AddPop(.75, .3)] });
    }

    /// <summary>
    /// The picture starts empty and the name blank; QuarterItem holds both, to fill in for its
    /// quarter.
    /// </summary>
    static QuarterItem AddQuarter(Component grid, int index)
    {
        var card = grid.AddPanel(Sized(400, 400), Dusk).Named($"Quarter {index + 1}");
        var button = card.Pressable().Named($"Quarter {index + 1} button");
        var quarter = card.SceneObject.Add(new QuarterItem
        {
            // A long name such as "Avenida de los Murciélagos" takes two lines above the picture.
            quaterterText = card.AddLabel("", Top(0, 50, 370, 84), 36, Palette.Title).Wrapping().FollowsLanguage(),
            quarterIcon = card.AddImage(null, At(0, 10, 180)),
            button = button,
        });
        // Added last so that it lies over the name and the picture. The countdown is part of the
        // shade and vanishes along with it.
        var locked = card.AddShade(.55).Named("Locked");
        locked.AddIcon(Icons.Lock, At(0, 20, 130));
        quarter.lockImage = locked.SceneObject;
        quarter.timer = locked.AddLabel("", Bottom(0, 40, 340, 60), 36);
        button.Does(quarter.Tap);
        return quarter;
    }

    static SceneObject Select()
    {
        var window = NewWindow<HalloweenRewardSelectWindow>("ID_LABEL_CHOOSE_REWARD", 1100, out var body);
        body.AddText("ID_LABEL_HALLOWEEN_DES3", Top(0, 50, 820, 90), 36);
        var row = body.AddRow(Top(0, 380, 820, 300), spacing: 40);
        // The window goes to each candidate as its owner, so it must exist before the row is
        // filled.
        window.items = [.. Enumerable.Range(0, Candidates).Select(cell => AddCandidate(row, window, cell))];
        var apply = body.AddButton("ID_LABEL_OK", Bottom(0, 90, 440, 140), Palette.Action).Named("Apply grand prize");
        apply.Does(window.OpenRewardWindow);
        // Holds the button's pop animation, not the button; the click is wired separately on the
        // line above.
        window.applyButton = apply.AddPop(.7, .25);
        body.AddIconButton(Icons.Back, BottomLeft(40, 100, 110, 110)).Named("Back to quarters").Does(window.OpenQuarterWindow);
        return window.SceneObject;
    }

    /// <summary>
    /// Two taps with different results: the small button below toggles the choice, while the tile
    /// itself only shows what the item is.
    /// </summary>
    static SelectRewardItem AddCandidate(Component row, HalloweenRewardSelectWindow window, int index)
    {
        var cell = row.AddGroup($"Candidate {index + 1}", Sized(TileSize, 300));
        var tile = cell.AddTile<PreviewItem>(Top(0, TileSize / 2, TileSize));
        var check = cell.AddBlankButton(Bottom(0, 40, 96, 80), Palette.Well).Named($"Choose {index + 1}");
        var candidate = cell.SceneObject.Add(new SelectRewardItem
        {
            itemIcon = tile,
            countText = tile.caption,
            checkButton = check,
            checkImage = check.AddIcon(Icons.Tick, Fill(-4)).Hidden().SceneObject,
            cellIndex = index,
            owner = window,
        });
        check.Does(candidate.Toggle);
        // A tile reports taps through Tapped rather than through a button; its argument is
        // ignored, since the candidate already knows its item.
        tile.Tapped = _ => candidate.ShowItemInfo();
        return candidate;
    }

    static SceneObject Board()
    {
        var window = NewWindow<HalloweenRewardWindow>("ID_LABEL_HALLOWEEN", 1700, out var body);
        var candy = body.AddCounter(ItemIcons.Candy, "", TopLeft(140, 40, 280, 76));
        window.counterText = candy.Caption();
        var price = body.AddWell(TopRight(170, 40, 340, 76));
        window.costCellText = price.AddLabel("", Left(90, 0, 170, 60), 34).FollowsLanguage();
        price.AddIcon(ItemIcons.Candy, Left(200, 0, 56));
        window.costText = price.AddLabel("", Right(60, 0, 110, 60), 38);

        // Under the two counters, which stand at the body's corners.
        var prize = body.AddPanel(Top(0, 210, 300, 220), Pumpkin).Named("Grand prize");
        var top = prize.AddTile<PreviewItem>(At(0, 0, 170));
        var found = prize.AddIcon(Icons.Tick, TopRight(0, 0, 80)).Hidden();
        // The tick starts hidden, and the cell is given its object to show once the prize has been
        // found.
        window.topCell = prize.SceneObject.Add(new HalloweenTopCell { itemIcon = top, itemCheck = found.SceneObject });
        // Reads topCell from the window at the moment of the tap, not when the board is built.
        top.Tapped = _ => window.topCell.OpenItemInfo();

        // A place names the middle, so half the board's height is added to 400: 400 + 5 x 160 / 2
        // = 800, and the board runs from 400 to 1200.
        var board = body.AddGroup("Doors", Top(0, 400 + 5 * CellStep / 2, 5 * CellStep, 5 * CellStep));
        // Doors are made row by row, so a door's position in this array equals its index. The
        // board is laid out for five rows of five; a larger BoardSize would run on below it.
        window.paletteItems = [.. Enumerable.Range(0, HalloweenConfig.BoardSize).Select(cell => AddDoor(board, window, cell))];
        body.AddTextButton("Candy shop", "ID_LABEL_SHOP", Bottom(-215, 80, 400, 130), Palette.Buy).Does(window.OpenShop);
        body.AddTextButton("Quarters", "ID_LABEL_QUARTEL", Bottom(215, 80, 400, 130)).Does(window.OpenQuarterWindow);
        return window.SceneObject;
    }

    static PalleteItem AddDoor(Component board, HalloweenRewardWindow window, int index)
    {
        // Five doors to a row. Index 7 gives column 2 and row 1, so its middle lies at 2.5 x 160 =
        // 400 across and 1.5 x 160 = 240 down.
        var (column, row) = (index % 5, index / 5);
        // A pinned place names the middle of the door.
        var cell = board.AddGroup($"Door {index + 1}", TopLeft((column + .5) * CellStep, (row + .5) * CellStep, Cell, Cell));
        // Made before the cover, so that the cover lies on top and hides the prize until the door
        // is opened.
        var tile = cell.AddTile<PreviewItem>(Fill());
        var cover = cell.AddPanel(Fill(), Dusk).Named("Cover");
        cover.AddIcon(ItemIcons.Pumpkin, At(0, 0, 96));
        // The count is written to the tile's own caption, so the tile and the door share one
        // label.
        var door = cell.SceneObject.Add(new PalleteItem
        {
            hideImage = cover.SceneObject, itemIcon = tile, countText = tile.caption, owner = window, index = index,
        });
        cover.Pressable().Named($"Open door {index + 1}").Does(door.OpenItem);
        // Both the cover and the tile call OpenItem. Once the cover is gone the tile takes the
        // taps, so OpenItem is also called for doors that are already open.
        tile.Tapped = _ => door.OpenItem();
        return door;
    }

    static SceneObject Shop()
    {
        var window = NewWindow<HalloweenShopWindow>("ID_LABEL_SHOP", 1700, out var body);
        var candy = body.AddCounter(ItemIcons.Candy, "", Top(0, 30, 300, 76));
        window.candyCounter = candy.Caption();
        // Four packs of 206 and three gaps of 16 come to 872, just inside the row's 880; a fifth
        // would not fit.
        var packs = body.AddRow(Top(0, 300, 880, 340), spacing: 16);
        window.topItems = [.. Enumerable.Range(0, Packs).Select(pack => AddPack(packs, window, pack))];
        // Two columns of 420 with a gap of 20 fill the width of 860, and three rows of 220 with
        // two gaps fill the height of 700: room for exactly six exchanges.
        var list = body.AddGrid(Top(0, 1010, 860, 700), 420, 220, spacing: 20);
        window.shopItems = [.. Enumerable.Range(0, Exchanges).Select(row => AddExchange(list, window, row))];
        return window.SceneObject;
    }

    /// <summary>
    /// Packs show a gem beside their price, while the exchanges below them show candy.
    /// </summary>
    static HalloweenTopShopItem AddPack(Component row, HalloweenShopWindow window, int index)
    {
        var card = row.AddPanel(Sized(206, 340), Dusk).Named($"Candy pack {index + 1}");
        var buy = card.AddBlankButton(Bottom(0, 14, 186, 90), Palette.Buy).Named($"Buy candy pack {index + 1}");
        buy.AddIcon(Icons.Gem, Left(36, 0, 48));
        // The index is cast straight to CandyIcons, so the order of the packs follows the values
        // of that enum. The cast is not checked: an index with no matching member would give an
        // unnamed value, not an error.
        var pack = card.SceneObject.Add(new HalloweenTopShopItem
        {
            itemImage = card.AddImage(null, Top(0, 100, 140)),
            rewardText = card.AddLabel("", Top(0, 210, 190, 90), 30).FollowsLanguage(),
            priceText = buy.AddLabel("", Inset(66, 6, 8, 6), 36),
            type = (IconBuilder.CandyIcons)index,
            owner = window,
        });
        buy.Does(pack.BuyItem);
        return pack;
    }

    static HalloweenShopOffer AddExchange(Component list, HalloweenShopWindow window, int index)
    {
        var card = list.AddPanel(Sized(420, 220), Palette.Card).Named($"Exchange {index + 1}");
        // Both tiles stand in the same place, because an offer may be a material or a piece of
        // equipment; the offer holds both and has to show the right one.
        var material = card.AddTile<MaterialItem>(Left(90, 0, 160));
        var piece = card.AddTile<InventoryItem>(Left(90, 0, 160));
        var buy = card.AddBlankButton(Right(110, -30, 200, 100), Palette.Buy).Named($"Trade {index + 1}");
        var arrow = buy.AddIcon(ItemIcons.Candy, Left(36, 0, 48));
        // The candy icon and the button's image are passed along with the texts, so that the offer
        // can change the look of its button as well as the price and the counter.
        var offer = card.SceneObject.Add(new HalloweenShopOffer
        {
            matItem = material,
            storItem = piece,
            buyBtnImage = buy.Image,
            arrowImage = arrow.SceneObject,
            priceText = buy.AddLabel("", Inset(66, 6, 8, 6), 36),
            buyCounter = card.AddLabel("", Right(110, 60, 200, 50), 26).FollowsLanguage(),
            owner = window,
            index = index,
        });
        buy.Does(offer.Buy);
        return offer;
    }
}
