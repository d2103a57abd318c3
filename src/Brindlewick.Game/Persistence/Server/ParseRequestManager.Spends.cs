namespace Brindlewick.Persistence;

// A payment is not queued, but the server may have taken it when its reply is lost on the way back. It is then sent again
// under the same request id, which the server answers as it did the first time, with the balances of now, and without
// taking the price again: so the caller hears whether the player has paid, and grants the goods only then.
// Until that answer the spend is kept in the saved record, so that a restart goes on asking and a taken price is given back.
public sealed partial class ParseRequestManager
{
    /// <summary>Sends of one spend, the first included, before its caller is told that it failed.</summary>
    const int SpendSends = 4;

    /// <summary>Unscaled seconds before the first resend of a spend; each further one waits twice as long, up to the queue's pause.</summary>
    const float SpendResendPause = 1;

    /// <summary>Spends that wait to be sent again.</summary>
    readonly List<ParseCallUData> resending = [];

    /// <summary>Spends sent and not yet answered, in flight or waiting, in the order in which they were made.</summary>
    readonly List<ParseCallUData> unanswered = [];

    /// <summary>Sends a new spend, noting it in the record with the same write that notes it in flight.</summary>
    void SendSpend(ParseCallUData data)
    {
        unanswered.Add(data);
        CallFunc(data);
    }

    /// <summary>The spends that an earlier run left unanswered and that this one does not already carry.</summary>
    public List<ParseCallUData> SavedSpends() =>
        [.. SavedQueues.GetSpends().Where(saved => !unanswered.Exists(known => known.RequestId == saved.RequestId))];

    /// <summary>Goes on with a spend of an earlier run, under its first request id, until the server says how it ended.</summary>
    public void ResumeSpend(ParseCallUData data, Action<ParseCallUData, string> onSettle)
    {
        if (!data.IsSpend || unanswered.Exists(known => known.RequestId == data.RequestId))
            return;

        SendSpend(data.Resume(reply => onSettle(data, reply)));
    }

    void ForgetSpend(ParseCallUData data)
    {
        if (unanswered.Remove(data))
            UpdateCache();
    }

    /// <summary>
    /// Sends a spend that met no reply once more. After its last send its caller hears of a failure, but it goes on being
    /// sent until the server answers, so that a price that was taken after all can be given back.
    /// </summary>
    bool ResendSpend(ParseCallUData data, string reply)
    {
        if (!data.IsSpend)
            return false;

        if (data.Sends == SpendSends)
            data.Settle().Error(reply);

        resending.Add(data);
        StartRoutine(ResendLater(data));
        return true;
    }

    IEnumerator ResendLater(ParseCallUData data)
    {
        // Unscaled, for the windows that sell while the battle is paused.
        var due = Time.UnscaledNow + Math.Min(RetryPause, SpendResendPause * (1 << Math.Min(data.Sends - 1, 8)));
        yield return new WaitUntil(() => Time.UnscaledNow >= due);

        resending.Remove(data);
        CallFunc(data);
    }
}
