namespace Brindlewick.Battle.World;

/// <summary>The multipliers of one item's count (<paramref name="drop"/>) and chance.</summary>
public sealed record DropChance(float drop = 1, float chance = 1)
{
    public override string ToString() => $"[x{drop}] [{chance * 100}%]";
}
