namespace Brindlewick.Battle.Projectiles;

/// <summary>The twin of <see cref="RemoteStaticPosionBulletComponent"/>.</summary>
public class StaticPosionBullet_CfgComponent : AContactZone
{
    protected override IEnumerator DieDelay() => LiveAndLinger();
}
