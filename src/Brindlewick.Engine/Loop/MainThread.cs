using System.Collections.Concurrent;

namespace Brindlewick.Engine;

/// <summary>Brings the continuations of awaited tasks back to the game's thread.</summary>
sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted so far; what that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var entry); left--)
        {
            try
            {
                entry.Callback(entry.State);
            }
            catch (Exception error)
            {
                Platform.Report(error);
            }
        }
    }
}
