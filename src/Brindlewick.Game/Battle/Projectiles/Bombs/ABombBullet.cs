namespace Brindlewick.Battle.Projectiles;

/// <summary>An explosive that stays where its owner put it, waits, charges and bursts; a touch sets it off early.</summary>
public abstract class ABombBullet : AMarkedBullet
{
    /// <summary>Seconds before the charge.</summary>
    public float BoomDelay = 2;

    /// <summary>Seconds in which the marker grows to the size of the blast.</summary>
    public float BoomCharge = 2;

    Routine? scaleRoutine;

    /// <summary>Grows the bomb from nothing in that many seconds.</summary>
    public void ScaleUp(float time)
    {
        StopRoutine(scaleRoutine);
        scaleRoutine = StartRoutine(BUtils.c_LerpScaleRoutine(SceneObject, Vector3.Zero, Vector3.One, time));
    }

    protected override void OnHit(AUnit? unitHit)
    {
        base.OnHit(unitHit);
        StopRoutine(scaleRoutine);
        b_scale = Vector3.One;
        DestroyBullet(false);
    }
}
