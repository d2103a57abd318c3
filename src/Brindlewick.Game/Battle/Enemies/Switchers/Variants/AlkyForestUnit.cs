namespace Brindlewick.Battle.Enemies;

/// <summary>Throws a salvo of lobs, each near where the target stands at that moment.</summary>
public class AlkyForestUnit : ALobbingSwitcher
{
    /// <summary>Lobs in a salvo.</summary>
    public int bulletsAmount = 3;

    /// <summary>Seconds of pause after each lob.</summary>
    public float colldownBetweenShoots = 0.2f;

    /// <summary>How far a lob may stray along either axis, in cells.</summary>
    public float maxOffset = 2;

    protected override IEnumerator RangeAttack()
    {
        for (int i = 0; i < bulletsAmount; i++)
        {
            BulletShoot();
            yield return Battlefield.Wait(colldownBetweenShoots);
        }

        if (PausesBetweenShots)
            yield return ShotPause;
    }

    void BulletShoot()
    {
        var stray = new Vector3(Rng.Range(-maxOffset, maxOffset), 0, Rng.Range(-maxOffset, maxOffset));
        Lob(EnemyMoves.TakeShot<ABullet>(RangeBullet), Damage, Shoot_basicTarget!.position + stray);
    }
}
