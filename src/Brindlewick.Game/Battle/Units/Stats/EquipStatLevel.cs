namespace Brindlewick.Battle.Units;

/// <summary>A block of stats that is added through a modifier at a level, such as those of one worn item.</summary>
public sealed record EquipStatLevel(AStatModifier modifier, StatParam[] stats, int level);
