using System.Text.Json;

namespace Brindlewick.Devkit;

/// <summary>What a verb has measured and found. Any finding makes the devkit exit with 1.</summary>
public sealed class Report(TextWriter output)
{
    readonly OrderedDictionary<string, object?> figures = [];
    readonly List<string> findings = [];

    public IReadOnlyList<string> Findings => findings;

    /// <summary>A value for the line of JSON that is printed last.</summary>
    public object? this[string key]
    {
        get => figures[key];
        set => figures[key] = value;
    }

    public void Say(string line)
    {
        lock (findings)
            output.WriteLine(line);
    }

    /// <summary>Something is wrong. The whole text is printed at once; its first line goes into the JSON.</summary>
    public void Finding(string text)
    {
        lock (findings)
        {
            Say($"FINDING: {text}");
            findings.Add(text.Split('\n')[0].TrimEnd());
        }
    }

    /// <summary>Notes a figure, and a finding if it is above its goal.</summary>
    public void AtMost(string key, double value, double goal)
    {
        this[key] = Math.Round(value, 3);
        if (value > goal)
            Finding($"{key} is {value:0.###}, above its goal of {goal}.");
    }

    public string ToJson() => JsonSerializer.Serialize(new OrderedDictionary<string, object?>(figures) { ["findings"] = findings });
}
