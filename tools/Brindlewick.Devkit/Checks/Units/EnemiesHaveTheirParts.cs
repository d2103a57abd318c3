/*
 * Tests one enemy for the needs of its class and yields a message for each that is not met. ShotOf
 * pairs a class with the bullet component that its shot must carry, while States and StateClip
 * read the clips of the unit's Animator, inactive children included. A class that no test names is
 * checked only for its death clips.
 */
namespace Brindlewick.Devkit;

/// <summary>Parts that some enemies and traps read without asking whether they are there, or that must be of one kind.</summary>
public sealed class EnemiesHaveTheirParts : RuleForEach<EnemyUnit>
{
    protected override IEnumerable<string> Mistakes(EnemyUnit unit)
    {
        // ShotOf gives a null kind for the classes it does not list, and the pattern then skips
        // them. For the listed ones a missing shot makes the left side null, which is not true, so
        // it is reported like a shot of the wrong kind.
        if (ShotOf(unit) is ({ } kind, var shot) && shot?.Components.Any(kind.IsInstanceOfType) != true)
            yield return $"its shot must be a {kind.Name}";
        // The negated comparison also catches a missing StatsComponent, since null > 0 is false.
        if (unit is GhoulWithTombstoneUnit && !(unit.Get<StatsComponent>()?.DefaultStatValues?.GetStatParamValue(Stats.Range) > 0))
            yield return "its slam has no Range";
        if (unit is JellyFishEnemyUnit { chargeArea: null } and not (JellyFishBossEnemyUnit or ScarabUnit))
            yield return "its shock has no marker";
        if (unit is ADiggerUnit { healthBar: null })
            yield return "a digger needs a health bar, which it hides under ground";
        if (unit is SnowManRange or SnegurkaRange && unit.weapon == null)
            yield return "it needs a weapon for the shot between its throws";
        if (unit is GolemUnit && unit.GetInChildren<Body>(includeInactive: true) == null)
            yield return "it needs a body among its children, which it holds still while it sleeps";
        if (unit is BalistaStaticUnit && unit.original_team != Team.Player)
            yield return "the ballista fights for the hero";
        // A trap without a Shoot clip does not match here; ShootersFitTheirClass reports it, as it
        // wants one Fire event there.
        if (unit is TombTrapUnit && StateClip(unit, UnitState.Shoot) is { Loops: false })
            yield return "its swing must loop";

        // A unit that blows up at its death would blow up at each of them.
        foreach (var state in States(unit).Where(each => each.Number == (int)UnitState.Die))
        {
            if (state.Clip.Events.Count(each => each.Name == AnimEvent.Die) > 1)
                yield return $"its death clip {state.Name} has more than one die event";
        }
    }

    static (Type? Kind, SceneObject? Shot) ShotOf(EnemyUnit unit) => unit switch
    {
        ElmaxUnit elmax => (typeof(ElmaxBulletComponent), elmax.RangeBullet),
        BalistaStaticUnit ballista => (typeof(AutoAimBulletComponent), ballista.balistaBullet),
        MoleUnit mole => (typeof(BulletBombComponent), mole.Bomb),
        _ => default,
    };

    static IEnumerable<AnimatorState> States(AUnit unit) =>
        unit.GetInChildren<Animator>(includeInactive: true)?.Controller?.States ?? [];

    static AnimationClip? StateClip(AUnit unit, UnitState number) => States(unit).FirstOrDefault(each => each.Number == (int)number)?.Clip;
}
