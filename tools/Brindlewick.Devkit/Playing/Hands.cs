namespace Brindlewick.Devkit;

/// <summary>
/// A player's hands on the pointer and the keys. They report input and never step the game, so they also work inside the window's loop.
/// </summary>
/// <param name="useKeys">Steers with the arrow keys instead of dragging.</param>
public sealed class Hands(bool useKeys = false)
{
    const float StickReach = 200;

    /// <summary>A direction's part along an axis from which that axis's key is held.</summary>
    const float KeyThreshold = 0.1f;

    static readonly Vector2 StickRest = new(540, 400);

    Vector2 held;

    /// <summary>The way the stick is held now; zero when it is let go.</summary>
    public Vector2 Held => held;
    bool tapping;

    /// <summary>The button of the first of these names that a finger can reach and that would answer.</summary>
    public static Button? Reachable(params string[] names) => Named(Scenes.FindAll<Button>(), names);

    /// <summary>A button of that name stands in the scene, though a finger may not reach it from the page that is shown.</summary>
    public static bool Stands(string name) =>
        Scenes.FindAll<Button>().Exists(button => button.SceneObject.Name == name && button.SceneObject.ActiveInHierarchy);

    public static Button? ReachableIn(Component window, params string[] names) =>
        Named(window.SceneObject.GetAllInChildren<Button>(), names);

    public static bool CanPress(Component widget) => widget is not Button { Interactable: false } && Finger.CanReach(widget);

    /// <summary>Call this first in each frame: it ends a tap, and answers whether the hands are free for something new.</summary>
    public bool Recover()
    {
        if (!tapping)
            return true;

        Input.ReleasePointer(Input.PointerPosition);
        tapping = false;
        return false;
    }

    public void Tap(Component widget)
    {
        LetGo();
        Input.PressPointer(Finger.MiddleOf(widget));
        tapping = true;
    }

    /// <summary>Turns the wheel by one notch towards a widget that lies outside its list's view.</summary>
    public void ScrollTo(Component widget)
    {
        if (widget.GetInParents<ScrollView>() is not { } list)
            return;

        var middle = Finger.MiddleOf(list);
        Input.MovePointer(middle);
        Input.Scroll(MathF.Sign(Finger.MiddleOf(widget).Y - middle.Y));
    }

    public void LetGo() => Steer(Vector2.Zero);

    /// <summary>Holds the stick that way; zero lets go.</summary>
    public void Steer(Vector2 way)
    {
        if (way == held)
            return;

        if (useKeys)
            HoldKeys(way);
        else
            Drag(way);

        held = way;
    }

    static Button? Named(List<Button> buttons, string[] names) =>
        names.SelectMany(name => buttons.Where(button => button.SceneObject.Name == name)).FirstOrDefault(CanPress);

    static void HoldKeys(Vector2 way)
    {
        Input.SetKey(Key.Left, way.X < -KeyThreshold);
        Input.SetKey(Key.Right, way.X > KeyThreshold);
        Input.SetKey(Key.Down, way.Y < -KeyThreshold);
        Input.SetKey(Key.Up, way.Y > KeyThreshold);
    }

    void Drag(Vector2 way)
    {
        if (held == Vector2.Zero)
            Input.PressPointer(StickRest);

        if (way == Vector2.Zero)
            Input.ReleasePointer(StickRest);
        else
            Input.MovePointer(StickRest + way * StickReach);
    }
}
