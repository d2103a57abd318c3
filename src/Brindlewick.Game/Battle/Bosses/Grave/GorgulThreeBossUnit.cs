/*
 * Marks the corners, waits for the clip's fire signal, then lobs one ball onto each mark. While
 * that runs, busy and dibilAttack hold off the overlord and the AI. dibilAttack is also kept up
 * for as long as the statues are united, so the statue does not attack from inside the shared
 * body.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>The statue that lobs bursting balls into the four corners of the room.</summary>
public class GorgulThreeBossUnit : AGorgulBossUnit
{
    static readonly Vector2 CornerMarkSize = new(2, 2);

    public float Attack_ClusterBallsCooldown = 5;

    /// <summary>One for each corner; a fifth would go to the world's middle.</summary>
    public int Attack_ClusterBallsCount = 4;

    public float Attack_ClusterBallsDamageMult = 2;
    public SceneObject Attack_ClusterBallsBullet = null!;

    /// <summary>A ball lands fewer cells than this from its corner.</summary>
    public int Attack_ClusterBallsMaxOffsetFromCorner = 3;

    public enum GorgulAnims
    {
        Idle = 0,
        ClusterBalls = 4,
    }

    protected override float Shift => 1;

    public IEnumerator ClusterBallsAttack()
    {
        var ball = new BossShot(Attack_ClusterBallsBullet, Damage(Attack_ClusterBallsDamageMult)) { WrongKind = "Gorgul unit uses wrong bullet" };
        dibilAttack = busy = true;
        ShootBoss_StartAttack(GorgulAnims.ClusterBalls);
        // The marks are set before the wait, which gives the hero time to leave. The lob below
        // reads them back by index, so both calls need the same count.
        SetAttackPointsCorner(CommonBulletsHighlight, Attack_ClusterBallsCount, Attack_ClusterBallsMaxOffsetFromCorner, CornerMarkSize, true);
        yield return ShootBoss_OnFireWait;

        LobOntoMarkers<ParabolaClusterBulletComponent>(ball, weaponHolder.Position, 0, Attack_ClusterBallsCount);
        dibilAttack = busy = false;
        yield return OfferAfter(Attack_ClusterBallsCooldown, ClusterBallsAttack);
    }

    public override void StartAI()
    {
        base.StartAI();
        // The attack normally returns to the pool by its own last line. This puts it back when
        // that has not happened, and the check avoids a second entry, as on the first waking, when
        // Init has already offered it.
        if (!Offers(nameof(ClusterBallsAttack)))
            OfferOwnAttack();
    }

    public override void AnimationUnite()
    {
        dibilAttack = true;
        base.AnimationUnite();
    }

    public override void UniteFinish()
    {
        base.UniteFinish();
        dibilAttack = false;
    }

    protected override void OfferOwnAttack() => Offer(ClusterBallsAttack);
}
