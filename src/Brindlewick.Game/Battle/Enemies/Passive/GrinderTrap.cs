/*
 * Rolls the trap along one axis between two end points, while the base class deals the damage.
 * OnInit lets FindPathPoints set startPos and finishPos, and starts Moving only if they differ.
 * Moving then swaps the two after each leg and flips the animator flag, and
 * GraundParticlesSwitcher turns the dust round at the start of each leg.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>Hurts as a jug does, and rolls to and fro between the walls of its row or column.</summary>
public class GrinderTrap : JugTrapPassive
{
    public const string DirectionSwitcher = "DirectionSwitcher";

    const float RayHeight = 0.15f;

    /// <summary>Start towards the other wall.</summary>
    public bool switchWheelSpinDirection;

    /// <summary>Roll up and down the room, not across it.</summary>
    public bool switchToVerticalDirection;
    public ParticleEmitter? GroundParticlesForvard;
    public ParticleEmitter? GroundParticlesBack;
    public ParticleEmitter? GroundParticlesCircleF;
    public ParticleEmitter? GroundParticlesCircleB;

    Vector3 startPos;
    Vector3 finishPos;
    bool movingForward;
    bool firstStartMovingCoroutine = true;

    protected override void OnInit()
    {
        firstStartMovingCoroutine = true;
        base.OnInit();
        Animator_Ctrl?.SetBool(DirectionSwitcher, false);
        InitGroundParticlesSyst();
        if (FindPathPoints())
            StartRoutine(Moving());
    }

    static void Switch(ParticleEmitter? dust, bool on)
    {
        if (on)
            dust?.Play();
        else
            dust?.Stop();
    }

    /// <summary>Finds the points one cell inside both walls. False when there is no way between such points.</summary>
    bool FindPathPoints()
    {
        var axis = switchToVerticalDirection ? Vector3.UnitZ : Vector3.UnitX;
        var origin = position with { Y = RayHeight };
        // Both walls are needed. With walls at x = 0 and x = 10 the ends of the path are 1 and 9.
        if (Hazard.WallAhead(origin, axis) is not { } ahead || Hazard.WallAhead(origin, -axis) is not { } behind)
            return false;

        (startPos, finishPos) = switchWheelSpinDirection ? (behind + axis, ahead - axis) : (ahead - axis, behind + axis);
        // True stands for a leg that runs against the axis, which is the first leg unless
        // switchWheelSpinDirection is set.
        movingForward = !switchWheelSpinDirection;
        // Equal ends would give a distance of 0, by which Moving divides.
        return startPos != finishPos;
    }

    IEnumerator Moving()
    {
        while (true)
        {
            GraundParticlesSwitcher();
            float dist = Vector3.Distance(startPos, finishPos);
            float speed = stats.GetStatValue(Stats.Speed);
            // The iterator is the share of the leg covered, so a leg takes dist / speed seconds.
            // Speed is read once per leg, and a change shows only after the next turn.
            for (float i = firstStartMovingCoroutine ? GetShiftedStartForIterator(dist) : 0; i < 1; i += speed * Time.Delta / dist)
            {
                position = Maths.Lerp(startPos, finishPos, i);
                yield return null;
            }

            (startPos, finishPos) = (finishPos, startPos);
            Animator_Ctrl?.SetBool(DirectionSwitcher, !Animator_Ctrl.GetBool(DirectionSwitcher));
        }
    }

    /// <summary>
    /// Lets the first leg begin where the trap stands instead of jumping to startPos: 2 units along
    /// a path of 8 gives 0.25. Clearing the flag makes later legs begin at 0.
    /// </summary>
    float GetShiftedStartForIterator(float dist)
    {
        firstStartMovingCoroutine = false;
        return Vector3.Distance(position, startPos) / dist;
    }

    /// <summary>
    /// Flips movingForward after use, so it must run exactly once per leg or the dust falls out of
    /// step with the motion.
    /// </summary>
    void GraundParticlesSwitcher()
    {
        Switch(GroundParticlesForvard, movingForward);
        Switch(GroundParticlesCircleF, movingForward);
        Switch(GroundParticlesBack, !movingForward);
        Switch(GroundParticlesCircleB, !movingForward);
        movingForward = !movingForward;
    }

    void InitGroundParticlesSyst() =>
        ((ParticleEmitter?[])[GroundParticlesForvard, GroundParticlesBack, GroundParticlesCircleF, GroundParticlesCircleB]).exFullStop();
}
