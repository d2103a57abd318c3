namespace Brindlewick.Battle.Enemies;

/// <summary>Spits a line of lobs along the far half of the way to the target, the furthest first and fastest.</summary>
public class SnakeDesertUnit : ALobbingSwitcher
{
    const int CellsPerLob = 2;
    const float MarkerSize = 1;

    public SceneObject bulletHighlight = null!;

    /// <summary>The share of its flight time that a lob saves for each marker before its own.</summary>
    public float bulletSpeedUpKoef = 1;

    /// <summary>Where the target stood when the attack started.</summary>
    public Vector3 targetPosition;

    protected override Vector3 PlanThrow(AUnit unit)
    {
        targetPosition = (target ?? unit).position;
        int count = (int)Vector3.Distance(targetPosition, position) / CellsPerLob;
        SetAttackPointsInHalfLine(bulletHighlight, count, MarkerSize, position, targetPosition, hideView: true);
        return targetPosition;
    }

    protected override IEnumerator RangeAttack()
    {
        float damage = Damage;
        for (int i = Enemy_attackPoints.Count - 1; i >= 0; i--)
        {
            if (Enemy_attackPoints.ElementAtOrDefault(i) is not { } marker)
                continue;

            var lob = EnemyMoves.TakeShot<ParabolaBulletComponent>(RangeBullet, "Snake Desert unit uses wrong bullet");
            lob.SetHighlight(marker.SceneObject);
            lob.timeToFlyKoeff -= bulletSpeedUpKoef * i;
            Lob(lob, damage, marker.b_position);
            if (PausesBetweenShots)
                yield return ShotPause;
        }
    }
}
