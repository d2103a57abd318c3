/*
 * Sets up the battle's canvases, each with a tag and the component that runs it. Their depth comes
 * from the order numbers and not from the order of the calls, so the fader can be made last and
 * still lie behind the windows. AddWindows lets each view add its own windows; AddBattleWindow and
 * AddOverlay serve for that, and both go through Enlist, which hides a window and puts it on the
 * list of BattleWindowsUI.
 */
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>
/// The battle's canvases, from back to front: drop labels, health bars, HUD, income, the cover between rooms and windows.
/// </summary>
public static class BattleInterface
{
    /// <summary>
    /// What takes this order lies over the drop labels at 0 and under the health bars at 10.
    /// </summary>
    public const int NightOrder = 5;

    const int DropOrder = 0;
    const int HealthOrder = 10;
    const int HudOrder = 20;
    const int IncomeOrder = 30;
    const int WindowsOrder = 50;

    /// <summary>Behind the windows: a pause stops the fade where it is, and must still be seen.</summary>
    const int FaderOrder = 40;

    /// <summary>After the world, whose creation empties the event bus.</summary>
    [AuthorsScene(Constants.System.Scene.Battle, Order = 50)]
    public static void Build(SceneObject stage)
    {
        Canvas Layer(string name, int order, string tag)
        {
            var canvas = Canvas.Create(name, order, stage);
            canvas.SceneObject.Tag = tag;
            return canvas;
        }

        var drops = Layer("Drop labels", DropOrder, UiBattle.DropTag);
        drops.SceneObject.Add(new BattleDropUI { DropInfoItem = BattleHud.DropLabel, DropInfoHolder = drops.Rect });

        var health = Layer("Health bars", HealthOrder, UiBattle.HealthBarsTag);
        var numbers = health.AddGroup("Damage numbers", Fill());
        // A canvas of its own, at 10 + 1 = 11, keeps the numbers over the health bars, however
        // late a bar is added, and still under the HUD at 20.
        numbers.SceneObject.Add(new Canvas { Order = HealthOrder + 1 });
        health.SceneObject.Add(new BattleHealthUI { OnHitTextPrefab = HealthBars.DamageNumber, DamagePopupHolder = numbers });

        BattleHud.Build(Layer("HUD", HudOrder, UiBattle.MainTag));

        var income = Layer("Income", IncomeOrder, UiBattle.IncomeTag);
        var lines = income.AddGroup("Lines", BottomRight(0, 420, 0.1));
        income.SceneObject.Add(new BattleIncomeUI { incomeHolder = lines, itemPrefab = BattleHud.IncomeLine });

        AddWindows(Layer("Windows", WindowsOrder, UiBattle.WindowsTag).SceneObject.Add<BattleWindowsUI>());

        var fader = Layer("Fader", FaderOrder, LevelChangeFader.Tag);
        // Starts switched off and lets presses through to what lies under it.
        var cover = fader.SceneObject.Add(new Image { Color = Color.Black, BlocksPointer = false, Enabled = false });
        fader.SceneObject.Add(new LevelChangeFader { faderImage = cover });
    }

    /// <summary>
    /// Call it only after Build has run on the same stage: it looks among the stage's children, and
    /// throws rather than return null.
    /// </summary>
    public static BattleWindowsUI WindowsOf(SceneObject stage) =>
        stage.GetInChildren<BattleWindowsUI>() ?? throw new InvalidOperationException("The battle's interface has not been built yet.");

    /// <summary>A framed window over a shade, with its tweens and sounds; its close button closes it.</summary>
    public static WindowFrame AddBattleWindow(
        this BattleWindowsUI windows, AWindow window, string title,
        double width = 940, double height = 1100, bool closable = true, int banner = Palette.Ribbon)
    {
        var frame = windows.AddWindow(window.GetType().Name, title, width, height, closable, banner: banner);
        windows.Enlist(window, frame.Root);
        window.effectTweens = [frame.Pop, frame.Fade];
        window.OpenSound = new AudioClipList(Sfx.Open);
        window.CloseSound = new AudioClipList(Sfx.Close);
        frame.Close.Calls(window.Close).OnKey(Key.Back);
        return frame;
    }

    /// <summary>A window without frame or shade that covers the screen and lets presses through.</summary>
    public static UiRect AddOverlay(this BattleWindowsUI windows, AWindow window, bool fades = true)
    {
        var root = windows.AddGroup(window.GetType().Name, Fill());
        windows.Enlist(window, root);
        // Unlike a framed window, an overlay gets no close button, key or sounds here; those are
        // left to the caller. Without a fade the list of tweens is empty, not null.
        window.effectTweens = fades ? [root.AddFade()] : [];
        return root;
    }

    internal static Button Calls(this Button button, Action action)
    {
        button.OnClick.Bind(action);
        return button;
    }

    internal static Button OnKey(this Button button, Key key)
    {
        button.SceneObject.Add(new ButtonKey { Key = key });
        return button;
    }

    /// <summary>Lets presses through a piece and all on it.</summary>
    internal static T Untouchable<T>(this T piece) where T : Component
    {
        piece.SceneObject.GetOrAdd<UiGroup>().BlocksPointer = false;
        return piece;
    }

    static void Enlist(this BattleWindowsUI windows, AWindow window, UiRect root)
    {
        // Hidden comes first, so the window is added to a piece that does not show yet.
        root.Hidden().SceneObject.Add(window);
        // Rebuilds the list with the window at its end. The list must not be null by now, or the
        // spread throws.
        windows.available = [.. windows.available, window];
    }

    static void AddWindows(BattleWindowsUI windows)
    {
        // Windows added later lie in front of earlier ones on the same canvas, so this order
        // matters where two are open at once.
        ResultView.Add(windows);
        ResurrectionView.Add(windows);
        BoostView.Add(windows);
        BossChestsView.Add(windows);
        TopUpViews.Add(windows);
        PauseView.Add(windows);
        LevelUpView.Add(windows);
        SkillChoiceView.Add(windows);
        ForestCircleView.Add(windows);
        TipViews.Add(windows);
        TutorialViews.Add(windows);
        DevelopmentViews.Add(windows);
    }
}
