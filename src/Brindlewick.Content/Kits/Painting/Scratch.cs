using System.Runtime.InteropServices;

namespace Brindlewick.Content;

/// <summary>
/// A painter's working array, outside the managed heap. As a battle starts every core paints picture after picture, and the
/// collector would keep each managed array until it next swept the large ones, so the painting burst piled them up by the ten
/// megabytes in between. A large one is mapped from the system and handed back to it when done, for the native allocator would
/// keep it in its pools, among the gaps that the renderer leaves there; a small one is the allocator's to hand out again at once.
/// Its items start as whatever the memory last held. Dispose it exactly once, and use it no more.
/// </summary>
internal readonly unsafe struct Scratch<T> : IDisposable where T : unmanaged
{
    /// <summary>From so many bytes on, an array is mapped from the system.</summary>
    internal const int MappedFrom = 128 * 1024;

    readonly T* items;
    readonly nuint bytes;

    public Scratch(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        bytes = (nuint)Math.Max(length, 1) * (nuint)sizeof(T);
        if (!IsMapped)
        {
            items = (T*)NativeMemory.Alloc(bytes);
            return;
        }

        items = (T*)SystemPages.Map(bytes);
    }

    public int Length { get; }

    /// <summary>Whether its memory was mapped from the system rather than taken from the native allocator.</summary>
    public bool IsMapped => bytes >= MappedFrom && OperatingSystem.IsLinux();

    public Span<T> Span => new(items, Length);

    public ref T this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Length)
                throw new IndexOutOfRangeException();

            return ref items[index];
        }
    }

    public void Dispose()
    {
        if (IsMapped)
            SystemPages.Unmap((nint)items, bytes);
        else
            NativeMemory.Free(items);
    }
}
