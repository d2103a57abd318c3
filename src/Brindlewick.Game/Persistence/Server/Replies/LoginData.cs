namespace Brindlewick.Persistence;

/// <summary>The answer to a login.</summary>
public sealed class LoginData
{
    public string? objId;
    public string? login;

    /// <summary>The user record as JSON text.</summary>
    public string? userData;

    /// <summary>A <see cref="ParseConfigHolder"/> as JSON text.</summary>
    public string? config;

    public bool created;
    /// <summary>Unix seconds; read wide, so that a date that no account can have does not spoil the whole reply.</summary>
    public long registerDate;
}

/// <summary>The server's configuration values by key.</summary>
public sealed class ParseConfigHolder
{
    public Dictionary<string, object?>? attributes;
}
