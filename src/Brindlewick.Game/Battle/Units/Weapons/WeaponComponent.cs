namespace Brindlewick.Battle.Units;

/// <summary>The usual weapon: one projectile, which the owner's skills may dress before it flies.</summary>
public class WeaponComponent : AWeapon
{
    /// <summary>Where the fire effect is shown; none for the weapon's own place.</summary>
    public SceneObject? vfxAttackPoint;

    /// <summary>The fire effect's turn against the owner's, in degrees.</summary>
    public Vector3 rotationOffset;

    public override ABullet FireAt(AUnit? target, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        var bullet = TakeBullet();
        owner.skills.OnBeforeShoot(bullet);
        bullet.Init(owner, damage, index, start, direction, ricochets);
        if (index == 0 && BUtils.PlayImpact(onFireVfxPrefab, (vfxAttackPoint ?? SceneObject).Position) is { } flash)
        {
            // The template's pitch, not the pooled copy's, which would gain the offset again with every use.
            flash.EulerAngles = rotationOffset + owner.SceneObject.EulerAngles + new Vector3(onFireVfxPrefab!.EulerAngles.X, 0, 0);
            flash.GetInChildren<ParticleEmitter>()?.exFullReset(true);
        }

        return bullet;
    }
}
