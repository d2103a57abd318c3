namespace Brindlewick.Battle.Bosses;

// The frozen beam, held along the line from a point behind the shooting point through it.
public partial class SantaBossUnit
{
    const float LaserAimHeight = 1;

    public float Attack_FrozenLazerDamageMult = 1;
    public float Attack_FrozenLazerCooldown = 5;
    public SceneObject Attack_FrozenLazerShootingPoint = null!;

    /// <summary>Behind the shooting point: the beam runs from it through the shooting point.</summary>
    public SceneObject Attack_FrozenLazerEndPoint = null!;

    /// <summary>A line of 2 points.</summary>
    public SceneObject Attack_LaserBeam = null!;

    /// <summary>The glow where the beam meets something.</summary>
    public SceneObject Attack_LaserBeamImpact = null!;

    public ParticleEmitter? Attack_LaserBeamMuzzle;

    /// <summary>Seconds for which the beam burns; it hurts in every frame, as far as the hero's own pause between hits allows.</summary>
    public float Attack_LaserTime = 2;

    /// <summary>The layers that the beam stops at and hurts.</summary>
    public int LaserLayerMask = Layers.WallMask | Layers.PlayerMask;

    public LineRenderer? laser;
    public SceneObject? impact;

    protected override void OnBeforeDie()
    {
        PutOutLaser();
        base.OnBeforeDie();
    }

    public IEnumerator FrozenLazerAttack()
    {
        float damage = Damage(Attack_FrozenLazerDamageMult);
        ShootBoss_StartAttack(SantaAnims.FrozenLazer);
        yield return ShootBoss_OnFireWait;

        laser = BorrowLine(Attack_LaserBeam);
        impact = Borrow(Attack_LaserBeamImpact);
        impact.GetInChildren<ParticleEmitter>().exFullReset(true);
        Attack_LaserBeamMuzzle.exFullReset(true);

        for (float time = 0; time < Attack_LaserTime;)
        {
            time += Time.Delta;
            if (laser == null)
                yield break;

            var muzzle = Attack_FrozenLazerShootingPoint.Position;
            var direction = (muzzle with { Y = LaserAimHeight } - Attack_FrozenLazerEndPoint.Position with { Y = LaserAimHeight }).Normalized;
            laser.SetPosition(0, muzzle);
            if (!Physics.Raycast(muzzle, direction, out var hit, ABullet.rayLength, LaserLayerMask))
                break;

            if (hit.Collider.Get<AUnit>() is { isAlive: true } unit && unit.currentTeam != currentTeam && unit.currentTeam != Team.Neutral)
                unit.TakeDamage(this, damage, DamageType.Default, DmgSource.ByBullet);

            // The hit may have been thrown back and killed Santa, which puts the beam out.
            if (laser == null)
                yield break;

            laser.SetPosition(1, hit.Point);
            impact.Position = hit.Point;
            impact.EulerAngles = new Vector3(-90, 0, 0);
            yield return null;
        }

        PutOutLaser();
        yield return OfferAfter(Attack_FrozenLazerCooldown, FrozenLazerAttack);
    }

    void PutOutLaser()
    {
        Attack_LaserBeamMuzzle.exFullStop(true);
        GiveBackLine(laser);
        GiveBack(impact);
        (laser, impact) = (null, null);
    }
}
