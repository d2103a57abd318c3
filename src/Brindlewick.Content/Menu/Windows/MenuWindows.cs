/*
 * Sets up the window manager for the menu: three canvases for windows at different depths, one
 * shared background, and a builder for each kind of window. Builders are registered as methods,
 * not as finished trees, so Build itself calls none of them. ShopWindows adds its own kinds to the
 * same manager at the end.
 */
using static Brindlewick.Content.Brush;

namespace Brindlewick.Content;

/// <summary>The window manager's layers and backgrounds, and the list of the menu's own windows.</summary>
public static class MenuWindows
{
    /// <summary>
    /// The veils' dark blue; each veil adds its own opacity.
    /// </summary>
    const int Night = 0x0A0E30;

    public static void Build(SceneObject stage, MenuWindowManager windows)
    {
        // The sequence matters: windows.layers keeps it, and the background below is put on the
        // last one, so WindowsOverAll has to stay at the end.
        int[] orders = [MenuScene.Order.WindowsUnderBars, MenuScene.Order.WindowsBetweenBars, MenuScene.Order.WindowsOverAll];
        var layers = orders.Select(order => Canvas.Create($"Windows {order}", order, stage)).ToList();
        windows.layers = [.. layers.Select(layer => layer.SceneObject)];
        // The search includes inactive objects, so a blur controller that is switched off is still
        // found. The stage must hold one by the time this runs.
        windows.background = AddBackground(layers[^1], stage.GetInChildren<CameraBlurController>(includeInactive: true)!);

        windows.Register<NewLevelWindow>(NoticeWindows.NewLevel);
        windows.Register<NewWorldWindow>(NoticeWindows.NewWorld);
        windows.Register<RateUsWindow>(NoticeWindows.RateUs);
        windows.Register<ResumeGameWindow>(NoticeWindows.Resume);
        windows.Register<IdleRewardWindow>(NoticeWindows.IdleReward);
        windows.Register<InfoWindow>(NoticeWindows.Info);
        windows.Register<ErrorWindow>(NoticeWindows.Error);
        windows.Register<EnergyPopupManager>(CurrencyWindows.Energy);
        windows.Register<ExchangeWindow>(CurrencyWindows.Exchange);
        windows.Register<ForgeWindow>(EquipmentWindows.Forge);
        windows.Register<ChangeHeroWindow>(EquipmentWindows.Heroes);
        windows.Register<StatInfoManager>(EquipmentWindows.HeroStats);
        windows.Register<MapChestWindow>(MapChestView.Build);
        ShopWindows.Register(windows);
    }

    static WindowBackground AddBackground(Canvas layer, CameraBlurController blur)
    {
        var root = layer.AddGroup("Window background", Place.Fill()).Hidden();
        // The veil is tinted white because the colour and opacity are already painted into the
        // sprites. plainVeil is kept apart from the veils that are looked up by background type.
        return root.SceneObject.Add(new WindowBackground
        {
            blur = blur,
            still = root.AddGroup("Still", Place.Fill()).SceneObject.Add<RawImage>(),
            veil = root.AddShade().Tinted(Palette.White),
            plainVeil = Veil("plain", .9, .9, .9),
            veils = new()
            {
                [WindowBackType.blured] = Veil("clear", .1, .1, .1),
                [WindowBackType.top_bottom] = Veil("falling", .7, .8, .94),
                [WindowBackType.sin] = Veil("wave", .94, .7, .94),
                [WindowBackType.diagonal] = Picture.Paint("Veil slanting", 32, 64, canvas =>
                    canvas.Flood(Radial(0, 0, 72, Colour(Night, .7), Colour(Night, .92)))),
            },
        });
    }

    /// <summary>
    /// Paints a gradient of Night down a small picture, one stop for each strength. "falling" goes
    /// from .7 at the top through .8 to .94 at the bottom, "wave" is lightest in the middle, and
    /// three equal strengths give an even veil.
    /// </summary>
    static Sprite Veil(string name, params double[] strengths)
    {
        return Picture.Paint($"Veil {name}", 32, 64, canvas =>
            canvas.Flood(Downward(0, 64, [.. strengths.Select(alpha => Colour(Night, alpha))])));
    }
}
