namespace Brindlewick.Menu.Meta;

public sealed partial class QuestItem
{
    /// <summary>
    /// The claim button: marks the quest claimed or moves it to its next stage, grants what it gave, logs it on the server as one
    /// action, and adds its battle-pass points while the pass runs.
    /// </summary>
    public void FinishQuest()
    {
        // A second press before the list is refreshed, or one on a quest claimed elsewhere, finds nothing to grant.
        if (data is not { ReadyToGet: true } quest)
            return;

        var reward = QuestController.RewardName(quest);
        var (runes, rewards) = Claim(quest);
        var receipt = QuestRewards.Grant(runes, rewards, SceneObject.Position, reported: true, reward);
        GameCore.db.remote.LogAction(Constants.UserActions.QuestReward, receipt.Received, []);

        rewardButt.Interactable = false;
        rewardButt.OnClick.Clear();
        UpdateInfo(quest);
        GameCore.quests.CheckOnReady();
        GameCore.localData.Get<Local_QuestsData>().SaveQuests();

        GameCore.analytics.Send_Reward_Quests(quest, receipt.Last ?? ConfigManager.dataBase.coin);
        GrantPassPoints(quest);
        GameCore.events.Trigger(new GameEvents.Menu.Quests.QuestWasCompleted());
    }

    /// <summary>Marks the quest claimed and answers what it grants.</summary>
    static (RandomRuneShards[] Runes, RewardItem[] Rewards) Claim(QuestData quest)
    {
        if (quest is not SpecialQuestData staged)
        {
            quest.questIsDone = true;
            return (quest.packOfRune, quest.rewardItems);
        }

        var stage = staged.CurrentStage;
        staged.AdvanceStage();
        return stage == null ? ([], []) : (stage.stageRunePack, stage.stageReward);
    }

    static void GrantPassPoints(QuestData quest)
    {
        if (quest.battlePassPoints <= 0 || !PassRuns)
            return;

        var season = GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason();
        season.AddExp(quest.battlePassPoints);
        GameCore.db.remote.UpdateProgress();
        GameCore.analytics.Send_BattlePass_GetExp(quest, quest.battlePassPoints, season.AllExp, MenuCore.configs.Get<BattlePassConfig>()!.seasonNumber);
    }
}
