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

    /// <summary>
    /// For a hand that points, its picture: hidden while a menu window stands over the place pointed at, since only what can be pressed
    /// now is pointed at. None for the message box, which follows a place too but points at nothing.
    /// </summary>
    public SceneObject? picture;

    /// <summary>The place last pointed at; the hand stays there when it stops following.</summary>
    SceneObject? pointedAt;

    public void StartFollowing(bool screenSpace, SceneObject? newTarget)
    {
        target = newTarget;
        over = screenSpace;
    }

    /// <summary>Whether a menu window stands in front of the place pointed at, one that does not hold it.</summary>
    public bool Covered
    {
        get
        {
            var place = target ?? pointedAt;
            return MenuCore.windows.curOpenedWnd is { } front && (place == null || !place.IsWithin(front.SceneObject));
        }
    }

    public void StopFollowing() => target = null;

    protected override void OnCreated() => cam = Scenes.Find<Camera>();

    protected override void OnFrame()
    {
        // The lesson's canvas lies over every window: the hand waits while one covers its place, and comes back as it closes.
        if (target != null)
            pointedAt = target;
        if (picture != null && picture.ActiveSelf == Covered)
            picture.SetActive(!Covered);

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
