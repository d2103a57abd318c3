/*
 * Builds the window that sells energy and the one that exchanges gems for coins. Each method makes
 * a frame, fills its body and stores the pieces in the fields of the window's component. AddOffer
 * makes both energy cards, and FillExchange makes one exchange body for two hosts, the menu's own
 * window and a panel inside the forge. FillExchange hands back its buy button unbound, so that
 * each host attaches its own purchase.
 */
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The windows that sell energy and coins.</summary>
public static class CurrencyWindows
{
    /// <summary>
    /// Shared by both hosts, because FillExchange places some pieces from the top of the body and
    /// others from the bottom; another height would shift the two groups against each other.
    /// </summary>
    const int ExchangeHeight = 900;

    public static SceneObject Energy()
    {
        var window = NewWindow<EnergyPopupManager>("ID_NAME_ENERGY", 920, out var body);
        body.AddText("", Top(0, 70, 820, 110), 38).Translated("MENU_ENERGY_TEXT");
        window.gemsButton = AddOffer(body, "Energy for gems", -215, Icons.Pile(Icons.Bolt), ButtonType.buyByGems, count: 20);
        // Only the gem offer gets a price here; the ad offer below gets a count tag in its place.
        window.gemsButton.cost = 40;
        window.adButton = AddOffer(body, "Energy for an ad", 215, Icons.Bolt, ButtonType.ad, count: 5);
        window.adButton.energyCountText = window.adButton.AddTag("", TopRight(76, 44, 116, 56), Palette.Violet).Caption();
        return window.SceneObject;
    }

    public static SceneObject Exchange()
    {
        var window = NewWindow<ExchangeWindow>("MENU_EXCHANGE", ExchangeHeight, out var body);
        FillExchange(window, body).Does(window.BuyMoney);
        return window.SceneObject;
    }

    /// <summary>
    /// Adds the component to the forge's frame by hand, so what opens and closes it is wired here
    /// too: the pop and fade tweens, and the close button to HideWindow. It comes back hidden, as a
    /// part of the forge's tree and not a window of its own.
    /// </summary>
    public static ExchangeWindow AddForgeExchange(ForgeWindow forge)
    {
        var frame = forge.AddWindow("Forge exchange", "", height: ExchangeHeight);
        frame.Title.Translated("MENU_EXCHANGE");
        var panel = frame.Root.SceneObject.Add(new ExchangeWindow { openTweens = [frame.Pop, frame.Fade] });
        frame.Close.Does(panel.HideWindow);
        FillExchange(panel, frame.Body).Does(panel.BuyMoneyForge);
        return panel.Hidden();
    }

    /// <summary>
    /// The x is the card's offset from the middle. Cards are 400 wide, so offsets of -215 and 215
    /// leave a gap of 30 between them.
    /// </summary>
    static EnergyBuyButton AddOffer(UiRect body, string name, double x, Icon icon, ButtonType type, int count)
    {
        var card = body.AddPanel(Bottom(x, 300, 400, 590));
        card.AddGlow(Top(0, 200, 400), Palette.Energy);
        card.AddIcon(icon, Top(0, 200, 240));
        // Wide enough for the word "free" in every language beside the icon.
        var button = card.AddBlankButton(Bottom(0, 100, 370, 126), Palette.Buy).Named(name);
        // Labels and the ad picture start empty; the component holds them together with the type
        // and count that tell the two offers apart.
        var offer = card.SceneObject.Add(new EnergyBuyButton
        {
            type = type,
            Count = count,
            CountText = card.AddLabel("", Top(0, 370, 340, 80), 68),
            button = button,
            buttonImg = button.Image,
            adImg = button.AddImage(null, At(0, 6, 60)),
            costText = button.AddLabel("", At(76, 6, 200, 70), 44, align: TextAlign.Left),
            buyEffect = Fx.Sparkle(card.SceneObject, Palette.Energy).InWindow().OnCue(),
        });
        offer.buyEffect.Duration = .8f;
        button.Does(offer.Buy);
        return offer;
    }

    /// <summary>
    /// The caller must bind the returned button, or pressing it does nothing.
    /// </summary>
    static Button FillExchange(ExchangeWindow window, UiRect body)
    {
        body.AddText("", Top(0, 60, 820, 90), 38).Translated("MENU_EXCHANGE_TEXT");
        body.AddIcon(Icons.Coins, Top(0, 200, 170));
        window.slider = body.AddSlider(Bottom(0, 270, 720, 44));
        window.min_Coins = body.AddLabel("", Bottom(-320, 200, 200, 44), 32);
        window.max_Coins = body.AddLabel("", Bottom(320, 200, 200, 44), 32);

        // Hung on the slider's handle, so the coin count travels with it without any code to move
        // it.
        var bubble = window.slider.Handle!.AddGroup("Bubble", At(0, 116, 260, 90));
        window.coinsTip = bubble;
        window.pointer = bubble.AddGroup("Pointer", Bottom(0, -2, 36));
        // A square turned by 45 degrees and centred near the bubble's lower edge, so that only its
        // lower corner sticks out, as a tip towards the handle.
        window.pointer.AddWell(Fill(), rounding: 4).Tilted(45);
        window.coinCountLabel = bubble.AddCounter(Icons.Coin, "", Fill(6)).Caption();

        window.buyButton = body.AddButton("", Bottom(0, 76, 400, 140), Palette.Buy, Icons.Gem).Named("Exchange");
        window.buyButtonLabel = window.buyButton.Caption();
        return window.buyButton;
    }
}
