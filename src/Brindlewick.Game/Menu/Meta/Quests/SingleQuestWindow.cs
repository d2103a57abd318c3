namespace Brindlewick.Menu.Meta;

/// <summary>Shows one staged quest with its current stage's rewards, and grants that stage when it closes.</summary>
public sealed class SingleQuestWindow : MenuWindow
{
    public const string QUEST_VALUE = "%QUEST_VALUE%";
    public const string QUEST_VALUE_2 = "%LOCATION%";
    public const string QUEST_VALUE_3 = "%HELPERS%";

    public MaterialItem material = null!;
    public InventoryItem equip = null!;
    public SceneObject rewardHolder = null!;
    public Label label = null!;
    public SpecialQuestData? currentData;

    /// <summary>The stage shown; a window that waited while the list claimed it has nothing left to grant.</summary>
    int shownStage = -1;

    /// <summary>Whether the stage shown is still the quest's current one, and reached.</summary>
    bool ShowsDueStage => currentData is { CurrentStage: not null } quest && quest.questStage == shownStage && quest.curVal >= quest.needToDone;

    /// <summary>Sparks of the energy effect, whatever the points granted.</summary>
    const int EnergyBurst = 10;

    public void Init(SpecialQuestData data)
    {
        currentData = data;
        shownStage = data.questStage;
        var text = UtilsManager.locales[data.questInfoID, false].Replace("\\n", "\n");
        var stage = data.CurrentStage;
        switch (data.questType)
        {
            case QuestType.manyHelpersToStars:
                text = text.Replace(QUEST_VALUE_3, (stage?.helpersCount ?? 1).ToString()).Replace(QUEST_VALUE, data.needToDone.ToString());
                break;
            case QuestType.islandLevel:
                var world = ConfigManager.battle.GetWorldNameId((int)(stage?.location ?? Constants.World.ID.Atlantis));
                text = text.Replace(QUEST_VALUE, (data.needToDone - 1).ToString()).Replace(QUEST_VALUE_2, UtilsManager.locales[world, false]);
                break;
            default:
                text = text.Replace(QUEST_VALUE, data.needToDone.ToString());
                break;
        }

        label.Text = MenuCore.FixIfArabic(text);
        FillItems(data);
    }

    public void FillItems(SpecialQuestData sData)
    {
        foreach (var cell in rewardHolder.Children.ToList())
            cell.Destroy();

        if (sData.CurrentStage is not { } stage)
            return;

        foreach (var pack in stage.stageRunePack)
            Place(material).UpdateAsRandomItem(pack);

        foreach (var reward in stage.stageReward)
        {
            switch (reward.item)
            {
                case EquipItemData piece:
                    for (var i = 0; i < reward.count; i++)
                        Place(equip).UpdateInventoryItem(piece, ItemPreviewState.Preview, true);
                    break;
                case MaterialItemData stack:
                    var copy = (MaterialItemData)stack.Duplicate();
                    copy.count = reward.count;
                    Place(material).UpdateItemInfo(copy, ItemPreviewState.Preview);
                    break;
            }
        }
    }

    /// <summary>
    /// While the window waited, the list may have claimed the stage that it shows: it shows the quest's next stage instead when that
    /// is reached too, and otherwise does not show at all.
    /// </summary>
    public override bool Refresh()
    {
        if (currentData is { CurrentStage: not null } quest && !ShowsDueStage && quest.curVal >= quest.needToDone)
            Init(quest);

        if (!ShowsDueStage)
            currentData = null;

        return currentData != null;
    }

    public override void OpenWindow()
    {
        SceneObject.SetActive(true);
        MenuCore.buttonCtrl.StopUpdate();
        PlayTweenForward();
    }

    /// <summary>Closing the window grants the stage it shows.</summary>
    public override void HideWindow()
    {
        SceneObject.SetActive(false);
        MenuCore.buttonCtrl.ResumeUpdate();
        AddItems();
    }

    /// <summary>Grants the shown stage as the list's claim does, but logs and reports nothing and adds no battle-pass points.</summary>
    public void AddItems()
    {
        if (!ShowsDueStage || currentData?.CurrentStage is not { } stage)
        {
            currentData = null;
            return;
        }

        var reward = QuestController.RewardName(currentData);
        currentData.AdvanceStage();
        QuestRewards.Grant(stage.stageRunePack, stage.stageReward, SceneObject.Position, reported: false, reward, EnergyBurst);
        GameCore.quests.CheckOnReady();
        GameCore.localData.Get<Local_QuestsData>().SaveQuests();
        currentData = null;
    }

    T Place<T>(T template) where T : ItemTile
    {
        var view = template.SceneObject.Copy(rewardHolder);
        view.SetActive(true);
        return view.Require<T>();
    }
}
