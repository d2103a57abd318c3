/*
 * Checks the services that the game keeps for itself: scene-bound singletons, configuration
 * lookup, the object pool, the update loop and the loading bar. Each test starts on a Runtime of
 * its own and moves time only by stepping it. The services are reached through static entry points
 * such as UtilsManager and ConfigManager, so a test has to arrange its scenes and assets before it
 * first asks for what depends on them.
 */
namespace Brindlewick.Game.Tests;

public sealed class ServiceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so this runtime is fresh each
    /// time and Dispose ends it before the next case of the class starts.
    /// </summary>
    readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Both references are taken before scene 0 is loaded. The load leaves the kept service as the
    /// same object, while asking for the menu service afterwards gives another one.
    /// </summary>
    [Fact]
    public void A_kept_service_outlives_its_scene_and_a_menu_service_is_made_anew()
    {
        Scenes.Register(0, _ => { });
        var kept = UtilsManager.update;
        var menu = UpdateManager.Instance;

        Scenes.LoadNow(0);

        Assert.Same(kept, UtilsManager.update);
        Assert.NotSame(menu, UpdateManager.Instance);
    }

    [Fact]
    public void A_missing_configuration_fails_until_it_is_loaded()
    {
        var error = Assert.Throws<MissingReferenceException>(() => ConfigManager.globals);
        Assert.Equal("Cant find onstance of GlobalConfig", error.Message);

        // Assets.Add hands back the asset that it registers, so the same lookup that has just
        // thrown must now find exactly this object.
        Assert.Same(Assets.Add(new GlobalConfig()), ConfigManager.globals);
    }

    [Fact]
    public void The_holder_loads_its_assets_once_however_often_its_scene_comes()
    {
        int loads = 0;
        // The holder is built anew on each load of scene 0, but its asset goes through Load, which
        // counts its calls.
        Scenes.Register(0, stage => new SceneObject("Holder", stage)
            .Add(new aConfigsHolder { downloadableObjects = [new AssetObject(Load)] }));
        for (int visit = 0; visit < 2; visit++)
        {
            Scenes.LoadNow(0);
            // The holder is told on each visit that the bundles are there, and the two steps give
            // it time to load. Two visits must still leave the count at 1.
            GameCore.events.Trigger(new GameEvents.Bundles.LoadFinish());
            runtime.Step(2);
        }

        Assert.Equal(1, loads);
        Assert.Equal([ConfigManager.globals], Assert.Single(Scenes.FindAll<aConfigsHolder>()).configs);

        DataAsset Load()
        {
            loads++;
            return new GlobalConfig();
        }
    }

    /// <summary>
    /// The holder works on a copy: 99 written through Get shows up at the next Get, while the
    /// authored array keeps its 10. Asking for a type that the holder does not carry gives null.
    /// </summary>
    [Fact]
    public void Patching_the_working_copy_leaves_the_authored_asset_alone()
    {
        var authored = new LevelProgressionValues { levelProgress = [0, 10] };
        var holder = new ModifiableScrObject(authored);

        holder.Get<LevelProgressionValues>()!.levelProgress[1] = 99;

        Assert.Equal((10, 99), (authored.levelProgress[1], holder.Get<LevelProgressionValues>()!.levelProgress[1]));
        Assert.Null(holder.Get<GlobalConfig>());
    }

    [Fact]
    public void The_pool_hands_a_stored_object_out_once_and_active()
    {
        var pool = UtilsManager.objects;
        var arrow = SceneObject.NewTemplate("Arrow");
        var first = pool.GetOrCreateObject(arrow);
        // The same object is listed twice on purpose. Stored twice, it would be handed out to two
        // users, so the second request after storing must give a different object.
        List<SceneObject> spent = [first, first];

        pool.Store(spent);
        Assert.Empty(spent);
        Assert.False(first.ActiveSelf);

        Assert.Same(first, pool.GetOrCreateObject(arrow));
        Assert.True(first.ActiveInHierarchy);
        Assert.NotSame(first, pool.GetOrCreateObject(arrow));

        // Having been handed out once does not bar the object from the pool: stored again, it
        // comes back again.
        pool.Store(first);
        Assert.Same(first, pool.GetOrCreateObject(arrow));
    }

    /// <summary>
    /// Covers both orders of Store and Destroy, each with and without a frame between the
    /// destruction and the next request.
    /// </summary>
    [Theory]
    [InlineData("destroyed while stored", true)]
    [InlineData("destroyed while stored", false)]
    [InlineData("stored when doomed", true)]
    [InlineData("stored when doomed", false)]
    public void The_pool_never_hands_out_an_object_that_is_destroyed(string how, bool frameEnds)
    {
        var pool = UtilsManager.objects;
        var arrow = SceneObject.NewTemplate("Arrow");
        var spent = pool.GetOrCreateObject(arrow);
        if (how == "destroyed while stored")
        {
            pool.Store(spent);
            spent.Destroy();
        }
        else
        {
            spent.Destroy();
            pool.Store(spent);
        }

        if (frameEnds)
            runtime.Step();

        var taken = pool.GetOrCreateObject(arrow);
        // A destruction still pending takes effect in this step, so an object wrongly handed out
        // would show up as destroyed below.
        runtime.Step();

        Assert.NotSame(spent, taken);
        Assert.Equal((true, false, true), (spent.IsDestroyed, taken.IsDestroyed, taken.ActiveInHierarchy));
    }

    [Fact]
    public void Between_battles_the_pool_gives_and_takes_nothing()
    {
        var pool = UtilsManager.objects;
        var inUse = pool.GetOrCreateObject("Marker");
        var stranger = new SceneObject("Stranger");

        // After Clear the pool is closed: the object in use is destroyed, a stored stranger is
        // left active in its scene, and a request throws with the name of what was asked for.
        pool.Clear();
        pool.Store(stranger);
        runtime.Step();

        Assert.True(inUse.IsDestroyed);
        Assert.True(stranger.ActiveInHierarchy);
        var error = Assert.Throws<FieldAccessException>(() => pool.GetOrCreateObject("Marker"));
        Assert.Equal("Pool destroyed, but you are still truing to create object - Marker", error.Message);
    }

    /// <summary>
    /// One second at 30 frames gives 30 ticks. The quitter disables itself during the first pass
    /// and the behaviour after it is passed over in that pass, so it counts 29. The order in which
    /// the objects are made matters here.
    /// </summary>
    [Fact]
    public void The_menu_ticks_at_its_rate_and_a_behaviour_that_quits_costs_the_next_one_tick()
    {
        new SceneObject("Quitter").Add(new Counter { QuitsAtOnce = true });
        var next = new SceneObject("Next").Add<Counter>();
        int seconds = 0;
        new SceneObject("Clock").Add(new UpdateManager { secondTick = () => seconds++ });

        runtime.Step(Time.StepsPerSecond);

        Assert.Equal((29, 2, 30), (next.Ticks, seconds, Time.TargetFrameRate));
    }

    [Fact]
    public void A_frame_callback_runs_per_subscription_and_is_removed_from_all_at_once()
    {
        float total = 0;
        void Add(float step) => total += step;
        UtilsManager.update.update_Subscribe(Add);
        UtilsManager.update.update_Subscribe(Add);

        runtime.Step();
        // One call takes away both subscriptions, so the second step adds nothing and the total
        // stays at two times Time.Step.
        UtilsManager.update.update_Unsubscribe(Add);
        runtime.Step();

        Assert.Equal(2 * Time.Step, total);
    }

    [Fact]
    public void A_shown_bar_eases_to_its_value_and_a_hidden_one_jumps()
    {
        var holder = new SceneObject("Bar");
        var bar = holder.Add(new LoadingBar { filler = holder.Add<Image>(), loadText = new SceneObject("Text", holder).Add<Label>() });

        bar.SetProgress(0.354f);
        // After 8 steps the fill is still on its way to 0.354, and after 16 the label reads 35%.
        runtime.Step(8);
        Assert.InRange(bar.filler.FillAmount, 0.1f, 0.3f);
        runtime.Step(8);
        Assert.Equal("35%", bar.loadText.Text);

        // No step follows here: on an inactive object the value has to be in place as soon as
        // SetProgress returns.
        holder.SetActive(false);
        bar.SetProgress(1);
        Assert.Equal("100%", bar.loadText.Text);
    }

    sealed class Counter : MonoBase
    {
        public bool QuitsAtOnce { get; init; }
        public int Ticks { get; private set; }

        public override void OnTick()
        {
            Ticks++;
            Enabled = !QuitsAtOnce;
        }
    }
}
