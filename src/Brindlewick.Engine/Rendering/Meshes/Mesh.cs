namespace Brindlewick.Engine;

/// <summary>
/// A shape whose bounds are known at once and whose triangles are built on first use, on any thread. One made inside
/// <see cref="Assets.Owned"/>, such as a world's creature's, builds them again when used after the stretch of play that built them
/// has ended (see <see cref="AssetLifetime"/>).
/// </summary>
public sealed class Mesh(string name, Bounds bounds, Func<MeshData> build) : IShared, IRemade
{
    readonly bool owned = Assets.IsOwned;
    readonly Lock gate = new();
    volatile MeshData? data;

    public string Name { get; } = name;
    public Bounds Bounds { get; } = bounds;
    public MeshData Data => data ?? Build();
    public bool IsBuilt => data != null;

    /// <summary>
    /// The same shape with fewer triangles, for pictures at most half the screen's height, where the difference is too small to
    /// be seen; a picture so small costs a renderer on the processor much the same for each triangle as a large one.
    /// </summary>
    public Mesh? Smaller { get; init; }

    /// <summary>This mesh, or its smaller stand-in for a picture of this height in pixels.</summary>
    public Mesh For(int pixelHeight) => Smaller != null && pixelHeight <= Screen.Height / 2 ? Smaller : this;

    /// <summary>A white mesh whose normals are worked out from its triangles.</summary>
    public static Mesh FromLists(
        string name, IReadOnlyList<Vector3> positions, IReadOnlyList<int> triangles, IReadOnlyList<Vector2>? uvs = null)
    {
        var vertices = new Vertex[positions.Count];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = new Vertex(positions[i], Vector3.Zero, Color.White) { Uv = uvs?[i] ?? Vector2.Zero };

        for (int i = 0; i < triangles.Count; i += 3)
        {
            var first = positions[triangles[i]];
            var normal = Vector3.Cross(positions[triangles[i + 1]] - first, positions[triangles[i + 2]] - first);
            for (int corner = 0; corner < 3; corner++)
                vertices[triangles[i + corner]].Normal += normal;
        }

        foreach (ref var vertex in vertices.AsSpan())
            vertex.Normal = vertex.Normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(vertex.Normal);

        var built = new MeshData(vertices, [.. triangles]);
        return new Mesh(name, Bounds.Of([.. positions]), () => built);
    }

    /// <summary>One mesh of several, each moved by its matrix.</summary>
    public static Mesh Combine(string name, IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> pieces)
    {
        var all = pieces.ToArray();
        var bounds = all.Length == 0 ? default : all[0].Mesh.Bounds.Transformed(all[0].Placement);
        foreach (var (mesh, placement) in all)
            bounds = bounds.Including(mesh.Bounds.Transformed(placement));

        return new Mesh(name, bounds, () => Merge(all));
    }

    public override string ToString() => Name;

    void IRemade.Forget() => data = null;

    MeshData Build()
    {
        MeshData made;
        lock (gate)
        {
            if (data is { } ready)
                return ready;

            data = made = owned ? Assets.Owned(build) : build();
        }

        if (owned)
            AssetLifetime.Note(this);

        return made;
    }

    static MeshData Merge((Mesh Mesh, Matrix4x4 Placement)[] pieces)
    {
        // A piece scaled to nothing has no inverse, and nothing to show.
        var shown = new List<(MeshData Data, Matrix4x4 Placement, Matrix4x4 Normals)>();
        foreach (var (mesh, placement) in pieces)
        {
            if (Matrix4x4.Invert(placement, out var inverse))
                shown.Add((mesh.Data, placement, Matrix4x4.Transpose(inverse)));
        }

        // Filled in place, for a scene's meshes are merged by the dozen as it starts.
        var vertices = new Vertex[shown.Sum(piece => piece.Data.Vertices.Length)];
        var indices = new int[shown.Sum(piece => piece.Data.Indices.Length)];
        int vertexCount = 0, indexCount = 0;
        foreach (var (data, placement, normals) in shown)
        {
            var added = indices.AsSpan(indexCount, data.Indices.Length);
            for (int i = 0; i < added.Length; i++)
                added[i] = data.Indices[i] + vertexCount;

            if (placement.GetDeterminant() < 0)
                added.Reverse();

            foreach (var vertex in data.Vertices)
            {
                vertices[vertexCount++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals)),
                };
            }

            indexCount += added.Length;
        }

        return new MeshData(vertices, indices);
    }
}
