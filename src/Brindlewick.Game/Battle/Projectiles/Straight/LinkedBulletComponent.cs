/*
 * Enters the shot in the boss's list of linked shots at the launch, and on its end removes it and
 * clears his lasers, both only while he lives.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>One of the shots between which the forest boss strings his beams.</summary>
public class LinkedBulletComponent : BulletComponent
{
    public ParticleEmitter? energyVFX;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        base.Init(owner, damage, index, start, direction, ricochets);
        // A shot that has already ended is past its removal; adding it now would leave it listed.
        if (finished)
            return;

        if (owner is ZignariumBossUnit { isAlive: true } boss)
            boss.linkedBulletsList.Add(SceneObject);

        energyVFX?.exFullReset(true);
    }

    public void DestroyLinkedBullet() => DestroyBullet(false);

    public override void DestroyBullet(bool force)
    {
        if (owner_unit is ZignariumBossUnit { isAlive: true } boss)
        {
            boss.linkedBulletsList.Remove(SceneObject);
            boss.ClearLasers();
        }

        // Plays on a forced end as well.
        OnCollisionFx();
        base.DestroyBullet(force);
    }
}
