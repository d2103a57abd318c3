namespace Brindlewick.Persistence;

// Bestiary rewards are taken in bursts, so their log entries are gathered into one call.
public sealed partial class ParseRequestManager
{
    /// <summary>Seconds from the last bestiary action to the call that logs them all.</summary>
    const float DayBookDelay = 30;

    Routine? DelayedSendRoutine;

    /// <summary>Bestiary log calls that wait to be merged.</summary>
    public List<ParseCallUData> DelayedActions { get; private set; } = [];

    public void LogAction(string? userID, Constants.UserActions action, List<ItemJson>? get, List<ItemJson>? spend, object? customData)
    {
        var arguments = new Dictionary<string, object?> { ["id"] = userID, ["action"] = (int)action, ["get"] = get, ["spend"] = spend };
        if (customData != null)
            arguments["custom"] = customData;

        var call = new ParseCallUData(FUNC_LOG_ACTION, JsonText.Write(arguments), NextStamp(), toCache: true, null, null);
        if (action != Constants.UserActions.DayBook)
        {
            CallFunc(call);
            return;
        }

        DelayedActions.Add(call);
        RestartDayBookWait(userID);
        UpdateCache();
    }

    void RestartDayBookWait(string? userID)
    {
        StopRoutine(DelayedSendRoutine);
        DelayedSendRoutine = StartRoutine(DayBookActions(userID));
    }

    IEnumerator DayBookActions(string? userID)
    {
        yield return UtilsManager.yields.WaitFor(DayBookDelay);

        var bodies = DelayedActions.Where(call => call.method == FUNC_LOG_ACTION).Select(call => call.jsonBody).ToList();
        DelayedActions.Clear();
        DelayedSendRoutine = null;

        // A body that cannot be read ends the merge; what came before it is still worth logging.
        var merged = new ActionSendData();
        var merging = Worker.Run(() => bodies.ForEach(merged.Add));
        while (!merging.IsCompleted)
            yield return null;

        var arguments = new { id = userID, action = (int)Constants.UserActions.DayBook, merged.get, merged.spend };
        Call(FUNC_LOG_ACTION, arguments, NextStamp(), toCache: true, null, null);
    }
}
