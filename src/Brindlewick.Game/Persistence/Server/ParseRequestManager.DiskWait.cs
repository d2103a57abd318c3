namespace Brindlewick.Persistence;

// The calls that may leave only once the disk holds what was saved before them.
public sealed partial class ParseRequestManager
{
    /// <summary>
    /// Calls that wait for a write to succeed: the uploads of a claim's goods while the disk still holds the claim, and a claim
    /// that the disk does not hold yet. A later upload of the same part, which carries the goods too, waits behind them, as
    /// uploads of one part go out one at a time. A full disk reports a failed write rather than raise it; what it could not take
    /// stays in memory and is tried again, and the calls leave with the first write that succeeds. A kill before then leaves the
    /// disk as it stood: the claim is asked again, and paid once.
    /// </summary>
    readonly List<ParseCallUData> awaitingDisk = [];

    Routine? diskRetryRoutine;

    /// <summary>Writes the saved record, and sends the calls once the disk holds it, now or after a later write.</summary>
    void SendOnceSaved(IEnumerable<ParseCallUData> calls)
    {
        awaitingDisk.AddRange(calls);
        if (awaitingDisk.Count == 0)
            return;

        if (Platform.Preferences.Flush())
            ReleaseAwaitingDisk();
        else
            diskRetryRoutine ??= StartRoutine(RetryDisk());
    }

    IEnumerator RetryDisk()
    {
        do
        {
            yield return UtilsManager.yields.WaitFor(RetryPause);
        }
        while (!Platform.Preferences.Flush());

        diskRetryRoutine = null;
        ReleaseAwaitingDisk();
    }

    /// <summary>Whether a call waits for the disk: held itself, or an upload that waits behind one of its part that is.</summary>
    bool WaitsForDisk(ParseCallUData call) =>
        awaitingDisk.Contains(call)
        || (call.IsUpload && InWork.Find(call.HasIdentityOf) is { } first && first != call && WaitsForDisk(first));

    void ReleaseAwaitingDisk()
    {
        var calls = awaitingDisk.ToList();
        awaitingDisk.Clear();
        foreach (var call in calls)
            StartRoutine(Request(call));
    }
}
