namespace Brindlewick.Battle.Enemies;

/// <summary>Lobs at bare points, so nothing but leaving the battle cuts its volley short.</summary>
public class MeeleRangeOverwallUnitWithoutHighlight : AOverwallSwitcher
{
    /// <summary>The landing points of the attack under way.</summary>
    public readonly List<Vector3> attackPoints = new(8);

    public override void StopAI()
    {
        CleaAttackPoints();
        base.StopAI();
    }

    public override void OnDie()
    {
        CleaAttackPoints();
        base.OnDie();
    }

    protected override void CalcAttackPoints(AUnit target)
    {
        attackPoints.Clear();
        attackPoints.AddRange(LandingSpots.Scatter(this, target.position, BulletHitSpread));
    }

    protected override IEnumerator MultipleBulletsShootRoutine()
    {
        ThrowSound?.playRandomClip(1);
        float damage = Damage;
        var start = LobStart;
        for (int i = 0; i < attackPoints.Count; i++)
        {
            PlayWeaponSound();
            Throw(EnemyMoves.TakeShot<ParabolaBulletComponent>(RangeBullet), damage, start, attackPoints[i]);
            yield return Battlefield.Wait(BulletShootDelay);
        }

        attackPoints.Clear();
    }
}
