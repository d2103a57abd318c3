/*
 * Shows a lamp, a text field and a button in a live window and prints the input that arrives. Run
 * builds the widgets and hands control to the game loop; clicks and the Listener's messages are
 * printed while it runs, and the totals are noted once it returns.
 */
namespace Brindlewick.Devkit;

/// <summary>
/// Opens the real window on a few widgets and prints what reaches them: the way to tell a fault of input from one of the
/// game.
/// </summary>
public sealed class InputProbeVerb : IVerb
{
    public string Name => "probe-input";
    public string Usage => "";
    public string Summary => "Opens a window with a button and a text field, and prints what they receive until Esc is pressed.";

    public void Run(Arguments arguments, Report report)
    {
        // Gathers crashes in memory during the loop, so that each can become a finding afterwards.
        var crashes = new MemoryCrashReporter();
        VirtualDisplay.Ensure();
        using var window = GameWindow.Open();
        using var runtime = new Runtime(new PlatformServices { Crashes = crashes });

        var canvas = Canvas.Create("Probe");
        var lamp = canvas.AddImage(null, Place.At(0, 700, 300));
        var field = canvas.AddTextField("Type here", Place.At(0, -500, 800, 140));
        var button = canvas.AddButton("Press", Place.Sized(500, 200));
        // The click handler captures this variable itself, so the count noted after the loop
        // includes every click.
        int clicks = 0;
        lamp.Color = Color.Red;
        button.OnClick.Add(() =>
        {
            lamp.Color = Color.Green;
            report.Say($"click {++clicks}");
        });
        canvas.SceneObject.Add(new Listener(report));

        new GameLoop(window).Run(runtime);
        report["clicks"] = clicks;
        report["text"] = field.Text;
        crashes.Take().ForEach(crash => report.Finding(crash.ToString()));
    }

    sealed class Listener(Report report) : Component
    {
        protected override void OnStarted() => report.Say("ready");

        protected override void OnAppPaused(bool paused) => report.Say(paused ? "paused" : "resumed");

        protected override void OnFrame()
        {
            // Asking to quit is what lets the loop end and Run go on to its figures.
            if (Input.WasPressed(Key.Back))
                Platform.RequestQuit();
        }
    }
}
