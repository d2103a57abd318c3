using System.IO.Compression;

namespace Brindlewick.Engine;

/// <summary>
/// The bytes of one picture: painted once, kept compressed while nobody reads them, and, for a picture that is
/// <paramref name="owned"/>, painted again when read after the stretch of play that painted them has ended (see
/// <see cref="AssetLifetime"/>). Safe on any thread.
/// </summary>
sealed class PixelStore(int length, Func<byte[]> paint, bool owned) : IRemade
{
    /// <summary>The quickest setting, which still shrinks flat art many times over.</summary>
    const int Quality = 1, WindowBits = 18;

    /// <summary>How many times smaller most pictures come out.</summary>
    const int ExpectedShrink = 8;

    readonly Lock gate = new();
    volatile byte[]? plain;
    volatile byte[]? packed;

    public bool IsPainted => plain != null || packed != null;

    public byte[] Read()
    {
        if (plain is { } ready)
            return ready;

        byte[] painted;
        lock (gate)
        {
            if (plain != null)
                return plain;

            if (packed != null)
                return plain = Unpack(packed);

            plain = painted = owned ? Assets.Owned(paint) : paint();
        }

        if (owned)
            AssetLifetime.Note(this);

        return painted;
    }

    /// <summary>
    /// The bytes for a caller that copies them before its next call: a packed picture is unpacked into the buffer, made or grown
    /// if need be, and stays packed. The answer may be longer than the picture.
    /// </summary>
    public byte[] Peek(ref byte[]? buffer)
    {
        if (plain is { } ready)
            return ready;

        var compressed = packed;
        if (compressed == null)
            return Read();

        if (buffer == null || buffer.Length < length)
            buffer = GC.AllocateUninitializedArray<byte>(length);

        return BrotliDecoder.TryDecompress(compressed, buffer, out int written) && written == length
            ? buffer
            : throw new InvalidOperationException("A picture could not be decompressed.");
    }

    public void Forget()
    {
        lock (gate)
            (plain, packed) = (null, null);
    }

    public void Pack()
    {
        if (plain is not { } bytes)
            return;

        var compressed = packed ?? Compress(bytes);
        lock (gate)
        {
            // Forgotten or packed meanwhile.
            if (plain != bytes)
                return;

            packed = compressed;
            plain = null;
        }
    }

    static byte[] Compress(byte[] bytes)
    {
        // Flat art shrinks many times over, so a small buffer is tried first rather than one larger than the picture.
        foreach (int room in (int[])[bytes.Length / ExpectedShrink, BrotliEncoder.GetMaxCompressedLength(bytes.Length)])
        {
            var buffer = GC.AllocateUninitializedArray<byte>(room);
            if (BrotliEncoder.TryCompress(bytes, buffer, out int written, Quality, WindowBits))
                return buffer[..written];
        }

        throw new InvalidOperationException("A picture could not be compressed.");
    }

    byte[] Unpack(byte[] compressed)
    {
        var bytes = GC.AllocateUninitializedArray<byte>(length);
        return BrotliDecoder.TryDecompress(compressed, bytes, out _)
            ? bytes
            : throw new InvalidOperationException("A picture could not be decompressed.");
    }
}
