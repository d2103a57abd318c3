/*
 * Fits a fixed row of icons to a pet's skill array, matching slots to skills by index;
 * HelperWindow calls ShowSkills again for each pet it shows.
 */
namespace Brindlewick.Menu.Helpers;

/// <summary>The select tab's row of the shown pet's skill icons, grey until the stars unlock them.</summary>
public sealed class HelperSkillsPreview : Component
{
    public const string SKILL_LEVEL = SkillTexts.SKILL_LEVEL;

    static readonly Color Locked = new(0.3f, 0.3f, 0.3f, 1);

    public Image[] skillsIcons = [];
    public HelperData? currentData;

    public void ShowSkills(HelperData data)
    {
        currentData = data;
        for (var k = 0; k < skillsIcons.Length; k++)
        {
            var icon = skillsIcons[k];
            bool has = k < data.skills.Length;
            icon.SceneObject.SetActive(has);
            if (!has)
                continue;

            icon.Sprite = data.skills[k].skillImage;
            // Skill k needs k + 1 stars: with 2 stars, icons 0 and 1 are white and icon 2 is grey.
            icon.Color = data.stars >= k + 1 ? Color.White : Locked;
            icon.SceneObject.Get<HelperSkillTipsShowcase>()?.Init(data, data.skills[k]);
        }
    }
}
