/*
 * Poll drives one pass: raylib gathers the window's events, then mouse, keys and typed characters
 * go to Input in that order. Raylib's key and character queues are read until they return 0, so
 * each pass starts with none left over. The last pointer position and the button's state carry
 * over between passes.
 */
using Raylib_cs;

namespace Brindlewick.Desktop;

/// <summary>Reports the mouse as the finger, and the keys. A click or a key stroke that falls between two polls still counts.</summary>
sealed class WindowInput
{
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

    /// <summary>
    /// Reading a key takes it off raylib's queue, so the strokes are kept here to be searched once
    /// per known key and again for the paste.
    /// </summary>
    readonly List<KeyboardKey> struck = [];
    readonly LeftButton button = new();
    Vector2 pointer;

    /// <summary>Empty when the clipboard holds no text.</summary>
    public static string Clipboard => Raylib.GetClipboardText_() ?? "";

    public void Poll()
    {
        // Must come directly before the poll, whose events are recognised by their undoing the
        // contradiction set here.
        button.BeforePoll();
        Raylib.PollInputEvents();
        ReportMouse();
        ReportKeys();
        for (int code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
            Input.Type(char.ConvertFromUtf32(code));
    }

    void ReportMouse()
    {
        // Nothing clamps the result: over the bars it lies outside the game's screen.
        var now = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).ToScreen(Raylib.GetMousePosition());
        if (now != pointer)
            Input.MovePointer(pointer = now);

        // Comes after the move, so that a press lands where the pointer is now.
        button.Report(pointer);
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
            // A held Backspace sends further downs with no up between them.
            if (wentDown || (key == Key.Backspace && Raylib.IsKeyPressedRepeat(native)))
                Input.SetKey(key, down: true);

            // A stroke begun and ended within one poll shows no release, only a key struck yet not
            // down; it gets its up right after its down.
            if (Raylib.IsKeyReleased(native) || (wentDown && !Raylib.IsKeyDown(native)))
                Input.SetKey(key, down: false);
        }

        if (struck.Contains(KeyboardKey.V) && (Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.LeftSuper)))
            Input.Type(Clipboard);
    }
}
