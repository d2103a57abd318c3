using Newtonsoft.Json.Linq;
using static Brindlewick.Constants.Social;

namespace Brindlewick.Persistence;

// A login loads the account, and lays over it what this device saved but could not deliver.
public sealed partial class ParseRepo
{
    /// <summary>Tells the player that a part of his account could not be read, and was left out.</summary>
    public const string DamagedNotice = "ID_LOADER_RECORD_DAMAGED";

    public void LogIn_Anonymus() => LogIn(Platform.Device.Id, NetworkType.Anonymus);

    public void LogIn_Facebook(string id) => LogInSocially(id, NetworkType.Facebook);

    public void LogIn_GooglePlay(string id) => LogInSocially(id, NetworkType.PlatformSocial);

    public void LogIn_GameCenter(string id) => LogInSocially(id, NetworkType.PlatformSocial);

    static List<ParseCallUData> UndeliveredCalls() => GameCore.localData.Get<Local_UParseLocalCache>().GetRequests();

    void LogInSocially(string id, NetworkType network)
    {
        GameCore.analytics.Send_BindSocial(network);
        LogIn(id, network);
    }

    void LogIn(string id, NetworkType network)
    {
        GameCore.events.Trigger(new GameEvents.Login.Started { logType = network });
        var undelivered = UndeliveredCalls();
        Parse.LogIn(
            id,
            network,
            reply => OnLoginReply(reply, network, undelivered),
            _ => GameCore.events.Trigger(new GameEvents.Login.Retry { logType = network }));
    }

    void OnLoginReply(string reply, NetworkType network, List<ParseCallUData> undeliveredAtStart)
    {
        GameCore.analytics.Send_OnConnect();

        // Everything is read before anything is replaced, so that a bad reply leaves the present account whole.
        var message = Readable(() => JsonText.Read<AMessage<LoginData>>(reply));
        var login = Readable(() => message.data);
        var accountID = Readable(() => IsAccountId(login.objId) ? login.objId : null);
        var config = Readable(() => JsonText.Read<ParseConfigHolder>(login.config));
        var balances = Readable(() => JsonText.Read<JObject>(login.userData))["currency"];
        var record = Readable(() => DB_UserData.Read(login.userData));

        // A value that no play makes, be it on the server or on its way, is read as one that cannot be read: the rest of the account
        // comes in, and the player is told, rather than wait at the loader for a login that could never be read.
        SoundValues.Balances(record, balances);
        SoundValues.Keep(record, message.time);
        int registered = SoundValues.RegisterDate(record, login.registerDate, message.time);

        ParseConfig = config.attributes;
        if (LoggedIn)
            record.Stats.ContinuePlayTimeOf(UserData.Stats);

        // A grant or a spend of this account that went out after the login may have been answered first: its balances are newer
        // than those that the login read.
        var older = UserData.ID == accountID && Parse.Answering is { } answered && answered.SentAs < balancesOf;
        if (older)
            record.Currency.UpdateCurrencyView(UserData.Currency.currency);
        else
            balancesOf = Parse.Answering?.SentAs ?? balancesOf;

        UserData = record;
        CacheCurrency(record.Currency.currency);
        balancesMuddled |= Parse.BalancesUnderWay(Parse.Answering);
        FillClassCache(record.Progress, progressCache);
        FillClassCache(record.Stats, statsCache);
        Replay(undeliveredAtStart, accountID);

        record.SetID(accountID);
        record.SetRegisterDate(registered);
        record.UpdateCustoms(GetCfgVal(RemoteDataManager.CFG_BATTLE_CUSTOMS));
        ConfigManager.gameData.SetExp(record.Progress.playerExperience, checkNewLevel: false);
        if (message.time > 0)
            UtilsManager.time.TakeReplyTime(message.time);

        LoggedIn = true;
        if (record.Damaged.Count > 0)
            Platform.Find<IPlayerNotices>()?.Show("ID_ERROR", DamagedNotice);

        GameCore.events.Trigger(new GameEvents.Login.Success { logType = network });
        if (login.created)
            GameCore.analytics.Send_OnSocialRegister();
    }

    /// <summary>What a server may name an account: calls carry it back as their "id", and records are told apart by it.</summary>
    static bool IsAccountId(string? id) => id is { Length: > 0 and <= 64 } && id.All(char.IsAsciiLetterOrDigit);

    void Replay(List<ParseCallUData> undeliveredAtStart, string accountID)
    {
        // An upload that was answered during the login may still be missing from the record that the login brought.
        var undelivered = UndeliveredCalls();
        foreach (var call in undeliveredAtStart.Union(undelivered))
        {
            if (!call.Superseded && call.Upload.id == accountID)
                Apply(call.Upload);
        }

        foreach (var call in undelivered)
        {
            if (call.AccountOfBody is { } account && account != accountID)
            {
                Parse.HoldForItsAccount(call);
                continue;
            }

            Parse.RestoreFromCache(call);
            if (!LoggedIn && call.method == ParseRequestManager.FUNC_M_ADD_CUR && call.IsFor(accountID))
                call.RestoreCallback(reply => ShowNewest(DataOf<CurrencyData>(reply), cache: false));
        }

        Parse.ResumeClaims(accountID);
        foreach (var spend in Parse.SavedSpends())
            Parse.ResumeSpend(spend, Settle);

        Parse.WakeSpends();
    }
}
