namespace Brindlewick.Battle.Projectiles;

/// <summary>The sky boss's thrown head. However it ends it releases its cluster, which is how the head finds its way back.</summary>
public class PSBBCCSingulHeadOffBullet : ABalancedClusterLob
{
    public override void DestroyBullet(bool force)
    {
        if (!finished)
        {
            SpawnClusterBulletsController();
            OnCollisionFx();
            HurtArea();
        }

        base.DestroyBullet(force);
    }

    protected override IEnumerator BulletMovement()
    {
        yield return Fly(FlightTime(timeToFly));

        DestroyBullet(false);
    }

    protected override void OnHit(AUnit? unitHit)
    {
        if (onHitDestroy)
            DestroyBullet(false);
    }
}
