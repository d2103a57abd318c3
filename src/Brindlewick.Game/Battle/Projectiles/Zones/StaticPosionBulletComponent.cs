namespace Brindlewick.Battle.Projectiles;

/// <summary>The plain puddle.</summary>
public class StaticPosionBulletComponent : APuddleZone
{
    const float FadeTime = 2;

    /// <summary>Shrink to nothing over the life.</summary>
    public bool activateScalingDownRout;

    /// <summary>The scale to go back to the pool with, while this use is changing it.</summary>
    protected Vector3? startSize;

    protected override IEnumerator DieDelay()
    {
        startSize = b_scale;
        if (activateScalingDownRout)
            StartRoutine(BUtils.c_LerpScaleRoutine(SceneObject, b_scale, Vector3.Zero, dieDelayTime));

        yield return Battlefield.Wait(dieDelayTime);

        StopHurting();
        yield return Battlefield.Wait(FadeTime);

        Disappear();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        b_scale = startSize ?? b_scale;
        startSize = null;
    }
}
