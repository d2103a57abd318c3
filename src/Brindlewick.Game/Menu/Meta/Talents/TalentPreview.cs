namespace Brindlewick.Menu.Meta;

/// <summary>One of the slots whose talents go into battle.</summary>
public sealed class TalentPreview : MonoBase
{
    static readonly Color LockedTint = new(0.53f, 0.53f, 0.53f, 1);

    /// <summary>The picture of the empty slot.</summary>
    public Image TalentBG = null!;

    public Image TalentIco = null!;
    public Image plusImage = null!;
    public Image lockImage = null!;

    /// <summary>Names the player level that opens the slot.</summary>
    public Label? lockText;

    /// <summary>Shown while another talent waits for a slot.</summary>
    public Image selectOutline = null!;

    public int skillIndex;

    TalentItem? talent;
    bool isWaitingNow;

    public TalentData? Data => talent?.TalentData;
    public int SkillIndex => skillIndex;
    public bool HasTalent => talent is not null;
    public bool IsLock { get; private set; }

    /// <summary>Outlined for a talent that waits for room: a tap gives this slot up to it.</summary>
    public bool IsWaitingNow => isWaitingNow;

    public void ShowSelectedTalent(TalentItem item) => Hold(item);

    public void StartWait() => selectOutline.SceneObject.SetActive(isWaitingNow = true);

    public void StopWait() => selectOutline.SceneObject.SetActive(isWaitingNow = false);

    public bool CompareData(TalentData data) => Data?.id == data.id;

    public void CleanCell()
    {
        if (talent is null)
            return;

        Get<TalentNotificationSelf>()?.HideNotification();
        MenuCore.talents.RemoveActiveTalent(skillIndex);
        talent.RemoveTalent();
        ConfigManager.soundsDB.uiTalentDeactivate.playRandomClip();
        Hold(null);
    }

    public void SetLockState()
    {
        IsLock = ConfigManager.gameData.lvl < ConfigManager.globals.getSkillOpenLevel(skillIndex);
        TalentBG.Color = IsLock ? LockedTint : Color.White;
        plusImage.Color = IsLock ? Color.Clear : Color.White;
        lockImage.Color = IsLock ? Color.White : Color.Clear;
        if (lockText == null)
            return;

        lockText.SceneObject.SetActive(IsLock);
        lockText.Text = LevelText.ShortLeftToRight(ConfigManager.globals.getSkillOpenLevel(skillIndex));
    }

    /// <summary>The slot's tap: it makes room for the waiting talent, or shows its own.</summary>
    public void OpenTalent()
    {
        var page = MenuCore.talents;
        if (isWaitingNow)
        {
            CleanCell();
            page.WaitingItem?.SendTalent();
            page.StopWait();
        }
        else if (talent is not null)
        {
            page.OpenPreviewWindow(talent);
        }
        else
        {
            // An empty slot shows a plus or a lock, which ask to be pressed: it says how it is filled, or when it opens.
            var tip = IsLock ? MenuText.Format("MENU_TALENT_SLOT_LOCKED", ConfigManager.globals.getSkillOpenLevel(skillIndex))
                : UtilsManager.locales["MENU_TALENT_SLOT_EMPTY"];
            MenuCore.effects.ShowTipText(tip, SceneObject);
        }
    }

    void Hold(TalentItem? item)
    {
        talent = item;
        StopWait();
        TalentBG.SceneObject.SetActive(!HasTalent);
        TalentIco.SceneObject.SetActive(HasTalent);
        TalentIco.Sprite = Data?.talentSprite;
    }
}
