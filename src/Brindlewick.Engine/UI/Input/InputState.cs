/*
 * Queues input reports as they arrive and applies them in that order when the step runs. Pointer
 * reports go on to the router, which finds the widgets concerned, while keys and text go to the
 * focused field if there is one. What began or ended in a step shows only until the next step
 * starts, but held keys last until their release is handled.
 */
namespace Brindlewick.Engine;

enum InputKind
{
    Move,
    Press,
    Release,
    Wheel,
    KeyDown,
    KeyUp,
    Character,
    Text,
}

readonly record struct InputReport(InputKind Kind, Vector2 Value = default, Key Key = default, char Character = default, string? Text = null);

/// <summary>One game's input: the events that wait for the next step, and the state that they have led to.</summary>
sealed class InputState : IFrameSystem
{
    /// <summary>
    /// Key values serve directly as array indices, which works because they run from 0 without
    /// gaps: 15 keys, the last at index 14.
    /// </summary>
    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    readonly Queue<InputReport> waiting = new();

    public static InputState Current => Runtime.State<InputState>();

    public FramePhase Phase => FramePhase.Input;
    public PointerRouter Pointer { get; } = new();
    public Signal<PointerEvent> FingerDown { get; } = new();
    public Signal<PointerEvent> FingerUp { get; } = new();
    public bool[] HeldKeys { get; } = new bool[KeyCount];
    public bool[] PressedKeys { get; } = new bool[KeyCount];
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>The frame in which a press last began or ended.</summary>
    public int TouchedAt { get; private set; } = int.MinValue / 2;

    public TextInput? Focus { get; set; }

    public void Report(InputReport report) => waiting.Enqueue(report);

    public void Step()
    {
        PointerPressed = PointerReleased = false;
        Array.Clear(PressedKeys);
        // Reports queued by a handler during the loop are still handled in this step. Each report
        // has its own try, so one that throws does not hold up those behind it.
        while (waiting.TryDequeue(out var report))
        {
            try
            {
                Handle(report);
            }
            catch (Exception error)
            {
                Platform.Report(error);
            }
        }
    }

    void Handle(InputReport report)
    {
        switch (report.Kind)
        {
            case InputKind.Move:
                Pointer.Move(report.Value);
                break;
            // A second press during a held one matches no case and is dropped, so one press is
            // followed at a time.
            case InputKind.Press when !Pointer.IsHeld:
                PointerPressed = true;
                TouchedAt = Time.Frame;
                if (Focus is { } field && !field.Rect.Contains(report.Value))
                    field.Blur();

                FingerDown.Invoke(new PointerEvent(report.Value, report.Value));
                Pointer.Press(report.Value);
                break;
            case InputKind.Release when Pointer.IsHeld:
                PointerReleased = true;
                TouchedAt = Time.Frame;
                // The move comes first, so that the release is judged at its own position and a
                // drag gets its last step.
                Pointer.Move(report.Value);
                Pointer.Release(FingerUp);
                break;
            case InputKind.Wheel:
                Pointer.Turn(report.Value.Y);
                break;
            // This case must stand before the plain one: a key that goes to a field leaves both
            // key arrays untouched.
            case InputKind.KeyDown when Focus is not null:
                Focus.Press(report.Key);
                break;
            case InputKind.KeyDown:
                // A repeated key down while the key is held does not count as a new press. The |=
                // keeps an earlier press of the same step when the key goes down, up and down
                // again.
                PressedKeys[(int)report.Key] |= !HeldKeys[(int)report.Key];
                HeldKeys[(int)report.Key] = true;
                break;
            case InputKind.KeyUp:
                HeldKeys[(int)report.Key] = false;
                break;
            case InputKind.Character:
                Focus?.Type(report.Character);
                break;
            case InputKind.Text:
                Focus?.Paste(report.Text!);
                break;
        }
    }
}
