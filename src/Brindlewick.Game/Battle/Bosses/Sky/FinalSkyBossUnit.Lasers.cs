namespace Brindlewick.Battle.Bosses;

// A star of beams that turns about the boss.
public partial class FinalSkyBossUnit
{
    public float Attack_LaserDamageMult = 1;
    public float Attack_LaserCooldown = 5;

    /// <summary>Degrees per second.</summary>
    public float Attack_LaserAngleSpeed = 120;

    /// <summary>Seconds for which the beams burn.</summary>
    public float Attack_LaserTime = 5;

    public int Attack_LaserCount = 4;

    public SceneObject Attack_LaserRenderer = null!;

    /// <summary>The glow at a beam's end.</summary>
    public SceneObject Attack_LaserImpact = null!;

    /// <summary>Plays while the beams burn.</summary>
    public ParticleEmitter? Attack_LaserMuzzle;

    /// <summary>Not read: the star always turns the same way.</summary>
    public bool Attack_isLaserClockwise = true;

    public SceneObject Attack_LaserAttackPoint = null!;

    /// <summary>The layers that a beam stops at.</summary>
    public int LaserLayerMask;

    public readonly List<LineRenderer> laserList = [];
    public readonly List<SceneObject> laserImpactList = [];

    /// <summary>Each beam hurts in every frame in which it touches an enemy.</summary>
    public IEnumerator LaserAttack()
    {
        float damage = Damage(Attack_LaserDamageMult);
        var facing = Forward;
        int tick = 360 / Attack_LaserCount;
        PutOutLasers();
        ShootBoss_StartAttack(FinalSkyAnims.LaserAttack);
        yield return ShootBoss_OnFireWait;

        for (int k = 0; k < Attack_LaserCount; k++)
        {
            laserList.Add(BorrowLine(Attack_LaserRenderer));
            var glow = Borrow(Attack_LaserImpact);
            glow.GetInChildren<ParticleEmitter>().exFullReset(true);
            laserImpactList.Add(glow);
        }

        Attack_LaserMuzzle.exFullReset(true);
        for (float time = 0; time < Attack_LaserTime && isAlive;)
        {
            time += Time.Delta;
            for (int k = 0; k < laserList.Count; k++)
                Burn(k, BUtils.Turned(facing, tick * k - time * Attack_LaserAngleSpeed), damage);

            yield return null;
        }

        PutOutLasers();
        Attack_LaserMuzzle.exFullStop(true);
        yield return OfferAfter(Attack_LaserCooldown, LaserAttack);
    }

    // A ray that meets nothing leaves its own beam as it was, hurts nobody, and lets the other beams go on.
    void Burn(int beam, Vector3 direction, float damage)
    {
        var from = Attack_LaserAttackPoint.Position;
        if (!Physics.Raycast(from, direction, out var hit, ABullet.rayLength, LaserLayerMask))
            return;

        if (hit.Collider.Get<AUnit>() is { isAlive: true } unit && unit.currentTeam != currentTeam && unit.currentTeam != Team.Neutral)
            unit.TakeDamage(this, damage, DamageType.Default, DmgSource.ByBullet);

        // The hit may have been thrown back and killed the boss, which puts the beams out.
        if (beam >= laserList.Count)
            return;

        laserList[beam].SetPosition(0, from);
        laserList[beam].SetPosition(1, hit.Point);
        laserImpactList[beam].Position = hit.Point;
    }

    void PutOutLasers()
    {
        GiveBackLines(laserList);
        laserImpactList.ForEach(GiveBack);
        laserImpactList.Clear();
    }
}
