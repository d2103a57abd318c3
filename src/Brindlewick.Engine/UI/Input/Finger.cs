namespace Brindlewick.Engine;

/// <summary>Plays the player's finger for tests and tools: real input events, with the game stepped so that they take effect.</summary>
public static class Finger
{
    /// <summary>Whether a press on the widget's middle would go to it, or to a handler above or inside it.</summary>
    public static bool CanReach(Component widget)
    {
        var target = widget.SceneObject;
        var hit = target.ActiveInHierarchy ? HitTest.At(MiddleOf(widget)) : null;
        for (var above = hit?.SceneObject; above is not null; above = above.Parent)
        {
            if (ReferenceEquals(above, target))
                return true;
        }

        return false;
    }

    /// <summary>Presses and releases a widget; fails when it is hidden or covered.</summary>
    public static void Tap(Component widget)
    {
        Press(widget);
        Release();
    }

    public static void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public static void Press(Component widget)
    {
        if (!CanReach(widget))
        {
            var cover = HitTest.At(MiddleOf(widget))?.SceneObject.Name ?? "nothing";
            throw new InvalidOperationException($"\"{widget.SceneObject.Name}\" cannot be pressed: the finger lands on {cover}.");
        }

        Press(MiddleOf(widget));
    }

    public static void Press(Vector2 point)
    {
        Input.PressPointer(point);
        Runtime.Current.Step();
    }

    /// <summary>Moves in a straight line, one step of the game per part of the way.</summary>
    public static void MoveTo(Vector2 point, int steps = 1)
    {
        var from = Input.PointerPosition;
        for (var i = 1; i <= steps; i++)
        {
            Input.MovePointer(Vector2.Lerp(from, point, (float)i / steps));
            Runtime.Current.Step();
        }
    }

    public static void Release()
    {
        Input.ReleasePointer(Input.PointerPosition);
        Runtime.Current.Step();
    }

    public static void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Press(from);
        MoveTo(to, steps);
        Release();
    }

    /// <summary>Presses and releases a key.</summary>
    public static void Strike(Key key)
    {
        Input.SetKey(key, down: true);
        Input.SetKey(key, down: false);
        Runtime.Current.Step();
    }

    public static Vector2 MiddleOf(Component widget) => UiRect.Of(widget.SceneObject).ScreenBounds.Center;
}
