/*
 * Binds OpenGL by name: each function is sought first among the exports of the system's library,
 * then through the platform's look-up function where one is named.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brindlewick.Desktop;

/// <summary>Binds OpenGL for the window's context. Raylib's own wrapper has no multisampled targets and no 32-bit indices.</summary>
public static class GlLoader
{
    delegate nint LookUp([MarshalAs(UnmanagedType.LPStr)] string name);

    public static GL Load()
    {
        var (file, lookUpName) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(file);
        var lookUp = lookUpName == null
            ? null
            : Marshal.GetDelegateForFunctionPointer<LookUp>(NativeLibrary.GetExport(library, lookUpName));
        // On Windows, wglGetProcAddress does not answer for the OpenGL 1.1 functions, which
        // opengl32.dll exports itself. A name found neither way gives 0.
        return GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out var address) ? address : lookUp?.Invoke(name) ?? 0);
    }
}
