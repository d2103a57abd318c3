namespace Brindlewick.Battle.World;

/// <summary>One piece of equipment.</summary>
public sealed class ItemDropComponent : ADrop;
