/*
 * Holds the volley that star weapons share: a subclass sets the turn of its object, then FireStar
 * sends a pooled projectile outwards through each point that MayFire admits.
 */
namespace Brindlewick.Battle.Units;

/// <summary>Fires outwards through each of its points, whatever the owner aims at.</summary>
public abstract class AStarWeapon : AWeapon
{
    public SceneObject[] firePoints = [];

    protected void FireStar(Vector3 middle, float damage, int index)
    {
        foreach (var point in firePoints)
        {
            var start = Battlefield.AtShotHeight(point.Position);
            var direction = (point.Position - middle).Flat;
            // Asked before a projectile is taken, so a refusal leaves the pool untouched.
            if (MayFire(start, direction))
                TakeBullet().Init(owner, damage, index, start, direction, 1);
        }
    }

    protected virtual bool MayFire(Vector3 start, Vector3 direction) => true;
}
