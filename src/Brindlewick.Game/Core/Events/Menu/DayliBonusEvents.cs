namespace Brindlewick.GameEvents.Menu.DayliBonus;

/// <summary>The daily bonus was taken. Reserved: nothing raises it.</summary>
public struct RewardTaken : IEventInfo;
