namespace Brindlewick.Core;

/// <summary>Per-frame callbacks, kept across scenes, for decorations that need no frame hook of their own.</summary>
public sealed class GameUpdateManager : ASingletonMonoConcrete<GameUpdateManager>
{
    const int InitialSlots = 512;

    readonly List<Action<float>?> unscaledListeners = new(InitialSlots);
    readonly List<Action<float>?> scaledListeners = new(InitialSlots);

    /// <summary>Factor on the step that the scaled listeners get, on top of the game's own time scale.</summary>
    public float TimeScale { get; } = 1;

    public void update_Subscribe(Action<float> callback, bool unsubscribeIfExist = false) =>
        Subscribe(scaledListeners, callback, unsubscribeIfExist);

    public void update_Unsubscribe(Action<float> callback) => Unsubscribe(scaledListeners, callback);

    public void update_Subscribe_Unscaled(Action<float> callback, bool unsubscribeIfExist = false) =>
        Subscribe(unscaledListeners, callback, unsubscribeIfExist);

    public void update_Unsubscribe_Unscaled(Action<float> callback) => Unsubscribe(unscaledListeners, callback);

    protected override void OnFrame()
    {
        Call(unscaledListeners, Time.Delta);
        Call(scaledListeners, Time.Delta * TimeScale);
    }

    static void Subscribe(List<Action<float>?> slots, Action<float> callback, bool unsubscribeIfExist)
    {
        if (unsubscribeIfExist)
            Unsubscribe(slots, callback);

        slots.FillFirstEmptySlot(callback);
    }

    static void Unsubscribe(List<Action<float>?> slots, Action<float> callback)
    {
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i] == callback)
                slots[i] = null;
        }
    }

    static void Call(List<Action<float>?> slots, float step)
    {
        // Callbacks appended on the way wait for the next frame.
        int count = slots.Count;
        for (int i = 0; i < count; i++)
            slots[i]?.Invoke(step);
    }
}
