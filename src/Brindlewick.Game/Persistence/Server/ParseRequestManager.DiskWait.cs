namespace Brindlewick.Persistence;

// The calls that may leave only once the disk holds what was saved before them.
public sealed partial class ParseRequestManager
{
    /// <summary>
    /// Calls that wait for a write to succeed: the uploads of a claim's goods while the disk still holds the claim, the later
    /// uploads of their parts, which carry the goods too, and a claim that the disk does not hold yet. A full disk reports a
    /// failed write rather than raise it; what it could not take stays in memory and is tried again, and the calls leave with
    /// the first write that succeeds. A kill before then leaves the disk as it stood: the claim is asked again, and paid once.
    /// </summary>
    readonly List<ParseCallUData> awaitingDisk = [];

    Routine? diskRetryRoutine;

    /// <summary>Sends a call made while others wait for the disk: an upload that carries what theirs did waits behind them.</summary>
    void Dispatch(ParseCallUData data)
    {
        if (sendsOfPay != null)
            sendsOfPay.Add(data);
        else if (data.IsUpload && awaitingDisk.Exists(data.HasIdentityOf))
            awaitingDisk.Add(data);
        else
            StartRoutine(Request(data));
    }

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

    void ReleaseAwaitingDisk()
    {
        var calls = awaitingDisk.ToList();
        awaitingDisk.Clear();
        foreach (var call in calls)
            StartRoutine(Request(call));
    }
}
