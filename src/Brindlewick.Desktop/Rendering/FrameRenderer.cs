using Silk.NET.OpenGL;

namespace Brindlewick.Desktop;

/// <summary>Draws the running game: the world, then the canvases, into a picture that a window shows or a tool saves.</summary>
public sealed class FrameRenderer : IGraphicsDevice
{
    const uint Samples = 4;

    /// <summary>How often the card is cleared of what is no longer shown, in steps of the game.</summary>
    const int SweepInterval = 600;

    static readonly Vector4 Ink = Color.Hex(0x1B1740).ToVector4();

    readonly GL gl;
    readonly ArtLoader art = new();
    readonly TextureStore textures;
    readonly MeshStore meshes;
    readonly QuadBatch batch;
    readonly WorldPass world;
    readonly InterfacePass ui;
    readonly ShaderProgram blur;
    RenderTarget frame;
    RenderTarget? smoothFrame;
    int sweptAt;

    internal FrameRenderer(GL gl)
    {
        this.gl = gl;
        textures = new TextureStore(gl);
        meshes = new MeshStore(gl);
        batch = new QuadBatch(gl, textures, Stats);
        var handover = new Handover(gl, IsSoftware);
        var flat = new FlatPainter(gl, batch, textures);
        var painter = new RendererPainter(batch, new ToonPainter(gl, meshes, Stats, handover), flat);
        ui = new InterfacePass(gl, batch, flat, painter);
        world = new WorldPass(batch, painter, ui, handover);
        blur = new ShaderProgram(gl, "flat", "BLUR");
        frame = new RenderTarget(gl, Screen.Width / 2, Screen.Height / 2);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.DepthFunc(GLEnum.Lequal);
    }

    /// <summary>Whether the edges of models are multisampled.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Whether the processor stands in for a graphics card.</summary>
    public bool IsSoftware => gl.GetStringS(GLEnum.Renderer).Contains("llvmpipe");

    public FrameStats Stats { get; } = new();

    /// <summary>Whether the last frame had to wait for art, which makes its length no measure of the machine.</summary>
    public bool WaitedForArt { get; private set; }

    /// <summary>Draws the present state of the game at a size in pixels.</summary>
    public void Draw(int width, int height)
    {
        Stats.Reset();
        Resize(width, height);
        Tidy();

        var camera = Camera.Main;
        Gather(camera, height);
        bool smoothInterface = Smooth && ui.HasModels;
        var target = smoothInterface || (Smooth && world.HasModels) ? smoothFrame ??= new RenderTarget(gl, width, height, Samples) : frame;
        DrawWorld(camera, target);

        // Flat pictures gain nothing from several samples and cost a software renderer much more with them.
        if (target != frame && !smoothInterface)
        {
            target.CopyTo(frame);
            target = frame;
            target.Bind();
        }

        ui.Draw(target);
        if (target != frame)
            target.CopyTo(frame);
    }

    /// <summary>The last frame as RGBA bytes, top row first.</summary>
    public byte[] ReadFrame() => frame.Read();

    public void Render(Camera camera, RenderTexture target, bool withInterface)
    {
        Gather(camera, frame.Height);
        var drawn = Claim(target);
        DrawWorld(camera, drawn);
        if (withInterface)
            ui.Draw(drawn);
    }

    public void Blit(Texture source, RenderTexture target, Material? material)
    {
        if (source is RenderTexture changing)
            Replay(changing);

        var drawn = Claim(target);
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

    /// <summary>Copies the last frame into the window, with ink around it.</summary>
    internal void Present(Letterbox box)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        if (box.HasBars)
        {
            gl.ClearColor(Ink.X, Ink.Y, Ink.Z, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        frame.CopyTo(null, box.X, box.Y);
    }

    void Resize(int width, int height)
    {
        if (frame.Width == width && frame.Height == height)
            return;

        frame.Dispose();
        smoothFrame?.Dispose();
        smoothFrame = null;
        frame = new RenderTarget(gl, width, height);
    }

    void Tidy()
    {
        if (Math.Abs(Time.Frame - sweptAt) < SweepInterval)
            return;

        sweptAt = Time.Frame;
        textures.Sweep();
        meshes.Sweep();
        Task.Run(NativeHeap.Trim);
    }

    void Gather(Camera? camera, int pixelHeight)
    {
        world.Gather(camera, pixelHeight, art);
        ui.Gather(pixelHeight, art);
        WaitedForArt = art.Finish();
        foreach (var target in art.Targets)
            Replay(target);

        art.Targets.Clear();
    }

    void DrawWorld(Camera? camera, RenderTarget target)
    {
        target.BindAndClear(camera == null ? Ink : camera.BackgroundColor.ToVector4() with { W = 1 });
        if (camera != null)
            world.Draw(Layers.Holds(camera.CullingMask, Layers.Default) ? ui.WorldItems : []);
    }

    /// <summary>The target of a render texture that is about to be drawn over, so that its noted quads no longer count.</summary>
    RenderTarget Claim(RenderTexture texture)
    {
        var drawn = textures.TargetOf(texture, frame.Height);
        drawn.Version = texture.Version;
        return drawn.Target;
    }

    /// <summary>Draws a render texture's noted quads if they have changed.</summary>
    void Replay(RenderTexture texture)
    {
        if (!texture.IsCreated || textures.TargetOf(texture, frame.Height).Version == texture.Version)
            return;

        var target = Claim(texture);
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
