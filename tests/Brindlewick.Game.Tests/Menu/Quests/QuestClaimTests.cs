using Brindlewick.Devkit;
using Brindlewick.Game.Tests.Menu.Shop;
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Quests;

public sealed class QuestClaimTests : MenuTest
{
    readonly ServerTap server;
    readonly AnalyticsProbe reports;

    public QuestClaimTests() => (server, reports) = (new ServerTap(game), new AnalyticsProbe());

    static RewardItem Reward(Drop drop, int count, ItemType rarity = ItemType.Simple) =>
        new() { item = ConfigManager.dataBase.GetItem(drop, rarity), count = count };

    /// <summary>Puts a ready quest first in the day's list and presses its claim.</summary>
    QuestData Claim(RewardItem[] rewards, RandomRuneShards[]? runes = null)
    {
        var quest = new QuestData
        {
            questID = QuestID.daily_openChest,
            questType = QuestType.openChest,
            questInfoID = "ID_QUEST_DES_4",
            needToDone = 2,
            curVal = 2,
            rewardItems = rewards,
            packOfRune = runes ?? [],
            battlePassPoints = 20,
        };
        GameCore.quests.QuestHolders[0].dataHolder[0] = quest;
        game.Press("Quests").Run(.2f);
        server.Forget();

        var item = GameCore.quests.Window!.questHolders[0].Children[0].Require<QuestItem>();
        Assert.True(item.rewardButt.Interactable);
        game.Press(item.rewardButt).Run(2);
        return quest;
    }

    ItemData Reported => (ItemData)reports.Values(CustomEventTypes.Menu_QuestsReward, CustomEeventArgs.ITEM).Single()!;

    [Fact]
    public void Coins_and_gems_of_a_claim_go_to_the_server_as_one_grant_and_the_claim_is_one_logged_action()
    {
        var season = GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason().AllExp;

        var quest = Claim([Reward(Drop.Coin, 200), Reward(Drop.Coin, 300), Reward(Drop.Crystal, 20)]);

        var grant = Assert.Single(server.Calls("mAdd"));
        Assert.Equal(new Dictionary<int, int> { [20] = 500, [10] = 20 }, grant["recieveData"]!.ToObject<Dictionary<int, int>>());
        Assert.Equal(nameof(RecieveSource.Quests), (string)grant["source"]!);
        Assert.Equal((500, 20), (ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency));
        Assert.Equal([(7, "0/0/1/200,0/0/1/300,1/0/1/20", "")], server.Actions());
        Assert.Equal(Drop.Crystal, Reported.drop);
        Assert.True(quest.questIsDone);

        // The season runs, so the quest's points go to the pass once.
        Assert.Equal(season + 20, GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason().AllExp);
        Assert.Single(reports.Of(CustomEventTypes.Menu_BP_GetExp));
    }

    /// <summary>
    /// The server books the grant at once, while the claimed quest is uploaded a few frames later: a crash in between brings the
    /// quest back ready. Claimed again, it must pay nothing more.
    /// </summary>
    [Theory]
    [InlineData(QuestDateType.daily, 0)]
    [InlineData(QuestDateType.weekly, 2)]
    [InlineData(QuestDateType.campaign, 4)]
    public void A_claim_cut_off_by_a_crash_before_its_save_pays_once_when_claimed_again(QuestDateType pool, int frames)
    {
        var quest = GameCore.quests.QuestHolders[(int)pool].dataHolder.First(quest => quest is not SpecialQuestData);
        quest.curVal = quest.needToDone;
        quest.rewardItems = [Reward(Drop.Coin, 100), Reward(Drop.Crystal, 7)];
        GameCore.localData.Get<Local_QuestsData>().SaveQuests();
        game.Run(1);
        var account = GameCore.db.remote.UserID!;
        var income = (game.Server.Income(account, Backend.LocalServer.Coins), game.Server.Income(account, Backend.LocalServer.Gems));

        game.Press("Quests").Run(.2f);
        Item(quest).FinishQuest();
        game.Step(frames).Restart(crash: true).RunToFirstScene().Run(2);
        var again = GameCore.quests.Quests.First(found => found.questID == quest.questID);
        Assert.True(again.ReadyToGet);
        again.rewardItems = quest.rewardItems;
        game.Press("Quests").Run(.2f);
        Item(again).FinishQuest();
        game.Run(2);

        Assert.True(again.questIsDone);
        Assert.Equal((income.Item1 + 100, income.Item2 + 7), (game.Server.Income(account, Backend.LocalServer.Coins), game.Server.Income(account, Backend.LocalServer.Gems)));
        Assert.Equal(
            (game.Server.Balance(account, Backend.LocalServer.Coins), game.Server.Balance(account, Backend.LocalServer.Gems)),
            (ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency));
    }

    /// <summary>
    /// The quests' window stays up across the server's midnight. Its daily quests are still the day's that drew them until the
    /// next scene draws the new day's: one claimed late pays once, and the new day's list holds nothing of it to claim again.
    /// </summary>
    [Fact]
    public void A_daily_quest_claimed_on_a_window_left_open_across_midnight_pays_once()
    {
        var quest = GameCore.quests.QuestHolders[(int)QuestDateType.daily].dataHolder.First(quest => quest is not SpecialQuestData);
        quest.curVal = quest.needToDone;
        quest.rewardItems = [Reward(Drop.Coin, 100)];
        GameCore.localData.Get<Local_QuestsData>().SaveQuests();
        var progress = GameCore.db.userData.Progress;
        int drawnOn = progress.lastDailyReloadTime;
        var account = GameCore.db.remote.UserID!;

        game.Press("Quests").Run(.2f);
        var item = Item(quest);
        game.Server.ClockShift += TimeSpan.FromDays(1);
        game.Fund(coins: 1).Run(1);
        Assert.Equal(drawnOn + 1, UtilsManager.time.iServerDay);
        var income = game.Server.Income(account, Backend.LocalServer.Coins);

        game.Press(item.rewardButt).Run(2);
        Assert.True(quest.questIsDone);
        Assert.Equal(drawnOn, progress.lastDailyReloadTime);

        MenuCore.windows.CloseCurrentWindow();
        game.ReopenMenu().Run(2);
        Assert.Equal(drawnOn + 1, progress.lastDailyReloadTime);
        Assert.DoesNotContain(GameCore.quests.QuestHolders[(int)QuestDateType.daily].dataHolder, found => found.ReadyToGet);
        Assert.Equal(income + 100, game.Server.Income(account, Backend.LocalServer.Coins));
        Assert.Equal(game.Server.Balance(account, Backend.LocalServer.Coins), ConfigManager.gameData.SoftCurrency);
    }

    static QuestItem Item(QuestData quest)
    {
        var window = GameCore.quests.Window!;
        var pool = (int)quest.dateType;
        window.OpenTab(pool);

        return window.questHolders[pool].Children.Select(child => child.Require<QuestItem>()).First(item => item.Data == quest);
    }

    [Fact]
    public void A_rune_pack_gives_one_stack_of_its_count_which_is_logged_and_reported()
    {
        Claim([], [new RandomRuneShards { isRunePack = true, count = 10 }]);

        var rune = Assert.IsType<MaterialItemData>(Reported);
        Assert.True(rune.IsRune);
        Assert.Equal(10, MenuCore.storage.CountOf(rune));
        Assert.Equal([(7, $"{(int)rune.drop}/{(int)rune.itemType}/1/10", "")], server.Actions());
        Assert.Empty(server.Calls("mAdd"));
    }

    [Fact]
    public void Each_piece_of_an_equipment_reward_is_an_item_of_its_own()
    {
        var reward = Reward(Drop.Weapon_Crossbow, 2, ItemType.Rare);

        Claim([reward]);

        var pieces = MenuCore.storage.AllStorItems.Select(tile => tile.data!).Where(piece => piece.drop == Drop.Weapon_Crossbow).ToList();
        Assert.Equal(2, pieces.Count);
        Assert.NotSame(pieces[0], pieces[1]);
        Assert.DoesNotContain(reward.item, pieces);
        Assert.Equal([(7, $"{(int)Drop.Weapon_Crossbow}/{(int)ItemType.Rare}/1/2", "")], server.Actions());
        Assert.Same(reward.item, Reported);
    }

    [Fact]
    public void Closing_the_window_of_one_staged_quest_grants_its_stage_without_a_log_or_a_report()
    {
        var ladder = new SpecialQuestData
        {
            questID = QuestID.spec_getLevel,
            questType = QuestType.getLevel,
            questInfoID = "ID_QUEST_DES_S_2",
            fullStages =
            [
                new FullQuestStage { needToDoneStage = 1, stageReward = [Reward(Drop.Coin, 150), Reward(Drop.Crystal, 5)] },
                new FullQuestStage { needToDoneStage = 50 },
            ],
        };
        ladder.UpdateNeedValue();
        ladder.curVal = 3;
        MenuCore.windows.OpenWindow<SingleQuestWindow>(transBG: true, WindowBGPos.btwnPanels, closeOther: true)!.Init(ladder);
        game.Run(.5f);
        server.Forget();

        game.Press("Claim").Run(2);

        Assert.Equal((1, 50), (ladder.questStage, ladder.needToDone));
        Assert.Equal((150, 5), (ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency));
        Assert.Single(server.Calls("mAdd"));
        Assert.Empty(server.Actions());
        Assert.Empty(reports.Of(CustomEventTypes.Menu_QuestsReward));
    }

    static SpecialQuestData Upgrades => GameCore.quests.Quests.OfType<SpecialQuestData>().Single(quest => quest.questType == QuestType.upgradeItem);

    static void Upgrade() => GameCore.events.Trigger(new GameEvents.Menu.Inventory.ItemUpgrade());

    /// <summary>The upgrades' ladder one upgrade short of its stage.</summary>
    static SpecialQuestData LadderOneShort()
    {
        var ladder = Upgrades;
        ladder.curVal = ladder.needToDone - 1;
        return ladder;
    }

    /// <summary>The one-quest window in front shows the ladder; its claim is pressed.</summary>
    void ClaimInItsWindow(SpecialQuestData ladder)
    {
        Assert.Same(ladder, Assert.IsType<SingleQuestWindow>(MenuCore.windows.curOpenedWnd).currentData);
        game.Press("Claim").Run(2);
    }

    /// <summary>
    /// The upgrade that reaches a stage shows it, once however many follow; with another window in front it waits its turn rather
    /// than close that one. Its claim pays the stage once and moves the ladder on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_upgrade_that_reaches_a_stage_shows_it_and_its_window_pays_it_once(bool windowInFront)
    {
        var ladder = LadderOneShort();
        int reward = ladder.CurrentStage!.stageReward.Single().count;
        if (windowInFront)
            MenuCore.windows.CallErrorWindow("");

        Upgrade();
        Upgrade();
        game.Run(.5f);

        if (windowInFront)
        {
            Assert.IsType<ErrorWindow>(MenuCore.windows.curOpenedWnd);
            Assert.Single(MenuCore.windows.Waiting.OfType<SingleQuestWindow>());
            game.Press("Close").Run(.5f);
        }

        ClaimInItsWindow(ladder);

        Assert.Equal((1, reward), (ladder.questStage, ConfigManager.gameData.SoftCurrency));
        Assert.Null(MenuCore.windows.curOpenedWnd);
    }

    /// <summary>
    /// A window that waited behind another while the list claimed its stage shows what its closing will do: the next stage when that
    /// is reached too, which it then pays, and otherwise nothing, so that it neither shows the old stage's rewards nor pays the next
    /// stage before its time.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_waiting_window_whose_stage_the_list_claimed_shows_the_next_stage_if_reached_or_none(bool nextReached)
    {
        var ladder = LadderOneShort();
        MenuCore.windows.CallErrorWindow("");
        Upgrade();
        game.Run(.5f);
        Assert.Single(MenuCore.windows.Waiting.OfType<SingleQuestWindow>());

        ladder.AdvanceStage();
        int next = ladder.CurrentStage!.stageReward.Single().count;
        if (nextReached)
            ladder.curVal = ladder.needToDone;

        game.Press("Close").Run(.5f);

        if (nextReached)
            ClaimInItsWindow(ladder);

        Assert.Null(MenuCore.windows.curOpenedWnd);
        Assert.Equal(nextReached ? (2, next) : (1, 0), (ladder.questStage, ConfigManager.gameData.SoftCurrency));
    }

    /// <summary>Stars raised before the menu opened reach the stage as the quest starts to listen: it waits in the list, not in a window.</summary>
    [Fact]
    public void A_stage_reached_before_the_menu_opened_waits_in_the_list()
    {
        const int Turtle = (int)UnitID.player_helper_cherepachka;
        MenuCore.helper.OpenNewHelper(Turtle);
        GameCore.db.userData.Progress.helpersData[Turtle][2] = 3;
        game.ReopenMenu().Run(1);

        var stars = GameCore.quests.Quests.OfType<SpecialQuestData>().Single(quest => quest.questType == QuestType.helperStars);
        Assert.True(stars.ReadyToGet);
        Assert.False(MenuCore.windows.curOpenedWnd is SingleQuestWindow || MenuCore.windows.Waiting.OfType<SingleQuestWindow>().Any());
    }
}
