using Brindlewick.Backend;
using Brindlewick.Content;

namespace Brindlewick.Desktop;

/// <summary>Puts a game together on a data folder: settings, platform services, server, content, first scene.</summary>
public sealed class GameHost : IDisposable
{
    public const string LogFile = "logs/game.log";
    public const string CrashFile = "logs/crashes.log";
    public const string ReportsFile = "logs/problem-reports.log";

    /// <summary>What each analytics service would have been sent, as JSON lines: "analytics-events.log" and so on.</summary>
    public const string AnalyticsFiles = "logs/analytics-{0}.log";

    const string SetAsideNotice = "ID_LOADER_SET_ASIDE";

    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    readonly SqlitePreferences preferences;
    readonly Task<LocalServer>? opening;
    readonly HttpClient http;

    /// <summary>The notices that the player must see once the loader stands, each a text key.</summary>
    readonly List<string> notices = [];

    public GameHost(HostOptions options)
    {
        string folder = options.Device.DataFolder;
        var manualClock = options.Clock as ManualClock;
        var crashes = options.Crashes ?? new FileCrashReporter(new BoundedLog(Path.Combine(folder, CrashFile), options.Clock));
        var log = options.Log ?? new BoundedLog(Path.Combine(folder, LogFile), options.Clock).Write;

        Settings = GameSettings.Load(folder, options.Environment, problem =>
        {
            log(problem);
            crashes.Report(new FormatException(problem));
        });
        if (Settings.FileDamaged)
            notices.Add("ID_LOADER_SETTINGS");

        preferences = new SqlitePreferences(folder, crashes.Report);
        if (preferences.SetAsidePath != null)
        {
            log($"The preferences could not be read and were moved to {preferences.SetAsidePath}.");
            notices.Add(SetAsideNotice);
        }

        if (options.IdFromFolder && options.Device is VirtualDevice device)
        {
            (device.Id, _, bool replacesPlayer) = DeviceId.Load(folder, preferences, log);
            if (replacesPlayer)
                notices.Add("ID_LOADER_NEW_ACCOUNT");
        }

        if (Settings.IsLocalServer)
        {
            LocalServer Open()
            {
                var server = new LocalServer(folder, options.Clock) { InBackground = manualClock == null || options.ServerBeside, ClockShift = options.ClockShift };
                if (Settings.EventsDay.Length > 0)
                    server.Data.EventsDay = Settings.EventsDay;

                return server;
            }

            // The server checks every account of its database as it opens it, which the content's installation need not wait
            // for: the first call comes after the loader's first pause. A game on a manual clock keeps to one thread.
            opening = manualClock == null ? Task.Run(Open) : Task.FromResult(Open());
        }
        else if (options.ClockShift != TimeSpan.Zero)
        {
            log("The clock shift was ignored: the settings name a remote server, which keeps its own time.");
        }

        http = opening == null ? new HttpClient() : new HttpClient(new HostRouter(opening));

        var services = new PlatformServices
        {
            Device = options.Device,
            Clock = options.Clock,
            Preferences = preferences,
            Crashes = crashes,
            Log = log,
            Http = http,
            UseThreads = manualClock == null,
        };
        var reports = new BoundedLog(Path.Combine(folder, ReportsFile), options.Clock).Write;
        var records = AnalyticsRecords.All.ToDictionary(
            service => service,
            service => (Action<string>)new BoundedLog(AnalyticsFile(folder, service), options.Clock, stamped: false).Write);
        Runtime = new Runtime(
            services.With(Settings).With<IPlayerNotices>(new PlayerNotices()).WithLocalServices(new PlatformDialogs(), reports, service => records[service]), options.Seed);
        Runtime.State<BetweenFrames>().Work = () =>
        {
            preferences.WriteInBackground();
            manualClock?.Advance(FrameLength);
        };
    }

    public static string AnalyticsFile(string dataFolder, string service) =>
        Path.Combine(dataFolder, string.Format(System.Globalization.CultureInfo.InvariantCulture, AnalyticsFiles, service));

    public GameSettings Settings { get; }
    public Runtime Runtime { get; }

    /// <summary>Null when the settings name a remote server.</summary>
    public LocalServer? Server => opening?.GetAwaiter().GetResult();

    /// <summary>Loads the content and the loader scene. The game goes on with each step of <see cref="Runtime"/>.</summary>
    public void Start()
    {
        GameContent.Install();
        GameStart.Run();
        if (Server?.SetAsidePath is { } path)
        {
            Platform.Log($"The server's database could not be read and was moved to {path}.");
            notices.Add(SetAsideNotice);
        }

        foreach (string notice in notices.Distinct())
            Notice.Show("ID_ERROR", notice);
    }

    /// <summary>Ends the game without telling it; call <see cref="Runtime.Quit"/> first unless this stands for a crash.</summary>
    public void Dispose()
    {
        Runtime.Dispose();
        http.Dispose();
        preferences.Dispose();
    }

    sealed class BetweenFrames : IFrameSystem
    {
        public Action? Work { get; set; }
        public FramePhase Phase => FramePhase.Loading;

        public void Step() => Work?.Invoke();
    }
}
