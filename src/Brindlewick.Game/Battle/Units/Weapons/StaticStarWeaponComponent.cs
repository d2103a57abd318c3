namespace Brindlewick.Battle.Units;

/// <summary>A star that always lies the same way in the room.</summary>
public class StaticStarWeaponComponent : AStarWeapon
{
    public override ABullet? FireAt(AUnit? target, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        SceneObject.Rotation = Quaternion.Identity;
        FireStar(SceneObject.Position, damage, index);
        return null;
    }
}
