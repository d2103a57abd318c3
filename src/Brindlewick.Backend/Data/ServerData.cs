using System.IO.Compression;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend;

/// <summary>What one server hands out, read from the JSON files beside this class. A test may change any of it.</summary>
public sealed class ServerData
{
    static readonly Dictionary<string, string> FileCodes = new()
    {
        ["stats"] = "st",
        ["drop"] = "dd",
        ["items"] = "it",
        ["locales"] = "lo",
        ["menuConfig"] = "mc",
        ["battleConfig"] = "bc",
        ["offers"] = "oc",
        ["skills"] = "sd",
    };

    public ServerData()
    {
        foreach (var listed in ((JObject)Configuration["configs"]!).Properties().ToList())
            Publish(listed.Name, (int)listed.Value, Read(listed.Name).ToString(Formatting.None));
    }

    /// <summary>The values that each login reply carries. Its "configs" lists the data files and their versions.</summary>
    public JObject Configuration { get; } = Read("configuration");

    /// <summary>The bytes served, by file name.</summary>
    public Dictionary<string, byte[]> Files { get; } = [];

    internal JObject Promos { get; } = Read("promos");
    internal JObject League { get; } = Read("league");

    /// <summary>Serves a data file and announces it at the next login.</summary>
    /// <param name="name">As in "configs", such as "locales".</param>
    public void Publish(string name, int version, string json)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Encoding.Unicode.GetBytes(json));

        Files[$"{FileCodes[name]}_atv{version}.af"] = packed.ToArray();
        Configuration["configs"]![name] = version;
    }

    static JObject Read(string name)
    {
        using var reader = new StreamReader(typeof(ServerData).Assembly.GetManifestResourceStream(name)!);
        return Wire.ParseObject(reader.ReadToEnd());
    }
}
