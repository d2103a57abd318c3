using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The offers button of the map, the controller that runs the offers, and the window of special offers with its cards.</summary>
public static class OffersView
{
    const int Width = 820;
    const int SmallTile = 120;

    /// <summary>The daily deal's card and three for the pop-ups on display.</summary>
    const int TimerCards = 4;

    [AuthorsScene(Constants.System.Scene.Menu, Order = 10)]
    static void Build(SceneObject stage)
    {
        MenuScene.Windows(stage).Register<ShopDealWindow>(Window);
        var page = MenuScene.Page(stage, MenuButtonsCtrl.MapPage);
        var holder = MapPage.AddSideHolder(page, "Offers button holder", 170, 170);
        // Its name sits a little higher in the foot than the quests' and the pets' do: Arabic letters, which stand low on their line,
        // otherwise met the button's rim.
        var button = MapPage.AddCaptionedSideButton(holder, Icons.Gift, "ID_SHOP_OFF_SPECIAL", Palette.Violet, rise: 34).Named("Offers");
        var glow = Fx.Sparkle(holder.SceneObject, Palette.Title).InWindow().OnCue();
        var badge = button.AddGroup("Badge holder", Inset(right: 4, top: 4)).AddBadge().Hidden();
        // The controller stays active while it hides the button.
        var controller = page.AddGroup("Special offers", Sized(0, 0)).SceneObject.Add(Controller());
        controller.specialDeal = holder.SceneObject;
        controller.shining = glow;
        controller.notification = badge.SceneObject;
        button.Does(controller.CallWindow);
    }

    static SpecialDealController Controller()
    {
        var bands = OfferDeals.GemBands.Select(band => new OffersItemList
        {
            minValueGemPrice = band.Min,
            maxValueGemPrice = band.Max,
            offersList = [.. band.Offers.Select(OfferDeals.Offer)],
        });
        return new SpecialDealController
        {
            gemOffersAlgorithm = new ItemOffersAlgorithm
            {
                costConfig = GameContent.Config<NewItemCostConfig>(),
                itemOffersConfig = new ItemOffers { Name = "Item offers", offersItemLists = [.. bands] },
            },
            AllSpecDeals = Offers(OfferDeals.TimedDeals),
            OneShotDeals = Offers(OfferDeals.OneShot),
            OneShotDealsConversion = Offers(OfferDeals.Conversion),
            OneShotDealsChest = Offers(OfferDeals.Chest),
            OneShotDealsVisualHelper = Offers(OfferDeals.VisualHelper),
            OneShotDealsVisualPlayer = Offers(OfferDeals.VisualPlayer),
            OneShotDealsOneItemOffer = Offers(OfferDeals.OneItem),
            AllCheepDeals = new OffersPool
            {
                Name = "Free deals",
                offerShopSize = OfferDeals.FreeDealsADay,
                offers = [.. OfferDeals.FreePool.Select(list => new OffersList { offersList = Offers(list) })],
            },
            freeFirstPurchaseOffer = OfferDeals.Offer(OfferDeals.FreeFirstPurchase),
        };
    }

    static List<SpecialDealReward> Offers(int[] ids) => [.. ids.Select(OfferDeals.Offer)];

    static SceneObject Window()
    {
        var window = NewWindow<ShopDealWindow>("ID_SHOP_OFF_SPECIAL", 1760, out var body, width: 1040);

        // Each name stands centred on an end of the holder, close beside the switch and inside the window: "special offer" runs
        // long in the Slavic languages.
        var toggleHolder = body.AddGroup("Packs toggle", Top(0, 40, 570, 100));
        toggleHolder.AddLabel("ID_LABEL_PACKS", Left(0, 0, 370, 70), 38, Palette.Title, TextAlign.Right);
        var toggle = toggleHolder.AddToggle(Sized(160, 84), isOn: true).Named("Offers or packs");
        var offersName = toggleHolder.AddLabel("ID_SHOP_OFF_SPECIAL", Right(0, 0, 370, 70), 38, Palette.Title, TextAlign.Left);

        // Set from the switch in Arabic too, as the packs' name on its other side is: set from the right, it stood apart from it.
        offersName.Get<LocaleTranslator>()!.changeAlignment = false;

        var multi = body.AddGroup("Deals", Inset(top: 150));
        var list = multi.AddScrollList(Fill(), spacing: 20);
        var content = list.Content;

        var timed = Section(content, "Timed deals");
        var timedHead = timed.AddGroup("Heading", Sized(Width, 200));
        timedHead.AddTitle("", Top(0, 50, 460, 90)).Translated("ID_LABEL_DEALS_DAY");
        window.timerText = timedHead.AddCounter(Icons.Clock, "", Top(0, 150, 300, 72)).Caption();
        var timedGrid = Grid(timed, 400, 540);
        window.timerOffersCells = [.. Enumerable.Range(0, TimerCards).Select(index => AddCard(timedGrid, $"Timed deal {index + 1}", 400, 540))];

        var free = Section(content, "Free deals");
        free.AddGroup("Heading", Sized(Width, 120)).AddTitle("", Sized(560, 90)).Translated("ID_LABEL_DEALS_FREE");
        var freeGrid = Grid(free, 260, 460);
        window.freeOffersCells = [.. Enumerable.Range(0, OfferDeals.FreeDealsADay).Select(index => AddCard(freeGrid, $"Free deal {index + 1}", 260, 460))];

        var pets = Section(content, "Pet deals");
        var petGrid = Grid(pets, 400, 540);
        window.oneShotHelperOffer = AddCard(petGrid, "Pet deal", 400, 540, background: true);
        window.threeShotHelperOffer = AddCard(petGrid, "Pet pack", 400, 540, background: true);

        var first = Section(content, "First purchase");
        window.freeFirstPurchaseOfferPlace = AddCard(Grid(first, 600, 480), "First purchase gift", 600, 480);

        var packs = body.AddGroup("Packs", Inset(top: 150)).Hidden();
        packs.AddText("ID_SHOP_GEMS_INFO", Top(0, 200, 800, 200), 44);
        packs.AddButton("ID_SHOP_GEMS", Top(0, 520, 500, 150), Palette.Buy, Icons.Gems).Named("To the gem packs").Does(MenuCore.MoveToGemsShop);

        var one = body.AddGroup("One deal", Inset(top: 40)).Hidden();
        window.specialOfferCells = AddCard(one, "Pop-up deal", 760, 1000, big: true);

        var visual = body.AddGroup("One deal with a model", Inset(top: 20)).Hidden();
        window.oneDealOfferVisual = AddVisualCard(visual);

        window.sections = [timed.SceneObject, free.SceneObject, pets.SceneObject, first.SceneObject];
        window.sectionsLayout = content.SceneObject.Get<Layout>();

        // The day's deals lead, the gift of the first purchase closes the list.
        window.offersOreder = content.SceneObject.Add(new OffersOrderController
        {
            elementsHolder = window.sectionsLayout,
            orderElements = [.. window.sections.Select((section, index) => new OrderElemet { elements = [section], priority = window.sections.Length - index })],
        });
        window.multiDealWindow = multi.SceneObject;
        window.packsWindow = packs.SceneObject;
        window.oneDealWindow = one.SceneObject;
        window.oneDealWindowNewVisual = visual.SceneObject;
        window.toggle1 = toggle;
        window.toggleHolder = toggleHolder.SceneObject;
        // On the switch's corner: the holder's corner lies under the title's ribbon.
        window.notification = toggle.AddBadge().SceneObject;

        // The toggle is on for the offers, off for the packs.
        toggle.OnChanged.Add(on => window.TogglePacksChange(!on));
        return window.SceneObject;
    }

    /// <summary>A row of the deals, as tall as what it shows.</summary>
    static UiRect Section(UiRect content, string name)
    {
        var section = content.AddGroup(name, Sized(Width, 10));
        var column = section.SceneObject.Add(new StackLayout { Spacing = 10, Alignment = Alignment.UpperCenter, FitsContent = true });
        column.Padding = new Padding(0, 0, 20, 10);
        return section;
    }

    static GridLayout Grid(UiRect section, double width, double height)
    {
        var grid = section.AddGrid(Sized(Width, height), width, height, spacing: 18);
        grid.Alignment = Alignment.UpperCenter;
        grid.FitsContent = true;
        return grid;
    }

    /// <summary>One offer card: its name, items, countdown, discount, price button and sold mark.</summary>
    public static SpecialDealAction AddCard(Component parent, string name, double width, double height, bool background = false, bool big = false)
    {
        var card = parent.AddPanel(Sized(width, height), Palette.Card).Named(name);
        var backdrop = background ? card.AddImage(null, Fill(10)).Hidden() : null;
        double tile = big ? 180 : width < 400 ? SmallTile : 140;
        // The name stands low enough that the tilted discount in the corner does not cut its letters.
        var title = card.AddLabel("", Top(0, 62, width - 60, 70), big ? 52 : 38, Palette.Title).FollowsLanguage();
        if (width < 300)
        {
            // A narrow card's name takes two lines over its items rather than shrink out of reading.
            Top(0, 70, width - 24, 96).ApplyTo(title.Rect);
            (title.Wraps, title.MinFontSize) = (true, 26);
        }

        double scale = tile / TileSize;
        var tiles = card.AddRow(Top(0, height * .42, (width - 40) / scale, TileSize), spacing: 14).Named("Items");
        tiles.SceneObject.LocalScale = V(scale, scale, 1);
        // The large name of a big card needs the more room above its countdown.
        var timer = card.AddCounter(Icons.Clock, "", Top(0, big ? 134 : 120, Math.Min(280, width - 40), 60)).Hidden();
        // Wide enough for "-60% de remise" at a size that reads, reaching a little past the corner as a sticker does.
        var discount = card.AddTag("", TopRight(100, 2, 250, 56), Palette.Badge).Named("Discount").Tilted(8);
        var discountText = discount.Caption().FollowsLanguage(mirrors: false);
        discountText.MinFontSize = 18;
        bool narrow = width < 300;
        var price = card.AddBlankButton(Bottom(0, 70, width - (narrow ? 30 : 80), 110), Palette.Buy).Named($"Buy {name}");
        var icon = price.AddImage(null, Left(narrow ? 20 : 40, 6, 64));
        var priceText = price.AddLabel("", Inset(narrow ? 58 : 90, 8, narrow ? 8 : 16, 14), 40).FollowsLanguage();
        var freeBadge = price.AddBadge("!").Hidden();
        var soldMark = card.AddShade(.55).Named("Sold").Hidden();
        soldMark.AddIcon(Icons.Tick, Sized(Math.Min(width, height) * .4));
        soldMark.BlocksPointer = false;

        var cell = card.SceneObject.Add(new SpecialDealAction
        {
            tiles = TilesIn<PreviewItem>(tiles),
            mostTiles = (int)((width - 40 + 14 * scale) / ((TileSize + 14) * scale)),
            dealNameText = title,
            timerHolder = timer.SceneObject,
            timerTxt = timer.Caption(),
            offTextHolder = discount.SceneObject,
            offText = discountText,
            priceText = priceText,
            priceButton = price,
            priceIcon = icon,
            freeNotification = freeBadge.SceneObject,
            hideImg = soldMark.SceneObject,
            btnBuy = price.SceneObject,
            bgFonOffer = backdrop,
        });
        price.Does(cell.OnClick);
        return cell;
    }

    /// <summary>Height in units of the tallest pet's menu model, which fills the card's stage as the hero does.</summary>
    const double PetHeight = 1.8;

    /// <summary>The large card of a pop-up, with the hero or the pet over its items.</summary>
    static SpecialDealAction AddVisualCard(UiRect parent)
    {
        var card = AddCard(parent, "Pop-up deal with a model", 900, 1560, big: true);
        var panel = card.SceneObject.Require<UiRect>();
        var header = panel.AddLabel("", Top(0, 200, 800, 70), 44, Palette.Title).FollowsLanguage();
        var description = panel.AddText("", Top(0, 270, 780, 80), 34).FollowsLanguage();
        var stage = panel.AddGroup("Stage", Top(0, 300 + 300, 700, 600));
        // The hero and the pet take turns on one spot, so that its glow is never doubled.
        stage.AddSpotlight();
        var hero = stage.AddHeroPreview(Fill(), lit: false);
        stage.AddTurntable("Pet", Fill(), PetHeight, pitch: 18, yaw: 180, lit: false, out var petStand);
        var playerStats = panel.AddWell(Top(0, 1000, 780, 100)).Named("Suit bonus");
        var bonusIcon = playerStats.AddImage(null, Left(60, 0, 80));
        var stats = playerStats.AddLabel("", Inset(130, 8, 20, 8), 36, align: TextAlign.Left).FollowsLanguage();
        var petStats = panel.AddGroup("Pet note", Top(0, 1000, 780, 100)).Hidden();
        var items = panel.SceneObject.Find("Items")!.Require<UiRect>();
        Top(0, 1180, 860 / items.SceneObject.LocalScale.X, TileSize).ApplyTo(items);
        var plus = Ui.Template("Plus", TileSize * .42, TileSize);
        plus.AddIcon(Icons.Plus, Sized(TileSize * .42));

        card.visualOffer = card.SceneObject.Add(new SpecialDealActionVisualOffer
        {
            discountHeaderTxt = card.offText,
            txtHeaderOffer = header,
            txtDescOffer = description,
            playerStatHolder = playerStats.SceneObject,
            helperStatHolder = petStats.SceneObject,
            txtStats = stats,
            bonusIcon = bonusIcon,
            hero = hero,
            helperHolder = petStand,
            holderPreview = stage.SceneObject.GetInChildren<PlayerPreview>()!,
            itemsHolder = items.SceneObject,
            plus = plus.SceneObject,
            hintController = panel.AddHint(),
        });
        bonusIcon.Pressable().Named("Suit skill").Does(card.visualOffer.TipsSkill);
        return card;
    }
}
