using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

/// <summary>A run through a small world of standing dummies, with a hero who does not shoot and never gains a level.</summary>
sealed class TestRun : IDisposable
{
    public static readonly Room OneDummy = new("One dummy", """
        . . . . . . . . . . .
        . . m . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        """);

    readonly Func<WorldKit, WorldKit> shape;

    /// <param name="room">What the only pool is filled with.</param>
    /// <param name="arrange">Sees the game in the menu, and the world before the run loads it.</param>
    public TestRun(Room? room = null, Func<WorldKit, WorldKit>? shape = null, Action<HeadlessGame, WorldInfo>? arrange = null)
    {
        room ??= OneDummy;
        this.shape = kit => (shape ?? (same => same))(kit.Pool(40, Enumerable.Range(0, 4).Select(n => room with { Name = "Room " + n })));
        Game = HeadlessGame.InMenu();
        try
        {
            var world = Install();
            arrange?.Invoke(Game, world);
            Game.EnterWorld(Constants.World.ID.Atlantis);
        }
        catch
        {
            Game.Dispose();
            throw;
        }
    }

    public HeadlessGame Game { get; }
    public PlayerUnit Hero => Game.Hero;
    public WorldManager World => GameCore.battle.world;
    public LevelMapData Map => GameCore.battle.map.CurrentMap;
    public WorldComponent Driver => Game.Find<WorldComponent>();
    public List<AUnit> Enemies => [.. GameCore.battle.units.getUnitsByTeam(Team.Enemy) ?? []];

    /// <summary>The floor at a distance from the middle of the room's bottom edge.</summary>
    public Vector3 At(float x, float z) => Map.origin + new Vector3(x, 0, z);

    /// <summary>Puts the small world in the place of the first one.</summary>
    public WorldInfo Install()
    {
        var kit = new WorldKit(Constants.World.ID.Atlantis, new SunkenCityScenery(), Tunes.SunkenCity)
            .Cast(Role.Melee, () => TutorialUnits.Dummy)
            .Levels(first: 1_000_000, step: 1, highest: 2)
            .Finish(OneDummy);
        var world = shape(kit).Build();
        ConfigManager.dataBase.preloadedWorlds.Insert(0, world);
        GameCore.db.userData.Progress.BattleTutorial_TreasurePortal = true;
        return world;
    }

    public TestRun Entered()
    {
        Game.RunUntil(() => !Driver.IsChangingRoom);
        Hero.LockShoot(true);
        return this;
    }

    /// <summary>Kills those who stand now, and waits until they have left.</summary>
    public TestRun KillAll()
    {
        var doomed = Enemies;
        doomed.ForEach(Kill);
        Game.RunUntil(() => !Enemies.Intersect(doomed).Any());
        return this;
    }

    public TestRun Cleared()
    {
        Entered().KillAll().Game.RunUntil(() => Map.mapComponent.gateOpened);
        return this;
    }

    /// <summary>Puts the hero into the exit at that x, and waits only until he has passed it.</summary>
    public TestRun Exit(float x = 0)
    {
        var exit = Map.mapComponent.transitionTrigger;
        Hero.position = new Vector3(x, 0, exit.Bounds.Min.Z);
        Game.RunUntil(() => !exit.Enabled, 1);
        return this;
    }

    public TestRun Next(float x = 0) => Cleared().Exit(x).Entered();

    public List<T> Record<T>() where T : struct, GameEvents.IEventInfo
    {
        var heard = new List<T>();
        GameCore.events.Subscribe<T>(heard.Add);
        return heard;
    }

    public static void Kill(AUnit unit) => unit.TakeDamage(null, 1e9f, DamageType.Reset, DmgSource.ByMap);

    public static ItemData Item(Constants.Items.Drop id, ItemType rarity = ItemType.Simple) => ConfigManager.dataBase.GetItem(id, rarity)!;

    public void Dispose() => Game.Dispose();
}
