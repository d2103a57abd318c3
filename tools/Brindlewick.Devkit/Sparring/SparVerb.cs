using System.Collections.Concurrent;

namespace Brindlewick.Devkit;

/// <summary>Tries shots, skills and units one by one, each in an empty room of its own.</summary>
public sealed class SparVerb : IVerb
{
    public string Name => "spar";
    public string Usage => "NAME | --all | --world ID";
    public string Summary =>
        "Plays two lives of everything whose name or class holds NAME, or of a world's cast, and reports what breaks, stays or does nothing.";

    /// <summary>Every bout of every source, or of one kind of source.</summary>
    public static List<Bout> Bouts(Func<IBoutSource, bool>? from = null)
    {
        using var game = HeadlessGame.InMenu();
        return [.. Discovery.All<IBoutSource>().Where(source => from?.Invoke(source) != false).SelectMany(source => source.Bouts())];
    }

    public void Run(Arguments arguments, Report report)
    {
        if (new[] { arguments.Has("--all"), arguments.Has("--world"), arguments.Subject != "" }.Count(given => given) != 1)
            throw new UsageException("Give a name, --all or --world.");

        var world = arguments.Has("--world") ? PlayVerb.WorldNamed(arguments.Text("--world")) : (Constants.World.ID?)null;
        var bouts = Bouts().FindAll(bout => world is { } cast
            ? bout is UnitBout unit && unit.IsOf(cast)
            : bout.Name.Contains(arguments.Subject, StringComparison.OrdinalIgnoreCase));
        if (bouts.Count == 0)
            throw new UsageException(world is null ? $"Nothing is named '{arguments.Subject}'." : $"The world {world} has no cast.");

        // Bouts differ greatly in length, so each thread takes one at a time.
        var queue = Partitioner.Create(bouts, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, bout =>
            bout.Fight().ForEach(finding => report.Finding($"{bout.Name}: {finding}")));
        report["bouts"] = bouts.Count;
    }
}
