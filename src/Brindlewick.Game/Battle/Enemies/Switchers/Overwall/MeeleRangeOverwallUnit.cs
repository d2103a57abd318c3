namespace Brindlewick.Battle.Enemies;

/// <summary>Lays a hidden marker at each landing point and hands it to the lob that flies there.</summary>
public class MeeleRangeOverwallUnit : AOverwallSwitcher
{
    public SceneObject HitHighlight = null!;

    /// <summary>The markers of the attack under way. An entry is emptied when its lob leaves.</summary>
    public readonly List<BulletHighlightComponent?> attackPoints = new(8);

    /// <summary>Takes back the markers that no lob has yet, which also ends a volley.</summary>
    public new void CleaAttackPoints()
    {
        for (int i = 0; i < attackPoints.Count; i++)
        {
            Battlefield.Pool.Store(attackPoints[i]?.SceneObject);
            attackPoints[i] = null;
        }
    }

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

    protected virtual ABullet TakeLob(BulletHighlightComponent marker)
    {
        var lob = EnemyMoves.TakeShot<ParabolaBulletComponent>(RangeBullet);
        lob.SetHighlight(marker.SceneObject);
        return lob;
    }

    protected override void CalcAttackPoints(AUnit target)
    {
        attackPoints.Clear();
        foreach (var spot in LandingSpots.Scatter(this, target.position, BulletHitSpread))
            attackPoints.Add(LandingSpots.Mark(HitHighlight, spot, LandingSpots.SplashWidth(this)));
    }

    protected override IEnumerator MultipleBulletsShootRoutine()
    {
        float damage = Damage;
        var start = LobStart;
        for (int i = 0; i < attackPoints.Count; i++)
        {
            ThrowSound?.playRandomClip(1);
            PlayWeaponSound();
            if (attackPoints[i] is not { } marker)
                continue;

            attackPoints[i] = null;
            Throw(TakeLob(marker), damage, start, marker.b_position);
            yield return Battlefield.Wait(BulletShootDelay);
        }
    }
}
