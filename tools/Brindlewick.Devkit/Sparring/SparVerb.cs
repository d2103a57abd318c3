using System.Collections.Concurrent;

namespace Brindlewick.Devkit;

/// <summary>Tries shots, skills and units one by one, each in an empty room of its own.</summary>
public sealed class SparVerb : IVerb
{
    public string Name => "spar";
    public string Usage => "NAME | --all";
    public string Summary => "Plays two lives of everything whose name or class holds NAME, and reports what breaks, stays or does nothing.";

    /// <summary>Every bout of every source, or of one kind of source.</summary>
    public static List<Bout> Bouts(Func<IBoutSource, bool>? from = null)
    {
        using var game = HeadlessGame.InMenu();
        return [.. Discovery.All<IBoutSource>().Where(source => from?.Invoke(source) != false).SelectMany(source => source.Bouts())];
    }

    public void Run(Arguments arguments, Report report)
    {
        if (arguments.Has("--all") == (arguments.Subject != ""))
            throw new UsageException("Give either a name or --all.");

        var bouts = Bouts().FindAll(bout => bout.Name.Contains(arguments.Subject, StringComparison.OrdinalIgnoreCase));
        if (bouts.Count == 0)
            throw new UsageException($"Nothing is named '{arguments.Subject}'.");

        // Bouts differ greatly in length, so each thread takes one at a time.
        var queue = Partitioner.Create(bouts, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, bout =>
            bout.Fight().ForEach(finding => report.Finding($"{bout.Name}: {finding}")));
        report["bouts"] = bouts.Count;
    }
}
