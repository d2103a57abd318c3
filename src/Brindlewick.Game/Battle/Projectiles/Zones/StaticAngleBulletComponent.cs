/*
 * Runs two loops that share the targets list. TargetChecker rebuilds the list every 0.15 seconds
 * from the shooter's enemies in the cone, and starts Damagger when someone is inside and no damage
 * loop is running. Damagger hurts the listed units every damageDelay seconds and ends when it
 * wakes to an empty list. DieDelay stops both loops, then lets the effects fade before pooling.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>A breath or spray: it hurts the enemies in a cone along its facing, which its shooter may turn.</summary>
public class StaticAngleBulletComponent : AZoneBullet
{
    protected const float PuddleHeight = 0.02f;

    const float CheckTime = 0.15f;
    const float FadeTime = 0.75f;

    /// <summary>Seconds between ticks.</summary>
    public float damageDelay = 0.75f;

    /// <summary>The full opening, in degrees.</summary>
    public float toxic_angle = 40;

    public float distance = 5;
    public bool aliveIfOwnerDead = true;

    readonly List<AUnit> enemies = [];
    readonly List<AUnit> targets = [];
    Routine? damageRoutine;
    Routine? targetingRoutine;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        base.Init(owner, damage, index, start, direction, ricochets);
        targetingRoutine = StartRoutine(TargetChecker());
    }

    protected override IEnumerator DieDelay()
    {
        // At least one frame, so that the checks, which start after this, are there to be stopped.
        float time = 0;
        do
        {
            yield return null;

            time += Time.Delta;
        }
        while (time < dieDelayTime && (aliveIfOwnerDead || owner_unit.isAlive));

        StopRoutine(targetingRoutine);
        StopRoutine(damageRoutine);
        targets.Clear();
        effects.exFullStop(false);
        yield return Battlefield.Wait(FadeTime);

        ReturnToPool();
    }

    IEnumerator TargetChecker()
    {
        while (true)
        {
            targets.Clear();
            foreach (var enemy in Battlefield.Units.getEnemies(owner_unit, enemies))
            {
                var way = enemy.position - b_position;
                // The angle off the facing is doubled to match the full opening: at 40, a unit 19
                // degrees to either side is in (38), one at 20 is out.
                if (2 * Maths.Angle(SceneObject.Forward.Flat, way.Flat) < toxic_angle && way.Length() < distance)
                    targets.Add(enemy);
            }

            // A running loop is left alone, so the frequent checks don't shorten the time between
            // ticks.
            if (targets.Count > 0 && damageRoutine is not { IsRunning: true })
                damageRoutine = StartRoutine(Damagger());

            yield return Battlefield.Wait(CheckTime);
        }
    }

    IEnumerator Damagger()
    {
        while (targets.Count > 0)
        {
            foreach (var unit in targets)
            {
                if (unit.isAlive)
                    Hurt(unit);
            }

            // The list may be rebuilt during this wait, so a unit that has left is spared the next
            // tick.
            yield return Battlefield.Wait(damageDelay);
        }
    }
}
