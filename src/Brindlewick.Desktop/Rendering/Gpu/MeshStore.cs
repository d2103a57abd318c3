using Silk.NET.OpenGL;

namespace Brindlewick.Desktop;

/// <summary>The meshes on the graphics card.</summary>
sealed unsafe class MeshStore(GL gl)
{
    readonly Dictionary<Mesh, Entry> entries = [];

    /// <summary>Draws a mesh with the shader and state that are set, and answers how many indices it drew.</summary>
    /// <param name="runs">The runs of its indices to draw, as first and count; all of them for none.</param>
    public int Draw(Mesh mesh, List<(int First, int Count)>? runs = null)
    {
        if (!entries.TryGetValue(mesh, out var entry))
            entries[mesh] = entry = Upload(mesh.Data);

        entry.Used = true;
        gl.BindVertexArray(entry.Layout);
        if (runs == null)
        {
            gl.DrawElements(GLEnum.Triangles, entry.Count, GLEnum.UnsignedInt, null);
            return (int)entry.Count;
        }

        int drawn = 0;
        foreach (var (first, count) in runs)
        {
            if (first + count > entry.Count)
                continue;

            gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(first * sizeof(int)));
            drawn += count;
        }

        return drawn;
    }

    /// <summary>Frees what was not drawn since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (mesh, entry) in entries)
        {
            if (!entry.Used)
            {
                gl.DeleteVertexArray(entry.Layout);
                gl.DeleteBuffer(entry.Vertices);
                gl.DeleteBuffer(entry.Indices);
                entries.Remove(mesh);
            }

            entry.Used = false;
        }
    }

    Entry Upload(MeshData data)
    {
        var entry = new Entry(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), (uint)data.Indices.Length);
        gl.BindVertexArray(entry.Layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, entry.Vertices);
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, data.Vertices, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, entry.Indices);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, data.Indices, GLEnum.StaticDraw);
        gl.Feed<Vertex>(0, nameof(Vertex.Position), 3);
        gl.Feed<Vertex>(1, nameof(Vertex.Normal), 3);
        gl.Feed<Vertex>(2, nameof(Vertex.PackedColor), 4, GLEnum.UnsignedByte);
        gl.Feed<Vertex>(3, nameof(Vertex.Outline), 2);
        return entry;
    }

    /// <param name="Count">Of the indices, which the mesh itself may have let go of since.</param>
    sealed record Entry(uint Layout, uint Vertices, uint Indices, uint Count)
    {
        public bool Used { get; set; }
    }
}
