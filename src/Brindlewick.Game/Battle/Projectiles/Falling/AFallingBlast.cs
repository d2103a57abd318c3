namespace Brindlewick.Battle.Projectiles;

/// <summary>A falling shot that can grow from nothing and hurt an area.</summary>
public abstract class AFallingBlast : AFallingBullet
{
    /// <summary>Grow to the scale of <see cref="shadow"/> in <see cref="shadowGrowthTime"/> seconds.</summary>
    public bool shadowInflationOnInit;

    public float shadowGrowthTime = 0.25f;
    public SceneObject shadow = null!;

    /// <summary>Hurt everyone within <see cref="radius"/>, once.</summary>
    public bool AOEdmgActivated;

    public float radius;
    public DamageType dmgType;

    bool _massAttackFinisfed;

    protected override void OnLaunched()
    {
        _massAttackFinisfed = false;
        if (shadowInflationOnInit)
            StartRoutine(BUtils.c_AUnitLerpScaleRoutine(owner_unit, SceneObject, Vector3.Zero, shadow.LocalScale, shadowGrowthTime));
    }

    protected void Blast()
    {
        if (!AOEdmgActivated || _massAttackFinisfed)
            return;

        _massAttackFinisfed = true;
        HurtAround(radius, damage, dmgType);
    }
}
