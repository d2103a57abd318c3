using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Brindlewick.LocalData;

/// <summary>Turns text into its stored form and back: the hex of an initial vector, then the hex of zero-padded Blowfish-CBC.</summary>
public sealed class TextCipher
{
    const int BlockSize = 8;

    readonly CbcBlockCipher writer = new(new BlowfishEngine());
    readonly CbcBlockCipher reader = new(new BlowfishEngine());

    public TextCipher(byte[] key)
    {
        writer.Init(forEncryption: true, new KeyParameter(key));
        reader.Init(forEncryption: false, new KeyParameter(key));
    }

    public string Encipher(string text)
    {
        var blocks = (Encoding.UTF8.GetByteCount(text) + BlockSize - 1) / BlockSize;
        var bytes = new byte[BlockSize + blocks * BlockSize];
        RandomNumberGenerator.Fill(bytes.AsSpan(0, BlockSize));
        Encoding.UTF8.GetBytes(text, bytes.AsSpan(BlockSize));
        Transform(writer, forEncryption: true, bytes);
        return Convert.ToHexStringLower(bytes);
    }

    /// <exception cref="FormatException">The text is not hex, or not a whole number of blocks.</exception>
    public string Decipher(string stored)
    {
        var bytes = Convert.FromHexString(stored);
        if (bytes.Length < BlockSize || bytes.Length % BlockSize != 0)
            throw new FormatException("The enciphered text is cut short.");

        Transform(reader, forEncryption: false, bytes);
        return Encoding.UTF8.GetString(bytes.AsSpan(BlockSize)).Replace("\0", "");
    }

    /// <summary>Runs the cipher over everything behind the first block, which is the initial vector.</summary>
    static void Transform(CbcBlockCipher cipher, bool forEncryption, byte[] bytes)
    {
        // Without a key only the vector changes, which spares the costly key schedule.
        cipher.Init(forEncryption, new ParametersWithIV(null, bytes, 0, BlockSize));
        for (var offset = BlockSize; offset < bytes.Length; offset += BlockSize)
            cipher.ProcessBlock(bytes, offset, bytes, offset);
    }
}
