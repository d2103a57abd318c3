namespace Brindlewick.Battle.Projectiles;

/// <summary>Releases its cluster where it lands or touches an enemy.</summary>
public class ParabolaSpeedBalancedBulletClusterComponent2 : ABalancedClusterLob
{
    protected override IEnumerator BulletMovement()
    {
        yield return Fly(FlightTime(timeToFly));

        // A lob that is not ended by a hit flies on after one, but is spent.
        if (!finished)
            OnHit(null);
    }

    protected override void OnHit(AUnit? unitHit)
    {
        HurtArea();
        SpawnClusterBulletsController();
        OnCollisionFx();
        DestroyBullet(false);
    }
}
