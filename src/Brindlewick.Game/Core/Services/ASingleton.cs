using System.Diagnostics.CodeAnalysis;

namespace Brindlewick.Core;

/// <summary>A plain object that is made on first use and lives as long as the game.</summary>
public abstract class ASingleton<T> : IShared where T : class, new()
{
    [SuppressMessage("Usage", "CA2214", Justification = "Reset builds the initial state; field defaults are already set.")]
    protected ASingleton() => Reset();

    public static T Get() => InstanceSlot<T>.Current.Value ??= new T();

    /// <summary>Builds the initial state; runs at construction and when a battle starts.</summary>
    public virtual void Reset()
    {
    }

    public virtual void Clear()
    {
    }
}
