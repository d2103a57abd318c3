using Raylib_cs;

namespace Brindlewick.Desktop;

/// <summary>Reports the mouse as the finger, and the keys. A click or a key stroke that falls between two polls still counts.</summary>
sealed class WindowInput
{
    /// <summary>A gesture that no mouse can make.</summary>
    const Gesture Tripwire = Gesture.PinchOut;

    /// <summary>The kind of automation event that sets the present gesture.</summary>
    const uint SetGestureEvent = 17;

    static readonly (KeyboardKey Native, Key Key)[] KnownKeys =
    [
        (KeyboardKey.Escape, Key.Back),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.W, Key.W),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.S, Key.S),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.One, Key.One),
        (KeyboardKey.Two, Key.Two),
        (KeyboardKey.Three, Key.Three),
    ];

    readonly List<KeyboardKey> struck = [];
    Vector2 pointer;

    public void Poll()
    {
        bool buttonWasUsed = PollAndWatchButtons();
        ReportMouse(buttonWasUsed);
        ReportKeys();
        for (int code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
            Input.Type(char.ConvertFromUtf32(code));
    }

    /// <summary>
    /// Raylib keeps only the last state of each button, so a tap on a touchpad can vanish within one poll. Every button event
    /// overwrites its present gesture, though, which gives such a tap away.
    /// </summary>
    static unsafe bool PollAndWatchButtons()
    {
        var setTripwire = new AutomationEvent { Type = SetGestureEvent };
        setTripwire.Params[0] = (int)Tripwire;
        Raylib.PlayAutomationEvent(setTripwire);
        Raylib.PollInputEvents();
        return Raylib.GetGestureDetected() != Tripwire;
    }

    static bool AnyButtonChanged()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
                return true;
        }

        return false;
    }

    void ReportMouse(bool buttonWasUsed)
    {
        var now = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).ToScreen(Raylib.GetMousePosition());
        if (now != pointer)
            Input.MovePointer(pointer = now);

        bool tapped = buttonWasUsed && !AnyButtonChanged() && !Raylib.IsMouseButtonDown(MouseButton.Left);
        if (tapped || Raylib.IsMouseButtonPressed(MouseButton.Left))
            Input.PressPointer(pointer);

        if (tapped || Raylib.IsMouseButtonReleased(MouseButton.Left))
            Input.ReleasePointer(pointer);

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            Input.Scroll(notches);
    }

    void ReportKeys()
    {
        struck.Clear();
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            struck.Add((KeyboardKey)code);

        foreach (var (native, key) in KnownKeys)
        {
            bool wentDown = struck.Contains(native);
            if (wentDown || (key == Key.Backspace && Raylib.IsKeyPressedRepeat(native)))
                Input.SetKey(key, down: true);

            if (Raylib.IsKeyReleased(native) || (wentDown && !Raylib.IsKeyDown(native)))
                Input.SetKey(key, down: false);
        }

        if (struck.Contains(KeyboardKey.V) && (Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.LeftSuper)))
            Input.Type(Raylib.GetClipboardText_());
    }
}
