namespace Brindlewick.Battle.Enemies;

/// <summary>The plain lobber: ready again as soon as its last lob has left and its cooldown is over.</summary>
public class OverWallShootingUnit : AOverWallLobber;
