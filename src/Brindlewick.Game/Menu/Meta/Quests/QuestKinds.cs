namespace Brindlewick.Menu.Meta;

/// <summary>The pool a quest belongs to; also the index of its pool and of its tab.</summary>
public enum QuestDateType
{
    daily = 0,
    weekly = 1,
    campaign = 2,
}

/// <summary>The kind of deed a quest counts.</summary>
public enum QuestType
{
    unsub = -1,
    upgradeItem = 1,
    collectRunes = 2,

    /// <summary>Has no handler: a quest of this kind never moves.</summary>
    storItem = 3,
    storSoft = 4,
    equipItem = 5,
    openChest = 6,
    buyItem = 7,
    dayBookRew = 8,
    defeatBoss = 9,
    defeatMobs = 10,
    resurectSelf = 11,
    itemQuality = 12,
    talentUpgrade = 13,
    timerQuest = 14,
    levelFinish = 15,
    winStreak = 16,
    dungeonKills = 17,
    helperSkillLevel = 18,

    /// <summary>Parts the counting kinds from the staged ones.</summary>
    ___________ = 100,
    getLevel = 101,
    helperStars = 102,
    helperLevel = 103,
    manyHelpersToStars = 104,
    islandLevel = 105,

    /// <summary>A pool's finish-all quest, which the controller counts.</summary>
    finishQuest = 999,
}

/// <summary>The identity of a quest, and the key of its saved state.</summary>
public enum QuestID
{
    daily_openChest = 1,
    daily_upgradeItem = 2,
    daily_getMoney = 3,
    daily_killBoss = 4,
    daily_killMobs = 5,
    daily_timerQuest = 6,
    daily_finishLevels = 7,
    daily_winStreak = 8,
    daily_upgradeTalent = 9,
    daily_runeCollect = 10,
    daily_dungeonKiller = 11,
    daily_helperSkill = 12,
    daily_helperLevel = 13,
    daily_finisQuests = 99,
    week_openChest = 101,
    week_upgradeItem = 102,
    week_upgradeQuality = 103,
    week_getMoney = 104,
    week_killBoss = 105,
    week_killMobs = 106,
    week_resurect = 107,
    week_buyItems = 108,
    week_upgradeTalent = 109,
    week_winStreak = 110,
    week_runeCollect = 111,
    week_dungeonKiller = 112,
    week_finisQuests = 199,
    spec_getLevel = 201,
    spec_upgradeItem = 202,
    spec_finishLevel = 203,
    spec_helperLevel = 204,
    spec_helperStars = 205,
    spec_helpersStars = 206,
    spec_killMobs = 207,
}
