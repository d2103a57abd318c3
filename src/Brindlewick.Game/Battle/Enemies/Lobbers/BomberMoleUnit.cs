namespace Brindlewick.Battle.Enemies;

/// <summary>A lobber that never walks: wherever its brain sends it, it digs in and comes up on some free cell.</summary>
public class BomberMoleUnit : OverWallShootingUnit
{
    const float ShadowTime = 0.35f;
    const float LatestFirstTick = 2;

    /// <summary>Seconds under the ground.</summary>
    public float UnderGroundTime = 2;

    /// <summary>Seconds after surfacing before the move counts as over.</summary>
    public float IdleAfterDigging = 1.5f;
    public AudioClipList? DigDownSound;
    public AudioClipList? DigUpSound;

    Burrow burrow = null!;

    public override bool Shoot_canShoot => base.Shoot_canShoot && !isMoving;

    public override bool Shoot_playingClip => playingClip || isMoving;

    public override void Walk_MoveToPosition(Vector3 targetPosition, bool checkBorders) =>
        Walk_WalkingRoutine ??= StartRoutine(MoveCoroutine(targetPosition, checkBorders));

    public override void Walk_MoveByPath(List<Vector2>? path)
    {
        if (isMoving)
            return;

        pathV2 = null;
        Walk_MoveToPosition(BUtils.GetAnyFreeCellOnMap(), true);
    }

    /// <summary>A dig runs to its end.</summary>
    public override void Walk_StopMovement(bool setToIdle = true)
    {
    }

    public override void StopAI()
    {
        base.StopAI();
        Shoot_StopShooting();
        Animator_SetState(UnitState.Idle);
        position = position with { Y = 0 };
        ForgetDig();
        burrow.ShadowToggle(true);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        burrow = new Burrow(this, ShadowTime);
    }

    protected override void OnInit()
    {
        ForgetDig();
        base.OnInit();
    }

    protected override IEnumerator BrainThread() => ThinkAfter(Rng.Range(0, LatestFirstTick));

    protected override IEnumerator MoveCoroutine(Vector3 targetPosition, bool checkBorders)
    {
        yield return Dig(ADiggerUnit.DigDownState, DigDownSound);
        Selection(false);
        burrow.SetBuried(true);
        yield return Battlefield.Wait(UnderGroundTime);

        position = targetPosition;
        yield return Dig(ADiggerUnit.DigUpState, DigUpSound);
        burrow.SetBuried(false);
        yield return Battlefield.Wait(IdleAfterDigging);
        Walk_WalkingRoutine = null;
    }

    /// <summary>Plays a digging clip and answers the wait for its fire event, which throws nothing.</summary>
    Routine? Dig(int state, AudioClipList? sound)
    {
        Shoot_HookAttack();
        Shoot_ResetFireTriggers();
        sound?.playRandomClip(1, isSoundPitchChange);
        Animator_SetState(state);
        burrow.ShadowToggle(state == ADiggerUnit.DigUpState);
        return Shoot_OnFireWait;
    }

    // The hook of a dig that was cut short would swallow the next volley.
    void ForgetDig()
    {
        End(ref Walk_WalkingRoutine);
        Shoot_IsCustom = false;
        burrow.Unearth();
    }
}
