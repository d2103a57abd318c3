namespace Brindlewick.Battle.Units;

/// <summary>A blow with an effect of its own, which lands whichever way the owner faces.</summary>
public class FistWeaponComponentWithOnFireVFX : FistWeaponComponent
{
    public SceneObject? onFistFireVFX;

    public override ABullet? FireAt(AUnit? target, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        customSounds?.playRandomClip(1);
        if (onFistFireVFX != null)
            BUtils.PlayVFX(onFistFireVFX, owner.Shoot_WeaponPosition, 1);

        if (target == null || !Reaches(target))
            return null;

        bool killed = target.TakeDamage(owner, damage, DamageType.Default, DmgSource.ByMelee);
        if (owner != null)
            Report(target, null, damage, DamageType.Default, killed);

        return null;
    }
}
