namespace Brindlewick.GameEvents.Bundles;

/// <summary>Raised when the start-up download of the "basic" asset label begins.</summary>
public struct LoadStart : IEventInfo;

/// <summary>Raised when the start-up asset download has succeeded.</summary>
public struct LoadFinish : IEventInfo;
