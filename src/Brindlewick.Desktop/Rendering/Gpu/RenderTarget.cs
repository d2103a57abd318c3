using Silk.NET.OpenGL;

namespace Brindlewick.Desktop;

/// <summary>
/// A picture with depth: off-screen, or the window's own back buffer. One with several samples per pixel must be copied to a
/// plain one to be seen.
/// </summary>
sealed class RenderTarget : IDisposable
{
    /// <summary>The precision of an off-screen depth, which the window must match to sort what it draws alike.</summary>
    public const int DepthBits = 24;

    readonly GL gl;
    readonly uint framebuffer;
    readonly List<uint> buffers = [];

    RenderTarget(GL gl, uint framebuffer, int width, int height) => (this.gl, this.framebuffer, Width, Height) = (gl, framebuffer, width, height);

    public RenderTarget(GL gl, int width, int height, uint samples = 0)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        // The stencil marks the parts of a kept picture that are drawn again.
        AttachBuffer(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, samples);
        if (samples > 0)
        {
            AttachBuffer(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
            return;
        }

        Picture = gl.NewTexture(width, height);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Picture, 0);
    }

    /// <summary>The window's back buffer, which holds no texture and can be read only until it is shown.</summary>
    public static RenderTarget Window(GL gl, int width, int height) => new(gl, framebuffer: 0, width, height);

    public static int WindowDepthBits(GL gl)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        gl.GetFramebufferAttachmentParameter(GLEnum.Framebuffer, GLEnum.Depth, GLEnum.FramebufferAttachmentDepthSize, out int bits);
        return bits;
    }

    public bool IsWindow => framebuffer == 0;

    public int Width { get; }
    public int Height { get; }

    /// <summary>The texture that holds it, bottom row first.</summary>
    public uint Picture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void BindAndClear(Vector4 color)
    {
        Bind();
        Clear(color);
    }

    /// <summary>Clears the bound target, within the scissor if it is on.</summary>
    public void Clear(Vector4 color)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.X, color.Y, color.Z, color.W);

        // The window's depth shares its pixels with a stencil, which is cleared too so that no part of them has to be kept.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Copies a part of it into the same place of another target of its size.</summary>
    public void CopyTo(RenderTarget other, int x, int y, int width, int height)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, other.framebuffer);
        gl.BlitFramebuffer(x, y, x + width, y + height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    /// <summary>Copies it pixel for pixel into another target, or into the window for none.</summary>
    public void CopyTo(RenderTarget? other, int x = 0, int y = 0)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, other?.framebuffer ?? 0);
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    /// <summary>RGBA bytes, top row first.</summary>
    public byte[] Read()
    {
        var pixels = new byte[Width * Height * Texture.BytesPerPixel];
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        return [.. pixels.Chunk(Width * Texture.BytesPerPixel).Reverse().SelectMany(row => row)];
    }

    public void Dispose()
    {
        if (IsWindow)
            return;

        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Picture);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    void AttachBuffer(GLEnum attachment, GLEnum format, uint samples)
    {
        uint buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
