namespace Brindlewick.GameEvents.Menu.FreeReward;

/// <summary>Raised when a free reward was taken by watching an ad.</summary>
public struct FreeRewardNotification : IEventInfo;

/// <summary>Raised when the special deals see a new day.</summary>
public struct FreeRewardUpdate : IEventInfo;
