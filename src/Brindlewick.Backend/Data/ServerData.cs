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

    /// <summary>The files whose dates follow the clock, which carry seasons and events.</summary>
    static readonly HashSet<string> DatedFiles = ["menuConfig"];

    /// <summary>Days are counted from midnight UTC, as the game counts them.</summary>
    const long SecondsPerDay = 86_400;

    /// <summary>The text of each dated file, by file name, to be dated anew whenever it is fetched.</summary>
    readonly Dictionary<string, string> dated = [];

    public ServerData()
    {
        foreach (var listed in ((JObject)Configuration["configs"]!).Properties().ToList())
            PublishOwn(listed.Name, (int)listed.Value);
    }

    /// <summary>Serves one of the files beside this class, such as the menu configuration that the configuration leaves out.</summary>
    public void PublishOwn(string name, int version)
    {
        var json = Read(name).ToString(Formatting.None);
        if (DatedFiles.Contains(name))
            PublishDated(name, version, json);
        else
            Publish(name, version, json);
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
        Files[FileName(name, version)] = Pack(json);
        Configuration["configs"]![name] = version;
    }

    /// <summary>
    /// Serves a data file whose dates follow the server's clock, so that a season or an event can be had on any day of the year. In
    /// it a text such as "+3d" or "-1d" stands for midnight UTC so many days from the day on which the file is fetched, and
    /// {"$text": value} for the value written as JSON text, as the game reads some members of the menu configuration.
    /// </summary>
    public void PublishDated(string name, int version, string json)
    {
        var file = FileName(name, version);
        Files.Remove(file);
        dated[file] = json;
        Configuration["configs"]![name] = version;
    }

    /// <summary>The bytes of a served file, dated for a fetch at that time.</summary>
    public bool TryServe(string file, long now, out byte[] bytes)
    {
        if (dated.TryGetValue(file, out var json))
        {
            bytes = Pack(Dated(json, now));
            return true;
        }

        return Files.TryGetValue(file, out bytes!);
    }

    /// <summary>The file's text with its days from now and its texts in place.</summary>
    public static string Dated(string json, long now)
    {
        var today = now / SecondsPerDay * SecondsPerDay;
        return Resolve(Wire.ParseObject(json)).ToString(Formatting.None);

        JToken Resolve(JToken token) => token switch
        {
            JObject { Count: 1 } wrapped when wrapped["$text"] is { } inner => Resolve(inner).ToString(Formatting.None),
            JObject members => new JObject(members.Properties().Select(member => new JProperty(member.Name, Resolve(member.Value)))),
            JArray items => new JArray(items.Select(Resolve)),
            JValue { Type: JTokenType.String } text when DaysFrom((string)text!) is { } days => today + days * SecondsPerDay,
            _ => token.DeepClone(),
        };
    }

    static long? DaysFrom(string text) =>
        text.Length > 2 && text[0] is '+' or '-' && text[^1] == 'd' && long.TryParse(text[..^1], out var days) ? days : null;

    static string FileName(string name, int version) => $"{FileCodes[name]}_atv{version}.af";

    static byte[] Pack(string json)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Encoding.Unicode.GetBytes(json));

        return packed.ToArray();
    }

    static JObject Read(string name)
    {
        using var reader = new StreamReader(typeof(ServerData).Assembly.GetManifestResourceStream(name)!);
        return Wire.ParseObject(reader.ReadToEnd());
    }
}
