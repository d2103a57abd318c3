using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>The player's state in the winter event. The callers request the upload.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class XmasSaveData
{
    [JsonProperty("et")] int eventTotys;
    [JsonProperty("gr")] readonly List<int> getedRewards = [];
    [JsonProperty("llpt")] int lastLocationPlayTime;
    [JsonProperty("pt")] int playTries = 5;

    public int Toys => eventTotys;

    /// <summary>The indices of the gifts that were claimed, in that order.</summary>
    public List<int> GetedRewards => getedRewards;

    public int LastLocationPlayTime => lastLocationPlayTime;

    public int PlayTries => playTries;

    [JsonProperty("pr")] public int Progress { get; private set; }

    public void PlayOnLocation()
    {
        playTries--;
        lastLocationPlayTime = Saved.ServerTime;
    }

    public void AddTryes(int count) => playTries += count;

    public void UpdateTryesToNewDay(int count) => playTries = Math.Max(playTries, count);

    public void AddToys(int count) => eventTotys += count;
}
