using Brindlewick.Backend;
using Brindlewick.Desktop;
using static Brindlewick.Constants.System;

namespace Brindlewick.Devkit;

/// <summary>
/// The whole game without a window, on a manual clock and a data folder of its own. It runs on the thread that made it,
/// so the locators reach it. Any crash report that was not announced with <see cref="ExpectReport"/> fails the next step.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    /// <summary>Game seconds that a wait may take unless told otherwise.</summary>
    public const float UsualPatience = 30;

    readonly MemoryCrashReporter crashes = new();
    readonly List<string> expectedTexts = [];
    readonly bool ownsFolder;
    readonly int seed;
    GameHost? host;

    /// <summary>A game that has not started yet, so that its device, settings and folder can still be arranged.</summary>
    public HeadlessGame(int seed = 1, string? dataFolder = null)
    {
        this.seed = seed;
        ownsFolder = dataFolder == null;
        var folder = dataFolder == null ? Directory.CreateTempSubdirectory("game-") : Directory.CreateDirectory(dataFolder);
        Device.DataFolder = folder.FullName;
    }

    public VirtualDevice Device { get; } = new();
    /// <summary>The device's clock, which the server inside the game reads too; by default a fixed day.</summary>
    public ManualClock Clock { get; init; } = new();

    /// <summary>The device takes the id of the data folder, as the game in its window does, rather than a fixed one.</summary>
    public bool IdFromFolder { get; init; }

    /// <summary>The local server answers beside the game, as <see cref="HostOptions.ServerBeside"/>.</summary>
    public bool ServerBeside { get; init; }

    /// <summary>The variables of the environment that the game sees.</summary>
    public Dictionary<string, string> Variables { get; } = [];

    /// <summary>The reports that were expected and came.</summary>
    public List<Exception> Reports { get; } = [];

    /// <summary>The error statuses that the local servers of all starts so far gave by their faults, and the replies that they spoiled.</summary>
    public (int ErrorAnswers, int Spoiled) ServerTroubles =>
        host?.Server is { } server ? (pastTroubles.ErrorAnswers + server.ErrorAnswers, pastTroubles.Spoiled + server.SpoiledReplies) : pastTroubles;

    (int ErrorAnswers, int Spoiled) pastTroubles;
    public List<string> Log { get; } = [];

    /// <summary>Runs after each step: the moment to draw the game.</summary>
    public Action? Stepped { get; set; }

    public Runtime Runtime => Host.Runtime;
    public LocalServer Server => Host.Server ?? throw new InvalidOperationException("The settings name a remote server.");
    public Scene Scene => (Scene)Scenes.ActiveIndex;
    public PlayerUnit Hero => GameCore.battle.units.mainPlayerRef;

    GameHost Host => host ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>A new player in the first room of the tutorial.</summary>
    /// <param name="day">The server's day, when it is not the usual one, such as a day of an event.</param>
    public static HeadlessGame InTutorial(int seed = 1, DateTimeOffset? day = null) =>
        Prepared(seed, game => game.Start(day is { } when ? _ => game.Server.ClockShift = when - game.Clock.GetUtcNow() : null).RunToFirstScene());

    /// <summary>A player in the menu who has the starting gear and the battle tutorial behind them.</summary>
    public static HeadlessGame InMenu(int seed = 1) => Prepared(seed, game => game.Start().SkipTutorial().RunToFirstScene());

    /// <summary>In the menu of a player who has just come through the first battle, with the menu's lesson ahead of him.</summary>
    public static HeadlessGame InMenuLesson(int seed = 1, Action<HeadlessGame>? arrange = null) =>
        Prepared(seed, game =>
        {
            game.Start().SkipTutorial(menuLesson: false);
            arrange?.Invoke(game);
            return game.RunToFirstScene();
        });

    /// <summary>That player in the first room of a run.</summary>
    /// <param name="beforeWorld">Sees the menu just before the world is entered: the time to pick a pet or change the gear.</param>
    public static HeadlessGame InRun(int seed = 1, Constants.World.ID world = Constants.World.ID.Atlantis, Action<HeadlessGame>? beforeWorld = null) =>
        Prepared(seed, game =>
        {
            game.Start().SkipTutorial().RunToFirstScene();
            beforeWorld?.Invoke(game);
            return game.EnterWorld(world);
        });

    /// <summary>Starts in the loader scene; no frame has run yet. <paramref name="arrange"/> sees the server first.</summary>
    public HeadlessGame Start(Action<HeadlessGame>? arrange = null)
    {
        host = new GameHost(new HostOptions(Device, Clock)
        {
            Seed = seed,
            Environment = Variables.GetValueOrDefault,
            IdFromFolder = IdFromFolder,
            ServerBeside = ServerBeside,
            Crashes = crashes,
            Log = Log.Add,
        });
        arrange?.Invoke(this);
        host.Start();
        return Checked();
    }

    /// <summary>Closes the game as the window's button does, or with <paramref name="crash"/> as a power cut does.</summary>
    public HeadlessGame Stop(bool crash = false)
    {
        if (!crash)
            Runtime.Quit();

        // Replies on their way may still be spoiled while the game goes down.
        Host.Dispose();
        pastTroubles = ServerTroubles;
        host = null;
        return Checked();
    }

    /// <summary>Stops, and starts again in the loader on the same data folder.</summary>
    public HeadlessGame Restart(bool crash = false, Action<HeadlessGame>? arrange = null) => Stop(crash).Start(arrange);

    public HeadlessGame Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step();
            Stepped?.Invoke();
            Checked();
        }

        return this;
    }

    public HeadlessGame Run(float seconds) => Step((int)MathF.Ceiling(seconds * Time.StepsPerSecond));

    /// <exception cref="TimeoutException">The condition did not come true in that many seconds of the game.</exception>
    public HeadlessGame RunUntil(
        Func<bool> condition,
        float seconds = UsualPatience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = (int)(seconds * Time.StepsPerSecond); !condition(); left--)
        {
            if (left <= 0)
                throw new TimeoutException($"Waited {seconds} s in the {Scene} scene for {what}");

            Step();
        }

        return this;
    }

    public HeadlessGame RunToLogin() => RunUntil(() => GameCore.db.remote.LoggedIn);

    /// <summary>Runs until the menu or a battle has come up from behind the transition screen.</summary>
    public HeadlessGame RunToFirstScene() => RunUntil(() => Scene != Scene.Load).RunToScene(Scene);

    public HeadlessGame RunToScene(Scene scene) =>
        RunUntil(() => Scene == scene && !GameCore.transition.IsLoading && !GameCore.transition.cover.SceneObject.ActiveSelf);

    /// <summary>
    /// Logs in and, before the loader chooses a scene, gives the account what the battle tutorial would have; unless told otherwise,
    /// the menu's lesson counts as done too.
    /// </summary>
    public HeadlessGame SkipTutorial(bool menuLesson = true)
    {
        RunToLogin();
        GameCore.db.userData.Progress.BattleTutorial_Finished = true;
        GameCore.db.userData.Progress.MenuTutorFinish = menuLesson;

        // The day's bonus is taken, so that its calendar does not stand over the menu at every later start of the day.
        GameCore.db.userData.Progress.lastOpenDay = UtilsManager.time.iServerDay;
        GameCore.db.remote.UpdateProgress();
        ConfigManager.gameData.ClearEquips();
        ConfigManager.tutorial.startItemsList.ForEach(ConfigManager.gameData.AddNewEquipItem);
        GameCore.db.userData.Storage.SaveAllInventory();
        return this;
    }

    /// <summary>From the menu straight into a run, without the play button and its cost.</summary>
    public HeadlessGame EnterWorld(Constants.World.ID world)
    {
        ConfigManager.gameData.currentWorldID = world;
        GameCore.transition.ChangeToTransition();
        GameCore.transition.LoadWorld();
        return RunToScene(Scene.Battle);
    }

    /// <summary>Skips ahead in a run: takes the present enemies away and enters the world's room of that index and kind.</summary>
    public HeadlessGame EnterRoom(int index, Constants.MapData.MapListType kind = Constants.MapData.MapListType.DefaultMap)
    {
        RunToRoom().RemoveEnemies();

        // The rooms chained to this one stand built, and the next gate would lead into them: walk through them first.
        while (GameCore.battle.world.IsMapMerged(GameCore.battle.world.ActiveMapIndex))
        {
            GameCore.events.Trigger(new GameEvents.Map.MapChangeTriggerEntered());
            RunToRoom().RemoveEnemies();
        }

        // The gates on the way count as offered, else every boss room would be the first.
        GameCore.battle.world.ResetMapIndex(index);
        GameCore.battle.world.SetNextLevel(index - 1);
        GameCore.events.Trigger(new GameEvents.Map.MapChangeTriggerEntered { mapType = kind });
        return RunToRoom();
    }

    /// <summary>Runs until the room that is being entered stands.</summary>
    public HeadlessGame RunToRoom() => RunUntil(() => !Find<WorldComponent>().IsChangingRoom);

    /// <summary>Takes the enemies away without a death or loot.</summary>
    public HeadlessGame RemoveEnemies()
    {
        GameCore.battle.units.getUnitsByTeam(Team.Enemy)?.ToList().ForEach(enemy => enemy.Destroy());
        return this;
    }

    /// <summary>Takes the room's enemies away, those that come in late too, until its gate opens.</summary>
    public HeadlessGame EmptyRoom()
    {
        var room = GameCore.battle.map.CurrentMap;
        return RunUntil(() =>
        {
            RemoveEnemies();
            return room.mapComponent.gateOpened;
        });
    }

    /// <summary>Walks the hero up over the hall's platform from three cells before it, which lends its pet to a hero who brought none.</summary>
    public HeadlessGame WalkOverPlatform()
    {
        var platform = Find<BoostPlatform>().SceneObject.Position;
        Hero.position = platform with { Z = platform.Z - 3 };
        return Walk(Key.W, until: () => Hero.position.Z > platform.Z + 1).Run(.5f);
    }

    /// <summary>Holds a steering key until the condition comes true.</summary>
    public HeadlessGame Walk(Key key, Func<bool> until, float seconds = 10)
    {
        Input.SetKey(key, down: true);
        RunUntil(until, seconds, $"the end of a walk with {key} held");
        Input.SetKey(key, down: false);
        return Step(2);
    }

    /// <summary>The first active component of a type.</summary>
    public T Find<T>() where T : class => Scenes.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is active.");

    /// <summary>Taps a widget with the real pointer; fails when it is hidden or covered.</summary>
    public HeadlessGame Press(Component widget)
    {
        Finger.Tap(widget);
        return Checked();
    }

    /// <summary>Waits until a button with that object name or caption can be reached, and taps it.</summary>
    public HeadlessGame Press(string nameOrCaption, float seconds = 5) =>
        RunUntil(() => ReachableButton(nameOrCaption) != null, seconds, $"the button \"{nameOrCaption}\"")
            .Press(ReachableButton(nameOrCaption)!);

    /// <summary>From now on, reports whose text holds this go to <see cref="Reports"/> instead of failing.</summary>
    public HeadlessGame ExpectReport(string text)
    {
        expectedTexts.Add(text);
        return this;
    }

    public void Dispose()
    {
        host?.Dispose();
        host = null;
        if (ownsFolder && Directory.Exists(Device.DataFolder))
            Directory.Delete(Device.DataFolder, recursive: true);

        Checked();
    }

    static Button? ReachableButton(string nameOrCaption) => Scenes.FindAll<Button>().Find(button =>
        (button.SceneObject.Name == nameOrCaption || button.GetInChildren<Label>()?.Text == nameOrCaption) && Finger.CanReach(button));

    /// <summary>A game whose set-up fails must still free its thread for the next one.</summary>
    static HeadlessGame Prepared(int seed, Func<HeadlessGame, HeadlessGame> prepare)
    {
        var game = new HeadlessGame(seed);
        try
        {
            return prepare(game);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    HeadlessGame Checked()
    {
        if (crashes.Reports.Count == 0)
            return this;

        var reports = crashes.Take().ToLookup(report => expectedTexts.Exists(report.Message.Contains));
        Reports.AddRange(reports[true]);
        return reports[false].Any() ? throw new AggregateException("The game reported errors.", reports[false]) : this;
    }
}
