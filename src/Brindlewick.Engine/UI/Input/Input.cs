namespace Brindlewick.Engine;

/// <summary>
/// The pointer and the keyboard. The window or a test reports events, and they take effect at the start of the next step.
/// </summary>
public static class Input
{
    static InputState State => InputState.Current;

    /// <summary>In screen units, from the lower left.</summary>
    public static Vector2 PointerPosition => State.Pointer.Position;

    /// <summary>A press began in this frame, anywhere.</summary>
    public static bool PointerPressed => State.PointerPressed;

    /// <summary>A press ended in this frame, anywhere.</summary>
    public static bool PointerReleased => State.PointerReleased;

    /// <summary>The frame in which a press last began or ended, anywhere.</summary>
    public static int TouchedAt => State.TouchedAt;

    /// <summary>Whether a finger is down, anywhere.</summary>
    public static bool IsPointerHeld => State.Pointer.IsHeld;

    public static bool IsPointerOverUi => HitTest.At(PointerPosition) is not null;

    /// <summary>Hears every press, before the widget under it does.</summary>
    public static Signal<PointerEvent> FingerDown => State.FingerDown;

    /// <summary>Hears every release, before the pressed widget does.</summary>
    public static Signal<PointerEvent> FingerUp => State.FingerUp;

    /// <summary>The direction held on WASD or the arrows: of length 1, or zero.</summary>
    public static Vector2 Steering
    {
        get
        {
            var held = new Vector2(Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down));
            return held == Vector2.Zero ? held : Vector2.Normalize(held);
        }
    }

    public static bool IsHeld(Key key) => State.HeldKeys[(int)key];

    /// <summary>The key went down in this frame, and no text field took it.</summary>
    public static bool WasPressed(Key key) => State.PressedKeys[(int)key];

    public static void MovePointer(Vector2 position) => State.Report(new(InputKind.Move, position));

    public static void PressPointer(Vector2 position) => State.Report(new(InputKind.Press, position));

    public static void ReleasePointer(Vector2 position) => State.Report(new(InputKind.Release, position));

    public static void Scroll(float notches) => State.Report(new(InputKind.Wheel, new Vector2(0, notches)));

    /// <summary>Reporting a held key as down again repeats it in a text field.</summary>
    public static void SetKey(Key key, bool down) => State.Report(new(down ? InputKind.KeyDown : InputKind.KeyUp, Key: key));

    public static void Type(char character) => State.Report(new(InputKind.Character, Character: character));

    /// <summary>Types a whole text, as a paste does: one event, however long the text.</summary>
    public static void Type(string text) => State.Report(new(InputKind.Text, Text: text));

    static float Axis(Key letter, Key arrow) => IsHeld(letter) || IsHeld(arrow) ? 1 : 0;
}
