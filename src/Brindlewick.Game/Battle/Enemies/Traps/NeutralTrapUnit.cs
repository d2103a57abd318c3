/*
 * Runs two independent routines, one that moves the trap and one that hurts the hero. OnInit calls
 * Activate, which prefers a route drawn by the room and otherwise goes by trapLogic; either way
 * the movement ends up in Shuttle, which repeats Glide from end to end. Destroy stops both
 * routines and gives the rail strip back to the pool, and a map rebuild reaches it through
 * Hazard.Leave.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>Stands, or shuttles along a straight rail, and hurts the hero when he comes near.</summary>
public partial class NeutralTrapUnit : AUnit
{
    const float RayHeight = 0.75f;

    /// <summary>How it moves where the room draws no route under it.</summary>
    public NeutralTrapType trapLogic;

    /// <summary>Seconds between two looks for the hero.</summary>
    public float damaggerDelay = 0.15f;

    Routine? moveRoutine;
    Routine? atatckRoutine;
    BattleWindowsUI? windowsCtrl;

    public enum NeutralTrapType
    {
        Static,
        Moving_Horizontal,
        Moving_Vectical,
    }

    public bool activeUi => (windowsCtrl ??= GameCore.ui.battle.battleWindowsController).isActiveWindow;

    public virtual void Activate()
    {
        // Only a route with two distinct ends matches. A trap off the route, or on a route cell
        // with no neighbour of its kind, gets an empty list and falls back to trapLogic.
        if (CheckCustomPath() is [var side_1, var side_2])
            Restart(ref moveRoutine, Move_CustomPath(side_1, side_2));
        else
            SelectBehaviour();

        Restart(ref atatckRoutine, Damagger());
    }

    public override void Destroy()
    {
        End(ref moveRoutine);
        End(ref atatckRoutine);
        base.Destroy();
        Battlefield.Pool.Store(rails);
        // Forgotten once stored, so that this trap does not keep hold of a strip that the pool may
        // hand to another.
        rails = null;
    }

    protected override void OnInit()
    {
        base.OnInit();
        unitRbody.IsKinematic = true;
        rotation = Quaternion.Identity;
        Activate();
        Selection(false);
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(BeforeMapRebuild, true);
    }

    protected override void OnBeforeDie()
    {
    }

    protected virtual IEnumerator Move_CustomPath(Vector3 side_1, Vector3 side_2)
    {
        TrySpawnRailsView(side_1, side_2);
        float speed = stats.GetStatValue(Stats.Speed);
        // The trap may stand anywhere along the route, so it first travels to one end. If it is
        // already there, this leg takes no time.
        yield return Glide(position, side_1, speed);
        yield return Shuttle(side_1, side_2, speed);
    }

    protected virtual IEnumerator Move_SideHorizontal() => MoveBetweenWalls(Vector3.UnitX, Map.width);

    protected virtual IEnumerator Move_SideVertical() => MoveBetweenWalls(Vector3.UnitZ, Map.height);

    /// <summary>No trap runs in a circle: this ends at once.</summary>
    protected virtual IEnumerator Move_Clockwise()
    {
        yield break;
    }

    protected virtual IEnumerator Damagger()
    {
        var hero = Battlefield.Units.mainPlayerRef;
        // Read once, so a later change of the stat counts only after Activate starts the routine
        // again.
        float damage = stats.GetStatValue(Stats.Damage);
        while (true)
        {
            if (DistanceTo(hero) < meleeRange && hero.isAlive)
                hero.TakeDamage(this, damage, DamageType.Default, DmgSource.ByMap);

            yield return Battlefield.Wait(damaggerDelay);
        }
    }

    void SelectBehaviour()
    {
        if (trapLogic == NeutralTrapType.Moving_Vectical)
            Restart(ref moveRoutine, Move_SideVertical());
        else if (trapLogic == NeutralTrapType.Moving_Horizontal)
            Restart(ref moveRoutine, Move_SideHorizontal());
    }

    /// <summary>
    /// Not an iterator itself: the ends are measured and the rail is laid during the call, and only
    /// the returned Shuttle runs over frames.
    /// </summary>
    IEnumerator MoveBetweenWalls(Vector3 axis, int roomSize)
    {
        var origin = position with { Y = RayHeight };
        var roomMiddle = Map.MapGridToWorldCoords(new Vector2(Map.width - 1, Map.height - 1) / 2);
        // Moves the origin to the room's middle along the axis only. On the X axis, with the trap
        // at x 2 and the middle at x 5, the result is x 5 with z unchanged.
        var railMiddle = origin + axis * Vector3.Dot(roomMiddle - origin, axis);
        var way = Rng.Range(0, 2) == 0 ? axis : -axis;
        var (side_1, side_2) = (EndTowards(way), EndTowards(-way));
        TrySpawnRailsView(side_1, side_2);
        return Shuttle(side_1, side_2, stats.GetStatValue(Stats.Speed));

        // Where the ray meets no wall, the end lies half a room from the middle: with a middle of
        // 5 and a size of 11, at 10.5 or -0.5.
        Vector3 EndTowards(Vector3 direction) => Hazard.WallAhead(origin, direction)?.Flat ?? railMiddle + direction * (roomSize / 2f);
    }

    IEnumerator Shuttle(Vector3 side_1, Vector3 side_2, float speed)
    {
        // Ends that coincide would make a loop that never waits.
        while (side_1 != side_2)
        {
            yield return Glide(side_1, side_2, speed);
            (side_1, side_2) = (side_2, side_1);
        }
    }

    IEnumerator Glide(Vector3 from, Vector3 to, float speed)
    {
        SceneObject.LookAt(to);
        float legTime = Vector3.Distance(from, to) / speed;
        for (float time = 0; time < legTime;)
        {
            // Time stands still while a battle window is open, so the trap stops and later goes on
            // from the same spot. The yield stays outside the check, or the loop would hang the
            // frame.
            if (!activeUi)
            {
                // The last step of a leg falls just short of its end; the first step of the next
                // leg, at time 0, puts the trap exactly there.
                position = Maths.Lerp(from, to, time / legTime);
                time += Time.Delta;
            }

            yield return null;
        }
    }

    void BeforeMapRebuild(GameEvents.Map.BeforeMapRebuild e) => Hazard.Leave(this, BeforeMapRebuild);
}
