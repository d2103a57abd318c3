using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>The autumn event. It does not run yet.</summary>
public sealed class HalloweenConfig : DataAsset;

/// <summary>The winter event. It does not run yet.</summary>
public sealed class XmasConfig : DataAsset
{
    /// <summary>Tries at the event's world that each new day brings back.</summary>
    public int maxTryes = 5;
}
