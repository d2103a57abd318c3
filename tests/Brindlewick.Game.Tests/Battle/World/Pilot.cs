using Brindlewick.Devkit;
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Game.Tests;

/// <summary>Plays with the stick and the buttons alone: stands to shoot what it can see, else walks to it, and then to the exit.</summary>
sealed class Pilot(HeadlessGame game, bool useKeys)
{
    /// <summary>Frames after which the stick is let go for one: hints close at a new touch, and a closing window may swallow one.</summary>
    const int FreshGrip = 45;

    static readonly Vector2 StickRest = new(540, 400);

    bool pressed;

    public HashSet<Type> WindowsSeen { get; } = [];

    /// <summary>Whether to walk to the right-hand gate, which leads to the special room.</summary>
    public bool Curious { get; init; }

    public void PlayUntil(Func<bool> done, float seconds)
    {
        try
        {
            game.RunUntil(() => done() || Act(), seconds);
        }
        catch (TimeoutException)
        {
            var room = GameCore.battle.map.CurrentMap;
            var windows = GameCore.ui.battle.battleWindowsController.ActiveWindows.Select(window => window.GetType().Name);
            var enemies = GameCore.battle.units.getEnemies(game.Hero).Select(enemy => $"{enemy} at {enemy.position}");
            var facing = string.Join(", ", windows.Concat(enemies));
            Assert.Fail($"Stuck in room {room.currentIndex}, {room.Name}, at {game.Hero.position}: {facing}");
        }
    }

    public void Steer(Vector2 way)
    {
        if (useKeys)
        {
            Input.SetKey(Key.Left, way.X < -0.2f);
            Input.SetKey(Key.Right, way.X > 0.2f);
            Input.SetKey(Key.Down, way.Y < -0.2f);
            Input.SetKey(Key.Up, way.Y > 0.2f);
            return;
        }

        var wanted = way != Vector2.Zero;
        if (wanted && pressed)
            Input.MovePointer(StickRest + way * 200);
        else if (wanted)
            Input.PressPointer(StickRest);
        else if (pressed)
            Input.ReleasePointer(StickRest);

        pressed = wanted;
    }

    bool Act()
    {
        var windows = GameCore.ui.battle.battleWindowsController.ActiveWindows;
        WindowsSeen.UnionWith(windows.Select(window => window.GetType()));
        if (windows.LastOrDefault(window => window is SelectSkillWindow || window.GetInChildren<Button>() != null) is { } asking)
            Answer(asking);
        else if (game.Find<WorldComponent>().IsChangingRoom || game.Hero == null || Time.Frame % FreshGrip == 0)
            Steer(Vector2.Zero);
        else
            Steer(Way(teaching: windows.Count > 0));

        return false;
    }

    /// <summary>Takes the way out of a window if it shows one, and else its first choice.</summary>
    void Answer(AWindow window)
    {
        Steer(Vector2.Zero);
        if (Time.Frame % 30 != 0)
            return;

        var buttons = window.SceneObject.GetAllInChildren<Button>().FindAll(button => button.Interactable && Finger.CanReach(button));
        var wayOut = buttons.Find(button => button.SceneObject.Name is "Close" or "Leave" or "Give up" or "ID_CONTINUE");
        var skill = window.SceneObject.GetAllInChildren<SkillItem>().Find(Finger.CanReach);
        if (((Component?)skill ?? wayOut ?? buttons.FirstOrDefault()) is { } chosen)
            game.Press(chosen);
    }

    Vector2 Way(bool teaching)
    {
        var (hero, room) = (game.Hero, GameCore.battle.map.CurrentMap);
        if (room.mapComponent.gateOpened)
        {
            var gateX = room.mapComponent.gateObject is [var left, var right] ? (Curious ? right : left).SceneObject.Position.X : 0;
            var inGate = hero.position.Z > room.origin.Z + room.height - 1.2f && MathF.Abs(hero.position.X - gateX) < 0.8f;
            return inGate ? Vector2.UnitY : Towards(room, new Vector3(gateX, 0, room.origin.Z + room.height - 0.5f));
        }

        // A lesson waits for a step aside, which counts when the stick is let go.
        if (teaching)
            return MathF.Abs(hero.position.X) < 2.5f ? Vector2.UnitX : Vector2.Zero;

        var units = GameCore.battle.units;
        return units.getClosestEnemy(hero) is { } enemy && !HasClearShot(hero, enemy) ? Towards(room, enemy.position) : Vector2.Zero;
    }

    static bool HasClearShot(AUnit hero, AUnit enemy)
    {
        var room = GameCore.battle.map.CurrentMap;
        var aside = Vector3.Cross(Vector3.UnitY, (enemy.position - hero.position).Normalized) * 0.25f;
        var lane = Enumerable.Range(0, 100)
            .Select(step => Vector3.Lerp(hero.position, enemy.position, step / 100f) + aside * (step % 3 - 1));
        return lane.All(point => CellAt(room, point).block is not (GroundBlock.Obstacle or GroundBlock.Fence));
    }

    /// <summary>Spreads from the goal until it meets the hero, and heads for the cell that it came from.</summary>
    Vector2 Towards(LevelMapData room, Vector3 goal)
    {
        var here = CellAt(room, game.Hero.position);
        var reached = new List<MapCell> { CellAt(room, goal) };
        var next = reached[0];
        for (var i = 0; i < reached.Count && reached[0] != here; i++)
        {
            var around = reached[i].neightbors.Select(room.active_cells.ElementAtOrDefault).OfType<MapCell>().ToList();
            if (around.Contains(here))
            {
                next = reached[i];
                break;
            }

            reached.AddRange(around.Where(cell => !cell.BlocksPath && cell.block is not (GroundBlock.TraderSpawn or GroundBlock.DevilSpawn))
                .Except(reached).ToList());
        }

        return (room.MapGridToWorldCoords(next.position) - game.Hero.position).XZ.Normalized;
    }

    static MapCell CellAt(LevelMapData room, Vector3 point) => room.active_cells[room.CalcCellIndex(
        Math.Clamp((int)(point.X + room.width / 2f), 0, room.width - 1),
        Math.Clamp((int)(point.Z - room.origin.Z), 0, room.height - 1))];
}
