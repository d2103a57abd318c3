using Silk.NET.OpenGL;

namespace Brindlewick.Desktop;

/// <summary>
/// Gathers flat pictures and draws those of one texture and one shader in one call. On a canvas, where each quad lies over all
/// that came before it, a quad may join the run of its texture that an earlier quad began, as long as it overlaps nothing that
/// is drawn after that run: so the icons, frames and letters of a window of many rows, which take their pictures from the
/// atlas's pages by turns, are drawn in a call for each page rather than one for each turn, and look the same.
/// </summary>
sealed unsafe class QuadBatch
{
    const int Capacity = 4096;
    const int CornersPerQuad = 4;

    /// <summary>Runs kept waiting at most; the next that a quad needs draws them all first.</summary>
    const int MostRuns = 32;

    static readonly ushort[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly TextureStore textures;
    readonly FrameStats stats;
    readonly ShaderProgram plain;
    readonly uint layout;
    readonly uint buffer;
    ShaderProgram program;
    View view;
    DepthMode depth;

    /// <summary>The runs that wait to be drawn, in the order that they are drawn.</summary>
    readonly List<Run> runs = [];

    readonly Stack<Run> spare = new();

    /// <summary>Whether a quad may join an earlier run of its texture (see the class).</summary>
    bool reorders;

    /// <summary>Whether the shader in use gives each pixel the alpha of its picture under its corners' tint.</summary>
    bool keepsAlpha = true;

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

    /// <param name="reorders">
    /// The quads are flat on the screen, each over those before it, so that one that overlaps none drawn after a run of its
    /// texture may join that run.
    /// </param>
    public void Begin(in View next, bool reorders = false)
    {
        Flush();
        view = next;
        this.reorders = reorders;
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
        var box = Box.Around(quad);
        var run = RunFor(placement.Handle, box);
        run.Add(quad, placement, box);
    }

    /// <summary>
    /// The run that a quad of the texture joins: the earliest of that texture from which on it overlaps nothing, or a new one
    /// at the end. Without reordering, only the last run can be joined.
    /// </summary>
    Run RunFor(uint texture, in Box box)
    {
        // Runs before the earliest that the quad could join need not be searched, nor that one itself: a window's letters,
        // mostly of one page, would otherwise each be tested against all those before them.
        int earliest = reorders ? 0 : Math.Max(runs.Count - 1, 0);
        while (earliest < runs.Count && !Takes(runs[earliest], texture))
            earliest++;

        int chosen = -1;
        for (int i = runs.Count - 1; i >= earliest; i--)
        {
            var run = runs[i];
            if (Takes(run, texture))
                chosen = i;

            if (!reorders || i == earliest || run.Overlaps(box))
                break;
        }

        if (chosen >= 0)
            return runs[chosen];

        if (!reorders || runs.Count == MostRuns)
            Flush();

        var next = spare.Count > 0 ? spare.Pop() : new Run();
        next.Texture = texture;
        runs.Add(next);
        return next;
    }

    static bool Takes(Run run, uint texture) => run.Texture == texture && run.Quads < Capacity;

    public void Flush()
    {
        if (runs.Count == 0)
            return;

        program.Use();
        program.Set("toClip", view.ToClip);
        gl.SetDepth(depth);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        foreach (var run in runs)
        {
            int indices = run.Quads * TwoTriangles.Length;

            // Over an opaque pixel the blend leaves nothing of what lay behind, so it is only skipped, which a software renderer
            // rewards: it need not read the pixels behind, and it drops what was drawn before in a block that the quads cover.
            gl.Switch(EnableCap.Blend, !(run.AllOpaque && keepsAlpha));
            gl.BindTexture(GLEnum.Texture2D, run.Texture);
            gl.BufferData<FlatVertex>(GLEnum.ArrayBuffer, run.Vertices.AsSpan(0, run.Quads * CornersPerQuad), GLEnum.StreamDraw);
            gl.DrawElements(GLEnum.Triangles, (uint)indices, GLEnum.UnsignedShort, null);
            stats.Count(indices);
            run.Clear();
            spare.Push(run);
        }

        runs.Clear();
    }

    /// <summary>Texels per pixel along one edge, a little generous so that exactly half size counts as half.</summary>
    static float Density(in Corner from, in Corner to, Vector2 texels, in View through) =>
        1.01f * ((to.Uv - from.Uv) * texels).Length() / (Vector3.Distance(from.Position, to.Position) * through.PixelsPerUnit);

    struct FlatVertex
    {
        public Vector3 Position;
        public Vector4 UvAndPlace;
        public uint Color;
    }

    /// <summary>
    /// The upright box around a quad on the screen. Two quads whose boxes only touch share no pixel, as a pixel on a shared edge
    /// is filled by one side alone.
    /// </summary>
    readonly record struct Box(float MinX, float MinY, float MaxX, float MaxY)
    {
        /// <summary>Overlaps every other, as a box that nothing may be moved past.</summary>
        static readonly Box Everywhere = new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);

        /// <summary>
        /// A corner that is not a number still leaves the quad's other triangle drawn, and would make its box, and the box of its
        /// group, overlap nothing; so such a quad is taken to lie everywhere.
        /// </summary>
        public static Box Around(in Quad quad)
        {
            var (a, b, c, d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
            var box = new Box(
                Math.Min(Math.Min(a.X, b.X), Math.Min(c.X, d.X)), Math.Min(Math.Min(a.Y, b.Y), Math.Min(c.Y, d.Y)),
                Math.Max(Math.Max(a.X, b.X), Math.Max(c.X, d.X)), Math.Max(Math.Max(a.Y, b.Y), Math.Max(c.Y, d.Y)));
            return float.IsNaN(box.MinX + box.MinY + box.MaxX + box.MaxY) ? Everywhere : box;
        }

        public bool Overlaps(in Box other) => MinX < other.MaxX && other.MinX < MaxX && MinY < other.MaxY && other.MinY < MaxY;

        public Box Join(in Box other) =>
            new(Math.Min(MinX, other.MinX), Math.Min(MinY, other.MinY), Math.Max(MaxX, other.MaxX), Math.Max(MaxY, other.MaxY));
    }

    /// <summary>Quads of one texture that are drawn in one call, with the boxes around them, by groups of those added together.</summary>
    sealed class Run
    {
        /// <summary>Quads added one after another mostly lie side by side, as a word's letters do, so a group's box is small.</summary>
        const int Group = 16;

        FlatVertex[] vertices = new FlatVertex[64 * CornersPerQuad];
        Box[] boxes = new Box[64];
        Box[] groups = new Box[64 / Group];

        public uint Texture;
        public int Quads;

        /// <summary>Whether every quad has an opaque picture and opaque corners.</summary>
        public bool AllOpaque = true;

        public FlatVertex[] Vertices => vertices;

        public void Add(in Quad quad, in Placement placement, in Box box)
        {
            if (Quads == boxes.Length)
            {
                Array.Resize(ref vertices, vertices.Length * 2);
                Array.Resize(ref boxes, boxes.Length * 2);
                Array.Resize(ref groups, groups.Length * 2);
            }

            AllOpaque &= placement.IsOpaque && IsOpaque(quad.A) && IsOpaque(quad.B) && IsOpaque(quad.C) && IsOpaque(quad.D);
            int corner = Quads * CornersPerQuad;
            vertices[corner] = Vertex(quad.A, placement);
            vertices[corner + 1] = Vertex(quad.B, placement);
            vertices[corner + 2] = Vertex(quad.C, placement);
            vertices[corner + 3] = Vertex(quad.D, placement);
            boxes[Quads] = box;
            ref var group = ref groups[Quads / Group];
            group = Quads % Group == 0 ? box : group.Join(box);
            Quads++;
        }

        public bool Overlaps(in Box box)
        {
            for (int first = 0; first < Quads; first += Group)
            {
                if (!groups[first / Group].Overlaps(box))
                    continue;

                int end = Math.Min(first + Group, Quads);
                for (int i = first; i < end; i++)
                {
                    if (boxes[i].Overlaps(box))
                        return true;
                }
            }

            return false;
        }

        public void Clear() => (Quads, AllOpaque) = (0, true);

        static bool IsOpaque(in Corner corner) => corner.Color >> 24 == byte.MaxValue;

        static FlatVertex Vertex(in Corner corner, in Placement placement) => new()
        {
            Position = corner.Position,
            UvAndPlace = new Vector4(placement.Map(corner.Uv), corner.Uv.X, corner.Uv.Y),
            Color = corner.Color,
        };
    }
}
