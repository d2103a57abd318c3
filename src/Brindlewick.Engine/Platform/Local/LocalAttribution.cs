namespace Brindlewick.Engine;

/// <summary>Writes each event that it would send as a JSON line. The key it is started with is never written.</summary>
public sealed class LocalAttribution(Action<string> record) : IAttribution
{
    readonly JsonLines lines = new(record);

    public void Init(string devKey, string? appId) => lines.Write("initSDK", ("devKeyGiven", devKey.Length > 0), ("appId", appId));

    public void Start() => lines.Write("startSDK");

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        lines.Write("sendEvent", ("name", name), ("values", values));
}
