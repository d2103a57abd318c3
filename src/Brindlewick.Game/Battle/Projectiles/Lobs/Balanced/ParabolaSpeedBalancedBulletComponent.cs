/*
 * Flies a curve to the ground and bursts at its end, or at a touch if onHitDestroy is set; both
 * ways end in Burst.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>The plain balanced lob.</summary>
public class ParabolaSpeedBalancedBulletComponent : ABalancedLob
{
    /// <summary>Vary each flight's time by up to a quarter.</summary>
    public bool randomizeFlightTime;

    public bool repeatMassDmgVFXonBulletDeath;

    protected override bool RepeatsDamage => repeatMassDmgVFXonBulletDeath;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 finish, int ricochets)
    {
        Throw(owner, damage, index, start, finish);
        // Comes after Throw, which sets the curve that the flight reads.
        StartMoving();
    }

    protected override IEnumerator BulletMovement()
    {
        yield return Fly(DrawFlightTime());

        Burst();
    }

    protected override void OnHit(AUnit? unitHit)
    {
        if (onHitDestroy)
            Burst();
    }

    /// <summary>
    /// A timeToFly of 2 draws 1.5 to 2.5, which correctSpeedByDistance then multiplies by the
    /// curve's length.
    /// </summary>
    protected float DrawFlightTime() => FlightTime(randomizeFlightTime ? Rng.Range(0.75f * timeToFly, 1.25f * timeToFly) : timeToFly);

    protected void Burst()
    {
        OnCollisionFx();
        HurtArea();
        DestroyBullet(false);
    }
}
