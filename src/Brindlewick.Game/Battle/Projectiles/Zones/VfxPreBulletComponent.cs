namespace Brindlewick.Battle.Projectiles;

/// <summary>A poison zone that plays a warning before it shows. It can also fly like a plain shot, poisoning what it passes.</summary>
public class VfxPreBulletComponent : AContactZone
{
    /// <summary>Seconds that the warning goes on after the zone has shown.</summary>
    const float WarningOverlap = 2;

    /// <summary>The templates of the warning.</summary>
    public SceneObject[] vfxPreAttack = [];

    /// <summary>Seconds of warning.</summary>
    public float timeToWait;

    public BulletType bulletType;

    readonly List<SceneObject> tempVfx = [];

    public enum BulletType
    {
        /// <summary>The flying kind.</summary>
        Default,
        StaticPoison,
    }

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        targets.Clear();
        Place(owner, damage, start);
        StartRoutine(VfxPreInitRoutine());
        if (bulletType == BulletType.Default)
        {
            Fly(owner, damage, index, start, direction, ricochets);
            return;
        }

        foreach (var child in SceneObject.Children)
            child.SetActive(false);

        BeginLife();
    }

    protected override IEnumerator DieDelay() => bulletType == BulletType.StaticPoison ? LiveAndLinger() : Expire();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Battlefield.Pool.Store(tempVfx);
    }

    IEnumerator Expire()
    {
        yield return Battlefield.Wait(dieDelayTime);

        effects.exFullStop(false);
        ReturnToPool();
    }

    IEnumerator VfxPreInitRoutine()
    {
        foreach (var template in vfxPreAttack)
        {
            var warning = Battlefield.Pool.GetOrCreateObject(template);
            warning.Position = b_position;
            warning.GetInChildren<ParticleEmitter>().exFullReset(true);
            tempVfx.Add(warning);
        }

        yield return Battlefield.Wait(timeToWait);

        ShowChildren();
        yield return Battlefield.Wait(WarningOverlap);

        Battlefield.Pool.Store(tempVfx);
    }
}
