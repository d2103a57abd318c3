namespace Brindlewick.Battle.Bosses;

/// <summary>
/// A spirit of the lamp: it brings its hand down on the ground ahead of it, blasts from its palms along its facing, and calls minions
/// out of the walls. None of its attacks stops its brain.
/// </summary>
public class GinBossUnit : BossUnit
{
    /// <summary>How far ahead of the spirit the hand comes down.</summary>
    const float HandReach = 5;

    const float HandImpactTime = 1.5f;
    const float SmokeDelay = 1.5f;
    const float SmokeTime = 2;

    public float Attack_HandDamageMult = 1;
    public float Attack_HandCooldown = 5;

    /// <summary>Reach of the slam round its point; the marker is twice as wide.</summary>
    public float Attack_HandSplash = 3;

    public SceneObject Hand_CollisionPrefab = null!;

    public float Attack_BlastDamageMult = 1;
    public float Attack_BlastCooldown = 5;

    /// <summary>Shots of one blast, all on the same path.</summary>
    public int Attack_BlastCount = 1;

    /// <summary>Not read.</summary>
    public float Attack_BlastSplash = 3;

    public SceneObject Attack_BlastBullet = null!;
    public ParticleEmitter? Attack_BlastSphereParticles;
    public ParticleEmitter? Attack_RightHandParticles;
    public ParticleEmitter? Attack_LeftHandParticles;

    /// <summary>Seconds after the summoning before the minions are first counted.</summary>
    public float Attack_GinCooldown = 5;

    public int Attack_GinSpawnCount = 3;

    /// <summary>With the spawn count, how many minions may stand before the next summoning.</summary>
    public int Attack_GinMaxSummonedCount = 6;

    /// <summary>The kinds of minion; each summoning picks one.</summary>
    public List<SceneObject> Minions = [];

    public SceneObject SpawnerPrefab = null!;
    public ParticleEmitter? SpawnerSmokeParticles;

    public enum GinAnims
    {
        Hand = 4,
        PowerBlast = 5,
        Summon = 6,
    }

    ParticleEmitter?[] ChargeEffects => [Attack_BlastSphereParticles, Attack_RightHandParticles, Attack_LeftHandParticles];

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        ChargeEffects.exFullStop(true);
        SpawnerSmokeParticles.exFullStop(true);
        base.Init(originalPrefab, unitStats);
    }

    public IEnumerator HandAttack()
    {
        float damage = Damage(Attack_HandDamageMult);
        ShootBoss_StartAttack(GinAnims.Hand);
        SetAttackPoints(CommonBulletsHighlight, 1, position + Forward * HandReach, Attack_HandSplash, true);
        yield return ShootBoss_OnFireWait;

        // A stop of the AI may have taken the marker back, and with it the place of the slam.
        if (Enemy_attackPoints.Count > 0 && Enemy_attackPoints[0] != null)
        {
            var point = Enemy_attackPoints[0].b_position;
            foreach (var enemy in Battlefield.Units.getEnemiesInRange(this, Attack_HandSplash, point))
            {
                if (enemy.isAlive)
                    enemy.TakeDamage(this, damage, DamageType.Default, DmgSource.ByAbility);
            }

            DelayedObjectDestroyer.Play(Hand_CollisionPrefab, point, HandImpactTime);
        }

        CleaAttackPoints();
        yield return OfferAfter(Attack_HandCooldown, HandAttack);
    }

    public IEnumerator BlastAttack()
    {
        var blast = new BossShot(Attack_BlastBullet, Damage(Attack_BlastDamageMult));
        var facing = Forward;
        ChargeEffects.exFullReset(true);
        ShootBoss_StartAttack(GinAnims.PowerBlast);
        yield return ShootBoss_OnFireWait;

        ChargeEffects.exFullStop(true);
        for (int i = 0; i < Attack_BlastCount; i++)
            Fire(blast, weaponHolder.Position, facing);

        yield return OfferAfter(Attack_BlastCooldown, BlastAttack);
    }

    public IEnumerator SummonAttack()
    {
        ShootBoss_StartAttack(GinAnims.Summon);
        StartRoutine(SmokeStarter());
        yield return ShootBoss_OnFireWait;

        SummonAtWalls(SpawnerPrefab, Minions, Attack_GinSpawnCount);
        yield return OfferWhenMinionsAreFew(Attack_GinCooldown, Attack_GinMaxSummonedCount, Attack_GinSpawnCount, SummonAttack);
    }

    public IEnumerator SmokeStarter()
    {
        yield return Wait(SmokeDelay);
        SpawnerSmokeParticles.exFullReset(true);
        yield return Wait(SmokeTime);
        SpawnerSmokeParticles.exFullStop(true);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Offer(HandAttack);
        Offer(BlastAttack);
        Offer(SummonAttack);
    }
}
