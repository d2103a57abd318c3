using System.Buffers;

namespace Brindlewick.Engine;

/// <summary>A borrowed copy of a list, for loops whose body may change that list.</summary>
public readonly ref struct Snapshot<T>
{
    readonly T[] borrowed;

    public Snapshot(List<T> list)
    {
        borrowed = ArrayPool<T>.Shared.Rent(list.Count);
        list.CopyTo(borrowed);
        Items = borrowed.AsSpan(0, list.Count);
    }

    public ReadOnlySpan<T> Items { get; }

    public void Dispose() => ArrayPool<T>.Shared.Return(borrowed, clearArray: true);
}
