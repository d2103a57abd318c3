namespace Brindlewick.Battle.Projectiles;

/// <summary>A puddle that hurts every other team and tells its owner's skills nothing.</summary>
public class RemoteStaticPosionBulletComponent : AContactZone
{
    protected override IEnumerator DieDelay() => LiveAndLinger();
}
