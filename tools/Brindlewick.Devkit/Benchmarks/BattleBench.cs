namespace Brindlewick.Devkit;

/// <summary>Holds the whole game to its goals for speed and memory.</summary>
public sealed class BattleBench : IVerb
{
    const int TimedSteps = 3000;

    /// <summary>How many steps of one fight are timed before the other takes its turn.</summary>
    const int TurnSteps = 100;

    /// <summary>Untimed steps at the start of each turn.</summary>
    const int SettlingSteps = 5;

    static readonly string[] Sections = ["start", "memory", "steps", "frames", "menu", "windows"];

    public string Name => "bench battle";
    public string Usage => $"[--only {string.Join('|', Sections)}] [--picture FILE] [--each-press]";
    public string Summary =>
        "Measures the start, the memory after ten runs, the steps and frames of a crowded room, the map page's frames, and how soon "
        + "windows show. --each-press prints a line for each press that brings a window: its frames and milliseconds, the game's "
        + "steps against the drawing, and the collector's sweeps and pauses, code compiled, pages faulted in, processor time and "
        + "the renderer's sweeps in them.";

    public void Run(Arguments arguments, Report report)
    {
        string[] wanted = arguments.Has("--only") ? [arguments.Text("--only")] : Sections;
        if (!Sections.Contains(wanted[0]))
            throw new UsageException($"There is no section '{wanted[0]}'.");

        if (wanted.Contains("start"))
            StartBench.Measure(report);

        if (wanted.Contains("memory"))
            MemoryBench.Measure(report);

        using var window = wanted.Intersect(["frames", "menu", "windows"]).Any() ? OpenWindow() : null;

        if (wanted.Contains("steps"))
            MeasureSteps(report);

        if (wanted.Contains("frames"))
            FrameBench.Measure(window!, report, arguments.Has("--picture") ? arguments.Text("--picture") : null);

        if (wanted.Contains("menu"))
            MenuFrameBench.Measure(window!, report);

        if (wanted.Contains("windows"))
            WindowBench.Measure(window!, report, arguments.Has("--each-press"));
    }

    static GameWindow OpenWindow()
    {
        VirtualDisplay.Ensure();
        return GameWindow.Open(height: Photographer.UsualHeight, waitForDisplay: false);
    }

    static void MeasureSteps(Report report)
    {
        var (crowded, heavier) = TimeInTurns(Crowd.Heavy, Crowd.Heavy.Times(4));
        report.AtMost("step_ms", crowded.MeanMs, 1);
        report.AtMost("step_ms_p99", crowded.P99Ms, 3);
        report.AtMost("bytes_per_step", crowded.Bytes, 2048);
        report.AtMost("scale_4x", heavier.MeanMs / crowded.MeanMs, 5);
    }

    /// <summary>
    /// Steps two fights in turns, a block of each at a time, so that a ratio of their times does not hang on which of them
    /// ran while the machine was busier.
    /// </summary>
    static (StepTimes First, StepTimes Second) TimeInTurns(Crowd first, Crowd second)
    {
        using var one = new FightLane(first);
        using var other = new FightLane(second);
        one.Run(fight => StepTimes.WarmUpOn(fight.Step));
        other.Run(fight => StepTimes.WarmUpOn(fight.Step));

        var (ones, others) = (new StepTimes.Record(), new StepTimes.Record());
        for (var taken = 0; taken < TimedSteps; taken += TurnSteps)
        {
            one.Run(fight => TakeTurn(fight, ones));
            other.Run(fight => TakeTurn(fight, others));
        }

        one.Run(fight => fight.Verify());
        other.Run(fight => fight.Verify());
        return (ones.Times, others.Times);
    }

    static void TakeTurn(EndlessFight fight, StepTimes.Record record)
    {
        // The other fight has just had the core's cache; a lone fight never loses it.
        for (var i = 0; i < SettlingSteps; i++)
            fight.Step();

        record.Take(fight.Step, TurnSteps);
    }
}
