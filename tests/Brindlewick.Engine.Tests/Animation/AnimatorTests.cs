/*
 * Tests how an Animator picks, plays and blends clips, driven frame by frame through Game.Step.
 * The constructor builds a model with a jaw, a listener and an animator, then runs thirty frames,
 * so event frames in the expected logs count from 30. A test sets parameters, steps the game and
 * checks the log, the running state or the poses of parts. Sixty frames make one second, so an
 * event at 0.5 comes thirty frames after its clip starts.
 */
namespace Brindlewick.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    const string Selector = AnimatorController.DefaultSelector;

    /// <summary>
    /// Sleep and Idle share number 0. Sleep stands first so that its condition can win while the
    /// flag is set; otherwise the number falls to Idle. The two fire events lie less than one frame
    /// apart.
    /// </summary>
    static readonly AnimatorController Controller = new(
        new AnimatorState(new AnimationClip("Sleep", 1)) { Number = 0, When = animator => animator.GetBool("asleep") },
        new AnimatorState(new AnimationClip("Idle", 2) { Loops = true }) { Number = 0 },
        new AnimatorState(new AnimationClip("Run", 0.5f) { Loops = true, Events = [new("step", 0.25f)] }) { Number = 1 },
        new AnimatorState(new AnimationClip("Shoot", 1)
        {
            Events = [new("fire", 0.5f), new("fire", 0.51f), new("reload", 1)],
            Tracks = [new("Jaw", t => new PartPose(Offset: new(0, t, 0)))],
        })
        { Number = 2, SpeedParameter = "AttackSpeed", Blend = 0 },
        new AnimatorState(new AnimationClip("Open", 0.5f) { Events = [new("burst", 0)] }) { Trigger = "Open", Next = "Idle" });

    readonly Animator animator;
    readonly SceneObject jaw;

    /// <summary>
    /// The jaw rests at (0, 0, 1), the pose to which the offsets of a track are added.
    /// </summary>
    public AnimatorTests()
    {
        var model = new SceneObject("model");
        jaw = new SceneObject("Jaw", model) { LocalPosition = Vector3.Forward };
        model.Add(new Listener(Log));
        animator = model.Add(new Animator { Controller = Controller });
        Game.Step(30);
    }

    /// <summary>
    /// At speed 1 the events at 0.5, 0.51 and 1 second come 30, 31 and 60 frames after the start.
    /// At speed 500 the first frame already passes the end of the clip, so the three queue up and
    /// come out one per frame.
    /// </summary>
    [Theory]
    [InlineData(1, "fire 60", "fire 61", "reload 90")]
    [InlineData(500, "fire 31", "fire 32", "reload 33")]
    public void No_event_is_lost_at_any_speed_and_each_has_a_frame_of_its_own(float speed, params string[] events)
    {
        animator.SetFloat("AttackSpeed", speed);
        animator.SetInt(Selector, 2);
        Game.Step(200);
        AssertLog(events);
    }

    /// <summary>
    /// Run lasts 0.5 seconds with its event at 0.25, so it is raised 15 frames in and then every
    /// 30. The last ninety frames add nothing because playback stands still.
    /// </summary>
    [Fact]
    public void A_looping_clip_raises_its_events_on_every_pass_but_not_at_speed_zero()
    {
        animator.SetInt(Selector, 1);
        Game.Step(90);
        animator.Speed = 0;
        Game.Step(90);
        AssertLog("step 45", "step 75", "step 105");
    }

    [Fact]
    public void Stopping_playback_leaves_the_running_clip_playing_with_its_events()
    {
        animator.SetInt(Selector, 2);
        Game.Step(10);
        var (state, played) = (animator.State, animator.Played);

        animator.StopPlayback();
        Game.Step(80);

        Assert.Same(state, animator.State);
        Assert.True(animator.Played > played);
        AssertLog("fire 60", "fire 61", "reload 90");
    }

    /// <summary>
    /// Setting 2 again is no change, so Shoot goes on from 21 to 22 sixtieths. Going to 0 and back
    /// to 2 ends on the same state but counts as a change, so Shoot has played just 1 sixtieth.
    /// </summary>
    [Theory]
    [InlineData("Shoot", 22, 2)]
    [InlineData("Shoot", 1, 0, 2)]
    [InlineData("Run", 2, 0, 1)]
    public void The_last_state_set_plays_and_only_a_change_restarts_it(string playing, int sixtieths, params int[] states)
    {
        animator.SetInt(Selector, 2);
        Game.Step(21);
        foreach (var state in states)
            animator.SetInt(Selector, state);

        Game.Step();
        Assert.Equal((playing, sixtieths), (animator.State!.Name, Maths.RoundToInt(animator.Played * 60)));
    }

    /// <summary>
    /// The selector still holds 2, so it is the enabling that starts the clip over; otherwise at
    /// least 21 sixtieths would have been played.
    /// </summary>
    [Fact]
    public void Switching_an_animator_off_and_on_again_plays_its_clip_from_the_start()
    {
        animator.SetInt(Selector, 2);
        Game.Step(20);
        animator.Enabled = false;
        Game.Step(5);
        animator.Enabled = true;
        Game.Step();

        Assert.Equal(("Shoot", 1), (animator.State!.Name, Maths.RoundToInt(animator.Played * 60)));
    }

    /// <summary>
    /// Restart must show the same mark as a change of state, although the state stays Shoot.
    /// </summary>
    [Fact]
    public void A_change_or_restart_shows_as_a_transition_for_a_whole_frame()
    {
        Assert.Equal(0, animator.EnteringLength);
        foreach (var change in new Action[] { () => animator.SetInt(Selector, 2), animator.Restart })
        {
            change();
            Game.Step();
            Assert.Equal(1, animator.EnteringLength);
            Game.Step(3);
            Assert.Equal(0, animator.EnteringLength);
        }
    }

    /// <summary>
    /// An unknown trigger has no effect. The event at time 0 comes on Open's first frame, 31, and
    /// its 30 frames are over within the 40 stepped, so Next has led to Idle.
    /// </summary>
    [Fact]
    public void Triggers_flags_and_next_states_move_it_on()
    {
        animator.SetTrigger("unknown");
        animator.SetTrigger("Open");
        Game.Step(40);
        AssertLog("burst 31");
        Assert.Equal("Idle", animator.State!.Name);

        animator.SetBool("asleep", true);
        Game.Step();
        Assert.Equal("Sleep", animator.State.Name);
    }

    /// <summary>
    /// After 15 frames the track adds 0.25 of height to the resting jaw. Deactivating puts the part
    /// back at once, without another frame, so a pooled model does not keep its last pose.
    /// </summary>
    [Fact]
    public void A_clip_moves_named_parts_and_a_pooled_model_returns_at_rest()
    {
        animator.SetInt(Selector, 2);
        Game.Step(15);
        AssertNear(new(0, 0.25f, 1), jaw.Position);

        animator.SceneObject.SetActive(false);
        AssertNear(Vector3.Forward, jaw.Position);
    }

    /// <summary>
    /// Parameters of different kinds share one value under the selector's name: false counts as 0,
    /// and 1.5 picks number 1. The value outlives the change of controller, which is why Walk plays
    /// before anything new is set.
    /// </summary>
    [Fact]
    public void Without_conditions_the_choice_follows_every_new_value_and_a_new_controller()
    {
        animator.Controller = new AnimatorController(Looping("Idle", 0), Looping("Run", 1));
        var other = new AnimatorController(Looping("Rest", 0), Looping("Walk", 1));
        var playing = new List<string>();
        foreach (var change in new Action[]
        {
            () => animator.SetInt(Selector, 1),
            () => animator.SetFloat(Selector, 0),
            () => animator.SetFloat(Selector, 1.5f),
            () => animator.Controller = other,
            () => animator.SetBool(Selector, false),
        })
        {
            change();
            Game.Step();
            playing.Add(animator.State!.Name);
        }

        Assert.Equal(["Run", "Idle", "Run", "Walk", "Rest"], playing);
    }

    /// <summary>
    /// Leap lasts 0.1 seconds, six frames, so after eleven it has ended and Next leads to Idle,
    /// although the copy's selector still says 2.
    /// </summary>
    [Fact]
    public void A_copy_chooses_by_its_own_parameters_and_a_leap_chosen_by_number_alone_lands_in_its_next()
    {
        animator.Controller = new AnimatorController(Looping("Idle", 0), Looping("Run", 1),
            new AnimatorState(new AnimationClip("Leap", 0.1f)) { Number = 2, Next = "Idle" });
        animator.SetInt(Selector, 1);
        Game.Step();

        var copy = animator.SceneObject.Copy().Require<Animator>();
        copy.SetInt(Selector, 2);
        Game.Step();
        Assert.Equal(["Run", "Leap"], new[] { animator.State!.Name, copy.State!.Name });

        Game.Step(10);
        Assert.Equal(["Run", "Idle"], new[] { animator.State.Name, copy.State.Name });
    }

    /// <summary>
    /// The condition reads a captured local, so no parameter call announces the change. Stir stands
    /// before Doze under the same number and takes over once it holds.
    /// </summary>
    [Fact]
    public void A_condition_is_asked_every_frame_though_no_parameter_has_changed()
    {
        var awake = false;
        animator.Controller = new AnimatorController(Looping("Stir", 0) with { When = _ => awake }, Looping("Doze", 0));
        Game.Step();
        Assert.Equal("Doze", animator.State!.Name);

        awake = true;
        Game.Step();
        Assert.Equal("Stir", animator.State.Name);
    }

    /// <summary>
    /// The listeners keep the two colliders from being neighbours among the components. The jaw
    /// rises by 0.25 and each collider reaches 0.1 from its centre, so the small query at the old
    /// place finds neither.
    /// </summary>
    [Fact]
    public void A_part_moved_by_a_clip_carries_all_of_its_colliders_along()
    {
        jaw.Add(new Listener(Log));
        var ball = jaw.Add(new SphereCollider { Radius = 0.1f });
        jaw.Add(new Listener(Log));
        var box = jaw.Add(new BoxCollider { Size = new(0.2f) });
        Assert.Equal([ball, box], Physics.OverlapSphere(Vector3.Forward, 0.05f));

        animator.SetInt(Selector, 2);
        Game.Step(15);
        Assert.Empty(Physics.OverlapSphere(Vector3.Forward, 0.05f));
        Assert.Equal([ball, box], Physics.OverlapSphere(new(0, 0.25f, 1), 0.05f));
    }

    [Fact]
    public void Tracks_of_one_part_add_up_and_fade_in_over_the_pose_they_leave_while_other_parts_keep_what_game_code_set()
    {
        var model = new SceneObject("walker");
        var arm = new SceneObject("Arm", model) { LocalPosition = Vector3.UnitX };
        var leg = new SceneObject("Leg", model);
        var raise = new AnimationClip("Raise", 1) { Tracks = [new("Arm", _ => new PartPose(Offset: new(0, 1, 0)))] };
        var swing = new AnimationClip("Swing", 1)
        {
            Tracks =
            [
                new("Arm", _ => new PartPose(Offset: new(0, 0, 1))),
                new("Leg", played => new PartPose(Angles: new(0, 90 * played, 0))),
                new("Arm", _ => new PartPose(Offset: new(0, 0, 1), Growth: new(1, 0, 0))),
            ],
        };
        var walker = model.Add(new Animator
        {
            Controller = new(new AnimatorState(raise) { Number = 0, Blend = 0 }, new AnimatorState(swing) { Number = 1, Blend = 0.5f }),
        });
        Game.Step(2);
        AssertNear(new(1, 1, 0), arm.LocalPosition);

        // Swing turns the leg but has no growth for it, so this scale must survive.
        leg.LocalScale = new(3);
        walker.SetInt(Selector, 1);
        Game.Step(15);

        // A quarter second into a half-second blend: half of the raise is left, and half of both pushes forward are in.
        var share = 15 / 60f / 0.5f;
        // Share is 0.5, so the arm stands at (1, 0.5, 1): the two forward tracks add up to 2
        // before the blend halves them. The leg has turned 90 * 0.25 * 0.5, or 11.25 degrees.
        AssertNear(new(1, 1 - share, 2 * share), arm.LocalPosition);
        AssertNear(new(1 + share, 1, 1), arm.LocalScale);
        AssertNear(new(0, 90 * walker.Played * share, 0), leg.LocalEulerAngles);
        Assert.Equal(new Vector3(3), leg.LocalScale);
    }

    /// <summary>
    /// The first controller meets Arm before Leg, through Wave, and the second meets Leg first. A
    /// part index kept on the shared clip for one would move the wrong part for the other.
    /// </summary>
    [Fact]
    public void A_clip_shared_by_controllers_that_list_their_parts_in_other_orders_moves_the_right_part_of_each_model()
    {
        var both = new AnimationClip("Both", 1)
        {
            Tracks = [new("Leg", _ => new PartPose(Angles: new(0, 90, 0))), new("Arm", _ => new PartPose(Offset: new(0, 1, 0)))],
        };
        var wave = new AnimationClip("Wave", 1) { Tracks = [new("Arm", _ => new PartPose(Offset: new(0, 0, 1)))] };
        var armFirst = new AnimatorController(new AnimatorState(wave) { Number = 0, Blend = 0 }, new AnimatorState(both) { Number = 1, Blend = 0 });
        var legFirst = new AnimatorController(new AnimatorState(both) { Number = 0, Blend = 0 });

        (Animator Animator, SceneObject Arm, SceneObject Leg) Model(AnimatorController controller)
        {
            var model = new SceneObject("model");
            var parts = (new SceneObject("Arm", model), new SceneObject("Leg", model));
            return (model.Add(new Animator { Controller = controller }), parts.Item1, parts.Item2);
        }

        // The two zero checks catch swapped parts, where the arm would turn and the leg would
        // rise.
        void AssertPosed(params (SceneObject Arm, SceneObject Leg)[] models)
        {
            foreach (var (arm, leg) in models)
            {
                AssertNear(new(0, 1, 0), arm.LocalPosition);
                AssertNear(Vector3.Zero, arm.LocalEulerAngles);
                AssertNear(Vector3.Zero, leg.LocalPosition);
                AssertNear(new(0, 90, 0), leg.LocalEulerAngles);
            }
        }

        // Each model enters the shared clip in turn after the other, and the first enters it once more afterwards.
        var first = Model(armFirst);
        first.Animator.SetInt(Selector, 1);
        Game.Step(2);
        var second = Model(legFirst);
        Game.Step(2);
        AssertPosed((first.Arm, first.Leg), (second.Arm, second.Leg));

        first.Animator.SetInt(Selector, 0);
        Game.Step(2);
        AssertNear(new(0, 0, 1), first.Arm.LocalPosition);
        first.Animator.SetInt(Selector, 1);
        Game.Step(2);
        AssertPosed((first.Arm, first.Leg), (second.Arm, second.Leg));
    }

    static AnimatorState Looping(string name, int number) => new(new AnimationClip(name, 1) { Loops = true }) { Number = number };

    sealed class Listener(List<string> log) : Component, IAnimationListener
    {
        public void OnAnimationEvent(string name) => log.Add($"{name} {Time.Frame}");
    }
}
