using System.Runtime.InteropServices;

namespace Brindlewick.Content;

/// <summary>Memory mapped straight from the system, which takes it back whole when it is unmapped. Linux only.</summary>
internal static class SystemPages
{
    const int ReadAndWrite = 0x1 | 0x2, PrivateAndAnonymous = 0x02 | 0x20;

    public static nint Map(nuint bytes)
    {
        nint start = mmap(0, bytes, ReadAndWrite, PrivateAndAnonymous, -1, 0);
        return start == -1 ? throw new OutOfMemoryException($"The system has no room for {bytes} bytes.") : start;
    }

    public static void Unmap(nint start, nuint bytes) => munmap(start, bytes);

    [DllImport("libc", SetLastError = true)]
    static extern nint mmap(nint start, nuint length, int protection, int flags, int file, nint offset);

    [DllImport("libc", SetLastError = true)]
    static extern int munmap(nint start, nuint length);
}
