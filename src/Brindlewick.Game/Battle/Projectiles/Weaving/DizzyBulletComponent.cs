namespace Brindlewick.Battle.Projectiles;

/// <summary>The plain weaving shot.</summary>
[DeafToOwnSide]
public class DizzyBulletComponent : AWeavingBullet
{
    /// <summary>End at any wall that the weave carries the shot against.</summary>
    public bool DestroyOnHitObstacles;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        base.Init(owner, damage, index, start, direction, ricochets);
        if (DestroyOnHitObstacles)
            StartRoutine(ObstaclesChecker());
    }
}
