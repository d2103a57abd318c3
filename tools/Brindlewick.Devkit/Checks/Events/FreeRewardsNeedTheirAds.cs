namespace Brindlewick.Devkit;

/// <summary>
/// Each of the three free rewards needs its count, its wait and a purchase total above 0: a total of 0 would give it without an ad
/// to every player.
/// </summary>
public sealed class FreeRewardsNeedTheirAds : RuleForEach<FreeRewardScriptable>
{
    protected override IEnumerable<string> Mistakes(FreeRewardScriptable rewards)
    {
        for (var index = 0; index < FreeRewardScriptable.Rewards; index++)
        {
            if (rewards.CostToFreeReward(index) <= 0)
                yield return $"reward {index} needs no ad from anyone";
            if (index < 2 && rewards.CountReward(index) <= 0)
                yield return $"reward {index} gives nothing";
            if (index < 2 && rewards.TimeNextReward(index) < 0)
                yield return $"reward {index} is followed by a wait below 0";
        }
    }
}
