namespace Brindlewick.Engine;

/// <summary>The listeners to a tween's start or finish. One added during a call waits for the next.</summary>
public sealed class TweenCallbacks
{
    readonly List<(Action Callback, bool Once)> entries = [];

    /// <summary>Makes every listener a one-shot.</summary>
    public bool DropAfterFiring { get; set; }

    public int Count => entries.Count;

    public void Add(Action callback, bool once = false) => entries.Add((callback, once));

    public void Remove(Action callback) => entries.RemoveAll(entry => entry.Callback == callback);

    public void Clear() => entries.Clear();

    internal void Fire()
    {
        if (entries.Count == 0)
            return;

        using var due = new Snapshot<(Action Callback, bool Once)>(entries);
        if (DropAfterFiring)
            entries.Clear();
        else
            entries.RemoveAll(static entry => entry.Once);

        foreach (var (callback, _) in due.Items)
            callback();
    }
}
