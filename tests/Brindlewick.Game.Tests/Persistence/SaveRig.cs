using System.Net;
using Brindlewick.Backend;
using Brindlewick.Content;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Game.Tests.Persistence;

/// <summary>One player's machine with its server: only the services that keep data, which can be restarted like a process.</summary>
public abstract class SaveRig : IDisposable
{
    protected const int Gems = LocalServer.Gems;
    protected const int Coins = LocalServer.Coins;

    Runtime? runtime;

    protected SaveRig()
    {
        Device = new VirtualDevice { DataFolder = Directory.CreateTempSubdirectory("brindlewick-").FullName };
        Server = new LocalServer(Device.DataFolder, Clock);
        Wire = new Wiretap(Server);
    }

    protected VirtualDevice Device { get; }
    protected ManualClock Clock { get; } = new();
    protected MemoryPreferences Preferences { get; } = new();
    protected MemoryCrashReporter Crashes { get; } = new();
    protected List<string> Log { get; } = [];
    protected LocalServer Server { get; }
    protected Wiretap Wire { get; }

    protected static RemoteDataManager Remote => GameCore.db.remote;
    protected static DB_UserData User => GameCore.db.userData;
    protected static DB_UserGameProgress Progress => User.Progress;
    protected static GameDataConfig GameData => ConfigManager.gameData;

    public void Dispose()
    {
        runtime?.Dispose();
        Server.Dispose();
        Directory.Delete(Device.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Crashes.Take());
    }

    protected static T Record<T>() where T : class, new() => GameCore.localData.Get<T>();

    protected static Dictionary<int, int> Amount(int currency, int amount) => new() { [currency] = amount };

    /// <summary>Starts the game. One that still runs is killed without a word, as in a crash.</summary>
    protected void Start(Action<PlatformServices>? adjust = null, HttpClient? http = null)
    {
        runtime?.Dispose();
        Clock.Advance(TimeSpan.FromSeconds(2));
        var services = new PlatformServices
        {
            Device = Device,
            Clock = Clock,
            Preferences = Preferences,
            Crashes = Crashes,
            Log = Log.Add,
            Http = http ?? new HttpClient(Wire, disposeHandler: false),
        }.WithLocalServices(new PlatformDialogs());
        adjust?.Invoke(services);
        runtime = new Runtime(services);

        AddAssets();
        ClassInfo.GetFieldList<DB_UserStorageData, ParseEncodeAttribute>();
        TimeManager.SelfAwake();
        RemoteDataManager.SelfAwake();
        RemoteConfigManager.SelfAwake();
    }

    protected void StartAndLogIn()
    {
        Start();
        LogIn();
    }

    protected void LogIn()
    {
        Remote.LogIn_Anonymus();
        Run(1);
        Assert.True(Remote.LoggedIn);
    }

    protected void Quit() => runtime!.Quit();

    protected void Run(double seconds) => RunFrames((int)(seconds * Time.StepsPerSecond));

    protected void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(Time.Step));
            runtime!.Step();
        }
    }

    /// <summary>Steps until no call is in flight: a long reply takes real time to read, more than many frames of the tests.</summary>
    protected void RunUntilNothingIsUnderWay() =>
        Assert.True(SpinWait.SpinUntil(() =>
        {
            RunFrames(1);
            return ParseRequestManager.Get().InWork.Count == 0;
        }, TimeSpan.FromSeconds(30)));

    /// <summary>Checks that reports were made, and that each begins with one of the texts.</summary>
    protected void ExpectReports(params string[] starts)
    {
        var reports = Crashes.Take();
        Assert.NotEmpty(reports);
        Assert.All(reports, report => Assert.Contains(starts, start => report.Message.StartsWith(start, StringComparison.Ordinal)));
    }

    /// <summary>Logs in to an account whose record is the given text.</summary>
    protected void LogInWith(string userData, string config = """{"attributes":{}}""")
    {
        Wire.Canned["cloudLogin"] = Wiretap.Success(new { objId = "canned", userData, config });
        Wire.Canned["cloudUpdate"] = Wiretap.Success(null);
        StartAndLogIn();
    }

    static void AddAssets()
    {
        Assets.Add(new GameDataConfig { levelValues = new LevelProgressionValues { levelProgress = [0, 100, 150] } });
        Assets.Add(new Battle_DataConfig());
        Assets.Add(new ItemDataBase
        {
            items =
            [
                new EquipItemData { drop = Constants.Items.Drop.Weapon_Harpoon, itemType = ItemType.Simple },
                new EquipItemData { drop = Constants.Items.Drop.Weapon_Harpoon, itemType = ItemType.Rare },
                new MaterialItemData { drop = Constants.Items.Drop.Key, itemType = ItemType.Rare, itemNameID = "KEY" },
                new ItemPackItemData { drop = Pack, itemEquipType = EquipType.Weapon },
                new ItemPackItemData { drop = Pack, itemEquipType = EquipType.Armor_Body },
            ],
        }).InitDataBaseItems();
    }

    /// <summary>An id that only these tests give a meaning.</summary>
    protected const Constants.Items.Drop Pack = (Constants.Items.Drop)900;

    /// <summary>Notes what is sent to the server, and can answer in its place or hold a request up on its way.</summary>
    protected sealed class Wiretap(LocalServer server) : DelegatingHandler(server)
    {
        readonly List<(string Name, JObject? Arguments)> sent = [];

        /// <summary>Reply bodies by function or file name.</summary>
        public Dictionary<string, string> Canned { get; } = [];

        /// <summary>Answers by function name that are given once each, in place of the server's, which applies nothing.</summary>
        public Dictionary<string, (HttpStatusCode Status, string Body)> AnswerOnce { get; } = [];

        /// <summary>The next request, or the next of <see cref="HoldOnly"/>, reaches the server only when this ends.</summary>
        public Task? HoldNextUntil { get; set; }

        /// <summary>The function whose next request <see cref="HoldNextUntil"/> holds; any when none is named.</summary>
        public string? HoldOnly { get; set; }

        public static string Message(object message) => JsonText.Write(new { result = JsonText.Write(message) });

        public static string Success(object? data) => Message(new { result = "success", data });

        public List<JObject> Calls(string name) => [.. sent.Where(call => call.Name == name).Select(call => call.Arguments ?? [])];

        public List<string> Uploads(string part) =>
            [.. Calls("cloudUpdate").Where(call => (string?)call["className"] == part).Select(call => (string)call["classData"]!)];

        public void Forget() => sent.Clear();

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var name = Path.GetFileName(request.RequestUri!.AbsolutePath);
            var body = request.Content == null ? null : await request.Content.ReadAsStringAsync(cancellationToken);
            sent.Add((name, body == null ? null : JObject.Parse((string)JObject.Parse(body)["content"]!)));
            if (HoldNextUntil is { } hold && (HoldOnly == null || HoldOnly == name))
            {
                (HoldNextUntil, HoldOnly) = (null, null);
                await hold;
            }

            if (AnswerOnce.Remove(name, out var once))
                return new HttpResponseMessage(once.Status) { Content = new StringContent(once.Body) };

            return Canned.TryGetValue(name, out var reply)
                ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(reply) }
                : await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        }
    }
}
