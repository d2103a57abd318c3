namespace Brindlewick.Battle.UI;

/// <summary>A prize: a skill, a piece of equipment or a material, and how many of it.</summary>
public readonly record struct RewardHolder(DataAsset item, int count);
