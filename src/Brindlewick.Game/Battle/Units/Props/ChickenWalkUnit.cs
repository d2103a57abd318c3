namespace Brindlewick.Battle.Units;

/// <summary>A creature that is nothing but its brain, stats and clips.</summary>
[NamedOnly("No creature of the game is built on it.")]
public class ChickenWalkUnit : Soldier;
