/*
 * Draws one quest of the list and handles its timer and buttons. UpdateInfo stores the quest,
 * resets the widgets and hands over to ShowDone or ShowCounting, which choose the text, colours,
 * bar and rewards. A quest at its target gets a live claim button bound to FinishQuest, which
 * claims and then calls UpdateInfo again. A running timer quest listens to the second tick, and
 * TimerTicker redraws it until the target is reached. The same item can be given another quest
 * later, so each redraw must undo what the last one showed.
 */
namespace Brindlewick.Menu.Meta;

/// <summary>One quest in the quest window's list: its text with the numbers filled in, its bar, its first reward and its button.</summary>
public sealed partial class QuestItem : Component
{
    public const string QUEST_VALUE = "%QUEST_VALUE%";
    public const string QUEST_VALUE_2 = "%LOCATION%";
    public const string QUEST_VALUE_3 = "%HELPERS%";

    static readonly Color DoneTint = new(1, 1, 1, .4f);
    static readonly Color ReadyTint = new(.33f, 1, .27f, 1);

    public Label questDesc = null!;
    public Image questBG = null!;

    /// <summary>A glow shown while the quest is ready.</summary>
    public SceneObject flickering = null!;

    public QuestRewardItem rewardContainer = null!;
    public QuestRewardItem battlePassContainer = null!;
    public Button rewardButt = null!;
    public ImageSlider progressSlider = null!;
    public Label counterText = null!;
    public Image fillSlideImage = null!;
    public Button startQuestButton = null!;
    public Label timerText = null!;
    /// <summary>
    /// Null until the first UpdateInfo; handlers that the engine or a button may call earlier check
    /// for that.
    /// </summary>
    QuestData? data;

    public QuestData? Data => data;

    /// <summary>
    /// A missing pass config counts as no running pass, so no points are shown or ticked.
    /// </summary>
    static bool PassRuns => MenuCore.configs.Get<BattlePassConfig>()?.IsActiveNow ?? false;

    /// <summary>
    /// Safe to repeat on the same item: everything that only one state shows is switched off first,
    /// then the state's own method switches it on.
    /// </summary>
    public void UpdateInfo(QuestData qdata)
    {
        data = qdata;
        rewardContainer.HideReward();
        battlePassContainer.HideReward();
        startQuestButton.SceneObject.SetActive(false);
        timerText.SceneObject.SetActive(false);
        questDesc.Text = "";
        rewardButt.Interactable = false;
        // Cleared here because ShowCounting adds FinishQuest on each redraw of a ready quest;
        // without it the handlers would pile up.
        rewardButt.OnClick.Clear();
        // ShowDone hides the bar, so it has to come back when the item is redrawn for an unclaimed
        // quest.
        progressSlider.SceneObject.SetActive(true);

        if (qdata.questIsDone)
            ShowDone(qdata);
        else
            ShowCounting(qdata);

        // Runs last, on the finished text, after the numbers and names have replaced their
        // placeholders.
        questDesc.Text = MenuCore.FixIfArabic(questDesc.Text);
        // Backgrounds 0 to 2 follow the pool, and 3 is kept for the finish-all quest.
        questBG.Sprite = MenuCore.icons.GetQuestBG(qdata.awesomeQuest ? 3 : (int)qdata.dateType);
    }

    void ShowDone(QuestData qdata)
    {
        // The locale text holds a backslash and an n as two characters, which become a real line
        // break here.
        questDesc.Text = UtilsManager.locales["ID_QUEST_TEXT_DONE", false].Replace("\\n", "\n");
        flickering.SetActive(false);
        questBG.Color = DoneTint;
        progressSlider.SceneObject.SetActive(false);
        counterText.Text = "";
        // The tick must come after this call, since ShowReward hides the tick whenever it fills a
        // slot.
        InitRewardAsItem();
        rewardContainer.MarkAsCheck();
        if (qdata.battlePassPoints > 0 && PassRuns)
            battlePassContainer.MarkAsCheck();
    }

    /// <summary>
    /// Below the target there are three cases: a timer not started shows its start button, a
    /// running timer its countdown, any other kind its reward. At the target all kinds show the
    /// reward and the claim button.
    /// </summary>
    void ShowCounting(QuestData qdata)
    {
        questDesc.Text = Describe(qdata, UtilsManager.locales[qdata.questInfoID, false].Replace("\\n", Environment.NewLine));
        if (qdata.curVal < qdata.needToDone)
        {
            // A timer quest's curVal doubles as its started flag: 0 is waiting, 1 or more is
            // running.
            if (qdata.questType == QuestType.timerQuest && qdata.curVal < 1)
            {
                startQuestButton.SceneObject.SetActive(true);
                startQuestButton.OnClick.Clear();
                startQuestButton.OnClick.Add(StartTimerQuest);
            }
            else if (qdata.questType == QuestType.timerQuest)
            {
                timerText.SceneObject.SetActive(true);
                GameCore.events.Subscribe<GameEvents.System.SecondTick>(TimerTicker, unsubscribe: true);
                // Drawn at once so that the label is right before the first tick arrives.
                timerText.Text = UpdateManager.TimeToStr(qdata.needToDone - qdata.curVal);
            }
            else
                InitRewardAsItem();

            fillSlideImage.Color = MenuCore.icons.progressNotReadyColor;
            flickering.SetActive(false);
            questBG.Color = Color.White;
            // The cast keeps the fraction: 3 of 4 gives .75, where integer division would give 0.
            progressSlider.Value = (float)qdata.curVal / qdata.needToDone;
        }
        else
        {
            InitRewardAsItem();
            fillSlideImage.Color = MenuCore.icons.progressReadyColor;
            flickering.SetActive(true);
            questBG.Color = ReadyTint;
            progressSlider.Value = 1;
            rewardButt.Interactable = true;
            rewardButt.OnClick.Add(FinishQuest);
        }

        counterText.Text = Counter(qdata);
    }

    /// <summary>The target as the list shows it: a world finished at its last room plus one shows its room count.</summary>
    static int ShownTarget(QuestData qdata) =>
        qdata.questType == QuestType.islandLevel && qdata.needToDone is 41 or 51 ? qdata.needToDone - 1 : qdata.needToDone;

    /// <summary>
    /// Fills the placeholders by kind. A quest without a current stage falls back to Atlantis as
    /// its world and to one helper.
    /// </summary>
    static string Describe(QuestData qdata, string text)
    {
        var stage = (qdata as SpecialQuestData)?.CurrentStage;
        switch (qdata.questType)
        {
            case QuestType.islandLevel:
                text = text.Replace(QUEST_VALUE, ShownTarget(qdata).ToString());
                var world = ConfigManager.battle.GetWorldNameId((int)(stage?.location ?? Constants.World.ID.Atlantis));
                return text.Replace(QUEST_VALUE_2, UtilsManager.locales[world, false]);
            case QuestType.manyHelpersToStars:
                text = text.Replace(QUEST_VALUE, (stage?.helpersCount ?? 1).ToString());
                return text.Replace(QUEST_VALUE_3, qdata.needToDone.ToString());
            default:
                return text.Replace(QUEST_VALUE, qdata.needToDone.ToString());
        }
    }

    /// <summary>
    /// Only world quests are capped at the target. With needToDone 41, a curVal of 12 reads 12/40
    /// and 45 reads 40/40, while another kind at 7 of 5 reads 7/5.
    /// </summary>
    static string Counter(QuestData qdata)
    {
        if (qdata.questType == QuestType.timerQuest)
            return "";

        if (qdata.questType != QuestType.islandLevel)
            return $"{qdata.curVal}/{qdata.needToDone}";

        var target = ShownTarget(qdata);
        return qdata.curVal < qdata.needToDone ? $"{qdata.curVal}/{target}" : $"{target}/{target}";
    }

    /// <summary>The first reward in the reward slot, and the battle-pass points in theirs.</summary>
    public void InitRewardAsItem()
    {
        if (data == null)
            return;

        var (runes, rewards) = RewardsShown(data);
        if (data is SpecialQuestData)
        {
            // Both checks run for a staged quest, so when a stage has runes and an item, the item
            // is what stays in the slot. Other quests show the item only if they have no runes.
            if (runes.Length > 0)
                rewardContainer.ShowReward(runes[0].getRuneIco(), runes[0].count);
            if (rewards.Length > 0)
                rewardContainer.ShowReward(rewards[0].item?.itemImage, rewards[0].count);
        }
        else if (runes.Length > 0)
            rewardContainer.ShowReward(runes[0].getRuneIco(), runes[0].count);
        else if (rewards.Length > 0)
            rewardContainer.ShowReward(rewards[0].item?.itemImage, rewards[0].count);

        if (data.battlePassPoints > 0 && PassRuns)
            battlePassContainer.ShowReward(MenuCore.icons.GetCurrencyImage(CurrencyType.battlePass), data.battlePassPoints);
    }

    /// <summary>A staged quest shows its current stage, or its last once every stage is claimed.</summary>
    static (RandomRuneShards[] Runes, RewardItem[] Rewards) RewardsShown(QuestData quest)
    {
        if (quest is not SpecialQuestData { fullStages.Length: > 0 } staged)
            return (quest.packOfRune, quest.rewardItems);

        // CurrentStage is null once the stages are used up; the pattern above has made sure that a
        // last one exists.
        var stage = staged.CurrentStage ?? staged.fullStages[^1];
        return (stage.stageRunePack, stage.stageReward);
    }

    /// <summary>The reward slot's button: the information window on the first reward.</summary>
    public void ShowRewatdInfo()
    {
        if (data == null)
            return;

        RandomRuneShards[] runes;
        RewardItem[] rewards;
        if (data is SpecialQuestData staged)
        {
            // With every stage claimed there is nothing left to explain, so no window opens.
            if (staged.CurrentStage is not { } stage)
                return;

            (runes, rewards) = (stage.stageRunePack, stage.stageReward);
        }
        else
            (runes, rewards) = (data.packOfRune, data.rewardItems);

        // Runes come before items. A material is shown as a stack of the reward's count, not with
        // the count of the authored item.
        if (runes.Length > 0)
            MenuCore.inventory.ShowItemInfo(runes[0]);
        else if (rewards.Length > 0 && rewards[0].item is { } item)
            MenuCore.inventory.ShowItemInfo(item is MaterialItemData material ? QuestRewards.WithCount(material, rewards[0].count) : item);
    }

    public void ShowBattlePassItem() => MenuCore.effects.ShowCustomTip(
        "ID_LABEL_PASS_DES_EXP", battlePassContainer.SceneObject, EffectSpawner.TipsPosition.Right, true);

    /// <summary>
    /// Starts the countdown: curVal 1 marks it as running, and the server time is stored as its
    /// start before the quest state and progress are saved. Init and the redraw come after, when
    /// both values are in place.
    /// </summary>
    public void StartTimerQuest()
    {
        if (data == null)
            return;

        data.curVal = 1;
        startQuestButton.OnClick.Clear();
        startQuestButton.SceneObject.SetActive(false);
        GameCore.db.userData.Progress.timerQuestLastGet = UtilsManager.time.iServerTime;
        GameCore.localData.Get<Local_QuestsData>().SaveQuests();
        GameCore.db.remote.UpdateProgress();
        data.Init();
        UpdateInfo(data);
        ConfigManager.soundsDB.button_press.playRandomClip();
    }

    /// <summary>
    /// Redraws only the label and the bar from curVal, which it does not advance itself. With 150
    /// of 600 done, the label gets 450 and the bar .25.
    /// </summary>
    public void TimerTicker(GameEvents.System.SecondTick _)
    {
        if (data == null)
            return;

        timerText.Text = UpdateManager.TimeToStr(data.needToDone - data.curVal);
        progressSlider.Value = (float)data.curVal / data.needToDone;
        if (data.curVal >= data.needToDone)
        {
            // The countdown is over, so the item stops listening before the redraw turns it into a
            // ready quest.
            GameCore.events.Unsubscribe<GameEvents.System.SecondTick>(TimerTicker);
            UpdateInfo(data);
        }
    }

    /// <summary>Back from a pause, or with the focus again, a timer quest catches up on the time away.</summary>
    void CatchUp()
    {
        if (data is not { questType: QuestType.timerQuest })
            return;

        data.Init();
        UpdateInfo(data);
    }

    protected override void OnAppPaused(bool paused)
    {
        if (!paused)
            CatchUp();
    }

    protected override void OnAppFocused(bool focused)
    {
        if (focused)
            CatchUp();
    }

    /// <summary>
    /// The event bus outlives the item, and a tick must not reach widgets that are gone.
    /// </summary>
    protected override void OnDestroyed() => GameCore.events.Unsubscribe<GameEvents.System.SecondTick>(TimerTicker);
}
