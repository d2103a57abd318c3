using System.Diagnostics;

namespace Brindlewick.Devkit;

/// <summary>Plays ten runs to their last room, drawn and sounded, with the rules running ahead of the window.</summary>
static class MemoryBench
{
    const int Runs = 10;
    const int StepsPerPicture = 60;
    const double Megabyte = 1024 * 1024;

    public static void Measure(GameWindow window, Report report)
    {
        using var speakers = new Speakers();
        using var game = new HeadlessGame().Start();
        Graphics.Device = window.Renderer;
        Audio.Output = speakers.Mixer;
        game.Stepped = () =>
        {
            if (Time.Frame % StepsPerPicture != 0)
                return;

            speakers.Mixer.Follow(master: 0, allPaused: false);
            window.Show();
        };
        game.SkipTutorial().RunToFirstScene();

        var heaps = new double[Runs];
        for (int run = 0; run < Runs; run++)
        {
            var record = game.EnterWorld(Constants.World.ID.Atlantis).PlayRun(new Autoplayer(new PlayStyle { Immortal = true }, run));
            game.UseMenu(new MenuPlayer());

            // Multisampling keeps its buffers when it is off, so this saves only time.
            window.Renderer.Smooth = false;
            heaps[run] = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
            report.Say($"run {run + 1}: {record.RoomReached} rooms, heap {heaps[run]:0.0} MB, {Environment.WorkingSet / Megabyte:0} MB resident");
        }

        using var process = Process.GetCurrentProcess();
        report.AtMost("peak_mb", process.PeakWorkingSet64 / Megabyte, 500);
        report.AtMost("heap_growth", heaps[^1] / heaps[1], 1.1);
    }
}
