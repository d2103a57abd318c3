using System.Diagnostics;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Devkit;

/// <summary>
/// Times whole frames of the map page in the window, for a player far into the game on a day of the festival: its badges lit and
/// its timers counting down.
/// </summary>
static class MenuFrameBench
{
    /// <summary>Long enough for all art to be painted, the hot code optimised and the use of multisampling settled.</summary>
    const int WarmUpFrames = 300;

    /// <summary>Blocks of frames, whose median mean is taken, so that a burst of work elsewhere on the machine weighs little.</summary>
    const int Blocks = 15, FramesPerBlock = 40;

    public static void Measure(GameWindow window, Report report)
    {
        using var game = new HeadlessGame();
        Arrange(game.ExpectReport("NetworkError [").Start());
        Graphics.Device = window.Renderer;

        var smoothing = new SmoothingGovernor(window.Renderer.IsSoftware);
        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            window.Renderer.Smooth = smoothing.CanAfford;
            window.Renderer.WorldScale = smoothing.WorldScale;
            double seconds = MeanMs(window, game, frames: 1) / 1000;
            if (!window.Renderer.WaitedForArt)
                smoothing.Note(seconds);
        }

        var blocks = Enumerable.Range(0, Blocks).Select(_ => MeanMs(window, game, FramesPerBlock)).Order().ToArray();
        report.AtMost("menu_frame_ms", blocks[Blocks / 2], 8);
        report["menu_multisampled"] = window.Renderer.Smooth;
        report["menu_badges"] = Shown(Scenes.FindAll<Image>().Where(image => image.SceneObject.Name == "Badge"));
        report["menu_timers"] = Shown(Scenes.FindAll<TimerText>());
        if (MenuCore.buttonCtrl.selectionID != MenuButtonsCtrl.MapPage || Tour.Front() != null)
            report.Finding("The map page was not in front while its frames were timed.");
    }

    static void Arrange(HeadlessGame game)
    {
        game.SkipTutorial().RunToFirstScene().Enrich().Fund(coins: 200_000, gems: 20_000);
        foreach (var rarity in new[] { ItemType.Common, ItemType.Rare, ItemType.Legend })
            game.Give(Drop.Key, 3, rarity);

        game.ReachLastWorld().Hunt(Constants.World.ID.Atlantis, 60).Hunt(Constants.World.ID.Meadow, 12).FinishFirstQuests();
        GameCore.db.userData.Progress.GetPigStockpile().SetSafeCrystal(200);

        // What greets the player stands over the map; the page itself is what is timed.
        game.At(SeasonArrangements.NewYear, reopen: false).ReturnFromRun().Run(2).CloseWindows();

        MenuCore.buttonCtrl.OpenMenu(MenuButtonsCtrl.MapPage);

        // Energy that comes back by the clock keeps its timer running.
        MenuCore.energy.CurrentEnergy = 1;
        game.Run(2);
    }

    static int Shown<T>(IEnumerable<T> widgets) where T : Component =>
        widgets.Count(widget => widget.SceneObject.ActiveInHierarchy && OnScreen.Contains(Finger.MiddleOf(widget)));

    static readonly Rect OnScreen = new(Vector2.Zero, Canvas.ReferenceSize);

    static double MeanMs(GameWindow window, HeadlessGame game, int frames)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < frames; i++)
        {
            window.Poll();
            game.Step();
            window.Show();
        }

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / frames;
    }
}
