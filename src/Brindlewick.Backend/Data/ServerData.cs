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

    /// <summary>
    /// The members of a file that the configuration lists by name alone. The menu configuration brings the seasonal events, yet
    /// leaves the game its own battle pass and wheel, which <see cref="PublishOwn"/> serves too.
    /// </summary>
    static readonly Dictionary<string, string[]> ListedMembers = new() { ["menuConfig"] = ["xmj", "hwj"] };

    /// <summary>Days are counted from midnight UTC, as the game counts them.</summary>
    const long SecondsPerDay = 86_400;

    /// <summary>The text of each dated file, by file name, to be dated anew whenever it is fetched.</summary>
    readonly Dictionary<string, string> dated = [];

    public ServerData()
    {
        foreach (var listed in ((JObject)Configuration["configs"]!).Properties().ToList())
            PublishOwn(listed.Name, (int)listed.Value, ListedMembers.GetValueOrDefault(listed.Name));
    }

    /// <summary>
    /// The day of the year, as "MM-DD", on which the seasonal events' yearly dates are reckoned instead of today; none for today.
    /// The events then stand as they would on that day, moved to fall in the days that run now. It holds for files fetched
    /// after it is set.
    /// </summary>
    public string? EventsDay { get; set; }

    /// <summary>Serves one of the files beside this class whole, or only the members named.</summary>
    public void PublishOwn(string name, int version, IReadOnlyCollection<string>? members = null)
    {
        var file = Read(name);
        if (members != null)
            file = new JObject(file.Properties().Where(member => members.Contains(member.Name)));

        var json = file.ToString(Formatting.None);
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
    /// it a text such as "+3d" or "-1d" stands for midnight UTC so many days from the day on which the file is fetched; one such
    /// as "12-15@01-15" for midnight UTC of 15 December in the yearly round that ends on the next 15 January after that day, as an
    /// event that comes back each year is dated; and {"$text": value} for the value written as JSON text, as the game reads some
    /// members of the menu configuration.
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
            bytes = Pack(Dated(json, now, EventsDay));
            return true;
        }

        return Files.TryGetValue(file, out bytes!);
    }

    /// <summary>The file's text with its days from now and its texts in place.</summary>
    /// <param name="eventsDay">As <see cref="EventsDay"/>.</param>
    public static string Dated(string json, long now, string? eventsDay = null)
    {
        var today = now / SecondsPerDay * SecondsPerDay;
        var yearlyToday = today - EventsShift(today, eventsDay);
        return Resolve(Wire.ParseObject(json)).ToString(Formatting.None);

        JToken Resolve(JToken token) => token switch
        {
            JObject { Count: 1 } wrapped when wrapped["$text"] is { } inner => Resolve(inner).ToString(Formatting.None),
            JObject members => new JObject(members.Properties().Select(member => new JProperty(member.Name, Resolve(member.Value)))),
            JArray items => new JArray(items.Select(Resolve)),
            JValue { Type: JTokenType.String } text when DaysFrom((string)text!) is { } days => today + days * SecondsPerDay,
            JValue { Type: JTokenType.String } text when YearlyDate((string)text!, yearlyToday) is { } date =>
                date + today - yearlyToday,
            _ => token.DeepClone(),
        };
    }

    /// <summary>
    /// Seconds from the last <paramref name="eventsDay"/> at or before today to today: how far the yearly dates are moved so that
    /// today plays as that day would. 0 without a day, or with one that is no day of the year.
    /// </summary>
    static long EventsShift(long today, string? eventsDay)
    {
        var now = DateTimeOffset.FromUnixTimeSeconds(today);
        if (MonthDay(eventsDay) is not var (month, day) || At(now.Year, month, day) is not { } thisYear)
            return 0;

        var last = thisYear <= now ? thisYear : At(now.Year - 1, month, day) ?? thisYear;
        return (long)(now - last).TotalSeconds;
    }

    static long? DaysFrom(string text) =>
        text.Length > 2 && text[0] is '+' or '-' && text[^1] == 'd' && long.TryParse(text[..^1], out var days) ? days : null;

    /// <summary>"MM-DD@MM-DD": the first day in the yearly round whose end, the second, is the first such day after today.</summary>
    static long? YearlyDate(string text, long today)
    {
        var parts = text.Split('@');
        if (parts.Length != 2 || MonthDay(parts[0]) is not var (month, day) || MonthDay(parts[1]) is not var (endMonth, endDay))
            return null;

        var now = DateTimeOffset.FromUnixTimeSeconds(today);
        var end = At(now.Year, endMonth, endDay) is { } thisYear && thisYear > now ? thisYear : At(now.Year + 1, endMonth, endDay);
        var date = end is { } last ? At(last.Year, month, day) : null;
        if (date > end)
            date = At(end!.Value.Year - 1, month, day);

        return date?.ToUnixTimeSeconds();
    }

    static (int Month, int Day)? MonthDay(string? text) =>
        text is { Length: 5 } && text[2] == '-' && int.TryParse(text[..2], out var month) && int.TryParse(text[3..], out var day)
            && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(2001, month) ? (month, day) : null;

    static DateTimeOffset? At(int year, int month, int day) =>
        day <= DateTime.DaysInMonth(year, month) ? new DateTimeOffset(year, month, day, 0, 0, 0, TimeSpan.Zero) : null;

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
