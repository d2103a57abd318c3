namespace Brindlewick.Battle.Projectiles;

// Steps that several families of shots share.
public abstract partial class ABullet
{
    /// <summary>The height of a point "on the ground", just clear of the floor.</summary>
    protected const float Ground = 0.1f;

    const float WallFeeler = 0.25f;
    const float CellReached = 0.3f;
    const float WalkTurnRate = 7;

    /// <summary>What is tuned per frame, not per second, must stand still in a pause.</summary>
    protected static bool TimeRuns => Time.Delta > 0;

    protected Vector2 CellUnder => Battlefield.Map.WorldToMapGrid(b_position);

    /// <summary>For the families that leave <see cref="splash"/> as it is, which is 0 unless a skill has set it.</summary>
    protected void ArmWithoutSplash(AUnit owner, float damage, int index, Vector3 start, Vector3 direction)
    {
        float kept = splash;
        Arm(owner, damage, index, start, direction);
        splash = kept;
    }

    protected void AlwaysListenForNewMap() => GameCore.events.Subscribe(OnNewMap, true);

    protected void StopListeningForNewMap() => GameCore.events.Unsubscribe(OnNewMap);

    /// <summary>A lighter end than <see cref="Disarm"/>: speeds and the before-damage hooks stay.</summary>
    protected void Retire(bool force, bool stopMoving = true)
    {
        StopListeningForNewMap();
        finished = true;
        bCollider?.Enabled = false;
        if (stopMoving)
            StopRoutine(moveRoutine);

        effects.exFullStop(false);
        onHit = null;
        if (force)
            ReturnToPool();
        else
            dieRoutine = StartRoutine(DieDelay(), ref spareDieRoutine);
    }

    protected void ReportMiss() => owner_unit.skills.OnMiss(this, damage);

    /// <summary>Ends with the hit effect, but without hurting anybody.</summary>
    protected void Fizzle()
    {
        OnCollisionFx();
        DestroyBullet(false);
        moveRoutine = null;
    }

    /// <summary>A hit that skips the before-damage hooks and ends the shot.</summary>
    protected void HitAndEnd(AUnit? unitHit)
    {
        OnCollisionFx();
        DoDamage(unitHit);
        DestroyBullet(false);
        moveRoutine = null;
    }

    /// <summary>Damage that rolls no critical hit and runs none of the shot's hooks.</summary>
    protected void Hurt(AUnit unit, float amount, DamageType type) => unit.TakeDamage(owner_unit, amount, type, DmgSource.ByBullet);

    protected void HurtAround(float radius, float amount, DamageType type) =>
        BUtils.a_MassAttack(owner_unit, b_position, radius, amount, type, DmgSource.ByBullet);

    /// <summary>To be run on the victim, so that it outlives the shot.</summary>
    protected IEnumerator Poison(AUnit unit, int ticks, float delay, float amount, DamageType type)
    {
        for (int i = 0; i < ticks; i++)
        {
            yield return Battlefield.Wait(delay);

            if (unit != null && unit.isAlive)
                Hurt(unit, amount, type);
        }
    }

    /// <summary>In units per second.</summary>
    /// <remarks>
    /// This and the fields below are what each step of a flight reads and writes. They are declared last, after the
    /// shot's other numbers: the runtime lays fields out by size in the order they are declared, so these then lie
    /// side by side with the flags and points that follow, and a crowded step fetches fewer lines of each shot. The scheduler
    /// asks for those lines a few turns ahead of each step, from this field on to <see cref="FlightStateEnd"/>: keep it the first
    /// of them, and anything that a step does not read behind the last.
    /// </remarks>
    public float speed = 20;

    /// <summary>The point that the present leg starts from.</summary>
    protected int pathIndex;

    protected float totalDist;

    /// <summary>The distance flown.</summary>
    protected float pathStage;

    /// <summary>
    /// The leg that <see cref="FindLeg"/> found last, or -1, with its ends: a step within it reads nothing of <see cref="pathMap"/>,
    /// which in a crowded fight would be two more objects to fetch for every shot in every step.
    /// </summary>
    int knownLeg = -1;

    float knownFromDistance;
    float knownToDistance;

    /// <summary>The speed at the launch, that a braking shot eases down from.</summary>
    float startSpeed;

    FlightStage flightStage = FlightStage.Over;

    /// <summary>Still easing down; see <see cref="Brake"/>.</summary>
    bool braking;

    Vector3 knownFrom;
    Vector3 knownTo;

    /// <summary>
    /// Where the shot was launched from. Read by a few families alone, it is declared after the flight's numbers rather than among
    /// the shot's others, which would lay it out between <see cref="direction"/>, which each step writes, and those.
    /// </summary>
    public Vector3 startpoint;

    /// <summary>Finds where <see cref="pathStage"/> lies. Past the last point it answers false, with that point as both ends.</summary>
    protected bool FindLeg(out int leg, out Vector3 from, out Vector3 to, out float share)
    {
        // The first leg also holds any distance short of its start.
        if (knownLeg >= 0 && pathStage < knownToDistance && (knownLeg == 0 || pathStage >= knownFromDistance))
        {
            (leg, from, to) = (knownLeg, knownFrom, knownTo);
            share = (pathStage - knownFromDistance) / (knownToDistance - knownFromDistance);
            return true;
        }

        leg = 0;
        while (leg + 1 < pathMap.Count && pathMap.GetAt(leg + 1).Key <= pathStage)
            leg++;

        bool onPath = leg + 1 < pathMap.Count;
        (float fromDistance, from) = pathMap.GetAt(leg);
        (float toDistance, to) = pathMap.GetAt(onPath ? leg + 1 : leg);
        share = onPath ? (pathStage - fromDistance) / (toDistance - fromDistance) : 0;
        if (onPath)
            (knownLeg, knownFromDistance, knownToDistance, knownFrom, knownTo) = (leg, fromDistance, toDistance, from, to);

        return onPath;
    }

    /// <summary>What a bounce does apart from its sound. The first one costs no damage.</summary>
    protected void TurnIntoLeg(Vector3 nextPoint)
    {
        if (pathIndex >= 1)
            damage *= ricochetDmgReduce;

        if (flyType == BulletFlyType.LookAtTarget)
            SceneObject.LookAt(nextPoint);
    }

    /// <summary>Moves to a point and, if the shot is one that does, faces the way it went.</summary>
    protected void GlideTo(Vector3 point)
    {
        var step = point - b_position;
        b_position = point;
        if (flyType == BulletFlyType.LookAtTarget)
            SceneObject.Forward = step;
    }

    protected void FlyOn(float unitsPerSecond) => b_position += SceneObject.Forward * (unitsPerSecond * Time.Delta);

    protected void TurnTowards(Vector3 aim, float radiansPerSecond) =>
        SceneObject.Forward = Maths.RotateTowards(SceneObject.Forward, aim, radiansPerSecond * Maths.RadToDeg * Time.Delta);

    /// <summary>Steps toward a point, slowing down over the last unit so as to settle on it. Answers the step.</summary>
    protected Vector3 CloseIn(Vector3 point)
    {
        var step = (point - b_position).ClampLength(1) * (speed * Time.Delta);
        b_position += step;
        return step;
    }

    protected IEnumerator GrowIn(float seconds) => BUtils.c_LerpScaleRoutine(SceneObject, Vector3.Zero, b_scale, seconds);

    /// <summary>Ends the shot when a wall is just ahead.</summary>
    protected IEnumerator ObstaclesChecker()
    {
        while (!finished)
        {
            if (Physics.Raycast(b_position, SceneObject.Forward, out _, WallFeeler, Layers.WallMask))
                OnObstacle();

            yield return null;
        }
    }

    protected virtual void OnObstacle()
    {
        if (splash > 0)
            DoDamage(null);

        Fizzle();
    }

    /// <summary>Walks through the cells of a path from its last entry to its first, using them up.</summary>
    protected IEnumerator WalkGrid(LevelMapData map, List<Vector2> path, bool checkBorders)
    {
        float pace = speed;
        while (path.Count > 0)
        {
            var way = map.MapGridToWorldCoords(path[^1]) - b_position;
            if (way.Length() < CellReached)
            {
                path.RemoveAt(path.Count - 1);
                continue;
            }

            var step = way.Normalized * (pace * Time.Delta);
            b_rotation = Maths.Slerp(b_rotation, Quaternion.LookRotation(way), Time.Delta * WalkTurnRate);
            var correction = Vector3.Zero;
            if (checkBorders && !Battlefield.Map.IsInsideMap(b_position, step, ref correction))
                step += correction;

            b_position += step;
            yield return null;
        }
    }

    /// <summary>Looks at the cell under the shot now and then, and names the cell it has left whenever that has changed.</summary>
    protected IEnumerator WatchSteps(float interval, Action<Vector2> onCellLeft)
    {
        yield return Battlefield.Wait(interval);

        var last = CellUnder;
        while (!finished)
        {
            if (CellUnder != last)
                onCellLeft(last);

            last = CellUnder;
            yield return Battlefield.Wait(interval);
        }
    }

    /// <summary>Arms a spike at a point, facing any way, and answers what is to take it away again.</summary>
    protected DelayedObjectDestroyer PlantSpike(SceneObject template, Vector3 point)
    {
        var spike = Battlefield.Pool.GetOrCreateObject<ABullet>(template);
        spike.b_position = point;
        spike.Init(owner_unit, damage, 0, point, Vector3.Zero, 1);
        spike.b_rotation_e = new Vector3(0, Rng.Range(0f, 360f), 0);
        return spike.SceneObject.Require<DelayedObjectDestroyer>();
    }
}
