namespace Brindlewick.Battle.Projectiles;

/// <summary>Lays a line of puddles: each puts the next one step further, once for each ricochet.</summary>
public class StaticPosionSelfDuplicateBulletComponent1 : APuddleZone
{
    const float FadeTime = 1;
    const float SmallShadow = 0.3f;

    /// <summary>Seconds until the next puddle.</summary>
    public float delayBeforeSecBulletSpawned = 0.2f;

    /// <summary>A child that shrinks at the end, in <see cref="shadowSmallDownLasting"/> seconds.</summary>
    public SceneObject shadow = null!;

    public float shadowSmallDownLasting;

    /// <summary>Noted at the first use, so that a copy made from a living puddle knows it too.</summary>
    Vector3? fullShadow;

    /// <param name="direction">The step from one puddle to the next.</param>
    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        shadow.LocalScale = fullShadow ??= shadow.LocalScale;
        base.Init(owner, damage, index, start, direction, ricochets);
        if (ricochets >= 1)
            StartRoutine(Duplicator(owner, damage, start, direction, ricochets));
    }

    protected override IEnumerator DieDelay()
    {
        yield return Battlefield.Wait(dieDelayTime);

        StopHurting();
        StartRoutine(BUtils.c_LerpScaleRoutine(shadow, shadow.LocalScale, new Vector3(SmallShadow), shadowSmallDownLasting));
        yield return Battlefield.Wait(FadeTime);

        shadow.LocalScale = fullShadow!.Value;
        Disappear();
    }

    IEnumerator Duplicator(AUnit owner, float damage, Vector3 start, Vector3 direction, int ricochets)
    {
        yield return Battlefield.Wait(delayBeforeSecBulletSpawned);

        var next = Battlefield.Pool.GetOrCreateObject<ABullet>(SceneObject);
        next.b_rotation_e = new Vector3(0, Rng.Range(0, 360), 0);
        next.Init(owner, damage, 0, start + direction, direction, ricochets - 1);
    }
}
