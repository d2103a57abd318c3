using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The menu between runs: its services, its five pages, its two bars and the layers over them.</summary>
public static class MenuScene
{
    /// <summary>Canvas orders, from the back to the front.</summary>
    public static class Order
    {
        public const int Pages = 0;
        public const int WindowsUnderBars = 10;
        public const int Tabs = 20;
        public const int WindowsBetweenBars = 30;
        public const int TopBar = 40;
        public const int PreviewFromPage = 45;
        public const int WindowsOverAll = 50;
        public const int PreviewFromWindow = 60;
        public const int Tutorial = 65;
        public const int Effects = 70;
        public const int Blocker = 80;
    }

    static readonly string[] PageNames = ["Shop page", "Equipment page", "Map page", "Talents page", "Bestiary page"];

    /// <summary>
    /// A page, for a later scene builder to fill; its index is one of <see cref="MenuButtonsCtrl"/>'s. It covers the screen, of which the
    /// bars hide <see cref="TopBar.Height"/> and <see cref="TabBar.Height"/>. Whoever fills a locked page also unlocks its tab.
    /// </summary>
    public static UiRect Page(SceneObject stage, int index) => UiRect.Of(stage.Find(PageNames[index])!);

    /// <summary>The window manager, with which a later scene builder registers its windows.</summary>
    public static MenuWindowManager Windows(SceneObject stage) => stage.GetInChildren<MenuWindowManager>(includeInactive: true)!;

    [AuthorsScene(Constants.System.Scene.Menu, Order = -10)]
    static void Build(SceneObject stage)
    {
        // The order of waking matters: the inventory loads before anything saves, and level windows come before the map's.
        var services = new SceneObject("Menu services", stage);
        services.Add(new Camera { BackgroundColor = Palette.Tint(Palette.Bar) });
        services.Add(new CameraBlurController { blur = new Material("Blur", Shader.Blur) });
        services.Add<UpdateManager>();
        services.Add(MenuIcons.Catalogue());
        var inventory = services.Add<InventoryManager>();
        var energy = services.Add<EnergyController>();
        var level = services.Add<LevelManager>();
        var windows = services.Add<MenuWindowManager>();
        services.Add<InputControl>();
        services.Add<WindowArt>();

        var pages = AddPages(stage);
        TabBar.Build(Canvas.Create("Tabs", Order.Tabs, stage), pages);
        var effects = MenuEffects.Build(Canvas.Create("Effects", Order.Effects, stage), pages);
        TopBar.Build(Canvas.Create("Top bar", Order.TopBar, stage), energy, effects);

        energy.toMenuMover = ShopPage.Build(Page(stage, MenuButtonsCtrl.ShopPage), stage);
        EquipmentPage.Build(Page(stage, MenuButtonsCtrl.EquipmentPage), inventory, pages.tabs[MenuButtonsCtrl.EquipmentPage]);
        MapPage.Build(Page(stage, MenuButtonsCtrl.MapPage));
        inventory.window = ItemPreviewPanel.Build(Canvas.Create("Item preview", Order.PreviewFromPage, stage));

        MenuWindows.Build(stage, windows);
        AddBlocker(stage, level);
    }

    static void AddBlocker(SceneObject stage, LevelManager level)
    {
        var blocker = Canvas.Create("Blocker", Order.Blocker, stage).AddShade(.5).Hidden();
        blocker.AddIcon(Icons.Refresh, Sized(160)).Spinning(1.5);
        level.blocker = blocker.SceneObject;
        level.waitingFade = blocker.AddFade();
        level.waitingFade.Delay = .4f;
    }

    static MenuButtonsCtrl AddPages(SceneObject stage)
    {
        var viewport = Canvas.Create("Pages", Order.Pages, stage).AddShade(0).Named("Viewport");
        var strip = viewport.AddGroup("Strip", Fill());
        foreach (var (index, name) in PageNames.Index())
        {
            var page = strip.AddGroup(name, Fill() with { Position = V(index * Canvas.ReferenceSize.X, 0) });
            if (index != MenuButtonsCtrl.MapPage)
                page.AddImage(Skins.Sea, Fill());
        }

        return viewport.SceneObject.Add(new MenuButtonsCtrl { strip = strip });
    }
}
