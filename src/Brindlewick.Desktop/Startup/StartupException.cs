namespace Brindlewick.Desktop;

/// <summary>A reason why the game cannot start, in one line that is meant for the player.</summary>
/// <param name="textKey">The text that the window shows in the player's language; without one, the reason only goes to the terminal.</param>
/// <param name="folder">The data folder that it concerns, shown under the text.</param>
public sealed class StartupException(string message, string? textKey = null, string? folder = null) : Exception(message)
{
    public string? TextKey { get; } = textKey;
    public string? Folder { get; } = folder;

    /// <summary>Whether the folder's log can take the reason: a folder that refuses writing would refuse it too.</summary>
    public bool CanBeLogged { get; init; } = true;
}
