/*
 * Launches one pooled projectile from the position of the owner's mounted weapon, in place of the
 * start passed in.
 */
namespace Brindlewick.Battle.Units;

/// <summary>Fires from where the weapon is mounted, not from the owner's middle.</summary>
public class WeaponFromPointComponent : AWeapon
{
    public override ABullet FireAt(AUnit? target, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        var bullet = TakeBullet();
        var muzzle = owner.weaponComponent.SceneObject.Position;
        bullet.b_position = muzzle;
        // The nose follows the owner's facing, while Init receives the direction passed in; the
        // two can differ.
        bullet.SceneObject.LookAt(muzzle + owner.SceneObject.Forward);
        if (doMuzzle)
            BUtils.PlayImpact(onFireVfxPrefab, muzzle);

        bullet.Init(owner, damage, 0, muzzle, direction, ricochets);
        return bullet;
    }
}
