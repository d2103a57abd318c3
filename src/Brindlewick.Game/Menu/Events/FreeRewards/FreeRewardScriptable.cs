namespace Brindlewick.Menu.Events;

/// <summary>The three free rewards of a day, by index: 0 energy, 1 coins, 2 a normal chest.</summary>
public sealed class FreeRewardScriptable : DataAsset
{
    public const int Rewards = 3;

    /// <summary>Energy of reward 0 and coins of reward 1; the chest has no count.</summary>
    public List<int> countReward = [];

    /// <summary>Seconds that the next reward waits after reward 0 or 1.</summary>
    public List<int> timeNextReward = [];

    /// <summary>Purchases, in the store's currency, from which a reward needs no ad.</summary>
    public List<float> costToFreeReward = [];

    public int CountReward(int index) => countReward.ElementAtOrDefault(index);

    public int TimeNextReward(int index) => timeNextReward.ElementAtOrDefault(index);

    /// <summary>A missing threshold lets nobody skip the ad.</summary>
    public float CostToFreeReward(int index) => index < costToFreeReward.Count ? costToFreeReward[index] : float.PositiveInfinity;
}
