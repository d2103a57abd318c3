namespace Brindlewick.Battle.Bosses;

/// <summary>The gentle snake: scales and cluster balls, but no fire.</summary>
public class SnakeTutorBossUnit : ASnakeBoss
{
    public enum SnakeTutorAnims
    {
        DragonFire = SnakeAnims.DragonFire,
        Scales = SnakeAnims.Scales,
        ClusterBalls = SnakeAnims.ClusterBalls,
    }

    protected override void OnInit()
    {
        base.OnInit();
        Offer(ScalesAttack);
        Offer(ClusterBallsAttack);
    }
}
