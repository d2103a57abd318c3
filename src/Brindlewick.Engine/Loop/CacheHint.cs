using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Brindlewick.Engine;

/// <summary>
/// Asks the processor to start loading an object that a pass over many will reach a few items later. A crowded
/// step walks lists of objects that lie all over the heap and no longer fit the core's cache; each item then waits
/// on memory, and the processor cannot run ahead through the chain of references on its own.
/// </summary>
/// <remarks>
/// The address is that of the object now; should the collector move it before the load, only the hint is wasted.
/// Callers need not test for no object: a hint for none is not given. It would not fault, but the processor would look
/// for address zero through the page tables each time, and finding no page there it keeps nothing that spares the next
/// look; a crowd's passes give such hints for every shot in every step. Taking an object's address is why this is the
/// engine's one piece of unsafe code.
/// </remarks>
static class CacheHint
{
    /// <summary>How many items ahead of a pass an item is asked for, and then what that item refers to.</summary>
    public const int Far = 8, Near = 4;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Load(object? item)
    {
        if (Sse.IsSupported && item is not null)
            Sse.Prefetch0((void*)Unsafe.As<object?, nint>(ref item));
    }

    /// <summary>The same for an item of an array of values, or a value within an object.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Load<T>(ref T item)
    {
        if (Sse.IsSupported)
            Sse.Prefetch0(Unsafe.AsPointer(ref item));
    }

    /// <summary>
    /// The same for what lies within an object from one of its fields on: every line that the bytes touch, and no other. A pass that
    /// reads only the middle of a large object then fetches neither the line of its start nor one past what it reads.
    /// </summary>
    /// <param name="bytes">
    /// How many bytes, from the field's first, are read: none asks for nothing, and more than <see cref="MostBytes"/> are asked for
    /// only up to there, so that a length worked out wrong can neither run the loop away nor reach far past the object.
    /// </param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Load<T>(ref T first, int bytes)
    {
        if (!Sse.IsSupported || bytes <= 0)
            return;

        var start = (nuint)Unsafe.AsPointer(ref first);
        var end = start + (nuint)Math.Min(bytes, MostBytes);
        for (var line = start & ~(nuint)63; line < end; line += 64)
            Sse.Prefetch0((void*)line);
    }

    /// <summary>The most bytes that one call asks for from a field on: four lines of the cache, more than any pass reads of one object.</summary>
    public const int MostBytes = 256;

    /// <summary>
    /// The same for every line over which an object's first bytes lie, from its start on. An object starts anywhere within a line,
    /// so that a field near its start lies on the next line once in a few objects.
    /// </summary>
    /// <param name="bytes">How many bytes from the object's start are read; at most <see cref="MostBytes"/> are asked for.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void LoadStart(object? item, int bytes)
    {
        if (!Sse.IsSupported || item is null)
            return;

        var start = (nuint)Unsafe.As<object?, nint>(ref item);
        var end = start + (nuint)Math.Min(bytes, MostBytes);
        for (var line = start & ~(nuint)63; line < end; line += 64)
            Sse.Prefetch0((void*)line);
    }

    /// <summary>The same for an object that is read further in than the line that it starts on.</summary>
    /// <param name="lines">How many lines of the cache, of 64 bytes, the object is read over from its start.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Load(object? item, int lines)
    {
        if (!Sse.IsSupported || item is null)
            return;

        var start = (byte*)Unsafe.As<object?, nint>(ref item);
        for (var line = 0; line < lines; line++)
            Sse.Prefetch0(start + line * 64);
    }
}
