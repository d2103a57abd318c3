/*
 * Builds the shard store and sets its prices. ListRates writes cost and grinding rate per pet into
 * the config, while Window lays out a row per pet for buying and, as a hidden overlay, the
 * dismantle panel. There a press on a spare shard leads from the entries to one shared slider,
 * where the amount is chosen and exchanged. The rows, the entries and the rates all go by the
 * pets' order, so their counts must agree.
 */
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The shard store: a batch of each pet's shards for dust, and the panel that grinds spare shards into dust.</summary>
public static class ShardStore
{
    /// <summary>
    /// A row is a little narrower than the window's 1000 units, which leaves room for the well and
    /// its padding.
    /// </summary>
    const double RowWidth = 880, RowHeight = 150;

    /// <summary>Dust for a batch of 25 shards, and dust for one dismantled shard, in the order of the pets.</summary>
    static readonly (int Cost, float Rate)[] Rates = [(150, 2), (200, 2), (250, 2), (300, 2), (400, 1), (500, 1), (600, 1), (900, .5f)];

    /// <summary>
    /// Pairs shards and rates by index, so a ninth pet shard without a ninth rate would throw here.
    /// For the first pet a batch costs 150 dust and its 25 shards grind back to 50; for the last it
    /// costs 900 and gives 12.5.
    /// </summary>
    [Authors]
    static void ListRates(ShardStoreConfig config) => config.shardItem =
    [
        .. Materials.PetShards.Select((shard, index) => new ShardStoreItem
        {
            iconShard = Materials.ShardIcon(shard.Colour),
            cost = Rates[index].Cost,
            modifierTrade = Rates[index].Rate,
        }),
    ];

    public static SceneObject Window()
    {
        var window = NewWindow<ShardsStoreWindow>("ID_LABEL_SHARD_STORE", 1740, out var body, width: 1000);
        var dust = body.AddCounter(ItemIcons.Dust, "", Top(0, 48, 380, 96));
        window.txtDust = dust.Caption();
        var list = body.AddWell(Inset(0, 120, 0, 180)).AddScrollList(Fill(8), spacing: 12);
        // Must match the number of shard items listed above; the rows are made without knowing
        // which shard they will show.
        window.shardStoreElements = [.. Enumerable.Range(0, 8).Select(index => AddOffer(window, list.Content, index))];
        body.AddTextButton("Dismantle", "MENU_PETS_DISMANTLE", Bottom(0, 90, 480, 140), Palette.Violet, Icons.Hammer)
            .Does(window.TipsSprayShow);
        // Goes into the frame, not the body, so its shade also covers what the frame holds outside
        // the body. The frame is looked up by name and has to exist by then.
        AddDismantle(window, window.SceneObject.Find("Frame")!.Require<UiRect>());
        return window.SceneObject;
    }

    static ShardStoreElement AddOffer(ShardsStoreWindow window, UiRect list, int index)
    {
        var row = list.AddPanel(Sized(RowWidth, RowHeight), Palette.Card).Named($"Shard offer {index}");
        var icon = row.AddImage(null, Left(80, 0, 120));
        row.AddLabel($"x{ShardStoreElement.Batch}", Left(230, 0, 140, 70), 48, Palette.Title);
        var button = row.AddBlankButton(Right(170, 0, 300, 120), Palette.Buy).Named($"Buy shards {index}");
        var price = button.AddPrice(ItemIcons.Dust, "", Sized(220, 64));
        var element = row.SceneObject.Add(new ShardStoreElement
        {
            txtDustShard = price.Caption(),
            iconShard = icon,
            btnBuyShard = button.Image,
            shardMat = price.IconImage(),
            colorHide = Palette.Tint(0xFF6A70),
        });
        // The trade comes first and the refresh second, so that the buttons are judged by the dust
        // left after the purchase. The refresh covers the whole store, as one purchase can put
        // other rows out of reach.
        button.Does(element.TradeShards).Does(window.UpdateStoreBtns);
        return element;
    }

    static void AddDismantle(ShardsStoreWindow window, UiRect frame)
    {
        // Shade and panel share this holder, which is handed over as tipsWindow and switched as
        // one.
        var holder = frame.AddGroup("Dismantle", Fill());
        holder.AddShade(.6);
        var panel = holder.AddPanel(Sized(880, 1240), Palette.Window, rounding: 48);
        window.txtHeader = panel.AddText("", Top(0, 90, 760, 120), 40, Palette.White).FollowsLanguage();
        // The same method as on the Dismantle button, so it serves both to open the panel and to
        // close it.
        panel.AddCloseButton(TopRight(36, 26, 96, 100)).Named("Close dismantle").Does(window.TipsSprayShow);

        var entries = panel.AddGroup("Spare shards", Inset(40, 190, 40, 40));
        // The group is 800 wide inside a panel of 880, and three cells with two gaps take 790, so
        // eight entries fall into rows of three, three and two. These are 820 high, within the
        // 1010 available.
        entries.SceneObject.Add(new GridLayout { CellSize = V(250, 260), Spacing = V(20, 20), Alignment = Alignment.UpperCenter });
        window.dustMenuActive = entries.SceneObject;
        // Made before the entries, because each of them is given this one slider.
        var slider = AddSlider(window, panel);
        window.sliderActive = slider;
        window.shardTipsElements = [.. Enumerable.Range(0, 8).Select(index => AddEntry(window, entries, slider, index))];
        window.tipsWindow = holder.SceneObject;
        holder.SceneObject.SetActive(false);
    }

    static ShardExchangeTipsElement AddEntry(ShardsStoreWindow window, UiRect entries, ShardExchangeSlider slider, int index)
    {
        var cell = entries.AddPanel(Sized(250, 260), Palette.Card).Named($"Spare shards {index}");
        var icon = cell.AddImage(null, Top(0, 90, 150));
        var count = cell.AddLabel("", Bottom(0, 20, 220, 60), 44);
        var entry = cell.SceneObject.Add(new ShardExchangeTipsElement { txtShards = count, iconShard = icon, sliderActive = slider });
        // The entry first opens the slider for its own shard; then the window is told to show the
        // slider.
        cell.Pressable().Does(entry.OpenSlider).Does(window.SprayedSliderShow);
        return entry;
    }

    static ShardExchangeSlider AddSlider(ShardsStoreWindow window, Component panel)
    {
        // Takes the same inset as the entries, so the slider and the grid fill one place and are
        // meant to be seen in turn.
        var area = panel.AddGroup("Dismantle slider", Inset(40, 190, 40, 40));
        var icon = area.AddImage(null, Top(0, 110, 200));
        var tip = area.AddPanel(Top(0, 290, 220, 90), Palette.Well).Named("Chosen");
        // Shows the amount picked between the two ends; the control knows it as txtAverageCoins.
        var chosen = tip.AddLabel("", Fill(6), 48);
        var pointer = area.AddIcon(Icons.Down, Top(0, 360, 48));
        var slider = area.AddSlider(Top(0, 430, 700, 64), Palette.Violet);
        // If the slider has no handle, an image of size 1 on the area stands in, so the control
        // still has an icon to set.
        var handleIcon = slider.Handle is { } handle ? handle.AddImage(null, Fill(6)) : area.AddImage(null, Sized(1));
        var min = area.AddLabel("", Top(-330, 500, 140, 56), 40, Palette.SoftText);
        var max = area.AddLabel("", Top(330, 500, 140, 56), 40, Palette.SoftText);
        area.AddIcon(Icons.Right, Top(-40, 610, 70));
        var dust = area.AddCounter(ItemIcons.Dust, "", Top(140, 610, 260, 90));
        var exchange = area.AddTextButton("Grind shards", "MENU_PETS_GRIND", Bottom(0, 90, 440, 140), Palette.Action, Icons.Hammer);
        var control = area.SceneObject.Add(new ShardExchangeSlider
        {
            slider = slider,
            iconShard = icon,
            iconShardSlider = handleIcon,
            txtMaxCoins = max,
            txtAverageCoins = chosen,
            txtMinCoins = min,
            txtDust = dust.Caption(),
            pointer = UiRect.Of(pointer.SceneObject),
            coinsTip = tip.Rect,
            exButton = exchange,
            storeWindow = window,
        });
        // The new value is dropped, since the control holds the slider and can read it there. Both
        // handlers are attached here because they need the finished control.
        slider.OnChanged.Add(_ => control.ChangeValueSlider());
        exchange.Does(control.Exchange);
        // Stays hidden until an entry is pressed, for before that there is no shard to grind.
        area.SceneObject.SetActive(false);
        return control;
    }
}
