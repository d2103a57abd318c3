namespace Brindlewick.Battle.Projectiles;

/// <summary>Steers at one random enemy after another. Its ricochet count is the number of hits that it goes for.</summary>
public abstract class AAutoAimBullet : ABullet
{
    public bool destroyOnHitObstacles;
    public bool smoothGrowthOnStart;

    /// <summary>In radians per second.</summary>
    public float rotationSpeed = 10;

    /// <summary>In seconds.</summary>
    public float smoothGrowthTime = 0.5f;

    protected bool mobWasDamaged;
    protected AUnit? target;
    int attcksAmount;
    bool hasCustomTarget;

    /// <summary>The height of the flight; 0 steers in all three dimensions.</summary>
    float bulletsOnGroundOffset;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        Arm(owner, damage, index, start, direction);
        attcksAmount = ricochets;
        bulletsOnGroundOffset = Battlefield.ShotHeight;
        b_scale = Vector3.One;
        b_position = start;
        b_rotation = Quaternion.LookRotation(direction);
        EnableVisuals();
        StartMoving();
    }

    /// <summary>Fixes the first target. Call it before the launch.</summary>
    public void SetTarget(AUnit? targ)
    {
        hasCustomTarget = true;
        target = targ;
    }

    protected override IEnumerator BulletMovement()
    {
        if (smoothGrowthOnStart)
            StartRoutine(GrowIn(smoothGrowthTime));

        if (destroyOnHitObstacles)
            StartRoutine(ObstaclesChecker());

        // The wall check may have ended the shot already.
        for (int attacks = 0; attacks < attcksAmount && !finished;)
        {
            target = FindTarger();
            if (target == null)
                break;

            yield return Flight(target);

            // A target that something else has killed does not use up an attack.
            if (mobWasDamaged || Battlefield.Units.getUnitsCount(Team.Enemy) == 0)
                attacks++;
        }

        if (!finished)
            DestroyBullet(false);
    }

    AUnit? FindTarger()
    {
        if (hasCustomTarget)
        {
            hasCustomTarget = false;
            return target;
        }

        var enemies = Battlefield.Units.getEnemies(owner_unit);
        return enemies.Count > 0 ? enemies.exRandomItemAndRemove() : null;
    }

    IEnumerator Flight(AUnit newTarget)
    {
        mobWasDamaged = false;
        while (!mobWasDamaged && newTarget.isAlive)
        {
            FlyOn(speed);
            b_position = b_position.SwapCoord(y: bulletsOnGroundOffset);
            TurnTowards(newTarget.position.SwapCoord(y: bulletsOnGroundOffset) - b_position, rotationSpeed);
            yield return null;
        }
    }
}
