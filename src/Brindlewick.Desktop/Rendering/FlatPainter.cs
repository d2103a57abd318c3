/*
 * Works out the corners of flat pictures in world space and adds them as quads to the shared
 * batch. Draw first picks the shader through Use, then hands the renderer to the method for its
 * kind; the floor alone replaces that choice with its own program. Pictures that face the camera,
 * ribbons and particles take their directions from batch.View, so the batch must hold the current
 * camera's view before Draw is called.
 */
using Silk.NET.OpenGL;

namespace Brindlewick.Desktop;

/// <summary>Turns everything that is not a lit model into quads: sprites, shadows, ribbons, particles and unlit meshes.</summary>
sealed class FlatPainter(GL gl, QuadBatch batch, TextureStore textures)
{
    /// <summary>A soft disc's solid part is smaller than its picture, and a round shadow looks too long under a tilted camera.</summary>
    static readonly Vector2 ShadowStretch = new(1.15f, 0.9f);

    readonly ShaderProgram withEffects = new(gl, "flat", ShaderProgram.WithEffects);
    readonly ShaderProgram floor = new(gl, "flat", "FLOOR");
    readonly ShaderProgram darkness = new(gl, "flat", "DARKNESS");

    /// <summary>Chooses the shader for the quads that follow. Plain ones go on joining the running batch.</summary>
    public void Use(in Appearance look)
    {
        // Darkness is tested first, so a dark look that also has a flash or effects is drawn
        // without them.
        if (look.Shader == Shader.Darkness)
        {
            batch.Use(darkness);
        }
        else if (look.HasEffects || look.Flash.W > 0)
        {
            // The effects are set on what the batch returns, so the switch has to come before
            // them.
            look.SetEffects(batch.Use(withEffects));
            withEffects.Set("flash", look.Flash);
        }
        else
        {
            batch.UsePlain();
        }
    }

    /// <summary>
    /// A sprite renderer without a sprite, or a mesh renderer without a mesh, matches no case and
    /// adds nothing. Only a line that is not in world space has its points moved by the matrix; the
    /// points of other ribbons are taken as world positions.
    /// </summary>
    public void Draw(Renderer renderer, in Matrix4x4 toWorld, in Appearance look)
    {
        Use(look);
        switch (renderer)
        {
            case SpriteRenderer { Sprite: { } sprite } flat:
                DrawSprite(flat, sprite, toWorld, look);
                break;
            case BlobShadow shadow:
                DrawShadow(shadow, look);
                break;
            case RibbonRenderer ribbon:
                DrawRibbon(ribbon, ribbon is LineRenderer { UseWorldSpace: false } ? toWorld : Matrix4x4.Identity, look);
                break;
            case ParticleEmitter emitter:
                DrawParticles(emitter, toWorld, look);
                break;
            case MeshRenderer { Mesh: { } mesh }:
                DrawMesh(mesh.Data, toWorld, look);
                break;
        }
    }

    /// <summary>The world directions and lengths of a picture's unit width and height.</summary>
    (Vector3 Right, Vector3 Up) Axes(Facing facing, in Matrix4x4 toWorld)
    {
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        // These keep the object's own turn, and the matrix axes already carry its scale.
        if (facing is Facing.Object or Facing.Ground)
            return (x, facing == Facing.Ground ? z : y);

        // From here the object's turn is dropped, except for its flattened Z under Heading, and
        // only the lengths of its X and Y axes are kept: an object scaled by 2 and 3 gives a
        // picture twice as wide and three times as high, still upright to the camera.
        var right = facing == Facing.Heading ? batch.View.Flatten(z) : batch.View.Right;
        return (right * x.Length(), Vector3.Cross(batch.View.Forward, right) * y.Length());
    }

    void DrawSprite(SpriteRenderer renderer, Sprite sprite, in Matrix4x4 toWorld, in Appearance look)
    {
        var (right, up) = Axes(renderer.Facing, toWorld);
        // Flipping the axes before the origin is worked out mirrors the picture about its pivot.
        // With a pivot of 0.25 and a width of 4, it reaches from -1 to 3 around the object, and
        // flipped from 1 to -3.
        right *= renderer.FlipX ? -1 : 1;
        up *= renderer.FlipY ? -1 : 1;
        var size = renderer.Size;
        var origin = toWorld.Translation - right * (sprite.Pivot.X * size.X) - up * (sprite.Pivot.Y * size.Y);
        uint color = look.Pack(renderer.Color, renderer.Additive);
        // A region among the look's values goes before the sprite's own, but only the simple mode
        // below uses it.
        var region = look.Values?.GetVector(ShaderProperty.AtlasUV, sprite.UvScaleOffset) ?? sprite.UvScaleOffset;
        if (look.Shader == Shader.Floor)
            DrawFloor(Quad.From(origin, right * size.X, up * size.Y, color, Quad.Whole), sprite, look);
        else if (renderer.DrawMode == SpriteDrawMode.Simple)
            batch.Add(Quad.From(origin, right * size.X, up * size.Y, color, Quad.Whole), sprite.Texture, region);
        else
            DrawSlices(sprite, size, renderer.DrawMode == SpriteDrawMode.Tiled, origin, (right, up), color);
    }

    void DrawSlices(Sprite sprite, Vector2 size, bool tiled, Vector3 origin, (Vector3 Right, Vector3 Up) axes, uint color)
    {
        // Borders are in pixels and sizes in units, so a border of 16 at 100 pixels per unit
        // becomes 0.16.
        float unit = sprite.PixelsPerUnit;
        var columns = new SpriteSlices(size.X, sprite.Size.X, sprite.Border.Left / unit, sprite.Border.Right / unit, tiled);
        var rows = new SpriteSlices(size.Y, sprite.Size.Y, sprite.Border.Bottom / unit, sprite.Border.Top / unit, tiled);
        for (int row = 0; row < rows.Count; row++)
        {
            for (int column = 0; column < columns.Count; column++)
            {
                var (x, y) = (columns[column], rows[row]);
                if (x.Length == 0 || y.Length == 0)
                    continue;

                // The axes come in already flipped, so the slices of a mirrored sprite are laid
                // out mirrored too.
                var corner = origin + axes.Right * x.Start + axes.Up * y.Start;
                var uv = new Rect(x.UvStart, y.UvStart, x.UvLength, y.UvLength);
                batch.Add(Quad.From(corner, axes.Right * x.Length, axes.Up * y.Length, color, uv), sprite);
            }
        }
    }

    void DrawFloor(in Quad quad, Sprite sprite, in Appearance look)
    {
        // A floor's look must carry values, as they are read here without a check for null.
        var values = look.Values!;
        var origin = values.GetVector(ShaderProperty.Origin);
        float width = values.GetFloat(ShaderProperty.Width, 1);
        batch.Use(floor, keepsAlpha: true);
        // The origin is the middle of the room in X but is passed as it is in Z: an X of 3 with a
        // width of 10 starts the room at -2.
        floor.Set("room", new Vector4(origin.X - width / 2, origin.Z, width, values.GetFloat(ShaderProperty.Height, 1)));
        floor.Set("groundPlace", look.Texture == null ? Vector4.Zero : look.TexturePlace);
        // This is the number of the texture unit that the shadows are bound to below, and the two
        // must agree.
        floor.Set("shadows", 1);

        uint shadows = textures.Place(values.GetTexture(ShaderProperty.Shadows) ?? Texture.White, alone: true).Handle;
        gl.ActiveTexture(GLEnum.Texture1);
        gl.BindTexture(GLEnum.Texture2D, shadows);
        // Binding works on the active unit, so unit 0 is made active again; otherwise later
        // pictures would be bound over the shadows.
        gl.ActiveTexture(GLEnum.Texture0);
        if (look.Texture == null)
            batch.Add(quad, sprite);
        else
            batch.Add(quad, textures.Place(look.Texture, alone: true));
    }

    void DrawShadow(BlobShadow shadow, in Appearance look)
    {
        var bounds = shadow.Bounds;
        // Both sides come from the width of the bounds, and their depth is not read: a width of 2
        // gives 2.3 along X and 1.8 along Z.
        var size = ShadowStretch * bounds.Size.X;
        batch.Add(Quad.Around(bounds.Center, Vector3.UnitX * size.X, Vector3.UnitZ * size.Y, look.Pack(shadow.Color)), StockSprites.Blob);
    }

    void DrawRibbon(RibbonRenderer ribbon, in Matrix4x4 toWorld, in Appearance look)
    {
        var points = ribbon.Points;
        // Fewer than two points draw nothing, which also keeps the divisions below from dividing
        // by zero.
        for (int i = 1; i < points.Length; i++)
        {
            var from = Vector3.Transform(points[i - 1], toWorld);
            var to = Vector3.Transform(points[i], toWorld);
            // Two equal points give no heading to set the width across.
            if (from == to)
                continue;

            // A trail bends gently, so its pieces share their edges; a line bounces, so each piece keeps its own width.
            var heading = to - from;
            // A trail's piece ends across the heading of the next one, which starts across that
            // same heading, so the two edges meet. The last piece, or one before a repeated point,
            // ends across its own.
            var onwards = ribbon is TrailRenderer && i + 1 < points.Length && points[i + 1] != to ? points[i + 1] - to : heading;
            var (a, b) = RibbonEdge(ribbon, from, heading, (i - 1f) / (points.Length - 1), look);
            // The far edge is taken apart in reverse, so that the four corners run around the
            // piece rather than crossing it.
            var (d, c) = RibbonEdge(ribbon, to, onwards, (float)i / (points.Length - 1), look);
            batch.Add(new Quad(a, b, c, d), ribbon.Sprite ?? StockSprites.Band);
        }
    }

    (Corner Lower, Corner Upper) RibbonEdge(RibbonRenderer ribbon, Vector3 point, Vector3 heading, float along, in Appearance look)
    {
        float width = float.Lerp(ribbon.StartWidth, ribbon.EndWidth, along);
        // The side is at right angles to both the view and the heading, which turns the ribbon's
        // breadth to the camera; half the width goes to each side of the point.
        var side = Vector3.Cross(batch.View.Forward, batch.View.Flatten(heading)) * (width / 2);
        uint color = look.Pack(Color.Lerp(ribbon.StartColor, ribbon.EndColor, along), ribbon.Additive);
        // The texture runs from 0 to 1 over the whole ribbon, not over each piece.
        return (new Corner(point - side, new Vector2(along, 0), color), new Corner(point + side, new Vector2(along, 1), color));
    }

    void DrawParticles(ParticleEmitter emitter, in Matrix4x4 toWorld, in Appearance look)
    {
        // ChangedAreas.Spread works out the same space, scale and stretch to find where particles
        // are drawn. A change to a quad's size or place here must be made there too, or parts of
        // the interface may not be drawn again.
        var space = emitter is { WorldSpace: false, CustomSpace: null } ? toWorld : emitter.SpaceToWorld;
        float scale = space.Y.AsVector3().Length();
        var sprite = emitter.Sprite ?? StockSprites.Glow;
        var (right, up) = emitter.Facing switch
        {
            Facing.Ground => (Vector3.UnitX, Vector3.UnitZ),
            Facing.Object => (emitter.SceneObject.Right, emitter.SceneObject.Up),
            _ => (batch.View.Right, batch.View.Up),
        };

        foreach (ref readonly var particle in emitter.Particles)
        {
            if (emitter.Facing == Facing.Heading)
            {
                // The velocity is a direction, so it is transformed without the translation.
                right = batch.View.Flatten(Vector3.TransformNormal(particle.Velocity, space));
                up = Vector3.Cross(batch.View.Forward, right);
            }

            // Degrees become half turns: 90 gives 0.5, a sine of 1 and a cosine of 0, so the
            // quad's width runs along up.
            var (sin, cos) = float.SinCosPi(particle.Rotation / 180);
            float size = emitter.SizeOf(particle) * scale;
            // Stretch lengthens the width alone: a size of 2 with a stretch of 3 gives 6 by 2.
            var across = (right * cos + up * sin) * (size * emitter.Stretch);
            uint color = look.Pack(emitter.ColorOf(particle), emitter.Additive);
            batch.Add(Quad.Around(Vector3.Transform(particle.Position, space), across, (up * cos - right * sin) * size, color), sprite);
        }
    }

    void DrawMesh(MeshData mesh, in Matrix4x4 toWorld, in Appearance look)
    {
        uint color = look.Pack(Color.White);
        Span<Corner> corners = stackalloc Corner[3];
        // Each three indices make a triangle, so their count must be a multiple of three, or the
        // last round reads past the end.
        for (int first = 0; first < mesh.Indices.Length; first += corners.Length)
        {
            for (int i = 0; i < corners.Length; i++)
            {
                ref readonly var vertex = ref mesh.Vertices[mesh.Indices[first + i]];
                corners[i] = new Corner(Vector3.Transform(vertex.Position, toWorld), vertex.Uv, color);
            }

            // The third corner is given twice, which leaves the quad's other half without area, so
            // 36 indices become 12 quads that each show one triangle.
            batch.Add(new Quad(corners[0], corners[1], corners[2], corners[2]), look.Texture ?? Texture.White, look.TexturePlace);
        }
    }
}
