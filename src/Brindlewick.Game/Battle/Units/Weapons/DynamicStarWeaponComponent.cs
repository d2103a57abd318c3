/*
 * Fires one volley per shot, leaving out points that have no wall within a projectile's reach
 * ahead of them.
 */
namespace Brindlewick.Battle.Units;

/// <summary>A star that turns with its owner.</summary>
public class DynamicStarWeaponComponent : AStarWeapon
{
    public override ABullet? FireAt(AUnit? target, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        // Clears the weapon's own turn so that the parent's applies; FireStar reads world
        // positions, so this comes first.
        SceneObject.LocalRotation = Quaternion.Identity;
        FireStar(SceneObject.Position, damage, index);
        return null;
    }

    protected override bool MayFire(Vector3 start, Vector3 direction) =>
        Physics.Raycast(start, direction, out _, ABullet.rayLength, Layers.WallMask);
}
