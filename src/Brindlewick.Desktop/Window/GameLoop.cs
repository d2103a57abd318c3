using System.Diagnostics;

namespace Brindlewick.Desktop;

/// <summary>Runs a game in a window at sixty steps a second.</summary>
public sealed class GameLoop(GameWindow window)
{
    /// <summary>How often a minimised window looks whether it is back, in seconds.</summary>
    const double PausedPoll = 0.1;

    readonly StepPacer pacer = new();
    readonly SmoothingGovernor smoothing = new(window.Renderer.IsSoftware);
    bool paused;
    bool focused = true;
    int stepsUndrawn;

    /// <summary>While this holds, every step is drawn whatever frame rate the game has asked for.</summary>
    public Func<bool> FullRate { get; init; } = () => false;

    /// <summary>
    /// While this holds, as while the cover of a change of scene fades, the frames are drawn without multisampling: the first
    /// frames of a scene are its longest, and on a busy machine each that takes longer than the steps made up for at once
    /// lengthens the fade. Such frames tell the governor nothing.
    /// </summary>
    public Func<bool> Covered { get; init; } = () => false;

    /// <summary>Told how long each pass of the loop took, its steps and its picture shown, in seconds.</summary>
    public Action<double> Timed { get; init; } = _ => { };

    /// <summary>
    /// How long a picture due after a touch that sent calls waits for their replies, so that the step that takes them can be
    /// drawn in its place: a window that the answer brings then shows in the first picture after the press. A server that answers
    /// beside the game in the same process takes a few milliseconds; a distant one never comes so soon, and so has none.
    /// </summary>
    public TimeSpan AnswerPatience { get; init; }

    /// <summary>
    /// The patience for the server inside the game, whose replies take 1 to 3 ms, and up to 10 on a busy machine, where a spend
    /// waits for its write.
    /// </summary>
    public static readonly TimeSpan LocalAnswerPatience = TimeSpan.FromMilliseconds(10);

    /// <summary>Returns when the window should close or the game asks to quit. The caller quits the game.</summary>
    public void Run(Runtime runtime)
    {
        using var speakers = new Speakers();
        Graphics.Device = window.Renderer;
        Audio.Output = speakers.Mixer;

        long last = Stopwatch.GetTimestamp();
        while (!window.ShouldClose && !runtime.QuitRequested)
        {
            double idle = paused ? PausedPoll : pacer.Wait - Stopwatch.GetElapsedTime(last).TotalSeconds;
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, idle)));
            window.Poll();
            FollowWindow(runtime);
            speakers.Mixer.Follow(Audio.MasterVolume, paused);

            long now = Stopwatch.GetTimestamp();
            int steps = paused ? 0 : pacer.StepsFor(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            runtime.Step(steps);
            if (steps > 0 && PictureIsDue(steps) && WebCall.AnsweredOnTouch(AnswerPatience))
            {
                // One step ahead of the clock, which the pacer makes up for by waiting the longer for the next.
                runtime.Step();
                pacer.TakeAhead();
                steps++;
            }

            DrawIfDue(steps, now);
            Timed(Stopwatch.GetElapsedTime(now).TotalSeconds);
        }
    }

    void FollowWindow(Runtime runtime)
    {
        if (window.IsFocused != focused)
            runtime.SetFocused(focused = !focused);

        if (window.IsMinimised != paused)
            runtime.SetPaused(paused = !paused);
    }

    bool PictureIsDue(int steps) => stepsUndrawn + steps >= StepPacer.StepsPerPicture(Time.TargetFrameRate, FullRate());

    void DrawIfDue(int steps, long frameStart)
    {
        int stepsPerPicture = StepPacer.StepsPerPicture(Time.TargetFrameRate, FullRate());
        if (!PictureIsDue(steps))
        {
            stepsUndrawn += steps;
            return;
        }

        stepsUndrawn = 0;
        bool covered = !window.Renderer.Smooth && smoothing.CanAfford;
        window.Show();
        if (!window.Renderer.WaitedForArt && !covered)
            smoothing.Note(Stopwatch.GetElapsedTime(frameStart).TotalSeconds / stepsPerPicture);

        window.Renderer.Smooth = smoothing.CanAfford && !Covered();
        window.Renderer.WorldScale = smoothing.WorldScale;
    }
}
