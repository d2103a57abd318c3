namespace Brindlewick.Core;

/// <summary>
/// The typed, synchronous event bus. Callbacks may subscribe, unsubscribe and raise while an event is delivered;
/// an exception in one of them goes straight to the raiser.
/// </summary>
public sealed class EventsManager : ASingleton<EventsManager>
{
    const int InitialSlots = 16;

    readonly Dictionary<Type, IEventSlots> events = [];
    readonly List<Action> lastingSubscriptions = [];

    /// <summary>Puts the callback into the first empty slot. Without <paramref name="unsubscribe"/>, twice means two calls.</summary>
    public void Subscribe<T>(Action<T> callback, bool unsubscribe = false)
    {
        if (unsubscribe)
            Unsubscribe(callback);

        if (SlotsOf<T>() is not { } slots)
            events[typeof(T)] = slots = new EventSlots<T>(InitialSlots);

        slots.Add(callback);
    }

    /// <summary>Subscribes for the life of the game: <see cref="ClearAllEventsBut"/> puts the callback back.</summary>
    public void SubscribeLasting<T>(Action<T> callback)
    {
        Subscribe(callback, unsubscribe: true);
        lastingSubscriptions.Add(() => Subscribe(callback, unsubscribe: true));
    }

    public void Unsubscribe<T>(Action<T> callback) => SlotsOf<T>()?.Remove(callback);

    public void Trigger<T>(T e) where T : struct, GameEvents.IEventInfo
    {
        if (SlotsOf<T>() is not { } slots)
            return;

        // The count is read at every step, so a callback appended on the way hears this very event.
        for (int i = 0; i < slots.Count; i++)
            slots[i]?.Invoke(e);
    }

    public bool HasSubscribers<T>() => SlotsOf<T>() is { IsEmpty: false };

    public void ClearEventsOf<T>() => SlotsOf<T>()?.Clear();

    public void ClearAllEventsBut(params Type[] except)
    {
        foreach (var (type, slots) in events)
        {
            if (!ArrayExtensions.Contains(except, type))
                slots.Clear();
        }

        foreach (var restore in lastingSubscriptions)
            restore();
    }

    EventSlots<T>? SlotsOf<T>() => (EventSlots<T>?)events.GetValueOrDefault(typeof(T));
}
