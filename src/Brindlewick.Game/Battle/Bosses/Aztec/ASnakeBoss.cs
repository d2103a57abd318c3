namespace Brindlewick.Battle.Bosses;

/// <summary>What both snakes have: waves of scales, cluster balls for the room's corners, and the dragon fire's tuning.</summary>
public abstract class ASnakeBoss : BossUnit
{
    const int Corners = 4;
    const float CornerMarkerSize = 2;

    public float Attack_ScalesDamageMult = 1;
    public float Attack_ScalesCooldown = 5;
    public int Attack_ScalesWavesCount = 3;

    /// <summary>Seconds after each wave.</summary>
    public float Attack_ScalesWavesCooldown = 0.5f;

    /// <summary>Not played.</summary>
    public AudioClipList? Attack_ScalesThrowSound;

    public SceneObject Attack_ScaleBullet = null!;

    /// <summary>The full opening of a wave, in degrees.</summary>
    public float Attack_ScalesRangeAngle = 90;

    public int Attack_ScalesCount = 3;

    /// <summary>Not shown.</summary>
    public SceneObject? Attack_DragonFireHighlight;

    public float Attack_DragonFireDamageMult = 1;

    /// <summary>Seconds from the turn to the clip, and again from the clip to the flames.</summary>
    public float Attack_DragonFirePreparationTime = 2;

    public float Attack_DragonFireCooldown = 5;
    public int Attack_DragonFireCount = 3;

    /// <summary>The full opening of the flames, in degrees.</summary>
    public float Attack_DragonFireRangeAngle = 30;

    public SceneObject? Attack_DragonFireBullet;

    /// <summary>Seconds that the flames take to sweep across.</summary>
    public float rotationTime = 1;

    public float Attack_ClusterBallsCooldown = 5;

    /// <summary>One for each corner at most.</summary>
    public int Attack_ClusterBallsCount = 4;

    public float Attack_ClusterBallsDamageMult = 2;
    public SceneObject Attack_ClusterBallsBullet = null!;

    /// <summary>A ball lands fewer cells than this from its corner.</summary>
    public int Attack_ClusterBallsMaxOffsetFromCorner = 3;

    /// <summary>The flames of the sweep that is under way.</summary>
    public readonly List<SceneObject> fireBullets = [];

    public enum SnakeAnims
    {
        DragonFire = 4,
        Scales = 5,
        ClusterBalls = 6,
    }

    /// <summary>The first wave leaves as the clip starts, and all leave from where the mouth was then.</summary>
    public IEnumerator ScalesAttack()
    {
        ShootBoss_StartAttack(SnakeAnims.Scales);
        var scale = new BossShot(Attack_ScaleBullet, Damage(Attack_ScalesDamageMult));
        var fan = Fan.Centred(Attack_ScalesCount, Attack_ScalesRangeAngle);
        var (mouth, aim) = (weaponHolder.Position, Forward);
        yield return OneByOne(Attack_ScalesWavesCount, Attack_ScalesWavesCooldown, _ => FireFan(scale, fan, mouth, aim));
        yield return OfferAfter(Attack_ScalesCooldown, ScalesAttack);
    }

    public IEnumerator ClusterBallsAttack()
    {
        ShootBoss_StartAttack(SnakeAnims.ClusterBalls);
        SetAttackPointsCorner(CommonBulletsHighlight, Corners, Attack_ClusterBallsMaxOffsetFromCorner, new Vector2(CornerMarkerSize), true);
        yield return ShootBoss_OnFireWait;

        var ball = new BossShot(Attack_ClusterBallsBullet, Damage(Attack_ClusterBallsDamageMult));
        LobOntoMarkers<ParabolaClusterBulletComponent>(ball, center, 0, Attack_ClusterBallsCount);
        yield return OfferAfter(Attack_ClusterBallsCooldown, ClusterBallsAttack);
    }

    protected override void OnBeforeDie()
    {
        Battlefield.Pool.Store(fireBullets);
        base.OnBeforeDie();
    }
}
