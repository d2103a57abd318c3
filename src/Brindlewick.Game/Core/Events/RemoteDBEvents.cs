namespace Brindlewick.GameEvents.RemoteDB;

/// <summary>An upload reached the server. Reserved: nothing raises it.</summary>
public struct UpdateSucces : IEventInfo;

/// <summary>An upload failed. Reserved: nothing raises it.</summary>
public struct UpdateFail : IEventInfo;

/// <summary>The server configuration changed. Reserved: nothing raises it.</summary>
public struct ConfigUpdated : IEventInfo;

/// <summary>Raised when a fetch or a take of in-game mail succeeded and the mail list was refilled.</summary>
public struct MailUpdated : IEventInfo;
