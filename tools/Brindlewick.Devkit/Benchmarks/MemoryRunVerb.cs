using System.Diagnostics;

namespace Brindlewick.Devkit;

/// <summary>
/// The process that <see cref="MemoryBench"/> measures: ten runs to their last room in the window, drawn and sounded, with the
/// rules running ahead of the window, in one world or in ten.
/// </summary>
public sealed class MemoryRunVerb : IVerb
{
    public const string Word = "bench-memory-run";

    const int Runs = 10;
    const int StepsPerPicture = 60;
    const double Megabyte = 1024 * 1024;

    /// <summary>The nine worlds of the map, in the order in which they open.</summary>
    public static readonly Constants.World.ID[] Campaign =
        [.. Enum.GetValues<Constants.World.ID>().Where(world => world > 0 && world < Constants.World.ID.Dungeon_Meadow)];

    /// <summary>Those and the first dungeon.</summary>
    static readonly Constants.World.ID[] TenWorlds = [.. Campaign, Constants.World.ID.Dungeon_Meadow];

    public string Name => Word;
    public string Usage => "[--worlds one|ten]";
    public string Summary => "For bench battle: plays ten runs in the window, in one world or in ten, and reports the memory.";

    public void Run(Arguments arguments, Report report)
    {
        var worlds = arguments.Text("--worlds", "one") switch
        {
            "one" => Enumerable.Repeat(Constants.World.ID.Atlantis, Runs).ToArray(),
            "ten" => TenWorlds,
            var other => throw new UsageException($"There is no choice of worlds '{other}'."),
        };

        VirtualDisplay.Ensure();
        using var watch = new PeakWatch();
        using var window = GameWindow.Open(height: Photographer.UsualHeight, waitForDisplay: false);
        using var speakers = new Speakers();
        using var game = new HeadlessGame().Start();

        // As the game's own start does, while the loader runs: the map's dioramas of every world, open or shut, and the menu's
        // first pictures, which the game holds from then on whichever worlds are played.
        Content.GameContent.PrepareMenu(window.PictureHeight);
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

        var heaps = new double[worlds.Length];
        for (int run = 0; run < worlds.Length; run++)
        {
            watch.Stage = $"run {run + 1} in {worlds[run]}";
            var record = game.EnterWorld(worlds[run]).PlayRun(new Autoplayer(new PlayStyle { Immortal = true }, run));
            if (!record.Won)
                report.Finding($"The run in {worlds[run]} ended before its last room: {record}");

            game.UseMenu(new MenuPlayer());
            watch.Stage = $"the menu after {worlds[run]}";

            // Multisampling keeps its buffers when it is off, so this saves only time.
            window.Renderer.Smooth = false;
            heaps[run] = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
            report.Say($"{worlds[run]}: {record.RoomReached} rooms, heap {heaps[run]:0.0} MB live, {MemorySplit.Take()}");
        }

        var (split, stage, at) = watch.Peak;
        report.Say($"The peak, at {at.TotalSeconds:0.0} s, {stage}: {split}");
        report.Say("Files: " + string.Join(", ", MemorySplit.LargestFiles(6).Select(file => $"{file.File} {file.Megabytes:0}")));

        using var process = Process.GetCurrentProcess();
        report["resident_mb"] = Math.Round(Environment.WorkingSet / Megabyte, 1);
        report["peak_mb"] = Math.Round(process.PeakWorkingSet64 / Megabyte, 1);
        report["heap_growth"] = Math.Round(heaps[^1] / heaps[1], 3);
    }
}
