namespace Brindlewick.Analytics;

/// <summary>The parameters of one named event of the progress analytics, in the order they were added.</summary>
public sealed class CustomEventParams
{
    readonly List<(string Name, object? Value)> values = [];

    public IReadOnlyList<(string Name, object? Value)> Values => values;

    public void AddParam(string key, int value) => values.Add((key, value));

    public void AddParam(string key, double value) => values.Add((key, value));

    public void AddParam(string key, string? value) => values.Add((key, value));
}

/// <summary>What the progress analytics hear of a room that begins or ends.</summary>
public sealed class ProgressionEventParams
{
    public int Difficulty { get; private set; }
    public bool Completed { get; private set; }
    public long Duration { get; private set; }

    public void SetDifficulty(int difficulty) => Difficulty = difficulty;

    public void SetSuccessfulCompletion(bool completed) => Completed = completed;

    /// <param name="duration">In whole seconds.</param>
    public void SetDuration(long duration) => Duration = duration;
}
