using QuestEvents = Brindlewick.GameEvents.Menu.Quests;
using InventoryEvents = Brindlewick.GameEvents.Menu.Inventory;

namespace Brindlewick.Menu.Meta;

/// <summary>
/// A campaign quest with a ladder of stages, each with its own target and rewards. Most kinds follow the player's standing
/// (level, pets, a world's progress) rather than count deeds.
/// </summary>
public sealed class SpecialQuestData : QuestData
{
    public FullQuestStage[] fullStages = [];

    public FullQuestStage[] FullStages => fullStages;

    /// <summary>The stage being worked on; none once every stage is claimed.</summary>
    public FullQuestStage? CurrentStage => questStage >= 0 && questStage < fullStages.Length ? fullStages[questStage] : null;

    public void InitData()
    {
        UpdateNeedValue();
        if (questIsDone)
            return;

        Unsubscribe();
        Subscribe();
    }

    public void UpdateNeedValue()
    {
        if (CurrentStage is { } stage)
            needToDone = stage.needToDoneStage;
        else
            questIsDone = true;
    }

    /// <summary>Shows the one-quest window once the stage's target is reached; a quest past its last stage has none to show.</summary>
    /// <param name="closeOther">
    /// Off for a stage that a deed has just reached, which the player did not ask to see: the window waits behind the one in front.
    /// </param>
    public void CheckOnFinish(bool closeOther = true)
    {
        if (curVal < needToDone || CurrentStage == null)
            return;

        MenuCore.windows.OpenWindow<SingleQuestWindow>(transBG: true, WindowBGPos.btwnPanels, closeOther)?.Init(this);
    }

    /// <summary>
    /// A stage that the player reaches by a deed in the menu, an upgrade or a pet's rise, shows itself, and its window grants it on
    /// closing. One that a run brought, as a level or a world's progress, or one reached while the window shows another stage, waits
    /// in the list.
    /// </summary>
    void Announce(int before)
    {
        if (before >= needToDone || curVal < needToDone || Scenes.ActiveIndex != (int)Constants.System.Scene.Menu)
            return;

        var windows = MenuCore.windows;
        if (windows.curOpenedWnd is SingleQuestWindow || windows.Waiting.Any(window => window is SingleQuestWindow))
            return;

        CheckOnFinish(closeOther: false);
    }

    /// <summary>Claims the current stage: on to the next one, or done after the last.</summary>
    public void AdvanceStage()
    {
        var previous = CurrentStage;
        questStage++;
        if (CurrentStage is not { } next)
        {
            questIsDone = true;
            Unsubscribe();
            return;
        }

        UpdateNeedValue();
        if (questType == QuestType.islandLevel && previous != null && next.location != previous.location)
            curVal = WorldProgress(next.location);
        else if (questType == QuestType.manyHelpersToStars && previous != null && next.helpersCount < previous.helpersCount)
            curVal = 0;
    }

    public override void Subscribe()
    {
        var events = GameCore.events;
        switch (questType)
        {
            case QuestType.upgradeItem:
                events.Subscribe<InventoryEvents.ItemUpgrade>(OnUpgrade);
                break;
            case QuestType.getLevel:
                ConfigManager.gameData.LevelChanged -= OnLevel;
                ConfigManager.gameData.LevelChanged += OnLevel;
                break;
            case QuestType.helperStars:
                events.Subscribe<QuestEvents.UpgradeHelperStarQuest>(OnStars, unsubscribe: true);
                FollowStars(announce: false);
                break;
            case QuestType.helperLevel:
                events.Subscribe<QuestEvents.UpgradeHelperLevelQuest>(OnHelperLevel, unsubscribe: true);
                break;
            case QuestType.manyHelpersToStars:
                events.Subscribe<QuestEvents.UpgradeHelperStarQuest>(OnManyStars, unsubscribe: true);
                FollowManyStars(announce: false);
                break;
            case QuestType.islandLevel:
                events.Subscribe<QuestEvents.MenuStarted>(OnMenuStarted, unsubscribe: true);
                OnMenuStarted(default);
                break;
        }
    }

    public override void Unsubscribe()
    {
        var events = GameCore.events;
        events.Unsubscribe<InventoryEvents.ItemUpgrade>(OnUpgrade);
        ConfigManager.gameData.LevelChanged -= OnLevel;
        events.Unsubscribe<QuestEvents.UpgradeHelperStarQuest>(OnStars);
        events.Unsubscribe<QuestEvents.UpgradeHelperLevelQuest>(OnHelperLevel);
        events.Unsubscribe<QuestEvents.UpgradeHelperStarQuest>(OnManyStars);
        events.Unsubscribe<QuestEvents.MenuStarted>(OnMenuStarted);
    }

    protected override void OnDestroyed() => Unsubscribe();

    static int WorldProgress(Constants.World.ID world) => GameCore.localData.Get<Local_WorldsData>().GetWorldProgress((int)world);

    static IEnumerable<int> PetStars => GameCore.db.userData.Progress.helpersData.Values.Select(pet => pet.Count > 2 ? pet[2] : 0);

    static void Save() => GameCore.localData.Get<Local_QuestsData>().SaveQuests();

    // Past the last stage a quest has nothing left to follow; the handlers stay quiet even if one is still attached.

    void OnUpgrade(InventoryEvents.ItemUpgrade _)
    {
        if (CurrentStage == null)
            return;

        curVal++;
        CheckAndSave();
        Announce(curVal - 1);
    }

    void OnLevel()
    {
        if (CurrentStage == null)
            return;

        // The level rises in the menu too, where nothing else would save it before the next scene restores the saved state.
        var level = ConfigManager.gameData.lvl;
        if (level <= curVal)
            return;

        curVal = level;
        Save();
    }

    void OnStars(QuestEvents.UpgradeHelperStarQuest _) => FollowStars(announce: true);

    /// <param name="announce">Off when the quest starts listening: the stars were raised before, and the stage waits in the list.</param>
    void FollowStars(bool announce)
    {
        if (CurrentStage == null)
            return;

        int before = curVal;
        curVal = Math.Max(curVal, PetStars.DefaultIfEmpty(0).Max());
        if (announce)
            Announce(before);
    }

    void OnHelperLevel(QuestEvents.UpgradeHelperLevelQuest e)
    {
        if (CurrentStage == null || e.value <= curVal)
            return;

        int before = curVal;
        curVal = e.value;
        Save();
        Announce(before);
    }

    void OnManyStars(QuestEvents.UpgradeHelperStarQuest _) => FollowManyStars(announce: true);

    /// <param name="announce">As for <see cref="FollowStars"/>.</param>
    void FollowManyStars(bool announce)
    {
        if (CurrentStage is not { } stage)
            return;

        int before = curVal;
        curVal = PetStars.Count(stars => stars >= stage.helpersCount);
        if (announce)
            Announce(before);
    }

    void OnMenuStarted(QuestEvents.MenuStarted _)
    {
        if (CurrentStage is { } stage)
            curVal = Math.Max(curVal, WorldProgress(stage.location));
    }
}

/// <summary>One rung of a staged quest.</summary>
public sealed class FullQuestStage
{
    public RewardItem[] stageReward = [];
    public RandomRuneShards[] stageRunePack = [];
    public int needToDoneStage = 1;

    /// <summary>The world of an <see cref="QuestType.islandLevel"/> stage.</summary>
    public Constants.World.ID location = Constants.World.ID.Atlantis;

    /// <summary>The star level a pet needs to count for a <see cref="QuestType.manyHelpersToStars"/> stage.</summary>
    public int helpersCount = 1;

    public RewardItem[] StageReward => stageReward;
    public RandomRuneShards[] StageRunePack => stageRunePack;
    public int NeedToDoneStage => needToDoneStage;
    public Constants.World.ID Location => location;
    public int HelpersCount => helpersCount;
}
