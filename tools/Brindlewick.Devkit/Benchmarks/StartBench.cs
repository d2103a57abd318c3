using System.Diagnostics;
using System.Globalization;

namespace Brindlewick.Devkit;

/// <summary>
/// Starts the game's own executable on the save of a player who has come to the last of the nine worlds, and waits until it logs
/// that its menu can be used, and then how long the longest frame of the next seconds took, while the menu still fills in what
/// it shows later.
/// </summary>
static class StartBench
{
    const int Starts = 3;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(5);

    /// <summary>In the game's own output folder: the devkit's copies of its assemblies are not precompiled.</summary>
    static string Executable => Path.Combine(
        AppContext.BaseDirectory, "../../Brindlewick.Desktop", new DirectoryInfo(AppContext.BaseDirectory).Name, "Brindlewick.Desktop.dll");

    public static void Measure(Report report)
    {
        var folder = Directory.CreateTempSubdirectory("start-");
        try
        {
            MakeSave(folder.FullName);
            using var display = VirtualDisplay.IsNeeded ? new VirtualDisplay() : null;
            var starts = Enumerable.Range(0, Starts).Select(_ => TimeStart(folder.FullName, display)).ToArray();
            report.AtMost("start_s", starts.Select(start => start.Seconds).Order().ElementAt(Starts / 2), 2);
            report["starts_s"] = starts.Select(start => Math.Round(start.Seconds, 2));
            report["start_cpu_s"] = Math.Round(starts.Select(start => start.Processors).Order().ElementAt(Starts / 2), 2);
            report["start_longest_frame_ms"] = starts.Select(start => start.LongestFrameMs).Order().ElementAt(Starts / 2);
            report["start_longest_frames_ms"] = starts.Select(start => start.LongestFrameMs);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void MakeSave(string folder)
    {
        using var game = new HeadlessGame(dataFolder: folder);
        game.Device.Id = DesktopDevice.LoadId(folder);
        game.Start().SkipTutorial().RunToFirstScene().ReachLastWorld().Run(1).Stop();
    }

    /// <summary>
    /// The real time, the time of all processors that the game took on the way, which a busy machine leaves alone, and the longest
    /// frame of the first seconds after.
    /// </summary>
    static (double Seconds, double Processors, double LongestFrameMs) TimeStart(string folder, VirtualDisplay? display)
    {
        var log = new FileInfo(Path.Combine(folder, GameHost.LogFile));
        if (log.Exists)
            log.Delete();

        var start = new ProcessStartInfo("dotnet", [Executable, "--data-dir", folder]);
        if (display != null)
            start.Environment["DISPLAY"] = display.Name;

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            WaitFor(() => Mentions(log.FullName, ArrivalLog.Line(Constants.System.Scene.Menu)), "reach its menu");
            double seconds = clock.Elapsed.TotalSeconds;
            game.Refresh();
            double processors = game.TotalProcessorTime.TotalSeconds;

            var longest = ArrivalLog.LongestFrameLine(Constants.System.Scene.Menu);
            string? line = null;
            WaitFor(() => (line = LineOf(log.FullName, longest)) != null, "tell its longest frame");
            return (seconds, processors, double.Parse(line![longest.Length..], CultureInfo.InvariantCulture));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        void WaitFor(Func<bool> logged, string what)
        {
            while (!logged())
            {
                if (game.WaitForExit(Poll) || clock.Elapsed > Patience)
                    throw new StuckException($"The game did not {what}.");
            }
        }
    }

    static bool Mentions(string path, string text) => LineOf(path, text) != null;

    /// <summary>What follows the text on the first line of the log that holds it.</summary>
    static string? LineOf(string path, string text)
    {
        if (!File.Exists(path))
            return null;

        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        while (reader.ReadLine() is { } line)
        {
            int at = line.IndexOf(text, StringComparison.Ordinal);
            if (at >= 0)
                return line[at..];
        }

        return null;
    }
}
