namespace Brindlewick.Battle.Units;

/// <summary>Marks the monkey king's figure, which does nothing.</summary>
[NamedOnly("No world places the monkey king's figure.")]
public class MonkeyKingUnit : Component;
