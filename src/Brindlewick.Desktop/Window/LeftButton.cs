using Raylib_cs;

namespace Brindlewick.Desktop;

/// <summary>
/// Follows the left mouse button. Raylib keeps only a button's last state, so a tap on a touchpad can vanish within one poll.
/// It keeps that state twice, though, as a button and as a touch, and every real event writes both. The two are set at odds
/// before each poll: if they agree after it, the button was used.
/// </summary>
sealed class LeftButton
{
    // The kinds of automation event that write the button's state and leave the touch's alone.
    const uint SetUp = 5;
    const uint SetDown = 6;

    bool held;

    public unsafe void BeforePoll()
    {
        var contradiction = new AutomationEvent { Type = held ? SetUp : SetDown };
        contradiction.Params[0] = (int)MouseButton.Left;
        Raylib.PlayAutomationEvent(contradiction);
    }

    public void Report(Vector2 pointer)
    {
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool up = Raylib.IsMouseButtonUp(MouseButton.Left);
        if (down == up)
            return;

        Flip(pointer);
        if (held != down)
            Flip(pointer);
    }

    void Flip(Vector2 pointer)
    {
        held = !held;
        if (held)
            Input.PressPointer(pointer);
        else
            Input.ReleasePointer(pointer);
    }
}
