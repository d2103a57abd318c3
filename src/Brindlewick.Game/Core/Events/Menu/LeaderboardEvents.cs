namespace Brindlewick.GameEvents.Menu.Leaderboard;

/// <summary>Raised when the league season ended or its reward was claimed.</summary>
public struct LeaderboardNotification : IEventInfo;
