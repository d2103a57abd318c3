namespace Brindlewick.Battle.Enemies;

/// <summary>Lobs bombs, which may fall outside the room. Their markers start small and grow with the fuse.</summary>
public class OverWallBombShootingUnit : OverWallShootingAnglerFishUnit
{
    protected override void CalcAttackPoints(AUnit unit) => LayMarkers(unit.position, diagonal: 1, keepInRoom: false);
}
