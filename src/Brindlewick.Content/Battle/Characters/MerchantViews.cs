/*
 * Lays out two windows on the battle scene: the merchant's shop, with two currency counters and
 * two offers, and a tip that describes one ware. Add is the entry, found through its attribute,
 * and the other methods each build one piece for it. The window classes do the work in play; the
 * code here makes the widgets and stores them in the fields that those classes read. Most captions
 * start empty, to be filled by their owners.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The merchant's window and the tip that describes a ware.</summary>
static class MerchantViews
{
    [AuthorsScene(Constants.System.Scene.Battle, Order = 60)]
    static void Add(SceneObject stage)
    {
        // The window object is made before its frame, because AddBattleWindow takes it, and its
        // holders and buttons are filled in afterwards as the parts come into being.
        var windows = BattleInterface.WindowsOf(stage);
        var window = new TraderWindow { showTime = .6f };
        var frame = windows.AddBattleWindow(window, "ID_BATTLE_WND_MERCHANT_HEADER", 960, 1400, closable: false, Violet);
        var body = frame.Body;

        // The top-up windows open over this one.
        frame.Root.SceneObject.MoveToFirst();

        body.AddGlow(Top(-270, 150, 420), strength: .5);
        body.AddImage(Picture.Portrait(Model.Of<MerchantModel>(), 256, yaw: 165), Top(-270, 150, 300));
        body.AddPanel(Top(150, 150, 520, 190), Bone).AddText("ID_BATTLE_WND_MERCHANT_LABEL", Fill(26), 38, Ink);

        var counters = body.AddGroup("Counters", Top(0, 360, 880, 90));
        AddCounter(counters, Constants.Items.Currency.Soft, Icons.Coin, -210);
        AddCounter(counters, Constants.Items.Currency.Hard, Icons.Gem, 230);
        // The window receives only the group, not the counters one by one, and the same goes for
        // the offers below. Anything else put into these groups would become a child of the holder
        // as well.
        window.buttonsHolder = counters.SceneObject;

        var offers = body.AddGroup("Offers", Top(0, 750, 880, 620));
        // The cards are 420 wide and centred 222 to either side, so they cover -432 to -12 and 12
        // to 432. That leaves a gap of 24 between them and fits within the group's 880.
        AddOffer(offers, -222);
        AddOffer(offers, 222);
        window.itemsHolder = offers.SceneObject;

        // The frame is made with closable set to false, so this button is the way out that the
        // layout offers; it calls OnItemIgnored, which counts leaving as taking nothing.
        var leave = body.AddButton("ID_DEALER_LEAVE", Bottom(0, 76, 440, 124)).Named("Leave").Calls(window.OnItemIgnored);
        window.escapeButton = leave.SceneObject;
        window.buttonTween = leave.AddPop();
        AddTip(windows);
    }

    static void AddCounter(UiRect parent, Constants.Items.Currency currency, Icon icon, double x)
    {
        var well = parent.AddCounter(icon, "", At(x, 0, 360, 72));
        // The counter is given the caption and icon that AddCounter has already made, so the well
        // has to come first. The plus button is wired last because it calls a method of this
        // counter.
        var counter = well.SceneObject.Add(
            new Window_MoneyItem { priceType = currency, count = well.Caption(), origin = well.IconImage().Rect });
        well.AddIconButton(Icons.Plus, Right(24, 0, 76, 80), Buy).Named($"More {currency}").Calls(counter.OnClick);
    }

    static void AddOffer(UiRect parent, double x)
    {
        var card = parent.AddPanel(At(x, 0, 420, 620)).Named("Offer");
        // The slot holds both currency icons, while the buy button starts with the coin;
        // ItemCurrencyIcon below gives the slot the image it needs to show the other.
        var slot = card.SceneObject.Add(new TraderUnit_MerchItem { ItemCurrencyCoin = Icons.Coin, ItemCurrencyGem = Icons.Gem });
        card.AddGlow(Top(0, 190, 400), strength: .4);
        slot.ItemIcon = card.AddCell(Top(0, 190, 240));
        slot.ItemName = card.AddLabel("", Top(0, 380, 380, 70), 44, Title).FollowsLanguage();
        card.AddIconButton(Icons.Info, TopRight(46, 48, 88, 92), Well).Named("Info").Calls(slot.OnTipSelect);

        var buy = card.AddButton("", Bottom(0, 100, 340, 130), Buy, Icons.Coin).Named("Buy").Calls(slot.OnSelect);
        // Price and currency icon are parts of the buy button itself and not separate labels, so
        // replacing the button means setting both fields again.
        slot.ItemPrice = buy.Caption();
        slot.ItemCurrencyIcon = buy.IconImage();
    }

    static void AddTip(BattleWindowsUI windows)
    {
        // The stat row is handed over as a template, and the empty column set at the end is where
        // the rows belong.
        var window = new ItemDataTipWindow { ItemStatPrefab = StatRow() };
        var body = windows.AddBattleWindow(window, "ID_LABEL_INFO", 860, 900).Body;
        window.ItemPreview = body.AddCell(TopLeft(130, 130, 220));
        window.ItemName = body.AddLabel("", TopRight(260, 100, 500, 80), 52, Title, TextAlign.Left).FollowsLanguage();
        window.ItemLevel = body.AddText("ID_DEALER_KEEP", TopRight(260, 175, 500, 56), 34, align: TextAlign.Left);
        window.ItemDescription = body.AddWell(Top(0, 365, 780, 190)).AddText("", Fill(20), 38).FollowsLanguage();
        window.ItemStatsHolder = body.AddColumn(Inset(top: 480), spacing: 8).SceneObject;
    }

    static SceneObject StatRow()
    {
        // In a row 760 wide, the name covers 10 to 530 from the left and the value 550 to 750, so
        // a long name has 20 to spare before it meets the number.
        var row = Ui.Template("Stat row", 760, 60);
        return row.SceneObject.Add(new Window_StatData
        {
            StatName = row.AddText("", Left(270, 0, 520, 56), 36, align: TextAlign.Left).FollowsLanguage(),
            StatValue = row.AddLabel("", Right(110, 0, 200, 56), 40, Health, TextAlign.Right),
        }).SceneObject;
    }
}
