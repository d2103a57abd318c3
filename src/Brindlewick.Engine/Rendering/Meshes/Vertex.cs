namespace Brindlewick.Engine;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Color color, float finish = Vertex.Matte, bool outline = false)
{
    public const float Unlit = -1;
    public const float Matte = 0;
    public const float Glossy = 1;

    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>See <see cref="Premultiplied.Pack"/>.</summary>
    public uint PackedColor = Premultiplied.Pack(Premultiplied.From(color));

    /// <summary>1 on the reversed copy of a piece that is pushed out on screen to make its outline, else 0.</summary>
    public float Outline = outline ? 1 : 0;

    /// <summary><see cref="Unlit"/>, <see cref="Matte"/> or <see cref="Glossy"/>.</summary>
    public float Finish = finish;

    public Vector2 Uv;
}

/// <summary>Triangles as three indices each. The front of a triangle a, b, c is where (b - a) x (c - a) points.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices);
