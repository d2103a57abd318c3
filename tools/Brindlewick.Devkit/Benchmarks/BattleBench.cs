namespace Brindlewick.Devkit;

/// <summary>Holds the whole game to its goals for speed and memory.</summary>
public sealed class BattleBench : IVerb
{
    const int TimedSteps = 3000;

    static readonly string[] Sections = ["start", "memory", "steps", "frames"];

    public string Name => "bench battle";
    public string Usage => $"[--only {string.Join('|', Sections)}] [--picture FILE]";
    public string Summary => "Measures the start, the memory after ten runs, and the steps and frames of a crowded room.";

    public void Run(Arguments arguments, Report report)
    {
        string[] wanted = arguments.Has("--only") ? [arguments.Text("--only")] : Sections;
        if (!Sections.Contains(wanted[0]))
            throw new UsageException($"There is no section '{wanted[0]}'.");

        if (wanted.Contains("start"))
            StartBench.Measure(report);

        using var window = wanted.Contains("memory") || wanted.Contains("frames") ? OpenWindow() : null;

        // Before the crowded rooms, whose memory no run of the game would need.
        if (wanted.Contains("memory"))
            MemoryBench.Measure(window!, report);

        if (wanted.Contains("steps"))
            MeasureSteps(report);

        if (wanted.Contains("frames"))
            FrameBench.Measure(window!, report, arguments.Has("--picture") ? arguments.Text("--picture") : null);
    }

    static GameWindow OpenWindow()
    {
        VirtualDisplay.Ensure();
        return GameWindow.Open(height: Photographer.UsualHeight, waitForDisplay: false);
    }

    static void MeasureSteps(Report report)
    {
        var crowded = TimeSteps(Crowd.Heavy);
        report.AtMost("step_ms", crowded.MeanMs, 1);
        report.AtMost("step_ms_p99", crowded.P99Ms, 3);
        report.AtMost("bytes_per_step", crowded.Bytes, 2048);
        report.AtMost("scale_4x", TimeSteps(Crowd.Heavy.Times(4)).MeanMs / crowded.MeanMs, 5);
    }

    static StepTimes TimeSteps(Crowd crowd)
    {
        using var fight = new EndlessFight(crowd);
        var times = StepTimes.Measure(fight.Step, TimedSteps);
        fight.Verify();
        return times;
    }
}
