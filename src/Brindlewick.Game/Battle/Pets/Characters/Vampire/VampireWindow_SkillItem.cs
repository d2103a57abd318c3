/*
 * Fills one offer with its icon, name and health price, and turns a press and its release into a
 * purchase or a hint. A press stamps the time and starts the countdown to the hint. The release
 * compares the time held with the same selectTimeDelay: a shorter press goes to the window's
 * OnSkillSelected, a longer one only hides the hint.
 */
namespace Brindlewick.Battle.Pets;

/// <summary>One of the vampire's offers: a tap buys it, a long press explains it.</summary>
public sealed class VampireWindow_SkillItem : Component, IPointerDown, IPointerUp
{
    public Image ItemIcon = null!;
    public Label ItemLabel = null!;
    public Label ItemPrice = null!;

    /// <summary>The longest press that counts as a tap, in seconds.</summary>
    public float selectTimeDelay = 0.5f;

    ASkill SkillData = null!;
    VampireWindow Owner = null!;
    HintController? hintController;
    float pressTime;
    Routine? showHintDelay;

    public async void Init(VampireWindow window, ASkill data, AUnit player)
    {
        Owner = window;
        SkillData = data;
        data.CacheSprite();
        // Owner and SkillData are set before this wait, so a tap already works while the sprite
        // loads.
        if (data.cacheTask != null)
            await data.cacheTask;

        ItemIcon.Sprite = data.GetImage();
        ItemLabel.Text = data.GetName();
        // A share of 0.25 at a health limit of 80 reads -20.
        ItemPrice.Text = $"-{data.GetVampPrice() * player.stats.GetStatLimit(Stats.Health):0}";
    }

    public void InitHint(HintController? hint) => hintController = hint;

    public void OnSelect() => Owner.OnSkillSelected(SkillData);

    public void OnPointerDown(PointerEvent e)
    {
        pressTime = Time.Now;
        showHintDelay.End(ref showHintDelay, this);
        showHintDelay = StartRoutine(ShowHintLater());
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (Time.Now - pressTime < selectTimeDelay)
            OnSelect();

        showHintDelay.End(ref showHintDelay, this);
        if (hintController != null)
            hintController.HideHint(true);
    }

    IEnumerator ShowHintLater()
    {
        yield return UtilsManager.yields.WaitFor(selectTimeDelay);
        if (hintController != null)
            hintController.ShowHint(SkillData.GetName(), SkillData.GetDescription());
    }
}
