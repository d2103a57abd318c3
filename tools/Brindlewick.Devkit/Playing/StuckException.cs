namespace Brindlewick.Devkit;

/// <summary>A player who does the right things gets no further.</summary>
public sealed class StuckException(string message) : Exception(message);
