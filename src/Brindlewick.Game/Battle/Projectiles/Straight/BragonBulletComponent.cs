/*
 * Joins each sphere to the next with a pooled line and casts along it for units to hurt. Init
 * takes one line per sphere and starts SpheresIdle, which passes every pair to Arc each frame
 * until the shot is finished. The lines are on loan for one flight, and DestroyBullet hands them
 * back.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>A ring of spheres joined by lightning, which hurts whoever crosses it in every frame.</summary>
public class BragonBulletComponent : BulletComponent
{
    /// <summary>The template of one line.</summary>
    public SceneObject lightningBetweenSpheres = null!;

    /// <summary>In the order of the ring.</summary>
    public List<SceneObject> spheres = [];

    public PulsatorComponent? pulsator;
    public int hitLayerMask;

    readonly List<LineRenderer> lightningBetweenList = [];

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        base.Init(owner, damage, index, start, direction, ricochets);
        // The base launch may already have ended the shot; lines taken now would miss their return
        // in DestroyBullet.
        if (finished)
            return;

        for (int i = 0; i < spheres.Count; i++)
            lightningBetweenList.Add(Battlefield.Pool.GetOrCreateObject<LineRenderer>(lightningBetweenSpheres));

        StartRoutine(SpheresIdle());
        pulsator?.Init();
    }

    public override void DestroyBullet(bool force)
    {
        foreach (var line in lightningBetweenList)
            Battlefield.Pool.Store(line.SceneObject);

        lightningBetweenList.Clear();
        base.DestroyBullet(force);
    }

    protected override void OnCollisionFx()
    {
        if (OnCollisionEffect == null)
            return;

        foreach (var sphere in spheres)
            BUtils.PlayImpact(OnCollisionEffect, sphere.Position);

        PlayHitSound();
    }

    IEnumerator SpheresIdle()
    {
        while (!finished)
        {
            for (int i = 0; i < spheres.Count && !finished; i++)
                Arc(lightningBetweenList[i], spheres[i].Position, spheres[(i + 1) % spheres.Count].Position);

            yield return null;
        }
    }

    void Arc(LineRenderer line, Vector3 from, Vector3 to)
    {
        line.SetPosition(0, from);
        line.SetPosition(1, to);
        // While time stands still the line is redrawn but hurts nobody. The cast yields one hit,
        // so a line hurts at most one unit per frame.
        if (!TimeRuns || !Physics.Linecast(from, to, out var hit, hitLayerMask))
            return;

        if (hit.Collider.Get<AUnit>() is not { isAlive: true, currentTeam: not Team.Neutral } unit
            || unit.currentTeam == owner_unit.currentTeam)
            return;

        Hurt(unit, damage, damageType);
        if (onHitDestroy)
            Fizzle();
    }
}
