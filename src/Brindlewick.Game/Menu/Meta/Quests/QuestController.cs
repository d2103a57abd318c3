using QuestEvents = Brindlewick.GameEvents.Menu.Quests;

namespace Brindlewick.Menu.Meta;

/// <summary>
/// The three working pools of quests. Every start builds them from the authored pools, draws the daily pool anew once a server
/// day and the weekly pool once in seven, and restores the saved progress otherwise.
/// </summary>
public sealed class QuestController : ASingletonObject<QuestController>
{
    const int DaysOfWeek = 7;

    /// <summary>The authored pools, in the order daily, weekly, campaign.</summary>
    public List<QuestDataHolder> quests = [];

    /// <summary>The working pools; the index is the <see cref="QuestDateType"/>.</summary>
    List<QuestDataHolder> genQuests = [];

    List<QuestData> allquests = [];
    QuestWindow? window;

    public List<QuestDataHolder> QuestHolders => genQuests;

    /// <summary>Every quest of the working pools, pool by pool.</summary>
    public List<QuestData> Quests
    {
        get
        {
            if (genQuests.Count == 0)
                GenerateQuests();

            allquests = [.. genQuests.SelectMany(pool => pool.dataHolder)];
            return allquests;
        }
    }

    /// <summary>The open quest window, opened when there is none.</summary>
    public QuestWindow? Window
    {
        get
        {
            // A window of a menu scene that has been left is gone with it.
            if (window == null)
                window = MenuCore.windows.OpenWindow<QuestWindow>(WindowBackType.diagonal, WindowBGPos.btwnPanels, closeOther: true);

            return window;
        }
    }

    public override void Reset()
    {
        genQuests = [];
        allquests = [];
        window = null;
    }

    public void StartInit()
    {
        var day = UtilsManager.time.iServerDay;
        var progress = GameCore.db.userData.Progress;

        // A menu built anew keeps the bus: a quest of the last start that the new pools leave out must not go on counting.
        foreach (var quest in genQuests.SelectMany(pool => pool.dataHolder))
            quest.Unsubscribe();

        GenerateQuests();
        ResetAllQuestData();
        GameCore.localData.Get<Local_QuestsData>().InitQuests();

        var drawn = false;
        if (day - progress.lastDailyReloadTime >= 1)
        {
            ReloadQuests(QuestDateType.daily);
            progress.lastDailyReloadTime = day;
            drawn = true;
        }
        else
            LoadQuests(QuestDateType.daily);

        if (day - progress.lastWeeklyReloadTime >= DaysOfWeek)
        {
            ReloadQuests(QuestDateType.weekly);
            progress.lastWeeklyReloadTime = day;
            drawn = true;
        }
        else
            LoadQuests(QuestDateType.weekly);

        Init();
        if (!drawn)
            return;

        var local = GameCore.localData.Get<Local_QuestsData>();
        local.SaveQuests();
        local.SetCheckQuest(false);
        GameCore.events.Trigger(new QuestEvents.CheckOnPossQuests { value = true });
        CheckOnReady();
    }

    /// <summary>Copies the authored pools, leaving out the quests whose deed the game does not have (see <see cref="QuestDeeds"/>).</summary>
    public void GenerateQuests()
    {
        genQuests = [];
        foreach (var (index, pool) in quests.Take(3).Index())
        {
            var copy = Copy(pool);
            if (index < (int)QuestDateType.campaign && pool.finishQuest != null)
                copy.dataHolder.Add(pool.finishQuest);

            genQuests.Add(copy);
        }
    }

    /// <summary>
    /// What the claim of a quest's present reward is named by: its pool, the day on which that pool was drawn, and the stage.
    /// </summary>
    public static string RewardName(QuestData quest)
    {
        var progress = GameCore.db.userData.Progress;
        var drawnOn = quest.dateType switch
        {
            QuestDateType.daily => progress.lastDailyReloadTime,
            QuestDateType.weekly => progress.lastWeeklyReloadTime,
            _ => 0,
        };
        return RewardNames.Quest((int)quest.dateType, (int)quest.questID, drawnOn, quest is SpecialQuestData ? quest.questStage : 0);
    }

    public void ResetAllQuestData()
    {
        foreach (var quest in Quests)
            quest.ReloadQuest();
    }

    /// <summary>A new draw of a pool: its quests start from nothing and only <see cref="QuestDataHolder.poolSize"/> of them stay.</summary>
    public void ReloadQuests(QuestDateType qType)
    {
        var pool = genQuests[(int)qType];
        foreach (var quest in pool.dataHolder)
            quest.ReloadQuest();

        if (qType is QuestDateType.daily or QuestDateType.weekly)
        {
            var draw = DrawFor(qType);
            var drawn = pool.dataHolder.Where(quest => !quest.awesomeQuest)
                .Select(quest => (quest, order: draw.NextSingle()))
                .OrderBy(entry => entry.order)
                .Take(pool.poolSize)
                .Select(entry => entry.quest)
                .ToList();
            pool.SetNewData(drawn);
        }
        else
            pool.dataHolder.RemoveAll(quest => quest.awesomeQuest);

        if (quests[(int)qType].finishQuest is { } finish)
            pool.dataHolder.Add(finish);
    }

    /// <summary>Restores an earlier draw: what has no saved entry was not drawn.</summary>
    public void LoadQuests(QuestDateType qType)
    {
        var saved = GameCore.db.userData.Progress.quests.Select(entry => entry.id).ToHashSet();
        genQuests[(int)qType].dataHolder.RemoveAll(quest => !saved.Contains((int)quest.questID));
    }

    public void Init()
    {
        foreach (var quest in Quests)
        {
            if (quest is SpecialQuestData staged)
                staged.InitData();
            else
                quest.Init();
        }
    }

    public void UpdateFinishQuests()
    {
        foreach (var pool in genQuests)
        {
            foreach (var finish in pool.dataHolder.Where(quest => quest.awesomeQuest))
            {
                finish.needToDone = pool.dataHolder.Count - 1;
                finish.curVal = pool.GetDoneQuestCount();
            }
        }

        if (window != null)
            window.UpdateFinishQuests();
    }

    public bool CheckTabQuestReady(int tabIndex)
    {
        if (genQuests.Count == 0)
            return false;

        var pool = genQuests[Math.Clamp(tabIndex, 0, genQuests.Count - 1)];
        return pool.dataHolder.Any(quest => quest.curVal >= quest.needToDone && !quest.questIsDone);
    }

    public void CheckOnReady()
    {
        UpdateFinishQuests();
        if (window != null)
            window.UpdateNotifications();

        for (var tab = 0; tab < 3; tab++)
        {
            if (!CheckTabQuestReady(tab))
                continue;

            GameCore.events.Trigger(new QuestEvents.CheckOnReadyAction { value = true });
            GameCore.localData.Get<Local_QuestsData>().SetCheckQuest(false);
            return;
        }

        GameCore.events.Trigger(new QuestEvents.CheckOnReadyAction { value = false });
    }

    /// <summary>Tells whether unclaimed quests wait that the player has not looked at.</summary>
    public void CheckOnPossible()
    {
        var unseen = !GameCore.localData.Get<Local_QuestsData>().questIsCheck
            && genQuests.SelectMany(pool => pool.dataHolder).Any(quest => !quest.questIsDone && quest is not SpecialQuestData);
        GameCore.events.Trigger(new QuestEvents.CheckOnPossQuests { value = unseen });
    }

    /// <summary>The quest button: opens the window and fills it.</summary>
    public void OpenMessageMenu()
    {
        window = MenuCore.windows.OpenWindow<QuestWindow>(transBG: false, WindowBGPos.btwnPanels, closeOther: true);
        if (window == null)
            return;

        window.UpdateQuests(genQuests);
        window.UpdateNotifications();
        GameCore.localData.Get<Local_QuestsData>().SetCheckQuest(true);
    }

    /// <summary>
    /// The draw has a generator of its own: a battle scene draws on its way in, and taking from the game's seeded sequence there
    /// would change the run that a seed replays. Seeded by the account and the day, a pool drawn again on one day comes out the same.
    /// </summary>
    static Random DrawFor(QuestDateType qType)
    {
        var seed = (uint)(UtilsManager.time.iServerDay * 31 + (int)qType);
        foreach (var c in GameCore.db.remote.UserID ?? "")
            seed = (seed ^ c) * 16777619;

        return new Random((int)seed);
    }

    static QuestDataHolder Copy(QuestDataHolder pool) => new()
    {
        Name = pool.Name,
        dataHolder = [.. pool.dataHolder.Where(QuestDeeds.InGame)],
        finishQuest = pool.finishQuest,
        dateType = pool.dateType,
        poolSize = pool.poolSize,
    };
}
