namespace Brindlewick.GameEvents.Menu.Campaign;

/// <summary>Raised when the campaign button shows its notification when it is created, or the special deals see a new day.</summary>
public struct CampaignUpdate : IEventInfo;

/// <summary>Raised when the campaign window has handed out task rewards or has no task left.</summary>
public struct CampaignNotification : IEventInfo;
