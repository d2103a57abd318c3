/*
 * Keeps one talent's entry in the list: its lock, its selection mark and its icon. The data must
 * be set before OnStarted, which draws the icon and calls ShowLock to compare the player's level
 * with the talent's. Selecting passes from SelectTalent through SendTalent to the talents page.
 */
namespace Brindlewick.Menu.Meta;

/// <summary>One entry of the list of talents.</summary>
public sealed class TalentItem : MonoBase
{
    static readonly Color LockedTint = new(0.52f, 0.52f, 0.52f, 1);

    /// <summary>
    /// Starts locked, so SendTalent does nothing until ShowLock has opened the entry.
    /// </summary>
    public bool isLock = true;

    /// <summary>Shown while the talent is equipped.</summary>
    public SceneObject selectImg = null!;

    public SceneObject lockImg = null!;

    /// <summary>The player level that the label names.</summary>
    public int needLevelToUnlockVisual;

    public Label levelText = null!;
    public TalentData defTalentData = null!;
    public Image talentIco = null!;

    bool isSelected;

    public Image TalentIco => talentIco;
    public bool IsSelected => isSelected;
    public TalentData TalentData => defTalentData;
    public bool IsOpened => defTalentData.isOpen;

    public void SetTalentData(TalentData data) => defTalentData = data;

    public void OpenTalentInfo() => MenuCore.talents.OpenPreviewWindow(this);

    public void SelectTalent()
    {
        if (IsOpened)
            SendTalent();
    }

    public void SendTalent()
    {
        // The flag goes by reference, so the page itself can mark this entry as selected.
        if (!isLock && !isSelected)
            MenuCore.talents.SendPreviewTalent(this, talentIco.Sprite, ref isSelected);
    }

    /// <summary>Marks the talent as equipped.</summary>
    public void HideTalent() => selectImg.SetActive(isSelected = true);

    public void RemoveTalent() => selectImg.SetActive(isSelected = false);

    public void LockTalent()
    {
        lockImg.SetActive(isLock = true);
        talentIco.Color = LockedTint;
    }

    public void UnLockTalent()
    {
        lockImg.SetActive(isLock = false);
        // Opening is written to the talent's data too, where IsOpened and the preview window read
        // it.
        defTalentData.isOpen = true;
        talentIco.Color = Color.White;
    }

    /// <summary>Locks or opens the talent by the player's level.</summary>
    public void ShowLock()
    {
        int level = ConfigManager.gameData.lvl;
        // With an unlock level of 5, a player at level 4 finds the talent locked and one at level
        // 5 finds it open.
        if (level < defTalentData.unlockLevel)
            LockTalent();
        else
            UnLockTalent();

        levelText.SceneObject.SetActive(level < needLevelToUnlockVisual);
        levelText.Text = LevelText.Short(needLevelToUnlockVisual);
    }

    protected override void OnStarted()
    {
        // Data without a sprite leaves the icon that the entry already has.
        talentIco.Sprite = defTalentData.talentSprite ?? talentIco.Sprite;
        ShowLock();
    }
}
