using Silk.NET.OpenGL;

namespace Brindlewick.Desktop;

/// <summary>
/// Renders each frame of the game with OpenGL: the world and then the UI canvases are batched into draw calls and rendered, with
/// 4x MSAA where models show, into an off-screen framebuffer that is resolved and blitted to the window's back buffer, or
/// straight into the back buffer when nothing needs multisampling. When the UI covers the whole screen, only the dirty
/// rectangles that <see cref="ChangedAreas"/> finds are redrawn over the previous frame, under scissor and stencil, and
/// <see cref="LastFrame"/> tracks which buffer holds the latest image and what each copy still lacks.
/// </summary>
public sealed class FrameRenderer : IGraphicsDevice
{
    const uint Samples = 4;

    /// <summary>
    /// The largest share of the screen that the box around the parts of a frame drawn again may cover to be copied whole, rather
    /// than part by part.
    /// </summary>
    const float LargestBoxCopied = 0.25f;

    /// <summary>How often the card is cleared of what is no longer shown, in steps of the game.</summary>
    const int SweepInterval = 600;

    /// <summary>
    /// Steps after a touch in which no sweep begins, neither of the card nor of the managed heap's young generations: pictures let
    /// go of must be handed over again, and the frames that a touch brings, such as those of a window opening, should not wait for
    /// either. A sweep of the card waits at most this many intervals.
    /// </summary>
    const int QuietSteps = 20, LongestWait = 4;

    /// <summary>
    /// Frames without models that a software renderer draws before it makes the multisampled picture and builds the shaders that
    /// draw into it, unseen: the first frame with models would otherwise wait for them some 40 ms, as the menu's does after the
    /// loader. The first few frames of a screen paint its art.
    /// </summary>
    const int FramesBeforeSmoothing = 10;

    static readonly Vector4 Ink = Color.Hex(0x1B1740).ToVector4();

    readonly GL gl;
    readonly ArtLoader art = new();
    readonly TextureStore textures;
    readonly MeshStore meshes;
    readonly QuadBatch batch;
    readonly ToonPainter toon;
    readonly WorldPass world;
    readonly InterfacePass ui;
    readonly ShaderProgram blur;
    readonly bool windowHasDepth;
    RenderTarget frame;
    RenderTarget windowBuffer;
    RenderTarget? smoothFrame;

    /// <summary>The smaller picture that the world is drawn into while <see cref="WorldScale"/> is below 1.</summary>
    RenderTarget? smallWorld;

    /// <summary>
    /// The page as it was when a window last came over it with a veil that lets it show, so that a still of the page, once the
    /// window is gone, can be drawn from it rather than whole: a window that replaces another takes such a still.
    /// </summary>
    RenderTarget? under;

    /// <summary>Which of the targets holds the last frame, and what the others lack of it.</summary>
    readonly LastFrame last = new();

    /// <summary>The areas drawn again in the last frame drawn in parts, in screen units, on whole pixels.</summary>
    readonly List<Rect> redrawn = [];
    readonly List<(int X, int Y, int Width, int Height)> redrawnPixels = [];

    /// <summary>What was drawn since the last sweep: a frame drawn whole tells the stores all that is shown.</summary>
    [Flags]
    enum Drawn
    {
        Nothing = 0,
        Whole = 1,
        Smoothly = 2,
    }

    Drawn sinceSweep;
    int sweptAt;
    int framesWithoutModels;

    internal FrameRenderer(GL gl)
    {
        this.gl = gl;
        textures = new TextureStore(gl, Stats);
        meshes = new MeshStore(gl);
        batch = new QuadBatch(gl, textures, Stats);
        var handover = new Handover(gl, IsSoftware);
        var flat = new FlatPainter(gl, batch, textures);
        var painter = new RendererPainter(batch, toon = new ToonPainter(gl, meshes, Stats, handover), flat);
        ui = new InterfacePass(gl, batch, flat, painter, textures);
        world = new WorldPass(batch, painter, ui, handover);
        blur = new ShaderProgram(gl, "flat", "BLUR");
        frame = new RenderTarget(gl, Screen.Width / 2, Screen.Height / 2);
        windowBuffer = RenderTarget.Window(gl, frame.Width, frame.Height);
        windowHasDepth = RenderTarget.WindowDepthBits(gl) >= RenderTarget.DepthBits;
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.DepthFunc(GLEnum.Lequal);
    }

    /// <summary>Whether the edges of models are multisampled.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>
    /// The size of the picture that the world is drawn into without multisampling, against the frame's, which is scaled up to
    /// it; the interface is drawn over it at the frame's own size, as are the labels among the world, so text stays sharp.
    /// </summary>
    public float WorldScale { get; set; } = 1;

    /// <summary>
    /// Whether a frame that the interface covers whole is drawn only where it changed, over the last; otherwise every frame is
    /// drawn whole, which looks the same.
    /// </summary>
    public bool DrawsChangesOnly { get; set; } = true;

    /// <summary>Whether the processor stands in for a graphics card.</summary>
    public bool IsSoftware => gl.GetStringS(GLEnum.Renderer).Contains("llvmpipe");

    public FrameStats Stats { get; } = new();

    /// <summary>
    /// Whether the window's back buffer still holds a picture after showing it, as a software renderer's does, so that a frame
    /// drawn again only where it changed need only be copied there in those parts. Learnt from the window as it opens.
    /// </summary>
    public bool WindowKeepsFrames { get; private set; }

    /// <summary>Whether the last frame had to wait for art, which makes its length no measure of the machine.</summary>
    public bool WaitedForArt { get; private set; }

    /// <summary>
    /// Whether a frame drawn straight into the window is also copied off-screen as it is shown, so that it can still be read
    /// once the window has shown it. The copy costs as much as the one that drawing straight into the window spares.
    /// </summary>
    public bool KeepsShownFrames { get; set; }

    /// <summary>Draws the present state of the game at a size in pixels, off-screen.</summary>
    public void Draw(int width, int height) => Draw(width, height, inWindow: false);

    /// <summary>
    /// The last frame as RGBA bytes, top row first. One drawn straight into the window can be read until it is shown, and after
    /// that only if it was kept.
    /// </summary>
    public byte[] ReadFrame() => last.Where switch
    {
        LastFrame.Place.Window => windowBuffer.Read(),
        LastFrame.Place.Frame => CaughtUp().Read(),
        _ => throw NotKept(),
    };

    /// <summary>
    /// What a window without bars shows, as RGBA bytes, top row first: its back buffer once it has been shown, where that keeps
    /// what it showed (see <see cref="WindowKeepsFrames"/>), else the last frame as <see cref="ReadFrame"/> reads it.
    /// </summary>
    public byte[] ReadShown() => WindowKeepsFrames ? windowBuffer.Read() : ReadFrame();

    /// <summary>
    /// Lets the caller draw the last frame again, with the same calls into the same target, as a recording of those calls does;
    /// what it draws is then shown and read as that frame.
    /// </summary>
    public void Redraw(Action draw) => last.Redraw(draw);

    public void Render(Camera camera, RenderTexture target, bool withInterface)
    {
        Gather(camera, frame.Height);

        // Cleared to an opaque colour, and all that is drawn over it is blended so as to keep it so.
        var drawn = Claim(target, opaque: true);
        if (withInterface && ui.HidesWorld && DrawFromLastFrame(camera, drawn))
            return;

        DrawWorld(camera, drawn, shown: !(withInterface && ui.HidesWorld));
        if (withInterface)
            ui.Draw(drawn);
    }

    /// <summary>
    /// Draws a still of a screen that the interface covers whole from the last frame, which the card still holds, and draws
    /// again only what changed since: a page of thousands of entries costs as much to draw for a still as for a frame. Answers
    /// false, having drawn nothing, when the last frame was not kept or the screen changed too much since.
    /// </summary>
    bool DrawFromLastFrame(Camera camera, RenderTarget target)
    {
        if (!DrawsChangesOnly)
            return false;

        if (last.Interface != LastFrame.Kept.None && last.Where == LastFrame.Place.Frame)
        {
            // The kept frame goes on without what is drawn here, so the next frame is compared with it again.
            ui.Compare(frame.Height, overLast: true);
            try
            {
                if (!ui.Changes.Whole)
                {
                    DrawOver(CaughtUp(), camera, target);
                    return true;
                }
            }
            finally
            {
                ui.Changes.TakeBack();
            }
        }

        // The last frame may show a window that has gone since, over a page that is as it was when the window came.
        if (under == null)
            return false;

        ui.CompareUnder(frame.Height);
        try
        {
            if (ui.Changes.Whole)
                return false;

            DrawOver(under, camera, target);
            return true;
        }
        finally
        {
            ui.Changes.TakeBackUnder();
        }
    }

    /// <summary>Draws a kept picture into the target, and over it what <see cref="InterfacePass.Changes"/> found to differ.</summary>
    void DrawOver(RenderTarget kept, Camera camera, RenderTarget target)
    {
        Stats.Redrew();
        // Drawn as a picture rather than copied, so that a software renderer uses the shader it has built already.
        target.Bind();
        batch.Begin(View.Onto(Vector2.One, target.Height));
        batch.Add(Quad.From(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, uint.MaxValue, Quad.Whole),
            new Placement(kept.Picture, Vector2.One, Vector2.Zero, IsOpaque: true));
        batch.Flush();

        if (ui.Changes.Added.Count > 0)
            ui.Draw(target, addedOnly: true);

        // Each area is cleared and drawn whole in turn, so that where two overlap the later leaves it right.
        var background = camera.BackgroundColor.ToVector4() with { W = 1 };
        float scale = (float)target.Height / Screen.Height;
        foreach (var area in ui.Changes.Areas)
        {
            var (x, y, width, height) = PixelsOf(area, scale, target);
            target.Bind();
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(x, y, (uint)width, (uint)height);
            target.Clear(background);
            gl.Disable(EnableCap.ScissorTest);
            ui.Draw(target, within: Rect.Between(new Vector2(x, y) / scale, new Vector2(x + width, y + height) / scale));
        }
    }

    /// <summary>An area of the screen on whole pixels of a target, with one more around it for the smoothing of edges.</summary>
    static (int X, int Y, int Width, int Height) PixelsOf(Rect area, float scale, RenderTarget target)
    {
        var (low, high) = (area.Min * scale, area.Max * scale);
        var min = Vector2.Max(new Vector2(MathF.Floor(low.X), MathF.Floor(low.Y)) - Vector2.One, Vector2.Zero);
        var max = Vector2.Min(
            new Vector2(MathF.Ceiling(high.X), MathF.Ceiling(high.Y)) + Vector2.One, new Vector2(target.Width, target.Height));
        return ((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    public void Blit(Texture source, RenderTexture target, Material? material)
    {
        if (source is RenderTexture changing)
            Replay(changing);

        // The copy covers the target whole, and the blur only mixes the picture's pixels, or fades them to an opaque colour.
        var drawn = Claim(target, textures.IsOpaque(source));
        drawn.BindAndClear(Vector4.Zero);
        batch.Begin(View.Onto(Vector2.One, drawn.Height));
        if (material?.Shader == Shader.Blur)
        {
            var texel = new Vector2(
                material.GetFloat(ShaderProperty.TexelX, 1f / source.Width),
                material.GetFloat(ShaderProperty.TexelY, 1f / source.Height));
            batch.Use(blur).Set("reach", texel * (material.GetFloat(ShaderProperty.TSize, 1) - 0.5f));
            blur.Set("fade", material.GetVector(ShaderProperty.FadeColor) with { W = material.GetFloat(ShaderProperty.FadeIntensity) });
        }

        batch.Add(Quad.From(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, uint.MaxValue, Quad.Whole), textures.Place(source, alone: true));
        batch.Flush();
    }

    public void Release(RenderTexture target) => textures.Release(target);

    public int Packings => textures.Packings;

    /// <summary>The atlas's pages on the card, each of 16 MB.</summary>
    public int AtlasPages => textures.AtlasPages;

    /// <summary>How often the card has been cleared of what is no longer shown.</summary>
    public int Sweeps { get; private set; }

    public void HandOverAhead(SceneObject hidden, bool scales = true)
    {
        art.PixelHeight = toon.PixelHeight = frame.Height;
        ui.HandOverAhead(hidden, frame.Height, art, scales);
        foreach (var target in art.Targets)
            Replay(target);

        art.Targets.Clear();
    }

    /// <summary>What a render texture holds as the card last drew it, as RGBA bytes, top row first.</summary>
    public (int Width, int Height, byte[] Pixels) ReadPicture(RenderTexture texture)
    {
        var target = textures.TargetOf(texture, frame.Height).Target;
        return (target.Width, target.Height, target.Read());
    }

    /// <summary>
    /// Draws the present state of the game for the window. A frame with no multisampling that fills the window goes straight
    /// into the window's back buffer, which spares copying every pixel there.
    /// </summary>
    internal void DrawForWindow(Letterbox box) => Draw(box.Width, box.Height, inWindow: !box.HasBars && windowHasDepth, box);

    /// <summary>
    /// Readies the window to show what was drawn last: copies the frame into it, with ink around it, unless the frame went
    /// straight there and has not been shown yet. Where the window still holds the last frame shown, only the parts drawn
    /// since are copied. A frame that the window has shown already is gone from its back buffer, so it can be shown again
    /// only if it was kept.
    /// </summary>
    internal void Present(Letterbox box)
    {
        if (last.Where == LastFrame.Place.Window)
        {
            if (KeepsShownFrames)
                windowBuffer.CopyTo(frame);

            last.ShownFromWindow(box, KeepsShownFrames, WindowKeepsFrames);
            return;
        }

        if (last.Where == LastFrame.Place.Gone)
            throw NotKept();

        if (last.WindowFollows && box == last.ShownIn && !box.HasBars)
        {
            // What was brought down into the window alone is there already.
            if (last.Unshown.Count > 0)
                CopyParts(CaughtUp(), windowBuffer, last.Unshown);
        }
        else
        {
            CatchUp();
            gl.BindFramebuffer(GLEnum.Framebuffer, 0);
            if (box.HasBars)
            {
                gl.ClearColor(Ink.X, Ink.Y, Ink.Z, 1);
                gl.Clear(ClearBufferMask.ColorBufferBit);
            }

            frame.CopyTo(null, box.X, box.Y);
        }

        last.ShownFromFrame(box, WindowKeepsFrames);
    }

    /// <summary>
    /// Learns whether the window's back buffer still holds a picture after showing it: fills it with one colour, shows it and
    /// reads it, then again with another. A driver that swaps between buffers, or loses them as it shows, fails in one of the
    /// two. Only a software renderer is trusted to keep them; the window should still be hidden, as this shows flat colours.
    /// </summary>
    internal void LearnWhetherWindowKeepsFrames(Action show)
    {
        WindowKeepsFrames = false;
        last.WindowFallsBehind();
        if (!IsSoftware)
            return;

        // Its buffers may be made only as it first shows them.
        show();
        bool kept = true;
        Span<byte> pixel = stackalloc byte[Texture.BytesPerPixel];
        foreach (var color in (ReadOnlySpan<uint>)[0xFF3366CC, 0xFFCC9933])
        {
            var expected = BitConverter.GetBytes(color);
            gl.BindFramebuffer(GLEnum.Framebuffer, 0);
            gl.ClearColor(expected[0] / 255f, expected[1] / 255f, expected[2] / 255f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            show();
            gl.BindFramebuffer(GLEnum.Framebuffer, 0);
            gl.ReadPixels(0, 0, 1, 1, GLEnum.Rgba, GLEnum.UnsignedByte, pixel);
            for (int channel = 0; channel < 3; channel++)
                kept &= Math.Abs(pixel[channel] - expected[channel]) <= 1;
        }

        WindowKeepsFrames = kept;
    }

    /// <param name="window">Where in the window the frame is to be shown, if it is.</param>
    void Draw(int width, int height, bool inWindow, Letterbox? window = null)
    {
        textures.NextFrame();
        Resize(width, height);
        if (framesWithoutModels == FramesBeforeSmoothing && smoothFrame == null)
            PrepareSmoothing();

        Stats.Reset();
        Tidy();
        if (IsQuiet)
            ManagedHeap.CollectYoung();

        var camera = Camera.Main;
        Gather(camera, height);
        bool smoothInterface = Smooth && ui.HasModels;
        bool worldShown = !ui.HidesWorld;
        bool smooth = smoothInterface || (Smooth && worldShown && world.HasModels);
        framesWithoutModels = smooth || !Smooth || !IsSoftware || WaitedForArt ? 0 : framesWithoutModels + 1;

        // A screen that the interface covers whole is kept off-screen, so that the next frame need only draw what changed.
        var kept = smooth ? LastFrame.Kept.Smooth : LastFrame.Kept.Flat;
        bool overLast = last.Interface == kept && (!smooth || smoothFrame != null) && DrawsChangesOnly && !SweepIsDue;
        if (worldShown)
            kept = LastFrame.Kept.None;

        ui.Compare(height, overLast && !worldShown);
        if (!worldShown && !ui.Changes.Whole)
        {
            last.DrewChanges(kept);
            DrawChanges(camera, smooth, window);
            return;
        }

        // Several samples are brought down to one off-screen: not every driver does so into a window, whose format may differ.
        bool intoWindow = inWindow && !smooth && worldShown;
        last.DrewWhole(intoWindow, kept);
        sinceSweep |= Drawn.Whole | (smooth ? Drawn.Smoothly : Drawn.Nothing);
        var output = intoWindow ? windowBuffer : frame;
        var target = smooth ? smoothFrame ??= new RenderTarget(gl, width, height, Samples) : output;
        if (!smooth && worldShown && camera != null && WorldScale < 1)
            DrawWorldSmaller(camera, target);
        else
            DrawWorld(camera, target, worldShown);

        // Flat pictures gain nothing from several samples and cost a software renderer much more with them.
        if (target != output && !smoothInterface)
        {
            target.CopyTo(output);
            target = output;
            target.Bind();
        }

        ui.Draw(target);
        if (target != output)
            target.CopyTo(output);
    }

    /// <summary>
    /// Draws the interface again over the last frame, only where it changed: into its samples when it is multisampled, which are
    /// then brought down there alone, into the frame or, for a window that holds the last frame shown, straight into the window.
    /// </summary>
    /// <param name="window">Where in the window the frame is to be shown, if it is.</param>
    void DrawChanges(Camera? camera, bool smooth, Letterbox? window)
    {
        if (smooth)
            sinceSweep |= Drawn.Smoothly;

        var target = smooth ? smoothFrame! : frame;
        var background = camera == null ? Ink : camera.BackgroundColor.ToVector4() with { W = 1 };
        float scale = (float)frame.Height / Screen.Height;

        // What was added lies over the last picture, which it leaves as it is outside the areas; those are drawn again after.
        if (ui.Changes.Added.Count > 0)
        {
            under ??= new RenderTarget(gl, frame.Width, frame.Height);
            CaughtUp().CopyTo(under);
            ui.Changes.KeepUnder();
            target.Bind();
            ui.Draw(target, addedOnly: true);
            if (smooth)
                target.CopyTo(frame);

            last.WindowFallsBehind();
        }

        if (ui.Changes.Areas.Count == 0)
            return;

        // Each area is cleared and marked in the stencil, and then all of them are drawn in one pass that leaves the rest as it
        // was: an entry that reaches into several areas, such as a model under a few badges, is drawn once. The stencil is 0
        // elsewhere, as a whole frame clears it and each such pass gives its areas back.
        redrawnPixels.Clear();
        foreach (var area in ui.Changes.Areas)
            AddApart(redrawnPixels, PixelsOf(area, scale, frame));

        target.Bind();
        gl.Enable(EnableCap.ScissorTest);
        gl.ClearStencil(1);
        redrawn.Clear();
        foreach (var (x, y, width, height) in redrawnPixels)
        {
            gl.Scissor(x, y, (uint)width, (uint)height);
            target.Clear(background);
            redrawn.Add(Rect.Between(new Vector2(x, y) / scale, new Vector2(x + width, y + height) / scale));
        }

        gl.ClearStencil(0);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(GLEnum.Equal, 1, 0xFF);
        gl.StencilOp(GLEnum.Keep, GLEnum.Keep, GLEnum.Keep);
        ui.DrawAreas(target, redrawn);
        gl.Disable(EnableCap.StencilTest);
        target.Bind();
        gl.Enable(EnableCap.ScissorTest);
        foreach (var (x, y, width, height) in redrawnPixels)
        {
            gl.Scissor(x, y, (uint)width, (uint)height);
            gl.Clear(ClearBufferMask.StencilBufferBit);
        }

        gl.Disable(EnableCap.ScissorTest);
        if (!smooth)
        {
            last.DrewUnshown(redrawnPixels);
            return;
        }

        // Where the window holds the last frame shown, the samples are brought down into it alone: a software renderer would
        // otherwise finish bringing them down into the frame before it could copy them on.
        if (window is { HasBars: false } box && box == last.ShownIn && last.WindowFollows && last.Unshown.Count == 0)
        {
            CopyParts(target, windowBuffer, redrawnPixels);
            last.BroughtDownIntoWindow(redrawnPixels);
            if (last.TooFarBehind)
                CatchUp();

            return;
        }

        CatchUp();
        last.DrewUnshown(redrawnPixels);
        CopyParts(target, frame, redrawnPixels);
    }

    /// <summary>
    /// Makes the multisampled picture and draws into it, unseen, a triangle of a model each way round, a flat quad opaque and
    /// another see-through, and brings a corner of it down, so that a software renderer has built what the first frame with
    /// models draws with. That frame clears the picture before it draws.
    /// </summary>
    void PrepareSmoothing()
    {
        smoothFrame = new RenderTarget(gl, frame.Width, frame.Height, Samples);
        smoothFrame.BindAndClear(Ink);
        var onto = View.Onto(Vector2.One, smoothFrame.Height);
        var look = Appearance.Plain;
        toon.Draw(Probe.Value, Matrix4x4.Identity, outline: 1, look, onto);
        toon.Draw(Probe.Value, Matrix4x4.CreateScale(-1, 1, 1), outline: 1, look, onto);
        batch.Begin(onto);
        var corner = Quad.From(Vector3.Zero, Vector3.UnitX / 100, Vector3.UnitY / 100, uint.MaxValue, Quad.Whole);
        batch.Add(corner, new Placement(frame.Picture, Vector2.One, Vector2.Zero, IsOpaque: true));
        batch.Flush();
        batch.Add(corner with { A = corner.A with { Color = 0x80FFFFFF } }, new Placement(frame.Picture, Vector2.One, Vector2.Zero, IsOpaque: false));
        batch.Flush();
        using var scratch = new RenderTarget(gl, 4, 4);
        smoothFrame.CopyTo(scratch, 0, 0, 4, 4);
    }

    /// <summary>A triangle to build the model shaders with, facing the viewer.</summary>
    static readonly Lazy<Mesh> Probe = new(() => Mesh.FromLists("Shader probe", [Vector3.Zero, Vector3.UnitY / 100, Vector3.UnitX / 100], [0, 1, 2]));

    /// <summary>Brings down into <see cref="frame"/> the parts that were brought down into the window alone.</summary>
    void CatchUp()
    {
        if (last.Behind.Count > 0 && smoothFrame != null)
            CopyParts(smoothFrame, frame, last.Behind);

        last.CaughtUp();
    }

    RenderTarget CaughtUp()
    {
        CatchUp();
        return frame;
    }

    /// <summary>
    /// Copies parts of a target into the same places of another that holds the same picture elsewhere. A software renderer
    /// finishes all that was drawn before each copy and wakes all its threads for it, which on a busy machine costs far more
    /// than copying the pixels between the parts, so the box around them is copied at once unless it covers much of the screen.
    /// </summary>
    void CopyParts(RenderTarget from, RenderTarget to, IReadOnlyList<(int X, int Y, int Width, int Height)> parts)
    {
        if (parts.Count == 0)
            return;

        // Counted loops: walking a read-only list by its enumerator would box one each frame.
        var (left, bottom, right, top) = (int.MaxValue, int.MaxValue, 0, 0);
        for (var i = 0; i < parts.Count; i++)
        {
            var (x, y, width, height) = parts[i];
            (left, bottom, right, top) = (Math.Min(left, x), Math.Min(bottom, y), Math.Max(right, x + width), Math.Max(top, y + height));
        }

        if ((long)(right - left) * (top - bottom) <= (long)frame.Width * frame.Height * LargestBoxCopied)
        {
            from.CopyTo(to, left, bottom, right - left, top - bottom);
            return;
        }

        for (var i = 0; i < parts.Count; i++)
        {
            var (x, y, width, height) = parts[i];
            from.CopyTo(to, x, y, width, height);
        }
    }

    /// <summary>
    /// Adds an area of pixels to others that do not overlap, joined with any that it overlaps, so that each pixel is drawn in one
    /// area alone.
    /// </summary>
    static void AddApart(List<(int X, int Y, int Width, int Height)> areas, (int X, int Y, int Width, int Height) added)
    {
        for (int i = areas.Count - 1; i >= 0; i--)
        {
            var other = areas[i];
            if (added.X < other.X + other.Width && other.X < added.X + added.Width
                && added.Y < other.Y + other.Height && other.Y < added.Y + added.Height)
            {
                int x = Math.Min(added.X, other.X), y = Math.Min(added.Y, other.Y);
                int right = Math.Max(added.X + added.Width, other.X + other.Width);
                int top = Math.Max(added.Y + added.Height, other.Y + other.Height);
                added = (x, y, right - x, top - y);
                areas.RemoveAt(i);
                i = areas.Count;
            }
        }

        areas.Add(added);
    }

    /// <summary>The window's buffers were made anew at another size, so they no longer hold what was drawn there.</summary>
    internal void WindowResized() => last.WindowLost();

    static InvalidOperationException NotKept() =>
        new("The last frame went straight to the window, which has shown it, and was not kept.");

    void Resize(int width, int height)
    {
        if (frame.Width == width && frame.Height == height)
            return;

        last.Resized();
        frame.Dispose();
        smoothFrame?.Dispose();
        smoothFrame = null;
        under?.Dispose();
        under = null;
        smallWorld?.Dispose();
        smallWorld = null;
        ui.Changes.ForgetUnder();
        frame = new RenderTarget(gl, width, height);
        windowBuffer = RenderTarget.Window(gl, width, height);
    }

    /// <summary>Whether no finger is down and none came down or up for a while, so that no one waits for this frame.</summary>
    static bool IsQuiet => Math.Abs(Time.Frame - Input.TouchedAt) >= QuietSteps && !Input.IsPointerHeld;

    bool SweepIsDue
    {
        get
        {
            int since = Math.Abs(Time.Frame - sweptAt);
            return since >= SweepInterval && (Math.Abs(Time.Frame - Input.TouchedAt) >= QuietSteps || since >= LongestWait * SweepInterval);
        }
    }

    void Tidy()
    {
        // A frame drawn in part marks only that part's pictures as shown; one drawn whole is waited for.
        if (!SweepIsDue || !sinceSweep.HasFlag(Drawn.Whole))
            return;

        sweptAt = Time.Frame;
        Sweeps++;

        // Four samples a pixel take about as much memory as a page of the atlas, which is worth making anew if smoothing comes back.
        if (!sinceSweep.HasFlag(Drawn.Smoothly))
        {
            CatchUp();
            smoothFrame?.Dispose();
            smoothFrame = null;
        }

        sinceSweep = Drawn.Nothing;
        textures.Sweep();
        meshes.Sweep();
        Task.Run(() =>
        {
            NativeHeap.Trim();
            FilePages.LetGo();
        });
        ManagedHeap.CollectPictures();
    }

    void Gather(Camera? camera, int pixelHeight)
    {
        art.PixelHeight = toon.PixelHeight = pixelHeight;
        world.Gather(camera, pixelHeight, art);
        ui.Gather(pixelHeight, art);
        WaitedForArt = art.Finish();
        ui.PlaceAhead(pixelHeight);
        foreach (var target in art.Targets)
            Replay(target);

        art.Targets.Clear();
    }

    /// <param name="shown">Whether the world can be seen: the interface may hide it whole.</param>
    void DrawWorld(Camera? camera, RenderTarget target, bool shown)
    {
        target.BindAndClear(camera == null ? Ink : camera.BackgroundColor.ToVector4() with { W = 1 });
        if (camera != null && shown)
            world.Draw(Layers.Holds(camera.CullingMask, Layers.Default) ? ui.WorldItems : []);
    }

    /// <summary>
    /// Draws the world into a smaller picture, scales it up into the target, and draws the labels among the world over it at the
    /// target's size, after the effects rather than before them.
    /// </summary>
    void DrawWorldSmaller(Camera camera, RenderTarget target)
    {
        int width = Math.Max(1, (int)MathF.Round(target.Width * WorldScale));
        int height = Math.Max(1, (int)MathF.Round(target.Height * WorldScale));
        if (smallWorld is { } kept && (kept.Width != width || kept.Height != height))
        {
            kept.Dispose();
            smallWorld = null;
        }

        smallWorld ??= new RenderTarget(gl, width, height);
        smallWorld.BindAndClear(camera.BackgroundColor.ToVector4() with { W = 1 });
        bool withLabels = Layers.Holds(camera.CullingMask, Layers.Default);
        world.Draw([]);

        target.Bind();
        batch.Depth = DepthMode.Ignore;
        batch.Begin(View.Onto(Vector2.One, target.Height));
        batch.Add(Quad.From(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, uint.MaxValue, Quad.Whole),
            new Placement(smallWorld.Picture, Vector2.One, Vector2.Zero, IsOpaque: true));
        batch.Flush();
        if (withLabels)
            world.DrawLabels(ui.WorldItems);
    }

    /// <summary>The target of a render texture that is about to be drawn over, so that its noted quads no longer count.</summary>
    /// <param name="opaque">Whether what is drawn there covers every pixel.</param>
    RenderTarget Claim(RenderTexture texture, bool opaque)
    {
        var drawn = textures.TargetOf(texture, frame.Height);
        drawn.Version = texture.Version;
        drawn.IsOpaque = opaque;
        return drawn.Target;
    }

    /// <summary>Draws a render texture's noted quads if they have changed.</summary>
    void Replay(RenderTexture texture)
    {
        if (!texture.IsCreated || textures.TargetOf(texture, frame.Height).Version == texture.Version)
            return;

        Stats.Redrew();
        var target = Claim(texture, opaque: texture.Background.W >= 1);
        target.BindAndClear(texture.Background);
        batch.Begin(View.Onto(Vector2.One, target.Height));
        for (int i = 0; i < texture.Quads.Count; i++)
        {
            var (position, size, picture, place, tint) = texture.Quads[i];
            uint color = Premultiplied.Pack(tint);
            var quad = Quad.From(new Vector3(position, 0), Vector3.UnitX * size.X, Vector3.UnitY * size.Y, color, Quad.Whole);
            batch.Add(quad, picture, place);
        }

        batch.Flush();
    }
}
