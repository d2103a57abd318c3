namespace Brindlewick.Menu.Events;

/// <summary>What the seasonal events add to a run. Out of season, which is always for now, they add nothing.</summary>
public sealed class EventsConfig : ASingletonObject<EventsConfig>
{
    public void Events_OnWorldStart()
    {
    }

    public void Events_NeedCacheUnits(out Dictionary<SceneObject, int> precacheList) => precacheList = [];
}
