namespace Brindlewick.GameEvents.Menu.BattlePass;

/// <summary>Raised when a battle-pass reward is taken or the premium track is bought.</summary>
public struct OpenPassItem : IEventInfo;

/// <summary>Raised when battle-pass points are added to the season.</summary>
public struct AddExp : IEventInfo;

/// <summary>The battle pass season ended. Reserved: nothing raises it.</summary>
public struct ButtlePassEnd : IEventInfo;

/// <summary>Raised when the premium track of the battle pass is bought.</summary>
public struct ButtlePassBuy : IEventInfo;
