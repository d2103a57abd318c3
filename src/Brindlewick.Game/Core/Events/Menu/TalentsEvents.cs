namespace Brindlewick.GameEvents.Menu.Talents;

/// <summary>Raised when a talent was upgraded.</summary>
public struct TalentUpgrade : IEventInfo;

/// <summary>Raised when the passive-talent roll has ended and the preview window of the talent won opens.</summary>
public struct PassiveTalentUpgrade : IEventInfo;

/// <summary>Raised when the player asks for a random passive-talent upgrade and it goes ahead.</summary>
public struct TryUpgradePassiveTalent : IEventInfo;
