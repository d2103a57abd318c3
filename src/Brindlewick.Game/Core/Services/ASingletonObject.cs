using System.Diagnostics.CodeAnalysis;

namespace Brindlewick.Core;

/// <summary>A configuration asset of which one is loaded. It is found, never made.</summary>
public abstract class ASingletonObject<T> : DataAsset, IShared where T : DataAsset
{
    [SuppressMessage("Usage", "CA2214", Justification = "Reset builds the initial state; field defaults are already set.")]
    protected ASingletonObject() => Reset();

    public static T Get() => InstanceSlot<T>.Current.Value ??= Assets.First<T>()
        ?? throw new MissingReferenceException("Cant find onstance of " + typeof(T).Name);

    public virtual void Reset()
    {
    }

    public virtual void Clear()
    {
    }
}
