/*
 * Works the quest window and the menu's badge as a player would and checks what they show and
 * grant. Pressing Quests opens the window, whose tabs and lists share their index with
 * QuestHolders, and each QuestItem shows one QuestData. Tests of the pools' own quests set the
 * counts before the list is shown. Others pass a QuestData of their own to an item's UpdateInfo,
 * which changes what the item shows without adding the quest to a pool.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Quests;

public sealed class QuestWindowTests : MenuTest
{
    /// <summary>
    /// Window can be null, so the tests read it only after pressing Quests.
    /// </summary>
    static QuestWindow Window => GameCore.quests.Window!;

    /// <summary>
    /// Inactive children are left out, so an index into the result counts only the items that are
    /// shown.
    /// </summary>
    static List<QuestItem> Items(int tab) =>
        [.. Window.questHolders[tab].Children.Where(child => child.ActiveSelf).Select(child => child.Require<QuestItem>())];

    static QuestData Daily(int index) => GameCore.quests.QuestHolders[0].dataHolder[index];

    [Fact]
    public void The_tabs_share_the_bar_and_each_lists_its_pool()
    {
        game.Press("Quests").Run(.2f).Press("Quest tab 2").Run(.2f);

        Assert.Equal(2, Window.currentTab);
        Assert.True(Window.questHolders[2].ActiveSelf);
        Assert.False(Window.questHolders[0].ActiveSelf);
        var tabs = Window.tabs.Select(tab => UiRect.Of(tab.SceneObject).Size).ToList();
        var width = UiRect.Of(Window.tabs[0].SceneObject.Parent!).Width;
        // The open tab takes three fifths of the bar and a closed one a fifth: on a bar 1000 wide
        // that is 600 and 200.
        Assert.Equal(width * .2f, tabs[0].X, 1);
        Assert.Equal(width * .6f, tabs[2].X, 1);
        Assert.Equal(120, tabs[2].Y);
        Assert.Equal(GameCore.quests.QuestHolders[2].dataHolder.Select(quest => quest.questID), Items(2).Select(item => item.Data!.questID));
        // The list has to be as tall as its shown items together, with nothing added for hidden
        // ones.
        Assert.Equal(QuestWindow.ItemHeight * Items(2).Count, UiRect.Of(Window.questHolders[2]).Height);
    }

    [Fact]
    public void A_claim_grants_once_though_the_server_is_slow_and_the_button_is_pressed_again()
    {
        var quest = Daily(0);
        quest.curVal = quest.needToDone;
        var reward = quest.rewardItems[0];
        // The reward may be either currency, so its drop decides which balance is read, here and
        // again after the claim.
        var before = reward.item!.drop == Constants.Items.Drop.Coin ? ConfigManager.gameData.SoftCurrency : ConfigManager.gameData.HardCurrency;
        game.Press("Quests");
        var item = Items(0)[0];

        game.ExpectReport("The connection broke");
        // Replies come three seconds late and are lost, so the first claim is still open when the
        // second call comes. Once the faults are lifted the claim has to end in a single grant.
        game.Server.Faults = new Backend.NetworkFaults { Delay = TimeSpan.FromSeconds(3), LoseReplies = true };
        // Called directly and not through the button, so the second claim is tried even if the
        // button has been switched off.
        item.FinishQuest();
        item.FinishQuest();
        // Four seconds outlast the delay of three, so the broken connection is met before the
        // faults are lifted.
        game.Run(4);
        game.ExpectReport("The connection broke");
        game.Server.Faults = new Backend.NetworkFaults();
        game.Run(8);

        var after = reward.item.drop == Constants.Items.Drop.Coin ? ConfigManager.gameData.SoftCurrency : ConfigManager.gameData.HardCurrency;
        Assert.Equal(before + reward.count, after);
        Assert.True(quest.questIsDone);
        Assert.Contains(GameCore.db.userData.Progress.quests, entry => entry.id == (int)quest.questID && entry.isDone);
        // The finish-all quest has gone up by one and not by two, so the repeated claim was not
        // counted either.
        Assert.Equal(1, GameCore.quests.QuestHolders[0].dataHolder[^1].curVal);
    }

    [Fact]
    public void A_ladder_claimed_from_the_list_moves_on_to_its_next_stage_and_shows_its_rewards()
    {
        var ladder = GameCore.quests.Quests.OfType<SpecialQuestData>().First(quest => quest.questType == QuestType.getLevel);
        // The count is set to the second stage's target while the ladder is still on its first.
        // After the claim the next stage is therefore ready at once, which is why the button must
        // stay usable.
        ladder.curVal = ladder.fullStages[1].needToDoneStage;
        game.Press("Quests").Run(.2f).Press("Quest tab 2").Run(.2f);

        var item = Items(2).Single(view => view.Data == ladder);
        item.FinishQuest();

        Assert.Equal(1, ladder.questStage);
        Assert.Equal(ladder.fullStages[1].needToDoneStage, ladder.needToDone);
        Assert.True(item.rewardButt.Interactable);
        Assert.Equal("x" + ladder.fullStages[1].stageReward[0].count, item.rewardContainer.countText.Text);
    }

    [Theory]
    [InlineData(30, "30/50", false)]
    [InlineData(51, "50/50", true)]
    public void A_world_stage_shows_its_world_finished_at_its_room_count(int progress, string counter, bool ready)
    {
        var quest = new SpecialQuestData
        {
            questType = QuestType.islandLevel,
            questInfoID = "ID_QUEST_DES_S_1",
            fullStages = [new FullQuestStage { needToDoneStage = 51, location = Constants.World.ID.Meadow }],
        };
        // This quest is never given InitData, so its target has to be taken from the stage here,
        // before the item reads it.
        quest.UpdateNeedValue();
        quest.curVal = progress;
        game.Press("Quests");

        var item = Items(0)[0];
        item.UpdateInfo(quest);

        // A stage target of 51 is shown as 50 rooms. Progress of 30 reads 30/50, and 51 is cut to
        // 50/50 and can be claimed.
        Assert.Equal(counter, item.counterText.Text);
        Assert.Contains("50", item.questDesc.Text);
        Assert.Equal(ready, item.rewardButt.Interactable);
    }

    [Fact]
    public void A_started_timer_counts_down_and_a_claimed_quest_shows_the_done_text()
    {
        var timer = new QuestData { questType = QuestType.timerQuest, needToDone = 3600, questInfoID = "ID_QUEST_DES_17" };
        game.Press("Quests");
        var item = Items(0)[0];
        item.UpdateInfo(timer);
        Assert.True(item.startQuestButton.SceneObject.ActiveSelf);

        game.Press(item.startQuestButton).Step();
        // Slightly more than two seconds, so the second tick has surely come and the third has
        // not. The count is then 3, one for the start and two for the ticks, which leaves 3597 of
        // 3600.
        game.Run(2.05f);
        Assert.Equal(3, timer.curVal);
        Assert.Equal(UpdateManager.TimeToStr(3597), item.timerText.Text);

        timer.questIsDone = true;
        // Setting questIsDone alone does not redraw the item, so it is given the quest again.
        item.UpdateInfo(timer);
        Assert.False(item.progressSlider.SceneObject.ActiveSelf);
        Assert.True(item.rewardContainer.check.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_timer_shown_in_the_list_catches_up_on_a_pause_when_the_game_comes_back()
    {
        var timer = new QuestData { questType = QuestType.timerQuest, needToDone = 3600, curVal = 1, questInfoID = "ID_QUEST_DES_17" };
        game.Press("Quests");
        var item = Items(0)[0];
        item.UpdateInfo(timer);

        game.Runtime.SetPaused(true);
        // Moved back while the game is paused, so that the return finds 600 seconds to add. 1 +
        // 600 is 601, which leaves 2999 on the clock and fills the slider to about a sixth.
        GameCore.db.userData.Progress.timerQuestLastGet = UtilsManager.time.iServerTime - 600;
        game.Runtime.SetPaused(false);

        Assert.Equal(601, timer.curVal);
        Assert.Equal(UpdateManager.TimeToStr(2999), item.timerText.Text);
        Assert.Equal(601f / 3600, item.progressSlider.Value, 4);
    }

    [Fact]
    public void The_badge_of_a_menu_that_was_built_anew_no_longer_listens()
    {
        // Kept from before the menu is rebuilt. If it still listened, the event below would set
        // its notificationReady too.
        var old = game.Find<QuestNotification>();
        game.ReopenMenu();

        GameCore.events.Trigger(new GameEvents.Menu.Quests.CheckOnReadyAction { value = true });

        Assert.False(old.notificationReady);
        Assert.True(game.Find<QuestNotification>().notification.ActiveSelf);
    }
}
