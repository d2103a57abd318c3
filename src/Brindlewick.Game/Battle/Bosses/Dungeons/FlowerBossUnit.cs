namespace Brindlewick.Battle.Bosses;

/// <summary>
/// A flower rooted in one place that shoots from the buds on its body: a spray of small balls round the hero, a few big shots near
/// him, seeds that grow into minions, and a field of mines laid quickly away from itself. None of its attacks stops its brain.
/// </summary>
public class FlowerBossUnit : BossUnit
{
    const float SprayRadius = 5;
    const float BigShotRadius = 3;
    const float MineLayingInterval = 0.025f;
    const float MineGrowTime = 0.25f;
    const float MineHeight = 0.15f;
    const float MinesNearest = 5;
    const float MineSplash = 2;

    public float Attack_SmallBallsDamageMult = 1;
    public float Attack_SmallBallsCooldown = 5;
    public float Attack_SmallBallsDelayBetween = 0.15f;

    /// <summary>Not read.</summary>
    public float Attack_SmallBallsAngle = 120;

    public int Attack_SmallBallsCount = 8;
    public SceneObject Attack_SmallBallsBullet = null!;

    /// <summary>A small ball starts from one drawn at random, the i-th seed from the i-th: at least as many as the seeds.</summary>
    public List<SceneObject> Attack_SmallBallsAttackPoint = [];

    /// <summary>The spray lands anywhere in the room, not round the target.</summary>
    public bool isSmallBallsRandom;

    public float Attack_BigShotDamageMult = 1;
    public float Attack_BigShotCooldown = 5;
    public float Attack_BigShotDelayBetween = 0.15f;
    public SceneObject Attack_BigShotBullet = null!;
    public SceneObject Attack_BigShotAttackPoint = null!;
    public int Attack_BigShotCount = 3;

    public float Attack_MinionSpawnDamageMult = 1;

    /// <summary>Seconds after the seeds before the minions are counted.</summary>
    public float Attack_MinionSpawnCooldown = 5;

    public float Attack_MinionSpawmDelayBetween = 0.4f;
    public int Attack_MinionSpawnCount = 4;

    /// <summary>A seed that raises a minion where it lands.</summary>
    public SceneObject Attack_MinionSpawnBullet = null!;

    public float Attack_MinesDamageMult = 1;
    public float Attack_MinesCooldown = 5;

    /// <summary>Not read: the mines are laid a fortieth of a second apart.</summary>
    public float Attack_MinesDelayBetween = 0.15f;

    public int Attack_MinesCount = 10;
    public SceneObject Attack_MinesBullet = null!;

    public enum FlowerAnims
    {
        MinionsAttack = 4,
        BigShot = 5,
        SmallShots = 6,
        Mines = 7,
    }

    protected override void OnInit()
    {
        base.OnInit();
        Offer(SmallBallsAttack);
        Offer(BigShotAttack);
        Offer(MinionSpawnAttack);
        Offer(MinesAttack);
    }

    public IEnumerator SmallBallsAttack()
    {
        var ball = new BossShot(Attack_SmallBallsBullet, Damage(Attack_SmallBallsDamageMult));
        if (isSmallBallsRandom || target == null)
            SetAttackPointsRandom(CommonBulletsHighlight, Attack_SmallBallsCount, 1, true);
        else
            SetAttackPointsNearTarget(CommonBulletsHighlight, Attack_SmallBallsCount, 1, target, SprayRadius, SprayRadius, true);

        ShootBoss_StartAttack(FlowerAnims.SmallShots);
        yield return ShootBoss_OnFireWait;

        yield return OntoMarkers(Attack_SmallBallsCount, Attack_SmallBallsDelayBetween, _ =>
            (ball, Attack_SmallBallsAttackPoint.exRandomItem()!.Position));
        yield return OfferAfter(Attack_SmallBallsCooldown, SmallBallsAttack);
    }

    public IEnumerator BigShotAttack()
    {
        var shot = new BossShot(Attack_BigShotBullet, Damage(Attack_BigShotDamageMult));
        if (target != null)
            SetAttackPointsNearTarget(CommonBulletsHighlight, Attack_BigShotCount, 1, target, BigShotRadius, BigShotRadius, true);
        else
            SetAttackPointsRandom(CommonBulletsHighlight, Attack_BigShotCount, 1, true);

        ShootBoss_StartAttack(FlowerAnims.BigShot);
        yield return ShootBoss_OnFireWait;

        yield return OntoMarkers(Attack_BigShotCount, Attack_BigShotDelayBetween, _ => (shot, Attack_BigShotAttackPoint.Position));
        yield return OfferAfter(Attack_BigShotCooldown, BigShotAttack);
    }

    public IEnumerator MinionSpawnAttack()
    {
        var seed = new BossShot(Attack_MinionSpawnBullet, Damage(Attack_MinionSpawnDamageMult));
        SetAttackPointsRandom(CommonBulletsHighlight, Attack_MinionSpawnCount, 1, true);
        ShootBoss_StartAttack(FlowerAnims.MinionsAttack);
        yield return ShootBoss_OnFireWait;

        yield return OntoMarkers(Attack_MinionSpawnCount, Attack_MinionSpawmDelayBetween, i => (seed, Attack_SmallBallsAttackPoint[i].Position));
        yield return OfferWhenMinionsAreFew(Attack_MinionSpawnCooldown, most: 1, count: 0, MinionSpawnAttack);
    }

    public IEnumerator MinesAttack()
    {
        float damage = Damage(Attack_MinesDamageMult);
        ShootBoss_StartAttack(FlowerAnims.Mines);
        SetAttackRandomFarFromOwner(CommonBulletsHighlight, Attack_MinesCount, MineSplash, this, MinesNearest);
        yield return ShootBoss_OnFireWait;

        // The mines own their markers from now on, so that no stop of the AI takes them back; a death leaves the rest unlaid.
        yield return EachOwnMarker(MineLayingInterval, (marker, _) =>
        {
            var mine = Battlefield.Pool.GetOrCreateObject<BulletBombComponent>(Attack_MinesBullet);
            var place = marker.b_position;
            mine.Init(this, damage, 0, place, Vector3.Zero, 0);
            mine.ScaleUp(MineGrowTime);
            mine.SetHighlight(marker.SceneObject);
            mine.b_position = place with { Y = MineHeight };
        }, untilDeath: true);

        yield return OfferAfter(Attack_MinesCooldown, MinesAttack);
    }

    /// <summary>Shoots onto the pattern's markers in turn, passing over those that are gone without a pause.</summary>
    IEnumerator OntoMarkers(int count, float pause, Func<int, (BossShot Shot, Vector3 Start)> from)
    {
        for (int i = 0; i < count; i++)
        {
            if (i >= Enemy_attackPoints.Count || Enemy_attackPoints[i] == null)
                continue;

            var (shot, start) = from(i);
            Launch(shot.Take<ABullet>(), shot, start, Enemy_attackPoints[i].b_position);
            if (pause != 0)
                yield return Wait(pause);
        }
    }
}
