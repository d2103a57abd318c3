namespace Brindlewick.LocalData;

/// <summary>The server calls that must outlive the process: failed, in flight, and waiting to be merged.</summary>
public sealed class Local_UParseLocalCache : Local_ABase
{
    public List<ParseCallUData> Parse_Fails = [];
    public List<ParseCallUData> Parse_Work = [];
    public List<ParseCallUData> ParseActionsLog = [];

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
}
