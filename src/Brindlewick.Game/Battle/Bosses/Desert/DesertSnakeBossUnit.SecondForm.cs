namespace Brindlewick.Battle.Bosses;

// The attacks of the second body: a line of poison lobs, scarabs from spawners on the way to the walls, and red crystals.
public partial class DesertSnakeBossUnit
{
    /// <summary>Of the way from the snake to a wall, where a scarab's spawner stands.</summary>
    const float ScarabsWayShare = 0.5f;

    /// <summary>The scarabs' spawners fan out over less than this, clockwise from the facing.</summary>
    const float ScarabsOpening = 45;

    const float CrystalMarkerSplash = 2;
    const float CrystalScatter = 1;

    public float Attack_PoisonBallsCooldown = 5;
    public float Attack_PoisonBallsDamageMult = 1;

    /// <summary>A lob onto a marker.</summary>
    public SceneObject Attack_PoisonBallsBullet = null!;

    /// <summary>Each lob further along the line flies that much of its time faster.</summary>
    public float Attack_PoisonBallsBulletSpeedUpKoef = 1;

    /// <summary>Seconds after each lob; 0 for none.</summary>
    public float Attack_PoisonBallsDelayBetween;

    /// <summary>The spacing of the lobs along the line, and the size of each splash; at least 1.</summary>
    public float Attack_PoisonBallsSplash = 2;

    /// <summary>Seconds after the summoning before the scarabs are first counted.</summary>
    public float Attack_SummonScarabsCooldown = 5;

    public int Attack_SummonScarabsSpawnCount = 4;

    /// <summary>With the spawn count, how many scarabs may stand before the next summoning.</summary>
    public int Attack_SummonScarabsMaxSummonedCount = 4;

    /// <summary>The kinds of scarab; each summoning picks one.</summary>
    public List<SceneObject> Minions = [];

    public SceneObject SpawnerPrefab = null!;

    public float Attack_RedCrystalCooldown = 5;
    public float Attack_RedCrystalDamageMult = 1;

    /// <summary>Not read.</summary>
    public float Attack_RedCrystalAngle;

    /// <summary>Seconds after each crystal; 0 for none.</summary>
    public float Attack_RedCrystalDelayBetween = 0.15f;

    public int Attack_RedCrystalCount = 4;

    /// <summary>A lob onto a marker.</summary>
    public SceneObject Attack_RedCrystalBullet = null!;

    public SceneObject Attack_RedCrystalAttackPoint = null!;
    public float Attack_RedCrystalSplash = 1.5f;

    public IEnumerator SecondForm_PoisonBallsAttack()
    {
        var ball = new BossShot(Attack_PoisonBallsBullet, Damage(Attack_PoisonBallsDamageMult))
        {
            Unreported = true,
            WrongKind = "Snake Desert Boss unit uses wrong bullet",
        };
        var aim = target != null ? target.position : position + Forward;
        int count = (int)Vector3.Distance(aim, position) / Math.Max((int)Attack_PoisonBallsSplash, 1);
        SetAttackPointsInLine(CommonBulletsHighlight, count, Attack_PoisonBallsSplash, position, aim, true);
        Walk_LookAt(aim);
        ShootBoss_StartAttack(DesertSnakeAnims.PoisonBlast);
        yield return ShootBoss_OnFireWait;

        for (int i = Enemy_attackPoints.Count - 1; i >= 0; i--)
        {
            if (TakeMarker(i) is not { } marker)
                continue;

            var at = marker.b_position;
            var lob = ball.Take<ParabolaBulletComponent>();
            lob.SetHighlight(marker.SceneObject);
            lob.timeToFlyKoeff = 1 - Attack_PoisonBallsBulletSpeedUpKoef * i;
            Launch(lob, ball, weaponHolder.Position, at);
            lob.splash = Attack_PoisonBallsSplash;
            Report(ball, at, at);
            if (Attack_PoisonBallsDelayBetween != 0)
                yield return Wait(Attack_PoisonBallsDelayBetween);
        }

        yield return OfferAfter(Attack_PoisonBallsCooldown, SecondForm_PoisonBallsAttack);
    }

    public IEnumerator SecondForm_SummonScarabsAttack()
    {
        ShootBoss_StartAttack(DesertSnakeAnims.SummonScarabs);
        yield return ShootBoss_OnFireWait;

        var rays = new Fan(Attack_SummonScarabsSpawnCount, 0, ScarabsOpening / Math.Max(Attack_SummonScarabsSpawnCount, 1));
        SummonAlongRays(SpawnerPrefab, Minions, position, Forward, rays, ScarabsWayShare);
        yield return OfferWhenMinionsAreFew(
            Attack_SummonScarabsCooldown, Attack_SummonScarabsMaxSummonedCount, Attack_SummonScarabsSpawnCount,
            SecondForm_SummonScarabsAttack);
    }

    public IEnumerator SecondForm_RedCrystalAttack()
    {
        var crystal = new BossShot(Attack_RedCrystalBullet, Damage(Attack_RedCrystalDamageMult))
        {
            WrongKind = "Snake Desert Boss unit uses wrong bullet",
        };
        ShootBoss_StartAttack(DesertSnakeAnims.RedCrystal);
        yield return ShootBoss_OnFireWait;

        for (int i = 0; i < Attack_RedCrystalCount; i++)
        {
            // The hero may have fallen in the meantime; the crystals have nobody to fall on.
            if (target == null)
                break;

            SetAttackPointsNearTarget(CommonBulletsHighlight, 1, CrystalMarkerSplash, target, CrystalScatter, CrystalScatter, true);
            if (TakeMarker(0) is { } marker)
                LobOnto<ParabolaBulletComponent>(marker, crystal, Attack_RedCrystalAttackPoint.Position).splash = Attack_RedCrystalSplash;

            if (Attack_RedCrystalDelayBetween != 0)
                yield return Wait(Attack_RedCrystalDelayBetween);
        }

        yield return OfferAfter(Attack_RedCrystalCooldown, SecondForm_RedCrystalAttack);
    }
}
