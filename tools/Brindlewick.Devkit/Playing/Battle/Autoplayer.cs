namespace Brindlewick.Devkit;

/// <summary>Plays one run with the joystick and the buttons. Call <see cref="Act"/> before each step of the battle.</summary>
public sealed class Autoplayer
{
    /// <summary>Frames from one decision to the next.</summary>
    const int Glance = 6;

    const float GlanceSeconds = (float)Glance / Time.StepsPerSecond;

    /// <summary>Seconds after which a hero or a room that is still missing counts as a hang.</summary>
    const float LoadPatience = 120;

    /// <summary>
    /// Seconds of fighting in which an enemy that loses no health at all counts as one that cannot be reached. A swarm that has him
    /// cornered can go unhurt for two minutes and still fall.
    /// </summary>
    const float UntouchedPatience = 200;

    readonly PlayStyle style;
    readonly Hands hands;
    readonly WindowHabits habits;
    readonly Fighter fighter;
    readonly Wanderer wanderer;
    readonly Detours detours;
    readonly Guardian? guardian;
    readonly Patience patience = new();
    WorldComponent? driver;
    BattleSkillIcon[] talents = [];
    bool strolling;
    int frame;
    int framesWaited;

    /// <summary>Each enemy's lowest health so far, and the seconds of fighting since it last went lower: what heals back is no hit.</summary>
    readonly Dictionary<AUnit, (float Lowest, float Seconds)> untouched = [];

    /// <param name="seed">For his own whims; he never draws from the game's randomness.</param>
    public Autoplayer(PlayStyle? style = null, int seed = 1)
    {
        this.style = style ?? new PlayStyle();
        var whim = new Random(seed);
        hands = new Hands(this.style.UsesKeys);
        habits = new WindowHabits(this.style, whim, Record);
        fighter = new Fighter(this.style, whim);
        wanderer = new Wanderer(whim);
        detours = new Detours(whim);
        guardian = this.style.Immortal ? new Guardian() : null;
    }

    public RunRecord Record { get; } = new();

    static PlayerUnit Hero => Battlefield.Units.mainPlayerRef;
    static IReadOnlyList<AWindow> Windows => GameCore.ui.battle.battleWindowsController.ActiveWindows;

    // Some chests arrive after the gate has opened.
    static bool HasEnemies => Battlefield.Units.getUnitsCount(Team.Enemy) > 0;

    // The pause window of a player's first run offers no way out of it.
    bool WantsToLeave => Record.RoomReached > style.LeavesAfter && !Battlefield.Run.tutorialActive;

    /// <exception cref="StuckException">A room cannot be cleared or a window cannot be left.</exception>
    public void Act()
    {
        if (++framesWaited > LoadPatience * Time.StepsPerSecond)
            throw new StuckException($"The hero or his room has not come in {LoadPatience} s. So far: {Record}");

        if (!hands.Recover() || GameCore.transition.IsLoading || Hero == null || Battlefield.Map is not { IsMapReady: true } room)
            return;

        framesWaited = 0;
        guardian?.Watch(Hero, Record.Rooms.LastOrDefault());
        if (frame++ % Glance != 0)
        {
            // Between two glances he would walk half a cell, which is too coarse to line up with a gate.
            if (strolling && Windows.Count == 0 && room.mapComponent.gateOpened)
                Stroll(room);

            return;
        }

        Record.Note(Hero, room, GlanceSeconds);
        if (patience.Watch(Record.Rooms[^1], RoomEnemies().Count(unit => unit.isAlive), GlanceSeconds) is { } why)
            throw new StuckException($"No way on from {Whereabouts()} {why}");

        if (Untouchable() is { } enemy)
            throw new StuckException($"{enemy.SceneObject.Name} has lost no health in {UntouchedPatience} s of fighting in {Whereabouts()}");

        Decide(room);
    }

    /// <summary>Takes his hands off the controls.</summary>
    public void Rest()
    {
        hands.Recover();
        hands.LetGo();
    }

    static bool WaitsForTouch(AWindow window) => window is TutorialGateSplit or ATutorialWindow and not TutorialGoToMenu_Window;

    Button? ReadyTalent() =>
        talents.Select(slot => slot.SceneObject.Require<Button>()).FirstOrDefault(Hands.CanPress);

    void Decide(LevelMapData room)
    {
        if (driver is null)
            (driver, talents) = (Scenes.Find<WorldComponent>()!, Scenes.Find<BattleSkillsUI>()?.Skills ?? []);

        strolling = false;
        Record.Windows.UnionWith(Windows.Select(window => window.GetType()));
        var asking = Windows.LastOrDefault(window => !WaitsForTouch(window));
        if (asking is TraderWindow or VampireWindow)
            wanderer.NoteDeal();

        if (habits.Answer(asking, WantsToLeave, GlanceSeconds) is { } choice)
            hands.Tap(choice);
        else if (asking != null || (driver.IsChangingRoom && Windows.Count == 0) || !Hero.isAlive)
            hands.LetGo();
        else if (Windows.Count > 0)
            hands.Steer(Fidget());
        else if (WantsToLeave && Hands.Reachable("Pause") is { } pause)
            hands.Tap(pause);
        else if (room.mapComponent.gateOpened && !HasEnemies)
            Stroll(room);
        else
            Fight(room);
    }

    void Stroll(LevelMapData room)
    {
        strolling = true;
        hands.Steer(detours.Amend(wanderer.Way(Hero, room), Hero));
    }

    void Fight(LevelMapData room)
    {
        var way = detours.Amend(fighter.Way(Hero, room, GlanceSeconds), Hero);
        if (way == Vector2.Zero && HasEnemies && ReadyTalent() is { } talent)
            hands.Tap(talent);
        else
            hands.Steer(way);
    }

    /// <summary>Hints close at a new touch of the stick, and the dodging lesson after some steps to one side.</summary>
    Vector2 Fidget()
    {
        const int Stroke = 5 * Glance, Sweep = 4 * Stroke;
        return frame % Stroke < Glance ? Vector2.Zero : frame / Sweep % 2 == 0 ? Vector2.UnitX : -Vector2.UnitX;
    }

    static IEnumerable<AUnit> RoomEnemies() =>
        Battlefield.Units.getTeamsData().Values.SelectMany(team => team).Where(unit => unit.original_team == Team.Enemy);

    /// <summary>An enemy that no hit has reached for so long while the hero was free to fight, if any.</summary>
    AUnit? Untouchable()
    {
        var present = RoomEnemies().ToHashSet();
        foreach (var gone in untouched.Keys.Where(unit => !present.Contains(unit)).ToList())
            untouched.Remove(gone);

        if (Windows.Count > 0 || !Hero.isAlive)
            return null;

        foreach (var enemy in present)
        {
            float health = enemy.stats.GetStatValue(Stats.Health);
            var (lowest, seconds) = untouched.GetValueOrDefault(enemy, (health, 0));
            untouched[enemy] = health < lowest ? (health, 0) : (lowest, seconds + GlanceSeconds);
        }

        return untouched.FirstOrDefault(enemy => enemy.Value.Seconds > UntouchedPatience).Key;
    }

    // A body whose death clip still plays is on the roll until it has gone, at 0 health: "dying" tells it from one that never fell.
    string Whereabouts()
    {
        var room = Battlefield.Map;
        var enemies = RoomEnemies().Select(unit => $"{unit.SceneObject.Name} at {unit.mapCell} ({unit.position - room.origin}) with {unit.stats.GetStatValue(Stats.Health):0} health"
            + (unit.isDead ? ", dying" : "")
            + (unit.canBeAttacked ? "" : ", not to be hit") + (Battlefield.Units.checkVisibility(Hero, unit) ? "" : ", out of sight")
            + (untouched.GetValueOrDefault(unit).Seconds is var still and > 10 ? $", untouched for {still:0} s" : ""));
        var facing = string.Join(", ", Windows.Select(window => window.GetType().Name).Concat(enemies));
        var gate = room.mapComponent.gateOpened ? "open" : "shut";
        var state = driver!.IsChangingRoom ? "the next room is loading" : $"the gate is {gate}";
        var aim = $"He aims at {(Hero.target != null ? Hero.target.SceneObject.Name : "nothing")}{(Hero.Shoot_canShoot ? "" : " and cannot shoot")}"
            + $" with {Hero.weaponComponent.SceneObject.Name}, {(hands.Held == Vector2.Zero ? "the stick let go" : $"the stick held at {hands.Held}")}.";
        return $"{Record.Rooms[^1]}: the hero is at {Hero.position - room.origin}, {state}, time runs at {Time.Scale}. {facing}. {aim}";
    }
}
