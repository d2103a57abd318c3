using Silk.NET.OpenGL;

namespace Brindlewick.Desktop;

/// <summary>Gathers flat pictures and draws all that follow each other with one texture and one shader in one call.</summary>
sealed unsafe class QuadBatch
{
    const int Capacity = 4096;
    const int CornersPerQuad = 4;

    static readonly ushort[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly TextureStore textures;
    readonly FrameStats stats;
    readonly ShaderProgram plain;
    readonly FlatVertex[] vertices = new FlatVertex[Capacity * CornersPerQuad];
    readonly uint layout;
    readonly uint buffer;
    ShaderProgram program;
    View view;
    DepthMode depth;
    uint texture;
    int count;

    /// <summary>Whether the shader in use gives each pixel the alpha of its picture under its corners' tint.</summary>
    bool keepsAlpha = true;

    /// <summary>Whether every quad gathered so far has an opaque picture and opaque corners.</summary>
    bool allOpaque = true;

    public QuadBatch(GL gl, TextureStore textures, FrameStats stats)
    {
        this.gl = gl;
        this.textures = textures;
        this.stats = stats;
        program = plain = new ShaderProgram(gl, "flat");
        layout = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.Feed<FlatVertex>(0, nameof(FlatVertex.Position), 3);
        gl.Feed<FlatVertex>(1, nameof(FlatVertex.UvAndPlace), 4);
        gl.Feed<FlatVertex>(2, nameof(FlatVertex.Color), 4, GLEnum.UnsignedByte);

        var indices = Enumerable.Range(0, Capacity).SelectMany(quad => TwoTriangles.Select(i => (ushort)(quad * CornersPerQuad + i)));
        gl.BindBuffer(GLEnum.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(GLEnum.ElementArrayBuffer, indices.ToArray(), GLEnum.StaticDraw);
    }

    public ref readonly View View => ref view;

    public DepthMode Depth
    {
        set
        {
            if (depth != value)
                Flush();

            depth = value;
        }
    }

    public void Begin(in View next)
    {
        Flush();
        view = next;
        depth = DepthMode.Ignore;
        program = plain;
        keepsAlpha = true;
    }

    /// <summary>Draws what follows with another shader, whose values can be set once this returns.</summary>
    /// <param name="keepsAlpha">
    /// Whether the shader gives each pixel the alpha of its picture under its corners' tint, so that opaque quads can be drawn
    /// without blending.
    /// </param>
    public ShaderProgram Use(ShaderProgram special, bool keepsAlpha = false)
    {
        Flush();
        program = special;
        this.keepsAlpha = keepsAlpha;
        special.Use();
        return special;
    }

    public void UsePlain()
    {
        if (program != plain)
            Flush();

        program = plain;
        keepsAlpha = true;
    }

    public void Add(in Quad quad, Sprite sprite) => Add(quad, sprite.Texture, sprite.UvScaleOffset);

    /// <param name="region">Scale and offset of the part of the texture that the corners' 0 to 1 refers to.</param>
    public void Add(in Quad quad, Texture picture, Vector4 region)
    {
        var whole = Place(quad, picture, region, view);
        var scale = new Vector2(region.X, region.Y);
        Add(quad, new Placement(whole.Handle, scale * whole.Scale, whole.Map(new Vector2(region.Z, region.W)), whole.IsOpaque));
    }

    /// <summary>
    /// Hands the picture to the card at the size that the quad would show it at through that view, as adding it would. A
    /// software renderer has to finish all that was drawn from a texture before the texture can change, so a frame's pictures
    /// are best handed over before it draws anything.
    /// </summary>
    /// <param name="ahead">The quad is drawn in a frame to come, for which its picture is kept.</param>
    /// <param name="shrink">How many times smaller than the quad the picture is drawn.</param>
    public Placement Place(in Quad quad, Texture picture, Vector4 region, in View through, bool ahead = false, float shrink = 1)
    {
        var texels = new Vector2(region.X, region.Y) * new Vector2(picture.Width, picture.Height);
        float texelsPerPixel = Math.Min(Density(quad.A, quad.B, texels, through), Density(quad.B, quad.C, texels, through));
        return textures.Place(picture, texelsPerPixel * shrink, ahead: ahead);
    }

    public void Add(in Quad quad, in Placement placement)
    {
        if (placement.Handle != texture || count == vertices.Length)
            Flush();

        texture = placement.Handle;
        allOpaque &= placement.IsOpaque && IsOpaque(quad.A) && IsOpaque(quad.B) && IsOpaque(quad.C) && IsOpaque(quad.D);
        Add(quad.A, placement);
        Add(quad.B, placement);
        Add(quad.C, placement);
        Add(quad.D, placement);
    }

    public void Flush()
    {
        if (count == 0)
            return;

        int indices = count / CornersPerQuad * TwoTriangles.Length;
        program.Use();
        program.Set("toClip", view.ToClip);
        gl.SetDepth(depth);

        // Over an opaque pixel the blend leaves nothing of what lay behind, so it is only skipped, which a software renderer
        // rewards: it need not read the pixels behind, and it drops what was drawn before in a block that the quads cover.
        gl.Switch(EnableCap.Blend, !(allOpaque && keepsAlpha));
        gl.Disable(EnableCap.CullFace);
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData<FlatVertex>(GLEnum.ArrayBuffer, vertices.AsSpan(0, count), GLEnum.StreamDraw);
        gl.DrawElements(GLEnum.Triangles, (uint)indices, GLEnum.UnsignedShort, null);
        stats.Count(indices);
        count = 0;
        allOpaque = true;
    }

    static bool IsOpaque(in Corner corner) => corner.Color >> 24 == byte.MaxValue;

    void Add(in Corner corner, in Placement placement) => vertices[count++] = new FlatVertex
    {
        Position = corner.Position,
        UvAndPlace = new Vector4(placement.Map(corner.Uv), corner.Uv.X, corner.Uv.Y),
        Color = corner.Color,
    };

    /// <summary>Texels per pixel along one edge, a little generous so that exactly half size counts as half.</summary>
    static float Density(in Corner from, in Corner to, Vector2 texels, in View through) =>
        1.01f * ((to.Uv - from.Uv) * texels).Length() / (Vector3.Distance(from.Position, to.Position) * through.PixelsPerUnit);

    struct FlatVertex
    {
        public Vector3 Position;
        public Vector4 UvAndPlace;
        public uint Color;
    }
}
