using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brindlewick.Desktop;

/// <summary>How a draw relates to the depth of the models drawn before it.</summary>
enum DepthMode
{
    Ignore,
    Test,
    TestAndWrite,
}

/// <summary>The few recurring runs of OpenGL calls.</summary>
static unsafe class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public static void SetDepth(this GL gl, DepthMode mode)
    {
        gl.Switch(EnableCap.DepthTest, mode != DepthMode.Ignore);
        gl.DepthMask(mode == DepthMode.TestAndWrite);
    }

    public static void ClearDepthBuffer(this GL gl)
    {
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Makes and binds a smoothly filtered texture; without pixels its content is left open.</summary>
    public static uint NewTexture(this GL gl, int width, int height, ReadOnlySpan<byte> pixels = default, bool repeat = false)
    {
        uint handle = gl.GenTexture();
        int wrap = (int)(repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.BindTexture(GLEnum.Texture2D, handle);
        fixed (byte* first = pixels)
            gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, first);

        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, wrap);
        return handle;
    }

    /// <summary>Feeds one shader input from a field of the bound buffer's vertices. Bytes are read as 0 to 1.</summary>
    public static void Feed<TVertex>(this GL gl, uint location, string field, int count, GLEnum type = GLEnum.Float)
        where TVertex : unmanaged
    {
        var offset = Marshal.OffsetOf<TVertex>(field);
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, type == GLEnum.UnsignedByte, (uint)sizeof(TVertex), (void*)offset);
    }
}
