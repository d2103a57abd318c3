/*
 * Shows a skill's name and description as a tip when its icon is tapped. Init stores the pet and
 * the skill, a press records its position, and the release compares positions to choose between
 * showing the tip and hiding it.
 */
namespace Brindlewick.Menu.Helpers;

/// <summary>A skill icon that tells what its skill does when touched.</summary>
public sealed class HelperSkillTipsShowcase : Component, IPointerDown, IPointerUp
{
    public const string SKILL_LEVEL = SkillTexts.SKILL_LEVEL;

    /// <summary>Screen pixels that a touch may move and still count as a tap.</summary>
    const float TapSlack = 10;

    public EffectSpawner.TipsPosition tipPosition = EffectSpawner.TipsPosition.TopRight;
    public HelperData? Data;
    public AHelperSkill? Item;
    public string skillName = "";
    public List<string> tempParamHolder = [];

    Vector2 pressedAt;

    public void Init(HelperData data, AHelperSkill item)
    {
        Data = data;
        Item = item;
        skillName = UtilsManager.locales[item.skillNameID];
    }

    /// <summary>
    /// Gives an empty text until Init has set both the pet and the skill.
    /// </summary>
    public string getDescription() =>
        Data is { } pet && Item is { } skill ? SkillTexts.Describe(pet, skill, SkillTexts.WholeNumber) : "";

    public void OnPointerDown(PointerEvent e) => pressedAt = e.Position;

    public void OnPointerUp(PointerEvent e)
    {
        // A release 9 pixels from the press still counts as a tap; at 10 or more the tip at this
        // position is hidden.
        if (Vector2.Distance(pressedAt, e.Position) < TapSlack)
        {
            MenuCore.effects.leftTipBig.Show(getDescription(), skillName, SceneObject, tipPosition, true);
            Audio.PressSound?.Invoke();
        }
        else
            MenuCore.effects.HideCustomTip(tipPosition);
    }
}
