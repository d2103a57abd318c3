namespace Brindlewick.Battle.Pets;

// A basic attack that fires a burst of shots at the target as the animation's fire event comes, unless a skill took the event.
public abstract partial class ABattleHelperUnit
{
    Routine? burst;

    /// <summary>Starts the burst afresh at the fire event, unless a skill hooked it.</summary>
    /// <param name="shot">Where a shot leaves from and where it lands, about the target's place.</param>
    protected void FireBurst(Func<Vector3, (Vector3 Start, Vector3 Aim)> shot)
    {
        Helper_canFire = true;
        if (!Helper_hookBasicAttack)
        {
            StopRoutine(burst);
            burst = StartRoutine(Burst(shot));
        }

        Helper_hookBasicAttack = false;
    }

    /// <summary>A burst of n shots lasts n times the attack speed, in seconds.</summary>
    IEnumerator Burst(Func<Vector3, (Vector3 Start, Vector3 Aim)> shot)
    {
        var delay = stats.GetStatValue(Stats.AttackSpeed);
        var damage = stats.GetStatValue(Stats.Damage);
        var count = stats.GetStatValue(Stats.BulletCount);
        if (count <= 0)
            count = 1;

        for (var i = 0f; i < count; i++)
        {
            // The target may have died during the burst.
            if (Shoot_basicTarget is not { } target)
                break;

            if (weaponComponent.HasCustomClip)
                weaponComponent.PlayCustomClip();

            var (start, aim) = shot(target.position);
            weaponComponent.FireAt(target, damage, 0, start, aim, 1);
            skills.OnShoot(target, damage, 0, start, aim, 1);
            yield return UtilsManager.yields.WaitFor(delay);
        }

        burst = null;
    }
}
