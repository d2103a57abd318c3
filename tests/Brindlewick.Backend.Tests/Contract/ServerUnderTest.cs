using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend.Tests.Contract;

/// <summary>A server that the contract's cases run against, and what a test may ask of it beyond the wire.</summary>
public abstract class ServerUnderTest : IDisposable
{
    /// <summary>The processes that a race spreads its calls over. Each call goes to one of them, by its number.</summary>
    public const int Processes = 2;

    /// <summary>The server's clock, as the calls meet it from now on.</summary>
    public Moment Moment { get; private set; }

    public void MoveTo(Moment moment)
    {
        Moment = moment;
        OnMoved(moment);
    }

    protected virtual void OnMoved(Moment moment)
    {
    }

    /// <summary>Posts an envelope to a cloud function.</summary>
    public abstract Task<Reply> Post(int process, string function, string envelope, string? requestId);

    /// <summary>Sends a request to any route of the server, with the application's id and nothing more, as anyone could.</summary>
    public abstract Task<Reply> Request(HttpMethod method, string path, string? body);

    /// <summary>Fetches a data file as the client does, from the folder of the files.</summary>
    public abstract Task<HttpResponseMessage> GetFile(string name);

    /// <summary>Puts a letter into an account's mailbox, as the makers send one.</summary>
    public abstract void Deliver(string account, string titleId, string textId, JObject content, double sentDaysAgo);

    /// <summary>An account's stored balances, by currency.</summary>
    public abstract IReadOnlyDictionary<string, long> Balances(string account);

    /// <summary>The sums of an account's ledger, by currency.</summary>
    public abstract IReadOnlyDictionary<string, long> Ledger(string account);

    public abstract void Dispose();
}
