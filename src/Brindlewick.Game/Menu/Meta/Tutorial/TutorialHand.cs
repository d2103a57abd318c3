namespace Brindlewick.Menu.Meta;

/// <summary>Glides after a target, slowing as it arrives: the pointing hand, and the message box.</summary>
public sealed class TutorialHand : Component
{
    /// <summary>Share of the remaining way covered per second.</summary>
    public float smoothFactor = 9;

    public SceneObject? target;

    /// <summary>The target lies in the battle world rather than on a canvas, and its place is turned into a screen point.</summary>
    public bool over;

    public Camera? cam;
    public Vector3 dest;

    public void StartFollowing(bool screenSpace, SceneObject? newTarget)
    {
        target = newTarget;
        over = screenSpace;
    }

    public void StopFollowing() => target = null;

    protected override void OnCreated() => cam = Scenes.Find<Camera>();

    protected override void OnFrame()
    {
        // A destroyed target compares equal to null; its last place is kept.
        if (target == null)
            return;

        dest = PlaceOf(target);
        SceneObject.Position = Vector3.Lerp(SceneObject.Position, dest, Math.Min(1, smoothFactor * Time.Delta));
    }

    /// <summary>Puts the hand on its target at once, as though it had long arrived.</summary>
    public void Arrive()
    {
        if (target != null)
            SceneObject.Position = dest = PlaceOf(target);
    }

    Vector3 PlaceOf(SceneObject of)
    {
        if (of.Get<UiRect>() is { } rect)
            return new Vector3(rect.ScreenBounds.Center, 0);

        return over && cam != null ? cam.WorldToScreenPoint(of.Position) : of.Position;
    }
}
