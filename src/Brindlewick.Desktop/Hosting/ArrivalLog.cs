using System.Diagnostics;
using System.Globalization;
using static Brindlewick.Constants.System;

namespace Brindlewick.Desktop;

/// <summary>
/// Writes one line to the log when the start is over: the first scene stands and nothing covers it. Then it watches the frames of
/// the next few seconds, in which the scene still fills in what it shows later, and logs how long the longest of them took.
/// </summary>
public sealed class ArrivalLog : IFrameSystem
{
    /// <summary>How long the frames after the arrival are watched, in seconds of real time.</summary>
    public const int WatchSeconds = 3;

    Scene? arrivedIn;
    Stopwatch? watching;
    double longest;

    public FramePhase Phase => FramePhase.Loading;

    public static string Line(Scene scene) => $"Ready in the {scene} scene";

    /// <summary>The start of the line that gives the longest frame after the arrival, which ends in its length in milliseconds.</summary>
    public static string LongestFrameLine(Scene scene) => $"Longest frame of the first {WatchSeconds} s in the {scene} scene, in ms:";

    public void Step()
    {
        var scene = (Scene)Scenes.ActiveIndex;
        if (arrivedIn != null || scene == Scene.Load || GameCore.transition.Covers)
            return;

        arrivedIn = scene;
        watching = Stopwatch.StartNew();
        StartProfile.Finish();
        Platform.Log($"{Line(scene)} after {Time.Frame} frames.");
    }

    /// <summary>Told of each pass of the loop, its steps and its picture shown, in seconds.</summary>
    public void NoteFrame(double seconds)
    {
        if (watching == null)
            return;

        longest = Math.Max(longest, seconds);
        if (watching.Elapsed.TotalSeconds < WatchSeconds)
            return;

        watching = null;
        Platform.Log($"{LongestFrameLine(arrivedIn!.Value)} {(longest * 1000).ToString("F1", CultureInfo.InvariantCulture)}");
    }
}
