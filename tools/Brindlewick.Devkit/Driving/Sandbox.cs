using System.Runtime.CompilerServices;
using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>
/// The real game without a window, in an empty room of 11 by 15 cells, where a test or a tool spawns units and shots and steps.
/// Places are given in cells: x from -5 to 5, z from 0 to 14. The hero stands at (0, 0) and holds his fire until
/// <c>Hero.LockShoot(false)</c>. Units have their authored stats, and the room never counts as cleared.
/// </summary>
public sealed class Sandbox : IDisposable
{
    const float StickReach = 300;

    static readonly Vector2 StickRest = new(540, 700);

    static readonly Room Empty = new("Sandbox", string.Concat(Enumerable.Repeat("...........\n", 14)) + ".....@.....");

    bool steering;

    /// <param name="prepare">Runs in the menu, before the hero is made: the time to give him gear or talents.</param>
    /// <param name="room">Another room than the empty one.</param>
    public Sandbox(int seed = 1, Action? prepare = null, Room? room = null)
    {
        Game = HeadlessGame.InMenu(seed);
        try
        {
            prepare?.Invoke();
            GameCore.battle.world.NextMap = (room ?? Empty).Build();
            GameCore.events.SubscribeLasting<GameEvents.Map.AfterMapRebuild>(HoldRoomShut);
            Game.EnterWorld(Constants.World.ID.Atlantis).RunUntil(() => Hero is { Shoot_canShoot: true })
                .RunToScene(Constants.System.Scene.Battle);
            Hero.LockShoot(true);
        }
        catch
        {
            Game.Dispose();
            throw;
        }
    }

    public HeadlessGame Game { get; }

    public PlayerUnit Hero => Game.Hero;

    /// <summary>For <c>prepare</c>: the player wears these items and no others.</summary>
    public static void Wear(params Constants.Items.Drop[] items)
    {
        var player = ConfigManager.gameData;
        player.ClearEquips();
        foreach (var id in items)
            player.AddNewEquipItem(Enum.GetValues<ItemType>().Select(rarity => ConfigManager.dataBase.GetEquipItem(id, rarity, 1))
                .First(item => item != null)!);
    }

    /// <summary>The world point of a place in the room.</summary>
    public Vector3 At(float x, float z) =>
        Battlefield.Map.MapGridToWorldCoords(new Vector2(Battlefield.Map.width / 2, 0)) + new Vector3(x, 0, z);

    /// <summary>Brings a unit in as a spawner does, facing the hero's end of the room.</summary>
    public T Spawn<T>(SceneObject template, float x = 0, float z = 8)
        where T : AUnit
    {
        var unit = Battlefield.Pool.GetOrCreateObject<T>(template);
        unit.position = At(x, z);
        unit.rotation = Quaternion.Euler(0, 180, 0);
        unit.unitCollider.Enabled = true;
        unit.RestoreStats();
        unit.Init(template);
        return unit;
    }

    public AUnit Spawn(SceneObject template, float x = 0, float z = 8) => Spawn<AUnit>(template, x, z);

    /// <summary>Makes a pooled unit the next of its kind to be spawned. The pool would hand out its unused copies first.</summary>
    public static void PutFirstInPool(AUnit unit, SceneObject template)
    {
        List<SceneObject> line = [.. unit.SceneObject.Parent!.Children.Where(each => each.Name == template.Name && !each.ActiveSelf)];
        line.ForEach(_ => Battlefield.Pool.GetOrCreateObject(template));
        Battlefield.Pool.Store([.. line.OrderBy(each => each != unit.SceneObject)]);
    }

    /// <summary>Launches a shot from its owner at the height of shots. Lobs take a world point for <paramref name="direction"/>.</summary>
    public ABullet Fire(SceneObject shot, AUnit owner, Vector3 direction, float damage = 100, int ricochets = 1) =>
        BUtils.a_InitSimpleBullet(shot, owner, damage, 0, owner.position, direction, ricochets, true);

    /// <summary>A block of one cell that stops rays and bodies. Paths do not know of it: for that, pass a room with blocks.</summary>
    public SceneObject Wall(float x, float z)
    {
        var wall = new SceneObject("Wall") { Layer = Layers.Level, Position = At(x, z) };
        return wall.Add(new BoxCollider { Size = new Vector3(1, 4, 1) }).SceneObject;
    }

    /// <summary>Gives a unit more health than any test takes from it.</summary>
    public T Toughen<T>(T unit, float health = 1_000_000)
        where T : AUnit
    {
        unit.stats.AddStatLimiter(Stats.Health, health - unit.stats.GetStatLimit(Stats.Health));
        unit.stats.AddStat(Stats.Health, health);
        return unit;
    }

    /// <summary>Holds the joystick that way with the real pointer; zero lets go.</summary>
    public void Steer(Vector2 direction)
    {
        bool hold = direction != Vector2.Zero;
        if (hold && !steering)
        {
            Input.PressPointer(StickRest);
            Step();
        }

        if (hold)
            Input.MovePointer(StickRest + direction * StickReach);
        else if (steering)
            Input.ReleasePointer(StickRest);

        steering = hold;
    }

    public void Step(int frames = 1) => Game.Step(frames);

    public void Wait(float seconds) => Game.Run(seconds);

    /// <exception cref="TimeoutException">The condition did not come true in that many seconds of the game.</exception>
    public void Until(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Game.RunUntil(condition, seconds, what);

    public void Dispose() => Game.Dispose();

    // A cleared room loses its far wall, and with it every shot aimed that way. This unit counts as an enemy for nothing else.
    static void HoldRoomShut(GameEvents.Map.AfterMapRebuild e)
    {
        var template = SceneObject.NewTemplate("Doorkeeper");
        template.Add(new CapsuleCollider { Enabled = false });
        template.Add(new StatsComponent());
        template.Add(new SkillComponent());
        template.Add(new PropUnit { _id = UnitID.boost_platform, _team = Team.Enemy, showUnitFakeShadow = false });

        var keeper = template.Copy().Require<PropUnit>();
        keeper.Init(template);
        Battlefield.Units.removeUnit(keeper, false);
        keeper.currentTeam = Team.Neutral;
        Battlefield.Units.addUnit(keeper);
    }
}
