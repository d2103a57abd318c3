using Newtonsoft.Json;

namespace Brindlewick.Menu.Shop;

/// <summary>The rune boxes of the shop.</summary>
public sealed class BoxRewardData : DataAsset
{
    public List<BoxReward> boxRewards = [];

    List<BoxReward>? working;

    public List<BoxReward> BoxRewards => working is { Count: > 0 } ? working : working = [.. boxRewards];

    /// <summary>A text without rows brings the authored ones back.</summary>
    public void UpdateData(string json) => working = JsonConvert.DeserializeObject<List<BoxReward>>(json);

    public BoxReward GetBoxRewardData(int type) => BoxRewards[type];

    public override string ToString() => JsonConvert.SerializeObject(boxRewards);
}
