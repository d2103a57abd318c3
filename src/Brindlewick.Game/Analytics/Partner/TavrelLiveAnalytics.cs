using Brindlewick.LocalData;

namespace Brindlewick.Tavrel;

/// <summary>
/// Posts a few moments of the player's life to the partner's live analytics. Every packet that is on its way or waits for
/// another try is kept, enciphered, in the preferences, so that a restart sends it again. Without the partner's address set,
/// each packet is only written to the partner's record.
/// </summary>
public sealed partial class TavrelLiveAnalytics : ASingletonMonoConcrete<TavrelLiveAnalytics>
{
    public const string CACHE_WORK = "zdr_analytic_work";
    public const string CACHE_FAIL = "zdr_analytic_fail";

    /// <summary>The build that the "version" of every packet names.</summary>
    public const int BuildNumber = 1005;

    /// <summary>Packets that may wait for another try; beyond it the oldest is dropped, so an address that never answers costs little.</summary>
    public const int MaxWaiting = 64;

    /// <summary>Packets sent side by side at most; the next ones wait in line.</summary>
    public const int MaxInFlight = 8;

    /// <summary>The answer is not read, so only a short one is taken.</summary>
    const long AnswerLimit = 64 * 1024;

    readonly Dictionary<DefaultEvents, string> _serverRoutes = new()
    {
        [DefaultEvents.Login] = "login",
        [DefaultEvents.Tutorial_Start] = "tutorial/start",
        [DefaultEvents.Tutorial_End] = "tutorial/complete",
        [DefaultEvents.InAppPurchase] = "payment",
        [DefaultEvents.Register] = "install",
        [DefaultEvents.LevelProgress] = "level",
    };

    TextCipher? _coder;
    GameID _game;
    string _userID = "";
    GamePlatforms _platform;
    List<EventPacket> _sendProgress = [];
    List<EventPacket> _sendRetry = [];
    Routine? _retryRoutine;

    /// <summary>The base address, ending in "/v2/"; empty when the settings name none.</summary>
    public static string SERVER_URI => GameSettings.Current.PartnerAnalyticsUri;

    public string _gameVersion => $"{Platform.Device.AppVersion} ({BuildNumber})";

    /// <summary>The packets on their way, then those that wait, oldest first.</summary>
    public IReadOnlyList<EventPacket> InFlight => _sendProgress;
    public IReadOnlyList<EventPacket> Waiting => _sendRetry;

    protected override void OnCreated() => SceneObject.KeepAcrossScenes();

    /// <summary>(Re)starts the client for the player who has just logged in, and hands on what was stored last.</summary>
    public void Init(GameID game, string userID)
    {
        var keyHolder = UtilsManager.bf;
        keyHolder.Init();
        _coder = new TextCipher(keyHolder.pSize);
        keyHolder.ReInit();

        _game = game;
        _userID = userID;
        _platform = GamePlatforms.Android;
        _sendProgress = [];
        _sendRetry = [];
        LoadEventsState();
    }

    public void Track_Register() => TrackCustomEvent(Packet(DefaultEvents.Register, ("uid", _userID), ("pl", (int)_platform), ("game", (int)_game), ("version", _gameVersion)));

    public void Track_Login() => TrackCustomEvent(Packet(DefaultEvents.Login, ("uid", _userID), ("pl", (int)_platform), ("game", (int)_game), ("version", _gameVersion)));

    public void Track_LevelProgress() =>
        TrackCustomEvent(Packet(DefaultEvents.LevelProgress, ("game", (int)_game), ("uid", _userID), ("pl", (int)_platform), ("version", _gameVersion)));

    public void Track_TutorStart() =>
        TrackCustomEvent(Packet(DefaultEvents.Tutorial_Start, ("uid", _userID), ("game", (int)_game), ("pl", (int)_platform), ("version", _gameVersion)));

    public void Track_TutorEnd() =>
        TrackCustomEvent(Packet(DefaultEvents.Tutorial_End, ("uid", _userID), ("game", (int)_game), ("pl", (int)_platform), ("version", _gameVersion)));

    public void Track_Purchase(float price, string currency, float priceUSD, string packID, string transactionID, int count) =>
        TrackCustomEvent(Packet(
            DefaultEvents.InAppPurchase,
            ("uid", _userID),
            ("pl", (int)_platform),
            ("game", (int)_game),
            ("price_local", price),
            ("currency", currency),
            ("price_usd", priceUSD),
            ("product_id", packID),
            ("transaction_id", transactionID),
            ("quantity", count),
            ("version", _gameVersion)));

    /// <summary>Sends the packet at once, unless others wait for another try: then it waits behind them.</summary>
    public void TrackCustomEvent(EventPacket eventData)
    {
        if (SERVER_URI.Length == 0)
        {
            Record(eventData);
            return;
        }

        if (_sendRetry.Count == 0 && _sendProgress.Count < MaxInFlight)
            StartRoutine(Send(eventData));
        else
            Retry(eventData);
    }

    /// <exception cref="InvalidOperationException">The packet's kind has no route.</exception>
    public WebCall GetRequest(EventPacket _evt)
    {
        if (!_serverRoutes.TryGetValue(_evt.Type, out var route))
            throw new InvalidOperationException($"Event type {_evt.Type} has no Route");

        return WebCall.PostJson(SERVER_URI + route, _evt.Body, AnswerLimit);
    }

    public string EncodeStr(string text) => Coder.Encipher(text);

    public string DecodeStr(string text) => Coder.Decipher(text);

    TextCipher Coder => _coder ?? throw new InvalidOperationException("The live analytics are used before a login.");

    static EventPacket Packet(DefaultEvents kind, params ReadOnlySpan<(string Key, object Value)> members)
    {
        var packet = new EventPacket { eventType = kind };
        foreach (var (key, value) in members)
            packet.requestBody.Add(key, value);

        return packet;
    }

    void Record(EventPacket packet) =>
        new JsonLines(Platform.Get<AnalyticsRecords>().For(AnalyticsRecords.Partner))
            .Write("post", ("route", _serverRoutes.GetValueOrDefault(packet.Type, "")), ("body", packet.requestBody));
}
