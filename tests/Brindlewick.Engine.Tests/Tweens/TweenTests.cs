/*
 * Checks tweens by stepping the game a known number of frames and reading the scale or angle they
 * have set, along with the frames their listeners logged.
 */
namespace Brindlewick.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    readonly SceneObject window;

    public TweenTests() => window = new SceneObject("window");

    [Fact]
    public void A_tween_waits_out_its_delay_runs_there_and_back_and_drops_one_shot_listeners()
    {
        var tween = window.Add(new ScaleTween { Duration = 0.5f, Delay = 0.11f, Enabled = false });
        tween.Started.Add(() => Log.Add($"started {Time.Frame}"), once: true);
        tween.Replay();
        tween.Finished.Add(() => Log.Add($"finished {Time.Frame}"));
        // The delay of 6.6 frames ends in frame 7, the first of 30 in motion. Frame 21 is
        // therefore the fifteenth, halfway.
        Game.Step(21);
        AssertNear(new(0.5f), window.LocalScale);

        Game.Step(29);
        Assert.False(tween.Enabled);
        tween.PlayReverse();
        Game.Step(50);
        AssertLog("started 7", "finished 36", "finished 86");
        Assert.Equal(Vector3.Zero, window.LocalScale);
    }

    [Fact]
    public void Only_an_unscaled_tween_runs_while_paused_and_a_turn_takes_the_long_way()
    {
        var scale = window.Add(new ScaleTween());
        window.Add(new RotationTween { To = new(0, 0, 3600 + 60), Duration = 1, IgnoreTimeScale = true });
        Time.Scale = 0;
        Game.Step(15);

        Assert.Equal(0, scale.Progress);
        // A quarter of 3660 degrees is 915, which is 195 after two full turns. The short way to 60
        // would give 15.
        Assert.Equal(195, window.LocalEulerAngles.Z, 0.1);
    }
}
