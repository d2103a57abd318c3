/*
 * Aims a single lob at the target's position plus a random offset along the target's own axes, and
 * leaves the flight to the inherited Lob.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>Throws one pod near the target, which bursts into a cluster.</summary>
public class StrikaForestUnit : ALobbingSwitcher
{
    const float Jitter = 1.5f;

    protected override IEnumerator RangeAttack()
    {
        var prey = Shoot_basicTarget!.SceneObject;
        // Each axis strays by up to 1.5, so the aim is at most about 2.1 off.
        BulletShoot(prey.Position + prey.Forward * Rng.Range(-Jitter, Jitter) + prey.Right * Rng.Range(-Jitter, Jitter));
        if (PausesBetweenShots)
            yield return ShotPause;
    }

    void BulletShoot(Vector3 targetPos) =>
        Lob(EnemyMoves.TakeShot<ParabolaClusterSpeedBalancedBulletComponent>(RangeBullet), Damage, targetPos);
}
