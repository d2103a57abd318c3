namespace Brindlewick.Battle.Bosses;

// A field of thorns over the whole room that closes in on the hero, and a gap that opens in it.
public partial class ElfGolemBossUnit
{
    const float BushesBeforeRows = 2;
    const float LeastGrowthShare = 0.5f;
    const float MostGrowthShare = 1;
    const float GrowthByDistance = 0.5f;

    /// <summary>How much wider than the bush-free circle round the hero the gap lies from him, and is.</summary>
    const float GapBeyondCircle = 2;

    public SceneObject bushBullet = null!;
    public SceneObject bushVFX = null!;

    /// <summary>The radius kept free of bushes round the hero, in cells; it also sets the size of the gap.</summary>
    public int distToPlayerBush;

    /// <summary>Scales how long the bushes wait to grow, far ones first; the gap's bushes are gone that many seconds after the slam.</summary>
    public int growthSlowerDown;

    /// <summary>Seconds that an ordinary bush stands.</summary>
    public int bulletsLifeDuration;

    /// <summary>Also the factor of the bush attack's slams.</summary>
    public int bushBulletDamageMult;

    public int bushBulletCooldown;

    public IEnumerator BushesAttack()
    {
        ShootBoss_StartAttack(GolemAnims.BushesAttack);
        yield return ShootBoss_OnFireWait;

        HandSlam(leftBoll, bushVFX, bushBulletDamageMult);
        HandSlam(rightBoll, bushVFX, bushBulletDamageMult);
        float damage = Damage(bushBulletDamageMult);
        var hero = Hero.position;
        var gap = GapInBushesPosCalculator(hero);
        foreach (var point in BushField())
        {
            float distance = Vector3.Distance(point, hero);
            if (distance < distToPlayerBush)
                continue;

            float delay = Rng.Range(LeastGrowthShare, MostGrowthShare) * growthSlowerDown / (distance * GrowthByDistance);
            bool inGap = Vector3.Distance(point, gap) < distToPlayerBush + GapBeyondCircle;
            StartRoutine(InitBushBullet(damage, point, delay, inGap));
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(bushBulletCooldown, BushesAttack);
    }

    /// <summary>
    /// Whole-numbered points over the room and a little beyond it, from two rows before the room's first to its last. They are laid
    /// from the room's own rows, wherever it lies.
    /// </summary>
    public List<Vector3> BushField()
    {
        var room = Map;
        float firstRow = room.MapGridToWorldCoords(Vector2.Zero).Z - 0.5f;
        List<Vector3> points = [];
        for (int x = -room.width / 2; x <= room.width / 2; x++)
        {
            for (int z = (int)(firstRow - BushesBeforeRows); z <= firstRow - 1 + room.height; z++)
                points.Add(new Vector3(x, 0, z));
        }

        return points;
    }

    /// <summary>A point that far beyond the bush-free circle round the hero, in a random whole-degree direction.</summary>
    public Vector3 GapInBushesPosCalculator(Vector3 playerPos) =>
        playerPos + BUtils.Turned(Vector3.UnitZ, Rng.Range(0, 360)) * (distToPlayerBush + GapBeyondCircle);

    /// <summary>A gap's bush ends with the whole gap, however late it grew.</summary>
    public IEnumerator InitBushBullet(float dmg, Vector3 pos, float delay, bool earlyDeath)
    {
        yield return Wait(delay);

        var bush = new BossShot(bushBullet, dmg) { Unreported = true }.Take<BushBulletWithTimer>();
        bush.b_position = pos;
        bush.SceneObject.LookAt(pos + BUtils.Turned(Vector3.UnitZ, Rng.Range(0, 360)));
        bush.dieDelay = earlyDeath ? growthSlowerDown - delay : bulletsLifeDuration;
        bush.Init(this, dmg, 0, pos, pos, 1);
    }
}
