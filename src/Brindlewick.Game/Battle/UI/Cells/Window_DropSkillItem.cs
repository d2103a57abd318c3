/*
 * Shows either an item or a skill in one cell by switching between two holders. Init reveals the
 * content at once and InitDelayed after a wait; both go through Reveal to ReDrawView, which picks
 * AddSkill or AddItem by the asset's type. Those two also store the name and description that the
 * pointer handlers pass to the hint controller. InitHint must follow Init or InitDelayed, because
 * both clear the controller.
 */
using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Battle.UI;

/// <summary>A cell that shows an item or a skill with its count, and a hint while it is held.</summary>
public class Window_DropSkillItem : Component, IPointerDown, IPointerUp
{
    const float UnusableAlpha = 0.25f;

    public UiRect dropHolder = null!;
    public UiRect skillHolder = null!;
    public Tween icoAnim = null!;
    public Image RewardImage = null!;
    public Image RewardBg = null!;
    public Image RewardType = null!;
    public Image Fader = null!;
    public Label RewardText = null!;
    public Image SkillIcon = null!;
    public Image SkillCountBg = null!;
    public Label SkillCount = null!;

    HintController? hintController;
    PlayerUnit? player;
    string itemName = "";
    string description = "";
    int itemCount;

    public DataAsset? itemRef { get; private set; }

    public int Count => itemCount;

    /// <summary>The item's translated description, with a flask's experience filled in.</summary>
    public static string DescriptionOf(ItemData item)
    {
        // The automatic Arabic fix is held back until the placeholder has been replaced, so that
        // it works on the finished text, number included.
        var text = UtilsManager.locales[item.descriptionID, autoFixAr: false];
        return UtilsManager.locales.FixIfArabic(item is FlaskItemData flask ? text.Replace("%FLASK_EXP%", $"{flask.expCount}") : text);
    }

    public virtual Window_DropSkillItem Init(DataAsset itemInfo, int count, bool tween = true)
    {
        itemRef = itemInfo;
        hintController = null;
        player ??= CurrentRun.Hero;
        itemCount = count;
        Reveal(itemInfo, count, tween);
        // Hides a counter left from an earlier use of the cell, so InitSkillCounter has to be
        // called after Init.
        ShowSkillCounter(false);
        return this;
    }

    public Window_DropSkillItem InitDelayed(DataAsset itemInfo, int count, float delay, bool tween = true)
    {
        hintController = null;
        player ??= CurrentRun.Hero;
        if (tween)
        {
            // Holds the icon at the start of its animation during the wait, until Reveal replays
            // it.
            icoAnim.ResetToStart();
            icoAnim.Enabled = false;
        }

        StartRoutine(WindowEffects.After(delay, () => Reveal(itemInfo, count, tween)));
        return this;
    }

    public void ReDrawView(DataAsset itemInfo, int count)
    {
        // The icon may still be loading, in which case the cell keeps its former look until it
        // arrives. The count is not used for a skill; InitSkillCounter shows the picks instead.
        if (itemInfo is ASkill skill)
            skill.WhenIconLoaded(() => AddSkill(skill));

        if (itemInfo is ItemData item)
            AddItem(item, count);
    }

    public Window_DropSkillItem InitSkillCounter(ASkill skill)
    {
        var picks = (player ??= CurrentRun.Hero).skills.SkillsCount(skill);
        ShowSkillCounter(picks > 0 && skill.canUseSkill);
        // With a limit of 3, two picks read "x2" and three read "Max". The text is set even when
        // the counter is hidden.
        SkillCount.Text = picks >= skill.GetCount() ? "Max" : $"x{picks}";
        return this;
    }

    public Window_DropSkillItem InitHint(HintController? hint)
    {
        hintController = hint;
        return this;
    }

    /// <summary>
    /// Adds to the stored count and shows the sum: a cell set up by Init with 3 reads "x5" after 2
    /// more.
    /// </summary>
    public void SummCount(int count) => ShowCount(itemCount += count);

    public void ShowFader(bool isActive) => Fader.SceneObject.SetActive(isActive);

    public virtual void OnPointerDown(PointerEvent e) => hintController?.ShowHint(itemName, description, e.Position);

    public virtual void OnPointerUp(PointerEvent e) => hintController?.HideHint(false);

    void Reveal(DataAsset itemInfo, int count, bool tween)
    {
        ReDrawView(itemInfo, count);
        if (tween)
            icoAnim.Replay();
    }

    void AddItem(ItemData item, int count)
    {
        var sprites = ConfigManager.sprites;
        // Money gets the default background and no type badge, even if the sprites hold one for
        // it.
        var isMoney = item.drop is Drop.Coin or Drop.Crystal or Drop.Safe_crystal;
        var badge = sprites.getItemsType(item);
        dropHolder.SceneObject.SetActive(true);
        skillHolder.SceneObject.SetActive(false);
        RewardImage.Sprite = item.itemImage;
        RewardBg.Sprite = isMoney ? sprites.item_default_bg : sprites.getItemsBg(item);
        RewardType.Sprite = badge;
        RewardType.SceneObject.SetActive(!isMoney && badge is not null);
        ShowCount(count);

        itemName = UtilsManager.locales[item.itemNameID];
        description = DescriptionOf(item);
    }

    void AddSkill(ASkill skill)
    {
        dropHolder.SceneObject.SetActive(false);
        skillHolder.SceneObject.SetActive(true);
        SkillIcon.Alpha = skill.canUseSkill ? 1 : UnusableAlpha;
        // Already loaded here, since ReDrawView calls this method through WhenIconLoaded.
        SkillIcon.Sprite = skill.cachedSprite;
        itemName = skill.GetName();
        // A skill that cannot be used is dimmed, and its hint gives the reason in place of the
        // description.
        description = skill.canUseSkill ? skill.GetDescription() : skill.unusableText;
    }

    void ShowCount(int count)
    {
        RewardText.Text = $"x{count}";
        // A count of zero or less hides the label, so "x0" is not seen.
        RewardText.SceneObject.SetActive(count > 0);
    }

    protected void ShowSkillCounter(bool shown)
    {
        SkillCount.SceneObject.SetActive(shown);
        SkillCountBg.SceneObject.SetActive(shown);
    }
}
