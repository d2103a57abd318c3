namespace Brindlewick.Persistence;

/// <summary>The player's state as the game works with it. Its lasting copy is the server's user record.</summary>
public sealed partial class GameDataConfig : ASingletonObject<GameDataConfig>
{
    const int TalentSlots = 3;

    public Dictionary<int, int>? lastBattleKillog;
    public Dictionary<int, int>? lastBattleItems;
    public TalentData?[] activeTalents = new TalentData?[TalentSlots];

    /// <summary>The pet that follows the hero into the next battle.</summary>
    public HelperData? helperData;

    public Constants.World.ID currentWorldID;

    /// <summary>The world being entered.</summary>
    public WorldInfo activeWorld = null!;

    /// <summary>The energy up to which points come back by themselves.</summary>
    public int maxEnergy = 20;

    /// <summary>Seconds in which one point of energy comes back; never 0.</summary>
    public int onePointTime = 480;

    public TalentData?[] ActiveTalents => activeTalents;

    public HelperData? HelperData => helperData;

    public int MaxEnergy => maxEnergy;

    public int OnePointTime => onePointTime;

    public int SoftCurrency => GameCore.db.userData.Currency.Get(Constants.Items.Currency.Soft);

    public int HardCurrency => GameCore.db.userData.Currency.Get(Constants.Items.Currency.Hard);

    public Constants.World.ID CurrentWorldID
    {
        get => currentWorldID == 0 ? currentWorldID = Constants.World.ID.Atlantis : currentWorldID;
        set => currentWorldID = value;
    }

    public WorldInfo CurrentWorld
    {
        get => activeWorld;
        set => activeWorld = value;
    }

    public override void Reset()
    {
        ClearEquips();
        ClearStorageItems();
        ClearStorageMaterials();
    }

    public void InitActiveTalents()
    {
        if (activeTalents is not { Length: >= TalentSlots })
            activeTalents = new TalentData?[TalentSlots];
    }

    public void AddActiveSkill(TalentData? tData, int index)
    {
        InitActiveTalents();
        activeTalents[index] = tData;
    }

    public void RemoveActiveSkill(int index) => AddActiveSkill(null, index);

    /// <summary>The skills of the filled talent slots, in slot order, with their levels.</summary>
    public Dictionary<AEpicSkill, int> GetSkills()
    {
        InitActiveTalents();
        var skills = new Dictionary<AEpicSkill, int>();
        foreach (var talent in activeTalents.OfType<TalentData>())
            skills[talent.skill] = talent.Level;

        return skills;
    }

    /// <summary>Asks the server for a grant and, once it agrees, lets the coins and gems fly to their counters.</summary>
    /// <param name="reward">Names the reward of a claim, so that it is paid once.</param>
    public void AddMoneyAndShowEffect(RecieveSource source, Dictionary<int, int> currency, Vector3 effectPosition, string? reward = null)
    {
        GameCore.db.remote.RecieveMoney(source, currency, () =>
        {
            ShowFlight(Constants.Items.Currency.Soft, CurrencyType.coin);
            ShowFlight(Constants.Items.Currency.Hard, CurrencyType.gem);
        }, reward: reward);

        void ShowFlight(Constants.Items.Currency id, CurrencyType icon)
        {
            // The answer to a grant that had to be sent again may find the player in a run.
            if (Scenes.ActiveIndex == (int)Constants.System.Scene.Menu && currency.TryGetValue((int)id, out var amount))
                MenuCore.effects.ShowEffect(icon, effectPosition, (int)Math.Sqrt(amount));
        }
    }

    public void SetKillog(Dictionary<int, int>? kills)
    {
        lastBattleKillog = kills;
        GameCore.localData.Get<Local_DayBookData>().UpdateKillLog(kills);
    }

    public void SetBattleItems(Dictionary<int, int> recieveItems) => lastBattleItems = new(recieveItems);

    /// <summary>Raises the stage reached in a world; it never falls.</summary>
    public void SetWorldLevelIndex(Constants.World.ID wID, int level)
    {
        var worlds = GameCore.localData.Get<Local_WorldsData>();
        if (level > worlds.GetWorldProgress((int)wID))
            worlds.SaveProgress((int)wID, level);
    }
}
