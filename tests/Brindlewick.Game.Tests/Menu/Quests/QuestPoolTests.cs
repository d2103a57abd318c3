/*
 * Checks how the daily, weekly and campaign pools are drawn, saved, restored and counted in a
 * started game. Tests change the QuestData objects of a pool in place, then go through a start
 * again with ComeBackAfter, ReopenMenu or StartInit and compare the pool with what it held before.
 * SaveQuests has to run before such a start wherever a count set by hand is meant to come back.
 * The saved copy is Progress.quests, whose entries are matched to quests by the number of their
 * QuestID.
 */
using Brindlewick.Devkit;
using QuestEvents = Brindlewick.GameEvents.Menu.Quests;

namespace Brindlewick.Game.Tests.Menu.Quests;

public sealed class QuestPoolTests : MenuTest
{
    /// <summary>
    /// The enum's value is also the index into QuestHolders. The holder's own list is handed out,
    /// so a change made to a quest through it is a change to the game's quest.
    /// </summary>
    static List<QuestData> Pool(QuestDateType type) => GameCore.quests.QuestHolders[(int)type].dataHolder;

    /// <summary>
    /// Copies the ids into a new list, so a draw noted before a restart can still be compared once
    /// the pool has been filled again.
    /// </summary>
    static List<QuestID> Drawn(QuestDateType type) => [.. Pool(type).Select(quest => quest.questID)];

    /// <summary>
    /// The server's clock is shifted between Stop and Start, so the days pass while the game is
    /// closed. Fractions work too: 0.4 is 9.6 hours.
    /// </summary>
    void ComeBackAfter(double days)
    {
        game.Stop().Start(arrange: stopped => stopped.Server.ClockShift = TimeSpan.FromDays(days)).RunToFirstScene();
    }

    [Fact]
    public void A_new_player_has_a_draw_of_each_pool_followed_by_its_finish_all_quest()
    {
        foreach (var (type, finish) in new[] { (QuestDateType.daily, QuestID.daily_finisQuests), (QuestDateType.weekly, QuestID.week_finisQuests) })
        {
            var pool = GameCore.quests.QuestHolders[(int)type];
            // The finish-all quest comes on top of the draw and its target is the size of the
            // draw. A poolSize of 5 would mean six entries, the last with needToDone 5.
            Assert.Equal(pool.poolSize + 1, pool.dataHolder.Count);
            Assert.Equal(finish, pool.dataHolder[^1].questID);
            Assert.Equal(pool.poolSize, pool.dataHolder[^1].needToDone);
        }

        var saved = GameCore.db.userData.Progress.quests.Select(entry => entry.id).ToHashSet();
        Assert.All(GameCore.quests.Quests, quest => Assert.Contains((int)quest.questID, saved));
    }

    [Fact]
    public void No_pool_holds_a_quest_whose_deed_the_game_does_not_have()
    {
        // One draw shows only part of what a pool can hold, so the draw is repeated to give an
        // impossible quest more chances to turn up.
        for (var draw = 0; draw < 20; draw++)
        {
            GameCore.quests.ReloadQuests(QuestDateType.daily);
            GameCore.quests.ReloadQuests(QuestDateType.weekly);
            Assert.All(GameCore.quests.Quests, quest => Assert.True(QuestDeeds.InGame(quest), $"{quest.questID} cannot be done"));
        }

        // The campaign is not reloaded above. These two must be in it, so a check that threw out
        // too many quests would be noticed as well.
        Assert.Contains(QuestID.spec_helperStars, Drawn(QuestDateType.campaign));
        Assert.Contains(QuestID.spec_getLevel, Drawn(QuestDateType.campaign));
    }

    [Theory]
    [InlineData(0.4, false, false)]
    [InlineData(1, true, false)]
    [InlineData(6, true, false)]
    [InlineData(7, true, true)]
    public void The_server_day_and_week_that_pass_while_the_game_is_closed_draw_anew_once(double days, bool newDay, bool newWeek)
    {
        var (daily, week) = (Pool(QuestDateType.daily)[0].questID, Pool(QuestDateType.weekly)[0].questID);
        Pool(QuestDateType.daily)[0].curVal = 1;
        Pool(QuestDateType.weekly)[0].curVal = 1;
        // Without this save the counts of 1 would be lost with the stopped game, and the cases
        // that expect them back would fail.
        GameCore.localData.Get<Local_QuestsData>().SaveQuests();
        var (dailyDraw, weekDraw) = (Drawn(QuestDateType.daily), Drawn(QuestDateType.weekly));

        ComeBackAfter(days);
        var (dailyAfter, weekAfter) = (Drawn(QuestDateType.daily), Drawn(QuestDateType.weekly));
        // A new draw may pick the same quest again, so a missing quest and one back at zero both
        // read as 0. Where no new draw is due the quest must be there with its 1, since a missing
        // one would also read as 0 and fail.
        Assert.Equal(newDay ? 0 : 1, Pool(QuestDateType.daily).FirstOrDefault(quest => quest.questID == daily)?.curVal ?? 0);
        Assert.Equal(newWeek ? 0 : 1, Pool(QuestDateType.weekly).FirstOrDefault(quest => quest.questID == week)?.curVal ?? 0);

        // The menu's start after the loader's restores that draw rather than draw again.
        game.ReopenMenu();
        Assert.Equal(dailyAfter, Drawn(QuestDateType.daily));
        Assert.Equal(weekAfter, Drawn(QuestDateType.weekly));
        if (!newDay)
            Assert.Equal(dailyDraw, dailyAfter);
        if (!newWeek)
            Assert.Equal(weekDraw, weekAfter);
    }

    [Fact]
    public void A_second_start_on_the_same_day_restores_the_progress_and_raises_nothing()
    {
        var quest = Pool(QuestDateType.daily)[0];
        quest.curVal = 1;
        GameCore.localData.Get<Local_QuestsData>().SaveQuests();
        var raised = 0;
        // Subscribed after the save and just before StartInit, so only what the start itself
        // raises is counted.
        GameCore.events.Subscribe<QuestEvents.CheckOnPossQuests>(_ => raised++);
        GameCore.events.Subscribe<QuestEvents.CheckOnReadyAction>(_ => raised++);

        GameCore.quests.StartInit();

        Assert.Equal(1, quest.curVal);
        Assert.Equal(0, raised);
    }

    [Fact]
    public void A_quest_that_a_new_start_leaves_out_of_its_pool_counts_no_more()
    {
        var left = Pool(QuestDateType.daily)[0];
        (left.questType, left.needToDone) = (QuestType.storSoft, 10);
        // Init comes after the type and target are changed, so the quest listens for coins. With a
        // target of 10, the 500 coins below would make it ready if it still listened.
        left.Init();
        // With no saved entry the quest is not restored to the pool by the next StartInit.
        GameCore.db.userData.Progress.quests.RemoveAll(entry => entry.id == (int)left.questID);
        var ready = 0;
        GameCore.events.Subscribe<QuestEvents.CheckOnReadyAction>(e => ready += e.value ? 1 : 0);

        GameCore.quests.StartInit();
        GameCore.events.Trigger(new QuestEvents.SoftCurrencyAdd { value = 500 });

        Assert.DoesNotContain(left, Pool(QuestDateType.daily));
        Assert.Equal(0, left.curVal);
        Assert.Equal(0, ready);
    }

    [Fact]
    public void A_saved_quest_that_cannot_be_read_costs_only_that_quest()
    {
        var first = Pool(QuestDateType.daily)[0];
        var second = Pool(QuestDateType.daily)[1];
        (first.curVal, second.curVal) = (1, 1);
        GameCore.localData.Get<Local_QuestsData>().SaveQuests();
        var progress = GameCore.db.userData.Progress;
        // Turns the number in an entry such as {"i":7, into a string. The comma is part of the
        // match, so id 7 does not also hit 71. If the written form changed, nothing would be
        // replaced and the check for the first quest would fail.
        var text = JsonText.Write(progress.quests).Replace($"{{\"i\":{(int)first.questID},", $"{{\"i\":\"broken\",");
        typeof(DB_UserGameProgress).GetProperty("quests_json", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(progress, text);

        Assert.Contains(progress.quests, entry => entry.id == (int)second.questID && entry.cur == 1);
        Assert.DoesNotContain(progress.quests, entry => entry.id == (int)first.questID);
        game.ExpectReport("quests");
    }

    [Fact]
    public void The_finish_all_quest_counts_the_quests_claimed_or_at_their_target()
    {
        var pool = Pool(QuestDateType.daily);
        // One quest is claimed short of its target and the other is at its target but unclaimed,
        // so each way of counting gives one of the 2. The finish-all quest leaves itself out,
        // hence pool.Count - 1.
        pool[0].questIsDone = true;
        pool[1].curVal = pool[1].needToDone;

        GameCore.quests.UpdateFinishQuests();

        Assert.Equal((2, pool.Count - 1), (pool[^1].curVal, pool[^1].needToDone));
        Assert.Equal(2, GameCore.quests.QuestHolders[0].GetDoneQuestCount());
    }

    [Fact]
    public void A_tab_past_the_last_is_the_campaigns()
    {
        var staged = Pool(QuestDateType.campaign)[0];
        staged.curVal = staged.needToDone;

        // Only a campaign quest was made ready, so true for index 5 comes from the campaign, and
        // false for 0 shows that the answer still depends on the tab.
        Assert.True(GameCore.quests.CheckTabQuestReady(5));
        Assert.False(GameCore.quests.CheckTabQuestReady(0));
    }
}
