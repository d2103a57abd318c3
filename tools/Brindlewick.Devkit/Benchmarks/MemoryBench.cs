using System.Diagnostics;
using System.Text.Json;

namespace Brindlewick.Devkit;

/// <summary>
/// Weighs the game after ten runs in ten worlds against ten runs in one. Each set is played in a process of its own, so that
/// neither inherits the other's memory, nor that of the rest of the bench.
/// </summary>
static class MemoryBench
{
    public static void Measure(Report report)
    {
        // Side by side: what a process holds does not hang on how busy the machine is.
        var one = Task.Run(() => Play("one", report));
        var ten = Task.Run(() => Play("ten", report));
        var (single, many) = (one.Result, ten.Result);

        report.AtMost("peak_mb", Figure(many, "peak_mb"), 450);
        report.AtMost("world_growth", Figure(many, "resident_mb") / Figure(single, "resident_mb"), 1.1);
        report.AtMost("heap_growth", Figure(single, "heap_growth"), 1.1);
        report["one_world_peak_mb"] = Figure(single, "peak_mb");
        report["one_world_resident_mb"] = Figure(single, "resident_mb");
        report["ten_worlds_resident_mb"] = Figure(many, "resident_mb");
    }

    static double Figure(JsonElement figures, string key) => figures.GetProperty(key).GetDouble();

    static JsonElement Play(string worlds, Report report)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(MemoryBench).Assembly.Location, MemoryRunVerb.Word, "--worlds", worlds])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        string? last = null;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (last != null)
                report.Say($"{worlds} world{(worlds == "one" ? "" : "s")}: {last}");

            last = line;
        }

        process.WaitForExit();
        var figures = JsonDocument.Parse(last ?? "{}").RootElement;
        if (figures.TryGetProperty("findings", out var found))
        {
            foreach (var finding in found.EnumerateArray())
                report.Finding(finding.GetString()!);
        }

        if (process.ExitCode != 0 && !figures.TryGetProperty("peak_mb", out _))
            throw new StuckException($"The runs in {worlds} world(s) did not end: exit code {process.ExitCode}.");

        return figures;
    }
}
