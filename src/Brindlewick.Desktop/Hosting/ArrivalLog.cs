using static Brindlewick.Constants.System;

namespace Brindlewick.Desktop;

/// <summary>Writes one line to the log when the start is over: the first scene stands and nothing covers it.</summary>
public sealed class ArrivalLog : IFrameSystem
{
    bool arrived;

    public FramePhase Phase => FramePhase.Loading;

    public static string Line(Scene scene) => $"Ready in the {scene} scene";

    public void Step()
    {
        var scene = (Scene)Scenes.ActiveIndex;
        if (arrived || scene == Scene.Load || GameCore.transition.IsLoading || GameCore.transition.cover.SceneObject.ActiveSelf)
            return;

        arrived = true;
        StartProfile.Finish();
        Platform.Log($"{Line(scene)} after {Time.Frame} frames.");
    }
}
