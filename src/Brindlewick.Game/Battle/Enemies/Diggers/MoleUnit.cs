/*
 * Replaces walking with digging, and makes attacks wait for it. Both movement calls lead to
 * MoveCoroutine, which moves the unit while it is buried; Walk_WalkingRoutine stays set until it
 * has come up and rested. Shoot_BasicAttack starts PreAttackRoutine, which sits out a dig, picks
 * blow or bomb and starts the clip; OnFire then carries out the choice. SpawnBomb and MoveBomb run
 * only as long as CurrentBomb is set.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>Never walks: it digs to its target's side. It strikes a near target, and otherwise sets down a bomb.</summary>
public class MoleUnit : ADiggerUnit
{
    const float RestAfterDig = 1.5f;
    const float BombGrowTime = 0.5f;
    const float MarkerHeight = 0.1f;

    static readonly Vector3 BombFromHand = new(0.3f, -0.4f, -0.2f);

    /// <summary>Seconds.</summary>
    public float UnderGroundTime = 2;

    /// <summary>Carries a <see cref="BulletBombComponent"/>.</summary>
    public SceneObject Bomb = null!;

    public SceneObject BombHighlight = null!;

    /// <summary>The bomb in its hand.</summary>
    public BulletBombComponent? CurrentBomb;

    bool bombAttack;
    Routine? BombRoutine;
    Routine? MoveBombRoutine;
    Routine? preAttackRoutine;

    public override bool Shoot_playingClip => playingClip || preAttackRoutine != null;

    public override void Walk_MoveByPath(List<Vector2>? path)
    {
        if (isMoving || path is not { Count: > 0 })
            return;

        pathV2 = null;
        // Only the first cell is used, and only as a fallback: MoveCoroutine prefers the target's
        // cell.
        Walk_MoveToPosition(Beside(path[0]), true);
    }

    public override void Walk_MoveToPosition(Vector3 targetPosition, bool checkBorders)
    {
        if (!isMoving)
            Walk_WalkingRoutine = StartRoutine(MoveCoroutine(targetPosition, checkBorders));
    }

    public override void Walk_StopMovement(bool setToIdle = true)
    {
    }

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        Shoot_basicTarget = unit;
        StoreBomb();
        Restart(ref preAttackRoutine, PreAttackRoutine());
    }

    /// <summary>The only thing that ends a dig early. Its death comes through here too.</summary>
    public override void StopAI()
    {
        base.StopAI();
        Animator_SetState(UnitState.Idle);
        StoreBomb();
        End(ref preAttackRoutine);
        End(ref Walk_WalkingRoutine);
        position = position.Flat;
        // The dig must have been ended first, or it could hide the mole again after this.
        Unearth();
    }

    protected override void OnFire()
    {
        // With a bomb chosen but the hand empty, nothing happens, so a second fire event cannot
        // set the same bomb down twice.
        if (!bombAttack)
            this.StrikeAndReload();
        else if (CurrentBomb != null)
            SetDown(CurrentBomb);
    }

    protected override IEnumerator MoveCoroutine(Vector3 targetPosition, bool checkBorders)
    {
        yield return DigDown(UnderGroundTime);

        // Read only after the time under ground, so it comes up beside the target's present cell,
        // not the one it had when the dig began.
        position = target != null ? Beside(target.mapCell) : targetPosition;
        DigUp();
        while (!digTrigger)
            yield return null;

        // Walk_WalkingRoutine is still set, so a waiting attack is held back for this rest as
        // well.
        yield return Battlefield.Wait(RestAfterDig);

        Walk_WalkingRoutine = null;
    }

    static Vector3 Beside(Vector2 cell) => Map.MapGridToWorldCoords(Map.GetClosestMapCell(cell).position);

    /// <summary>
    /// Clearing the field also makes SpawnBomb and MoveBomb finish at their next step.
    /// </summary>
    void StoreBomb()
    {
        Battlefield.Pool.Store(CurrentBomb?.SceneObject);
        CurrentBomb = null;
    }

    void SetDown(BulletBombComponent bomb)
    {
        End(ref MoveBombRoutine);
        var marker = BulletHighlightComponent.Grow(BombHighlight, Vector2.One);
        marker.b_position = bomb.b_position with { Y = MarkerHeight };
        bomb.Init(this, stats.GetStatValue(Stats.Damage), 0, position, Vector3.Zero, 0);
        bomb.SetHighlight(marker.SceneObject);
        // From here StoreBomb can no longer take this bomb back to the pool.
        CurrentBomb = null;
    }

    IEnumerator PreAttackRoutine()
    {
        if (isMoving)
            yield return Walk_WalkingRoutine;

        // Measured after the dig, since coming up elsewhere changes whether the target is near.
        bombAttack = !Battlefield.Units.checkFarMeeleRange(this, Shoot_basicTarget);
        Shoot_BasicAttackNoTarget((int)UnitState.Shoot);
        if (bombAttack)
        {
            Animator_SetState(ThrowState);
            CurrentBomb = Battlefield.Pool.GetOrCreateObject<BulletBombComponent>(Bomb);

            // It has no owner until it is set down, and must not go off in the hand.
            CurrentBomb.Get<Collider>()?.Enabled = false;
            CurrentBomb.EnableVisuals();
            Restart(ref BombRoutine, SpawnBomb());
            Restart(ref MoveBombRoutine, MoveBomb());
        }

        yield return null;

        preAttackRoutine = null;
    }

    IEnumerator SpawnBomb()
    {
        for (float time = 0; time < BombGrowTime && CurrentBomb != null; time += Time.Delta)
        {
            // Grows from nothing: after 0.25 of the 0.5 seconds, the scale is 0.5.
            CurrentBomb.b_scale = new Vector3(time / BombGrowTime);
            yield return null;
        }

        BombRoutine = null;
    }

    IEnumerator MoveBomb()
    {
        while (CurrentBomb != null)
        {
            // The offset is added in world axes, so it does not turn with the hand.
            CurrentBomb.b_position = weaponHolder.Position + BombFromHand;
            yield return null;
        }

        MoveBombRoutine = null;
    }
}
