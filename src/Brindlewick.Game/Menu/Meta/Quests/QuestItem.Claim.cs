using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Menu.Meta;

public sealed partial class QuestItem
{
    /// <summary>
    /// The claim button: grants the quest's rewards, or its stage's, and marks it done or moves it on. Every reward goes through the
    /// menu's one grant, which logs what goes into the storage on the server.
    /// </summary>
    public void FinishQuest()
    {
        // A second press before the list is refreshed, or one on a quest claimed elsewhere, finds nothing to grant.
        if (data is not { ReadyToGet: true } quest)
            return;

        var from = SceneObject.Position;
        ItemData? reported = null;
        var (runes, rewards) = Claim(quest);
        foreach (var pack in runes)
        {
            var material = pack.getRunes();
            MenuCore.CollectReward(material, RewardOrigin.Quests);
            MenuCore.effects.ShowEffect(CurrencyType.rune, from, 10);
            reported = material;
        }

        foreach (var reward in rewards)
        {
            if (reward.item is not { } item)
                continue;

            reported = Grant(item, reward.count, from) ?? item;
        }

        ConfigManager.soundsDB.button_success.playRandomClip();
        rewardButt.Interactable = false;
        rewardButt.OnClick.Clear();
        UpdateInfo(quest);
        GameCore.quests.CheckOnReady();
        GameCore.localData.Get<Local_QuestsData>().SaveQuests();

        GameCore.analytics.Send_Reward_Quests(quest, reported ?? ConfigManager.dataBase.GetMaterialItem(Drop.Coin, 1, ItemType.Simple)!);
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

    /// <summary>Grants one reward entry; answers the copy that a material was granted as.</summary>
    internal static MaterialItemData? Grant(ItemData item, int count, Vector3 from)
    {
        if (item is MaterialItemData material)
        {
            var stack = ConfigManager.dataBase.GetMaterialItem(material.drop, count, material.itemType) ?? WithCount(material, count);
            MenuCore.CollectReward(stack, RewardOrigin.Quests);
            MenuCore.ShowCollectEffect(stack, from);
            return stack;
        }

        // Each piece is an object of its own, so that raising one changes neither the others nor the authored reward.
        for (var piece = 0; piece < count; piece++)
        {
            var copy = item.Duplicate();
            MenuCore.CollectReward(copy, RewardOrigin.Quests);
            MenuCore.effects.ShowItemEffect(copy, from);
        }

        return null;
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
