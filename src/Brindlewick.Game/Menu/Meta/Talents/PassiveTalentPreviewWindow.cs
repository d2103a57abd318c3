/*
 * Fills the window shown after a passive talent is raised: Init expects data that already holds
 * the new level and derives the earlier value from it.
 */
using static Brindlewick.Constants.Talents;

namespace Brindlewick.Menu.Meta;

/// <summary>Presents the passive talent that a purchase has raised.</summary>
public sealed class PassiveTalentPreviewWindow : MenuWindow
{
    public Image frame = null!;
    public Image frameBG = null!;
    public PassiveTalantElement talantElement = null!;
    public Label valueBefore = null!;
    public Label valueAfter = null!;
    public Label txtDesc = null!;

    /// <summary>Holds the two values.</summary>
    public SceneObject holderUpStat = null!;

    // Both by rarity.
    public Sprite[] frames = [];
    public Sprite[] framesBG = [];

    public Image iconTalent => talantElement.iconTalent;

    public void Init(PassiveTalantData data)
    {
        int level = data.GetLevel();
        string unit = data is PassiveTalentPercent ? "%" : "";
        // The rarity is used as an index, so both arrays need a sprite for each rarity, in the
        // order of the enum.
        frame.Sprite = frames[(int)data.Rarity];
        frameBG.Sprite = framesBG[(int)data.Rarity];
        talantElement.Init(data);
        // The level is already raised: at level 3 the labels show the value of level 2 and, with a
        // plus sign, that of level 3.
        valueBefore.Text = data.ValueText(level - 1) + unit;
        valueAfter.Text = $"+{data.ValueText(level)}{unit}";
        holderUpStat.SetActive(data.ID is not (PerkID.AddSkill or PerkID.PercentTalent));
        txtDesc.Text = data.Description;
    }

    public override void OpenWindow()
    {
        ConfigManager.soundsDB.button_press.playRandomClip();
        base.OpenWindow();
    }
}
