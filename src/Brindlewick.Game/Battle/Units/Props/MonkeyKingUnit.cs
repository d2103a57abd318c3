namespace Brindlewick.Battle.Units;

/// <summary>Marks the monkey king's figure, which does nothing.</summary>
public class MonkeyKingUnit : Component;
