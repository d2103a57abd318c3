using System.Runtime.InteropServices;

namespace Brindlewick.Content;

/// <summary>
/// A painter's working array, outside the managed heap. As a battle starts every core paints picture after picture, and each
/// array given back here is the allocator's to hand out again at once, where the collector would keep a managed one until it
/// next swept the large arrays, and the painting burst piled them up by the ten megabytes in between. Its items start as whatever
/// the memory last held. Dispose it exactly once, and use it no more.
/// </summary>
internal readonly unsafe struct Scratch<T> : IDisposable where T : unmanaged
{
    readonly T* items;

    public Scratch(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        items = (T*)NativeMemory.Alloc((nuint)Math.Max(length, 1), (nuint)sizeof(T));
        Length = length;
    }

    public int Length { get; }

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

    public void Dispose() => NativeMemory.Free(items);
}
