namespace Brindlewick.Battle.Projectiles;

/// <summary>A mine that blinks ever faster. However it ends, it explodes, so a unit that steps on it is hurt twice.</summary>
public class MineBulletComponent : ABullet
{
    /// <summary>The share of the fuse after which the blinking speeds up no more.</summary>
    const float LastChange = 0.8f;

    /// <summary>Seconds from the laying to the explosion.</summary>
    public float delayBeforeExplosion;

    public float explosionRadius;
    public ParticleEmitter blipVFX = null!;

    /// <summary>Seconds between blinks at the start and at the end.</summary>
    public float blipFrequencyOnStart, blipFrequencyOnFinish;

    public override void DestroyBullet(bool force)
    {
        OnCollisionFx();
        HurtAround(explosionRadius, damage, DamageType.Explosion);
        base.DestroyBullet(force);
    }

    protected override IEnumerator BulletMovement()
    {
        blipVFX.exFullReset(true);
        for (float time = 0; time < delayBeforeExplosion; time += Time.Delta)
        {
            float burnt = time / delayBeforeExplosion;
            float interval = Maths.Lerp(blipFrequencyOnStart, blipFrequencyOnFinish, burnt);
            if (burnt < LastChange && interval > 0)
            {
                blipVFX.StartLifetime = interval;
                blipVFX.EmissionRate = 1 / interval;
            }

            yield return null;
        }

        DestroyBullet(false);
    }

    protected override void OnHit(AUnit? unitHit)
    {
        base.OnHit(unitHit);
        DestroyBullet(false);
    }
}
