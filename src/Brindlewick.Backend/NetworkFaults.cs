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

    /// <summary>How long a reply takes after its request was applied.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>Limits all of the above to the cloud function or data file of this name.</summary>
    public string? Only { get; set; }

    internal NetworkFaults For(string name) => Only == null || Only == name ? (NetworkFaults)MemberwiseClone() : new NetworkFaults();
}
