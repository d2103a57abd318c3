using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Brindlewick.Persistence;

/// <summary>One data file: its name in the server's version list, its code in the download's name, and its cache file.</summary>
/// <param name="Dated">
/// Whether the server dates the file as it is fetched (the events' days, the seasons), so that one version reads otherwise from day
/// to day: such a file is fetched at every check, and its cached copy serves when the fetch fails or is slow.
/// </param>
public sealed record DataFile(DataConfigTypes Type, string ConfigName, string Code, string CacheName, bool Dated = false)
{
    const int ScrambleModulus = 251;

    /// <summary>
    /// The longest data file, in bytes, downloaded or inflated. The longest that the game has, the texts of every key in all its
    /// languages, takes about 1 MB as UTF-16; a larger one is not the game's, however it came.
    /// </summary>
    public const int MostBytes = 16 << 20;

    public static readonly DataFile Locales = new(DataConfigTypes.LocalesData, "locales", "lo", "locales.loc");

    public static readonly IReadOnlyList<DataFile> All =
    [
        Locales,
        new(DataConfigTypes.DropData, "drop", "dd", "af_cfg_dd.ab"),
        new(DataConfigTypes.StatsData, "stats", "st", "af_cfg_st.ab"),
        new(DataConfigTypes.ItemsData, "items", "it", "af_cfg_it.ab"),
        new(DataConfigTypes.MenuConfigs, "menuConfig", "mc", "af_cfg_mc.ab", Dated: true),
        new(DataConfigTypes.BattleConfig, "battleConfig", "bc", "af_cfg_bc.ab"),
        new(DataConfigTypes.OffersData, "offers", "oc", "af_cfg_oc.ab"),
        new(DataConfigTypes.SkillsData, "skills", "sd", "af_cfg_sd.ab"),
    ];

    public string DownloadName(int version) => $"{Code}_atv{version}.af";

    /// <summary>A text in the form in which it is downloaded: gzip of UTF-16.</summary>
    public static byte[] Compress(string text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.Unicode.GetBytes(text));

        return packed.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are no gzip, only the start of one, or inflate past <see cref="MostBytes"/>.</exception>
    public static string Decompress(byte[] bytes)
    {
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        var chunk = new byte[81920];
        while (gzip.Read(chunk) is > 0 and var read)
        {
            if (plain.Length + read > MostBytes)
                throw new InvalidDataException($"The file inflates past {MostBytes} bytes.");

            plain.Write(chunk, 0, read);
        }

        // The stream takes a file that was cut short for a whole one; gzip ends with the length that it should have had.
        if (bytes.Length < sizeof(uint) || BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(^sizeof(uint)..)) != plain.Length)
            throw new InvalidDataException("The file is cut short.");

        return Encoding.Unicode.GetString(plain.ToArray());
    }

    /// <summary>Turns a download into a cache file, and back.</summary>
    public static byte[] Scramble(byte[] bytes) => [.. bytes.Select((value, position) => (byte)(value ^ position % ScrambleModulus))];
}
