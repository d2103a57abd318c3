namespace Brindlewick.Menu.Shell;

/// <summary>What reaching a player level pays.</summary>
public sealed class LevelProgressionConfig : DataAsset
{
    /// <summary>From level 2 on. The last entry serves all later levels.</summary>
    public List<LevelReward> rewards = [];

    public LevelReward GetReward(int level) => rewards[Math.Clamp(level - 2, 0, rewards.Count - 1)];
}

/// <summary>The reward of one level.</summary>
public readonly record struct LevelReward(int coins, int gems, int energy);
