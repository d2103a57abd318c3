/*
 * Pins down when routines, tasks and web calls go on, counted in frames. Most tests start the
 * iterator Waits, which logs its name and Time.Frame at its start and after each wait, then step
 * the game and compare the log, so an entry such as "a 2" gives both the frame and the order of
 * resuming. Frame hooks run first in a step, then waiting routines take their turns in the order
 * their waits began. The web tests replace the fixture's runtime with one whose HTTP handler is a
 * small fake declared at the end of the class.
 */
namespace Brindlewick.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    readonly Host host;

    public RoutineTests() => host = new SceneObject("host").Add<Host>();

    [Fact]
    public void A_routine_is_lazy_until_started_and_then_runs_at_once_to_its_first_wait()
    {
        // Calling an iterator method runs none of its body, so the log is still empty here.
        // StartRoutine then runs it to its first yield within the call, in frame 0.
        var kept = Waits("a", null, null);
        AssertLog();

        Assert.NotNull(host.StartRoutine(kept));
        Game.Step();
        AssertLog("a 0", "a 1");
    }

    [Fact]
    public void There_is_no_handle_for_a_routine_that_ends_at_once_or_has_an_inactive_owner()
    {
        Assert.Null(host.StartRoutine(Waits("quick")));
        host.SceneObject.SetActive(false);
        // The brackets make an array holding one null, which is a wait of one frame. A bare null
        // would be taken as the params array itself, and the loop in Waits would throw.
        Assert.Null(host.StartRoutine(Waits("never", [null])));
        AssertLog("quick 0");
    }

    [Fact]
    public void A_handle_serves_again_only_once_no_wait_list_names_it()
    {
        var pooled = host.SceneObject.Add<Restarter>();
        var first = pooled.Start(Waits("a", [null]))!;
        // Stop ends the routine but leaves its handle in the wait list until a step passes over
        // it. Reusing it now would let the old entry resume the new routine, hence a second
        // handle.
        first.Stop();
        var second = pooled.Start(Waits("b", null, null));
        Assert.NotSame(first, second);

        // Routine b ends in frame 2 and no list names its handle any more, so c gets that same
        // object and logs its start in frame 2.
        Game.Step(2);
        Assert.Same(second, pooled.Start(Waits("c", [null])));
        Game.Step(2);
        AssertLog("a 0", "b 0", "b 1", "b 2", "c 2", "c 3");
    }

    /// <summary>
    /// A wait is rounded up to whole frames of a sixtieth of a second and takes at least one: 0.1 s
    /// is 6 frames, 0.11 s is 6.6 and so 7, while zero and negative times take 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(0.1, 6)]
    [InlineData(0.11, 7)]
    [InlineData(3, 180)]
    public void A_timed_wait_takes_whole_frames_and_can_be_shared(float seconds, int frames)
    {
        // Both routines yield this one object a frame apart. The deadline must therefore be kept
        // per waiting routine and not in the wait, or b would end together with a instead of one
        // frame later.
        var wait = new WaitSeconds(seconds);
        host.StartRoutine(Waits("a", wait));
        Game.Step();
        host.StartRoutine(Waits("b", wait));
        Game.Step(200);

        Assert.Equal([$"a {frames}", $"b {frames + 1}"], Log.Where(line => line is not ("a 0" or "b 1")));
    }

    [Fact]
    public void A_wait_of_no_number_of_seconds_never_ends_and_holds_up_no_other()
    {
        // A comparison with NaN is false, so a deadline computed from it is never reached. It is
        // begun first to show that the wait behind it still gets its turn.
        host.StartRoutine(Waits("never", new WaitSeconds(float.NaN)));
        host.StartRoutine(Waits("soon", new WaitSeconds(Time.Step)));
        Game.Step(3);

        AssertLog("never 0", "soon 0", "soon 1");
    }

    [Fact]
    public void A_timed_wait_begun_in_a_frame_hook_is_not_over_in_that_frame()
    {
        // The hook of frame 1 starts the routine before waiting routines resume in that frame.
        // Even a wait of zero seconds must be left alone by that pass, so it ends in frame 2.
        host.SceneObject.Add<FrameStarter>().Steps = Waits("hooked", new WaitSeconds(0));
        Game.Step(2);

        AssertLog("hooked 1", "hooked 2");
    }

    public static TheoryData<string> FrameWaits => ["next frame", "condition", "finished task"];

    [Theory]
    [MemberData(nameof(FrameWaits))]
    public void A_wait_begun_in_a_frame_hook_is_not_over_in_that_frame_while_one_begun_before_is(string kind)
    {
        object? wait = kind switch
        {
            "condition" => new WaitUntil(() => true),
            "finished task" => Task.CompletedTask,
            _ => null,
        };
        host.StartRoutine(Waits("earlier", null, null));
        host.SceneObject.Add<FrameStarter>().Steps = Waits("hooked", wait);
        Game.Step(2);

        // In frame 2 "hooked" comes before "earlier", because its wait began in the hook of frame
        // 1, ahead of the second wait of "earlier", which began when that routine resumed later in
        // the same frame.
        AssertLog("earlier 0", "hooked 1", "earlier 1", "hooked 2", "earlier 2");
    }

    [Fact]
    public void At_time_scale_zero_only_timed_waits_stand()
    {
        Time.Scale = 0;
        host.StartRoutine(Waits("timed", new WaitSeconds(0)));
        // The first EndOfFrame begins while frame 1 is running and ends in it, which gives "frames
        // 1" twice. The second begins at the end of frame 1 and so lasts until the end of frame 2.
        host.StartRoutine(Waits("frames", null, Wait.EndOfFrame, Wait.EndOfFrame));
        Game.Step(5);

        AssertLog("timed 0", "frames 0", "frames 1", "frames 1", "frames 2");
    }

    [Fact]
    public void Waits_that_end_together_resume_in_the_order_they_began()
    {
        // The second wait of "late" begins in frame 1, whereas the one wait of "early" began in
        // frame 0. The order follows the beginning of the wait that ends, not the start of the
        // routine.
        host.StartRoutine(Waits("late", null, null));
        host.StartRoutine(Waits("early", new WaitSeconds(2 * Time.Step)));
        Game.Step(2);

        Assert.Equal(["early 2", "late 2"], Log.TakeLast(2));
    }

    [Fact]
    public void Waits_of_every_kind_that_end_together_resume_in_the_order_they_began_whatever_their_deadlines()
    {
        var download = new TaskCompletionSource();
        // Two and a half steps are rounded up to frame 3, where three steps end as well. "long"
        // resumes before "short" although its deadline is later, because its wait began first.
        var child = host.StartRoutine(Waits("child", new WaitSeconds(2.5f * Time.Step)));
        host.StartRoutine(Waits("long", new WaitSeconds(3 * Time.Step)));
        host.StartRoutine(Waits("until", new WaitUntil(() => Time.Frame >= 3)));
        host.StartRoutine(Waits("short", new WaitSeconds(2.5f * Time.Step)));
        host.StartRoutine(Waits("task", download.Task));
        // This one leaves the common order: a routine waiting for a handle goes on as soon as that
        // child ends, so "handle 3" directly follows "child 3".
        host.StartRoutine(Waits("handle", child));
        Game.Step();
        host.StartRoutine(Waits("later", new WaitSeconds(2 * Time.Step)));
        Game.Step();
        download.SetResult();
        host.StartRoutine(Waits("next", [null]));
        Game.Step();

        Assert.Equal(["child 3", "handle 3", "long 3", "until 3", "short 3", "task 3", "later 3", "next 3"], Log.Where(line => line.EndsWith(" 3")));
    }

    [Fact]
    public void A_crowd_of_waits_resumes_in_the_order_they_began_while_some_end_and_one_stops_another_further_on()
    {
        // More routines, each on an object of its own, than a pass asks for ahead of its turns, so that what it asks for reaches
        // over timed waits, routines that end and one that is stopped before its turn.
        const int crowd = 40, stopper = 5, stopped = 30;
        var routines = new Routine?[crowd];
        for (var i = 0; i < crowd; i++)
        {
            var owner = new SceneObject($"owner {i}").Add<Host>();
            // The stopper gets a function and not a handle, because routine 30 has not been
            // started yet when routine 5 is. The array is read in frame 1, when it is full.
            routines[i] = owner.StartRoutine(i == stopper ? StopsLater($"{i}", () => routines[stopped]!)
                : i % 4 == 0 ? Waits($"{i}", new WaitSeconds(Time.Step))
                : Waits($"{i}", null, null));
        }

        Game.Step(2);

        var all = Enumerable.Range(0, crowd).Where(i => i != stopped).ToArray();
        // Routine 5 stops routine 30 in frame 1 before its turn, so 30 logs nothing after frame 0.
        // Those with a number divisible by 4 have one timed wait and end in frame 1, and the
        // others go on to frame 2.
        Assert.Equal(all.Select(i => $"{i} 1"), Log.Where(line => line.EndsWith(" 1")));
        Assert.Equal(all.Where(i => i % 4 != 0).Select(i => $"{i} 2"), Log.Where(line => line.EndsWith(" 2")));
    }

    [Fact]
    public void Timed_waits_that_ran_out_at_time_scale_zero_resume_in_order_once_time_goes_on()
    {
        Time.Scale = 0;
        host.StartRoutine(Waits("a", new WaitSeconds(Time.Step)));
        host.StartRoutine(Waits("b", new WaitUntil(() => Time.Scale > 0)));
        host.StartRoutine(Waits("c", new WaitSeconds(0)));
        // Three frames pass without game time, so none of the waits ends. Frame 4 adds one step,
        // enough for the deadline of a, and also satisfies the condition of b and the zero wait of
        // c.
        Game.Step(3);
        Time.Scale = 1;
        Game.Step();

        AssertLog("a 0", "b 0", "c 0", "a 4", "b 4", "c 4");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_stopped_timed_wait_lets_its_handle_go_at_the_next_step_long_before_its_deadline(float scale)
    {
        var pooled = host.SceneObject.Add<Restarter>();
        Time.Scale = scale;
        // The deadline is thousands of frames away and at scale 0 is never reached. One step must
        // still drop the stopped entry, or the handle would stay out of use for as long.
        var stopped = pooled.Start(Waits("a", new WaitSeconds(99)))!;
        stopped.Stop();
        Game.Step();

        Assert.Same(stopped, pooled.Start(Waits("b", [null])));
    }

    /// <summary>
    /// What matters is whether the turn of the timed wait comes after the stop and before the
    /// restart. With the stopper first, that turn finds the routine stopped and frees the handle.
    /// With the stopper second, the turn has passed in frame 1, so the restart needs a new handle.
    /// In the last case the wait is due in that very frame, yet being stopped it must not log
    /// "timed 1".
    /// </summary>
    [Theory]
    [InlineData(true, 99, true)]
    [InlineData(false, 99, false)]
    [InlineData(true, 0, true)]
    public void A_timed_wait_stopped_in_a_step_lets_its_handle_go_when_its_turn_comes(bool stopperFirst, float seconds, bool reused)
    {
        var pooled = host.SceneObject.Add<Restarter>();
        Routine? timed = null;
        if (stopperFirst)
            host.StartRoutine(StopTimed());

        timed = pooled.Start(Waits("timed", new WaitSeconds(seconds)))!;
        if (!stopperFirst)
            host.StartRoutine(StopTimed());

        Routine? restarted = null;
        host.StartRoutine(Restart());
        Game.Step(2);

        Assert.Equal(reused, ReferenceEquals(timed, restarted));
        AssertLog("timed 0", "again 1", "again 2");

        IEnumerator StopTimed()
        {
            // The local routines read the variable "timed" when they resume in frame 1. By then it
            // is assigned, even if this routine was started before it.
            yield return null;
            timed!.Stop();
        }

        IEnumerator Restart()
        {
            yield return null;
            restarted = pooled.Start(Waits("again", [null]));
        }
    }

    [Fact]
    public void A_parent_goes_on_in_the_frame_in_which_its_child_ends()
    {
        // Arguments are evaluated first, so "started" is already running when the parent logs.
        // "nested" is a bare iterator, which begins when the parent yields it in frame 2, and the
        // parent goes on in the frames in which each of them ends.
        host.StartRoutine(Waits("parent", host.StartRoutine(Waits("started", null, null)), Waits("nested", [null])));
        Game.Step(9);

        AssertLog("started 0", "parent 0", "started 1", "started 2", "parent 2", "nested 2", "nested 3", "parent 3");
    }

    [Fact]
    public void Waiting_for_what_is_over_or_gets_stopped_costs_one_frame()
    {
        var ended = host.StartRoutine(Waits("", [null]));
        var endless = host.StartRoutine(Waits("", new WaitSeconds(99)));
        Game.Step();
        // Drops the lines of the two unnamed routines, the first of which ended in frame 1.
        Log.Clear();

        // The ended handle, the empty iterator and the finished task take one frame each, which
        // gives frames 2, 3 and 4. The endless one is stopped after frame 10, so its waiter goes
        // on in frame 11.
        host.StartRoutine(Waits("a", ended, Array.Empty<object>().GetEnumerator(), Task.CompletedTask, endless));
        Game.Step(9);
        endless!.Stop();
        Game.Step(2);
        AssertLog("a 1", "a 2", "a 3", "a 4", "a 11");
    }

    [Fact]
    public void Stopping_a_routine_spares_those_it_started_but_deactivation_stops_the_whole_tree()
    {
        var child = new SceneObject("child", host.SceneObject).Add<Host>();
        var inner = child.StartRoutine(Waits("", new WaitSeconds(9)))!;
        // Stops the outer routine, which was waiting for "inner". The inner one belongs to the
        // child object and runs on until the parent object is deactivated, and activating that
        // again does not revive it.
        host.StartRoutine(Waits("", inner))!.Stop();
        Assert.True(inner.IsRunning);

        host.SceneObject.SetActive(false);
        host.SceneObject.SetActive(true);
        Assert.False(inner.IsRunning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_routine_that_pools_its_own_object_or_stops_itself_finishes_the_step_and_no_more(bool pools)
    {
        Routine? own = null;
        // The routine runs to its first yield inside this call, before "own" is assigned. It uses
        // "own" only after that yield, in frame 1.
        own = host.StartRoutine(Vanish());
        Game.Step();
        // Activating the object again shows that the routine was ended and not merely held while
        // the object was inactive.
        host.SceneObject.SetActive(true);
        Game.Step(3);
        AssertLog("same step");

        IEnumerator Vanish()
        {
            yield return null;
            if (pools)
                host.SceneObject.SetActive(false);
            else
                own!.Stop();

            Log.Add("same step");
            yield return null;
            Log.Add("next step");
        }
    }

    [Fact]
    public void An_exception_ends_only_its_routine_and_is_reported()
    {
        host.StartRoutine(Waits("waiter", host.StartRoutine(Fail())));
        Game.Step(3);

        // The child throws in frame 1 but its waiter goes on in frame 2, a frame later than after
        // a child that ends normally.
        AssertLog("waiter 0", "waiter 2");
        Assert.IsType<DivideByZeroException>(Assert.Single(Crashes.Take()));

        static IEnumerator Fail()
        {
            yield return null;
            throw new DivideByZeroException();
        }
    }

    [Fact]
    public void A_task_continues_on_the_main_thread_and_at_once_when_it_is_complete()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var work = new TaskCompletionSource();
        _ = Load();
        var worker = new Thread(work.SetResult);
        worker.Start();
        // After the join the task is complete, yet the log holds only "asset". The rest of Load
        // must not run on the worker thread and waits for the next step on the main thread.
        worker.Join();
        AssertLog("asset");

        Game.Step();
        AssertLog("on main: True");

        async Task Load()
        {
            Log.Add(await new AssetRef<string>(() => "asset").LoadAsync());
            await work.Task;
            Log.Add($"on main: {Environment.CurrentManagedThreadId == mainThread}");
        }
    }

    [Fact]
    public void A_routine_that_waits_for_a_task_goes_on_in_the_frame_after_it_completes()
    {
        var download = new TaskCompletionSource();
        host.StartRoutine(Waits("icon", download.Task));
        Game.Step(3);
        // The task completes between frames 3 and 4, so the routine is resumed in frame 4.
        download.SetResult();
        Game.Step(2);

        AssertLog("icon 0", "icon 4");
    }

    [Fact]
    public void A_web_call_is_never_answered_in_the_frame_that_sent_it()
    {
        var call = WebCall.Get("http://nowhere.invalid/", limit: 100);
        Assert.False(call.IsDone);

        Game.Step();
        Assert.True(call.IsNetworkError);
    }

    [Fact]
    public void A_refusal_of_the_server_is_told_apart_from_a_broken_network_and_keeps_its_body()
    {
        // WebCall is not told which runtime to use, so the fixture's runtime is closed before one
        // with the fake handler is opened.
        Game.Dispose();
        using var game = new Runtime(new PlatformServices { Http = new HttpClient(new Refusing()), Crashes = Crashes });
        var call = WebCall.PostJson("http://server.invalid/save", "{}", limit: 100, ("token", "t1"));
        // The handler has already answered inside the call, but the result stays hidden until the
        // next step. A caller can thus rely on a call not being done in the frame that sent it.
        Assert.False(call.IsDone);

        game.Step();

        Assert.Equal((true, false, true, 404), (call.IsDone, call.IsNetworkError, call.IsHttpError, call.Status));
        // The handler puts the token header into its body, so this text shows both that the header
        // was sent and that the body of a refusal is kept.
        Assert.Equal(("no t1 here", "HTTP 404 Not Found"), (call.Text, call.Error));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reply_longer_than_its_limit_is_not_read(bool lengthKnown)
    {
        Game.Dispose();
        using var game = new Runtime(new PlatformServices { Http = new HttpClient(new Endless(lengthKnown)) });
        // The reply has 4096 bytes, which is under the first limit of 1048576 and over the second
        // of 1000.
        var (fits, tooLong) = (WebCall.Get("http://server.invalid/", limit: 1 << 20), WebCall.Get("http://server.invalid/", limit: 1000));
        game.Step();
        // The replies may be read on another thread, so the test waits for both without stepping.
        // On a timeout SpinUntil returns false and the assertions below fail.
        SpinWait.SpinUntil(() => fits.IsDone && tooLong.IsDone, TimeSpan.FromSeconds(30));

        Assert.Equal((false, 4096), (fits.IsTooLarge, fits.Bytes.Length));
        // A reply that is too long keeps its status but leaves no bytes, not even those within the
        // limit.
        Assert.Equal((true, 200, 0), (tooLong.IsTooLarge, tooLong.Status, tooLong.Bytes.Length));
        Assert.False(tooLong.IsNetworkError || tooLong.IsHttpError);
    }

    [Fact]
    public void A_closing_game_can_wait_for_its_last_calls()
    {
        Game.Dispose();
        var server = new SlowServer();
        using var game = new Runtime(new PlatformServices { Http = new HttpClient(server) });
        WebCall.Get("http://nowhere.invalid/", limit: 100);

        // Blocks this thread until the call is answered, for a minute at most. No step is made, so
        // the answer must not depend on one.
        WebCall.WaitForAll(TimeSpan.FromMinutes(1));

        Assert.True(server.HasAnswered);
    }

    /// <summary>Logs the frame at its start and after each wait.</summary>
    IEnumerator Waits(string name, params object?[] waits)
    {
        Log.Add($"{name} {Time.Frame}");
        // Each wait adds one line to the first, so a routine with two waits that runs to its end
        // logs three.
        foreach (var wait in waits)
        {
            yield return wait;
            Log.Add($"{name} {Time.Frame}");
        }
    }

    /// <summary>Logs as <see cref="Waits"/> over two frames, and stops another routine in the second.</summary>
    IEnumerator StopsLater(string name, Func<Routine> other)
    {
        Log.Add($"{name} {Time.Frame}");
        yield return null;
        other().Stop();
        Log.Add($"{name} {Time.Frame}");
        yield return null;
        Log.Add($"{name} {Time.Frame}");
    }

    sealed class Restarter : Component
    {
        /// <summary>
        /// StartRoutine takes this by reference, so one component can use the same handle for one
        /// routine after another once it is free.
        /// </summary>
        Routine? spare;

        public Routine? Start(IEnumerator steps) => StartRoutine(steps, ref spare);
    }

    sealed class Host : Component;

    /// <summary>Starts its routine in the frame hook, which runs before waiting routines resume.</summary>
    sealed class FrameStarter : Component
    {
        public IEnumerator? Steps { get; set; }

        protected override void OnFrame()
        {
            // Steps is cleared after the start, so the routine starts once. In later frames
            // StartRoutine is given null and starts nothing.
            StartRoutine(Steps);
            Steps = null;
        }
    }

    /// <summary>Answers at once, inside the call, with the token that it was sent.</summary>
    sealed class Refusing : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.NotFound)
            {
                Content = new StringContent($"no {request.Headers.GetValues("token").Single()} here"),
            });
    }

    /// <summary>Answers 4 KiB, with or without saying so first.</summary>
    sealed class Endless(bool lengthKnown) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            HttpContent body = new StreamContent(new MemoryStream(new byte[4096]));
            // StreamContent can tell its length only from a stream that can seek. Without that
            // there is no Content-Length header, and the limit has to be enforced while reading.
            if (!lengthKnown)
                body = new StreamContent(new UnknownLength(new byte[4096]));

            return Task.FromResult(new HttpResponseMessage { Content = body });
        }

        sealed class UnknownLength(byte[] bytes) : MemoryStream(bytes)
        {
            public override bool CanSeek => false;
        }
    }

    sealed class SlowServer : HttpMessageHandler
    {
        public bool HasAnswered { get; private set; }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // The main thread is blocked in WaitForAll, so a continuation sent back to it could
            // not run. ConfigureAwait(false) lets the answer finish on a pool thread.
            await Task.Delay(100, cancellationToken).ConfigureAwait(false);
            HasAnswered = true;
            return new HttpResponseMessage();
        }
    }
}
