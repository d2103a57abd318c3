using System.Collections.Concurrent;

namespace Brindlewick.Devkit;

/// <summary>Plays one game for each seed, side by side, and turns whatever goes wrong in one into a finding.</summary>
public static class Seeds
{
    /// <summary>Answers the results of the seeds that went well, in the seeds' order. "--jobs" limits how many run at once.</summary>
    public static List<T> Play<T>(IEnumerable<int> seeds, Arguments arguments, Report report, Func<int, T> play)
    {
        var results = new ConcurrentDictionary<int, T>();
        var waiting = new ConcurrentQueue<int>(seeds);
        int jobs = Math.Clamp(arguments.Number("--jobs", Environment.ProcessorCount), 1, waiting.Count);

        // A game belongs to the thread that made it.
        var threads = Enumerable.Range(0, jobs).Select(_ => new Thread(Work)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        return [.. results.OrderBy(result => result.Key).Select(result => result.Value)];

        void Work()
        {
            while (waiting.TryDequeue(out int seed))
            {
                try
                {
                    results[seed] = play(seed);
                    report.Say($"seed {seed}: {results[seed]}");
                }
                catch (Exception error)
                {
                    report.Finding($"seed {seed}: {(error is StuckException ? error.Message : error)}");
                }
            }
        }
    }
}
