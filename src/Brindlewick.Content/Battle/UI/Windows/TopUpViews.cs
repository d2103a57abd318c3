/*
 * Builds the coin and gem purchase windows and wires their widgets to the window objects. Add
 * makes both; each step creates its window with the templates it needs, registers it through
 * AddBattleWindow, then fills the returned body and stores the live widgets in the window's
 * fields. Both windows get their flying pieces from the same helper, which differs only by name
 * and icon.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The look of the two windows that top up coins and gems at the merchant.</summary>
static class TopUpViews
{
    const int FlyingPieces = 12;

    public static void Add(BattleWindowsUI windows)
    {
        AddCoins(windows);
        AddGems(windows);
    }

    static void AddCoins(BattleWindowsUI windows)
    {
        var window = new MoreGoldWindow { CoinsPrefab = Flying("Flying coins", Icons.Coin) };
        var body = windows.AddBattleWindow(window, "ID_BATTLE_WND_COINS_BUY_HEADER", 900, 1000).Body;
        body.AddRays(Top(0, 160, 440));
        window.CoinsOrigin = body.AddIcon(Icons.Coins, Top(0, 160, 260)).SceneObject;
        body.AddText("ID_BATTLE_WND_TRADE_GEMS", Top(0, 345, 780, 60), 34);

        // The counter yields two handles: its rect, by which the whole tip can be moved, and its
        // caption, which holds the number and starts empty.
        var tip = body.AddCounter(Icons.Coin, "", Top(0, 445, 300, 84));
        window.coinsTip = tip.Rect;
        window.coinCountLabel = tip.Caption();
        window.slider = body.AddSlider(Top(0, 560, 720, 48));
        // The window needs the handle, so this slider must be of a kind that has one; nothing here
        // checks for null.
        window.sliderButton = window.slider.Handle!;
        window.min_Coins = body.AddLabel("", Top(-310, 636, 180, 44), 32, Title);
        window.max_Coins = body.AddLabel("", Top(310, 636, 180, 44), 32, Title);
        window.buyButton = body.AddGemButton(Bottom(0, 80, 420, 140)).Calls(window.BuyMoney);
        window.buyButtonLabel = window.buyButton.Caption();
    }

    static void AddGems(BattleWindowsUI windows)
    {
        var window = new DonateWindow { donatePackPrefab = Pack(), gemsPrefab = Flying("Flying gems", Icons.Gem) };
        var body = windows.AddBattleWindow(window, "ID_BATTLE_WND_DONATE_HEADER", 960, 1420, banner: Violet).Body;
        body.AddText("ID_BATTLE_WND_NEED_GEMS", Top(0, 30, 840, 56), 34);
        window.packsHolder = body.AddWell(Inset(top: 76)).AddScrollView(Fill(14)).Content;
    }

    static SceneObject Pack()
    {
        var row = Top(0, 0, 840, 192).ApplyTo(Ui.Template("Gem pack", 1));
        row.Pivot = V(.5, 1);
        var pack = row.SceneObject.Add<DonatePackItem>();
        var card = row.AddPanel(Inset(bottom: 10));
        pack.BackGround = card.AddImage(null, Left(100, 4, 150));
        pack.Preview = card.AddImage(null, Left(100, 4, 130));
        // The gems' origin is the preview picture's own object, so it stays with the picture
        // wherever the row is laid out.
        pack.gemsOrigin = pack.Preview.SceneObject;
        pack.Name = card.AddLabel("", Left(365, 42, 330, 52), 36, Title).FollowsLanguage();
        pack.GemsCount = card.AddPrice(Icons.Gem, "", Left(385, -24, 230, 64)).Caption();
        // Calls binds the press to this row's OnClick and passes the button on, so that Caption
        // can return its text. Price is therefore the label and not the button.
        pack.Price = card.AddButton("", Right(156, 4, 260, 112), Buy).Calls(pack.OnClick).Caption();
        return row.SceneObject;
    }

    static SceneObject Flying(string name, Icon icon)
    {
        var effect = Ui.Template(name, 1);
        // Gives the template its twelve icons, all of one size and with no offset of their own, so
        // they start out stacked.
        for (var i = 0; i < FlyingPieces; i++)
            effect.AddIcon(icon, Sized(80));

        return effect.SceneObject.Add<FlyingMoney>().SceneObject;
    }
}
