namespace Brindlewick.Core;

/// <summary>A template or component that the game counts on is not there.</summary>
public sealed class MissingComponentException(string message) : Exception(message);
