namespace Brindlewick.Menu.Events;

/// <summary>One weekly event's two windows, each a day of the week and a range of server (UTC) hours.</summary>
public sealed class SingleEventParams
{
    public DayOfWeek dayEventFirst;
    public DayOfWeek dayEventSecond;

    /// <summary>First hour of the first window, included.</summary>
    public int timeEventFirstStart;

    /// <summary>End hour of the first window, excluded.</summary>
    public int timeEventFirstEnd;

    public int timeEventSecondStart;
    public int timeEventSecondEnd;

    public DayOfWeek DayEventFirst => dayEventFirst;
    public DayOfWeek DayEventSecond => dayEventSecond;
    public int TimeEventFirstStart => timeEventFirstStart;
    public int TimeEventFirstEnd => timeEventFirstEnd;
    public int TimeEventSecondStart => timeEventSecondStart;
    public int TimeEventSecondEnd => timeEventSecondEnd;

    /// <summary>Whether one of the two windows holds that moment. A window whose end is not after its start never does.</summary>
    public bool RunsAt(DayOfWeek day, int hour) =>
        (day == dayEventFirst && timeEventFirstStart <= hour && hour < timeEventFirstEnd)
        || (day == dayEventSecond && timeEventSecondStart <= hour && hour < timeEventSecondEnd);
}

/// <summary>The schedules of the hub's events, in the order of its previews.</summary>
public sealed class ScriptableEvents : DataAsset
{
    public List<SingleEventParams> singleEventParams = [];

    public List<SingleEventParams> SingleEventParams => singleEventParams;

    /// <summary>The first event, in list order, that runs at the server's present hour; -1 when none does.</summary>
    public int Running()
    {
        var now = DateTime.UnixEpoch.AddSeconds(UtilsManager.time.iServerTime);
        return singleEventParams.FindIndex(schedule => schedule.RunsAt(now.DayOfWeek, now.Hour));
    }
}
