/*
 * Builds the quest data that QuestController works from: one holder each for daily, weekly and
 * campaign quests. Plain, Staged and Finish make single quests, Stage makes the steps of a ladder,
 * and Pool gathers the quests into a holder and stamps them with its date type. Rewards are looked
 * up in ConfigManager.dataBase while the quests are being built, so the database has to be ready
 * before Fill runs.
 */
using static Brindlewick.Constants.Items;
using World = Brindlewick.Constants.World.ID;

namespace Brindlewick.Content;

/// <summary>
/// The quests: a day's and a week's pools, from which each draw keeps a few, and the campaign's ladders, which stay. Targets are
/// small enough for a day or a week of ordinary play; runes are kept few, since only those granted in the menu count.
/// </summary>
public static class QuestPools
{
    /// <summary>
    /// Replaces whatever list the controller had. The order of day, week and campaign is also the
    /// order of the three tabs in QuestViews, so keep the two in step.
    /// </summary>
    [Authors]
    static void Fill(QuestController controller) => controller.quests = [Daily(), Weekly(), Campaign()];

    /// <summary>
    /// Thirteen quests compete for three places. With the default of 10 points each, a full day
    /// comes to 3 x 10 + 20 = 50 battle pass points, the finishing quest included.
    /// </summary>
    static QuestDataHolder Daily() => Pool(QuestDateType.daily, poolSize: 3,
        Finish(QuestID.daily_finisQuests, QuestDateType.daily, Gems(15), points: 20),
        Plain(QuestID.daily_openChest, QuestType.openChest, "ID_QUEST_DES_4", 2, Coins(300)),
        Plain(QuestID.daily_upgradeItem, QuestType.upgradeItem, "ID_QUEST_DES_1", 2, Coins(400)),
        Plain(QuestID.daily_getMoney, QuestType.storSoft, "ID_QUEST_DES_3", 500, Gems(5)),
        Plain(QuestID.daily_killBoss, QuestType.defeatBoss, "ID_QUEST_DES_7", 2, Coins(350)),
        Plain(QuestID.daily_killMobs, QuestType.defeatMobs, "ID_QUEST_DES_6", 60, Coins(300)),
        Plain(QuestID.daily_timerQuest, QuestType.timerQuest, "ID_QUEST_DES_17", 1800, Energy(5)),
        Plain(QuestID.daily_finishLevels, QuestType.levelFinish, "ID_QUEST_DES_8", 15, Coins(300)),
        Plain(QuestID.daily_winStreak, QuestType.winStreak, "ID_QUEST_DES_12", 2, Gems(5)),
        Plain(QuestID.daily_upgradeTalent, QuestType.talentUpgrade, "ID_QUEST_DES_9", 2, Coins(300)),
        Plain(QuestID.daily_runeCollect, QuestType.collectRunes, "ID_QUEST_DES_2", 2, Coins(250)),
        Plain(QuestID.daily_dungeonKiller, QuestType.dungeonKills, "ID_QUEST_DES_DUNGEON", 30, Gems(5)),
        Plain(QuestID.daily_helperSkill, QuestType.helperSkillLevel, "ID_QUEST_DES_15", 2, Coins(300)),
        Plain(QuestID.daily_helperLevel, QuestType.helperLevel, "ID_QUEST_DES_14", 2, Coins(300)));

    /// <summary>
    /// Twelve quests compete for four places, and a full week comes to 4 x 10 + 80 = 120 battle
    /// pass points.
    /// </summary>
    static QuestDataHolder Weekly() => Pool(QuestDateType.weekly, poolSize: 4,
        Finish(QuestID.week_finisQuests, QuestDateType.weekly, Gems(60), points: 80),
        Plain(QuestID.week_openChest, QuestType.openChest, "ID_QUEST_DES_4", 5, Gems(20)),
        Plain(QuestID.week_upgradeItem, QuestType.upgradeItem, "ID_QUEST_DES_1", 10, Coins(2000)),
        Plain(QuestID.week_upgradeQuality, QuestType.itemQuality, "ID_QUEST_DES_10", 2, Gems(20)),
        Plain(QuestID.week_getMoney, QuestType.storSoft, "ID_QUEST_DES_3", 4000, Gems(20)),
        Plain(QuestID.week_killBoss, QuestType.defeatBoss, "ID_QUEST_DES_7", 6, Coins(1500)),
        Plain(QuestID.week_killMobs, QuestType.defeatMobs, "ID_QUEST_DES_6", 500, Coins(1500)),
        Plain(QuestID.week_resurect, QuestType.resurectSelf, "ID_QUEST_DES_13", 2, Coins(1200)),
        Plain(QuestID.week_buyItems, QuestType.buyItem, "ID_QUEST_DES_5", 2, Gems(15)),
        Plain(QuestID.week_upgradeTalent, QuestType.talentUpgrade, "ID_QUEST_DES_9", 5, Coins(1500)),
        Plain(QuestID.week_winStreak, QuestType.winStreak, "ID_QUEST_DES_12", 4, Gems(25)),
        Plain(QuestID.week_runeCollect, QuestType.collectRunes, "ID_QUEST_DES_2", 6, Runes(6)),
        Plain(QuestID.week_dungeonKiller, QuestType.dungeonKills, "ID_QUEST_DES_DUNGEON", 200, Gems(25)));

    /// <summary>
    /// Seven quests for seven places, so raise poolSize with each quest added. The null says there
    /// is no finishing quest and must stay: without it the first quest would still compile, but as
    /// the finishing one, outside the pool. In the spec_finishLevel ladder the targets rise only
    /// within a world; after 41 in Atlantis comes 26 in Meadow.
    /// </summary>
    static QuestDataHolder Campaign() => Pool(QuestDateType.campaign, poolSize: 7, null,
        Staged(QuestID.spec_getLevel, QuestType.getLevel, "ID_QUEST_DES_S_2",
            Stage(3, Gems(10)), Stage(5, Gems(15)), Stage(8, Gems(20)), Stage(12, Gems(30)), Stage(16, Gems(40)), Stage(20, Gems(60))),
        Staged(QuestID.spec_upgradeItem, QuestType.upgradeItem, "ID_QUEST_DES_1",
            Stage(3, Coins(500)), Stage(10, Coins(1000)), Stage(25, Gems(20)), Stage(50, Gems(40)), Stage(100, Gems(80))),
        Staged(QuestID.spec_finishLevel, QuestType.islandLevel, "ID_QUEST_DES_S_1",
            Stage(11, Coins(500), World.Atlantis), Stage(21, Coins(800), World.Atlantis), Stage(41, Gems(30), World.Atlantis),
            Stage(26, Coins(1200), World.Meadow), Stage(51, Gems(40), World.Meadow),
            Stage(26, Coins(1600), World.Aztec), Stage(51, Gems(50), World.Aztec)),
        Staged(QuestID.spec_helperLevel, QuestType.helperLevel, "ID_QUEST_DES_S_4", Stage(5, Coins(800)), Stage(10, Gems(20))),
        Staged(QuestID.spec_helperStars, QuestType.helperStars, "ID_QUEST_DES_S_5", Stage(2, Gems(20)), Stage(3, Gems(40))),
        Staged(QuestID.spec_helpersStars, QuestType.manyHelpersToStars, "ID_QUEST_DES_S_6", Stage(2, Gems(30), stars: 2)),
        // Staged quests count only upgrades and standings, so the kills of the campaign are a plain quest.
        Plain(QuestID.spec_killMobs, QuestType.defeatMobs, "ID_QUEST_DES_6", 1000, Gems(50)));

    /// <summary>
    /// The finishing quest is kept apart from the drawn ones, in a field of its own, so it takes up
    /// none of poolSize. The holder's name comes from the enum member, as in "daily quests".
    /// </summary>
    static QuestDataHolder Pool(QuestDateType type, int poolSize, QuestData? finish, params QuestData[] quests)
    {
        // Plain and Staged leave the date type unset, so a quest gets it only by passing through
        // here. The finishing quest is not in this array, which is why Finish takes the type
        // itself.
        foreach (var quest in quests)
            quest.dateType = type;

        return new QuestDataHolder
        {
            Name = $"{type} quests",
            dataHolder = [.. quests],
            finishQuest = finish,
            dateType = type,
            poolSize = poolSize,
        };
    }

    /// <summary>
    /// The same text key serves daily and weekly quests of one kind; only the id, target and reward
    /// differ.
    /// </summary>
    static QuestData Plain(QuestID id, QuestType type, string text, int target, RewardItem reward, int points = 10) => new()
    {
        Name = id.ToString(),
        questID = id,
        questType = type,
        questInfoID = text,
        needToDone = target,
        rewardItems = [reward],
        battlePassPoints = points,
    };

    /// <summary>
    /// Sets no target of its own, so needToDone keeps the default of QuestData.
    /// </summary>
    static QuestData Finish(QuestID id, QuestDateType type, RewardItem reward, int points) => new()
    {
        Name = id.ToString(),
        questID = id,
        questType = QuestType.finishQuest,
        questInfoID = "ID_QUEST_DES_18",
        awesomeQuest = true,
        dateType = type,
        rewardItems = [reward],
        battlePassPoints = points,
    };

    /// <summary>
    /// Needs at least one stage, since the quest's first target is copied from stages[0]; an empty
    /// list would throw here. For spec_getLevel that makes needToDone 3, the first of its six
    /// steps. No battle pass points are set, unlike in Plain.
    /// </summary>
    static SpecialQuestData Staged(QuestID id, QuestType type, string text, params FullQuestStage[] stages) => new()
    {
        Name = id.ToString(),
        questID = id,
        questType = type,
        questInfoID = text,
        fullStages = stages,
        needToDone = stages[0].needToDoneStage,
    };

    /// <summary>
    /// The stars argument is stored in helpersCount. Stages that name no world still carry
    /// Atlantis, and those that name no stars carry 1.
    /// </summary>
    static FullQuestStage Stage(int target, RewardItem reward, World location = World.Atlantis, int stars = 1) =>
        new() { needToDoneStage = target, stageReward = [reward], location = location, helpersCount = stars };

    static RewardItem Coins(int count) => Material(Drop.Coin, count);

    static RewardItem Gems(int count) => Material(Drop.Crystal, count);

    static RewardItem Energy(int count) => Material(Drop.Energy, count);

    static RewardItem Runes(int count) => Material(Drop.RedRune, count);

    /// <summary>
    /// The amount lives in the reward's own count; the 1 given to the lookup is the same for all
    /// four kinds of reward and has nothing to do with it.
    /// </summary>
    static RewardItem Material(Drop drop, int count) =>
        new() { item = ConfigManager.dataBase.GetMaterialItem(drop, 1, ItemType.Simple), count = count };
}
