namespace Brindlewick.Content;

/// <summary>Joins pieces into one vertex-coloured mesh, with a reversed copy of each for its outline.</summary>
internal static class Baker
{
    const float OutlineOwnColour = .16f;
    const float SmallestArea = 1e-13f;

    public static MeshData Bake(IEnumerable<Piece> pieces, Vector3 origin, double detail)
    {
        using var baked = BakeAside(pieces, origin, detail);
        return new MeshData(baked.Vertices.Span.ToArray(), baked.Triangles.ToArray());
    }

    /// <summary>
    /// The same triangles outside the managed heap, for a picture that draws them once: a world's floors, walls and cast are drawn
    /// on every core as its battle starts, and each model's copy would lie in the heap until the collector next swept it.
    /// </summary>
    public static BakedMesh BakeAside(IEnumerable<Piece> pieces, Vector3 origin, double detail)
    {
        // Sized before they are filled: the meshes of a world's cast are baked all at once as its battle starts, and lists grown step
        // by step would leave two or three times their size behind.
        var skins = new List<(Piece Piece, Surface Surface, Matrix4x4 Matrix, Matrix4x4 Inverse)>();
        foreach (var piece in pieces)
        {
            var surface = piece.Tessellate(detail);
            var matrix = piece.Matrix * Matrix4x4.CreateTranslation(-origin);
            if (Matrix4x4.Invert(matrix, out var inverse))
                skins.Add((piece, surface, matrix, inverse));
        }

        var vertices = new Scratch<Vertex>(skins.Sum(skin => skin.Surface.Positions.Length * Skins(skin.Piece)));
        var indices = new Scratch<int>(skins.Sum(skin => skin.Surface.Indices.Count * Skins(skin.Piece)));
        int count = 0, indexCount = 0;
        try
        {
            foreach (var (piece, surface, matrix, inverse) in skins)
                AddSkins(piece, surface, matrix, inverse);
        }
        catch
        {
            vertices.Dispose();
            indices.Dispose();
            throw;
        }

        // Slivers are left out, so the indices may end short of their room.
        return new BakedMesh(vertices, indices, indexCount);

        void AddSkins(Piece piece, Surface surface, Matrix4x4 matrix, Matrix4x4 inverse)
        {
            AddSkin(outline: false);
            if (piece.Outlined)
                AddSkin(outline: true);

            void AddSkin(bool outline)
            {
                int first = count;
                var normalMatrix = Matrix4x4.Transpose(inverse);
                foreach (var (position, normal) in surface.Positions.Zip(surface.Normals))
                {
                    int colour = piece.ColourAt(position);
                    vertices[count++] = new Vertex(
                        Vector3.Transform(position, matrix),
                        Vector3.Normalize(Vector3.TransformNormal(normal, normalMatrix)),
                        Palette.Tint(outline ? Inked(colour) : colour),
                        outline ? Vertex.Unlit : piece.Finish,
                        outline);
                }

                for (int i = 0; i < surface.Indices.Count; i += 3)
                    AddTriangle(first + surface.Indices[i], first + surface.Indices[i + 1], first + surface.Indices[i + 2], outline);
            }
        }

        // Winding by the normals also sets mirrored pieces right.
        void AddTriangle(int a, int b, int c, bool reversed)
        {
            var front = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            if (front.LengthSquared() < SmallestArea)
                return;

            bool facesOut = Vector3.Dot(front, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) > 0;
            indices[indexCount++] = a;
            indices[indexCount++] = facesOut != reversed ? b : c;
            indices[indexCount++] = facesOut != reversed ? c : b;
        }
    }

    /// <summary>The piece itself, and its outline if it has one.</summary>
    static int Skins(Piece piece) => piece.Outlined ? 2 : 1;

    static int Inked(int colour)
    {
        var own = Palette.Channels(colour);
        return Palette.Pack(Vector3.Lerp(Palette.Channels(Palette.Ink) * .8f, own * own, OutlineOwnColour));
    }
}
