namespace Brindlewick.Battle.Bosses;

/// <summary>
/// Calls minions out of the walls, fans shots ahead, lobs a spread that rises out of the floor in front of it, and throws shots
/// that hop their way to the hero. The summons comes back only once enough of its minions have fallen.
/// </summary>
public class ShrederBossUnit : BossUnit
{
    const float SpawnerGlowTime = 1.65f;
    const float LobsRiseFrom = -1;
    const float LeastAhead = 1;
    const float MostAhead = 2;

    /// <summary>A start that far to one side lands that many times as far to the same side of the hero.</summary>
    const float SideWidening = 4;

    const float ShortestHop = 2;
    const float LongestHop = 3;
    const float HpWatchInterval = 0.5f;

    /// <summary>With the spawn count, how many minions may live before the next summons.</summary>
    public int Attack_MaxSummonedUnits = 6;

    public int Attack_SummonCount = 3;
    public SceneObject spawnerVFX = null!;
    public SceneObject Attack_Spawner = null!;

    /// <summary>One kind is drawn for each summons.</summary>
    public List<SceneObject> Attack_Minions = [];

    /// <summary>Seconds after a summons before its minions are first counted.</summary>
    public float cooldownMobSpawner;

    public SceneObject conusBullet = null!;

    /// <summary>An even count gives as many shots, an odd one a shot fewer.</summary>
    public int conusBulletsCount;

    public int angleBetwenBulletsInit;
    public int conusBulletDamageMult;
    public int conusBulletCooldown;

    public SceneObject conusBulletParabola = null!;
    public int conusBulletParabolaCount;

    /// <summary>How widely the lobs start and land, in cells.</summary>
    public float conusBulletParabolaOffset;

    public float conusBulletParabolaInitDelay;
    public int conusBulletParabolaDamageMult;
    public int conusBulletParabolaCooldown;

    public SceneObject straightBullet = null!;

    /// <summary>Seconds of a hopping shot's flight per cell of its way.</summary>
    public float timeToJump;

    public float clusterBulletParabolaInitDelay;

    /// <summary>How widely the hopping shots start and land, in cells.</summary>
    public float clusterBulletParabolaOffset;

    public int straightBulletsCount;
    public int straightBulletDamageMult;
    public int straightBulletCooldown;

    /// <summary>Read only by <see cref="HpInsspector"/>, which nothing starts.</summary>
    public int percentHpToUseSkill = 40;

    public enum ShrederAnims
    {
        MobSpawner = 4,
        ConusBullets = 5,
        ConusBulletsParabola = 6,
        StraightAttack = 5,
    }

    public IEnumerator MobSpawner()
    {
        ShootBoss_StartAttack(ShrederAnims.MobSpawner);
        yield return ShootBoss_OnFireWait;

        SummonAtWalls(Attack_Spawner, Attack_Minions, Attack_SummonCount, spawnerVFX, SpawnerGlowTime);
        yield return OfferWhenMinionsAreFew(cooldownMobSpawner, Attack_MaxSummonedUnits, Attack_SummonCount, MobSpawner);
    }

    /// <summary>A flat fan ahead, one more shot to the left than to the right.</summary>
    public IEnumerator ConusBullets()
    {
        ShootBoss_StartAttack(ShrederAnims.ConusBullets);
        yield return ShootBoss_OnFireWait;

        var shot = new BossShot(conusBullet, Damage(conusBulletDamageMult), Ricochets: 3) { Unreported = true };
        var start = Battlefield.AtShotHeight(position);
        for (int i = -conusBulletsCount / 2; i < conusBulletsCount / 2 && isAlive; i++)
            Fire(shot, start, BUtils.Turned(Forward, i * angleBetwenBulletsInit));

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(conusBulletCooldown, ConusBullets);
    }

    /// <summary>Lobs that rise out of the floor ahead of it and land round the hero, the wider out the wider apart.</summary>
    public IEnumerator ConusBulletsParabola()
    {
        ShootBoss_StartAttack(ShrederAnims.ConusBulletsParabola);
        yield return ShootBoss_OnFireWait;

        var lob = new BossShot(conusBulletParabola, Damage(conusBulletParabolaDamageMult)) { Unreported = true };
        float spread = conusBulletParabolaOffset;
        var ways = Spread(position with { Y = LobsRiseFrom }, conusBulletParabolaCount, spread, -spread);
        foreach (var (start, finish) in ways)
        {
            Launch(lob.Take<ABullet>(), lob, start, finish);
            yield return Wait(conusBulletParabolaInitDelay);
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(conusBulletParabolaCooldown, ConusBulletsParabola);
    }

    /// <summary>Shots that hop to the hero, or beyond him, never short of him.</summary>
    public IEnumerator StraightAttack()
    {
        ShootBoss_StartAttack(ShrederAnims.StraightAttack);
        yield return ShootBoss_OnFireWait;

        var hopper = new BossShot(straightBullet, Damage(straightBulletDamageMult)) { Unreported = true };
        foreach (var (start, finish) in Spread(position, straightBulletsCount, clusterBulletParabolaOffset, 0))
        {
            int hops = Math.Max(1, (int)(Vector3.Distance(start, finish) / Rng.Range(ShortestHop, LongestHop)));
            var bullet = hopper.Take<ParabolaFlipBulletComponentCustomCluster>();
            bullet.timeToFly = timeToJump;
            Launch(bullet, hopper with { Ricochets = hops }, start, finish);
            yield return Wait(clusterBulletParabolaInitDelay);
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(straightBulletCooldown, StraightAttack);
    }

    /// <summary>Offers the hopping shots again once the health has fallen to its share. Nothing starts it.</summary>
    public IEnumerator HpInsspector()
    {
        float mark = stats.GetStatValue(Stats.Health) * percentHpToUseSkill / 100;
        while (stats.GetStatValue(Stats.Health) > mark)
            yield return Wait(HpWatchInterval);

        Offer(StraightAttack);
    }

    /// <summary>
    /// The ways of a volley, in the order drawn. Two may start at the same point, so they are kept in a list, not keyed by start.
    /// </summary>
    /// <param name="least">How far short of the hero a landing may fall, as a negative number; 0 keeps every landing beyond him.</param>
    public List<(Vector3 Start, Vector3 Finish)> Spread(Vector3 from, int count, float spread, float least)
    {
        var aim = target != null ? target.position : Hero.position;
        var (ahead, right) = (Forward, SceneObject.Right);
        List<(Vector3, Vector3)> ways = [];
        for (int i = 0; i < count; i++)
        {
            float side = Rng.Range(-spread / 4, spread / 4);
            var start = from + ahead * Rng.Range(LeastAhead, MostAhead) + right * side;
            var finish = aim + ahead * Rng.Range(least, spread) + right * (side * SideWidening);
            ways.Add((start, finish));
        }

        return ways;
    }

    protected override void OnInit()
    {
        base.OnInit();
        Offer(MobSpawner);
        Offer(ConusBullets);
        Offer(ConusBulletsParabola);
        Offer(StraightAttack);
    }
}
