namespace Brindlewick.Battle.Projectiles;

/// <summary>The sky boss's head as a plain shot. Where it ends it waits for leave to fly back.</summary>
public class BulletComponentHeadBackSingulCustom : BulletComponent
{
    /// <summary>The returning head.</summary>
    public SceneObject ClusterBullet = null!;

    protected override IEnumerator DieDelay()
    {
        if (owner_unit is SingulBossUnit boss)
        {
            while (boss.isAlive && !boss.HeadCanBePlacedBack)
                yield return null;

            if (boss.isAlive)
                BUtils.a_InitSimpleBullet(ClusterBullet, boss, 0, 0, b_position, boss.bossHead.Position, 1, false);
        }

        yield return base.DieDelay();
    }
}
