namespace Brindlewick.Battle.Bosses;

/// <summary>
/// A balloon that floats where it is and never aims: it calls minions out of the walls, lets mines fly, drops laser shots on the
/// cells around it, sends rings of laser waves that also strike those close by, and rains laser arcs from its basket. Each attack
/// is switched on in the template.
/// </summary>
public class BaloonBossUnit : BossUnit
{
    /// <summary>The summons, the mines and the laser circles.</summary>
    public const int CastClip = 4;

    /// <summary>Each laser wave.</summary>
    public const int WaveClip = 6;

    const float CircleShotHeight = 5;
    const float WaveGlowTime = 5;
    const float ArchFlashTime = 1;

    public bool useLaserCircleBulletsAttack;
    public bool useRandomLaserFlyingBulletAttack;
    public bool useSummonAttack;
    public bool useLaserWaves;
    public bool useArchRainAttack;

    public SceneObject circleLaserBullet = null!;
    public int laserCircleBulletsCount;

    /// <summary>Seconds after each shot, the last one too.</summary>
    public float delayBetweenLaserBulletsInit;

    /// <summary>In cells; a cell at exactly this distance is left out.</summary>
    public float minRadiusTothrowBullet;

    /// <summary>In cells.</summary>
    public float maxRadiusTothrowBullet;

    public float damageMultLaserCircleBulletAttack;
    public float cooldownLaserCircleBulletAttack;

    public int attack_SummonSpawnCount = 3;

    /// <summary>With the spawn count, how many minions may live before the next summons.</summary>
    public int attack_SummonMaxSummonedCount = 6;

    /// <summary>One kind is picked for each summons.</summary>
    public List<SceneObject> minions = [];

    public SceneObject spawnerPrefab = null!;

    /// <summary>Seconds after the marks are laid before the minions are first counted.</summary>
    public float cooldownSummonAttack;

    /// <summary>A mine finds its own way.</summary>
    public SceneObject RandomLaserFlyingBullet = null!;

    public int RandomLaserFlyingBulletsCount;
    public float delayBetweenRandomLaserFlyingBulletsInit;
    public float damageMultRandomLaserFlyingBulletAttack;
    public float cooldownRandomLaserFlyingBulletAttack;

    public SceneObject laserWaveBullet = null!;

    /// <summary>Shots in one ring.</summary>
    public int laserWaveBulletsCount;

    /// <summary>Rings in one turn.</summary>
    public int laserWaveBulletsAttacksCount;

    public SceneObject massAttackLaserVFX = null!;

    /// <summary>Reach of the blow that comes with each ring.</summary>
    public float massAttackRadius;

    public float damageMultlaserWaveAttack;
    public float cooldownlaserWaveAttack;

    public SceneObject laserArchRainBullet = null!;

    /// <summary>Glows while the rain falls.</summary>
    public SceneObject? archVFX;

    public SceneObject onFireVFX = null!;
    public int archBulletsCount;
    public float betweenBulletsInit;
    public int minRadToSelectSpot;
    public int maxRadToSelectSpot;
    public float damageMultArchAttack;
    public float cooldownArchAttack;

    ParticleEmitter?[] ArchGlow => archVFX?.GetAllInChildren<ParticleEmitter>().ToArray() ?? [];

    public IEnumerator SummonAttack()
    {
        ShootBoss_StartAttack(CastClip);
        yield return ShootBoss_OnFireWait;

        SummonAtWalls(spawnerPrefab, minions, attack_SummonSpawnCount);
        yield return OfferWhenMinionsAreFew(cooldownSummonAttack, attack_SummonMaxSummonedCount, attack_SummonSpawnCount, SummonAttack);
    }

    public IEnumerator MineLenderBulletsAttack()
    {
        ShootBoss_StartAttack(CastClip);
        yield return ShootBoss_OnFireWait;

        float damage = Damage(damageMultRandomLaserFlyingBulletAttack);
        for (int i = 0; i < RandomLaserFlyingBulletsCount; i++)
        {
            BUtils.a_InitSimpleBullet(RandomLaserFlyingBullet, this, damage, 0, position, position, 1, false);
            yield return Wait(delayBetweenRandomLaserFlyingBulletsInit);
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(cooldownRandomLaserFlyingBulletAttack, MineLenderBulletsAttack);
    }

    public IEnumerator LaserCircleBulletAttack()
    {
        ShootBoss_StartAttack(CastClip);
        yield return ShootBoss_OnFireWait;

        float damage = Damage(damageMultLaserCircleBulletAttack);
        var cells = BUtils.GetAllFreeMapCellsInMinMaxRadious(position, minRadiusTothrowBullet, maxRadiusTothrowBullet);
        yield return RainOnCells(cells, laserCircleBulletsCount, delayBetweenLaserBulletsInit,
            cell => BUtils.a_InitSimpleBullet(circleLaserBullet, this, damage, 0, position with { Y = CircleShotHeight }, cell, 1, false));

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(cooldownLaserCircleBulletAttack, LaserCircleBulletAttack);
    }

    public IEnumerator LaserWavesAttack()
    {
        float damage = Damage(damageMultlaserWaveAttack);
        var glow = BUtils.PlayVFX(massAttackLaserVFX, position, WaveGlowTime);
        StartRoutine(BUtils.c_FollowTargetPos(this, glow, SceneObject, 0, WaveGlowTime));

        for (int wave = 0; wave < laserWaveBulletsAttacksCount; wave++)
        {
            ShootBoss_StartAttack(WaveClip);
            yield return ShootBoss_OnFireWait;

            BUtils.a_MassAttack(this, position, massAttackRadius, damage, DamageType.Default, DmgSource.ByAbility);
            BUtils.a_CircleBulletsAttack(this, laserWaveBullet, laserWaveBulletsCount, damage, position, true);
            yield return ShootBoss_OnReloadWait;

            Animator_RestartAnimation();
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(cooldownlaserWaveAttack, LaserWavesAttack);
    }

    /// <summary>Plays no clip, so another attack may begin while the arcs still fall.</summary>
    public IEnumerator LazerArchBulletsRain()
    {
        ArchGlow.exFullReset(true);
        float damage = Damage(damageMultArchAttack);
        var cells = BUtils.GetAllFreeMapCellsInMinMaxRadious(position, minRadToSelectSpot, maxRadToSelectSpot);
        yield return RainOnCells(cells, archBulletsCount, betweenBulletsInit, cell =>
        {
            BUtils.a_InitSimpleBullet(laserArchRainBullet, this, damage, 0, weaponHolder.Position, cell, 1, false);
            BUtils.PlayVFX(onFireVFX, weaponHolder.Position, ArchFlashTime);
        });

        ArchGlow.exFullStop(true);
        yield return OfferAfter(cooldownArchAttack, LazerArchBulletsRain);
    }

    protected override void OnInit()
    {
        base.OnInit();
        ArchGlow.exFullStop(true);
        Offer(SummonAttack, useSummonAttack);
        Offer(MineLenderBulletsAttack, useRandomLaserFlyingBulletAttack);
        Offer(LaserCircleBulletAttack, useLaserCircleBulletsAttack);
        Offer(LaserWavesAttack, useLaserWaves);
        Offer(LazerArchBulletsRain, useArchRainAttack);
    }

    /// <summary>
    /// Sends one shot to each of that many cells drawn from the list, never one cell twice. Once the cells run out the rest are not
    /// sent: they would fly to the world's origin, far outside the room.
    /// </summary>
    static IEnumerator RainOnCells(List<Vector3> cells, int count, float pause, Action<Vector3> send)
    {
        for (int i = 0; i < count && cells.Count > 0; i++)
        {
            send(cells.exRandomItemAndRemove());
            yield return Wait(pause);
        }
    }
}
