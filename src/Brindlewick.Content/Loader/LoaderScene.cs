/*
 * Authors the loading scene in two passes over the same stage. The services pass has the lower
 * order, so it comes before the screen pass. The screen pass makes one canvas with a
 * GameBaseLoader on it, and the private helpers each build a piece of that canvas. Those that make
 * a working part return its component, which goes into a field of the loader; the loader then
 * drives the bar, spinner, tip and update window through these references.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The first screen: the title over the sunken city, the loading bar, and what may stop the start-up.</summary>
public static class LoaderScene
{
    /// <summary>Before everything else, since labels ask for their texts as they wake.</summary>
    [AuthorsScene(Constants.System.Scene.Load, Order = -100)]
    static void AddServices(SceneObject stage)
    {
        var services = new SceneObject("Services", stage);
        services.AddLanguageService();
        services.Add<BugSnagMeta>();
        // Takes the stage rather than the services object, so the senders stand beside Services
        // and not under it.
        AddAnalytics(stage);
        new SceneObject("Reminders", stage).Add<NotificationManager>();
        // Wraps whatever GameContent.Singletons lists, so a singleton added there is picked up
        // here without a change.
        new SceneObject("Configurations", stage).Add(new aConfigsHolder
        {
            downloadableObjects = [.. GameContent.Singletons.Select(load => new AssetObject(load))],
        });
    }

    /// <summary>One sender for each service, each on an object of its own, since each keeps its object across scenes.</summary>
    static void AddAnalytics(SceneObject stage)
    {
        new SceneObject("ProgressAnalytics", stage).Add<DevToDevSender>();
        new SceneObject("EventAnalytics", stage).Add<FirebaseSender>();
        new SceneObject("Attribution", stage).Add<AppsFlyerSender>();
        new SceneObject("PartnerAnalytics", stage).Add<TavrelSender>();
        new SceneObject("AttributionStart", stage).Add<AppsFlyerLogger>();
    }

    [AuthorsScene(Constants.System.Scene.Load)]
    static void AddScreen(SceneObject stage)
    {
        var screen = Canvas.Create("Loader", parent: stage);
        var loader = screen.SceneObject.Add<GameBaseLoader>();
        // Goes first because its sea fills the canvas; the controls added after it lie on top.
        AddPicture(screen);

        loader.loadingBar = AddLoadingBar(screen);
        // The loader takes the label's scene object, not the label, so it handles the line as a
        // whole.
        loader.loader = screen.AddLabel("ID_LOADING", Bottom(0, 340, 700, 70), 44).Named("Loading").SceneObject;
        loader.fader = AddSpinner(screen);
        loader.version = screen.AddText("", BottomLeft(190, 60, 300, 50), 30, align: TextAlign.Left).Named("Version");
        loader.support = screen.AddButton("ID_SETTINGS_TEXT_6", BottomRight(210, 90, 340, 100)).Named("Support");
        loader.support.OnClick.Bind(loader.OpenSupport);
        loader.tip = AddTip(screen);
        loader.newver = AddUpdateWindow(screen);
    }

    static void AddPicture(Canvas screen)
    {
        // Gives up the picture's proportions so that it covers a screen of any shape.
        screen.AddImage(Skins.Sea, Fill()).PreserveAspect = false;
        screen.AddRays(At(0, 60, 1700)).Tinted(Title, .22);
        // Shown at 4/3 of its painted 810 by 900, which keeps its proportions; change both sizes
        // together. The three bobbing pieces have different durations, so they don't move in step.
        Bob(screen.AddImage(LoaderArt.Island, At(0, -10, 1080, 1200)), height: 22, seconds: 2.6);
        Bob(screen.AddImage(Picture.Portrait(new JellyfishModel()), At(360, 430, 200)), height: 46, seconds: 1.7);
        Bob(screen.AddImage(Picture.Portrait(new AnglerfishModel(), yaw: 150), At(-370, -520, 240)), height: 30, seconds: 2.1);

        screen.AddGlow(Top(0, 330, 1200, 420), strength: .35);
        screen.AddLabel("Brindlewick", Top(0, 310, 1000, 220), 150, Title).Named("Title").Tilted(2);
        screen.AddLabel("ID_LOADER_TAGLINE", Top(0, 460, 900, 70), 46);
    }

    /// <summary>
    /// Sways a piece between its place and a point above it, never below: a height of 22 lifts the
    /// island by at most 22. The resting place is read once, here, so position the piece before
    /// calling.
    /// </summary>
    static void Bob(Image piece, float height, double seconds)
    {
        var rest = new Vector3(piece.Rect.AnchoredPosition, 0);
        piece.SceneObject.Add(new PositionTween
        {
            From = rest,
            To = rest + Vector3.Up * height,
            Duration = (float)seconds,
            Ease = TweenEase.InOut,
            Style = TweenStyle.PingPong,
        });
    }

    static LoadingBar AddLoadingBar(Canvas screen)
    {
        // The empty share and the "0%" label state the same starting point; keep them in
        // agreement.
        var bar = screen.AddBar(Bottom(0, 250, 820, 72), Brass, share: 0).Named("LoadingBar");
        return bar.SceneObject.Add(new LoadingBar { filler = bar.Fill!, loadText = bar.AddLabel("0%", Fill(), 40) });
    }

    static NetworkFader AddSpinner(Canvas screen)
    {
        var group = screen.AddGroup("Connecting", Bottom(0, 380, 700, 160)).Hidden();
        group.AddImage(LoaderArt.Spinner, Top(0, 30, 84)).Spinning(secondsPerTurn: 1.1);
        group.AddLabel("ID_CONNECTING", Bottom(0, 40, 700, 70), 44);
        // Sits on the hidden group itself, so the picture and its label appear and vanish
        // together.
        return group.SceneObject.Add<NetworkFader>();
    }

    static TipFader AddTip(Canvas screen)
    {
        var group = screen.AddGroup("Tip", Fill()).Hidden();
        group.AddShade();
        var panel = group.AddPanel(Sized(820, 380));
        var tip = group.SceneObject.Add(new TipFader
        {
            header = panel.AddLabel("", Top(0, 90, 740, 90), 56, Title),
            text = panel.AddText("", Inset(50, 160, 50, 50), 42),
        });
        tip.header.SceneObject.Add<FontChanger>();
        tip.text.SceneObject.Add<FontChanger>();
        // Added last and as large as the group, so a tap anywhere counts, on the panel as well as
        // on the shade.
        group.AddTapArea(Fill()).OnClick.Bind(tip.OnClick);
        return tip;
    }

    static NewVersionWindow AddUpdateWindow(Canvas screen)
    {
        var frame = screen.AddWindow("NewVersion", "ID_LABEL_NAME_UPDATE", 880, 760);
        // Added to the window's root, which starts hidden, and before the buttons are wired, since
        // both call its methods.
        var window = frame.Root.Hidden().SceneObject.Add<NewVersionWindow>();
        frame.Body.AddIcon(Icons.Gift, Top(0, 110, 190));
        frame.Body.AddText("ID_LABEL_DES_UPDATE", At(0, -10, 740, 170), 40);
        var update = frame.Body.AddButton("ID_LABEL_UPDATE", Bottom(0, 85, 460, 130), Palette.Action).Named("Update");
        update.OnClick.Bind(window.RedirectToMarket);
        frame.Close.OnClick.Bind(window.Close);
        return window;
    }
}
