namespace Brindlewick.Battle.Units;

/// <summary>A star that fires several times, a little further turned each time.</summary>
public class RotationStarWeaponComponent : AStarWeapon
{
    public int fireTimes = 3;

    /// <summary>Seconds between two volleys.</summary>
    public float fireNextDealy = 0.25f;

    /// <summary>Degrees between two volleys.</summary>
    public float fireRotationAngle = 15;

    public override ABullet? FireAt(AUnit? target, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        StartRoutine(Volleys(damage, index));
        return null;
    }

    IEnumerator Volleys(float damage, int index)
    {
        var middle = SceneObject.Position;
        for (int i = 0; i < fireTimes; i++)
        {
            SceneObject.Rotation = Quaternion.Euler(0, fireRotationAngle * i, 0);
            FireStar(middle, damage, index);
            yield return Battlefield.Wait(fireNextDealy);
        }
    }
}
