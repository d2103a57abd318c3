/*
 * Finds enemies whose special move could not finish. Mistakes takes from AwaitedEvents the state
 * and event pairs that the unit's class needs, and from Divisors the speeds, range or time that
 * must be above 0, then tests the weapon and brain of some classes. Both tables give an empty list
 * for other classes, so a new class with such a move needs an arm in them.
 */
using static Brindlewick.Content.AnimEvent;

namespace Brindlewick.Devkit;

/// <summary>A dash, a jump or a dig never ends without its speed, or without the event that it waits for.</summary>
public sealed class RushersCanFinish : RuleForEach<EnemyUnit>
{
    const int Shoot = (int)UnitState.Shoot;

    protected override IEnumerable<string> Mistakes(EnemyUnit unit)
    {
        var states = unit.GetInChildren<Animator>(includeInactive: true)?.Controller?.States ?? [];
        foreach (var (number, wanted) in AwaitedEvents(unit))
        {
            // A state that is missing fails like one whose clip lacks the event.
            if (!states.Any(state => state.Number == number && state.Clip.HasEvent(wanted)))
                yield return $"its state {number} needs {wanted}";
        }

        // Written as not above 0 so that null, from a unit without stats, is reported along with 0
        // and less.
        foreach (var (name, _) in Divisors(unit).Where(each => !(each.Value > 0)))
            yield return $"its {name} must be above 0";

        if (unit is ADiggerUnit or GhoulUnit or GolemUnit or PinguinRushUnit or ScorpionUnit && unit.weapon == null)
            yield return "it needs a weapon for its plain attack";

        // The not covers the whole nested pattern: a null brain, another kind of brain, one that
        // does not aim and one with another attack state are all reported.
        if (unit is AAmbushDigger { brain: not EnemyBrains_Params { cfg_tryToAim: true, AttackState: AttackState_Params } })
            yield return "it digs only under a brain that aims and keeps its aim";
    }

    static (int State, string Event)[] AwaitedEvents(EnemyUnit unit) => unit switch
    {
        ADasherUnit or FrogUnit or ChameleonUnit => [(Shoot, Fire)],
        PinguinRushUnit => [((int)PinguinRushUnit.anims.Down, Reload)],

        ADiggerUnit =>
        [
            (ADiggerUnit.DigDownState, Custom), (ADiggerUnit.DigUpState, Custom),
            (ADiggerUnit.ThrowState, Fire), (ADiggerUnit.ThrowState, Reload),
        ],
        GolemUnit =>
        [
            (GolemUnit.RocksState, Fire), (GolemUnit.RocksState, Reload), (GolemUnit.SpinUpState, Fire),
            (GolemUnit.SpinDownState, Reload), (GolemUnit.RadialState, Fire), (GolemUnit.RadialState, Reload),
        ],
        _ => [],
    };

    static (string Name, float? Value)[] Divisors(EnemyUnit unit)
    {
        var stats = unit.Get<StatsComponent>()?.DefaultStatValues;
        return unit switch
        {
            FrogUnit => [("Speed", stats?.GetStatParamValue(Stats.Speed))],
            JellyFishBossEnemyUnit => [("Range", stats?.GetStatParamValue(Stats.Range))],
            PinguinRushUnit penguin => [(nameof(penguin.slideSpeed), penguin.slideSpeed)],
            GhoulUnit ghoul => [(nameof(ghoul.jumpSpeed), ghoul.jumpSpeed)],
            AAmbushDigger digger => [(nameof(digger.AimingTime), digger.AimingTime)],
            _ => [],
        };
    }
}
