namespace Brindlewick.Core;

/// <summary>Where the running game keeps its one instance of a service.</summary>
sealed class InstanceSlot<T> where T : class
{
    public T? Value;

    public static InstanceSlot<T> Current => Runtime.State<InstanceSlot<T>>();
}
