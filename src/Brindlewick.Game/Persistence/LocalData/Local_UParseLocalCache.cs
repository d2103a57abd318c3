namespace Brindlewick.LocalData;

/// <summary>The server calls that must outlive the process: failed, in flight, waiting to be merged, and spends not yet answered.</summary>
public sealed class Local_UParseLocalCache : Local_ABase
{
    public List<ParseCallUData> Parse_Fails = [];
    public List<ParseCallUData> Parse_Work = [];
    public List<ParseCallUData> ParseActionsLog = [];

    /// <summary>Spends that went out and met no answer yet, whether their caller still waits or has been told that they failed.</summary>
    public List<ParseCallUData> Parse_Spends = [];

    /// <summary>Claims of mail, of the league's chest and of promo codes that went out and met no answer that could be read yet.</summary>
    public List<ParseCallUData> Parse_Claims = [];

    /// <summary>The number given to the last call made on this device, counted across restarts.</summary>
    public long LastCall;

    /// <summary>Numbers the next call. It is saved with the calls that carry it, so a saved call never meets a higher number of old.</summary>
    public long NumberNextCall() => ++LastCall;

    /// <summary>The calls to replay: the latest cached one of each identity, the later position winning a tie.</summary>
    public List<ParseCallUData> GetRequests()
    {
        Parse_Fails ??= [];
        Parse_Work ??= [];

        var requests = new List<ParseCallUData>();
        foreach (var call in Parse_Fails.Concat(Parse_Work))
        {
            if (call is { cached: true })
                call.TakePlaceIn(requests);
        }

        return requests;
    }

    /// <summary>
    /// The spends whose answer an earlier run did not hear, once each. Older records kept a spend only while it was in flight.
    /// </summary>
    public List<ParseCallUData> GetSpends()
    {
        Parse_Spends ??= [];
        Parse_Work ??= [];

        return [.. Parse_Spends.Concat(Parse_Work).Where(call => call is { IsSpend: true }).DistinctBy(call => call.RequestId)];
    }

    /// <summary>The claims whose answer an earlier run did not hear, once each. Older records kept a claim only while it was in flight.</summary>
    public List<ParseCallUData> GetClaims()
    {
        Parse_Claims ??= [];
        Parse_Work ??= [];

        return [.. Parse_Claims.Concat(Parse_Work).Where(call => call is { IsClaim: true }).DistinctBy(call => call.RequestId)];
    }
}
