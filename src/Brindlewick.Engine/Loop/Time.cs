namespace Brindlewick.Engine;

/// <summary>Game time, in seconds. The wall clock is <see cref="Platform.Clock"/>.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The unscaled length of every frame and physics step.</summary>
    public const float Step = 1f / StepsPerSecond;

    /// <summary>The scaled length of this frame; 0 while paused.</summary>
    public static float Delta => Runtime.Current.Clock.Delta;

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)Runtime.Current.Clock.Now;

    public static float UnscaledNow => Frame * Step;

    public static int Frame => Runtime.Current.Clock.Frame;

    /// <summary>How fast game time runs, from the next frame on.</summary>
    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = Math.Max(0, value);
    }

    /// <summary>Caps drawing only; the game always steps <see cref="StepsPerSecond"/> times a second.</summary>
    public static int TargetFrameRate
    {
        get => Runtime.Current.Clock.TargetFrameRate;
        set => Runtime.Current.Clock.TargetFrameRate = value;
    }
}
