using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>The piggy bank's timers in seconds, as the server configures them.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SafeData
{
    const int DefaultShowTime = 24;

    [JsonProperty] public Dictionary<int, int> timersShow = [];
    [JsonProperty] public int cooldownSafeBuy;
    [JsonProperty] public int cooldownSafeNotBuy;

    public int CooldownSafeBuy => cooldownSafeBuy;

    public int CooldownSafeNotBuy => cooldownSafeNotBuy;

    /// <summary>The server's timers; the defaults when it names none that can be read.</summary>
    public static SafeData FromServer()
    {
        try
        {
            return JsonText.ReadRecord<SafeData>(GameCore.db.remote.GetCfgVal(RemoteDataManager.CFG_SAFE_DATA)) ?? new SafeData();
        }
        catch (JsonException error)
        {
            Platform.Log($"The piggy bank's timers cannot be read; the defaults serve. {error.Message}");
            return new SafeData();
        }
    }

    /// <summary>How long a cycle lasts, by the bank's level counted from 0.</summary>
    public int GetTimersShow(int index) => timersShow.GetValueOrDefault(index, DefaultShowTime);
}
