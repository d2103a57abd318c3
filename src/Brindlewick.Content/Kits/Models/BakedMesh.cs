namespace Brindlewick.Content;

/// <summary>Baked triangles outside the managed heap. Dispose it exactly once, and use it no more.</summary>
/// <param name="Indices">The room for them, of which <see cref="Triangles"/> are filled.</param>
internal readonly record struct BakedMesh(Scratch<Vertex> Vertices, Scratch<int> Indices, int IndexCount) : IDisposable
{
    /// <summary>Three indices to a triangle.</summary>
    public ReadOnlySpan<int> Triangles => Indices.Span[..IndexCount];

    public void Dispose()
    {
        Vertices.Dispose();
        Indices.Dispose();
    }
}
