using System.Text.RegularExpressions;

namespace Brindlewick.Devkit;

/// <summary>A command line that cannot be followed.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>The options after a verb, by their names with the dashes: "--out".</summary>
public sealed class Arguments
{
    readonly Dictionary<string, string?> values = [];

    public Arguments(IEnumerable<string> words, string usage)
    {
        var known = Regex.Matches(usage, "--[a-z-]+").Select(match => match.Value).ToHashSet();
        var rest = new Queue<string>(words);
        while (usage.StartsWith("NAME", StringComparison.Ordinal) && rest.TryPeek(out var word) && !word.StartsWith('-'))
            Subject = $"{Subject} {rest.Dequeue()}".TrimStart();

        while (rest.TryDequeue(out var name))
        {
            if (!known.Contains(name))
                throw new UsageException($"Unknown option '{name}'.");

            values[name] = rest.TryPeek(out var next) && !next.StartsWith("--", StringComparison.Ordinal) ? rest.Dequeue() : null;
        }
    }

    /// <summary>The words before the first option, for a verb whose usage begins with NAME.</summary>
    public string Subject { get; } = "";

    public bool Has(string name) => values.ContainsKey(name);

    public string Text(string name) => values.GetValueOrDefault(name) ?? throw new UsageException($"The option {name} needs a value.");

    public string Text(string name, string fallback) => Has(name) ? Text(name) : fallback;

    public int Number(string name, int fallback) => Has(name) ? Parse(name, Text(name)) : fallback;

    /// <summary>One number or a run of them, such as "1-20".</summary>
    public IEnumerable<int> Range(string name, string fallback)
    {
        var ends = Text(name, fallback).Split('-', 2).Select(end => Parse(name, end)).ToArray();
        return ends[^1] >= ends[0]
            ? Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)
            : throw new UsageException($"{name} runs backwards.");
    }

    static int Parse(string name, string text) =>
        int.TryParse(text, out int number) ? number : throw new UsageException($"The option {name} needs a whole number, not '{text}'.");
}
