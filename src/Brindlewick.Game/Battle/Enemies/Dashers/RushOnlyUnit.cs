/*
 * Runs a dash as a chain of routines. FollowTarget records the direction, and OnFire starts
 * RushAttack, which sets the armour, rolls through MoveCoroutine and, if nothing was touched, goes
 * on to StunOnHit and the reload. A contact during the roll cuts that chain in OnContactBegan,
 * which then does the closing steps itself. The routine fields double as state: one that is set
 * means that its phase is running.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>Rolls, armoured, at the wall behind its target, and lies stunned and bare when it has missed.</summary>
public class RushOnlyUnit : ADasherUnit
{
    public const int RollState = 4;
    public const int CrashState = 5;
    public const int StunState = 6;

    const float StripLength = 4;
    const float RayHeight = 0.2f;
    const float StopsBeforeWall = 0.5f;
    const float StunArmorLoss = 10000;
    const float ResetArmorLoss = 1000;

    public AudioClipList? RollAudio;
    public ParticleEmitter? rushVFX;
    public SpriteRenderer rushAim = null!;

    /// <summary>The speed of the roll, as a factor on <c>Speed</c>.</summary>
    public float rushSpeedMod = 3;

    /// <summary>Plays as the stun begins.</summary>
    public AudioClipList? HitAudio;

    /// <summary>Seconds.</summary>
    public float stunTime = 3;

    public float armorOnRoll = 95;

    /// <summary>Bumping the hero stuns it too.</summary>
    public bool doesHavePostAttack;

    Routine? rushRoutine;
    Routine? chargeRoutine;
    Routine? stunRoutine;
    Vector3 directionOfAttack;

    public override SpriteRenderer Strip => rushAim;

    /// <summary>
    /// The stun counts too, because after a contact it goes on when rushRoutine has already ended.
    /// </summary>
    protected override bool IsDashing => rushRoutine != null || stunRoutine != null;

    public override void Shoot_StopShooting()
    {
        base.Shoot_StopShooting();
        rushVFX.exFullStop();
    }

    public override void StopAI()
    {
        EndAttack();
        // A roll or stun cut off here never reaches its own reset, so its armour change is undone
        // now.
        ResetArmor();
        base.StopAI();
    }

    protected override void OnBeforeDie()
    {
        rushVFX.exFullStop();
        base.OnBeforeDie();
    }

    protected override void OnInit()
    {
        base.OnInit();
        SetChargeView(false);
        rushVFX.exFullClear();
        EndAttack();
    }

    protected override object? BeginCharge() => chargeRoutine = StartRoutine(ChargeView(StripLength));

    protected override bool FollowTarget()
    {
        if (!brainsData.HasLivingTarget)
            return false;

        directionOfAttack = (brainsData.target.position - position).Normalized;
        return true;
    }

    protected override void OnCharged() => chargeRoutine = null;

    protected override void OnFire()
    {
        // The old walk must stop before the roll starts; the other way round, this would halt the
        // roll.
        Walk_StopMovement(true);
        Restart(ref rushRoutine, RushAttack(Shoot_basicTarget!));
        SetChargeView(false);
    }

    protected override void OnContactBegan(Contact contact)
    {
        if (!isMoving)
            return;

        if (Touch.HurtHero(this, contact.Other) && doesHavePostAttack && isAlive)
            Restart(ref stunRoutine, StunOnHit());

        rushVFX.exFullStop();
        if (rushRoutine != null)
        {
            // RushAttack will not reach its tail, so armour, movement and reload are settled here.
            // Ending it also keeps it from taking the halted walk for a miss and starting a stun.
            ResetArmor();
            Walk_StopMovement(true);
            Shoot_StartReloading(false);
            End(ref rushRoutine);
        }

        if (chargeRoutine != null && contact.Other.Get<AUnit>() == null)
            Restart(ref stunRoutine, StunOnHit());
    }

    /// <summary>Every straight move is a roll, which also ends when it is stuck.</summary>
    protected override IEnumerator MoveCoroutine(Vector3 targetPosition, bool checkBorders)
    {
        float speed = stats.GetStatValue(Stats.Speed) * rushSpeedMod;
        var corrector = Vector3.Zero;
        float? before = null;
        Walk_LookAt(targetPosition);
        // The first pass has no earlier distance to compare, so it moves whenever it is outside
        // meleeRange. Later, an unchanged distance means that no ground was gained, and ends the
        // loop.
        while (Vector3.Distance(position, targetPosition) is var distance && distance > meleeRange && distance != before)
        {
            var step = (targetPosition - position).Normalized * (speed * Time.Delta);
            if (checkBorders && !Map.IsInsideMap(position, step, ref corrector))
                step += corrector;

            if (checkBorders && Map.HasInMapCollision(position + step, meleeRange - WallSlack, ref corrector))
                step += corrector;

            position += step;

            // Standing still in a paused game is not being stuck.
            before = Time.Delta > 0 ? distance : null;
            yield return null;
        }

        Arrive();
    }

    void EndAttack()
    {
        End(ref rushRoutine);
        End(ref chargeRoutine);
        End(ref stunRoutine);
        End(ref aimRoutine);
    }

    /// <summary>
    /// Lands on the default only if AddStat keeps armour from falling below zero: then 95 drops to
    /// 0, and a default of 20 makes it 20.
    /// </summary>
    void ResetArmor()
    {
        stats.AddStat(Stats.Armor, -ResetArmorLoss);
        stats.AddStat(Stats.Armor, stats.GetDefaultStatValue(Stats.Armor));
    }

    IEnumerator RushAttack(AUnit victim)
    {
        // AddStat takes a difference: with armour at 20 and armorOnRoll at 95, this adds 75.
        stats.AddStat(Stats.Armor, armorOnRoll - stats.GetStatValue(Stats.Armor));
        var goal = victim.position;
        // The ray follows the last recorded direction, even if the victim has moved since. Rolling
        // along X at a wall hit at 10 gives a goal at 9.5; with no wall in reach, the goal is the
        // victim's present position.
        if (Physics.Raycast(position with { Y = RayHeight }, directionOfAttack, out var hit, ABullet.rayLength, Layers.WallMask))
            goal = hit.Point with { Y = goal.Y } - directionOfAttack * StopsBeforeWall;

        rushVFX.exFullReset();
        RollAudio?.playRandomClip(1);
        Animator_SetState(RollState);
        Walk_MoveToPosition(goal, true);
        yield return Walk_WalkingRoutine;

        rushVFX.exFullStop();
        Restart(ref stunRoutine, StunOnHit());
        yield return stunRoutine;

        Shoot_StartReloading(false);
        // IsDashing still holds for this one frame after the reload has begun.
        yield return null;

        rushRoutine = null;
    }

    IEnumerator StunOnHit()
    {
        HitAudio?.playRandomClip(1);
        stats.AddStat(Stats.Armor, -StunArmorLoss);
        Animator_SetState(CrashState);
        // Without a frame between them, the stun state would replace the crash state at once.
        yield return null;

        Animator_SetState(StunState);
        yield return Battlefield.Wait(stunTime);

        // The reload that follows begins with the next change of clip.
        Animator_SetState(UnitState.Idle);
        ResetArmor();
        stunRoutine = null;
    }
}
