namespace Brindlewick.Battle.Enemies;

/// <summary>A plain enemy in all but name.</summary>
public class SquidRushUnit : EnemyUnit;
