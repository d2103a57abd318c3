/*
 * Tests when the hooks of components run and in what order, from creation through frames to
 * destruction, scene changes and quitting. Probe writes one line per hook to the shared log, and
 * its WhenCreated lets a test act in the middle of waking. AssertLog empties the log after
 * comparing, so each list covers the time since the last check. On an active object Add wakes the
 * probe before it returns, so what its creation needs must be set beforehand. Further tests
 * replace the runtime or hand it between threads.
 */
namespace Brindlewick.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    /// <summary>
    /// Under an inactive parent nothing runs, not even creation. Activation runs creation and
    /// enabling at once, while start waits for the next step. A second activation repeats neither
    /// creation nor start.
    /// </summary>
    [Fact]
    public void Creation_runs_inside_the_first_activation_and_start_before_the_first_frame()
    {
        var window = new SceneObject("window");
        window.SetActive(false);
        Watch(new SceneObject("label", window));
        Game.Step();
        AssertLog();

        window.SetActive(true);
        AssertLog("label created", "label enabled");
        Game.Step();
        AssertLog("label started", "label step", "label frame", "label late");

        window.SetActive(false);
        window.SetActive(true);
        Game.Step();
        AssertLog("label disabled", "label enabled", "label step", "label frame", "label late");
    }

    [Fact]
    public void In_a_scene_every_creation_precedes_any_start_and_can_find_those_not_yet_created()
    {
        var found = 0;
        Scenes.Register(1, stage =>
        {
            // WhenCreated can be set after the add because waking waits until the whole stage is
            // built, which is also why the search already finds b.
            Watch(new SceneObject("a", stage)).WhenCreated = _ => found = Scenes.FindAll<Probe>().Count;
            Watch(new SceneObject("b", stage));
        });
        Scenes.LoadNow(1);
        Game.Step();

        Assert.Equal(2, found);
        Assert.Equal(["a created", "a enabled", "b created", "b enabled", "a started", "b started"], Log.Take(6));
    }

    [Fact]
    public void The_old_scene_runs_until_the_new_one_is_in_and_kept_objects_outlive_it()
    {
        var old = new SceneObject("old");
        var kept = new SceneObject("kept", old);
        kept.KeepAcrossScenes();
        Scenes.Register(2, stage => _ = new SceneObject("new", stage));

        // The load takes two steps: after the first the old scene still lives, after the second
        // the new one has replaced it. Kept was a child of old and ends up as a root.
        var load = Scenes.Load(2);
        Game.Step();
        Assert.True(old != null && !load.IsDone);

        Game.Step();
        Assert.True(old == null && load.IsDone);
        Assert.Equal(["kept", "new"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_leaves_a_readable_null()
    {
        var unit = new SceneObject("unit") { Position = Vector3.One };
        var probe = Watch(new SceneObject("hat", unit));
        Game.Step();
        Log.Clear();

        unit.Destroy();
        unit.Destroy();
        Assert.True(probe != null);
        Game.Step();

        AssertLog("hat step", "hat frame", "hat late", "hat disabled", "hat destroyed");
        // A destroyed object equals null, yet the reference still leads to its last position.
        Assert.True(unit == null && probe == null);
        Assert.Equal(Vector3.One, probe!.SceneObject.Position);
    }

    [Fact]
    public void An_object_that_hides_or_destroys_itself_at_creation_is_never_enabled()
    {
        // Neither object is ever enabled, so neither gets a disabled line, not even the one that
        // is destroyed.
        new SceneObject("hidden").Add(new Probe { Write = Log.Add, WhenCreated = self => self.SetActive(false) });
        new SceneObject("double").Add(new Probe { Write = Log.Add, WhenCreated = self => self.Destroy() });
        Game.Step();

        AssertLog("hidden created", "double created", "double destroyed");
    }

    [Fact]
    public void An_object_that_pools_itself_as_it_is_destroyed_leaves_no_corpse_in_the_pool()
    {
        var pool = new SceneObject("pool");
        var spark = Watch(new SceneObject("spark"));
        // Set after creation, so the move into the pool is tried from the hooks that run during
        // destruction.
        spark.Write = _ => spark.SceneObject.SetParent(pool);

        spark.SceneObject.DestroyNow();

        Assert.True(spark == null);
        Assert.Empty(pool.Children);
    }

    /// <summary>
    /// With two children, the hook turns c0, c1 into c1, c0, late; going on by position would meet
    /// c0 twice and miss c1. Late wakes as it is added, inside c0's hook, and must not be woken
    /// again.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void Waking_reaches_each_child_that_was_there_once_though_a_hook_adds_and_reorders_children(int count)
    {
        var window = new SceneObject("window");
        window.SetActive(false);
        var children = Enumerable.Range(0, count).Select(i => Watch(new SceneObject($"c{i}", window))).ToList();
        children[0].WhenCreated = _ =>
        {
            Watch(new SceneObject("late", window));
            children[^1].SceneObject.MoveToFirst();
        };

        window.SetActive(true);

        AssertLog(["c0 created", "late created", "late enabled", "c0 enabled",
            .. Enumerable.Range(1, count - 1).SelectMany(i => new[] { $"c{i} created", $"c{i} enabled" })]);
    }

    /// <summary>
    /// The line is written before the throw, and enabling still follows. The report has to be
    /// taken, since Dispose fails on any that is left.
    /// </summary>
    [Fact]
    public void An_exception_ends_only_its_hook_and_is_reported()
    {
        new SceneObject("faulty").Add(new Probe { Write = Log.Add, WhenCreated = _ => throw new InvalidOperationException() });

        AssertLog("faulty created", "faulty enabled");
        Assert.Single(Crashes.Take());
    }

    /// <summary>
    /// Sixty steps make one second. At scale 0 the physics hook is missing from the log while the
    /// two frame hooks still run.
    /// </summary>
    [Fact]
    public void At_time_scale_zero_frames_go_on_but_physics_and_game_time_stand()
    {
        Watch(new SceneObject("a"));
        Game.Step(60);
        Assert.Equal(1, Time.Now);
        Log.Clear();

        Time.Scale = 0;
        Game.Step();
        AssertLog("a frame", "a late");
        Assert.Equal((0, 1), (Time.Delta, Time.Now));
    }

    /// <summary>
    /// The shop is destroyed while the kept service is still enabled, so it could call on the
    /// service to the last. It is gone before the quit hook and gets none.
    /// </summary>
    [Fact]
    public void Quitting_pauses_then_destroys_the_scene_while_the_services_still_live()
    {
        Watch(new SceneObject("service")).SceneObject.KeepAcrossScenes();
        Watch(new SceneObject("shop"));
        Log.Clear();
        Game.Quit();

        AssertLog("service paused", "shop paused", "shop disabled", "shop destroyed", "service quit", "service disabled", "service destroyed");
    }

    /// <summary>
    /// Each hook stores its line as a preference, so the log shows that the flush comes after the
    /// last of them.
    /// </summary>
    [Fact]
    public void What_is_kept_at_quit_reaches_the_disk_with_the_last_write()
    {
        Game.Dispose();
        var disk = new LoggedPreferences(Log);
        using var game = new Runtime(new PlatformServices { Preferences = disk, Crashes = Crashes });
        new SceneObject("trader").Add(new Probe { Write = line => Platform.Preferences.Set("countdown", line) });
        Log.Clear();

        game.Quit();

        Assert.Equal(["set trader paused", "set trader disabled", "set trader destroyed", "flush"], Log);
    }

    [Fact]
    public void A_new_runtime_starts_from_nothing_and_its_seed_replays()
    {
        Runtime.State<List<int>>().Add(1);
        _ = new SceneObject("left over");
        Game.Dispose();

        Assert.Equal(Draws(7), Draws(7));
        Assert.NotEqual(Draws(7), Draws(8));

        // Each call ends its runtime before the next begins, and checks first that neither the
        // object nor the list entry of the earlier game is there.
        static List<int> Draws(int seed)
        {
            using var game = new Runtime(seed: seed);
            Assert.Empty(Scenes.Roots);
            Assert.Empty(Runtime.State<List<int>>());
            return [.. Enumerable.Range(0, 8).Select(_ => Rng.Range(0, 1000))];
        }
    }

    /// <summary>
    /// Creation and enabling happen on the worker, and start on the thread that takes over. The
    /// posted call waits for the step and runs before the start hook.
    /// </summary>
    [Fact]
    public void A_game_put_together_on_one_thread_runs_on_the_thread_that_takes_it_over()
    {
        Game.Dispose();
        Runtime? game = null;
        var worker = new Thread(() =>
        {
            game = new Runtime();
            new SceneObject("loader").Add(new Probe { Write = Log.Add });
            game.LetGo();
            Assert.False(Runtime.IsRunning);
        });
        worker.Start();
        worker.Join();

        using (game!)
        {
            game!.TakeOver();
            SynchronizationContext.Current!.Post(_ => Log.Add("posted"), null);
            game.Step();

            Assert.Same(game, Runtime.Current);
            Assert.Equal(["loader created", "loader enabled", "posted", "loader started", "loader step", "loader frame", "loader late"], Log);
        }
    }

    /// <summary>
    /// The first attempt fails because the game has not been let go, the second because another
    /// game now runs on this thread.
    /// </summary>
    [Fact]
    public void A_game_is_taken_over_only_once_its_thread_has_let_go()
    {
        Assert.Throws<InvalidOperationException>(Game.TakeOver);

        Game.LetGo();
        using var other = new Runtime();
        Assert.Throws<InvalidOperationException>(Game.TakeOver);
    }

    sealed class LoggedPreferences(List<string> log) : IPreferences
    {
        public string? Get(string key) => null;
        public void Set(string key, string value) => log.Add($"set {value}");
        public void Remove(string key) => log.Add("remove");
        public void Clear() => log.Add("clear");
        public bool Flush()
        {
            log.Add("flush");
            return true;
        }
    }

    Probe Watch(SceneObject target) => target.Add(new Probe { Write = Log.Add });

    sealed class Probe : Component
    {
        /// <summary>
        /// Must be set before the probe is added to an active object, since waking writes at once.
        /// </summary>
        public Action<string> Write = null!;
        public Action<SceneObject>? WhenCreated;

        protected override void OnCreated()
        {
            Note("created");
            WhenCreated?.Invoke(SceneObject);
        }

        protected override void OnEnabled() => Note("enabled");
        protected override void OnStarted() => Note("started");
        protected override void OnPhysicsStep() => Note("step");
        protected override void OnFrame() => Note("frame");
        protected override void OnLateFrame() => Note("late");
        protected override void OnDisabled() => Note("disabled");
        protected override void OnDestroyed() => Note("destroyed");
        protected override void OnAppPaused(bool paused) => Note("paused");
        protected override void OnAppQuit() => Note("quit");

        void Note(string hook) => Write($"{SceneObject.Name} {hook}");
    }
}
