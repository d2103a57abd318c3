namespace Brindlewick.Battle.Enemies;

/// <summary>Throws any kind of shot at its landing points. The markers are left to expire.</summary>
public class MeeleRangeOverwallUnitWithCustomBullet : MeeleRangeOverwallUnit
{
    protected override ABullet TakeLob(BulletHighlightComponent marker) => EnemyMoves.TakeShot<ABullet>(RangeBullet);
}
