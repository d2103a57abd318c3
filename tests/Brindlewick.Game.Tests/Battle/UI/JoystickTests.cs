/*
 * Checks the on-screen joysticks: the battle's own stick, driven by finger or keys, and the fixed,
 * swipe and variable kinds that Other builds on a canvas in front of it. A test presses and drags
 * the simulated finger, then reads Direction, the ring's place or the one-time flags of a tap or
 * dash. The finger and the keys hold their state between calls, so releasing them is a step of its
 * own.
 */
namespace Brindlewick.Game.Tests;

public sealed class JoystickTests : BattleInterfaceTest
{
    static readonly Vector2 Spot = new(540, 900);

    static Joystick Stick => GameCore.ui.battle.Joy;

    [Fact]
    public void The_ring_jumps_to_the_finger_and_a_drag_walks_the_hero()
    {
        // The ring's resting place is noted before the press moves it, so that the release can be
        // checked against it.
        var (start, rest) = (Hero.position, Stick.background.AnchoredPosition);
        Finger.Press(Spot);
        Assert.Equal((Spot, Vector2.Zero), (Stick.background.ScreenBounds.Center, Stick.Direction));

        // A quarter of the ring's width is half its radius, hence a direction of 0.5.
        Finger.MoveTo(Spot + new Vector2(Stick.background.Width / 4, 0));
        Assert.Equal(new Vector2(0.5f, 0), Stick.Direction);
        Finger.MoveTo(Spot + new Vector2(400, 0));
        Game.Step(20);
        Assert.True(Hero.position.X > start.X + 0.5f);

        Finger.Release();
        Assert.Equal((rest, Vector2.Zero), (Stick.background.AnchoredPosition, Stick.Direction));
    }

    [Fact]
    public void Keys_push_the_stick_and_close_the_tutorials_windows_but_do_not_reach_through_a_shade()
    {
        var ups = Record<GameEvents.Controlls.JoyUp>();
        Open<TutorialEmpty_Window>();
        var pause = Open<PauseWindow>();
        // Both keys stay down across the closing of the pause window. While it is open they
        // neither move the stick nor close the tutorial beneath; once it is gone, the same held
        // keys do both.
        Input.SetKey(Key.W, down: true);
        Input.SetKey(Key.Left, down: true);
        Game.Run(Settle);
        Assert.Equal((Vector2.Zero, 2), (Stick.Direction, Windows.ActiveWindows.Count));

        pause.Close();
        Game.Run(Settle);
        Assert.False(Windows.isActiveWindow);
        // Up and left together are normalised to about (-0.71, 0.71), so a diagonal is no faster
        // than a straight push.
        Assert.Equal(0, Vector2.Distance(Vector2.Normalize(new Vector2(-1, 1)), Stick.Direction), 0.001f);

        Input.SetKey(Key.W, down: false);
        Input.SetKey(Key.Left, down: false);
        Game.Step();
        // Two keys were let go, yet the stick reports a single release.
        Assert.Equal((Vector2.Zero, 1), (Stick.Direction, ups.Count));
    }

    [Fact]
    public void The_walking_lesson_puts_its_hand_away_once_the_stick_is_held_and_shows_it_again_next_time()
    {
        var lesson = Open<TutorialStart_Window>();
        Game.Run(3);
        Assert.True(lesson.Demonstrating);

        Finger.Press(Spot);
        Finger.MoveTo(Spot + new Vector2(0, -200));
        Game.Run(3);
        // Holding the stick hides only the demonstration; the lesson's window itself stays open.
        Assert.Equal((false, true), (lesson.Demonstrating, Windows.ActiveWindows.Contains(lesson)));

        Finger.Release();
        lesson.Close();
        Assert.True(Open<TutorialStart_Window>().Demonstrating);
    }

    [Fact]
    public void Hiding_the_controls_lets_go_of_the_stick()
    {
        Finger.Press(Spot);
        Finger.MoveTo(Spot + new Vector2(200));
        // The finger is still down and off centre here, so only the hiding can have brought the
        // direction back to zero.
        GameCore.ui.battle.EnableControlls(false);
        Assert.Equal(Vector2.Zero, Stick.Direction);
    }

    /// <summary>
    /// A dash needs both length and speed: 400 in 2 frames counts, 300 in 2 frames is too short,
    /// and 400 spread over 20 frames is too slow.
    /// </summary>
    [Theory]
    [InlineData(400, 2, 1)]
    [InlineData(300, 2, 0)]
    [InlineData(400, 20, 0)]
    public void A_long_quick_flick_is_a_dash_that_can_be_read_once(float length, int frames, float dash)
    {
        var stick = Other(new FixedJoystick());
        Finger.Drag(Spot, Spot + new Vector2(0, length), frames);
        // The array reads FastDirection twice, from left to right. The first read uses up the
        // dash, so the second gives zero.
        Assert.Equal([new Vector2(0, dash), Vector2.Zero], new[] { stick.FastDirection, stick.FastDirection });
    }

    [Fact]
    public void The_swipe_stick_knows_taps_and_its_ring_stops_at_the_edges()
    {
        var stick = Other(new SwipeJoysitck());
        Finger.Tap(Spot);
        Assert.Equal((true, false), (stick.IsTap, stick.IsTap));

        Finger.Press(Spot);
        // The ring trails the finger towards a point outside the canvas and must stop with its
        // lower corner at zero, while the direction keeps its full length.
        Finger.MoveTo(new Vector2(-300, -300), steps: 40);
        Assert.Equal(Vector2.Zero, stick.background.ScreenBounds.Min);
        Assert.Equal(1, stick.Direction.Length(), 0.001f);
    }

    [Fact]
    public void A_floating_variable_stick_shows_only_under_the_finger_and_keeps_to_its_axis()
    {
        var stick = Other(new VariableJoystick { isFixed = false, joystickMode = JoystickMode.Horizontal });
        Game.Step();
        Assert.False(stick.background.SceneObject.ActiveSelf);

        Finger.Press(Spot);
        // With a radius of 100, an offset of (30, 60) would give (0.3, 0.6); the horizontal mode
        // drops the second part.
        Finger.MoveTo(Spot + new Vector2(30, 60));
        Assert.Equal((true, new Vector2(0.3f, 0)), (stick.background.SceneObject.ActiveSelf, stick.Direction));
    }

    /// <summary>A stick with a ring of radius 100, in front of the battle's own.</summary>
    static T Other<T>(T stick) where T : Joystick
    {
        // The high order puts this canvas before the battle's stick, and the image gives it an
        // area that catches the finger. The stick is added last, once its ring and knob are set.
        var area = Canvas.Create("stick", order: 99).SceneObject;
        area.Add<Image>();
        stick.background = UiRect.Create("ring", area).Pin(new Vector2(0.5f, 0), new Vector2(0, 300), new Vector2(200));
        stick.handle = UiRect.Create("knob", stick.background.SceneObject);
        return area.Add(stick);
    }
}
