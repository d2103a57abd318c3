namespace Brindlewick.Battle.Projectiles;

/// <summary>The plain shot: it ends at its first hit, unless its owner has learnt to pierce.</summary>
[DeafToOwnSide]
public class BulletComponent : ABullet
{
    public int unitHitCount;
    public FlyThroughSkill? penetrationInfo;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        unitHitCount = 0;
        penetrationInfo = owner.skills.GetSkillRef<FlyThroughSkill>();
        base.Init(owner, damage, index, start, direction, ricochets);
    }

    protected override void OnHit(AUnit? unitHit)
    {
        base.OnHit(unitHit);
        if (!Pierces(unitHit) && onHitDestroy)
            DestroyBullet(false);
    }

    /// <summary>Rolls whether the shot flies on, weakened. Pets always stop it.</summary>
    protected bool Pierces(AUnit? unit)
    {
        if (unit == null || !Layers.Holds(Layers.UnitMask, unit.SceneObject.Layer))
            return false;

        unitHitCount++;
        if (penetrationInfo == null || penetrationInfo.PenetrationChance <= Rng.Range(0, 100))
            return false;

        damage *= penetrationInfo.NextTargetDamageReduce;
        return true;
    }
}
