using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Persistence;

/// <summary>What a deployment may set: addresses and keys. The environment holds over the file, the file over the default.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    /// <summary>The name under which the server inside the game answers. It resolves nowhere.</summary>
    public const string LocalHost = "local.invalid";

    const int CipherKeyBytes = 42;
    const int AdKeyBytes = 4;

    static readonly GameSettings Defaults = new();

    public static GameSettings Current => Runtime.Current.Services.Find<GameSettings>() ?? Defaults;

    /// <summary>The server's base address, which ends in "/parse/".</summary>
    public string ServerUri { get; init; } = $"http://{LocalHost}/parse/";

    public string ApplicationId { get; init; } = "Hb7QmX3cLk9TdR2wNf5YpZ8sVg4JtE6aUo1CxK0e";

    /// <summary>The server of the data files, without a closing slash. Unless set, it is the host of <see cref="ServerUri"/>.</summary>
    public string StaticServer
    {
        get => field ?? new Uri(ServerUri).GetLeftPart(UriPartial.Authority);
        init;
    }

    /// <summary>The key of the local records, as hex. Records written under another key cannot be read.</summary>
    public string CipherKey { get; init; } = "9c41e7b25d08f3a66e17c4d98b305af2714cd6e9283fb5a0c76d19e48f52037ba9d461ec385fb72c90e5";

    public string AdAppKey { get; init; } = "b71d4e0c";

    /// <summary>The maker's web site, without a closing slash; empty for none, and then the settings link to nothing.</summary>
    public string MakerSite { get; init; } = "";

    /// <summary>The partner's web site; empty for none.</summary>
    public string PartnerSite { get; init; } = "";

    /// <summary>No analytics service hears anything: the senders neither register nor start their services.</summary>
    public bool AnalyticsOff { get; init; }

    /// <summary>The base address of the partner's live analytics, which ends in "/v2/"; empty for none, and then none is sent.</summary>
    public string PartnerAnalyticsUri { get; init; } = "";

    /// <summary>The progress analytics' application key, a GUID of 36 characters.</summary>
    public string AnalyticsAppKey { get; init; } = "3f2c8a61-7d4e-4b09-9a15-c6e0d8b2f47a";

    /// <summary>The progress analytics' secret key, 32 letters and digits.</summary>
    public string AnalyticsSecretKey { get; init; } = "Q7mR2vX9kT4bN8cW1zL6hJ3pF5sD0gYa";

    /// <summary>The attribution service's developer key, 22 letters and digits.</summary>
    public string AttributionDevKey { get; init; } = "kV8nZ2qW5xB9mT3cR7hL4p";

    /// <summary>
    /// For the server inside the game: the day of the year, as "MM-DD", as which it dates the seasonal events; empty for today.
    /// </summary>
    public string EventsDay { get; init; } = "";

    public string PrivacyPage => MakerSite.Length > 0 ? MakerSite + "/privacy-page/" : "";

    public bool IsLocalServer => new Uri(ServerUri).Host == LocalHost;

    /// <summary>The file could not be read whole: the player should be told, as the settings it held may be lost.</summary>
    public bool FileDamaged { get; init; }

    /// <summary>Reads the settings. Each one that is damaged is reported and keeps its default.</summary>
    public static GameSettings Load(string dataFolder, Func<string, string?> environment, Action<string> report)
    {
        var (file, damaged) = ReadFile(Path.Combine(dataFolder, FileName), report);
        var server = Read("SERV_APP_URI", IsAddress, "an http or https address")?.TrimEnd('/');
        return new GameSettings
        {
            ServerUri = server == null ? Defaults.ServerUri : WithParsePath(server),
            ApplicationId = Read("SERV_APP_ID", id => !id.Any(char.IsControl), "one line of text") ?? Defaults.ApplicationId,
            StaticServer = Read("STATIC_SERVER_URI", IsAddress, "an http or https address")?.TrimEnd('/')!,
            CipherKey = Read("CIPHER_KEY", key => IsHex(key, CipherKeyBytes), $"{CipherKeyBytes * 2} hex digits") ?? Defaults.CipherKey,
            AdAppKey = Read("ADS_APP_KEY", key => IsHex(key, AdKeyBytes), $"{AdKeyBytes * 2} hex digits") ?? Defaults.AdAppKey,
            MakerSite = Read("MAKER_SITE_URI", IsAddress, "an http or https address")?.TrimEnd('/') ?? "",
            PartnerSite = Read("PARTNER_SITE_URI", IsAddress, "an http or https address") ?? "",
            AnalyticsOff = Read("ANALYTICS_OFF", value => value is "true" or "false", "true or false") == "true",
            PartnerAnalyticsUri = WithPartnerPath(Read("PARTNER_ANALYTICS_URI", IsAddress, "an http or https address")?.TrimEnd('/')),
            AnalyticsAppKey = Read("ANALYTICS_APP_KEY", key => Guid.TryParseExact(key, "D", out _), "a GUID of 36 characters")
                ?? Defaults.AnalyticsAppKey,
            AnalyticsSecretKey = Read("ANALYTICS_SECRET_KEY", key => IsLettersAndDigits(key, 32), "32 letters and digits")
                ?? Defaults.AnalyticsSecretKey,
            AttributionDevKey = Read("ATTRIBUTION_DEV_KEY", key => IsLettersAndDigits(key, 22), "22 letters and digits")
                ?? Defaults.AttributionDevKey,
            EventsDay = Read("EVENTS_DAY", IsMonthDay, "a day of the year as MM-DD, such as 10-30") ?? "",
            FileDamaged = damaged,
        };

        string? Read(string name, Func<string, bool> isValid, string expected)
        {
            foreach (var value in new[] { environment(name), file[name]?.ToString() })
            {
                if (string.IsNullOrEmpty(value))
                    continue;

                if (isValid(value))
                    return value;

                report($"The setting {name} is ignored: it must be {expected}.");
            }

            return null;
        }
    }

    /// <summary>
    /// The settings of the file. Of a file with a fault in its syntax, those before the fault are kept: a key of the records that
    /// was dropped with the rest would leave them unreadable.
    /// </summary>
    static (JObject Settings, bool Damaged) ReadFile(string path, Action<string> report)
    {
        string text;
        try
        {
            if (Directory.Exists(path))
                return (Unreadable($"{FileName} is a folder and is ignored."), true);

            if (!File.Exists(path))
                return ([], false);

            text = File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (Unreadable($"{FileName} cannot be read and is ignored. {error.Message}"), true);
        }

        try
        {
            return (JObject.Parse(text), false);
        }
        catch (JsonException error)
        {
            var kept = SettingsBefore(text);
            string names = kept.Count == 0 ? "none" : string.Join(", ", kept.Properties().Select(setting => setting.Name));
            report($"{FileName} cannot be read whole, and only the settings before its fault are used ({names}). {error.Message}");
            return (kept, true);
        }

        JObject Unreadable(string problem)
        {
            report(problem);
            return [];
        }
    }

    /// <summary>The members of the object that the text begins, each one that was whole before the first fault.</summary>
    static JObject SettingsBefore(string text)
    {
        JObject kept = [];
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        try
        {
            if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
                return kept;

            while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
            {
                string name = (string)reader.Value!;
                if (!reader.Read())
                    break;

                kept[name] = JToken.ReadFrom(reader);
            }
        }
        catch (JsonException)
        {
        }

        return kept;
    }

    static string WithParsePath(string server) => server + (server.EndsWith("/parse", StringComparison.Ordinal) ? "/" : "/parse/");

    static string WithPartnerPath(string? server) =>
        server == null ? "" : server + (server.EndsWith("/v2", StringComparison.Ordinal) ? "/" : "/v2/");

    static bool IsLettersAndDigits(string text, int length) => text.Length == length && text.All(char.IsAsciiLetterOrDigit);

    static bool IsAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    static bool IsHex(string text, int bytes) => text.Length == bytes * 2 && text.All(char.IsAsciiHexDigit);

    // 29 February is left out: most years would have no such day to date the events by.
    static bool IsMonthDay(string text) =>
        DateTime.TryParseExact("2001-" + text, "yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture,
            System.Globalization.DateTimeStyles.None, out _) && text.Length == 5;
}
