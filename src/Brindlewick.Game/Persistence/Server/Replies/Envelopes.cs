namespace Brindlewick.Persistence;

/// <summary>The body of a reply. It holds the message as JSON text.</summary>
public sealed class ParseCallResponse
{
    public string? result = "{}";
}

/// <summary>What a cloud function answers.</summary>
public sealed class AMessage<T>
{
    public string? took;

    /// <summary>The result word.</summary>
    public string? result;

    /// <summary>The server's clock, in unix seconds.</summary>
    public int time;

    public T? data;
}

/// <summary>A reply that says "success" but does not hold what its function answers.</summary>
public sealed class UnreadableReplyException(string message, Exception? cause = null) : Exception(message, cause);
