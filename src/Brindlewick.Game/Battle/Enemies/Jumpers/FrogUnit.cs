namespace Brindlewick.Battle.Enemies;

/// <summary>Never walks: every move is a jump that nothing interrupts. It spits a fan, one shot after another.</summary>
public class FrogUnit : AJumperUnit
{
    public const int LandState = 4;

    /// <summary>The share of a jump after which the frog reaches for the ground.</summary>
    const float LandingShare = 0.9f;

    const float RestTime = 1;

    public AudioClipList? JumpSound;
    public AudioClipList? LandSound;
    public AudioClipList? ShootSound;

    /// <summary>Longer jumps are marked, and end in a splash.</summary>
    public float MinBoomDistance = 3;

    public SceneObject Bullet = null!;

    /// <summary>The full opening of the fan, in degrees.</summary>
    public float BulletsFireAngle = 90;

    /// <summary>Seconds between two shots.</summary>
    public float BulletsDelay = 0.1f;

    public Routine? attackRoutine;

    Routine? preAttackRoutine;

    public override bool Shoot_playingClip => playingClip || preAttackRoutine != null;

    public override void Walk_MoveToPosition(Vector3 targetPosition, bool checkBorders)
    {
        if (!isMoving)
            base.Walk_MoveToPosition(targetPosition, checkBorders);
    }

    /// <summary>Jumps to any free cell, wherever the path leads.</summary>
    public override void Walk_MoveByPath(List<Vector2>? path)
    {
        if (!isMoving)
            Walk_MoveToPosition(BUtils.GetAnyFreeCellOnMap(), true);
    }

    public override void Walk_StopMovement(bool setToIdle = true)
    {
    }

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        Shoot_basicTarget = unit;
        Restart(ref preAttackRoutine, PreAttackRoutine(unit));
    }

    /// <summary>Drops the frog where it is; a fan that has begun goes on. Its death comes through here too.</summary>
    public override void StopAI()
    {
        base.StopAI();
        Animator_SetState(UnitState.Idle);
        StoreMarker();
        End(ref preAttackRoutine);
        End(ref Walk_WalkingRoutine);
        position = position.Flat;
    }

    protected override void OnFire() => attackRoutine = StartRoutine(Attack());

    protected override void OnReload()
    {
    }

    protected override IEnumerator MoveCoroutine(Vector3 targetPosition, bool checkBorders)
    {
        float distance = Vector3.Distance(position, targetPosition);
        float seconds = distance / stats.GetStatValue(Stats.Speed);
        bool splashes = distance > MinBoomDistance;
        if (splashes)
        {
            MarkLanding(targetPosition);
            yield return Battlefield.Wait(WarningTime);
        }

        JumpSound?.playRandomClip(1);
        Animator_SetState(UnitState.Run);
        var start = position;
        for (float time = 0; time < seconds; time += Time.Delta)
        {
            Fly(start, targetPosition, distance, time / seconds);
            if (time / seconds > LandingShare)
                Animator_SetState(LandState);

            yield return null;
        }

        LandSound?.playRandomClip(1, isSoundPitchChange);
        Animator_SetState(UnitState.Idle);
        if (splashes)
        {
            BoomOnLand();
            StoreMarker();
        }

        yield return Battlefield.Wait(RestTime);

        Walk_WalkingRoutine = null;
    }

    IEnumerator PreAttackRoutine(AUnit victim)
    {
        if (isMoving)
            yield return Walk_WalkingRoutine;

        Walk_LookAt(victim.position);
        Shoot_BasicAttackNoTarget((int)UnitState.Shoot);
        yield return null;

        preAttackRoutine = null;
    }

    IEnumerator Attack()
    {
        float count = stats.GetStatValue(Stats.BulletCount);
        float damage = stats.GetStatValue(Stats.Damage);
        var start = position + ConfigManager.globals.GetBulletOverGroundVector();
        var forward = SceneObject.Forward;
        ShootSound?.playRandomClip(1);
        for (int i = 0; i < count; i++)
        {
            var direction = BUtils.Turned(forward, count == 1 ? 0 : BulletsFireAngle * (i / (count - 1) - 0.5f));
            this.FireShot(Bullet, damage, start, direction, 1);
            yield return Battlefield.Wait(BulletsDelay);
        }

        playingClip = false;
    }
}
