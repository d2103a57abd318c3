/*
 * Spins one slot through its share of the offered skills, then lets a press pick or explain the
 * one it stopped on. SelectSkillWindow chains Init, SetRandomSkills and StartSkillRandomizer in
 * that order, because the spin uses the material and the queue that the earlier calls prepare.
 * Presses count only while canSelect is true, from the end of the spin until the next Init or
 * until the slot is disabled.
 */
namespace Brindlewick.Battle.UI;

/// <summary>A slot of the skill choice: it spins through its skills and offers one. A tap picks it, holding explains it.</summary>
public sealed class SkillItem : Component, IPointerDown, IPointerUp
{
    public List<Tween> OnClickAnis = [];
    public Label SkillName = null!;

    /// <summary>Shows two icons through a wipe material.</summary>
    public Image SkillImage = null!;

    /// <summary>Seconds from which a press counts as a hold.</summary>
    public float tipShowDelay = 0.5f;

    readonly Queue<ASkill> SkillsQueue = new();
    SelectSkillWindow parent = null!;
    float pressTime;
    Routine? showHintDelay;
    Routine? rotation;
    HintController? hintController;
    /// <summary>
    /// Set by a press that began while the slot was selectable; a release without one does nothing.
    /// </summary>
    bool pDown;
    Material imgMaterial = null!;

    /// <summary>What the slot offers once it has stopped.</summary>
    public ASkill? curentSkill { get; private set; }

    public bool canSelect { get; private set; }

    public SkillItem Init(SelectSkillWindow window)
    {
        parent = window;
        canSelect = pDown = false;
        // Each slot draws on its own copy, so its fill and icons do not change another slot's.
        SkillImage.Material = imgMaterial = SkillImage.Material!.Copy();
        foreach (var tween in OnClickAnis)
        {
            tween.ResetToStart();
            tween.Enabled = false;
        }

        return this;
    }

    public SkillItem InitHitn(HintController hintCtrl)
    {
        hintController = hintCtrl;
        return this;
    }

    /// <summary>Takes this slot's share off the front of the offer.</summary>
    public SkillItem SetRandomSkills(List<ASkill> src, int copyCount)
    {
        SkillsQueue.Clear();
        foreach (var skill in src.Take(copyCount))
            SkillsQueue.Enqueue(skill);

        // Removes only what was taken, so the next slot starts at its own share: with two per
        // slot, the second gets indexes 2 and 3.
        src.RemoveRange(0, SkillsQueue.Count);
        return this;
    }

    public SkillItem StartSkillRandomizer(int rotations, float rotationTime, float startDelay)
    {
        rotation.End(ref rotation);
        rotation = StartRoutine(SkillRandomizer(rotations, rotationTime, startDelay));
        return this;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!canSelect)
            return;

        pressTime = Time.Now;
        showHintDelay = StartRoutine(HitDelayRoutine());
        pDown = true;
        OnClickAnis.ForEach(tween => tween.Replay());
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!canSelect || !pDown)
            return;

        // A release before tipShowDelay picks the skill; a later one only hides the hint.
        if (Time.Now - pressTime < tipShowDelay)
            SkillPressed();

        showHintDelay.End(ref showHintDelay);
        hintController?.HideHint(true);
        pDown = false;
        foreach (var tween in OnClickAnis)
        {
            tween.ResetToEnd();
            tween.PlayReverse();
        }
    }

    public void SkillPressed()
    {
        parent.OnSkillSelected(curentSkill!);
        OnClickAnis.ForEach(tween => tween.ResetToStart());
    }

    // The last showing's skill must not be picked while the next offer's icons load.
    protected override void OnDisabled() => canSelect = false;

    IEnumerator SkillRandomizer(int rotations, float rotationTime, float startDelay)
    {
        // At least two skills must be queued, or Dequeue throws.
        var first = SkillsQueue.Dequeue();
        var second = SkillsQueue.Dequeue();
        SetFill(0);
        ShowIcons(first, second);
        SkillName.Text = first.GetName();
        yield return UtilsManager.yields.WaitFor(startDelay);

        for (var i = 0; i < rotations; i++)
        {
            ShowIcons(first, second);
            yield return WindowEffects.Over(rotationTime, SetFill);

            // The full wipe leaves second on show, and the swap below makes it first, so the
            // resting icon matches curentSkill.
            SetFill(1);
            // Going to the back keeps the cycle running: the slot rests on index rotations modulo
            // the number of skills dealt, so 3 rotations over 2 skills end on index 1.
            SkillsQueue.Enqueue(first);
            (first, second) = (second, SkillsQueue.Dequeue());
            SkillName.Text = first.GetName();
            ConfigManager.soundsDB.battle_ui_skillSeletorClicks.playRandomClip();
        }

        // Set before canSelect, since the press handlers take it as not null.
        curentSkill = first;
        canSelect = true;
    }

    IEnumerator HitDelayRoutine()
    {
        yield return UtilsManager.yields.WaitFor(tipShowDelay);
        hintController?.ShowHint(curentSkill!.GetName(), curentSkill.GetDescription());
    }

    void SetFill(float fill) => imgMaterial.SetFloat(ShaderProperty.Fill, fill);

    void ShowIcons(ASkill first, ASkill second) => WipeMaterial.Show(imgMaterial, first.cachedSprite, second.cachedSprite);
}
