namespace Brindlewick.Battle.Projectiles;

/// <summary>A plain shot that leaves at an angle to the direction that it is given.</summary>
public class DirectionTunedBulletComponent : BulletComponent
{
    /// <summary>The turn about each axis, in degrees.</summary>
    public float xAxis, yAxis, zAxis;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        Arm(owner, damage, index, start, Quaternion.Euler(xAxis, yAxis, zAxis) * direction);
        if (BUtils.CalcBulletPath(bullet_path, start, this.direction, ricochets).Count < 2)
        {
            DestroyBullet(false);
            return;
        }

        Launch();
        unitHitCount = 0;
        penetrationInfo = owner.skills.GetSkillRef<FlyThroughSkill>();
    }
}
