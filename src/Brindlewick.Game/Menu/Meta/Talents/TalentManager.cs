namespace Brindlewick.Menu.Meta;

/// <summary>The talents page. It starts with every menu, shown or not, since it is what loads the talents for the next run.</summary>
public sealed partial class TalentManager : Singleton<TalentManager>
{
    const float StartDelay = 0.1f;

    /// <summary>Holds the flying tiles.</summary>
    public SceneObject parent = null!;

    /// <summary>The equip slots, in order.</summary>
    public TalentPreview[] previewsTalent = [];

    public TalentItem[] talents = [];

    /// <summary>Template of a <see cref="TalentItemTile"/>.</summary>
    public SceneObject sendEffect = null!;

    public TalentsConfig talConfig = null!;

    /// <summary>The inner tab of the active talents.</summary>
    public Button tabButton = null!;

    public Image lockImage = null!;
    public Button infoButton = null!;

    // Neither is read.
    public Button? btnActiveTalent;
    public Image? lockActiveTalent;

    /// <summary>Raised after a talent was equipped.</summary>
    public Action? activateTalent;

    /// <summary>Raised after a talent was taken off.</summary>
    public Action? deactivateTalent;

    TalentItem? waitingItem;
    bool showTalentsMenu = true;

    public TalentPreview? FirstTalent => Array.Find(previewsTalent, slot => !slot.HasTalent && !slot.IsLock);
    public bool IsFull => FirstTalent == null;
    public List<TalentPreview> ActiveTalents => [.. previewsTalent.Where(slot => slot.HasTalent)];
    public TalentItem[] Talents => talents;
    public TalentsConfig TalentConfig => talConfig;

    /// <summary>The talent that waits for the player to give up a slot.</summary>
    public TalentItem? WaitingItem => waitingItem;

    public bool ShowTalents
    {
        get => showTalentsMenu;
        set
        {
            showTalentsMenu = tabButton.Interactable = value;
            lockImage.SceneObject.SetActive(!value);
        }
    }

    static Local_TalentsData Record => GameCore.localData.Get<Local_TalentsData>();

    public TalentItem? GetTalent(int id) => GetTalent((Constants.Talents.ID)id);

    public TalentItem? GetTalent(Constants.Talents.ID id) => Array.Find(talents, item => item.defTalentData.id == id);

    public void OpenPreviewWindow(TalentItem caller) =>
        MenuCore.windows.OpenWindow<PreviewTalentWindow>(WindowBackType.top_bottom, WindowBGPos.overAll, false)?.Init(caller);

    /// <summary>Sends a tile to the first free slot; <paramref name="corect"/> tells whether there was one.</summary>
    public void SendPreviewTalent(TalentItem talent, Sprite? img, ref bool corect)
    {
        corect = false;
        if (FirstTalent is not { } slot)
            return;

        var tile = sendEffect.Copy(parent).Require<TalentItemTile>();
        tile.SceneObject.Position = talent.SceneObject.Position;
        tile.InitialItem(img);
        tile.SendItem(this, talent, slot);
        corect = true;
    }

    /// <summary>Books a talent whose tile has landed. Another tile may have taken the last slot, or the menu may be closing.</summary>
    public void ShowPreviewTalent(TalentItem talent)
    {
        if (!IsActiveAndEnabled || FirstTalent is not { } slot)
        {
            talent.RemoveTalent();
            return;
        }

        ConfigManager.soundsDB.uiTalentActivate.playRandomClip();
        slot.ShowSelectedTalent(talent);
        ConfigManager.gameData.AddActiveSkill(talent.TalentData, slot.SkillIndex);
        talent.HideTalent();
        Record.SaveActiveTalents();
        activateTalent?.Invoke();
    }

    public void WaitForSelect(TalentItem data)
    {
        waitingItem = data;
        Array.ForEach(previewsTalent, slot => slot.StartWait());
    }

    public void StopWait() => Array.ForEach(previewsTalent, slot => slot.StopWait());

    public void RemoveTalent(TalentData talent)
    {
        Array.Find(previewsTalent, slot => slot.CompareData(talent))?.CleanCell();
        SaveTalents();
        deactivateTalent?.Invoke();
    }

    public void RemoveActiveTalent(int index)
    {
        ConfigManager.gameData.RemoveActiveSkill(index);
        Record.SaveActiveTalents();
    }

    public void SaveTalents() => Record.SaveTalents(talents);

    public void CleanCells()
    {
        ConfigManager.soundsDB.button_click.playRandomClip();
        StopWait();
        ActiveTalents.ForEach(slot => slot.CleanCell());
        deactivateTalent?.Invoke();
    }

    public void CallInfoTip() => MenuCore.effects.ShowCustomTip(
        "ID_TALENT_INFO_DESC", "ID_PERK_NAME_6", infoButton.SceneObject, EffectSpawner.TipsPosition.TopRight, false);

    protected override void OnStarted()
    {
        MenuCore.buttonCtrl.changeMenu += CheckButtonUpgradePerk;
        StartRoutine(StartPage());
    }

    protected override void OnDestroyed()
    {
        ConfigManager.gameData.LevelChanged -= OnLevelChanged;
        GameCore.events.Unsubscribe<GameEvents.Menu.CurrencyChange>(OnCurrencyChange);
    }

    IEnumerator StartPage()
    {
        yield return UtilsManager.yields.WaitFor(StartDelay);
        ShowLocks();
        Record.InitTalents();
        Record.InitActiveTalents();
        ShowEquipped();
        InitPassiveTalants();
        ConfigManager.gameData.LevelChanged += OnLevelChanged;
        GameCore.events.Subscribe<GameEvents.Menu.CurrencyChange>(OnCurrencyChange);
    }

    /// <summary>Giving up an unfinished run brings levels after the page has started.</summary>
    void OnLevelChanged()
    {
        ShowLocks();
        CheckMaxLvl();
    }

    void OnCurrencyChange(GameEvents.Menu.CurrencyChange e) => CheckButtonUpgradePerk();

    void ShowLocks()
    {
        ShowTalents = ConfigManager.globals.areSkillsActivated();
        Array.ForEach(previewsTalent, slot => slot.SetLockState());
        Array.ForEach(talents, item => item.ShowLock());
    }

    void ShowEquipped()
    {
        foreach (var (slot, talent) in previewsTalent.Zip(ConfigManager.gameData.ActiveTalents))
        {
            if (talent == null || GetTalent(talent.id) is not { } item)
                continue;

            slot.ShowSelectedTalent(item);
            item.HideTalent();
        }
    }
}
