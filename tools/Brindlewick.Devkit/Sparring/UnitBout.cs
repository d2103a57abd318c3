using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>A bout for every enemy, boss and trap.</summary>
public sealed class UnitBouts : IBoutSource
{
    public IEnumerable<Bout> Bouts() =>
        from template in Roster.Units
        let unit = template.Require<AUnit>()
        where unit._team == Team.Enemy || unit._type == UnitType.Trap

        // A boss's severed head cannot die by itself: it comes and goes with its body, whose bout tries it.
        where unit is not MeleeRushUntargetableUnit
        select new UnitBout(template.Name, unit.GetType(), unit._id);
}

/// <summary>
/// A unit against a hero who never shoots. It must play every clip that has a fire event and hurt him; then it is killed once in
/// each state that it was seen in.
/// </summary>
public sealed class UnitBout(string template, Type kind, UnitID id) : Bout($"unit {template} ({kind.Name})")
{
    const float LongestFight = 150;
    const float SecondsPerStance = 5;
    const float LongestWait = 20;

    /// <summary>The unit is worn down to this share of its health, which brings out what it does only when hurt.</summary>
    const float LastHealth = 0.2f;

    const float HealthPerStance = 0.1f;
    const float JustInReach = 0.95f;

    /// <summary>Stances for which a sleeping boss's guards are left to fight before they are struck down.</summary>
    const int GuardedStances = 6;

    /// <summary>Under ground, vanished or asleep: no state of its own, yet a moment at which it must be able to die.</summary>
    const string OutOfReach = "out of reach";

    /// <summary>Looks at the room after a unit came, by which it has taken up the first pose of its life.</summary>
    const int SettlingLooks = 4;

    readonly HashSet<string> statesSeen = [];
    AUnit? lastLife;

    /// <summary>The first life could be aimed at once it had settled. Sleepers and those that come out of the ground later cannot.</summary>
    bool? aimableAtFirst;

    SceneObject Template => Roster.Units.First(each => each.Name == template);

    /// <summary>Whether it belongs to the cast of a world, whose ids carry the world's name first.</summary>
    public bool IsOf(Constants.World.ID world) => id.ToString().StartsWith($"{world}_", StringComparison.OrdinalIgnoreCase);

    protected override void Live(Ring ring, Dictionary<string, double> figures)
    {
        var unit = Enter(ring);
        figures["its health"] = Ring.HealthOf(unit);
        figures["its damage"] = unit.stats.GetStatValue(Stats.Damage);
        figures["its speed"] = unit.stats.GetStatValue(Stats.Speed);
        figures["its side"] = unit.currentTeam == unit.original_team ? 1 : 0;

        var unused = AttacksOf(unit);
        if (unit is ADiggerUnit or ChameleonUnit)
            unused.Add(OutOfReach);
        var rotation = new Rotation(unit as BossUnit);
        figures["its attacks"] = rotation.Unfinished.Count;
        bool harmless = figures["its damage"] == 0;
        float health = Ring.HealthOf(ring.Room.Hero);
        bool HasHurt() => harmless || Ring.HealthOf(ring.Room.Hero) < health;

        int looks = 0;
        Provoke(ring, unit, () =>
        {
            if (++looks == SettlingLooks)
            {
                aimableAtFirst ??= unit is { isAlive: true, canBeAttacked: true };
                figures["it can be aimed at"] = unit.canBeAttacked ? 1 : 0;
            }

            if (StateOf(unit) is { } state && unit.isAlive)
            {
                statesSeen.Add(state);
                unused.Remove(state);
            }

            if (unit is { isAlive: true, canBeAttacked: false })
            {
                statesSeen.Add(OutOfReach);
                unused.Remove(OutOfReach);
            }

            rotation.Watch();
            return unused.Count == 0 && rotation.Unfinished.Count == 0 && HasHurt();
        });

        unused.ForEach(attack => ring.Find($"it never plays its attack \"{attack}\""));
        rotation.Unfinished.ForEach(attack => ring.Find($"its attack {attack} is never picked, or never comes back into the pool"));
        if (!HasHurt())
            ring.Find("it never hurts the hero");

        Kill(ring);
    }

    protected override void Afterwards(Ring ring)
    {
        string lastDeath = "its last life";

        // A last life follows the last death, and only settles.
        foreach (string? state in statesSeen.Append(null))
        {
            Rng.Reseed(1);
            var unit = Enter(ring);
            int looks = 0;
            bool? aimable = null;
            bool reached = Provoke(ring, unit, () =>
            {
                if (++looks == SettlingLooks && unit.isAlive)
                    aimable = unit.canBeAttacked;

                return state switch
                {
                    null => looks >= SettlingLooks,
                    OutOfReach => unit is { isAlive: true, canBeAttacked: false },
                    _ => StateOf(unit) == state,
                };
            });

            // What it did in its first life it must do again in every later one. The stock attack of some comes only by luck; a boss
            // is sure to live long enough for all of its own.
            if (!reached && state != null && unit is not BossUnit && AttacksOf(unit).Contains(state)
                && NumberOf(unit, state) != (int)UnitState.Shoot)
                ring.Find($"after a death in {lastDeath} it never plays \"{state}\" again");
            if (!reached && state != null && unit is BossUnit && AttacksOf(unit).Contains(state))
                ring.Find($"after a death in {lastDeath} it never plays its attack \"{state}\" again");
            if (aimableAtFirst == true && aimable == false)
                ring.Find($"after a death in {lastDeath} it can no longer be aimed at");

            lastDeath = state == null ? "a life that only settled" : $"\"{state}\"";
            ring.Run(state == OutOfReach ? 0 : Rng.Range(0, unit.GetInChildren<Animator>()?.State?.Clip.Length ?? 0));
            Kill(ring);
            ring.Sweep($"after a death in {lastDeath}");
        }

        // What it left to stand for the rest of the room goes with the room.
        ring.LeaveRoom();
    }

    static int? NumberOf(AUnit unit, string state) =>
        unit.GetInChildren<Animator>()?.Controller?.States.FirstOrDefault(each => each.Name == state)?.Number;

    static string? StateOf(AUnit unit) => unit.GetInChildren<Animator>()?.State?.Name;

    /// <summary>
    /// Every model gets the stock attack, so that one is asked only of a unit that has a use for it. Moves of its own that raise no
    /// fire event (a dig, a leap, a vanishing) count too, but not a stun, which only a wall brings.
    /// </summary>
    static List<string> AttacksOf(AUnit unit) =>
    [
        .. from state in StatesOf(unit)
           where state.Clip.HasEvent(AnimEvent.Fire) ? state.Number != (int)UnitState.Shoot || PlaysStockAttack(unit)
               : state.Number is int number && number > (int)UnitState.Die && unit is not BossUnit && !IsReaction(unit, number)
           select state.Name,
    ];

    /// <summary>A boss that changes its body plays the attacks of its later form on that body's own clips.</summary>
    static IEnumerable<AnimatorState> StatesOf(AUnit unit) => unit is BossUnit
        ? unit.SceneObject.GetAllInChildren<Animator>(includeInactive: true).SelectMany(animator => animator.Controller?.States ?? [])
        : unit.GetInChildren<Animator>()?.Controller?.States ?? [];

    static bool IsReaction(AUnit unit, int state) => unit switch
    {
        FlyingUnit => state == FlyingUnit.RecoverState,
        RushOnlyUnit => state is RushOnlyUnit.CrashState or RushOnlyUnit.StunState,
        _ => false,
    };

    // For some it only fills the pauses between their own attacks, and there may be none.
    static bool PlaysStockAttack(AUnit unit) => unit is EnemyUnit { weapon: not null }
        and not (BossUnit or MeleeStupidRushUnit or ArchiSpiderUnit or SnowManRange or DynamicChestJumper_RusherAOEUnit);

    /// <summary>
    /// The hero stands far off, at middle range and within reach in turn, until the goal is met or the unit is gone. Answers whether
    /// the goal was met.
    /// </summary>
    static bool Provoke(Ring ring, AUnit unit, Func<bool> goal)
    {
        var room = ring.Room;
        for (int stance = 0; stance < LongestFight / SecondsPerStance; stance++)
        {
            room.Hero.position = (stance % 4) switch
            {
                0 => room.At(0, 2),
                1 => room.At(Rng.Range(-4, 5), 5),
                2 => unit.position.Flat + (room.At(0, 6) - unit.position).Flat.Normalized * (unit.meleeRange * JustInReach),
                _ => room.At(Rng.Range(-4, 5), 13),
            };
            if (ring.Run(SecondsPerStance, () => goal() || !unit.isAlive || !unit.SceneObject.ActiveSelf))
                return goal();

            // A boss that sleeps behind its guards is reached through them, one a stance, once they have had time to show themselves.
            if (unit is OverlordBossUnit { isSleeping: true } && stance >= GuardedStances
                && Battlefield.Units.getUnitsByTeam(Team.Enemy)?.FirstOrDefault(each => each != unit && each.isAlive) is { } guard)
                guard.TakeDamage(room.Hero, 2 * guard.stats.GetStatLimit(Stats.Health), DamageType.Reset, DmgSource.ByMap);

            float full = unit.stats.GetStatLimit(Stats.Health);
            if (unit.currentTeam == Team.Enemy && Ring.HealthOf(unit) > full * (LastHealth + HealthPerStance))
                unit.TakeDamage(room.Hero, full * HealthPerStance, DamageType.Reset, DmgSource.ByMap);
        }

        return false;
    }

    /// <summary>
    /// Strikes the unit and all that it has brought until none is left. A trap cannot die, and leaves as it would with its room.
    /// </summary>
    static void Kill(Ring ring)
    {
        foreach (var trap in Battlefield.Units.getUnitsByTeam(Team.Neutral)!.Where(each => each.type == UnitType.Trap))
            trap.Destroy();

        bool AllDead()
        {
            var enemies = Battlefield.Units.getUnitsByTeam(Team.Enemy) ?? [];
            foreach (var enemy in enemies.Where(enemy => enemy.isAlive))
                enemy.TakeDamage(ring.Room.Hero, 2 * enemy.stats.GetStatLimit(Stats.Health), DamageType.Reset, DmgSource.ByMap);

            // One that comes through a portal is not listed yet.
            return enemies.Count == 0 && !ring.Loose.Any(each => each.Get<ABullet>() != null || each.Get<ForestChestUnit>() != null);
        }

        if (!ring.Run(LongestWait, AllDead) && Battlefield.Units.getUnitsCount(Team.Enemy) > 0)
            ring.Find("it cannot be killed, or never leaves the battle");
    }

    AUnit Enter(Ring ring)
    {
        ring.Room.Hero.position = ring.Room.At(0, 2);

        // A trap with a brain acts only while there is a fight.
        if (Template.Get<Soldier>() is { _team: Team.Neutral, brain: not null })
            ring.Room.Toughen(ring.Room.Spawn(TutorialUnits.Dummy, -5, 14));

        if (lastLife != null && !lastLife.SceneObject.ActiveSelf)
            Sandbox.PutFirstInPool(lastLife, Template);

        return lastLife = ring.Room.Spawn(Template, 0, 9);
    }
}
