/*
 * Lays out the strip across the top of the menu: the level plate with its bar, the energy, coin
 * and gem counters, and the settings button. Build starts the counters with empty captions and
 * gives those labels to EnergyBar, CurrencyText and PlayerLevelBar components. It also fills
 * energy.bar and effects.counters on the objects passed in, while the press handlers reach for
 * MenuCore only when pressed.
 */
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The player's level, energy, coins and gems.</summary>
public static class TopBar
{
    public const int Height = 142;

    const int Middle = 66;

    public static void Build(Canvas canvas, EnergyController energy, EffectSpawner effects)
    {
        // The centre lies 51 down and the panel is 182 tall, so it runs from 40 above the screen's
        // edge to exactly Height (142) below it. Change both numbers together or the lower edge
        // moves off Height.
        var bar = canvas.AddPanel(Top(0, Height / 2.0 - 20, 1140, Height + 40), Palette.Bar);
        var row = canvas.AddGroup("Counters", Top(0, Middle, 1080, 100));
        AddLevel(row);

        var bolts = row.AddCounter(Icons.Bolt, "", Left(404, 0, 212, 62)).Named("Energy");
        AddPlus(bolts, "Buy energy", OfferEnergy);
        var timer = bolts.AddLabel("", Bottom(0, -18, 160, 34), 26, Palette.Energy).Named("Energy timer");
        energy.bar = bar.SceneObject.Add(new EnergyBar { amount = bolts.Caption(), timer = timer });

        var coins = row.AddCounter(Icons.Coin, "", Left(645, 0, 228, 62)).Named("Coins");
        coins.Caption().SceneObject.Add(new CurrencyText { type = CurrencyText.CurrencyType.softCurrency });
        AddPlus(coins, "Buy coins", () => ExchangeWindow.Offer(0));

        var gems = row.AddCounter(Icons.Gem, "", Left(868, 0, 172, 62)).Named("Gems");
        gems.Caption().SceneObject.Add(new CurrencyText { type = CurrencyText.CurrencyType.hardCurrency });

        row.AddIconButton(Icons.Gear, Right(50, 0, 84, 88)).Named("Settings").Does(OpenSettings);

        // Keyed by the shared CurrencyType, not by the CurrencyText.CurrencyType used for the
        // captions above. The values are the icons' objects, so the counters must exist by now.
        effects.counters[CurrencyType.energy] = bolts.IconImage().SceneObject;
        effects.counters[CurrencyType.coin] = coins.IconImage().SceneObject;
        effects.counters[CurrencyType.gem] = gems.IconImage().SceneObject;
    }

    /// <summary>The bar shows over some windows, behind which the pop-up would wait unseen.</summary>
    static void OfferEnergy()
    {
        MenuCore.windows.CloseCurrentWindow();
        MenuCore.energy.OpenPopup();
    }

    static void OpenSettings() => MenuCore.windows.OpenWindow<SettingsManager>(transBG: false, WindowBGPos.overAll, closeOther: true);

    static void AddLevel(UiRect row)
    {
        var experience = row.AddBar(Left(176, 0, 170, 42), 0xB07CFF);
        var plate = row.AddPanel(Left(66, 0, 92), Palette.Violet).Named("Level");
        plate.SceneObject.Add(new PlayerLevelBar { level = plate.AddLabel("", Inset(8, 6, 8, 14), 48), fill = experience.Fill! });
        plate.Pressable().Does(() => MenuCore.effects.ShowTip("MENU_LEVEL_TIP", plate));

        // The level bar fills the picture itself.
        experience.Enabled = false;
    }

    /// <summary>
    /// The caption is narrowed before the button goes in: 52 stays free on the left for the icon
    /// and 58 on the right, where the plus, 56 wide and centred 28 from the edge, takes up 56.
    /// </summary>
    static void AddPlus(Image counter, string name, Action onPress)
    {
        Inset(52, 4, 58, 4).ApplyTo(counter.Caption().Rect);
        counter.AddIconButton(Icons.Plus, Right(28, 0, 56, 60), Palette.Buy).Named(name).OnClick.Bind(onPress);
    }
}
