using System.IO.Compression;

namespace Brindlewick.Engine;

/// <summary>The bytes of one picture: painted once, and kept compressed while nobody reads them. Safe on any thread.</summary>
sealed class PixelStore(int length, Func<byte[]> paint)
{
    /// <summary>The quickest setting, which still shrinks flat art many times over.</summary>
    const int Quality = 1, WindowBits = 18;

    readonly Lock gate = new();
    volatile byte[]? plain;
    volatile byte[]? packed;

    public bool IsPainted => plain != null || packed != null;

    public byte[] Read()
    {
        if (plain is { } ready)
            return ready;

        lock (gate)
            return plain ??= packed == null ? paint() : Unpack(packed);
    }

    public void Pack()
    {
        if (plain is not { } bytes)
            return;

        packed ??= Compress(bytes);
        plain = null;
    }

    static byte[] Compress(byte[] bytes)
    {
        var buffer = GC.AllocateUninitializedArray<byte>(BrotliEncoder.GetMaxCompressedLength(bytes.Length));
        return BrotliEncoder.TryCompress(bytes, buffer, out int written, Quality, WindowBits)
            ? buffer[..written]
            : throw new InvalidOperationException("A picture could not be compressed.");
    }

    byte[] Unpack(byte[] compressed)
    {
        var bytes = GC.AllocateUninitializedArray<byte>(length);
        return BrotliDecoder.TryDecompress(compressed, bytes, out _)
            ? bytes
            : throw new InvalidOperationException("A picture could not be decompressed.");
    }
}
