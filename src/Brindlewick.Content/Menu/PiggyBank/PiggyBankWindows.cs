/*
 * Puts the piggy bank into the menu scene: an icon beside the map, a window builder handed to the
 * menu's window registry, and the gem values of the bank's levels. Build does the first two, while
 * Levels fills a PigStockpileConfig, the type of config that Window asks GameContent for. A tap on
 * the icon goes to OpenPigStockpile, and the window's own buttons call methods of
 * PigStockpileWindow. The code here lays out and wires; those two components hold the references
 * they need to fill in texts and show or hide parts.
 */
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The piggy bank's icon on the map and its window: the first look at a new bank, and its bar of milestones.</summary>
public static class PiggyBankWindows
{
    /// <summary>
    /// Matches the four numbers in each row of Levels, the leading 0 included. Window makes one
    /// label for each milestone, so change the rows and this number together.
    /// </summary>
    const int Milestones = 4;
    const int BarWidth = 760;

    [AuthorsScene(Constants.System.Scene.Menu, Order = 10)]
    static void Build(SceneObject stage)
    {
        MenuScene.Windows(stage).Register<PigStockpileWindow>(Window);
        AddIcon(MenuScene.Page(stage, MenuButtonsCtrl.MapPage));
    }

    /// <summary>Each level holds more, and asks more before it can be broken.</summary>
    [Authors]
    static void Levels(PigStockpileConfig config) => config.gemValuesList =
    [
        new() { gemValues = [0, 60, 150, 300] },
        new() { gemValues = [0, 100, 250, 500] },
        new() { gemValues = [0, 200, 450, 900] },
        new() { gemValues = [0, 350, 800, 1500] },
        new() { gemValues = [0, 600, 1400, 2800] },
        new() { gemValues = [0, 1000, 2500, 5000] },
    ];

    /// <summary>Left of the world, under the pass, in a holder that hides while the bank is closed.</summary>
    static void AddIcon(UiRect page)
    {
        var holder = MapPage.AddSideHolder(page, "Piggy bank holder", 170, 220);
        var icon = holder.AddGroup("Piggy bank icon", Fill()).Hidden();
        var button = icon.AddIconButton(ItemIcons.PiggyGem, Top(0, 85, 170, 170), Palette.Violet).Named("Piggy bank");
        // Wide enough for days, hours, minutes and seconds at the smallest size of text; it reaches right, towards the world.
        var timer = icon.AddCounter(Icons.Clock, "", Bottom(34, 6, 204, 48));
        // Sits on the holder because the icon starts hidden; the icon is passed in as a field
        // instead.
        var pig = holder.SceneObject.Add(new OpenPigStockpile
        {
            holder = holder.SceneObject,
            icon = icon.SceneObject,
            txtTimer = timer.SceneObject.Add(new TimerText { text = timer.Caption() }),
            tweenScaleIcon = button.AddPop(1, .45),
            screenCenterPoint = page.AddGroup("Piggy gems start", At(0, 0, 10, 10)).SceneObject,
        });
        button.Does(() => pig.OpenStockpile(firstOpen: false));
    }

    static SceneObject Window()
    {
        var window = NewWindow<PigStockpileWindow>("ID_LABEL_BANK", 1300, out var body);
        window.config = GameContent.Config<PigStockpileConfig>();
        body.AddRays(Top(0, 260, 520, 520), Palette.Title);
        body.AddIcon(ItemIcons.PiggyGem, Top(0, 260, 300));
        var timer = body.AddCounter(Icons.Clock, "", Top(0, 480, 320, 70));
        window.txtTimer = timer.SceneObject.Add(new TimerText { text = timer.Caption() });

        var start = body.AddGroup("First look", Inset(0, 560, 0, 0));
        start.AddText("ID_LABEL_BANK_TIP_1", Top(0, 60, 760, 90), 38);
        start.AddText("ID_LABEL_BANK_TIP_2", Top(0, 150, 760, 90), 38);
        start.AddText("ID_LABEL_BANK_TIP_3", Top(0, 240, 760, 90), 38);
        start.AddButton("ID_CONTINUE", Bottom(0, 60, 400, 130), Palette.Action).Named("See the bank").Does(window.DynamicChange);
        window.startHolder = start.SceneObject;

        // Takes the same space as the first look, so the two would overlap if shown together.
        // Neither is hidden here: the window is given both, as startHolder and sliderHolder.
        var bar = body.AddGroup("Gem bar", Inset(0, 560, 0, 0));
        window.slider = bar.AddBar(Top(0, 110, BarWidth, 70), Palette.Rarity(4), 0);
        window.txtCurrentGem = window.slider.AddLabel("", Fill(4), 40);
        // The labels stand at even thirds of the bar, whatever the gem values. Whole-number
        // division puts their middles at -380, -127, 126 and 380 from the centre, so 60 gems of
        // 300, a fifth of the total, is marked a third of the way along.
        window.txtGemValues =
        [
            .. Enumerable.Range(0, Milestones).Select(i =>
                bar.AddLabel("", Top(-BarWidth / 2 + i * BarWidth / (Milestones - 1), 190, 160, 50), 32, Palette.Title)),
        ];
        window.txtSafeDesc = bar.AddText("", Top(0, 290, 760, 110), 38).FollowsLanguage();
        var buy = bar.AddBlankButton(Bottom(0, 60, 420, 140), Palette.Buy).Named("Break the bank");
        window.buyButton = buy;
        window.buyButtonImage = buy.Image!;
        window.txtBuyBtn = buy.AddLabel("", Inset(30, 10, 30, 10), 48);
        buy.Does(window.BuySafe);
        window.sliderHolder = bar.SceneObject;
        return window.SceneObject;
    }
}
