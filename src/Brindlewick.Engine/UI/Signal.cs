namespace Brindlewick.Engine;

/// <summary>A widget's listeners: bindings that belong to its template, and listeners added while the game runs.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        // Both lists are replaced rather than changed, so a listener may edit them from inside the call.
        var added = Listeners;
        foreach (var binding in Bindings)
            binding();

        foreach (var listener in added)
            listener();
    }
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value)
    {
        var added = Listeners;
        foreach (var binding in Bindings)
            binding(value);

        foreach (var listener in added)
            listener(value);
    }
}

/// <summary>The two lists behind a signal.</summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    protected TListener[] Bindings { get; private set; } = [];

    [field: NotCopied]
    protected TListener[] Listeners
    {
        get => field ?? [];
        private set;
    }

    public bool IsEmpty => Bindings.Length == 0 && Listeners.Length == 0;

    /// <summary>Adds an authored binding, which <see cref="Clear"/> keeps. A copy of a template calls its own components.</summary>
    public void Bind(TListener binding) => Bindings = [.. Bindings, binding];

    public bool IsBoundTo(TListener binding) => Bindings.Contains(binding);

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener) => Listeners = Array.FindAll(Listeners, other => !other.Equals(listener));

    /// <summary>Removes the listeners added with <see cref="Add"/>.</summary>
    public void Clear() => Listeners = [];
}
