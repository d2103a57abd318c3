namespace Brindlewick.Core;

/// <summary>An asset or object that the game counts on is not there.</summary>
public sealed class MissingReferenceException(string message) : Exception(message);
