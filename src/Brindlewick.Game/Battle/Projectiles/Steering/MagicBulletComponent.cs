namespace Brindlewick.Battle.Projectiles;

/// <summary>
/// Goes for the closest enemy and hops on to its neighbours; with nobody left it flies to the far end of the room.
/// Its first child is its body and its second a trail.
/// </summary>
public class MagicBulletComponent : ABullet
{
    const float HopRange = 10;
    const float Arrived = 0.5f;

    /// <summary>Weakens the shot after a hit. Unlike a plain shot's, it is authored.</summary>
    public FlyThroughSkill? penetrationInfo;

    /// <summary>In radians per second.</summary>
    public float rotationSpeed = 10;

    /// <summary>In units per second, in place of <see cref="ABullet.speed"/>.</summary>
    public float bulletSpeed = 20;

    public int unitHitCount;
    int attcksAmount;
    bool mobWasDamaged;
    Routine? leg;
    bool legFlown;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        Arm(owner, damage, index, start, direction);
        attcksAmount = ricochets;
        mobWasDamaged = false;
        b_position = start;
        SceneObject.Child(0).LocalScale = Vector3.One;
        EnableVisuals();
        ListenForNewMap();
        StartMoving();
    }

    public override void DestroyBullet(bool force)
    {
        StopRoutine(leg);
        GetInChildren<Collider>()?.Enabled = false;
        SceneObject.Child(0).LocalScale = Vector3.Zero;
        SceneObject.Child(1).Get<ParticleEmitter>().exFullStop(true);
        base.DestroyBullet(force);
    }

    protected override IEnumerator BulletMovement()
    {
        var target = Battlefield.Units.getClosestEnemy(owner_unit);
        if (target == null)
            yield return FlightToPortal();

        for (int attacks = 0; target != null && attacks < attcksAmount;)
        {
            legFlown = false;
            leg = owner_unit.StartRoutine(Flight(target));
            yield return leg;

            // The leg runs on the owner, and is cut off with the owner's routines.
            if (!legFlown)
                break;

            target = FindTarger(HopRange, target);
            if (mobWasDamaged || Battlefield.Units.getEnemies(owner_unit).Count == 0)
                attacks++;
        }

        DestroyBullet(false);
    }

    protected override void OnHit(AUnit? unitHit)
    {
        base.OnHit(unitHit);
        mobWasDamaged |= unitHit != owner_unit;
        if (unitHit == null || !Layers.Holds(Layers.UnitMask, unitHit.SceneObject.Layer))
            return;

        unitHitCount++;
        if (penetrationInfo != null && penetrationInfo.PenetrationChance > Rng.Range(0, 100))
            damage *= penetrationInfo.NextTargetDamageReduce;
    }

    /// <summary>A random neighbour of the last target; with none, that unit again, alive or not.</summary>
    AUnit FindTarger(float range, AUnit Target)
    {
        var near = Battlefield.Units.getEnemies(owner_unit);
        near.RemoveAll(unit => unit == Target || Vector3.Distance(unit.position, Target.position) >= range);
        return near.Count > 0 ? Rng.Pick(near) : Target;
    }

    IEnumerator Flight(AUnit newTarget)
    {
        mobWasDamaged = false;
        while (!mobWasDamaged && newTarget.isAlive)
        {
            Pursue(newTarget.position);
            yield return null;
        }

        legFlown = true;
    }

    IEnumerator FlightToPortal()
    {
        var goal = Battlefield.Map.origin + new Vector3(0, 1, Battlefield.Map.height);
        while (!mobWasDamaged)
        {
            Pursue(goal);
            yield return null;

            mobWasDamaged |= Vector3.Distance(b_position, goal) < Arrived;
        }
    }

    void Pursue(Vector3 point)
    {
        FlyOn(bulletSpeed);
        TurnTowards((point - b_position).Flat, rotationSpeed);
    }
}
