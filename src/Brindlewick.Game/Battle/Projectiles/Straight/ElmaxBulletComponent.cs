namespace Brindlewick.Battle.Projectiles;

/// <summary>Wherever this shot ends, its owner appears.</summary>
public class ElmaxBulletComponent : BulletComponent
{
    public override void DestroyBullet(bool force)
    {
        (owner_unit as ElmaxUnit)?.Relocate(b_position.Flat);
        base.DestroyBullet(force);
    }
}
