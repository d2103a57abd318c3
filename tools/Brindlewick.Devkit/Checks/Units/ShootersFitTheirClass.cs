/*
 * Checks enemies against two tables keyed by class. EventsOf gives the exact number of times that
 * a clip must raise an event, and HasFittingShot looks for the component that the shot must carry;
 * a class in neither table passes both. Mistakes then adds limits on aiming, side distance and
 * cooldown for single classes.
 */
using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>Lobbers, archers and pattern shooters each need shots of one family, and clips with the events that they wait for.</summary>
public sealed class ShootersFitTheirClass : RuleForEach<EnemyUnit>
{
    const int Pattern = ASwitcher.RangeState;

    protected override IEnumerable<string> Mistakes(EnemyUnit unit)
    {
        var states = unit.GetInChildren<Animator>(includeInactive: true)?.Controller?.States ?? [];
        foreach (var (state, name, count) in EventsOf(unit))
        {
            // Only the first state with this number is judged, even if others share it.
            var clip = states.FirstOrDefault(each => each.Number == state)?.Clip;
            // The count must match exactly, so a second Fire is as wrong as none where one is
            // wanted. A missing clip gives null, which differs from any count, even from a wanted
            // 0.
            if (clip?.Events.Count(each => each.Name == name) != count)
                yield return $"its clip {state} needs {count} of {name}";
        }

        if (!HasFittingShot(unit))
            yield return "its shot is of the wrong family";

        if (unit is ArchiBug { sideDistance: 0 })
            yield return "its sideDistance is 0";

        if (unit is AArcherUnit { AimTimer: <= 0 } or AArcherUnit { brain: EnemyBrains_Params { cfg_tryToAim: false } })
            yield return "an archer who does not aim never shoots";

        // A cooldown equal to the rest is already too long: with a rest of 3, a cooldown of 3 is
        // reported and 2 passes. Without stats the comparison with null is false, and nothing is
        // said here.
        if (unit is BomberMoleUnit mole
            && unit.Get<StatsComponent>()?.DefaultStatValues?.GetStatParamValue(Stats.Cooldown) >= mole.IdleAfterDigging)
            yield return "its cooldown outlasts its rest, so it digs for ever and never throws";
    }

    /// <summary>
    /// A null at any step, such as the weapon or its bullet, carries through to the end and so
    /// counts as a wrong shot.
    /// </summary>
    static bool HasFittingShot(EnemyUnit unit) => unit switch
    {
        AOverWallLobber => unit.weapon?.Get<AWeapon>()?.bulletPrefab?.Get<ParabolaBulletComponent>() != null,
        OnionUnit onion => onion.CryBullet?.Get<DizzyBulletComponent>() != null,
        ArchiBug bug => bug.Bullet?.Get<ParabolaRicochetBulletComponent>() != null,
        SnowSquirrelUnit squirrel => squirrel.NutBullet?.GetInChildren<RotatorComponent>(includeInactive: true) != null,
        StaticTrapUnitWithoutAttackAnimation trap => trap.bullet?.Get<DizzyCallbackOnRicoshetBulletComponent>() != null,
        LianaUnit liana => liana.spikePrefab?.Get<DelayedObjectDestroyer>() != null,
        _ => true,
    };

    static (int State, string Event, int Count)[] EventsOf(EnemyUnit unit) => unit switch
    {
        // A reload event would put the mole back into its idle pose, in plain sight.
        BomberMoleUnit =>
        [
            (ADiggerUnit.DigDownState, AnimEvent.Fire, 1),
            (ADiggerUnit.DigDownState, AnimEvent.Reload, 0),
            (ADiggerUnit.DigUpState, AnimEvent.Fire, 1),
        ],
        SnowSquirrelUnit => [(Pattern, AnimEvent.Fire, 2), (Pattern, AnimEvent.Reload, 1)],

        SnegurkaRange => Attack(SnegurkaRange.CastState),
        SnowManRange => [.. Attack((int)SnowManRange.anims.prepearSnowBalls), .. Attack((int)SnowManRange.anims.rangeAttack)],
        TombTrapUnit => [((int)UnitState.Shoot, AnimEvent.Fire, 1)],
        BushMobsSpawnPointUnit => [((int)UnitState.Die, AnimEvent.Die, 1)],
        _ => [],
    };

    static (int, string, int)[] Attack(int state) => [(state, AnimEvent.Fire, 1), (state, AnimEvent.Reload, 1)];
}
