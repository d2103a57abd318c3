/*
 * Chooses between a blow and a leap by whether the target is in melee range as an attack begins.
 * The choice stays in rangeAttack, which OnFire reads later so that only the near attack strikes.
 * The leap is a custom attack handed over in OnInit: PreAttackRoutine stops the AI, runs Attack
 * for the flight, then restarts the AI and hands over the next leap with its cooldown.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>Strikes a near target, leaps at a far one, and hurts whoever it bumps into.</summary>
public class GhoulUnit : AJumperUnit
{
    public const int LeapState = 4;

    const float Reach = 0.75f;
    const float LeapCooldown = 5;
    const float FirstAttackAfterMin = 0.5f;
    const float FirstAttackAfterMax = 3;

    /// <summary>Cells per second.</summary>
    public float jumpSpeed = 1.5f;

    /// <summary>Longer leaps are marked, and end in a blow all round.</summary>
    public float minBoomDistance = 3;

    Routine? attackRoutine;
    bool rangeAttack;

    public override float meleeRange => Reach;

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        rangeAttack = !Battlefield.Units.checkFarMeeleRange(this, target);
        Shoot_basicTarget = unit;
        if (!rangeAttack)
        {
            Shoot_BasicAttackNoTarget((int)UnitState.Shoot);
        }
        else if (hasCustomAttack)
        {
            base.Shoot_BasicAttack(unit, lookWhileAiming);
        }
        else
        {
            // An idle reload keeps the brain from asking again at every tick.
            onFireTriggered = false;
            Shoot_ResetFireTriggers();
            Shoot_StartReloading(false);
        }
    }

    protected override void OnInit()
    {
        base.OnInit();
        // Calling an iterator runs none of its body, so the landing point is read when the leap
        // starts, not here. It runs only once, so each leap must end by supplying a new one.
        Shoot_CustomAttack(PreAttackRoutine());
    }

    protected override void OnBeforeDie()
    {
        StoreMarker();
        End(ref attackRoutine);
        base.OnBeforeDie();
    }

    protected override void OnFire()
    {
        if (!rangeAttack)
            this.StrikeAndReload();
    }

    protected override void OnReload()
    {
    }

    protected override void OnContactBegan(Contact contact) => Touch.Bite(this, contact.Other);

    protected override IEnumerator OnStartReload(float speed)
    {
        // Holds back later reloads too, not just the first, by 0.5 to 3 seconds.
        yield return new WaitSeconds(Rng.Range(FirstAttackAfterMin, FirstAttackAfterMax));
        yield return base.OnStartReload(speed);
    }

    IEnumerator PreAttackRoutine()
    {
        // Fixed before the warning, so a target that walks away is not followed.
        var landing = (target ?? Shoot_basicTarget)!.position;
        float distance = Vector3.Distance(position, landing);
        StopAI();
        if (distance > minBoomDistance)
        {
            MarkLanding(landing);
            yield return Battlefield.Wait(WarningTime);
        }

        // Death may come during the warning. At the default speed, 6 cells take 6 / 1.5 = 4
        // seconds.
        if (isAlive)
            yield return attackRoutine = StartRoutine(Attack(distance, distance / jumpSpeed, landing));

        if (!isAlive)
            yield break;

        StartAI();
        Shoot_ReloadSkill(PreAttackRoutine(), LeapCooldown);
    }

    IEnumerator Attack(float distance, float flightTime, Vector3 landing)
    {
        var start = position;
        Animator_SetState(LeapState);
        // Zero distance gives zero flight time, which skips the loop and its division.
        for (float time = 0; time < flightTime; time += Time.Delta)
        {
            Fly(start, landing, distance, time / flightTime);
            yield return null;
        }

        if (distance > minBoomDistance)
            BoomOnLand();

        StoreMarker();
        attackRoutine = null;
    }
}
