namespace Brindlewick.Content;

/// <summary>
/// A working array for each thread to paint with again and again, kept only until the collector next sweeps the large arrays: as a
/// battle starts, every core paints picture after picture, and a new one for each would pile up by the hundred megabytes.
/// </summary>
internal static class Scratch<T>
{
    [ThreadStatic]
    static WeakReference<T[]>? spare;

    /// <summary>An array of at least that length, of whatever it last held.</summary>
    public static T[] Take(int length)
    {
        var kept = spare;
        spare = null;
        return kept != null && kept.TryGetTarget(out var array) && array.Length >= length ? array : new T[length];
    }

    /// <summary>Hands it back to this thread, which must no longer use it.</summary>
    public static void Give(T[] array)
    {
        if (spare == null || !spare.TryGetTarget(out var kept) || kept.Length < array.Length)
            spare = new WeakReference<T[]>(array);
    }
}
