namespace Brindlewick.Engine;

/// <summary>Where the player turns for help.</summary>
public interface ISupportDesk
{
    void OpenChat();

    void OpenQuestions();

    /// <summary>Messages from the desk that the player has not read.</summary>
    int UnreadMessages { get; }

    /// <summary>What the desk is told about the player, for its staff; replaces what it was told before.</summary>
    void UpdateMetaData(IReadOnlyDictionary<string, object> data);

    /// <summary>Hands a problem report in; <paramref name="completed"/> hears whether it went and, if not, why.</summary>
    void SendReport(ProblemReport report, Action<bool, string> completed);
}

/// <summary>A player's account of a problem, with what the game knows of the moment.</summary>
/// <param name="ConsoleLog">The game's recent log lines.</param>
/// <param name="SystemInfo">The machine and the game's version.</param>
public sealed record ProblemReport(string Email, string Description, string ConsoleLog, string SystemInfo);
