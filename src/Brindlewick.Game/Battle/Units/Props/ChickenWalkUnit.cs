namespace Brindlewick.Battle.Units;

/// <summary>A creature that is nothing but its brain, stats and clips.</summary>
public class ChickenWalkUnit : Soldier;
