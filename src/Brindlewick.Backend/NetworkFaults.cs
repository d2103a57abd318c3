namespace Brindlewick.Backend;

/// <summary>Ways to make the <see cref="LocalServer"/> behave like a distant one on a bad day.</summary>
public sealed class NetworkFaults
{
    /// <summary>No request arrives.</summary>
    public bool Offline { get; set; }

    /// <summary>Every request is answered with this status, unapplied.</summary>
    public int? Status { get; set; }

    /// <summary>Requests are applied, but the connection breaks before the reply.</summary>
    public bool LoseReplies { get; set; }

    /// <summary>Requests are applied, but a gateway in front of the server answers with this status and a page of its own.</summary>
    public int? GatewayStatus { get; set; }

    /// <summary>Requests are applied, but what comes back with status 200 is not the server's reply.</summary>
    public BadReply? Spoiled { get; set; }

    /// <summary>The length of a <see cref="BadReply.Huge"/> reply, in bytes.</summary>
    public long HugeLength { get; set; } = 64 << 20;

    /// <summary>How long a reply takes after its request was applied.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>Limits all of the above to the cloud function or data file of this name.</summary>
    public string? Only { get; set; }

    internal NetworkFaults For(string name) => Only == null || Only == name ? (NetworkFaults)MemberwiseClone() : new NetworkFaults();
}

/// <summary>What may come back in place of a server's reply, with status 200.</summary>
public enum BadReply
{
    /// <summary>Bytes that are no text.</summary>
    Garbage,

    /// <summary>A page of a portal or a proxy.</summary>
    Page,

    /// <summary>A message that says "success" and holds nothing.</summary>
    Hollow,

    /// <summary>The reply, after <see cref="NetworkFaults.HugeLength"/> bytes of blanks.</summary>
    Huge,

    /// <summary>The reply with its balances below 0, which still read as whole numbers.</summary>
    NegativeBalances,

    /// <summary>The reply with its balances beyond what a 32-bit count holds.</summary>
    HugeBalances,
}
