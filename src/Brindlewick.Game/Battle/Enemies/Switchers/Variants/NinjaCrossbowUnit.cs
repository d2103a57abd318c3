/*
 * Runs the far attack as a timed coroutine that sets the animator states itself, while a second
 * coroutine keeps turning the unit to its target. The two share dibilAttack and
 * lockOnTargetRoutine, which EndBurst clears when the burst is over.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>Looses its bolts one by one, turning after the target all the while.</summary>
public class NinjaCrossbowUnit : MeeleRangeUnit
{
    /// <summary>The clip of one bolt. Like the next, it must raise no events.</summary>
    public const int BoltState = 5;

    public const int LowerState = 6;

    const float DrawSeconds = 0.4f;
    const float LowerSeconds = 0.34f;

    /// <summary>The burst is running.</summary>
    public bool dibilAttack;

    Routine? lockOnTargetRoutine;

    public override bool Shoot_playingClip => base.Shoot_playingClip || dibilAttack;

    protected override void OnInit()
    {
        // A burst that was cut off never reached its own EndBurst, and a unit initialised again
        // would still count as playing a clip.
        EndBurst();
        base.OnInit();
    }

    protected override IEnumerator RangeAttack()
    {
        dibilAttack = true;
        Restart(ref lockOnTargetRoutine, LockOnTarget());
        float damage = Damage;
        for (int i = 0; i < RangeCount; i++)
        {
            var start = AttackPoint;
            Animator_SetState(BoltState);
            // From the second bolt on the animator is already in BoltState, so the clip has to be
            // restarted to play again.
            if (i > 0 && isAlive)
                Animator_RestartAnimation();

            yield return Battlefield.Wait(DrawSeconds);

            // The start was read before the draw but the facing is read now, so turning during the
            // wait still steers the bolt.
            this.FireShot(RangeBullet, damage, start, SceneObject.Forward, RangeRicochets);
            if (PausesBetweenShots)
                yield return ShotPause;
        }

        Animator_SetState(LowerState);
        yield return Battlefield.Wait(LowerSeconds);

        EndBurst();
    }

    IEnumerator LockOnTarget()
    {
        while (true)
        {
            Walk_LookSmoothAt(Shoot_basicTarget!.position);
            yield return null;
        }
    }

    void EndBurst()
    {
        dibilAttack = false;
        End(ref lockOnTargetRoutine);
    }
}
