/*
 * Fills the greeting screen for one pet and then hands the player on to the pets' window.
 * OpenWindow only plays a sound and opens, so the content comes from Init, which starts Fill:
 * texts and icons are set first, the model once its load ends. Icons call ShowTips with their
 * index, and a click on the window hides the tip again. The tips and CloseWindow both read
 * currentData, which Fill sets before it waits.
 */
namespace Brindlewick.Menu.Helpers;

/// <summary>Greets a pet that has just joined the player: its name, its model in its last look, and its skills with their tips.</summary>
public sealed class HelperShowcaseWindow : MenuWindow, IPointerClick
{
    public const string SKILL_LEVEL = SkillTexts.SKILL_LEVEL;

    public Label helperNameText = null!;
    public UiRect skillsContent = null!;
    public SceneObject helper = null!;
    public HelperShowcaseIcons[] helperShowcaseIcons = [];
    public AlphaTween tips = null!;
    public ScaleTween tipsScaler = null!;
    public Label tipsText = null!;
    public ScaleTween[] startTweens = [];
    public HelperData? currentData;
    public bool showTips;

    /// <summary>Bumped at each fill, so that a model which arrives late for an earlier pet is thrown away.</summary>
    int fills;

    public HelperData? Shown => currentData;

    public override void OpenWindow()
    {
        ConfigManager.soundsDB.button_press.playRandomClip();
        base.OpenWindow();
    }

    public override void HideWindow() => base.HideWindow();

    public void Init(HelperData data) => StartRoutine(Fill(data));

    public void ResetAndStartTweens()
    {
        foreach (var tween in startTweens)
        {
            tween.ResetToStart();
            tween.PlayForward();
        }
    }

    public void ShowTips(int indexHelper)
    {
        tips.SceneObject.SetActive(true);
        tips.ResetToStart();
        // Holds the fade at its start value, so the tip stays until HideTips enables the tween and
        // plays it.
        tips.Enabled = false;
        tipsScaler.ResetToStart();
        tipsScaler.PlayForward();
        tipsText.Text = getDescription(indexHelper);
        showTips = true;
    }

    public void HideTips()
    {
        tips.Enabled = true;
        tips.ResetToStart();
        tips.PlayForward();
    }

    /// <summary>
    /// An index outside the pet's skills, or no pet yet, gives an empty text rather than an
    /// exception.
    /// </summary>
    public string getDescription(int indexHelper) =>
        currentData is { } pet && pet.skills.ElementAtOrDefault(indexHelper) is { } skill
            ? SkillTexts.Describe(pet, skill, SkillTexts.WholeNumber)
            : "";

    public void OnPointerClick(PointerEvent e)
    {
        if (!showTips)
            return;

        showTips = false;
        HideTips();
    }

    /// <summary>Closing leads to the pets' window on the pet that was shown.</summary>
    public override void CloseWindow()
    {
        tips.SceneObject.SetActive(false);
        base.CloseWindow();
        if (currentData is { } pet
            && MenuCore.windows.OpenWindow<HelperWindow>(WindowBackType.random, WindowBGPos.btwnPanels, true) is { } window)
            window.ShowFor(pet);
    }

    IEnumerator Fill(HelperData data)
    {
        ResetAndStartTweens();
        currentData = data;
        helperNameText.Text = UtilsManager.locales[data.nameID];
        // The smaller count wins: with 5 holders and 3 skills, holders 0 to 2 are filled and 3 and
        // 4 are hidden.
        int icons = Math.Min(skillsContent.SceneObject.ChildCount, data.skills.Length);
        for (var i = 0; i < skillsContent.SceneObject.ChildCount; i++)
        {
            var holder = skillsContent.SceneObject.Child(i);
            holder.SetActive(i < icons);
            if (i < icons)
                holder.Require<HelperShowcaseIcons>().Init(i, data.skills[i].skillImage, this);
        }

        // Goes over a copy of the list, since destroying children can change the collection during
        // the loop.
        foreach (var previous in helper.Children.ToList())
            previous.Destroy();

        int fill = ++fills;
        var load = data.MenuUnit;
        yield return load;
        // Detects a newer Fill that ran during the wait: the first call holds 1, and if a second
        // has raised fills to 2, the first stops here. A failed load is reported even then.
        if (fill != fills || load.IsFaulted)
        {
            if (load.Exception is { } error)
                Bugsnag.Notify(new InvalidDataException($"Pets Error: Showcase Model = [{data.id}] - {error.Message}", error));

            yield break;
        }

        var model = load.Result.Copy(helper);
        model.MoveToFirst();
        model.LocalPosition = Vector3.Zero;
        helper.LocalEulerAngles = new Vector3(0, 180, 0);
        // The first child grows with the pet's stars: 0.6 at none, 0.6 + 0.07 * 3 = 0.81 at three.
        if (model.ChildCount > 0)
            model.Child(0).LocalScale = new Vector3(0.6f + 0.07f * data.stars);

        // The level is clamped to the last stage, so a model with fewer stages than MaxStars still
        // shows its last look.
        model.Get<HelperModelSelector>()?.ShowModel(HelperData.MaxStars);
    }
}
