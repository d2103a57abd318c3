/*
 * Checks how a quest's count follows the game's events, from a Trigger through the quest's handler
 * to curVal and questIsDone. Counting and Ladder build quests outside the pools, and their Init or
 * InitData makes them listen. Where the saved progress is checked, the quest is taken from a pool
 * or put into one instead. State that a quest reads, such as the win streak or a world's level,
 * has to be set before the call or event that reads it.
 */
using QuestEvents = Brindlewick.GameEvents.Menu.Quests;

namespace Brindlewick.Game.Tests.Menu.Quests;

public sealed class QuestTrackingTests : MenuTest
{
    static QuestData Counting(QuestType type, int target, int count = 0)
    {
        // The count is set before Init because Init may act on it: a timer with a count of 0 has
        // not started, and one with 1 has.
        var quest = new QuestData { questID = QuestID.daily_killMobs, questType = type, needToDone = target, curVal = count };
        quest.Init();
        return quest;
    }

    static SpecialQuestData Ladder(QuestType type, params FullQuestStage[] stages)
    {
        // Target, world and star count come from the stages, so none is set on the quest itself.
        // InitData puts it on the first stage.
        var quest = new SpecialQuestData { questID = QuestID.spec_upgradeItem, questType = type, fullStages = stages };
        quest.InitData();
        return quest;
    }

    static FullQuestStage Stage(int target, Constants.World.ID world = Constants.World.ID.Atlantis, int stars = 1) =>
        new() { needToDoneStage = target, location = world, helpersCount = stars };

    [Fact]
    public void Coins_can_pass_the_target_and_a_ready_quest_stops_listening()
    {
        var quest = Counting(QuestType.storSoft, 100, 90);
        GameCore.events.Trigger(new QuestEvents.SoftCurrencyAdd { value = 500 });
        GameCore.events.Trigger(new QuestEvents.SoftCurrencyAdd { value = 500 });

        // 90 + 500 gives 590, not cut to the target of 100. The quest is ready by then, so the
        // second 500 is not added; otherwise the count would be 1090.
        Assert.Equal(590, quest.curVal);
        Assert.True(quest.ReadyToGet);
    }

    [Theory]
    [InlineData(5, 3, 3)]
    [InlineData(0, 3, 0)]
    public void A_win_streak_follows_the_statistics_up_to_its_target(int streak, int target, int expected)
    {
        // Starting at 2 shows that the streak replaces the count and is not added to it. A streak
        // of 5 is cut to the target of 3 and stays there when the streak falls to 0, while a
        // streak of 0 takes the 2 down to 0.
        var quest = Counting(QuestType.winStreak, target, 2);
        GameCore.db.userData.Stats.WinStrike = streak;

        GameCore.events.Trigger(new GameEvents.Battle.PostBattle());
        GameCore.db.userData.Stats.WinStrike = 0;
        GameCore.events.Trigger(new GameEvents.Battle.PostBattle());

        Assert.Equal(expected == target ? target : 0, quest.curVal);
    }

    [Theory]
    [InlineData(1000, 600)]
    [InlineData(100, 101)]
    public void A_started_timer_catches_up_on_the_time_away(int startedAgo, int expected)
    {
        GameCore.db.userData.Progress.timerQuestLastGet = UtilsManager.time.iServerTime - startedAgo;

        // The time away is added to the count and cut at the target: 1 + 100 is 101, and 1 + 1000
        // becomes 600. The same time away leaves an unstarted timer, with its count of 0, where it
        // is.
        Assert.Equal(expected, Counting(QuestType.timerQuest, 600, 1).curVal);
        Assert.Equal(0, Counting(QuestType.timerQuest, 600, 0).curVal);
    }

    [Fact]
    public void A_ladder_is_done_only_after_its_last_stage_and_then_hears_nothing()
    {
        var quest = Ladder(QuestType.upgradeItem, Stage(1), Stage(2), Stage(3));
        for (var claim = 0; claim < 3; claim++)
        {
            // Checked at the top of each pass, so after zero, one and two claims. Only the third
            // claim may set questIsDone.
            Assert.False(quest.questIsDone);
            GameCore.events.Trigger(new GameEvents.Menu.Inventory.ItemUpgrade());
            quest.AdvanceStage();
        }

        Assert.True(quest.questIsDone);
        var count = quest.curVal;
        GameCore.events.Trigger(new GameEvents.Menu.Inventory.ItemUpgrade());
        GameCore.events.Trigger(new QuestEvents.UpgradeHelperStarQuest());
        GameCore.events.Trigger(new QuestEvents.MenuStarted());
        Assert.Equal(count, quest.curVal);
    }

    [Fact]
    public void A_done_ladder_of_many_pets_no_longer_reads_a_stage_past_its_end()
    {
        var quest = Ladder(QuestType.manyHelpersToStars, Stage(1));
        // The ladder has a single stage, so one advance already takes it past the end.
        quest.AdvanceStage();

        // Its handler would read the stage after the last if it still listened, and throw into the pet menu.
        GameCore.events.Trigger(new QuestEvents.UpgradeHelperStarQuest());
        Assert.True(quest.questIsDone);
    }

    [Fact]
    public void A_world_ladder_keeps_its_count_within_a_world_and_takes_the_new_worlds_at_a_change()
    {
        // Set before the ladder is built, since InitData reads the world's level at once and the
        // count starts at 30.
        ConfigManager.gameData.SetWorldLevelIndex(Constants.World.ID.Atlantis, 30);
        var quest = Ladder(QuestType.islandLevel, Stage(11), Stage(21), Stage(26, Constants.World.ID.Meadow));
        Assert.Equal(30, quest.curVal);

        // The first advance goes from target 11 to 21 within Atlantis, so the 30 stays. The second
        // enters Meadow, where this player has made no progress, and the count becomes 0.
        quest.AdvanceStage();
        Assert.Equal(30, quest.curVal);
        quest.AdvanceStage();
        Assert.Equal(0, quest.curVal);
    }

    [Fact]
    public void The_players_level_is_saved_as_soon_as_a_level_ladder_follows_it()
    {
        // The game's own ladder is used because a quest built by Ladder is in no pool and would
        // have no saved entry to look for.
        var quest = GameCore.quests.Quests.OfType<SpecialQuestData>().Single(q => q.questType == QuestType.getLevel);

        // Nothing here asks for a save, so the entry found below was written as a result of the
        // level change itself.
        ConfigManager.gameData.AddExp(5_000);

        Assert.Equal(ConfigManager.gameData.lvl, quest.curVal);
        Assert.Contains(GameCore.db.userData.Progress.quests, entry => entry.id == (int)quest.questID && entry.cur == quest.curVal);
    }

    [Theory]
    [InlineData(QuestType.helperSkillLevel, false, 1)]
    [InlineData(QuestType.helperLevel, false, 1)]
    [InlineData(QuestType.helperLevel, true, 4)]
    public void A_pets_rise_in_the_menu_is_saved_at_once(QuestType type, bool staged, int expected)
    {
        // A plain quest counts one for each event, even when a helperLevel event carries 4, while
        // the staged one takes over the value 4 as its count.
        QuestData quest = staged
            ? new SpecialQuestData { questID = QuestID.spec_helperLevel, questType = type, fullStages = [Stage(10)] }
            : new QuestData { questID = QuestID.daily_helperLevel, questType = type, needToDone = 5 };
        // The quest joins the daily pool before Init, so that it is set up and saved along with
        // the others.
        GameCore.quests.QuestHolders[0].dataHolder.Insert(0, quest);
        GameCore.quests.Init();

        if (type == QuestType.helperSkillLevel)
            GameCore.events.Trigger(new QuestEvents.UpgradeHelperSkillLevelQuest());
        else
            GameCore.events.Trigger(new QuestEvents.UpgradeHelperLevelQuest { value = 4 });

        // The next scene's start restores what was saved, so what was not saved by then is lost.
        Assert.Contains(GameCore.db.userData.Progress.quests, entry => entry.id == (int)quest.questID && entry.cur == expected);
    }

    [Fact]
    public void A_room_counts_unless_it_opens_a_world_and_a_transition_without_a_room_counts()
    {
        var quest = Counting(QuestType.levelFinish, 10);
        var first = new LevelMapData { currentIndex = 0 };
        var later = new LevelMapData { currentIndex = 3 };

        // Index 0 opens a world and is left out. Index 3 and the transition without a map count
        // one each, which makes 2.
        foreach (var map in new[] { first, later, null })
            GameCore.events.Trigger(new GameEvents.Map.AfterTransition { newMap = map });

        Assert.Equal(2, quest.curVal);
    }
}
