namespace Brindlewick.Persistence;

// The calls that must reach the server sooner or later: resent while the game runs, saved for the next start.
public sealed partial class ParseRequestManager
{
    /// <summary>Seconds between two passes over the failed calls.</summary>
    const float RetryPause = 5;

    /// <summary>Seconds between two looks at whether the line is free.</summary>
    const float BusyPause = 0.25f;

    /// <summary>Calls that a broken server refused three times. They rest until the next login rather than get lost.</summary>
    readonly List<ParseCallUData> resting = [];

    Routine? FailRetryRoutine;

    /// <summary>The calls that the present pass over the failed ones has sent.</summary>
    readonly HashSet<ParseCallUData> sentInPass = [];

    /// <summary>Until the first login the record still holds the calls of earlier runs, and must not be overwritten.</summary>
    bool queuesBound;

    /// <summary>Calls in flight, in the order in which they were sent.</summary>
    public List<ParseCallUData> InWork { get; } = [];

    /// <summary>Cached calls that wait for a resend, oldest first.</summary>
    public List<ParseCallUData> Failed { get; } = [];

    static Local_UParseLocalCache SavedQueues => GameCore.localData.Get<Local_UParseLocalCache>();

    public ParseRequestManager Init()
    {
        _ = SavedQueues;
        GameCore.events.Subscribe<GameEvents.System.SceneLoadStart>(OnSceneChanged, true);
        GameCore.events.Subscribe<GameEvents.System.SceneLoadEnd>(OnSceneChanged, true);
        return this;
    }

    public void UpdateCache()
    {
        if (queuesBound)
        {
            SavedQueues.Parse_Fails = [.. resting.Concat(Failed)];
            SavedQueues.Parse_Spends = [.. unanswered];
            SavedQueues.Parse_Claims = [.. unansweredClaims];
        }

        GameCore.localData.Update<Local_UParseLocalCache>();
    }

    /// <summary>Counts a failure, tells the caller of the first, and queues a cached call for a resend.</summary>
    public void Retry(ParseCallUData data, string response)
    {
        if (data.retries == 0)
            data.Error(response);

        data.LogRetry();
        if (!data.cached || data.Superseded)
            return;

        if (data.TakePlaceIn(Failed))
            UpdateCache();

        FailRetryRoutine ??= StartRoutine(RetryRequest());
    }

    public void RestoreFromCache(ParseCallUData data)
    {
        resting.Remove(data);
        if (!InWork.Contains(data))
            Retry(data, "from cache");
    }

    /// <summary>
    /// Keeps a call of another account than the one logged into unsent until a login reaches its account. The server lets a
    /// device act only for the account of its last login and would refuse every send, so that a phone sent away from an account
    /// would send what it made for it at every start for good.
    /// </summary>
    public void HoldForItsAccount(ParseCallUData data)
    {
        Failed.Remove(data);
        if (!InWork.Contains(data))
            KeepForNextLogin(data);

        UpdateCache();
    }

    IEnumerator RetryRequest()
    {
        while (Failed.Count > 0)
        {
            // Each pass sends every call that waits, those queued while it goes on too; one that fails again waits for the next.
            sentInPass.Clear();
            while (Failed.Find(call => !sentInPass.Contains(call)) is { } next)
            {
                Failed.Remove(next);
                sentInPass.Add(next);
                CallFunc(next);
                yield return null;

                // A call that waits for the disk is not on its way, and a full disk may keep it for long.
                while (InWork.Exists(call => !WaitsForDisk(call)))
                    yield return UtilsManager.yields.WaitFor(BusyPause);
            }

            yield return UtilsManager.yields.WaitFor(RetryPause);
        }

        FailRetryRoutine = null;
    }

    void KeepForNextLogin(ParseCallUData data)
    {
        if (!data.Superseded && data.TakePlaceIn(resting))
            UpdateCache();
    }

    /// <summary>A new upload carries all that the unanswered ones of its part did, so none of them may follow it.</summary>
    void SupersedeUploads(ParseCallUData newer)
    {
        foreach (var older in InWork.Concat(Failed).Concat(resting).Where(newer.HasIdentityOf))
            older.Superseded = true;

        Failed.RemoveAll(newer.HasIdentityOf);
        resting.RemoveAll(newer.HasIdentityOf);
    }

    void BindQueues()
    {
        if (!queuesBound)
        {
            SavedQueues.Parse_Work = InWork;
            DelayedActions = SavedQueues.ParseActionsLog;
            DelayedActions.RemoveAll(call => call == null);
            queuesBound = true;
            UpdateCache();
        }

        if (DelayedActions.Count > 0)
            RestartDayBookWait(GameCore.db.userData.ID);
    }

    void OnSceneChanged(GameEvents.System.SceneLoadStart e) => DropSceneCallbacks();

    void OnSceneChanged(GameEvents.System.SceneLoadEnd e) => DropSceneCallbacks();

    void DropSceneCallbacks()
    {
        foreach (var call in InWork.Concat(Failed).Concat(resending))
            call.ClearCallback();
    }
}
