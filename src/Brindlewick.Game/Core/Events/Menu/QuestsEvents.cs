namespace Brindlewick.GameEvents.Menu.Quests;

/// <summary>Raised when the player finishes a quest.</summary>
public struct QuestWasCompleted : IEventInfo;

/// <summary>Raised when the battle exit grants the battle's coins.</summary>
public struct SoftCurrencyAdd : IEventInfo
{
    /// <summary>Coins brought back from the battle.</summary>
    public int value;
}

/// <summary>Raised when a pet gains a level.</summary>
public struct UpgradeHelperLevelQuest : IEventInfo
{
    /// <summary>The pet's new level.</summary>
    public int value;
}

/// <summary>Raised when a pet skill is upgraded.</summary>
public struct UpgradeHelperSkillLevelQuest : IEventInfo;

/// <summary>Raised when the menu's opening fade has ended.</summary>
public struct MenuStarted : IEventInfo;

/// <summary>Raised when a pet gains a star.</summary>
public struct UpgradeHelperStarQuest : IEventInfo;

/// <summary>Raised when a quest reaches its goal, or the quest service checks its tabs for claimable quests.</summary>
public struct CheckOnReadyAction : IEventInfo
{
    /// <summary>True when a quest is ready to be claimed.</summary>
    public bool value;
}

/// <summary>Raised when the quest service reloads or checks its quests, and when the quest window opens or closes.</summary>
public struct CheckOnPossQuests : IEventInfo
{
    /// <summary>
    /// True when the quest start-up has reloaded the daily or weekly quests, and when the local quest record is not marked as seen and a
    /// regular quest is not done; false otherwise and when the quest window opens or closes.
    /// </summary>
    public bool value;
}

/// <summary>Raised when the player selects a quest tab.</summary>
public struct ChangeQuestTab : IEventInfo
{
    /// <summary>Index of the tab chosen.</summary>
    public int tabID;
}
