namespace Brindlewick.Battle.Enemies;

/// <summary>A shooter without any picture of its aim: it fights as a plain enemy.</summary>
public class AimShootingUnit : EnemyUnit;
