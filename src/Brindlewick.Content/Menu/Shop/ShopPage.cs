/*
 * Builds the shop page as one scrolling column and wires it to ShopManager. Build creates the
 * manager first, then calls one method per section; each adds its cells to the column and records
 * them in the manager, so the order of calls sets both the order on the page and the order in
 * shopBaseOffers. Cells follow one pattern: make the parts, create the component that holds them,
 * then bind the buttons to its methods. Build ends by unlocking the shop tab and returning the
 * component that knows where the chest, gem and coin sections are.
 */
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;
using ProductID = Brindlewick.Constants.IAP.ProductID;

namespace Brindlewick.Content;

/// <summary>The shop page: chests, the trader, material boxes, gem packs, subscriptions and coin packs, top to bottom.</summary>
public static class ShopPage
{
    /// <summary>
    /// Cell widths are chosen to fill this width, so a change here means new numbers in the grids,
    /// rows and box positions below.
    /// </summary>
    const int Width = 1000;
    const int HeadHeight = 96;

    /// <summary>
    /// NormalChest has to stay first, because AddChests takes the first button as the chest for
    /// ads. Each tenfold chest shares its name key with the single one and differs in the
    /// description. A new entry may also need a taller section, as the height in AddChests is
    /// written for four rows.
    /// </summary>
    static readonly (MenuChestsType Type, string Name, string Description)[] ChestCells =
    [
        (MenuChestsType.NormalChest, "ID_CHEST_COMM_NAME", "ID_CHEST_COMM_DES"),
        (MenuChestsType.GoldChest, "ID_CHEST_RARE_NAME", "ID_CHEST_RARE_DES"),
        (MenuChestsType.LegendaryChest, "ID_CHEST_DRA_NAME", "ID_CHEST_DRA_DES"),
        (MenuChestsType.EpicChest, "ID_CHEST_DIV_NAME", "ID_CHEST_DIV_DES"),
        (MenuChestsType.NormalChest10, "ID_CHEST_COMM_NAME", "ID_CHEST_COMM_DES2"),
        (MenuChestsType.GoldChest10, "ID_CHEST_RARE_NAME", "ID_CHEST_RARE_DES2"),
        (MenuChestsType.LegendaryChest10, "ID_CHEST_DRA_NAME", "ID_CHEST_DRA_DES2"),
        (MenuChestsType.EpicChest10, "ID_CHEST_DIV_NAME", "ID_CHEST_DIV_DES2"),
    ];

    static readonly (ProductID Pack, string Name)[] GemPacks =
    [
        (ProductID.gems_little, "ID_SHOP_GEMS_1"), (ProductID.gems_pile, "ID_SHOP_GEMS_2"), (ProductID.gems_sack, "ID_SHOP_GEMS_3"),
        (ProductID.gems_bag, "ID_SHOP_GEMS_4"), (ProductID.gems_big_sack, "ID_SHOP_GEMS_5"), (ProductID.gems_chest, "ID_SHOP_GEMS_6"),
    ];

    /// <summary>Coins of each coin pack, and its price in gems.</summary>
    static readonly (int Coins, int Gems)[] CoinPacks = [(1_000, 50), (5_500, 250), (12_000, 500)];

    /// <summary>Fills the page, opens its tab, and answers the shortcut that leads to its sections.</summary>
    public static Btn_Buy_CoinsOrCrystalsFromMenu Build(UiRect page, SceneObject stage)
    {
        // The list stops short of the top bar and the tab bar, so its first and last cells can be
        // scrolled clear of both.
        var list = page.AddScrollList(Inset(top: TopBar.Height, bottom: TabBar.Height), spacing: 28);
        var content = list.Content;
        // Has to exist before the sections are added, since each of the methods below writes into
        // it.
        var shop = page.SceneObject.Add(new ShopManager
        {
            chestData = GameContent.Config<ChestsData>(),
            shopLayout = content.SceneObject.Get<StackLayout>(),
            bigSaleConfig = GameContent.Config<BigSaleConfig>(),
        });

        ShopDeals.Add(content, shop);
        var chests = AddChests(content, shop);
        AddTrader(content, shop);
        AddAdStore(content, shop);
        // The page is passed along with the content because the reward popup must cover the whole
        // page and not scroll with the list.
        AddBoxes(content, shop, page);
        AddPassOffer(content, shop);
        var gems = AddGemPacks(content, shop);
        AddSubscriptions(content, shop);
        var coins = AddCoinPacks(content, shop);
        AddBadge(stage, shop);

        // The tab is looked up from the stage, so the menu's buttons must already be there when
        // Build runs; AddBadge depends on the same thing. Inactive objects are included, so the
        // menu may still be hidden.
        stage.GetInChildren<MenuButtonsCtrl>(includeInactive: true)!.tabs[MenuButtonsCtrl.ShopPage].Locked = false;
        return page.SceneObject.Add(new Btn_Buy_CoinsOrCrystalsFromMenu
        {
            contentHolder = content,
            chestsSelection = chests,
            gemsSelection = gems,
            coinSelection = coins,
            offset = 20,
        });
    }

    /// <summary>A heading over a block of cells; the section is what the shortcuts scroll to.</summary>
    static (UiRect Section, UiRect Cells, Label Title) Section(UiRect content, string name, string titleKey, double height)
    {
        // The whole section is heading, a gap of 12 and the cells: a height of 440 gives 96 + 12 +
        // 440 = 548. The caller must state the height of its cells exactly, because the section
        // doesn't grow with them.
        var section = content.AddGroup(name, Sized(Width, HeadHeight + 12 + height));
        // The title is placed by its middle, so half the heading's height puts it at the very top
        // of the section.
        var title = section.AddTitle("", Top(0, HeadHeight / 2.0, 620, HeadHeight)).Translated(titleKey);
        return (section, section.AddGroup("Cells", Inset(top: HeadHeight + 12)), title);
    }

    static UiRect AddChests(UiRect content, ShopManager shop)
    {
        // Eight chests in two columns make four rows: 4 × 650 + 3 × 24 = 2672.
        var (section, cells, _) = Section(content, "Chests", "ID_SHOP_CHESTS", 4 * 650 + 3 * 24);
        // Two cells and the gap fill the width to the last unit: 488 + 24 + 488 = 1000. Wider
        // cells or spacing would no longer leave room for two columns.
        var grid = cells.AddGrid(Fill(), 488, 650, spacing: 24);
        shop.chestButtons = [.. ChestCells.Select(cell => AddChest(grid, cell.Type, cell.Name, cell.Description))];
        shop.adChest = shop.chestButtons[0];
        shop.shopBaseOffers.AddRange(shop.chestButtons);
        return section;
    }

    /// <summary>
    /// Builds one chest cell. The component needs the buttons and labels, and the buttons need the
    /// component's methods, so the parts are made first, the component next, and the clicks are
    /// bound at the end.
    /// </summary>
    static BuyButtonChest AddChest(GridLayout grid, MenuChestsType type, string name, string description)
    {
        var holder = grid.AddGroup($"{type} holder", Sized(488, 650));
        // The card's name is the bare chest type, and the component is attached further down by
        // searching the holder for that name; the two have to change together.
        var card = holder.AddPanel(Fill(), Palette.Card).Named($"{type}");
        card.AddLabel("", Top(0, 54, 440, 64), 40, Palette.Title).Translated(name);
        card.AddGlow(Top(0, 220, 380, 280), Palette.Title, .45);
        card.AddIcon(ShopWindows.ChestIcon(type), Top(0, 220, 230));
        var describe = card.AddText("", Top(0, 376, 440, 84), 30).FollowsLanguage();

        // The marks move a little by the chest's top rarity, about the middle of their place.
        var marks = card.AddGroup("Rarities", Top(0, 446, 300, 36)).AddRow(Sized(300, 36), spacing: 6);
        var info = card.AddIconButton(Icons.Info, TopRight(50, 130, 72)).Named($"{type} info");

        var button = card.AddBlankButton(Bottom(0, 84, 400, 120), Palette.Buy).Named($"Buy {type}");
        var timer = card.AddGroup("Free timer", Bottom(0, 184, 440, 56)).Hidden();
        var hide = card.AddGroup("Leaves in", TopLeft(134, 104, 220, 44)).Hidden();
        var badge = button.AddBadge("1");
        // BuyButtonChest goes on the card and not on the holder. Find returns the child named
        // after the chest type, and a missing one would throw here.
        var cell = holder.SceneObject.Find($"{type}")!.Add(new BuyButtonChest
        {
            chestType = type,
            freeChest = type == MenuChestsType.NormalChest,
            reloadTimer = ShopTuning.FreeChestSeconds,
            type = ButtonType.buyByGems,
            buttonImg = button.Image,
            adImg = button.AddImage(null, At(-62, 6, 63, 50)),
            costText = button.AddLabel("", At(40, 6, 230, 70), 46).FollowsLanguage(false),
            buyEffect = Fx.Sparkle(card.SceneObject, Palette.Title).InWindow().OnCue(),
            descritionText = describe,
            descritionID = description,
            rarityCards = [.. Enum.GetValues<ItemType>().Select(rarity => marks.AddPanel(Sized(30, 30), Palette.Rarity((int)rarity), 15).Hidden().SceneObject)],
            holderCards = marks.Rect,
            timerGO = timer.SceneObject,
            timerText = timer.AddCounter(Icons.Clock, "", Fill()).Caption(),
            buttNotify = badge.SceneObject,
            buttNotifyTxt = badge.Caption(),
            hideTimerGO = hide.SceneObject,
            hideTimer = hide.SceneObject.Add(new TimerText { text = hide.AddCounter(Icons.Clock, "", Fill()).Caption() }),
        });
        // Hidden only after the component has taken the badge and its caption; ShopManager's side
        // decides when it shows.
        badge.SceneObject.SetActive(false);
        button.Does(cell.Buy);
        info.Does(cell.OpenChestInfoWindow);
        return cell;
    }

    static void AddTrader(UiRect content, ShopManager shop)
    {
        var (_, cells, _) = Section(content, "Trader", "ID_SHOP_ITEMS", 560);
        var well = cells.AddWell(Fill()).Named("Trader stock");
        // The countdown's words and digits sit in this group, while the clock icon is a child of
        // the well, left of the group: the group spans -300 to 420 and the icon -377 to -313. That
        // is why the icon has to be listed on its own among the parts that are mirrored.
        var timer = well.AddGroup("Trader timer", Top(60, 52, 720, 64));
        var sand = well.AddIcon(Icons.Clock, Top(-345, 52, 64)).SceneObject;
        var words = timer.AddLabel("ID_SHOP_ITEMS_TIMER", Left(210, 0, 420, 56), 32, Palette.SoftText, TextAlign.Right);
        var timerText = timer.AddLabel("", Right(140, 0, 280, 60), 40, Palette.Title, TextAlign.Left);

        // "New stock in" and then its countdown: read from the right, the words come first and the clock heads the row.
        well.SceneObject.Add(new ReadingSide
        {
            mirrored = [timer, words.Rect, timerText.Rect, sand.Require<UiRect>()],
            leaning = [words, timerText],
        });
        var soldOut = well.AddTag("", Top(0, 250, 620, 90), Palette.Disabled).Named("Sold out");
        soldOut.Caption().Translated("MENU_TRADER_SOLD_OUT");
        // Three cards of 290 with two gaps of 30 take 930 of the 960.
        var row = well.AddRow(Top(0, 320, 960, 420), spacing: 30);
        // The list must be made at once. It is read twice below, for the slots and for their
        // badges, and a lazy sequence would build three more cards on the second reading.
        var slots = Enumerable.Range(0, 3).Select(index => AddTradeSlot(row, index)).ToList();
        var trader = well.SceneObject.Add(new BuyNewItemManager
        {
            txtTimer = timer.SceneObject,
            txtSaleIsNotAvailable = soldOut.SceneObject,
            sandScales = sand,
            buyItems = [.. slots.Select(slot => slot.Slot)],
            costConfig = GameContent.Config<NewItemCostConfig>(),
            timerText = timerText,
            notificationCraft = [.. slots.Select(slot => slot.Badge)],
        });
        // The row of cards was added after the tag and would be drawn over it, as both cover the
        // same area; moving the tag to the end brings it in front.
        soldOut.SceneObject.MoveToLast();
        // Trade slots join the shared list of offers, unlike the ad goods, which only adSection
        // holds.
        shop.shopBaseOffers.AddRange(trader.buyItems);
    }

    /// <summary>Three goods for ads, each up to its daily limit, and a reroll that refills them.</summary>
    static void AddAdStore(UiRect content, ShopManager shop)
    {
        var (section, cells, _) = Section(content, "Ad store", "ID_SHOP_AD_STORE", 620);
        var well = cells.AddWell(Fill()).Named("Ad goods");
        // The row covers 30 to 430 of the 620, and the reroll button 494 to 594, so the cards can
        // grow by little before they meet it.
        var row = well.AddRow(Top(0, 230, 960, 400), spacing: 30);
        var reroll = well.AddTextButton("Reroll ad goods", "ID_REROLL_SKILLS", Bottom(0, 76, 400, 100), Palette.Violet, Icons.Ad);
        // The component is attached to the section, which holds the heading as well as the goods.
        shop.adSection = section.SceneObject.Add(new AdItemSection
        {
            items = [.. Enumerable.Range(0, 3).Select(index => AddAdGood(row, index))],
            rerollButton = reroll,
        });
        // Bound after the assignment above, because the method is taken from shop.adSection at
        // this moment.
        reroll.Does(shop.adSection.Reroll);
    }

    static AdItem AddAdGood(StackLayout row, int index)
    {
        var card = row.AddPanel(Sized(290, 400), Palette.Card).Named($"Ad good {index + 1}");
        var name = card.AddLabel("", Top(0, 40, 260, 56), 32, Palette.Title).FollowsLanguage();
        var slot = card.AddItemSlot(Top(0, 150, 150));
        var view = slot.Frame.SceneObject.Add(new SpecialDealItemView { itemsImage = slot.Icon, itemsCountText = slot.Count });
        // Pressing the item's picture opens its details; only the button below takes the good.
        slot.Frame.Pressable().Does(view.OpenItemInfo);
        var counts = card.AddLabel("", Top(0, 250, 200, 50), 34).FollowsLanguage();
        var take = card.AddIconButton(Icons.Ad, Bottom(0, 60, 220, 96), Palette.Violet).Named($"Take ad good {index + 1}");
        // The tick has the same place as the button, and starts hidden, so that one can stand in
        // for the other once the good is used up.
        var check = card.AddIcon(Icons.Tick, Bottom(0, 60, 96)).Hidden();
        var good = card.SceneObject.Add(new AdItem
        {
            item = view,
            checkImage = check.SceneObject,
            getButton = take,
            countsText = counts,
            itemNameText = name,
        });
        take.Does(good.BuyItem);
        return good;
    }

    /// <summary>
    /// Returns the badge beside the slot because TradeItem has no field for it here; AddTrader puts
    /// the two into separate arrays where the same index means the same card.
    /// </summary>
    static (TradeItem Slot, SceneObject Badge) AddTradeSlot(StackLayout row, int index)
    {
        var card = row.AddPanel(Sized(290, 410), Palette.Card).Named($"Trade slot {index + 1}");
        var tile = card.AddTile<InventoryItem>(Top(0, 24 + (TileSize + 36) / 2, TileSize + 36));
        var button = card.AddBlankButton(Bottom(0, 79, 250, 110), Palette.Buy).Named($"Buy trade {index + 1}");
        // Comes after the tile and the button so that the shade covers both; the badge is added
        // later still and stays in front of it.
        var lockTile = card.AddShade(.6).Named("Bought");
        lockTile.AddIcon(Icons.Tick, Sized(140));
        var badge = card.AddBadge("!");
        var slot = card.SceneObject.Add(new TradeItem
        {
            itemIndex = index,
            previewItem = tile,
            buyButton = button,
            priceImg = button.AddImage(null, At(-70, 6, 60)),
            priceText = button.AddLabel("", At(30, 6, 150, 64), 42),
            buyEffect = Fx.Sparkle(card.SceneObject, Palette.Title).InWindow().OnCue(),
            lockTile = lockTile.SceneObject,
        });
        // Both are made active and switched off here, so a fresh slot shows neither the bought
        // mark nor the badge.
        lockTile.SceneObject.SetActive(false);
        badge.SceneObject.SetActive(false);
        button.Does(slot.BuyItem);
        return (slot, badge.SceneObject);
    }

    static void AddBoxes(UiRect content, ShopManager shop, UiRect page)
    {
        var (_, cells, _) = Section(content, "Boxes", "ID_LABEL_PAKS_SHOP", 500);
        // One popup serves both boxes, and it has to be built before them because AddBox looks up
        // its tween straight away.
        var popup = AddBoxPopup(page);
        // The boxes are placed by hand, not by a grid: 488 wide at -256 and 256, they span -500 to
        // -12 and 12 to 500, which fills the width with a gap of 24. The shard box costs 120 gems,
        // the rune box 60.
        var shards = AddBox(cells, BoxType.Shard, "ID_LABEL_SHARD_CHEST", Icons.Chest.Recolour(Wash.Gold, Wash.Purple), -256, 120, popup);
        var runes = AddBox(cells, BoxType.Runes, "ID_LABEL_RUNE_CHEST", Icons.Chest.With(ItemIcons.AnyRune), 256, 60, popup);
        shop.shopBaseOffers.AddRange([shards, runes]);
    }

    static BuyBoxMaterialRecieve AddBoxPopup(UiRect page)
    {
        var root = page.AddGroup("Box reward", Fill());
        // The shade is added before the panel so that it darkens the page but not the reward.
        root.AddShade(.6);
        var panel = root.AddPanel(Sized(640, 640), Palette.Window, rounding: 48);
        panel.AddTitle("", Top(0, 0, 480, 110)).Translated("ID_LABEL_REWARDS");
        var tile = panel.AddTile<CampaignRewardCell>(At(0, 40, 260));
        var claim = panel.AddButton("ID_LABEL_CLAIM", Bottom(0, 100, 380, 130), Palette.Action).Named("Claim box");
        // The cell array has a single tile, so the popup has room for one reward at a time.
        var popup = root.SceneObject.Add(new BuyBoxMaterialRecieve { closeBtn = claim, rewardCell = [tile] });
        panel.AddPop();
        // Switched off last, when the panel and its opening animation are complete. From here on,
        // searches inside the popup have to include inactive objects.
        root.SceneObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Builds one material box. The popup is only referred to, not owned: the other box holds the
    /// same one.
    /// </summary>
    static BuyButtonBox AddBox(UiRect cells, BoxType type, string name, Icon icon, double x, int gems, BuyBoxMaterialRecieve popup)
    {
        var holder = cells.AddGroup($"{type} box holder", At(x, 0, 488, 500));
        var card = holder.AddPanel(Fill(), Palette.Card).Named($"{type} box");
        card.AddLabel("", Top(0, 54, 440, 64), 40, Palette.Title).Translated(name);
        card.AddGlow(Top(0, 200, 340, 240), Palette.Violet, .5);
        card.AddIcon(icon, Top(0, 200, 200));
        var count = card.AddLabel("", Top(0, 330, 300, 56), 44);
        var button = card.AddBlankButton(Bottom(0, 84, 400, 120), Palette.Buy).Named($"Buy {type} box");
        var box = card.SceneObject.Add(new BuyButtonBox
        {
            boxType = type,
            cost = gems,
            type = ButtonType.buyByGems,
            txtCost = count,
            windowReward = popup,
            windowRewardScale = popup.SceneObject.Find("Frame")?.Get<ScaleTween>() ?? popup.SceneObject.GetInChildren<ScaleTween>(includeInactive: true)!,
            buttonImg = button.Image,
            adImg = button.AddImage(null, At(-62, 6, 63, 50)),
            costText = button.AddLabel("", At(40, 6, 230, 70), 46).FollowsLanguage(false),
            buyEffect = Fx.Sparkle(card.SceneObject, Palette.Violet).InWindow().OnCue(),
        });
        button.Does(box.OnClick);
        return box;
    }

    static void AddPassOffer(UiRect content, ShopManager shop)
    {
        var (_, cells, _) = Section(content, "Battle pass", "ID_LABEL_PASS", 360);
        // The cell is built by BattlePassWindows. It's kept in a field of its own and also in the
        // shared list, so it can be reached directly and is handled along with the other offers.
        shop.battlePass = BattlePassWindows.AddShopCell(cells);
        shop.shopBaseOffers.Add(shop.battlePass);
    }

    static UiRect AddGemPacks(UiRect content, ShopManager shop)
    {
        // Six packs in three columns make two rows. The height allows 24 between them where the
        // grid uses 22, so 2 units stay free at the bottom.
        var (section, cells, _) = Section(content, "Gems", "ID_SHOP_GEMS", 2 * 480 + 24);
        // Three cells and two gaps take 3 × 316 + 2 × 22 = 992 of the width of 1000.
        var grid = cells.AddGrid(Fill(), 316, 480, spacing: 22);
        foreach (var (pack, name) in GemPacks)
            shop.shopBaseOffers.Add(AddGemPack(grid, pack, name));

        shop.gemOffers = grid.SceneObject;
        // Only the grid is hidden. The section and its heading stay active, so the shortcut to the
        // gems still has its target; the manager gets the grid as gemOffers to show it later.
        grid.SceneObject.SetActive(false);
        return section;
    }

    /// <summary>
    /// Builds a pack identified by its store product, so no price is set here, unlike the coin
    /// packs, which carry a cost in gems.
    /// </summary>
    static BuyButtonCurrancy AddGemPack(GridLayout grid, ProductID pack, string name)
    {
        var card = grid.AddPanel(Sized(316, 480), Palette.Card).Named($"{pack}");
        // A long name takes two lines over the first purchase's banner rather than shrink out of reading.
        var header = card.AddGroup("Name", Top(0, 44, 300, 66));
        header.AddLabel("", Fill(), 32, Palette.Title).Translated(name).Wraps = true;
        var banner = card.AddPanel(Top(0, 124, 300, 90), Palette.Ribbon, 24).Named("First purchase");
        var first = banner.AddLabel("", Inset(8, 4, 8, 8), 28).FollowsLanguage(false);
        var icon = card.AddImage(null, Top(0, 236, 124));
        var amount = card.AddCounter(Icons.Gem, "", Bottom(0, 156, 240, 58)).Caption().FollowsLanguage(false);
        var button = card.AddBlankButton(Bottom(0, 66, 280, 100), Palette.Buy).Named($"Buy {pack}");
        var cell = card.SceneObject.Add(new BuyButtonCurrancy
        {
            type = ButtonType.buy,
            productID = pack,
            button = button,
            buttonImg = button.Image,
            adImg = button.AddImage(null, At(-80, 6, 1, 1)),
            costText = button.AddLabel("", Fill(12), 36),
            rewText = amount,
            holderHeaderName = header,
            txtFirstTime = first,
            firstTimeImg = banner.Rect,
            iconImg = icon,
            startPosition = icon.SceneObject,
        });
        return cell;
    }

    /// <summary>The section takes the height of the cells that show: an owned pack shows alone, and the page closes up.</summary>
    static void AddSubscriptions(UiRect content, ShopManager shop)
    {
        // Starts with a height of 1 because the column takes its real height from its children,
        // which Section can't do with its fixed one. With both cells showing, heading, gaps and
        // cells add up to 96 + 24 + 330 + 24 + 330 = 804; with one cell it is 450.
        var column = content.AddColumn(Sized(Width, 1), spacing: 24).Named("Subscriptions");
        column.FitsContent = true;
        var header = column.AddGroup("Heading", Sized(Width, HeadHeight));
        header.AddTitle("", Top(0, HeadHeight / 2.0, 620, HeadHeight)).Translated("ID_SHOP_SUBSCRIBE");
        // Subscriptions are kept in an array of their own and don't join shopBaseOffers.
        shop.shopSubscires = [AddSubscription(column, 0), AddSubscription(column, 1)];
        shop.subscribeHeader = header.SceneObject;

        // Without the store nothing of it is for sale; the set-up shows what is.
        header.SceneObject.SetActive(false);
        Array.ForEach(shop.shopSubscires, cell => cell.SceneObject.SetActive(false));
    }

    /// <summary>
    /// Builds one subscription cell and leaves it switched off. Texts and the picture start empty
    /// and are reached through the component's fields; the index serves only for the object names.
    /// </summary>
    static SubscribeComponent AddSubscription(StackLayout column, int index)
    {
        var card = column.AddPanel(Sized(Width, 330), Palette.Card).Named($"Subscription {index + 1}");
        var plate = card.AddPanel(TopLeft(540, 62, 480, 70), Palette.Selected, 24);
        var name = plate.AddLabel("", Inset(16, 4, 16, 10), 36).FollowsLanguage(false);
        var picture = card.AddImage(null, Left(150, 0, 220));
        var deco = card.AddIcon(Icons.Gems, TopRight(70, 64, 90)).SceneObject;
        // Two lines in the languages whose sentence is long, above the counters.
        card.AddLabel("ID_SHOP_SUBSCRIBE_DESC", TopLeft(580, 136, 560, 60), 28, Palette.SoftText, TextAlign.Left).Wraps = true;
        var firstGems = card.AddCounter(Icons.Gem, "", BottomLeft(390, 124, 170, 60)).Caption();
        var dailyGems = card.AddCounter(Icons.Gems, "", BottomLeft(580, 124, 170, 60)).Caption();
        var button = card.AddBlankButton(BottomRight(170, 80, 280, 104), Palette.Buy).Named($"Subscribe {index + 1}");
        var timer = card.AddGroup("Next claim", BottomLeft(470, 46, 340, 56));
        var info = card.AddIconButton(Icons.Info, TopRight(170, 64, 76)).Named($"Subscription info {index + 1}");
        var cell = card.SceneObject.Add(new SubscribeComponent
        {
            packImg = picture,
            nameLabel = plate,
            nameText = name,
            firstGemsText = firstGems,
            dailyGemsText = dailyGems,
            getButton = button,
            fakeButton = button.Image,
            priceText = button.AddLabel("", Fill(12), 36).FollowsLanguage(false),
            timerGO = timer.SceneObject,
            timerText = timer.AddCounter(Icons.Clock, "", Fill()).Caption(),
            mounthGems = deco,
        });
        info.Does(cell.ShowInfo);
        card.SceneObject.SetActive(false);
        return cell;
    }

    static UiRect AddCoinPacks(UiRect content, ShopManager shop)
    {
        var (section, cells, _) = Section(content, "Coins", "ID_SHOP_MONEY", 440);
        var row = cells.AddRow(Fill(), spacing: 22);
        // The index starts at zero, hence the 1 added in the names, and it also picks the picture:
        // one coin, several coins, then the pouch for the third pack and any added after it.
        // Larger packs pay better: 1000 / 50 = 20 coins a gem, then 22, then 24.
        foreach (var (index, (coins, gems)) in CoinPacks.Index())
        {
            var card = row.AddPanel(Sized(316, 440), Palette.Card).Named($"Coins {index + 1}");
            var icon = card.AddIcon(index == 0 ? Icons.Coin : index == 1 ? Icons.Coins : Icons.Pouch.With(Icons.Coins), Top(0, 130, 170));
            var amount = card.AddLabel("", Bottom(0, 170, 280, 60), 40, Palette.Title).FollowsLanguage(false);
            var button = card.AddBlankButton(Bottom(0, 72, 280, 104), Palette.Buy).Named($"Buy coins {index + 1}");
            // Coin packs use the same component as gem packs but have no name header or first
            // purchase banner. Those fields point at the whole card and the amount label instead,
            // so whatever the component does to a header or banner, such as hiding it, would fall
            // on these.
            shop.shopBaseOffers.Add(card.SceneObject.Add(new BuyButtonCurrancy
            {
                type = ButtonType.buyByGems,
                cost = gems,
                countLocal = coins,
                button = button,
                buttonImg = button.Image,
                adImg = button.AddImage(null, At(-62, 6, 63, 50)),
                costText = button.AddLabel("", At(40, 6, 200, 70), 46).FollowsLanguage(false),
                rewText = amount,
                holderHeaderName = card.Rect,
                txtFirstTime = amount,
                firstTimeImg = card.Rect,
                iconImg = icon,
                startPosition = icon.SceneObject,
            }));
        }

        return section;
    }

    /// <summary>The shop tab's badge counts the keys and the free chest.</summary>
    static void AddBadge(SceneObject stage, ShopManager shop)
    {
        var tab = stage.GetInChildren<MenuButtonsCtrl>(includeInactive: true)!.tabs[MenuButtonsCtrl.ShopPage];
        shop.notification = tab.badge;
        // The label is searched for among inactive objects too, since the badge may be hidden
        // while the menu is being built.
        shop.notificationText = tab.badge.GetInChildren<Label>(includeInactive: true);
    }
}
