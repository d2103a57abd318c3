namespace Brindlewick.Battle.Bosses;

/// <summary>
/// Lobs gift bags round the hero, breathes cold along its facing, holds a frozen beam, calls minions out of the walls with its staff,
/// and sends creeping lines of ice across the floor that hurt the hero once.
/// </summary>
public partial class SantaBossUnit : BossUnit
{
    const float BagReach = 5;
    const int BagSplash = 1;

    public float Attack_BagDamageMult = 1;
    public float Attack_BagCooldown = 5;

    /// <summary>Seconds between two bags; 0 throws them all in one frame.</summary>
    public float Attack_BagDelay = 0.15f;

    /// <summary>Marked points, one bag each.</summary>
    public int Attack_BagCount = 5;

    /// <summary>A lob onto a marker.</summary>
    public SceneObject Attack_BagBullet = null!;

    public SceneObject Attack_BagAttackPoint = null!;

    public float Attack_ColdBreathDamageMult = 1;
    public float Attack_ColdBreathCooldown = 5;
    public SceneObject Attack_ColdBreathBullet = null!;

    /// <summary>The mouth: the breath hangs on it.</summary>
    public SceneObject Attack_ColdBreathAttackPoint = null!;

    public float Attack_StaffCooldown = 5;

    /// <summary>Minions per summoning; at 0 the staff calls none.</summary>
    public int Attack_SummonSpawnCount;

    /// <summary>The staff returns once at most this less <see cref="Attack_SummonSpawnCount"/> minions are left, and at least one.</summary>
    public int Attack_SummonMaxSummonedCount = 6;

    /// <summary>Units of the id <c>boss_minion</c>, so that the staff's wait counts them. One kind is picked per summoning.</summary>
    public List<SceneObject> Minions = [];

    public SceneObject SpawnerPrefab = null!;

    public float Attack_SplashDamageMult = 1;
    public float Attack_SplashCooldown = 5;

    /// <summary>Degrees between two lines of ice.</summary>
    public float Attack_SplashLinesSpread = 25;

    public int Attack_SplashLinesCount = 3;

    /// <summary>One piece of a line of ice.</summary>
    public SceneObject Attack_SplashCollisionPrefab = null!;

    /// <summary>Plays at a line's end.</summary>
    public SceneObject Attack_SplashCollisionFinishPrefab = null!;

    /// <summary>The most pieces in a line.</summary>
    public int Attack_SplashCollisionsCount = 15;

    /// <summary>How near a line's tip must come to the hero.</summary>
    public float Attack_SplashCollisionsSplash = 1;

    public SceneObject Attack_SplashAttackPoint = null!;

    public enum SantaAnims
    {
        Bag = 4,
        ColdBreath = 5,
        FrozenLazer = 6,
        Staff = 7,
    }

    const float SplashStartHeight = 0.01f, FirstStepJitter = 0.25f, SecondsPerIcePiece = 0.225f;

    protected override void OnInit()
    {
        base.OnInit();
        Offer(BagAttack);
        Offer(ColdBreathAttack);
        Offer(FrozenLazerAttack);
        Offer(StaffAttack);
        Offer(SplashAttack);
    }

    public IEnumerator BagAttack()
    {
        var bag = new BossShot(Attack_BagBullet, Damage(Attack_BagDamageMult)) { Unreported = true };
        if (target != null)
            SetAttackPointsNearTarget(CommonBulletsHighlight, Attack_BagCount, BagSplash, target, BagReach, BagReach, true);

        ShootBoss_StartAttack(SantaAnims.Bag);
        yield return ShootBoss_OnFireWait;

        yield return LobOntoEachMarker<ParabolaBulletComponent>(bag, () => Attack_BagAttackPoint.Position, Attack_BagDelay);
        yield return OfferAfter(Attack_BagCooldown, BagAttack);
    }

    public IEnumerator ColdBreathAttack()
    {
        var breath = new BossShot(Attack_ColdBreathBullet, Damage(Attack_ColdBreathDamageMult)) { Unreported = true };
        Face(target);
        ShootBoss_StartAttack(SantaAnims.ColdBreath);
        yield return ShootBoss_OnFireWait;

        var puff = breath.Take<ABullet>(Attack_ColdBreathAttackPoint);
        puff.SceneObject.LocalPosition = Vector3.Zero;
        Launch(puff, breath, puff.b_position, Forward);
        yield return OfferAfter(Attack_ColdBreathCooldown, ColdBreathAttack);
    }

    public IEnumerator StaffAttack()
    {
        ShootBoss_StartAttack(SantaAnims.Staff);
        yield return ShootBoss_OnFireWait;

        if (Minions.Count > 0)
            SummonAtWalls(SpawnerPrefab, Minions, Attack_SummonSpawnCount);

        yield return OfferWhenMinionsAreFew(Attack_StaffCooldown, Attack_SummonMaxSummonedCount, Attack_SummonSpawnCount, StaffAttack);
    }

    public IEnumerator SplashAttack()
    {
        ShootBoss_StartAttack(SantaAnims.Staff);
        yield return ShootBoss_OnFireWait;

        var line = new CrackLine(Attack_SplashCollisionPrefab, Attack_SplashCollisionFinishPrefab, Attack_SplashCollisionsCount,
            SecondsPerIcePiece, Attack_SplashCollisionsSplash, Attack_SplashDamageMult, DamageType.Default);
        SendCracks(line, Fan.Spaced(Attack_SplashLinesCount, Attack_SplashLinesSpread),
            Attack_SplashAttackPoint.Position with { Y = SplashStartHeight }, FirstStepJitter);

        yield return OfferAfter(Attack_SplashCooldown, SplashAttack);
    }
}
