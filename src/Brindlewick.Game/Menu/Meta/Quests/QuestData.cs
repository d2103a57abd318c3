using InventoryEvents = Brindlewick.GameEvents.Menu.Inventory;
using QuestEvents = Brindlewick.GameEvents.Menu.Quests;
using ShopEvents = Brindlewick.GameEvents.Menu.Shop;
using DayBookEvents = Brindlewick.GameEvents.Menu.DayBook;
using TalentEvents = Brindlewick.GameEvents.Menu.Talents;

namespace Brindlewick.Menu.Meta;

/// <summary>
/// A quest: what it counts, its target and rewards, and how far the player has come. One object per quest, shared by every
/// pool that holds it, so its live state is the same wherever it is read.
/// </summary>
public class QuestData : DataAsset
{
    public QuestID questID;

    /// <summary>Text key of the description, which may hold "%QUEST_VALUE%", "%LOCATION%" and "%HELPERS%".</summary>
    public string questInfoID = "";

    /// <summary>The target. A staged quest takes its current stage's.</summary>
    public int needToDone = 1;

    public RewardItem[] rewardItems = [];
    public RandomRuneShards[] packOfRune = [];
    public QuestType questType = QuestType.unsub;
    public QuestDateType dateType;

    /// <summary>Marks a pool's finish-all quest.</summary>
    public bool awesomeQuest;

    /// <summary>The slot whose equipping an <see cref="QuestType.equipItem"/> quest counts.</summary>
    public EquipType colectedItemType;

    /// <summary>Battle-pass points granted with the rewards while the pass runs; 0 for none.</summary>
    public int battlePassPoints;

    public int questStage;

    /// <summary>The count; a timer quest that has not been started reads 0.</summary>
    public int curVal;

    /// <summary>Claimed, or for a staged quest every stage claimed.</summary>
    public bool questIsDone;

    /// <summary>Units of this identifier are summoned by bosses and count for no quest.</summary>
    const UnitID BossMinion = UnitID.boss_minion;

    static readonly HashSet<Constants.World.ID> Dungeons = [(Constants.World.ID)1000, (Constants.World.ID)1010, (Constants.World.ID)1030];

    public QuestID QuestID => questID;
    public string QuestInfoID => questInfoID;
    public int NeedVal => needToDone;
    public int CurrVal { get => curVal; set => curVal = value; }
    public int QuestStage { get => questStage; set => questStage = value; }
    public QuestType Type => questType;
    public QuestDateType DateType => dateType;
    public bool AwesomeQuest => awesomeQuest;
    public int BattlePassPoints => battlePassPoints;
    public RewardItem[] RewardItems => rewardItems;
    public RandomRuneShards[] PackOfRune => packOfRune;
    public bool ReadyToGet => curVal >= needToDone && !questIsDone;

    public void SetNeedValue(int value) => needToDone = value;

    /// <summary>Prepares the quest for counting: a started timer catches up on the time it was away.</summary>
    public void Init()
    {
        if (questIsDone)
            return;

        if (questType == QuestType.timerQuest && curVal >= 1)
        {
            var startedAt = GameCore.db.userData.Progress.timerQuestLastGet;
            curVal = Math.Min(needToDone, UtilsManager.time.iServerTime + 1 - startedAt);
        }

        Unsubscribe();
        Subscribe();
    }

    public virtual void Subscribe()
    {
        var events = GameCore.events;
        switch (questType)
        {
            case QuestType.upgradeItem: events.Subscribe<InventoryEvents.ItemUpgrade>(OnSaved); break;
            case QuestType.collectRunes: events.Subscribe<InventoryEvents.AddedNewRune>(OnSaved); break;
            case QuestType.storSoft: events.Subscribe<QuestEvents.SoftCurrencyAdd>(OnCoins); break;
            case QuestType.equipItem: events.Subscribe<InventoryEvents.EquipItemEvent>(OnEquip); break;
            case QuestType.openChest: events.Subscribe<ShopEvents.ChestBuy>(OnSaved); break;
            case QuestType.buyItem: events.Subscribe<ShopEvents.BuyNewItem>(OnSaved); break;
            case QuestType.dayBookRew: events.Subscribe<DayBookEvents.GetReward>(OnSaved); break;
            case QuestType.defeatBoss: events.Subscribe<GameEvents.Battle.Units.Killed>(OnBossKilled); break;
            case QuestType.defeatMobs: events.Subscribe<GameEvents.Battle.Units.Killed>(OnKilled); break;
            case QuestType.resurectSelf: events.Subscribe<GameEvents.Player.Ressurected>(OnChecked); break;
            case QuestType.itemQuality: events.Subscribe<InventoryEvents.ItemQualityUpgrade>(OnSaved); break;
            case QuestType.talentUpgrade: events.Subscribe<TalentEvents.TalentUpgrade>(OnSaved); break;
            case QuestType.timerQuest: events.Subscribe<GameEvents.System.SecondTick>(OnSecond); break;
            case QuestType.levelFinish: events.Subscribe<GameEvents.Map.AfterTransition>(OnRoom); break;
            case QuestType.winStreak: events.Subscribe<GameEvents.Battle.PostBattle>(OnBattleEnd); break;
            case QuestType.dungeonKills: events.Subscribe<GameEvents.Battle.Units.Killed>(OnDungeonKill); break;
            // Both change in the menu, where no battle's end would save them before the next scene restores the saved state.
            case QuestType.helperSkillLevel: events.Subscribe<QuestEvents.UpgradeHelperSkillLevelQuest>(OnSaved); break;
            case QuestType.helperLevel: events.Subscribe<QuestEvents.UpgradeHelperLevelQuest>(OnSaved); break;
        }
    }

    public virtual void Unsubscribe() => UnsubscribeCounting();

    /// <summary>Removes the handlers of a plain quest; a staged quest's own stay.</summary>
    void UnsubscribeCounting()
    {
        var events = GameCore.events;
        events.Unsubscribe<InventoryEvents.ItemUpgrade>(OnSaved);
        events.Unsubscribe<InventoryEvents.AddedNewRune>(OnSaved);
        events.Unsubscribe<QuestEvents.SoftCurrencyAdd>(OnCoins);
        events.Unsubscribe<InventoryEvents.EquipItemEvent>(OnEquip);
        events.Unsubscribe<ShopEvents.ChestBuy>(OnSaved);
        events.Unsubscribe<ShopEvents.BuyNewItem>(OnSaved);
        events.Unsubscribe<DayBookEvents.GetReward>(OnSaved);
        events.Unsubscribe<GameEvents.Battle.Units.Killed>(OnBossKilled);
        events.Unsubscribe<GameEvents.Battle.Units.Killed>(OnKilled);
        events.Unsubscribe<GameEvents.Player.Ressurected>(OnChecked);
        events.Unsubscribe<InventoryEvents.ItemQualityUpgrade>(OnSaved);
        events.Unsubscribe<TalentEvents.TalentUpgrade>(OnSaved);
        events.Unsubscribe<GameEvents.System.SecondTick>(OnSecond);
        events.Unsubscribe<GameEvents.Map.AfterTransition>(OnRoom);
        events.Unsubscribe<GameEvents.Battle.PostBattle>(OnBattleEnd);
        events.Unsubscribe<GameEvents.Battle.Units.Killed>(OnDungeonKill);
        events.Unsubscribe<QuestEvents.UpgradeHelperSkillLevelQuest>(OnSaved);
        events.Unsubscribe<QuestEvents.UpgradeHelperLevelQuest>(OnSaved);
    }

    /// <summary>At the target, stops listening and tells the badge.</summary>
    public void CheckOnReady()
    {
        if (curVal < needToDone)
            return;

        UnsubscribeCounting();
        GameCore.events.Trigger(new QuestEvents.CheckOnReadyAction { value = true });
    }

    public void CheckAndSave()
    {
        CheckOnReady();
        GameCore.localData.Get<Local_QuestsData>().SaveQuests();
    }

    public void AddOnePointAndSave()
    {
        if (curVal < needToDone)
            curVal++;

        CheckAndSave();
    }

    public void AddOnePointAndCheck()
    {
        if (curVal < needToDone)
            curVal++;

        CheckOnReady();
    }

    public void ReloadQuest()
    {
        curVal = 0;
        questStage = 0;
        questIsDone = false;
    }

    protected override void OnDestroyed()
    {
        Unsubscribe();
        if (questType == QuestType.timerQuest)
            GameCore.localData.Get<Local_QuestsData>().SaveQuests();
    }

    bool Counting => curVal < needToDone;

    void Add(int amount, bool save)
    {
        curVal += amount;
        if (save)
            CheckAndSave();
        else
            CheckOnReady();
    }

    void OnSaved<T>(T _)
    {
        if (Counting)
            Add(1, save: true);
    }

    void OnChecked<T>(T _)
    {
        if (Counting)
            Add(1, save: false);
    }

    void OnCoins(QuestEvents.SoftCurrencyAdd e)
    {
        if (Counting)
            Add(e.value, save: true);
    }

    void OnEquip(InventoryEvents.EquipItemEvent e)
    {
        if (Counting && e.type == (int)colectedItemType)
            Add(1, save: true);
    }

    void OnBossKilled(GameEvents.Battle.Units.Killed e)
    {
        if (Counting && e.unit.type == UnitType.Boss)
            Add(1, save: false);
    }

    void OnKilled(GameEvents.Battle.Units.Killed e)
    {
        if (Counting && e.unit.id != BossMinion)
            Add(1, save: false);
    }

    void OnDungeonKill(GameEvents.Battle.Units.Killed e)
    {
        if (Counting && e.unit.id != BossMinion && Dungeons.Contains(ConfigManager.gameData.CurrentWorldID))
            Add(1, save: false);
    }

    void OnSecond(GameEvents.System.SecondTick _)
    {
        if (Counting && curVal > 0)
            Add(1, save: false);
    }

    void OnRoom(GameEvents.Map.AfterTransition e)
    {
        if (Counting && e.newMap is not { currentIndex: 0 })
            Add(1, save: false);
    }

    void OnBattleEnd(GameEvents.Battle.PostBattle _)
    {
        if (!Counting)
            return;

        curVal = Math.Min(needToDone, GameCore.db.userData.Stats.WinStrike);
        CheckOnReady();
    }
}
