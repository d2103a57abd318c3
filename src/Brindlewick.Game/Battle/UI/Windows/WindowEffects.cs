namespace Brindlewick.Battle.UI;

/// <summary>Small animations that several windows share.</summary>
static class WindowEffects
{
    /// <summary>The beat of the stepped animations, in seconds.</summary>
    public const float Tick = 1f / 30;

    /// <summary>Turns a picture by a degree each tick, without end.</summary>
    public static IEnumerator Spin(UiRect shine)
    {
        for (var angle = 0; ; angle = (angle + 1) % 360)
        {
            shine.SceneObject.LocalEulerAngles = new Vector3(0, 0, angle);
            yield return UtilsManager.yields.WaitFor(Tick);
        }
    }

    /// <summary>Hands over the elapsed share of a duration once a frame, from 0 up to but without 1.</summary>
    public static IEnumerator Over(float seconds, Action<float> step)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            step(elapsed / seconds);
            yield return null;
        }
    }

    public static IEnumerator After(float seconds, Action action)
    {
        yield return UtilsManager.yields.WaitFor(seconds);
        action();
    }

    /// <summary>Ties a rectangle to the place on the screen where the camera shows a point of the world.</summary>
    public static void AnchorOver(this UiRect rect, Vector3 worldPoint) =>
        rect.AnchorMin = rect.AnchorMax = CurrentRun.Camera.WorldToViewportPoint(worldPoint).AsVector2();
}
