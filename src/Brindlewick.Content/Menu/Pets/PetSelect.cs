/*
 * Lays out the pet select window with its texts and icons empty, and hands the pieces to
 * HelperWindowElement, SpecialDealAction and HelperSelectWindow, whose code fills them. Window
 * builds from top to bottom: the large tile, the scrolling grid, then the dust counter and the
 * store button. AddTile serves both the large tile and the grid, so a change to it shows in both
 * places. The order in which children are added to the grid is the order of the list, so the
 * dragon's two offers must be made after the pet tiles.
 */
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The pet select window: a tile for each pet, the large tile of the pet taken along, the dust and the way to the store.</summary>
public static class PetSelect
{
    /// <summary>
    /// Shared by the large tile, the grid's cells and the offer cards, so that an offer fits the
    /// grid in place of a tile.
    /// </summary>
    const double TileWidth = 430, TileHeight = 360;

    /// <summary>Where the list begins below the large tile, and below the heading alone while no pet is taken along.</summary>
    const float ListTop = 460, ListTopAlone = 100;

    public static SceneObject Window()
    {
        var window = NewWindow<HelperSelectWindow>("ID_LABEL_HELPER_WND", 1740, out var body, width: 1000);
        // The heading is a field of its own, outside the large tile's group, so it can stay while
        // that group is hidden.
        window.txtHeadedSelected = body.AddLabel("", Top(0, 35, 820, 70), 52, Palette.Title).FollowsLanguage();
        var large = body.AddGroup("Selected pet", Top(0, 260, 880, TileHeight));
        large.AddGlow(Sized(880, TileHeight), Palette.Title, .35);
        window.selectedHelper = AddTile(large, Sized(TileWidth, TileHeight), "Selected pet tile");
        window.txtHeader = large.SceneObject;

        var well = body.AddWell(Inset(0, ListTop, 0, 170));
        // The well starts at 460 while the large tile shows and moves up to 100 when it is hidden.
        // The component sits on the large tile's object, which is also handed over as txtHeader,
        // so switching that object is enough to move the list.
        large.SceneObject.Add(new GivesWay { below = UiRect.Of(well.SceneObject), topShown = ListTop, topHidden = ListTopAlone });
        var grid = well.AddScrollGrid(Fill(8), TileWidth, TileHeight, spacing: 16);
        window.helpersHolder = grid.Content;
        // Eight tiles are made up front, whatever the player owns. The pets' window and the shard
        // store write the same count for their cells and rows, so a ninth pet means changing those
        // too.
        window.helpersMass =
            [.. Enumerable.Range(0, 8).Select(index => AddTile(grid.Content, Sized(TileWidth, TileHeight), $"Pet tile {index}"))];

        // The dragon's offers close the list: his own pack stands where his tile would, his shard offer after his tile.
        var (pack, packCell) = AddDragonOffer(grid.Content, "Dragon pack", OfferDeals.Offer(OfferDeals.DragonPack));
        // This card starts without a deal, as several shard offers may fill it; they are given to
        // the container below as specialDealRewards.
        var (shards, shardCell) = AddDragonOffer(grid.Content, "Dragon shards", null);
        window.helperDragonPack = pack;
        window.shardDragonPack = shards;
        // The cells go in the order pack, then shards, the same order as the two cards stand in
        // the grid.
        window.containerDonatHelper = grid.Content.SceneObject.Add(new OfferContainerDonatHelper
        {
            specialDealRewards = [.. OfferDeals.DragonShards.Select(OfferDeals.Offer)],
            cellDragonShard = [packCell, shardCell],
        });

        var dust = body.AddCounter(ItemIcons.Dust, "", Bottom(-230, 85, 380, 100));
        window.txtShardDust = dust.Caption();
        body.AddTextButton("Shard store", "ID_LABEL_SHARD_STORE", Bottom(230, 85, 420, 130), Palette.Violet, Icons.Shard, wraps: true)
            .Does(window.OpenShardsStoreWindow);
        return window.SceneObject;
    }

    /// <summary>An offer card of a tile's size, with the one cell that shows what the offer holds.</summary>
    static (SpecialDealAction Card, SpecialDealItemView Cell) AddDragonOffer(UiRect parent, string name, SpecialDealReward? offer)
    {
        // The card comes from OffersView and is then adapted: the deal may be null, the price icon
        // is hidden, and an item slot is added to show the contents.
        var card = OffersView.AddCard(parent, name, TileWidth, TileHeight);
        card.specialDeal = offer;
        card.type = OfferTypes.DragonHelper;
        card.priceIcon.SceneObject.SetActive(false);
        var slot = card.SceneObject.Require<UiRect>().AddItemSlot(Top(0, 165, 120));
        var cell = slot.Frame.SceneObject.Add(new SpecialDealItemView { itemsImage = slot.Icon, itemsCountText = slot.Count });
        slot.Frame.Pressable().Does(cell.OpenItemInfo);
        // Starts hidden, so no offer stands in the list until other code switches its card on.
        card.SceneObject.SetActive(false);
        return (card, cell);
    }

    /// <summary>
    /// Makes the pieces of one tile, then the HelperWindowElement that holds them. The handler for
    /// the material icon is attached last, because it needs that element.
    /// </summary>
    static HelperWindowElement AddTile(UiRect parent, Place place, string name)
    {
        var root = parent.AddGroup(name, place);
        var face = root.AddPanel(Fill(), Palette.Card).Named("Pet tile");
        var icon = face.AddImage(null, TopLeft(85, 92, 136));
        var nameText = face.AddLabel("", TopLeft(300, 45, 240, 54), 40, Palette.Title, TextAlign.Left).FollowsLanguage();
        var level = face.AddLabel("", TopLeft(300, 95, 240, 40), 32, align: TextAlign.Left).FollowsLanguage();
        var stars = PetWindow.AddStarRow(face, TopLeft(300, 140, 220, 40));
        var padlock = face.AddIcon(Icons.Lock, TopLeft(85, 92, 70));
        var chosen = face.AddIcon(Icons.Tick, TopLeft(30, 30, 50));
        var up = face.AddIcon(Icons.Up, TopLeft(150, 30, 46)).Pulsing(.15);

        var bar = face.AddBar(BottomLeft(245, 125, 320, 40), Palette.Buy, 0);
        var material = face.AddImage(null, BottomLeft(45, 125, 64));
        var count = bar.AddLabel("", Fill(2), 28);
        var hint = face.AddLabel("", BottomLeft(270, 172, 300, 34), 26, Palette.SoftText, TextAlign.Left).FollowsLanguage();
        // Two arrows share one spot at the bar's right end, one pulsing and one grey, so they are
        // meant to be shown in turn.
        var readyArrow = bar.AddIcon(Icons.Up, Right(-26, 0, 44));
        var idleArrow = bar.AddIcon(Icons.Up, Right(-26, 0, 44)).Tinted(Palette.Disabled);
        // Swells the arrow from 1 to 1.2 in half a second and back. It ignores the time scale, so
        // it keeps moving while game time is stopped, and it starts disabled until the tile has
        // reason to run it.
        var ready = readyArrow.SceneObject.Add(new ScaleTween
        {
            From = Vector3.One, To = V(1.2), Duration = .5f, Style = TweenStyle.PingPong, IgnoreTimeScale = true, Enabled = false,
        });
        // Gives the image the Button that is fetched again below to attach OpenTips; without this
        // call that lookup would find nothing.
        material.Pressable();

        var button = face.AddButton("", Bottom(0, 50, 380, 80), Palette.Button).Named("Pet tile button");
        var badge = root.AddGroup("Badge holder", Inset(right: 4, top: 4)).AddBadge().Hidden();
        var upBadge = root.AddGroup("Star badge holder", TopLeft(34, 30, 60, 60)).AddBadge("+", Palette.Buy).Hidden();
        // The tile as a whole is pressable through its face, apart from the select button that
        // lies on it.
        var call = root.SceneObject.Add(new Button { Image = face });
        var tile = root.SceneObject.Add(new HelperWindowElement
        {
            callButton = call,
            helperIco = icon,
            materialIco = material,
            selectArrow = chosen,
            upgradeArrowActive = up,
            sliderArrowActive = ready,
            sliderArrowUnactive = idleArrow,
            materialSlider = bar,
            matsCount = count,
            levelText = level,
            nameText = nameText,
            lockImg = padlock.SceneObject,
            stars = stars,
            fillSlider = bar.Fill!,
            selectButton = button,
            selectButtonText = button.Caption().FollowsLanguage(),
            canUpgradeText = hint,
            notification = badge.SceneObject,
            notificationUpLevel = upBadge.SceneObject,
        });
        bar.Enabled = false;
        material.SceneObject.Get<Button>()!.Does(tile.OpenTips);
        return tile;
    }
}
