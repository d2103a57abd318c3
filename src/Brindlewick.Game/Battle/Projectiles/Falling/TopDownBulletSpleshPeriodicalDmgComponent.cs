namespace Brindlewick.Battle.Projectiles;

/// <summary>A falling shot that bursts at once and leaves the enemies around it suffering for a while.</summary>
public class TopDownBulletSpleshPeriodicalDmgComponent : AFallingBlast
{
    const float EffectHeight = 1.25f;

    public bool periodDmgCoroutActive;

    /// <summary>Seconds of the suffering, and between its ticks.</summary>
    public float lasting, frequency;

    /// <summary>All ticks together deal this many times the shot's damage.</summary>
    public float dmgMult;

    public DamageType damagType;
    public SceneObject onMobsVFX = null!;

    protected override IEnumerator BulletMovement()
    {
        yield return Fall();

        OnHit(null);
    }

    protected override void OnHit(AUnit? unitHit)
    {
        Blast();
        if (periodDmgCoroutActive)
        {
            foreach (var enemy in Battlefield.Units.getEnemiesInRange(owner_unit, radius, b_position))
            {
                if (enemy.isAlive)
                    Afflict(enemy);
            }
        }

        Fizzle();
    }

    /// <summary>Runs on the enemy and the effect, so that it outlives the shot.</summary>
    void Afflict(AUnit enemy)
    {
        Hurt(enemy, damage, DamageType.Explosion);
        float tick = damage / lasting * frequency * dmgMult;
        enemy.StartRoutine(BUtils.c_AUnitPeriodicalExecutor(enemy, frequency, lasting, () => Hurt(enemy, tick, damagType)));

        var effect = BUtils.PlayVFX(onMobsVFX, enemy.position with { Y = 1 }, lasting).Require<DelayedObjectDestroyer>();
        enemy.StartRoutine(BUtils.c_FollowTargetPos(enemy, effect.SceneObject, enemy.SceneObject, EffectHeight, lasting));
        effect.StartRoutine(BUtils.c_OnDieExecute(enemy, lasting, effect.StopParticles));
    }
}
